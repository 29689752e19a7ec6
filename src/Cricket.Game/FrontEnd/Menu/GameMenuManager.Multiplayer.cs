namespace Cricket.Game.FrontEnd;

// The way into the three two-phone modes. Their tiles stay covered until the room service is connected.
public sealed partial class GameMenuManager
{
    const int PricedOvers = 2;

    public required MultiplayerMenuView MultiplayerScreen { get; init; }

    public Canvas QuickMatch_MultiplayerPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas ChallengeMatch_MultiplayerPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);
    public Canvas VRMatch_MultiplayerPanel { get; } = MenuLayer.Panel(MenuLayer.SetUp);

    /// <summary>Shown while a challenge is being joined from a link.</summary>
    public Canvas deepLinkAutoConnectPanel { get; } = MenuLayer.Panel(MenuLayer.Sheets);

    public int QuickMultiplayerMatchFee { get; set; } = 2000;

    IEnumerable<MultiplayerTile> allMultiplayerButtons =>
        [
            MultiplayerScreen.QuickMatch,
            MultiplayerScreen.Challenge,
            MultiplayerScreen.VirtualReality,
            homeScreen.LeagueMultiplayer,
            homeScreen.LeagueChallenge,
        ];

    /// <summary>Follows a challenge link that the game was opened with, now that there is a side to play it.</summary>
    public void PlayGameWithFriendLink()
    {
        if (ProcessDeepLinkMngr.Current is { autoLink: true })
        {
            deepLinkAutoConnectPanel.SetActive(true);
            ChallangeMultiplayerMatch();
        }
        UpdateRoomServiceStatus();
    }

    public void UpdateRoomServiceStatus()
    {
        if (QV_NetworkController.IsConnected)
            EnableAllMultiplayerButtons();
        else
            QV_NetworkController.Connect();
    }

    public void EnableAllMultiplayerButtons() => CoverMultiplayerButtons(false);

    public void DisableAllMultiplayerButtons() => CoverMultiplayerButtons(true);

    public void ChallangeMultiplayerMatch()
    {
        MenuModesController.gameMode = GameMode.ChallengeAFriend;
        ChallengeMatch_MultiplayerPanel.SetActive(true);
    }

    public void QuickMultiplayerMatch()
    {
        MenuModesController.gameMode = GameMode.QuickMultiplayer;

        // Priced before the balance is weighed, so that nobody is turned away by the price of an earlier press.
        QuickMultiplayerMatchFee = QV_BackendData.Economy.GetMatchFee(
            GameMode.QuickMultiplayer,
            MenuModesController.matchMode,
            PricedOvers
        );
        if (CurrencyManager.Wallet.GetBalls() < QuickMultiplayerMatchFee)
            PopUps.OpenNotEnoughBallToQuickMultiplayerPopUp();
        else
            QuickMatch_MultiplayerPanel.SetActive(true);
    }

    public void VRMultiplayerMatch() => VRMatch_MultiplayerPanel.SetActive(true);

    void BindMultiplayer()
    {
        homeScreen.Multiplayer.Does(MultiPlayerSeleted);
        homeScreen.LeagueMultiplayer.Button.Does(QuickMultiplayerMatch);
        homeScreen.LeagueChallenge.Button.Does(ChallangeMultiplayerMatch);
        MultiplayerScreen.QuickMatch.Button.Does(QuickMultiplayerMatch);
        MultiplayerScreen.Challenge.Button.Does(ChallangeMultiplayerMatch);
        MultiplayerScreen.VirtualReality.Button.Does(VRMultiplayerMatch);
        MultiplayerScreen.Back.Does(BackToMaineMenu).Does(StaticInterstitial_MenuSceneAnyBackClicked);
        AdRewards.Register(this, AdRewardType.continueToQuickMultiPlay, PlayQuickMultiplayerForVideo);
    }

    void MultiPlayerSeleted()
    {
        CurrentMenuState = MenuState.OnQuickMultiPlayerScreen;
        UpdateRoomServiceStatus();
    }

    void PlayQuickMultiplayerForVideo()
    {
        QuickMatch_MultiplayerPanel.SetActive(true);
        PopUps.ClosePopUpManager();
    }

    void CoverMultiplayerButtons(bool covered)
    {
        foreach (var tile in allMultiplayerButtons)
            tile.Cover.SetActive(covered);
    }
}
