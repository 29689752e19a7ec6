/*
 * Checks FrameComparison on small drawn frames: one of another size, one with slight noise and two
 * with a visible change. Scene draws them all by one formula, so each test alters only what it
 * names.
 */
using Cricket.Tools;
using SkiaSharp;

namespace Cricket.Tools.Tests;

public class FrameComparisonTests
{
    /// <summary>A lit ball on turf under a dark sky, much as the real scenes are.</summary>
    static SKBitmap Scene(int ballX = 160, float light = 1, int seed = 0, int wrongPixels = 0)
    {
        var random = new Random(seed);
        var frame = new SKBitmap(320, 180);
        for (var y = 0; y < 180; y++)
        for (var x = 0; x < 320; x++)
        {
            var (dx, dy) = (x - ballX, y - 110);
            // The ball has a radius of 20 pixels (400 squared) and is brighter to the upper left:
            // 200 at its centre, 228 at 14 pixels left and up. Turf at y = 90 is 120 + 30 = 150.
            var shade =
                light
                * (
                    dx * dx + dy * dy < 400 ? 200 - dx - dy
                    : y < 60 ? 40
                    : 120 + y / 3
                );
            // Next leaves out its upper bound, so the + 1 lets the noise reach the full tolerance
            // both ways. Seed 0 gives a frame without noise.
            var wobble =
                seed == 0 ? 0 : random.Next(-FrameComparison.PixelTolerance, FrameComparison.PixelTolerance + 1);
            var level = (byte)Math.Clamp(shade + wobble, 0, 255);
            frame.SetPixel(x, y, new SKColor(level, (byte)(level / 2), 30));
        }
        for (var i = 0; i < wrongPixels; i++)
            frame.SetPixel(random.Next(320), random.Next(180), SKColors.Magenta);
        return frame;
    }

    [Fact]
    public void AFrameOfAnotherSizeFails()
    {
        using var reference = Scene();
        using var small = new SKBitmap(160, 90);
        var comparison = FrameComparison.Of(reference, small);
        Assert.False(comparison.Passed);
        Assert.Equal("the frame is 160×90, its reference 320×180", comparison.ToString());
    }

    [Fact]
    public void AFrameThatARasteriserRoundsOtherwisePasses()
    {
        using var reference = Scene();
        using var same = Scene();
        using var noisy = Scene(seed: 1, wrongPixels: 50);

        // 57600 is 320 × 180, the pixels in a frame.
        Assert.Equal(new FrameComparison(0, 57600, 0), FrameComparison.Of(reference, same));
        var comparison = FrameComparison.Of(reference, noisy);
        Assert.True(comparison.Passed, comparison.ToString());
        // The noise stays within the tolerance, so only magenta pixels count; two may fall on one
        // spot, so there can be fewer than 50.
        Assert.InRange(comparison.DifferingPixels, 1, 50);
    }

    [Theory]
    [InlineData("the ball four pixels to the side")]
    [InlineData("the light a tenth dimmer")]
    public void AChangedFrameFailsAndItsDifferencesShowInRed(string change)
    {
        using var reference = Scene();
        // Four pixels change only the ball and its edge, while the dimmer light changes the whole
        // frame: turf of 150 becomes 135.
        using var changed = change switch
        {
            "the ball four pixels to the side" => Scene(ballX: 164),
            "the light a tenth dimmer" => Scene(light: 0.9f),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        var comparison = FrameComparison.Of(reference, changed);
        Assert.False(comparison.Passed, comparison.ToString());

        using var picture = FrameComparison.Picture(reference, changed);
        var pixels = picture.Pixels;
        // Scene gives every pixel a blue of 30, and its red and green differ, so neither pure red
        // nor grey can come straight from a frame; Picture must have made both.
        Assert.Contains(pixels, pixel => pixel.Red >= 128 && pixel is { Green: 0, Blue: 0 });
        Assert.Contains(pixels, pixel => pixel.Red == pixel.Green && pixel.Green == pixel.Blue);
    }
}
