/*
 * Holds the lobbies and rooms in memory and carries out what connected clients ask. A connection
 * is tested by MayOpen, counted by Open, served by Handle and ended by Drop, while CutOff bars its
 * address for a time. Handle checks a request with IsWellFormed and passes it to Carry, which
 * picks the private method that changes the state. Those private methods rely on the caller
 * holding the turn lock. Outcomes reach clients as events sent through Client.Send; a false result
 * from Handle means that the client is to be dropped.
 */
using Cricket.Protocol;

namespace Cricket.Server.Rooms;

/// <summary>Every lobby and room. Requests are handled one at a time, so all clients see one order of events.</summary>
sealed class RoomDirectory(TimeProvider clock)
{
    const int LongestName = 64;
    const int MostProperties = 64;
    const int LargestProperty = 2048;
    const int MostPlayers = 8;

    /// <summary>
    /// The numbers are sent to clients by Refuse, so a new reason belongs at the end: inserting one
    /// earlier would change the meaning of those after it.
    /// </summary>
    enum Refusal
    {
        NotInLobby = 1,
        NameTaken,
        NoSuchRoom,
        Closed,
        Full,
        NoneOpen,
        TooManyTries,
        TooManyRooms,
        TooManyEntries,
    }

    /// <summary>
    /// The version is part of the key, so clients that connected with different versions get
    /// separate lobbies even under one name.
    /// </summary>
    readonly Dictionary<(string Version, string Name), Lobby> lobbies = [];
    /// <summary>
    /// Open connections per address. An address is removed when its last one ends, and the server's
    /// own machine is not counted.
    /// </summary>
    readonly Dictionary<string, int> connections = [];
    readonly MinuteTally failedJoins = new(clock, ServiceLimits.FailedJoinsPerMinute);

    /// <summary>Each room entered is announced to the whole lobby, so how often one address may enter is bounded.</summary>
    readonly MinuteTally entries = new(clock, ServiceLimits.RoomEntriesPerMinute);
    /// <summary>
    /// When each barred address may come back. An entry can outlast its time, so readers compare it
    /// with the clock.
    /// </summary>
    readonly Dictionary<string, DateTimeOffset> cutOff = [];
    /// <summary>
    /// Guards the fields here, the lobbies, rooms and clients they lead to, and the two tallies,
    /// which have no locking of their own. Events are sent while it is held, so a send that blocked
    /// would hold up the other clients.
    /// </summary>
    readonly Lock turn = new();
    /// <summary>
    /// Rooms across all lobbies: raised in Create and lowered in LeaveEverything when a room is
    /// discarded.
    /// </summary>
    int rooms;
    /// <summary>
    /// Lobbies whose names are not among RoomChannel.GameLobbies; only these count towards
    /// ServiceLimits.Lobbies.
    /// </summary>
    int otherLobbies;

    public RoomDirectory()
        : this(TimeProvider.System) { }

    /// <summary>
    /// Answers false when the client's address already holds as many connections as it may, or waits out a cut-off.
    /// </summary>
    public bool Open(Client client)
    {
        if (OwnMachine.Is(client.Address))
            return true;
        lock (turn)
        {
            var held = connections.GetValueOrDefault(client.Address);
            if (cutOff.TryGetValue(client.Address, out var until) && clock.GetUtcNow() >= until)
                cutOff.Remove(client.Address);
            if (held >= ServiceLimits.RoomConnectionsPerAddress || cutOff.ContainsKey(client.Address))
                return false;
            // Only a successful Open takes a share, so after a refusal Drop must be told wasOpen:
            // false, or it would give back a share that belongs to another connection.
            connections[client.Address] = held + 1;
            return true;
        }
    }

    /// <summary>
    /// Whether a connection from the address would be let in: asked before its socket is upgraded, so that a client
    /// that opens connection after connection is refused before the server does a handshake's work for it.
    /// </summary>
    public bool MayOpen(string address)
    {
        if (OwnMachine.Is(address))
            return true;
        lock (turn)
        {
            // This takes no share, so several connections may pass before any is counted; Open
            // therefore checks again.
            return connections.GetValueOrDefault(address) < ServiceLimits.RoomConnectionsPerAddress
                && !(cutOff.TryGetValue(address, out var until) && clock.GetUtcNow() < until);
        }
    }

