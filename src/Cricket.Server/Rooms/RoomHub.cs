using System.Threading.Channels;
using Cricket.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Cricket.Server.Rooms;

/// <summary>Carries requests to the directory, and each client's events back to it in order.</summary>
sealed class RoomHub(RoomDirectory directory) : Hub
{
    Connection Own => (Connection)Context.Items[typeof(Connection)]!;

    public override Task OnConnectedAsync()
    {
        Context.Items[typeof(Connection)] = new Connection(Context, Clients.Caller);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        directory.Drop(Own.Client);
        Own.Close();
        return Task.CompletedTask;
    }

    [HubMethodName(RoomChannel.RequestMethod)]
    public void Request(RoomRequest? request)
    {
        if (!directory.Handle(Own.Client, request))
            Context.Abort();
    }

    [HubMethodName(RoomChannel.PingMethod)]
    public Task Ping() => Own.Drained();

    /// <summary>An outbox, so that the directory never waits for a slow reader; one that stops reading is dropped.</summary>
    sealed class Connection
    {
        const int LongestBacklog = 100_000;

        readonly Channel<Func<Task>> outbox = Channel.CreateBounded<Func<Task>>(LongestBacklog);
        readonly HubCallerContext context;

        public Connection(HubCallerContext context, IClientProxy caller)
        {
            this.context = context;
            Client = new Client(message => Enqueue(() => caller.SendAsync(RoomChannel.EventMethod, message)));
            _ = Pump();
        }

        public Client Client { get; }

        public Task Drained()
        {
            var reached = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Enqueue(() => Task.FromResult(reached.TrySetResult()));
            return reached.Task.WaitAsync(context.ConnectionAborted);
        }

        public void Close() => outbox.Writer.TryComplete();

        void Enqueue(Func<Task> step)
        {
            if (!outbox.Writer.TryWrite(step))
                context.Abort();
        }

        async Task Pump()
        {
            await foreach (var step in outbox.Reader.ReadAllAsync())
                await step();
        }
    }
}
