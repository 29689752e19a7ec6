/*
 * Plays the other end of the controller link over a real loopback socket, and checks what the
 * panel sends, which calls it takes and what it shows once the peer has gone.
 */
using System.Net;
using System.Net.Sockets;
using Cricket.Tools;

namespace Cricket.Game.Tests.Multiplayer;

public class ControllerLinkTests
{
    [GameFact]
    public void ThePanelConnectsExchangesCallsAndOffersARetryWhenThePeerGoes()
    {
        // Port 0 lets the system pick a free port. It is known only after Start, which is why the
        // panel is built afterwards.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var panel = new SceneObject().Add(new MyNetworkManager(((IPEndPoint)listener.LocalEndpoint).Port));
        var player = new ScriptedPlayer(() =>
        {
            // Socket data arrives in real time, so each step of a wait also sleeps 5 ms.
            Frames.Step();
            Thread.Sleep(5);
        });

        player.Type("Controller ID", "127.0.0.1");
        player.Click("Connect");
        using (var peer = listener.AcceptTcpClient())
        {
            peer.ReceiveTimeout = 30_000;
            player.WaitForText("Controller Connected Successfully!");
            player.Click("Send Com To Ser");
            var reader = new StreamReader(peer.GetStream());
            Assert.Equal(
                "Ready AddPlayer GetTouchInput",
                $"{reader.ReadLine()} {reader.ReadLine()} {reader.ReadLine()}"
            );

            // A misspelt call from the other application is refused, and the link goes on.
            List<string> refused = [];
            Faults.Handler = fault => refused.Add(fault.Message);
            // The refused line comes first, so a count of 1 proves that the link survived it.
            peer.GetStream().Write("ClientRcp1\nClientRpc1\n"u8);
            player.WaitUntil(() => panel.Player?.CallsReceived == 1);
            Assert.Equal(["The link takes no call \"ClientRcp1\"."], refused);
        }

        player.WaitUntil(() => player.CanClick("Connect") && panel.Player is null);
    }
}
