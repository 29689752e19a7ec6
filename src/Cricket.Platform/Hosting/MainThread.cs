using System.Collections.Concurrent;

namespace Cricket.Platform;

/// <summary>The way back into the game from other threads and from outside services.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<(Action Action, long Frame)> posted = [];

    /// <summary>Runs an action after the late updates of a later frame, in posting order, at any time scale.</summary>
    public static void Post(Action action) => posted.Enqueue((action, Time.Frame));

    internal static void RunPosted()
    {
        while (posted.TryPeek(out var next) && next.Frame < Time.Frame && posted.TryDequeue(out next))
            Faults.Guard(next.Action);
    }
}
