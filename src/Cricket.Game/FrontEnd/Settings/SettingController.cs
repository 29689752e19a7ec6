namespace Cricket.Game.FrontEnd;

public sealed partial class SettingController : Singleton<SettingController>
{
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
