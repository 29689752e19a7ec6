using Cricket.Desktop;

namespace Cricket.Tools.Tests;

/// <summary>What the shadows of a picture cost on the thread that draws it.</summary>
public sealed class ShadowDetailTests
{
    const float PictureHeight = 720;

    /// <summary>
    /// A side gathered round the bowler, seen from a few metres, throws the shadows of the nearest few in their own detail
    /// and the rest coarse; two men in the same picture both keep their own.
    /// </summary>
    [GameTheory]
    [InlineData(11, 18_000)]
    [InlineData(2, 12_000)]
    public void AGroupCloseToTheCameraSpendsFewTrianglesOnItsShadows(int men, int mostTriangles)
    {
        var camera = new SceneObject("Camera") { Position = new(0, 1.2f, -5) }.Add(new Camera { FieldOfView = 34 });
        camera.Object.LookAt(new(0, 1, 0));
        List<MeshRenderer> casters = [];
        for (var i = 0; i < men; i++)
        {
            var figure = Figure.Create(FigureRole.Fielder, null);
            figure.Object.Position = Framing.Heading(180 + (i - men / 2) * 24) * (1.6f + i % 2);
            casters.AddRange(
                figure
                    .Object.FindAll<MeshRenderer>()
                    .Where(renderer => renderer.CastsShadow && renderer.Object.ActiveInHierarchy)
            );
        }
        Frames.Step();

        var list = new DrawList();
        list.Gather(camera, new(camera.View * camera.Projection), PictureHeight, severalShadows: false);
        var shadows = list.Items.Where(item => item.Pass == DrawPass.Shadow).ToList();
        var nearest = shadows.MinBy(item => item.Distance);

        Assert.Equal(casters.Count, shadows.Count);
        Assert.InRange(shadows.Sum(item => item.Mesh!.Data.TriangleCount), 1, mostTriangles);
        Assert.Same(FinerShadowOf(nearest), nearest.Mesh);
        if (men == 2)
            Assert.All(shadows, item => Assert.Same(FinerShadowOf(item), item.Mesh));

        // What the caster would have thrown with nothing else in the picture.
        Mesh FinerShadowOf(DrawItem item)
        {
            var alone = new DrawList();
            var others = casters.Where(caster => caster != item.Renderer).ToList();
            others.ForEach(caster => caster.CastsShadow = false);
            alone.Gather(camera, new(camera.View * camera.Projection), PictureHeight, severalShadows: false);
            others.ForEach(caster => caster.CastsShadow = true);
            return alone.Items.Single(other => other.Pass == DrawPass.Shadow).Mesh!;
        }
    }
}
