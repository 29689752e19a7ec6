/*
 * Lets the player rename members of a committed eleven. RenameView reports each entered name to
 * SaveCustomizedPlayerDetails, which checks it, changes the shared player object and stores the
 * eleven at once.
 */
namespace Cricket.Game.FrontEnd;

// Custom names. They are kept nowhere but in the stored eleven.
public sealed partial class GameMenuManager
{
    RenameView PlayerCustomizationScreen_GO => defalutTeamSelectionScreen.Rename;

    public void PlayerCustomizationScreenActive()
    {
        // StoreEleven needs a stored, valid side, and a commit ensures both; it also guarantees
        // the first player used below.
        if (!Commit())
            return;
        defalutTeamSelectionScreen.Show(PlayerCustomizationScreen_GO);
        PlayerCustomizationScreen_GO.Show(myTopEleven, selected: myTopEleven[0]);
    }

    public void SaveCustomizedPlayerDetails(QV_Player player, string name)
    {
        if (name.Length == 0)
        {
            PopUps.OpenErrorPop(PopUpsManager.Sorry, "Please enter a name.");
            return;
        }
        // Case is ignored, so "ACE" is refused if a teammate is shown as "Ace", but a player may
        // recase his own name.
        if (
            myTopEleven.Exists(other =>
                other != player && other.DisplayThisName.Equals(name, StringComparison.OrdinalIgnoreCase)
            )
        )
        {
            PopUps.OpenErrorPop(PopUpsManager.Sorry, "Another player of your eleven already has this name.");
            return;
        }

        player.Rename(name);
        // Makes WarnOfLosses ask before later changes, until the next commit or accepted loss.
        CustomizedPlayerInTeam = true;

        // The card finds its holder again by his shown name, so the two are stored together.
        if (CardOf(player) is { } card)
        {
            card.selectedPlayerName = name;
            card.Save();
        }
        StoreEleven();
        PlayerCustomizationScreen_GO.Show(myTopEleven, selected: player);
    }

    public void PlayerCustomizationDone()
    {
        // The editor's rows were drawn before the renaming.
        RedrawEleven();
        defalutTeamSelectionScreen.Show(def_PlayerPanel);
    }

    void BindRenaming()
    {
        def_PlayerPanel.EditTeamBtn.Does(PlayerCustomizationScreenActive);
        PlayerCustomizationScreen_GO.NameEntered += SaveCustomizedPlayerDetails;
        PlayerCustomizationScreen_GO.Done.Does(PlayerCustomizationDone);
    }
}
