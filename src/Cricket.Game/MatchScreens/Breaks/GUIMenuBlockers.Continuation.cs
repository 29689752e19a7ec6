/*
 * Decides what follows each screen as it closes: another selection, the next ball, or a new
 * session, day or innings. ContinueAfter is the entry point and hands each closed menu to a small
 * method of its own. At the end of an over, overEndFlow remembers which side the user has and
 * whether a wicket fell, so that the same two selection screens can follow each other in either
 * order. CloseOver runs NextOver before anything is chosen, because its result settles whether
 * there is a selection to make.
 */
using static Cricket.Game.Fielding.CameraManager;
using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

// Where the match goes when a screen closes.
public sealed partial class GUIMenuBlockers
{
    const float FadeDelay = 0.5f;
    const float DrawFadeSeconds = 1.5f;

    /// <summary>Opens the selection that follows an over, once its summary and any break are done with.</summary>
    public void OverCompleteHide()
    {
        // Only a batting user who has lost a wicket picks the batsman first. A bowling user picks
        // the bowler first, and AfterNewBowler then asks for the batsman if one is out.
        switch (overEndFlow)
        {
            case OverEndFlow.isBatting__Out:
                Open(bm_WicketDown_BatsmanSelect);
                break;
            case OverEndFlow.isBowling_Normal or OverEndFlow.isBowling__Out or OverEndFlow.isBatting_Normal:
                AskForNextBowler();
                break;
            default:
                CustomLogs.Log("No Over End Flow Triggered");
                break;
        }
    }

    void ContinueAfter(BlockerMenus closed)
    {
        // An answer of true means the two-phone flow has dealt with this screen, so the local
        // steps below must not run as well.
        if (IsTwoPhone && ContinueWithOtherPhone(closed))
            return;

        switch (closed)
        {
            case bm_MatchStart_TeamsLineUp:
                StartPitchReport();
                break;
            case bm_AiWonTheToss:
                OpenFirstSelection();
                break;
            case bm_Inning_OpenerSelect:
                AfterOpeners();
                break;
            // A batting user chooses openers and then the bowler, a bowling user the other way
            // round. Whichever screen closes second leads to the walk-in.
            case bm_Inning_BowlerSelect when TheMatch.UserBats:
                WalkIn();
                break;
            case bm_Inning_BowlerSelect:
                Open(bm_Inning_OpenerSelect);
                break;
            case bm_OverComplete_BowlerSelect:
                AfterNewBowler();
                break;
            case bm_OverComplete_MatchStats:
                CloseOver();
                break;
            case bm_WicketDown_BatsmanSelect:
                AfterNewBatsman();
                break;
            case bm_InningComplete_MatchStats:
                StartSecondInnings();
                break;
            case bm_MatchComplete_MatchStats:
                Hud.GoToMenu();
                break;
            // With overBalls at 0 no case matches, so closing the card at the start of an over
            // bowls nothing from here.
            case bm_NewBatsman_BatsmanStats when TheMatch.overBalls != 0:
                BowlNextBall();
                break;
            case bm_NewBowler_BowlerStats:
                Cutscenes.cutsceneCanvas.SetActive(false);
                EnableGameplayPanel(forceOn: false);
                break;
            case bm_WicketDown_MatchStats:
                EnableGameplayPanel(forceOn: false);
                break;
            case bm_TestMatchInningComplete_MatchStats:
                StartNextTestInnings();
                break;
            case bm_TestMatchDayEnd_Stats:
                StartNextDay();
                break;
            case bm_TestMatchSessionEnd_Stats:
                StartNextSession();
                break;
        }
    }

    static void StartPitchReport()
    {
        Cutscenes.EnableCutScene(CutSceneStyle.cs_Commentary);
        // Any condition other than dusty or green gets the report for a dry pitch.
        Commentate(
            TheMatch.matchPitchCondition switch
            {
                MatchController.PitchCondition.Dusty => CommentarySequenceTypes.c_PitchReport_ForDusty,
                MatchController.PitchCondition.Green => CommentarySequenceTypes.c_PitchReport_ForGrassy,
                _ => CommentarySequenceTypes.c_PitchReport_ForDry,
            }
        );
        CameraManager.Instance.DisableAllCameras();
        QV_SoundManager.Instance.ToggleWC_StartingGameMusic(false);
    }

