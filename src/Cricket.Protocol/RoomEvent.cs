namespace Cricket.Protocol;

public enum RoomEventKind
{
    Connected,
    LobbyJoined,
    RoomList,
    CreateFailed,
    JoinFailed,
    JoinRandomFailed,
    RoomCreated,

    /// <summary><c>Number</c> is the joiner's own; <c>Players</c> are all who are there.</summary>
    RoomJoined,
    RoomLeft,
    PlayerEntered,
    PlayerLeft,
    PropertiesChanged,

    /// <summary><c>Number</c> is the sender's, stamped by the service.</summary>
    Relayed,
}

/// <summary>What the room service tells a client.</summary>
public sealed record RoomEvent
{
    public RoomEventKind Kind { get; init; }

    /// <summary>A lobby's or room's name, or the readable reason of a refusal.</summary>
    public string Text { get; init; } = "";

    /// <summary>A player's number, or the code of a refusal.</summary>
    public int Number { get; init; }
    public byte[] Payload { get; init; } = [];
    public RoomListing[] Rooms { get; init; } = [];
    public RoomMember[] Players { get; init; } = [];
}

/// <summary>A line of a lobby's room list. A hidden or deleted room is sent as removed.</summary>
public sealed record RoomListing(string Name, bool Open, bool Visible, bool Removed);

public sealed record RoomMember(int Number, Dictionary<string, byte[]> Properties);
