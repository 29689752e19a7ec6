namespace Cricket.Protocol;

public enum RoomRequestKind
{
    /// <summary><c>Name</c> is the game version.</summary>
    Connect,
    JoinLobby,

    /// <summary><c>Name</c> may be empty; <c>Number</c> is the most players.</summary>
    CreateRoom,
    JoinRoom,
    JoinRandomRoom,
    LeaveRoom,
    SetRoomFlags,
    SetProperties,

    /// <summary><c>Number</c> is a <see cref="RelayTarget"/>.</summary>
    Relay,
}

/// <summary>Who gets a relayed message, and whether players who enter later get it too.</summary>
public enum RelayTarget
{
    Others,
    All,

    /// <summary>Kept for later joiners as long as the room lasts.</summary>
    OthersBuffered,

    /// <summary>Kept for later joiners as long as the sender stays.</summary>
    OthersWhileSenderStays,
}

/// <summary>What a client asks of the room service. The service never looks inside payloads or property values.</summary>
public sealed record RoomRequest
{
    public RoomRequestKind Kind { get; init; }
    public string Name { get; init; } = "";
    public int Number { get; init; }
    public bool Open { get; init; }
    public bool Visible { get; init; }
    public byte[] Payload { get; init; } = [];
    public Dictionary<string, byte[]> Properties { get; init; } = [];
}
