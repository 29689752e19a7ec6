using static Cricket.Game.Delivery.LiveMatch;
using SoundClips = Cricket.Game.Fielding.QV_SoundManager.SoundClips;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Game.Delivery;

/// <summary>
/// The delivered ball. It moves one point of its path in each fixed step, and on the way makes the batsman act, hits
/// the stumps, is judged for a wide and reaches the keeper.
/// </summary>
public sealed class Ball : Component
{
    const float StumpsCastRadius = 0.15f;
    const float SeamAngle = 25;
    const float LeftWithin = 2.5f;
    const float ComputerPlaysWithin = 8;
    const float ComputerChargesWithin = 11;
    internal const float WideJudgedAt = -6;
    internal const float MeetsBatAt = -5.7f;
    const float MeetsChargingBatAt = -4.25f;
    const float OutOfReachAt = -7;

    /// <summary>A ball that would be met on the ground is lifted, so that the shot has somewhere to fall.</summary>
    const float LowestHit = 0.15f;
    const float LiftedHit = 0.2f;

    /// <summary>How many steps after the ball a bat may come and still hit it.</summary>
    const int LatestBat = 10;

    DeliveryPath? path;
    int wicketFrame;

    bool startBowl;
    bool wicketWasHit;
    bool ballPassedWideMarker;
    bool AI_BallPlay;

    /// <summary>The ball has moved to the point of that index.</summary>
    public event Action<int>? Stepped;

    /// <summary>The ball has landed on the pitch, there.</summary>
    public event Action<Vector3>? Pitched;

    /// <summary>What is seen of the ball; hidden except in flight.</summary>
    public required SceneObject ballObject { get; init; }

    public IReadOnlyList<Vector3> ballPath => path?.Points ?? [];

    /// <summary>The index of the point at which the bat meets the ball, if it does.</summary>
    public int HitIndex { get; private set; }

    /// <summary>The index of the next point to be shown.</summary>
    public int ballMovePoints { get; private set; }

    /// <summary>Steps from the release to the stumps.</summary>
    public int maxPointsOnPath => path?.StepsToStumps ?? 0;

    public int totalPointsOnPath => ballPath.Count;

    /// <summary>Where the bat meets the ball, if it does.</summary>
    public Vector3 BallClosestToBatsman =>
        ballPath[HitIndex] is { Y: > LowestHit } point ? point : ballPath[HitIndex] with { Y = LiftedHit };

    /// <summary>Seconds from now until the ball is seen at <see cref="BallClosestToBatsman"/>.</summary>
    public float SecondsToBat =>
        (HitIndex + 1 - ballMovePoints + (Time.InFixedStep ? 0 : 1 - Time.StepFraction)) * Time.FixedStep
        + Controller.Instance.GetAddedTime();

    /// <summary>Seconds from now after which no bat can reach the ball any more.</summary>
    public float SecondsInReach =>
        SecondsToBat + Math.Min(Path.FirstPast(OutOfReachAt) - HitIndex, LatestBat) * Time.FixedStep;

    static BattingShotSelection Batting => Controller.Instance.battingShotSelection;

    DeliveryPath Path => path ?? throw new InvalidOperationException("No ball has been bowled.");

    public void MakeBall(DeliveryPlan plan)
    {
        path = new DeliveryPath(plan);
        wicketFrame = FindWicketFrame(path);
        MeetBatsman(charging: false);
        ballMovePoints = 0;
        wicketWasHit = ballPassedWideMarker = false;
        AI_BallPlay = true;
        ballObject.Yaw = -SeamAngle * plan.SwingDirection;
    }

    /// <summary>Moves the point of contact to where the batsman will be.</summary>
    public void MeetBatsman(bool charging) => HitIndex = Path.FirstPast(charging ? MeetsChargingBatAt : MeetsBatAt);

    public void ThrowBall()
    {
        ballMovePoints = 0;
        ballObject.Position = ballPath[0];
        ballObject.SetActive(true);
        startBowl = true;
        if (IsReplaying)
            ReplayCameraManager.Instance.BowlerIsReleasingBall(ballObject);
    }

    public void DestroyBall()
    {
        startBowl = false;
        ballMovePoints = 0;
        ballObject.SetActive(false);
        Controller.Instance.inPlay = false;
    }

