namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>For developers only, and never against another phone, whose numbers would no longer agree.</summary>
    static void BuildTuningPanel()
    {
        if (!AppSettings.Flag(TesterUI.Setting) || MenuModesController.gameMode.IsMultiplayer)
            return;
        var canvas = new Canvas(UiLayer.Screens + 30).Named("Tuning panel");
        canvas.Add(new TesterUI(canvas.Append(new TesterView().Hidden())));
    }
}
