namespace Cricket.Platform.Rendering;

/// <summary>The light of a scene. Colours are in linear light and may exceed 1.</summary>
public sealed record Lighting
{
    /// <summary>Even light from the front, for models in menus seen by a camera that looks along −z.</summary>
    public static readonly Lighting Studio = new()
    {
        ToSun = Vector3.Normalize(new(0.45f, 0.7f, 0.65f)),
        Sun = new(0.85f, 0.8f, 0.72f),
        Sky = new(0.55f, 0.58f, 0.68f),
        Bounce = new(0.36f, 0.34f, 0.36f),
        Rim = new(0.3f, 0.4f, 0.6f),
    };

    /// <summary>What cameras use unless they have their own. The ground sets it.</summary>
    public static Lighting Current { get; set; } = new();

    /// <summary>A unit vector.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.72f, 0.68f, 0.18f));

    public Vector3 Sun { get; init; } = new(0.86f, 0.8f, 0.68f);

    /// <summary>Ambient light from above.</summary>
    public Vector3 Sky { get; init; } = new(0.4f, 0.46f, 0.56f);

    /// <summary>Ambient light from the ground.</summary>
    public Vector3 Bounce { get; init; } = new(0.26f, 0.29f, 0.2f);

    /// <summary>Outlines figures against their background.</summary>
    public Vector3 Rim { get; init; } = new(0.16f, 0.18f, 0.2f);

    public Color Haze { get; init; } = Color.Hex(0xC4DAEE);

    /// <summary>How quickly haze takes over with the square root of distance.</summary>
    public float HazeDensity { get; init; }

    /// <summary>What a shadow multiplies the ground by.</summary>
    public Color Shadow { get; init; } = new(0.56f, 0.6f, 0.68f);

    /// <summary>
    /// Unit vectors towards floodlights, each of which throws a shadow. With none, the sun does; with some, they light
    /// the scene in its place, at most <see cref="MostFloodlights"/> of them.
    /// </summary>
    public IReadOnlyList<Vector3> ToFloodlights { get; init; } = [];

    public const int MostFloodlights = 4;

    /// <summary>What each floodlight gives a surface that faces it, at the middle of the field.</summary>
    public Vector3 Floodlight { get; init; }

    /// <summary>Floodlights are aimed at the middle: light is full within the first radius and falls to the share at the second.</summary>
    public (float Full, float Faded, float Share) Pool { get; init; } = (0, 1, 1);

    /// <summary>The lamps inside the stands, which light what faces down onto the seats.</summary>
    public Vector3 Lamps { get; init; }

    /// <summary>How much paler a shadow grows from the foot of what casts it to two metres up.</summary>
    public float ShadowSoftness { get; init; }

    /// <summary>
    /// How far at most a floodlight's shadow reaches along the ground for each metre of height. The towers stand low
    /// enough to throw shadows twice as long as a player, which would cross half the square.
    /// </summary>
    public float FloodShadowReach { get; init; } = float.PositiveInfinity;

    /// <summary>The direction, towards the light, along which the shadows of the floodlight at an index are cast.</summary>
    public Vector3 ToFloodShadow(int light)
    {
        var toward = ToFloodlights[light];
        var level = MathF.Sqrt(toward.X * toward.X + toward.Z * toward.Z);
        return level <= FloodShadowReach * toward.Y
            ? toward
            : Vector3.Normalize(new(toward.X, level / FloodShadowReach, toward.Z));
    }

    public bool IsFloodlit => ToFloodlights.Count > 0;
}
