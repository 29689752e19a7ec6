/*
 * Runs a real GameServer on a temporary folder and talks to it over HTTP, to check accounts,
 * stored figures, refusals and limits. xUnit calls InitializeAsync before each test and
 * DisposeAsync after it, so each test has its own server, folder and clock. Some tests stop the
 * server and call InitializeAsync again, which restarts it on the same folder. Requests go through
 * Send, while Data and Body also unwrap the reply and Register returns a new account's token.
 * Refusals come in two forms: an HTTP error status, or a successful reply whose JSON carries a
 * statusCode.
 */
using System.Net;
using System.Text.Json.Nodes;
using Cricket.Protocol;
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;

namespace Cricket.Server.Tests;

public sealed class BackendTests : IAsyncLifetime
{
    const string Password = "straight-bat";

    readonly TemporaryFolder folder = new();

    /// <summary>From another machine: the server's own is held to no address's or minute's share.</summary>
    readonly HttpClient http = new(Elsewhere.Handler());
    /// <summary>
    /// The server's clock moves only when a test advances it, so minutes, lockouts and expiry dates
    /// can be passed without waiting.
    /// </summary>
    readonly ManualClock clock = new();
    /// <summary>
    /// Null only until InitializeAsync has run, hence the "!" where it is used.
    /// </summary>
    GameServer? server;

