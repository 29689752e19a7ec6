/*
 * Composes the match display from its smaller views, and settles where each one stands and which
 * start hidden. Nesting does the group switching: InPlay holds the widgets of a live ball, while
 * GamePlayUI_GO holds InPlay beside the field setter, the tap screen and the choice of batting
 * controls, so one call on a parent puts a whole group away. Callers reach the parts through the
 * properties to show them, fill them and attach handlers. The event logos have a canvas of their
 * own, apart from this nesting.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The display over a live ball: the score along the bottom, the controls in the corners, the pitch left clear.</summary>
public sealed class HudView : Canvas
{
    /// <summary>
    /// The shared side margin: the batting, bowling and field views place their corner controls by
    /// it too, so a change here moves them all.
    /// </summary>
    public const float Edge = 24;

    /// <summary>The controls stand this far up, clear of the score strip.</summary>
    public const float Floor = 116;

    public HudView()
        : base(UiLayer.Hud)
    {
        // The order of these three assignments matters: SixBanner goes into InPlay, and InPlay
        // into GamePlayUI_GO, so each must exist before the next is built. The other widgets come
        // from property initializers, which have run by now.
        SixBanner = new Row(12, Make.Heading("Six distance").FontSize(20), SixDistText)
            .On(Theme.GoldPlate)
            .Pad(32, 0)
            .Tall(56)
            .PassThrough();
        // Delivery is placed inside Batting, not beside it, so it comes and goes with the batting
        // controls and need not be switched separately.
        InPlay = new Panel(
            Strip.Aligned(y: Align.End).Inset(Edge, 0, Edge, Theme.Gap),
            new Row(12, FieldWindow, Stage.Aligned(Align.Start, Align.Start)).At(Anchor.TopLeft, Edge, 20),
            new Column(Theme.Gap, Pause, Field, Tuning.Hidden()).At(Anchor.TopRight, Edge, 20),
            Timing.At(Anchor.Top, 0, 20),
            TimingLabel.At(Anchor.Top, 0, 76),
            SixBanner.At(Anchor.Bottom, 0, Floor).Entering(Entrance.Pop).Hidden(),
            Batting.With(Delivery.At(Anchor.TopLeft, Edge, 176)).Hidden(),
            Running.Hidden(),
            BackToCrease.At(Anchor.BottomRight, Edge + 16, Floor + 156).Hidden(),
            Bowling.Hidden(),
            BowlerKind.At(Anchor.BottomRight, Edge + 8, Floor + 72).Hidden(),
            SkipWalk.At(Anchor.BottomRight, Edge, Floor).Hidden()
        );
        SkipWalk.IsSilent = true;
        // The visible button passes its click on to the screen-wide one around it, so a handler is
        // needed only on TapToContinue, wherever the tap lands.
        TapToContinue.Append(
            MatchParts
                .Continue("Tap to continue")
                .Does(TapToContinue.Click)
                .At(Anchor.Bottom, 0, Floor + 40)
                .Moving(Motion.Pulse)
        );
        // FieldSetter stands beside InPlay and not within it, so the field view can stay up while
        // the live display is put away.
        GamePlayUI_GO = new Panel(InPlay, FieldSetter.Hidden(), TapToContinue.Hidden(), ControlChoice.Hidden());
        // The whole canvas starts hidden, so nothing appears until a caller activates it, whatever
        // the state of the widgets inside.
        this.With(GamePlayUI_GO).Named("Heads-up display").Hidden();
    }

    /// <summary>All that the pause screen puts away.</summary>
    public Panel GamePlayUI_GO { get; }

    /// <summary>All that the field view puts away.</summary>
    public Panel InPlay { get; }

    public ScoreStripView Strip { get; } = new();

    /// <summary>The innings, day and session of a Test.</summary>
    public Notice Stage { get; } = new(Theme.Glass, 15);

    public FieldWindow FieldWindow { get; } = new();

    public Button Pause { get; } = Make.IconButton("Pause", Icons.Pause).Keyed(Key.Escape);

    public Button Field { get; } = Make.IconButton("Field", Icons.Field).Keyed(Key.F);

    public Button Tuning { get; } = Make.IconButton("Tuning", Icons.Chart);

    public Widget SixBanner { get; }

    /// <summary>
    /// Uppercase is turned off here, so the distance keeps the letter case it is given.
    /// </summary>
    public Label SixDistText { get; } = new("", Theme.Title with { Uppercase = false });

    public TimingMeterView Timing { get; } = new();

    public TimingLabel TimingLabel { get; } = new();

    public DeliveryStrip Delivery { get; } = new();

    public BattingControlsView Batting { get; } = new();

    public RunningView Running { get; } = new();

    public ActionButton BackToCrease { get; } = new("Get back", Icons.Stumps, Key.B);

    public BowlingControlsView Bowling { get; } = new();

    public BowlerKindTag BowlerKind { get; } = new();

    /// <summary>Silent: the skip clicks however it comes, by this button or by the ball cycle.</summary>
    public TextButton SkipWalk { get; } = Make.Button("Skip", Icons.Skip).Keyed(Key.Enter);

    public FieldSetterView FieldSetter { get; } = new();

    /// <summary>Takes a tap anywhere on the screen.</summary>
    public Button TapToContinue { get; } = new Button().On(Theme.Midnight.WithAlpha(0.3f));

    public ControlChoicePopup ControlChoice { get; } = new();
}

/// <summary>Asks how the player would like to bat.</summary>
public sealed class ControlChoicePopup : Popup
{
    public ControlChoicePopup()
        : base("Batting controls", width: 760)
    {
        Body.With(
            new Row(Theme.Gap, Touch.Grow(), Joystick.Grow()),
            Make.CenteredRow(12, Make.Text("Do not show this again"), DoNotShowAgain).Inset(top: Theme.SmallGap)
        );
        // The cards are built without shortcuts, so this first call is what gives them their keys,
        // with Touch as the choice on Enter.
        Highlight(stick: false);
    }

    public Button Touch { get; } =
        Scheme("Swipe", "Swipe the way you want the ball to go.", Make.Picture(Pictures.Hand, 120));

    public Button Joystick { get; } =
        Scheme(
            "Joystick",
            "Aim with the stick or the arrow keys, then press Hit.",
            new Panel(Make.Picture(Pictures.StickBase, 120), Make.Picture(Pictures.StickKnob, 52))
        );

    public Switch DoNotShowAgain { get; } = new Switch().Named("Do not show again");

    /// <summary>Lights the scheme in use, which Enter takes as it takes the main choice elsewhere; the other keeps its number.</summary>
    public void Highlight(bool stick)
    {
        (Touch.Selected, Joystick.Selected) = (!stick, stick);
        // Both keys are set together so that Enter belongs to one card at a time. With the stick
        // in use, Touch answers to 1 and Joystick to Enter; otherwise Touch takes Enter and
        // Joystick 2.
        Touch.Shortcut = stick ? Key.Digit1 : Key.Enter;
        Joystick.Shortcut = stick ? Key.Enter : Key.Digit2;
    }

    /// <summary>
    /// Static because the property initializers above call it, and they cannot use an instance
    /// method.
    /// </summary>
    static Button Scheme(string name, string hint, Widget picture) =>
        Make.CardButton(
                new Column(
                    Theme.SmallGap,
                    picture,
                    Make.Title(name).FontSize(28).Centered(),
                    Make.Paragraph(hint).FontSize(18).Centered()
                )
            )
            .Pad(24);
}

/// <summary>The big word for what a ball has brought.</summary>
public sealed class EventLogoView : Canvas
{
    readonly Image MainImage = Logo().At(Anchor.Left, 48, -40).Entering(Entrance.Pop);
    readonly Image RightMainImage = Logo().At(Anchor.Right, 48, -40).Entering(Entrance.Pop);

    /// <summary>
    /// Sits ten layers above the display's own canvas, and lets the pointer through so that the
    /// controls beneath a logo still work.
    /// </summary>
    public EventLogoView()
        : base(UiLayer.Hud + 10) => this.With(MainImage, RightMainImage).Named("Event logos").PassThrough();

    public void ShowLeft(Sprite logo) => Show(MainImage, logo);

    public void ShowRight(Sprite logo) => Show(RightMainImage, logo);

    public void Hide()
    {
        MainImage.SetActive(false);
        RightMainImage.SetActive(false);
    }

    /// <summary>
    /// Clears both places first, so a left and a right logo are not on show together: a milestone
    /// takes down the signal before it.
    /// </summary>
    void Show(Image place, Sprite logo)
    {
        Hide();
        place.Sprite = logo;
        place.SetActive(true);
    }

    /// <summary>
    /// Hidden from the start, since an image has no logo until Show gives it one.
    /// </summary>
    static Image Logo() => new Image().Sized(440, 220).Hidden();
}
