namespace Cricket.Game.Core;

/// <summary>Look-ups and flags that every scene shares, and the way from one scene to the next.</summary>
public static partial class UtilityMethods
{
    const int SplashPictures = 2;

    static int currentTipsText_UM;
    static int currentSplashImage_UM;

    public static IReadOnlyList<string> AllTips { get; } =
    [
        "Increase your team’s strength by using skill upgrade cards",
        "In case of unresponsiveness, please try again after restarting your phone",
        "For Latest features, kindly keep the game updated from Play Store",
        "Choose your bowlers wisely",
        "Use your spin tactics intelligently",
        "Focus your line of attack, it will help you in bowling",
        "Aggressive batting is always helpful in getting big scores",
        "Keep ball pitch point in your sight to get in line of the ball",
        "While playing lofted shot try to avoid mis-timing",
    ];

    public static string LoadThisSceneNext { get; set; } = "";

    /// <summary>"Splash" during the first pass from start-up to the menu.</summary>
    public static string PreviousScene { get; set; } = "";

    public static bool showBannerAds { get; set; } = true;

    public static bool showInterstitialAds { get; set; } = true;

    public static bool showAppOpenAd { get; set; }

    public static bool isAnalyticsInitialized { get; set; }

    public static void LoadingSceneWithIntermediateLoadingScene(string sceneName)
    {
        LoadThisSceneNext = sceneName;
        Stage.Load(SceneNames.Loading);
    }

    /// <summary>Start-up draws the tip, and every loading screen of the run repeats it.</summary>
    public static string getCurrentTipsText(bool change)
    {
        using var looks = Rng.ForLooks();
        return AllTips[change ? currentTipsText_UM = Rng.Range(0, AllTips.Count) : currentTipsText_UM];
    }

    public static int getCurrentSplashImage(bool change)
    {
        using var looks = Rng.ForLooks();
        return change ? currentSplashImage_UM = Rng.Range(0, SplashPictures) : currentSplashImage_UM;
    }
}
