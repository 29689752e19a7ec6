/*
 * Names the steps of the batting and bowling lessons and records which one is current. The bowling
 * controls start tm_Bowling_PlaceBall when they open, then hide it and start
 * tm_Bowling_SelectSpeed once a direction is chosen.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class GameplayTutorial : Singleton<GameplayTutorial>
{
    public enum TutorialMenus
    {
        tm_None = -1,
        tm_Bowling_PlaceBall,
        tm_Bowling_SelectSwing,
        tm_Bowling_SelectSpeed,
        tm_Batting_SetBatsmanPos,
        tm_Batting_SelectInput,
        tm_Batting_DoSwipe,
        tm_Batting_TimingVal,
        tm_Bowling_SetFielding,
        tm_Batting_PressPlayShot,
        tm_Batting_SetJoystickDirection,
        tm_Batting_SelectJCBattingInputHandAnim,
        COUNT,
    }

    /// <summary>
    /// Set explicitly because the enum's default, 0, is a real step, tm_Bowling_PlaceBall.
    /// </summary>
    public TutorialMenus TM_Current { get; set; } = TutorialMenus.tm_None;
    public bool ShowBattingTutorial { get; set; }
    public bool ShowBowlingTutorial { get; set; }

    public void StartBattingTutorial(TutorialMenus TM_UI, float timeScaleval)
    {
        // PENDING
    }

    public void StartBowlingTutorial(TutorialMenus TM_UI, float timeScaleval)
    {
        // PENDING
    }

    public void HideTutorial()
    {
        // PENDING
    }
}
