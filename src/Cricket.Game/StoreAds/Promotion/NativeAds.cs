/*
 * Fills the advertising places of the interface and of the ground. NativeAdsManager keeps one
 * NativeAdPanel under its object and, whenever it is enabled, reuses or replaces it and has it ask
 * for an advert. The panel shows its two buttons until the ad service answers through FillWholeAd,
 * which hides them and builds the advert. ThreeD_AdsHandling works apart from these, as a chain of
 * timers that lights one board after another.
 */
namespace Cricket.Game.StoreAds;

/// <summary>An advert in the game's own lettering. Until one has loaded, the makers' other games stand in for it.</summary>
public sealed class NativeAdPanel : Panel
{
    readonly bool isStrip;
    readonly Widget fakeNativePanel;

    /// <param name="isStrip">One low line, rather than a card with a picture.</param>
    public NativeAdPanel(bool isStrip)
    {
        this.isStrip = isStrip;
        var more = Make.Button("More games", Icons.Gamepad)
            .Compact()
            .Named("More of our games")
            .Does(OurMoreGamesInNative);
        var fakeLiteNativePanel = Make.Button("Lite edition", Icons.Bolt).Compact().Does(LiteVersion);
        fakeNativePanel = Append<Widget>(
            isStrip
                ? new Row(Theme.SmallGap, new Spacer(), more, fakeLiteNativePanel)
                : Make.CenteredColumn(Theme.SmallGap, more, fakeLiteNativePanel).Pad(12)
        );
    }

    public bool nativeLoaded { get; private set; }

    public void TryToRequestNative()
    {
        // If a condition fails nothing is requested and the buttons stay; the manager asks again
        // when it is next enabled. A request still under way does not hold back another one.
        if (!nativeLoaded && !SceneNames.InGameplay && AdsManagerWX.Current is { AdsInitialized: true } ads)
            ads.Service.LoadNative(AdUnits.Native, FillWholeAd);
    }

    static void OurMoreGamesInNative() => OurMoreGames.Instance.OurMoreGamesClick();

    static void LiteVersion() => PromotedGame.OpenStorePage(Brand.Name + " Lite");

    void FillWholeAd(NativeAd? ad)
    {
        // The answer may bring no advert, may be the second of two requests, or may arrive after
        // the panel was destroyed.
        if (ad is null || nativeLoaded || IsDestroyed)
            return;
        nativeLoaded = true;
        fakeNativePanel.SetActive(false);

        var advertiser = new Row(
            Theme.SmallGap,
            Make.Icon(ad.Icon, 24),
            Make.Heading(ad.Advertiser).FontSize(18).Verbatim()
        );
        var choices = new Row(2, Make.Caption("Ad").FontSize(14), Make.Icon(ad.ChoicesLogo, 14));
        var (headline, callToAction) = (
            Make.Small(ad.Headline).Verbatim(),
            Make.Badge(ad.CallToAction, Theme.WhitePlate).Verbatim()
        );
        Widget content = isStrip
            ? new Row(12, advertiser, headline.Grow(), callToAction, choices).Pad(12, 0)
            : new Column(
                Theme.SmallGap,
                choices,
                Make.Photo(ad.Image).Grow(),
                advertiser,
                headline.Wrapped(),
                callToAction
            ).Pad(12);
        Append(
            new Button(content)
                .On(Theme.PlateOf(ad.Tint.Darker(0.45f)).Rounded(8))
                .Named("Native advert")
                .Does(ad.Click)
        );
    }
}

/// <summary>Keeps an advert in one place of the interface, and replaces it once it has been seen.</summary>
public sealed class NativeAdsManager(bool isStrip) : Component
{
    NativeAdPanel? panel;

    protected override void OnEnable()
    {
        // A filled panel has had its showing and is discarded. An unfilled one is kept and merely
        // asks again.
        if (panel is { nativeLoaded: true })
            panel.DestroyNow();
        // True when there is no panel yet as well as when the old one was just destroyed.
        if (panel is not { IsDestroyed: false })
            panel = new NativeAdPanel(isStrip).In(Object);
        panel.TryToRequestNative();
    }
}

/// <summary>Switches on the ground's advertising boards one after another.</summary>
public sealed class ThreeD_AdsHandling(IReadOnlyList<SceneObject> AdsList) : Component
{
    const float InvokeIntervalTime = 7;
    const float LaterInvokeTime = 25;

    /// <summary>
    /// The first enabling waits 45 seconds; OnStart then lowers the wait to 25 for later ones.
    /// </summary>
    float FirstInvokeTime = 45;
    /// <summary>
    /// Kept between enablings, so the series continues with the next dark board.
    /// </summary>
    int next;

    protected override void OnEnable() => After(FirstInvokeTime, ActivateNextAd);

    protected override void OnStart() => FirstInvokeTime = LaterInvokeTime;

    void ActivateNextAd()
    {
        // The end is noticed one call after the last board: three boards light at 45, 52 and 59
        // seconds, and the component removes itself at 66. An empty list ends at the first call.
        if (next == AdsList.Count)
        {
            Remove();
            return;
        }
        AdsList[next++].SetActive(true);
        After(InvokeIntervalTime, ActivateNextAd);
    }
}
