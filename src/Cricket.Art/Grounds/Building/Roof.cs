namespace Cricket.Art.Grounds;

enum RoofShape
{
    /// <summary>A thin blade hung from masts.</summary>
    Cantilever,

    /// <summary>A peak of fabric over every bay.</summary>
    Sails,

    /// <summary>A barrel vault over every bay.</summary>
    Vaults,

    /// <summary>A ridged roof on columns, with gables.</summary>
    Pitched,

    /// <summary>One long arch from end to end of the stand.</summary>
    Crescent,

    /// <summary>Folded fabric that reaches far in, with floodlights along its edge.</summary>
    Ring,
}

/// <summary>What a roof must cover: some bays of a tier, from its front row to its back.</summary>
readonly record struct RoofSpan(int First, int End, Vector2 Front, Vector2 Back);

sealed record Roof(RoofShape Shape, Color Color)
{
    const float Headroom = 4.4f;

    static readonly Color Lamplight = Color.Hex(0xFFE2A8);

    /// <summary>The glass of an unlit lamp, pale against its dark housing.</summary>
    static readonly Color LensGlass = Color.Hex(0xDCE3EA);

    public void Build(Site site, RoofSpan span)
    {
        for (var bay = span.First; bay < span.End; bay++)
        {
            AddSkin(site, span, bay);
            // The lamps under the roof light the seats beneath them in a broad warm wash, not a second row of points
            // beside those along the front edge.
            site.Glare(
                SitePart.SmallGlare,
                bay + 0.5f,
                Place(span, bay + 0.5f, 0.55f) - Vector2.UnitY * 1.6f,
                new(8, 2.6f),
                Lamplight.WithAlpha(0.28f)
            );
            if (Shape == RoofShape.Ring)
                AddLamps(site, span, bay);
            else
                AddLampRow(site, span, bay);
            if (Shape == RoofShape.Pitched && (bay - span.First) % 2 == 1)
                AddGable(site, span, bay);
        }
        for (var bay = span.First; bay <= span.End; bay++)
            AddFrame(site, span, bay);
    }

    /// <summary>The roof's radius and height at a bay, from its back edge (0) to its front (1).</summary>
    Vector2 Place(RoofSpan span, float bay, float t)
    {
        var reach = Shape switch
        {
            RoofShape.Ring => -7,
            RoofShape.Pitched => 0,
            _ => 1.5f,
        };
        var inBay = MathF.Abs(MathF.Sin(bay * MathF.PI));
        var alongStand = MathF.Sin((bay - span.First) / (span.End - span.First) * MathF.PI);
        var lift = Shape switch
        {
            RoofShape.Cantilever => 2.4f * t,
            RoofShape.Sails => 0.8f * t + 1.1f * inBay * t + 6.5f * MathF.Pow(Tent(bay % 1) * Tent(t), 1.6f),
            RoofShape.Vaults => 1.2f * t + inBay * (1.6f + 1.4f * t),
            RoofShape.Pitched => 4.4f * Tent(t) - 0.6f * t,
            RoofShape.Crescent => alongStand * (2 + 7.5f * t) + 1.2f * MathF.Sin(t * MathF.PI),
            _ => 3.5f * t + 2.5f * MathF.Sin(t * MathF.PI) + 2.6f * Tent(bay % 1) * (1 - t),
        };
        return new(float.Lerp(span.Back.X + 1, span.Front.X + reach, t), span.Back.Y + Headroom + lift);

        static float Tent(float x) => 1 - MathF.Abs(2 * x - 1);
    }

    void AddSkin(Site site, RoofSpan span, int bay)
    {
        var (columns, rows) = Shape switch
        {
            RoofShape.Sails => (4, 6),
            RoofShape.Vaults => (6, 1),
            RoofShape.Ring => (2, 4),
            RoofShape.Crescent => (1, 4),
            _ => (1, 2),
        };
        var isFabric = Shape is RoofShape.Sails or RoofShape.Ring or RoofShape.Vaults;
        site.Pen(Color.Times(bay % 2 == 0 ? 1 : 0.95f)).Surface(columns, rows, At);
        site[SitePart.Shadows].Surface(Math.Min(columns, 2), 1, At);

        // Daylight comes through fabric; a solid roof is dark beneath, and darkest at the back.
        var mesh = site.Pen(Color, glow: 0.55f);
        var underside = isFabric
            ? Color.Under(Color.Hex(0xE6E0D6))
            : Color.Lerp(Color, Site.Concrete, 0.5f).Times(0.72f);
        mesh.Surface(
            columns,
            rows,
            (u, v) =>
            {
                mesh.Color = underside.Times(
                    float.Lerp(1, 0.66f, v) * (isFabric ? 0.88f + 0.12f * MathF.Sin(u * MathF.PI) : 1)
                );
                return At(u, 1 - v) - Vector3.Up * 0.2f;
            }
        );

        var edge = Vector3.Up * (isFabric ? 1.1f : 0.95f);
        for (var column = 0f; column < columns; column++)
        {
            var (left, right) = (At(column / columns, 1), At((column + 1) / columns, 1));
            // The front edge carries the roof's lamps, and catches the floodlights, so it shows against the night sky: a
            // steel fascia, as a pale fabric lit from within would stand out as a hard bright band.
            site.Pen(
                    Shape == RoofShape.Pitched ? Site.Steel : Color.Lerp(Color, Site.Steel, 0.5f).Times(0.8f),
                    glow: 0.45f
                )
                .Quad(left, right, right - edge, left - edge);
        }

        Vector3 At(float u, float v) => Site.Point(bay + u, Place(span, bay + u, v));
    }

