/*
 * Receives the room service's events and passes each to the lobby screen it concerns, found
 * through the current lobby's name. Quick matchmaking runs from OnJoinedLobby to a random room, to
 * a new room if none is found, and then to OnJoinedRoom, which reports either an opponent or an
 * empty room. Departures and disconnects also go through CheckLinkOfMatch, which ends a running
 * match.
 */
using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

public sealed partial class QV_NetworkController : IRoomListener
{
    // A screen that was closed in the meantime hears nothing.
    static QuickMatchMultiplayerSetting? quickMatchMultiplayerSetting => IfOpen(QuickMatchMultiplayerSetting.Current);

    static ChallengeMultiplayerSettings? challengeMultiplayerSettings => IfOpen(ChallengeMultiplayerSettings.Current);

    static VRMultiplayerSettings? vrMultiplayerSettings => IfOpen(VRMultiplayerSettings.Current);

    /// <summary>The open screen to which the current lobby belongs.</summary>
    static ILobbyScreen? Screen =>
        isChallengeFriend ? challengeMultiplayerSettings
        : isVRMultiMode ? vrMultiplayerSettings
        : quickMatchMultiplayerSetting;

    /// <summary>
    /// The order matters: MatchController.Instance is touched only once the scene is known to be
    /// the match and the match to be a two-phone one that still has its link.
    /// </summary>
    bool IsMatchUndecided =>
        SceneNames.InGameplay
        && isMultiplayerMatch
        && !isInternetDisconnected
        && !MatchController.Instance.isMatchComplete;

    /// <summary>Ends a two-phone match whose other side or connection went before the match scene could hear of it.</summary>
    public void CheckLinkOfMatch()
    {
        if (!IsMatchUndecided)
            return;
        // Being outside a room is taken as this phone's own loss. Inside one, a count of 1 against
        // PlayersInRoom, 2, means the other side left.
        if (!RoomService.InRoom)
            MatchData.Instance.MP_MyInternetDisconnected();
        else if (RoomService.Players.Count < PlayersInRoom)
            MatchData.Instance.MP_OtherPlayerLeftMatch();
    }

    void IRoomListener.OnReadyForMatchmaking()
    {
        GameMenuManager.Current?.EnableAllMultiplayerButtons();

        // Leaving a room also leaves its lobby, so a screen that is still open goes back in.
        var linkMode = ProcessDeepLinkMngr.Current is { autoLink: true } link ? link.matchMode : 0;
        if (challengeMultiplayerSettings is not null || linkMode == ProcessDeepLinkMngr.ChallengeMode)
            JoinChallengeLobby();
        else if (vrMultiplayerSettings is not null || linkMode == ProcessDeepLinkMngr.VirtualRealityMode)
            JoinVRLobby();
    }

    void IRoomListener.OnJoinedLobby()
    {
        // The codes were gathered in an earlier stay in a lobby, so the list starts empty and is
        // refilled by OnRoomListUpdate.
        roomRecordDigitalNamesList.Clear();
        Screen?.OnJoinedLobby();
        if (allowRandomJoin && Screen is QuickMatchMultiplayerSetting)
            RoomService.JoinRandomRoom();
    }

    void IRoomListener.OnJoinRandomFailed(int code, string message)
    {
        // LeaveRoom may have cleared the flag, or the screen may have closed, while the search was
        // out. Creating a room then would leave this phone waiting in one nobody asked for.
        if (!allowRandomJoin || quickMatchMultiplayerSetting is not { } screen)
            return;
        screen.ShowPreMatchMakingStatus("Creating Match...");
        RoomService.CreateRoom("", PlayersInRoom);
    }

    void IRoomListener.OnRoomListUpdate(IReadOnlyList<RoomListing> rooms)
    {
        if (!isVRMultiMode)
            return;
        // Only names of eight characters that end in the headset letter pass, so rooms made by
        // phones are not listed. Rooms absent from an update keep their state, since the list is
        // changed entry by entry and not rebuilt.
        foreach (
            var room in rooms.Where(room => room.Name.Length == CodeLength + 1 && room.Name.EndsWith(vrParityString))
        )
        {
            var code = room.Name[..CodeLength];
            if (room is not { Removed: false, Visible: true, Open: true })
                roomRecordDigitalNamesList.Remove(code);
            else if (!roomRecordDigitalNamesList.Contains(code))
                roomRecordDigitalNamesList.Add(code);
        }
        vrMultiplayerSettings?.RefreshRoomList();
    }

    void IRoomListener.OnCreatedRoom() => GameMenuManager.Current?.ShowStaticInterstitialAd();

    void IRoomListener.OnCreateRoomFailed(int code, string message) => Screen?.OnCreateRoomFailed();

    void IRoomListener.OnJoinRoomFailed(int code, string message) => Screen?.OnJoinRoomFailed(message);

    void IRoomListener.OnJoinedRoom()
    {
        // With no open screen to carry on the flow, the room is left at once, so that no opponent
        // is held in it.
        if (Screen is not { } screen)
            LeaveRoom();
        else if (Opponent() is { } opponent)
            screen.OnOpponentPresent(opponent);
        else
            screen.OnAloneInRoom();
    }

    void IRoomListener.OnPlayerEnteredRoom(RoomPlayer player) => Screen?.OnOpponentPresent(player);

    void IRoomListener.OnPlayerLeftRoom(RoomPlayer player)
    {
        Screen?.OnOpponentLeft();
        VR_GamePlayManager.Current?.ShowOpponentLeftPanel();
        CheckLinkOfMatch();
    }

    void IRoomListener.OnDisconnected(string cause)
    {
        CustomLogs.Log("Room service: " + cause);
        VR_GamePlayManager.Current?.ShowConnectionErrorPanel();
        CheckLinkOfMatch();
        // Without the menu there are no lobby screens to tell, and no reconnection is started from
        // here.
        if (GameMenuManager.Current is not { } menu)
            return;

        // Tells whichever of the three screens is open, without going through Screen, whose choice
        // hangs on the lobby name.
        foreach (
            var screen in new ILobbyScreen?[]
            {
                quickMatchMultiplayerSetting,
                challengeMultiplayerSettings,
                vrMultiplayerSettings,
            }
        )
            screen?.OnDisconnected();
        // The buttons stay covered until Connect, or a later ready event, uncovers them; with no
        // network they remain covered.
        menu.DisableAllMultiplayerButtons();
        if (Device.NetworkReachable)
            Connect();
    }

    static RoomPlayer? Opponent() => RoomService.Players.FirstOrDefault(player => player != RoomService.LocalPlayer);

    static T? IfOpen<T>(T? screen)
        where T : Component => screen is { IsLive: true } ? screen : null;
}
