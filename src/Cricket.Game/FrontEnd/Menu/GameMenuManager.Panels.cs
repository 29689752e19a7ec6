using static Cricket.Game.FrontEnd.GameMenuManager.MenuState;

namespace Cricket.Game.FrontEnd;

// The panels that the states switch. Those of the modes are empty canvases, which their own builders fill.
public sealed partial class GameMenuManager
{
    public Canvas QuickMatch_OflinePanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas TestMatchPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas lockerRoomScreen { get; } = MenuLayer.Panel(MenuLayer.LockerRoom);

    /// <summary>The parent of all league panels but the league's home.</summary>
    public SceneObject LeagueMatchParentPanel { get; } = new("League", active: false);
    public Canvas QuickLeagueMatchPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas LeagueSeasonMatchesPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas PSLSeasonsPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);
    public Canvas IPLSeasonsPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);
    public Canvas BBLSeasonsPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);
    public Canvas PSLSeasonMatchesPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);
    public Canvas IPLSeasonMatchesPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);
    public Canvas BBLSeasonMatchesPanel { get; } = MenuLayer.Panel(MenuLayer.Modes);

    /// <summary>Each tournament enters itself here before the scene starts.</summary>
    public Dictionary<MatchMode, ITournament> Tournaments { get; } = [];

    SceneObject[] SeasonLists => [PSLSeasonsPanel, IPLSeasonsPanel, BBLSeasonsPanel];

    SceneObject[] FixtureLists => [PSLSeasonMatchesPanel, IPLSeasonMatchesPanel, BBLSeasonMatchesPanel];

    Dictionary<MenuState, PanelSet> PanelSets => field ??= BuildPanelSets();

    void ApplyPanelSet()
    {
        // Inside the league section, its home stands for the main menu.
        if (isLeagueMatch && CurrentMenuState == OnMainMenuScreen)
            CurrentMenuState = OnLeagueMatchScreen;
        if (!PanelSets.TryGetValue(CurrentMenuState, out var panels))
            return;
        foreach (var panel in panels.Off)
            panel.SetActive(false);
        foreach (var panel in panels.On)
            panel.SetActive(true);
    }

    Dictionary<MenuState, PanelSet> BuildPanelSets()
    {
        SceneObject teams = defalutTeamSelectionScreen;
        SceneObject league = LeagueMatchParentPanel;
        SceneObject[] core = [homeScreen, MultiplayerScreen, teams, playerStatePanel];
        SceneObject[] homes = [.. Tournaments.Values.Select(tournament => tournament.HomeScreen)];
        SceneObject[] lists = [.. SeasonLists, .. FixtureLists];

        PanelSet alone = new([], core);
        PanelSet Seasons(SceneObject list) => new([league, list], [homeScreen, .. lists]);
        PanelSet Fixtures(SceneObject list) => new([league, list], [homeScreen, LeagueSeasonMatchesPanel, .. lists]);

        return new()
        {
            [None] = alone,
            [DefaultTeamSelection] = new([teams], [.. core, league, .. homes]),
            [OnMainMenuScreen] = new([homeScreen], [.. core, league, .. homes]),
            [OnQuickMultiPlayerScreen] = new([MultiplayerScreen], core),
            [PlayerStats] = new([playerStatePanel], core),
            [OnODIScreen] = alone,
            [OnTestMatchScreen] = alone,
            [OnLeagueMatchScreen] = new([homeScreen], [.. core, league, QuickLeagueMatchPanel, .. SeasonLists]),
            [OnStore] = new([lockerRoomScreen], core),
            [OnQuickLeagueMatchScreen] = new([league, QuickLeagueMatchPanel], [.. core]),
            [PSLSeasons] = Seasons(PSLSeasonsPanel),
            [IPLSeasons] = Seasons(IPLSeasonsPanel),
            [BBLSeasons] = Seasons(BBLSeasonsPanel),
            [PSLSeasonMatches] = Fixtures(PSLSeasonMatchesPanel),
            [IPLSeasonMatches] = Fixtures(IPLSeasonMatchesPanel),
            [BBLSeasonMatches] = Fixtures(BBLSeasonMatchesPanel),
            [LeagueSeasonMatchesScreen] = new([league, LeagueSeasonMatchesPanel], [homeScreen, .. lists]),
            [WorldTourHomeScreen] = alone,
            [TestTourHomeScreen] = alone,
            [T20WorldDominationScreen] = alone,
            [T20WorldCupScreen] = alone,
            [ODIWorldCupScreen] = alone,
        };
    }

    /// <summary>A panel in both lists is on, and is never switched off on the way; one in neither is left alone.</summary>
    sealed class PanelSet(SceneObject[] on, SceneObject[] off)
    {
        public SceneObject[] On { get; } = on;

        public SceneObject[] Off { get; } = [.. off.Except(on)];
    }
}
