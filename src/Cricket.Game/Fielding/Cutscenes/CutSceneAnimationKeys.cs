using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Fielding;

/// <summary>
/// What the cues of the cutscenes do, and above all where each scene hands the match on to. This file has what many
/// scenes share.
/// </summary>
public sealed partial class CutSceneAnimationKeys(CutSceneManager scenes, PropRoom props)
{
    const float FadeDelay = 0.5f;
    const float ShortFade = 1.5f;
    const float LongFade = 2;

    /// <summary>Out of ten.</summary>
    const int SofterHits = 4;

    /// <summary>The scene has begun to hand over, by its own cue or by a skip, and must not do so again.</summary>
    public bool scenePassed { get; set; }

    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    static QV_SoundManager Sound => QV_SoundManager.Instance;

    static MatchMode Mode => MenuModesController.matchMode;

    public void PlayCommentaryOnCutscene() =>
        Sound.PlayCommentarySequence(
            scenes.currentCutScene switch
            {
                cs_BatsmanGoingOut => CommentarySequenceTypes.c_BatsmanComing_Out,
                cs_BatsmanGoingIn => CommentarySequenceTypes.c_BatsmanComing_In,
                cs_BatsmanCelebMilestoneT => CommentarySequenceTypes.c_GoodBat_30Runs,
                cs_BatsmanCelebMilestoneF => CommentarySequenceTypes.c_GoodBat_50Runs,
                cs_BatsmanCelebMilestoneH => CommentarySequenceTypes.c_GoodBat_100Runs,
                cs_TeamEnteringScene2 => CommentarySequenceTypes.c_BeforeMatchStart_BowlingTeamEntry,
                cs_TeamEnteringScene3 => CommentarySequenceTypes.c_BeforeMatchStart_OpeningBatsmanEntry,
                cs_LunchBreak or cs_TeaBreak or cs_DayEnd => CommentarySequenceTypes.c_MatchBreak_Short,
                _ => CommentarySequenceTypes.c_None,
            }
        );

    public void PlayAudioOnCutscene()
    {
        if (scenes.currentCutScene is cs_TeamEnteringScene2 or cs_TeamEnteringScene3)
            CutSceneManager.Crowd(SoundClips.k_CrowdClap);
    }

    public void BlackFadeInOutStart() => scenes.FadeInOut.SetActive(true);

    public void BlackFadeInOutEnd() => scenes.FadeInOut.SetActive(false);

    public void BallHitBatSoundPlay()
    {
        using var looks = Rng.ForLooks();
        Sound.PlaySoundEffect(
            Rng.Range(0, 10) < SofterHits ? SoundClips.k_BallHitBatMedium : SoundClips.k_BallHitBatFast
        );
    }

    public void Invoker() => Controller.Instance.NextBall(CameraStyle.c_BowlerCam, transition: false);

    static void Fade(float seconds, Action then) => ScreenFade.ToBlack(seconds, FadeDelay, then);

    /// <summary>Opens a screen that holds the match still.</summary>
    static void Open(BlockerMenus screen) => Screens.EnableBlockerMenu(screen, hideGameUI: true, timescale: 0);

    /// <summary>Answers true once for each start of a scene.</summary>
    bool Passes()
    {
        var isFirst = !scenePassed;
        scenePassed = true;
        return isFirst;
    }

    void FadeOnce(float seconds, Action then)
    {
        if (Passes())
            Fade(seconds, then);
    }

    /// <summary>Ends the scene and gives the picture back to one of the match's cameras.</summary>
    void ReturnTo(CameraStyle view)
    {
        scenes.DisableAllCutScenes();
        CameraManager.Instance.SelectCamera(view, useOwnRotation: view == CameraStyle.c_BowlerWalk);
    }

    void ReturnToPlay(CameraStyle view)
    {
        ReturnTo(view);
        Screens.EnableGameplayPanel(forceOn: false);
    }
}
