/*
 * NextBall works out how long the introductions of a new batsman and a new bowler take, starts
 * them and schedules NextBallStart for when they are over. NextBallStart shows play, places the
 * players and the field, and schedules DelayedBowlStart, which enters bs_Runup and hands the
 * delivery to the computer, the user or the other phone. The skip methods bring the next stage
 * forward, so several routines may be pending at once; nextBallSetUp, bowlerCutSceneDone and
 * nextBallDone keep a late one from repeating a stage.
 */
using static Cricket.Game.Delivery.LiveMatch;
using BlockerMenus = Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Delivery;

// From the call for the next ball, through the introductions of new players, to the start of the bowling input.
public sealed partial class Controller
{
    /// <summary>
    /// Each introduction adds this much to the wait: with both, the bowler's starts after 5 seconds
    /// and the ball is set up after 10.
    /// </summary>
    const float IntroductionSeconds = 5;
    const float SkipButtonDelay = 0.125f;
    const float BowlerIntroductionFadeDelay = 0.25f;
    const float BowlingStartsAfter = 2;
    const float FirstWalkBackSkipsAfter = 3;
    const int RunsThatMoveTheField = 4;

    /// <summary>
    /// The latest scheduled set-up; SetUpAfter stops it before starting another, so a skip replaces
    /// the longer wait.
    /// </summary>
    Routine? nextBallSetUp;
    /// <summary>
    /// True when no introduction of a bowler is outstanding, which is why NextBall sets it before
    /// deciding whether one is needed. It also turns true as soon as an introduction begins, so a
    /// second pending BowlerSideCam ends without showing it again.
    /// </summary>
    bool bowlerCutSceneDone;
    /// <summary>
    /// Set once play is about to be shown; a set-up or a bowler's introduction that arrives later
    /// then gives up.
    /// </summary>
    bool nextBallDone;

    /// <summary>
    /// Both totals must be zero: a run scored from a ball that leaves BallsFaced at 0 already makes
    /// this false, as does a null batting team.
    /// </summary>
    static bool IsFirstBallOfInnings => Rules.BattingTeam is { BallsFaced: 0, RunsScored: 0 };

    /// <summary>The next ball is set up, and its bowler has yet to set off.</summary>
    public bool AwaitsRunUp { get; private set; }

    public void NextBall(CameraStyle cameraStyle = CameraStyle.c_BowlerCam, bool transition = false)
    {
        if (Rules.isMatchComplete)
            return;

        // A wicket's scene may have been skipped, and its replay begun, before the live ball was dead.
        if (IsReplaying)
            PutBallAway();

        var wait = 0f;
        var introduces = !Rules.savedMatchLoaded && !IsReplaying;
        bowlerCutSceneDone = true;
        if (
            introduces
            && battingShotSelection.Striker_Player() is { } striker
            && Rules.BatsmanFirstBallInMatch(striker)
        )
        {
            battingShotSelection.ResetBattingPositions();
            Run(BatsmanSideCam());
            wait += IntroductionSeconds;
        }
        if (introduces && currentBowlerPlayerData is { } bowler && Rules.BowlersFirstBallInMatch(bowler))
        {
            bowlerCutSceneDone = false;
            Run(BowlerSideCam(wait));
            wait += IntroductionSeconds;
        }

        nextBallDone = AwaitsRunUp = false;
        SetUpAfter(wait, cameraStyle, transition);
    }

    public void SkippedBatsmanCutScene()
    {
        // With a bowler still to introduce, his scene starts now and the set-up scheduled by
        // NextBall stands; the earlier BowlerSideCam later finds the flag set and stops.
        if (bowlerCutSceneDone)
            SetUpAfter(0, CameraStyle.c_BowlerCam, transition: false);
        else
            Run(BowlerSideCam(0));
        battingShotSelection.brControl.ForceSetIdleAnim();
    }

    public void SkippedBowlerCutScene()
    {
        SetUpAfter(0, CameraStyle.c_BowlerCam, transition: false);
        if (Rules.BattingTeam.BallsFaced == 0 && Rules.UserBats)
            Hud.InvokeSkip(FirstWalkBackSkipsAfter);
    }

