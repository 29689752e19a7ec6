using SkiaSharp;

namespace Cricket.Tools;

/// <summary>
/// How far a frame strays from its reference. A pixel differs when one of its channels is further off than
/// <see cref="PixelTolerance"/>, and the frame fails when more than <see cref="ShareTolerance"/> of its pixels differ:
/// so a few pixels that a rasteriser rounds otherwise pass, and a wrong light, colour or missing object does not.
/// </summary>
public sealed record FrameComparison(int DifferingPixels, int Pixels, int LargestDifference, string? Mismatch = null)
{
    /// <summary>Out of 255, in any channel.</summary>
    public const int PixelTolerance = 4;

    public const double ShareTolerance = 0.002;

    public double DifferingShare => Pixels == 0 ? 1 : (double)DifferingPixels / Pixels;

    public bool Passed => Mismatch is null && DifferingShare <= ShareTolerance;

    public override string ToString() =>
        Mismatch
        ?? $"{DifferingShare:P2} of pixels differ ({DifferingPixels} of {Pixels}, at most {ShareTolerance:P2}), by up to {LargestDifference} of 255";

    public static FrameComparison Of(SKBitmap reference, SKBitmap actual)
    {
        if ((reference.Width, reference.Height) != (actual.Width, actual.Height))
            return new(
                0,
                0,
                255,
                $"the frame is {actual.Width}×{actual.Height}, its reference {reference.Width}×{reference.Height}"
            );

        var (differing, largest) = (0, 0);
        for (var y = 0; y < actual.Height; y++)
        for (var x = 0; x < actual.Width; x++)
        {
            var difference = Difference(reference.GetPixel(x, y), actual.GetPixel(x, y));
            largest = Math.Max(largest, difference);
            if (difference > PixelTolerance)
                differing++;
        }
        return new(differing, actual.Width * actual.Height, largest);
    }

    /// <summary>The frame dimmed, with every differing pixel in red, brighter the more it differs.</summary>
    public static SKBitmap Picture(SKBitmap reference, SKBitmap actual)
    {
        var picture = new SKBitmap(actual.Width, actual.Height);
        for (var y = 0; y < actual.Height; y++)
        for (var x = 0; x < actual.Width; x++)
        {
            var pixel = actual.GetPixel(x, y);
            var difference =
                x < reference.Width && y < reference.Height ? Difference(reference.GetPixel(x, y), pixel) : 255;
            var grey = (byte)((pixel.Red + pixel.Green + pixel.Blue) / 9);
            picture.SetPixel(
                x,
                y,
                difference > PixelTolerance
                    ? new SKColor((byte)Math.Min(255, 128 + difference), 0, 0)
                    : new SKColor(grey, grey, grey)
            );
        }
        return picture;
    }

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
