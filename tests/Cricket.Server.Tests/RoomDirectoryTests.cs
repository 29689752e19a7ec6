/*
 * Checks the room directory's rules for joining, relaying, listing and limits by calling it
 * directly, with no network. Each Phone wraps one client, passes requests to the directory's
 * Handle and records the events sent back, which the tests read as soon as the call returns.
 * InLobby gives a phone that has connected, entered a lobby and had its record cleared. The
 * directory runs on a manual clock, so limits counted by the minute lapse only when a test
 * advances it.
 */
using Cricket.Protocol;
using Cricket.Server.Rooms;
using static Cricket.Protocol.RoomRequestKind;

namespace Cricket.Server.Tests;

public class RoomDirectoryTests
{
    readonly ManualClock clock = new();
    readonly RoomDirectory directory;

    public RoomDirectoryTests() => directory = new(clock);

    [Fact]
    public void OnlyAnOpenUnfilledRoomOfTheSameVersionAndLobbyCanBeJoined()
    {
        var host = InLobby().Ask(CreateRoom, "1234567", 2);
        Assert.Equal("RoomCreated RoomJoined", host.Heard());
        // The name is right but the version differs, so neither the random join nor the join by
        // name finds the room.
        Assert.Equal(
            "JoinRandomFailed JoinFailed",
            InLobby(version: "2").Ask(JoinRandomRoom).Ask(JoinRoom, "1234567").Heard()
        );
        Assert.Equal("JoinFailed", InLobby(lobby: "other").Ask(JoinRoom, "1234567").Heard());
        Assert.Equal("CreateFailed", InLobby().Ask(CreateRoom, "1234567", 2).Heard());

        // The guest takes the second of two seats, so the next join by name fails because the room
        // is full.
        var guest = InLobby().Ask(JoinRandomRoom);
        Assert.Equal(("RoomJoined", "PlayerEntered"), (guest.Heard(), host.Heard()));
        Assert.Equal("JoinFailed", InLobby().Ask(JoinRoom, "1234567").Heard());

        // Ask leaves Open and Visible false for anything but CreateRoom, so this closes the room
        // before the guest leaves. A seat is then free, and the join below can fail only because
        // the room is closed.
        guest.Ask(SetRoomFlags).Ask(LeaveRoom);
        Assert.Equal("JoinFailed", InLobby().Ask(JoinRoom, "1234567").Heard());
        // With its last player dropped the room is gone, and its name can be used again.
        directory.Drop(host.Client);
        Assert.Equal("RoomCreated RoomJoined", InLobby().Ask(CreateRoom, "1234567", 2).Heard());
    }

    [Fact]
    public void ALaterJoinerGetsWhatWasBufferedAndAnOutsiderNothing()
    {
        var outsider = InLobby().Ask(CreateRoom, "elsewhere", 2);
        var host = InLobby().Ask(CreateRoom, "room", 2);
        var early = InLobby().Ask(JoinRoom, "room");
        // The early phone hears 1, 2 and 3, while the host hears its own 3, since All includes the
        // sender, and then 4. The late phone gets 1 and 5: 2 and 3 were not buffered, and 4 was
        // discarded when its sender left.
        host.Say(RelayTarget.OthersBuffered, 1).Say(RelayTarget.Others, 2).Say(RelayTarget.All, 3);
        early.Say(RelayTarget.OthersWhileSenderStays, 4).Ask(LeaveRoom);
        host.Say(RelayTarget.OthersBuffered, 5);
        var late = InLobby().Ask(JoinRoom, "room");

        Assert.Equal([1, 2, 3], early.Payloads);
        Assert.Equal([3, 4], host.Payloads);
        Assert.Equal([1, 5], late.Payloads);
        Assert.Empty(outsider.Payloads);
        // The late phone is the third to enter and gets number 3, although only the host is still
        // there: numbers do not close up when a player leaves.
        Assert.Equal(3, late.Client.Number);
    }

    [Fact]
    public void AMalformedRequestCostsTheConnection()
    {
        // Asking for a lobby before Connect is refused.
        Assert.False(directory.Handle(new Client(_ => { }), new() { Kind = JoinLobby }));
        RoomRequest?[] malformed =
        [
            null,
            new() { Kind = (RoomRequestKind)99 },
            new() { Kind = JoinRoom, Name = null! },
            new() { Kind = CreateRoom, Number = 1000 },
            new() { Kind = Relay, Number = -1 },
            new()
            {
                Kind = SetProperties,
                Properties = new() { ["big"] = new byte[100_000] },
            },
        ];
        // Each request comes from a new phone already in a lobby, so the refusal is due to the
        // request and not to the phone's state.
        Assert.All(malformed, request => Assert.False(directory.Handle(InLobby().Client, request)));
    }

