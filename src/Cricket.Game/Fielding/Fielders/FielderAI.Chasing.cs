namespace Cricket.Game.Fielding;

public partial class FielderAI
{
    const float ArmsLength = 0.5f;
    const float ArrivalDistance = 0.4f;
    const float WalkingStep = 0.06f;
    const float WalkingSeconds = 1.25f;

    /// <summary>He lets a ball faster than this come to him, and attacks a slower one.</summary>
    const float FastBall = 15;

    /// <summary>A ball slower than this will not come to the point he is running to.</summary>
    const float DyingBall = fielderVelocity / 4;

    Vector3 interceptPoint;
    bool isCatch;
    bool movedOnToCollectFromWait;

    /// <summary>Seconds from the stroke until the ball lands.</summary>
    float drop_Time;

    /// <summary>How far the ball was from the point he ran to at the last step.</summary>
    internal float iDist { get; private set; }

    static bool IsBallLive =>
        Controller.Instance.ballState is not (Controller.BallState.bs_Boundary or Controller.BallState.bs_BallDead);

    public void GoToChase(Vector3 targetPos, float dropTime, HitBall ball, bool catchable)
    {
        if (!Replay.isInReplayMode)
            Replay.field_Parameters.isCatchBool = catchable;
        isCatch = Replay.field_Parameters.isCatchBool;
        interceptPoint = targetPos;
        iDist = float.MaxValue;
        drop_Time = dropTime;
        targetBall = ball;
        SwitchMode(FielderMode.fm_Chase);
        Play(FielderAnimator.Run);
    }

    /// <summary>Gives up the ball, slowing to a halt if he was running.</summary>
    public void GoToWalkAndStop()
    {
        if (fielderMode == FielderMode.fm_WalkToStop)
            return;

        // Whatever he meant to take is gone.
        StopRoutines();
        targetBall = null;
        SwitchMode(FielderMode.fm_WalkToStop);
        if (animator.IsIn(FielderAnimator.Idle))
            return;
        runSpeed = WalkingStep;
        animator.Speed = WalkingStep / RunningStep;
        After(WalkingSeconds, GoToIdle);
    }

    protected override void FixedUpdate()
    {
        if (fielderMode == FielderMode.fm_WalkToStop)
            WalkAndStopLogic();
        if (targetBall is not { } ball || FielderManager.Instance.isBallInHandOfFielder)
            return;
        if (!IsBallLive)
        {
            GoToWalkAndStop();
            return;
        }

        var interceptPassed = InterceptPointPassed(ball);
        switch (fielderMode)
        {
            case FielderMode.fm_Chase when DistanceTo(interceptPoint) > ArrivalDistance:
                ChaseLogic(ball);
                break;
            case FielderMode.fm_Chase when interceptPassed:
                GoToChaseBall();
                FielderManager.Instance.ChaserWasBeaten();
                break;
            case FielderMode.fm_Chase:
                MeetBall(ball);
                break;
            case FielderMode.fm_ChaseBall:
                ChaseLogicBall(ball);
                break;
            case FielderMode.fm_WaitForBall:
                WaitForBallLogic(ball);
                break;
            case FielderMode.fm_Catch:
                StopIfWithinReach(ball);
                break;
        }
    }

    static bool SameDirection(Vector3 a, Vector3 b) => Vector3.Angle(a, b) < 40;

    /// <summary>The ball has passed as soon as it stops coming nearer.</summary>
    bool InterceptPointPassed(HitBall ball)
    {
        var before = iDist;
        iDist = Vector3.Distance(ball.Position, interceptPoint);
        return iDist >= before;
    }

    void ChaseLogic(HitBall ball)
    {
        if (IsGhostWithinReach(ball) && GoToCollect_A(ball, stopBall: IsGoingAway(ball.Position, ball.Velocity)))
            return;

        var isNearer =
            Vector3.Distance(Object.Position, ball.Position) < Vector3.Distance(Object.Position, interceptPoint);
        if (ball.Speed < DyingBall && isNearer)
            GoToChaseBall();
        else
            RunTowards(interceptPoint);
    }

    /// <summary>He has got there first.</summary>
    void MeetBall(HitBall ball)
    {
        var distance = DistanceTo(ball.Position);
        var isUponHim = distance < 1.5f && distance < DistanceTo(ball.GhostPosition) && ball.Position.Y < Reach;
        if (isCatch)
            GoToCatch(ball);
        else if (distance <= MinBallDis(ball) || isUponHim || ball.Speed > FastBall)
            GoToCollect_A(ball, stopBall: false);
        else
            GoToChaseBall();
    }

    void GoToChaseBall()
    {
        SwitchMode(FielderMode.fm_ChaseBall);
        Play(FielderAnimator.Run);
    }

    void ChaseLogicBall(HitBall ball)
    {
        if (IsGhostWithinReach(ball))
            GoToCollect_A(ball, stopBall: IsGoingAway(ball.Position, ball.Velocity));
        else if (DistanceTo(ball.Position) <= ArmsLength / 2 && ball.Position.Y < 1.4f)
            GoToCollect_A(ball, stopBall: true);
        else
            RunTowards(ball.Position);
    }

    /// <summary>When the ghost or the ball gets to him he knows its height and timing, and starts his take afresh.</summary>
    void WaitForBallLogic(HitBall ball)
    {
        if (!movedOnToCollectFromWait && DistanceTo(ball.GhostPosition) <= MinBallDis(ball))
            MoveOnFromWait(ball);
        if (StopIfWithinReach(ball) && !movedOnToCollectFromWait)
            MoveOnFromWait(ball);
    }

    void MoveOnFromWait(HitBall ball)
    {
        movedOnToCollectFromWait = true;
        if (Controller.Instance.bouncedThisPlay)
            GoToCollect_A(ball, stopBall: false);
        else
            GoToCatch(ball);
    }

    /// <summary>A man on the move slows to a walk and stops; one who was standing stays where he is.</summary>
    void WalkAndStopLogic()
    {
        if (animator.IsIn(FielderAnimator.Idle))
            return;
        var next = Object.Position + Object.Forward * runSpeed;
        if (next.Flat.Length() < World.BoundaryRadius)
            Object.Position = next;
        else
            GoToIdle();
    }

    bool StopIfWithinReach(HitBall ball)
    {
        if (!ball.IsShown || DistanceTo(ball.Position) > MinBallDis(ball))
            return false;
        ball.StopAt(Object.Position);
        ball.Hide();
        return true;
    }

    /// <summary>His reach. For a ball that he is not facing it grows with its speed, so that none slips by between steps.</summary>
    float MinBallDis(HitBall ball) =>
        !ball.IsShown || SameDirection(ball.Position - Object.Position, Object.Forward)
            ? ArmsLength
            : ball.Speed / 30 + ArmsLength / 2;

    bool IsGhostWithinReach(HitBall ball) =>
        DistanceTo(ball.GhostPosition) <= ArmsLength && ball.GhostPosition.Y < Reach;

    bool IsGoingAway(Vector3 position, Vector3 velocity) => SameDirection(position - Object.Position, velocity);

    float DistanceTo(Vector3 point) => Vector3.FlatDistance(Object.Position, point);

    void RunTowards(Vector3 point)
    {
        RotateTowards(point);
        Object.Position += (point - Object.Position).Flat.Normalized * runSpeed;
    }
}
