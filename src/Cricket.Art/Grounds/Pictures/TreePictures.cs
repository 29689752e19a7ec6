/*
 * Paints five trees side by side on one sheet, built up from ovals and lines, and gives the part
 * that holds each kind. A TreeKind's number does three jobs: it picks the cell in both Paint and
 * Of, and it seeds the random numbers, so a tree comes out alike each time it is painted.
 * PaintPalm draws the palm, and PaintCrown draws the rest from a size and two colours.
 */
using SkiaSharp;

namespace Cricket.Art.Grounds;

enum TreeKind
{
    Oak,
    Poplar,
    Palm,
    Jacaranda,
    Flame,
}

/// <summary>A sheet with one cut-out of each kind of tree.</summary>
static class TreePictures
{
    const int Cell = 256;
    /// <summary>
    /// Must match the number of TreeKind members, or cells and coordinates no longer agree.
    /// </summary>
    const int Kinds = 5;

    static readonly Color Bark = Color.Hex(0x5A4634);
    static readonly Color Shade = Color.Hex(0x1D4426);
    static readonly Color Leaf = Color.Hex(0x7DB04A);

    /// <summary>
    /// Stands below the colours because static initialisers run in the order written, and Paint
    /// needs them.
    /// </summary>
    public static Texture Sheet { get; } = new(Cell * Kinds, Cell, Paint);

    public static UvRect Of(TreeKind kind) => UvRect.Cell((int)kind, Kinds, 1);

    static void Paint(SKCanvas canvas)
    {
        foreach (var kind in Enum.GetValues<TreeKind>())
        {
            // The origin is the middle of the cell's foot, so trees grow towards negative y; the
            // palm's is at (640, 256).
            using var cell = canvas.At(((int)kind + 0.5f) * Cell, Cell);
            var random = new Random((int)kind);
            switch (kind)
            {
                case TreeKind.Palm:
                    PaintPalm(canvas, random);
                    break;
                case TreeKind.Poplar:
                    PaintCrown(canvas, random, new(30, 98), Shade, Color.Hex(0x6FA04C));
                    break;
                case TreeKind.Jacaranda:
                    PaintCrown(canvas, random, new(92, 62), Color.Hex(0x45307E), Color.Hex(0xBC9CF2));
                    break;
                default:
                    PaintCrown(canvas, random, new(88, 72), Shade, kind == TreeKind.Flame ? Color.Hex(0xE0503E) : Leaf);
                    break;
            }
        }
    }

    /// <summary>Clumps of leaves from the bottom up, each dark beneath and bright on top.</summary>
    static void PaintCrown(SKCanvas canvas, Random random, Vector2 radii, Color dark, Color light)
    {
        const int Clumps = 46;
        var middle = new Vector2(0, -radii.Y - 52);
        canvas.Line(0, 0, 0, middle.Y, 11, Bark);
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            canvas.Line(0, -36, side * radii.X, middle.Y + 20, 6, Bark);
        canvas.Oval(middle.X, middle.Y, radii.X * 0.85f, radii.Y * 0.85f, dark);
        for (var clump = 0; clump < Clumps; clump++)
        {
            // Height runs from -1 at the foot to nearly 1 at the top. The square root below keeps
            // clumps within an oval: clump 0 has no sideways play, clump 23 the full width.
            var height = 2f * clump / Clumps - 1;
            var centre = middle + radii * new Vector2(Signed(random) * MathF.Sqrt(1 - height * height), -height);
            for (var leaf = 0; leaf < 36; leaf++)
            {
                // The square root spreads leaves out over the clump instead of crowding them at
                // its centre.
                var offset = new Vector2(Signed(random), Signed(random)).Normalized * MathF.Sqrt(random.NextSingle());
                // Negative y is up, so leaves at the top of a clump, and a little those on its
                // left, come out brighter.
                var lit = 0.42f + 0.25f * height - 0.36f * offset.Y - 0.1f * offset.X + 0.1f * Signed(random);
                var size = 3 + 2.5f * random.NextSingle();
                canvas.Oval(
                    centre.X + offset.X * 21,
                    centre.Y + offset.Y * 15,
                    size,
                    size * 0.8f,
                    Color.Lerp(dark, light, lit)
                );
            }
        }
    }

    static void PaintPalm(SKCanvas canvas, Random random)
    {
        const int Fronds = 17;
        var crown = new Vector2(12, -186);
        canvas.Shape("M-11 0 Q-8 -110 9 -186 L15 -186 Q1 -110 0 0 Z", Color.Hex(0x8A7456));
        for (var frond = 0; frond < Fronds; frond++)
        {
            // Steps of 7 round 17 visit each position once in scattered order, so the brighter,
            // later fronds are not all on one side. Angles reach 2.15 radians either way from
            // upright.
            var (sin, cos) = MathF.SinCos((frond * 7 % Fronds / (Fronds - 1f) - 0.5f) * 4.3f);
            var color = Color.Lerp(Shade, Leaf, 0.2f + 0.7f * frond / Fronds);
            for (var t = 0.05f; t < 1; t += 0.045f)
            {
                // The squared term bends the frond down more and more towards its tip.
                var rib = crown + new Vector2(sin * 84 * t, -cos * 74 * t + 40 * t * t);
                var length = 16 * MathF.Sin((0.15f + 0.8f * t) * MathF.PI);
                canvas.Line(rib.X, rib.Y, rib.X + sin * 5 + Signed(random) * 5, rib.Y + length, 3.2f, color);
            }
        }
    }

    static float Signed(Random random) => random.NextSingle() * 2 - 1;
}
