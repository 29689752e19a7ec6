/*
 * Each method makes a loading view, puts it on a canvas in the screens layer and adds the
 * component that drives it; the splash also gets an update dialog.
 */
namespace Cricket.Game.Scenes;

/// <summary>Builds the two scenes that only lead to others.</summary>
public static class StartUpScenes
{
    public static void BuildSplash()
    {
        var view = new LoadingView();
        var updatePrompt = new Dialog(
            "Update",
            "A newer version of the game is out. Please update to go on playing.",
            Icons.Info
        );
        new Canvas(UiLayer.Screens, view, updatePrompt).Add(new SplashSequence(view, updatePrompt));
    }

    public static void BuildLoading()
    {
        var view = new LoadingView();
        new Canvas(UiLayer.Screens, view).Add(new LoadingSceneManager(view));
    }
}
