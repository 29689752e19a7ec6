namespace Cricket.Art.Grounds;

/// <summary>The meshes of a ground, one for each material and each thing that can be switched off.</summary>
enum SitePart
{
    Structure,
    Signs,
    BigScreens,
    Glazing,
    Crowd,
    Trees,
    Town,
    Landscape,
    SightScreens,
    Shadows,
    Flags,
    PoleGlare,
    SmallGlare,

    /// <summary>The light that the boards throw on the grass at night, which lies flat on it.</summary>
    Spill,
    FourBackings,
    FourPictures,
    SixBackings,
    SixPictures,
}

/// <summary>
/// A ground under construction. The bowl is laid out in bays, counted clockwise from the bowler's end, so that seen from
/// the middle a higher bay is further right. Sections are drawn as outlines of (radius, height) points.
/// </summary>
sealed class Site
{
    public const int Bays = 48;

    /// <summary>Where the stands begin.</summary>
    public const float Front = 72;

    public static readonly Color Concrete = Color.Hex(0xC9C8C4);
    public static readonly Color Steel = Color.Hex(0xEEF1F5);

    readonly MeshBuilder[] parts = [.. Enum.GetValues<SitePart>().Select(_ => new MeshBuilder())];

    readonly Vector2[] walls = [.. Enumerable.Repeat(new Vector2(Front, 0), Bays)];

    public Site(GroundDesign design)
    {
        Random = new(design.Seed);
        Fittings.Perimeter(this);
        foreach (var feature in design.Features.OrderBy(feature => feature.Target is Fittings.ScreenStand ? 0 : 1))
            feature(this);
    }

    public Random Random { get; }

    /// <summary>The middle of each big screen's face.</summary>
    public List<Vector3> Screens { get; } = [];

    /// <summary>Where the lamps that light the ground at night are: on masts, along roofs and along the backs of open stands.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>Each floodlight mast, from its foot to the middle of its lamp bank.</summary>
    public List<(Vector3 Foot, Vector3 Head)> Masts { get; } = [];

    /// <summary>
    /// The thin uprights that stand above the crowd, flagpoles, parasols and the flags that people hold up, from the foot
    /// to the top, and how far and which way a flag flies from the top.
    /// </summary>
    public List<(Vector3 Foot, Vector3 Top, Vector3 Flag)> Uprights { get; } = [];

    /// <summary>The corners of each flat cut-out that stands up outside the bowl, such as half a tree's crown.</summary>
    public List<Vector3[]> Cutouts { get; } = [];

    /// <summary>
    /// How far out something that reaches some metres to each side has to stand at a bay to be behind every big screen
    /// put up so far; 0 where no screen is near.
    /// </summary>
    public float BehindTheScreens(float bay, float reach)
    {
        var farthest = 0f;
        foreach (var screen in Screens)
        {
            if (IsNear(screen, bay, reach))
                farthest = MathF.Max(farthest, screen.Flat.Length() + reach + ScreenMargin);
        }
        return farthest;
    }

    /// <summary>Whether something at a point, reaching some metres to each side, would stand before a big screen.</summary>
    public bool IsBeforeAScreen(Vector3 point, float reach)
    {
        var bay = MathF.Atan2(point.X, point.Z) / MathF.Tau * Bays;
        return Screens.Exists(screen =>
            point.Flat.Length() < screen.Flat.Length() + reach + ScreenMargin && IsNear(screen, bay, reach)
        );
    }

    const float ScreenHalfWidth = 10.5f;
    const float ScreenMargin = 2;

    static bool IsNear(Vector3 screen, float bay, float reach)
    {
        var radius = screen.Flat.Length();
        var turns = (bay / Bays - MathF.Atan2(screen.X, screen.Z) / MathF.Tau) % 1;
        var apart = MathF.Min(MathF.Abs(turns), 1 - MathF.Abs(turns)) * MathF.Tau * radius;
        return apart < ScreenHalfWidth + reach + ScreenMargin;
    }

    public MeshBuilder this[SitePart part] => parts[(int)part];

    public static Vector3 Point(float bay, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(bay / Bays * MathF.Tau);
        return new(sin * radius, height, cos * radius);
    }

    public static Vector3 Point(float bay, Vector2 place) => Point(bay, place.X, place.Y);

    /// <summary>A frame at a place of the bowl, with +z pointing away from the middle and +x to the right as seen from there.</summary>
    public static Matrix4x4 Frame(float bay, float radius, float height = 0) =>
        Matrix4x4.CreateRotationY(bay / Bays * MathF.Tau) * Matrix4x4.CreateTranslation(Point(bay, radius, height));

    public float Between(float low, float high) => float.Lerp(low, high, Random.NextSingle());

