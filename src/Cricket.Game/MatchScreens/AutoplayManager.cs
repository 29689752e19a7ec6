/*
 * Keeps the autoplay settings and progress in publicly settable properties, beside the scene
 * objects of its dialogues, which start inactive. As a singleton it is reached through Instance,
 * so its callers share one set of values.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class AutoplayManager : Singleton<AutoplayManager>
{
    /// <summary>
    /// Counted in overs; being settable, it can change between two stretches.
    /// </summary>
    public int NumOfOversPerAutoplay { get; set; } = 5;
    public int ThreeSessionAPCounter { get; set; }
    public bool fullDayAutoplay { get; set; }
    public SceneObject AutoplayLoadingScreen { get; } = new("AutoplayLoadingScreen", active: false);
    public SceneObject AutoplayWaitLoadingBall { get; } = new("AutoplayWaitLoadingBall", active: false);
    public SceneObject NotEnoughCoinsGO { get; } = new("NotEnoughCoinsGO", active: false);
    public SceneObject conscentPanel { get; } = new("conscentPanel", active: false);
    public SceneObject FullDayContinueDialogue { get; } = new("FullDayContinueDialogue", active: false);

    public void AutoplayCalculations()
    {
        // PENDING
    }

    public void CrossClicked()
    {
        // PENDING
    }

    public void OpenConscentPanel(bool fullInnings)
    {
        // PENDING
    }
}
