using static Cricket.Game.Delivery.LiveMatch;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.Match.UmpireManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Fielding;

// The chain of scenes from a dismissal to the next batsman, and a batsman's milestones. A replay shows only the first
// moments of a dismissal's scene before its closing wipe.
public partial class CutSceneAnimationKeys
{
    /// <summary>The appeal on show is a replay's, so the umpire has given his decision already.</summary>
    bool isPlayingForReplay;

    /// <summary>What the umpire has to signal: nothing in a replay, or if the throw missed.</summary>
    UmpireSignal? Decision =>
        isPlayingForReplay || !FielderManager.Instance.direct_hit ? null
        : FielderManager.Instance.out_on_direct_hit ? UmpireSignal.us_Out
        : UmpireSignal.us_NotOut;

    public void BowledSequenceComplete()
    {
        if (!IsReplaying)
            scenes.EnableCutScene(cs_PlayerDance);
    }

    public void RunOutSequenceComplete()
    {
        var isStumping = scenes.currentCutScene == cs_StumpOut;
        scenes.EnableCutScene(isStumping ? cs_PlayerDance : cs_BowlingCelebrate);
        Sound.PlayCommentarySequence(
            isStumping ? CommentarySequenceTypes.c_Out_Generic : CommentarySequenceTypes.c_Out_RunOut
        );
        CutSceneManager.Crowd();
        ShowStumps();
    }

    public void SetReplayBool() => isPlayingForReplay = IsReplaying;

    public void DirectHit_LegUmpireDecision()
    {
        if (Decision is { } signal)
            UmpireManager.Instance.PlaySignalAnim_LegUmpire(signal);
    }

    public void DirectHit_StraightUmpireDecision()
    {
        if (Decision is { } signal)
            UmpireManager.Instance.PlaySignalAnim(signal);
    }

    public void DirectHit_RunOutSequenceComplete()
    {
        if (isPlayingForReplay)
            return;
        if (Decision == UmpireSignal.us_Out)
        {
            scenes.EnableCutScene(cs_BowlingCelebrate);
            Sound.PlayCommentarySequence(CommentarySequenceTypes.c_Out_RunOut);
        }
        else
        {
            ReturnToPlay(CameraStyle.c_BowlerWalk);
        }
        CutSceneManager.Crowd();
        ShowStumps();
    }

    public void CatchOutSequenceComplete()
    {
        scenes.EnableCutScene(cs_BowlingCelebrate);
        CutSceneManager.Crowd();
    }

    public void PlayerDancingComplete() => scenes.EnableCutScene(cs_BowlingCelebrate);

    public void BowlingCelebrateComplete()
    {
        if (Passes())
            BowlingCelebrateComplete_Continue();
    }

    /// <summary>Ends a celebration without the fade, and without the replay.</summary>
    public void DirectHit_BowlingCelebrateComplete_Continue()
    {
        if (scenes.currentCutScene == cs_MatchWonBowling)
            MatchWinSequenceComplete();
        else
            DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen();
    }

    /// <summary>
    /// Decides what follows a wicket. With replays on it runs twice: first to start the replay, and again once that has
    /// counted the wicket.
    /// </summary>
    public void BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        var owesReplay = Replay is { showReplayForCurrentBall: true, isReplaysEnabled: true, replayIterationOut: true };
        if (!owesReplay || Rules.BattingTeam.IsAllOut)
        {
            DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen();
            return;
        }
        scenes.DisableAllCutScenes();
        ShowStumps();
        Replay.ShowReplay();
    }

    /// <summary>The same decision for a wicket that is not to be replayed.</summary>
    public void DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        if (!Mode.IsLimitedOvers && !Mode.IsTest)
            return;

        // The ball's runs can decide the match, and its wicket the margin, so it has to be in the book first.
        Controller.Instance.CountDeadBallNow();
        ShowStumps();

        // A win has started its own scene by now.
        if (Rules.WinningTeam is not null)
            return;
        if (!Rules.BattingTeam.IsAllOut)
            SendBatsmanOff();
        else if (Mode.IsTest)
            EndTestInnings();
        else if (Rules.WinnerIs == Winner.Draw)
            Rules.Flow.ShowDraw();
        else
            Rules.Flow.WalkOffAfterInnings();
    }

    public void BatsmanOutComplete() => FadeOnce(ShortFade, AskForNextBatsman);

    public void BatsmanInComplete() => FadeOnce(ShortFade, ResumeWithNewBatsman);

    public void BatsmanCelebMilestoneComplete() =>
        Fade(
            ShortFade,
            () =>
            {
                Rules.ForgetMilestone();
                Screens.HideBlockerMenu();
                ReturnToPlay(CameraStyle.c_BowlerCam);
            }
        );

    static void ShowStumps() => Controller.Instance.wicketManager.Object.SetActive(true);

    void BowlingCelebrateComplete_Continue()
    {
        if (scenes.currentCutScene == cs_MatchWonBowling)
            MatchWinSequenceComplete();
        else if (IsReplaying)
            BowlingCelebrateComplete_Continue_AfterBlackScreen();
        else
            Fade(ShortFade, BowlingCelebrateComplete_Continue_AfterBlackScreen);
    }

    void SendBatsmanOff()
    {
        // The runs before a run-out may have brought up a milestone, which the wicket overshadows.
        Rules.ForgetMilestone();
        Controller.Instance.BatsmanCelebrating = Rules.PreviousBallDataStats.WicketOf;

        scenes.EnableCutScene(cs_BatsmanGoingOut);
        Screens.EnableBlockerMenu(bm_WicketDown_BatsmanMatchStats, hideGameUI: true, timescale: 1);
    }

    void EndTestInnings()
    {
        if (Rules.DecideTestAfterAllOut())
            return;
        Rules.DropUnfinishedOver();
        scenes.DisableAllCutScenes();
        Rules.TestMatchInningComplete();
    }

    void AskForNextBatsman()
    {
        ReturnTo(CameraStyle.c_BowlerCam);
        if (Rules.overBalls >= MatchController.ballsInOver)
            Screens.EnableBlockerOverEnd(isOut: true, hideGameUI: true, timescale: 0);
        else
            Open(bm_WicketDown_BatsmanSelect);
    }

    void ResumeWithNewBatsman()
    {
        ReturnToPlay(CameraStyle.c_BowlerCam);

        // In a resumed match no bowler is walking back, whose arrival would call for the ball.
        if (!Rules.savedMatchLoaded)
            return;
        Rules.FinishResuming();
        Invoker();
    }
}
