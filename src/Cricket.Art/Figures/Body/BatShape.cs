using SkiaSharp;

namespace Cricket.Art.Figures;

/// <summary>The bat: a flat face, thick edges, a spine down the back, shoulders and a ribbed grip.</summary>
static class BatShape
{
    const float Shoulders = 0.215f;
    const float HalfWidth = 0.056f;
    const int PictureWidth = 128;
    const int PictureHeight = 256;

    static readonly UvRect face = new(0, 0, 0.5f, 1);
    static readonly UvRect back = new(0.5f, 0, 0.5f, 1);

    /// <summary>Stations down the blade, closer where its outline curves.</summary>
    static readonly float[] stations = [0, 0.03f, 0.06f, 0.1f, 0.35f, 0.68f, 0.9f, 0.98f, 1];

    public static Material Material { get; } =
        new() { Texture = new(PictureWidth, PictureHeight, Paint), TextureIsPrint = true };

    /// <summary>With the top hand at a distance before the origin.</summary>
    public static Mesh Make(float topHand) =>
        new(mesh =>
        {
            using var grip = mesh.At(Vector3.Forward * -topHand);
            Blade(mesh);
            Handle(mesh);
        });

    static void Blade(MeshBuilder mesh)
    {
        var rows = stations.Length - 1;
        (mesh.Color, mesh.Gloss, mesh.Uv) = (Color.Hex(0xF6E2B6), 0.2f, face.At(0.05f, 0.95f));
        Side(2, face, u => new(1 - 2 * u, 0));
        Side(4, back, u => new(2 * u - 1, 1));
        mesh.Color = Color.Hex(0xF0D7A2);
        mesh.Uv = face.At(0.02f, 0.98f);
        Side(1, null, u => new(-1, u));
        Side(1, null, u => new(1, 1 - u));
        mesh.Surface(4, 1, (u, v) => Point(1 - 2 * u, v, 1));

        void Side(int columns, UvRect? picture, Func<float, Vector2> section) =>
            mesh.Surface(
                columns,
                rows,
                (u, v) =>
                {
                    var (along, across) = (stations[(int)MathF.Round(v * rows)], section(u));
                    mesh.Uv = picture?.At(u, along) ?? mesh.Uv;
                    return Point(across.X, across.Y, along);
                }
            );
    }

    /// <summary>Across from −1 to 1, from the face at 0 to the back at 1, and from the shoulders at 0 to the toe at 1.</summary>
    static Vector3 Point(float across, float depth, float along)
    {
        var width = float.Lerp(0.016f, HalfWidth, Scalar.SmoothStep(along / 0.09f)) * (along == 1 ? 0.86f : 1);
        var swell = Sculptor.Bump(along, 0.68f, 0.36f);
        var thickness = 0.02f + swell * 0.016f + (1 - MathF.Abs(across)) * (0.01f + swell * 0.02f);
        return new(-across * width, 0.016f - depth * thickness, float.Lerp(Shoulders, Skeleton.BatToe, along));
    }

    static void Handle(MeshBuilder mesh)
    {
        (mesh.Color, mesh.Gloss) = (Color.Hex(0xE5484D), 0.1f);
        mesh.Tube(new(0, 0, -0.06f), new(0, 0, Shoulders + 0.02f), 0.0165f, 0.018f);
        mesh.Color = Color.Hex(0x20232E);
        mesh.Tube(new(0, 0, -0.07f), new(0, 0, -0.055f), 0.02f);
    }

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0xA87C3E, 0.22f),
            StrokeWidth = 1.2f,
        };
        for (var x = 7; x < PictureWidth; x += 7 + x % 3)
            canvas.DrawLine(x, 0, x + 1, PictureHeight * 0.95f, paint);

        // Our maker's mark is a stack of chevrons, which reads the same in a left-hander's mirror image.
        foreach (var (middle, length) in (ReadOnlySpan<(float, float)>)[(32, 92), (96, 150)])
        {
            paint.Color = Color.Hex(0x14285A);
            canvas.DrawRoundRect(middle - 25, 26, 50, length - 26, 5, 5, paint);
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 8,
                StrokeCap = SKStrokeCap.Square,
            };
            for (var y = 38f; y < length - 18; y += 17)
            {
                stroke.Color = Color.Hex(y < 40 ? 0xE5484Du : 0xFFC531);
                canvas.DrawLine(middle - 15, y, middle, y + 10, stroke);
                canvas.DrawLine(middle + 15, y, middle, y + 10, stroke);
            }
        }
    }
}
