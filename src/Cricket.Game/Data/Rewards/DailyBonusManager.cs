using static Cricket.Game.Data.DailyBonus;

namespace Cricket.Game.Data;

/// <summary>
/// The bonus for opening the game on consecutive days. There is one claim a day, and after it a video claims the
/// next day's reward as well.
/// </summary>
public sealed class DailyBonusManager(DailyBonusView DailyBonusMenu) : Singleton<DailyBonusManager>
{
    const string FirstPlayKey = "FirstPlay";

    /// <summary>Kept in the progress file for the item of the day, which is always the last.</summary>
    const string CurrentGameItemKey = "DailyBonusCurrentGameItem";
    const int LastItem = DailyStreak.Days;
    const float CheckDelay = 0.35f;
    const float PopUpDelay = 0.2f;
    const float PopUpSeconds = 3;
    const float InterstitialDelay = 2.5f;

    /// <summary>Of the day of the check, so that a panel left open over midnight stays as it was offered.</summary>
    DailyStreak? streak;

    bool closesAfterPopUp;

    /// <summary>The very first visit to the menu offers nothing.</summary>
    public static bool HasPlayedBefore => CheckedStore.GetInt(FirstPlayKey) > 0;

    public required Button dailyRewardBtn { get; init; }

    /// <summary>Stands in the place of <see cref="dailyRewardBtn"/> while there is no bonus to look at.</summary>
    public required Button shareBtn { get; init; }

    public bool IsOpen => DailyBonusMenu.ActiveSelf;

    /// <summary>The day last claimed in this visit, which a video can pay once more.</summary>
    int? currentReward { get; set; }

    static GameMenuManager Menu => GameMenuManager.Instance;

    public void CheckDailyBonus()
    {
        if (HasPlayedBefore)
            DailyBonusStart(new DailyStreak(WallClock.Today));
        else
            CheckedStore.SetInt(FirstPlayKey, 1);
    }

    protected override void OnCreate()
    {
        dailyRewardBtn.Hidden().Does(OpenDailyRewardPanel);
        shareBtn.Does(InformationManager.OnShareButtonClick);
        DailyBonusMenu.Close.Does(CloseDailyRewardPanel);
        DailyBonusMenu.claimBtn.Does(ClaimBonus);
        DailyBonusMenu.claimAdBtn.Does(() => AdsPackagesController.Instance.WatchAdToClaimDailyReward());
        DailyBonusMenu.PopupView.Ok.Does(CloseDailyBonus);
        AdRewards.Register(this, AdRewardType.dailyRewardClaim, ClaimBonusFromAd);
        AdRewards.Register(this, AdRewardType.WatchAdForCurrentDayReward, GiveDailyReward);
    }

    protected override void OnStart()
    {
        // Back from one of these, the player is on his way to its screen.
        if (
            MenuModesController.matchMode
            is not (MatchMode.WorldTourMatch or MatchMode.T20WorldCup or MatchMode.ODIWorldCup)
        )
        {
            After(CheckDelay, CheckDailyBonus);
            if (!CheckedStore.HasKey(CurrentGameItemKey))
                CheckedStore.SetInt(CurrentGameItemKey, LastItem);
        }
    }

    static void Pay(int day)
    {
        foreach (var reward in DailyStreak.Rewards[day - 1])
            reward.Give();
        Store.Save();
        MainMenuAudioController.Instance.SuccessSound();
    }

    void DailyBonusStart(DailyStreak today)
    {
        streak = today;
        dailyRewardBtn.SetActive(true);
        shareBtn.SetActive(false);
        today.RestartIfOver();
        ArrangeDailyBonus(today);

        if (!today.CanClaim)
            Menu.PlayGameWithFriendLink();
        else if (!Menu.defalutTeamSelectionScreen.ActiveSelf)
            OpenDailyRewardPanel();
    }

    void ArrangeDailyBonus(DailyStreak today)
    {
        var hasOffer = today.CanClaim || today.CanClaimWithVideo;
        var claimed = hasOffer ? DailyStreak.NextDay - 1 : DailyStreak.LastDay;
        foreach (var (index, tile) in DailyBonusMenu._dailyBonuses.Index())
            tile.StateUpdate(
                index < claimed ? ClaimState.claimed
                : index == claimed && hasOffer ? ClaimState.readyToclaim
                : ClaimState.notReadyToClaim
            );
        DailyBonusMenu.ShowOffer(today.CanClaim, today.CanClaimWithVideo);
        dailyRewardBtn.Motion = today.CanClaim ? Motion.Pulse : Motion.None;
        if (hasOffer)
            AnalyticsController.CustomAnalytics("DailyReward_Viewed");
    }

    void OpenDailyRewardPanel() => DailyBonusMenu.SetActive(true);

    void CloseDailyRewardPanel()
    {
        DailyBonusMenu.SetActive(false);
        Menu.PlayGameWithFriendLink();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void ClaimBonus()
    {
        if (streak is not { CanClaim: true } today)
            return;
        currentReward = Claim(today, withVideo: false);
        AnalyticsController.CustomAnalytics("DailyReward_ClaimVDO");
        Menu.InvokeStaticInterstitial(InterstitialDelay);
    }

    void ClaimBonusFromAd()
    {
        if (streak is { CanClaimWithVideo: true } today)
            Claim(today, withVideo: true);
    }

    void GiveDailyReward()
    {
        if (currentReward is not { } day)
            return;
        Pay(day);
        AnalyticsController.RewradVideoPurchase($"Day{day}");
    }

    int Claim(DailyStreak today, bool withVideo)
    {
        var day = today.Claim(withVideo);
        Pay(day);
        ArrangeDailyBonus(today);
        closesAfterPopUp = withVideo;
        After(PopUpDelay, () => ShowPopUpView(day));
        return day;
    }

    void ShowPopUpView(int day)
    {
        DailyBonusMenu.ShowClaim(day);
        After(PopUpSeconds, CloseDailyBonus);
    }

    void CloseDailyBonus()
    {
        Cancel(CloseDailyBonus);
        DailyBonusMenu.PopupView.Hide();
        if (closesAfterPopUp)
            DailyBonusMenu.SetActive(false);
        Menu.PlayGameWithFriendLink();
    }
}