    public void InvokeDelayedBowlStart(float time)
    {
        // A new request replaces a pending one, so two timers cannot both start the run-up.
        Cancel(DelayedBowlStart);
        After(time, DelayedBowlStart);
    }

    static void ActiveCutSceneCanvas() => CutSceneManager.Instance.cutsceneCanvas.SetActive(true);

    static void ActiveBowlingTapTC() => Hud.ShowTapToContinue();

    /// <summary>A player who has been through a tutorial is asked to tap before the first ball in its place.</summary>
    static bool WaitsForFirstTap(TutorialProgress tutorial) =>
        !IsLinked && !IsReplaying && IsFirstBallOfInnings && tutorial.IsBehindThePlayer;

    IEnumerator<Wait> BatsmanSideCam()
    {
        yield return Wait.Frame;
        QV_SoundManager.Instance.PlayCommentarySequence(QV_SoundManager.CommentarySequenceTypes.c_NewBatsmanAtCrease);
        MatchData.Instance.BatsmandStatsCard(Rules.Striker);
        battingShotSelection.brControl.GoToOnCreaseAnim();
        Introduce(BlockerMenus.bm_NewBatsman_BatsmanStats, CameraStyle.c_BatsmanSideCam);
        After(SkipButtonDelay, ActiveCutSceneCanvas);
    }

    IEnumerator<Wait> BowlerSideCam(float wait)
    {
        yield return Wait.Seconds(wait);

        // Skipping the batsman's introduction has brought this one forward.
        if (bowlerCutSceneDone)
            yield break;
        bowlerCutSceneDone = true;
        FadeToBlack(BowlerIntroductionFadeDelay, IntroduceBowler);
    }

    void IntroduceBowler()
    {
        // The ball may have been set up during the fade, and a card shown now would cover play.
        if (nextBallDone)
            return;
        MatchData.Instance.BowlerStatsCard(Rules.Bowler);
        battingShotSelection.brControl.ForceSetIdleAnim();
        Introduce(BlockerMenus.bm_NewBowler_BowlerStats, CameraStyle.c_BowlerSideCam);
        ActiveCutSceneCanvas();
    }

    static void Introduce(BlockerMenus card, CameraStyle view)
    {
        GUIMenuBlockers.Instance.EnableBlockerMenu(card, hideGameUI: true, timescale: 1);
        CameraManager.Instance.SelectCamera(view);
    }

    void SetUpAfter(float wait, CameraStyle cameraStyle, bool transition)
    {
        nextBallSetUp?.Stop();
        nextBallSetUp = Run(NextBallStart(wait, cameraStyle, transition));
    }

    IEnumerator<Wait> NextBallStart(float wait, CameraStyle cameraStyle, bool transition)
    {
        // In real time, so that a screen that stops the clock cannot hold the ball back.
        yield return Wait.RealSeconds(wait);
        if (ReplaySkipped || nextBallDone)
            yield break;
        // These screens hold the next ball back: nextBallDone stays false and no bowling is
        // scheduled, so another set-up has to be requested.
        if (
            GUIMenuBlockers.Instance.currentBlocker
            is BlockerMenus.bm_InningComplete_MatchStats
                or BlockerMenus.bm_Inning_BowlerSelect
        )
            yield break;

        nextBallDone = true;
        bouncedThisPlay = false;
        // A replay keeps the recorded bounce, while bouncedThisPlay starts afresh for it too.
        if (!IsReplaying)
            Replay.ball_parameters.ballBounced = false;

        ShowPlay(cameraStyle, transition);
        ScheduleBowlingInput();
        TakePlaces();
        SetField();
    }

    void ShowPlay(CameraStyle cameraStyle, bool transition)
    {
        var screens = GUIMenuBlockers.Instance;
        // BatsmanSideCam shows the canvas after a short delay; without this cancel it could
        // reappear over play.
        Cancel(ActiveCutSceneCanvas);
        CutSceneManager.Instance.cutsceneCanvas.SetActive(false);
        screens.HideBlockerMenu();
        screens.EnableGameplayPanel(forceOn: true);
        screens.OtherReachedBatsmanSelectionVal = false;
        Hud.ReSetEarlyLateSlider();
        CameraManager.Instance.SelectCamera(cameraStyle, transition, forceInitialPosition: true);
    }

