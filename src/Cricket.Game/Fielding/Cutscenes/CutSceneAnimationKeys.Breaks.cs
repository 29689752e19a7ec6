/*
 * Closes the scenes of the breaks and of a match's end. Each handler fades to black and works in
 * the fade's callback: ReturnTo ends the scene and picks a camera, then a screen is opened over
 * it. FadeOnce spends the scene's single pass, while plain Fade neither checks nor spends it.
 * After a World Cup final the man of the match leads on to the cup celebration, and that scene's
 * own handler opens the closing screen.
 */
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Fielding;

// The intervals, and the presentations that end a match. Each closes into a screen.
public partial class CutSceneAnimationKeys
{
    public void DrinksBreak_Complete() =>
        FadeOnce(
            ShortFade,
            () =>
            {
                ReturnTo(CameraStyle.c_BowlerWalk);
                Open(bm_OverComplete_MatchStats);
            }
        );

    public void LunchOrTeaBreakSceneComplete() => Fade(ShortFade, () => OpenInterval(bm_TestMatchSessionEnd_Stats));

    public void DayEndCutSceneComplete() =>
        FadeOnce(
            ShortFade,
            () =>
            {
                // A new day's walk-out can end here too, so the running scene tells a start of
                // play from a close. StartDay does nothing outside a Test.
                if (scenes.currentCutScene == cs_TeamsEntry)
                    StartDay();
                else
                    OpenInterval(Mode.IsTest ? bm_TestMatchDayEnd_Stats : bm_InningComplete_MatchStats);
            }
        );

    /// <summary>
    /// BowlingCelebrateComplete has already spent the scene's pass when it comes here, so FadeOnce
    /// would do nothing and the match would stay in its last scene.
    /// </summary>
    public void MatchWinSequenceComplete() =>
        Fade(
            ShortFade,
            () =>
            {
                ReturnTo(CameraStyle.c_MatchStart);
                Open(bm_MatchComplete_MatchStats);
                MatchData.Instance.MatchCompleteUpdates();
            }
        );

    public void ManOfTheMatch_Complete() =>
        FadeOnce(
            ShortFade,
            () =>
            {
                if (WorldCup.Of(Mode) is { Stage: WorldCupStage.FinalStage })
                    scenes.EnableCutScene(cs_WC_TrophyCelebrating);
                else
                    DisableCutsceneShowMatchCompletePanel();
            }
        );

    /// <summary>Brings out the cup being played for. Outside the cups there is none.</summary>
    public void ActivateTournamentTrophy()
    {
        if (Mode is not (MatchMode.ODIWorldCup or MatchMode.T20WorldCup))
            return;
        // Past the guard, not ODI can only mean T20, so the opposite flags show one cup with its
        // logos and hide the other.
        var isOdi = Mode == MatchMode.ODIWorldCup;
        props.ODIWCTrophy.SetActive(isOdi);
        props.ODIWCTrophyLogos.SetActive(isOdi);
        props.T20WCTrophy.SetActive(!isOdi);
        props.T20WCTrophyLogos.SetActive(!isOdi);
        props.Stand.Material = isOdi ? Trophies.OdiStage : Trophies.T20Stage;
    }

    public void WC_TrophyCelebrationComplete() =>
        FadeOnce(
            ShortFade,
            () =>
            {
                DisableCutsceneShowMatchCompletePanel();
                Sound.ToggleWC_CompletingGameMusic(false);
            }
        );

    /// <summary>
    /// SetUp takes the umpire off for lunch, tea and the close of play, so he has to be put back
    /// before play can go on.
    /// </summary>
    void OpenInterval(BlockerMenus screen)
    {
        ReturnTo(CameraStyle.c_MatchStart);
        UmpireManager.Instance.EnableUmpire();
        Open(screen);
    }

    void DisableCutsceneShowMatchCompletePanel()
    {
        var cards = MatchData.Instance;
        ReturnTo(CameraStyle.c_MatchStart);
        Open(bm_MatchComplete_MatchStats);
        (Mode.IsTest ? cards.MatchCompleteBG_TestMatch : cards.MatchCompleteBG_SingleDay).SetActive(true);
        cards.UpdateCoinsNeeded();
        if (!Mode.IsTest)
            AnalyticsController.CustomAnalytics("DoubleReward_Viewed");
        cards.ShowRatePanelOnMatchComplete();
    }
}
