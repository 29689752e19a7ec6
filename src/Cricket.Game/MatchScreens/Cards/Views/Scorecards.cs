/*
 * Builds the batting and bowling scorecards and the screen that shows one of them at a time. The
 * generic base lays out a banner, a table and a strip of sums; each subclass picks the side and
 * the players, and each row object then writes its own cells. Figures are read through an
 * InningsSheet, whose SideInnings decide between live and filed statistics, so the rows need not
 * choose. They are written into labels as text, so a card has to be shown again to pick up later
 * changes.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>A side's banner, a row for each player, and the innings' extras, overs and total.</summary>
public abstract class Scorecard<TRow> : Column
    where TRow : TableRow, new()
{
    readonly TeamBanner header = new();
    readonly Label extras = Make.Heading();
    readonly Label overs = Make.Heading();
    readonly Label total = Make.Title().Centered();

    protected Scorecard(float rowHeight, bool clickable)
        : base(4)
    {
        Table = new(QV_Team.ElevenSize, rowHeight, clickable: clickable);
        Table.Headings.On(Theme.OutRow with { Ink = Color.White });
        var sums = new Row(
            12,
            Make.Caption("Extras"),
            extras.Wide(96),
            Make.Caption("Overs"),
            overs,
            new Spacer(),
            Make.Caption("Total")
        )
            .On(Theme.NavyPlate)
            .Pad(28, 0);
        this.With(header, Table, new Row(0, sums.Grow(), total.On(Theme.WhitePlate).Wide(200)).Tall(52).Inset(top: 4));
    }

    public Table<TRow> Table { get; }

    /// <summary>
    /// The banner names the side passed in, but extras, overs and total come from the batting side.
    /// The bowling card is therefore headed by the fielding team above the runs scored against it.
    /// </summary>
    protected void ShowFrame(CurrentMatchTeam side, InningsSheet innings)
    {
        (header.Team, header.Detail.Text) = (side.TeamName, innings.Label);
        (extras.Text, overs.Text, total.Text) = ($"{innings.Batting.Extras}", innings.Overs, innings.Batting.Total);
    }
}

public sealed class BattingScorecard() : Scorecard<BattingScoreRow>(rowHeight: 44, clickable: false)
{
    public void Show(InningsSheet innings)
    {
        var side = innings.Batting.Side;
        ShowFrame(side, innings);
        // Players in the batting order come first and the rest of the eleven follow by role. Union
        // keeps a player's first occurrence and drops the later one, so with 4 of the eleven in
        // the order the other 7 fill the rows below without a repeat.
        Table.Rows.ShowEach(
            [.. innings.Batting.BattingOrder.Union(PlayerLabels.ByRole(side.Playing11))],
            (row, player) => row.Show(player, innings)
        );
    }
}

public sealed class BowlingScorecard(bool clickable) : Scorecard<BowlingScoreRow>(rowHeight: 52, clickable)
{
    public void Show(InningsSheet innings)
    {
        ShowFrame(innings.Bowling.Side, innings);
        // Rows follow BowlingOrder one for one, so the index that Mark passes to its predicates is
        // a position in that list.
        Table.Rows.ShowEach(innings.Bowling.BowlingOrder, (row, player) => row.Show(player, innings));
    }

    /// <summary>Lights the row that is picked and dims those that cannot be.</summary>
    public void Mark(Func<int, bool> isPicked, Func<int, bool> isBarred)
    {
        // Stops at the first inactive row, so the predicates are not asked about a place that
        // holds no bowler. Show must have filled the table first, with its active rows at the
        // front.
        for (var i = 0; i < Table.Rows.Count && Table.Rows[i].ActiveSelf; i++)
        {
            // Picked is tested before barred, so a row that is both appears as chosen.
            Table.Rows[i].Look =
                isPicked(i) ? RowLook.Chosen
                : isBarred(i) ? RowLook.Out
                : RowLook.Plain;
        }
    }
}

public sealed class BattingScoreRow : TableRow
{
    readonly Label player;
    readonly Label dismissal;
    readonly Label[] figures;

    public BattingScoreRow()
    {
        (player, dismissal) = (TextColumn("Batsman"), TextColumn(weight: 1.6f).FontSize(17));
        figures =
        [
            NumberColumn("Runs", strong: true),
            NumberColumn("Balls"),
            NumberColumn("Strike rate", 120),
            NumberColumn("4s"),
            NumberColumn("6s"),
        ];
    }

    public void Show(QV_Player shown, InningsSheet innings)
    {
        var batting = innings.Batting.BattingOf(shown);
        // Being at the crease counts as having batted, so a batsman who has yet to face a ball
        // shows zeros, while one still waiting shows blanks.
        var hasBatted = batting.hasDismissed || batting.isOnCrease;
        // Matched to the columns by index below, so the order must stay that of the figures built
        // in the constructor, and a new column needs its value in the same place.
        string[] values =
        [
            $"{batting.runScored}",
            $"{batting.BallsFaced}",
            ScoreText.StrikeRate(batting),
            $"{batting.foursHit}",
            $"{batting.sixesHit}",
        ];
        for (var i = 0; i < figures.Length; i++)
            figures[i].Text = hasBatted ? values[i] : "";

        player.Text = shown.DisplayThisName;
        // The fielding side is passed along because a stumping names its wicketkeeper, whom the
        // batting figures do not supply.
        dismissal.Text =
            batting.hasDismissed ? ScoreText.BatsmanScoreCard_WicketDetail(batting, innings.Bowling.Side)
            : hasBatted ? "NOT OUT"
            : "";
        Look = hasBatted ? RowLook.Plain : RowLook.Out;
        // Only a batsman still in gets his team's colour. The null matters when a row is filled
        // again, as it clears the colour once he is out.
        Background = hasBatted && !batting.hasDismissed ? MatchParts.TeamRow(shown.teamName) : null;
    }
}

public sealed class BowlingScoreRow : TableRow
{
    readonly Label player;
    readonly Label type;
    readonly Label overs;
    readonly Label maidens;
    readonly Label runs;
    readonly Label wickets;
    readonly Label economy;

    public BowlingScoreRow()
    {
        (player, type) = (TextColumn("Bowler").FontSize(21), TextColumn("Style").FontSize(16));
        (overs, maidens, runs) = (NumberColumn("Overs", 88), NumberColumn("Maidens", 96), NumberColumn("Runs", 88));
        (wickets, economy) = (NumberColumn("Wickets", 96, strong: true), NumberColumn("Economy", 112));
    }

    public void Show(QV_Player shown, InningsSheet innings)
    {
        var bowling = innings.Bowling.BowlingOf(shown);
        (player.Text, type.Text) = (
            shown.DisplayThisName,
            PlayerLabels.ReturnBowlerTypeAbbrev(shown.playerBowlingData.bowlerType)
        );
        (overs.Text, maidens.Text) = (ScoreText.Overs(bowling.Ballsdelivered), $"{bowling.maidenOvers}");
        (runs.Text, wickets.Text) = ($"{bowling.runsGiven}", $"{bowling.wicketsScored}");
        // Worked from balls rather than overs, so part overs count exactly: 30 runs off 24 balls
        // give 30 * 6 / 24 = 7.5.
        economy.Text = ScoreText.RunsPerOver(bowling.runsGiven, bowling.Ballsdelivered);
    }
}

/// <summary>Either scorecard, to be read and closed again.</summary>
public sealed class ScorecardsView : ScreenFrame
{
    readonly BattingScorecard batting = new();
    readonly BowlingScorecard bowling = new(clickable: false);

    public ScorecardsView()
        : base("Scorecard")
    {
        Body.With(batting, bowling);
        Back.Keyed(Key.Escape).Clicked += () => SetActive(false);
    }

    /// <summary>
    /// Asks about the whole hierarchy because closing the view leaves the last card's own active
    /// flag set; a closed view thus answers false here and below.
    /// </summary>
    public bool IsShowingBatting => batting.ActiveInHierarchy;

    public bool IsShowingBowling => bowling.ActiveInHierarchy;

    public void FullBattingCardFill(InningsSheet innings)
    {
        batting.Show(innings);
        Open("Batting", batting);
    }

    public void FullBowlingCardFill(InningsSheet innings)
    {
        bowling.Show(innings);
        Open("Bowling", bowling);
    }

    /// <summary>
    /// Expects one of the two cards, already filled. Any other widget would leave both hidden under
    /// the new subtitle.
    /// </summary>
    void Open(string subtitle, Widget card)
    {
        Subtitle.Text = subtitle;
        batting.SetActive(card == batting);
        bowling.SetActive(card == bowling);
        SetActive(true);
    }
}
