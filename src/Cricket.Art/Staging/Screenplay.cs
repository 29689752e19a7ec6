namespace Cricket.Art.Staging;

/// <summary>
/// A cutscene written down: who goes where and does what, how it is filmed, and what the game is told when. Places
/// are in the frame of its set, and times in seconds from its start. It has no end, but runs until it is stopped.
/// </summary>
public sealed record Screenplay
{
    /// <summary>Where the set stands in the ground.</summary>
    public Vector3 Origin { get; init; }

    public float Yaw { get; init; }

    /// <summary>Swaps left and right, for a left-hander.</summary>
    public bool IsMirrored { get; init; }

    public IReadOnlyList<Part> Parts { get; init; } = [];

    public IReadOnlyList<Prop> Props { get; init; } = [];

    /// <summary>
    /// Figures of the match itself that the scene films, such as the umpire who gives its decision: where each stands on
    /// the set and which way he faces. Their faces are lit as the actors' are.
    /// </summary>
    public IReadOnlyList<Onlooker> Onlookers { get; init; } = [];

    /// <summary>One after another. The last one holds its final framing.</summary>
    public required IReadOnlyList<CameraShot> Shots { get; init; }

    /// <summary>In any order.</summary>
    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>Poses whatever moves by itself (a coin, a ball, the stumps) for a time. Runs every frame.</summary>
    public Action<float>? Motion { get; init; }
}

/// <summary>Someone on the set who is not one of its actors.</summary>
public readonly record struct Onlooker(Vector3 Place, float Yaw);

/// <summary>Something that stands on the set for the length of a scene.</summary>
public readonly record struct Prop(SceneObject Object, Vector3 Place = default, float Yaw = 0);

/// <summary>Something that happens once, at a moment of a scene. It may stop the scene or start another.</summary>
public readonly record struct Cue(float Time, Action Action);

public enum CastList
{
    /// <summary>Officials and presenters, who come dressed.</summary>
    Extras,
    Batting,
    Bowling,
    Team,
}

/// <summary>Who plays a part: an entry of one of the scene's cast lists.</summary>
public readonly record struct Billing(CastList List, int Index = 0);
