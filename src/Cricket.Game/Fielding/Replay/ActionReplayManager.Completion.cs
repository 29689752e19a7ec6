using static Cricket.Game.Delivery.BatsmanRunnerControl;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Fielding;

public partial class ActionReplayManager
{
    /// <summary>How long after a replay nothing new may start.</summary>
    const float CoolingSeconds = 1.5f;

    static BattingShotSelection Batting => Controller.Instance.battingShotSelection;

    void ReplayComplete()
    {
        var controller = Controller.Instance;
        var ball = MatchController.Instance.CurrentBallDataStats;
        var wasSkipped = isSkippedReplay;
        var endedInDirectHit =
            !wasSkipped && controller.ballState == BallState.bs_Thrown && FielderManager.Instance.direct_hit;

        CancelAll();
        if (ball.IsWicket)
            CountWicket();
        showReplayForCurrentBall = replayIteration = replayIterationOut = false;
        isSkippedReplay = true;
        ResetRunParameters_Replay();
        replay_camera_manager.HideActionReplayCamera();
        overlay.ShowFrame(false);

        Batting.ResetBattingPositions();
        if (wasSkipped)
            BallLife.Abandon(ball);
        isInReplayMode = false;
        replaySpeed = ReplaySpeed.Normal;
        controller.inPlay = false;
        controller.CurrentBowler.BowlerAnimKeys.CancelAllInvokes();
        controller.CurrentBowler.BowlerAnimKeys.BallRendererOff();
        CutSceneManager.Instance.DisableAllCutScenes();
        CameraManager.Instance.DisableTransitionCam();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_BowlerCam);
        GUIMenuBlockers.Instance.EnableGameplayPanel(forceOn: false);

        if (Batting.brControl.triedToTakeRun || bat_anim_parameters.advance)
            After(0.5f, AnimationsAdjustments);
        After(0.25f, AlittleDelayTasks);
        After(CoolingSeconds, ReplaySkippedFalse);

        controller.NextBallInvoke(0);
        if (ball.IsWicket)
            ContinueAfterWicket(endedInDirectHit);
    }

    void CountWicket() => MatchController.Instance.CountWicketAfterReplay(tallyStillToRise: replayIterationOut);

    static void ContinueAfterWicket(bool wasDirectHit)
    {
        Controller.Instance.wicketManager.Object.SetActive(true);
        if (wasDirectHit)
            CutSceneManager.Instance.cutSceneAK.DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen();
        else
            CutSceneManager.Instance.cutSceneAK.BowlingCelebrateComplete_Continue_AfterBlackScreen();
    }

    static void AnimationsAdjustments()
    {
        var isMidOver = MatchController.Instance.BattingTeam.BallsIntoOver != 0;
        foreach (var runner in Batting.strinkerNonStriker)
        {
            runner.ChangeRunnerState(RunnerState.rs_RunnerIdle);
            runner.ResetAllTriggers();
            if (isMidOver)
                runner.shotAnimator.SetTrigger(BatsmanAnimator.RunnerIdle);
        }
    }

    /// <summary>A Test innings that ended on this ball has no cutscene to take the picture away from the bowler.</summary>
    static void AlittleDelayTasks()
    {
        if (FielderManager.IsRestricted || !MatchController.Instance.BattingTeam.IsAllOut)
            return;
        GUIMenuBlockers.Instance.DisableGameplayPanel();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
    }

    public void ReplaySkippedFalse() => isSkippedReplay = false;
}
