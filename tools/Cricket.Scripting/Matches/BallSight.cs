namespace Cricket.Tools;

/// <summary>What the eye takes from one picture of the delivery, in window pixels from the top left.</summary>
/// <param name="Shadow">The shadow that the ball throws on the pitch, which tells how far down the pitch it is.</param>
public readonly record struct Sighting(Vector2 Ball, Vector2 Shadow);

/// <summary>Finds the delivered ball in the picture that the window shows.</summary>
public interface IBallSight
{
    /// <summary>Where the ball and its shadow are seen in the picture of the frame just played, if they are.</summary>
    Sighting? Look();
}

/// <summary>
/// Sees the ball and its shadow where the front camera draws them: the same projection as the renderer's, without
/// drawing the frame.
/// </summary>
public sealed class ProjectedSight : IBallSight
{
    public Sighting? Look()
    {
        if (Controller.Current?.ball.ballObject is not { ActiveInHierarchy: true } ball)
            return null;
        var at = ball.DrawPosition;
        return Screen.Of(at) is { } seen && Screen.Of(at with { Y = 0 }) is { } shadow ? new(seen, shadow) : null;
    }
}

/// <summary>The batting view's pixels, from the top left of the window.</summary>
public static class Screen
{
    /// <summary>Where the front camera draws a point, or nothing when it is behind the camera or off the picture.</summary>
    public static Vector2? Of(Vector3 world)
    {
        if (Camera.Front is not { } camera)
            return null;
        var point = camera.WorldToScreenPoint(world);
        var pixel = new Vector2(point.X, Display.Height - point.Y);
        var isInPicture = pixel.X is >= 0 && pixel.X < Display.Width && pixel.Y >= 0 && pixel.Y < Display.Height;
        return point.Z > camera.Near && isInPicture ? pixel : null;
    }

    /// <summary>The point of the ground that is seen at a pixel, as one reads distances off the pitch and its creases.</summary>
    public static Vector3? OnGround(Vector2 pixel)
    {
        if (Camera.Front is not { } camera)
            return null;
        var ray = camera.ScreenPointToRay(new(pixel.X, Display.Height - pixel.Y));
        return ray.Direction.Y < 0 ? ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y) : null;
    }
}

/// <summary>
/// Finds the ball and its shadow in the rendered picture, as an eye would: the ball is a small patch of white that was
/// not in the picture before the delivery, and its shadow a small new patch of dark on the pitch beneath it.
/// </summary>
/// <param name="capture">Draws the frame just played and gives its pixels, the window's size.</param>
public sealed class PictureSight(Func<SkiaSharp.SKBitmap> capture) : IBallSight, IDisposable
{
    const int WhiteAtLeast = 200;
    const int GreyAtMost = 34;
    const int DarkAtMost = 80;
    const int DarkerBy = 45;
    const int SmallestBall = 5;
    const int LargestBall = 400;
    const int RingSamples = 12;
    const int RingDarkAtMost = 110;
    const int LargestShadow = 700;
    const int SmallestShadow = 12;
    const float ShadowReach = 70;

    /// <summary>Clear of the ball's own dark outline.</summary>
    const float BelowTheBall = 12;

    SkiaSharp.SKBitmap? before;
    Vector2? lastBall;

    /// <summary>Looks at the picture before the ball is bowled, to know what is always there.</summary>
    public void LearnScene()
    {
        before?.Dispose();
        before = capture();
        lastBall = null;
    }

    public Sighting? Look()
    {
        if (before is null)
            return null;
        using var now = capture();
        if (now.Width != before.Width || now.Height != before.Height)
            return null;

        var (width, height) = (now.Width, now.Height);
        // The pitch, between the heads-up display's panels.
        var (left, right, top, bottom) = (width * 7 / 20, width * 13 / 20, height / 8, height * 7 / 8);
        var (pixels, old) = (now.Pixels, before.Pixels);
        var isWhite = new bool[width * height];
        var isDark = new bool[width * height];
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var i = y * width + x;
                var (seen, was) = (pixels[i], old[i]);
                isWhite[i] = IsWhite(seen);
                isDark[i] = Luma(seen) < DarkAtMost && Luma(was) - Luma(seen) > DarkerBy;
            }
        }

        // The ball is a small white disc in a dark outline.
        var balls = Patches(isWhite, width, height)
            .Where(patch => patch.Count is >= SmallestBall and <= LargestBall && IsRinged(pixels, width, height, patch))
            .ToList();
        if (balls.Count == 0)
            return null;
        // Of two, the one nearer where it was last seen.
        var ball = (
            lastBall is { } last
                ? balls.MinBy(patch => Vector2.Distance(patch.Centre, last))
                : balls.MaxBy(patch => patch.Count)
        )!.Centre;
        lastBall = ball;

        // Beneath the ball on the screen, and no larger than a ball's shadow: the bowler's own is far bigger.
        var shadow = Patches(isDark, width, height)
            .Where(patch => patch.Count is >= SmallestShadow and <= LargestShadow)
            .Where(patch => patch.Centre.Y >= ball.Y + BelowTheBall && MathF.Abs(patch.Centre.X - ball.X) < ShadowReach)
            .MinBy(patch => Vector2.Distance(patch.Centre, ball));
        return shadow is null ? null : new(ball, shadow.Centre);
    }

    public void Dispose() => before?.Dispose();

    static bool IsWhite(SkiaSharp.SKColor color) =>
        Math.Min(color.Red, Math.Min(color.Green, color.Blue)) >= WhiteAtLeast
        && Math.Max(color.Red, Math.Max(color.Green, color.Blue))
            - Math.Min(color.Red, Math.Min(color.Green, color.Blue))
            <= GreyAtMost;

    static int Luma(SkiaSharp.SKColor color) => (color.Red * 3 + color.Green * 6 + color.Blue) / 10;

    sealed record Patch(int Count, Vector2 Centre);

    /// <summary>Most of a circle just outside the patch is dark.</summary>
    static bool IsRinged(SkiaSharp.SKColor[] pixels, int width, int height, Patch patch)
    {
        var radius = MathF.Sqrt(patch.Count / MathF.PI) + 2;
        var dark = 0;
        for (var sample = 0; sample < RingSamples; sample++)
        {
            var (sin, cos) = MathF.SinCos(sample * MathF.Tau / RingSamples);
            var (x, y) = (
                (int)MathF.Round(patch.Centre.X + cos * radius),
                (int)MathF.Round(patch.Centre.Y + sin * radius)
            );
            if (x >= 0 && x < width && y >= 0 && y < height && Luma(pixels[y * width + x]) <= RingDarkAtMost)
                dark++;
        }
        return dark >= RingSamples / 2;
    }

    /// <summary>The connected patches of marked pixels.</summary>
    static IEnumerable<Patch> Patches(bool[] marked, int width, int height)
    {
        var seen = new bool[marked.Length];
        var queue = new Queue<int>();
        for (var start = 0; start < marked.Length; start++)
        {
            if (!marked[start] || seen[start])
                continue;
            var (count, sum) = (0, Vector2.Zero);
            seen[start] = true;
            queue.Enqueue(start);
            while (queue.TryDequeue(out var i))
            {
                var (x, y) = (i % width, i / width);
                (count, sum) = (count + 1, sum + new Vector2(x, y));
                foreach (var next in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
                {
                    if (next < 0 || next >= marked.Length || seen[next] || !marked[next])
                        continue;
                    if (Math.Abs(next % width - x) > 1)
                        continue;
                    seen[next] = true;
                    queue.Enqueue(next);
                }
            }
            yield return new(count, sum / count);
        }
    }
}
