namespace Cricket.Game.FrontEnd;

/// <summary>The one way from the menu into a single-player match: takes the fee, covers the menu and loads the scene.</summary>
public sealed class MatchLauncher : Singleton<MatchLauncher>
{
    const float HandOffDelay = 0.5f;

    readonly LoadingView overlay = new();
    readonly Canvas loadingScreen = MenuLayer.Panel(UiLayer.Overlays);

    /// <summary>The match that a video will start: the one it was asked for, or one the player could not pay for.</summary>
    MatchPlan? unpaid;

    public bool IsLaunching { get; private set; }

    /// <summary>Starts a match, or says that the player cannot pay for it. A second call does nothing.</summary>
    public void Start(MatchPlan plan, bool paidByVideo = false)
    {
        if (IsLaunching || !plan.HasBothSides)
            return;

        var fee = paidByVideo ? 0 : plan.Fees.matchFee;
        if (CurrencyManager.Wallet.GetBalls() < fee)
        {
            unpaid = plan;
            PopUpsManager.Instance.OpenNotEnoughBallToPlayPopUp();
            return;
        }

        plan.Fees.watchVideoForOvers |= paidByVideo;
        plan.WriteTo(MatchController.Instance);
        Deposit.Pay(fee);
        WXMQVBackend.Instance.GetTeamMatch(plan.Mode);
        Launch(HandOffDelay, LoadNextScene);
    }

    /// <summary>Shows a video, and starts the match without a fee once it has been watched.</summary>
    public void StartAfterVideo(MatchPlan plan, AdRewardType video)
    {
        unpaid = plan;
        PopUpsManager.WatchVideo(video);
    }

    /// <summary>Goes on with a saved match whose set-up has been restored.</summary>
    /// <param name="coverAfter">How long the screen behind stays in view before the loading cover comes over it.</param>
    public void Resume(float delay, float coverAfter = 0) => Launch(delay, LoadGameplay, coverAfter);

    protected override void OnCreate()
    {
        loadingScreen.With(overlay.Entering(Entrance.Fade));
        AdRewards.Register(this, AdRewardType.continueToPlay, StartUnpaidMatch);
        AdRewards.Register(this, AdRewardType.SingleUsePassForMatch, StartUnpaidMatch);
        AdRewards.Register(this, AdRewardType.WatchAdForPlayingT20WDMatch, StartUnpaidMatch);
    }

    static void LoadNextScene()
    {
        AnalyticsController.MatchStarted();
        AnalyticsController.GameMode();
        WXMQVBackend.Instance.PostUpdatePurchase();
        LoadGameplay();
    }

    static void LoadGameplay() => UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Gameplay);

    void StartUnpaidMatch()
    {
        if (unpaid is not null)
            Start(unpaid, paidByVideo: true);
    }

    void Launch(float delay, Action load, float coverAfter = 0)
    {
        IsLaunching = true;
        var match = MatchController.Instance;
        match.PlayAs(MatchController.MatchTypes.SinglePlayerQuickMatch, isFakeMultiplayer: false);
        QV_NetworkController.Instance.isMultiplayerMatch = false;

        overlay.Picture.Sprite = match.matchStadium.PictureAt(match.matchDayTime);
        using (Rng.ForLooks())
            overlay.TipsText.Text = Rng.Pick(UtilityMethods.AllTips);
        (overlay.loadingText.Text, overlay.loadingSlider.Value) = ("Loading ... 60% ", 0.6f);
        if (coverAfter > 0)
            After(coverAfter, Cover);
        else
            Cover();
        After(delay, load);
    }

    void Cover() => loadingScreen.SetActive(true);
}
