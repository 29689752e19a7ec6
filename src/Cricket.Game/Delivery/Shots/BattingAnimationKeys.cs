using static Cricket.Game.Delivery.LiveMatch;
using Commentary = Cricket.Game.Fielding.QV_SoundManager.CommentarySequenceTypes;

namespace Cricket.Game.Delivery;

/// <summary>A batsman's stroke: it hears the events of his animation, carries him down the pitch, and hits the ball.</summary>
public sealed class BattingAnimationKeys(Figure figure, SceneObject batsman, HitBalls balls) : Component
{
    const float ShotCamDelay = 0.25f;
    const float CommentaryDelay = 0.5f;
    const float ComputerRunsAfter = 1;
    const float ComputerRunsIfFielderBeyond = 5;
    const float PraiseAboveSpeed = 22;
    const float ShownDistanceFactor = 1.2f;

    /// <summary>The share of the charge that is covered in each step, at normal speed.</summary>
    const float ChargeStride = 1.2f / 22;

    StrokeChoice? choice;
    ShotLaunch launch;
    double contactAt;
    int ballIdToPlay = -1;
    double hitAt;
    float advanceStep;

    public Animator animator => figure.Animator;

    /// <summary>From the hit until the ball crosses the rope or is dead.</summary>
    public bool shotStarted { get; set; }

    /// <summary>Seconds since the hit.</summary>
    public float testTime => shotStarted ? (float)(Time.Now - hitAt) : 0;

    /// <summary>The length of a six as it is announced.</summary>
    public float ShotDistance { get; set; }

    /// <summary>Where a charge would take him.</summary>
    public Vector3 advancePosition => batsman.Position with { Z = World.AdvanceZ };

    /// <summary>For developers: every hit leaves the bat like this.</summary>
    public static ShotLaunch? TestShotValues { get; set; }

    /// <summary>For developers: every hit is an edge.</summary>
    public static bool testSnick { get; set; }

    static BattingShotSelection Batting => Controller.Instance.battingShotSelection;

    static BattingInputManager Input => BattingInputManager.Instance;

    /// <summary>Takes a launch that was decided elsewhere: on the other phone, or on the live ball of a replay.</summary>
    public void MP_SetShotParams(float angle, float height, float speed) =>
        launch = new ShotLaunch(angle, height, speed).Legal();

    /// <summary>Takes both balls off the field.</summary>
    public void BallsDestroy() => balls.Clear();

    /// <summary>Decides how the ball will leave the bat.</summary>
    internal ShotLaunch CreateShotParams(BattingShotSelection.BattingShot shot, StrokeChoice stroke)
    {
        var windows = TimingWindows.For(Rules.matchDifficulty);
        if (!IsLinked)
            Hud.SetShotTimingValues(windows.perf, windows.imPerf, windows.late);

        var cycle = Controller.Instance;
        var draw = new ShotDraw
        {
            Shot = shot,
            Batsman = (Batting.Striker_Player() ?? Rules.Striker).playerBattingData,
            Power = stroke.shotPowerPercentage,
            Timing = Rules.UserBats ? windows.BandOf(stroke.shotEarlyLate) : null,
            Lofts = Input.IsLofting,
            Charges = Input.advanceInput || Input.aiAdvance,
            Defends = Input.defenceInput,
            AgainstSpin = cycle.IsBowlerSpinner(),
            BallPace = Rules.UserBats ? Rng.Range(0.5f, Rules.Bowler.playerBowlingData.maxSpeed) : cycle.bowlSpeedExtra,
            AlwaysEdges = testSnick,
        };
        return launch = (TestShotValues ?? draw.Draw(QV_BackendData.Tuning)).Legal();
    }

    internal void Prepare(StrokeChoice stroke, bool charging)
    {
        choice = stroke;

        // By the clock and not by the clip's event, which would come with a frame and so depend on the frame rate.
        contactAt = Time.Now + stroke.SecondsToContact(charging) - Time.FixedStep / 2;
        figure.MeetBall(stroke.Hits ? Controller.Instance.ball.BallClosestToBatsman : null);
    }

    /// <summary>Hits the ball if the bat has come to it. A delivery is hit only once.</summary>
    internal void TryHit()
    {
        var ballId = Controller.Instance.ballId;
        if (Time.Now < contactAt || !Batting.hitSuccess || ballId == ballIdToPlay || choice is not { } stroke)
            return;
        ballIdToPlay = ballId;
        CreateAndFireShot(stroke);
    }

    /// <summary>Forgets a stroke or a charge that a new ball or a skipped replay has overtaken.</summary>
    internal void Abandon()
    {
        choice = null;
        advanceStep = 0;
        shotStarted = false;
        animator.Speed = 1;
        figure.MeetBall(null);
        CancelAll();
    }

