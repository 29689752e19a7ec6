/*
 * Checks cameras, culling, mesh building, detail levels and trails by the numbers they compute,
 * compared with geometry worked out by hand. Pixel figures rest on a window of 1280 by 720 with y
 * upwards. Detail choice and trails depend on earlier calls or frames, so the order of steps in
 * those tests matters.
 */
namespace Cricket.Platform.Tests.Rendering;

public class RenderingTests
{
    [GameFact]
    public void PickingAndDrawingAgreeOnWhereAPointIs()
    {
        Vector3 point = new(1.5f, 0.4f, -6);
        var camera = new SceneObject { Position = new(0, 6, 30) }.Add(new Camera { FieldOfView = 20 });
        camera.Object.LookAt(Vector3.Zero);

        // From the bowler's end, +x is on the left of the screen, and the far end is higher up.
        Assert.True(camera.WorldToScreenPoint(point) is { X: < 640, Y: > 360, Z: > 0 });

        // The viewport is in fractions of the window from its lower left: this one spans x 640 to
        // 1152 and y 180 to 540.
        camera.Viewport = new(0.5f, 0.25f, 0.4f, 0.5f);
        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new(pixel.X, pixel.Y));
        // With a ray of unit direction, the length of the cross product is the point's distance
        // from the ray, so picking must lead back to the point that was projected.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 0.01f);

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Clip x over w runs from -1 to 1; adding 1 and halving makes it a share of the viewport.
        Assert.Equal(1280 * (0.5f + 0.4f * (clip.X / clip.W + 1) / 2), pixel.X, 0.1f);
        Assert.Equal(720 * (0.25f + 0.5f * (clip.Y / clip.W + 1) / 2), pixel.Y, 0.1f);
    }

    [GameFact]
    public void OnlyWhatIsWhollyOutOfViewIsCulled()
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 10, Far = 100 });
        // Half of 10 degrees at distance 20 gives about 1.75 upwards and 3.1 sideways, so the box
        // from x 3 to 5 is just seen and the one from 4 to 6 is not. The last box has all its
        // corners out of view but surrounds the camera, so testing corners alone would lose it.
        var frustum = new Frustum(camera.View * camera.Projection);
        (Vector3 Centre, float Half, bool Seen)[] boxes =
        [
            (new(0, 0, 20), 0.1f, true),
            (new(4, 0, 20), 1, true),
            (new(5, 0, 20), 1, false),
            (new(0, -4, 20), 1, false),
            (new(0, 0, -5), 1, false),
            (new(0, 0, 105), 1, false),
            (Vector3.Zero, 500, true),
        ];
        Assert.All(boxes, box => Assert.Equal(box.Seen, frustum.Touches(new(box.Centre, new(box.Half)))));
    }

    [GameFact]
    public void TheFrontCameraIsTheHighestThatFillsTheWindow()
    {
        var match = new SceneObject().Add(new Camera { Priority = 1 });
        var replay = new SceneObject().Add(new Camera { Priority = 2 });
        new SceneObject().Add(new Camera { Priority = 9, Target = new(8, 8) });
        new SceneObject().Add(new Camera { Priority = 9, Background = Color.Clear });
        // Both cameras of priority 9 are passed over: one draws to an 8 by 8 target and the other
        // has a clear background.
        Assert.Same(replay, Camera.Front);

        replay.Enabled = false;
        Assert.Same(match, Camera.Front);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardsAlsoInAMirror(float mirror)
    {
        Action<MeshBuilder>[] solids =
        [
            mesh => mesh.Box(Vector3.Zero, new(1, 2, 3)),
            mesh => mesh.Ellipsoid(Vector3.Zero, new(1, 2, 3)),
            mesh => mesh.Tube(new(-1, -1, 0), new(1, 1, 0), 0.5f, 0.3f),
        ];
        foreach (var solid in solids)
        {
            // A scale of -1 reverses the winding of triangles, so the builder has to turn them
            // back to keep the outside visible.
            var mesh = new MeshBuilder { Transform = Matrix4x4.CreateScale(mirror, 1, 1) };
            solid(mesh);
            var data = mesh.ToData();
            // The solids are centred on the origin, so outwards means away from it, and a normal
            // that points along its position gives a positive product.
            Assert.All(data.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
            foreach (var corners in data.Indices.Select(i => data.Vertices[i].Position).Chunk(3))
                Assert.True(
                    Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > -1e-5f
                );
        }
    }

    [GameFact]
    public void AnObjectHeldAtADetailThresholdKeepsOneMesh()
    {
        Mesh Box() => new(mesh => mesh.Sphere(Vector3.Zero, 1));
        var (fine, near, far) = (Box(), Box(), Box());
        var renderer = new MeshRenderer(fine, new Material()) { Details = [new(near, 200), new(far, 50)] };
        var picture = renderer.MeshFor(100);
        var shadow = renderer.ShadowMeshFor(400);

        // Coming closer, he keeps the coarser mesh just past each threshold, and leaves it a little further on.
        (float PixelsPerUnit, Mesh Mesh)[] walk =
        [
            (40, far),
            (52, far),
            (54, far),
            (56, near),
            (48, far),
            (56, near),
            (205, near),
            (215, near),
            (225, fine),
            (205, fine),
            (199, near),
            (30, far),
            (500, fine),
        ];
        // MeshFor remembers its last choice, so the walk must run in order: 205 gives near after
        // 56 but fine after 225. A finer mesh waits until somewhat past the threshold, for 50 at
        // 56 but not at 54, while a coarser one is taken just below it, as at 48 and 199.
        Assert.Equal(
            [near, .. walk.Select(step => step.Mesh)],
            [picture, .. walk.Select(step => renderer.MeshFor(step.PixelsPerUnit))]
        );

        // The shadow, drawn at a size of its own, neither sets nor follows the picture's choice.
        Assert.Equal(fine, shadow);
        Assert.Equal(far, renderer.ShadowMeshFor(30));
        Assert.Equal(fine, renderer.MeshFor(500));
    }

    [GameFact]
    public void ATrailFadesBehindItsBallAndDoesNotSurviveHiding()
    {
        var (ball, camera) = (new SceneObject(), new SceneObject { Position = new(0, 0, -20) }.Add(new Camera()));
        var trail = ball.Add(new TrailRenderer { Lifetime = 0.25f });
        for (var frame = 0; frame < 60; frame++)
        {
            ball.Position += Vector3.Right * 0.1f;
            Frames.Step();
        }
        // A lifetime of 0.25 seconds at 60 frames a second is 15 frames of 0.1, so 1.5 long; the
        // tolerance leaves room for one frame more or less.
        Assert.Equal(1.5f, Drawn().Bounds.Extents.X * 2, 0.11f);

        ball.SetActive(false);
        ball.Position = Vector3.Zero;
        ball.SetActive(true);
        Frames.Step();
        // If hiding kept the old points, a streak would run from the ball's last place to the
        // origin.
        Assert.Empty(Drawn().Vertices);

        MeshData Drawn() => new Mesh(mesh => trail.Build(mesh, camera)).Data;
    }
}
