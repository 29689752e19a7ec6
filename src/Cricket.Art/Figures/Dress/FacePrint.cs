/*
 * Paints the printed part of a head, from the hair and beard to the eyes and mouth, into a texture
 * for each distinct Face. Of looks the face up in a shared cache and, for a new one, makes a
 * texture whose callback creates a FacePrint and calls Paint. Paint first sets the canvas to
 * millimetres with y upwards, then lays the features over each other from the scalp to the mouth.
 * All the drawing goes through one SKPaint, so each helper sets the colour, style and blur that it
 * needs. UvOf gives the matching texture coordinates for points on the head.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Cricket.Art.Figures;

enum Mood
{
    Calm,
    Blinking,
    Pleased,
    Roaring,
    Glum,
}

/// <summary>
/// The cache key: two figures whose values are all equal share one texture, and a change of mood
/// alone means another texture.
/// </summary>
readonly record struct Face(Features Features, Color Hair, bool Shaved, int Beard, Mood Mood);

/// <summary>
/// Paints a face over whatever the skin's tone is. Half the head is unrolled, and serves for both: x is millimetres
/// round it from the nose, and y is millimetres above the eyes.
/// </summary>
sealed class FacePrint(SKCanvas canvas, Color hair, Features features) : IDisposable
{
    const int PictureSize = 384;
    const float MillimetresPerDegree = 1.36f;
    const float Lowest = 1.54f;
    const float MouthHeight = (HeadShape.MouthLevel - HeadShape.EyeLevel) * 1000;

    static readonly ConcurrentDictionary<Face, Texture> faces = [];
    static readonly Color shadow = Color.Hex(0x3A1A10);
    static readonly Color lip = Color.Hex(0xA5554A, 0.62f);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// A point 10° from the back of the head and 5 mm above the picture's lower edge. At 231 mm
    /// round from the nose, it is well beyond the beard, whose outlines stop near 122.
    /// </summary>
    public static Vector2 Blank => UvOf(170, Lowest + 0.005f);

    /// <summary>
    /// The angle is in degrees from the nose and loses its sign, so left and right read the same
    /// half. The height is in metres, with 0 at the crown and 1 at Lowest.
    /// </summary>
    public static Vector2 UvOf(float angle, float y) =>
        new(MathF.Abs(angle) / 180, (HeadShape.Crown - y) / (HeadShape.Crown - Lowest));

    /// <summary>
    /// Entries are never removed here, and a texture may be in use on several heads at once, so it
    /// must not be altered for one of them. Two threads that ask for a new face together may both
    /// create a texture, but both get the one that was stored.
    /// </summary>
    public static Texture Of(Face face) =>
        faces.GetOrAdd(
            face,
            static face =>
                new(
                    PictureSize,
                    PictureSize,
                    canvas =>
                    {
                        using var print = new FacePrint(canvas, face.Hair, face.Features);
                        print.Paint(face.Shaved, face.Beard, face.Mood);
                    }
                )
        );

    public void Dispose() => paint.Dispose();

    void Paint(bool shaved, int beard, Mood mood)
    {
        // The origin goes to the nose line at eye level, on the picture's left edge. Outlines
        // still run to negative x, although that part falls outside, so that blurs and strokes do
        // not fade at the middle of the face.
        canvas.Translate(0, UvOf(0, HeadShape.EyeLevel).Y * PictureSize);
        // The width of 384 pixels covers 180 × 1.36 = 244.8 mm. The negative y scale turns the
        // picture's downward axis up, and the 1000 turns metres into millimetres.
        canvas.Scale(PictureSize / 180f / MillimetresPerDegree, -PictureSize / (HeadShape.Crown - Lowest) / 1000);
        Scalp(shaved ? 0.25f : 0.96f);
        Beard(beard);
        Modelling();
        Eye(mood);
        Brow(mood);
        // The mouth has to come last: from here on the origin is the mouth and no longer the eyes,
        // and OpenMouth leaves a clip on the canvas. Open mouths skip the lip scale, which would
        // change how far they open.
        canvas.Translate(0, MouthHeight);
        canvas.Scale(features.Mouth, mood is Mood.Pleased or Mood.Roaring ? 1 : features.Lips);
        Mouth(mood);
    }

    void Scalp(float density)
    {
        // Follows the hairline in steps of 2° from −190° to 190°. The extra 10° puts the blurred
        // end of the outline beyond the picture's edge at the back of the head.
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
        // Opacity of the jaw by beard style. Style 2 has only a faint 0.14 here, because its
        // moustache and goatee are filled separately below.
        ReadOnlySpan<float> growth = [0.05f, 0.36f, 0.14f, 0.92f];
        Fill(jaw, hair.WithAlpha(growth[Math.Clamp(style, 0, growth.Length - 1)]), blur: 2.6f);
        if (style is 1 or 3)
            Bristles(jaw, length: style == 3 ? 5 : 1.2f);
        if (style != 2)
            return;
        Fill(moustache, hair.WithAlpha(0.92f), blur: 1);
        Fill(goatee, hair.WithAlpha(0.88f), blur: 1.6f);
    }

    /// <summary>Short strokes all over an outline, which break up its edge and its flat colour.</summary>
    void Bristles(string outline, float length)
    {
        using var area = SKPath.ParseSvgPathData(outline);
        (paint.Style, paint.StrokeWidth, paint.MaskFilter) = (SKPaintStyle.Stroke, 0.7f, null);
        for (var i = 0; i < 1100; i++)
        {
            // Candidate points cover a box round the jaw, and those outside the outline are
            // dropped. The test looks 3 mm below the point, so a stroke can start a little above
            // the beard's upper edge and break it up.
            var (x, y) = (Noise.Unit(i, 0) * 120, Noise.Unit(i, 1) * -135);
            if (!area.Contains(x, y - 3))
                continue;
            paint.Color = (i % 3 == 0 ? hair.Lighter(0.18f) : hair.Darker(0.3f)).WithAlpha(0.45f);
            canvas.DrawLine(x, y, x + length * 0.2f, y - length, paint);
        }
    }

    void Mouth(Mood mood)
    {
        if (mood is Mood.Pleased or Mood.Roaring)
        {
            OpenMouth(
                mood == Mood.Pleased
                    ? "M-30 6 Q0 1 30 6 Q19 -11 0 -11 Q-19 -11 -30 6 Z"
                    : "M-27 4 Q0 10 27 4 Q25 -23 0 -23 Q-25 -23 -27 4 Z",
                teethDownTo: mood == Mood.Pleased ? -5 : -1
            );
            return;
        }

        // The middle of the lips stays at about −1, so corners at −5 turn the mouth down and
        // corners at 2 turn it slightly up.
        var corner = mood == Mood.Glum ? -5 : 2;
        Fill(
            $"M-26 {corner} Q-10 7 -4 6 L0 5 L4 6 Q10 7 26 {corner} Q14 -9 0 -9 Q-14 -9 -26 {corner} Z",
            lip,
            blur: 0.8f
        );
        Line($"M-27 {corner} Q-12 -1 0 -1 Q12 -1 27 {corner}", shadow.WithAlpha(0.75f), 1.5f, blur: 0.4f);
        Line("M-11 -14 Q0 -16 11 -14", shadow.WithAlpha(0.2f), 4, blur: 2.5f);
    }

    void OpenMouth(string opening, float teethDownTo)
    {
        // The lip stroke goes on first, and the fill then covers its inner half, leaving about 3.5
        // mm of lip outside the opening. The clip must wait until after it, or that lip would be
        // cut off.
        Line(opening, lip, 7, blur: 0.8f);
        Fill(opening, Color.Hex(0x3A1212));
        using var lips = SKPath.ParseSvgPathData(opening);
        canvas.ClipPath(lips, antialias: true);
        // The dot's top is at −15, so it shows only in the roaring mouth, which reaches −23; the
        // pleased one ends at −11.
        Dot(0, -30, 15, Color.Hex(0xA0484A));
        // The curve's ends are 3 above teethDownTo and its control point 3 below, so its middle is
        // exactly at teethDownTo.
        Fill($"M-25 12 L25 12 L24 {teethDownTo + 3} Q0 {teethDownTo - 3} -24 {teethDownTo + 3} Z", Color.Hex(0xF4F0E8));
    }

    void Brow(Mood mood)
    {
        // The heights of the brow's inner end and of its arch, above the eyes. Glum puts the inner
        // end above the arch (19 against 16), and Roaring pulls it well below (8 against 18).
        var (inner, arch) = mood switch
        {
            Mood.Pleased => (15, 20),
            Mood.Roaring => (8, 18),
            Mood.Glum => (19, 16),
            _ => (11, 16),
        };
        var (start, thickness) = (inner + features.Slant, 5 * features.Brows);
        Fill(
            $"M12 {start + thickness} Q30 {arch + 3 + thickness} 46 {arch + thickness} Q53 {arch + 2} 57 {arch - 4} Q44 {arch} 32 {arch - 0.5f} Q22 {arch - 2} 13 {start} Z",
            hair.Darker(0.15f),
            blur: 0.5f
        );
    }

    /// <summary>The shade of the eye socket, of the side of the nose and of the fold beside the mouth.</summary>
    void Modelling()
    {
        Fill("M10 8 Q30 20 54 8 Q50 -10 32 -11 Q16 -10 10 8 Z", shadow.WithAlpha(0.2f), blur: 4);
        Line("M11 2 Q12 -22 19 -42", shadow.WithAlpha(0.12f), 5, blur: 3);
        Line("M21 -44 Q31 -54 34 -70", shadow.WithAlpha(0.14f), 2.5f, blur: 2);
        Fill("M34 -22 Q54 -14 70 -26 Q58 -44 40 -38 Z", Color.Hex(0xC8503C, 0.1f), blur: 7);
    }

    void Eye(Mood mood)
    {
        if (mood == Mood.Blinking)
        {
            Line("M17 -1 Q32 -8 48 -1", Color.Hex(0x1C100A, 0.9f), 2);
            return;
        }

        // A little larger than life, and narrowed by any strong feeling.
        canvas.Save();
        // Scales about the point (32, 0), near the eye's centre, so that the eye grows or narrows
        // in place.
        canvas.Scale(1.08f, (mood == Mood.Calm ? 1.08f : 0.9f) * features.Eyes, 32, 0);
        const string opening = "M18 -1 Q24 6.6 33 6 Q41 5.4 47 0 Q40 -5.2 32 -5 Q24 -4.8 18 -1 Z";
        Fill(opening, Color.Hex(0xDED5CC));
        using var lids = SKPath.ParseSvgPathData(opening);
        canvas.Save();
        // The clip keeps the iris, pupil and lid shadow inside the opening. The inner Restore
        // lifts it before the lash line and creases, which lie on or beyond the edge; the outer
        // one undoes the scale for the brow and mouth.
        canvas.ClipPath(lids, antialias: true);
        Dot(31.5f, 1, 6.8f, Color.Hex(0x4A2C18));
        Dot(31.5f, 1, 3, Color.Hex(0x0C0806));
        Line("M18 0 Q32 11 47 1", shadow.WithAlpha(0.45f), 3.5f, blur: 1);
        Dot(31.5f, 2.4f, 0.9f, Color.White);
        canvas.Restore();
        Line("M17.5 -1 Q24 6.8 33 6.2 Q41 5.6 48 0", Color.Hex(0x1C100A, 0.92f), 1.9f);
        Line("M19 -2 Q32 -8 46 -1", shadow.WithAlpha(0.35f), 0.9f);
        Line("M19 5 Q32 14 47 5", shadow.WithAlpha(0.3f), 1, blur: 0.5f);
        canvas.Restore();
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
