/*
 * Numbers the scenes that CutSceneManager can play; EnableCutScene takes one of these values, and
 * SkipCutScene branches on the current one.
 */
namespace Cricket.Game.Fielding;

public partial class CutSceneManager
{
    public enum CutSceneStyle
    {
        /// <summary>
        /// At -1 it stays outside the playable range, which starts at 0 with cs_Commentary.
        /// </summary>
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
        /// <summary>
        /// Keep this last: EnableCutScene throws for it and anything above.
        /// </summary>
        COUNT,
    }
}
