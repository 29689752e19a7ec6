using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>Draws the whole interface for a host. Painting changes nothing that the game can see.</summary>
public static class UiPainter
{
    static bool isStale = true;
    static (int Width, int Height) paintedSize;

    /// <summary>False while the last painting is still right, so that a host which kept it can show it again.</summary>
    public static bool NeedsPaint
    {
        get
        {
            UiInput.UpdateHover();
            return isStale || paintedSize != (Display.Width, Display.Height);
        }
    }

    /// <summary>Paints every canvas over what is there, in the window's pixels from its top left corner.</summary>
    public static void Paint(SKCanvas target) => Paint(target, tiles: null);

    /// <summary>The interface alone over a plain colour, painted without a graphics device.</summary>
    public static SKImage Snapshot(Color behind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        surface.Canvas.Clear(behind);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    internal static void Invalidate() => isStale = true;

    internal static void Paint(SKCanvas target, TileMap? tiles)
    {
        UiInput.UpdateHover();
        isStale = PaintCanvases(target, tiles);
        paintedSize = (Display.Width, Display.Height);
    }

    /// <returns>Whether anything that was painted is on the move.</returns>
    internal static bool PaintCanvases(SKCanvas target, TileMap? tiles)
    {
        var painter = new Painter(target, Canvas.PixelsPerUnit, tiles);
        Dialogues.Settle();
        var saved = target.Save();
        try
        {
            target.Scale(Canvas.PixelsPerUnit);
            for (var i = 0; i < Canvas.Shown.Count; i++)
            {
                Canvas.Shown[i].UpdateLayout();
                Canvas.Shown[i].PaintTree(painter);
            }
        }
        finally
        {
            target.RestoreToCount(saved);
        }
        return painter.IsAnimating;
    }
}
