/*
 * Builds the pavilion out of blocks, panels and roofs in one of four styles. At returns a Feature
 * that first runs a small grandstand and closes the sides, both placed by bay around the ground,
 * and then opens one local frame on six site parts for everything else. In that frame x runs along
 * the front, y is the height, z = 0 is the front wall and negative z lies towards the field.
 * AddFloor is called once per storey and AddTop once, and both rely on those frames being open.
 */
namespace Cricket.Art.Grounds;

/// <summary>
/// The style decides what AddTop sets above the eaves, and also the trim, the arches and the width
/// of the windows. AddTop's switch has no default, so a new style gets only the slab and the sign
/// until it has a case there.
/// </summary>
enum PavilionStyle
{
    /// <summary>Verandas under a hipped roof, with a turret at each end.</summary>
    Turrets,

    /// <summary>Verandas under a hipped roof, with a clock tower in the middle.</summary>
    ClockTower,

    /// <summary>Arcades under a flat roof, with domes.</summary>
    Domes,

    /// <summary>Glass floors under a rounded press box.</summary>
    Modern,
}

/// <summary>The building at one end of the ground, four bays wide behind a few rows of members' seats.</summary>
sealed record Pavilion(PavilionStyle Style, Color Walls, Color Roofing, int Floors = 3)
{
    public const int Bays = 4;

    const float Radius = 80;
    const float Width = 41;
    const float Depth = 13;
    const float Base = 5;
    const float Storey = 4.2f;
    const int Arches = 11;

    /// <summary>
    /// With three floors this is 5 + 3 × 4.2 = 17.6. Everything on top is measured from it, so the
    /// number of floors can change freely.
    /// </summary>
    float Eaves => Base + Floors * Storey;

    public Feature At(int first) =>
        site =>
        {
            // Runs at once, before any frame is open, because the stand places itself by bay and a
            // frame would move it a second time.
            new Grandstand(Color.Hex(0xE9E6DC), 6) { Walls = Walls, HasFlags = false }.At(first, Bays)(site);

            CloseBays(site, first);

            var frame = Site.Frame(first + Bays / 2f, Radius);
            // Pens for the same part share one builder, so these scopes also move what the helpers
            // draw through site.Pen. A helper that draws to another part needs a scope for it
            // here, or its shapes will miss the building. They all close when the delegate ends.
            using var structure = site[SitePart.Structure].Within(frame);
            using var glazing = site[SitePart.Glazing].Within(frame);
            using var signs = site[SitePart.Signs].Within(frame);
            using var flags = site[SitePart.Flags].Within(frame);
            using var glare = site[SitePart.SmallGlare].Within(frame);
            using var shadows = site[SitePart.Shadows].Within(frame);
            site.Pen(Walls).Block(Middle(0), Width, Eaves, Depth);
            // The shadow is cast by a plain box of its own, 2 higher than the walls. It does not
            // follow changes to the walls or roof.
            site[SitePart.Shadows].Block(Middle(0), Width, Eaves + 2, Depth);
            for (var floor = 0; floor < Floors; floor++)
                AddFloor(site, Base + floor * Storey);
            AddTop(site);
        };

    /// <summary>
    /// The middle of the plan at a given height. Blocks are placed by the centre of their base, so
    /// this sets them squarely between front and back.
    /// </summary>
    static Vector3 Middle(float height, float x = 0) => new(x, height, Depth / 2);

    /// <summary>A short wall at each side leaves no chink between the building and the stands next to it.</summary>
    void CloseBays(Site site, int first)
    {
        const float Wing = 0.12f;
        // A radius and a height, not a point in the local frame.
        var top = new Vector2(Radius + 3.2f, Eaves);
        // Wing is a share of a bay: the walls cover first to first + 0.12 and first + 3.88 to
        // first + 4.
        foreach (var left in (ReadOnlySpan<float>)[first, first + Bays - Wing])
            site.Pen(Walls.Times(0.85f)).Band(left, left + Wing, top, top with { Y = 0 });
        for (var bay = first; bay < first + Bays; bay++)
            site.Enclose(bay, top);
    }

