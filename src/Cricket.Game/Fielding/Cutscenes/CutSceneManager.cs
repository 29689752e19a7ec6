using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

namespace Cricket.Game.Fielding;

/// <summary>
/// Owns the scripted scenes of a match and plays one at a time. Their camera does not see the live players, who carry
/// on unseen while stand-ins act in their place.
/// </summary>
public sealed partial class CutSceneManager : Singleton<CutSceneManager>
{
    readonly Screenplays screenplays;
    readonly PropRoom props;
    Vector3 catchPlace;

    public CutSceneManager(Director director, PropRoom props)
    {
        this.props = props;
        script = new(director);
        cutSceneAK = new(this, props);
        screenplays = new(cutSceneAK, props);
    }

    /// <summary>A scene that ends behind a screen stays the current one until the next starts or all are disabled.</summary>
    public CutSceneStyle currentCutScene { get; private set; } = cs_None;

    /// <summary>The overlay with the skip button. The introductions of new players borrow it.</summary>
    public required SkipOverlay cutsceneCanvas { get; init; }

    /// <summary>Dips the picture to black and back whenever it is shown.</summary>
    public required SceneObject FadeInOut { get; init; }

    public CutSceneScript script { get; }

    public CutSceneAnimationKeys cutSceneAK { get; }

    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    static QV_SoundManager Sound => QV_SoundManager.Instance;

    public void EnableCutScene(CutSceneStyle sceneStyle)
    {
        if (sceneStyle is <= cs_None or >= COUNT)
            throw new ArgumentOutOfRangeException(nameof(sceneStyle), sceneStyle, "There is no such scene.");

        DisableAllCutScenes();
        currentCutScene = sceneStyle;
        cutSceneAK.scenePassed = false;
        props.Reset();

        CameraManager.Instance.DisableAllCameras();
        CameraManager.Instance.DisableTransitionCam();
        Screens.DisableGameplayPanel();
        SetUp(sceneStyle);
        Cast(sceneStyle);
        script.Stage(ScreenplayOf(sceneStyle));
        cutsceneCanvas.SetActive(ShowsOverlay(sceneStyle));
    }

    public void DisableAllCutScenes()
    {
        Cancel(StartCutsceneCommentry);
        script.Director.Stop();
        cutsceneCanvas.SetActive(false);
        FadeInOut.SetActive(false);
        currentCutScene = cs_None;
    }

    /// <summary>Has the next catch celebrated where it was taken.</summary>
    public void PlaceCatchScene(SceneObject catcher) => catchPlace = catcher.Position.Flat;

    /// <summary>Ends a scene as its own last event would. Those with no such short cut play on.</summary>
    public void SkipCutScene()
    {
        cutsceneCanvas.SetActive(false);
        switch (currentCutScene)
        {
            case cs_None:
                CameraSequenceSkipCheck();
                break;
            case cs_StartCamAnimation when WorldCup.Of(MenuModesController.matchMode) is not null:
                EnableCutScene(cs_WC_BattingShots);
                break;
            case cs_StartCamAnimation:
                SkipStartAnimationCam();
                break;
            case cs_Commentary:
                cutSceneAK.CommentaryComplete();
                Sound.PlayCommentarySequence(QV_SoundManager.CommentarySequenceTypes.c_Toss_Introduction);
                break;
            case cs_TeamEnteringScene1 or cs_TeamEnteringScene2:
                cutSceneAK.TeamEnteringScene2Complete();
                break;
            case cs_TeamEnteringScene3:
                cutSceneAK.TeamsEntryComplete();
                break;
            case cs_TeamsEntry:
                cutSceneAK.TeamsEntryDayStartComplete();
                break;
            case cs_BowlingCelebrate:
                cutSceneAK.BowlingCelebrateComplete();
                InfoCanvasManager.Instance.SetitOffNow();
                break;
            case cs_BatsmanGoingOut:
                cutSceneAK.BatsmanOutComplete();
                break;
            case cs_BatsmanGoingIn:
                cutSceneAK.BatsmanInComplete();
                break;
            case cs_DrinksBreak:
                cutSceneAK.DrinksBreak_Complete();
                break;
            case cs_DayEnd:
                cutSceneAK.DayEndCutSceneComplete();
                break;
            case cs_ManOfTheMatch:
                cutSceneAK.ManOfTheMatch_Complete();
                break;
        }
        MatchData.Instance._ButtonClick(isSpecialClick: false);
    }

    /// <summary>Carries the opening fly-over on into the ground, by one of its paths.</summary>
    /// <param name="StartCamAnim">From <see cref="Screenplays.FirstFlyIn"/> to <see cref="Screenplays.LastFlyIn"/>.</param>
    public void ContinueFlyOver(int StartCamAnim) => script.Stage(screenplays.FlyIn(StartCamAnim));

    protected override void OnCreate()
    {
        cutsceneCanvas.Skip.Clicked += SkipCutScene;
        BallLife.OnReplayOver(this, BallLife.Stage.Cutscenes, _ => DisableAllCutScenes());
    }

    static void CameraSequenceSkipCheck()
    {
        switch (CameraManager.Instance.currentCameraStyle)
        {
            case CameraStyle.c_BatsmanSideCam:
                Controller.Instance.SkippedBatsmanCutScene();
                break;
            case CameraStyle.c_BowlerSideCam:
                Controller.Instance.SkippedBowlerCutScene();
                break;
        }
    }

    void SkipStartAnimationCam()
    {
        DisableAllCutScenes();
        CameraManager.Instance.SelectCamera(CameraStyle.c_MatchStart);
        ShowCard(GUIMenuBlockers.BlockerMenus.bm_MatchStart_TeamsLineUp);
    }
}
