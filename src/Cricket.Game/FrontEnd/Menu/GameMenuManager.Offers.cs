namespace Cricket.Game.FrontEnd;

// Interstitials, free offers, videos and logging out.
public sealed partial class GameMenuManager
{
    const float InterstitialWarning = 2;
    const float ReloadDelay = 0.2f;

    readonly AdCadence backPresses = new(period: 5);
    readonly AdCadence sheetOpenings = new(period: 2);

    public void StaticInterstitial_MenuSceneAnyBackClicked() => Count(backPresses);

    public void StaticInterstitial_info_Setings_Quit() => Count(sheetOpenings);

    public void InvokeStaticInterstitial(float delay) => After(delay, ShowStaticInterstitialAd);

    public void ShowStaticInterstitialAd()
    {
        AdsManagerWX.Current?.ShowInterstitialAd_NoVideo();
        PopUps.CloseWaitForRewardedADPanel();
    }

    /// <summary>Puts the next pack that the player lacks on the match card.</summary>
    public void InappPromotionEnroute() => PopUps.Offer.Show(Packs.NextOffer());

    public void ShowFreeShotsRewardedPopUp()
    {
        LockerRoomController.Instance.BuyShotFromInApp();
        Store.SetInt(StoredKeys.WatchedVideoForShots, 1);
        CheckedStore.SetInt(Packs.Shots, 1);
        PopUps.Offer.Show(null);
        PopUps.OpenFreeShotsRewardedPanel();
    }

    public static void FreeGoldBalls() => PopUpsManager.WatchVideo(AdRewardType.FreeGoldBalls);

    public static void FreeGoldTrophies() => PopUpsManager.WatchVideo(AdRewardType.FreeGoldTrophies);

    /// <summary>Plays one of the World Cup videos over everything, and shows the banner again after it.</summary>
    public void PlayVideo(string video)
    {
        Cancel(ShowBanner);
        AdsManagerWX.Current?.HideBannerAd();
        IntroVideo.Instance.Play(video, ended: () => After(BannerDelay, ShowBanner));
    }

    public void LogOutUser()
    {
        ProgressReset.Run();
        QV_BackendData.Instance.Token = "";
        WXMQVBackend.Instance.ForgetAccount();
        RefreshLoginButtons();
        AnalyticsController.RegistrationActionAnalytics("LogOut");
        MenuModesController.ResetToQuickMatch();
        After(ReloadDelay, () => Stage.Load(SceneNames.Menu));
    }

    void BindOffers()
    {
        PopUps.Offer.Accepted += AcceptOffer;
        AdRewards.Register(this, AdRewardType.RewardAllShots, ShowFreeShotsRewardedPopUp);
    }

    // Only the shots come as one pack; kits and grounds are earned one by one in the locker room.
    void AcceptOffer(string pack)
    {
        if (pack == Packs.Shots)
        {
            PopUpsManager.WatchVideo(AdRewardType.RewardAllShots);
            return;
        }
        PopUps.ClosePopUpManager();
        LockerRoomController.Current?.OpenLockerRoomScreen();
    }

    void Count(AdCadence cadence)
    {
        if (!cadence.Step(AdsManagerWX.HasInterstitial))
            return;
        PopUps.OpenWaitForRewardedADPanel();
        InvokeStaticInterstitial(InterstitialWarning);
    }
}