    void AddFloor(Site site, float level)
    {
        const float Pier = Width / Arches;
        var isModern = Style == PavilionStyle.Modern;
        for (var arch = 0; arch < Arches; arch++)
        {
            // Arch 5 of 11 falls at x = 0. The pane is 0.1 in front of the wall, so that the wall
            // does not cover it.
            var centre = new Vector3((arch + 0.5f) * Pier - Width / 2, level + 1.9f, -0.1f);
            // Half of a pier to each side makes modern panes meet in one strip; 0.3 leaves two
            // fifths of the width as wall.
            var half = Vector3.Right * Pier * (isModern ? 0.5f : 0.3f);
            site.Pen(Color.White, SitePart.Glazing, glow: 0.6f)
                .Panel(centre, half, Vector3.Up * 1.5f, WindowPictures.Floors(site.Random.Next(64), 2, 1));
            // The negated half turns the pane to face away from the field. Its picture depends on
            // the arch alone, so every floor has the same row at the back.
            site[SitePart.Glazing]
                .Panel(centre with { Z = Depth + 0.1f }, -half, Vector3.Up * 1.5f, WindowPictures.Floors(arch, 2, 1));
            if (!isModern)
                AddArch(site, centre with { Z = -2.1f, Y = level }, Pier);
            // Five glows on every second arch are enough: each is 8 wide and they stand about 7.5
            // apart, so they overlap in one wash. They hang just in front of the railing.
            if (arch % 2 == 1)
                site.Pen(Color.Hex(0xFFC978, 0.7f), SitePart.SmallGlare)
                    .Panel(centre with { Z = -2.4f }, Vector3.Right * 4, Vector3.Up * 2, UvRect.Whole);
        }

        var trim = site.Pen(Style == PavilionStyle.Domes ? Walls.Lighter(0.45f) : Site.Steel, glow: 0.35f);
        trim.Block(new(0, level - 0.3f, -1.1f), Width + 0.6f, 0.4f, 2.4f);
        trim.Block(new(0, level + 0.85f, -2.25f), Width + 0.6f, 0.14f, 0.1f);
        // The posts reach from level + 0.05 to level + 0.85, where the rail begins. A step of 0.5
        // is exact in a float, so the last post lands on the far end.
        for (var x = -Width / 2; x <= Width / 2; x += 0.5f)
            trim.Panel(new(x, level + 0.45f, -2.25f), Vector3.Right * 0.09f, Vector3.Up * 0.4f);
    }

    void AddArch(Site site, Vector3 foot, float span)
    {
        var mesh = site.Pen(Style == PavilionStyle.Domes ? Walls.Lighter(0.22f) : Site.Steel, glow: 0.35f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // One half is drawn twice, mirrored by the scale of -1. Scaling comes before the move,
            // so the mirror line is the arch's own middle.
            using var half = mesh.Within(Matrix4x4.CreateScale(side, 1, 1) * Matrix4x4.CreateTranslation(foot));
            var corner = new Vector3(span / 2, Storey, 0);
            mesh.Block(new(span / 2 - 0.1f, 0, 0), 0.22f, Storey, 0.3f);
            // Three triangles fan out from the upper corner and leave the opening below them: 2.2
            // high at the post, 3.2 at the shoulder and 3.7 at the crown.
            mesh.Triangle(corner, new(span * 0.3f, Storey - 1, 0), new(0, Storey - 0.5f, 0));
            mesh.Triangle(corner, new(span / 2, Storey - 2, 0), new(span * 0.3f, Storey - 1, 0));
            mesh.Triangle(corner, new(0, Storey - 0.5f, 0), new(0, Storey, 0));
        }
    }

