namespace Cricket.Art.Grounds;

/// <summary>The crowd: a cut-out strip of people for each row of each bay.</summary>
static class Spectators
{
    public static void AddRow(Site site, float left, float right, Vector2 floor, float light, bool thin)
    {
        var mesh = site.Pen(Color.White.Times(light), SitePart.Crowd, glow: 0.55f);
        var length = Vector3.Distance(Site.Point(left, floor), Site.Point(right, floor));
        var first = mesh.VertexCount;
        mesh.Sway = site.Between(0.2f, 1);

        // They lean back a little, so that they still show to a camera overhead.
        var head = floor + new Vector2(0.3f, CrowdPictures.StripHeight);
        mesh.Band(left, right, head, floor, CrowdPictures.Strip(site.Random, length, thin));
        mesh.Vertices[first + 2].Color = mesh.Vertices[first + 3].Color = Byte4.From(Color.White.Times(light * 0.8f));
    }

    const float FlagWidth = 1.9f;

    /// <summary>Placards and flags, held up at places in a bay. None is held up before a big screen.</summary>
    public static void AddBanners(Site site, int bay, Func<Vector2> somewhere)
    {
        AddPlacard(site, bay + site.Between(0.12f, 0.45f), somewhere(), SitePart.FourBackings, SitePart.FourPictures);
        AddPlacard(site, bay + site.Between(0.55f, 0.88f), somewhere(), SitePart.SixBackings, SitePart.SixPictures);
        var along = bay + site.Between(0.1f, 0.7f);
        var hand = Site.Point(along, somewhere()) + Vector3.Up * 1.2f;
        var (top, flies, flag) = (hand + Vector3.Up * 2, Site.Point(along + Site.Bays / 4f, 1), site.Random.Next(2));
        if (site.IsBeforeAScreen(hand, FlagWidth))
            return;
        site.Pen(Site.Steel, SitePart.Structure).Strut(hand, top, 0.03f);
        site.Flag(top, flies, FlagWidth, flag);
        site.Uprights.Add((hand, top, flies * FlagWidth));
    }

    static void AddPlacard(Site site, float bay, Vector2 floor, SitePart backing, SitePart picture)
    {
        foreach (var (part, ahead) in (ReadOnlySpan<(SitePart, float)>)[(backing, 0), (picture, 0.08f)])
        {
            var mesh = site.Pen(Color.White, part, glow: 0.7f);
            using (mesh.Within(Site.Frame(bay, floor.X - ahead, floor.Y + 1.9f)))
                mesh.Panel(Vector3.Zero, Vector3.Right * 0.55f, Vector3.Up * 0.5f, UvRect.Whole);
        }
    }
}
