namespace Cricket.Game.FrontEnd;

/// <summary>
/// The hub of the menu scene. Screens change by writing <see cref="CurrentMenuState"/>; every frame the hub shows the
/// panels of that state. Launchers, team choice and the eleven are in the other parts of the class.
/// </summary>
public sealed partial class GameMenuManager : Singleton<GameMenuManager>
{
    const float HandBackDelay = 0.4f;
    const float BannerDelay = 1;

    public MenuState CurrentMenuState { get; set; }

    /// <summary>Where a back button, or the commit of an eleven, returns to.</summary>
    public MenuState PreviousState { get; set; }

    // Which mode's eleven the menu is working on. None set means that of the quick modes.
    public bool isLeagueMatch { get; set; }
    public bool isWorldTourMode { get; set; }
    public bool isTestTourMode { get; set; }
    public bool isT20WorldDominationMode { get; set; }
    public bool isT20WorldCupMode { get; set; }
    public bool isODIWorldCupMode { get; set; }

    public required HomeView homeScreen { get; init; }

    /// <summary>The teams on offer: the franchises in the league section, else the nations.</summary>
    public IReadOnlyList<string> _availableTeams =>
        isLeagueMatch ? QV_BackendData.Tuning.availableLeagueTeams : QV_BackendData.Tuning.availableTeams;

    static PopUpsManager PopUps => PopUpsManager.Instance;

    static MainMenuAudioController Sounds => MainMenuAudioController.Instance;

    public void RefreshLoginButtons()
    {
        var isLoggedIn = QV_BackendData.Instance.Token.Length > 0;
        homeScreen.loginBtn.SetActive(!isLoggedIn);
        homeScreen.logOutBtn.SetActive(isLoggedIn);
    }

    public void BackToMaineMenu() => CurrentMenuState = MenuState.OnMainMenuScreen;

    /// <summary>Rebuilds the team grid and loads the current mode's eleven; without one, opens the team choice.</summary>
    public void SetupTeamsAndPlayers()
    {
        Cancel(BestElevenCaller);
        CreateTeamFlagButtons();
        if (StoredEleven.Read(QV_Constants.TOP_ELEVEN_DATA) is { } eleven)
        {
            FillTheSelectedTeam(eleven);
            CurrentMenuState = MenuState.OnMainMenuScreen;
        }
        else
        {
            BackToAllTeams();
            CurrentMenuState = MenuState.DefaultTeamSelection;
        }
        QV_NetworkController.Instance.FillTeamData(myTopEleven);
    }

    /// <summary>Turns to a tournament's own eleven; any other mode stands for that of the quick modes.</summary>
    public void WorkOnElevenOf(MatchMode mode)
    {
        isWorldTourMode = mode == MatchMode.WorldTourMatch;
        isTestTourMode = mode == MatchMode.TestTourMatch;
        isT20WorldDominationMode = mode == MatchMode.T20WorldDomination;
        isT20WorldCupMode = mode == MatchMode.T20WorldCup;
        isODIWorldCupMode = mode == MatchMode.ODIWorldCup;
        SetupTeamsAndPlayers();
    }

    protected override void OnCreate()
    {
        Button.ClickSound = _ => Sounds.BtnClick();
        BindHome();
        BindLaunchers();
        BindMultiplayer();
        BindTeamChoice();
        BindEditor();
        BindRenaming();
        BindStatistics();
        BindOffers();

        // The mode is still that of the match just played.
        var played = MenuModesController.matchMode;
        if (played.IsTournament)
            After(HandBackDelay, () => HandBack(played));
    }

    // A quick player may have opened something else by now.
    void HandBack(MatchMode played)
    {
        if (MenuModesController.matchMode == played && CurrentTournament is null)
            Tournaments[played].ReturnFromMatch();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;

        // A match on a strained phone draws at a lower resolution; the menu always draws at the window's own.
        Display.RenderScale = 1;
        if (!MenuModesController.matchMode.IsTournament)
            MenuModesController.ResetToQuickMatch();
        RefreshLoginButtons();
        SetupTeamsAndPlayers();
        After(BannerDelay, ShowBanner);
    }

    // Late, so that a state written anywhere in a frame is the one drawn.
    protected override void LateUpdate() => ApplyPanelSet();

    protected override void OnDestroy() => Button.ClickSound = null;

    static void ShowBanner() => AdsManagerWX.Current?.ShowBannerAd();

    void BindHome()
    {
        homeScreen.MyTeam.Does(() => OpenTeamScreen(returnTo: MenuState.None));
        homeScreen.LockerRoom.Does(() => LockerRoomController.Current?.OpenLockerRoomScreen());
        homeScreen.Leaderboard.Does(() => UserRegistrationController.Current?.OpenLeaderboardFromButton());
        homeScreen.loginBtn.Does(() => UserRegistrationController.Current?.OpenSignUpScreen("menu"));
        homeScreen.logOutBtn.Does(() => PopUps.OpenLogoutPanel(LogOutUser));
        homeScreen.Settings.Does(() => SettingController.Instance.OpenSettingScreen());
        homeScreen.Information.Does(() => InformationManager.Instance.OpenInformationScreen());
    }
}
