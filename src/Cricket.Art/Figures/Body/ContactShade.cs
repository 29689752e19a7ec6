/*
 * Lays three soft pools on the ground, in one mesh shared by all figures: a wide faint one between
 * the feet and a small darker one under each. Under hangs that mesh on a figure's skin, so the
 * pools move with his foot bones.
 */
namespace Cricket.Art.Figures;

/// <summary>The soft dark under a figure's feet, where he keeps the sky from the grass. Without it he seems to float.</summary>
static class ContactShade
{
    const int Sides = 10;

    static readonly Mesh mesh = new(Build);

    static readonly Material material = new()
    {
        Color = Color.Hex(0x08120A),
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Stage = DrawStage.Ground,
        DoubleSided = true,
    };

    public static SkinnedMeshRenderer Under(ISkin skin) => new(mesh, material, skin) { CastsShadow = false };

    static void Build(MeshBuilder mesh)
    {
        var (left, right) = (Skeleton.Of(Bone.Foot, BodySide.Left), Skeleton.Of(Bone.Foot, BodySide.Right));
        // Equal weights keep the wide pool midway between the feet as he strides.
        mesh.Bones = BoneWeights.Blend(left, right, 0.5f);
        AddPool(mesh, Vector3.Zero, new(0.75f, 0.75f), darkness: 0.24f);
        foreach (var foot in (ReadOnlySpan<int>)[left, right])
        {
            mesh.Bones = BoneWeights.Single(foot);
            AddPool(
                mesh,
                Skeleton.Bind[foot].Position.Flat + Vector3.Forward * 0.06f,
                new(0.19f, 0.3f),
                darkness: 0.55f
            );
        }
    }

    static void AddPool(MeshBuilder mesh, Vector3 centre, Vector2 reach, float darkness)
    {
        mesh.Color = Color.White.WithAlpha(darkness);
        var middle = mesh.Add(centre, Vector3.Up);
        // The rim is clear, so the darkness fades outwards across each triangle.
        mesh.Color = Color.White.WithAlpha(0);
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            var rim = mesh.Add(centre + new Vector3(sin * reach.X, 0, cos * reach.Y), Vector3.Up);
            // Names the next rim vertex before it is added, counting on consecutive indices. The
            // last side, 9, wraps round to the first.
            mesh.Triangle(middle, rim, middle + 1 + (side + 1) % Sides);
        }
    }
}
