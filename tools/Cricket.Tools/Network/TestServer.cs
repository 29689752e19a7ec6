using Cricket.Server;

namespace Cricket.Tools;

/// <summary>The real server, on a free loopback port and a data folder of its own.</summary>
public sealed class TestServer : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cricket-server-");
    GameServer? server;

    public TestServer() => Start();

    /// <summary>Stays the same across a stop and a start.</summary>
    public string Address { get; private set; } = "http://127.0.0.1:0/";

    public void Start()
    {
        var options = new ServerOptions(data.FullName, AppSettings.Text("VersionAccessToken"))
        {
            ListenAddress = Address,
        };
        server = Task.Run(() => GameServer.StartAsync(options)).Result;
        Address = server.Address;
    }

    public void Stop()
    {
        if (server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        server = null;
    }

    /// <summary>Points this run at the server, and gives a player whose clock waits for the network.</summary>
    public ScriptedPlayer Connect()
    {
        AppSettings.Override(ServiceAddresses.ServerSetting, Address);
        return new(() =>
        {
            Engine.Tick(1 / 60f);
            Phone.AwaitNetwork();
        });
    }

    public void Dispose()
    {
        Stop();
        data.Delete(recursive: true);
    }
}
