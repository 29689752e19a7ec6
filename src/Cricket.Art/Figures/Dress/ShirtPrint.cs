/*
 * Paints one kit onto a single texture: front panel at the left, back panel at the right and the
 * headwear's badge below the front. Paint sends each part through Within, which maps a square of
 * 100 units, y downwards, onto that part's rectangle and clips to it. The drawing methods can
 * therefore ignore where they land and whether the figure is mirrored. Cloth creases go over the
 * finished front and back, so that they shade the lettering and crest as well. The caller owns the
 * canvas; only the paint is disposed here.
 */
using SkiaSharp;

namespace Cricket.Art.Figures;

/// <summary>
/// Paints what is printed on a kit: pattern, side panels, team name, player's name and number, and the badge for the
/// headwear. Each panel is drawn as it is seen, in a square of 100 units.
/// </summary>
sealed class ShirtPrint(SKCanvas canvas, Outfit outfit, bool mirrored) : IDisposable
{
    public const int PictureWidth = 512;
    public const int PictureHeight = 448;

    /// <summary>The heights on the body that a panel spans.</summary>
    public const float Top = 1.55f;
    public const float Height = 0.6f;

    const float Size = 100;

    /// <summary>A panel is this much taller than wide on the body, so what should keep its shape is squashed by it.</summary>
    const float Stretch = 1.6f;

    /// <summary>
    /// Front and Back take half the width each, 256 by about 376 pixels. Badge starts below them at
    /// 0.86 and is nearly square in pixels, about 59 by 58, so its crest needs no squashing.
    /// </summary>
    public static readonly UvRect Front = new(0, 0, 0.5f, 0.84f);
    public static readonly UvRect Back = new(0.5f, 0, 0.5f, 0.84f);
    public static readonly UvRect Badge = new(0.02f, 0.86f, 0.115f, 0.13f);
    /// <summary>
    /// Below the back panel and to the right of the badge, where the clips let nothing be painted.
    /// </summary>
    public static readonly Vector2 Blank = new(0.75f, 0.94f);

    readonly SKPaint paint = new() { IsAntialias = true };

    Kit Kit => outfit.Kit;

    public void Paint()
    {
        Within(Front, PaintFront);
        Within(Back, PaintBack);
        Within(Front, Creases);
        Within(Back, Creases);
        Within(Badge, () => Crest(new(Size / 2, Size / 2), Size * 0.9f, squash: 1));
    }

    public void Dispose() => paint.Dispose();

    void Within(UvRect panel, Action draw)
    {
        canvas.Save();
        canvas.Translate(panel.Left * PictureWidth, panel.Top * PictureHeight);
        canvas.Scale(panel.Width * PictureWidth / Size, panel.Height * PictureHeight / Size);
        // Patterns may run past the square, as the last stripe does from 99.5 to 105.5; without
        // the clip they would spill into the neighbouring panel.
        canvas.ClipRect(new(0, 0, Size, Size));
        // Flips about the panel's own middle, after the clip, so the front stays in the front's
        // rectangle and only its contents are reversed.
        if (mirrored)
            canvas.Scale(-1, 1, Size / 2, 0);
        draw();
        canvas.Restore();
    }

    void PaintFront()
    {
        Pattern();
        Panels();
        Fill(Kit.Trim, new(46.5f, 0), new(53.5f, 0), new(53, 24), new(50, 26), new(47, 24));
        Crest(new(73, 26), 17, Stretch);
        Lettering(Kit.Team.ToUpperInvariant(), baseline: 47, size: 17, widest: 70);
    }

    void PaintBack()
    {
        // These patterns go all round the shirt. Sash, Chevron and Band are on the front only.
        if (Kit.Pattern is KitPattern.Fade or KitPattern.Yoke or KitPattern.Stripes or KitPattern.Bolts)
            Pattern();
        Panels();
        Lettering(outfit.Name, baseline: 29, size: 15, widest: 68);
        // Drawn below the name and much larger, but still narrowed to 62 units if the digits are
        // wider.
        if (outfit.Number > 0)
            Lettering($"{outfit.Number}", baseline: 60, size: 56, widest: 62);
    }

