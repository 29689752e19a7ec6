/*
 * Builds figures through Figure.Create and checks each role's chosen meshes against a triangle
 * budget at three scales, and a batsman's matrix count against the skinning limit.
 */
namespace Cricket.Art.Tests.Figures;

public class FigureMeshTests
{
    [GameTheory]
    [InlineData(30, 700)]
    [InlineData(140, 5000)]
    [InlineData(600, 16_000)]
    public void EveryRoleIsWholeAndWithinItsBudgetAtEachDistance(float pixelsPerMetre, int triangles)
    {
        foreach (var role in Enum.GetValues<FigureRole>())
        {
            var renderers = Figure.Create(role, null).Object.FindAll<SkinnedMeshRenderer>();
            var meshes = renderers.Select(renderer => renderer.MeshFor(pixelsPerMetre).Data).ToArray();

            // The budget is for all of a figure's renderers together; the floor, 700 / 3 = 233 in
            // the first case, fails a figure whose meshes come out empty or nearly so.
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), triangles / 3, triangles);
            // One NaN or infinite coordinate makes the length non-finite; a zero or NaN normal
            // fails the comparison.
            Assert.All(
                meshes.SelectMany(mesh => mesh.Vertices),
                vertex => Assert.True(float.IsFinite(vertex.Position.Length()) && vertex.Normal.LengthSquared() > 0.9f)
            );
        }
    }

    [GameFact]
    public void EveryBoneFitsTheSkinningShader()
    {
        var figure = Figure.Create(FigureRole.Batsman, null);
        Assert.InRange(figure.SkinMatrices.Length, Skeleton.BoneCount, ISkin.MaxBones);
    }
}
