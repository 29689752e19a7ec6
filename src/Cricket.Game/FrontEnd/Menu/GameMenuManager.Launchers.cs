namespace Cricket.Game.FrontEnd;

// The ways into the single-player modes, and back.
public sealed partial class GameMenuManager
{
    const float ResumeDelay = 1;
    const float LeagueResumeDelay = 1.5f;

    /// <summary>A league match comes back by way of the league's screen, which is seen for a moment first.</summary>
    const float LeagueCoverDelay = 0.5f;

    /// <summary>The quick match's format, which outlasts a visit to screens that change the match mode.</summary>
    public MatchMode tempMatchMode { get; private set; }

    /// <summary>The tournament whose eleven the menu is working on.</summary>
    (MatchMode Mode, MenuState Screen)? CurrentTournament =>
        isWorldTourMode ? (MatchMode.WorldTourMatch, MenuState.WorldTourHomeScreen)
        : isTestTourMode ? (MatchMode.TestTourMatch, MenuState.TestTourHomeScreen)
        : isT20WorldDominationMode ? (MatchMode.T20WorldDomination, MenuState.T20WorldDominationScreen)
        : isT20WorldCupMode ? (MatchMode.T20WorldCup, MenuState.T20WorldCupScreen)
        : isODIWorldCupMode ? (MatchMode.ODIWorldCup, MenuState.ODIWorldCupScreen)
        : null;

    public void QuickOfflineMatch(MatchMode mode)
    {
        tempMatchMode = mode;
        OpenSetUp(mode, QuickMatch_OflinePanel, MenuState.OnODIScreen);
        OfferSavedMatch();
    }

    public void TestMatchClick()
    {
        OpenSetUp(MatchMode.TestMatch, TestMatchPanel, MenuState.OnTestMatchScreen);
        OfferSavedMatch();
    }

    /// <summary>Asks whether to go on with the current mode's saved match, and answers whether there is one.</summary>
    public bool OfferSavedMatch()
    {
        var exists = GameSaveLoadSystem.HasSavedMatch(MenuModesController.matchMode);
        if (exists)
            PopUps.OpenSavedGamePopUpMenu();
        return exists;
    }

    /// <summary>Backs out of a mode whose saved match the player wants to keep for later.</summary>
    public void LeaveSavedMatch()
    {
        if (isLeagueMatch)
            BackFromLeagueMatches();
        else
            MatchSetUpScreen.Shown?.Close();
    }

    public void LoadSavedGameplay()
    {
        MatchController.Instance.BeginResuming();
        WXMQVBackend.Instance.GetTeamMatch(MenuModesController.matchMode);
        if (isLeagueMatch)
            MatchLauncher.Instance.Resume(LeagueResumeDelay, coverAfter: LeagueCoverDelay);
        else
            MatchLauncher.Instance.Resume(ResumeDelay);
    }

    public void LeagueMatchesClicked()
    {
        SetLeagueTeamsAndPlayers();
        MenuModesController.Instance.SelectModeScreen(MenuModesController.MenuMode.Tournaments);
        SetupTeamsAndPlayers();
        if (CurrentMenuState == MenuState.DefaultTeamSelection)
            PreviousState = MenuState.OnLeagueMatchScreen;
        else
            OpenLeagueHome();
    }

    public void QuickLeagueMatchClicked()
    {
        CurrentMenuState = MenuState.OnQuickLeagueMatchScreen;
        MenuModesController.gameMode = GameMode.QuickLeagueMatch;
    }

    public void SeasonsClicked(QV_BackendData.Leagues league)
    {
        Advance(LeagueScreens(league).Seasons);
        MenuModesController.gameMode = GameMode.LeagueSeasonMatch;
    }

    public void SeasonMatchesClicked(QV_BackendData.Leagues league) => Advance(LeagueScreens(league).Fixtures);

    public void SeasonFixtureClicked() => Advance(MenuState.LeagueSeasonMatchesScreen);