    /// <summary>Cloth pulls from the armpits and gathers over the hips: each fold is a shadow under a lit ridge.</summary>
    void Creases()
    {
        using var folds = SKPath.ParseSvgPathData(
            "M2 40 Q12 50 26 55 M98 42 Q88 52 76 56 M3 58 Q16 70 38 74 M97 63 Q82 76 58 79 M4 77 Q22 86 47 86 M96 83 Q80 90 62 91"
        );
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.7f);
        // A pen of its own, since the shared paint has to stay a plain fill without blur for the
        // other shapes.
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.8f,
            MaskFilter = soft,
        };
        pen.Color = Color.Black.WithAlpha(0.13f);
        canvas.DrawPath(folds, pen);
        // The light copy of the folds sits 2.4 units higher than the dark one, which makes them
        // look raised. Within restores the canvas afterwards, so the shift does not last.
        canvas.Translate(0, -2.4f);
        pen.Color = Color.White.WithAlpha(0.07f);
        canvas.DrawPath(folds, pen);
    }

    void Panels()
    {
        // Strips down both edges of a panel, from 32 units to the hem and at most 3.2 wide. Front
        // and back both have them, so together they form the side panels.
        Fill(Kit.Trim, new(0, 32), new(1.8f, 36), new(3.2f, 70), new(2.2f, Size), new(0, Size));
        Fill(Kit.Trim, new(Size, 32), new(98.2f, 36), new(96.8f, 70), new(97.8f, Size), new(Size, Size));
    }

    void Pattern()
    {
        var (trim, deep) = (Kit.Trim, Kit.Shirt.Darker(0.25f));
        switch (Kit.Pattern)
        {
            case KitPattern.Sash:
                Fill(trim, new(0, 84), new(Size, 50), new(Size, 62), new(0, 96));
                Fill(deep, new(0, 79), new(Size, 45), new(Size, 48), new(0, 82));
                break;
            case KitPattern.Chevron:
                Chevron(trim, top: 51, depth: 8);
                Chevron(deep, top: 62, depth: 4);
                break;
            case KitPattern.Band:
                Fill(deep, new(0, 35), new(Size, 35), new(Size, 52), new(0, 52));
                Fill(trim, new(0, 52), new(Size, 52), new(Size, 56), new(0, 56));
                break;
            case KitPattern.Fade:
                // Nine bands, 5 units apart, thicken towards the hem: the one at 56 is 0.4 high
                // and the one at 96 is 4.4, so the trim colour gradually closes over the shirt.
                for (var y = 56f; y < Size; y += 5)
                    Fill(trim, new(0, y), new(Size, y), new(Size, y + (y - 52) / 10), new(0, y + (y - 52) / 10));
                break;
            case KitPattern.Yoke:
                Fill(trim, new(0, 0), new(Size, 0), new(Size, 19), new(50, 15), new(0, 19));
                break;
            case KitPattern.Stripes:
                for (var x = 12f; x < Size; x += 17.5f)
                    Fill(deep.WithAlpha(0.55f), new(x, 0), new(x + 6, 0), new(x + 6, Size), new(x, Size));
                break;
            case KitPattern.Bolts:
                // Four bolts start at −4, 22, 48 and 74. Each is 26 wide, so the last one ends
                // exactly at the right edge.
                for (var x = -4f; x < Size; x += 26)
                    Fill(
                        trim,
                        new(x, Size),
                        new(x + 14, 80),
                        new(x + 9, 80),
                        new(x + 26, 64),
                        new(x + 20, 76),
                        new(x + 26, 76)
                    );
                break;
        }
    }

    void Chevron(Color colour, float top, float depth) =>
        Fill(
            colour,
            new(0, top),
            new(50, top + 14),
            new(Size, top),
            new(Size, top + depth),
            new(50, top + 14 + depth),
            new(0, top + depth)
        );

    void Fill(Color colour, params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var path = outline.Detach();
        paint.Color = colour;
        canvas.DrawPath(path, paint);
    }

    void Crest(SKPoint centre, float width, float squash)
    {
        var crest = TeamSprites.Of(Kit.Team, TeamMark.RoundFlag);
        if (Kit.Team == "" || !crest.Exists)
            return;
        canvas.Save();
        canvas.Translate(centre);
        // On the shirt, 17 units wide becomes 17 / 1.6 = 10.6 high, which the body's proportions
        // stretch back to a round crest.
        canvas.Scale(1, 1 / squash);
        crest.Draw(canvas, new Rect(-width / 2, -width / 2, width, width));
        canvas.Restore();
    }

    void Lettering(string text, float baseline, float size, float widest)
    {
        using var font = Fonts.Create(Typeface.Black, size);
        // Text is only ever narrowed, never widened, and the floor of 1 avoids dividing by zero
        // when the text is empty.
        var fit = MathF.Min(widest / MathF.Max(font.MeasureText(text), 1), 1);
        canvas.Save();
        canvas.Translate(Size / 2, baseline);
        // Height shrinks by the square root, so long names stay readable. Text that measures 140
        // where 70 is allowed gets a fit of 0.5: half the width, but 0.71 of the height before the
        // division by Stretch.
        canvas.Scale(fit, MathF.Sqrt(fit) / Stretch);
        paint.Color = Kit.Lettering;
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }
}
