using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>The cuts of Roboto that ship with the game.</summary>
public enum Typeface
{
    Regular,
    Medium,
    Bold,
    BoldItalic,
    Black,
    BlackItalic,
}

public sealed record TextStyle(Typeface Typeface, float Size)
{
    public static readonly TextStyle Default = new(Typeface.Medium, 20);

    /// <summary>Without one, the text takes the ink of the plate behind it.</summary>
    public Color? Color { get; init; }

    /// <summary>Thins whichever colour applies, for text of lesser importance.</summary>
    public float Opacity { get; init; } = 1;

    public Align Align { get; init; } = Align.Start;

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Draws capitals; the label's text stays as it was set.</summary>
    public bool Uppercase { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A dark copy just below, for text that lies on a picture or on the scene.</summary>
    public bool Shadowed { get; init; }
}

public static class Fonts
{
    /// <summary>The height of Roboto's capitals as a share of its size.</summary>
    public const float CapHeight = 0.711f;

    static readonly Dictionary<Typeface, SKTypeface> loaded = [];

    /// <summary>A new font whose widths grow exactly with its size.</summary>
    public static SKFont Create(Typeface typeface, float size) =>
        new(Load(typeface), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    internal static string FileOf(Typeface typeface) =>
        Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{typeface}.ttf");

    internal static SKTypeface Load(Typeface typeface)
    {
        lock (loaded)
        {
            if (loaded.TryGetValue(typeface, out var face))
                return face;
            var file = FileOf(typeface);
            return loaded[typeface] =
                SKTypeface.FromFile(file) ?? throw new ContentException(file, null, "the font is missing");
        }
    }
}
