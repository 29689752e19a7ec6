/*
 * Builds the account and leaderboard screens on a canvas of their own, and fills the hub's
 * multiplayer panels. In the quick, challenge and headset panels the view is appended first and
 * handed to the component that drives it.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildAccount()
    {
        var (account, leaderboard) = (new AccountView(), new LeaderboardView().Hidden());

        // These screens use the whole header, so they lie over the top bar.
        var canvas = new Canvas(UiLayer.TopBar + 1, leaderboard, account);
        canvas.Add(new UserRegistrationController(account));
        canvas.Add(new LeaderBoardController(leaderboard));
        canvas.Add(new GameServiceBoards(GameServicesManager.LocalService));
    }

    static void BuildMultiplayer(GameMenuManager menu)
    {
        var quick = menu.QuickMatch_MultiplayerPanel;
        quick.Add(new QuickMatchMultiplayerSetting(quick.Append(new QuickMultiplayerView())));

        var challenge = menu.ChallengeMatch_MultiplayerPanel;
        // The challenge settings take this network object in their constructor, so it is added
        // before them and also wakes before them.
        var endpoint = challenge.Add(new NetworkObject(ChallengeMultiplayerSettings.EndpointId));
        challenge.Add(new ChallengeMultiplayerSettings(challenge.Append(new ChallengeView()), endpoint));

        var headset = menu.VRMatch_MultiplayerPanel;
        headset.Add(new VRMultiplayerSettings(headset.Append(new VRRoomsView())));

        menu.deepLinkAutoConnectPanel.Add(new DeepLinkSettings());
    }
}
