/*
 * Shows how far a cup has come: a bar with terms and progress, a row of fixture boxes and a
 * smaller row of stations on the road to the final. Show rebuilds both rows from the cup and then
 * has the FixtureScroller place them, the boxes with a drift and the stations at once. The view
 * changes nothing in the cup; presses on a box leave through FixtureChosen and the footer's
 * buttons are exposed for others to handle.
 */
namespace Cricket.Game.Modes;

/// <summary>A cup's home: the row of its fixtures over the road to the final.</summary>
public sealed class CupHomeView : ScreenFrame
{
    readonly CampaignBar campaign = new();
    readonly Row boxes = new(12);
    readonly Row stations = new(0);
    readonly ScrollView RoadToFinalEntry_ScrollRect;
    readonly FixtureScroller scroller;
    readonly Label RestartWorldCup_Text = Make.Strong("Play the cup again")
        .FontSize(17)
        .Wrapped()
        .Aligned(y: Align.Center);

    public CupHomeView(CupRules rules)
        : base(rules.Title)
    {
        Subtitle.Text = "Fixtures";
        var fixtures = new ScrollView(boxes.Pad(0, 0, 0, 12), Orientation.Horizontal) { FadedEdge = Theme.ScrollFade };
        // Added as a component of this view, as the scroller moves the row from its own Update.
        scroller = Add(new FixtureScroller(fixtures));
        RoadToFinalEntry_ScrollRect = new(stations, Orientation.Horizontal)
        {
            ShowsBar = false,
            FadedEdge = Theme.ScrollFade,
        };
        var road = new Row(
            12,
            Make.Heading("Road to\nthe final").FontSize(18).Colored(Theme.Gold).Wide(92),
            RoadToFinalEntry_ScrollRect.Grow(),
            Make.Picture(rules.Trophy, 56)
        );
        Body.With(new Column(10, campaign, fixtures.Grow(), road.On(Theme.CardPlate).Pad(20, 0, 12, 0).Tall(68)));
        Squads.SetActive(rules.ShowsSquads);
        Footer.With(Quit, Restart, new Panel(RestartWorldCup_Text).Grow(), Squads, PointsTable, KnockOuts, Prizes);
    }

    /// <summary>Play was pressed on the box with this index.</summary>
    public event Action<int>? FixtureChosen;

    public TextButton Quit { get; } = Make.DangerButton("Quit", Icons.Exit);
    public TextButton Restart { get; } = Make.MainButton("Restart", Icons.Replay).Prefer(0, 0);
    public TextButton Squads { get; } = Make.Button("Squads", Icons.Users);
    public TextButton PointsTable { get; } = Make.Button("Points table", Icons.Podium);
    public TextButton KnockOuts { get; } = Make.Button("Knock-outs", Icons.Cup);
    public TextButton Prizes { get; } = Make.Button("Prizes", Icons.Gift);

    public void Show(WorldCup cup, string myTeam)
    {
        var (current, count) = (cup.currentMatchIndex, cup.FinalMatchNumber);
        // The boxes come first, since the scroller positions rows of the new content. It waits a
        // moment for the layout, then starts the drift and runs the callback that sets the road.
        CreateMatches(cup, myTeam);
        scroller.AdjustSoon(
            current,
            count,
            () => RoadToFinalEntry_ScrollRect.NormalizedPosition = FixtureScroller.RestingPlace(current, count)
        );

        // Without the cast this would be a whole-number division and stay 0 until the end. Match
        // 12 of 48 gives 0.25 and "25%"; fractions of a per cent are cut off, not rounded.
        var share = (float)current / count;
        // The bar shows the terms of the coming match without naming an opponent, hence the empty
        // name.
        campaign.ShowTerms(cup.MatchAgainst(""));
        campaign.ShowProgress(Reached(cup), share, $"{(int)(share * 100)}%");
        ShowClaim(cup.State);
    }

    /// <summary>Once the prize has been claimed, there is nothing left to quit or to pay for.</summary>
    public void ShowClaim(PrizeState state)
    {
        var isOver = state == PrizeState.Claimed;
        Restart.SetActive(isOver);
        RestartWorldCup_Text.SetActive(isOver);
        Quit.SetActive(!isOver);
        campaign.MatchFeeBGGO.SetActive(!isOver);
    }

    /// <summary>
    /// Champions are tested first, so a decided cup names them whatever stage it still reports.
    /// </summary>
    static string Reached(WorldCup cup) =>
        cup.Champions.Length > 0 ? $"Champions: {cup.Champions}"
        : cup.Stage == WorldCupStage.FinalStage ? "The final"
        : cup.Stage == WorldCupStage.SemiFinalStage ? "Semi-finals"
        : "Group stage";

    void CreateMatches(WorldCup cup, string myTeam)
    {
        // Both rows are emptied first, or a second Show would add its fixtures behind the old
        // ones.
        boxes.DestroyChildren();
        stations.DestroyChildren();
        foreach (var fixture in Enumerable.Range(0, cup.FinalMatchNumber).Select(cup.GetMatchDetails))
        {
            // The loop variable is new for each turn, so a button keeps the index of its own
            // fixture. The event is read at the press, so handlers may be attached after the boxes
            // were built.
            boxes.Append(new CupFixtureBox(cup, fixture, myTeam)).Play.Does(() => FixtureChosen?.Invoke(fixture.Index));
            stations.Append(new RoadToFinalEntry(cup, fixture, myTeam));
        }
    }
}
