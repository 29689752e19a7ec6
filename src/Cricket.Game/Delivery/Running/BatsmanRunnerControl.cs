using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

/// <summary>
/// One batsman between the wickets: he runs, overruns the crease, walks back, turns round when sent back, and counts
/// the runs he completes. He moves in fixed steps, like the fielders and the ball he races.
/// </summary>
public sealed partial class BatsmanRunnerControl : Component
{
    const float runSpeed = 5;
    const float walkSpeed = 1;
    const float followThroughDist = 5;

    /// <summary>This close to his point he has made his ground, bat outstretched.</summary>
    const float compareDist = 1.25f;

    /// <summary>Once this share of a run is covered there is no turning back.</summary>
    const float CommittedShare = 0.35f;
    const float SetsOffFromZ = -5.83f;
    const float BacksUpUntilWithin = 1.15f;
    const float ComputerRunsAgainIfFielderBeyond = 3;

    /// <summary>The crease point that he is running to or has run past.</summary>
    Vector3 target;

    /// <summary>To <see cref="targetPos"/>, as of his last step.</summary>
    float dist;

    /// <summary>The length of the progress bar, in metres.</summary>
    float progressScale;

    public enum RunnerState
    {
        rs_BatsmanIdle,
        rs_Running,
        rs_RunnerIdle,

        /// <summary>Running on past the crease.</summary>
        rs_RunFollowThrough,
        rs_Cancelled,

        /// <summary>Walking back to the crease.</summary>
        rs_WalkBack,

        /// <summary>Walking to his place for the next ball.</summary>
        rs_WalkBack2,

        /// <summary>Stepping backwards after a charge.</summary>
        rs_GetBackInCrease,
    }

    public required CharacterMover controller { get; init; }

    public required BatsmanCharacteristics batsmanCharacteristics { get; init; }

    public required BattingAnimationKeys battingAnimationKeys { get; init; }

    public bool isStriker { get; set; } = true;

    public RunnerState runnerState { get; private set; }

    /// <summary>The point that he is moving to.</summary>
    public Vector3 targetPos { get; private set; }

    /// <summary>The length of the present run, or of the way back, when it began.</summary>
    public float totalDist { get; private set; }

    /// <summary>Runs completed off this ball.</summary>
    public int runCount { get; set; }

    public bool triedToTakeRun { get; set; }

    /// <summary>Another run has been called; he turns for it at his next step.</summary>
    public bool takeAnother { get; set; }

    /// <summary>One of the pair has been run out, so this run will not count.</summary>
    public bool PlayerRunOut { get; set; }

    /// <summary>He was run out on his way back from a cancelled run.</summary>
    public bool CancelledRunout { get; set; }

    public bool IsAtRest => runnerState is RunnerState.rs_BatsmanIdle or RunnerState.rs_RunnerIdle;

    public bool IsWalking => runnerState is RunnerState.rs_WalkBack or RunnerState.rs_WalkBack2;

    public bool IsMakingForBowlersEnd => targetPos == target && target.Z > 0;

    /// <summary>The end from which his next run starts.</summary>
    bool IsAtStrikersEnd => isStriker == (runCount % 2 == 0);

    public static bool CanTakeRun() => Controller.Instance.IsBallLive;

    public bool CanCancelRun() =>
        !IsReplaying && runnerState == RunnerState.rs_Running && dist > (1 - CommittedShare) * totalDist;

    public bool CanTakeAnother()
    {
        var cycle = Controller.Instance;
        var pair = cycle.battingShotSelection;
        if (!CanTakeRun() || dist > CommittedShare * totalDist)
            return false;
        if (
            pair.brControl.runnerState != RunnerState.rs_RunFollowThrough
            || pair.NonStriker.runnerState != RunnerState.rs_RunFollowThrough
        )
            return false;

        // The computer does not risk a second run once the ball has been picked up.
        return cycle.ballState == Controller.BallState.bs_InPlay || !ComputerBats || pair.brControl.runCount > 1;
    }

    /// <summary>1 at the end from which he began this ball, 0 at the other.</summary>
    public float GetRunProgress()
    {
        var toGo = progressScale > 0 ? dist / progressScale : 0;
        var leavesHome = isStriker == target.Z > 0;
        return leavesHome ? toGo : 1 - toGo;
    }

    public void InitiateRunning()
    {
        takeAnother = false;
        if (isStriker && !triedToTakeRun)
            Object.Position = Object.Position with { Z = SetsOffFromZ };
        TakeRun();
        dist = totalDist;
    }

    public void CancelRun()
    {
        ChangeRunnerState(RunnerState.rs_Cancelled);
        RunTo(IsAtStrikersEnd);
        progressScale = totalDist + followThroughDist;
        totalDist = Vector3.Distance(Object.Position, targetPos);
    }

    public void ChangeRunnerState(RunnerState state)
    {
        var oldState = runnerState;
        runnerState = state;
        UpdateTarget(oldState);
        Hud.UpdateSliderRunState(state);
    }

    public void ResetVars()
    {
        CancelledRunout = takeAnother = false;
        runCount = 0;
        totalDist = dist = 0;
    }

    protected override void OnCreate() => BallLife.OnAbandon(this, BallLife.Stage.Batsmen, Abandon);

