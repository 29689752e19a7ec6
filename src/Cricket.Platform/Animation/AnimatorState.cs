namespace Cricket.Platform.Animation;

/// <summary>A state of an animator. The trigger of the same name enters it from any state, itself included.</summary>
public sealed record AnimatorState(string Name, params AnimationClip[] Clips)
{
    public AnimatorState(AnimationClip clip)
        : this(clip.Name, clip) { }

    /// <summary>Of several clips, the index of the one to play; asked as the state is entered.</summary>
    public Func<Animator, int>? Variant { get; init; }

    /// <summary>The state that follows by itself when the clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; }

    /// <summary>States in which this state's trigger is used up without effect.</summary>
    public IReadOnlyCollection<string> IgnoredIn { get; init; } = [];

    /// <summary>Ways out that depend on the animator's booleans and integers; the first that holds is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public static implicit operator AnimatorState(AnimationClip clip) => new(clip);

    internal AnimationClip ClipFor(Animator animator) =>
        Clips[Math.Clamp(Variant?.Invoke(animator) ?? 0, 0, Clips.Length - 1)];
}

public readonly record struct Transition(string To, Func<Animator, bool> When);
