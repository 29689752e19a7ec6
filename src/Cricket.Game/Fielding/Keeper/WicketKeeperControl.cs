namespace Cricket.Game.Fielding;

/// <summary>The wicketkeeper: he steps across to take deliveries, and runs up to the stumps to take throws.</summary>
public sealed partial class WicketKeeperControl : Singleton<WicketKeeperControl>
{
    const float RunningSpeed = 4;
    const float WalkingSpeed = 1;
    const float ArrivalDistance = 0.2f;
    const float TurnRate = 10;

    static readonly string[] triggers =
    [
        KeeperAnimator.SitIdle,
        KeeperAnimator.MoveLeft,
        KeeperAnimator.MoveRight,
        KeeperAnimator.StandWait,
        KeeperAnimator.Walk,
        KeeperAnimator.Run,
        Take.ReceiveThrow.State,
        .. Take.Keeping.Select(take => take.State),
    ];

    Take keepingStyle = Take.Keeping[0];
    float takePointX;

    /// <summary>Fixed steps until he must begin his take, by when he has to be in line with the ball.</summary>
    float stepsInHand;

    /// <summary>The throw that is on its way to him.</summary>
    ThrowBall? throwBallReceived;

    public enum KeeperMoveStates
    {
        kms_None,
        kms_LeftRight,
        kms_GoToWicket,
        kms_BackToStart,
        kms_AtWickets,
    }

    public required Animator keeperAnimator { get; init; }

    public required PlayerCharacteristics look { get; init; }

    public required CharacterMover characterController { get; init; }

    /// <summary>Where he stands for each type of bowler.</summary>
    public required IReadOnlyList<Vector3> keeperPositions { get; init; }

    public KeeperMoveStates keeperMoveState { get; private set; }

    /// <summary>The point of the delivery's path at which he takes the ball.</summary>
    public int closestBallPos { get; set; }

    /// <summary>A hit ball is dead in his gloves only if it was thrown to him.</summary>
    public bool KeeperWillCollectThrownBall { get; set; }

    static ActionReplayManager Replay => ActionReplayManager.Instance;

    Vector3 Spot => keeperPositions[Controller.Instance.currentBowlerIndex];

    /// <summary>Dresses him as the side's keeper, the man whom the scorecard names for a stumping.</summary>
    public void SetKeeperPlayerCharacterstics()
    {
        if (KeeperOf(MatchController.Instance.BowlingTeam) is { } keeper)
            look.SetAllPlayerCharacteristics(keeper, false, false);
    }

    /// <summary>An eleven may hold two who can keep; only one does.</summary>
    public static QV_Player? KeeperOf(CurrentMatchTeam side) =>
        side.WicketKeeper ?? side.Playing11.Find(player => player.isWicketKeeper);

    public void DisableKeeper() => keeperAnimator.Object.SetActive(false);

    public void EnableKeeper() => keeperAnimator.Object.SetActive(true);

    /// <summary>Has him crouching on his spot for the current bowler, with nothing left over from the last ball.</summary>
    public void ResetKeeper()
    {
        Object.Position = Spot;
        Object.Rotation = Quaternion.Identity;
        ForgetThrow();
        keeperMoveState = KeeperMoveStates.kms_None;
        ResetKeeperTriggers();
        if (!keeperAnimator.IsIn(KeeperAnimator.SitIdle))
            Play(KeeperAnimator.SitIdle);
    }

    /// <summary>Reads the delivery in mid-flight and starts across, timed so that his gloves close on the ball.</summary>
    public void ActivateKeeper()
    {
        var ball = Controller.Instance.ball;
        closestBallPos = NearestPoint(ball.ballPath, from: ball.maxPointsOnPath);
        var takePoint = ball.ballPath[closestBallPos];
        takePointX = takePoint.X;
        keepingStyle = Take.For(takePoint.Y, Take.Keeping);
        stepsInHand = closestBallPos - ball.ballMovePoints - keepingStyle.Seconds / Time.FixedStep;
        Enter(
            KeeperMoveStates.kms_LeftRight,
            Object.Position.X > takePointX ? KeeperAnimator.MoveLeft : KeeperAnimator.MoveRight
        );
    }

    public void MoveToWickets() => Enter(KeeperMoveStates.kms_GoToWicket, KeeperAnimator.Run);

    public void KeeperWalk()
    {
        ForgetThrow();
        Enter(KeeperMoveStates.kms_BackToStart, KeeperAnimator.Walk);
    }

