/*
 * Checks the order in which a frame runs its phases, and how delayed calls, routines and faults
 * behave as time is scaled or objects are hidden and destroyed. xUnit builds the class anew for
 * each test, so each starts with an empty log and its own Probe on a scene object. Callbacks and
 * the Probe's phase methods append words to that shared log. A test advances frames, then compares
 * TakeLog's joined words with the expected order.
 */
namespace Cricket.Platform.Tests.Timing;

public class TimingTests
{
    readonly List<string> log = [];
    readonly Probe probe;

    public TimingTests() => probe = new SceneObject().Add(new Probe(log));

    [GameFact]
    public void AFrameRunsItsPhasesInOrderAndScaleZeroStopsOnlyScaledTime()
    {
        probe.LogsPhases = true;
        Engine.Dispatching += () => log.Add("messages");
        probe.After(0.01f, () => log.Add("delayed"));
        MainThread.Post(() => log.Add("reply"));
        // The fixed step is 0.02 s, so a frame of 0.04 s holds two fixed and simulate pairs before
        // its single update.
        Engine.Tick(0.04f);
        Assert.Equal("fixed simulate fixed simulate update delayed animate late reply messages", TakeLog());

        Time.Scale = 0;
        probe.After(0.01f, () => log.Add("delayed"));
        probe.Run(Once(Wait.Seconds(0.01f), "scaled"));
        probe.Run(Once(Wait.RealSeconds(0.01f), "real"));
        MainThread.Post(() => log.Add("reply"));
        // At scale 0 no fixed step falls due, and neither the delayed call nor the "scaled"
        // routine moves on. Only the wait in real seconds ends.
        Engine.Tick(0.04f);
        Assert.Equal("update real animate late reply messages", TakeLog());
    }

    [GameTheory]
    [InlineData(30, 1f, 500)]
    [InlineData(144, 1f, 500)]
    [InlineData(60, 0.4f, 200)]
    public void FixedStepsFollowScaledTimeAtAnyFrameRate(int framesPerSecond, float scale, int steps)
    {
        (Frames.PerSecond, Time.Scale) = (framesPerSecond, scale);
        // Ten seconds at scale 0.4 are 4 scaled seconds, which at 50 steps a second gives 200.
        Frames.Run(10);
        Assert.Equal(steps, probe.Steps);
    }

    [GameFact]
    public void DelayedCallsStackKeepTheirOrderAndNeverRunInTheFrameThatSetThem()
    {
        void Ping() => log.Add("ping");
        var other = new SceneObject().Add(new Probe(log));
        probe.After(0.3f, Ping);
        // The inner call has no delay but is set while delayed calls are running, so it must wait
        // for the following frame.
        other.After(0.3f, () => other.After(0, () => log.Add("next-frame")));
        other.After(0.3f, () => log.Add("other"));
        probe.After(0.3f, Ping);
        Frames.Run(0.3f);
        Assert.Equal("ping other ping", TakeLog());
        Frames.Step();
        Assert.Equal("next-frame", TakeLog());

        // A negative first delay counts as due at once: pings come at about 0, 1 and 2 s, three
        // within 2.5 s.
        probe.Every(1, Ping, firstAfter: -5);
        Frames.Run(2.5f);
        probe.Cancel(Ping);
        Frames.Run(2);
        Assert.Equal("ping ping ping", TakeLog());
    }

    [GameFact]
    public void HidingStopsRoutinesButOnlyDestructionStopsDelayedCalls()
    {
        probe.After(1, () => log.Add("survives"));
        probe.After(3, () => log.Add("dies"));
        probe.Run(Once(Wait.Seconds(0), "stopped"));
        Assert.Empty(log);

        probe.Object.SetActive(false);
        // A routine given to a hidden object is dropped, not kept until the object is shown.
        probe.Run(Once(Wait.Frame, "never begun"));
        probe.Object.SetActive(true);
        Frames.Run(2);
        probe.Object.Destroy();
        Frames.Run(2);
        Assert.Equal("survives", TakeLog());
    }

    [GameFact]
    public void WithAHandlerAFaultCostsOnlyItsOwnCallback()
    {
        Faults.Handler = fault => log.Add(fault.Message);
        probe.After(0, () => throw new InvalidOperationException("fault"));
        // Due in the same frame as the call that throws, and still run after it.
        probe.After(0, () => log.Add("goes-on"));
        Frames.Step(2);
        Assert.Equal("fault goes-on", TakeLog());
    }

    IEnumerator<Wait> Once(Wait wait, string note)
    {
        yield return wait;
        log.Add(note);
    }

    string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }

    sealed class Probe(List<string> log) : Component
    {
        public bool LogsPhases { get; set; }
        public int Steps { get; private set; }

        protected internal override void FixedUpdate()
        {
            Steps++;
            Note("fixed");
        }

        protected internal override void Simulate() => Note("simulate");

        protected internal override void Update() => Note("update");

        protected internal override void Animate() => Note("animate");

        protected internal override void LateUpdate() => Note("late");

        void Note(string phase)
        {
            if (LogsPhases)
                log.Add(phase);
        }
    }
}
