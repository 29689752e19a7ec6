namespace Cricket.Game.StoreAds;

/// <summary>The second advertising service, asked for a video when the main one has none.</summary>
sealed class FallbackAdsManager(IAdService service)
{
    public bool FallbackAdsInitialized { get; private set; }

    public AdSlot Rewarded { get; } = new(service, AdFormat.Rewarded, AdUnits.FallbackRewarded);

    public void InitializeFallbackAds() =>
        service.Initialize(succeeded =>
        {
            FallbackAdsInitialized = succeeded;
            LoadAd_RewardedVideo();
        });

    /// <summary>A miss also asks for a video, so that the next try may find one.</summary>
    public bool IsFallbackRewardedAdAvailable()
    {
        if (!Rewarded.IsReady)
            LoadAd_RewardedVideo();
        return Rewarded.IsReady;
    }

    void LoadAd_RewardedVideo()
    {
        if (FallbackAdsInitialized)
            Rewarded.Request();
    }
}
