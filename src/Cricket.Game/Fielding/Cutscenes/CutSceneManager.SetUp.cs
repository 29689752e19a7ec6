/*
 * Adjusts sound, clock, screens and umpire to the scene that is starting. SetUp picks the work by
 * style, and a style without a case changes nothing here. Some of it lasts beyond the scene's
 * start and is undone by the handlers in CutSceneAnimationKeys, which bring the umpire back and
 * stop the cup music. The two winning scenes go through EndMatch, which also completes the match
 * itself.
 */
using static Cricket.Game.Delivery.LiveMatch;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Game.Fielding;

// What each scene does to the match around it as it starts: its sounds, its card, and who leaves the field.
public partial class CutSceneManager
{
    const float OpeningCommentaryDelay = 3;
    const float WinningCardDelay = 0.25f;
    const float PresentationApplause = 0.4f;

    /// <summary>Plays one of the crowd's effects, unless the crowd is switched off.</summary>
    internal static void Crowd(SoundClips effect = SoundClips.k_SixAudience)
    {
        if (!SoundChannel.Crowd.IsOff())
            Sound.PlaySoundEffect(effect);
    }

    /// <summary>
    /// The range over the walk-outs relies on their order in the enum. A style that isn't listed
    /// gets no overlay.
    /// </summary>
    static bool ShowsOverlay(CutSceneStyle style) =>
        style
            is cs_StartCamAnimation
                or cs_Commentary
                or cs_TeamsEntry
                or (>= cs_TeamEnteringScene1 and <= cs_TeamEnteringScene3)
                or cs_BowlingCelebrate
                or cs_BatsmanGoingOut
                or cs_BatsmanGoingIn
                or cs_DrinksBreak
                or cs_DayEnd
                or cs_MatchWonBatting
                or cs_MatchWonBowling
                or cs_ManOfTheMatch;

    /// <summary>Opens a screen behind which the ground goes on living.</summary>
    static void ShowCard(BlockerMenus card) => Screens.EnableBlockerMenu(card, hideGameUI: true, timescale: 1);

    /// <summary>
    /// Only Night has the evening line; every other time of day gets the morning one.
    /// </summary>
    static void StartCutsceneCommentry() =>
        Sound.PlayCommentarySequence(
            Rules.matchDayTime == MatchController.DayTime.Night
                ? CommentarySequenceTypes.c_BeforeMatchStart_OnTeamOrderScreen_Evening
                : CommentarySequenceTypes.c_BeforeMatchStart_OnTeamOrderScreen_Morning
        );

    static void CommentryHanling(CutSceneStyle sceneStyle) =>
        Sound.PlayCommentarySequence(
            sceneStyle == cs_MatchWonBatting
                ? CommentarySequenceTypes.c_Win_BattingTeam
                : CommentarySequenceTypes.c_Win_BowlingTeam
        );

    /// <summary>
    /// EndMatch runs this after a delay, so the match has been completed by the time the summary is
    /// drawn up.
    /// </summary>
    static void ActiveWinningTeamStats()
    {
        ShowCard(BlockerMenus.bm_WinningTeam_Stats);
        MatchData.Instance.MatchCompleteSummaryUpdates();
    }

    void SetUp(CutSceneStyle style)
    {
        switch (style)
        {
            case cs_StartCamAnimation:
                // Screens that hold the match still are opened with a timescale of 0, so the clock
                // is set going for the fly-over.
                Time.Scale = 1;
                After(OpeningCommentaryDelay, StartCutsceneCommentry);
                break;
            case cs_WC_BattingShots:
                // The opening commentary may still be running from the fly-over, and would talk
                // over the cup's music.
                Sound.StopCommentarySequence();
                Crowd();
                Sound.ToggleWC_StartingGameMusic(true);
                break;
            case cs_TeamEnteringScene3:
                Crowd();
                break;
            case cs_RunOut or cs_StumpOut or cs_WicketKeeperAppeal or cs_BowlerAppeal:
                Sound.PlaySoundEffect(SoundClips.k_howzatt);
                break;
            case cs_Catchout:
                Sound.PlayOneShotIndependant(SoundClips.k_yayyyyy);
                break;
            case >= cs_BatsmanCelebMilestoneT and <= cs_BatsmanCelebMilestoneH:
                ShowCard(BlockerMenus.bm_BatsmanMilestoneStats);
                break;
            case cs_DrinksBreak:
                Screens.HideBlockerMenu();
                break;
            case cs_LunchBreak or cs_TeaBreak:
                // He stays off until OpenInterval enables him again, once the scene has faded out.
                UmpireManager.Instance.DisableUmpire();
                break;
            case cs_DayEnd or cs_TeamsEntry:
                Crowd();
                // OpenInterval brings him back after a close of play, StartDay after a new day's
                // walk-out.
                UmpireManager.Instance.DisableUmpire();
                break;
            case cs_MatchWonBatting or cs_MatchWonBowling:
                EndMatch(style);
                break;
            case cs_ManOfTheMatch:
                ShowCard(BlockerMenus.bm_ManOfTheMatch_Stats);
                Sound.PlaySoundEffect(SoundClips.k_clapAndNoise, PresentationApplause);
                Sound.PlayCommentarySequence(CommentarySequenceTypes.c_ManOfTheMatch);
                break;
            case cs_WC_TrophyCelebrating:
                ShowCard(BlockerMenus.bm_WorldCupWinningTeam);
                // Plays on until WC_TrophyCelebrationComplete switches it off.
                Sound.ToggleWC_CompletingGameMusic(true);
                break;
        }
    }

    /// <summary>
    /// CompleteMatch runs at once and the card only after WinningCardDelay, so the card shows a
    /// finished match. The style is passed on just to choose the commentary, for the side that
    /// batted or the side that bowled.
    /// </summary>
    void EndMatch(CutSceneStyle style)
    {
        Time.Scale = 1;
        Rules.CompleteMatch();
        MatchStateManager.ClearTheField();
        After(WinningCardDelay, ActiveWinningTeamStats);
        CommentryHanling(style);
        Crowd();
    }
}
