namespace Cricket.Game.StoreAds;

/// <summary>The game's use of the advertising services: two banners, and the videos that are watched for a reward.</summary>
public sealed partial class AdsManagerWX(IAdService service, IAdService fallbackService) : Singleton<AdsManagerWX>
{
    const float InitialisationTime = 2;

    readonly FallbackAdsManager fallback = new(fallbackService);
    readonly AdSlot rewardedAd = new(service, AdFormat.Rewarded, AdUnits.Rewarded);
    readonly AdSlot rewardedInterstitialAd = new(service, AdFormat.RewardedInterstitial, AdUnits.RewardedInterstitial);
    readonly AdSlot interstitial = new(service, AdFormat.Interstitial, AdUnits.Interstitial);
    readonly AdSlot interstitial_NoVideo = new(service, AdFormat.Interstitial, AdUnits.InterstitialNoVideo);
    IBanner? bannerView;
    IBanner? bannerViewE2E;

    public IAdService Service => service;

    public bool AdsInitialized { get; private set; }

    static bool dontShowAnyAdOnAnyPlatform => AppSettings.Flag("DontShowAnyAdOnAnyPlatform");

    static bool DeviceCanAffordAds =>
        !DeviceData.IsBlackListDevice() && DeviceData.deviceCategory != DeviceData.DeviceCategory.lowLevel;

    /// <summary>Switches the flow on, for the rest of the run.</summary>
    public static void Activate()
    {
        if (Current is null)
            Stage.CreateKept(
                new AdsManagerWX(new LocalAdService("MainAdService"), new LocalAdService("FallbackAdService"))
            );
    }

    public void ShowBannerAd() => ShowBanner(bannerView, BannerPlace.Top);

    public void ShowBannerE2EAd() => ShowBanner(bannerViewE2E, BannerPlace.Bottom);

    public void HideBannerAd() => bannerView?.MoveTo(BannerPlace.OffScreen);

    public void HideBannerE2EAd() => bannerViewE2E?.MoveTo(BannerPlace.OffScreen);

    /// <summary>Leaves the match's bottom banner where it is.</summary>
    public void HideAllBanners() => HideBannerAd();

    /// <summary>A desktop has no advert service, so nothing that waits for an interstitial is ever shown there.</summary>
    public bool Interstitial_NoVideoLoadedCheck() => !Device.IsDesktop && interstitial_NoVideo.IsReady;

    /// <summary>Whether an interstitial is there to be waited for, on any screen.</summary>
    public static bool HasInterstitial => Current?.Interstitial_NoVideoLoadedCheck() == true;

    /// <summary>The screens keep their advertising rhythm, but no advert interrupts the player unasked.</summary>
    public void ShowInterstitialAd_NoVideo() => CustomLogs.Log("An interstitial was due.");

    protected override void OnStart()
    {
        if (dontShowAnyAdOnAnyPlatform || !Device.NetworkReachable)
            return;
        InitializeAds();
        new AppOpenAdManager(service).LoadAd();
    }

    void InitializeAds()
    {
        if (dontShowAnyAdOnAnyPlatform || !service.CanRequestAds || IsPending(InitAdsTrue))
            return;
        service.Initialize(succeeded => CustomLogs.Log($"Advertising initialised: {succeeded}"));
        fallback.InitializeFallbackAds();
        rewardedAd.Request();
        rewardedInterstitialAd.Request();
        RequestNONRewardedAds();
        After(InitialisationTime, InitAdsTrue);
    }

    void InitAdsTrue() => AdsInitialized = true;

    void RequestNONRewardedAds()
    {
        if (DeviceCanAffordAds && UtilityMethods.showBannerAds)
        {
            service.LoadBanner(fullWidth: false, AdUnits.TopBanner, banner => bannerView = banner);
            service.LoadBanner(fullWidth: true, AdUnits.BottomBanner, banner => bannerViewE2E = banner);
        }
        if (DeviceCanAffordAds && UtilityMethods.showInterstitialAds)
        {
            interstitial.Request();
            interstitial_NoVideo.Request();
        }
    }

    void ShowBanner(IBanner? banner, BannerPlace place)
    {
        if (UtilityMethods.showBannerAds && !DeviceData.IsAvailableMemoryLow())
            banner?.MoveTo(place);
    }
}
