using static Cricket.Game.Delivery.LiveMatch;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Game.Delivery;

/// <summary>
/// The batsman's side of the controls. The player takes guard during the run-up, picks a kind of shot with the
/// toggles, and plays it with a swipe, or with the stick and the button.
/// </summary>
public sealed partial class BattingInputManager : Singleton<BattingInputManager>
{
    const int SwipeControls = 0;
    const int StickControls = 1;
    const float Straight = 90;
    const float ShortestSwipe = 10;
    const float SlowestSwipe = 1;
    const float ShuffleRate = 3.5f;
    const float SmallestShuffle = 0.1f;
    const float KeyShuffleSpeed = 1.2f;
    const float ReplayShuffleRate = 2.5f;

    Vector2 swipeStartPos;
    float swipeTime;

    /// <summary>The stored scheme. One that the game does not know takes swipes and touches anywhere, and has no hints.</summary>
    int controls;
    bool isShufflingByKeys;

    /// <summary>The player bats on this phone.</summary>
    public bool enableUserInput { get; set; }

    /// <summary>The way he wants to hit the ball, on the shot chart.</summary>
    public float shotAngle { get; private set; } = Straight;

    /// <summary>He has asked for a shot off this ball.</summary>
    public bool shotInputGiven { get; set; }

    /// <summary>He gets one try at each ball.</summary>
    public bool AllowToPlayShot { get; set; } = true;

    /// <summary>The ball is upon him; it is too late to start a stroke from the crease.</summary>
    public bool PlayLeaveShot { get; private set; }

    static BattingShotSelection Batting => Controller.Instance.battingShotSelection;

    static BatsmanRunnerControl Striker => Batting.brControl;

    static BatsmanRunnerControl NonStriker => Batting.NonStriker;

    /// <summary>The player is waiting for a ball at which he has not yet played.</summary>
    public bool IsAiming =>
        enableUserInput
        && AllowToPlayShot
        && !IsReplaying
        && Controller.Instance.ballState is BallState.bs_Runup or BallState.bs_Bowled;

    /// <summary>His finger is moving across the glass, or has just left it, in a swipe that may yet be a shot.</summary>
    bool IsSwiping =>
        enableUserInput
        && controls != StickControls
        && !IsReplaying
        && (Pointer.IsHeld || Pointer.WasReleased)
        && swipeTime is > 0 and < SlowestSwipe;

    /// <summary>A charge may start before the release, and is never too late to try.</summary>
    bool MayCharge => advanceInput && Controller.Instance.inPlay;

    bool MayPlay =>
        AllowToPlayShot
        && Controller.Instance.inPlay
        && (MayCharge || (Controller.Instance.ballState == BallState.bs_Bowled && !PlayLeaveShot));

    /// <summary>Shows the batting tutorial's step for the controls that are in use.</summary>
    public static void ShowTutorial(TutorialMenus forSwipe, TutorialMenus forStick)
    {
        if (Instance.controls is SwipeControls or StickControls)
            GameplayTutorial.Instance.StartBattingTutorial(Instance.controls == StickControls ? forStick : forSwipe, 0);
    }

    public void EnableUserBattingInputs() => enableUserInput = true;

    public void DisableUserBattingInputs() => enableUserInput = false;

    /// <summary>Takes up the player's stored choice between the swipe and the stick.</summary>
    public void ApplyBattingControls() => controls = CheckedStore.GetInt(SettingController.ControlsKey);

    public void PlayShotButtonClick()
    {
        var tutorial = GameplayTutorial.Instance;
        var isHeldBack = tutorial.ShowBattingTutorial && tutorial.TM_Current != TutorialMenus.tm_Batting_PressPlayShot;
        if (!enableUserInput || IsReplaying || !MayPlay || isHeldBack)
            return;
        AskForShot();
        HideTutorial(TutorialMenus.tm_Batting_PressPlayShot);
    }

    /// <summary>
    /// The ball has come too close for a stroke. If he has offered none, he lets it go; but a swipe that is under way
    /// is a stroke on its way, and is waited for.
    /// </summary>
    public void BatsmanLeaveBall()
    {
        if (IsSwiping)
            return;
        PlayLeaveShot = true;
        var hasPlayed = IsReplaying ? Replay.bat_anim_parameters.shotInputGiven : shotInputGiven;
        if (!hasPlayed)
            Striker.shotAnimator.SetTrigger(BatsmanAnimator.LeaveBall);
    }

    /// <summary>A ball is being set up.</summary>
    internal void PrepareBall()
    {
        shotInputGiven = false;
        AllowToPlayShot = true;
        shotAngle = Straight;
        Hud.CentreShotStick();
    }

    /// <summary>The ball is dead.</summary>
    internal void EndBall()
    {
        PlayLeaveShot = false;
        ClearRunning();
    }

    protected override void OnStart()
    {
        ApplyBattingControls();
        ShowChoices();
        Hud.ShotStickMoved = HandleInput;
    }

