using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>What a widget draws with. The paints it hands out carry the group's opacity and are shared: use one at once.</summary>
public sealed class Painter
{
    static readonly SKPaint paint = new();
    static readonly Dictionary<SKColor, SKColorFilter> tints = [];

    static int movesSoFar;

    readonly TileMap? tiles;
    State state;

    /// <summary>Of the colours and movements since the last stamp; null if nothing has been painted since.</summary>
    int? strokes;

    internal Painter(SKCanvas canvas, float pixelsPerUnit, TileMap? tiles)
    {
        (Canvas, this.tiles) = (canvas, tiles);
        state = new(1, Color.White, pixelsPerUnit, IsUpright: true);
    }

    public SKCanvas Canvas { get; }

    /// <summary>The colour that reads well on the nearest plate behind.</summary>
    public Color Ink => state.Ink;

    /// <summary>How many pixels one unit of the widget covers.</summary>
    public float Density => state.Density;

    internal bool IsUpright => state.IsUpright;

    internal bool IsAnimating { get; private set; }

    /// <summary>Says that the next frame will look different even if nothing is set.</summary>
    public void KeepAnimating()
    {
        IsAnimating = true;
        strokes = HashCode.Combine(strokes, ++movesSoFar);
    }

    public SKPaint Fill(Color color)
    {
        strokes = HashCode.Combine(strokes, color, state.Opacity);
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * state.Opacity);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        Fill(Color.White.WithAlpha(color.A));
        strokes = HashCode.Combine(strokes, color);
        SKColor opaque = color.WithAlpha(1);
        if (opaque == SKColors.White)
            return paint;
        if (!tints.TryGetValue(opaque, out var filter))
            tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    // Opacity is handed down to each shape rather than applied to a layer, which a software renderer cannot afford.
    internal State Enter(Matrix3x2 m, float opacity, Color? ink)
    {
        var outer = state;
        state = new(
            outer.Opacity * opacity,
            ink ?? outer.Ink,
            outer.Density * new Vector2(m.M11, m.M12).Length(),
            outer.IsUpright && m.M12 == 0
        );
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return outer;
    }

    /// <summary>Notes on the tiles what a widget has just painted within a box, if it has painted at all.</summary>
    internal void Stamp(Rect box, int looks)
    {
        if (tiles is not null && strokes is not null)
        {
            var (place, clip) = (Canvas.TotalMatrix, Canvas.DeviceClipBounds);
            var pixels = SKRect.Intersect(place.MapRect(box), clip);
            tiles.Stamp(
                new(pixels.Left, pixels.Top, pixels.Width, pixels.Height),
                HashCode.Combine(looks, strokes, box, place, clip)
            );
        }
        ForgetStrokes();
    }

    internal void ForgetStrokes() => strokes = null;

    internal void Leave(State outer)
    {
        state = outer;
        Canvas.Restore();
    }

    internal readonly record struct State(float Opacity, Color Ink, float Density, bool IsUpright);
}