    /// <summary>Answers false for a malformed request, after which the client is to be dropped.</summary>
    public bool Handle(Client client, RoomRequest? request)
    {
        lock (turn)
        {
            // The checks read the client's version and properties, so they run under the same lock
            // as the change they permit.
            return request is not null && IsWellFormed(client, request) && Carry(client, request);
        }
    }

    /// <summary>The client asked too fast or read too slowly: its address may not come back for a while.</summary>
    public void CutOff(Client client)
    {
        if (OwnMachine.Is(client.Address))
            return;
        lock (turn)
        {
            var now = clock.GetUtcNow();
            // A lapsed entry otherwise goes only when its address calls Open again, so a large
            // table is swept here. Dictionary allows removal during enumeration.
            if (cutOff.Count > 10_000)
                foreach (var stale in cutOff.Where(pair => now >= pair.Value))
                    cutOff.Remove(stale.Key);
            cutOff[client.Address] = now + ServiceLimits.CutOff;
        }
    }

    /// <summary>The client's connection has ended, whether or not it was opened here.</summary>
    public void Drop(Client client, bool wasOpen = true)
    {
        lock (turn)
        {
            // Does nothing for a client that joined no lobby, so a refused connection can be
            // dropped too.
            LeaveEverything(client);
            if (wasOpen && !OwnMachine.Is(client.Address) && connections.TryGetValue(client.Address, out var held))
            {
                if (held > 1)
                    connections[client.Address] = held - 1;
                else
                    connections.Remove(client.Address);
            }
        }
    }

    /// <summary>
    /// Connect must be the first request and cannot be repeated, since it is accepted exactly while
    /// the version is null. Number is read by kind: a relay target for Relay, a capacity of 1 to 8
    /// for CreateRoom. The property limit covers old and new keys together: with 60 held, five new
    /// ones make 65 and are refused, while rewriting held ones adds nothing.
    /// </summary>
    static bool IsWellFormed(Client client, RoomRequest request) =>
        request is { Name.Length: <= LongestName, Payload: not null, Properties: not null }
        && Enum.IsDefined(request.Kind)
        && (request.Kind == RoomRequestKind.Connect) == (client.Version is null)
        && (request.Kind != RoomRequestKind.Relay || Enum.IsDefined((RelayTarget)request.Number))
        && (request.Kind != RoomRequestKind.CreateRoom || request.Number is > 0 and <= MostPlayers)
        && request.Properties.All(pair => pair is { Key.Length: <= LongestName, Value.Length: <= LargestProperty })
        && client.Properties.Keys.Union(request.Properties.Keys).Count() <= MostProperties;

    /// <summary>Answers false for a request that the service cannot take from anyone, such as one lobby too many.</summary>
    bool Carry(Client client, RoomRequest request)
    {
        // A request whose guard fails, such as JoinLobby from inside a room, matches no case: it
        // is ignored and still answers true, so the client stays connected.
        switch (request.Kind)
        {
            case RoomRequestKind.Connect:
                client.Version = request.Name;
                client.Send(new() { Kind = RoomEventKind.Connected });
                break;
            case RoomRequestKind.JoinLobby when client is { Room: null, Version: { } version }:
                return JoinLobby(client, (version, request.Name));
            case RoomRequestKind.CreateRoom:
                Create(client, request);
                break;
            case RoomRequestKind.JoinRoom:
                Join(client, request.Name);
                break;
            case RoomRequestKind.JoinRandomRoom:
                JoinRandom(client);
                break;
            // This leaves the lobby as well as the room, so the client has to send JoinLobby
            // before it can enter another room.
            case RoomRequestKind.LeaveRoom when client.Room is not null:
                LeaveEverything(client);
                client.Send(new() { Kind = RoomEventKind.RoomLeft });
                break;
            case RoomRequestKind.SetRoomFlags when client.Room is { } room:
                (room.Open, room.Visible) = (request.Open, request.Visible);
                room.Lobby.Announce(room);
                break;
            // Keys that are not sent keep their values. Properties set outside a room are kept
            // too, and are shown to members when the client enters one; those already there are
            // told only what changed.
            case RoomRequestKind.SetProperties:
                foreach (var (key, value) in request.Properties)
                    client.Properties[key] = value;
                client.Room?.TellOthers(
                    client,
                    new() { Kind = RoomEventKind.PropertiesChanged, Players = [new(client.Number, request.Properties)] }
                );
                break;
            case RoomRequestKind.Relay:
                client.Room?.Relay(client, (RelayTarget)request.Number, request.Payload);
                break;
        }
        return true;
    }

