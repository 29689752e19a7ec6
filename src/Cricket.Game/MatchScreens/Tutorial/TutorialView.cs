/*
 * Builds an overlay for each tutorial step up front, usually a text card with a hand, and shows at
 * most one at a time. The constructor takes the HUD because many of the hands point at its batting
 * and bowling controls. Overlays start hidden, and Show turns on the one whose key matches the
 * step. ShowTiming fills in the meter and the word on the timing card but does not open that card.
 */
using static Cricket.Game.MatchScreens.GameplayTutorial;

namespace Cricket.Game.MatchScreens;

/// <summary>A hint and a moving hand for each step. They move in real time and let all input through.</summary>
public sealed class TutorialView : Canvas
{
    /// <summary>
    /// The pace card's corner, from the bottom right: to the left of the power meter and level with its no-ball line, so
    /// that the meter it explains is never under it, however the window is shaped.
    /// </summary>
    static readonly Vector2 BesideTheMeter = new(
        HudView.Edge + BowlingControlsView.MeterSize.X + Theme.Gap,
        HudView.Floor + BowlingControlsView.MeterSize.Y * 0.6f
    );

    /// <summary>A card's right-hand side, clear of the column of strokes however tall the card grows.</summary>
    const float BesideTheStrokes = HudView.Edge + BattingControlsView.ToggleSize + Theme.Gap;

    readonly Dictionary<TutorialMenus, Widget> TutorialUIs;
    readonly TimingMeterView timing = new();

    /// <summary>The word under the card's meter.</summary>
    public Label TimingText { get; } = Make.Title().FontSize(28).Centered().Colored(Theme.Gold);

    /// <summary>The hands that teach a control point at it on the display, from the side where there is room.</summary>
    public TutorialView(HudView hud)
        : base(UiLayer.Hud + 20)
    {
        // Only the widgets are captured here. PointingHand reads their bounds in each frame, so
        // both views must exist by now but need not have their final places.
        var (batting, bowling) = (hud.Batting, hud.Bowling);
        TutorialUIs = new()
        {
            [TutorialMenus.tm_Bowling_PlaceBall] = Step(
                "Pitch the ball",
                "Drag the marker along the pitch, or move it with the arrow keys.",
                Hand(Motion.Sway).At(Anchor.Center, 16, 136)
            ),
            [TutorialMenus.tm_Bowling_SelectSwing] = Step(
                "Choose a delivery",
                "Pick the way the ball will move, or bowl a slower one.",
                PointingHand.At(bowling.Directions[(int)GUIManager.BallDirection.bd_Straight], Approach.FromAbove)
            ),
            [TutorialMenus.tm_Bowling_SelectSpeed] = Placed(
                Card("Set the pace", "Tap as the meter rises. Past the red line it is a no-ball.")
                    .At(Anchor.BottomRight, BesideTheMeter.X, BesideTheMeter.Y),
                PointingHand.At(
                    () =>
                        bowling.Release.Bounds with
                        {
                            Y = bowling.Bowl.Bounds.Y,
                            Height = bowling.Bowl.Bounds.Height,
                        },
                    Approach.FromLeft
                )
            ),
            [TutorialMenus.tm_Batting_SetBatsmanPos] = Step(
                "Take guard",
                "Drag left or right to move your batsman into line.",
                Hand(Motion.Sway).At(Anchor.Center, -200, 40)
            ),
            [TutorialMenus.tm_Batting_SelectInput] = StrokeKindStep(batting),
            [TutorialMenus.tm_Batting_SelectJCBattingInputHandAnim] = StrokeKindStep(batting),
            [TutorialMenus.tm_Batting_DoSwipe] = Step(
                "Play the shot",
                "Swipe the way you want the ball to go, just before it reaches you.",
                Hand(Motion.Sway).At(Anchor.Center, 200, 40)
            ),
            [TutorialMenus.tm_Batting_SetJoystickDirection] = Step(
                "Aim",
                "Pull the stick, or hold the arrow keys, the way you want the ball to go.",
                PointingHand.At(batting.Stick, Approach.FromRight)
            ),
            [TutorialMenus.tm_Batting_PressPlayShot] = Step(
                "Play the shot",
                "Press Hit just before the ball reaches you.",
                PointingHand.At(batting.PlayShot, Approach.FromLeft)
            ),
            [TutorialMenus.tm_Batting_TimingVal] = Step(
                "Timing",
                "The nearer the middle of the meter, the sweeter the stroke.",
                new Panel(),
                timing.Aligned(Align.Center),
                TimingText
            ),
        };
        this.With(TutorialUIs.Values).Named("Tutorial").PassThrough();
    }

    public void Show(TutorialMenus step)
    {
        // Keys are unique, so one overlay at most is turned on. A step that has no entry turns
        // them all off, which leaves the tutorial blank.
        foreach (var (each, overlay) in TutorialUIs)
            overlay.SetActive(each == step);
    }

    /// <summary>
    /// The bands last passed to ShowTiming, which is the one place in this class that sets them.
    /// </summary>
    public TimingBands TimingBands => timing.Bands;

    public void ShowTiming(float value, TimingBands bands)
    {
        // The meter and the word below it take the same bands, so the two cannot disagree about a
        // stroke.
        timing.Bands = bands;
        timing.Mark(value);
        // The value is classed by the bands, the class becomes a word, and the word is put in
        // capitals. The invariant form keeps the capitals the same in every language setting; a
        // Turkish one would otherwise give i a dotted capital.
        TimingText.Text = TimingLabel.Word(bands.Classify(value)).ToUpperInvariant();
    }

    /// <summary>
    /// For steps with no control to point at. The caller places it by a fixed offset from the
    /// centre, whereas PointingHand follows a control.
    /// </summary>
    static Image Hand(Motion motion) => Make.Picture(Pictures.Hand, 88).Moving(motion);

    /// <summary>
    /// Called once for each of its two steps, so each key has its own panel. With a shared one, the
    /// loop in Show could turn it on for one key and off again for the other.
    /// </summary>
    static Panel StrokeKindStep(BattingControlsView batting) =>
        Step(
            "Choose your stroke",
            "Loft to hit in the air, Defend to block, Advance to charge down the pitch. Pick one.",
            PointingHand.At(batting.Loft, Approach.FromLeft)
        );

    /// <summary>
    /// The widgets in "more" go inside the card, while the hand lies beside it in the same panel.
    /// The timing step has no hand, so it passes an empty panel and puts its meter and word in the
    /// card.
    /// </summary>
    static Panel Step(string title, string hint, Widget hand, params Widget[] more) =>
        Placed(Card(title, hint, more).At(Anchor.TopRight, BesideTheStrokes, 88), hand);

    static Card Card(string title, string hint, params Widget[] more)
    {
        var card = new Card(title, Make.Paragraph(hint)).With(more).On(Theme.ChosenCard).Wide(400);
        card.Title.FontSize(24);
        return card;
    }

    /// <summary>
    /// Hidden from the start, so nothing is seen before the first call of Show. The pop belongs to
    /// the card alone; the hand has its own motion.
    /// </summary>
    static Panel Placed(Widget card, Widget hand) => new Panel(card.Entering(Entrance.Pop), hand).Hidden();
}
