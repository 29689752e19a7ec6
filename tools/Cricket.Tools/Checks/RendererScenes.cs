using Cricket.Desktop;
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>
/// Small fixed scenes that between them use every shader: skinned and lit figures, matte ground with shadows, glossy
/// highlights, cut-out crowds, sky, floodlights, and the interface with its text over a picture of another camera,
/// and a camera in a corner of the window.
/// </summary>
static class RendererScenes
{
    public const int Width = 320;
    public const int Height = 180;

    static readonly Outfit kit = new(Kit.Of("India"), new Looks(Skin: 1, Hair: 1, Beard: 1), "MEHRA", 27);

    public static readonly IReadOnlyList<(string Name, Action<Studio> Lay)> All =
    [
        ("figure", Batsman),
        ("shapes", Shapes),
        ("interface", Interface),
        ("ground by day", studio => Ground(studio, night: false)),
        ("ground under lights", studio => Ground(studio, night: true)),
    ];

    /// <summary>A scene's frame, as a PNG file, from a fresh run of the game on a manual clock.</summary>
    public static byte[] Render(string name)
    {
        using var run = new ToolRun();
        Display.Resize(Width, Height);
        using var studio = new Studio("");
        All.Single(scene => scene.Name == name).Lay(studio);
        using var frame = studio.Capture();
        return frame.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static void Batsman(Studio studio)
    {
        FigureGallery.LayTurf();
        Figure.Create(FigureRole.Batsman, null).Outfit = kit;
        studio.Run(0.5f);
        studio.Look(new(1.8f, 1.3f, 4), new(0, 0.85f, 0), 30);
    }

    static void Shapes(Studio studio)
    {
        RendererGallery.LayShapes();
        studio.Look(new(0, 3, 7), new(0, 0.5f, 0));
    }

    static void Interface(Studio studio)
    {
        RendererGallery.LayShapes();
        studio.Look(new(0, 3, 7), new(0, 0.5f, 0));
        var inset = new RenderTarget(160, 90);
        var insetCamera = new SceneObject("Inset") { LocalPosition = new(0, 0.6f, -4) };
        insetCamera.Add(new Camera { Target = inset, Background = Color.Clear });
        var picture = new Image(Sprite.Live(() => inset.Image)).Sized(160, 90);
        _ = new Canvas(UiLayer.Screens, new Card("Inset", picture).At(Anchor.BottomRight, 8, 8));

        // A camera with a corner of the window of its own is shown through a pass that one filling it skips.
        var corner = new SceneObject("Corner") { LocalPosition = new(4, 1.5f, 3) };
        corner.Add(new Camera { Priority = 1001, Viewport = new(0.03f, 0.6f, 0.3f, 0.35f) });
        corner.LookAt(new(0, 0.5f, 0));
        studio.Run(0.1f);
    }

    static void Ground(Studio studio, bool night)
    {
        GroundPortrait.Pose(studio, Stadium.EdenGardens, night);
        studio.Run(0.1f);
    }
}
