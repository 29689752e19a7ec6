/*
 * Builds a waiting pop-up whose Cancel button returns to the main menu.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>The panel shown while the game joins the match of a link.</summary>
public sealed class DeepLinkSettings : Component
{
    protected override void OnCreate()
    {
        var popup = new Popup("Match invitation", "Connecting to your friend's match...");
        popup.Body.With(Make.Spinner());
        popup.Buttons.With(Make.Button("Cancel").Does(BackToMainMenuFromLoading));
        popup.In(Object);
    }

    void BackToMainMenuFromLoading()
    {
        // Cleared before connecting again, or the next lobby joined would take up the invitation
        // once more.
        ProcessDeepLinkMngr.Current?.autoLink = false;
        GameMenuManager.Instance.CurrentMenuState = GameMenuManager.MenuState.OnMainMenuScreen;
        Object.SetActive(false);
        QV_NetworkController.Connect();
    }
}
