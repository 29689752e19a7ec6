/*
 * Builds the panels for the pauses in a match once, up front, puts them on one canvas and keeps at
 * most one of them active. ShowOnly takes a screen identifier, PanelOf turns it into a panel, and
 * a loop over the panels array switches that one on and the rest off; HideAll switches off the
 * panels and the canvas too. Filling a panel with match data is left to the caller, who reaches it
 * through its property; the bowling card's title is the one text set while showing.
 */
using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Game.MatchScreens;

/// <summary>The panels of all the break screens. Some screens share one.</summary>
public sealed class BreakScreensView : Canvas
{
    /// <summary>
    /// Holds the same objects as the properties below. ShowOnly and HideAll work through this array
    /// alone, so a panel that PanelOf can return must also be listed here, or it would not be
    /// switched on or off.
    /// </summary>
    readonly Widget[] panels;

    public BreakScreensView()
        : base(UiLayer.Screens)
    {
        // Property initialisers run before the constructor's body, so these properties already
        // hold their panels although they are declared further down.
        panels =
        [
            LineUps,
            TossCall,
            TossChoice,
            ComputerToss,
            BattingCard,
            BowlingCard,
            OverSummary,
            InningsComplete,
            TestBreak,
            MatchComplete,
            NewBatsman,
            NewBowler,
            Dismissal,
            Milestone,
            Openers,
            WinningTeam,
            ManOfTheMatch,
            CupWinner,
        ];
        this.With(panels).Named("Break screens");
        HideAll();
    }

    public LineUpsView LineUps { get; } = new();

    public TossView TossCall { get; } =
        new("Call the toss", "Your opponent is calling", ("Heads", Pictures.CoinHeads), ("Tails", Pictures.CoinTails));

    /// <summary>
    /// The order of the options matters: TossView makes the first its First button on key 1, here
    /// Bat, and the second its Second button on key 2, here Bowl.
    /// </summary>
    public TossView TossChoice { get; } =
        new(
            "You won the toss",
            "Your opponent won the toss and is choosing",
            ("Bat", Icons.Batsman),
            ("Bowl", Icons.Bowler)
        );

    public ComputerTossView ComputerToss { get; } = new();

    public BattingCardView BattingCard { get; } = new();

    public BowlingCardView BowlingCard { get; } = new();

    public OverSummaryView OverSummary { get; } = new();

    public InningsBreakView InningsComplete { get; } = new("Innings complete");

    /// <summary>Lunch, tea, stumps and the end of a Test innings.</summary>
    public TestBreakView TestBreak { get; } = new();

    public MatchCompleteView MatchComplete { get; } = new();

    public CareerCard NewBatsman { get; } =
        new("Innings", "Runs", "Average", "Strike rate", "Thirties", "Fifties", "Hundreds", "Best");

    public CareerCard NewBowler { get; } = new("Matches", "Wickets", "Average", "Economy", "5 wickets", "Best");

    public BatsmanInningsCard Dismissal { get; } = new(Theme.RedPlate);

    public BatsmanInningsCard Milestone { get; } = new(Theme.GoldPlate);

    public OpenersCard Openers { get; } = new();

    public HonourCard WinningTeam { get; } = new("Result", Pictures.Trophy);

    public HonourCard ManOfTheMatch { get; } = new("Man of the match", Pictures.MedalGold);

    public HonourCard CupWinner { get; } = new("World Cup", Pictures.CupOdi);

    /// <summary>The controls that do nothing but close their screen.</summary>
    public IEnumerable<Button> ContinueButtons =>
        [
            LineUps.Continue,
            ComputerToss.Continue,
            OverSummary.Continue,
            InningsComplete.Continue,
            TestBreak.Continue,
            .. MatchComplete.ActionBars.Select(bar => bar.Home),
        ];

    /// <summary>
    /// Several identifiers can lead to one panel, so the panel alone does not tell which screen is
    /// up: TestBreak serves three. An identifier without a panel gives null, not an exception.
    /// </summary>
    public Widget? PanelOf(BlockerMenus screen) =>
        screen switch
        {
            BlockerMenus.bm_MatchStart_TeamsLineUp => LineUps,
            BlockerMenus.bm_Toss_HeadTailSelect => TossCall,
            BlockerMenus.bm_Toss_BatBowlSelect => TossChoice,
            BlockerMenus.bm_AiWonTheToss => ComputerToss,
            BlockerMenus.bm_Inning_OpenerSelect or BlockerMenus.bm_WicketDown_BatsmanSelect => BattingCard,
            BlockerMenus.bm_Inning_BowlerSelect or BlockerMenus.bm_OverComplete_BowlerSelect => BowlingCard,
            BlockerMenus.bm_OverComplete_MatchStats => OverSummary,
            BlockerMenus.bm_InningComplete_MatchStats => InningsComplete,
            BlockerMenus.bm_TestMatchInningComplete_MatchStats
            or BlockerMenus.bm_TestMatchDayEnd_Stats
            or BlockerMenus.bm_TestMatchSessionEnd_Stats => TestBreak,
            BlockerMenus.bm_MatchComplete_MatchStats => MatchComplete,
            BlockerMenus.bm_NewBatsman_BatsmanStats => NewBatsman,
            BlockerMenus.bm_NewBowler_BowlerStats => NewBowler,
            BlockerMenus.bm_WicketDown_BatsmanMatchStats => Dismissal,
            BlockerMenus.bm_BatsmanMilestoneStats => Milestone,
            BlockerMenus.bm_BattingTeamStrikerNonStrikerData => Openers,
            BlockerMenus.bm_WinningTeam_Stats => WinningTeam,
            BlockerMenus.bm_ManOfTheMatch_Stats => ManOfTheMatch,
            BlockerMenus.bm_WorldCupWinningTeam => CupWinner,
            _ => null,
        };

    public void ShowOnly(BlockerMenus screen)
    {
        var wanted = PanelOf(screen);
        // Two identifiers share this card, so its title is set at each showing; otherwise it would
        // keep the wording of the last one.
        if (wanted == BowlingCard)
            BowlingCard.Title.Text = screen == BlockerMenus.bm_Inning_BowlerSelect ? "Opening bowler" : "Next bowler";
        // When wanted is null nothing matches, so every panel goes off while the canvas itself
        // still comes on.
        foreach (var panel in panels)
            panel.SetActive(panel == wanted);
        SetActive(true);
    }

    public void HideAll()
    {
        foreach (var panel in panels)
            panel.SetActive(false);
        SetActive(false);
    }
}
