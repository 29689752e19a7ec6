/*
 * Runs the server as a separate dotnet process, kills it without warning and checks that every
 * write it had answered is still there after a restart. Start launches the process and waits for
 * its listening line, Kill ends it, and the HTTP helpers post forms and unwrap JSON replies. Both
 * runs share one data folder and one address, so the second run sees only what the first had
 * stored.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Cricket.Server.Tests;

/// <summary>The server as players run it: its own process, which may die at any moment.</summary>
public sealed class KilledServerTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(20) };
    /// <summary>
    /// The port is picked once per test instance, so requests after a restart go to the same
    /// address as before it.
    /// </summary>
    readonly string address = $"http://127.0.0.1:{FreePort()}/";
    Process? server;

    public void Dispose()
    {
        // The process has to be gone before the folder it writes to is removed.
        Kill();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task AnsweredWritesOutliveAKilledServerAndStayWithTheirOwnAccount()
    {
        await Start();
        var asha = await Token("auth/register", "Asha");
        var ben = await Token("auth/register", "Ben");
        await Post("player_stat/item", asha, ("userStat", """{"currency_ball":4321,"currency_trophies":17}"""));
        await Post("purchase", asha, ("purchaseItems", """{"boughtFishEye":"True","levelSkill1":3}"""));
        await Post("team_match", asha, ("teamStat", """{"team_name":"India","matchesWon":6}"""));
        await Post("team_match", ben, ("teamStat", """{"team_name":"India","matchesWon":1}"""));

        // A posted "_id" names nobody: the token alone says whose document is written.
        var ashasId = (string?)(await Get("player_stat/get_by_user", asha))["_id"];
        await Post(
            "player_stat/item",
            ben,
            ("userStat", $$"""{"_id":"{{ashasId}}","currency_ball":1,"currency_trophies":2}""")
        );

        // No pause comes between the last answered post and the kill, so a write still waiting to
        // be saved would be lost and fail the asserts below.
        Kill();
        await Start();

        var profile = await Get("getProfile", asha);
        Assert.Equal(
            (4321, 17, "True", 3),
            (
                (int)profile["userStat"]!["currency_ball"]!,
                (int)profile["userStat"]!["currency_trophies"]!,
                (string?)profile["purchase"]!["purchaseItems"]!["boughtFishEye"],
                (int)profile["purchase"]!["purchaseItems"]!["levelSkill1"]!
            )
        );
        // Both accounts saved a team named India, so the same filter must give 6 to one token and
        // 1 to the other.
        Assert.Equal(6, (int)(await Get("""team_match/list?filter={"team_name":"India"}""", asha))[0]!["matchesWon"]!);
        Assert.Equal(1, (int)(await Get("""team_match/list?filter={"team_name":"India"}""", ben))[0]!["matchesWon"]!);
        Assert.Equal(1, (int)(await Get("getProfile", ben))["userStat"]!["currency_ball"]!);
        // The reads above used the tokens from before the kill, so those outlive it; a new login
        // still issues a different one.
        Assert.NotEqual(asha, await Token("auth/login", "Asha"));
    }

    async Task Start()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["CRICKET_DATA_DIR"] = folder.Path, ["CRICKET_LISTEN_ADDRESS"] = address },
        };
        // The field is set before the wait, so Dispose can end a process that never gets as far as
        // listening.
        server = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // A null line means the output has closed, which leads to the throw below; a server that
        // stays silent for 30 seconds ends the wait by cancellation instead.
        while (await server.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            if (line.StartsWith("Listening on", StringComparison.Ordinal))
                return;
        throw new InvalidOperationException("The server ended before it listened: " + server.StandardError.ReadToEnd());
    }

    void Kill()
    {
        if (server is null)
            return;
        server.Kill(entireProcessTree: true);
        // Kill only requests the end; waiting for it keeps the old process from overlapping the
        // next Start or the folder's removal.
        server.WaitForExit();
        server.Dispose();
        server = null;
    }

    async Task<string> Token(string path, string name) =>
        (string)(await Post(path, "", ("username", name), ("password", "straight-bat")))["token"]!;

    async Task<JsonNode> Get(string path, string token) => await Send(HttpMethod.Get, path, token, []);

    async Task<JsonNode> Post(string path, string token, params (string Name, string Value)[] form) =>
        await Send(HttpMethod.Post, path, token, form);

    async Task<JsonNode> Send(HttpMethod method, string path, string token, (string Name, string Value)[] form)
    {
        using var request = new HttpRequestMessage(method, $"{address}api/v1/{path}");
        // The token goes out bare, and is empty when registering or logging in, so the header's
        // format check is skipped.
        request.Headers.TryAddWithoutValidation("Authorization", token);
        if (form.Length > 0)
            request.Content = new FormUrlEncodedContent(
                form.Select(field => KeyValuePair.Create(field.Name, field.Value))
            );
        using var response = await http.SendAsync(request);
        var reply = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        // The reply carries a status of its own in the body, so a successful HTTP status alone is
        // not enough.
        Assert.Equal(200, (int)reply["statusCode"]!);
        return reply["data"]!;
    }

    static int FreePort()
    {
        // Port 0 makes the system assign a free port, which is read while the listener is open and
        // released on return.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
