/*
 * Turns the events of a bowler's run-up into the steps of a delivery. ListenTo binds each handler
 * under its own method name, so renaming one also changes the event it answers to. DetermineBall
 * starts the ball and keeps its id, which ThrowBallBowler hands back at the release, so it has to
 * run first. The release also starts the clock that ballDeliveredTimer reads and, in a replay,
 * schedules the batsmen's recorded running calls.
 */
using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

/// <summary>Hears the events of a bowler's run-up, and keeps the clock that starts at his release.</summary>
public sealed class BowlingAnimationKeys(Figure figure) : Component
{
    const float OverstepEndsAfter = 1;

    int ballID;
    /// <summary>
    /// Null while the clock is stopped; the subtraction in ballDeliveredTimer then gives null too,
    /// and falls back to 0.
    /// </summary>
    double? releasedAt;

    /// <summary>Seconds since the release, or 0 while no ball is live.</summary>
    public float ballDeliveredTimer => (float)(Time.Now - releasedAt ?? 0);

    public void BallRendererOn() => figure.Ball.SetActive(true);

    public void BallRendererOff() => figure.Ball.SetActive(false);

    public void StopReleaseClock() => releasedAt = null;

    /// <summary>Withdraws the recorded calls of a replay that was cut short.</summary>
    public void CancelAllInvokes() => CancelAll();

    /// <summary>Listens to the animator whose clips carry the run-up's events.</summary>
    public void ListenTo(Animator animator) =>
        animator
            .On(nameof(StartMovement), StartMovement)
            .On(nameof(StartCameraLerp), StartCameraLerp)
            .On(nameof(DetermineBall), DetermineBall)
            .On(nameof(ThrowBallBowler), ThrowBallBowler);

    static void StartMovement()
    {
        if (BattingInputManager.Instance.aiEnabled && !IsReplaying)
            BattingInputManager.Instance.SetAIShotParameters();
    }

    static void StartCameraLerp()
    {
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_PitchCam, transition: true);
        Controller.Instance.battingShotSelection.NonStriker.WalkInWithBowler();
    }

    void DetermineBall()
    {
        if (ReplaySkipped)
            return;
        if (IsReplaying)
            Replay.replaySpeed = ReplaySpeed.Slowest;
        ballID = Controller.Instance.StartBall();
        ToBowlingPhone?.CallBallThrownRPC();
    }

    void ThrowBallBowler()
    {
        // Comes before the check for a skipped replay, so the ball leaves his hand even when none
        // is thrown.
        BallRendererOff();
        if (ReplaySkipped)
            return;

        Controller.Instance.ThrowBall(ballID);
        QV_SoundManager.Instance.PlaySoundEffect(QV_SoundManager.SoundClips.k_BowlerBowlingForce);
        releasedAt = Time.Now;
        if (Rules.CurrentBallDataStats.IsNoBall)
            CallNoBall();
        if (IsReplaying)
            RepeatTheBatsmansCalls();
    }

    void CallNoBall()
    {
        const UmpireManager.UmpireSignal signal = UmpireManager.UmpireSignal.us_NoBall;
        if (!MenuModesController.matchMode.IsTest)
            InfoCanvasManager.Instance.AssignAndActiveInfoLogo(signal, UmpireManager.Instance.GetTimeForSignal(signal));
        // Runs in a Test too, where only the logo is left out.
        After(OverstepEndsAfter, bringBowlerBackToNormalInCaseOfNoBall);
    }

    /// <summary>
    /// Looks up the bowler when the delay ends, not when the call was scheduled.
    /// </summary>
    static void bringBowlerBackToNormalInCaseOfNoBall() => Controller.Instance.CurrentBowler.Overstep(false);

    void RepeatTheBatsmansCalls()
    {
        var batting = Controller.Instance.battingShotSelection;
        // Cleared before the calls are scheduled, so the repeated runs count up from zero.
        foreach (var runner in batting.strinkerNonStriker)
            (runner.PlayerRunOut, runner.runCount) = (false, 0);

        var calls = Replay.runScore_Parameters;
        Repeat(calls.runPressedTimer, BattingInputManager.Instance.Take_Run);
        Repeat(calls.cancelRunPressedTimer, BattingInputManager.Instance.CancelRun_ForReplay);
        Repeat(calls.getBackToCreaseTimer, Hud.GetBackinCrease);
    }

    void Repeat(List<float> times, Action call)
    {
        // Each time counts from the release, not from the previous call: 0.8 and 2.1 fire 1.3
        // seconds apart. An empty list schedules nothing.
        foreach (var time in times)
            After(time, call);
    }
}
