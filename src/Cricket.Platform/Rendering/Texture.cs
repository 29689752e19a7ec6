using SkiaSharp;

namespace Cricket.Platform.Rendering;

/// <summary>A picture for surfaces, painted only when something draws it. The canvas starts clear and is in pixels.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Tiles in both directions instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Mipmap levels by which to sharpen the picture where the device cannot filter what is seen at a slant.</summary>
    public float Sharpening { get; init; } = 0.3f;

    /// <summary>Counts calls of <see cref="Repaint"/>, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Has the picture painted afresh before it is next drawn.</summary>
    public void Repaint() => Version++;

    /// <summary>Paints the picture as premultiplied RGBA. The caller disposes of it.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
