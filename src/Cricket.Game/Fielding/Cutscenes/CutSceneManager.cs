using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Fielding;

/// <summary>Owns the scripted scenes of a match and plays one at a time.</summary>
public sealed partial class CutSceneManager : Singleton<CutSceneManager>
{
    public enum CutSceneStyle
    {
        cs_None = -1,
        cs_Commentary,
        cs_Toss,
        cs_TeamsEntry,
        cs_BowlingCelebrate,
        cs_MatchWonBowling,
        cs_MatchWonBatting,
        cs_Bowled,
        cs_RunOut,
        cs_Catchout,
        cs_PlayerDance,
        cs_BatsmanGoingOut,
        cs_BatsmanGoingIn,
        cs_BatsmanCelebMilestoneT,
        cs_BatsmanCelebMilestoneF,
        cs_BatsmanCelebMilestoneH,
        cs_TeamEnteringScene1,
        cs_TeamEnteringScene2,
        cs_TeamEnteringScene3,
        cs_LunchBreak,
        cs_TeaBreak,
        cs_DayEnd,
        cs_StumpOut,
        cs_StartCamAnimation,
        cs_ManOfTheMatch,
        cs_DrinksBreak,
        cs_WicketKeeperAppeal,
        cs_BowlerAppeal,
        cs_WC_TrophyCelebrating,
        cs_WC_BattingShots,
        cs_WC_TrophyHighlight,
        COUNT,
    }

    public CutSceneStyle currentCutScene { get; private set; } = CutSceneStyle.cs_None;

    /// <summary>The overlay with the skip button.</summary>
    public required SceneObject cutsceneCanvas { get; init; }

    // PENDING: until the scenes themselves exist, each is a second of the wide view and then its hand-over.
    static MatchController Rules => MatchController.Instance;

    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    public void EnableCutScene(CutSceneStyle sceneStyle)
    {
        DisableAllCutScenes();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
        currentCutScene = sceneStyle;
        Screens.DisableGameplayPanel();
        if (sceneStyle is cs_MatchWonBatting or cs_MatchWonBowling)
        {
            (Time.Scale, Rules.isMatchComplete) = (1, true);
            After(
                0.25f,
                () =>
                {
                    Screens.EnableBlockerMenu(bm_WinningTeam_Stats, true, 1);
                    MatchData.Instance.MatchCompleteSummaryUpdates();
                }
            );
        }
        else if (sceneStyle == cs_ManOfTheMatch)
            Screens.EnableBlockerMenu(bm_ManOfTheMatch_Stats, true, 1);
        else if (sceneStyle is >= cs_BatsmanCelebMilestoneT and <= cs_BatsmanCelebMilestoneH)
            Screens.EnableBlockerMenu(bm_BatsmanMilestoneStats, true, 1);
        else if (sceneStyle == cs_TeamEnteringScene3)
        {
            MatchData.Instance.FillStriker_NonStrikerData_TeamEntrance();
            Screens.EnableBlockerMenu(bm_BattingTeamStrikerNonStrikerData, false, 1);
        }
        else if (sceneStyle == cs_Toss)
            After(0.5f, Screens.GoToTossFunc);
        After(1, HandOver);
    }

    public void DisableAllCutScenes()
    {
        Cancel(HandOver);
        cutsceneCanvas.SetActive(false);
        currentCutScene = cs_None;
    }

    public void SkipCutScene() { }

    public void CameraSequenceSkipCheck() { }

    public void PlaceCatchScene(SceneObject catcher) { }

    public void BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        if (
            !Rules.BattingTeam.IsAllOut
            && ActionReplayManager.Instance
                is { showReplayForCurrentBall: true, isReplaysEnabled: true, replayIterationOut: true } replay
        )
            replay.ShowReplay();
        else
            DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen();
    }

    public void DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        if (!Rules.BattingTeam.IsAllOut)
        {
            EnableCutScene(cs_BatsmanGoingOut);
            Screens.EnableBlockerMenu(bm_WicketDown_BatsmanMatchStats, true, 1);
        }
        else if (MenuModesController.matchMode.IsTest)
        {
            if (!Rules.DecideTestAfterAllOut())
                Rules.TestMatchInningComplete();
        }
        else if (Rules.WinnerIs == Winner.Draw)
            Screens.ShowDrawnMatch();
        else if (!Rules.lastInnings)
        {
            MatchData.Instance.InningsCompleteUpdates();
            EnableCutScene(cs_DayEnd);
        }
    }

    void HandOver()
    {
        var (ended, isTest) = (currentCutScene, MenuModesController.matchMode.IsTest);
        if (
            ended is cs_Bowled or cs_RunOut or cs_StumpOut or cs_Catchout
            || (ended is cs_BowlerAppeal or cs_WicketKeeperAppeal && FielderManager.Instance.out_on_direct_hit)
        )
        {
            if (ActionReplayManager.Instance.isInReplayMode)
                DisableAllCutScenes();
            else
            {
                EnableCutScene(cs_BowlingCelebrate);
                Cancel(HandOver);
                After(4, HandOver);
            }
            return;
        }
        DisableAllCutScenes();
        switch (ended)
        {
            case cs_StartCamAnimation:
                Open(bm_MatchStart_TeamsLineUp);
                break;
            case cs_Commentary:
                EnableCutScene(cs_Toss);
                break;
            case cs_Toss:
                Screens.SelectHeadOrTailsFunc();
                break;
            case cs_TeamEnteringScene2:
                EnableCutScene(cs_TeamEnteringScene3);
                break;
            case cs_TeamEnteringScene3:
                MatchStateManager.Instance.ChangeMatchState(MatchStateManager.MatchState.MatchFirstBall);
                Controller.Instance.NextBall();
                break;
            case cs_BowlingCelebrate:
                BowlingCelebrateComplete_Continue_AfterBlackScreen();
                break;
            case cs_BatsmanGoingOut when Rules.overBalls > 5:
                Screens.EnableBlockerOverEnd(true, true, 0);
                break;
            case cs_BatsmanGoingOut:
                Open(bm_WicketDown_BatsmanSelect);
                break;
            case cs_BatsmanGoingIn when Rules.savedMatchLoaded:
                Rules.savedMatchLoaded = false;
                Controller.Instance.NextBall();
                break;
            case cs_DrinksBreak:
                Open(bm_OverComplete_MatchStats);
                break;
            case cs_LunchBreak or cs_TeaBreak:
                Open(bm_TestMatchSessionEnd_Stats);
                break;
            case cs_DayEnd:
                Open(isTest ? bm_TestMatchDayEnd_Stats : bm_InningComplete_MatchStats);
                break;
            case cs_TeamsEntry:
                Rules.UpdateTheDay();
                Screens.OverCompleteHide();
                break;
            case cs_MatchWonBatting or cs_MatchWonBowling:
                Open(bm_MatchComplete_MatchStats);
                MatchData.Instance.MatchCompleteUpdates();
                break;
            case cs_ManOfTheMatch:
                Open(bm_MatchComplete_MatchStats);
                (
                    isTest ? MatchData.Instance.MatchCompleteBG_TestMatch : MatchData.Instance.MatchCompleteBG_SingleDay
                ).SetActive(true);
                MatchData.Instance.UpdateCoinsNeeded();
                MatchData.Instance.ShowRatePanelOnMatchComplete();
                break;
            default:
                Rules.TFH_Info = MatchController.NoMilestone;
                Screens.HideBlockerMenu();
                Screens.EnableGameplayPanel(false);
                break;
        }

        static void Open(GUIMenuBlockers.BlockerMenus screen) => Screens.EnableBlockerMenu(screen, true, 0);
    }
}
