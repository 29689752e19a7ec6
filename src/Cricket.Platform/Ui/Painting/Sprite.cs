using SkiaSharp;

namespace Cricket.Platform.Ui;

public enum ImageFit
{
    /// <summary>All of the picture, in its own proportions.</summary>
    Contain,

    /// <summary>All of the box, cutting off what sticks out.</summary>
    Cover,
    Stretch,
}

/// <summary>
/// A picture for the interface. A path converts to one: <c>image.Sprite = "Flags/India"</c>. Nothing is read or
/// rasterised until it is drawn, and a missing picture draws nothing.
/// </summary>
public sealed class Sprite
{
    const int RastersKept = 8;
    const int PixelsKept = 4_000_000;

    static readonly Dictionary<string, Sprite> named = [];
    static readonly HashSet<Sprite> rasterized = [];
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Centring often lands on half a pixel, where rounding would differ from column to column.</summary>
    static readonly Vector2 PixelNudge = new(0.07f);

    readonly Lazy<Artwork?> artwork;
    readonly Func<SKImage?>? live;
    readonly List<(Cut Cut, SKImage Image)> rasters = [];

    Sprite(string path, Func<Artwork?> load, Func<SKImage?>? live = null)
    {
        Path = path;
        artwork = new(load, LazyThreadSafetyMode.None);
        this.live = live;
    }

    /// <summary>Asked for the paths that have no file, so that pictures can be derived from others.</summary>
    public static Func<string, Artwork?>? Fallback { get; set; }

    /// <summary>The path it was asked for by; empty for one made by code.</summary>
    public string Path { get; }

    public bool Exists => live is not null || artwork.Value is not null;

    /// <summary>The picture's own size, which gives its proportions.</summary>
    public Vector2 Size => artwork.Value?.Size ?? Vector2.Zero;

    /// <summary>An SVG, PNG or JPEG file under <c>content/Sprites</c>, by its path without the extension.</summary>
    public static Sprite Load(string path)
    {
        if (!named.TryGetValue(path, out var sprite))
            named[path] = sprite = new(path, () => Artwork.Read(path) ?? Fallback?.Invoke(path));
        return sprite;
    }

    /// <summary>Drawn by code in a box of the given size, once for each size it is shown at.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> draw) =>
        new("", () => new(new(width, height), draw));

    /// <summary>A picture that changes by itself, such as a camera's or a video's; it is asked for at every painting.</summary>
    public static Sprite Live(Func<SKImage?> current) => new("", () => null, current);

    /// <summary>Frees the bitmaps kept of all sprites. Those still shown are rasterised again.</summary>
    public static void DropRasters()
    {
        foreach (var sprite in rasterized)
        {
            sprite.rasters.ForEach(static raster => raster.Image.Dispose());
            sprite.rasters.Clear();
        }
        rasterized.Clear();
    }

    public static implicit operator Sprite(string path) => Load(path);

    /// <summary>A new bitmap of the picture, for textures and icons.</summary>
    public SKImage Rasterize(int width, int height, ImageFit fit = ImageFit.Contain) =>
        Rasterize(new Cut(width, height, fit, 0));

    /// <summary>Draws the picture without keeping a bitmap, as part of another picture.</summary>
    public void Draw(SKCanvas canvas, Rect box, ImageFit fit = ImageFit.Contain)
    {
        if (artwork.Value is not { } art)
            return;
        var place = Fitted(art.Size, box, fit);
        canvas.Save();
        canvas.ClipRect(box, antialias: true);
        canvas.Translate(place.X, place.Y);
        canvas.Scale(place.Width / art.Size.X, place.Height / art.Size.Y);
        art.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Draws the picture in a widget, from a bitmap kept for that size.</summary>
    public void Draw(Painter painter, Rect box, Color tint, ImageFit fit = ImageFit.Contain, float cornerRadius = 0)
    {
        if (live is not null)
        {
            DrawLive(painter, live(), box, tint, fit);
            return;
        }
        if (!Exists || box.IsEmpty)
            return;
        if (fit == ImageFit.Contain)
            box = Fitted(Size, box, fit);

        // Densities go in steps, or a widget that grows would be rasterised anew in every frame.
        var density =
            Canvas.PixelsPerUnit * MathF.Max(MathF.Ceiling(painter.Density / Canvas.PixelsPerUnit * 2 - 0.25f) / 2, 1);
        var pixels = Vector2.Max(Vector2.Round(box.Size * density), Vector2.One);
        var image = RasterFor(
            new((int)pixels.X, (int)pixels.Y, fit == ImageFit.Cover ? fit : ImageFit.Stretch, cornerRadius * density)
        );

        // At its own size a bitmap is laid pixel on pixel, which keeps it sharp wherever the layout put it.
        var isExact = painter.IsUpright && MathF.Abs(painter.Density - density) < 0.001f;
        var paint = painter.Tint(tint);
        paint.IsAntialias = !isExact;
        if (isExact)
            box = new(box.Position + PixelNudge / density, pixels / density);
        painter.Canvas.DrawImage(image, box, isExact ? SKSamplingOptions.Default : Smooth, paint);
    }

    public override string ToString() => Path;

    static Rect Fitted(Vector2 size, Rect box, ImageFit fit)
    {
        if (fit == ImageFit.Stretch)
            return box;
        var scales = box.Size / size;
        return Rect.Around(
            box.Center,
            size * (fit == ImageFit.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y))
        );
    }

    static void DrawLive(Painter painter, SKImage? image, Rect box, Color tint, ImageFit fit)
    {
        painter.KeepAnimating();
        if (image is null)
            return;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(box);
        painter.Canvas.DrawImage(image, Fitted(new(image.Width, image.Height), box, fit), Smooth, painter.Tint(tint));
        painter.Canvas.Restore();
    }

    SKImage RasterFor(Cut cut)
    {
        foreach (var raster in rasters)
        {
            if (raster.Cut == cut)
                return raster.Image;
        }
        while (
            rasters.Count == RastersKept || rasters.Sum(static kept => kept.Cut.Width * kept.Cut.Height) > PixelsKept
        )
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        rasterized.Add(this);
        rasters.Add((cut, Rasterize(cut)));
        return rasters[^1].Image;
    }

    SKImage Rasterize(Cut cut)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cut.Width, cut.Height, SKColorType.Rgba8888));
        var box = new Rect(0, 0, cut.Width, cut.Height);
        using var outline = new SKRoundRect(box, cut.CornerRadius);
        surface.Canvas.ClipRoundRect(outline, antialias: true);
        Draw(surface.Canvas, box, cut.Fit);
        return surface.Snapshot();
    }

    readonly record struct Cut(int Width, int Height, ImageFit Fit, float CornerRadius);
}
