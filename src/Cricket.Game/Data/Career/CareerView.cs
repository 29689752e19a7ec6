/*
 * Lays out the career screen and fills its three sections. The view handles no clicks itself:
 * PlayerStatsController subscribes to the public tabs, choices and player list, and answers by
 * calling the Show methods. ShowStats only switches panels, so a section keeps its contents until
 * its own Show method runs again. Most figures are handed in, but ShowPlayer reads the career
 * store through CareerFigures and PlayerRates, so the match mode must be set before it is called.
 * The row classes at the end create their labels once and afterwards only change the contents.
 */
namespace Cricket.Game.Data;

/// <summary>The career screen's three sections: the user's own figures, his players', and his teams' results.</summary>
public sealed class CareerView : Column
{
    /// <summary>
    /// The player's figures are split into chunks of this size, one chunk for each table in
    /// playerCareer, which leaves room for 20.
    /// </summary>
    const int RowsInColumn = 10;

    /// <summary>
    /// Indexed by section, in the order of the captions in selectionBtns.
    /// </summary>
    readonly Widget[] statsPanel;
    readonly Table<CareerCell> career = Figures(rowHeight: 48);
    readonly Table<CareerCell>[] playerCareer = [Figures(rowHeight: 44), Figures(rowHeight: 44)];
    readonly Table<MatchStatsRowModel> teams = new(rowHeight: 52, scrolls: true);
    readonly Label strikeRateTxt = Rate();
    readonly Label batAvgTxt = Rate();
    readonly Label bowlAvgTxt = Rate();
    readonly Label economyTxt = Rate();
    readonly BatsmanPortrait portrait = new();
    readonly BatsmanPortrait captain = new();
    readonly TeamBanner side = new(height: 60);
    readonly Label playerName = Make.Heading().Centered().Verbatim();
    readonly Widget player;

    /// <summary>
    /// The property initialisers have already run when this body starts, so the tabs, choices and
    /// player list can be placed in the layout here.
    /// </summary>
    public CareerView()
        : base(Theme.Gap)
    {
        playerCellList.Headings.SetActive(false);
        side.Title.Wrapped();
        side.Add(new CountryNameSetter(side));
        // Kept in a field because ShowPlayer hides this whole block when there is nobody to show.
        player = BuildPlayer();
        // The order must match selectionBtns (Career, Players, Results), since ShowStats compares
        // positions.
        statsPanel =
        [
            BuildCareer(),
            new Row(Theme.Gap, playerCellList.Wide(248), player.Grow()),
            new Card(matchStatSelectionBtns.Aligned(Align.Start), teams.Grow()),
        ];
        this.With(
            new Row(Theme.Gap, selectionBtns.Wide(560), new Spacer(), modesBtns.Wide(360)).Tall(52),
            new Panel(statsPanel).Grow()
        );
    }

    /// <summary>One for each of <see cref="modesBtns"/>.</summary>
    public static IReadOnlyList<MatchMode> Modes { get; } = [MatchMode.ODI, MatchMode.T20, MatchMode.TestMatch];

    public Tabs selectionBtns { get; } = new("Career", "Players", "Results");

    /// <summary>
    /// The order must match Modes, through which the controller turns the chosen index into a match
    /// mode.
    /// </summary>
    public Choices modesBtns { get; } = new("ODI", "T20", "Test");

    /// <summary>
    /// The first three positions are indexes into the controller's careerStatsTable. The fourth
    /// lies past its end, and the controller takes that to mean the teams' combined figures, so a
    /// new choice can't simply be inserted.
    /// </summary>
    public Choices careerStatsBtns { get; } =
        new(
            Theme.SmallGap / 2,
            [
                Make.Choice("Batting", Icons.Batsman),
                Make.Choice("Bowling", Icons.Bowler),
                Make.Choice("Fielding", Icons.Field),
                Make.Choice("Team", Icons.Users),
            ]
        );

    /// <summary>
    /// Position 1 must stay the multiplayer choice: the controller compares the index with it and
    /// hides that button in modes other than ODI and LeagueT20.
    /// </summary>
    public Choices matchStatSelectionBtns { get; } =
        new(
            Theme.SmallGap / 2,
            [Make.Choice("Single player", Icons.User).Wide(240), Make.Choice("Multiplayer", Icons.Users).Wide(240)]
        );

    public Table<PlayerCell> playerCellList { get; } = new(rowHeight: 44, clickable: true);

    /// <summary>
    /// Runs on a click and also when the controller opens the screen, which is why it sets the
    /// selected tab itself.
    /// </summary>
    public void ShowStats(int section)
    {
        selectionBtns.Selected = section;
        foreach (var (index, panel) in statsPanel.Index())
            panel.SetActive(index == section);
    }

    /// <summary>
    /// The rows must keep the order of the squad, because the controller uses a clicked row's
    /// position as an index into the same list.
    /// </summary>
    public void ShowSquad(IReadOnlyList<QV_Player> squad)
    {
        playerCellList.Fill(squad, (row, member) => row.Show(member));
        // The first member marked as captain is taken; with none marked, or an empty squad, the
        // portrait is given null.
        captain.Player = squad.FirstOrDefault(member => member.isCaptain);
    }

    /// <summary>
    /// The caller decides which figures these are: the user's batting, bowling or fielding, or
    /// those of his teams combined.
    /// </summary>
    public void ShowCareer(IEnumerable<(string Label, string Value)> figures) => Fill(career, figures);

