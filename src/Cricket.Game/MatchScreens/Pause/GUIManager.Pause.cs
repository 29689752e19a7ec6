namespace Cricket.Game.MatchScreens;

// The pause screen, and the ways out of a match.
public sealed partial class GUIManager
{
    public required PauseView PauseView { get; init; }

    /// <summary>The cover that hides the match while the next scene loads.</summary>
    public required SceneObject LoadingScreen { get; init; }

    public bool isPause { get; private set; }

    /// <summary>Leaves for the menu with the match state intact, for the mode's screens to read the result from.</summary>
    public void GoToMenu()
    {
        // The room of a finished two-phone match would keep the menu out of every lobby.
        if (IsTwoPhone)
            QV_NetworkController.LeaveRoom();
        LoadingScreen.SetActive(true);
        AdsManagerWX.Current?.HideBannerE2EAd();
        AdsManagerWX.Current?.ShowBannerAd();
        UtilityMethods.LoadingSceneWithIntermediateLoadingScene("MenuScene");
    }

    public void EndMatchAndLeave()
    {
        ShouldSaveTheMatch = false;
        TheMatch.Object.Destroy();
        GoToMenu();
    }

    void SinglePlayerSaveandQuit()
    {
        CallToSaveTheGame();
        QuitMatch();
    }

    void SinglePlayerDoNotSaveQuit()
    {
        CallToDeleteTheGame();
        QuitMatch();
    }

    void QuitMatch()
    {
        AnalyticsController.MatchQuit();
        EndMatchAndLeave();
    }

    public void MP_ForfeitHomeCLick(bool isDisconnected)
    {
        if (!isDisconnected)
            QV_NetworkController.LeaveRoom();
        QV_NetworkController.Instance.isInternetDisconnected = false;
        EndMatchAndLeave();
    }

    public void BacktoMainMenu()
    {
        if (IsOnline)
        {
            Cards.ConcedeOnlineMatch();
            QV_NetworkController.LeaveRoom();
        }
        else if (!TheMatch.isMatchComplete)
        {
            PopUpsManager.Instance.OpenSaveQuitPopUpGameplay(SinglePlayerSaveandQuit, SinglePlayerDoNotSaveQuit);
            return;
        }
        QuitMatch();
    }

    void BindPause()
    {
        View.Pause.Clicked += TogglePause;
        PauseView.Resume.Clicked += TogglePause;
        PauseView.Home.Clicked += BacktoMainMenu;
        PauseView.Rematch.Clicked += Restart;
        PauseView.SkipMatch.Clicked += () => PopUpsManager.Instance.OpenSkipMatchPopUpGameplay(Cards.SkipTourMatch);
        PauseView.Settings.Clicked += OpenSettingsFromPause;
        PauseView.Replays.Clicked += () => SettingController.Instance.ToggleReplay();
        PauseView.Tutorial.Clicked += () => Tutorial.ToggleForUsersRole();
    }

    /// <summary>Both screens are of glass, so the pause screen would show through beneath the settings' heading.</summary>
    void OpenSettingsFromPause()
    {
        PauseView.SetActive(false);
        SettingController.Instance.OpenSettingScreen(whenClosed: () => PauseView.SetActive(isPause));
    }

    void TogglePause()
    {
        isPause = !isPause;
        View.GamePlayUI_GO.SetActive(!isPause);
        PauseView.SetActive(isPause);

        // The other phone's match cannot be held up.
        if (!IsTwoPhone)
            Time.Scale = isPause ? 0 : 1;
        if (isPause)
            FillPauseScreen();
        TheMatch.MatchCompleteData();
    }

    void FillPauseScreen()
    {
        PauseView.Heading.Text = IsOnline ? ModeHeadings.OnlinePause : ModeHeadings.Pause(Mode);
        PauseView.ShowDifficulty(IsOnline ? null : TheMatch.matchDifficulty);
        PauseView.ShowScores(TheMatch);
        PauseView.Rematch.Interactable = !IsOnline;
        PauseView.Rematch.SetActive(!Mode.IsTour);
        PauseView.SkipMatch.SetActive(Mode.IsTour);

        PauseView.Switches.SetActive(!IsTwoPhone);
        PauseView.Replays.SetSilently(ActionReplayManager.Instance.isReplaysEnabled);
        PauseView.Tutorial.SetSilently(Tutorial.ForUsersRole.IsOn);
        PauseView.Tutorial.Interactable = Tutorial.ForUsersRole.WasCompleted;
    }
}