    void AddFrame(Site site, RoofSpan span, int bay)
    {
        var steel = site.Pen(Site.Steel.Times(0.9f), glow: 0.2f);
        var (back, middle, front) = (At(0), At(0.5f), At(1));
        steel.Strut(Site.Point(bay, span.Back), back, 0.3f);
        steel.Strut(back, middle, 0.22f);
        steel.Strut(middle, front, 0.18f);
        switch (Shape)
        {
            case RoofShape.Pitched:
                steel.Strut(Site.Point(bay, span.Front), front, 0.2f);
                break;
            case RoofShape.Cantilever:
                var masthead = back + Vector3.Up * 9;
                steel.Strut(back, masthead, 0.26f);
                steel.Strut(masthead, At(0.85f), 0.11f);
                steel.Strut(masthead, middle, 0.11f);
                goto default;
            default:
                steel.Strut(Site.Point(bay, span.Back) + Vector3.Up * 1.4f, middle, 0.16f);
                break;
        }
        if (bay % 2 == 0 && Shape is RoofShape.Pitched or RoofShape.Crescent)
            site.Flagpole(Shape == RoofShape.Pitched ? middle : front, 5);

        Vector3 At(float t) => Site.Point(bay, Place(span, bay, t)) - Vector3.Up * 0.3f;
    }

    void AddLamps(Site site, RoofSpan span, int bay)
    {
        var edge = Place(span, bay, 1) - new Vector2(0.2f, 0.4f);
        site.Pen(Color.White, SitePart.Signs, glow: 0.9f)
            .Band(bay + 0.15f, bay + 0.85f, edge, edge - Vector2.UnitY, SignPictures.LampRow);
        site.Glare(SitePart.PoleGlare, bay + 0.5f, edge - new Vector2(1, 0.5f), new(17, 9), Floodlights.Light);
        site.Lamps.Add(Site.Point(bay + 0.5f, edge - Vector2.UnitY * 0.5f));
    }

    /// <summary>
    /// A row of lamps along the front edge, which light the seats and show at night where the roof is. By day their
    /// housings hang there unlit, angled down at the field.
    /// </summary>
    void AddLampRow(Site site, RoofSpan span, int bay)
    {
        const int Lamps = 3;
        var mesh = site[SitePart.Structure];
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var along = bay + (lamp + 0.5f) / Lamps;
            var place = Place(span, along, 1) - new Vector2(0.6f, Shape == RoofShape.Pitched ? 0.5f : 1.1f);
            var aimed = Matrix4x4.CreateRotationX(-0.5f) * Site.Frame(along, place.X + 0.3f, place.Y);
            using (mesh.Within(aimed))
            {
                site.Pen(Site.Steel.Times(0.55f), glow: 0.3f).Box(Vector3.Zero, new(1.3f, 0.8f, 0.7f));
                site.Pen(LensGlass, glow: 0.6f).Panel(new(0, 0, -0.37f), Vector3.Right * 0.55f, Vector3.Up * 0.3f);
            }
            site.Glare(SitePart.SmallGlare, along, place, new(5.2f), Floodlights.Light);
            site.Lamps.Add(Site.Point(along, place));
        }
    }

    void AddGable(Site site, RoofSpan span, int bay)
    {
        var eaves = Place(span, bay, 1);
        var (left, right) = (Site.Point(bay + 0.1f, eaves), Site.Point(bay + 0.9f, eaves));
        var (peak, ridge) = (
            Site.Point(bay + 0.5f, eaves + Vector2.UnitY * 2.8f),
            Site.Point(bay + 0.5f, Place(span, bay, 0.65f))
        );
        site.Pen(Site.Steel, glow: 0.35f).Triangle(peak, right, left);
        site.Pen(Color).Triangle(ridge, peak, left);
        site.Pen(Color).Triangle(peak, ridge, right);
    }
}
