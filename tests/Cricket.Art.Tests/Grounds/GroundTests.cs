namespace Cricket.Art.Tests.Grounds;

public class GroundTests
{
    [GameFact]
    public void EveryGroundIsClosedAllRoundAndLeavesTheFieldClear()
    {
        for (var number = 0; number < GroundModel.Count; number++)
        {
            var ground = new GroundModel(number);
            var standing = Meshes(ground, material => material.Stage is DrawStage.Normal or DrawStage.Backdrop);
            var points = standing.SelectMany(mesh => mesh.Vertices).ToList();
            Assert.DoesNotContain(points, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            Assert.InRange(points.Min(vertex => vertex.Position.Flat.Length()), World.BoundaryRadius - 0.5f, 70);

            // A bay that the design forgot would be a hole to the horizon.
            var crowd = Meshes(ground, material => ground.CrowdCards.Any(card => card.Material == material));
            var seated = crowd
                .SelectMany(mesh => mesh.Vertices.Chunk(4))
                .Select(row => (row[0].Position + row[2].Position).Yaw);
            Assert.Equal(48, seated.Select(yaw => (int)(Scalar.Repeat(yaw, 360) / 7.5f)).Distinct().Count());
            ground.Object.DestroyNow();
        }
    }

    [GameFact]
    public void EveryMowingCoversTheWholeField()
    {
        var ground = new GroundModel(0);
        for (var mowing = 0; mowing < 2 * GroundModel.OutfieldsPerPack; mowing++)
        {
            ground.SetOutfield(1 + mowing / GroundModel.OutfieldsPerPack, mowing % GroundModel.OutfieldsPerPack);
            var triangles = Meshes(ground, material => material is { Stage: DrawStage.Ground, Blend: Blend.Opaque })
                .SelectMany(mesh => mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3))
                .ToList();
            for (var probe = 0; probe < 600; probe++)
            {
                var radius = probe % 2 == 0 ? 71.9f : 15 * Noise.Unit(probe);
                var point = Quaternion.Euler(0, probe * 137.5f, 0).Rotate(Vector3.Forward * radius);
                Assert.True(
                    triangles.Exists(triangle => Covers(triangle, point)),
                    $"Mowing {mowing} has a hole at {point}."
                );
            }
        }

        static bool Covers(Vector3[] t, Vector3 p) =>
            Vector3.Cross(t[1] - t[0], p - t[0]).Y >= 0
            && Vector3.Cross(t[2] - t[1], p - t[1]).Y >= 0
            && Vector3.Cross(t[0] - t[2], p - t[2]).Y >= 0
            && Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0;
    }

    static IEnumerable<MeshData> Meshes(GroundModel ground, Func<Material, bool> wanted) =>
        ground.Object.FindAll<MeshRenderer>().Where(part => wanted(part.Material)).Select(part => part.Mesh.Data);
}
