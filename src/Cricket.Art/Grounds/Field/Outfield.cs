using SkiaSharp;

namespace Cricket.Art.Grounds;

enum Mowing
{
    Lengthways,
    Across,
    Diagonal,
    Chequers,
    Rings,
    Diamonds,
}

/// <summary>The grass. Its stripes are geometry, so that they stay crisp through any lens; one small tile gives the blades.</summary>
static class Outfield
{
    const float Radius = Site.Front + 1;
    const float Stripe = 5;
    const float Contrast = 0.052f;
    const int TilePixels = 512;
    const int StripsEachSide = 3;
    const float SquareHalfLength = 2 * Stripe + 0.05f;

    /// <summary>How far the square's ends blend into the outfield.</summary>
    const float SquareFade = 3;

    /// <summary>The tile's mean brightness, which the colours make up for.</summary>
    const float TileLevel = 0.84f;

    /// <summary>Longer along the pitch, the way in which the main cameras foreshorten it.</summary>
    static readonly Vector2 TileMetres = new(3.3f, 6.1f);

    public static Texture Blades { get; } =
        new(TilePixels, TilePixels, PaintBlades) { Repeats = true, Sharpening = 1.3f };

    /// <param name="underLights">
    /// Floodlights fall low across the grass from every side, so its stripes show more, and their white light leaves
    /// it a little paler than the sun does.
    /// </param>
    public static Mesh Mown(Mowing mowing, Color grass, bool underLights = false) =>
        new(mesh =>
        {
            var contrast = underLights ? Contrast * 2.1f : Contrast;
            grass = underLights ? UnderLights(grass) : grass;
            if (mowing == Mowing.Rings)
                AddRings(mesh, grass, contrast);
            else
                AddCells(mesh, grass, mowing, contrast);
        });

    /// <summary>The close-cut strips on both sides of the pitch.</summary>
    public static Mesh Square(Color grass, bool underLights = false) =>
        new(mesh =>
        {
            var outfield = underLights ? UnderLights(grass) : grass;
            for (var strip = -StripsEachSide; strip <= StripsEachSide; strip++)
            {
                var dryness = 0.16f + (strip % 2 == 0 ? 0.12f : 0) + 0.1f * Noise.Unit(strip, 3);
                // The lamps cool the dry strips as they cool the rest, or the square would stand out a pale yellow.
                var color = Color.Lerp(grass, Color.Hex(0xBDBE72), dryness);
                color = underLights ? UnderLights(color) : color;

                // Each overlaps its neighbours a little, so that no crack opens between them.
                var (left, right) = ((2 * strip - 1.02f) * Pitch.HalfWidth, (2 * strip + 1.02f) * Pitch.HalfWidth);
                if (strip != 0)
                    Add(SquareHalfLength, -SquareHalfLength);
                else
                {
                    Add(SquareHalfLength, Pitch.HalfLength - 0.05f);
                    Add(0.05f - Pitch.HalfLength, -SquareHalfLength);
                }

                // At the ends of the square the close-cut grass gives way to the outfield's over a few metres, so
                // that no seam runs across the batting view.
                void Add(float far, float near)
                {
                    var (farEnd, nearEnd) = (far >= SquareHalfLength, near <= -SquareHalfLength);
                    var (inFar, inNear) = (farEnd ? far - SquareFade : far, nearEnd ? near + SquareFade : near);
                    AddPatch(mesh, [color, color, color, color], Corners(inFar, inNear));
                    if (farEnd)
                        AddPatch(mesh, [outfield, outfield, color, color], Corners(far, inFar));
                    if (nearEnd)
                        AddPatch(mesh, [color, color, outfield, outfield], Corners(inNear, near));
                }

                Vector3[] Corners(float far, float near) =>
                    [new(left, 0, far), new(right, 0, far), new(right, 0, near), new(left, 0, near)];
            }
        });

