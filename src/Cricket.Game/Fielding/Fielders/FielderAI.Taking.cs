/*
 * Times a fielder's take so that his hands close about when the ball arrives, then carries the
 * ball on to a throw or a claimed catch. The GoTo methods set the mode, work out a wait and a clip
 * speed, and hand a routine to Begin, which stops the one before. Once the clip runs, animator
 * events drive the rest: BallCollected puts the ball in his hand, CollectComplete decides what
 * follows, and ThrowBall lets go. The manager's isBallInHandOfFielder flag, set in BallCollected,
 * keeps any later take from starting.
 */
using static Cricket.Game.Fielding.QV_SoundManager;

namespace Cricket.Game.Fielding;

public partial class FielderAI
{
    const float SlowestTake = 0.1f;
    const float FastestTake = 8;

    /// <summary>A ball any slower could keep him waiting for minutes.</summary>
    const float AtRest = 0.2f;

    /// <summary>Stands in for the time that a ball at rest would need to arrive.</summary>
    const float NoTime = 0.01f;

    /// <summary>The share of his spare time that a chaser lets pass before he stoops.</summary>
    const float Patience = 0.2f;

    /// <summary>A ball that reached the rope must do so again.</summary>
    static bool IsReplayedBoundary => Replay.isInReplayMode && ThisBall.IsBoundary;

    /// <summary>The stroke is coming straight at him, and he snatches at it.</summary>
    public void GoToWaitForBall(HitBall ball)
    {
        if (IsReplayedBoundary)
            return;
        targetBall = ball;
        SwitchMode(FielderMode.fm_WaitForBall);
        // Past him, the ghost's height picks the clip; otherwise the gap between ball and ghost
        // does, so heights of 0.3 and 1.2 give 0.9 and Collect_Mid.
        var isPast = IsGoingAway(ball.Position, ball.Velocity) && IsGoingAway(ball.GhostPosition, ball.GhostVelocity);
        var height = isPast ? ball.GhostPosition.Y : MathF.Abs(ball.Position.Y - ball.GhostPosition.Y);
        Begin(DelayedCollect(0, Take.For(height, Take.Collects), animSpeed: 2));
    }

    void GoToCatch(HitBall ball)
    {
        if (!CallForBall(FielderMode.fm_Catch))
            return;

        // The catch is not chosen until the wait ends, so the low one's 50 frames (0.83 s) serve
        // for timing. With drop_Time 3 and 1 s gone, he waits about 1.17 s.
        var clipTime = Take.Catches[0].Seconds;
        var sinceStroke = Controller.Instance.battingShotSelection.brControl.battingAnimationKeys.testTime;
        var slack = drop_Time - sinceStroke - clipTime;
        if (slack > 0)
            Play(FielderAnimator.Wait);
        Begin(DelayedCatch(slack, ball, slack < 0 ? clipTime / TimeToArrive(ball, ball.Speed) : 1));
    }

    /// <summary>
    /// False means that nothing was changed, and ChaseLogic then keeps him running.
    /// </summary>
    bool GoToCollect_A(HitBall ball, bool stopBall)
    {
        if (!CallForBall(FielderMode.fm_WaitForBall))
            return false;
        if (stopBall)
            ball.StopAt(Object.Position);

        var take = Take.For(ball.GhostPosition.Y, Take.Collects);
        var ballTime = TimeToArrive(ball, (ball.Speed + ball.GhostVelocity.Length()) / 2);
        // Collect_Mid needs 0.5 s. A ball 1 s away leaves 0.5 s of slack, of which he waits 0.1 s;
        // one 0.25 s away gets no wait and a clip at double speed.
        var slack = ballTime - take.Seconds;
        if (slack > 0)
            Play(FielderAnimator.Wait);
        Begin(DelayedCollect(slack * Patience, take, slack < 0 ? take.Seconds / ballTime : 1));
        return true;
    }

    /// <summary>Makes the ball his: he faces it and the others leave it to him.</summary>
    bool CallForBall(FielderMode mode)
    {
        if (IsReplayedBoundary)
            return false;
        FielderManager.Instance.DeActivateOtherFielders(this);
        FielderManager.Instance.currentActiveFielder = this;
        RotateTowards(StrikerPosition);
        SwitchMode(mode);
        return true;
    }

    /// <summary>
    /// The result is never zero, because callers divide by it; the huge speeds that NoTime yields
    /// are cut to FastestTake in StartTake.
    /// </summary>
    float TimeToArrive(HitBall ball, float speed) =>
        speed > AtRest ? MathF.Max(Vector3.Distance(ball.Position, Object.Position) / speed, NoTime) : NoTime;

