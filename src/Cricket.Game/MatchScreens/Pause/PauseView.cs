/*
 * Lays out the pause screen and the popup that prices a rematch. PauseView exposes its buttons and
 * switches without handling them: GUIManager binds them in BindPause and, at each pause, fills in
 * the heading, difficulty, scores and visible controls. ShowScores puts the side that batted first
 * on top, whichever is batting now. RematchPopup serves both for paying and for telling the player
 * that the balance is too small, depending on canPay.
 */
namespace Cricket.Game.MatchScreens;

public sealed class PauseView : ScreenFrame
{
    readonly SideScoreRow battedFirst = new(height: 76);
    readonly SideScoreRow battedSecond = new(height: 76);
    readonly Notice difficulty = new(Theme.NavyPlate);

    public PauseView()
        : base("Game paused", Backdrop.Glass, hasBack: false)
    {
        // Built here because the card needs the two switches, whose initializers have already run.
        // Holding the card as a property lets GUIManager hide both options at once in a two-phone
        // match.
        Switches = new Card("Options", Make.Option("Tutorial", Tutorial), Make.Option("Replays", Replays));
        var cards = new Card("Scorecards", Scorecards.Aligned(Align.Center, Align.Center).Grow());
        Body.With(
            Make.CenteredColumn(
                    12,
                    battedFirst,
                    battedSecond,
                    new Row(Theme.Gap, cards.Grow(), Switches.Grow()).Tall(180).Inset(top: 20)
                )
                .Wide(960)
        );
        HeaderEnd.With(Stage, difficulty);
        // Rematch and SkipMatch both have a place here, but GUIManager shows only one: SkipMatch
        // on a tour, Rematch otherwise. The spacer pushes Resume to the far end.
        Footer.With(Home, Rematch, SkipMatch, Settings, new Spacer(), Resume);
    }

    /// <summary>
    /// Another name for the frame's own title, so writing to it replaces "Game paused".
    /// </summary>
    public Label Heading => Title;

    /// <summary>
    /// Hidden until it is given text, as any Notice is.
    /// </summary>
    public Notice Stage { get; } = new(Theme.NavyPlate, 16);

    public ScorecardButtons Scorecards { get; } = new();

    public Card Switches { get; }

    public Switch Tutorial { get; } = new Switch().Named("Tutorial switch");

    public Switch Replays { get; } = new Switch().Named("Replays switch");

    public TextButton Home { get; } = Make.DangerButton("Home", Icons.Home);

    public TextButton Rematch { get; } = Make.Button("Restart", Icons.Replay);

    public TextButton SkipMatch { get; } = Make.Button("Skip match", Icons.Skip);

    public TextButton Settings { get; } = Make.Button("Settings", Icons.Settings);

    public TextButton Resume { get; } = Make.MainButton("Resume", Icons.Play).Keyed(Key.Escape);

    /// <summary>
    /// Null hides the plate, which is how GUIManager leaves it out of online matches.
    /// </summary>
    public void ShowDifficulty(MatchController.MatchDifficulty? level) =>
        difficulty.Show(level is null ? null : $"Difficulty: {level}");

    public void ShowScores(MatchController match)
    {
        // In the last innings the side now bowling is the one that batted first; before that it is
        // the side at the crease.
        var first = match.lastInnings ? match.BowlingTeam : match.BattingTeam;
        Show(battedFirst, first);
        Show(battedSecond, match.GetOppositionTeam(first));

        void Show(SideScoreRow row, CurrentMatchTeam side)
        {
            var isBatting = side == match.BattingTeam;
            // A side's innings counts as filed only if it is not batting, the match is in its
            // second half and its BallsFaced is 0. A side that still has balls against its name is
            // read as it stands.
            var innings = new SideInnings(side, IsFiled: !isBatting && match.IsInSecondHalf && side.BallsFaced == 0);
            // A total of 84 in a match of 20 overs starts the line with 84 and ends it with (20).
            var line = $"{innings.Total} IN {ScoreText.Overs(innings.Balls)} OVERS ({match.totalOvers})";
            // The batting side gets its score line even before its first ball; the other side with
            // no balls reads "Yet to bat".
            row.Show(side, side.TeamName, isBatting || innings.Balls > 0 ? line : "Yet to bat", isBatting);
        }
    }
}

/// <summary>The price of a rematch beside the player's balance, with the ways to pay.</summary>
public sealed class RematchPopup : Popup
{
    readonly Label price = Make.Heading().FontSize(28).Centered().Colored(Theme.Gold);

    /// <summary>
    /// With canPay false the Pay button is hidden and the video is the only way to a rematch
    /// offered.
    /// </summary>
    public RematchPopup(string title, bool canPay)
        : base(title, "", width: 640, hasClose: true)
    {
        // Index 0 moves the price row above what the popup's body already holds.
        Body.Append(Make.CenteredRow(12, Make.Picture(Pictures.GoldBall, 48), price)).SiblingIndex = 0;
        Buttons.With(Video, Pay);
        Pay.SetActive(canPay);
        // Closing only hides the popup, so it can be shown again with new figures.
        Close.Keyed(Key.Escape).Clicked += () => SetActive(false);
    }

    public TextButton Video { get; } = Make.GoButton("Watch a video", Icons.Video);

    public TextButton Pay { get; } = Make.MainButton("Pay", Pictures.GoldBall);

    /// <summary>
    /// The balance is displayed, not compared with the price; that check belongs to the caller.
    /// Both texts are replaced before the popup appears.
    /// </summary>
    public void Show(string priceLine, int balance)
    {
        (price.Text, Message.Text) = (priceLine, $"You have {balance} gold balls.");
        SetActive(true);
    }
}
