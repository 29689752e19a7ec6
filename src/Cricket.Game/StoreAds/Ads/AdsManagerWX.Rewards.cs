using static Cricket.Game.StoreAds.AdRewardType;

namespace Cricket.Game.StoreAds;

public sealed partial class AdsManagerWX
{
    static readonly AdRewardType[] reportedWhenMissing =
    [
        continueToPlay,
        fiveOvers,
        fullInnings,
        continueToQuickMultiPlay,
        continueToChallengeAFriend,
        SingleUsePassForOvers,
        SingleUsePassForStadiums,
        SingleUsePassForPlayingSeasonLeagueMatch,
        WatchAdForOpeningAleagueMatch,
        SingleUsePassForMatch,
    ];

    /// <summary>A video that was asked for has not come, or was closed early; screens put away their own waiting signs.</summary>
    public static event Action<AdRewardType>? RewardMissed;

    /// <summary>What the video that was asked for last is to pay.</summary>
    public AdRewardType lastIncentive { get; private set; } = none;

    bool IsAnyServiceInitialized => AdsInitialized || fallback.FallbackAdsInitialized;

    static PopUpsManager? PopUps => PopUpsManager.Current;

    public bool _GetRewardedAdLoaded() => IsAnyServiceInitialized && ReadyVideo() is not null;

    /// <summary>Shows a video. Once it has been watched, the wait-for-reward panel ends in <see cref="SetReward"/>.</summary>
    public void ShowRewardedAd(AdRewardType incentive)
    {
        if (!IsAnyServiceInitialized)
        {
            ExplainMissingService();
            RewardMissed?.Invoke(incentive);
            return;
        }

        lastIncentive = incentive;

        // A desktop has no videos to show: the reward follows as if one had been watched.
        if (Device.IsDesktop)
        {
            PopUps?.OpenWaitForReward_Panel();
            return;
        }
        if (ReadyVideo() is { } video)
        {
            video.Show(OnRewardEarned, OnVideoEnded);
            PopUps?.OpenWaitForRewardedADPanel();
            return;
        }

        ReportUnavailable();
        rewardedAd.Request();
        if (reportedWhenMissing.Contains(incentive))
            AnalyticsController.CustomAnalytics("No_RewardedVideo_AD_" + (int)incentive);
    }

    /// <summary>Pays for the video that was watched, once.</summary>
    public void SetReward()
    {
        var kind = lastIncentive;
        lastIncentive = none;

        // A rematch reloads the scene in a moment; until then the panels keep the old screen from being used.
        if (kind != SingleUsePassForRematch)
        {
            PopUps?.CloseWaitForRewardedADPanel();
            PopUps?.CloseWaitForReward_Panel();
        }

        AdRewards.Grant(kind);
        if (SuccessEvent(kind) is { } name)
            AnalyticsController.CustomAnalytics(name);

        // A video takes the sound device over, and may leave it without our output.
        Mixer.Restart();
    }

    static string? SuccessEvent(AdRewardType kind) =>
        kind switch
        {
            continueToPlay
            or SingleUsePassForOvers
            or SingleUsePassForStadiums
            or SingleUsePassForMatch
            or WatchAdForPlayingT20WDMatch => "LowCurrencyPopup_Success",
            doubleReward => "DoubleReward_Success",
            dailyRewardClaim => "DailyReward_NextSuccess",
            WatchAdForCurrentDayReward => "DailyReward_Success",
            _ => null,
        };

    static void OnRewardEarned()
    {
        PopUps?.OpenWaitForReward_Panel();
        PopUps?.CloseWaitForRewardedADPanel();
    }

    AdSlot? ReadyVideo() =>
        rewardedAd.IsReady ? rewardedAd
        : rewardedInterstitialAd.IsReady ? rewardedInterstitialAd
        : fallback.IsFallbackRewardedAdAvailable() ? fallback.Rewarded
        : null;

    void OnVideoEnded(AdOutcome outcome)
    {
        PopUps?.CloseWaitForRewardedADPanel();
        if (outcome == AdOutcome.Failed)
            ReportUnavailable();
        else if (outcome == AdOutcome.Skipped)
            RewardMissed?.Invoke(lastIncentive);
    }

    void ReportUnavailable()
    {
        if (lastIncentive != WatchAdForDifferentRewards)
            PopUps?.OpenAdUnavailabelPopUp();
        RewardMissed?.Invoke(lastIncentive);
    }

    void ExplainMissingService()
    {
        if (!Device.NetworkReachable)
        {
            PopUps?.OpenInternetNotConnectedPanel();
            return;
        }
        InitializeAds();
        PopUps?.OpenAdUnavailabelPopUp();
    }
}
