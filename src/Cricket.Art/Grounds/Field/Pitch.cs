/*
 * Gives the pitch its flat mesh, its painted lines and a picture for each condition of the turf.
 * The mesh and the lines are shared, so conditions differ only in their picture. Picture hands
 * Paint to a texture; Paint first fills every pixel through ColorAt, then changes the canvas to
 * metres and draws cracks and scuffs over it. A single random sequence runs through cracks and
 * scuffs, so their order decides where each one falls.
 */
using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>The strip in one of its conditions, and the lines painted on the ground.</summary>
sealed record Pitch(Color Soil, float GrassCover, float Cracking, float Wear)
{
    /// <summary>
    /// Outfield cuts its square in strips of this width and leaves the pitch's own length open, so
    /// a change here moves the grass as well.
    /// </summary>
    public const float HalfWidth = 1.52f;
    public const float HalfLength = 8.6f;

    const int Width = 512;
    const int Height = 1024;

    /// <summary>
    /// Must stay above Conditions: static initialisers run from top to bottom, and each Pitch made
    /// there copies this colour into its Fringe.
    /// </summary>
    static readonly Color Grass = Color.Hex(0x7FA24C);

    /// <summary>Dry, dusty and green.</summary>
    public static IReadOnlyList<Pitch> Conditions { get; } =
    [
        new(Color.Hex(0xCBB384), GrassCover: 0.09f, Cracking: 0.55f, Wear: 0.6f),
        new(Color.Hex(0xC6A070), GrassCover: 0.02f, Cracking: 1, Wear: 1),
        new(Color.Hex(0xCEC498), GrassCover: 0.4f, Cracking: 0, Wear: 0.35f),
    ];

    public static Mesh Strip { get; } =
        new(mesh => mesh.Panel(Vector3.Zero, Vector3.Right * HalfWidth, Vector3.Forward * HalfLength, UvRect.Whole));

