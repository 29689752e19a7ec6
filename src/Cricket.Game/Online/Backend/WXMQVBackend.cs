using System.Text.Json.Nodes;

namespace Cricket.Game.Online;

/// <summary>
/// The client of the game's backend. A request answers through a pair of events, with the reply's body or an error
/// text; what later steps need of a reply is kept here first. A request that needs a login is skipped for a guest.
/// </summary>
public sealed partial class WXMQVBackend : Singleton<WXMQVBackend>
{
    public const string WT_ServerID = "62a051c21bda05341386018b";
    public const string TT_ServerID = "72b051d31ceb06250386018c";

    const string Unreadable = "Unreadable reply";

    readonly WebChannel channel = new();

    public static new WXMQVBackend Instance => Current ?? Stage.CreateKept(new WXMQVBackend());

    public static bool IsLoggedIn => Token.Length > 0;

    public JsonObject? userStats { get; private set; }

    /// <summary>The document of the current team.</summary>
    public JsonObject? teamMatchStats { get; private set; }

    public JsonObject? LeagueTeamMatchStats { get; private set; }

    public IReadOnlyList<JsonObject> AllTeamsData { get; private set; } = [];

    public string CurrentTeam { get; private set; } = "";

    public string CurrentLeagueTeam { get; private set; } = "";

    /// <summary>From an accepted registration until the guest's progress has been uploaded to it.</summary>
    public bool isSigningUp { get; set; }

    static string BASE_URL => ServiceAddresses.Backend;

    static string Token => QV_BackendData.Instance.Token;

    /// <summary>The backend keeps no statistics of tours, cups or the ladder.</summary>
    static bool KeepsCurrentMode => !MenuModesController.matchMode.IsTournament;

    /// <summary>Drops everything of the account that was logged in, so that none of it reaches the next one.</summary>
    public void ForgetAccount()
    {
        (userStats, teamMatchStats, LeagueTeamMatchStats, AllTeamsData) = (null, null, null, []);
        (CurrentTeam, CurrentLeagueTeam, isSigningUp) = ("", "", false);
        Initialize();
    }

    protected override void OnCreate() => Initialize();

    static WebCall Get(string path) => new(BASE_URL + path) { Headers = [("Authorization", Token)] };

    static WebCall Post(string path, string field, JsonObject document) =>
        Get(path) with
        {
            Form = [(field, document.ToJsonString())],
        };

    /// <param name="read">Keeps what is needed of the reply, and answers false if it cannot be understood.</param>
    void Send(WebCall call, Action<string> complete, Action<string> failed, Func<JsonObject?, bool>? read = null) =>
        channel.Send(call, reply => Finish(reply, complete, failed, read));

    void SendIfLoggedIn(
        WebCall call,
        Action<string> complete,
        Action<string> failed,
        Func<JsonObject?, bool>? read = null
    )
    {
        var token = Token;
        if (token.Length == 0)
            return;
        channel.Send(
            call,
            reply =>
            {
                // A reply that arrives after a log-out belongs to nobody.
                if (token == Token)
                    Finish(reply, complete, failed, read);
            }
        );
    }

    static void Finish(WebReply reply, Action<string> complete, Action<string> failed, Func<JsonObject?, bool>? read)
    {
        if (!reply.Succeeded)
            failed(reply.Text);
        else if (read is null || read(JsonTree.ParseObject(reply.Text)))
            complete(reply.Text);
        else
            failed(Unreadable);
    }
}
