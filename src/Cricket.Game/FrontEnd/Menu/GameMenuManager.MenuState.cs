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
        OnTeamSelectionScreen,
        OnPlayerSelectionScreen,
        MatchMakinScreen,
        SettingScreen,
        ProfileScreen,
        PlayerStats,
        TestMatchScreen,
        PlayerCustomizationScreen,
        OnODIScreen,
        OnTestMatchScreen,
        OnLeagueMatchScreen,
        OnStore,
        OnLeagueMatchAndTeamSelectionScreen,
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
