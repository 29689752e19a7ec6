/*
 * NextBall_i runs when the timer set by NextBallInvoke ends, or at once through CountDeadBallNow.
 * It clears the field, lets StartsOrAwaitsReplay decide whether CountBall must wait for a replay,
 * and in both cases resets the per-ball state. PutBallAway does the same clearing without
 * counting, for NextBall when a replay is already running. The steps share the Rules and Replay
 * state, so their order matters.
 */
using static Cricket.Game.Delivery.LiveMatch;
using CutScene = Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Game.Delivery;

// The dead ball: it is replayed or counted, and everything that belonged to it is cleared away.
public sealed partial class Controller
{
    const float MilestoneLogoSeconds = 2.5f;

    /// <summary>Brings forward a dead ball that is on its way, for a decision that needs the ball in the book.</summary>
    public void CountDeadBallNow()
    {
        if (!IsPending(NextBall_i))
            return;
        // The timer must go first: left pending, it would run NextBall_i again later and could
        // count the same ball twice.
        Cancel(NextBall_i);
        NextBall_i();
    }

    void NextBall_i()
    {
        ClearTheField();
        if (!StartsOrAwaitsReplay())
            CountBall();

        // ResetRunners reads PreviousBallDataStats, so moving this ahead of CountBall could make
        // it look at a different ball.
        ResetPerBallState();
        CelebrateMilestone();
        Hud.CallToSaveTheGame();
    }

    void PutBallAway()
    {
        // Without this, a timer left from the live ball could fire during the replay and count the
        // ball then.
        Cancel(NextBall_i);
        ClearTheField();
        ResetPerBallState();
    }

    void ClearTheField()
    {
        wicketManager.newWickets1.Get<BoxCollider>().Enabled = true;
        ball.DestroyBall();
        battingShotSelection.Stroke.BallsDestroy();
        FielderManager.Instance.ResetFielders();
        FielderManager.Instance.currentActiveFielder = null;
    }

    /// <summary>A ball that is replayed is counted at the dead ball that follows its replay.</summary>
    static bool StartsOrAwaitsReplay()
    {
        if (!Replay.isReplaysEnabled || ReplaySkipped || Rules.Autoplay)
            return false;
        // A replay already due for this ball holds the count back without being started here.
        if (Replay.showReplayForCurrentBall)
            return true;
        if (IsReplaying)
            return false;
        // While the flag is set, a boundary is counted instead of replayed; clearing it lets the
        // next boundary reach ShowReplay.
        if (Replay.replayIteration)
        {
            Replay.replayIteration = false;
            return false;
        }
        if (!Rules.CurrentBallDataStats.IsBoundary)
            return false;

        Replay.ShowReplay();
        return true;
    }

    void CountBall()
    {
        BowlerWalk();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_BowlerWalk, useOwnRotation: true);
        WicketKeeperControl.Instance.KeeperWalk();
        Rules.BallIncrement();
        BattingInputManager.Instance.AllowToPlayShot = true;
    }

    void ResetPerBallState()
    {
        // ChangeBallState has no branch for bs_BallDead, so setting the state directly skips no
        // side effect.
        ballState = BallState.bs_BallDead;
        ballOnPitchPosition.SetActive(false);
        Hud.DisableRunnerUI();
        battingShotSelection.hitSuccess = false;
        FielderManager.Instance.isBallInHandOfFielder = false;
        FielderManager.Instance.ballDropMarker.SetActive(false);
        CurrentBowler.BowlerAnimKeys.StopReleaseClock();
        BattingInputManager.Instance.EndBall();
        ResetRunners();
        if (IsLinked)
            ResetLinkedBall();
    }

    void ResetRunners()
    {
        foreach (var runner in battingShotSelection.strinkerNonStriker)
        {
            if (Rules.PreviousBallDataStats.IsRunOut)
                runner.runCount = 0;
            runner.ResetRunningTrigger();
            runner.triedToTakeRun = false;
            runner.battingAnimationKeys.ShotDistance = 0;
        }
        if (battingShotSelection.brControl.runnerState == BatsmanRunnerControl.RunnerState.rs_GetBackInCrease)
            battingShotSelection.brControl.BackinCreaseToIdle();
        Hud.ShowBackToCrease(false);
    }

    static void CelebrateMilestone()
    {
        // At an over's end and at the result, the break screens see to the celebration; a wicket has its own scenes.
        if (Rules.BattingTeam.BallsIntoOver == 0 || Rules.IsDecided || Rules.AwaitsBatsman)
            return;

        // Only an exact 30, 50 or 100 brings a scene. With 50 the switch gives
        // cs_BatsmanCelebMilestoneF and the logo call receives false, true, false; with 52 it
        // gives cs_None and the method returns.
        var runs = Rules.TFH_Info;
        var scene = runs switch
        {
            30 => CutScene.cs_BatsmanCelebMilestoneT,
            50 => CutScene.cs_BatsmanCelebMilestoneF,
            100 => CutScene.cs_BatsmanCelebMilestoneH,
            _ => CutScene.cs_None,
        };
        if (scene == CutScene.cs_None)
            return;
        InfoCanvasManager.Instance.AssignAndActiveRightInfoLogo(
            runs == 30,
            runs == 50,
            runs == 100,
            MilestoneLogoSeconds
        );
        CutSceneManager.Instance.EnableCutScene(scene);
    }
}