    /// <summary>One step back, from wherever in the league section.</summary>
    public void LeaguePanelBackClicked()
    {
        switch (CurrentMenuState)
        {
            case MenuState.OnLeagueMatchScreen:
                BackFromLeagueMatches();
                PreviousState = MenuState.None;
                break;
            case MenuState.OnQuickLeagueMatchScreen
            or MenuState.PSLSeasons
            or MenuState.IPLSeasons
            or MenuState.BBLSeasons:
                Advance(MenuState.OnLeagueMatchScreen);
                MenuModesController.gameMode = GameMode.QuickLeagueMatch;
                break;
            case MenuState.PSLSeasonMatches or MenuState.IPLSeasonMatches or MenuState.BBLSeasonMatches:
                CurrentMenuState = SeasonListOf(CurrentMenuState);
                break;
            case MenuState.LeagueSeasonMatchesScreen:
                (CurrentMenuState, PreviousState) = (PreviousState, SeasonListOf(PreviousState));
                break;
        }
        StaticInterstitial_MenuSceneAnyBackClicked();
    }

    public void BackFromLeagueMatches()
    {
        if (!isLeagueMatch)
            return;
        SetInternationalTeamsAndPlayers();
        MenuModesController.Instance.SelectModeScreen(MenuModesController.MenuMode.Home);
    }

    public void SetLeagueTeamsAndPlayers()
    {
        isLeagueMatch = true;
        MenuModesController.Set(GameMode.QuickLeagueMatch, MatchMode.LeagueT20);
        homeScreen.ShowLeagueSection(true);
        CreateTeamFlagButtons();
    }

    public void SetInternationalTeamsAndPlayers()
    {
        isLeagueMatch = false;
        MenuModesController.ResetToQuickMatch();
        homeScreen.ShowLeagueSection(false);
        SetupTeamsAndPlayers();
    }

    static (MenuState Seasons, MenuState Fixtures) LeagueScreens(QV_BackendData.Leagues league) =>
        league switch
        {
            QV_BackendData.Leagues.PSL => (MenuState.PSLSeasons, MenuState.PSLSeasonMatches),
            QV_BackendData.Leagues.IPL => (MenuState.IPLSeasons, MenuState.IPLSeasonMatches),
            _ => (MenuState.BBLSeasons, MenuState.BBLSeasonMatches),
        };

    static MenuState SeasonListOf(MenuState fixtures) =>
        Enum.GetValues<QV_BackendData.Leagues>()
            .Select(LeagueScreens)
            .FirstOrDefault(screens => screens.Fixtures == fixtures)
            .Seasons;

    void BindLaunchers()
    {
        foreach (var (mode, tile) in homeScreen.ModeTiles)
            tile.Does(() => Launch(mode));
        foreach (var (league, tile) in homeScreen.SeasonTiles)
            tile.Does(() => SeasonsClicked(league));
        homeScreen.QuickLeagueMatch.Does(QuickLeagueMatchClicked);
        homeScreen.LeaveLeague.Does(LeaguePanelBackClicked);

        foreach (
            var panel in SeasonLists.Concat(FixtureLists).Append(QuickLeagueMatchPanel).Append(LeagueSeasonMatchesPanel)
        )
            panel.SetParent(LeagueMatchParentPanel);
    }

    void Launch(MatchMode mode)
    {
        if (mode is MatchMode.ODI or MatchMode.T20)
            QuickOfflineMatch(mode);
        else if (mode == MatchMode.TestMatch)
            TestMatchClick();
        else if (mode == MatchMode.LeagueT20)
            LeagueMatchesClicked();
        else if (Tournaments.TryGetValue(mode, out var tournament))
            tournament.Open();
        else
            PopUps.OpenUnderConstructionPanel();
    }

    void OpenSetUp(MatchMode mode, SceneObject panel, MenuState state)
    {
        MenuModesController.Set(GameMode.QuickMatch, mode);
        CurrentMenuState = state;
        panel.SetActive(true);
    }

    void OpenLeagueHome()
    {
        CurrentMenuState = MenuState.OnLeagueMatchScreen;
        OfferSavedMatch();
    }

    void Advance(MenuState next) => (PreviousState, CurrentMenuState) = (CurrentMenuState, next);
}
