/*
 * Sums up the innings after an over: the total, the rates, the balls just bowled and the two
 * batsmen at the crease. Show reads nearly everything from the match, but the outlook line and the
 * overs remaining arrive ready-made in OverOutlook, because they depend on the kind of match. The
 * over strip, the stage notice, the scorecard buttons and the Declare button are not touched by
 * Show; they are public so that the caller can fill, reveal or wire them. CreaseRow handles an
 * empty place at the crease by hiding itself.
 */
namespace Cricket.Game.MatchScreens;

/// <param name="Line">The target, the projected score, or how a Test stands.</param>
public readonly record struct OverOutlook(string Line, string OversRemaining);

/// <summary>Where the innings stands at the end of an over.</summary>
public sealed class OverSummaryView : ScreenFrame
{
    readonly VersusBar sides = new();
    readonly TeamImage flag = new(TeamMark.RoundFlag, 104);
    readonly Label score = Make.Score().FontSize(88);
    readonly Label overs = Make.Heading();
    readonly Notice outlook = new(Theme.GoldPlate, 22);
    readonly Label oversRemaining = Make.Title();
    readonly Label runRate = Make.Title();
    readonly Label extras = Make.Title();
    /// <summary>
    /// Row 0 is for the striker and row 1 for the non-striker; Show relies on there being exactly
    /// these two.
    /// </summary>
    readonly Table<CreaseRow> batsmen = new(2, rowHeight: 48);

    public OverSummaryView()
        : base("End of over", Backdrop.Glass, hasBack: false)
    {
        var total = Make.CenteredColumn(12, Make.CenteredRow(24, flag, Make.CenteredColumn(0, score, overs)), outlook)
            .On(Theme.CardPlate)
            .Pad(Theme.Gap);
        var figures = new Row(
            Theme.SmallGap,
            MatchParts.Figure("Overs remaining", oversRemaining),
            MatchParts.Figure("Run rate", runRate),
            MatchParts.Figure("Extras", extras)
        );
        var over = new Card(
            figures.Grow(),
            new Row(Theme.Gap, Make.Heading("This over").FontSize(20).Colored(Theme.Gold).Wide(116), Chips.Grow()).Tall(
                64
            )
        );
        Body.With(
            Make.CenteredColumn(Theme.Gap, sides, new Row(Theme.Gap, total.Grow(0.8f), over.Grow()).Tall(240), batsmen)
        );
        HeaderEnd.With(Stage);
        // The spacer parts the scorecards from the buttons that move the match on. Declare starts
        // hidden and Show does not reveal it, so the caller must do so when a declaration is
        // possible.
        Footer.With(Scorecards, new Spacer(), Declare.Hidden(), Autoplay, Continue);
    }

    public OverStrip Chips { get; } = new(chipSize: 52);

    public Notice Stage { get; } = new(Theme.NavyPlate, 16);

    public ScorecardButtons Scorecards { get; } = new();

    public TextButton Declare { get; } = Make.DangerButton("Declare", Icons.Flag);

    public TextButton Autoplay { get; } = Make.GoButton("Autoplay", Icons.Skip);

    public TextButton Continue { get; } = MatchParts.Continue();

    /// <summary>
    /// The side batting is the subject throughout; the bowling side appears only in the bar at the
    /// top.
    /// </summary>
    public void Show(MatchController match, OverOutlook ahead)
    {
        var side = match.BattingTeam;
        sides.Show(side, match.BowlingTeam);
        flag.Team = side.TeamName;
        score.Text = ScoreText.Total(side);
        // Overs are worked out from the count of balls faced, the same count that the run rate
        // below divides by.
        overs.Text = $"OVERS: {ScoreText.Overs(side.BallsFaced)}";
        outlook.Show(ahead.Line);
        oversRemaining.Text = ahead.OversRemaining;
        runRate.Text = ScoreText.RunsPerOver(side.RunsScored, side.BallsFaced);
        extras.Text = $"{side.Extras}";
        batsmen.Rows[0].Show(match.striker);
        batsmen.Rows[1].Show(match.nonStriker);
    }

    sealed class CreaseRow : TableRow
    {
        readonly Label player;
        readonly Label runs;
        readonly Label balls;
        readonly Label fours;
        readonly Label sixes;
        readonly Label strikeRate;

        /// <summary>
        /// Columns are created in the order of these calls, so the two assignments together set the
        /// table's order from "Batsman" to "Strike rate".
        /// </summary>
        public CreaseRow()
        {
            (player, runs, balls) = (
                TextColumn("Batsman").FontSize(22),
                NumberColumn("Runs", 96, strong: true).FontSize(24),
                NumberColumn("Balls", 96)
            );
            (fours, sixes, strikeRate) = (
                NumberColumn("4s", 96),
                NumberColumn("6s", 96),
                NumberColumn("Strike rate", 144)
            );
        }

        /// <summary>
        /// Accepts null, since a place at the crease may be empty when the over ends.
        /// </summary>
        public void Show(QV_Player? batsman)
        {
            // Set both ways, so a row hidden for an empty place comes back when a batsman fills
            // it.
            SetActive(batsman is not null);
            // One pattern covers a missing batsman and missing figures, so the lines below can use
            // both without further checks.
            if (batsman?.currentMatchBattingStats is not { } batting)
                return;
            // A batsman out to the last ball of the over may still hold his place here, and is
            // marked as out. Plain is set explicitly because the row may have shown a dismissed
            // man before.
            Look = batting.hasDismissed ? RowLook.Out : RowLook.Plain;
            (player.Text, runs.Text, balls.Text) = (
                batsman.DisplayThisName,
                $"{batting.runScored}",
                $"{batting.BallsFaced}"
            );
            (fours.Text, sixes.Text, strikeRate.Text) = (
                $"{batting.foursHit}",
                $"{batting.sixesHit}",
                ScoreText.StrikeRate(batting)
            );
        }
    }
}
