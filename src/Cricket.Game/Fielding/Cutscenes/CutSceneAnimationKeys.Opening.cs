using static Cricket.Game.Delivery.LiveMatch;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Fielding;

// From the fly-over through the toss and the walk-out to the first ball, and the start of a Test's next day.
public partial class CutSceneAnimationKeys
{
    /// <summary>A World Cup is introduced before its first match and before its final.</summary>
    static bool IntroducesCup =>
        WorldCup.Of(Mode) is { } cup
        && (cup.Stage == WorldCupStage.FinalStage || CheckedStore.GetInt(cup.FirstMatchCutsceneKey) == 0);

    public void StartCamAnimComplete()
    {
        // Which way the camera flies in is only seen, and the fly-over may be skipped.
        using var looks = Rng.ForLooks();
        scenes.ContinueFlyOver(Rng.Range(Screenplays.FirstFlyIn, Screenplays.LastFlyIn + 1));
    }

    public void StartCamAnimationEnd()
    {
        if (IntroducesCup)
        {
            scenes.EnableCutScene(cs_WC_BattingShots);
            return;
        }
        scenes.cutsceneCanvas.SetActive(false);
        Open(bm_MatchStart_TeamsLineUp);
    }

    /// <summary>Goes from the opening camera straight to the first ball, for an opening without toss or walk-out.</summary>
    public void SwitchCam()
    {
        var cycle = Controller.Instance;
        if (!cycle.startAnim)
            return;
        cycle.startAnim = false;
        CameraManager.Instance.SelectCamera(CameraStyle.c_BowlerCam, useOwnRotation: true);
        Invoker();
        if (!cycle.enableUserInput)
            Hud.EnableBatsmanUI();
    }

    public void WC_BattingShotsSceneComplete() =>
        FadeOnce(LongFade, () => scenes.EnableCutScene(cs_WC_TrophyHighlight));

    public void WC_TrophyHighlightComplete() => Open(bm_MatchStart_TeamsLineUp);

    public void CommentaryComplete() => FadeOnce(LongFade, () => scenes.EnableCutScene(cs_Toss));

    public void TempCoin() => props.tempCoin.SetActive(true);

    public void TossMidway() => Screens.GoToTossFunc();

    public void CoinToss()
    {
        props.tempCoin.SetActive(false);
        props.coin.SetActive(true);
    }

    public void CoinOff() => props.coin.SetActive(false);

    public void TossResult()
    {
        if (IsLinked)
            return;
        Sound.PlayCommentarySequence(
            Screens.CoinShowsHeads ? CommentarySequenceTypes.c_Toss_HeadsWin : CommentarySequenceTypes.c_Toss_TailWin
        );
    }

    public void TossComplete() => Screens.SelectHeadOrTailsFunc();

    public void TeamEnteringScene1Complete() => FadeOnce(ShortFade, () => scenes.EnableCutScene(cs_TeamEnteringScene2));

    public void TeamEnteringScene2Complete() => FadeOnce(ShortFade, () => scenes.EnableCutScene(cs_TeamEnteringScene3));

    public void ShowStriker_NonStrikerData()
    {
        MatchData.Instance.FillStriker_NonStrikerData_TeamEntrance();
        Screens.EnableBlockerMenu(bm_BattingTeamStrikerNonStrikerData, hideGameUI: false, timescale: 1);
    }

    public void TeamsEntryComplete()
    {
        FadeOnce(LongFade, BowlFirstBall);

        // The computer may play every shot, the user only those he owns.
        if (Rules.UserBats || Rules.UserBowls)
            Controller.Instance.battingShotSelection.LoadAllTheShots_Conditional(
                enableAllSpecialShots: Rules.UserBowls
            );
    }

    public void TeamsEntryDayStartComplete() => FadeOnce(LongFade, StartDay);

    void BowlFirstBall()
    {
        MatchStateManager.Instance.ChangeMatchState(MatchStateManager.MatchState.MatchFirstBall);
        Invoker();
    }

    void StartDay()
    {
        if (!Mode.IsTest)
            return;
        ReturnTo(CameraStyle.c_MatchStart);
        UmpireManager.Instance.EnableUmpire();
        Rules.UpdateTheDay();
        Screens.OverCompleteHide();
    }
}
