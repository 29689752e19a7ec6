using Cricket.Protocol;

namespace Cricket.Platform.Services;

/// <summary>
/// The client of the room service. Its state changes only as events are handed over, after each frame's updates and
/// at any time scale, so the game always sees it as of the event it is handling.
/// </summary>
public static partial class RoomService
{
    /// <summary>A failed connect is reported no sooner, so that a game that retries at once does not spin.</summary>
    const float ShortestAttempt = 1.5f;

    static readonly List<RoomPlayer> players = [];
    static readonly Dictionary<string, byte[]> published = [];
    static readonly Queue<(RoomEvent Message, double Due)> arrived = [];
    static RoomLink? link;
    static double attemptEnds;
    static bool isLeaving;
    static bool hasEnded;
    static bool isPaced;

    static RoomService()
    {
        Engine.Dispatching += Dispatch;
        Engine.Quitting += () =>
        {
            Disconnect();
            Settle(TimeSpan.FromSeconds(1));
        };
    }

    public static IRoomListener? Listener { get; set; }

    /// <summary>While set, nothing is handed over, not even a departure or a disconnect. Sending goes on.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Seconds by which every event is held back, to try the game on a slow line.</summary>
    public static float AddedDelay { get; set; }

    public static bool IsConnected { get; private set; }

    public static bool InRoom => RoomName is not null;

    public static string? LobbyName { get; private set; }

    public static string? RoomName { get; private set; }

    /// <summary>His properties outlast rooms and travel with each join.</summary>
    public static RoomPlayer LocalPlayer { get; } = new();

    /// <summary>Those in the room, this phone included, the longest present first.</summary>
    public static IReadOnlyList<RoomPlayer> Players => players;

    public static RoomPlayer? FirstPlayer => players.FirstOrDefault();

    public static bool IsFirstPlayer => FirstPlayer == LocalPlayer;

    /// <summary>Only equal versions meet. Does nothing while there is a link.</summary>
    public static void Connect(string address, string version)
    {
        if (link is not null)
            return;
        (link, hasEnded) = (new RoomLink(address), false);
        attemptEnds = Time.RealNow + ShortestAttempt;
        link.Send(new() { Kind = RoomRequestKind.Connect, Name = version });
        link.Send(new() { Kind = RoomRequestKind.SetProperties, Properties = new(published) });
    }

    public static void Disconnect()
    {
        ForgetRoom();
        isLeaving = link is not null;
        link?.Close();
    }

    public static void JoinLobby(string name) => link?.Send(new() { Kind = RoomRequestKind.JoinLobby, Name = name });

    /// <summary>Creates an open, visible room in the current lobby; without a name, the service picks one.</summary>
    public static void CreateRoom(string name, int mostPlayers) =>
        link?.Send(
            new()
            {
                Kind = RoomRequestKind.CreateRoom,
                Name = name,
                Number = mostPlayers,
                Open = true,
                Visible = true,
            }
        );

    public static void JoinRoom(string name) => link?.Send(new() { Kind = RoomRequestKind.JoinRoom, Name = name });

    public static void JoinRandomRoom() => link?.Send(new() { Kind = RoomRequestKind.JoinRandomRoom });

    /// <summary>Opens and lists the room, or closes and hides it.</summary>
    public static void SetRoomOpen(bool open) =>
        SendInRoom(
            new()
            {
                Kind = RoomRequestKind.SetRoomFlags,
                Open = open,
                Visible = open,
            }
        );

    /// <summary>No event of the room is handed over after this call.</summary>
    public static void LeaveRoom()
    {
        if (!InRoom)
            return;
        SendInRoom(new() { Kind = RoomRequestKind.LeaveRoom });
        ForgetRoom();
        isLeaving = true;
    }

    /// <summary>Merges values into this phone's properties, in a room or not.</summary>
    public static void SetProperties(IReadOnlyDictionary<string, object> table)
    {
        var encoded = table.ToDictionary(pair => pair.Key, pair => RoomValues.Encode(pair.Value));
        foreach (var (key, bytes) in encoded)
            published[key] = bytes;
        LocalPlayer.Merge(encoded);
        link?.Send(new() { Kind = RoomRequestKind.SetProperties, Properties = encoded });
    }

    /// <summary>For headless runs: blocks until the service has handled all that this phone sent.</summary>
    public static void Flush(TimeSpan atMost)
    {
        if (link is { HasUnsettled: true })
            link.Settle(atMost);
    }

