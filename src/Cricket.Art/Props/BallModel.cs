using SkiaSharp;

namespace Cricket.Art.Props;

/// <summary>The ball. All balls share one material, so they turn red or white together.</summary>
public static class BallModel
{
    /// <summary>
    /// Of the picture's height: nine pixels in 720, twelve with the outline, enough to follow from behind the bowler and
    /// in the wide views without standing as tall as a fielder's chest.
    /// </summary>
    const float SmallestOnScreen = 0.013f;

    /// <summary>The size of the outline, as a share of the ball's: fine when it is close, bold when it is far.</summary>
    const float Outlined = 1.22f;
    const float OutlinedFar = 1.35f;

    static readonly Texture White = Leather(Color.Hex(0xFDFCF4), seam: Color.Hex(0x2F5D46));
    static readonly Texture Red = Leather(Color.Hex(0xC4161F), seam: Color.Hex(0xF6E7CF));

    static readonly Material Outline = new() { Shading = Shading.Unlit, Color = Theme.Midnight };

    /// <summary>A sphere turned inside out: only its far half is drawn, and shows as a ring from any side.</summary>
    static readonly Mesh Hull = new(mesh =>
    {
        const int Rings = 8;
        mesh.Surface(
            16,
            Rings,
            (u, v) => Quaternion.Euler(v * 180, u * 360, 0).Rotate(Vector3.Up) * World.BallRadius * Outlined
        );
    });

    public static Material Material { get; } = new() { Texture = White };

    /// <summary>A ball of radius <see cref="World.BallRadius"/>, with its seam upright and along z.</summary>
    public static Mesh Mesh { get; } =
        new(mesh =>
        {
            // It shines a little by itself, so that its shaded side never vanishes against the crowd.
            (mesh.Gloss, mesh.Glow) = (0.8f, 0.65f);
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
                mesh.Sphere(Vector3.Zero, World.BallRadius, 16, UvRect.Whole);
        });

    public static bool IsRed
    {
        get => Material.Texture == Red;
        set => (Material.Texture, Outline.Color) = value ? (Red, Color.White) : (White, Theme.Midnight);
    }

    /// <summary>
    /// Makes an object a ball in flight: it throws a shadow in sunlight, and is never lost by being small or against the
    /// crowd. Under floodlights its four shadows would lie far apart, as separate spots that read as marks on the pitch,
    /// so there a soft pool beneath it stands for them (<see cref="BallMarks.Shadow"/>).
    /// </summary>
    public static void AddTo(SceneObject ball)
    {
        var body = ball.Add(new MeshRenderer(Mesh, Material) { CastsShadow = true, MinScreenSize = SmallestOnScreen });
        ball.Add(new MeshRenderer(Hull, Outline) { MinScreenSize = SmallestOnScreen * OutlinedFar });
        ball.Add(new SunShadowOnly(body));
    }

    sealed class SunShadowOnly(MeshRenderer body) : Component
    {
        protected override void LateUpdate() => body.CastsShadow = !Lighting.Current.IsFloodlit;
    }

    static Texture Leather(Color hide, Color seam) => new(128, 64, canvas => Paint(canvas, hide, seam));

    static void Paint(SKCanvas canvas, Color hide, Color seam)
    {
        canvas.Clear(hide);
        canvas.Fill(0, 31.5f, 128, 1, hide.Darker(0.35f));
        for (var x = 0; x < 128; x += 4)
        {
            foreach (var y in (ReadOnlySpan<float>)[27, 29.4f, 34.6f, 37])
                canvas.Line(x + 0.6f, y - 0.3f, x + 2.8f, y + 0.3f, 0.9f, seam);
        }
    }
}
