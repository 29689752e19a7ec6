namespace Cricket.Art.Tests.Figures;

public class FigureMeshTests
{
    [GameTheory]
    [InlineData(30, 900)]
    [InlineData(140, 6000)]
    [InlineData(600, 20_000)]
    public void EveryRoleIsWholeAndWithinItsBudgetAtEachDistance(float pixelsPerMetre, int triangles)
    {
        foreach (var role in Enum.GetValues<FigureRole>())
        {
            var renderers = Figure.Create(role, null).Object.FindAll<SkinnedMeshRenderer>();
            var meshes = renderers.Select(renderer => renderer.MeshFor(pixelsPerMetre).Data).ToArray();

            Console.WriteLine($"TRIS {role} {pixelsPerMetre} {meshes.Sum(mesh => mesh.TriangleCount)}");
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), triangles / 3, triangles);
            Assert.All(
                meshes.SelectMany(mesh => mesh.Vertices),
                vertex => Assert.True(vertex.Position.IsFinite && vertex.Normal.LengthSquared() > 0.9f)
            );
        }
    }
}
