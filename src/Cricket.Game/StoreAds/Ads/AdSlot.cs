namespace Cricket.Game.StoreAds;

/// <summary>Holds the next full-screen advert of one kind. An advert is used once, and then a new one is requested.</summary>
sealed class AdSlot(IAdService service, AdFormat format, AdRequest request)
{
    IFullScreenAd? ad;

    public bool IsReady => ad?.CanShow == true;

    public void Request()
    {
        ad = null;
        service.Load(
            format,
            request,
            loaded =>
            {
                ad = loaded;
                if (loaded is null)
                    CustomLogs.Log($"No {format} advert could be loaded.");
            }
        );
    }

    public void Show(Action earned, Action<AdOutcome> ended) =>
        ad?.Show(
            earned,
            outcome =>
            {
                Request();
                ended(outcome);
            }
        );
}
