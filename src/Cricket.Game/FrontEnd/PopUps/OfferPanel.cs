/*
 * Holds a pack offer and a native ad in one panel. The constructor builds both; Show decides which
 * is active and hides the whole panel when neither applies. A tap on the button raises Accepted
 * with the pack that was last offered.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Offers one of the <see cref="Packs"/>, or shows an advert to a player who has them all.</summary>
public sealed class OfferPanel : Panel
{
    readonly Image picture = Make.Photo();
    readonly Label words = Make.Strong().Wrapped().Centered();
    readonly TextButton accept = Make.GoButton("").Compact().Named("Accept offer");
    readonly Column offer;

    public OfferPanel()
    {
        offer = new Column(
            Theme.SmallGap,
            Make.Badge("Special offer"),
            picture.Grow(),
            words,
            TimeSpanner.Countdown().Centered(),
            accept
        );
        this.With(offer.Pad(12), NativeAdMatchMakingPanel).On(Theme.Well);
        NativeAdMatchMakingPanel.Hidden().Add(new NativeAdsManager(isStrip: false));
    }

    public event Action<string>? Accepted;

    /// <summary>The place for a native ad.</summary>
    public Panel NativeAdMatchMakingPanel { get; } = new();

    /// <summary>
    /// A pack brings up the offer. Null brings up the ad if the player owns everything, and
    /// otherwise hides the panel.
    /// </summary>
    public void Show(string? pack)
    {
        var showsAd = Packs.IsOwned(Packs.Everything);
        SetActive(pack is not null || showsAd);
        NativeAdMatchMakingPanel.SetActive(showsAd);
        offer.SetActive(pack is not null);
        // The offer is already hidden here, so its old picture and words may stay.
        if (pack is null)
            return;

        (picture.Sprite, words.Text) = pack switch
        {
            Packs.Shots => (Tiles.Quick, "All special shots"),
            Packs.Kits => (Tiles.LockerRoom, "New kits for your side"),
            Packs.Stadiums1 => (Stadium.Sydney.Picture, "Win famous grounds"),
            _ => (Stadium.Barbados.Picture, "Play around the world"),
        };
        (accept.Text, accept.Icon) = pack == Packs.Shots ? ("Unlock free", Icons.Video) : ("Locker room", Icons.Shirt);
        // Assigned anew for each pack, so the tap reports the one on show. Without a subscriber it
        // does nothing.
        accept.OnClick = () => Accepted?.Invoke(pack);
    }
}