    public void ShowTeams(IEnumerable<TeamRecord> records) =>
        teams.Fill(records, (row, record) => row.SetValues(record));

    /// <summary>
    /// The controller passes null when its index lies outside the squad, for instance when the
    /// squad is empty. The block is then hidden and its old texts stay in place unseen.
    /// </summary>
    public void ShowPlayer(QV_Player? shown)
    {
        player.SetActive(shown is not null);
        if (shown is null)
            return;

        // Fourteen figures would fill the two tables with 10 and 4. Zip stops at the shorter side,
        // so figures past the twentieth are left out, and with ten or fewer the second table isn't
        // filled again.
        var columns = CareerFigures.Of(Player_Stats.playerCareerStats, shown.playerName).Chunk(RowsInColumn);
        foreach (var (table, figures) in playerCareer.Zip(columns))
            Fill(table, figures);
        var rates = PlayerRates.Of(shown.playerName);
        (strikeRateTxt.Text, batAvgTxt.Text) = (rates.StrikeRate, rates.BattingAverage);
        (bowlAvgTxt.Text, economyTxt.Text) = (rates.BowlingAverage, rates.Economy);
        (portrait.Player, playerName.Text) = (shown, shown.DisplayThisName);
    }

    static Label Rate() => Make.Title().Colored(Theme.Gold);

    /// <summary>
    /// The heading row is hidden because CareerCell gives its single column an empty caption.
    /// </summary>
    static Table<CareerCell> Figures(float rowHeight)
    {
        var table = new Table<CareerCell>(rowHeight: rowHeight);
        table.Headings.SetActive(false);
        return table;
    }

    static void Fill(Table<CareerCell> table, IEnumerable<(string Label, string Value)> figures) =>
        table.Fill(figures, (row, figure) => row.Show(figure.Label, figure.Value));

    Row BuildCareer() =>
        new(
            Theme.Gap,
            new Column(Theme.SmallGap, captain.Grow(), side).Wide(320),
            new Card(careerStatsBtns.Tall(48), career.Grow()).Grow()
        );

    Row BuildPlayer()
    {
        var rates = new Row(
            0,
            Make.Stat("Strike rate", strikeRateTxt).Grow(),
            Make.Stat("Batting average", batAvgTxt).Grow(),
            Make.Stat("Bowling average", bowlAvgTxt).Grow(),
            Make.Stat("Economy", economyTxt).Grow()
        );
        var figures = new Row(12).With(playerCareer.Select(table => table.Grow()));
        return new(
            Theme.Gap,
            new Card(rates.Tall(72), figures.Grow()).Grow(),
            new Column(0, portrait.Grow(), playerName.Tall(40)).Wide(248)
        );
    }
}

/// <summary>A figure beside its name.</summary>
public sealed class CareerCell : TableRow
{
    readonly Label key;
    readonly Label value;

    public CareerCell()
    {
        key = Make.Text().FontSize(19).Verbatim();
        value = Make.Strong().FontSize(19).Verbatim().RightAligned();
        // Both labels share one column, so the name takes the spare width and the figure stays at
        // the right.
        Column("", new Row(Theme.SmallGap, key.Grow(), value).Grow());
    }

    public CareerCell Show(string label, string figure)
    {
        (key.Text, value.Text) = (label, figure);
        return this;
    }
}

public sealed class PlayerCell : TableRow
{
    readonly Image role;
    readonly Label playerName;

    public PlayerCell() => (role, playerName) = (IconColumn(22), TextColumn());

    /// <summary>
    /// Comparing the two flags covers two cases at once: a player marked as both batsman and
    /// bowler, or as neither, gets the all-rounder icon. After that test exactly one flag is set,
    /// so checking isBowler is enough.
    /// </summary>
    public void Show(QV_Player player) =>
        (role.Sprite, playerName.Text) = (
            player.isBatsman == player.isBowler ? Icons.AllRounder
            : player.isBowler ? Icons.Bowler
            : Icons.Batsman,
            player.DisplayThisName
        );
}

sealed class MatchStatsRowModel : TableRow
{
    const float NumberWidth = 120;

    readonly TeamImage flag;
    readonly Label countryNameTxt;
    readonly Label[] numbers;

    public MatchStatsRowModel()
    {
        flag = Column("", new TeamImage(TeamMark.RoundFlag, 36));
        countryNameTxt = TextColumn("Team");
        // SetValues pairs its texts with these columns by position, so the two lists must change
        // together.
        numbers =
        [
            NumberColumn("Played", NumberWidth),
            NumberColumn("Won", NumberWidth),
            NumberColumn("Lost", NumberWidth),
            NumberColumn("No result", NumberWidth),
            NumberColumn("Win rate", NumberWidth, strong: true),
        ];
    }

    public void SetValues(TeamRecord record)
    {
        flag.Team = countryNameTxt.Text = record.Team;
        string[] values =
        [
            $"{record.Played}",
            $"{record.Won}",
            $"{record.Lost}",
            $"{record.Net}",
            $"{record.WinRate}%",
        ];
        // Zip stops at the shorter list, so a value added without a column would be left out
        // without any error.
        foreach (var (label, value) in numbers.Zip(values))
            label.Text = value;
    }
}
