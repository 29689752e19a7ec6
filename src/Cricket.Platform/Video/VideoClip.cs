using SkiaSharp;

namespace Cricket.Platform.Video;

/// <summary>A film: JPEG frames in a Matroska file.</summary>
public sealed class VideoClip
{
    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The film at a content path, or none if there is no such file.</summary>
    public static VideoClip? Find(string path)
    {
        // PENDING
        return null;
    }

    public SKImage? FrameAt(float seconds)
    {
        // PENDING
        return null;
    }
}
