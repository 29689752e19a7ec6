/*
 * Advances an iterator of waits by at most one step per frame, once the wait it last yielded is
 * over; Scheduler drives it.
 */
namespace Cricket.Platform.Timing;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        // Current can be read here because Scheduler.Start has already made the first step.
        if (IsRunning && lastFrame < Time.Frame && steps.Current.IsOver)
            Step();
    }

    internal void Step()
    {
        lastFrame = Time.Frame;
        if (!steps.MoveNext())
            Stop();
    }
}
