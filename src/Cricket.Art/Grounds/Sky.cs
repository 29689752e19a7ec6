using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>One kind of day or night: the dome overhead and the light that goes with it.</summary>
sealed record Sky(bool IsNight, Color Zenith, Color Middle, Color Horizon, float Cloudiness, int Seed)
{
    const int Width = 1536;
    const int Height = 384;
    const float Radius = 900;

    /// <summary>The dome goes on a little below the horizon, so that a high camera sees no gap.</summary>
    const float LowestDegrees = -9;

    public static Mesh Dome { get; } =
        new(mesh => mesh.Surface(32, 12, (u, v) => Direction(u, v) * Radius, UvRect.Whole));

    public static Mesh Stars { get; } =
        new(mesh =>
        {
            for (var star = 0; star < 420; star++)
            {
                var direction = (Noise.Signed3(star) with { Y = 0.12f + 0.8f * Noise.Unit(star, 4) }).Normalized;
                var (facing, size) = (Quaternion.LookRotation(direction), 0.5f + 0.6f * Noise.Unit(star, 5));
                mesh.Color = Color.White.WithAlpha(0.25f + 0.6f * Noise.Unit(star, 6));
                mesh.Panel(direction * Radius, facing.Rotate(Vector3.Right * size), facing.Rotate(Vector3.Up * size));
            }
        });

    /// <summary>
    /// By night the sun is gone. Four towers light the field white and bright, most of all in the middle; the stands
    /// catch what spills past the rope and the lamps under their roofs, and every figure throws four soft shadows.
    /// </summary>
    public Lighting Light => IsNight ? Floodlit(Towers()) : new() { Haze = Horizon, HazeDensity = 0.0145f };

    /// <summary>What all the towers together give the grass in the middle: white, a shade cooler than the sun.</summary>
    static readonly Vector3 OnTheSquare = new(0.86f, 0.89f, 0.93f);

    /// <summary>The bowl's light in the night air over the stands.</summary>
    static readonly Color RimGlow = Color.Hex(0x3C4A68);

    /// <summary>About how high the rim of the stands is seen from the middle, as the sine of its angle.</summary>
    const float RimRise = 0.24f;

    /// <summary>
    /// The towers together give the middle of the field the same white light at every ground, however high or low their
    /// lamps, and about what the sun gives it by day. They are aimed at the square, but the banks of lamps on every side
    /// overlap, so the light falls away only gently past it and the grass at the rope keeps two thirds of it or more;
    /// the dark begins beyond.
    /// </summary>
    Lighting Floodlit(Vector3[] towers) =>
        new()
        {
            Sky = new(0.08f, 0.09f, 0.12f),
            Bounce = new(0.13f, 0.14f, 0.14f),
            Rim = new(0.44f, 0.45f, 0.47f),
            Haze = Horizon,
            HazeDensity = 0.022f,
            Shadow = new(0.5f, 0.52f, 0.58f),
            ToFloodlights = towers,
            Floodlight = OnTheSquare / towers.Sum(tower => MathF.Max(tower.Y, 0.1f)),
            // More masts light the field more evenly, and lamps all along the roof the most evenly of all.
            Pool = (
                Pitch.HalfLength,
                Site.Front - 4,
                Masts.Count switch
                {
                    0 => 0.78f,
                    > 4 => 0.72f,
                    _ => 0.66f,
                }
            ),
            Lamps = new(0.62f, 0.5f, 0.34f),
            ShadowSoftness = 0.35f,
            // Lamps all along the roofs light a figure from all round, so his shadows are short and gather about his feet,
            // where a mast's are long.
            FloodShadowReach = Masts.Count == 0 ? 0.45f : 0.9f,
        };

    /// <summary>The middles of the floodlights' lamp banks. With none, lamps along the roof light the field from all round.</summary>
    public IReadOnlyList<Vector3> Masts { get; init; } = [];

    public static Sky Of(bool night, int variant, Color air, IReadOnlyList<Vector3>? masts = null) =>
        Palette(night, variant, air) with
        {
            Masts = masts ?? [],
        };

    static Sky Palette(bool night, int variant, Color air) =>
        (night, variant) switch
        {
            (false, 0) => new(false, Color.Hex(0x2465CC), Color.Hex(0x62A6EE), air, 0.47f, 1),
            (false, 1) => new(false, Color.Hex(0x1E5FD0), Color.Hex(0x58A4F2), air, 0.38f, 2),
            (false, _) => new(false, Color.Hex(0x3570C4), Color.Hex(0x78B0E8), air, 0.55f, 3),
            (true, 0) => new(true, Color.Hex(0x020308), Color.Hex(0x050A16), Color.Hex(0x121A30), 0.42f, 4),
            (true, 1) => new(true, Color.Hex(0x020307), Color.Hex(0x060A15), Color.Hex(0x10172C), 0.45f, 5),
            (true, _) => new(true, Color.Hex(0x010306), Color.Hex(0x040A14), Color.Hex(0x0E1A2A), 0.35f, 6),
        };

