namespace Cricket.Game.StoreAds;

/// <summary>Adverts for the moment the game is opened. They are switched off, and even when on are only loaded.</summary>
sealed class AppOpenAdManager(IAdService service)
{
    const float HurriedSwitchDelay = 0.05f;

    public void LoadAd()
    {
        if (!UtilityMethods.showAppOpenAd || !service.CanRequestAds)
            return;
        service.Load(
            AdFormat.AppOpen,
            AdUnits.AppOpen,
            ad =>
            {
                if (ad is null)
                    CustomLogs.Log("app open ad failed to load an ad with error : no fill");
                else
                    CheckIfLoadAnyScene();
            }
        );
    }

    /// <summary>The first loading screen is long only to give this advert time; once it is here, the wait is cut short.</summary>
    static void CheckIfLoadAnyScene()
    {
        if (UtilityMethods.PreviousScene != SceneNames.Splash || LoadingSceneManager.Current is not { } loading)
            return;
        UtilityMethods.PreviousScene = "";
        loading.SwitchToSceneWithDelay(HurriedSwitchDelay);
    }
}
