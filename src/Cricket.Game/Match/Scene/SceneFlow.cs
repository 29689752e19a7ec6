/*
 * Moves the match through its breaks, such as the end of an over, a new batsman or bowler, the end
 * of an innings and the result. Most steps first bring the cards in MatchData up to date and then
 * show a screen through Open, which hides the game's display and stops time, or start a cut scene.
 * Nothing is stored here; the open screen is read from GUIMenuBlockers.
 */
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Match;

/// <summary>The breaks in play as the match scene has them: screens and cut scenes.</summary>
sealed class SceneFlow : IMatchFlow
{
    static MatchController Match => MatchController.Instance;

    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    static MatchData Cards => MatchData.Instance;

    public bool IsOverSummaryOpen => Screens.currentBlocker == bm_OverComplete_MatchStats;

    public void EndOver() => Screens.EnableBlockerOverEnd(isOut: false, hideGameUI: true, timescale: 0);

    public void OpenOverSummary() => Open(bm_OverComplete_MatchStats);

    public void CloseOverSummary() => Screens.HideBlockerMenu();

    public void BringInNextBatsman()
    {
        // The screen is opened first, and the selection is confirmed in the same call.
        Open(bm_WicketDown_BatsmanSelect);
        Cards.BatsmanSelected();
    }

    public void BringOnNextBowler()
    {
        // Closing an over proposes a bowler, except when a session or a day ends with it.
        if (Screens.currentBlocker != bm_OverComplete_BowlerSelect)
            Cards.BowlerSelection();
        Open(bm_OverComplete_BowlerSelect);
        Cards.BowlerSelected();
    }

    public void ChooseOpeners()
    {
        // Each team's list is filled before a selection is made from it, batting side first and
        // then bowling.
        Cards.FillPlayerBattingTeam(Match.BattingTeam);
        Cards.RemovebOthOpeners();
        Cards.BatsmanSelection();
        Cards.FillPlayerBowlingTeam(Match.BowlingTeam);
        Cards.BowlerSelection();
        BattingInputManager.Instance.ClearBattingToggles();
        // Openers and bowler have both been proposed by now; the user is shown only the choice
        // that belongs to his own side.
        Open(Match.UserBats ? bm_Inning_OpenerSelect : bm_Inning_BowlerSelect);
        if (QV_NetworkController.Instance.isMultiplayerMatch)
            AwaitOpponentsChoice();

        // The computer may play every shot, the user only those he owns.
        Controller.Instance.battingShotSelection.LoadAllTheShots_Conditional(enableAllSpecialShots: Match.UserBowls);
    }

    public void WalkOffAfterInnings()
    {
        // The cards are updated as for the innings summary, but a cut scene follows instead of the
        // screen.
        Cards.InningsCompleteUpdates();
        CutSceneManager.Instance.EnableCutScene(cs_DayEnd);
    }

    public void OpenInningsSummary()
    {
        Cards.InningsCompleteUpdates();
        SceneField.SelectWideCamera();
        Open(bm_InningComplete_MatchStats);
    }

    public void OpenTestInningsSummary()
    {
        Cards.TestMatchInningsComplete();
        SceneField.SelectWideCamera();
        Open(bm_TestMatchInningComplete_MatchStats);
        // Comes after Open, unlike the update above, so the details are filled in with the screen
        // already showing.
        Cards.TestMatchInningsCompleteDetailsUpdate();
    }

    public bool LetComputerDeclare()
    {
        // The result tells the caller whether the innings was really declared; on false nothing
        // has changed here.
        if (!Screens.CheckDeclareScenario())
            return false;
        GUIManager.Instance.DeclareBtnClick();
        return true;
    }

    public void ShowWin(bool byBattingSide) =>
        CutSceneManager.Instance.EnableCutScene(byBattingSide ? cs_MatchWonBatting : cs_MatchWonBowling);

    public void ShowDraw()
    {
        Cards.MatchCompleteUpdates();
        // A running cut scene is ended before the camera is overridden and the result screen
        // opens.
        CutSceneManager.Instance.DisableAllCutScenes();
        CameraManager.Instance.EnableOverrideCamera(CameraManager.CameraStyle.c_MatchStart);
        Open(bm_MatchComplete_MatchStats);
    }

    static void Open(GUIMenuBlockers.BlockerMenus screen) =>
        Screens.EnableBlockerMenu(screen, hideGameUI: true, timescale: 0);

    static void AwaitOpponentsChoice()
    {
        // The flag is lowered so that a selection from an earlier innings is not taken for this
        // one. Without a synchronizer there is no flag to lower, but the crease is still cleared.
        if (MatchSynchronizer.Current is { } otherPhone)
            otherPhone.opponentInningStartSelectionComplete = false;
        Controller.Instance.MP_ClearInningData();
        Match.ClearTheCrease();
    }
}