    void AfterOpeners()
    {
        // A bowling user has already chosen the bowler by now, so nothing is left to select.
        if (TheMatch.UserBats)
            Open(bm_Inning_BowlerSelect);
        else
            WalkIn();

        Hud.FieldWindowSmall.SetActive(false);
        Cards.AutoplayBtnGO.SetActive(true);
        Hud.DisableBowlerUI();
        BallCycle.ballOnPitchPosition.SetActive(false);
    }

    void AskForNextBowler()
    {
        Cards.BowlerSelection();
        Open(bm_OverComplete_BowlerSelect);
    }

    void AfterNewBowler()
    {
        // The flow stays at isBowling__Out while the batsman is chosen, because AfterNewBatsman
        // reads it to know that the bowler is already settled.
        if (overEndFlow == OverEndFlow.isBowling__Out)
        {
            Open(bm_WicketDown_BatsmanSelect);
            SelectBowlerFunc();
        }
        else
        {
            // With the flow back at none, AfterNewBatsman takes a later wicket as one in mid-over
            // and only brings back the gameplay panel.
            overEndFlow = OverEndFlow.none;
            SelectBowlerFunc();
            BowlNextBall();
        }
        ClearOverStrips();
    }

    void AfterNewBatsman()
    {
        // After isBatting__Out the bowler is still to be chosen, and closing that screen resets
        // the flow. After isBowling__Out both choices are made, so the ball is bowled at once.
        if (overEndFlow == OverEndFlow.isBatting__Out)
        {
            AskForNextBowler();
        }
        else
        {
            if (overEndFlow == OverEndFlow.isBowling__Out)
                BowlNextBall();
            EnableGameplayPanel(forceOn: false);
        }
        WicketsManager.Instance.ResetWickets();
    }

    void CloseOver()
    {
        // Must run before the tests below, which read the state it leaves behind.
        var oversUsedUp = TheMatch.NextOver();
        // A session's end in a Test takes precedence, even when NextOver reports the overs used
        // up. Otherwise the next selection opens only while overs remain, and a drawn last innings
        // goes to the result.
        if (Mode.IsTest && TheMatch.IsSessionOver)
            EndSession();
        else if (!oversUsedUp)
            OverCompleteHide();
        else if (TheMatch.lastInnings && TheMatch.WinnerIs == Winner.Draw)
            ShowDrawnMatch();

        ClearOverStrips();
        // The balls are dropped only once NextOver has closed the over they belong to.
        TheMatch.PerBallFullOverData.Clear();
        TheMatch.ClearOverBallData();
        OtherArriveAtOverComplete = false;
    }

    /// <summary>A draw or a tie has no scene of its own: the ground fades into the result.</summary>
    public void ShowDrawnMatch()
    {
        // The result cards are filled before the fade starts, so they are ready when the callback
        // opens the final screen.
        Cards.MatchCompleteUpdates();
        ScreenFade.ToBlack(
            DrawFadeSeconds,
            FadeDelay,
            () =>
            {
                // The cut scenes, camera and menu change inside the fade's callback rather than at
                // once, so the ground stays in view as the fade begins.
                Cutscenes.DisableAllCutScenes();
                CameraManager.Instance.SelectCamera(CameraStyle.c_MatchStart);
                Open(bm_MatchComplete_MatchStats);
            }
        );
    }

    static void StartSecondInnings()
    {
        StartNextInnings();
        if (TheMatch.matchDayTime == MatchController.DayTime.DaynNight)
            MatchSettings.Instance.ApplySkybox();
        Hud.DisableBowlerUI();
        BallCycle.ballOnPitchPosition.SetActive(false);
    }

    static void StartNextInnings()
    {
        // A resumed match may have stood frozen on this screen; the new innings' cards must be filled afresh.
        TheMatch.FinishResuming();
        // The innings has to move on before the calls below, which show the new one and reset the
        // field for it.
        TheMatch.InningIncrement();

        Hud.ShowNewInnings();
        FielderManager.Instance.ResetFieldPreset();
        ClearOverStrips();
    }

    static void BowlNextBall() => BallCycle.NextBall(CameraStyle.c_BowlerCam, transition: false);

    static void ClearOverStrips()
    {
        // The over's balls appear both on the cards and on the main display, so the two strips are
        // reset together.
        Cards.ResetBallDetails(Cards.OverDetailsGO);
        Cards.ResetBallDetails(Hud.OverBallsDetailGO);
    }
}