    protected override void FixedUpdate()
    {
        if (!startBowl || !ballObject.ActiveSelf || WaitsForBat())
            return;

        ballObject.Position = ballPath[ballMovePoints];
        CueBatsman();
        Stepped?.Invoke(ballMovePoints);
        ballMovePoints++;

        if (ballMovePoints == wicketFrame && !Batting.hitSuccess)
            HitStumps();
        if (ballObject.Position.Z < WideJudgedAt && !ballPassedWideMarker && !Batting.hitSuccess)
            JudgeWide();
        AnnounceProgress();

        // Until he has been told of this ball, the keeper's point is still that of the last one.
        var isAtKeeper =
            ballMovePoints >= maxPointsOnPath && ballMovePoints == WicketKeeperControl.Instance.closestBallPos;
        if (isAtKeeper || ballMovePoints == totalPointsOnPath)
            ReachKeeper();
    }

    static int FindWicketFrame(DeliveryPath path)
    {
        for (var i = path.yPositionNumber + 1; i < path.Points.Count; i++)
        {
            var stride = path.Points[i] - path.Points[i - 1];
            if (
                Casts.Sphere(
                    new Ray(path.Points[i], stride.Normalized),
                    StumpsCastRadius,
                    stride.Length(),
                    CollisionLayers.Stumps
                )
                is not null
            )
                return i;
        }
        return -1;
    }

    /// <summary>
    /// A ball that is going to be hit leaves the bat in the first step in which both have arrived. Whichever comes
    /// first waits the moment it takes, so the ball never jumps, whatever the frame rate.
    /// </summary>
    bool WaitsForBat()
    {
        if (!Batting.hitSuccess || ballMovePoints <= HitIndex)
            return false;
        Batting.Stroke.TryHit();
        return true;
    }

    void CueBatsman()
    {
        var input = BattingInputManager.Instance;
        var distance = Vector3.Distance(ballObject.Position, Batting.brControl.Object.Position);
        if (IsReplaying)
        {
            if (ballMovePoints == Replay.bat_anim_parameters.shotFrame)
                Batting.PlayRecordedStroke();
        }
        else if (IsBowlingPhone)
        {
            if (ballMovePoints == Batting.mp_shotFrame)
                Batting.MP_SelectShotAfterRPC();
        }
        else if (
            input.aiEnabled
            && AI_BallPlay
            && distance < (input.aiAdvance ? ComputerChargesWithin : ComputerPlaysWithin)
        )
        {
            AI_BallPlay = false;
            BattingInputManager.AIShotPlay(input.aiAdvance);
        }

        if (distance < LeftWithin && Rules.UserBats && !IsLinked && !input.PlayLeaveShot && !ReplaySkipped)
            input.BatsmanLeaveBall();
    }

    void HitStumps()
    {
        var thisBall = Rules.CurrentBallDataStats;
        if (IsReplaying && (ReplaySkipped || thisBall.wicket != MatchController.WicketType.Bowled))
            return;

        wicketWasHit = true;
        if (thisBall.IsWide)
            thisBall.ball = MatchController.BallType.legit;
        if (!IsReplaying)
            Batting.RecordBeaten();
        Controller.Instance.wicketManager.HitWicketKeeperComplete();
        QV_SoundManager.Instance.PlaySoundEffect(SoundClips.k_WicketsBold);
        Rules.Out(MatchController.WicketType.Bowled, Batting.Striker_Player() ?? Rules.Striker);
    }

    void JudgeWide()
    {
        ballPassedWideMarker = true;
        if (IsReplaying)
            return;

        var cycle = Controller.Instance;
        var isWide = IsBowlingPhone ? cycle.mp_iswide : cycle.CheckWide(ballObject.Position, wicketWasHit);
        ToBowlingPhone?.CallWideBallRPC(isWide);
        Rules.SetWideBall(isWide);
    }

    void AnnounceProgress()
    {
        if (ballMovePoints == Path.yPositionNumber)
        {
            QV_SoundManager.Instance.PlaySoundEffect(SoundClips.k_BallHitGround);
            Pitched?.Invoke(ballPath[ballMovePoints]);
        }
        if (ballMovePoints == Path.SwipeTutorialHintPathPoint + 1 && !BattingInputManager.Instance.shotInputGiven)
            BattingInputManager.ShowTutorial(TutorialMenus.tm_Batting_DoSwipe, TutorialMenus.tm_Batting_PressPlayShot);
        if (ballMovePoints == maxPointsOnPath / 2)
        {
            WicketKeeperControl.Instance.ActivateKeeper();
            Hud.ShowBallSpeed(maxPointsOnPath);
        }
    }

    void ReachKeeper()
    {
        DestroyBall();
        if (ReplaySkipped)
            return;
        Controller.Instance.ChangeBallState(Controller.BallState.bs_Collected);
        Controller.Instance.ballOnPitchPosition.SetActive(false);
        FielderManager.Instance.SetStraightIdleAnimationStateOfAllFielders();
    }
}
