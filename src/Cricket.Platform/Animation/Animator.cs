namespace Cricket.Platform.Animation;

/// <summary>
/// Plays the states of a controller and fires their events, each once and in order however far a frame jumps.
/// Hiding its object rewinds it to the first state; merely disabling it pauses it and leaves the object alone.
/// </summary>
public sealed partial class Animator : Component
{
    readonly List<(AnimatorState State, double SetAt)> triggers = [];
    readonly Dictionary<string, int> parameters = [];
    readonly Dictionary<string, Action> handlers = [];

    /// <summary>Stands for a misspelt name in the window, where it is reported and matches nothing.</summary>
    static readonly AnimatorState NoSuchState = new("", new AnimationClip("", 0));

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        state = controller.Entry;
        Rewind();
    }

    /// <summary>An animator with its own states, of which the first plays whenever the object is shown.</summary>
    public Animator(params IEnumerable<AnimatorState> states)
        : this(new AnimatorController(states)) { }

    public AnimatorController Controller { get; }

    public float Speed
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>Plays in real time, whatever the time scale is.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The current state's name. A trigger shows here only after the next animator update.</summary>
    public string State => state.Name;

    public AnimationClip Clip => Current.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => Current.Time;

    /// <summary>The events of the controller's clips that nothing listens to.</summary>
    public IEnumerable<string> UnboundEvents => Controller.Events.Where(name => !handlers.ContainsKey(name));

    double Now => Unscaled ? Time.RealNow : Time.Now;

    // Every name asked of an animator must be one of its controller's: a misspelt one would otherwise do nothing.

    public bool IsIn(string stateName) => Known(stateName).Name == state.Name;

    /// <summary>Binds a clip event. A handler may change the speed, set triggers or hide the object.</summary>
    public Animator On(string eventName, Action handler)
    {
        if (!Controller.Events.Contains(eventName))
            Faults.Refuse($"No clip of {Owner} raises the event \"{eventName}\".");
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    /// <summary>
    /// Asks for the state of that name at the next animator update. Of several triggers the last one set prevails. A
    /// caller that was due a fraction of a frame ago says so in <paramref name="secondsLate"/>, and the clip starts
    /// that far in.
    /// </summary>
    public void SetTrigger(string name, float secondsLate = 0)
    {
        var target = Known(name);
        ResetTrigger(target.Name);
        if (target != NoSuchState)
            triggers.Add((target, Now - secondsLate));
    }

    public void ResetTrigger(string name)
    {
        if (name != NoSuchState.Name && IndexOfTrigger(Known(name).Name) is var index and >= 0)
            triggers.RemoveAt(index);
    }

    public bool IsTriggerSet(string name) => IndexOfTrigger(Known(name).Name) >= 0;

    public void SetInteger(string name, int value) => parameters[Parameter(name)] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(Parameter(name));

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    /// <summary>Enters a state at once, some way in if need be. The events before that point are passed over.</summary>
    public void Play(string stateName, float time = 0, float fade = 0)
    {
        Enter(Controller[stateName], fade);
        Current = Current.Coast(time) with { Age = 0 };
        while (nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time < ClipTime)
            nextEvent++;
        if (IsLive)
            Show();
    }

    /// <summary>
    /// Enters a state and plays it on at once to a time, firing the events on the way in order, as one long frame
    /// would. Where <see cref="Play"/> passes them over, this keeps whatever they start.
    /// </summary>
    public void PlayThrough(string stateName, float time)
    {
        Play(stateName);
        if (Speed <= 0)
            return;
        var seconds = time / Speed;
        for (var stops = 0; stops < MostStopsInAFrame && IsLive; stops++)
        {
            if (!RunToNextStop(ref seconds))
                break;
        }
        if (IsLive)
            Show();
    }

    protected override void OnEnable()
    {
        // A paused clip stays silent until it plays on: the code may have moved its object meanwhile.
        if (ClipTime == 0)
            Show();
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy)
            return;
        triggers.Clear();
        Rewind();
    }

    string Owner => (Object as SceneObject)?.Name ?? "an unattached object";

    AnimatorState Known(string stateName)
    {
        if (Controller.Find(stateName) is { } known)
            return known;
        Faults.Refuse($"{Owner} has no animator state \"{stateName}\".");
        return NoSuchState;
    }

    string Parameter(string name)
    {
        if (!Controller.Parameters.Contains(name))
            Faults.Refuse($"The animator of {Owner} has no parameter \"{name}\".");
        return name;
    }

    int IndexOfTrigger(string name)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (triggers[i].State.Name == name)
                return i;
        }
        return -1;
    }
}
