/*
 * Each property builds its request from the settings when it is read, so a holder such as AdSlot
 * keeps the values of that moment.
 */
namespace Cricket.Game.StoreAds;

/// <summary>The requests that name each advertising slot to its service. The ids come from the settings.</summary>
public static class AdUnits
{
    public static AdRequest TopBanner => Testable("TopBanner");
    public static AdRequest BottomBanner => Testable("BottomBanner") with { Keyword = "" };
    public static AdRequest Rewarded => Testable("Rewarded");
    public static AdRequest RewardedInterstitial => Testable("RewardedInterstitial");
    public static AdRequest Interstitial => Unit("Interstitial");
    public static AdRequest InterstitialNoVideo => Unit("InterstitialNoVideo");
    public static AdRequest AppOpen => Unit("AppOpen");
    public static AdRequest Native => Unit("Native");
    public static AdRequest FallbackRewarded => Unit("FallbackRewarded");

    static bool useTestAds => AppSettings.Flag("UseTestAds");

    /// <summary>
    /// With UseTestAds on, "Rewarded" becomes "TestRewarded" and its id is read from
    /// "AdUnitTestRewarded". Slots that call Unit directly ignore the flag.
    /// </summary>
    static AdRequest Testable(string slot) => Unit(useTestAds ? "Test" + slot : slot);

    static AdRequest Unit(string slot) => new(AppSettings.Text("AdUnit" + slot, slot), AppSettings.Text("AdKeyword"));
}
