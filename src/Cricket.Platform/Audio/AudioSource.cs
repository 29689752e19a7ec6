namespace Cricket.Platform.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Sound runs on real time, whatever the time scale,
/// and a source behaves the same with no sound device. Hiding or disabling it stops it, and then it does not play.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    AudioClip? playing;
    double startedAt;

    double oneShotsEndAt;

    public AudioClip? Clip { get; set; }

    public bool PlayOnEnable { get; init; }

    public bool Loop
    {
        get;
        set
        {
            // The lap under way is played out; earlier ones no longer count.
            if (field && !value && playing is not null)
                startedAt += Elapsed - Position;
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>From 0 to 1. A change is heard at once, on one-shots too.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public bool Mute { get; set; }

    /// <summary>Whether its clip or one of its one-shots is sounding.</summary>
    public bool IsPlaying => HasClipLeft || Time.RealNow < oneShotsEndAt;

    /// <summary>Seconds into the clip.</summary>
    public float Position => playing is { Length: > 0 } && HasClipLeft ? (float)(Elapsed % playing.Length) : 0;

    internal float Gain => Mute ? 0 : Volume;

    double Elapsed => Time.RealNow - startedAt;

    bool HasClipLeft => playing is not null && (Loop || Elapsed < playing.Length);

    /// <summary>Starts the clip from its beginning, cutting off the one before.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsLive)
            return;
        (playing, startedAt) = (Clip, Time.RealNow);
        voice = Mixer.Start(Clip, this, 1, Loop);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsLive)
            return;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Time.RealNow + clip.Length);
        Mixer.Start(clip, this, volume, loop: false);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotsEndAt = 0;
        Mixer.StopAll(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        voice?.Stop();
        (voice, playing) = (null, null);
    }
}
