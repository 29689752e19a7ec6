/*
 * Turns the state left by a save into one ResumePoint, restores the sides, the display and the
 * field, and then opens the screen or starts the action that belongs to that point. OnStart calls
 * Resume only after LoadGame has succeeded. The order in Resume matters: the match is corrected
 * before the cards are filled from it, and overEndFlow is settled before any screen opens. A timer
 * ends the resuming state a little later.
 */
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

// Reopening a saved match where it stopped.
public sealed partial class GUIMenuBlockers
{
    const float ResumeSettleSeconds = 3;

    void Resume()
    {
        // Read once, so that ResumePoints.Find and RestoreOverEnd judge by the same flags although
        // Cards is refilled between them.
        var saved = new SavedSelections(
            HasBatsman: Cards.isBatsmanSelected,
            HasBowler: Cards.isBowlerSelected,
            IsInningsClosed: Cards.isInningsCompleteForSave || Cards.isInningsDeclared,
            IsBreakTaken: Cards.isSessionCompleteTickClicked
        );
        var point = ResumePoints.Find(TheMatch, Mode, saved);
        // Nothing has been played yet, so there is nothing to restore. StartNewMatch ends the
        // resuming state itself, which is why this path needs no timer.
        if (point == ResumePoint.LineUps)
        {
            MatchStateManager.Instance.ChangeMatchState(MatchStateManager.MatchState.InitialCamAndBlockers);
            StartNewMatch();
            return;
        }

        // Has to precede LoadBasicGameSaveDetails, which fills the cards from BowlingTeam and
        // BattingTeam.
        if (point == ResumePoint.BeforeTheChase)
            TheMatch.TakeBackTheChase();
        TheMatch.ResumeBeforeFirstBall(TheMatch.AwaitsFirstBall);
        LoadBasicGameSaveDetails();
        RestoreOverEnd(saved);
        After(ResumeSettleSeconds, SavedMatchIsLoadedComplete);
        Reopen(point);
    }

    void LoadBasicGameSaveDetails()
    {
        Cards.FillPlayerBowlingTeam(TheMatch.BowlingTeam);
        Cards.FillPlayerBattingTeam(TheMatch.BattingTeam);
        MatchStateManager.Instance.ChangeMatchState(MatchStateManager.MatchState.MatchFirstBall);
        Hud.SettingSavedDataOfGameplay();
        Cards.UpdatePerBallScores();
        FielderManager.Instance.AdjustField();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
        if (Mode.IsTest)
            Hud.UpdateInningBasicDetailEverywhere();
    }

    /// <summary>A match can be saved between the last ball of an over and the screen that notes how it ended.</summary>
    void RestoreOverEnd(SavedSelections saved)
    {
        // A wicket fell on the last ball and nobody has replaced the batsman. Before the first
        // ball of an innings the previous ball does not count.
        var needsBatsman = TheMatch.PreviousBallDataStats.IsWicket && !saved.HasBatsman && !TheMatch.AwaitsFirstBall;
        // Either the over's balls are used up, or the next over has no bowler yet. With 0 balls
        // into the over and a bowler already chosen, the new over is ready to start and the flow
        // stays none.
        var betweenOvers =
            TheMatch.overBalls >= MatchController.ballsInOver
            || (TheMatch.BattingTeam.BallsIntoOver == 0 && !saved.HasBowler);
        if (betweenOvers)
            RecordOverEnd(isOut: needsBatsman);
        else
            overEndFlow = OverEndFlow.none;
        if (needsBatsman)
            Cards.ProposeNextBatsman();
    }

    void Reopen(ResumePoint point)
    {
        switch (point)
        {
            case ResumePoint.NextBall:
                BowlNextBall();
                break;
            case ResumePoint.Openers or ResumePoint.OpeningBowler:
                ReopenSelection(point == ResumePoint.Openers ? bm_Inning_OpenerSelect : bm_Inning_BowlerSelect);
                break;
            case ResumePoint.NewBatsman:
                Open(bm_WicketDown_BatsmanSelect);
                break;
            case ResumePoint.NewBowler:
                AskForNextBowler();
                break;
            case ResumePoint.OverSummary:
                Open(bm_OverComplete_MatchStats);
                break;
            // Resume has already taken the chase back, so both points show the same summary.
            case ResumePoint.InningsSummary or ResumePoint.BeforeTheChase:
                Cards.InningsCompleteUpdates();
                Open(bm_InningComplete_MatchStats);
                break;
            case ResumePoint.AllOut:
                FinishAfterLastWicket();
                break;
            case ResumePoint.TestInningsSummary:
                TheMatch.TestMatchInningComplete();
                break;
            case ResumePoint.SessionBreak:
                Cards.SessionCompleteDetailsUpdate(TheMatch.currentSession);
                Open(TheMatch.IsDayOver ? bm_TestMatchDayEnd_Stats : bm_TestMatchSessionEnd_Stats);
                break;
            case ResumePoint.NextDay:
                StartNextSession();
                break;
        }
    }

    void ReopenSelection(BlockerMenus screen)
    {
        // A selection that was made before the save is kept; only the missing one is asked for
        // again.
        if (!Cards.isBatsmanSelected)
        {
            Cards.RemovebOthOpeners();
            Cards.BatsmanSelection();
        }
        if (!Cards.isBowlerSelected)
            Cards.BowlerSelection();
        Open(screen);
    }

    void FinishAfterLastWicket()
    {
        DisableGameplayPanel();
        // The innings break follows only if DecideTestAfterAllOut returns false.
        if (!TheMatch.DecideTestAfterAllOut())
            TheMatch.TestMatchInningComplete();
    }

    /// <summary>
    /// Runs ResumeSettleSeconds after Resume, by which time Reopen may already have started a
    /// cutscene.
    /// </summary>
    static void SavedMatchIsLoadedComplete()
    {
        Batsmen.LoadAllTheShots_Conditional(enableAllSpecialShots: TheMatch.UserBowls);

        // A new batsman's walk-in needs the flag to know that it must call for the next ball, and clears it itself.
        if (Cutscenes.currentCutScene != CutSceneManager.CutSceneStyle.cs_BatsmanGoingIn)
            TheMatch.FinishResuming();
    }
}
