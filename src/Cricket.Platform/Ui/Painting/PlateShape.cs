/*
 * Paints a plate in layers, from back to front: the ledge, then the gradient or flat fill, then
 * the border. Draw rebuilds the stored path and shader when the plate or its box changes, and
 * Trace puts that stored outline on the canvas for each layer. Fill relies on the same state, so
 * it follows a Draw with an area that isn't empty.
 */
using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>Draws a plate, keeping its outline and gradient for as long as it stays the same.</summary>
public sealed class PlateShape
{
    const float LedgeDepth = 4;

    Plate? plate;
    Rect box;
    SKPath? slanted;
    SKShader? gradient;

    public void Draw(Painter painter, Plate look, Rect area)
    {
        if (area.IsEmpty)
            return;
        // Plates are records and compare by value, so an equal plate made anew for each frame
        // rebuilds nothing.
        if (look != plate || area != box)
            Rebuild(look, area);

        if (look.Shadow.A > 0)
        {
            // Moving the canvas lets the ledge reuse the stored outline; the opposite move must
            // follow before the other layers.
            painter.Canvas.Translate(0, LedgeDepth);
            Fill(painter, look.Shadow);
            painter.Canvas.Translate(0, -LedgeDepth);
        }
        if (gradient is not null)
        {
            // The shader supplies the colours, while the paint's alpha still carries the group's
            // opacity.
            var paint = painter.Fill(Color.White);
            paint.Shader = gradient;
            Trace(painter.Canvas, paint, inset: 0);
        }
        else if (look.Fill.A > 0)
        {
            Fill(painter, look.Fill);
        }
        if (look.Border.A > 0)
            Trace(painter.Canvas, painter.Stroke(look.Border, look.BorderWidth), look.BorderWidth / 2);
    }

    /// <summary>Fills the outline last drawn with a flat colour.</summary>
    public void Fill(Painter painter, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var paint = painter.Fill(color);
        paint.BlendMode = blend;
        Trace(painter.Canvas, paint, inset: 0);
    }

    void Trace(SKCanvas canvas, SKPaint paint, float inset)
    {
        if (slanted is not null)
        {
            canvas.DrawPath(slanted, paint);
            return;
        }
        // A box of 100 by 40 with radius 1000 gets 20, half its shorter side; an inset of 1 makes
        // that 19, which keeps the border parallel to the edge.
        var radius = MathF.Max(MathF.Min(plate?.Radius ?? 0, MathF.Min(box.Width, box.Height) / 2) - inset, 0);
        canvas.DrawRoundRect(box.Shrink(inset), radius, radius, paint);
    }

    void Rebuild(Plate look, Rect area)
    {
        (plate, box) = (look, area);
        slanted?.Dispose();
        gradient?.Dispose();
        slanted = look is { SlantLeft: 0, SlantRight: 0 } ? null : Slant(look, area);
        var end = look.Grading == Orientation.Vertical ? new SKPoint(area.X, area.Bottom) : new(area.Right, area.Y);
        gradient = look.FillEnd is { } last
            ? SKShader.CreateLinearGradient(
                new(area.X, area.Y),
                end,
                new SKColor[] { look.Fill, last },
                SKShaderTileMode.Clamp
            )
            : null;
    }

    static SKPath Slant(Plate look, Rect area)
    {
        // A lean moves corners only inwards. With both slants 0.2, a box of 100 by 40 at the
        // origin has leans of 8 and corners (8, 0), (100, 0), (92, 40) and (0, 40).
        var left = Math.Clamp(look.SlantLeft * area.Height, -area.Width, area.Width);
        var right = Math.Clamp(look.SlantRight * area.Height, -area.Width, area.Width);
        Vector2[] corners =
        [
            new(area.X + MathF.Max(left, 0), area.Y),
            new(area.Right + MathF.Min(right, 0), area.Y),
            new(area.Right - MathF.Max(right, 0), area.Bottom),
            new(area.X - MathF.Min(left, 0), area.Bottom),
        ];
        var radius = MathF.Min(
            look.Radius,
            MathF.Min(area.Width - MathF.Max(MathF.Abs(left), MathF.Abs(right)), area.Height) / 2
        );
        using var path = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            // Index i + 3 wraps round to the previous corner. The curve starts and ends a radius
            // away along the two edges, with the corner as its control point.
            var before = corner + (corners[(i + 3) % 4] - corner).Normalized * radius;
            var after = corner + (corners[(i + 1) % 4] - corner).Normalized * radius;
            if (i == 0)
                path.MoveTo(before.X, before.Y);
            else
                path.LineTo(before.X, before.Y);
            path.QuadTo(corner.X, corner.Y, after.X, after.Y);
        }
        path.Close();
        return path.Detach();
    }
}
