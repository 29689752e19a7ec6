using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>A text in a style: its measurements, and its lines once fitted to a box.</summary>
sealed class TextBlock : IDisposable
{
    const float LineHeight = 1.25f;
    const float TightestLineHeight = 1.1f;
    const float SmallestSize = 14;

    /// <summary>However small the window, no letter is drawn less than this many pixels high.</summary>
    const float SmallestPixels = 14;
    const float TightestSqueeze = 0.72f;
    const float Tolerance = 0.5f;
    const string Ellipsis = "…";

    static readonly Color ShadowColor = Color.Hex(0x040A1C, 0.6f);
    static readonly Dictionary<Typeface, SKFont> fonts = [];

    readonly Markup markup;
    readonly TextStyle style;

    /// <summary>The width of the text before each character, at size 1.</summary>
    readonly float[] advances;
    readonly List<(int Start, int End)> lines = [];
    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    Rect? fittedTo;
    float fittedFloor;

    public TextBlock(Markup source, TextStyle style)
    {
        this.style = style;
        markup = style.Uppercase ? source with { Text = source.Text.ToUpperInvariant() } : source;
        advances = Spacing.Advances(markup.Text, style.Typeface);
    }

    /// <summary>Even at its smallest the text did not fit its last box, and was cut short.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The part of the last box that the letters cover.</summary>
    public Rect Covered { get; private set; }

    /// <summary>The size of the letters in the last box, in canvas units, before any narrowing.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The size, in canvas units, below which text would be drawn too small to read in this window.</summary>
    public static float Floor => SmallestPixels / Canvas.PixelsPerUnit;

    /// <summary>The style's size, raised in a small window to what can still be read.</summary>
    float Size => MathF.Max(style.Size, Floor);

    public float WidthBefore(int index) => advances[index] * Size;

    public Vector2 Measure(float availableWidth)
    {
        var size = Size;
        BreakLines(availableWidth / size);
        return new(MathF.Ceiling(WidestLine() * size), lines.Count * size * LineHeight);
    }

    /// <summary>Shrinks the text until it fits, then draws its lines closer and narrows it, and only then cuts it short.</summary>
    public void Fit(Rect box)
    {
        if (fittedTo == box && fittedFloor == Floor)
            return;
        Dispose();
        (fittedTo, fittedFloor) = (box, Floor);

        var size = FittedSize = LargestFittingSize(box);
        if (style is { Wraps: true, Align: Align.Center })
            EvenOutLines();
        var pitch = PitchToFit(box, size);
        var linesThatFit = LinesThatFit(box, size, pitch);

        // Narrowed letters may take fewer lines, where there is no room for the lines that they take at their width.
        if (style.Wraps && lines.Count > linesThatFit)
        {
            BreakLines(box.Width / (size * TightestSqueeze));
            pitch = PitchToFit(box, size);
            linesThatFit = LinesThatFit(box, size, pitch);
        }
        var lostLines = lines.Count > linesThatFit;
        if (lostLines)
            lines.RemoveRange(linesThatFit, lines.Count - linesThatFit);
        var squeeze = Math.Clamp(box.Width / MathF.Max(WidestLine() * size, 1), TightestSqueeze, 1);
        IsCut = lostLines;
        Typeset(box, size, pitch, squeeze, lostLines);
    }

    /// <summary>The lines' usual distance apart, or less where that would take them out of the box.</summary>
    float PitchToFit(Rect box, float size)
    {
        var pitch = size * LineHeight;
        if (lines.Count > 1 && size + (lines.Count - 1) * pitch > box.Height + Tolerance)
            pitch = MathF.Max((box.Height + Tolerance - size) / (lines.Count - 1), size * TightestLineHeight);
        return pitch;
    }

    static int LinesThatFit(Rect box, float size, float pitch) =>
        Math.Max((int)((box.Height + Tolerance - size) / pitch + 0.001f) + 1, 1);

    /// <summary>The size of the letters, in pixels, when they were last drawn.</summary>
    public float DrawnPixels { get; private set; }

