using SkiaSharp;

namespace Cricket.Tools;

/// <summary>
/// A stroke seen from above, the bowler's end at the top: the field, the ring and the rope, the pitch with the
/// delivery's bounce, the stroke's range of directions as a fan, and the ball's path: solid along the ground, or an
/// arc to where it comes down.
/// </summary>
public static class StrokeChart
{
    /// <summary>The path and its landing mark; nothing else on the chart is of this colour.</summary>
    public static readonly SKColor PathColor = new(0xFF, 0xE0, 0x33);

    static readonly SKColor grass = new(0x3C, 0x7A, 0x36);
    static readonly SKColor outside = new(0x0B, 0x17, 0x36);
    static readonly SKColor pitch = new(0xC8, 0xB2, 0x7E);
    static readonly SKColor fan = new(0xFF, 0xFF, 0xFF, 0x48);
    static readonly SKColor bounce = new(0xD2, 0x26, 0x30);

    /// <summary>The chart reaches this far from the middle, far enough for a six to come down inside it.</summary>
    const float Reach = 92;

    /// <summary>Metres to pixels in a chart drawn into a box.</summary>
    public static float Scale(SKRect box) => (MathF.Min(box.Width, box.Height) / 2 - 2) / Reach;

    /// <summary>Where a point of the ground lies on a chart drawn into a box.</summary>
    public static SKPoint Place(SKRect box, Vector3 point) =>
        new(box.MidX + point.X * Scale(box), box.MidY - point.Z * Scale(box));

    public static void Draw(SKCanvas canvas, SKRect box, StrokeBall ball)
    {
        var scale = Scale(box);
        SKPoint At(Vector3 point) => Place(box, point);
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.Save();
        canvas.ClipRect(box);
        canvas.DrawRect(box, Paint(fill, outside));
        var centre = At(Vector3.Zero);
        canvas.DrawCircle(centre, World.BoundaryRadius * scale, Paint(fill, grass));

        // The fan runs from the bat to the rope.
        using (var wedge = new SKPathBuilder())
        {
            wedge.MoveTo(At(ball.Contact));
            for (var angle = ball.Stroke.MinAngle; angle <= ball.Stroke.MaxAngle + 0.01f; angle += 1)
                wedge.LineTo(At(ToRope(ball, angle)));
            wedge.LineTo(At(ToRope(ball, ball.Stroke.MaxAngle)));
            wedge.Close();
            using var shape = wedge.Detach();
            canvas.DrawPath(shape, Paint(fill, fan));
        }

        line.Color = new(0xFF, 0xFF, 0xFF, 0xB0);
        line.StrokeWidth = 1;
        using (var dashes = SKPathEffect.CreateDash([3, 3], 0))
        {
            line.PathEffect = dashes;
            canvas.DrawCircle(centre, World.RingRadius * scale, line);
            line.PathEffect = null;
        }
        line.Color = SKColors.White;
        line.StrokeWidth = 2;
        canvas.DrawCircle(centre, World.BoundaryRadius * scale, line);

        var (pitchFrom, pitchTo) = (At(new(-1.5f, 0, World.StumpsZ + 1.2f)), At(new(1.5f, 0, -World.StumpsZ - 1.2f)));
        canvas.DrawRect(new SKRect(pitchFrom.X, pitchFrom.Y, pitchTo.X, pitchTo.Y), Paint(fill, pitch));
        if (ball.Pitch is { } landed)
            canvas.DrawCircle(At(landed), 2, Paint(fill, bounce));

        DrawPath(canvas, line, fill, ball, At);
        canvas.Restore();
    }

    static void DrawPath(SKCanvas canvas, SKPaint line, SKPaint fill, StrokeBall ball, Func<Vector3, SKPoint> at)
    {
        line.Color = PathColor;
        line.StrokeWidth = 2.5f;
        var rope = ball.Flight.TakeWhile(point => point.Flat.Length() <= World.BoundaryRadius).ToList();
        if (ball is { Lofted: true, Landing: { } landing })
        {
            // Seen from above a ball in the air runs as straight as one on the ground, so its height is shown by
            // bowing its line, as far as it rises, towards the top of the chart.
            var (from, to) = (at(ball.Contact), at(landing));
            var top = ball.Flight.Max(point => point.Y);
            var middle = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2);
            var across = new SKPoint(-(to.Y - from.Y), to.X - from.X);
            var length = MathF.Max(MathF.Sqrt(across.X * across.X + across.Y * across.Y), 1);
            var side = across.Y > 0 ? -1 : 1;
            var bow = MathF.Min(top * 2.5f, length * 0.6f) / length * side;
            using var arc = new SKPathBuilder();
            arc.MoveTo(from);
            arc.QuadTo(middle.X + across.X * bow, middle.Y + across.Y * bow, to.X, to.Y);
            using var curve = arc.Detach();
            canvas.DrawPath(curve, line);
            line.StrokeWidth = 2;
            canvas.DrawCircle(to, 4, line);
            canvas.DrawLine(to.X - 2.5f, to.Y - 2.5f, to.X + 2.5f, to.Y + 2.5f, line);
            canvas.DrawLine(to.X - 2.5f, to.Y + 2.5f, to.X + 2.5f, to.Y - 2.5f, line);
            return;
        }

        using var run = new SKPathBuilder();
        run.MoveTo(at(ball.Contact));
        foreach (var point in rope)
            run.LineTo(at(point));
        using var path = run.Detach();
        canvas.DrawPath(path, line);
        canvas.DrawCircle(at(rope[^1]), 2.5f, Paint(fill, PathColor));
    }

    /// <summary>Where a ball sent from the bat at an angle of the batsman's chart would cross the rope.</summary>
    static Vector3 ToRope(StrokeBall ball, float angle)
    {
        var direction = new ShotLaunch(angle, 0, 1).Velocity(ball.LeftHanded);
        var start = ball.Contact.Flat;
        var along = Vector3.Dot(start, direction);
        var distance =
            -along + MathF.Sqrt(along * along - start.LengthSquared() + World.BoundaryRadius * World.BoundaryRadius);
        return start + direction * distance;
    }

    static SKPaint Paint(SKPaint paint, SKColor color)
    {
        paint.Color = color;
        return paint;
    }
}