    bool JoinLobby(Client client, (string Version, string Name) key)
    {
        // Leaving first may discard the old lobby, even the one being joined again, so the lookup
        // has to come after it.
        LeaveEverything(client);
        if (!lobbies.TryGetValue(key, out var lobby))
        {
            // Others' lobbies cannot crowd out the game's own: each of those is held by a connection, and so bounded.
            if (!RoomChannel.GameLobbies.Contains(key.Name) && otherLobbies >= ServiceLimits.Lobbies)
                return false;
            lobbies[key] = lobby = new Lobby(key.Version, key.Name);
            if (!RoomChannel.GameLobbies.Contains(key.Name))
                otherLobbies++;
        }
        client.Lobby = lobby;
        // Joining the browsers and taking the list of rooms happen under one lock, so no room
        // change is missed between that list and later announcements.
        lobby.Browsing.Add(client);
        client.Send(new() { Kind = RoomEventKind.LobbyJoined, Text = key.Name });
        client.Send(
            new()
            {
                Kind = RoomEventKind.RoomList,
                Rooms = [.. lobby.Rooms.Where(room => room.IsListed).Select(room => room.Listing)],
            }
        );
        return true;
    }

    void Create(Client client, RoomRequest request)
    {
        // Entering a room needs a lobby and no current room; Join and JoinRandom test the same.
        if (client is not { Room: null, Lobby: { } lobby })
        {
            Refuse(client, RoomEventKind.CreateFailed, Refusal.NotInLobby);
        }
        else if (rooms >= ServiceLimits.Rooms)
        {
            Refuse(client, RoomEventKind.CreateFailed, Refusal.TooManyRooms);
        }
        else if (entries.IsSpent(client.Address))
        {
            Refuse(client, RoomEventKind.CreateFailed, Refusal.TooManyEntries);
        }
        else if (lobby.Rooms.Exists(room => room.Name == request.Name))
        {
            Refuse(client, RoomEventKind.CreateFailed, Refusal.NameTaken);
        }
        else
        {
            // An empty name asks for a generated one of 32 hexadecimal digits. No room is stored
            // under an empty name, so the test for a taken name lets such requests through.
            var name = request.Name.Length > 0 ? request.Name : Guid.NewGuid().ToString("N");
            var room = new Room(lobby, name, request.Number) { Open = request.Open, Visible = request.Visible };
            lobby.Rooms.Add(room);
            rooms++;
            // Sent before Enter, so the creator hears RoomCreated first and RoomJoined after it.
            client.Send(new() { Kind = RoomEventKind.RoomCreated, Text = name });
            Enter(client, room);
        }
    }

