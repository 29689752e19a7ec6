using static Cricket.Game.Delivery.LiveMatch;
using RunnerState = Cricket.Game.Delivery.BatsmanRunnerControl.RunnerState;

namespace Cricket.Game.Delivery;

// The calls for a run. Whoever makes one (the player, the computer, a replay or the other phone), it goes to both
// batsmen, is noted for the replay, and is passed on to the bowling phone.
public sealed partial class BattingInputManager
{
    /// <summary>A replay repeats the computer's later calls this much after they were acted on.</summary>
    const float ComputerCallLag = 0.2f;

    /// <summary>No ball lasts this many seconds, and none has this many calls.</summary>
    const int CallLimit = 60;

    /// <summary>The batting phone's calls, each with the time after the hit at which it was made.</summary>
    readonly Queue<(MPRunType Type, float Time)> receivedCalls = [];
    double shotPlayedAt;

    public enum MPRunType
    {
        none,
        takeFirst,
        takeAnother,
        cancel,
    }

    /// <summary>This ball has been hit.</summary>
    public bool ShotPlayed { get; private set; }

    /// <summary>Seconds since the hit.</summary>
    public float ShotPlayedTimer => ShotPlayed ? (float)(Time.Now - shotPlayedAt) : 0;

    /// <summary>Seconds after the release at which each run was called.</summary>
    public List<float> runTakenTimer { get; } = [];

    public List<float> runCancelTimer { get; } = [];

    public List<float> getBackToCreaseTimer_BIPM { get; } = [];

    /// <summary>The player has sent the batsmen back from the run they are on.</summary>
    public bool runCancelledbyUser { get; set; }

    /// <summary>One key for everything: it runs, runs again or sends the batsmen back, whichever can be done.</summary>
    public void TakeOrCancelRun(bool isStriker = false)
    {
        if (IsReplaying)
            return;

        if (Striker.runnerState == RunnerState.rs_BatsmanIdle && NonStriker.runnerState == RunnerState.rs_RunnerIdle)
        {
            if (BatsmanRunnerControl.CanTakeRun())
                StartRun();
            else if (aiEnabled && aiAdvance)
                Hud.GetBackinCrease();
        }
        else if (Striker.CanTakeAnother())
        {
            CallAnotherRun();
        }
        else
        {
            Cancel_Run();
        }
    }

    /// <summary>The run button. It takes the caller's word that the run is on.</summary>
    public void Take_Run()
    {
        var isTurning = Striker.runnerState == RunnerState.rs_RunFollowThrough || Striker.IsWalking;
        var partnerIsTurning = NonStriker.runnerState == RunnerState.rs_RunFollowThrough || NonStriker.IsWalking;
        if (Striker.IsAtRest && NonStriker.IsAtRest)
            StartRun();
        else if (isTurning && partnerIsTurning && !Striker.takeAnother)
            CallAnotherRun();
    }

    public void Cancel_Run()
    {
        if (!Striker.CanCancelRun())
            return;
        SendBack();
        runCancelledbyUser = !aiEnabled;
        runCancelTimer.Add(ReleaseClock + (aiEnabled ? ComputerCallLag : 0));
        ToBowlingPhone?.CallCancelRunRPC(ShotPlayedTimer);
    }

    /// <summary>Repeats a cancel that was allowed when it was made.</summary>
    public void CancelRun_ForReplay() => SendBack();

    /// <summary>Takes a call from the batting phone. It is acted on as long after the hit as it was there.</summary>
    public void MP_RunInput(MPRunType runType, float dist)
    {
        if (IsBowlingPhone && receivedCalls.Count < CallLimit)
            receivedCalls.Enqueue((runType, Bounded(dist, 0, CallLimit)));
    }

    internal void StartShotClock() => (ShotPlayed, shotPlayedAt) = (true, Time.Now);

    /// <summary>The computer's batsmen have turned for another run.</summary>
    internal void RecordComputersTurn()
    {
        if (aiEnabled && !IsReplaying)
            runTakenTimer.Add(ReleaseClock + ComputerCallLag);
    }

    protected override void FixedUpdate() => MP_TakeRunBasedOnInput();

    void MP_TakeRunBasedOnInput()
    {
        if (!Controller.Instance.IsBallLive || !receivedCalls.TryPeek(out var call) || call.Time > ShotPlayedTimer)
            return;

        // Here the batsmen may be a step short of the crease from which they turned there.
        if (call.Type == MPRunType.takeAnother && (IsOnTheWay(Striker) || IsOnTheWay(NonStriker)))
            return;

        receivedCalls.Dequeue();
        if (call.Type == MPRunType.cancel)
            SendBack();
        else
            Take_Run();
    }

    static bool IsOnTheWay(BatsmanRunnerControl batsman) =>
        batsman.runnerState is RunnerState.rs_Running or RunnerState.rs_Cancelled;

    void StartRun()
    {
        Striker.InitiateRunning();
        NonStriker.InitiateRunning();

        if (!IsReplaying)
            runTakenTimer.Add(ReleaseClock);
        ToBowlingPhone?.CallTakeRunRPC(ShotPlayedTimer);
    }

    void CallAnotherRun()
    {
        Striker.takeAnother = NonStriker.takeAnother = true;
        if (!IsReplaying && !aiEnabled)
            runTakenTimer.Add(ReleaseClock);
        ToBowlingPhone?.CallTakeAnotherRunRPC(ShotPlayedTimer);
    }

    static void SendBack()
    {
        foreach (var batsman in Batting.strinkerNonStriker)
        {
            if (batsman.runnerState == RunnerState.rs_Running)
                batsman.CancelRun();
        }
    }

    void ClearRunning()
    {
        ShotPlayed = runCancelledbyUser = false;
        runTakenTimer.Clear();
        runCancelTimer.Clear();
        getBackToCreaseTimer_BIPM.Clear();
        receivedCalls.Clear();
    }
}