    void ScheduleBowlingInput()
    {
        if (Rules.UserBats && WaitsForFirstTap(GameplayTutorial.Instance.Batting))
        {
            // His tap starts the delivery.
            Hud.InvokeSkip(FirstWalkBackSkipsAfter);
            After(BowlingStartsAfter, ActiveBowlingTapTC);
            return;
        }
        // A user who bowls gets the prompt too, but unlike the batting case DelayedBowlStart is
        // still scheduled, after the same 2 seconds; a replay gets no delay.
        if (Rules.UserBowls && WaitsForFirstTap(GameplayTutorial.Instance.Bowling))
            After(BowlingStartsAfter, ActiveBowlingTapTC);
        InvokeDelayedBowlStart(IsReplaying ? 0 : BowlingStartsAfter);
    }

    void TakePlaces()
    {
        CurrentBowler.SkipToStart();
        battingShotSelection.ResetBattingPositions();
        wicketManager.ResetWickets();
        WicketKeeperControl.Instance.ResetKeeper();
        BattingInputManager.Instance.PrepareBall();

        // Where the last ball pitched means nothing now. The user's bowling starts the marker from where he left it; a
        // ball bowled by the computer or the other phone shows it once that bowler has chosen.
        ballOnPitchPosition.SetActive(!IsReplaying && enableUserInput);
        ballOnPitchPositionarrow.SetActive(true);
        BallTipRotation = true;
        AwaitsRunUp = true;
    }

    static void SetField()
    {
        // Each of the last three balls must have brought 4 runs or more: 4, 6, 4 counts, but 6, 3,
        // 4 does not.
        var isBeingPunished =
            Rules.PreviousBallDataStats.runsScored >= RunsThatMoveTheField
            && Rules.SecondPreviousBallDataStats.runsScored >= RunsThatMoveTheField
            && Rules.ThirdPreviousBallDataStats.runsScored >= RunsThatMoveTheField;
        if (isBeingPunished && !IsLinked && Rules.UserBats && !IsReplaying)
            MatchData.Instance.GetFieldForAI();

        if (CustomFieldManager.Instance.CustomFieldSet)
            FielderManager.Instance.ResetFielders();
        else
            FielderManager.Instance.AdjustField();
    }

    void DelayedBowlStart()
    {
        if (ReplaySkipped)
            return;

        AwaitsRunUp = false;
        // From here NextBallInvoke only cancels and schedules no dead ball, until the state leaves
        // bs_Runup.
        ChangeBallState(BallState.bs_Runup);
        wicketManager.ResetWickets();
        Hud.DisableSkip();
        WicketKeeperControl.Instance.ResetKeeper();
        RouseTheCrowd();
        FindBatsmanToBowlerCombo();

        // The order decides who bowls: a replay goes to BowlForComputer even when enableUserInput
        // is set, and on a batting phone AwaitDelivery plays a delivery that has arrived or waits
        // for MP_ParametersReceived.
        if (enableBallPlaceAI || IsReplaying)
            BowlForComputer();
        else if (enableUserInput)
            Hud.EnableBowlerUI();
        else if (IsBattingPhone)
            AwaitDelivery();
    }

    static void RouseTheCrowd()
    {
        QV_SoundManager.Instance.PlaySoundEffect2(QV_SoundManager.SoundClips.k_CrowdClap);
        // In a 5-over innings with 6 balls to an over, this is true at (5 - 1) * 6 = 24 balls
        // faced, before the 25th.
        var lastOverBegins = Rules.BattingTeam.BallsFaced == (Rules.totalOvers - 1) * MatchController.ballsInOver;
        if (MenuModesController.matchMode.IsLimitedOvers && Rules.lastInnings && lastOverBegins)
            QV_SoundManager.Instance.PlayCommentarySequence(
                QV_SoundManager.CommentarySequenceTypes.c_MakeOrBreakSituation
            );
    }
}