    [Fact]
    public void AChallengeIsJoinedByItsCodeAloneAndCodesCannotBeGuessed()
    {
        var host = InLobby(lobby: RoomChannel.ChallengeLobby).Ask(CreateRoom, "4821937", 2);
        Assert.Equal("RoomCreated RoomJoined", host.Heard());

        var stranger = new Phone(directory, "10.0.0.9").Ask(Connect, "1.1").Ask(JoinLobby, RoomChannel.ChallengeLobby);
        Assert.Empty(stranger.Listed);
        stranger.Ask(JoinRandomRoom);
        // The guesses run from 1000000 upwards and never reach 4821937. They use up the minute's
        // allowance, so the correct code that follows is refused as well. The random join before
        // them does not count as a guess.
        for (var guess = 0; guess < ServiceLimits.FailedJoinsPerMinute; guess++)
            stranger.Ask(JoinRoom, $"{1000000 + guess}");
        stranger.Ask(JoinRoom, "4821937");
        Assert.Empty(stranger.Listed);
        Assert.Equal(
            [
                "No open match was found",
                .. Enumerable.Repeat("No match has that code", 20),
                "Too many wrong codes, please wait a minute",
            ],
            stranger.Refusals
        );

        // The friend has another address, so the stranger's wrong guesses do not hold it back.
        var friend = InLobby(lobby: RoomChannel.ChallengeLobby).Ask(JoinRoom, "4821937");
        Assert.Equal(("RoomJoined", "PlayerEntered"), (friend.Heard(), host.Heard()));
        clock.Advance(TimeSpan.FromMinutes(1));
        // Being told that the match is full shows that the wait is over: the code is looked up
        // again, and host and friend hold both seats.
        Assert.Equal("That match is full", stranger.Ask(JoinRoom, "4821937").Refusals[^1]);
    }

    [Fact]
    public void BesideTheHeadsetOnlyTheHeadsetsRoomsAreListed()
    {
        const string lobby = RoomChannel.VirtualRealityLobby;
        var browser = InLobby(lobby: lobby);
        InLobby(lobby: lobby).Ask(CreateRoom, "1234567M", 2);
        InLobby(lobby: lobby).Ask(CreateRoom, "7654321V", 2);
        InLobby(lobby: lobby).Ask(CreateRoom, "Room V", 2);
        // The browser entered first and hears of rooms as they are announced, perhaps more than
        // once, hence Distinct. Neither the name ending in M nor "Room V" may appear.
        Assert.Equal(["7654321V"], browser.Listed.Distinct());
        // This phone is built without InLobby, which would have cleared the room list that it
        // received on entering.
        Assert.Equal(["7654321V"], new Phone(directory).Ask(Connect, "1.1").Ask(JoinLobby, lobby).Listed);

        // A phone's room is for the headset that was given its code.
        Assert.Equal("7654321V", browser.Ask(JoinRandomRoom).Joined);
        // A room kept out of the list can still be joined by its exact name.
        Assert.Equal("1234567M", InLobby(lobby: lobby).Ask(JoinRoom, "1234567M").Joined);
    }

    [Fact]
    public void AnAddressThatEntersRoomAfterRoomIsMadeToWait()
    {
        var browser = InLobby();
        var storm = new Phone(directory, "10.0.0.7").Ask(Connect, "1.1");
        for (var room = 0; room < 2 * ServiceLimits.RoomEntriesPerMinute; room++)
            storm.Ask(JoinLobby, "lobby").Ask(CreateRoom, $"storm {room}", 2).Ask(LeaveRoom);
        // Each attempt used a new name, so the distinct names seen by the browser count the rooms
        // that were really created: half of the attempts.
        Assert.Equal(ServiceLimits.RoomEntriesPerMinute, browser.Listed.Distinct().Count());
        Assert.Equal("Too many matches in a minute, please wait", storm.Refusals[^1]);

        // The game that hosts the server, and its tests, come from the server's own machine, which has no such share.
        var ownMachine = new Phone(directory, "127.0.0.1").Ask(Connect, "1.1");
        for (var room = 0; room < 2 * ServiceLimits.RoomEntriesPerMinute; room++)
            ownMachine.Ask(JoinLobby, "lobby").Ask(CreateRoom, $"home {room}", 2).Ask(LeaveRoom);
        Assert.Empty(ownMachine.Refusals);

        clock.Advance(TimeSpan.FromMinutes(1));
        // Called only to clear the record, so that the assert below sees just the four new events.
        storm.Heard();
        Assert.Equal(
            "LobbyJoined RoomList RoomCreated RoomJoined",
            storm.Ask(JoinLobby, "lobby").Ask(CreateRoom, "calm", 2).Heard()
        );
    }