    static void AddCells(MeshBuilder mesh, Color grass, Mowing mowing, float contrast)
    {
        var turn = Quaternion.Euler(0, mowing is Mowing.Diagonal or Mowing.Diamonds ? 45 : 0, 0);
        var reach = (int)(Radius / Stripe) + 1;
        for (var column = -reach; column <= reach; column++)
        {
            for (var row = -reach; row <= reach; row++)
            {
                if (Corner(0, 0).Length() > Radius + Stripe * 0.6f)
                    continue;
                var tone = mowing switch
                {
                    Mowing.Lengthways or Mowing.Diagonal => Tone(column, contrast),
                    Mowing.Across => Tone(row, contrast),
                    _ => (Tone(column, contrast) + Tone(row, contrast)) * 0.62f,
                };
                AddOutsideSquare(
                    mesh,
                    grass.Times(1 + tone),
                    [Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1)]
                );

                Vector3 Corner(int x, int z) =>
                    turn.Rotate(new Vector3(column + x / 2f, 0, row + 0.5f + z / 2f) * Stripe);
            }
        }
    }

    static void AddRings(MeshBuilder mesh, Color grass, float contrast)
    {
        const float Step = 0.75f;
        for (var ring = 0; ring * Stripe < Radius; ring++)
        {
            var (inner, outer) = (ring * Stripe, (ring + 1) * Stripe);
            for (var bay = 0f; bay < Site.Bays; bay += Step)
            {
                var next = (bay + Step) % Site.Bays;
                AddOutsideSquare(
                    mesh,
                    grass.Times(1 + Tone(ring, contrast)),
                    [Site.Point(bay, outer), Site.Point(next, outer), Site.Point(next, inner), Site.Point(bay, inner)]
                );
            }
        }
    }

    /// <summary>
    /// Deeper and cooler: the turf, which the lamps meet aslant, takes less of them than the figures standing on it, and
    /// their white light, bluer than the sun's, takes the sun's warm yellow out of the green. It keeps its full colour,
    /// a rich deep green and never a teal or a grey, so that the field reads at once as night and still as grass.
    /// </summary>
    public static Color UnderLights(Color grass) => new(grass.R * 0.55f, grass.G * 0.8f, grass.B * 0.85f, grass.A);

    static float Tone(int stripe, float contrast) => stripe % 2 == 0 ? contrast : -contrast;

    /// <summary>The square fills the batting view, so grass hidden beneath it would be paid for in every frame.</summary>
    static void AddOutsideSquare(MeshBuilder mesh, Color color, Vector3[] corners)
    {
        const float HalfWidth = (2 * StripsEachSide + 1) * Pitch.HalfWidth;
        if (corners.Any(corner => MathF.Abs(corner.X) > HalfWidth || MathF.Abs(corner.Z) > SquareHalfLength))
            AddPatch(mesh, color, corners);
    }

    static void AddPatch(MeshBuilder mesh, Color color, ReadOnlySpan<Vector3> corners) =>
        AddPatch(mesh, [color, color, color, color], corners);

    static void AddPatch(MeshBuilder mesh, ReadOnlySpan<Color> colors, ReadOnlySpan<Vector3> corners)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, color) = (corners[i], colors[i]);
            // Broad drier and lusher patches hide the tile's repeats; the light falls off towards the stands.
            var dryness = Noise.Fractal(corner.X / 17, corner.Z / 17, 2);
            var edge = 1 - 0.12f * Scalar.InverseLerp(45, Radius, corner.Length());
            mesh.Color = Color
                .Lerp(color, color.Under(new(1.28f, 1.03f, 1.25f)), dryness)
                .Times(0.9f * edge / TileLevel);
            mesh.Add(corner, Vector3.Up, new Vector2(corner.X, corner.Z) / TileMetres);
        }
        mesh.Quad(first, first + 1, first + 2, first + 3);
    }

    static void PaintBlades(SKCanvas canvas) =>
        canvas.Compute(
            TilePixels,
            TilePixels,
            SKRect.Create(TilePixels, TilePixels),
            (x, y) =>
            {
                var blades = Layer(256, 1) * 0.11f + Noise.Signed(x, y) * 0.06f;
                var tufts = Layer(96, 2) * 0.055f + Layer(32, 3) * 0.028f + Layer(8, 4) * 0.014f;
                var level = TileLevel + blades + tufts;
                var straw = Layer(48, 5) * 0.03f + blades * 0.35f;
                return new(level + straw, level, level - 0.03f);

                float Layer(int cells, int seed) =>
                    Noise.Smooth((float)x * cells / TilePixels, (float)y * cells / TilePixels, seed, cells) * 2 - 1;
            }
        );
}