    public Texture Picture() =>
        new(Width, Height, canvas => canvas.Compute(Width, Height, SKRect.Create(Width, Height), ColorAt));

    static Vector3 Towards(float x, float z) => Vector3.Normalize(new(x, 1.15f, z));

    /// <summary>
    /// The masts that light the middle, four at most: where there are more, those off the square of the wicket, since
    /// the shadows they throw fan out the widest. With none, the lamps along the roofs all round stand for them, the
    /// nearest being those square of the wicket and behind each end.
    /// </summary>
    Vector3[] Towers() =>
        Masts.Count == 0
            ? [Towards(1.41f, 0), Towards(-1.41f, 0), Towards(0, 1.41f), Towards(0, -1.41f)]
            :
            [
                .. Masts
                    .OrderByDescending(head => MathF.Abs(head.X * head.Z) / head.LengthSquared())
                    .Take(Lighting.MostFloodlights)
                    .Select(head => Vector3.Normalize(head - Vector3.Up)),
            ];

    /// <summary>Most of the picture goes to the low sky, which is what cameras see.</summary>
    static Vector3 Direction(float u, float v)
    {
        var (rise, level) = MathF.SinCos(float.Lerp(LowestDegrees, 90, MathF.Pow(1 - v, 1.6f)) * Scalar.DegToRad);
        return Site.Point(u * Site.Bays, level, rise);
    }

    Color ColorAt(int x, int y) => Toward(Direction(x / (Width - 1f), (y + 0.5f) / Height));

    /// <summary>The sky seen from the middle along a unit vector.</summary>
    internal Color Toward(Vector3 direction)
    {
        var sky = Unlit(direction);
        return IsNight && Masts.Count > 0 ? Color.Lerp(sky, Floodlights.Light, Glow(direction)) : sky;
    }

    /// <summary>The lamps light the night air about each mast head and below it, down to the stands.</summary>
    float Glow(Vector3 direction)
    {
        var glow = 0f;
        var level = Vector2.Normalize(new(direction.X, direction.Z));
        foreach (var head in Masts)
        {
            var toward = Vector3.Normalize(head);
            var across = 1 - Vector2.Dot(level, Vector2.Normalize(new(toward.X, toward.Z)));
            var above = direction.Y - toward.Y;
            var halo = MathF.Exp(-(1 - Vector3.Dot(direction, toward)) * 90);
            var spill = MathF.Exp(-across * 160) * MathF.Exp(-MathF.Max(above, 0) * 14) * 0.2f;
            glow = MathF.Max(glow, 0.22f * halo + spill);
        }
        return Scalar.Clamp01(glow);
    }

    /// <summary>The bowl's lights hang in the air above it, so at night a glow rises over the rim of the stands all round.</summary>
    Color Unlit(Vector3 direction)
    {
        if (!IsNight)
            return Clouded(direction);
        // It thins slowly upwards, as the lit haze does over a floodlit bowl, and quickly down towards the horizon.
        var fromRim = (direction.Y - RimRise) / (direction.Y > RimRise ? 0.24f : 0.16f);
        return Color.Lerp(Clouded(direction), RimGlow, 0.7f * MathF.Exp(-fromRim * fromRim));
    }

    Color Clouded(Vector3 direction)
    {
        var up = direction.Y;
        if (up <= 0)
            return Horizon;

        var clear = Color.Lerp(Color.Lerp(Horizon, Middle, Scalar.Damp(7, up)), Zenith, up * 1.25f - 0.1f);
        var overhead = new Vector2(direction.X, direction.Z) * 3.1f / (up + 0.3f);
        var depth = Density(overhead);
        if (depth <= 0)
            return clear;

        // A cloud is shaded where there is more of it above, which in the picture is nearer the zenith.
        var shade = Scalar.Clamp01(0.25f + (Density(overhead * 0.965f) - depth) * 4.5f + depth * 1.6f);
        var cloud = IsNight
            ? Color.Lerp(Middle, Horizon, 0.3f + 0.6f * shade)
            : Color.Lerp(Color.White, Color.Hex(0xB4C4DC), shade);
        return Color.Lerp(
            clear,
            cloud,
            Scalar.SmoothStep(depth * 11) * Scalar.SmoothStep(up * 9) * (IsNight ? 0.6f : 0.96f)
        );
    }

    float Density(Vector2 place) => Noise.Fractal(place.X, place.Y, 5, Seed * 10) - (1.03f - Cloudiness);
}
