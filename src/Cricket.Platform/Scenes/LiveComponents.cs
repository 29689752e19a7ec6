namespace Cricket.Platform.Scenes;

/// <summary>The enabled components in creation order, and those among them that have yet to start.</summary>
static class LiveComponents
{
    static readonly Comparer<Component> byOrder = Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));
    static readonly List<Component> live = [];
    static readonly List<Component> snapshot = [];
    static readonly Queue<Component> unstarted = [];
    static bool changed;

    public static void Add(Component component)
    {
        live.Insert(~live.BinarySearch(component, byOrder), component);
        changed = true;
        if (!component.IsStarted)
            unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        live.RemoveAt(live.BinarySearch(component, byOrder));
        changed = true;
    }

    /// <summary>Starts the newcomers, then runs one phase of the frame on every live component.</summary>
    public static void ForEach(Action<Component> phase)
    {
        while (unstarted.TryDequeue(out var newcomer))
            Faults.Guard(newcomer, static component => component.Start());

        // A callback may show or hide objects, so the phase walks a copy.
        if (changed)
        {
            snapshot.Clear();
            snapshot.AddRange(live);
            changed = false;
        }
        foreach (var component in snapshot)
        {
            if (component.IsLive)
                Faults.Guard(component, phase);
        }
    }
}
