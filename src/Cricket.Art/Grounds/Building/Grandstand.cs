/*
 * Builds a run of stand bays from the front wall upwards when the feature from At is called. Build
 * carries two points of radius and height from tier to tier: start, the front of the tier, and
 * top, the back of its last row. Each upper tier is placed from the top of the one below, and the
 * outline gathered on the way closes the two ends. The shell, roof and flagpoles come after the
 * loop because they need the highest tier's points.
 */
namespace Cricket.Art.Grounds;

/// <summary>A run of bays with one or more tiers of seats, boxes between the tiers, and perhaps a roof.</summary>
sealed record Grandstand(Color Seats, params int[] Tiers)
{
    const float RowDepth = 1.15f;
    const float Aisle = 0.05f;
    const float BoxesHeight = 3.1f;
    const float FasciaHeight = 1.5f;
    const float Overhang = 3;
    const float WallHeight = 1.7f;

    public Roof? Roof { get; init; }

    /// <summary>The colour of the balcony fronts and outer walls.</summary>
    public Color Walls { get; init; } = Site.Concrete;

    /// <summary>Whether flagpoles line its top, if it has no roof.</summary>
    public bool HasFlags { get; init; } = true;

    public Feature At(int first, int bays) => site => Build(site, first, first + bays);

    /// <summary>
    /// Higher tiers are steeper: a row 1.15 deep rises 0.56 in the lowest tier, 0.69 in the next
    /// and 0.82 in the third.
    /// </summary>
    static float RiseOf(int tier) => 0.56f + 0.13f * tier;

    void Build(Site site, int first, int end)
    {
        List<Vector2> outline = [new(Site.Front, 0), new(Site.Front, WallHeight + 0.6f)];
        var (start, top) = (new Vector2(Site.Front, WallHeight), Vector2.Zero);
        for (var tier = 0; tier < Tiers.Length; tier++)
        {
            // The new front hangs 3 out over the rows below, with the boxes and fascia between.
            // Ten rows in the lowest tier end 11.5 back at height 7.3, so the next tier starts 8.5
            // back at 11.9.
            if (tier > 0)
                start = top + new Vector2(-Overhang, BoxesHeight + FasciaHeight);
            var below = top;
            top = start + new Vector2(RowDepth, RiseOf(tier)) * Tiers[tier];
            for (var bay = first; bay < end; bay++)
            {
                AddFront(site, bay, tier, start, below);
                AddRows(site, bay, tier, start);
            }
            outline.AddRange([start + Vector2.UnitY * 0.6f, top + Vector2.UnitY * 0.9f]);
        }

        AddShell(site, first, end, top, outline);
        Roof?.Build(site, new(first, end, start, top));
        for (var bay = first + 0.5f; Roof is null && HasFlags && bay < end; bay++)
            site.Flagpole(Site.Point(bay, top));
    }

    void AddFront(Site site, int bay, int tier, Vector2 start, Vector2 below)
    {
        if (tier == 0)
        {
            site.Pen(Seats.Darker(0.25f)).Band(bay, bay + 1, start + Vector2.UnitY * 0.3f, start with { Y = 0 });
            site.Pen(Site.Steel).Band(bay, bay + 1, start + Vector2.UnitY * 0.45f, start + Vector2.UnitY * 0.3f);
            return;
        }

        // An upper tier starts BoxesHeight + FasciaHeight above the top of the last, so foot comes
        // out level with the boxes' ceiling and the band from it is a flat soffit.
        var (lip, foot) = (start + Vector2.UnitY * 0.35f, start - Vector2.UnitY * FasciaHeight);
        site.Pen(Walls, glow: 0.25f).Band(bay, bay + 1, lip, foot);
        site.Pen(Walls.Times(0.62f)).Band(bay, bay + 1, foot, below + Vector2.UnitY * BoxesHeight);
        site.Pen(Color.White.Times(0.85f), SitePart.Glazing, glow: 0.6f)
            .Band(
                bay,
                bay + 1,
                below + Vector2.UnitY * BoxesHeight,
                below,
                WindowPictures.Floors(site.Random.Next(64), 4, 1)
            );

        // The first balcony carries a ribbon of painted advertisements, which fall into the night with the stand unlike
        // the lit boards at the rope; higher ones a stripe in the seats' colour.
        var (upper, lower) = (lip - new Vector2(0.12f, 0.3f), foot + new Vector2(-0.12f, 0.25f));
        // Whole-number division gives three neighbouring bays the same brand: bays 6 to 8 all ask
        // for 7.
        if (tier == 1)
            site.Pen(Color.White, SitePart.Signs, glow: 0.55f)
                .Band(bay, bay + 1, upper, lower, SignPictures.Brand(bay / 3 + 5));
        else
            site.Pen(Seats, glow: 0.4f).Band(bay, bay + 1, Vector2.Lerp(upper, lower, 0.3f), lower);
    }

