namespace Cricket.Art.Figures;

/// <summary>A clip for the figure. Its keys are made when it is first posed, so a clip that is never seen costs nothing.</summary>
class PoseClip(string name, float length, Func<PoseMotion> make, params ClipEvent[] events)
    : AnimationClip(name, length, events)
{
    public PoseMotion Motion => field ??= make();

    /// <summary>Each figure plays it from a point of its own, so that a team does not breathe in step.</summary>
    public bool Staggered { get; private init; }

    /// <summary>
    /// The velocity, in the figure's space, for which the steps are made. The rules move him at a pace of their own, so
    /// such a clip is played by the distance he has gone and not by the clock, and a planted foot stays planted.
    /// </summary>
    public Vector3? Travel { get; private init; }

    /// <summary>A loop given by its phase, from 0 to 1.</summary>
    public static PoseClip Cycle(string name, float length, Func<float, Pose> at) =>
        new(name, length, () => time => at(time / length)) { Loops = true };

    public static PoseClip Loop(string name, float length, Func<PoseMotion> make) =>
        new(name, length, make) { Loops = true, Staggered = true };

    /// <summary>A loop of keys with breath, weight and glances laid over it, so that it is never still between keys.</summary>
    public static PoseClip LoopAlive(string name, float length, Func<PoseMotion> make, float amount = 1) =>
        Loop(
            name,
            length,
            () =>
            {
                var motion = make();
                return time => motion(time).Alive(time / length, amount, length);
            }
        );

    /// <summary>One pose, kept alive by breathing.</summary>
    public static PoseClip Idle(string name, Pose pose, float length = 6) =>
        Loop(name, length, () => time => pose.Alive(time / length, length: length));

    public PoseClip Travelling(Vector3 velocity) =>
        new(Name, Length, () => Motion, [.. Events])
        {
            Loops = Loops,
            Staggered = Staggered,
            Travel = velocity,
        };

    /// <summary>For an actor, whom no rules listen to or move.</summary>
    public PoseClip WithoutEvents() =>
        Events.Count == 0 && Travel is null
            ? this
            : new(Name, Length, () => Motion) { Loops = Loops, Staggered = Staggered };

    public AnimatorState State(float fade = 0.2f, string? next = null) => new(this) { Fade = fade, Next = next };
}
