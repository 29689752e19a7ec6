using System.Collections.Concurrent;
using SkiaSharp;

namespace Cricket.Art.Figures;

/// <summary>
/// Paints a face over whatever the skin's tone is. The head is unrolled: x is millimetres round it from the nose, and
/// y is millimetres above the eyes. One half is drawn, and mirrored.
/// </summary>
sealed class FacePrint(SKCanvas canvas, Color hair) : IDisposable
{
    const int PictureWidth = 768;
    const int PictureHeight = 384;
    const float MillimetresPerDegree = 1.36f;
    const float Lowest = 1.54f;
    const float Mouth = (HeadShape.MouthLevel - HeadShape.EyeLevel) * 1000;

    static readonly ConcurrentDictionary<(Color, bool, int), Texture> faces = [];
    static readonly Color shadow = Color.Hex(0x3A1A10);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public static Vector2 Blank => UvOf(170, Lowest + 0.005f);

    public static Vector2 UvOf(float angle, float y) =>
        new(0.5f + angle / 360, (HeadShape.Crown - y) / (HeadShape.Crown - Lowest));

    public static Texture Of(Color hair, bool shaved, int beard) =>
        faces.GetOrAdd(
            (hair, shaved, beard),
            _ =>
                new(
                    PictureWidth,
                    PictureHeight,
                    canvas =>
                    {
                        using var print = new FacePrint(canvas, hair);
                        print.Paint(shaved, beard);
                    }
                )
        );

    public void Dispose() => paint.Dispose();

    void Paint(bool shaved, int beard)
    {
        canvas.Translate(PictureWidth / 2f, UvOf(0, HeadShape.EyeLevel).Y * PictureHeight);
        canvas.Scale(PictureWidth / 360f / MillimetresPerDegree, -PictureHeight / (HeadShape.Crown - Lowest) / 1000);
        Scalp(shaved ? 0.25f : 0.96f);
        Beard(beard);
        Lips();
        for (var half = 0; half < 2; half++)
        {
            Modelling();
            Eye();
            Fill("M13 16 Q30 25 46 21 Q53 18 56 13 Q44 17 32 16.5 Q22 15 14 11.5 Z", hair.Darker(0.15f), blur: 0.5f);
            canvas.Scale(-1, 1);
        }
    }

    void Scalp(float density)
    {
        var edge = Enumerable
            .Range(-95, 191)
            .Select(step =>
                $"L{step * 2 * MillimetresPerDegree} {(HeadShape.Hairline(step * 2) - HeadShape.EyeLevel) * 1000}"
            );
        Fill($"M-260 140 {string.Concat(edge)} L260 140 Z", hair.Darker(0.12f).WithAlpha(density), blur: 1.6f);
    }

    void Beard(int style)
    {
        const string jaw =
            "M-116 -10 L-103 -10 Q-92 -52 -44 -60 Q-24 -52 0 -54 Q24 -52 44 -60 Q92 -52 103 -10 L116 -10 Q122 -80 96 -135 L-96 -135 Q-122 -80 -116 -10 Z";
        const string moustache = "M-31 -76 Q-28 -57 0 -56 Q28 -57 31 -76 Q20 -67 0 -67 Q-20 -67 -31 -76 Z";
        const string goatee =
            "M-31 -72 Q-44 -110 -50 -135 L50 -135 Q44 -110 31 -72 L26 -74 Q30 -98 8 -98 L6 -85 L-6 -85 L-8 -98 Q-30 -98 -26 -74 Z";
        ReadOnlySpan<float> growth = [0.05f, 0.36f, 0.14f, 0.92f];
        Fill(jaw, hair.WithAlpha(growth[Math.Clamp(style, 0, growth.Length - 1)]), blur: 2.6f);
        if (style != 2)
            return;
        Fill(moustache, hair.WithAlpha(0.92f), blur: 1);
        Fill(goatee, hair.WithAlpha(0.88f), blur: 1.6f);
    }

    void Lips()
    {
        canvas.Save();
        canvas.Translate(0, Mouth);
        Fill(
            "M-25 1 Q-10 7 -4 6 L0 5 L4 6 Q10 7 25 1 Q14 -9 0 -9 Q-14 -9 -25 1 Z",
            Color.Hex(0xA5554A, 0.62f),
            blur: 0.8f
        );
        Line("M-26 2 Q-12 -1.5 0 -1 Q12 -1.5 26 2", shadow.WithAlpha(0.75f), 1.5f, blur: 0.4f);
        Line("M-11 -14 Q0 -16 11 -14", shadow.WithAlpha(0.2f), 4, blur: 2.5f);
        canvas.Restore();
    }

    /// <summary>The shade of the eye socket, of the side of the nose and of the fold beside the mouth.</summary>
    void Modelling()
    {
        Fill("M10 8 Q30 20 54 8 Q50 -10 32 -11 Q16 -10 10 8 Z", shadow.WithAlpha(0.2f), blur: 4);
        Line("M11 2 Q12 -22 19 -42", shadow.WithAlpha(0.12f), 5, blur: 3);
        Line("M21 -44 Q31 -54 34 -70", shadow.WithAlpha(0.14f), 2.5f, blur: 2);
        Fill("M34 -22 Q54 -14 70 -26 Q58 -44 40 -38 Z", Color.Hex(0xC8503C, 0.1f), blur: 7);
    }

    void Eye()
    {
        const string opening = "M18 -1 Q24 6.6 33 6 Q41 5.4 47 0 Q40 -5.2 32 -5 Q24 -4.8 18 -1 Z";
        Fill(opening, Color.Hex(0xEDE6DF));
        using var lids = SKPath.ParseSvgPathData(opening);
        canvas.Save();
        canvas.ClipPath(lids, antialias: true);
        Dot(31.5f, 1, 6.2f, Color.Hex(0x4A2C18));
        Dot(31.5f, 1, 3, Color.Hex(0x0C0806));
        Dot(33.5f, 2.6f, 1.1f, Color.White);
        canvas.Restore();
        Line("M17.5 -1 Q24 6.8 33 6.2 Q41 5.6 48 0", Color.Hex(0x1C100A, 0.92f), 1.9f);
        Line("M19 -2 Q32 -8 46 -1", shadow.WithAlpha(0.35f), 0.9f);
        Line("M19 5 Q32 14 47 5", shadow.WithAlpha(0.3f), 1, blur: 0.5f);
    }

    void Dot(float x, float y, float radius, Color colour)
    {
        (paint.Color, paint.Style, paint.MaskFilter) = (colour, SKPaintStyle.Fill, null);
        canvas.DrawCircle(x, y, radius, paint);
    }

    void Fill(string outline, Color colour, float blur = 0) => Draw(outline, colour, SKPaintStyle.Fill, blur);

    void Line(string outline, Color colour, float width, float blur = 0)
    {
        paint.StrokeWidth = width;
        Draw(outline, colour, SKPaintStyle.Stroke, blur);
    }

    void Draw(string outline, Color colour, SKPaintStyle style, float blur)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Color, paint.Style, paint.MaskFilter) = (colour, style, soften);
        canvas.DrawPath(path, paint);
    }
}
