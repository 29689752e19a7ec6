namespace Cricket.Platform.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created, then enabled, when its object is first shown;
/// it starts once, before its first update; enabled and disabled follow the object and fire only on a change.
/// </summary>
public abstract class Component
{
    static long createdSoFar;

    bool isCreated;

    /// <summary>The object this is attached to, from <see cref="SceneObject.Add"/> on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no updates, but its timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown through all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components update in the order in which they were created.</summary>
    internal long Order { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool HasScheduled { get; set; }

    /// <summary>
    /// Calls a method after a delay in scaled time, never in this frame. Calls stack, survive deactivation and die
    /// with the component.
    /// </summary>
    public void After(float seconds, Action method) => Schedule(seconds, method, interval: null);

    /// <summary>Like <see cref="After"/>, and then again at every interval until cancelled.</summary>
    public void Every(float interval, Action method, float firstAfter) => Schedule(firstAfter, method, interval);

    /// <summary>Drops every pending call of a method.</summary>
    public void Cancel(Action method) => Scheduler.Cancel(this, method);

    public void CancelAll() => Scheduler.Cancel(this, null);

    public bool IsPending(Action method) => Scheduler.IsPending(this, method);

    /// <summary>
    /// Runs a routine up to its first wait, and on from there in later frames. Hiding the object stops it, and on a
    /// hidden object it does not begin.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.ActiveInHierarchy && !IsDestroyed)
            Scheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines()
    {
        if (HasScheduled)
            Scheduler.StopRoutines(this);
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Dispose();
        Object.Detach(this);
    }

    /// <summary>Once, when the object is first shown, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after the whole scene has been created and enabled.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void FixedUpdate() { }

    /// <summary>For physical bodies: after every <see cref="FixedUpdate"/> of the step.</summary>
    protected internal virtual void Simulate() { }

    protected internal virtual void Update() { }

    /// <summary>For animators: after the updates, delayed calls and routines.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs for a whole batch of components before any of them is created.</summary>
    internal virtual void Announce() { }

    internal bool AwaitsCreation => !isCreated && !IsDestroyed && Object.ActiveInHierarchy;

    internal void Create()
    {
        if (!AwaitsCreation)
            return;
        isCreated = true;
        Order = ++createdSoFar;
        OnCreate();
    }

    internal void SyncEnabled()
    {
        var live = isCreated && Enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            LiveComponents.Add(this);
            OnEnable();
        }
        else
        {
            LiveComponents.Remove(this);
            OnDisable();
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        OnStart();
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncEnabled();
        if (isCreated)
            OnDestroy();
        StopRoutines();
        if (HasScheduled)
            CancelAll();
    }

    void Schedule(float seconds, Action method, float? interval)
    {
        if (!IsDestroyed)
            Scheduler.Add(this, method, Time.Now + (seconds > 0 ? seconds : 0), interval);
    }
}
