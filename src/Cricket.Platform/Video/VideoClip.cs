using SkiaSharp;

namespace Cricket.Platform.Video;

/// <summary>A film: JPEG frames in a Matroska file. A frame is decoded only when it is asked for.</summary>
public sealed class VideoClip
{
    readonly List<VideoFrame> frames;
    (int Index, SKImage? Picture) shown = (-1, null);

    /// <exception cref="InvalidDataException">The stream is not a whole film.</exception>
    public VideoClip(Stream stream) => (Length, frames) = Matroska.Read(stream);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The film in a file, or none if it is missing or damaged: the game can go on without it.</summary>
    public static VideoClip? Open(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return new(file);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Faults.Warn($"{path}: {fault.Message}");
            return null;
        }
    }

    /// <summary>The picture at a moment; it is valid until another is asked for.</summary>
    public SKImage? FrameAt(float seconds)
    {
        var index = 0;
        while (index + 1 < frames.Count && frames[index + 1].Time <= seconds)
            index++;
        if (index != shown.Index)
        {
            shown.Picture?.Dispose();
            shown = (index, SKImage.FromEncodedData(frames[index].Jpeg));
        }
        return shown.Picture;
    }
}
