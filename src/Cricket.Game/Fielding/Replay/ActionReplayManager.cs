using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Fielding;

/// <summary>
/// Shows a four, a six or a wicket again by bowling the same ball from its records, in slow motion between two wipes.
/// The runs of a boundary count on the live ball; the ball itself, and a wicket, count when the replay is over.
/// </summary>
public sealed partial class ActionReplayManager : Singleton<ActionReplayManager>
{
    const float SlowMotion = 0.4f;
    const float SkipButtonAfterPace = 1.5f;
    const float SkipButtonAfterSpin = 2.5f;

    /// <summary>No ball lasts so long, in game time.</summary>
    const float LongestReplay = 25;

    /// <summary>By this long after the ball has been taken, a replay that has gone as it should is closing.</summary>
    const float LongestAftermath = 1.5f;

    /// <summary>Real seconds for which the opening wipe may cover the picture while the bowler gets ready.</summary>
    const float LongestCover = 2.5f;

    bool isClosing;
    float heldCoveredFor;

    /// <summary>The replay's camera was already showing when its wipe began.</summary>
    bool isOpeningShown;

    /// <summary>The opening wipe is still on its way across the live picture.</summary>
    bool isCovering;

    float aftermath;

    public required ReplayOverlay overlay { get; init; }

    public required ReplayCameraManager replay_camera_manager { get; init; }

    /// <summary>
    /// The player's setting. A linked match has no replays whatever it says, and a wicket that is waiting for its
    /// replay to count it still gets one.
    /// </summary>
    public bool isReplaysEnabled
    {
        get => (field || showReplayForCurrentBall) && !QV_NetworkController.Instance.isMultiplayerMatch;
        set;
    } = true;

    /// <summary>The ball is owed a replay, and is not to be counted yet.</summary>
    public bool showReplayForCurrentBall { get; set; }

    public bool isInReplayMode { get; private set; }

    public bool isReplayBall => isInReplayMode;

    public bool replayIteration { get; set; }

    /// <summary>A dismissal has happened live and not yet in its replay.</summary>
    public bool replayIterationOut { get; set; }

    /// <summary>The replay was skipped or has just ended: nothing of it may go on, and no new ball may start.</summary>
    public bool isSkippedReplay { get; private set; }

    /// <summary>The dismissal of the live ball.</summary>
    public MatchController.WicketType wicketType { get; set; }

    public ReplaySpeed replaySpeed { get; set; }

    public void ShowReplay()
    {
        CancelAll();
        isSkippedReplay = isClosing = false;
        showReplayForCurrentBall = isInReplayMode = replayIteration = true;
        aftermath = 0;
        isCovering = true;
        Controller.Instance.BallRotatingHighlighter.SetActive(false);
        GUIMenuBlockers.Instance.DisableGameplayPanel();

        // The live picture stays until the wipe has covered it, and the field is reset behind the wipe. A wicket's
        // scenes have faded to black by now and left no picture, so the wipe crosses the replay's opening one instead.
        isOpeningShown = Camera.Front is null;
        if (isOpeningShown)
            ShowOpening();
        overlay.Wipe(onCovered: StartReplayBall);
        After(LongestReplay, SkipReplay);
    }

    /// <summary>The bowler at his mark, from the replay's camera.</summary>
    void ShowOpening()
    {
        TakePlaces();
        EnableReplayCamera();
    }

    void StartReplayBall()
    {
        isCovering = false;
        if (!isOpeningShown)
            TakePlaces();
        Controller.Instance.NextBall(CameraManager.CameraStyle.c_BowlerCam, false);
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_BowlerCam);
        if (!isOpeningShown)
            EnableReplayCamera();

        // The replay takes up the bowler's run-up near its end, so the picture stays covered until he is running in.
        overlay.HoldCovered();
        heldCoveredFor = 0;
    }

    void LetTheReplayBeSeen()
    {
        if (!overlay.IsHoldingCovered)
            return;
        heldCoveredFor += Time.RealDelta;
        var isRunningIn = Controller.Instance.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup;
        if (isRunningIn || heldCoveredFor > LongestCover)
            overlay.LetGo();
    }

    public void SkipReplay()
    {
        if (!isInReplayMode)
            return;
        isSkippedReplay = true;
        isCovering = false;
        ReplayMovingBGStart();
    }

    /// <summary>Closes the replay in a moment.</summary>
    public void ReplayMovingBGStart(float invokeTime)
    {
        HideSkipButton();
        After(invokeTime, ReplayMovingBGStart);
    }

    /// <summary>Starts the closing wipe, behind which the replay is completed.</summary>
    public void ReplayMovingBGStart()
    {
        if (!isInReplayMode || isClosing)
            return;
        isClosing = true;
        HideSkipButton();
        replaySpeed = ReplaySpeed.Normal;
        Time.Scale = 1;
        BattingInputManager.Instance.shotInputGiven = false;
        Controller.Instance.BallRotatingHighlighter.SetActive(true);
        overlay.Wipe(onCovered: ReplayComplete);
    }

    protected override void OnCreate()
    {
        overlay.SkipBtn.Clicked += SkipReplay;
        BallLife.OnReplayOver(this, BallLife.Stage.Replay, _ => ReplaySkippedFalse(), after: CoolingSeconds);
    }

    protected override void OnDestroy()
    {
        // The time scale outlives the scene.
        if (isInReplayMode)
            Time.Scale = 1;
    }

    protected override void Update()
    {
        LetTheReplayBeSeen();
        if (!isInReplayMode || isClosing || isCovering)
            return;
        Time.Scale = replaySpeed == ReplaySpeed.Normal ? 1 : SlowMotion;

        // A replay that has not ended as the live ball did would otherwise wait for ever.
        var isTaken = Controller.Instance.ballState is BallState.bs_Collected or BallState.bs_Caught;
        aftermath =
            isTaken && replayIterationOut == MatchController.Instance.CurrentBallDataStats.IsWicket
                ? aftermath + Time.Delta
                : 0;
        if (aftermath > LongestAftermath)
            SkipReplay();
    }

    static void TakePlaces()
    {
        var controller = Controller.Instance;
        ResetFielders();
        controller.CurrentBowler.StopFielding();
        controller.BowlerSkipToStart();
        GUIManager.Instance.DisableSkip();
        controller.CurrentBowler.SwitchState(BowlerMovement.BowlerState.bs_RunupIdle);
        BattingInputManager.Instance.advanceInput = false;
        WicketKeeperControl.Instance.ResetKeeper();

        // The dismissal's cutscenes put these away.
        FielderManager.Instance.EnableAllFielders();
        WicketKeeperControl.Instance.EnableKeeper();
        controller.CurrentBowler.BowlerGOMaster.SetActive(true);
        controller.wicketManager.Object.SetActive(true);
    }

    static void ResetFielders()
    {
        FielderManager.Instance.ResetFielders();
        FielderManager.Instance.currentActiveFielder = null;
    }

    void EnableReplayCamera()
    {
        overlay.ShowFrame(true);
        replay_camera_manager.ShowActionReplayCamera();
        After(Controller.Instance.IsBowlerSpinner() ? SkipButtonAfterSpin : SkipButtonAfterPace, turnSkipButtonOn);
    }

    void turnSkipButtonOn() => overlay.SkipBtn.SetActive(true);

    void HideSkipButton()
    {
        Cancel(turnSkipButtonOn);
        overlay.SkipBtn.SetActive(false);
    }
}