    /// <summary>
    /// Port 0 lets the system choose a free one, so tests can run side by side, and requests must
    /// take the address from the server. Whatever is already in the folder is opened again, and
    /// tests that restart the server rely on this.
    /// </summary>
    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            new(folder.Path, "version-key")
            {
                ListenAddress = "http://127.0.0.1:0",
                LoginsPerMinute = 30,
                Clock = clock,
            }
        );

    /// <summary>
    /// The folder goes last, because the server has its files open until it is disposed.
    /// </summary>
    public async Task DisposeAsync()
    {
        http.Dispose();
        await server!.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task AccountsAreApartAndSurviveARestartWithNoSecretOnDisk()
    {
        // The second name would break any SQL that was put together from text, so the later
        // queries also show that names are passed as values.
        var (asha, ben) = (await Register("Asha"), await Register("Ben'); DROP TABLE accounts;--"));
        await Data(
            "player_stat",
            ben,
            ("userStat", """{"_id":"1","batsman":{"total_six":4},"T20":{"batsman":{"total_six":5}}}""")
        );
        // The item call is given 0 where the profile has a whole batsman section. The section must
        // survive, which is checked after the restart.
        await Data("player_stat/item", asha, ("userStat", """{"currency_ball":7,"currency_trophies":8,"batsman":0}"""));

        // The server is stopped first, so that the files are complete and free to be read.
        await server!.DisposeAsync();
        var disk = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        Assert.False(disk.Contains(Password) || disk.Contains(asha));
        const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        // Neither the folder nor a file in it may be open to other users. The path is part of the
        // compared pair only so that a failure names it.
        foreach (var path in Directory.GetFiles(folder.Path).Prepend(folder.Path))
            if (!OperatingSystem.IsWindows())
                Assert.Equal((path, (UnixFileMode)0), (path, File.GetUnixFileMode(path) & others));
        await InitializeAsync();

        var own = (await Data("getProfile", asha))["userStat"]!;
        Assert.Equal((7, 0), ((int)own["currency_ball"]!, (int)own["batsman"]!["total_six"]!));
        // A ranking adds the general figure to those of the formats: 4 + 5 = 9 for the other
        // account. Rows come highest first, and userStat is the caller's own.
        var ranking = await Data("player_stat/get_by_query?limit=10&ba_total_six=true", asha);
        Assert.Equal([9, 0], ranking["queryStat"]!.AsArray().Select(row => (int)row!["ba_total_six"]!));
        Assert.Equal("Asha", (string?)ranking["userStat"]!["username"]);
    }

    [Fact]
    public async Task AFileFromAnEarlierServerKeepsItsAccountsAndTheirLogins()
    {
        // The files of the server that has just started are removed to make room for a database
        // written by hand.
        await server!.DisposeAsync();
        foreach (var file in Directory.GetFiles(folder.Path))
            File.Delete(file);
        // Without pooling, closing the connection lets go of the file at once, before the server
        // opens it.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "server.db")};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // The tokens table here has only a hash and an account, with no time of issue or
            // expiry, and the server must still accept such a login.
            command.CommandText = """
                CREATE TABLE accounts (
                    id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
                    document TEXT NOT NULL, purchases TEXT, team TEXT, league_team TEXT);
                CREATE TABLE tokens (hash TEXT PRIMARY KEY, account INTEGER NOT NULL);
                INSERT INTO accounts (id, name, password_hash, document) VALUES (7, 'Ärger', $hash, '{"currency_ball":12}');
                INSERT INTO tokens VALUES ($token, 7);
                """;
            command.Parameters.AddWithValue("$hash", new PasswordHasher<string>().HashPassword("", Password));
            // The database keeps a token as the hex form of its SHA-256 hash, while the client
            // sends the token itself.
            command.Parameters.AddWithValue(
                "$token",
                Convert.ToHexString(System.Security.Cryptography.SHA256.HashData("old-token"u8))
            );
            command.ExecuteNonQuery();
        }
        await InitializeAsync();

        Assert.Equal(12, (int)(await Data("getProfile", "old-token"))["userStat"]!["currency_ball"]!);
        // SQLite's NOCASE folds only the ASCII letters, so finding "Ärger" by "ärger" needs more
        // than the column's own collation.
        Assert.NotNull((await Data("auth/login", "", ("username", "ärger"), ("password", Password)))["token"]);
        var twin = await Body(await Send("auth/register", "", ("username", "ÄRGER"), ("password", Password)));
        // The refusal arrives in a successful HTTP reply, so Body lets it through and the code is
        // read from the JSON.
        Assert.Equal(409, (int)twin["statusCode"]!);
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
            ("team_match", token, "teamStat", """{"team_name":"\uD800"}""", HttpStatusCode.BadRequest),
            (
                "player_stat",
                token,
                "userStat",
                """{"T20":{"batsman":{"total_six":"\uDC00"}}}""",
                HttpStatusCode.BadRequest
            ),
            (
                "player_stat/item",
                token,
                "userStat",
                """{"currency_ball":-5000,"currency_trophies":1}""",
                HttpStatusCode.BadRequest
            ),
            (
                "player_stat/item",
                token,
                "userStat",
                """{"currency_ball":1000000000,"currency_trophies":1}""",
                HttpStatusCode.BadRequest
            ),
            ("purchase", token, "purchaseItems", """{"currency_ball":1e9}""", HttpStatusCode.BadRequest),
            (
                "player_stat",
                token,
                "userStat",
                """{"T20":{"batsman":{"total_six":2147483647}}}""",
                HttpStatusCode.BadRequest
            ),
            ("player_stat", token, "userStat", """{"currency_trophies":-1}""", HttpStatusCode.BadRequest),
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

        // These have no form and go out as GET: one asks to rank by a column that is no statistic,
        // the other names a player with half a surrogate pair.
        foreach (
            var path in new[]
            {
                "player_stat/get_by_query?password_hash=true",
                """team_match/get_by_team/India?filter={"players":["\uD800"]}""",
            }
        )
            Assert.Equal((path, HttpStatusCode.BadRequest), (path, (await Send(path, token)).StatusCode));
        // The version address takes its own key, not an account's token, and a wrong key is
        // refused like a wrong token.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("version", "Bearer guess")).StatusCode);
        Assert.Equal(before, (await Data("getProfile", token)).ToJsonString());
    }

    [Fact]
    public async Task RankedFiguresAreBelievedOnlyUpToTheCeilingAndTheirSumStopsThere()
    {
        var token = await Register("Asha");
        // Builds a document with the same figure in the general section and in the three formats,
        // so a ranking has four numbers to add.
        string Claim(long sixes)
        {
            var section = $$$"""{"batsman":{"total_six":{{{sixes}}}}}""";
            return $$"""{"batsman":{"total_six":{{sixes}}},"T20":{{section}},"TestMatch":{{section}},"LeagueT20":{{section}}}""";
        }
        // The first figures outside the range at either end. The 1L makes the sum a long, so it
        // can't overflow an int.
        foreach (var sixes in new long[] { ServiceLimits.LargestFigure + 1L, -1 })
            Assert.Equal(
                HttpStatusCode.BadRequest,
                (await Send("player_stat", token, ("userStat", Claim(sixes)))).StatusCode
            );

        // Four formats at the ceiling each: the board shows the ceiling, not four times it.
        await Data("player_stat", token, ("userStat", Claim(ServiceLimits.LargestFigure)));
        var board = await Data("player_stat/get_by_query?limit=10&ba_total_six=true", token);
        Assert.Equal(ServiceLimits.LargestFigure, (int)board["queryStat"]![0]!["ba_total_six"]!);
    }

    [Fact]
    public async Task RefusalsCarryAMessageAndGuessingIsThrottledPerAccountAndPerAddress()
    {
        await Register("Asha");
        await Register("Ben");
        // The result code in the reply's JSON, not the HTTP status. Body throws if the HTTP status
        // itself is an error, so this serves only for refusals that the player is meant to read.
        async Task<int> LogIn(string name, string password) =>
            (int)(await Body(await Send("auth/login", "", ("username", name), ("password", password))))["statusCode"]!;

        // A name already taken, a wrong password and an unknown name. The second is the first of
        // Asha's ten wrong guesses, and the loop below adds nine, in other letter case to show
        // that both spellings share one count.
        foreach (
            var (path, name) in new[] { ("auth/register", "ASHA"), ("auth/login", "Asha"), ("auth/login", "Nobody") }
        )
        {
            var reply = await Body(await Send(path, "", ("username", name), ("password", "wrong-guess")));
            Assert.NotEqual(200, (int)reply["statusCode"]!);
            Assert.NotEmpty((string)reply["message"]!);
        }
        for (var guess = 1; guess < 10; guess++)
            Assert.Equal(401, await LogIn("asha", $"guess-{guess}"));

        // Ten wrong passwords in the window: now the account waits, even for the right one; another account does not.
        Assert.Equal((429, 200), (await LogIn("Asha", Password), await LogIn("Ben", Password)));
        // Sixteen minutes are enough for the window to pass, and the right password works again.
        clock.Advance(TimeSpan.FromMinutes(16));
        Assert.Equal(200, await LogIn("Asha", Password));

        var statuses = new List<HttpStatusCode>();
        // This looks at the HTTP status, where the limit per address shows, and not at the
        // account's lockout, which comes inside a successful reply. With the login just above,
        // thirty more attempts make 31 against the 30 allowed a minute, so the last is refused at
        // the latest.
        for (var attempt = 0; attempt < 30 && !statuses.Contains(HttpStatusCode.TooManyRequests); attempt++)
            statuses.Add((await Send("auth/login", "", ("username", "Ben"), ("password", "wrong-guess"))).StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
    }

    [Fact]
    public async Task AnAddressThatAsksWithoutPauseIsRefusedBeforeItsTokenIsRead()
    {
        var token = await Register("Asha");
        var refusedAt = 0;
        var asking = System.Diagnostics.Stopwatch.StartNew();
        // Twice the burst is the bound, so the loop ends even if no request is refused. In that
        // case refusedAt stays 0 and the range check below fails.
        for (var request = 1; request <= 2 * ServiceLimits.AddressRequestBurst && refusedAt == 0; request++)
        {
            // Restarted for each request, so that after the loop it holds only the time that the
            // refused one took.
            asking.Restart();
            if ((await Send("player_stat/get_by_user", token)).StatusCode == HttpStatusCode.TooManyRequests)
                refusedAt = request;
        }
        // The range is wide because the bucket refills in real time while the requests are sent,
        // and registering has already drawn on it.
        Assert.InRange(refusedAt, ServiceLimits.AddressRequestBurst / 2, 2 * ServiceLimits.AddressRequestBurst);
        // The refusal is held back, so a client that asks again at once is slowed to a few requests a second.
        Assert.True(asking.Elapsed >= 0.9 * ServiceLimits.RefusalPause, $"refused after {asking.Elapsed}");

        // The bucket fills again at the steady rate.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        Assert.Equal(HttpStatusCode.OK, (await Send("player_stat/get_by_user", token)).StatusCode);
    }

    [Fact]
    public async Task AnAddressHoldsNoMoreThanItsShareOfConnectionsAndEachIsClosedAsItIsAccepted()
    {
        var port = new Uri(server!.Address).Port;
        // Opens 20 connections more than one address may hold, all from the given local address,
        // and returns how many the server has kept open.
        async Task<int> Held(IPAddress from)
        {
            var sockets = new List<System.Net.Sockets.TcpClient>();
            try
            {
                for (var socket = 0; socket < ServiceLimits.ConnectionsPerAddress + 20; socket++)
                {
                    // Binding to a local address decides which client address the server sees.
                    // Port 0 leaves the port to the system.
                    var client = new System.Net.Sockets.TcpClient(new IPEndPoint(from, 0));
                    sockets.Add(client);
                    await client.ConnectAsync(IPAddress.Loopback, port);
                }
                // A socket that the server closed reads as finished at once; one that it holds has nothing to read.
                await Task.Delay(500);
                return sockets.Count(client => !client.Client.Poll(0, System.Net.Sockets.SelectMode.SelectRead));
            }
            finally
            {
                // Closes them all, even after a failure, so that they don't count against later
                // connections.
                sockets.ForEach(client => client.Dispose());
            }
        }

        Assert.Equal(ServiceLimits.ConnectionsPerAddress, await Held(IPAddress.Parse("127.0.0.2")));
        // The machine's own address, where the game that hosts the server connects from, has no share.
        Assert.Equal(ServiceLimits.ConnectionsPerAddress + 20, await Held(IPAddress.Loopback));
        // After both floods the server must still answer an ordinary request.
        Assert.Equal(HttpStatusCode.OK, (await Send("version", "Bearer version-key")).StatusCode);
    }

    [Fact]
    public async Task AnAccountHoldsAFewLoginsAndEachExpires()
    {
        // Oldest first: the token from registering, then six from logging in, seven in all.
        var tokens = new List<string> { await Register("Asha") };
        for (var login = 0; login < 6; login++)
            tokens.Add((string)(await Data("auth/login", "", ("username", "Asha"), ("password", Password)))["token"]!);

        async Task<HttpStatusCode> Use(string token) => (await Send("player_stat/get_by_user", token)).StatusCode;
        // Five logins are kept, so the two oldest of the seven tokens have stopped working.
        Assert.Equal(
            [.. Enumerable.Repeat(HttpStatusCode.Unauthorized, 2), .. Enumerable.Repeat(HttpStatusCode.OK, 5)],
            await Task.WhenAll(tokens.Select(Use))
        );
        // The newest token has expired by now, although it was in use just before.
        clock.Advance(TimeSpan.FromDays(91));
        Assert.Equal(HttpStatusCode.Unauthorized, await Use(tokens[^1]));
    }

    [Fact]
    public async Task NamesThatReadAlikeAreOneAccountAndInvisibleOnesAreRefused()
    {
        await Register("Ärger");
        await Register("café");
        (string Name, int Status)[] cases =
        [
            ("ärger", 409),
            ("cafe\u0301", 409),
            ("CAFÉ", 409),
            ("Asha\u200B", 400),
            ("\u202EAsha", 400),
            ("Asha ", 400),
            (" Asha", 400),
            ("As\u0000ha", 400),
        ];
        foreach (var (name, status) in cases)
        {
            var text = System.Text.RegularExpressions.Regex.Unescape(name);
            // A refusal comes as a reply that the player reads, or as a plain 400 when the form itself is unreadable.
            var reply = await Send("auth/register", "", ("username", text), ("password", Password));
            // Parsed without Body, which would throw on the plain 400. Both forms of refusal carry
            // a statusCode in their JSON.
            var code = (int)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["statusCode"]!;
            Assert.Equal((name, status), (name, code));
        }
        // Another spelling of the name logs in to the same account, so login and registration must
        // compare names alike.
        Assert.NotNull((await Data("auth/login", "", ("username", "ÄRGER"), ("password", Password)))["token"]);
    }

    [Fact]
    public async Task OneAccountHoldsNoMoreThanItsShare()
    {
        var token = await Register("Asha");
        // One team is almost 900 KB, so the twelve uploads would come to more than 10 MB.
        var team = new string('x', 900_000);
        var accepted = 0;
        for (var upload = 0; upload < 12; upload++)
        {
            // Each upload has a new team name, so it adds a team and doesn't replace one.
            var document = $$"""{"team_name":"Team {{upload}}","padding":"{{team}}"}""";
            if ((await Send("team_match", token, ("teamStat", document))).IsSuccessStatusCode)
                accepted++;
        }
        Assert.InRange(accepted, 5, 9);

        var profile = await (await Send("getProfile", token)).Content.ReadAsByteArrayAsync();
        // The profile holds all the accepted teams in full, yet fits in the largest reply allowed.
        // This ties the account's share to the reply limit: raising the first alone could make a
        // profile too large to send.
        Assert.InRange(profile.Length, accepted * team.Length, Protocol.ServiceLimits.LargestReply);
        Assert.Equal(accepted, JsonNode.Parse(profile)!["data"]!["teamMatch"]!.AsArray().Count);

        // So large a profile may be sent only so often; the game asks for it once a login.
        async Task<HttpStatusCode> Again() => (await Send("getProfile", token)).StatusCode;
        // The profile read above counts too, so within one minute of the server's clock two are
        // sent and the third is refused. The pair is evaluated from left to right.
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.TooManyRequests), (await Again(), await Again()));
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, await Again());

        // Each upload is written to disk, so sending the same large team again and again is bounded by the minute too.
        async Task<HttpStatusCode> Resend() =>
            (
                await Send("team_match", token, ("teamStat", $$"""{"team_name":"Team 0","padding":"{{team}}"}"""))
            ).StatusCode;
        // Team 0 is already stored and the account is full, so these uploads are accepted only
        // because they replace the team of that name.
        var statuses = new List<HttpStatusCode>();
        for (var upload = 0; upload < 30 && !statuses.Contains(HttpStatusCode.TooManyRequests); upload++)
            statuses.Add(await Resend());
        // The minute's allowance divided by the size of a team gives the number of uploads that
        // fit. One less is accepted, since the rest of the form takes bytes as well.
        Assert.InRange(statuses.Count, ServiceLimits.UploadBytesPerMinute / team.Length - 1, 30);
        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, await Resend());
    }

    [Fact]
    public async Task BrowsersAreRefusedAndTheGameIsNot()
    {
        var token = await Register("Asha");
        // Origin and Sec-Fetch-Site are headers that browsers add by themselves. Even the value
        // "null" and a request from the same origin are refused, on the API, the rooms and the
        // games list alike.
        foreach (
            var (path, header, value) in new[]
            {
                ("api/v1/auth/register", "Origin", "http://page.example"),
                ("api/v1/getProfile", "Origin", "null"),
                ("api/v1/getProfile", "Sec-Fetch-Site", "same-origin"),
                ("rooms", "Origin", "http://page.example"),
                ("ws/games/getAllGames", "Origin", "http://page.example"),
            }
        )
        {
            // Built by hand because Send puts api/v1 before the path and adds no other headers.
            using var request = new HttpRequestMessage(HttpMethod.Get, server!.Address + path);
            // The token is valid, so the refusal can only come from the header under test.
            request.Headers.TryAddWithoutValidation("Authorization", token);
            request.Headers.TryAddWithoutValidation(header, value);
            Assert.Equal((path, HttpStatusCode.Forbidden), (path, (await http.SendAsync(request)).StatusCode));
        }
        // The same token without a browser header works.
        Assert.Equal(HttpStatusCode.OK, (await Send("getProfile", token)).StatusCode);
    }

    [Fact]
    public async Task LeaguePlayersGetRecordsOnlyInTheLeagueSection()
    {
        var token = await Register("Asha");
        // Asking for a team also stores it: these are GET requests, yet they add the listed
        // players to the team's records.
        await Data("""team_match/get_by_team/New Zealand?filter={"players":["A","B"]}""", token);
        var nation = await Data(
            """team_match/get_by_team/New Zealand?filter={"players":["B","C"],"match_type":"T20"}""",
            token
        );
        var club = await Data(
            """team_match/get_by_team/Perth Storm?filter={"players":["D"],"match_type":"LeagueT20"}""",
            token
        );

        // Counts the players in the general section, T20, TestMatch and LeagueT20, in that order.
        static int[] Records(JsonNode team) =>
            [
                .. new[] { team, team["T20"], team["TestMatch"], team["LeagueT20"] }.Select(section =>
                    section!["players_data"]!.AsArray().Count
                ),
            ];
        // A and B, then B and C, make three players, since B isn't added twice. The second request
        // names only T20, but its new player appears in the general section and in both national
        // formats.
        Assert.Equal([3, 3, 3, 0], Records(nation));
        // With LeagueT20 as the match type the player goes into that section alone.
        Assert.Equal([0, 0, 0, 1], Records(club));
        var profile = await Data("getProfile", token);
        // The national team and the league team are remembered apart, so asking for the club did
        // not replace New Zealand.
        Assert.Equal(
            ("New Zealand", "Perth Storm"),
            ((string?)profile["current_team"], (string?)profile["current_league_team"])
        );
    }

    /// <summary>
    /// Throws on an HTTP error status, so tests that expect one call Send and look at the response
    /// themselves.
    /// </summary>
    static async Task<JsonNode> Body(HttpResponseMessage response) =>
        JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;

    /// <summary>
    /// Creates the account and returns the token that its first login gets. If the server refuses
    /// the name, no token can be read and the test fails here.
    /// </summary>
    async Task<string> Register(string name) =>
        (string)(await Data("auth/register", "", ("username", name), ("password", Password)))["token"]!;

    /// <summary>
    /// The "data" part of a reply, for requests that are expected to succeed.
    /// </summary>
    async Task<JsonNode> Data(string path, string token, params (string, string)[] form) =>
        (await Body(await Send(path, token, form)))["data"]!;

    /// <summary>
    /// Without form fields the request is a GET, with them a POST. The token is sent exactly as
    /// given, so callers add "Bearer " themselves where it is needed and pass an empty string when
    /// they have no login.
    /// </summary>
    Task<HttpResponseMessage> Send(string path, string token, params (string Name, string Value)[] form)
    {
        var request = new HttpRequestMessage(
            form.Length == 0 ? HttpMethod.Get : HttpMethod.Post,
            $"{server!.Address}api/v1/{path}"
        );
        // Added without validation because a bare token or an empty value need not have the form
        // that the typed header demands.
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
