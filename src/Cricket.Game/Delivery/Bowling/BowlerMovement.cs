using static Cricket.Game.Delivery.LiveMatch;
using BlockerMenus = Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using CutScene = Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Game.Delivery;

/// <summary>
/// A bowler between balls: he walks back to his mark, turns, and asks for the next ball. The run-up itself is an
/// animation, which moves him within his parent; the parent moves across when he changes sides.
/// </summary>
public sealed class BowlerMovement : Component
{
    const float TurnRate = 10;
    const float ArrivesWithin = 0.1f;
    const float FacingTheBatsman = 180;
    const float NoBallStride = 0.35f;

    /// <summary>Seconds before his release at which a replay takes up his run-up: his last strides and his leap.</summary>
    const float ReplayTakesUpBeforeRelease = 1.7f;

    string? bodyTrigger;

    public enum BowlerState
    {
        bs_Idle,
        bs_RunupIdle,
        bs_Runup,
        bs_Walk,
        bs_Run,
    }

    public required Figure Figure { get; init; }

    /// <summary>Carries him from his mark to the crease. It is enabled only for that.</summary>
    public required Animator animator { get; init; }

    public required BowlingAnimationKeys BowlerAnimKeys { get; init; }

    public required BowlerCharacterstics Characteristics { get; init; }

    public required CharacterMover characterController { get; init; }

    public required SceneObject BaseParent { get; init; }

    /// <summary>Plays his body.</summary>
    public Animator bowlerAnimator => Figure.Animator;

    /// <summary>His model, which a cutscene hides.</summary>
    public SceneObject BowlerGOMaster => Figure.Object;

    public BowlerState bowlerState { get; private set; } = BowlerState.bs_RunupIdle;

    public RunUp RunUp { get; private set; } = new(BowlingAction.All[0], false, false, true);

    public void SwitchState(BowlerState bState)
    {
        bowlerState = bState;
        ResetBowlerTriggers();
        var runsUp = bState == BowlerState.bs_Runup;
        bodyTrigger = runsUp ? $"{bState}_{Characteristics.Data.actionVariant}" : bState.ToString();
        animator.Enabled = runsUp;
        var runUp = Characteristics.Data.bowlerAction + (RunUp.IsLeftArm ? "_Left" : "");
        if (runsUp && IsReplaying)
        {
            RunInForTheReplay(runUp);
            return;
        }

        bowlerAnimator.SetTrigger(bodyTrigger);
        if (runsUp)
            animator.SetTrigger(runUp);
    }

    /// <summary>
    /// A replay takes up his run-up behind its opening wipe, a few strides from the release: the early strides at full
    /// speed would only keep the viewer from the ball. Whatever the strides passed over would have started is started,
    /// and the delivery is still decided, and the replay slowed, at the usual moment.
    /// </summary>
    void RunInForTheReplay(string runUp)
    {
        var from = MathF.Max(RunUp.Action.ReleaseTime - ReplayTakesUpBeforeRelease, 0);
        animator.PlayThrough(runUp, from);
        bowlerAnimator.PlayThrough(bodyTrigger!, from);
    }

    protected override void OnCreate()
    {
        BallLife.OnAbandon(this, BallLife.Stage.Bowler, _ => IfBowling(StandDown));

        // The replayed delivery's recorded calls are withdrawn, and the next ball is not yet in his hand.
        BallLife.OnReplayOver(this, BallLife.Stage.Bowler, _ => IfBowling(PutAwayTheReplay));
    }

    /// <summary>Only the man with the ball takes part in its life; the others wait at their places in the field.</summary>
    void IfBowling(Action share)
    {
        if (Controller.Instance.CurrentBowler == this)
            share();
    }

    void StandDown()
    {
        ResetBowlerTriggers();
        SwitchState(BowlerState.bs_Idle);
        BowlerGOMaster.SetActive(true);
    }

    void PutAwayTheReplay()
    {
        BowlerAnimKeys.CancelAllInvokes();
        BowlerAnimKeys.BallRendererOff();
    }

