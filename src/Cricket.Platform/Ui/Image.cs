using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>The way in which an image or a bar fills up.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite. It has no size of its own: give it one, or let it fill its room.</summary>
public class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Widget
{
    public Sprite? Sprite
    {
        get;
        set => Restyle(ref field, value);
    } = sprite;

    public ImageFit Fit
    {
        get;
        set => Restyle(ref field, value);
    } = fit;

    /// <summary>Multiplies the picture. Without one the picture takes the ink of the plate behind it, as icons do.</summary>
    public Color? Tint
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Restyle(ref field, Scalar.Clamp01(value));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Restyle(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Mirrors the picture from left to right.</summary>
    public bool Flipped
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var canvas = painter.Canvas;
        canvas.Save();
        if (FillAmount < 1)
            FillDirection.Clip(canvas, ContentBox, FillAmount);
        if (Flipped)
            canvas.Scale(-1, 1, ContentBox.Center.X, 0);
        Sprite.Draw(painter, ContentBox, Tint ?? painter.Ink, Fit, CornerRadius);
        canvas.Restore();
    }
}

public static class Filling
{
    /// <summary>Limits drawing to the filled share of a box.</summary>
    public static void Clip(this FillDirection direction, SKCanvas canvas, Rect box, float amount)
    {
        if (direction == FillDirection.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(box.Center.X, box.Center.Y);
            wedge.ArcTo(
                Rect.Around(box.Center, box.Size * 2),
                -90,
                MathF.Min(360 * amount, 359.9f),
                forceMoveTo: false
            );
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(
            box.Part(
                direction switch
                {
                    FillDirection.Rightward => new(0, 0, amount, 1),
                    FillDirection.Leftward => new(1 - amount, 0, amount, 1),
                    FillDirection.Upward => new(0, 1 - amount, 1, amount),
                    _ => new(0, 0, 1, amount),
                }
            )
        );
    }
}

/// <summary>A widget drawn by code, given its size. Call <see cref="Widget.Repaint"/> when what it shows changes.</summary>
public sealed class Drawing(Action<Painter, Vector2> draw) : Widget
{
    protected override void Paint(Painter painter) => draw(painter, Box.Size);
}