    /// <summary>
    /// For headless runs, whose clock would otherwise race ahead of the network: blocks until all that the service
    /// has to say is here. From the first call on, events are taken in only by this, which makes a run repeatable.
    /// </summary>
    public static void Settle(TimeSpan atMost)
    {
        isPaced = true;
        link?.Settle(atMost);
        Collect();
    }

    static void SendInRoom(RoomRequest request)
    {
        if (InRoom)
            link?.Send(request);
    }

    static void Collect()
    {
        // Read first: whatever arrived before the end is then sure to be in the inbox.
        hasEnded = link?.HasEnded == true;
        while (link?.Inbox.TryDequeue(out var message) == true)
            arrived.Enqueue((message, Time.RealNow + AddedDelay));
    }

    static void Dispatch()
    {
        if (link is not { } current)
            return;

        if (!isPaced)
            Collect();
        while (!IsPaused && arrived.TryPeek(out var next) && next.Due <= Time.RealNow)
            Faults.Guard(arrived.Dequeue().Message, Apply);

        if (hasEnded && !IsPaused && arrived.Count == 0 && (IsConnected || Time.RealNow >= attemptEnds))
        {
            ForgetRoom();
            (link, IsConnected, isLeaving, LobbyName) = (null, false, false, null);
            Listener?.OnDisconnected(current.Cause);
        }
    }

    static void Apply(RoomEvent message)
    {
        if ((isLeaving && message.Kind != RoomEventKind.RoomLeft) || !IsWellFormed(message))
            return;

        switch (message.Kind)
        {
            case RoomEventKind.Connected:
                IsConnected = true;
                Listener?.OnReadyForMatchmaking();
                break;
            case RoomEventKind.LobbyJoined:
                LobbyName = message.Text;
                Listener?.OnJoinedLobby();
                break;
            case RoomEventKind.RoomList:
                Listener?.OnRoomListUpdate(message.Rooms);
                break;
            case RoomEventKind.CreateFailed:
                Listener?.OnCreateRoomFailed(message.Number, message.Text);
                break;
            case RoomEventKind.JoinFailed:
                Listener?.OnJoinRoomFailed(message.Number, message.Text);
                break;
            case RoomEventKind.JoinRandomFailed:
                Listener?.OnJoinRandomFailed(message.Number, message.Text);
                break;
            case RoomEventKind.RoomCreated:
                Listener?.OnCreatedRoom();
                break;
            case RoomEventKind.RoomJoined:
                EnterRoom(message);
                break;
            case RoomEventKind.RoomLeft:
                (isLeaving, LobbyName) = (false, null);
                Listener?.OnReadyForMatchmaking();
                break;
            case RoomEventKind.PlayerEntered when message.Players is [var member]:
                var newcomer = Admit(member);
                Listener?.OnPlayerEnteredRoom(newcomer);
                break;
            case RoomEventKind.PlayerLeft when Find(message.Number) is { } leaver:
                players.Remove(leaver);
                DestroyObjectsOf(leaver);
                Listener?.OnPlayerLeftRoom(leaver);
                break;
            case RoomEventKind.PropertiesChanged when message.Players is [var member]:
                Find(member.Number)?.Merge(member.Properties);
                break;
            case RoomEventKind.Relayed when Find(message.Number) is { } sender:
                Receive(sender, message.Payload);
                break;
        }
    }

    static bool IsWellFormed(RoomEvent message) =>
        message is { Text: not null, Payload: not null, Rooms: not null, Players: not null }
        && message.Rooms.All(room => room?.Name is not null)
        && message.Players.All(member => member?.Properties?.Values.All(value => value is not null) == true);

    static void EnterRoom(RoomEvent message)
    {
        ForgetRoom();
        (RoomName, LocalPlayer.Number) = (message.Text, message.Number);
        foreach (var member in message.Players)
        {
            if (member.Number == message.Number)
                players.Add(LocalPlayer);
            else
                Admit(member);
        }
        Listener?.OnJoinedRoom();
    }

    static RoomPlayer Admit(RoomMember member)
    {
        var player = new RoomPlayer { Number = member.Number };
        player.Merge(member.Properties);
        players.Add(player);
        return player;
    }

    static RoomPlayer? Find(int number) => players.Find(player => player.Number == number);

    static void ForgetRoom()
    {
        RoomName = null;
        players.Clear();
    }
}
