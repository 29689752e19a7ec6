using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Cricket.Tools;

/// <summary>
/// The real server, as its own program on a free loopback port and a data folder of its own. It runs beside the
/// test rather than inside it, as it runs beside a player's game.
/// </summary>
public sealed class TestServer : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cricket-server-");
    Process? server;

    public TestServer() => Start();

    /// <summary>Stays the same across a stop and a start.</summary>
    public string Address { get; private set; } = "http://127.0.0.1:0/";

    /// <summary>Where the build left the server's program.</summary>
    static string Program =>
        typeof(TestServer)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "ServerProgram")
            .Value!;

    public void Start()
    {
        var start = new ProcessStartInfo("dotnet", [Program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["CRICKET_DATA_DIR"] = data.FullName,
                ["CRICKET_LISTEN_ADDRESS"] = Address,
                ["CRICKET_VERSION_ACCESS_TOKEN"] = AppSettings.Text("VersionAccessToken"),
                ["CRICKET_REQUIRED_VERSION_CODE"] = "1",
            },
        };
        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var listening = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
                if (line.StartsWith("Listening on ", StringComparison.Ordinal))
                    return line["Listening on ".Length..];
            return null;
        });
        if (!listening.Wait(patience) || listening.Result is not { } address)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new InvalidOperationException($"The server did not start: {errors.Result}");
        }
        // The server logs its faults; keep reading, so that a full pipe never holds it up.
        _ = process.StandardOutput.ReadToEndAsync();
        (server, Address) = (process, address);
    }

    public void Stop()
    {
        if (server is not { } running)
            return;
        server = null;
        // Asked to stop, it closes its rooms and database as it would on a machine being shut down.
        if (!OperatingSystem.IsWindows() && Terminate(running.Id, 15) == 0 && running.WaitForExit(patience))
        {
            running.Dispose();
            return;
        }
        running.Kill(entireProcessTree: true);
        running.WaitForExit();
        running.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Terminate(int process, int signal);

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
