namespace Cricket.Platform.Animation;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// A stretch of animation with its events. A property clip moves things through <see cref="Apply"/>; a skeletal clip
/// derives from this and is sampled by whoever reads <see cref="Animator.Playing"/>.
/// </summary>
public class AnimationClip(string name, float length, params ClipEvent[] events)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    /// <summary>In order of time; events at the same time keep the order in which they were given.</summary>
    public IReadOnlyList<ClipEvent> Events { get; } =
        events.All(mark => mark.Time >= 0 && mark.Time <= length)
            ? events.OrderBy(mark => mark.Time).ToArray()
            : throw new ArgumentException($"An event lies outside the clip \"{name}\".", nameof(events));

    /// <summary>A clip that does not loop holds its last moment.</summary>
    public bool Loops { get; init; }

    /// <summary>Shows the clip at a time in seconds. Runs every frame, and before each event at the event's time.</summary>
    public Action<float>? Apply { get; init; }

    public float TimeOf(string eventName) => Events.First(mark => mark.Name == eventName).Time;

    internal bool Repeats => Loops && Length > 0;
}
