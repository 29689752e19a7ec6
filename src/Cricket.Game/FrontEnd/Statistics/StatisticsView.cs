/*
 * Shows the statistics panel as one frame with three pages, of which Open makes one active: the
 * career, the grid of teams, and a squad with figures beside it. GameMenuManager drives it,
 * calling the Show methods with ready figures and answering the events. A chosen team raises
 * TeamChosen, which leads to ShowSquad and ShowFigures; a chosen player raises PlayerChosen, which
 * leads to ShowFigures alone. ShowFigures opens no page itself, so the squad page must already be
 * open for its result to be seen.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Some figures under one heading.</summary>
public sealed record FigureGroup(string Heading, IReadOnlyList<(string Label, string Value)> Figures);

/// <summary>The statistics panel: the career screen, the grid of teams, and a team's squad with figures beside it.</summary>
public sealed class StatisticsView : Canvas
{
    readonly ScreenFrame frame = new("Statistics");
    readonly Grid playerStatsTeamPanel = new(3, 12) { RowHeight = 88 };
    readonly Row PlayerSelectionTeamPanel;
    readonly Table<SquadMemberRow> squad = new(rowHeight: 36, clickable: true);
    readonly Table<CareerCell> PlayerStatList = new(rowHeight: 36, scrolls: true);
    readonly Card figures;

    public StatisticsView()
        : base(MenuLayer.Core)
    {
        PlayerStatList.Headings.SetActive(false);
        figures = new Card("", PlayerStatList.Grow());
        figures.Title.Verbatim();
        PlayerSelectionTeamPanel = new Row(24, new Card(squad.Grow()).Grow(), figures.Grow());
        frame.Body.With(Career, playerStatsTeamPanel, PlayerSelectionTeamPanel);
        frame.HeaderEnd.With(Teams).Inset(right: MenuLayer.TopBarWidth);
        this.Named("Statistics").With(frame);
    }

    public event Action<string>? TeamChosen;

    public event Action<QV_Player>? PlayerChosen;

    /// <summary>The page shown each time the panel opens.</summary>
    public CareerView Career { get; } = new();

    public Button Back => frame.Back;

    public TextButton Teams { get; } = Make.Button("All teams", Icons.Globe).Compact();

    /// <summary>
    /// Two modes get a shorter name; any other shows the name of its enum value.
    /// </summary>
    static string ModeName =>
        MenuModesController.matchMode switch
        {
            MatchMode.TestMatch => "Test",
            MatchMode.LeagueT20 => "League",
            var mode => $"{mode}",
        };

    public void ShowCareer() => Open(Career);

    public void ShowTeams(IEnumerable<string> teams)
    {
        // The grid is built anew at each call, so the old buttons go first or the teams would
        // appear twice.
        playerStatsTeamPanel.DestroyChildren();
        foreach (var team in teams)
            playerStatsTeamPanel.Append(
                new Button(new TeamBanner(team, 60)).Named(team).Does(() => TeamChosen?.Invoke(team))
            );
        Open(playerStatsTeamPanel);
    }

    public void ShowSquad(IEnumerable<QV_Player> players)
    {
        squad.Fill(players, (row, player) => row.Show(player).Does(() => Choose(row, player)));
        Open(PlayerSelectionTeamPanel);
    }

    public void ShowFigures(string title, params IEnumerable<FigureGroup> groups)
    {
        figures.Title.Text = title;
        PlayerStatList.Clear();
        foreach (var group in groups)
        {
            // A group's heading is a row of its own with an empty value and a different look,
            // followed by one row for each figure.
            PlayerStatList.AddRow().Show(group.Heading, "").Look = RowLook.Own;
            foreach (var (label, value) in group.Figures)
                PlayerStatList.AddRow().Show(label, value);
        }
        // Reset once the new rows are in place, so that scrolling through one player's figures
        // does not carry over to the next.
        PlayerStatList.Scroll?.NormalizedPosition = 1;
    }

    void Choose(SquadMemberRow chosen, QV_Player player)
    {
        // Goes through all rows, not just the chosen one, so that the previous choice loses its
        // mark. The mark is set before the event, whose handler replaces the figures.
        foreach (var row in squad.Rows)
            row.Selected = row == chosen;
        PlayerChosen?.Invoke(player);
    }

    void Open(Widget page)
    {
        // The page must be a direct child of the body; any other widget would leave the whole body
        // hidden.
        foreach (var child in frame.Body.Children)
            child.SetActive(child == page);
        // The button leads to the team grid, so it is hidden while that grid is open.
        Teams.SetActive(page != playerStatsTeamPanel);

        // The career page has buttons that say which mode's figures these are.
        frame.Subtitle.Text = page == Career ? "" : ModeName;
    }

    sealed class SquadMemberRow : TableRow
    {
        readonly Label name;
        readonly Label order;
        readonly Label bats;
        readonly Label bowls;

        /// <summary>
        /// The columns are created once, in the order they appear, and their labels are kept so
        /// that Show only has to change the texts.
        /// </summary>
        public SquadMemberRow() =>
            (name, order, bats, bowls) = (
                TextColumn("Player"),
                NumberColumn("Order"),
                NumberColumn("Bats"),
                NumberColumn("Bowls")
            );

        /// <summary>
        /// Returns the row itself, which lets the caller attach the click handler in the same
        /// expression.
        /// </summary>
        public SquadMemberRow Show(QV_Player player)
        {
            (name.Text, order.Text) = (player.NameWithCaptaincy, $"{player.battingOrder}");
            bats.Text = PlayerLabels.Hand(player);
            bowls.Text = UtilityMethods.ReturnBasicBowlerType(player.playerBowlingData.bowlerType);
            return this.Named(player.DisplayThisName);
        }
    }
}
