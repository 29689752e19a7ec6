using HarfBuzzSharp;

namespace Cricket.Platform.Ui;

/// <summary>Works out how far apart letters stand, with the typeface's kerning.</summary>
static class Spacing
{
    // Every character keeps a glyph of its own, so that colours and the caret can fall between any two.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    static readonly Dictionary<Typeface, Font> fonts = [];

    /// <summary>The width of the text before each character, and after the last, at size 1.</summary>
    public static float[] Advances(string text, Typeface typeface)
    {
        var sums = new float[text.Length + 1];
        var font = FontOf(typeface);
        font.GetScale(out var unitsPerEm, out _);

        using var glyphs = new HarfBuzzSharp.Buffer();
        glyphs.AddUtf16(text);
        (glyphs.Direction, glyphs.Script) = (Direction.LeftToRight, Script.Latin);
        font.Shape(glyphs, NoLigatures);

        var sources = glyphs.GetGlyphInfoSpan();
        var positions = glyphs.GetGlyphPositionSpan();
        for (var i = 0; i < sources.Length; i++)
            sums[sources[i].Cluster + 1] += (float)positions[i].XAdvance / unitsPerEm;
        for (var i = 1; i < sums.Length; i++)
            sums[i] += sums[i - 1];
        return sums;
    }

    static Font FontOf(Typeface typeface)
    {
        lock (fonts)
        {
            if (fonts.TryGetValue(typeface, out var font))
                return font;
            using var file = Blob.FromFile(Fonts.FileOf(typeface));
            using var face = new Face(file, 0);
            return fonts[typeface] = new Font(face);
        }
    }
}
