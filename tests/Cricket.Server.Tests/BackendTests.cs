using System.Net;
using System.Text.Json.Nodes;

namespace Cricket.Server.Tests;

public sealed class BackendTests : IAsyncLifetime
{
    const string Password = "straight-bat";

    readonly TemporaryFolder folder = new();
    readonly HttpClient http = new();
    GameServer? server;

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            new(folder.Path, "version-key") { ListenAddress = "http://127.0.0.1:0", LoginsPerMinute = 5 }
        );

    public async Task DisposeAsync()
    {
        http.Dispose();
        await server!.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task AccountsAreApartAndSurviveARestartWithNoSecretOnDisk()
    {
        var (asha, ben) = (await Register("Asha"), await Register("Ben'); DROP TABLE accounts;--"));
        await Data(
            "player_stat",
            ben,
            ("userStat", """{"_id":"1","batsman":{"total_six":4},"T20":{"batsman":{"total_six":5}}}""")
        );
        await Data("player_stat/item", asha, ("userStat", """{"currency_ball":7,"currency_trophies":8,"batsman":0}"""));

        await server!.DisposeAsync();
        var disk = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        Assert.False(disk.Contains(Password) || disk.Contains(asha));
        await InitializeAsync();

        var own = (await Data("getProfile", asha))["userStat"]!;
        Assert.Equal((7, 0), ((int)own["currency_ball"]!, (int)own["batsman"]!["total_six"]!));
        var ranking = await Data("player_stat/get_by_query?limit=10&ba_total_six=true", asha);
        Assert.Equal([9, 0], ranking["queryStat"]!.AsArray().Select(row => (int)row!["ba_total_six"]!));
        Assert.Equal("Asha", (string?)ranking["userStat"]!["username"]);
    }

    [Fact]
    public async Task BadRequestsGetA4xxAndChangeNothing()
    {
        var token = await Register("Asha");
        var before = (await Data("getProfile", token)).ToJsonString();
        (string Path, string Token, string Field, string Value, HttpStatusCode Status)[] cases =
        [
            ("player_stat", "wrong", "userStat", "{}", HttpStatusCode.Unauthorized),
            ("player_stat", "", "userStat", "{}", HttpStatusCode.Unauthorized),
            ("player_stat", token, "userStat", "{\"a\":", HttpStatusCode.BadRequest),
            ("player_stat", token, "userStat", "[]", HttpStatusCode.BadRequest),
            ("player_stat", token, "other", "{}", HttpStatusCode.BadRequest),
            ("player_stat/item", token, "userStat", "{\"currency_ball\":\"many\"}", HttpStatusCode.BadRequest),
            ("team_match", token, "teamStat", "{}", HttpStatusCode.BadRequest),
            (
                "purchase",
                token,
                "purchaseItems",
                $"{{\"a\":\"{new string('x', 1_100_000)}\"}}",
                HttpStatusCode.BadRequest
            ),
        ];
        foreach (var (path, who, field, value, status) in cases)
            Assert.Equal((path, status), (path, (await Send(path, who, (field, value))).StatusCode));

        Assert.Equal(
            HttpStatusCode.BadRequest,
            (await Send("player_stat/get_by_query?password_hash=true", token)).StatusCode
        );
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("version", "Bearer guess")).StatusCode);
        Assert.Equal(before, (await Data("getProfile", token)).ToJsonString());
    }

    [Fact]
    public async Task RefusalsCarryAMessageAndGuessingIsThrottled()
    {
        await Register("Asha");
        foreach (
            var (path, name) in new[] { ("auth/register", "ASHA"), ("auth/login", "Asha"), ("auth/login", "Nobody") }
        )
        {
            var reply = await Body(await Send(path, "", ("username", name), ("password", "wrong-guess")));
            Assert.NotEqual(200, (int)reply["statusCode"]!);
            Assert.NotEmpty((string)reply["message"]!);
        }

        Assert.NotNull((await Data("auth/login", "", ("username", "Asha"), ("password", Password)))["token"]);
        Assert.Equal(
            HttpStatusCode.TooManyRequests,
            (await Send("auth/login", "", ("username", "Asha"), ("password", Password))).StatusCode
        );
    }

    [Fact]
    public async Task LeaguePlayersGetRecordsOnlyInTheLeagueSection()
    {
        var token = await Register("Asha");
        await Data("""team_match/get_by_team/New Zealand?filter={"players":["A","B"]}""", token);
        var nation = await Data(
            """team_match/get_by_team/New Zealand?filter={"players":["B","C"],"match_type":"T20"}""",
            token
        );
        var club = await Data(
            """team_match/get_by_team/Perth Storm?filter={"players":["D"],"match_type":"LeagueT20"}""",
            token
        );

        static int[] Records(JsonNode team) =>
            [
                .. new[] { team, team["T20"], team["TestMatch"], team["LeagueT20"] }.Select(section =>
                    section!["players_data"]!.AsArray().Count
                ),
            ];
        Assert.Equal([3, 3, 3, 0], Records(nation));
        Assert.Equal([0, 0, 0, 1], Records(club));
        var profile = await Data("getProfile", token);
        Assert.Equal(
            ("New Zealand", "Perth Storm"),
            ((string?)profile["current_team"], (string?)profile["current_league_team"])
        );
    }

    static async Task<JsonNode> Body(HttpResponseMessage response) =>
        JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;

    async Task<string> Register(string name) =>
        (string)(await Data("auth/register", "", ("username", name), ("password", Password)))["token"]!;

    async Task<JsonNode> Data(string path, string token, params (string, string)[] form) =>
        (await Body(await Send(path, token, form)))["data"]!;

    Task<HttpResponseMessage> Send(string path, string token, params (string Name, string Value)[] form)
    {
        var request = new HttpRequestMessage(
            form.Length == 0 ? HttpMethod.Get : HttpMethod.Post,
            $"{server!.Address}api/v1/{path}"
        );
        request.Headers.TryAddWithoutValidation("Authorization", token);
        if (form.Length > 0)
        {
            // Lets the server turn a body down before it is sent.
            request.Headers.ExpectContinue = true;
            request.Content = new FormUrlEncodedContent(
                form.Select(field => KeyValuePair.Create(field.Name, field.Value))
            );
        }
        return http.SendAsync(request);
    }
}
