/*
 * Builds the widgets of the bowling console and arranges them, while another class decides what
 * they show and when. The body holds three panels, for the overs, the bowler and the play, and the
 * last of these stacks the steps of a delivery in one column. The popups that end a match and the
 * loading cover are appended to the frame, outside that body. Widgets that other code fills or
 * listens to are properties with initialisers, which C# runs before the constructor's body, so the
 * constructor can place them freely.
 */
namespace Cricket.Game.Multiplayer;

public sealed class ConsoleBowlerRow : TableRow
{
    /// <summary>
    /// The tuple is evaluated from left to right, so the bowler's column is added before the
    /// style's.
    /// </summary>
    public ConsoleBowlerRow() => (Bowler, Style) = (TextColumn("Bowler"), TextColumn("Style", 1.2f));

    public Label Bowler { get; }
    public Label Style { get; }
}

/// <summary>The bowling console: its three working panels under one score line, and the ways in which a match ends.</summary>
public sealed class ConsoleView : ScreenFrame
{
    public ConsoleView()
        : base("Bowling console")
    {
        HeaderEnd.Gap = 24;
        HeaderEnd.With(batScoreText, oversText, runrateText);
        // The overs panel is centred down the page by itself, since it is the one step with no
        // diagram beside it.
        setOversPanel = new Card("How many overs?", Overs.Tall(72), ConfirmOvers).Wide(720).Aligned(y: Align.Center);
        selectBowlerPanel = new Row(
            Theme.Gap,
            new Card(Team, Bowlers.Grow()).Grow(),
            new Card("Side of the wicket", SideDiagram().Grow(), Side, ConfirmBowler).Wide(460)
        );
        // The grid is two across, so Left is handed over before Right to put each button on its
        // own side of the lower row. The list itself stays in the order of BallDirection, where
        // Right is 2 and Left is 3, because other code indexes it by that number.
        ballTypeSelectorPanel = new Card(
            "Pick the delivery",
            new Grid(2, 12, Directions[0], Directions[1], Directions[3], Directions[2]).Tall(200),
            Make.Small("First drag the marker to where the ball should pitch.").Wrapped()
        );
        ballSpeedSelectorPanel = new Card(
            "Set the power",
            new Row(Theme.SmallGap, selectedBall, selectedBallName),
            PowerBar(),
            Make.Small("Past the red line the bowler oversteps."),
            bowlButton
        );
        streamScreen = new Card(Make.Icon(Icons.Headset, 96), Make.Heading("The batsman is playing...").Centered());
        // The three steps share one column, and VR_GamePlayManager.ShowStep makes one of them
        // active at a time. A further step would have to be added both here and there.
        var controls = Make.CenteredColumn(0, ballTypeSelectorPanel, ballSpeedSelectorPanel, streamScreen);
        gamePlayPanel = new Row(Theme.Gap, PitchDiagram().Grow(), controls.Wide(460));

        Body.With(setOversPanel, selectBowlerPanel, gamePlayPanel);
        // Each ending gets a button that clicks Back, so leaving from a popup takes the same path
        // as leaving by the frame's own button. The popups start hidden.
        foreach (var ending in new[] { matchCompletePanel, opponentLeftPanel, connectionErrorPanel })
        {
            ending.Buttons.With(Make.MainButton("Main menu", Icons.Home).Does(Back.Click));
            Append(ending.Hidden());
        }
        Append(loadingPanel);
    }

    public Label batScoreText { get; } = Make.Score().FontSize(44);
    public Label oversText { get; } = Make.Heading();
    public Label runrateText { get; } = Make.Text();

    public Widget setOversPanel { get; }
    /// <summary>
    /// The choices keep the order of ChallengeTerms.OverCounts, so the position of a choice is also
    /// the index of its number there.
    /// </summary>
    public Choices Overs { get; } = new(ChallengeTerms.OverCounts.Select(overs => overs.ToString()));
    public TextButton ConfirmOvers { get; } = Make.MainButton("Confirm", Icons.Check);

    public Widget selectBowlerPanel { get; }
    public TeamBanner Team { get; } = new(mark: TeamMark.RoundFlag);
    public Table<ConsoleBowlerRow> Bowlers { get; } = new(rowHeight: 52, clickable: true);
    /// <summary>
    /// Listed in the order of CricketCommunicationsManager.BowlingSide: Over is 0 and Around is 1.
    /// </summary>
    public Choices Side { get; } = new("Over", "Around");
    public Widget bowlerPositionDot { get; } = Token(Icons.Bowler, Theme.GoldPlate);
    public Widget NonStriker { get; } = Token(Icons.Batsman, Theme.BluePlate);
    public TextButton ConfirmBowler { get; } = Make.MainButton("Start the over", Icons.Play);