    public bool Chance(float share) => Random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Random.Next(choices.Length)];

    /// <summary>Notes that nothing can be seen through a bay below a point of its section.</summary>
    public void Enclose(int bay, Vector2 top) => walls[(bay + Bays) % Bays] = top;

    /// <summary>The line around the bowl below which it hides all that is outside.</summary>
    public Vector3[] WallTops() =>
        [.. walls.SelectMany((top, bay) => (Vector3[])[Point(bay, top), Point(bay + 1, top)])];

    /// <summary>The builder of a part, set to a colour.</summary>
    public MeshBuilder Pen(Color color, SitePart part = SitePart.Structure, float glow = 0)
    {
        (this[part].Color, this[part].Glow) = (color, glow);
        return this[part];
    }

    /// <summary>A patch of glare that faces the middle, seen only at night.</summary>
    public void Glare(SitePart part, float bay, Vector2 place, Vector2 size, Color color)
    {
        var mesh = Pen(color, part);
        using (mesh.Within(Frame(bay, place.X, place.Y)))
            mesh.Panel(Vector3.Zero, Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, UvRect.Whole);
    }

    /// <summary>A patch of light that lies on the grass, seen only at night, as a lit board throws before it.</summary>
    public void Spill(float bay, float radius, Vector2 size, Color color)
    {
        var mesh = Pen(color, SitePart.Spill);
        using (mesh.Within(Frame(bay, radius)))
            mesh.Panel(Vector3.Zero, Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2, UvRect.Whole);
    }

    /// <summary>A flagpole with one of the two teams' flags.</summary>
    public void Flagpole(Vector3 foot, float height = 6)
    {
        const float FlagWidth = 3.6f;
        var flag = Random.Next(2);

        // A pole before a big screen would cross it with a dark line.
        if (IsBeforeAScreen(foot, FlagWidth))
            return;
        Pen(Steel).Tube(foot, foot + Vector3.Up * height, 0.09f, sides: 4, caps: false);
        Flag(foot + Vector3.Up * height, Vector3.Right, FlagWidth, flag);
        Uprights.Add((foot, foot + Vector3.Up * height, Vector3.Right * FlagWidth));
    }

    /// <param name="which">Which side's flag it is, 0 or 1; by chance if not given.</param>
    public void Flag(Vector3 top, Vector3 along, float width, int? which = null)
    {
        var mesh = this[SitePart.Flags];
        mesh.Surface(
            4,
            1,
            (u, v) =>
            {
                (mesh.Sway, mesh.Glow) = (u * width / 3.6f, 0.5f);
                return top + along * (u * width) - Vector3.Up * width * (v * 0.62f + u * u * 0.1f);
            },
            UvRect.Cell(which ?? Random.Next(2), 1, 2)
        );
    }
}

static class Sweeps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A face between two bays. It looks at the middle if it runs downwards, and at the sky if it runs inwards.</summary>
        public void Band(float left, float right, Vector2 from, Vector2 to, UvRect? picture = null) =>
            mesh.Quad(
                Site.Point(left, from),
                Site.Point(right, from),
                Site.Point(right, to),
                Site.Point(left, to),
                picture
            );

        /// <summary>A band whose colour passes from the pen's to another.</summary>
        public void Band(float left, float right, Vector2 from, Vector2 to, Color endColor)
        {
            mesh.Band(left, right, from, to);
            mesh.Vertices[^1].Color = mesh.Vertices[^2].Color = Byte4.From(endColor);
        }

        /// <summary>A thin wall across the bowl, seen from both sides. Its first point must see all the others.</summary>
        public void Fin(float bay, params ReadOnlySpan<Vector2> outline)
        {
            for (var i = 2; i < outline.Length; i++)
            {
                var (a, b, c) = (
                    Site.Point(bay, outline[0]),
                    Site.Point(bay, outline[i - 1]),
                    Site.Point(bay, outline[i])
                );
                mesh.Triangle(a, b, c);
                mesh.Triangle(a, c, b);
            }
        }

        public void Strut(Vector3 from, Vector3 to, float radius) => mesh.Tube(from, to, radius, sides: 4, caps: false);

        /// <summary>A box that stands on a point.</summary>
        public void Block(Vector3 foot, float width, float height, float depth) =>
            mesh.Box(foot + Vector3.Up * height / 2, new(width, height, depth));

        /// <summary>A hipped roof on a rectangle; with no ridge, a pyramid.</summary>
        public void HippedRoof(Vector3 foot, float width, float depth, float height, float ridge = 0)
        {
            Vector3 x = Vector3.Right * width / 2,
                z = Vector3.Forward * depth / 2;
            Vector3 left = foot + new Vector3(-ridge / 2, height, 0),
                right = foot + new Vector3(ridge / 2, height, 0);
            mesh.Quad(left, right, foot + x - z, foot - x - z);
            mesh.Quad(right, left, foot - x + z, foot + x + z);
            mesh.Triangle(left, foot - x - z, foot - x + z);
            mesh.Triangle(right, foot + x + z, foot + x - z);
            mesh.Panel(foot, x, -z);
        }

        /// <summary>An onion dome with a finial.</summary>
        public void Dome(Vector3 foot, float radius)
        {
            using (mesh.Within(Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(foot)))
                mesh.Lathe(
                    [new(0, 2.1f), new(0.08f, 1.55f), new(0.5f, 1.25f), new(0.9f, 0.85f), new(1, 0.45f), new(0.85f, 0)],
                    10
                );
        }
    }
}
