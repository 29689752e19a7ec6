namespace Cricket.Game.Fielding;

/// <summary>One fielder. The <see cref="FielderManager"/> sends him after a ball; from there on he thinks for himself.</summary>
public sealed partial class FielderAI : Component
{
    /// <summary>Anything higher is over his head.</summary>
    public const float Reach = 2.25f;

    /// <summary>His running speed in metres a second.</summary>
    public const float fielderVelocity = RunningStep / Time.FixedStep;

    const float RunningStep = 0.12f;

    /// <summary>In the replay of a catch he hurries, so that he is sure to get there again.</summary>
    const float HurryingStep = 0.18f;

    const string ReadyToCatch = FielderAnimator.ReadyToCatch;

    static readonly string[] triggers =
    [
        "Idle",
        "Wait",
        "Run",
        "Walk",
        .. Take.Catches.Concat(Take.Collects).Select(take => take.State),
    ];

    public enum FielderMode
    {
        fm_Idle,

        /// <summary>Running to a point of the ball's path.</summary>
        fm_Chase,

        /// <summary>Running at the ball itself.</summary>
        fm_ChaseBall,
        fm_WaitForBall,
        fm_Catch,
        fm_WalkToStop,
    }

    /// <summary>His place among the fielders, by which the other phone knows him.</summary>
    public required int MyFieldIndex { get; init; }

    public bool isBowler => MyFieldIndex == FielderManager.PlacedFielders;

    public required Animator animator { get; init; }

    public required PlayerCharacteristics MyCharacteristics { get; init; }

    public required HeldBall ballInHand { get; init; }

    /// <summary>How the field setter shows him. The bowler cannot be moved and has none.</summary>
    public FielderMapIcon? mapIcon { get; init; }

    public QV_Player? Player => MyCharacteristics.player;

    public FielderMode fielderMode { get; private set; }

    public bool isInsideRing { get; set; }

    /// <summary>The distance he covers in one fixed step.</summary>
    public float runSpeed { get; set; } = RunningStep;

    /// <summary>Where he stands for each ball.</summary>
    public Vector3 defaultPosition { get; private set; }

    /// <summary>The ball he is after.</summary>
    public HitBall? targetBall { get; private set; }

    static Vector3 StrikerPosition => Controller.Instance.battingShotSelection.brControl.shotAnimator.Object.Position;

    static ActionReplayManager Replay => ActionReplayManager.Instance;

    static PerBallData ThisBall => MatchController.Instance.CurrentBallDataStats;

    public void Dress(QV_Player player)
    {
        MyCharacteristics.SetAllPlayerCharacteristics(player, false, false);
        mapIcon?.SetName(player.DisplayThisName);
    }

    /// <summary>Makes a point his fielding position and puts him there.</summary>
    public void PlaceAt(Vector3 position)
    {
        Object.Position = defaultPosition = position;
        RotateTowards(StrikerPosition);
    }

    public void ResetPosition()
    {
        Object.Position = defaultPosition;
        RotateTowards(Controller.Instance.battingShotSelection.strikerStartPos);
    }

    /// <summary>Drops everything that belongs to the last ball.</summary>
    public void ForgetBall()
    {
        ballInHand.Release();
        movedOnToCollectFromWait = false;
        drop_Time = 0;
        GoToIdle();
    }

    public void GoToIdle()
    {
        StopRoutines();
        targetBall = null;
        SwitchMode(FielderMode.fm_Idle);

        // A bowler who is not fielding is moved by his run-up.
        if (Enabled)
            Play(FielderAnimator.Idle);
    }

    public void SetIdleAnimationStateOfCurrentFielder() => animator.SetBool(ReadyToCatch, isInsideRing);

    public void SetStraightIdleAnimationStateOfCurrentFielder() => animator.SetBool(ReadyToCatch, false);

    public void ClearFielderTriggers()
    {
        foreach (var trigger in triggers)
            animator.ResetTrigger(trigger);
    }

    protected override void OnCreate() =>
        animator
            .On(nameof(BallCollected), BallCollected)
            .On(nameof(CollectComplete), CollectComplete)
            .On(nameof(ThrowBall), ThrowBall);

    void SwitchMode(FielderMode mode)
    {
        Cancel(GoToIdle);
        fielderMode = mode;
        var isReplayedCatch = Replay.isInReplayMode && ThisBall.wicket == MatchController.WicketType.CatchOut;
        runSpeed = isReplayedCatch ? HurryingStep : RunningStep;
    }

    /// <summary>Starts a clip unless it is already playing, and answers whether it did.</summary>
    bool Play(string state, float speed = 1)
    {
        ClearFielderTriggers();
        animator.Speed = speed;
        if (animator.IsIn(state))
            return false;
        animator.SetTrigger(state);
        return true;
    }

    void RotateTowards(Vector3 position)
    {
        if ((position - Object.Position).Flat.Normalized is var direction && direction != Vector3.Zero)
            Object.Yaw = direction.Yaw;
    }
}
