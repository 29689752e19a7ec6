namespace Cricket.Game.Multiplayer;

/// <summary>What the network controller tells the set-up screen whose lobby this phone is in.</summary>
public interface ILobbyScreen
{
    void OnJoinedLobby();

    void OnCreateRoomFailed();

    void OnJoinRoomFailed(string errorMessage);

    /// <summary>This phone is in a room, as its only player.</summary>
    void OnAloneInRoom();

    /// <summary>The other player was there when this phone joined, or has just entered.</summary>
    void OnOpponentPresent(RoomPlayer opponent);

    void OnOpponentLeft();

    void OnDisconnected();
}
