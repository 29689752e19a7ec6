/*
 * Names the break screens and the ways an over can end, the two values that GUIMenuBlockers keeps
 * as its state and branches on.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class GUIMenuBlockers
{
    public enum BlockerMenus
    {
        /// <summary>
        /// Starting at -1 makes the screens count from zero. currentBlocker holds this value while
        /// nothing is open.
        /// </summary>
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
    }

    /// <summary>How the last over ended for the user. Saved matches store these as numbers.</summary>
    public enum OverEndFlow
    {
        /// <summary>
        /// As zero, this is also what overEndFlow starts with. Add new members at the end, since
        /// inserting one would shift the numbers in existing saves.
        /// </summary>
        none,
        isBowling_Normal,
        isBowling__Out,
        isBatting_Normal,
        isBatting__Out,
    }
}
