using Cricket.Protocol;

namespace Cricket.Platform.Services;

/// <summary>The events of the room service. They come on the main thread and may call the service.</summary>
public interface IRoomListener
{
    /// <summary>After connecting, and again after each room is left.</summary>
    void OnReadyForMatchmaking();

    /// <summary>Once for a failed connect, a lost link or a local disconnect.</summary>
    void OnDisconnected(string cause);

    void OnJoinedLobby();

    /// <summary>The whole list after a lobby is joined, then only the changes.</summary>
    void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms);

    void OnCreatedRoom();

    void OnCreateRoomFailed(int code, string message);

    void OnJoinedRoom();

    void OnJoinRoomFailed(int code, string message);

    void OnJoinRandomFailed(int code, string message);

    void OnPlayerEnteredRoom(RoomPlayer player);

    void OnPlayerLeftRoom(RoomPlayer player);
}
