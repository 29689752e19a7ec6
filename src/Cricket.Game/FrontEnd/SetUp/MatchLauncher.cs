namespace Cricket.Game.FrontEnd;

/// <summary>The one way from the menu into a single-player match: takes the fee, covers the menu and loads the scene.</summary>
public sealed class MatchLauncher : Singleton<MatchLauncher>
{
    const float HandOffDelay = 0.5f;

    readonly LoadingView overlay = new();
    readonly Canvas loadingScreen = MenuLayer.Panel(UiLayer.Overlays);

    /// <summary>The match that the player could not pay for, which a video may still start.</summary>
    MatchPlan? refused;

    public bool IsLaunching => loadingScreen.ActiveSelf;

    /// <summary>Starts a match, or says that the player cannot pay for it. A second call does nothing.</summary>
    public void Start(MatchPlan plan, bool paidByVideo = false)
    {
        if (IsLaunching || !plan.HasBothSides)
            return;

        var fee = paidByVideo ? 0 : plan.Fees.matchFee;
        if (CurrencyManager.Wallet.GetBalls() < fee)
        {
            refused = plan;
            PopUpsManager.Instance.OpenNotEnoughBallToPlayPopUp();
            return;
        }

        plan.WriteTo(MatchController.Instance);
        CurrencyManager.Wallet.BuyFromBalls(fee);
        WXMQVBackend.Instance.GetTeamMatch(plan.Mode);
        Launch(HandOffDelay, LoadNextScene);
    }

    /// <summary>Goes on with a saved match whose set-up has been restored.</summary>
    public void Resume(float delay) => Launch(delay, LoadGameplay);

    protected override void OnCreate()
    {
        loadingScreen.With(overlay.Entering(Entrance.Fade));
        AdRewards.Register(this, AdRewardType.continueToPlay, StartRefusedMatch);
    }

    static void LoadNextScene()
    {
        AnalyticsController.MatchStarted();
        AnalyticsController.GameMode();
        WXMQVBackend.Instance.PostUpdatePurchase();
        LoadGameplay();
    }

    static void LoadGameplay() => UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Gameplay);

    void StartRefusedMatch()
    {
        if (refused is not null)
            Start(refused, paidByVideo: true);
    }

    void Launch(float delay, Action load)
    {
        var match = MatchController.Instance;
        match._currentMatchType = MatchController.MatchTypes.SinglePlayerQuickMatch;
        match.isFakeMultiplayer = QV_NetworkController.Instance.isMultiplayerMatch = false;

        overlay.Picture.Sprite = match.matchStadium.Picture;
        overlay.TipsText.Text = Rng.Pick(UtilityMethods.AllTips);
        (overlay.loadingText.Text, overlay.loadingSlider.Value) = ("Loading ... 60% ", 0.6f);
        loadingScreen.SetActive(true);
        After(delay, load);
    }
}
