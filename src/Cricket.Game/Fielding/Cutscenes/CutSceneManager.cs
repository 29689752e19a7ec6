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

    public void EnableCutScene(CutSceneStyle sceneStyle)
    {
        // PENDING
    }

    public void DisableAllCutScenes()
    {
        // PENDING
    }

    public void SkipCutScene()
    {
        // PENDING
    }

    public void CameraSequenceSkipCheck()
    {
        // PENDING
    }

    public void PlaceCatchScene(SceneObject catcher)
    {
        // PENDING
    }

    public void BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        // PENDING
    }

    public void DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen()
    {
        // PENDING
    }
}
