using System.Net;
using System.Net.Sockets;

namespace Cricket.Server.Tests;

/// <summary>Connections that leave this machine's loopback from another of its addresses, as another machine's would.</summary>
static class Elsewhere
{
    public static readonly IPAddress Address = IPAddress.Parse("127.0.0.2");

    public static SocketsHttpHandler Handler() =>
        new()
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    // Binding before connecting fixes the source address; port 0 lets the system
                    // choose the port.
                    socket.Bind(new IPEndPoint(Address, 0));
                    await socket.ConnectAsync(IPAddress.Loopback, context.DnsEndPoint.Port, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    // Until a stream owns the socket, a failed or cancelled connect must release
                    // it here.
                    socket.Dispose();
                    throw;
                }
            },
        };
}
