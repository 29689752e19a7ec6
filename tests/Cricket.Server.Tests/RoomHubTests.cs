using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Cricket.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Cricket.Server.Tests;

/// <summary>The room service over a real socket, against clients that do not play fair.</summary>
public sealed class RoomHubTests : IAsyncLifetime
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    readonly TemporaryFolder folder = new();
    readonly List<HubConnection> hubs = [];
    readonly ManualClock clock = new();
    GameServer? server;

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            new(folder.Path, "key") { ListenAddress = "http://127.0.0.1:0", Clock = clock }
        );

    public async Task DisposeAsync()
    {
        foreach (var hub in hubs)
            await hub.DisposeAsync();
        await server!.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task AClientThatStopsReadingIsDroppedAndTheSenderPlaysOn()
    {
        var (host, heard) = await Open();
        await host.SendAsync(RoomChannel.RequestMethod, Ask(RoomRequestKind.CreateRoom, "flood", 2));
        await Until(() => heard.Contains(RoomEventKind.RoomJoined));
        using var reader = await OpenSilent("flood");
        await Until(() => heard.Contains(RoomEventKind.PlayerEntered));

        var chunk = new RoomRequest
        {
            Kind = RoomRequestKind.Relay,
            Number = (int)RelayTarget.Others,
            Payload = new byte[100_000],
        };
        for (var message = 0; message < 300 && !heard.Contains(RoomEventKind.PlayerLeft); message++)
            await host.SendAsync(RoomChannel.RequestMethod, chunk);

        // Dropped once its backlog passes the bound, long before the socket's own send timeout would give up on it.
        await Until(() => heard.Contains(RoomEventKind.PlayerLeft), TimeSpan.FromSeconds(4));
        Assert.Equal(HubConnectionState.Connected, host.State);

        // And its address waits out the cut-off, as one that asks too fast does.
        Assert.Equal(HttpStatusCode.TooManyRequests, await Upgrade());
        clock.Advance(ServiceLimits.CutOff);
        Assert.Equal(HttpStatusCode.SwitchingProtocols, await Upgrade());
    }

    [Fact]
    public async Task AClientThatAsksTooFastOrTooOftenIsCutOff()
    {
        var (flooder, _) = await Open();
        var nothing = new RoomRequest { Kind = RoomRequestKind.SetProperties };
        try
        {
            for (
                var request = 0;
                request < 3 * ServiceLimits.RequestBurst && flooder.State == HubConnectionState.Connected;
                request++
            )
                await flooder.SendAsync(RoomChannel.RequestMethod, nothing);
        }
        catch (InvalidOperationException)
        {
            // Cut off between one request and the next, as it should be.
        }
        await Until(() => flooder.State == HubConnectionState.Disconnected);

        // Its address waits out the cut-off before it may come back, and is refused before its socket is upgraded, after
        // a pause that slows one which tries again at once.
        var refusing = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(HttpStatusCode.TooManyRequests, await Upgrade());
        Assert.True(refusing.Elapsed >= 0.9 * ServiceLimits.RefusalPause, $"refused after {refusing.Elapsed}");
        clock.Advance(ServiceLimits.CutOff);

        var many = new List<HubConnection>();
        for (var connection = 0; connection < ServiceLimits.RoomConnectionsPerAddress; connection++)
            many.Add((await Open()).Hub);
        Assert.Equal(HttpStatusCode.TooManyRequests, await Upgrade());
        Assert.All(many, hub => Assert.Equal(HubConnectionState.Connected, hub.State));
    }

    /// <summary>What the server answers a room socket from this address: 101 when it lets it in.</summary>
    async Task<HttpStatusCode> Upgrade()
    {
        using var socket = new ClientWebSocket();
        socket.Options.CollectHttpResponseDetails = true;
        try
        {
            await socket.ConnectAsync(RoomsUri, new HttpMessageInvoker(Elsewhere.Handler()), default);
        }
        catch (WebSocketException)
        {
            // Refused: the status says how.
        }
        return socket.HttpStatusCode;
    }

    [Theory]
    [InlineData("too large")]
    [InlineData("unreadable")]
    public async Task AMessageTooLargeOrUnreadableCostsOnlyItsOwnConnection(string kind)
    {
        var (host, heard) = await Open();
        await host.SendAsync(RoomChannel.RequestMethod, Ask(RoomRequestKind.CreateRoom, "room", 2));
        await Until(() => heard.Contains(RoomEventKind.RoomJoined));
        using var stranger = await OpenSilent("room");
        await Until(() => heard.Contains(RoomEventKind.PlayerEntered));

        var message =
            kind == "too large"
                ? $$"""{"type":1,"target":"Request","arguments":[{"kind":7,"payload":"{{new string(
                    'x',
                    2 * RoomChannel.LargestMessage
                )}}"}]}"""
                : "{\"type\":1,\"target\":";
        await stranger.SendAsync(Encoding.UTF8.GetBytes(message + "\u001e"), WebSocketMessageType.Text, true, default);

        await Until(() => heard.Contains(RoomEventKind.PlayerLeft));
        Assert.Equal(HubConnectionState.Connected, host.State);
    }

    static RoomRequest Ask(RoomRequestKind kind, string name = "", int number = 2) =>
        new()
        {
            Kind = kind,
            Name = name,
            Number = number,
            Open = true,
            Visible = true,
        };

    /// <summary>A client that has joined the lobby; it hears every event's kind.</summary>
    async Task<(HubConnection Hub, ConcurrentBag<RoomEventKind> Heard)> Open(Action<RoomEvent>? listen = null)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server!.Address + RoomChannel.Path),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.WebSocketFactory = async (context, cancel) =>
                    {
                        var socket = new ClientWebSocket();
                        await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(Elsewhere.Handler()), cancel);
                        return socket;
                    };
                }
            )
            .AddMessagePackProtocol()
            .Build();
        hubs.Add(hub);
        var heard = new ConcurrentBag<RoomEventKind>();
        hub.On<RoomEvent>(
            RoomChannel.EventMethod,
            message =>
            {
                heard.Add(message.Kind);
                listen?.Invoke(message);
            }
        );
        await hub.StartAsync();
        try
        {
            await hub.SendAsync(RoomChannel.RequestMethod, Ask(RoomRequestKind.Connect, "1.1"));
            await hub.SendAsync(RoomChannel.RequestMethod, Ask(RoomRequestKind.JoinLobby, "lobby"));
        }
        catch (InvalidOperationException)
        {
            // Turned away as soon as it came: the caller looks at its state.
        }
        return (hub, heard);
    }

    /// <summary>Every client here comes from another machine: the server's own is held to no address's share.</summary>
    Uri RoomsUri => new(server!.Address.Replace("http", "ws") + RoomChannel.Path);

    /// <summary>A bare socket that joins a room and then never reads a byte.</summary>
    async Task<ClientWebSocket> OpenSilent(string room)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(RoomsUri, new HttpMessageInvoker(Elsewhere.Handler()), default);
        foreach (
            var text in new[]
            {
                """{"protocol":"json","version":1}""",
                """{"type":1,"target":"Request","arguments":[{"kind":0,"name":"1.1"}]}""",
                """{"type":1,"target":"Request","arguments":[{"kind":1,"name":"lobby"}]}""",
                $$"""{"type":1,"target":"Request","arguments":[{"kind":3,"name":"{{room}}"}]}""",
            }
        )
            await socket.SendAsync(Encoding.UTF8.GetBytes(text + "\u001e"), WebSocketMessageType.Text, true, default);
        return socket;
    }

    static async Task Until(Func<bool> condition, TimeSpan? atMost = null)
    {
        using var deadline = new CancellationTokenSource(atMost ?? patience);
        while (!condition())
            await Task.Delay(20, deadline.Token);
    }
}
