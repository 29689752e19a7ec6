using System.Collections.Concurrent;
using System.Threading.Channels;
using Cricket.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Cricket.Platform.Services;

/// <summary>One connection to the room service: requests go out in order off the main thread, events queue up.</summary>
sealed class RoomLink
{
    static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(10);

    readonly Channel<Func<HubConnection, Task>> outbox = Channel.CreateUnbounded<Func<HubConnection, Task>>();
    readonly Task running;

    public RoomLink(string address) => running = Task.Run(() => Run(address));

    public ConcurrentQueue<RoomEvent> Inbox { get; } = [];

    /// <summary>Once true, nothing more arrives.</summary>
    public bool HasEnded => running.IsCompleted;

    /// <summary>Why the link ended.</summary>
    public string Cause { get; private set; } = "Disconnected";

    /// <summary>Something has been sent since the last <see cref="Settle"/>.</summary>
    public bool HasUnsettled { get; private set; }

    public void Send(RoomRequest request) =>
        HasUnsettled = outbox.Writer.TryWrite(hub => hub.SendAsync(RoomChannel.RequestMethod, request));

    /// <summary>Ends the link after what was already sent.</summary>
    public void Close() => outbox.Writer.TryComplete();

    /// <summary>Blocks until the service has handled all that was sent, and all that it had to say has arrived.</summary>
    public void Settle(TimeSpan atMost)
    {
        HasUnsettled = false;
        var settled = new TaskCompletionSource();
        outbox.Writer.TryWrite(async hub =>
        {
            await hub.InvokeAsync(RoomChannel.PingMethod);
            settled.SetResult();
        });
        Task.WaitAny([settled.Task, running], atMost);
    }

    async Task Run(string address)
    {
        if (!Device.NetworkReachable || !Uri.TryCreate(address + RoomChannel.Path, UriKind.Absolute, out var uri))
        {
            Cause = "No room service";
            return;
        }

        await using var hub = new HubConnectionBuilder()
            .WithUrl(uri, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .WithKeepAliveInterval(RoomChannel.KeepAlive)
            .WithServerTimeout(RoomChannel.Timeout)
            .AddMessagePackProtocol()
            .Build();
        hub.On<RoomEvent>(RoomChannel.EventMethod, Inbox.Enqueue);
        hub.Closed += fault => Task.FromResult(outbox.Writer.TryComplete(fault));
        try
        {
            using var patience = new CancellationTokenSource(connectTimeout);
            await hub.StartAsync(patience.Token);
            await foreach (var step in outbox.Reader.ReadAllAsync())
                await step(hub);
        }
        catch (Exception fault)
        {
            // Sockets, the handshake and the protocol each fail in their own way; to the game all are a lost link.
            Cause = fault.Message;
        }
    }
}