    protected override void OnCreate()
    {
        BallLife.OnAbandon(this, BallLife.Stage.Ball, _ => BallsDestroy());
        animator
            .On(nameof(ShotStart), ShotStart)
            .On(nameof(InitiateAdvanceMovement), InitiateAdvanceMovement)
            .On(nameof(AdvanceComplete), AdvanceComplete)
            .On(nameof(ResetAnimatorSpeed), ResetAnimatorSpeed)
            .On(nameof(InvokeBallAfterHitIsOn), InvokeBallAfterHitIsOn);
    }

    protected override void FixedUpdate()
    {
        if (advanceStep == 0)
            return;
        batsman.Position = Vector3.MoveTowards(batsman.Position, advancePosition, advanceStep);
        if (batsman.Position.Z >= World.AdvanceZ)
            advanceStep = 0;
    }

    void ShotStart()
    {
        ResetAnimatorSpeed();

        // The other phone's hit counts even if this phone's ball is already with the keeper.
        if (IsBowlingPhone && !Controller.Instance.inPlay)
            TryHit();
    }

    void ResetAnimatorSpeed() => animator.Speed = 1;

    void InitiateAdvanceMovement() => advanceStep = MathF.Abs(World.AdvanceZ - batsman.Position.Z) * ChargeStride;

    void AdvanceComplete()
    {
        if (ReplaySkipped || choice is not { } stroke)
            ResetAnimatorSpeed();
        else
            Batting.PlayShot(stroke.bestShotVersion, stroke.Speed);
    }

    void InvokeBallAfterHitIsOn()
    {
        if (IsReplaying && balls.IsInPlay)
            ReplayCameraManager.Instance.BallAfterHitIsOn(balls.Hit);
    }

    void CreateAndFireShot(StrokeChoice stroke)
    {
        var cycle = Controller.Instance;
        if (!IsReplaying)
            Replay.Save_ShotParameters_Replay(launch.Angle, launch.Height, launch.Speed);

        // A ball that is hit is no wide.
        if (Rules.CurrentBallDataStats.IsWide)
            Rules.CurrentBallDataStats.ball = MatchController.BallType.legit;

        (shotStarted, hitAt) = (true, Time.Now);
        Batting.currentShotAngle = launch.Angle;
        FielderManager.Instance.SetStraightIdleAnimationStateOfAllFielders();
        balls.Launch(
            cycle.ball.BallClosestToBatsman,
            launch.Velocity(Batting.StrikerIsLefty()),
            StrokeChoice.ContactTime / stroke.Speed
        );
        ShotDistance = cycle.boundaryDist * ShownDistanceFactor;

        cycle.ball.DestroyBall();
        cycle.wicketManager.newWickets1.Get<BoxCollider>().Enabled = false;
        WicketKeeperControl.Instance.MoveToWickets();
        cycle.ChangeBallState(Controller.BallState.bs_InPlay);
        Input.StartShotClock();
        if (Input.aiEnabled && !IsReplaying)
            After(ComputerRunsAfter, AiFirstRun);
        Present(stroke.shotEarlyLate);
    }

    void Present(float timing)
    {
        QV_SoundManager.Instance.PlaySoundEffect(QV_SoundManager.SoundClips.k_BallHitBatMedium);
        After(ShotCamDelay, ShotCam);
        After(CommentaryDelay, ShotCommentry);
        InvokeBallAfterHitIsOn();
        Hud.SetEarlyLateSlider(timing / 100);
        Hud.EnableRunnerUI();
        Hud.SetBackToCreaseUsable(true);
        if (Hud.is_mpGetBackInCrease)
            Hud.GetBackinCrease();
    }

    void ShotCam() =>
        CameraManager.Instance.SelectCamera(
            CameraManager.CameraStyle.c_ShotCam,
            forceInitialPosition: true,
            followTarget: balls.Hit
        );

    void ShotCommentry()
    {
        var sound = QV_SoundManager.Instance;
        using var looks = Rng.ForLooks();
        if (Input.defenceInput && Rng.Value < 0.5f)
            sound.PlayCommentarySequence(Commentary.c_ShotType_DefensiveShot);
        else if (!Input.defenceInput && launch.Speed > PraiseAboveSpeed)
            sound.PlayCommentarySequence(
                Rng.Value < 0.3f ? Commentary.c_ShotType_GoodShot : Commentary.c_BrilliantShot
            );
    }

    void AiFirstRun()
    {
        if (balls.IsInPlay && FielderManager.Instance.GetClosestActiveFielderDistance() > ComputerRunsIfFielderBeyond)
            Input.TakeOrCancelRun(isStriker: true);
        else if (Input.aiAdvance)
            Hud.GetBackinCrease();
    }
}
