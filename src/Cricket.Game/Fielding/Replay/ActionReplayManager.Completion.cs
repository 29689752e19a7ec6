/*
 * Finishes a replay while the closing wipe covers the picture. ReplayComplete, the wipe's
 * callback, counts a wicket, clears the replay's state and asks for the next ball. It leaves
 * isSkippedReplay true, which holds until the replay-over handler calls ReplaySkippedFalse,
 * CoolingSeconds later.
 */
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Fielding;

public partial class ActionReplayManager
{
    /// <summary>How long after a replay nothing new may start.</summary>
    const float CoolingSeconds = 1.5f;

    void ReplayComplete()
    {
        var controller = Controller.Instance;
        var ball = MatchController.Instance.CurrentBallDataStats;
        // Read now, because isSkippedReplay becomes true below however the replay ended.
        var wasSkipped = isSkippedReplay;
        var endedInDirectHit =
            !wasSkipped && controller.ballState == BallState.bs_Thrown && FielderManager.Instance.direct_hit;

        CancelAll();
        // Comes before the flags are cleared, since CountWicket passes on replayIterationOut,
        // which is still true if the replay was cut short before its dismissal.
        if (ball.IsWicket)
            CountWicket();
        showReplayForCurrentBall = replayIteration = replayIterationOut = false;
        isSkippedReplay = true;
        ResetRunParameters_Replay();
        replay_camera_manager.HideActionReplayCamera();
        overlay.ShowFrame(false);

        // Only a skipped ball is abandoned, which among other things sends the keeper back to his
        // spot.
        if (wasSkipped)
            BallLife.Abandon(ball);
        isInReplayMode = false;
        replaySpeed = ReplaySpeed.Normal;
        controller.inPlay = false;
        BallLife.ReplayOver(ball);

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

    public void ReplaySkippedFalse() => isSkippedReplay = false;
}
