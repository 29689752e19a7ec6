/*
 * Waits on the loading screen while its bar fills in real time, then loads the scene named in
 * UtilityMethods.LoadThisSceneNext and clears that name. The name must be set before this object
 * is built, because the length of the wait is chosen from it then.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Holds the loading screen for a moment, and then loads the scene that was asked for.</summary>
public sealed class LoadingSceneManager(LoadingView loadingScreen) : Singleton<LoadingSceneManager>
{
    const float MenuSeconds = 3;
    const float MatchSeconds = 1;

    readonly float seconds = UtilityMethods.LoadThisSceneNext == SceneNames.Menu ? MenuSeconds : MatchSeconds;
    readonly double shownAt = Time.RealNow;

    public void SwitchToSceneWithDelay(float delay) => After(delay, SwitchToScene);

    protected override void OnCreate() => loadingScreen.DressedForThisRun();

    protected override void OnStart()
    {
        Time.Scale = 1;
        SwitchToSceneWithDelay(seconds);
    }

    protected override void Update() => loadingScreen.loadingSlider.Value = (float)(Time.RealNow - shownAt) / seconds;

    void SwitchToScene()
    {
        // SwitchToSceneWithDelay is public and can be called again, so a switch still pending is
        // dropped before it could run with the cleared name.
        Cancel(SwitchToScene);
        Stage.Load(UtilityMethods.LoadThisSceneNext);
        UtilityMethods.LoadThisSceneNext = "";
    }
}
