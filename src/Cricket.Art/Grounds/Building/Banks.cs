/*
 * Builds a run of grass banks, bay by bay, when the feature that At returns is called with a site.
 * Slope gives the cross-section from which turf, crowd, banners, parasols and marquees take their
 * places, so a change to the curve moves them together. The big screens must already be on the
 * site, since a parasol that would stand before one is left out.
 */
namespace Cricket.Art.Grounds;

/// <summary>Grass slopes where people sit on the ground, behind a picket fence.</summary>
static class Banks
{
    const float Width = 17;
    const float Height = 5.5f;
    const int Steps = 4;

    static readonly Color Grass = Color.Hex(0x5C9B3A);

    public static Feature At(int first, int bays) =>
        site =>
        {
            for (var bay = first; bay < first + bays; bay++)
                AddBay(site, bay);
            foreach (var side in (ReadOnlySpan<int>)[first, first + bays])
                site.Pen(Site.Concrete).Fin(side, Slope(0), Slope(0.5f), Slope(1), new(Site.Front + 2 * Width, -1));
        };

    /// <summary>
    /// A quarter sine wave, steep at the fence and level at the crest: halfway in, at t = 0.5, it
    /// has already risen to about 3.9 of the 5.5.
    /// </summary>
    static Vector2 Slope(float t) => new(Site.Front + Width * t, Height * MathF.Sin(t * MathF.PI / 2));

    static void AddBay(Site site, int bay)
    {
        for (var step = 0f; step < Steps; step++)
            site.Pen(Grass.Times(site.Between(0.95f, 1.05f)))
                .Band(bay, bay + 1, Slope((step + 1) / Steps), Slope(step / Steps));
        site.Pen(Grass.Times(0.9f)).Band(bay, bay + 1, new(Site.Front + 2 * Width, -1), Slope(1));
        site.Enclose(bay, Slope(1));

        var fence = site.Pen(Color.White, glow: 0.4f);
        fence.Band(bay, bay + 1, new(Site.Front, 0.95f), new(Site.Front, 0.8f));
        const float Picket = 1 / 24f;
        // The limit is 0.99 and not 1 because the sum of 24 floating-point steps may fall just
        // short of 1 and let in a 25th picket.
        for (var along = 0f; along < 0.99f; along += Picket)
            fence.Band(bay + along, bay + along + Picket * 0.55f, new(Site.Front, 1.25f), new(Site.Front, 0));

        for (var t = 0.1f; t < 0.95f; t += site.Between(0.07f, 0.13f))
            Spectators.AddRow(site, bay, bay + 1, Slope(t) - Vector2.UnitY * 0.15f, light: 1, thin: site.Chance(0.7f));
        Spectators.AddBanners(site, bay, () => Slope(site.Between(0.15f, 0.7f)));
        AddParasol(site, Site.Point(bay + site.Between(0.1f, 0.9f), Slope(site.Between(0.4f, 0.9f))));
        if (bay % 3 == 1)
            AddMarquee(site, bay + 0.5f);
    }

    static void AddParasol(Site site, Vector3 foot)
    {
        // Must match the canopy's widest radius in the lathe profile below.
        const float Reach = 1.6f;
        var colour = site.Pick(Theme.Red, Theme.Gold, Theme.Sky, Color.White);
        if (site.IsBeforeAScreen(foot, Reach))
            return;
        site.Pen(Site.Steel).Strut(foot, foot + Vector3.Up * 2.6f, 0.05f);
        site.Uprights.Add((foot, foot + Vector3.Up * 2.6f, Vector3.Zero));
        var mesh = site.Pen(colour, glow: 0.3f);
        using (mesh.At(foot))
            mesh.Lathe([new(0, 3), new(1.6f, 2.3f), new(0, 2.4f)], 8);
    }

    static void AddMarquee(Site site, float bay)
    {
        var mesh = site.Pen(site.Pick(Theme.Royal, Color.Hex(0x9C2A32), Color.Hex(0x1D6B4A)));
        using (mesh.Within(Site.Frame(bay, Slope(1).X + 3, Height - 1.5f)))
        {
            mesh.Block(Vector3.Zero, 8, 4.2f, 5);
            // Pen hands back the same builder with a new colour, so this trim keeps the marquee's
            // frame, and the roof drawn next through mesh is white too.
            site.Pen(Color.White, glow: 0.35f).Block(Vector3.Up * 3.8f, 8.4f, 0.5f, 5.4f);
            mesh.HippedRoof(Vector3.Up * 4.3f, 8.4f, 5.4f, 2.4f, ridge: 2);
        }
        site.Glare(SitePart.SmallGlare, bay, Slope(1) + new Vector2(0, 1.9f), new(9, 3), Color.Hex(0xFFD48A));
    }
}
