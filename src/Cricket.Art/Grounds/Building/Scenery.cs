/*
 * Lays out what surrounds a ground: land, sea, trees and town. Each Feature factory returns a
 * delegate that draws when it is given a site, taking its random choices from that site. Places
 * are given as a bay around the ring and a radius from the middle, and turned into a frame for
 * each tree or building. Town hands its buildings to AddBuilding, which is public because
 * Landmarks stacks its tallest tower from the same blocks.
 */
namespace Cricket.Art.Grounds;

/// <summary>The land, trees and town outside a ground.</summary>
static class Scenery
{
    /// <summary>
    /// The outer edge of both the land and the sea, so that they end at the same distance.
    /// </summary>
    public const float Horizon = 880;

    /// <summary>
    /// Shared by the land and the town, so that buildings stand on the surface.
    /// </summary>
    const float Level = -0.4f;

    public static Feature Land(Color color) =>
        site =>
        {
            var mesh = site.Pen(color, SitePart.Landscape);
            mesh.Surface(
                Site.Bays,
                8,
                (u, v) =>
                {
                    // The power crowds the rows towards the ground, where they are seen closely: v
                    // = 0 is the horizon, v = 0.5 is only 18 per cent of the way out, and v = 1 is
                    // the inner edge.
                    var point = Site.Point(
                        u * Site.Bays,
                        float.Lerp(Site.Front + 2, Horizon, MathF.Pow(1 - v, 2.5f)),
                        Level
                    );
                    // The colour is set before the point is returned, so that it applies to that
                    // point. Noise is read at the point's place on the land, so the pattern meets
                    // itself where the ring closes.
                    mesh.Color =
                        v > 0.7f
                            ? Color.Hex(0x8E9090)
                            : color.Times(0.8f + 0.35f * Noise.Smooth(point.X / 45, point.Z / 45));
                    return point;
                }
            );
        };

    public static Feature Sea(int first, int bays) =>
        site =>
        {
            for (var bay = first; bay < first + bays; bay++)
            {
                // The water rises from 0.6 at the shore to 9 at the horizon, which keeps it above
                // the land. The sand starts from the same shore line, so no gap opens.
                site.Pen(Color.Hex(0x0B5FA8), SitePart.Landscape, glow: 0.7f)
                    .Band(bay, bay + 1, new(Horizon, 9), new(215, 0.6f), Color.Hex(0x2CC4CF));
                site.Pen(Color.Hex(0xF4E6BE), SitePart.Landscape).Band(bay, bay + 1, new(215, 0.6f), new(185, 0.2f));
            }
        };