    /// <summary>A code is a key; one address that keeps trying wrong ones is made to wait, so codes cannot be guessed.</summary>
    void Join(Client client, string name)
    {
        if (client is not { Room: null, Lobby: { } lobby })
        {
            Refuse(client, RoomEventKind.JoinFailed, Refusal.NotInLobby);
        }
        else if (failedJoins.IsSpent(client.Address))
        {
            // Tested before the lookup, so even a right code is refused while the address waits.
            Refuse(client, RoomEventKind.JoinFailed, Refusal.TooManyTries);
        }
        else if (entries.IsSpent(client.Address))
        {
            Refuse(client, RoomEventKind.JoinFailed, Refusal.TooManyEntries);
        }
        else if (lobby.Rooms.Find(room => room.Name == name) is { Open: true, IsFull: false } room)
        {
            // Visibility is not tested: a hidden room can still be joined by its name.
            Enter(client, room);
        }
        else
        {
            // A full or closed room counts as a failed try too, not only an unknown name. A room
            // that is both is reported as closed.
            failedJoins.Count(client.Address);
            var found = lobby.Rooms.Find(room => room.Name == name);
            Refuse(
                client,
                RoomEventKind.JoinFailed,
                found is null ? Refusal.NoSuchRoom
                    : found.Open ? Refusal.Full
                    : Refusal.Closed
            );
        }
    }

    /// <summary>
    /// Create appends rooms, so the first match is the oldest one still open. Finding none does not
    /// count as a failed join.
    /// </summary>
    void JoinRandom(Client client)
    {
        if (client is not { Room: null, Lobby: { } lobby })
            Refuse(client, RoomEventKind.JoinRandomFailed, Refusal.NotInLobby);
        else if (entries.IsSpent(client.Address))
            Refuse(client, RoomEventKind.JoinRandomFailed, Refusal.TooManyEntries);
        else if (lobby.Rooms.Find(room => room is { IsListed: true, Open: true, IsFull: false }) is { } longestWaiting)
            Enter(client, longestWaiting);
        else
            Refuse(client, RoomEventKind.JoinRandomFailed, Refusal.NoneOpen);
    }

    /// <summary>
    /// Callers have already checked the limits and the room's state. The client stops browsing
    /// before the announcement, so it is not sent the listing of its own room, and it is admitted
    /// first so that the listing is current: the second player in a room for two makes it show as
    /// not open.
    /// </summary>
    void Enter(Client client, Room room)
    {
        entries.Count(client.Address);
        room.Lobby.Browsing.Remove(client);
        room.Admit(client);
        room.Lobby.Announce(room);
    }

    void LeaveEverything(Client client)
    {
        // A client in a room keeps its Lobby set, so a null lobby also means that there is no room
        // to leave.
        if (client.Lobby is not { } lobby)
            return;
        client.Lobby = null;
        lobby.Browsing.Remove(client);
        if (client.Room is { } room)
        {
            // Released before the announcement, so a room that has just emptied is listed as
            // removed to those still browsing.
            room.Release(client);
            if (room.Members.Count == 0 && lobby.Rooms.Remove(room))
                rooms--;
            lobby.Announce(room);
        }
        // An occupied room keeps its lobby alive even with nobody browsing. The count is lowered
        // under the same name test that raised it in JoinLobby, which keeps the two in step.
        if (lobby is { Browsing.Count: 0, Rooms.Count: 0 } && lobbies.Remove(lobby.Key))
            if (!RoomChannel.GameLobbies.Contains(lobby.Key.Name))
                otherLobbies--;
    }

    /// <summary>
    /// The kind tells the client which request failed, the number why. NoneOpen takes its text from
    /// the last arm, as would any new reason added without its own.
    /// </summary>
    static void Refuse(Client client, RoomEventKind kind, Refusal why) =>
        client.Send(
            new()
            {
                Kind = kind,
                Number = (int)why,
                Text = why switch
                {
                    Refusal.NotInLobby => "Not ready yet, please try again",
                    Refusal.NameTaken => "That code is already in use",
                    Refusal.NoSuchRoom => "No match has that code",
                    Refusal.Closed => "That match is closed",
                    Refusal.Full => "That match is full",
                    Refusal.TooManyTries => "Too many wrong codes, please wait a minute",
                    Refusal.TooManyRooms => "The server is full, please try again later",
                    Refusal.TooManyEntries => "Too many matches in a minute, please wait",
                    _ => "No open match was found",
                },
            }
        );
}
