using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Cricket.Platform.Services;

/// <summary>A direct connection to one other application, carrying the names of calls, one to a line.</summary>
/// <param name="onConnected">Like the other callbacks, runs on the main thread.</param>
/// <param name="onEnded">Runs once, whether the connection failed, was lost or was closed.</param>
public sealed class PeerLink(Action onConnected, Action<string> onCall, Action onEnded)
{
    const int LongestCall = 256;
    static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(10);

    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();

    public void Connect(string host, int port) => Task.Run(() => Run(host, port));

    public void Call(string name) => outbox.Writer.TryWrite(name);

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
            MainThread.Post(() => onCall(name));
        }
    }
}
