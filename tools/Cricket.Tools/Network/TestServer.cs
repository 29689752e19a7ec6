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

    /// <summary>Gives the leaderboards somebody to rank.</summary>
    public void AddAccount(string name, string team, int wins) =>
        Task.Run(async () =>
            {
                using var http = new HttpClient { BaseAddress = new(Address + "api/v1/") };
                async Task<string> Post(string path, params KeyValuePair<string, string>[] form) =>
                    await (await http.PostAsync(path, new FormUrlEncodedContent(form)))
                        .EnsureSuccessStatusCode()
                        .Content.ReadAsStringAsync();

                var reply = await Post(
                    "auth/register",
                    new("username", name),
                    new("password", Guid.NewGuid().ToString())
                );
                http.DefaultRequestHeaders.TryAddWithoutValidation(
                    "Authorization",
                    JsonTree.ParseObject(reply).Child("data").Text("token")
                );
                await http.GetStringAsync($$"""team_match/get_by_team/{{team}}?filter={"players":[]}""");
                await Post(
                    "player_stat",
                    KeyValuePair.Create("userStat", $$"""{ "singlePlayer": { "total_matches_won": {{wins}} } }""")
                );
            })
            .Wait();

    public void Dispose()
    {
        Stop();
        data.Delete(recursive: true);
    }
}
