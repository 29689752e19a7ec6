namespace Cricket.Game.StoreAds;

public sealed partial class AdsManagerWX : Singleton<AdsManagerWX>
{
    public static void Activate()
    {
        // PENDING
    }

    public void ShowRewardedAd(AdRewardType incentive)
    {
        // PENDING
    }

    public bool _GetRewardedAdLoaded()
    {
        // PENDING
        return default;
    }

    public bool Interstitial_NoVideoLoadedCheck()
    {
        // PENDING
        return default;
    }

    public void SetReward()
    {
        // PENDING
    }

    public void ShowBannerAd()
    {
        // PENDING
    }

    public void HideBannerAd()
    {
        // PENDING
    }

    public void HideAllBanners()
    {
        // PENDING
    }

    public void ShowBannerE2EAd()
    {
        // PENDING
    }

    public void HideBannerE2EAd()
    {
        // PENDING
    }

    public void ShowInterstitialAd_NoVideo()
    {
        // PENDING
    }
}
