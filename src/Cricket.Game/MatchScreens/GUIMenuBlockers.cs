/*
 * Describes the break a cricket match is in, from the line-ups and the toss to the closing
 * presentations, as state on one shared instance. The display in GUIManager reads currentBlocker
 * each frame and refreshes its player lines and small field window only while that is bm_None.
 * Beside it sit the results of the toss, the way an over ended and the marks of how far the other
 * phone has got. The scene objects are the roots of the panels concerned and start out of view.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class GUIMenuBlockers : Singleton<GUIMenuBlockers>
{
    /// <summary>
    /// Numbering starts at -1 for no screen, so the real screens run from 0 and their values can
    /// serve as indexes. Insert a new screen before COUNT, and note that doing so in the middle
    /// shifts the value of each one after it.
    /// </summary>
    public enum BlockerMenus
    {
        bm_None = -1,
        bm_MatchStart_TeamsLineUp,
        bm_Toss_HeadTailSelect,
        bm_Toss_BatBowlSelect,
        bm_Inning_OpenerSelect,
        bm_Inning_BowlerSelect,
        bm_OverComplete_BowlerSelect,
        bm_OverComplete_MatchStats,
        bm_WicketDown_BatsmanSelect,
        bm_WicketDown_MatchStats,
        bm_InningComplete_MatchStats,
        bm_MatchComplete_MatchStats,
        bm_NewBatsman_BatsmanStats,
        bm_NewBowler_BowlerStats,
        bm_WicketDown_BatsmanMatchStats,
        bm_TestMatchInningComplete_MatchStats,
        bm_TestMatchDayEnd_Stats,
        bm_TestMatchSessionEnd_Stats,
        bm_AiWonTheToss,
        bm_BattingTeamStrikerNonStrikerData,
        bm_BatsmanMilestoneStats,
        bm_WinningTeam_Stats,
        bm_ManOfTheMatch_Stats,
        bm_WorldCupWinningTeam,
        /// <summary>
        /// Equals the number of real screens, because bm_None lies below zero: the last one,
        /// bm_WorldCupWinningTeam, is 22 and this is 23.
        /// </summary>
        COUNT,
    }

    public enum OverEndFlow
    {
        none,
        isBowling_Normal,
        isBowling__Out,
        isBatting_Normal,
        isBatting__Out,
    }

    /// <summary>
    /// The initial value has to be written out, since the default of the enum is 0, which is
    /// bm_MatchStart_TeamsLineUp and would stop GUIManager from refreshing its player lines.
    /// </summary>
    public BlockerMenus currentBlocker { get; set; } = BlockerMenus.bm_None;
    /// <summary>
    /// Needs no initial value, unlike currentBlocker, because none is the zero member of its enum.
    /// </summary>
    public OverEndFlow overEndFlow { get; set; }
    public bool headsSelected { get; set; }
    public bool playerWonToss { get; set; }
    public bool tossCalledByMasterClient { get; set; }
    public bool tossWonByMasterClient { get; set; }
    public bool OtherArriveAtOverComplete { get; set; }
    public bool OtherReachedBatsmanSelectionVal { get; set; }
    /// <summary>
    /// This and the three objects below are created once, inactive, and cannot be replaced; showing
    /// or hiding one means switching the same object.
    /// </summary>
    public SceneObject blockerMenuParent { get; } = new("blockerMenuParent", active: false);
    public SceneObject gameplayMenuParent { get; } = new("gameplayMenuParent", active: false);
    public SceneObject multiplayerWaitBlocker { get; } = new("multiplayerWaitBlocker", active: false);
    public SceneObject firstScreenContinue { get; } = new("firstScreenContinue", active: false);

    public void EnableBlockerMenu(BlockerMenus blocker, bool hideGameUI, float timescale)
    {
        // PENDING
    }

    public void HideBlockerMenu()
    {
        // PENDING
    }

    public void EnableBlockerOverEnd(bool isOut, bool hideGameUI, float timescale)
    {
        // PENDING
    }

    public void OverCompleteHide()
    {
        // PENDING
    }

    public void EnableGameplayPanel(bool forceOn)
    {
        // PENDING
    }

    public void DisableGameplayPanel()
    {
        // PENDING
    }

    /// <summary>Takes one screen's panel off view without closing the screen, as autoplay does with the selection cards.</summary>
    public void HidePanel(BlockerMenus blocker)
    {
        // PENDING
    }

    public bool CheckDeclareScenario()
    {
        // PENDING
        return false;
    }

    public void GoToTossFunc()
    {
        // PENDING
    }

    public void SelectHeadOrTailsFunc()
    {
        // PENDING
    }

    public void StartMatchFirstBall()
    {
        // PENDING
    }

    public void EnableSkipInitBats()
    {
        // PENDING
    }

    public void EnableSkipInitBowl()
    {
        // PENDING
    }

    public void SelectBatsmanFunc()
    {
        // PENDING
    }

    public void SelectBowlerFunc()
    {
        // PENDING
    }

    /// <summary>
    /// GUIManager passes true when the bowling controls open for the first ball of an innings and
    /// the other phone's batsman is not ready, and false from MP_BatsmanReadyForFirstBall.
    /// </summary>
    public void SwitchMultiplayerWait(bool enable)
    {
        // PENDING
    }

    public void EnableMultiplayerMenus()
    {
        // PENDING
    }

    public void MP_TossDecisions(bool tossCalMC, bool tossWonMC)
    {
        // PENDING
    }

    public void MP_HeadTailSelectionComplete()
    {
        // PENDING
    }

    public void MP_BatBowlSelectionComplete(bool opponentIsBatting)
    {
        // PENDING
    }

    public void OtherReachedTossWait()
    {
        // PENDING
    }

    public void OtherReachedBatBowl()
    {
        // PENDING
    }

    public void BowlingSideReadyOnOverCompleteOut()
    {
        // PENDING
    }

    public void OtherReachedAtInningComplete()
    {
        // PENDING
    }

    public void Opponent_LastInnings_InningsCompleteClickComplete()
    {
        // PENDING
    }

    public void Opponent_LastInn_FirstBowlerSelectComplete()
    {
        // PENDING
    }

    public void OtherReachedBatsmanSelection()
    {
        // PENDING
    }
}