    /// <summary>
    /// Draws the fitted lines. A container that shrinks as it pulses, pops in or is pressed would take its letters under
    /// the smallest readable size, so they keep that size about their middle while the rest of it shrinks.
    /// </summary>
    public void Draw(Painter painter, Color ink)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var saved = canvas.Save();
        DrawnPixels = FittedSize * scale;
        if (DrawnPixels > 0 && DrawnPixels < SmallestPixels)
        {
            var grow = SmallestPixels / DrawnPixels;
            canvas.Scale(grow, grow, Covered.Center.X, Covered.Center.Y);
            DrawnPixels = SmallestPixels;
        }
        DrawRuns(painter, ink);
        canvas.RestoreToCount(saved);
    }

    void DrawRuns(Painter painter, Color ink)
    {
        foreach (var (blob, own) in runs)
        {
            var color = own ?? ink;
            if (style.Shadowed)
                painter.Canvas.DrawText(
                    blob,
                    0,
                    MathF.Max(style.Size / 16, 1.5f),
                    painter.Fill(ShadowColor.WithAlpha(ShadowColor.A * ink.A))
                );
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color.WithAlpha(color.A * style.Opacity)));
        }
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        fittedTo = null;
    }

    static SKFont FontOf(Typeface typeface, float size, float squeeze = 1)
    {
        if (!fonts.TryGetValue(typeface, out var font))
            fonts[typeface] = font = Fonts.Create(typeface, size);
        (font.Size, font.ScaleX) = (size, squeeze);
        return font;
    }

    float LargestFittingSize(Rect box)
    {
        var smallest = MathF.Min(MathF.Max(SmallestSize, Floor), Size);
        for (var size = Size; ; size = MathF.Max(size - 1, smallest))
        {
            BreakLines(box.Width / size);
            var height = size + (lines.Count - 1) * size * LineHeight;
            if (size <= smallest || (WidestLine() * size <= box.Width + Tolerance && height <= box.Height + Tolerance))
                return size;
        }
    }

    void BreakLines(float room)
    {
        var text = markup.Text;
        lines.Clear();
        for (int i = 0, start = 0, lastBlank = -1; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                lines.Add((start, i > start && text[i - 1] == '\r' ? i - 1 : i));
                start = i + 1;
            }
            else if (text[i] == ' ')
            {
                lastBlank = i;
            }
            else if (style.Wraps && lastBlank > start && advances[i + 1] - advances[start] > room + 0.01f)
            {
                lines.Add((start, lastBlank));
                start = lastBlank + 1;
            }
        }
    }

    /// <summary>Breaks the lines as early as can be without needing another, so that no word is left on its own.</summary>
    void EvenOutLines()
    {
        const float nudge = 0.1f;
        var count = lines.Count;
        var room = WidestLine();
        while (count > 1)
        {
            BreakLines(room - nudge);
            if (lines.Count > count || WidestLine() >= room)
                break;
            room = WidestLine();
        }
        BreakLines(room);
    }

    float WidestLine()
    {
        var widest = 0f;
        foreach (var (start, end) in lines)
            widest = MathF.Max(widest, advances[end] - advances[start]);
        return widest;
    }

    void Typeset(Rect box, float size, float pitch, float squeeze, bool lostLines)
    {
        var font = FontOf(style.Typeface, size, squeeze);
        var scale = size * squeeze;
        var margin = (pitch - size * Fonts.CapHeight) / 2;
        var top = box.Y + (box.Height - lines.Count * pitch) * style.VerticalAlign.Lead();
        var widest = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            var (start, end) = lines[i];
            var isShort =
                (advances[end] - advances[start]) * scale > box.Width + Tolerance
                || (lostLines && i == lines.Count - 1);
            var tail = isShort ? font.MeasureText(Ellipsis) : 0;
            while (isShort && end > start && (advances[end] - advances[start]) * scale + tail > box.Width)
                end--;

            var width = (advances[end] - advances[start]) * scale + tail;
            var pen = new SKPoint(box.X + (box.Width - width) * style.Align.Lead(), top + (i + 1) * pitch - margin);
            AddRuns(font, start, end, pen, scale);
            if (isShort)
                Keep(SKTextBlob.Create(Ellipsis, font, pen + new SKPoint(width - tail, 0)), null);
            IsCut |= isShort;
            widest = MathF.Max(widest, width);
        }
        Covered = new(
            box.X + (box.Width - widest) * style.Align.Lead(),
            top + margin,
            widest,
            lines.Count * pitch - 2 * margin
        );
    }

    void AddRuns(SKFont font, int start, int end, SKPoint pen, float scale)
    {
        for (int from = start, to = start + 1; to <= end; to++)
        {
            if (to < end && markup.Colors?[to] == markup.Colors?[from])
                continue;
            AddRun(font, from, to, pen + new SKPoint((advances[from] - advances[start]) * scale, 0), scale);
            from = to;
        }
    }

    void AddRun(SKFont font, int start, int end, SKPoint pen, float scale)
    {
        var places = new List<float>(end - start);
        for (var i = start; i < end; i++)
        {
            if (!char.IsLowSurrogate(markup.Text[i]))
                places.Add(pen.X + (advances[i] - advances[start]) * scale);
        }
        var text = markup.Text.AsSpan(start..end);
        Keep(SKTextBlob.CreateHorizontal(text, font, CollectionsMarshal.AsSpan(places), pen.Y), markup.Colors?[start]);
    }

    void Keep(SKTextBlob? blob, Color? color)
    {
        if (blob is not null)
            runs.Add((blob, color));
    }
}
