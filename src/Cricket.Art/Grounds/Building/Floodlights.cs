namespace Cricket.Art.Grounds;

enum MastStyle
{
    Pole,
    Lattice,

    /// <summary>A pole that bends in over the ground.</summary>
    Leaning,
}

static class Floodlights
{
    public static readonly Color Light = Color.Hex(0xDDEBFF);

    /// <summary>The lamps' light in the air about them, greyer than the lamps themselves.</summary>
    static readonly Color Haze = Color.Hex(0xE4E8EE);

    /// <summary>Masts evenly spaced about the ground, none behind a wicket.</summary>
    public static Feature Masts(MastStyle style, int count, float radius, float height) =>
        new MastRow(style, count, radius, height).Build;

    /// <summary>The middles of the lamp banks of a ground's masts, which light its field at night.</summary>
    public static IEnumerable<Vector3> HeadsOf(GroundDesign design) =>
        design.Features.Select(feature => feature.Target).OfType<MastRow>().SelectMany(row => row.Heads);

    sealed record MastRow(MastStyle Style, int Count, float Radius, float Height)
    {
        public IEnumerable<Vector3> Heads =>
            Enumerable
                .Range(0, Count)
                .Select(mast =>
                {
                    var (half, lean) = Shape(Style);
                    return Site.Point(Bay(mast), Radius - lean - 1, Height + half.Y * 0.6f);
                });

        public void Build(Site site)
        {
            for (var mast = 0; mast < Count; mast++)
                AddMast(site, Style, Bay(mast), Radius, Height);
        }

        float Bay(int mast) => (mast + 0.5f) * Site.Bays / Count;
    }

    /// <summary>Half the size of a lamp bank, and how far in the mast leans at its top.</summary>
    static (Vector2 Half, float Lean) Shape(MastStyle style) =>
        style == MastStyle.Leaning ? (new(4.4f, 5.6f), 9) : (new(6.4f, 4.2f), 0);

    static void AddMast(Site site, MastStyle style, float bay, float radius, float height)
    {
        var (half, lean) = Shape(style);
        // Its lamps and the lit field below keep the steel in sight against the night sky.
        var steel = site.Pen(Site.Steel.Times(0.92f), glow: 0.5f);
        using (steel.Within(Site.Frame(bay, radius)))
        {
            if (style == MastStyle.Lattice)
                AddLattice(steel, height);
            for (var t = 0f; style != MastStyle.Lattice && t < 0.99f; t += 0.2f)
                steel.Tube(Along(t), Along(t + 0.205f), 1.25f - 0.7f * t, 1.11f - 0.7f * t, caps: false);
        }

        var head = Matrix4x4.CreateRotationX(-0.3f) * Site.Frame(bay, radius - lean - 1, height + half.Y * 0.6f);
        using (steel.Within(head))
            AddLampFrame(site, steel, half);
        var lamps = site.Pen(Color.White, SitePart.Signs, glow: 1);
        using (lamps.Within(head))
            lamps.Panel(new(0, 0, -0.6f), Vector3.Right * half.X, Vector3.Up * half.Y, SignPictures.LampBank);
        site.Lamps.Add(Site.Point(bay, radius - lean - 1, height + half.Y * 0.6f));
        site.Masts.Add((Site.Point(bay, radius), site.Lamps[^1]));

        var place = new Vector2(radius - lean - 5, height + half.Y * 0.45f);
        site.Glare(SitePart.PoleGlare, bay, place, new(52), Light.WithAlpha(0.42f));
        site.Glare(SitePart.PoleGlare, bay, place, half * 4.2f, Light);
        site.Glare(SitePart.PoleGlare, bay, place, new(70, 2.6f), Light.WithAlpha(0.55f));
        // The lamps light the damp air beneath them, so a glow hangs down each mast over the stands, fading as it falls.
        site.Glare(SitePart.PoleGlare, bay, place - new Vector2(0, 12), new(24, 56), Haze.WithAlpha(0.22f));

        Vector3 Along(float t) => new(0, height * t, -lean * t * t * t);
    }

    /// <summary>
    /// The housing behind the lamps, seen from the far side of the ground: a dark back braced by a frame of girders,
    /// with a walkway along its foot for whoever changes the lamps.
    /// </summary>
    static void AddLampFrame(Site site, MeshBuilder steel, Vector2 half)
    {
        const int Bays = 4;
        var (x, y, back) = (half.X + 0.3f, half.Y + 0.3f, 0.62f);
        site.Pen(Color.Hex(0x4B525E), glow: 0.2f);
        steel.Box(Vector3.Zero, new(x * 2, y * 2, 0.9f));
        steel.Box(new(0, -y - 0.1f, 0.5f), new(x * 2 + 0.4f, 0.12f, 1.6f));

        site.Pen(Site.Steel.Times(0.92f), glow: 0.5f);
        foreach (var rail in (ReadOnlySpan<float>)[-y, 0, y])
            steel.Strut(new(-x, rail, back), new(x, rail, back), 0.14f);
        for (var bay = 0; bay <= Bays; bay++)
        {
            var left = -x + 2 * x * bay / Bays;
            steel.Strut(new(left, -y, back), new(left, y, back), 0.12f);
            if (bay == Bays)
                continue;
            var right = left + 2 * x / Bays;
            steel.Strut(new(left, -y, back), new(right, 0, back), 0.08f);
            steel.Strut(new(right, 0, back), new(left, y, back), 0.08f);
        }
        steel.Strut(new(-x - 0.2f, -y + 1, 1.3f), new(x + 0.2f, -y + 1, 1.3f), 0.06f);
    }

    static void AddLattice(MeshBuilder steel, float height)
    {
        const int Panels = 8;
        for (var side = 0; side < 4; side++)
        {
            steel.Strut(Corner(side, 0), Corner(side, Panels), 0.28f);
            for (var panel = 0; panel < Panels; panel++)
                steel.Strut(Corner(side + panel % 2, panel), Corner(side + 1 - panel % 2, panel + 1), 0.17f);
        }

        Vector3 Corner(int side, int level) =>
            Site.Point(
                Site.Bays * (side + 0.5f) / 4,
                float.Lerp(4.2f, 1.3f, (float)level / Panels),
                height * level / Panels
            );
    }
}
