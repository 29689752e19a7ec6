/*
 * Holds a fixed list of adverts and turns each into the forms in which it is shown. Plate gives
 * the background for banners and videos, while AsNative gives a native advert whose poster is
 * painted from the same tint and symbol.
 */
using SkiaSharp;

namespace Cricket.Game.StoreAds;

/// <summary>One of the made-up adverts that the local services show.</summary>
sealed record Advert(string Brand, string Slogan, string CallToAction, Sprite Symbol, Color Tint)
{
    /// <summary>
    /// LocalAdService takes the remainder by this list's count, so an empty list would throw there.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Longhandle", "Bats pressed by hand, one at a time.", "Pick yours", Icons.Bat, Color.Hex(0xB5541C)),
        new("Skylark Air", "Follow the tour to fourteen cities.", "Book a seat", Icons.Globe, Color.Hex(0x1479C9)),
        new("Quickbolt", "The drink for the twentieth over.", "Try it cold", Icons.Bolt, Color.Hex(0x138A5B)),
        new("Nightwatch", "Timepieces that stay in until morning.", "See the range", Icons.Clock, Color.Hex(0x5B3FB5)),
        new("Ironlid", "Duck if you like. You won't need to.", "Get fitted", Icons.Helmet, Color.Hex(0xB62B45)),
    ];

    public Plate Plate =>
        new(Tint)
        {
            FillEnd = Tint.Darker(0.62f),
            Grading = Orientation.Horizontal,
            Ink = Color.White,
        };

    public NativeAd AsNative() =>
        new(Brand, Slogan, CallToAction, Sprite.Painted(480, 270, PaintPoster), Symbol, Icons.Info, Tint);

    /// <summary>
    /// The numbers here fit the 480 by 270 size given in AsNative. The symbol's square shares the
    /// rings' centre: 175 + 130 / 2 = 240 and 70 + 130 / 2 = 135.
    /// </summary>
    void PaintPoster(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var glow = SKShader.CreateRadialGradient(
            new(240, 120),
            300,
            [Tint.Lighter(0.15f), Tint.Darker(0.62f)],
            SKShaderTileMode.Clamp
        );
        paint.Shader = glow;
        canvas.DrawRect(0, 0, 480, 270, paint);
        // A shader would take the place of the paint's colour, so it is cleared before the rings.
        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.08f);
        foreach (var radius in (ReadOnlySpan<float>)[95, 135, 185])
            canvas.DrawCircle(240, 135, radius, paint);
        Symbol.Draw(canvas, new Rect(175, 70, 130, 130));
    }
}
