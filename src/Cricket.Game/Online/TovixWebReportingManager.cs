/*
 * Tells whether the player came through the partner, sends the partner his career totals and
 * fetches its rankings and game list. The first report goes out shortly after the start, and
 * Update sends further ones at a fixed interval of real time. Reports and ranking requests need a
 * valid user id and are dropped without one; the game list does not. Results come back through
 * static pairs of events, one for success and one for failure, both carrying the reply's text.
 */
namespace Cricket.Game.Online;

/// <summary>Who the player is to the partner through whom he reached the game.</summary>
public static class TovixSession
{
    public static string userID => AppSettings.Text("PartnerUserId");

    /// <summary>
    /// Decides more than reporting: the leaderboard asks the partner when this is true and the
    /// backend otherwise.
    /// </summary>
    public static bool HasUser => userID is not ("" or "0");
}

/// <summary>Reports the player's career totals to the partner game service, and fetches its rankings.</summary>
public sealed class TovixWebReportingManager : Singleton<TovixWebReportingManager>
{
    const string GETALLGAMES_URL = "games/getAllGames";
    const string POST_GAME_HISTORY_URL = "games/logGameHistory";
    const string POST_UPDATE_GAME_HISTORY_URL = "games/updateGameHistory";
    const string GETLEADERBOARDRANKINGS_URL = "games/getLeaderBoardRankings";
    const float FirstReportDelay = 3;
    const int reportInterval = 60;

    /// <summary>Reported for a player who has not chosen a side yet.</summary>
    static readonly string[] standInTeams =
    [
        "Pakistan",
        "India",
        "Australia",
        "New Zealand",
        "England",
        "South Africa",
        "Bangladesh",
        "Sri Lanka",
    ];

    /// <summary>
    /// The play time in seconds that has to be passed before the next report; the first is due
    /// after 60.
    /// </summary>
    int nextReportingTime = reportInterval;
    int latestRankingsRequest;

    /// <summary>
    /// Static, so subscribers outlive no scene by themselves: each has to remove its handler when
    /// it is disabled or destroyed.
    /// </summary>
    public static event Action<string>? onPostGameHistoryUpdateComplete;
    public static event Action<string>? onPostGameHistoryUpdateFailed;
    public static event Action<string>? onPostUpdateGameHistoryUpdateComplete;
    public static event Action<string>? onPostUpdateGameHistoryUpdateFailed;
    public static event Action<string>? OnGetLeaderBoardRankingsDataComplete;
    public static event Action<string>? OnGetLeaderBoardRankingsDataFailed;
    public static event Action<string>? OnGetAllGamesDataComplete;
    public static event Action<string>? OnGetAllGamesDataFailed;

    public static new TovixWebReportingManager Instance => Current ?? Stage.CreateKept(new TovixWebReportingManager());

    /// <summary>Real seconds since launch.</summary>
    public static float playTime => (float)Time.RealNow;

    public System.Text.Json.Nodes.JsonObject? allGamesData { get; private set; }

    static string BASE_URL => ServiceAddresses.Partner;

    static (string, string)[] Game => [("app", "ANDROID"), ("countryId", "2"), ("gameId", "119")];

    static (string, string) User => ("userId", TovixSession.userID);

    public void PostGameHistory() =>
        Report(
            POST_GAME_HISTORY_URL,
            0,
            reply =>
                (reply.Succeeded ? onPostGameHistoryUpdateComplete : onPostGameHistoryUpdateFailed)?.Invoke(reply.Text)
        );

    public void PostUpdateGameHistory(int timePlayed) =>
        Report(
            POST_UPDATE_GAME_HISTORY_URL,
            timePlayed,
            reply =>
                (reply.Succeeded ? onPostUpdateGameHistoryUpdateComplete : onPostUpdateGameHistoryUpdateFailed)?.Invoke(
                    reply.Text
                )
        );

    /// <summary>Only the latest request is answered.</summary>
    public void GetLeaderBoardRankings(string column)
    {
        // Returns without raising either event, so a caller that waits for an answer should check
        // HasUser first.
        if (!HasValidUser())
            return;
        // Numbers the requests so that a late reply can be told apart. If request 1 is still open
        // when request 2 is sent, the counter stands at 2 and the reply to 1 is dropped, success
        // or failure, so it cannot fill the board with another column's scores.
        var request = ++latestRankingsRequest;
        var call = new WebCall(BASE_URL + GETLEADERBOARDRANKINGS_URL)
        {
            Headers = [.. Game, User, ("column", column), ("startIndex", "0"), ("limit", "20")],
        };
        Send(
            call,
            reply =>
            {
                if (request == latestRankingsRequest)
                    (
                        reply.Succeeded ? OnGetLeaderBoardRankingsDataComplete : OnGetLeaderBoardRankingsDataFailed
                    )?.Invoke(reply.Text);
            }
        );
    }

    public void GetAllGamesData() =>
        Send(
            new WebCall(BASE_URL + GETALLGAMES_URL),
            reply =>
            {
                // Stored before the event is raised, so handlers can already read allGamesData. A
                // failed reply leaves the earlier data in place.
                if (reply.Succeeded)
                    allGamesData = JsonTree.ParseObject(reply.Text).Child("data");
                (reply.Succeeded ? OnGetAllGamesDataComplete : OnGetAllGamesDataFailed)?.Invoke(reply.Text);
            }
        );

    protected override void OnStart() => After(FirstReportDelay, PostGameHistory);

    protected override void Update()
    {
        if (playTime <= nextReportingTime)
            return;
        // Moves on from the due time, not from the current time, so small delays do not add up: a
        // report sent at 60.4 is followed by one due at 120. After a long stall, one overdue
        // report goes out per Update until the due time has caught up.
        nextReportingTime += reportInterval;
        // Sends the whole time since launch, cut to full seconds, not the time since the last
        // report.
        PostUpdateGameHistory((int)playTime);
    }

    static void Report(string path, int timePlayed, Action<WebReply> onReply)
    {
        if (!HasValidUser())
            return;
        // The figures travel as headers, and the form stays empty. Each ranked statistic adds one
        // header, named by its partner column and holding the total over all match formats, so a
        // new entry in RankedStatistic.All is reported without a change here.
        var call = new WebCall(BASE_URL + path)
        {
            Form = [],
            Timeout = Timeout.InfiniteTimeSpan,
            Headers =
            [
                .. Game,
                ("timeplayed", timePlayed.ToString()),
                User,
                ("Access-Control-Allow-Origin", "*"),
                .. RankedStatistic.All.Select(statistic =>
                    (statistic.PartnerColumn, statistic.TotalInAllFormats().ToString())
                ),
                ("player_name", GetPlayerName()),
                ("team_name", GetTeamName()),
            ],
        };
        Send(call, onReply);
    }

    // A report has no time-out, so each request takes a channel of its own and none waits behind another.
    static void Send(WebCall call, Action<WebReply> onReply) => new WebChannel().Send(call, onReply);

    /// <summary>
    /// Logs the missing id as well as answering, so a skipped request leaves a trace.
    /// </summary>
    static bool HasValidUser()
    {
        if (!TovixSession.HasUser)
            CustomLogs.Log("INVALID User ID");
        return TovixSession.HasUser;
    }

    static string GetPlayerName() => CheckedStore.GetString(UserRegistrationController.UsernameKey);

    /// <summary>
    /// With no stored team, a side is drawn afresh for each report, so the name may differ from one
    /// report to the next.
    /// </summary>
    static string GetTeamName() =>
        CheckedStore.GetString(StoredKeys.DefaultModeTeamName) is { Length: > 0 } team ? team : Rng.Pick(standInTeams);
}
