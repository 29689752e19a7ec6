/*
 * Answers the game's HTTP calls under api/v1 by checking the request, handing the work to
 * AccountStore or an Account, and wrapping the result as statusCode and data. Map ties routes to
 * handlers, and the four uploads share one path through MapUpload: caller, form field, byte
 * budget, parsed object, store. Handlers that act on an account get it from Caller, which throws
 * when the token matches none. Requests share the count of profiles under way and the two byte
 * budgets, all keyed by account id.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cricket.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Cricket.Server.Accounts;

/// <summary>The game's backend: accounts, their statistics and what they own.</summary>
sealed class AccountEndpoints(AccountStore accounts, ServerOptions options)
{
    public const string LoginLimit = "login";

    const int LongestName = 64;
    const int ShortestPassword = 6;
    const int LongestPassword = 256;
    const int LargestSquad = 30;
    const int MostRows = 100;

    static readonly byte[] replyStart = "{\"statusCode\":200,\"data\":"u8.ToArray();

    readonly ConcurrentDictionary<long, int> profilesUnderWay = [];
    readonly ByteBudget profileBytes = new(options.Clock, ServiceLimits.ProfileBytesPerMinute);
    readonly ByteBudget uploadBytes = new(options.Clock, ServiceLimits.UploadBytesPerMinute);

    public void Map(IEndpointRouteBuilder routes)
    {
        var api = routes.MapGroup("api/v1");
        api.MapPost("auth/register", Register).RequireRateLimiting(LoginLimit);
        api.MapPost("auth/login", LogIn).RequireRateLimiting(LoginLimit);
        api.MapGet("version", Version);
        api.MapGet("tour/list", () => Reply(new JsonArray()));

        api.MapGet("getProfile", Profile);
        api.MapGet("player_stat/get_by_user", (HttpRequest request) => Reply(Caller(request).User));
        api.MapGet("player_stat/get_by_query", Rankings);
        api.MapGet("team_match/get_by_team/{team}", PickTeam);
        api.MapGet("team_match/list", ListTeam);

        MapUpload(api, "player_stat", "userStat", (account, document) => account.ReplaceUser(document));
        // Takes just two figures out of the uploaded object and ignores its other members; if
        // either is missing or out of range, the upload is refused before anything is stored.
        MapUpload(
            api,
            "player_stat/item",
            "userStat",
            (account, wallet) =>
                account.SetBalances(Balance(wallet, "currency_ball"), Balance(wallet, "currency_trophies"))
        );
        MapUpload(api, "purchase", "purchaseItems", (account, table) => account.ReplacePurchases(table));
        MapUpload(
            api,
            "team_match",
            "teamStat",
            (account, team) => account.ReplaceTeam(Name(team["team_name"].Text()), team)
        );
    }

    /// <summary>
    /// A JSON node can have only one parent, so the data must not already belong to another
    /// document, or building the reply throws.
    /// </summary>
    static IResult Reply(JsonNode? data) => Results.Json(new JsonObject { ["statusCode"] = 200, ["data"] = data });

    /// <summary>A refusal that the player should read travels as a success: the game drops the body of an HTTP error.</summary>
    static IResult Refusal(int code, string message) => Results.Json(new { statusCode = code, message });

    static IResult Token(string token) => Reply(new JsonObject { ["token"] = token });

    static async Task<IFormCollection> Form(HttpRequest request)
    {
        // Checked first because ReadFormAsync throws InvalidOperationException on another content
        // type, which BadInput.Answer does not catch.
        BadInput.Unless(request.HasFormContentType, "A form is expected.");
        return await request.ReadFormAsync();
    }

    /// <summary>
    /// Broken JSON, a repeated member or nesting deeper than 16 throws JsonException, which
    /// BadInput.Answer also turns into a 400. Text such as [1] or null parses but fails the cast,
    /// and the first check refuses it.
    /// </summary>
    static JsonObject Object(string? text)
    {
        var document =
            JsonNode.Parse(
                text ?? "",
                null,
                new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 16 }
            ) as JsonObject;
        BadInput.Unless(document is not null, "A JSON object is expected.");
        BadInput.Unless(Texts.IsWellFormed(document), "A text holds half a character.");
        return document;
    }

    static string Name(string? text)
    {
        BadInput.Unless(
            text is { Length: > 0 and <= LongestName } && Texts.IsWellFormed(text),
            "A name is missing or too long."
        );
        return text;
    }

    static int Balance(JsonObject wallet, string member)
    {
        // Whole gives null for a missing member, a text or a fraction such as 12.5, and null fails
        // the range pattern, so reading Value below cannot throw.
        var balance = wallet.Whole(member);
        BadInput.Unless(
            balance is >= 0 and <= ServiceLimits.LargestFigure,
            $"{member} must be a whole number from 0 to {ServiceLimits.LargestFigure}."
        );
        return balance.Value;
    }

    async Task<IResult> Register(HttpRequest request)
    {
        var form = await Form(request);
        var (name, password) = (form["username"].ToString(), form["password"].ToString());
        if (name.Length > LongestName || !Texts.IsPlainName(name))
            return Refusal(
                400,
                $"A user name needs 1 to {LongestName} characters, each of them visible, with no blank at either end."
            );
        if (password.Length is < ShortestPassword or > LongestPassword)
            return Refusal(400, $"A password needs {ShortestPassword} to {LongestPassword} characters.");
        return accounts.Register(name, password) is { } token
            ? Token(token)
            : Refusal(409, "That user name is already taken.");
    }

    async Task<IResult> LogIn(HttpRequest request)
    {
        var form = await Form(request);
        return accounts.LogIn(form["username"].ToString(), form["password"].ToString()) switch
        {
            (AccountStore.Outcome.Done, { } token) => Token(token),
            (AccountStore.Outcome.Waiting, _) => Refusal(
                429,
                "Too many wrong passwords for this account. Please try again later."
            ),
            _ => Refusal(401, "Wrong user name or password."),
        };
    }

    /// <summary>
    /// Written straight from the stored bytes. One account has only so many profiles under way at once: the game asks
    /// for one at a time, and each may be as large as all that the account holds.
    /// </summary>
    async Task Profile(HttpContext context)
    {
        var account = Caller(context.Request);
        // The returned count already includes this request, so requests arriving together cannot
        // all pass on the same old count.
        if (profilesUnderWay.AddOrUpdate(account.Id, 1, (_, count) => count + 1) > ServiceLimits.ProfilesUnderWay)
        {
            // This return lies outside the try, so the place must be given back here.
            Release(account.Id);
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }
        try
        {
            // Counted before it is read: a profile refused for the minute's bytes reads nothing.
            if (!IsOwnMachine(context.Request) && !profileBytes.Spend(account.Id, account.ProfileSize()))
            {
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return;
            }
            var parts = account.Profile();
            // The declared length must match the bytes written below: 25 for the opening, then the
            // parts, then 1 for the closing brace. Parts of 10 and 20 bytes make 56.
            var length = replyStart.Length + parts.Sum(part => part.Length) + 1;
            // Must come before the first write, since the status can no longer change once the
            // response has started.
            BadInput.Unless(length <= ServiceLimits.LargestReply, "The reply would be too large.");
            context.Response.ContentType = "application/json";
            context.Response.ContentLength = length;
            var body = context.Response.Body;
            await body.WriteAsync(replyStart, context.RequestAborted);
            foreach (var part in parts)
                await body.WriteAsync(part, context.RequestAborted);
            await body.WriteAsync("}"u8.ToArray(), context.RequestAborted);
        }
        finally
        {
            Release(account.Id);
        }
    }

    void Release(long account)
    {
        // The entry is removed only while its count is still 0. If another request raises it to 1
        // between the two calls, the pair no longer matches and that request's count stays.
        if (profilesUnderWay.AddOrUpdate(account, 0, (_, count) => count - 1) <= 0)
            profilesUnderWay.TryRemove(KeyValuePair.Create(account, 0));
    }

    IResult Version(HttpRequest request)
    {
        var given = Encoding.UTF8.GetBytes(request.Headers.Authorization.ToString());
        var expected = Encoding.UTF8.GetBytes("Bearer " + options.VersionAccessToken);
        // A request without the version token must come from a logged-in account; Caller is called
        // here only for the 401 that it throws.
        if (!CryptographicOperations.FixedTimeEquals(given, expected))
            Caller(request);
        return Reply(
            new JsonObject
            {
                ["appVersion"] = options.AppVersion,
                ["gold_balls"] = Documents.StartingBalls,
                ["gold_trophies"] = Documents.StartingTrophies,
                ["diamond_trophies"] = Documents.StartingDiamonds,
            }
        );
    }

    IResult Rankings(HttpRequest request, int limit = 10)
    {
        var account = Caller(request);
        // Only a key of Ranked can be chosen, so a name made up in the query is never passed on.
        // The value must be exactly true, and if several are set, the first one met wins.
        var statistic = Documents.Ranked.Keys.FirstOrDefault(name => request.Query[name] == "true");
        BadInput.Unless(statistic is not null && limit is > 0 and <= MostRows, "No such ranking.");
        return Reply(account.Rankings(statistic, limit));
    }

    IResult PickTeam(HttpRequest request, string team, string? filter)
    {
        var account = Caller(request);
        var wanted = Object(filter);
        var players = wanted["players"] as JsonArray;
        // A missing or non-array players member is null here and fails the pattern; an empty list
        // passes, and 31 names are refused.
        BadInput.Unless(players is { Count: <= LargestSquad }, "A list of players is expected.");
        var league = wanted["match_type"].Text() == Documents.League;
        return Reply(account.PickTeam(Name(team), [.. players.Select(player => Name(player.Text()))], league));
    }

    /// <summary>
    /// An unknown team is answered with an empty array, not an error.
    /// </summary>
    IResult ListTeam(HttpRequest request, string? filter) =>
        Reply(
            Caller(request).FindTeam(Name(Object(filter)["team_name"].Text())) is { } team ? new JsonArray(team) : []
        );

    void MapUpload(RouteGroupBuilder api, string path, string field, Action<Account, JsonObject> store) =>
        api.MapPost(
            path,
            async (HttpRequest request) =>
            {
                // The account is found before the form is read, so a request without a valid login
                // costs no form parsing.
                var account = Caller(request);
                var text = (await Form(request))[field].ToString();
                // Spent before parsing, so text that Object then refuses still uses up the share;
                // a request from the own machine skips Spend and is charged nothing.
                if (!IsOwnMachine(request) && !uploadBytes.Spend(account.Id, text.Length))
                    return Results.StatusCode(StatusCodes.Status429TooManyRequests);
                store(account, Object(text));
                return Reply(new JsonObject());
            }
        );

    /// <summary>The minute's shares guard against other machines, not against the game that hosts the server.</summary>
    static bool IsOwnMachine(HttpRequest request) => OwnMachine.Is(request.HttpContext.Connection.RemoteIpAddress);

    /// <summary>The account comes from the token alone, never from anything else in the request.</summary>
    Account Caller(HttpRequest request)
    {
        // The header's whole value is looked up, so a login token travels bare, while Version's
        // token follows the word Bearer.
        var account = accounts.Authenticate(request.Headers.Authorization.ToString());
        BadInput.Unless(account is not null, "Not logged in.", StatusCodes.Status401Unauthorized);
        return account;
    }
}
