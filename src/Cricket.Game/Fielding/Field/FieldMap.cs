/*
 * Builds what the overhead view draws over the ground and what a tap's ray can hit there.
 * BuildAreas makes a single drawn mesh and a separate collider object for each area, named from
 * CustomFieldManager's constants. The drawing and the box colliders both read ClosedAreas, so a
 * change there moves the two together. BuildBlocker makes a disc above them that starts inactive
 * and catches the ray only while it is switched on.
 */
namespace Cricket.Game.Fielding;

/// <summary>What the overhead view adds to the ground: the ring, the closed areas, and the colliders that a tap meets.</summary>
public static class FieldMap
{
    /// <summary>Stacked so that a ray from above meets the blocker, the icons, the closed areas, the ring and the outfield in turn.</summary>
    const float OutfieldHeight = 0.1f,
        RingHeight = 0.2f,
        ForbiddenHeight = 0.3f,
        BlockerHeight = 10;

    const float ClosedBehindBowler = 6;
    const float ClosedBehindKeeper = 4;

    internal static Material Ink(Texture? texture = null) =>
        new()
        {
            Texture = texture,
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            Stage = DrawStage.Overlay,
            Hazy = false,
        };

    public static void BuildAreas(SceneObject parent)
    {
        var map = new SceneObject("Field map", parent) { Layer = Layers.Map };
        map.Add(new MeshRenderer(new(DrawAreas), Ink()));
        // The disc stops one unit short of the boundary, so a ray that comes down beside the rope
        // meets no outfield.
        Area(map, CustomFieldManager.OutfieldCollider, Vector3.Up * OutfieldHeight)
            .Add(new DiscCollider(World.BoundaryRadius - 1) { Layer = CollisionLayers.FieldEditor });
        Area(map, CustomFieldManager.RingCollider, Vector3.Up * RingHeight)
            .Add(new DiscCollider(World.RingRadius) { Layer = CollisionLayers.FieldEditor });
        foreach (var (centre, size) in ClosedAreas())
            Area(map, CustomFieldManager.ForbiddenCollider, centre)
                .Add(new BoxCollider(size) { Layer = CollisionLayers.FieldEditor });
    }

    public static SceneObject BuildBlocker(SceneObject parent)
    {
        var blocker = new SceneObject("CustomFieldBlocker", parent, active: false)
        {
            Position = Vector3.Up * BlockerHeight,
        };
        blocker.Add(new DiscCollider(2 * World.BoundaryRadius) { Layer = CollisionLayers.FieldEditor });
        return blocker;
    }

    static SceneObject Area(SceneObject map, string name, Vector3 position) => new(name, map) { Position = position };

    /// <summary>
    /// Each box is as long as the boundary radius and centred half-way out, so it runs from the
    /// middle of the ground to the rope.
    /// </summary>
    static (Vector3 Centre, Vector3 Size)[] ClosedAreas() =>
        [
            (new(0, ForbiddenHeight, World.BoundaryRadius / 2), new(ClosedBehindBowler, 0.05f, World.BoundaryRadius)),
            (new(0, ForbiddenHeight, -World.BoundaryRadius / 2), new(ClosedBehindKeeper, 0.05f, World.BoundaryRadius)),
        ];

    static void DrawAreas(MeshBuilder mesh)
    {
        mesh.Color = Color.White.WithAlpha(0.1f);
        mesh.Disc(Vector3.Zero, World.RingRadius, sides: 72);
        mesh.Color = Color.White.WithAlpha(0.8f);
        mesh.Disc(Vector3.Zero, World.RingRadius + 0.2f, World.RingRadius - 0.2f, sides: 72);

        // The pitch is closed too, but is left to be seen.
        mesh.Color = Theme.Navy.WithAlpha(0.22f);
        foreach (var (centre, size) in ClosedAreas())
        {
            // The shading starts two units past the stumps, while the collider covers the pitch as
            // well. With a boundary of 70 and StumpsZ of 10, say, pitchEnd is 6 long, so the panel
            // is centred at 41 with a half-length of 29 and runs from 12 to 70.
            var pitchEnd = Vector3.Forward * MathF.CopySign(World.StumpsZ + 2, centre.Z) / 2;
            mesh.Panel(
                centre + pitchEnd,
                Vector3.Right * size.X / 2,
                Vector3.Forward * (size.Z / 2 - MathF.Abs(pitchEnd.Z))
            );
        }
    }
}
