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

    readonly Dictionary<TutorialMenus, Widget> TutorialUIs;
    readonly TimingMeterView timing = new();

    /// <summary>The word under the card's meter.</summary>
    public Label TimingText { get; } = Make.Title().FontSize(28).Centered().Colored(Theme.Gold);

    public TutorialView()
        : base(UiLayer.Hud + 20)
    {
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
                Hand(Motion.Bob).At(Anchor.BottomRight, 96, 216)
            ),
            [TutorialMenus.tm_Bowling_SelectSpeed] = Placed(
                Card("Set the pace", "Tap as the meter rises. Past the red line it is a no-ball.")
                    .At(Anchor.BottomRight, BesideTheMeter.X, BesideTheMeter.Y),
                Hand(Motion.Bob).At(Anchor.BottomRight, 32, 64)
            ),
            [TutorialMenus.tm_Batting_SetBatsmanPos] = Step(
                "Take guard",
                "Drag left or right to move your batsman into line.",
                Hand(Motion.Sway).At(Anchor.Center, 8, -64)
            ),
            [TutorialMenus.tm_Batting_SelectInput] = StrokeKindStep(),
            [TutorialMenus.tm_Batting_SelectJCBattingInputHandAnim] = StrokeKindStep(),
            [TutorialMenus.tm_Batting_DoSwipe] = Step(
                "Play the shot",
                "Swipe the way you want the ball to go, just before it reaches you.",
                Hand(Motion.Sway).At(Anchor.Center, 200, 40)
            ),
            [TutorialMenus.tm_Batting_SetJoystickDirection] = Step(
                "Aim",
                "Pull the stick, or hold the arrow keys, the way you want the ball to go.",
                Hand(Motion.Sway).At(Anchor.BottomLeft, 104, 116)
            ),
            [TutorialMenus.tm_Batting_PressPlayShot] = Step(
                "Play the shot",
                "Press Hit just before the ball reaches you.",
                Hand(Motion.Bob).At(Anchor.BottomRight, 128, 92)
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
        foreach (var (each, overlay) in TutorialUIs)
            overlay.SetActive(each == step);
    }

    public TimingBands TimingBands => timing.Bands;

    public void ShowTiming(float value, TimingBands bands)
    {
        timing.Bands = bands;
        timing.Mark(value);
        TimingText.Text = TimingLabel.Word(bands.Classify(value)).ToUpperInvariant();
    }

    static Image Hand(Motion motion) => Make.Picture(Pictures.Hand, 88).Moving(motion);

    static Panel StrokeKindStep() =>
        Step(
            "Choose your stroke",
            "Loft to hit in the air, Defend to block, Advance to charge down the pitch. Pick one.",
            Hand(Motion.Bob).At(Anchor.BottomRight, 12, 244)
        );

    static Panel Step(string title, string hint, Widget hand, params Widget[] more) =>
        Placed(Card(title, hint, more).At(Anchor.TopRight, 96, 88), hand);

    static Card Card(string title, string hint, params Widget[] more)
    {
        var card = new Card(title, Make.Paragraph(hint)).With(more).On(Theme.ChosenCard).Wide(400);
        card.Title.FontSize(24);
        return card;
    }

    static Panel Placed(Widget card, Widget hand) => new Panel(card.Entering(Entrance.Pop), hand).Hidden();
}
