namespace Cricket.Game.FrontEnd;

public sealed partial class GameMenuManager
{
    public enum MenuState
    {
        None,
        DefaultTeamSelection,
        OnMainMenuScreen,
        OnQuickMatchScreen,
        OnQuickMultiPlayerScreen,
        PlayerStats,
        TestMatchScreen,
        OnODIScreen,
        OnTestMatchScreen,
        OnLeagueMatchScreen,
        OnStore,
        OnQuickLeagueMatchScreen,
        PSLSeasons,
        IPLSeasons,
        PSLSeasonMatches,
        IPLSeasonMatches,
        LeagueSeasonMatchesScreen,
        WorldTourHomeScreen,
        TestTourHomeScreen,
        T20WorldDominationScreen,
        T20WorldCupScreen,
        BBLSeasons,
        BBLSeasonMatches,
        ODIWorldCupScreen,
    }
}
