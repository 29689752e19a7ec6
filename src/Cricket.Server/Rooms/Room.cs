using Cricket.Protocol;

namespace Cricket.Server.Rooms;

/// <summary>One connection, with the properties that it carries from room to room.</summary>
sealed class Client(Action<RoomEvent> send, string address = "")
{
    /// <summary>Where the connection comes from; some bounds are kept per address.</summary>
    public string Address { get; } = address;

    public string? Version { get; set; }
    public Lobby? Lobby { get; set; }
    public Room? Room { get; set; }
    public int Number { get; set; }
    public Dictionary<string, byte[]> Properties { get; } = [];

    public RoomMember AsMember => new(Number, new(Properties));

    public void Send(RoomEvent message) => send(message);
}

sealed class Lobby(string version, string name)
{
    public (string Version, string Name) Key { get; } = (version, name);

    /// <summary>Those who are in the lobby and in none of its rooms.</summary>
    public HashSet<Client> Browsing { get; } = [];

    public List<Room> Rooms { get; } = [];

    /// <summary>
    /// Whether those browsing the lobby are shown a room of this name, and so may join it at random. A challenge is
    /// found by its code alone; beside the headset, only the headset's rooms are listed, for phones to choose from.
    /// </summary>
    public bool Lists(string room) =>
        Key.Name switch
        {
            RoomChannel.ChallengeLobby => false,
            RoomChannel.VirtualRealityLobby => IsHeadsetRoom(room),
            _ => true,
        };

    /// <summary>Seven digits and the headset's letter.</summary>
    static bool IsHeadsetRoom(string room) =>
        room.Length == 8 && room[7] == RoomChannel.HeadsetRoomLetter && room[..7].All(char.IsAsciiDigit);

    public void Announce(Room room)
    {
        if (!Lists(room.Name))
            return;
        foreach (var client in Browsing)
            client.Send(new() { Kind = RoomEventKind.RoomList, Rooms = [room.Listing] });
    }
}

sealed class Room(Lobby lobby, string name, int capacity)
{
    const int BufferCostPerMessage = 128;

    readonly List<(RoomEvent Message, Client? Owner)> buffer = [];
    int bufferedBytes;
    int lastNumber;

    public Lobby Lobby { get; } = lobby;
    public string Name { get; } = name;
    public bool Open { get; set; }
    public bool Visible { get; set; }
    public List<Client> Members { get; } = [];

    public bool IsFull => Members.Count >= capacity;

    /// <summary>Whether those browsing the lobby may see it, and so join it at random.</summary>
    public bool IsListed => Visible && Lobby.Lists(Name);

    public RoomListing Listing => new(Name, Open && !IsFull, Visible, Removed: !Visible || Members.Count == 0);

    public void Admit(Client client)
    {
        (client.Room, client.Number) = (this, ++lastNumber);
        Members.Add(client);
        client.Send(
            new()
            {
                Kind = RoomEventKind.RoomJoined,
                Text = Name,
                Number = client.Number,
                Players = [.. Members.Select(member => member.AsMember)],
            }
        );
        foreach (var (message, _) in buffer)
            client.Send(message);
        TellOthers(client, new() { Kind = RoomEventKind.PlayerEntered, Players = [client.AsMember] });
    }

    public void Release(Client client)
    {
        client.Room = null;
        Members.Remove(client);
        buffer.RemoveAll(entry => entry.Owner == client);
        TellOthers(client, new() { Kind = RoomEventKind.PlayerLeft, Number = client.Number });
    }

    public void Relay(Client sender, RelayTarget target, byte[] payload)
    {
        var message = new RoomEvent
        {
            Kind = RoomEventKind.Relayed,
            Number = sender.Number,
            Payload = payload,
        };
        TellOthers(sender, message);
        if (target == RelayTarget.All)
        {
            sender.Send(message);
        }
        // Beyond the buffer's size, messages are relayed but no longer kept.
        else if (target != RelayTarget.Others && bufferedBytes < ServiceLimits.RoomBuffer)
        {
            bufferedBytes += payload.Length + BufferCostPerMessage;
            buffer.Add((message, target == RelayTarget.OthersWhileSenderStays ? sender : null));
        }
    }

    public void TellOthers(Client sender, RoomEvent message)
    {
        foreach (var member in Members.Where(member => member != sender))
            member.Send(message);
    }
}