    void AddTop(Site site)
    {
        site.Pen(Site.Steel, glow: 0.3f)
            .Block(Middle(Eaves - 0.3f) - Vector3.Forward, Width + 1.5f, 0.6f, Depth + 3.4f);
        // The ground's name is lit from within, so that at night it shows as plainly as the clock.
        site.Pen(Color.White, SitePart.Signs, glow: 0.95f)
            .Panel(new(0, Eaves + 1.2f, -2.9f), Vector3.Right * 10, Vector3.Up * 1.25f, SignPictures.GroundName);
        // The roof starts at Eaves + 0.3, the top of the slab. Its ridge is 14 shorter than its
        // width, so each end slopes in by 7.
        if (Style is PavilionStyle.Turrets or PavilionStyle.ClockTower)
            site.Pen(Roofing)
                .HippedRoof(Middle(Eaves + 0.3f) - Vector3.Forward, Width + 2, Depth + 3.6f, 6, ridge: Width - 12);

        switch (Style)
        {
            case PavilionStyle.Turrets:
                AddTower(site, -Width / 2 + 2, 6);
                AddTower(site, Width / 2 - 2, 6);
                break;
            case PavilionStyle.ClockTower:
                AddTower(site, 0, 11);
                break;
            case PavilionStyle.Domes:
                site.Pen(Walls).Block(Middle(Eaves), 13, 4, 11);
                site.Pen(Roofing, glow: 0.2f).Dome(Middle(Eaves + 4), 5.6f);
                AddTower(site, -Width / 2 + 2, 5);
                AddTower(site, Width / 2 - 2, 5);
                break;
            case PavilionStyle.Modern:
                AddPressBox(site);
                break;
        }
    }

    /// <summary>
    /// The height must be more than 3.9, as the clock's lower edge is that far below the top and
    /// would sink beneath the eaves.
    /// </summary>
    void AddTower(Site site, float x, float height)
    {
        const float Side = 5.4f;
        var top = new Vector3(x, Eaves + height, 1.6f);
        site.Pen(Walls, glow: 0.2f).Block(top with { Y = Eaves }, Side, height, Side);
        site.Pen(Site.Steel, glow: 0.3f).Block(top, Side + 1, 0.4f, Side + 1);
        // Half the side plus 0.1 sets the clock just in front of the face towards the field.
        site.Pen(Color.White, SitePart.Signs, glow: 0.8f)
            .Panel(
                top - new Vector3(0, 2.2f, Side / 2 + 0.1f),
                Vector3.Right * 1.7f,
                Vector3.Up * 1.7f,
                SignPictures.Clock
            );
        if (Style == PavilionStyle.Domes)
        {
            site.Pen(Roofing, glow: 0.2f).Dome(top + Vector3.Up * 0.4f, 2.8f);
            return;
        }
        site.Pen(Roofing).HippedRoof(top + Vector3.Up * 0.4f, Side + 1, Side + 1, 5);
        // The pole starts 0.4 below the tip of the roof, so no gap shows between them.
        site.Flagpole(top + Vector3.Up * 5, 4.5f);
    }

    void AddPressBox(Site site)
    {
        var centre = new Vector3(0, Eaves + 6.2f, 3);
        // The legs are 4 high and the shell's underside is about 3.1 above the eaves over their
        // middle, so they run up into it.
        foreach (var x in (ReadOnlySpan<float>)[-11, 11])
            site.Pen(Walls).Block(Middle(Eaves, x), 3, 4, 5);
        site.Pen(Roofing, glow: 0.3f).Ellipsoid(centre, new(21, 4.2f, 8), 20);
        var glass = site.Pen(Color.White, SitePart.Glazing, glow: 0.7f);
        glass.Surface(
            12,
            1,
            (u, v) =>
            {
                // The angle sweeps 1.05 radians to each side of the front. The radii are 0.1
                // larger than the shell's, which keeps the glass outside it.
                var (sin, cos) = MathF.SinCos((u - 0.5f) * 2.1f);
                return centre + new Vector3(sin * 21.1f, 1.2f - 2.4f * v, -cos * 8.1f);
            },
            WindowPictures.Floors(0, 16, 1)
        );
    }
}
