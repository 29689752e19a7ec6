/*
 * Words the questions put to the player before something is spent, lost or abandoned. Each method
 * passes its text and actions to Confirm, which offers Cancel and Continue, or straight to Ask
 * when the buttons need other words or a third choice. Ask replaces the previous question and
 * closes the new one before it runs the chosen action. The warnings about lost matches and names
 * share their phrases and go through WarnOfLoss.
 */
namespace Cricket.Game.FrontEnd;

public sealed partial class PopUpsManager
{
    const string LostMatches = "Your saved ODI, T20, Test and World Tour matches will be deleted";
    const string LostNames = "The names you gave your players will be lost";

    /// <summary>Asks before something is bought or a video is started.</summary>
    public void OpenPopUpManager(string question, Sprite picture, Action confirmed)
    {
        // The preview makes way for the question, and Cancel does not bring it back. It is null
        // until an item has first been previewed.
        shopPreview?.Hide();
        Confirm("Are you sure?", question, picture, confirmed);
    }

    public void OpenLogoutPanel(Action logOut) =>
        Ask(
            "Log out",
            "Your progress on this device will be cleared. What your account holds comes back when you log in.",
            Icons.Exit,
            new(Make.Button("Cancel")),
            new(Make.DangerButton("Log out"), logOut)
        );

    public void OpenteamChangingConfirmationPanel(Action change) =>
        Confirm(
            "Change team",
            "Changing your team takes every skill card off its player and removes your kit.",
            Icons.Swap,
            change
        );

    public void OpenPlayerChangingConfirmationPanel(Action remove) =>
        Confirm(
            "Change player",
            "This player holds a skill card. Taking him out of the eleven frees the card.",
            Icons.Card,
            remove
        );

    public void OpenResetBest11ConfirmationPanel(Action reset) =>
        Confirm(
            "Reset eleven",
            "Some of your players hold skill cards, and may lose them if you reset the eleven.",
            Icons.Card,
            reset
        );

    public void OpenSavedGamesLostPopupMenu(Action accept) => WarnOfLoss(LostMatches, accept);

    public void OpenCustomPlayerLostPopupMenu(Action accept) =>
        WarnOfLoss($"{LostNames}, as will any saved World Tour match", accept);

    public void OpenCustomPlayerLostAndSavedGamesLostPopupMenu(Action accept) =>
        WarnOfLoss($"{LostNames}. {LostMatches}", accept);

    /// <summary>
    /// The method behind "Not now" is bound to the menu manager when the question opens, while the
    /// other two answers look up what they need at the tap.
    /// </summary>
    public void OpenSavedGamePopUpMenu() =>
        Ask(
            "Saved match",
            "You have a match in progress in this mode. Do you want to continue it?",
            Icons.Scorecard,
            new(Make.Button("Not now"), GameMenuManager.Instance.LeaveSavedMatch),
            new(Make.DangerButton("Discard"), DonotLoadSavedMatch_DeleteFile),
            new(Make.MainButton("Continue", Icons.Play), LoadMatchFromSavedState)
        );

    /// <summary>
    /// Cancel carries no action, so it closes the question and neither callback runs.
    /// </summary>
    public void OpenSaveQuitPopUpGameplay(Action saveAndQuit, Action quitWithoutSaving) =>
        Ask(
            "Quit match",
            "Do you want to save this match and continue it later?",
            Icons.Exit,
            new(Make.Button("Cancel")),
            new(Make.DangerButton("Don't save"), quitWithoutSaving),
            new(Make.MainButton("Save & quit"), saveAndQuit)
        );

    public void OpenSkipMatchPopUpGameplay(Action skip) =>
        Confirm("Skip match", "Do you want to skip this match? It cannot be played again.", Icons.Skip, skip);

    static void LoadMatchFromSavedState()
    {
        // Gameplay is loaded only if the menu's share of the saved state could be read first. On
        // false the question has already closed and nothing more is started here.
        if (GameSaveLoadSystem.Instance.LoadMenuRelatedData())
            GameMenuManager.Instance.LoadSavedGameplay();
    }

    /// <summary>
    /// Deletes the save of the mode that is current at the tap, so the mode must not change while
    /// the question is open.
    /// </summary>
    static void DonotLoadSavedMatch_DeleteFile() => GameSaveLoadSystem.DeleteSavedMatch(MenuModesController.matchMode);

    /// <summary>
    /// Carries on the sentence it is given, so the loss must end without a full stop: "The names
    /// you gave your players will be lost" runs on into ", and every skill card leaves its player."
    /// </summary>
    void WarnOfLoss(string loss, Action accept) =>
        Confirm("Warning", $"{loss}, and every skill card leaves its player.", Icons.Warning, accept);

    void Confirm(string title, string text, Sprite icon, Action yes) =>
        Ask(title, text, icon, new(Make.Button("Cancel")), new(Make.MainButton("Continue"), yes));
}
