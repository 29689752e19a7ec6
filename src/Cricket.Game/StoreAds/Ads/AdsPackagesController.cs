using static Cricket.Game.StoreAds.AdRewardType;

namespace Cricket.Game.StoreAds;

/// <summary>The watch-a-video buttons that belong to no one screen, and what those videos pay.</summary>
public sealed class AdsPackagesController : Singleton<AdsPackagesController>
{
    public const int FreeBallsAmount = 1000;
    public const int FreeTrophiesAmount = 10;

    const float InterstitialDelay = 2;
    const float RematchDelay = 1;

    /// <summary>A package of currency. Where it holds both, its name gives the balls, a comma, and the trophies.</summary>
    public sealed record AdItem(string productName, int Balls, int Trophies);

    /// <summary>Indexed by the reward kinds from <see cref="pakcage1"/> to <see cref="freeballs"/>.</summary>
    public static IReadOnlyList<AdItem> items { get; } =
    [new("X 100", 100, 0), new("X 5", 0, 5), new("X 50,X 3", 50, 3), new("X 50", 50, 0)];

    /// <summary>Which autoplay the offer's watch button pays for.</summary>
    public AdRewardType currentRewardType { get; set; }

    static PopUpsManager PopUps => PopUpsManager.Instance;

    public void WatchAdForPackage(int i) =>
        AskThenShow((AdRewardType)i, i == (int)freeballs ? "Free Balls" : "Free Packs");

    public void WatchAdToDoubleTheRewardOnPlayerLeft() => OfferVideo(() => Show(doubleRewardPlayerLeft));

    public void WatchAdToPlay() =>
        Show(
            MenuModesController.matchMode == MatchMode.T20WorldDomination ? WatchAdForPlayingT20WDMatch : continueToPlay
        );

    public void WatchAdToQuickMultiPlay() => Show(continueToQuickMultiPlay);

    public void WatchAdToChallengeAFriend() => Show(continueToChallengeAFriend);

    public void WatchAdToDoubleTheReward() => Show(doubleReward);

    public void WatchAdToClaimDailyReward() => Show(dailyRewardClaim);

    public void SetCurrentRewardType(bool wholeInnings) => currentRewardType = wholeInnings ? fullInnings : fiveOvers;

    /// <summary>A whole innings costs a video; the next few overs do not.</summary>
    public void WatchAdToAutoPlay()
    {
        AutoplayManager.Instance.View.CloseQuestions();
        if (currentRewardType == fiveOvers)
            StartAutoplay(wholeInnings: false);
        else
            Show(fullInnings);
    }

    /// <summary>The earnings are already in the wallet; this only shows them.</summary>
    public void WatchAdToClaimMatchCompleteEarnings()
    {
        MatchData.Instance.ShowRewardPopUp();
        After(InterstitialDelay, ShowStaticInterstitalWithPopup);
    }

    protected override void OnCreate()
    {
        if (SceneNames.InMenu)
            RegisterMenuRewards();
        else
            RegisterMatchRewards();
    }

    static void Show(AdRewardType kind) => PopUpsManager.WatchVideo(kind);

    static void OfferVideo(Action accepted) =>
        PopUps.OpenPopUpManager("Watch a short video for this reward?", Icons.Video, accepted);

    static void AskThenShow(AdRewardType kind, string analyticsGroup) =>
        OfferVideo(() =>
        {
            Show(kind);
            AnalyticsController.ItemBought(analyticsGroup, kind.ToString());
        });

    // The wait belongs to the result; once the player has gone on to the man of the match, it would stand over him.
    static void ShowStaticInterstitalWithPopup()
    {
        if (MatchData.Instance.MatchCompleteSummaryGO.ActiveInHierarchy)
            GUIManager.Instance.ShowStaticInterstitialAd();
    }

    static void GrantPackage(AdItem item)
    {
        if (item.Trophies > 0)
            CurrencyManager.Wallet.IncreaseTrophies(item.Trophies);
        if (item.Balls > 0)
            CurrencyManager.Wallet.IncreaseBalls(item.Balls);
        PopUps.ShowRewardPopUp(item.productName, ball: item.Balls > 0, troph: item.Trophies > 0, D_Troph: false);
    }

    static void StartAutoplay(bool wholeInnings) => AutoplayManager.Instance.Grant(wholeInnings);

    static void RestartScene() => GUIManager.Instance.RestartFunc();

    void RegisterMenuRewards()
    {
        foreach (var (kind, item) in items.Index())
            AdRewards.Register(this, (AdRewardType)kind, () => GrantPackage(item));
        AdRewards.Register(this, FreeGoldBalls, () => CurrencyManager.Wallet.IncreaseBalls(FreeBallsAmount));
        AdRewards.Register(this, FreeGoldTrophies, () => CurrencyManager.Wallet.IncreaseTrophies(FreeTrophiesAmount));
    }

    void RegisterMatchRewards()
    {
        AdRewards.Register(this, doubleReward, () => MatchData.Instance.DoubleTheReward());
        AdRewards.Register(this, doubleRewardPlayerLeft, DoubleForfeitReward);
        AdRewards.Register(this, fiveOvers, () => StartAutoplay(wholeInnings: false));
        AdRewards.Register(this, fullInnings, () => StartAutoplay(wholeInnings: true));
        AdRewards.Register(this, WatchAdToRematch, RestartScene);
        AdRewards.Register(this, SingleUsePassForRematch, () => Run(RematchShortly()));
    }

    static void DoubleForfeitReward()
    {
        var cards = MatchData.Instance;
        cards.DoubleTheRewardOtherplayerLeft();
        PopUps.ShowRewardPopUpAfterGame(cards.rewardGoldBalls, cards.rewardGoldTrophies);
    }

    static IEnumerator<Wait> RematchShortly()
    {
        GUIManager.Instance.RematchPopupPanel.SetActive(false);
        GUIManager.Instance.InsuffecientCoinsForRematchPanel.SetActive(false);

        // The result screen holds the game's clock still.
        yield return Wait.RealSeconds(RematchDelay);
        RestartScene();
    }
}