    /// <summary>A new take replaces the one he was about to start.</summary>
    void Begin(IEnumerator<Wait> take)
    {
        StopRoutines();
        Run(take);
    }

    IEnumerator<Wait> DelayedCatch(float seconds, HitBall ball, float animSpeed)
    {
        yield return Wait.Seconds(seconds);
        // Read after the wait, so the ghost's height is the one at the moment he starts.
        StartTake(Take.For(ball.GhostPosition.Y, Take.Catches), animSpeed);
    }

    IEnumerator<Wait> DelayedCollect(float seconds, Take take, float animSpeed)
    {
        Involve();
        yield return Wait.Seconds(seconds);
        // Without a started clip the ball must not be marked as fielded.
        if (!StartTake(take, animSpeed))
            yield break;

        if (take == Take.LowCollect)
        {
            // The variant is drawn and saved on the live ball only, so a replay shows the same
            // one.
            if (!Replay.isInReplayMode)
                Replay.Save_FieldParameters(Controller.SelectRandomFrom(1, 2, 3));
            animator.SetInteger(
                FielderAnimator.CollectLowVariant,
                Replay.field_Parameters.collectLowRandomAnimNumberForReplay
            );
        }
        Controller.Instance.ChangeBallState(Controller.BallState.bs_Fielded);
    }

    /// <summary>
    /// Also false when the clip is already playing, though Play has set its speed by then.
    /// </summary>
    bool StartTake(Take take, float animSpeed) =>
        IsBallLive
        && !FielderManager.Instance.isBallInHandOfFielder
        && Play(take.State, Math.Clamp(animSpeed, SlowestTake, FastestTake));

    /// <summary>The scorer's record of the live ball stands, whoever gets to it in the replay.</summary>
    void Involve()
    {
        if (!Replay.isInReplayMode)
            ThisBall.FielderInvolved = Player;
    }

    void BallCollected()
    {
        if (targetBall is not { } ball || !IsBallLive)
            return;
        // Undoes the take's speed, which could be up to 8.
        animator.Speed = 1;
        ballInHand.Hold(ball);
        Controller.Instance.battingShotSelection.brControl.battingAnimationKeys.BallsDestroy();
        FielderManager.Instance.isBallInHandOfFielder = true;
        QV_SoundManager.Instance.PlayOneShotIndependant(SoundClips.k_BallHitSlow);
    }

    void CollectComplete()
    {
        // ClaimBall stands last, so it is asked only when the other conditions hold.
        if (ballInHand.IsHeld && IsBallLive && !Replay.isSkippedReplay && FielderManager.Instance.ClaimBall(this))
            ThrowOrCelebrate();
    }

    void ThrowOrCelebrate()
    {
        var side = FielderManager.Instance;
        // Must precede the reading of ThrowTarget, here and in ThrowBall.
        side.DecideThrow(Object.Position);
        RotateTowards(side.ThrowTarget);
        Involve();

        // Only a ball that has not bounced, on neither a no-ball nor a free hit, counts as a
        // catch.
        if (Controller.Instance.bouncedThisPlay || ThisBall.IsNoBall || MatchController.Instance.NextBallFreeHit)
            WindUpThrow();
        else
            ClaimCatch();
        Verdicts.Link?.CallFielderHasFielded();
    }

    void WindUpThrow()
    {
        Play(FielderAnimator.Throw);
        Controller.Instance.ChangeBallState(Controller.BallState.bs_Thrown);
        if (Rng.Range(0, 2) == 0)
            QV_SoundManager.Instance.PlayCommentarySequence(CommentarySequenceTypes.c_GoodFielding);
    }

    void ClaimCatch()
    {
        Play(FielderAnimator.Celebrate);
        Controller.Instance.ChangeBallState(Controller.BallState.bs_Caught);
        if (Replay.isInReplayMode)
            Replay.replaySpeed = ReplaySpeed.Normal;
        else
            Replay.Save_RunParameters_Replay();

        var match = MatchController.Instance;
        // Involve has already recorded the catcher on a live ball; in a replay this is still the
        // live one.
        match.Out(MatchController.WicketType.CatchOut, match.Striker, ThisBall.FielderInvolved);
    }

    void ThrowBall()
    {
        if (!ballInHand.IsHeld || !IsBallLive)
            return;
        // ThrowBall needs a held ball, so a repeated event does nothing after Release.
        var hand = ballInHand.Position;
        ballInHand.Release();
        ThrowBallPath.Instance.CreatePath(hand, FielderManager.Instance.ThrowTarget);
        if (
            Replay.isInReplayMode
            && Replay.replayIterationOut
            && Replay.wicketType == MatchController.WicketType.RunOut
        )
            ReplayCameraManager.Instance.FielderHasThrownBall_RunOutCase();
    }
}
