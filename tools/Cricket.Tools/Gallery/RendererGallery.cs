/*
 * Photographs what the renderer can draw: lit shapes with shadows, a second camera's picture
 * inside the interface, and video clips. The scene is laid first, the studio then runs for a while
 * so that moving sources have something to show, and only then is the picture taken. Live sprites
 * tie the last two together, fetching their image through a function.
 */
namespace Cricket.Tools;

static class RendererGallery
{
    [Gallery("renderer")]
    static void Shapes(Studio studio)
    {
        LayShapes();
        studio.Look(new(0, 3, 7), new(0, 0.5f, 0));
        studio.Shot("shapes");

        var inset = new RenderTarget(320, 240);
        var insetCamera = new SceneObject("Inset") { LocalPosition = new(0, 0.6f, -4) };
        insetCamera.Add(new Camera { Target = inset, Background = Color.Clear });
        var picture = new Image(Sprite.Live(() => inset.Image)).Sized(320, 240);
        _ = new Canvas(UiLayer.Screens, new Card("A camera in the interface", picture).At(Anchor.BottomRight, 32, 32));
        // Gives the inset camera time to draw into its target before the card showing it is
        // photographed.
        studio.Run(0.5f);
        studio.Shot("interface");
    }

    /// <summary>A glossy ball, a box and a tube, twice, on a matte floor that takes their shadows.</summary>
    internal static void LayShapes()
    {
        var floor = new Mesh(mesh => mesh.Disc(Vector3.Zero, 20));
        var turf = new Material
        {
            Color = Color.Hex(0x4C9A3C),
            Shading = Shading.Matte,
            Stage = DrawStage.Ground,
        };
        new SceneObject("Floor").Add(new MeshRenderer(floor, turf));

        var shapes = new Mesh(mesh =>
        {
            (mesh.Color, mesh.Gloss) = (Color.Hex(0xC8262C), 1);
            mesh.Sphere(new(1, 0.5f, 0), 0.5f, 32);
            (mesh.Color, mesh.Gloss) = (Color.White, 0);
            // Colour and gloss stay set on the mesh until changed, so white and no gloss hold for
            // both the box and the tube, while the ball keeps its red and its gloss of 1.
            mesh.Box(new(2.2f, 0.4f, 0), new(0.8f));
            mesh.Tube(new(3, 0, 0), new(3.4f, 1.6f, 0), 0.2f, 0.1f, 16);
        });
        // A scale of -1 puts the ball at x = -1 instead of 1 and turns the winding of its
        // triangles round, so the second group also shows how mirrored objects are drawn. Both
        // groups share one mesh.
        foreach (var mirror in (int[])[1, -1])
        {
            var group = new SceneObject("Shapes") { LocalScale = new(mirror, 1, 1) };
            group.Add(new MeshRenderer(shapes, new Material()) { CastsShadow = true });
        }
    }

    [Gallery("videos")]
    static void Videos(Studio studio)
    {
        var player = new SceneObject("Player").Add(new VideoPlayer());
        // The sprite asks the player for its frame, so one canvas serves the whole list of clips.
        _ = new Canvas(UiLayer.Screens, new Image(Sprite.Live(() => player.Frame)));
        foreach (var path in Content.List("Videos"))
        {
            using var file = Content.Open(path);
            var clip = new VideoClip(file);
            player.Play(clip);
            // Eight steps of a ninth of the clip: one of 9 seconds advances 1 second at a time, 8
            // in all, and stops short of its end. The file stays open until the sheet is done.
            studio.Sheet(
                Path.GetFileNameWithoutExtension(path),
                count: 8,
                columns: 4,
                width: 480,
                height: 270,
                _ => studio.Run(clip.Length / 9)
            );
        }
    }
}
