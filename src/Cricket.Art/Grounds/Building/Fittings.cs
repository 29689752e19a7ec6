namespace Cricket.Art.Grounds;

/// <summary>What every ground has about its edge.</summary>
static class Fittings
{
    const float BoardsRadius = 68.5f;
    const float SightScreenRadius = 71.2f;

    /// <summary>The rope, the boards and the sight screens.</summary>
    public static void Perimeter(Site site)
    {
        AddRope(site);
        for (var bay = 1; bay < Site.Bays - 1; bay++)
        {
            if (bay is not (Site.Bays / 2 - 1 or Site.Bays / 2))
                AddBoard(site, bay);
        }
        AddSightScreen(site, 0);
        AddSightScreen(site, Site.Bays / 2);
        AddDugout(site, 9.5f);
        AddDugout(site, 14.5f);
    }

    public static Feature BigScreen(float bay, float radius, float height) =>
        new ScreenStand(bay, radius, height).Build;

    /// <summary>A big screen on its legs. The screens go up before all else, so that what would stand before them can keep clear.</summary>
    public sealed record ScreenStand(float Bay, float Radius, float Height)
    {
        static readonly Color ScreenGlow = Color.Hex(0xC4D8FF).WithAlpha(0.75f);

        public void Build(Site site)
        {
            var (bay, radius, height) = (Bay, Radius, Height);
            var frame = Site.Frame(bay, radius, height);
            var mesh = site.Pen(Color.Hex(0x222733));
            using (mesh.Within(frame))
            {
                mesh.Block(Vector3.Zero, 21, 11, 1.2f);
                // It stands on two stout legs tied by a beam and braces, which catch the screen's own light at night, so
                // that it never seems to hang in the air over the crowd.
                site.Pen(Site.Concrete, glow: 0.4f);
                foreach (var x in (ReadOnlySpan<float>)[-7, 7])
                    mesh.Block(new(x, -height, 0.2f), 1.6f, height, 1.6f);
                site.Pen(Site.Steel.Times(0.62f), glow: 0.4f);
                mesh.Block(new(0, -0.9f, 0.2f), 15.6f, 0.9f, 0.9f);
                var brace = MathF.Min(height, 6);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Strut(new(7 * side, -0.9f, 0.2f), new(-7 * side, -0.9f - brace, 0.2f), 0.18f);
            }
            var (screen, face) = (site.Pen(Color.White, SitePart.BigScreens, glow: 1), new Vector3(0, 5.5f, -0.75f));
            using (screen.Within(frame))
                screen.Panel(face, Vector3.Right * 10, Vector3.Up * 5, UvRect.Whole);
            site.Screens.Add(Vector3.Transform(face, frame));
            // At night the screen lights the air about its frame, but not over its picture, which stays clear.
            var glow = site.Pen(ScreenGlow, SitePart.SmallGlare);
            using (glow.Within(frame))
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    glow.Panel(
                        face + new Vector3(0, 6.9f * side, -0.2f),
                        Vector3.Right * 14,
                        Vector3.Up * 2.2f,
                        UvRect.Whole
                    );
                    glow.Panel(
                        face + new Vector3(12 * side, 0, -0.2f),
                        Vector3.Right * 2.2f,
                        Vector3.Up * 7.4f,
                        UvRect.Whole
                    );
                }
            }
        }
    }

    /// <summary>A hoarding that stands over the boards.</summary>
    public static void Hoarding(MeshBuilder mesh, float bay, int brand)
    {
        mesh.Glow = 0.9f;
        mesh.Band(bay - 0.9f, bay + 0.9f, new(71.4f, 3.3f), new(71.4f, 1.3f), SignPictures.Brand(brand));
    }

    static void AddRope(Site site)
    {
        const float Cushion = 0.25f;
        const float Radius = World.BoundaryRadius;
        var mesh = site.Pen(Color.White, SitePart.Signs, glow: 0.45f);
        var ridge = new Vector2(Radius + 0.15f, 0.24f);
        for (var bay = 0f; bay < Site.Bays; bay += Cushion)
        {
            var (right, picture) = (bay + Cushion * 0.985f, SignPictures.Brand((int)(bay / 6) % 2));
            mesh.Band(bay, right, ridge, new(Radius, 0), picture);
            mesh.Quad(
                Site.Point(right, ridge),
                Site.Point(bay, ridge),
                Site.Point(bay, Radius + 0.3f),
                Site.Point(right, Radius + 0.3f),
                picture
            );
        }
    }

    static void AddBoard(Site site, int bay)
    {
        Vector2 top = new(BoardsRadius + 0.2f, 1.1f),
            foot = new(BoardsRadius, 0);
        site.Pen(Color.White, SitePart.Signs, glow: 0.85f).Band(bay, bay + 1, top, foot, SignPictures.Brand(bay / 2));
        // At night the lit boards throw their colours onto the grass before them.
        site.Spill(bay + 0.5f, BoardsRadius - 2, new(12, 16), SignPictures.LightOf(bay / 2));
        site.Pen(Color.Hex(0x2A303C)).Band(bay, bay + 1, new(BoardsRadius + 0.7f, 0), top);
        site[SitePart.Shadows].Band(bay, bay + 1, foot, top);
    }

    static void AddSightScreen(Site site, float bay)
    {
        const float Width = 16;
        const int Slats = 9;
        const float Slat = 0.62f;
        const float Header = 0.8f;
        var (frame, height) = (Site.Frame(bay, SightScreenRadius), Slats * Slat);
        var screen = site[SitePart.SightScreens];
        using (screen.Within(frame))
        {
            // Every other slat is a shade darker, and the higher ones catch more of the sky, so that a dark screen
            // reads as boards and not as a hole in the ground.
            for (var slat = 0; slat < Slats; slat++)
            {
                var shade = (slat % 2 == 0 ? 1 : 0.93f) * (0.94f + 0.06f * slat / (Slats - 1));
                site.Pen(Color.White.Times(shade), SitePart.SightScreens, glow: 0.5f)
                    .Block(Vector3.Up * slat * Slat, Width, Slat, 0.4f);
            }
        }

        // Built of boards on a steel frame: the battens between them catch the light, a sponsor's board tops it, and
        // braces hold it up from behind.
        var steel = site.Pen(Site.Steel);
        using (steel.Within(frame))
        {
            steel.Block(Vector3.Up * height, Width + 0.5f, 0.2f, 0.6f);
            steel.Block(Vector3.Up * (height + Header + 0.2f), Width + 0.5f, 0.14f, 0.5f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                steel.Block(Vector3.Right * side * Width / 2, 0.3f, height + Header + 0.34f, 0.6f);
            site.Pen(Site.Steel.Times(0.62f));
            for (var slat = 1; slat < Slats; slat++)
                steel.Block(new(0, slat * Slat - 0.04f, -0.22f), Width, 0.08f, 0.06f);
            site.Pen(Site.Steel.Times(0.8f));
            for (var x = -Width / 2 + 1.5f; x < Width / 2; x += (Width - 3) / 3)
                steel.Strut(new(x, height, 0.3f), new(x, 0, 3.2f), 0.09f);
        }
        var sponsor = site.Pen(Color.White, SitePart.Signs, glow: 0.85f);
        using (sponsor.Within(frame))
            sponsor.Panel(
                new(0, height + 0.2f + Header / 2, -0.05f),
                Vector3.Right * Width / 2,
                Vector3.Up * Header / 2,
                SignPictures.Brand((int)bay / 3 + 2)
            );
    }

    static void AddDugout(Site site, float bay)
    {
        var mesh = site.Pen(Theme.Royal);
        using (mesh.Within(Site.Frame(bay, 71.3f)))
        {
            mesh.Block(Vector3.Zero, 8, 2.4f, 0.3f);
            site.Pen(Color.White, glow: 0.3f).HippedRoof(new(0, 2.4f, -0.8f), 8.6f, 2.6f, 0.6f, ridge: 7);
        }
        Spectators.AddRow(site, bay - 0.38f, bay + 0.38f, new(70.4f, 0.5f), light: 0.8f, thin: false);
    }
}
