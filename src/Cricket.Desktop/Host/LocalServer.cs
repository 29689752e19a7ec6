using Cricket.Game.Online;
using Cricket.Server;

namespace Cricket.Desktop;

/// <summary>With no server address set, the game uses the server on loopback, and hosts it if nobody else does.</summary>
sealed class LocalServer : IDisposable
{
    readonly Task<GameServer?> hosted = Task.FromResult<GameServer?>(null);

    public LocalServer()
    {
        if (ServiceAddresses.Backend.Length > 0)
            return;
        AppSettings.Override(ServiceAddresses.ServerSetting, ServerOptions.LoopbackAddress);
        var options = new ServerOptions(
            Path.Combine(DataFolder.Root, "server"),
            AppSettings.Text("VersionAccessToken")
        );
        hosted = Task.Run(() => TryStart(options));
    }

    public void Dispose() => hosted.Result?.DisposeAsync().AsTask().Wait();

    static async Task<GameServer?> TryStart(ServerOptions options)
    {
        try
        {
            return await GameServer.StartAsync(options);
        }
        catch (IOException fault)
        {
            // A taken address is the ordinary case of a second copy, or of a server that was started by hand.
            if (fault.InnerException is not Microsoft.AspNetCore.Connections.AddressInUseException)
                Faults.Warn(fault.Message);
            return null;
        }
    }
}