    public static Feature Trees(float first, float bays, int count, params TreeKind[] kinds) =>
        site =>
        {
            for (var tree = 0; tree < count; tree++)
            {
                // Most stand close behind the ground, and the rest thin out into the distance.
                var radius = 98 + 110 * MathF.Pow(site.Between(0, 1), 2.5f);
                var (size, turn) = (site.Between(13, 23), site.Between(-0.4f, 0.4f));
                var mesh = site.Pen(Color.White.Times(site.Between(0.82f, 1)), SitePart.Trees, glow: 0.6f);
                // Drawn before the radius is final, because the distance needed to clear the
                // screens depends on the bay.
                var bay = first + site.Between(0, bays);

                // A crown that reached in front of a big screen would stand out on it as a dark blot.
                radius = MathF.Max(radius, site.BehindTheScreens(bay, size / 2));
                // The turn comes first, so the tree spins on its own trunk; the other way round it
                // would swing about the middle of the ground.
                var frame = Matrix4x4.CreateRotationY(turn) * Site.Frame(bay, radius);
                // Records the outlines of both panels as four corners each. They are transformed
                // by hand because the mesh's frame does not reach this list, so they must be kept
                // in step with the panels below.
                foreach (var across in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward])
                    site.Cutouts.Add([
                        .. new[] { (-1, 0), (1, 0), (1, 1), (-1, 1) }.Select(corner =>
                            Vector3.Transform(
                                across * corner.Item1 * size / 2 + Vector3.Up * corner.Item2 * size,
                                frame
                            )
                        ),
                    ]);
                using (mesh.Within(frame))
                {
                    // Two cut-outs in a cross, so that it has a crown from every side.
                    var (up, picture) = (Vector3.Up * size / 2, TreePictures.Of(site.Pick(kinds)));
                    // A negative width mirrors the picture, so trees of one kind differ. The
                    // outline stays the same.
                    mesh.Panel(up, Vector3.Right * site.Pick(-0.5f, 0.5f) * size, up, picture);
                    mesh.Panel(up, Vector3.Forward * size / 2, up, picture);
                }
            }
        };

    /// <summary>Buildings of up to a given height. Low ones get pitched roofs.</summary>
    public static Feature Town(float first, float bays, int count, float tallest, params Color[] colors) =>
        site =>
        {
            for (var building = 0; building < count; building++)
            {
                var distance = site.Between(0, 1);
                // Height is held down near the ground: with a limit of 100, the nearest building
                // can reach about 41 and only the farthest 100. The limit of the whole town, not a
                // building's own height, decides whether roofs are pitched.
                var height = float.Lerp(9, tallest, MathF.Pow(site.Between(0, 1), 1.8f) * (0.35f + 0.65f * distance));
                var frame =
                    Matrix4x4.CreateRotationY(site.Between(-0.7f, 0.7f))
                    * Site.Frame(first + site.Between(0, bays), 150 + 260 * distance, Level);
                AddBuilding(
                    site,
                    frame,
                    new(site.Between(15, 30), height, site.Between(13, 24)),
                    site.Pick(colors),
                    tallest < 30
                );
            }
        };

    /// <summary>
    /// The frame's origin is the middle of the building's base, and size is width, height and
    /// depth.
    /// </summary>
    public static void AddBuilding(Site site, Matrix4x4 frame, Vector3 size, Color color, bool pitched = false)
    {
        const float WindowWidth = 3.4f;
        const float StoreyHeight = 3.8f;
        var walls = site.Pen(color, SitePart.Town, glow: 0.25f);
        for (var side = 0; side < 4; side++)
        {
            // Odd sides are a quarter turn round, so width and depth change places.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // Counts are cut to whole windows and the picture is stretched to fit: a wall 15 wide
            // gets 4. A wall narrower than 3.4 or lower than 3.8 would get a count of 0.
            var picture = WindowPictures.Floors(
                site.Random.Next(64),
                (int)(width / WindowWidth),
                (int)(size.Y / StoreyHeight)
            );
            using (walls.Within(Matrix4x4.CreateRotationY(side * MathF.PI / 2) * frame))
                walls.Panel(
                    new(0, size.Y / 2, -depth / 2),
                    Vector3.Right * width / 2,
                    Vector3.Up * size.Y / 2,
                    picture
                );
        }

        var roof = site.Pen(
            pitched ? site.Pick(Color.Hex(0xA5523C), Color.Hex(0x5E6672)) : color.Times(0.85f),
            SitePart.Landscape
        );
        // The roof belongs to another part than the walls, so it needs its own frame, lifted to
        // the top of the walls. It stays open until the method returns, by either way out.
        using var top = roof.Within(Matrix4x4.CreateTranslation(0, size.Y, 0) * frame);
        if (pitched)
        {
            roof.HippedRoof(Vector3.Zero, size.X + 1, size.Z + 1, 4.5f, ridge: size.X / 2);
            return;
        }
        roof.Block(Vector3.Zero, size.X + 0.4f, 1, size.Z + 0.4f);
        // A box on top of the slab, shifted at random. On a town building 15 wide it reaches at
        // most 6 from the middle, inside the edge at 7.5.
        roof.Block(new(site.Between(-3, 3), 1, 0), size.X * 0.4f, site.Between(2, 3 + size.Y / 14), size.Z * 0.45f);
    }
}
