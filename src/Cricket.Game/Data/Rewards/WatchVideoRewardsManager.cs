namespace Cricket.Game.Data;

/// <summary>The screen on which each video watched wins the next of five rewards.</summary>
public sealed class WatchVideoRewardsManager(RewardLadderView view) : Component
{
    const AdRewardType Video = AdRewardType.WatchAdForDifferentRewards;
    const float ShortestLoad = 1;
    const float LongestLoad = 3;

    /// <summary>The share of the way that the bar moves in each step.</summary>
    const float BarEasing = 0.2f;

    float targetSliderValue;

    public void Open()
    {
        view.SetActive(true);
        view.MissedNote.SetActive(false);
        UpdateRewardScreen();
    }

    protected override void OnCreate()
    {
        view.Back.Does(BackClicked);
        foreach (var button in view.rewardButtonsData)
        {
            button.Does(WatchVideoForReward);
            button.RewardSubButton.Does(WatchVideoForReward);
        }
        AdRewards.Register(this, Video, GiveReward);
    }

    protected override void OnStart() => RewardLadder.WriteDefaults();

    protected override void OnEnable() => AdsManagerWX.RewardMissed += ReportMissedVideo;

    protected override void OnDisable() => AdsManagerWX.RewardMissed -= ReportMissedVideo;

    protected override void FixedUpdate()
    {
        var bar = view.SliderHandle;
        if (MathF.Abs(bar.Value - targetSliderValue) > 0.001f)
            bar.Value = float.Lerp(bar.Value, targetSliderValue, BarEasing);
    }

    void BackClicked()
    {
        view.SetActive(false);
        GameMenuManager.Instance.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void WatchVideoForReward()
    {
        view.MissedNote.SetActive(false);
        view.LoadingAdGO.SetActive(true);
        After(Rng.Range(ShortestLoad, LongestLoad), CallToWatchRewardedVideo);
    }

    /// <summary>Off the phone too the ladder asks as a phone does; the advertising flow decides what a video is there.</summary>
    void CallToWatchRewardedVideo()
    {
        view.LoadingAdGO.SetActive(false);
        PopUpsManager.WatchVideo(Video);
    }

    // The advertising flow opens no pop-up when this screen's video fails.
    void ReportMissedVideo(AdRewardType kind) => view.MissedNote.SetActive(kind == Video);

    void GiveReward()
    {
        var reward = RewardLadder.CurrentList[RewardLadder.Watched];
        reward.Give();
        var finishedList = RewardLadder.Advance();
        Store.Save();

        MainMenuAudioController.Instance.SuccessSound();
        AnalyticsController.RewradVideoPurchase(reward.Description);
        view.ShowGiven(reward, finishedList);
        UpdateRewardScreen();
    }

    void UpdateRewardScreen()
    {
        view.Show(RewardLadder.CurrentList, RewardLadder.Watched);
        targetSliderValue = (float)RewardLadder.Watched / RewardLadder.ListLength;
    }
}
