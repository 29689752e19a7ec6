/*
 * Checks that calls to a server that resets its connections end as failed replies. A loopback
 * listener drops clients in a background task while forty channels send; the test waits for the
 * replies and steps frames before it counts them.
 */
using System.Net;
using System.Net.Sockets;
using Cricket.Platform.Services;

namespace Cricket.Platform.Tests.Services;

public class WebChannelTests
{
    [GameFact]
    public void AServerThatDropsTheConnectionGivesAFailedReplyAndNoFault()
    {
        // A server that closes each connection with a reset as soon as it has accepted it, as one does at its limit.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var stop = new CancellationTokenSource();
        var rude = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                using var client = await listener.AcceptSocketAsync(stop.Token);
                // Lingering for zero seconds makes the close at the end of each turn send a reset
                // instead of an orderly end.
                client.LingerState = new LingerOption(true, 0);
            }
        });
        // The listener asked for port 0, so the system picked a free one, known only after the
        // start.
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        const int Calls = 40;
        List<WebReply> replies = [];
        for (var i = 0; i < Calls; i++)
            new WebChannel().Send(new WebCall(address), replies.Add);
        WebChannel.WaitForReplies(TimeSpan.FromSeconds(20));
        Frames.Step(2);
        stop.Cancel();

        Assert.Equal(Calls, replies.Count);
        Assert.All(replies, reply => Assert.False(reply.Succeeded));
    }
}
