using SkiaSharp;

namespace Cricket.Platform.Video;

/// <summary>Plays a film on real time. The interface shows <see cref="Frame"/>; with no window nothing is decoded.</summary>
public sealed class VideoPlayer : Component
{
    double startedAt;

    /// <summary>The film played to its end; not raised by <see cref="Stop"/>.</summary>
    public event Action? Finished;

    public VideoClip? Clip { get; private set; }

    public bool IsPlaying => Clip is not null;

    /// <summary>Seconds into the film.</summary>
    public float Position => IsPlaying ? (float)(Time.RealNow - startedAt) : 0;

    /// <summary>The picture to show now, valid until the next frame.</summary>
    public SKImage? Frame => Clip?.FrameAt(Position);

    public void Play(VideoClip clip) => (Clip, startedAt) = (clip, Time.RealNow);

    public void Stop() => Clip = null;

    protected internal override void Update()
    {
        if (Clip is null || Position < Clip.Length)
            return;
        Stop();
        Finished?.Invoke();
    }

    protected override void OnDisable() => Stop();
}