    void AddRows(Site site, int bay, int tier, Vector2 start)
    {
        var (rows, step) = (Tiers[tier], new Vector2(RowDepth, RiseOf(tier)));
        var isTopTier = tier == Tiers.Length - 1;
        // Drawn once for the whole block, so that thin rows gather together. About 7% of rows come
        // out thin in the lowest tier and 19% above it.
        var thinBlock = site.Chance(tier == 0 ? 0.05f : 0.22f);
        for (var row = 0; row < rows; row++)
        {
            var floor = start + step * row;
            var (back, next) = (floor + Vector2.UnitX * RowDepth, floor + step);

            // Rows under a roof or a balcony lie in its shade, which deepens towards the back.
            var cover = isTopTier
                ? Roof is null
                    ? 0
                    : 0.45f + 0.55f * row / rows
                : Scalar.InverseLerp(rows - 5, rows, row);
            // Under a roof the top tier's front row keeps about 0.77 of the light and the last of
            // 20 rows 0.49; the last row under a balcony keeps 0.58.
            var light = 1 - 0.52f * cover;
            site.Pen(Seats.Times(light * 0.62f)).Band(bay + Aisle, bay + 1 - Aisle, back, floor);
            site.Pen(Seats.Times(light), glow: 0.3f).Band(bay + Aisle, bay + 1 - Aisle, next, back);
            foreach (var left in (ReadOnlySpan<float>)[bay, bay + 1 - Aisle])
                site.Pen(Site.Concrete.Times(light * 0.92f))
                    .Band(left, left + Aisle, next, floor, Site.Concrete.Times(light * 0.7f));

            var thin = site.Chance(thinBlock ? 0.7f : 0.04f);
            Spectators.AddRow(site, bay + Aisle, bay + 1 - Aisle, floor + Vector2.UnitX * 0.6f, light, thin);
        }
        // Next leaves out its upper bound, so 20 rows give a place from row 1 to 16. Math.Max
        // keeps the range valid for a tier of five rows or fewer, where row 1 is the only choice.
        if (tier == 0)
            Spectators.AddBanners(site, bay, () => start + step * site.Random.Next(1, Math.Max(rows - 3, 2)));
    }

    /// <summary>An open stand is lit at night by lamps along its back rail.</summary>
    static void AddRailLamps(Site site, int bay, Vector2 parapet)
    {
        foreach (var along in (ReadOnlySpan<float>)[bay + 0.25f, bay + 0.75f])
        {
            var place = parapet + new Vector2(-0.4f, 0.9f);
            site.Glare(SitePart.SmallGlare, along, place, new(2.8f), Floodlights.Light);
            site.Lamps.Add(Site.Point(along, place));
        }
    }

    void AddShell(Site site, int first, int end, Vector2 top, List<Vector2> outline)
    {
        var (parapet, foot) = (top + Vector2.UnitY * 1.4f, new Vector2(top.X, 0));
        for (var bay = first; bay < end; bay++)
        {
            site.Pen(Walls.Times(Roof is null ? 1 : 0.62f)).Band(bay, bay + 1, parapet, top);
            // The lower edge comes first here, where the inner face above puts the higher one
            // first; this turns the wall to face away from the field.
            site.Pen(Walls.Times(0.8f)).Band(bay, bay + 1, foot, parapet, Walls);
            site.Pen(Seats).Strut(Site.Point(bay, top.X + 0.3f), Site.Point(bay, parapet), 0.5f);
            // The limit keeps the upper edge of each window band below the top row: a stand 16
            // high gets bands from 3.5 and 10, but none from 16.5.
            for (var height = 3.5f; height < top.Y - 3; height += 6.5f)
            {
                site.Pen(Color.White, SitePart.Glazing, glow: 0.4f)
                    .Band(
                        bay,
                        bay + 1,
                        new(top.X + 0.2f, height),
                        new(top.X + 0.2f, height + 3),
                        WindowPictures.Floors(bay + (int)height, 5, 1)
                    );
            }
            site[SitePart.Shadows].Band(bay, bay + 1, foot, parapet);
            if (Roof is null)
                AddRailLamps(site, bay, parapet);
            site.Enclose(bay, parapet);
        }
        // The outline runs from the front foot up to the back of the top tier, so the back foot
        // put before it closes the profile.
        foreach (var side in (ReadOnlySpan<int>)[first, end])
            site.Pen(Walls.Times(0.9f), glow: 0.2f).Fin(side, [foot, .. outline]);
    }
}
