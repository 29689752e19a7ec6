namespace Cricket.Game.StoreAds;

// PENDING
static class Shims
{
    public static void CloseOffer(this AutoplayManager o) { }

    public static void LeaveSummaryForManOfTheMatch(this MatchData o) { }

    public static void ShowStaticInterstitialAd(this GUIManager o) { }

    public static void EnableMultiplayerMenus(this GUIMenuBlockers o) { }
}