    protected override void Update()
    {
        var state = Controller.Instance.ballState;
        if (IsReplaying && state == BallState.bs_Runup)
            TakeRecordedGuard();
        if (!enableUserInput || IsReplaying || MatchData.Instance.PauseScreenGO.ActiveInHierarchy)
            return;

        if (Pointer.WasPressed)
            (swipeStartPos, swipeTime) = (Pointer.Position, 0);
        if (state == BallState.bs_Runup)
            ReadShuffle();
        else if (state == BallState.bs_Bowled)
            ReadSwipe();
        else if (Keyboard.WasReleased(Key.Space) && Time.Scale > 0)
            TakeOrCancelRun();
    }

    static void HideTutorial(TutorialMenus step)
    {
        if (GameplayTutorial.Instance.TM_Current == step)
            GameplayTutorial.Instance.HideTutorial();
    }

    static void TakeRecordedGuard()
    {
        var (x, recorded) = (Striker.Object.Position.X, Replay.bat_anim_parameters.batsmanPos.X);
        Striker.StandAt(Scalar.Lerp(x, recorded, Time.Delta * ReplayShuffleRate));
        Striker.IsShuffling = MathF.Abs(recorded - x) > SmallestShuffle;
    }

    /// <summary>The stick has been pulled. A pull means the same as a swipe the same way.</summary>
    void HandleInput(Vector2 pull)
    {
        if (pull == Vector2.Zero)
            return;
        shotAngle = ShotAngles.StickAngle(pull, Batting.StrikerIsLefty());
        Hud.ShowShotSlice(ShotAngles.CalculateAngle(pull, leftHanded: false) - Straight);
        HideTutorial(TutorialMenus.tm_Batting_SetJoystickDirection);
    }

    void ReadSwipe()
    {
        Striker.IsShuffling = false;
        if (controls == StickControls || Pointer.Touches is not [var touch, ..])
            return;

        if (touch.Phase == TouchPhase.Moved)
            swipeTime += Time.Delta;

        var swipe = touch.Position - swipeStartPos;
        if (touch.Phase != TouchPhase.Ended || swipe.Length() <= ShortestSwipe || swipeTime >= SlowestSwipe || !MayPlay)
            return;

        // The tutorial holds the ball until now, since a beginner's first swipe is a slow one.
        HideTutorial(TutorialMenus.tm_Batting_DoSwipe);
        shotAngle = ShotAngles.CalculateAngle(swipe, Batting.StrikerIsLefty());

        // The player means the stroke when his finger starts to move, as he would when pressing the button.
        AskForShot(heldFor: swipeTime);
    }

    void AskForShot(float heldFor = 0)
    {
        shotInputGiven = true;
        AllowToPlayShot = false;
        Striker.IsShuffling = false;
        Batting.GetValidShotsForRange3(shotAngle, advanceInput, heldFor);
    }

    void ReadShuffle()
    {
        // Once he has set off down the pitch, his line is chosen.
        if (shotInputGiven)
            return;

        var byKeys = (Keyboard.IsHeld(Key.Q) ? 1 : 0) - (Keyboard.IsHeld(Key.E) ? 1 : 0);
        var pull = 0f;
        if (Pointer.Touches is [{ Phase: TouchPhase.Moved } touch, ..])
        {
            if (IsInMovementArea(touch.Position))
                pull = Math.Clamp(
                    -touch.Delta.X,
                    -BatsmanRunnerControl.ShuffleLimit,
                    BatsmanRunnerControl.ShuffleLimit
                );
            swipeStartPos = touch.Position;
        }
        Striker.StandAt(Striker.Object.Position.X + (pull * ShuffleRate + byKeys * KeyShuffleSpeed) * Time.RealDelta);
        if (pull != 0 || byKeys != 0 || !Pointer.IsHeld)
            Striker.IsShuffling = MathF.Abs(pull) >= SmallestShuffle || byKeys != 0;

        if ((Pointer.WasReleased && IsInMovementArea(Pointer.Position)) || (isShufflingByKeys && byKeys == 0))
            FinishShuffle();
        isShufflingByKeys = byKeys != 0;
    }

    /// <summary>The middle half of the window, moved over to leave room for the stick; for an unknown scheme, all of it.</summary>
    bool IsInMovementArea(Vector2 pixel) =>
        controls switch
        {
            SwipeControls => pixel.X / Display.Width is >= 0.25f and <= 0.75f,
            StickControls => pixel.X / Display.Width is >= 0.3f and <= 0.8f,
            _ => true,
        };

    void FinishShuffle()
    {
        var tutorial = GameplayTutorial.Instance;
        if (tutorial.TM_Current != TutorialMenus.tm_Batting_SetBatsmanPos)
            return;
        tutorial.HideTutorial();
        if (controls == StickControls)
            tutorial.StartBattingTutorial(TutorialMenus.tm_Batting_SetJoystickDirection, 0);
    }
}
