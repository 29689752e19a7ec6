namespace Cricket.Game.FrontEnd;

public sealed partial class SettingController : Singleton<SettingController>
{
    public const string LanguageKey = "CommentryLanguage";
    public const string English = "English";
    public const string QualityKey = "GraphicsQuality";
    public const string ControlsKey = "BattingControls";
    public const string TrailKey = "BallTrail_Indicator";

    public void OpenSettingScreen()
    {
        // PENDING
    }

    public void CloseSettingScreen()
    {
        // PENDING
    }

    public void ControlsSelection()
    {
        // PENDING
    }
}
