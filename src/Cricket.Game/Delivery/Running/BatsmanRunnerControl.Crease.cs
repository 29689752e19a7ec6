namespace Cricket.Game.Delivery;

// The batsman when he is not running: his places and his poses.
public sealed partial class BatsmanRunnerControl
{
    /// <summary>How far to either side of the middle stump he may take guard.</summary>
    public const float ShuffleLimit = 0.9f;

    const float BackInCreaseAfter = 4;

    static readonly string[] runningTriggers = ["RunnerIdle", "ReachCrease", "WalkBack", "TakeRun"];
    static readonly string[] creaseTriggers = ["Idle", "OnCrease", "BackToCrease"];

    /// <summary>The parent of his model: the frame in which the strokes were recorded.</summary>
    public required SceneObject immediateParent { get; init; }

    public Animator shotAnimator => battingAnimationKeys.animator;

    /// <summary>His feet are moving across the crease.</summary>
    public bool IsShuffling
    {
        set => shotAnimator.SetBool(BatsmanAnimator.IdleToMove, value);
    }

    /// <summary>None until he is first placed; then whether he last took guard rather than backed up.</summary>
    bool? isAtGuard;

    Vector3 Stance => batsmanCharacteristics.IsLefty ? World.Mirrored(World.Stance) : World.Stance;

    /// <summary>Stands him at the striker's end. A left-hander is a right-hander's mirror image.</summary>
    public void TakeGuard()
    {
        Place(Stance, yaw: 0, mirrored: batsmanCharacteristics.IsLefty);
        isAtGuard = true;
        ForceSetIdleAnim();
    }

    /// <summary>
    /// Shows him as a player, who may bat the other way round from the last. Once he has been placed, his place mirrors
    /// him, not his dressing; at the crease he takes guard again, as the new man would.
    /// </summary>
    public void Dress(QV_Player player)
    {
        batsmanCharacteristics.OverLoadBatsmanData(player);
        if (isAtGuard is null)
            return;
        immediateParent.LocalScale = Vector3.One;
        if (isAtGuard == true)
            TakeGuard();
    }

    /// <summary>Stands him at the bowler's end, the same way round to the bowler on either side of the stumps.</summary>
    public void BackUp()
    {
        var place = CreasePoint(atStrikersEnd: false, strikersLane: false);
        Place(place, yaw: 180, mirrored: place.X > 0);
        isAtGuard = false;
        ForceSetRunnerIdle();
    }

    /// <summary>Moves him across the crease, no further than he may go.</summary>
    public void StandAt(float x) =>
        Object.Position = Object.Position with { X = LiveMatch.Bounded(x, -ShuffleLimit, ShuffleLimit) };

    /// <summary>The bowler is ready, so a striker who stands still takes up his stance.</summary>
    public void SettleForBall()
    {
        ResetRunningTrigger();
        if (runnerState == RunnerState.rs_BatsmanIdle)
            ForceSetIdleAnim();
    }

    public void GoToOnCreaseAnim() => Enter("OnCrease");

    public void ForceSetIdleAnim()
    {
        Enter("Idle");
        runnerState = RunnerState.rs_BatsmanIdle;
    }

    /// <summary>Only for show: as far as the rules know he stays on his point.</summary>
    public void WalkInWithBowler()
    {
        if (shotAnimator.IsIn(BatsmanAnimator.RunnerIdle))
            shotAnimator.SetTrigger(BatsmanAnimator.WalkIn);
    }

    public void ForceSetRunnerIdle()
    {
        Enter("RunnerIdle");
        runnerState = RunnerState.rs_RunnerIdle;
    }

    public void BackToCreaseAnim()
    {
        Enter("BackToCrease");
        After(BackInCreaseAfter, BackinCreaseToIdle);
    }

    public void BackinCreaseToIdle()
    {
        Cancel(BackinCreaseToIdle);
        if (runnerState == RunnerState.rs_GetBackInCrease)
            ForceSetIdleAnim();
    }

    public void ResetRunningTrigger() => Reset(runningTriggers);

    public void ResetAllTriggers()
    {
        Reset(runningTriggers);
        Reset(creaseTriggers);
    }

    void Place(Vector3 position, float yaw, bool mirrored)
    {
        // Dressing a left-hander mirrors his model by itself, and twice would be not at all.
        immediateParent.LocalScale = Vector3.One;
        Object.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        Object.Position = position;
        Object.Yaw = yaw;
        PlayerRunOut = takeAnother = false;
        IsShuffling = false;
    }

    /// <summary>Asks for a pose without starting it over if he already holds it.</summary>
    void Enter(string state)
    {
        ResetAllTriggers();
        shotAnimator.ResetTrigger(BatsmanAnimator.IdleAfterShotPlay);
        if (!shotAnimator.IsIn(state))
            shotAnimator.SetTrigger(state);
    }

    void Reset(string[] triggers)
    {
        foreach (var trigger in triggers)
            shotAnimator.ResetTrigger(trigger);
    }
}
