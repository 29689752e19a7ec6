/*
 * Runs the due calls first and then the routines on each RunDue. A call leaves its sorted list
 * before it runs, while a stopped routine is only flagged and stays listed until the sweep at the
 * end.
 */
namespace Cricket.Platform.Timing;

/// <summary>Holds every component's delayed calls and routines, and runs those that are due.</summary>
static class Scheduler
{
    sealed record Call(Component Owner, Action Action, double Due, long Frame, float? Interval);

    /// <summary>Earliest first; calls due together stay in the order in which they were set.</summary>
    static readonly List<Call> calls = [];
    static readonly List<Routine> routines = [];

    public static void Add(Component owner, Action action, double due, float? interval)
    {
        // Walks back past later calls only, so ties keep their order: with 1, 2 and 3 waiting, a
        // new 2 goes in at index 2.
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > due)
            index--;
        calls.Insert(index, new Call(owner, action, due, Time.Frame, interval));
        owner.HasScheduled = true;
    }

    public static bool IsPending(Component owner, Action action) =>
        calls.Exists(call => call.Owner == owner && call.Action == action);

    /// <summary>Drops the owner's calls of one method, or all of them.</summary>
    public static void Cancel(Component owner, Action? action) =>
        calls.RemoveAll(call => call.Owner == owner && (action is null || call.Action == action));

    public static void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Owner.HasScheduled = true;
        routine.Step();
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void RunDue()
    {
        while (TakeDueCall() is { } call)
        {
            // Set again before the action runs, so that the action can cancel its own repeat.
            // Counting from Due avoids drift: due at 2.0 but run at 2.1, an interval of 0.5 gives
            // 2.5.
            if (call.Interval is { } interval)
                Add(call.Owner, call.Action, call.Due + interval, interval);
            Faults.Guard(call.Action);
        }

        // Goes by index because a step may start another routine, and a foreach would throw when
        // the list grows.
        for (var i = 0; i < routines.Count; i++)
        {
            try
            {
                routines[i].ResumeIfDue();
            }
            catch (Exception fault) when (Faults.Report(fault))
            {
                routines[i].Stop();
            }
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    static Call? TakeDueCall()
    {
        for (var i = 0; i < calls.Count && calls[i].Due <= Time.Now + Time.Tolerance; i++)
        {
            var call = calls[i];
            // A call set in this frame waits for a later one; otherwise an interval of zero would
            // keep RunDue looping forever.
            if (call.Frame == Time.Frame)
                continue;
            calls.RemoveAt(i);
            return call;
        }
        return null;
    }
}
