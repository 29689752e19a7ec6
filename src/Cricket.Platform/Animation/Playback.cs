namespace Cricket.Platform.Animation;

/// <summary>A clip being played: how far it has come, and how far it has faded in over the clips before it.</summary>
public readonly record struct Playback(AnimationClip Clip, float Time, float FadeLength, float Age)
{
    public float Weight => Age >= FadeLength ? 1 : Scalar.SmoothStep(Age / FadeLength);

    /// <summary>Runs on without events, as a clip does while it fades out.</summary>
    internal Playback Coast(float seconds) =>
        this with
        {
            Time = Clip.Repeats ? (Time + seconds) % Clip.Length : MathF.Min(Time + seconds, Clip.Length),
            Age = Age + seconds,
        };
}
