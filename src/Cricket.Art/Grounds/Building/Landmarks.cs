/*
 * Builds the distant landmarks as Features: each factory only returns a delegate, and the shapes
 * are drawn when it is invoked with a site. All but Needle go through Place, which opens a
 * landscape pen in a local frame whose origin is the foot of the landmark, so their measures count
 * from there. The pen keeps its colour and glow between calls, so a change applies to the shapes
 * drawn after it and the order of statements matters.
 */
namespace Cricket.Art.Grounds;

/// <summary>The things on the skyline that tell a visitor where he is.</summary>
static class Landmarks
{
    public static Feature Gasholder(float bay) =>
        Place(
            bay,
            140,
            Color.Hex(0x7C8B7A),
            mesh =>
            {
                const int Columns = 16;
                const float Radius = 27;
                const float Tier = 14;
                mesh.Lathe([new(0, 25), new(Radius - 2, 21), new(Radius - 2, 21), new(Radius - 2, 0)], Columns);
                mesh.Color = Color.Hex(0x3F4C48);
                // Each pass draws the bay between a column and the next. The last one reaches
                // column 16, a full turn, which closes the ring on column 0.
                for (var column = 0; column < Columns; column++)
                {
                    mesh.Strut(At(column, 0), At(column, 3), 0.7f);
                    for (var tier = 1; tier <= 3; tier++)
                    {
                        mesh.Strut(At(column, tier), At(column + 1, tier), 0.55f);
                        mesh.Strut(At(column, tier), At(column + 1, tier - 1), 0.18f);
                        mesh.Strut(At(column + 1, tier), At(column, tier - 1), 0.18f);
                    }
                }

                // Site.Point serves here as a polar helper inside the local frame, so the ring is
                // centred on the gasholder, not on the field. Three tiers of 14 make it 42 high.
                static Vector3 At(int column, int tier) =>
                    Site.Point(column * Site.Bays / Columns, Radius, tier * Tier);
            }
        );

    public static Feature ChurchSpire(float bay) =>
        Place(
            bay,
            150,
            Color.Hex(0xCDBF9F),
            mesh =>
            {
                mesh.Block(Vector3.Zero, 9, 30, 9);
                // The nave runs from x = 3 to 29 and so overlaps the tower, which ends at 4.5,
                // leaving no gap.
                mesh.Block(new(16, 0, 0), 26, 14, 11);
                mesh.Color = Color.Hex(0x59626F);
                mesh.HippedRoof(Vector3.Up * 30, 9.5f, 9.5f, 28);
                // A ridge of 26 under a roof 27 wide leaves the ends almost upright, while the
                // tower's roof, given no ridge, rises to 58.
                mesh.HippedRoof(new(16, 14, 0), 27, 12, 7, ridge: 26);
            }
        );

    /// <summary>A steel bridge whose top chord follows a curve, from 0 to 1 along the span.</summary>
    public static Feature Bridge(float bay, Func<float, float> chord) =>
        Place(
            bay,
            400,
            Color.Hex(0x66707C),
            mesh =>
            {
                const int Panels = 24;
                const float Span = 330;
                const float Deck = 42;
                mesh.Block(Vector3.Up * Deck, Span, 4, 14);
                // Neighbouring panels share an end point, so chord is asked twice for the same
                // share and must give the same answer, or the struts will not meet.
                for (var panel = 0; panel < Panels; panel++)
                {
                    var (top, next) = (Top(panel), Top(panel + 1));
                    mesh.Strut(top, next, 2.2f);
                    mesh.Strut(top - Vector3.Up * 15, next - Vector3.Up * 15, 1.8f);
                    mesh.Strut(top, next - Vector3.Up * 15, 1.1f);
                    mesh.Strut(top, top with { Y = Deck }, 0.9f);
                }
                mesh.Color = Color.Hex(0xB7AE9C);
                // The piers stand at x = -165 and 165, over the ends of the span, and hide the
                // last end, where the loop draws no hanger.
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Block(Vector3.Right * side * Span / 2, 17, Deck + 30, 20);

                // Panel 12 of 24 gives x = 0. Where chord is 0 the top chord is at 58 and the
                // lower one, 15 beneath, at 43, within the deck's thickness.
                Vector3 Top(int panel) =>
                    new(Span * ((float)panel / Panels - 0.5f), Deck + 16 + 92 * chord((float)panel / Panels), 0);
            }
        );

    /// <summary>A slender shaft with a bulb near its top.</summary>
    public static Feature BulbTower(float bay, Color shaft, Color bulb) =>
        Place(
            bay,
            330,
            shaft,
            mesh =>
            {
                mesh.Lathe([new(0, 182), new(1.2f, 150), new(4, 120), new(5, 30), new(12, 0)], 10);
                (mesh.Color, mesh.Glow) = (bulb, 0.6f);
                // The bulb is a second skin around the shaft, from 112 to 156, and is widest at
                // 134.
                mesh.Lathe([new(2, 156), new(10, 146), new(14, 134), new(12, 122), new(4, 112)], 12);
            }
        );

    /// <summary>
    /// The radius is the distance from the middle of the ground, not the thickness of the shaft.
    /// </summary>
    public static Feature Minaret(float bay, float radius, Color stone) =>
        Place(
            bay,
            radius,
            stone,
            mesh =>
            {
                mesh.Lathe([new(2.6f, 72), new(4, 20), new(9, 0)], 8);
                // Each gallery flares upwards from 3.6, about the shaft's own radius at 36; higher
                // up the shaft is thinner and the gallery stands clear of it.
                foreach (var level in (ReadOnlySpan<float>)[36, 54, 70])
                    mesh.Tube(Vector3.Up * level, Vector3.Up * (level + 1.6f), 3.6f, 5.2f);
                mesh.Color = Color.White;
                mesh.Dome(Vector3.Up * 72, 4);
            }
        );

    public static Feature GreatDome(float bay, float radius, Color stone, Color dome) =>
        Place(
            bay,
            radius,
            stone,
            mesh =>
            {
                mesh.Block(Vector3.Zero, 74, 30, 30);
                mesh.Color = dome;
                mesh.Dome(Vector3.Up * 30, 16);
                // The small domes reach inwards to 17 from the middle and the great one to 16, so
                // they do not touch.
                foreach (var x in (ReadOnlySpan<float>)[-26, 26])
                    mesh.Dome(new(x, 30, 0), 9);
            }
        );

    /// <summary>A very tall tower that narrows in steps.</summary>
    public static Feature Needle(float bay) =>
        site =>
        {
            var glass = Color.Hex(0xB9D2E6);
            // Widths shrink from 34 to 6.4 over seven steps, each starting where the last one's
            // walls end.
            for (var step = 0; step < 7; step++)
                Scenery.AddBuilding(
                    site,
                    Site.Frame(bay, 380, step * 38),
                    new(34 - step * 4.6f, 38, 34 - step * 4.6f),
                    glass
                );
            // The mast starts at 266, which is 7 × 38. It has to move if the number or height of
            // the steps changes.
            site.Pen(glass, SitePart.Landscape).Tube(Site.Point(bay, 380, 266), Site.Point(bay, 380, 330), 2, 0.3f);
        };

    /// <summary>
    /// The frame is at -0.4, the level at which Scenery lays the land, and is closed as soon as
    /// build returns, so build must do its drawing before then.
    /// </summary>
    static Feature Place(float bay, float radius, Color color, Action<MeshBuilder> build) =>
        site =>
        {
            var mesh = site.Pen(color, SitePart.Landscape, glow: 0.2f);
            using (mesh.Within(Site.Frame(bay, radius, -0.4f)))
                build(mesh);
        };
}
