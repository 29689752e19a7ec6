using Cricket.Protocol;
using Cricket.Server.Rooms;
using static Cricket.Protocol.RoomRequestKind;

namespace Cricket.Server.Tests;

public class RoomDirectoryTests
{
    readonly RoomDirectory directory = new();

    [Fact]
    public void OnlyAnOpenUnfilledRoomOfTheSameVersionAndLobbyCanBeJoined()
    {
        var host = InLobby().Ask(CreateRoom, "1234567", 2);
        Assert.Equal("RoomCreated RoomJoined", host.Heard());
        Assert.Equal(
            "JoinRandomFailed JoinFailed",
            InLobby(version: "2").Ask(JoinRandomRoom).Ask(JoinRoom, "1234567").Heard()
        );
        Assert.Equal("JoinFailed", InLobby(lobby: "other").Ask(JoinRoom, "1234567").Heard());
        Assert.Equal("CreateFailed", InLobby().Ask(CreateRoom, "1234567", 2).Heard());

        var guest = InLobby().Ask(JoinRandomRoom);
        Assert.Equal(("RoomJoined", "PlayerEntered"), (guest.Heard(), host.Heard()));
        Assert.Equal("JoinFailed", InLobby().Ask(JoinRoom, "1234567").Heard());

        guest.Ask(SetRoomFlags).Ask(LeaveRoom);
        Assert.Equal("JoinFailed", InLobby().Ask(JoinRoom, "1234567").Heard());
        directory.Drop(host.Client);
        Assert.Equal("RoomCreated RoomJoined", InLobby().Ask(CreateRoom, "1234567", 2).Heard());
    }

    [Fact]
    public void ALaterJoinerGetsWhatWasBufferedAndAnOutsiderNothing()
    {
        var outsider = InLobby().Ask(CreateRoom, "elsewhere", 2);
        var host = InLobby().Ask(CreateRoom, "room", 2);
        var early = InLobby().Ask(JoinRoom, "room");
        host.Say(RelayTarget.OthersBuffered, 1).Say(RelayTarget.Others, 2).Say(RelayTarget.All, 3);
        early.Say(RelayTarget.OthersWhileSenderStays, 4).Ask(LeaveRoom);
        host.Say(RelayTarget.OthersBuffered, 5);
        var late = InLobby().Ask(JoinRoom, "room");

        Assert.Equal([1, 2, 3], early.Payloads);
        Assert.Equal([3, 4], host.Payloads);
        Assert.Equal([1, 5], late.Payloads);
        Assert.Empty(outsider.Payloads);
        Assert.Equal(3, late.Client.Number);
    }

    [Fact]
    public void AMalformedRequestCostsTheConnection()
    {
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
        Assert.All(malformed, request => Assert.False(directory.Handle(InLobby().Client, request)));
    }

    Phone InLobby(string version = "1.1", string lobby = "lobby")
    {
        var phone = new Phone(directory).Ask(Connect, version).Ask(JoinLobby, lobby);
        Assert.Equal("Connected LobbyJoined RoomList", phone.Heard());
        return phone;
    }

    sealed class Phone
    {
        readonly RoomDirectory directory;
        readonly List<RoomEvent> events = [];

        public Phone(RoomDirectory directory) => (this.directory, Client) = (directory, new Client(events.Add));

        public Client Client { get; }

        public IEnumerable<int> Payloads => events.SelectMany(message => message.Payload).Select(value => (int)value);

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

        public string Heard()
        {
            var kinds = string.Join(' ', events.Select(message => message.Kind));
            events.Clear();
            return kinds;
        }

        Phone Send(RoomRequest request)
        {
            Assert.True(directory.Handle(Client, request));
            return this;
        }
    }
}