    /// <summary>The creases, the wide marks and the dots of the ring.</summary>
    public static Mesh Markings { get; } =
        new(mesh =>
        {
            const float ReturnX = 1.32f;
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                // Set again for each end, because the wide marks leave the pen blue.
                mesh.Color = Color.Hex(0xFAFAF6);
                // Both depths are equal, so the thickness is all Line's margin: 10 cm, against 4.4
                // cm for a line along the pitch.
                Line(-1.83f, 1.83f, end * World.CreaseZ, end * World.CreaseZ);
                Line(-ReturnX, ReturnX, end * World.StumpsZ, end * World.StumpsZ);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    Line(side * ReturnX, side * ReturnX, end * World.CreaseZ, end * (World.StumpsZ + 1.2f));
                mesh.Color = Color.Hex(0x3D6FD0);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    Line(
                        side * World.WideMarkX,
                        side * World.WideMarkX,
                        end * (World.CreaseZ + 0.1f),
                        end * (World.StumpsZ - 0.1f),
                        0.6f
                    );
            }

            mesh.Color = Color.White;
            // Starting at a half puts one dot in the middle of each of the 48 bays.
            for (var bay = 0.5f; bay < Site.Bays; bay++)
                mesh.Disc(Site.Point(bay, World.RingRadius), 0.24f, sides: 10);

            // Lines across the pitch are thicker, as they are always seen foreshortened.
            void Line(float x0, float x1, float z0, float z1, float weight = 1) =>
                mesh.Panel(
                    new((x0 + x1) / 2, 0, (z0 + z1) / 2),
                    Vector3.Right * (MathF.Abs(x1 - x0) / 2 + 0.022f * weight),
                    Vector3.Forward * (MathF.Abs(z1 - z0) / 2 + 0.05f * weight)
                );
        });

    public Texture Picture() => new(Width, Height, Paint) { Sharpening = 0.9f };

    /// <summary>
    /// Under the lamps the soil keeps its warm tan, darker than in the sun: their light is bluer than the sun's, which
    /// the soil is warmed against as its grass is cooled, and the strip stands out by the deeper grass about it, not by
    /// any glow.
    /// </summary>
    public Pitch UnderLights =>
        this with
        {
            Soil = new(Soil.R * 0.85f, Soil.G * 0.82f, Soil.B * 0.75f, Soil.A),
            Sward = Outfield.UnderLights(Sward),
            Fringe = Outfield.UnderLights(Fringe),
        };

    /// <summary>The grass that grows on the strip, and the grass at its edges.</summary>
    Color Sward { get; init; } = Color.Hex(0x93AE68);

    Color Fringe { get; init; } = Grass;

    void Paint(SKCanvas canvas)
    {
        canvas.Compute(Width, Height, SKRect.Create(Width, Height), ColorAt);

        // From here on the canvas is in metres.
        using var metres = canvas.At(Width / 2f, Height / 2f, Width / (2 * HalfWidth), Height / (2 * HalfLength));
        // The fixed seed gives a condition the same marks by day and under lamps, as UnderLights
        // changes only colours.
        var random = new Random(7);
        // Cracking 1 gives 260 cracks, 0 none.
        for (var crack = 0; crack < 260 * Cracking; crack++)
            PaintCrack(canvas, random);
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            PaintScuffs(canvas, random, new(0, end * 6.05f), new(0.55f, 0.5f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                PaintScuffs(canvas, random, new(side * 0.62f, end * 6.4f), new(0.2f, 1.1f));
                PaintScuffs(canvas, random, new(side * 0.85f, end * 4.3f), new(0.28f, 1.5f));
            }
        }
    }

    Color ColorAt(int column, int row)
    {
        var (x, z) = ((column * 2f / Width - 1) * HalfWidth, (row * 2f / Height - 1) * HalfLength);
        // Noise runs 28 times finer across than along, which draws it out into long streaks.
        var rolled = Noise.Smooth(x * 7, z * 0.25f, 1) - 0.5f;
        var mottle = Noise.Fractal(x * 2.2f, z * 1.1f, 4, 2) - 0.5f;
        var grain = Noise.Signed(column, row) * 0.035f + (Noise.Smooth(x * 45, z * 22, 3) - 0.5f) * 0.06f;

        // The larger of the two counts, so corners are not grassed twice. At 8.05 m along the
        // middle it is 0.5, which adds 0.24 to the cover.
        var fringe = MathF.Max(
            Scalar.InverseLerp(HalfWidth - 0.07f, HalfWidth, MathF.Abs(x)),
            Scalar.InverseLerp(HalfLength - 1.1f, HalfLength, MathF.Abs(z))
        );
        // Bare ground about 6 m from the middle, where it is 1 within half a metre of the centre
        // line; it fades out by 4.2 and 7.8 m.
        var trodden = Scalar.Clamp01(1 - MathF.Abs(MathF.Abs(z) - 6) / 1.8f) * Scalar.Clamp01(1.5f - MathF.Abs(x));
        // The 0.25 keeps the turf patchy even where hardly any grass grows.
        var cover =
            GrassCover * (1 - trodden)
            + (mottle + rolled * 0.5f + grain * 4) * (0.25f + GrassCover)
            + fringe * fringe * 0.95f;
        return Color
            .Lerp(Soil, Color.Lerp(Sward, Fringe, fringe), cover)
            .Times(1 + rolled * 0.05f + mottle * 0.09f + grain);
    }

    void PaintCrack(SKCanvas canvas, Random random)
    {
        var point = new Vector2(Bell(random) * 1.4f, (random.NextSingle() * 2 - 1) * 7.5f);
        var heading = random.NextSingle() * MathF.Tau;
        // Three to seven steps of at most 10 cm, so a crack starting within 7.5 m never reaches
        // the ends.
        for (var step = random.Next(3, 8); step > 0; step--)
        {
            heading += Bell(random) * 1.5f;
            var next = point + new Vector2(MathF.Cos(heading) * 0.05f, MathF.Sin(heading) * 0.1f);
            canvas.Line(point.X, point.Y, next.X, next.Y, 0.007f, Soil.Darker(0.5f).WithAlpha(0.36f));
            point = next;
        }
    }

    void PaintScuffs(SKCanvas canvas, Random random, Vector2 centre, Vector2 spread)
    {
        // The broad stain goes down first, so that the single scuffs lie on top.
        canvas.Glow(centre.X, centre.Y, spread.X * 1.5f, spread.Y * 1.4f, Soil.Darker(0.25f).WithAlpha(0.42f * Wear));
        for (var scuff = 0; scuff < 70 * Wear; scuff++)
        {
            var at = centre + spread * new Vector2(Bell(random), Bell(random)) * 1.3f;
            var color = scuff % 3 == 0 ? Soil.Lighter(0.3f) : Soil.Darker(0.36f);
            canvas.Glow(
                at.X,
                at.Y,
                0.02f + 0.04f * random.NextSingle(),
                0.05f + 0.1f * random.NextSingle(),
                color.WithAlpha(0.5f)
            );
        }
    }

    /// <summary>
    /// Lies between -1 and 1 and gathers about 0, so marks crowd towards their centre.
    /// </summary>
    static float Bell(Random random) => random.NextSingle() - random.NextSingle();
}
