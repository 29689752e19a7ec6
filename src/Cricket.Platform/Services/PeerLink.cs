using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Cricket.Platform.Services;

/// <summary>The calls that go each way over a <see cref="PeerLink"/>. A call there carries no values.</summary>
public sealed class PeerCalls
{
    public PeerCalls(IReadOnlyList<RemoteCall> sent, IReadOnlyList<RemoteCall> taken)
    {
        if (sent.Concat(taken).FirstOrDefault(call => call.Kinds.Count > 0) is { } valued)
            throw new ArgumentException($"A peer link carries only names, not {valued}.");
        (Sent, Taken) = (sent, taken);
    }

    public IReadOnlyList<RemoteCall> Sent { get; }

    public IReadOnlyList<RemoteCall> Taken { get; }
}

/// <summary>
/// A direct connection to one other application, carrying the names of calls, one to a line. It sends only the calls
/// that it was given to send and takes only those it was given to take; anything else is refused, as a room's object
/// refuses a call it has not declared.
/// </summary>
/// <param name="onConnected">Like the other callbacks, runs on the main thread.</param>
/// <param name="onEnded">Runs once, whether the connection failed, was lost or was closed.</param>
public sealed class PeerLink(PeerCalls calls, Action onConnected, Action<RemoteCall> onCall, Action onEnded)
{
    const int LongestCall = 256;
    static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(10);

    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();

    public void Connect(string host, int port) => Task.Run(() => Run(host, port));

    public void Call(RemoteCall call)
    {
        if (calls.Sent.Contains(call))
            outbox.Writer.TryWrite(call.Name);
        else
            Faults.Refuse($"The link sends no call {call}.");
    }

    public void Close() => outbox.Writer.TryComplete();

    async Task Run(string host, int port)
    {
        using var client = new TcpClient { NoDelay = true };
        try
        {
            using var patience = new CancellationTokenSource(connectTimeout);
            await client.ConnectAsync(host, port, patience.Token);
            MainThread.Post(onConnected);
            await Task.WhenAny(Write(client.GetStream()), Read(client.GetStream()));
        }
        catch (Exception fault) when (fault is SocketException or OperationCanceledException or ArgumentException)
        {
            Faults.Warn($"Could not reach {host}: {fault.Message}");
        }
        Close();
        MainThread.Post(onEnded);
    }

    async Task Write(Stream stream)
    {
        await foreach (var name in outbox.Reader.ReadAllAsync())
            await stream.WriteAsync(Encoding.ASCII.GetBytes(name + '\n'));
    }

    async Task Read(Stream stream)
    {
        var (line, buffer) = (new StringBuilder(), new byte[1]);
        while (line.Length <= LongestCall && await stream.ReadAsync(buffer) > 0)
        {
            if (buffer[0] != '\n')
            {
                line.Append((char)buffer[0]);
                continue;
            }
            var name = line.ToString();
            line.Clear();
            MainThread.Post(() => Take(name));
        }
    }

    void Take(string name)
    {
        if (calls.Taken.FirstOrDefault(call => call.Name == name) is { } call)
            onCall(call);
        else
            Faults.Refuse($"The link takes no call \"{name}\".");
    }
}
