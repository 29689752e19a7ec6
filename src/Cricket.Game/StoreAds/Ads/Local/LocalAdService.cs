/*
 * Answers through MainThread.Post instead of calling back directly, and hands over null where
 * there is no fill. Banners, native adverts and videos all draw on one list through a counter that
 * belongs to the service. The setting is read at the moment of use, so a video that has loaded can
 * still fail when shown.
 */
namespace Cricket.Game.StoreAds;

/// <summary>
/// An advertising service that lives on this machine. Its setting makes it misbehave: "NoFill" loads nothing, and
/// with "FailToShow" adverts load but fail when shown.
/// </summary>
sealed class LocalAdService(string setting) : IAdService
{
    int shownSoFar;

    public bool CanRequestAds => true;

    bool HasFill => Device.NetworkReachable && AppSettings.Text(setting) != "NoFill";

    bool FailsToShow => AppSettings.Text(setting) == "FailToShow";

    public void Initialize(Action<bool> completed) => MainThread.Post(() => completed(Device.NetworkReachable));

    public void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?> loaded) =>
        MainThread.Post(() => loaded(HasFill ? new Video(this) : null));

    public void LoadBanner(bool fullWidth, AdRequest request, Action<IBanner?> loaded) =>
        MainThread.Post(() => loaded(HasFill ? new LocalBanner(NextAdvert, fullWidth) : null));

    public void LoadNative(AdRequest request, Action<NativeAd?> loaded) =>
        MainThread.Post(() => loaded(HasFill ? NextAdvert().AsNative() : null));

    /// <summary>
    /// With five adverts, the sixth call takes index 5 % 5 = 0 and starts again at the first.
    /// </summary>
    Advert NextAdvert() => Advert.All[shownSoFar++ % Advert.All.Count];

    sealed class Video(LocalAdService service) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action earned, Action<AdOutcome> ended)
        {
            // Cleared first, so that AdSlot.IsReady is false from here until another video has
            // loaded.
            CanShow = false;
            if (service.FailsToShow)
                MainThread.Post(() => ended(AdOutcome.Failed));
            else
                Stage.CreateKept(new LocalVideoAd(service.NextAdvert(), earned, ended));
        }
    }
}