    public Widget gamePlayPanel { get; }
    /// <summary>
    /// The two batsmen stand in mirrored places on the pitch, and the left-hander's picture is
    /// flipped to match.
    /// </summary>
    public Widget rhb { get; } = Token(Icons.Batsman, Theme.BluePlate);
    public Widget lhb { get; } = Token(Icons.Batsman, Theme.BluePlate, flipped: true);
    public Widget ballPointer { get; } =
        new Panel()
            .On(new Plate(Theme.Red.WithAlpha(0.35f)).Rounded(Plate.Round).Outlined(Theme.Red, 4))
            .Sized(44)
            .Moving(Motion.Pulse);
    public Widget ballTypeSelectorPanel { get; }

    /// <summary>In the order of <see cref="BallDirection"/>.</summary>
    public IReadOnlyList<TextButton> Directions { get; } =
    [Make.Button("", Icons.Up), Make.Button("", Icons.Down), Make.Button("", Icons.Next), Make.Button("", Icons.Back)];
    public Widget ballSpeedSelectorPanel { get; }

    /// <summary>The chosen delivery's picture, and its name beside it.</summary>
    public Image selectedBall { get; } = new Image { Tint = null }.Sized(56);

    public Label selectedBallName { get; } = Make.Heading().Colored(Theme.Gold);
    /// <summary>
    /// Its value runs from 0 to 1. VR_GamePlayManager moves it on each frame and reads it back when
    /// the ball is bowled, so the bar itself holds the chosen power.
    /// </summary>
    public Bar powerBarImg { get; } = new(Theme.Green, 36);
    public TextButton bowlButton { get; } = Make.MainButton("Bowl", Icons.Ball).Keyed(Key.Space);
    public Widget streamScreen { get; }

    public Popup matchCompletePanel { get; } = new("Match complete", "That is the end of the innings. Well bowled!");
    public Popup opponentLeftPanel { get; } = new("Opponent left", "The batsman has left the match.");
    public Popup connectionErrorPanel { get; } = new("Connection lost", "The connection to the match was lost.");
    public SceneLoadCover loadingPanel { get; } = new();

    /// <summary>
    /// Static because property initialisers call it, and those cannot use an instance method.
    /// </summary>
    static Panel Token(Sprite icon, Plate plate, bool flipped = false) =>
        new Panel(new Image(icon) { Tint = null, Flipped = flipped }.Sized(32))
            .On(plate.Rounded(Plate.Round))
            .Sized(48);

    static Panel OnTurf(Widget strip) =>
        new(new Image(Pictures.Turf, ImageFit.Cover) { CornerRadius = 12 }, strip.Wide(260));

    /// <summary>
    /// Shows the bowler's end: the picture that PitchDiagram uses upright is turned by 180 degrees
    /// here, and the tokens stand at the bottom instead of the top.
    /// </summary>
    Panel SideDiagram() =>
        OnTurf(
            new Panel(
                new Image(Pictures.PitchEnd, ImageFit.Stretch) { Angle = 180 },
                bowlerPositionDot.At(Anchor.Bottom, 0, 16),
                NonStriker.At(Anchor.Bottom, 0, 40)
            )
        );

    /// <summary>
    /// The marker lies in a panel of its own, inset from the top and the bottom, so a position
    /// given as a fraction covers that inner area and not the whole picture.
    /// </summary>
    Panel PitchDiagram() =>
        OnTurf(
                new Panel(
                    new Image(Pictures.PitchEnd, ImageFit.Stretch),
                    rhb.At(Anchor.Top, 40, 50),
                    lhb.At(Anchor.Top, -40, 50),
                    new Panel(ballPointer).Inset(top: 44, bottom: 32)
                )
            )
            .Named("Pitch");

    /// <summary>
    /// The red line is placed at the same constant that BowlNow compares the fill with, 0.72 of the
    /// way along, so what the player sees and what counts as overstepping move together. At 52 it
    /// stands taller than the bar's 36.
    /// </summary>
    Panel PowerBar() =>
        new Panel(
            powerBarImg,
            new Panel { Region = new(ConsoleDelivery.NoBallLine, 0.5f, 0, 0) }
                .On(Theme.Red)
                .Sized(5, 52)
        ).Tall(52);
}