    public void ResetBowlerTriggers()
    {
        if (bodyTrigger is not null)
            bowlerAnimator.ResetTrigger(bodyTrigger);
        bowlerAnimator.Speed = 1;
    }

    /// <summary>Puts him straight on his mark. If he was walking back, he now arrives.</summary>
    public void SkipToStart()
    {
        animator.Enabled = false;
        StandOnMark();
        BowlerAnimKeys.BallRendererOn();
        Controller.Instance.battingShotSelection.brControl.SettleForBall();
    }

    /// <summary>Makes this the model of a new bowler, ready at his mark.</summary>
    public void TakeOver()
    {
        var bowling = Characteristics.Data;
        RunUp = new(
            BowlingAction.Named(bowling.bowlerAction.ToString()),
            bowling.IsLeftHanded(),
            bowling.IsSpinner,
            true
        );
        Object.LocalScale = new(RunUp.IsLeftArm ? -1 : 1, 1, 1);
        StopFielding();
        SwitchState(BowlerState.bs_RunupIdle);
        StandOnMark();
    }

    public void SetSide(bool overTheWicket)
    {
        RunUp = RunUp with { IsOverTheWicket = overTheWicket };
        BaseParent.Position = RunUp.Shift;
    }

    /// <summary>Moves his body a stride ahead of his run, so that his front foot lands over the line.</summary>
    public void Overstep(bool oversteps) =>
        Figure.Object.LocalPosition = Vector3.Forward * (oversteps ? NoBallStride : 0);

    /// <summary>
    /// He has all but pulled up when the ball is hit, and fields from exactly there: how far the last frame had carried
    /// him must not decide a return catch, which a replay or another phone has to see go the same way.
    /// </summary>
    public FielderAI StartFielding()
    {
        Enabled = animator.Enabled = false;
        BowlerRunUp.PullUp(Object, RunUp.Action, RunUp.IsLeftArm);
        var fielder = Object.Get<FielderAI>();
        fielder.Enabled = true;
        return fielder;
    }

    public void StopFielding()
    {
        if (Object.Find<FielderAI>() is { } fielder)
        {
            fielder.ClearFielderTriggers();
            fielder.Enabled = false;
        }
        Enabled = true;
    }

    protected override void Update()
    {
        if (bowlerState != BowlerState.bs_Walk)
            return;

        // If he arrived behind a scene or a screen, his call for the next ball would cut into it.
        if (Time.Scale == 0 || CutSceneManager.Instance.currentCutScene != CutScene.cs_None)
            return;

        if (Vector3.FlatDistance(Object.Position, RunUp.Mark) > ArrivesWithin)
        {
            WalkBack();
        }
        else if (!ReplaySkipped)
        {
            // While a replay winds down no ball can start, so until then his call would be lost.
            Arrive();
        }
    }

    /// <summary>Otherwise a break follows, and whatever closes it asks for the next ball.</summary>
    static bool OverGoesOn()
    {
        var side = Rules.BattingTeam;
        var oversAreUp =
            MenuModesController.matchMode.IsLimitedOvers
            && side.BallsFaced == Rules.totalOvers * MatchController.ballsInOver;
        return (Rules.overBalls > 0 || !Rules.PreviousBallDataStats.IsLegal)
            && !oversAreUp
            && !side.IsAllOut
            && !Rules.Autoplay
            && GUIMenuBlockers.Instance.currentBlocker
                is not (BlockerMenus.bm_OverComplete_MatchStats or BlockerMenus.bm_InningComplete_MatchStats);
    }

    void WalkBack()
    {
        var position = Object.Position;
        characterController.Move(
            Vector3.MoveTowards(position, RunUp.Mark, World.BowlerWalkSpeed * Time.Delta) - position
        );
        characterController.TurnTowards(RunUp.Mark, Time.Delta * TurnRate);
    }

    void Arrive()
    {
        SwitchState(BowlerState.bs_RunupIdle);
        StandOnMark();
        if (OverGoesOn())
            Controller.Instance.NextBall();
    }

    void StandOnMark()
    {
        Object.Position = RunUp.Mark;
        Object.Yaw = FacingTheBatsman;
        Overstep(false);
    }
}
