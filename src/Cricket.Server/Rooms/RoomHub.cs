using System.Diagnostics;
using System.Threading.Channels;
using Cricket.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Cricket.Server.Rooms;

/// <summary>Carries requests to the directory, and each client's events back to it in order.</summary>
sealed class RoomHub(RoomDirectory directory) : Hub
{
    Connection? Own => Context.Items[typeof(Connection)] as Connection;

    public override Task OnConnectedAsync()
    {
        var address = Context.GetHttpContext()?.Connection.RemoteIpAddress?.ToString() ?? "";
        var own = new Connection(Context, Clients.Caller, address, directory.CutOff);
        if (directory.Open(own.Client))
            Context.Items[typeof(Connection)] = own;
        else
            Context.Abort();
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Own is { } own)
        {
            directory.Drop(own.Client);
            own.Close();
        }
        return Task.CompletedTask;
    }

    [HubMethodName(RoomChannel.RequestMethod)]
    public void Request(RoomRequest? request)
    {
        if (Own is not { } own)
            Context.Abort();
        else if (!own.Spend())
            own.Cut();
        else if (!directory.Handle(own.Client, request))
            Context.Abort();
    }

    /// <summary>Costs nothing: the client waits for each answer before it may ask again.</summary>
    [HubMethodName(RoomChannel.PingMethod)]
    public Task Ping() => Own?.Drained() ?? Task.CompletedTask;

    /// <summary>
    /// An outbox, so that the directory never waits for a slow reader. One that lets too much pile up, or that asks
    /// faster than any game does, is dropped.
    /// </summary>
    sealed class Connection
    {
        /// <summary>What a message is reckoned to cost besides its payload and properties.</summary>
        const int MessageCost = 64;

        readonly Channel<(Func<Task> Step, int Size)> outbox = Channel.CreateUnbounded<(Func<Task>, int)>(
            new() { SingleReader = true }
        );
        readonly HubCallerContext context;
        readonly Action<Client> cutOff;
        long waitingBytes;
        double allowance = ServiceLimits.RequestBurst;
        long lastRequest = Stopwatch.GetTimestamp();

        public Connection(HubCallerContext context, IClientProxy caller, string address, Action<Client> cutOff)
        {
            (this.context, this.cutOff) = (context, cutOff);
            Client = new Client(
                message => Enqueue(() => caller.SendAsync(RoomChannel.EventMethod, message), Size(message)),
                address
            );
            _ = Pump();
        }

        public Client Client { get; }

        public Task Drained()
        {
            var reached = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Enqueue(() => Task.FromResult(reached.TrySetResult()), MessageCost);
            return reached.Task.WaitAsync(context.ConnectionAborted);
        }

        public void Close() => outbox.Writer.TryComplete();

        /// <summary>Ends a connection that broke a bound, and keeps its address away for a while.</summary>
        public void Cut()
        {
            if (outbox.Writer.TryComplete())
                cutOff(Client);
            context.Abort();
        }

        /// <summary>Takes one request from a bucket that refills at the steady rate, up to the burst.</summary>
        public bool Spend()
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(lastRequest, now).TotalSeconds;
            lastRequest = now;
            allowance = Math.Min(ServiceLimits.RequestBurst, allowance + elapsed * ServiceLimits.RequestsPerSecond);
            if (allowance < 1)
                return false;
            allowance--;
            return true;
        }

        static int Size(RoomEvent message) =>
            MessageCost
            + message.Payload.Length
            + message.Text.Length * 2
            + message.Rooms.Sum(room => MessageCost + room.Name.Length * 2)
            + message.Players.Sum(player =>
                MessageCost + player.Properties.Sum(pair => pair.Key.Length * 2 + pair.Value.Length)
            );

        void Enqueue(Func<Task> step, int size)
        {
            if (
                Interlocked.Add(ref waitingBytes, size) > ServiceLimits.OutgoingBytes
                || !outbox.Writer.TryWrite((step, size))
            )
                Cut();
        }

        async Task Pump()
        {
            await foreach (var (step, size) in outbox.Reader.ReadAllAsync())
            {
                try
                {
                    await step();
                }
                catch (Exception) when (context.ConnectionAborted.IsCancellationRequested)
                {
                    return;
                }
                Interlocked.Add(ref waitingBytes, -size);
            }
        }
    }
}
