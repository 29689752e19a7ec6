/*
 * Draws a strip along the top or bottom edge and keeps room for it in Canvas.Reserved. Each change
 * of place gives back the old room, destroys the old canvas and, unless the banner goes off
 * screen, builds a new one with the next advert.
 */
namespace Cricket.Game.StoreAds;

/// <summary>A slim advert along one edge. The game's screens give way to it, so it never covers a control.</summary>
sealed class LocalBanner(Func<Advert> nextAdvert, bool fullWidth) : IBanner
{
    const float Height = 30;
    const float StandardWidth = 640;

    Canvas? canvas;
    BannerPlace place;

    public void MoveTo(BannerPlace place)
    {
        // Asking for the current place again neither rebuilds the strip nor uses up an advert.
        if (this.place == place)
            return;
        // The old edge is released before the new one is taken: from Top to Bottom, Top becomes 0
        // and then Bottom 30. OffScreen reserves nothing.
        Reserve(this.place, 0);
        Reserve(this.place = place, Height);
        canvas?.DestroyNow();
        canvas = null;
        if (place == BannerPlace.OffScreen)
            return;

        var strip = new Blocker(Draw(nextAdvert())).On(Theme.Midnight).Tall(Height).Named("Banner");
        canvas = new Canvas(UiLayer.Adverts, strip.Aligned(y: place == BannerPlace.Top ? Align.Start : Align.End));
        Stage.Keep(canvas);
    }

    static void Reserve(BannerPlace edge, float height) =>
        Canvas.Reserved = edge switch
        {
            BannerPlace.Top => Canvas.Reserved with { Top = height },
            BannerPlace.Bottom => Canvas.Reserved with { Bottom = height },
            _ => Canvas.Reserved,
        };

    Row Draw(Advert advert)
    {
        var row = Make.CenteredRow(
            12,
            Make.Caption("Ad").FontSize(14),
            Make.Icon(advert.Symbol, 20),
            Make.Heading(advert.Brand).FontSize(17),
            Make.Small(advert.Slogan).FontSize(15)
        );
        var plate = advert.Plate with { Fill = Color.Lerp(Theme.Navy, advert.Tint, 0.3f), FillEnd = Theme.Navy };
        return fullWidth ? row.On(plate) : row.On(plate.Slanted()).Wide(StandardWidth);
    }
}