    [Fact]
    public void ConnectionsLobbiesRoomsAndBuffersAreBounded()
    {
        var fromOneAddress = Enumerable.Range(0, 20).Select(_ => new Client(_ => { }, "10.0.0.1")).ToList();
        // Count calls Open on all 20 clients, so it also takes up the address's share; those past
        // the limit are turned away.
        Assert.Equal(ServiceLimits.RoomConnectionsPerAddress, fromOneAddress.Count(directory.Open));
        Assert.True(directory.Open(new Client(_ => { }, "10.0.0.2")));
        directory.Drop(fromOneAddress[0]);
        // The last client was refused above and gets in now because dropping the first freed a
        // place.
        Assert.True(directory.Open(fromOneAddress[^1]));

        InLobby();
        // The call above already opened "lobby", so starting at 1 brings the total to exactly the
        // limit.
        for (var lobby = 1; lobby < ServiceLimits.Lobbies; lobby++)
            InLobby(lobby: $"lobby {lobby}");
        var oneTooMany = new Phone(directory).Ask(Connect, "1.1");
        Assert.False(directory.Handle(oneTooMany.Client, new() { Kind = JoinLobby, Name = "one too many" }));
        // However many others there are, the game's own lobbies are open.
        Assert.All(RoomChannel.GameLobbies, name => InLobby(lobby: name));

        // Starting at 1 leaves one place for the room "last". Each creator is a phone with its own
        // address, so the limit on entries per address does not interfere.
        for (var room = 1; room < ServiceLimits.Rooms; room++)
            InLobby().Ask(CreateRoom, "", 2);
        var host = InLobby().Ask(CreateRoom, "last", 2);
        Assert.Equal("RoomCreated RoomJoined", host.Heard());
        Assert.Equal("CreateFailed", InLobby().Ask(CreateRoom, "", 2).Heard());

        var chunk = new byte[100_000];
        // This offers 100 times 100,000 bytes, or 10,000,000, to the room's buffer. Send asserts
        // that each message is accepted, so overfilling the buffer does not cost the host its
        // connection.
        for (var message = 0; message < 100; message++)
            host.Send(
                new()
                {
                    Kind = Relay,
                    Number = (int)RelayTarget.OthersBuffered,
                    Payload = chunk,
                }
            );
        directory.Drop(InLobby().Client);
        var late = InLobby().Ask(JoinRoom, "last");
        // Whole messages are kept or left out, so the total may miss the limit by up to one chunk
        // either way.
        Assert.InRange(late.Bytes, ServiceLimits.RoomBuffer - chunk.Length, ServiceLimits.RoomBuffer + chunk.Length);
    }

    Phone InLobby(string version = "1.1", string lobby = "lobby")
    {
        var phone = new Phone(directory).Ask(Connect, version).Ask(JoinLobby, lobby);
        // Heard also empties the record, so tests see only what happens after the lobby was
        // entered.
        Assert.Equal("Connected LobbyJoined RoomList", phone.Heard());
        return phone;
    }

    /// <summary>
    /// A phone never calls the directory's Open, so the limit on connections per address does not
    /// apply to it.
    /// </summary>
    sealed class Phone
    {
        readonly RoomDirectory directory;
        readonly List<RoomEvent> events = [];

        /// <summary>
        /// Static, so numbering continues from one test to the next.
        /// </summary>
        static int phones;

        /// <summary>Each phone on a machine of its own unless it is given an address.</summary>
        public Phone(RoomDirectory directory, string? address = null)
        {
            var number = Interlocked.Increment(ref phones);
            address ??= $"10.1.{number / 250}.{number % 250}";
            (this.directory, Client) = (directory, new Client(events.Add, address));
        }

        public Client Client { get; }

        /// <summary>
        /// Joins the bytes of all recorded events in order; as Say sends a single byte, each number
        /// stands for one message.
        /// </summary>
        public IEnumerable<int> Payloads => events.SelectMany(message => message.Payload).Select(value => (int)value);

        public int Bytes => events.Sum(message => message.Payload.Length);

        /// <summary>Every room that a list or an announcement has named.</summary>
        public IEnumerable<string> Listed => events.SelectMany(message => message.Rooms).Select(room => room.Name);

        /// <summary>
        /// Null if no room was joined since the record was last cleared.
        /// </summary>
        public string? Joined => events.LastOrDefault(message => message.Kind == RoomEventKind.RoomJoined)?.Text;

        /// <summary>
        /// Picks events by the ending of their kind's name, so a new refusal kind must also end in
        /// "Failed" to be seen here.
        /// </summary>
        public List<string> Refusals =>
            [.. events.Where(message => message.Kind.ToString().EndsWith("Failed")).Select(message => message.Text)];

        public Phone Ask(RoomRequestKind kind, string name = "", int number = 0) =>
            Send(
                new()
                {
                    Kind = kind,
                    Name = name,
                    Number = number,
                    Open = kind == CreateRoom,
                    Visible = kind == CreateRoom,
                }
            );

        public Phone Say(RelayTarget target, byte value) =>
            Send(
                new()
                {
                    Kind = Relay,
                    Number = (int)target,
                    Payload = [value],
                }
            );

        /// <summary>
        /// Reading clears the record, so a second call in a row gives an empty string, and the
        /// properties above start afresh too.
        /// </summary>
        public string Heard()
        {
            var kinds = string.Join(' ', events.Select(message => message.Kind));
            events.Clear();
            return kinds;
        }

        public Phone Send(RoomRequest request)
        {
            // A refusal such as JoinFailed still counts as handled. A test that expects false has
            // to call the directory's Handle itself.
            Assert.True(directory.Handle(Client, request));
            return this;
        }
    }
}