    /// <summary>Stands him still where he is, his run forgotten; a run-out on the ball still counts as a run tried.</summary>
    void Abandon(PerBallData ball)
    {
        var batting = Controller.Instance.battingShotSelection;
        if (!batting.strinkerNonStriker.Contains(this))
            return;
        triedToTakeRun |= ball.IsRunOut;
        ResetRunningTrigger();
        ChangeRunnerState(RunnerState.rs_RunnerIdle);
        shotAnimator.SetBool(BatsmanAnimator.IdleToMove, false);
        if (batting.brControl != this)
            return;
        shotAnimator.ResetTrigger(BatsmanAnimator.Advance);
        shotAnimator.SetTrigger(BatsmanAnimator.Idle);
    }

    protected override void FixedUpdate()
    {
        if (runnerState == RunnerState.rs_GetBackInCrease)
            StepBack();
        else if (!IsAtRest)
            MoveToTarget();
    }

    /// <summary>Each has a lane of his own, and the striker takes the one on the bowler's side.</summary>
    static Vector3 CreasePoint(bool atStrikersEnd, bool strikersLane)
    {
        var isLeft = strikersLane == (Controller.Instance.GetBowlerPitchSide() == Controller.PitchSide.ps_Left);
        return new(isLeft ? World.RunningX : -World.RunningX, 0, atStrikersEnd ? -World.RunningZ : World.RunningZ);
    }

    void RunTo(bool strikersEnd) => targetPos = target = CreasePoint(strikersEnd, isStriker);

    // The distance is left as it was, so that the call which began a second run cannot be taken for its cancel.
    void TakeRun()
    {
        ChangeRunnerState(RunnerState.rs_Running);
        shotAnimator.Speed = 1;
        shotAnimator.SetTrigger(BatsmanAnimator.TakeRun);
        totalDist = Vector3.Distance(Object.Position, targetPos);
        progressScale = 2 * World.RunningZ + followThroughDist;
        triedToTakeRun = true;
        BattingInputManager.Instance.runCancelledbyUser = false;
        Hud.GetBackInCreaseBtn.SetActive(false);
    }

    void TakeAnotherRun()
    {
        takeAnother = false;
        TakeRun();
        if (isStriker)
            BattingInputManager.Instance.RecordComputersTurn();
    }

    void UpdateTarget(RunnerState oldState)
    {
        switch (runnerState)
        {
            case RunnerState.rs_RunFollowThrough:
                targetPos += Vector3.Forward * MathF.CopySign(followThroughDist, target.Z);
                break;
            case RunnerState.rs_WalkBack:
                targetPos = target;
                break;
            case RunnerState.rs_WalkBack2:
                targetPos = target.Z < 0 ? Stance : CreasePoint(atStrikersEnd: false, strikersLane: false);
                break;
            case RunnerState.rs_GetBackInCrease:
                targetPos = Object.Position with { Z = -World.RunningZ };
                break;
            default:
                RunTo(oldState == RunnerState.rs_Cancelled ? IsAtStrikersEnd : !IsAtStrikersEnd);
                break;
        }
    }

    void StepBack()
    {
        if (Vector3.Distance(Object.Position, targetPos) > BacksUpUntilWithin)
            controller.Move(Vector3.Forward * (-walkSpeed * Time.Delta));
    }

    void MoveToTarget()
    {
        dist = Vector3.Distance(Object.Position, targetPos);
        if (dist <= compareDist)
        {
            Arrive();
            return;
        }

        controller.Face(targetPos);
        controller.Move(Object.Forward * ((IsWalking ? walkSpeed : runSpeed) * Time.Delta));
        if (runnerState != RunnerState.rs_RunFollowThrough && !IsWalking)
            return;
        if (takeAnother)
            TakeAnotherRun();
        else if (BattingInputManager.Instance.aiEnabled)
            AiAnotherRun();
    }

    void AiAnotherRun()
    {
        if (
            !IsReplaying
            && FielderManager.Instance.GetClosestActiveFielderDistance() > ComputerRunsAgainIfFielderBeyond
        )
            BattingInputManager.Instance.TakeOrCancelRun(isStriker);
    }

    void Arrive()
    {
        switch (runnerState)
        {
            case RunnerState.rs_Running or RunnerState.rs_Cancelled:
                MakeGround();
                break;
            case RunnerState.rs_RunFollowThrough:
                ChangeRunnerState(RunnerState.rs_WalkBack);
                shotAnimator.SetTrigger(BatsmanAnimator.WalkBack);
                break;
            case RunnerState.rs_WalkBack when Controller.Instance.ballState == Controller.BallState.bs_Collected:
                ChangeRunnerState(RunnerState.rs_WalkBack2);
                break;
            default:
                Settle();
                break;
        }
    }

    void MakeGround()
    {
        var isBallDead = Controller.Instance.ballState == Controller.BallState.bs_BallDead;
        if (runnerState == RunnerState.rs_Cancelled)
            CancelledRunout |= PlayerRunOut;
        else if (!PlayerRunOut && !isBallDead && !BattingInputManager.Instance.runCancelledbyUser)
            runCount++;
        ChangeRunnerState(RunnerState.rs_RunFollowThrough);
        shotAnimator.SetTrigger(BatsmanAnimator.ReachCrease);
    }

    void Settle()
    {
        var takesStrike = target.Z < 0;
        controller.Face(takesStrike ? World.BowlerStumps : World.StrikerStumps);
        ChangeRunnerState(takesStrike ? RunnerState.rs_BatsmanIdle : RunnerState.rs_RunnerIdle);
        shotAnimator.SetTrigger(takesStrike ? BatsmanAnimator.IdleAfterShotPlay : BatsmanAnimator.RunnerIdle);
    }
}