    /// <summary>A throw is coming. If he is not at the stumps yet, he takes it when he gets there.</summary>
    public void CollectThrowExternal(ThrowBall tBall)
    {
        if (Replay.isSkippedReplay)
            return;
        throwBallReceived = tBall;
        if (keeperMoveState == KeeperMoveStates.kms_AtWickets)
            Run(GoToReceiveThrow(tBall));
        else if (keeperMoveState != KeeperMoveStates.kms_GoToWicket)
            MoveToWickets();
    }

    protected override void OnCreate()
    {
        BallLife.OnAbandon(this, BallLife.Stage.Keeper, _ => ResetKeeper());
        keeperAnimator
            .On(nameof(ThrowReceived), ThrowReceived)
            .On(nameof(StumpsCheck), StumpsCheck)
            .On(nameof(WicketsHit), WicketsHit);
    }

    protected override void FixedUpdate()
    {
        switch (keeperMoveState)
        {
            case KeeperMoveStates.kms_LeftRight:
                KeeperMove();
                break;
            case KeeperMoveStates.kms_GoToWicket when MoveToTarget(World.RunOutPosition, RunningSpeed):
                Enter(KeeperMoveStates.kms_AtWickets, KeeperAnimator.StandWait);
                if (throwBallReceived is { } coming)
                    Run(GoToReceiveThrow(coming));
                break;
            case KeeperMoveStates.kms_BackToStart when MoveToTarget(Spot, WalkingSpeed):
                ResetKeeper();
                break;
            case KeeperMoveStates.kms_AtWickets:
                RotateTowards(IncomingBall ?? World.StrikerStumps);
                break;
        }
    }

    /// <summary>Where the throw comes from; following the ball itself would spin him round as it arrives.</summary>
    Vector3? IncomingBall => throwBallReceived is { ballPath: [var thrownFrom, ..] } ? thrownFrom : null;

    int NearestPoint(IReadOnlyList<Vector3> path, int from)
    {
        var z = Object.Position.Z;
        var nearest = Math.Min(from, path.Count - 1);
        for (var i = nearest + 1; i < path.Count; i++)
        {
            if (MathF.Abs(path[i].Z - z) < MathF.Abs(path[nearest].Z - z))
                nearest = i;
        }
        return nearest;
    }

    void KeeperMove()
    {
        var share = stepsInHand > 1 ? 1 / stepsInHand : 1;
        Object.Position = Object.Position with { X = float.Lerp(Object.Position.X, takePointX, share) };
        if (--stepsInHand <= 0)
            Enter(KeeperMoveStates.kms_None, keepingStyle.State);
    }

    /// <summary>Takes one step, or answers true if he is there.</summary>
    bool MoveToTarget(Vector3 target, float speed)
    {
        var way = target - Object.Position;
        if (way.Length() <= ArrivalDistance)
            return true;
        characterController.Move(way.Normalized * speed * Time.Delta);
        RotateTowards(target);
        return false;
    }

    void RotateTowards(Vector3 position) => characterController.TurnTowards(position, TurnRate * Time.Delta);

    IEnumerator<Wait> GoToReceiveThrow(ThrowBall thrown)
    {
        var flightLeft = (thrown.ballPath.Count - thrown.ballMovePoints) * Time.FixedStep;
        var take = Take.ReceiveThrow;
        yield return Wait.Seconds(flightLeft - take.Seconds);
        if (Replay.isSkippedReplay)
            yield break;

        // A throw that beat him to the stumps is picked up at ordinary speed.
        Play(take.State, flightLeft > 0 ? MathF.Max(1, take.Seconds / flightLeft) : 1);
        if (Controller.Instance.battingShotSelection.brControl.runCount > 0)
        {
            GUIManager.Instance.takeRun.SetActive(false);
            GUIManager.Instance.cancelRun.SetActive(false);
        }
    }

    void ThrowReceived()
    {
        GUIManager.Instance.DisableRunnerUI();
        if (Replay.isSkippedReplay)
            return;
        throwBallReceived = null;
        keeperAnimator.Speed = 1;
        QV_SoundManager.Instance.PlayOneShotIndependant(QV_SoundManager.SoundClips.k_BallHitSlow);
        Controller.Instance.ChangeBallState(Controller.BallState.bs_Collected);
    }

    void ForgetThrow()
    {
        StopRoutines();
        throwBallReceived = null;
    }

    void Enter(KeeperMoveStates state, string trigger)
    {
        keeperMoveState = state;
        Play(trigger);
    }

    void Play(string trigger, float speed = 1)
    {
        ResetKeeperTriggers();
        keeperAnimator.Speed = speed;
        keeperAnimator.SetTrigger(trigger);
    }

    void ResetKeeperTriggers()
    {
        foreach (var trigger in triggers)
            keeperAnimator.ResetTrigger(trigger);
    }
}
