/*
 * Holds the requests the game sends to its backend. Each method builds a WebCall and passes it on
 * with callbacks that raise the matching static events. Registration, login, version and world
 * tour go through Send; the others use SendIfLoggedIn. Some calls add a reader, which takes the
 * parsed reply, updates shared state such as userStats or teamMatchStats, and answers whether the
 * reply had the expected form. The upload methods later send those same documents, so a fetch
 * determines what can be posted.
 */
using System.Text.Json.Nodes;

namespace Cricket.Game.Online;

public sealed partial class WXMQVBackend
{
    const string REGISTER_URL = "api/v1/auth/register";
    const string POSTLOGIN_URL = "api/v1/auth/login";
    const string GETPPROFILE_URL = "api/v1/getProfile";
    const string GETUSERSTATS_URL = "api/v1/player_stat/get_by_user";
    const string POSTPLAYERSTATSUPDATE_URL = "api/v1/player_stat";
    const string GETSCORE_URL = "api/v1/player_stat/get_by_query";
    const string GETTEAMMATCH_URL = "api/v1/team_match/get_by_team/";
    const string GETTEAMWISERESULT_URL = "api/v1/team_match/list";
    const string POSTTEAMMATCHSTATSUPDATE_URL = "api/v1/team_match";
    const string GETVERSION_URL = "api/v1/version";
    const string POSTUpdatePurchase_URL = "api/v1/purchase";
    const string GETUpdatePurchase_URL = GETVERSION_URL;
    const string POSTUserCurrency_URL = "api/v1/player_stat/item";
    const string GETWORLDTOUR_URL = "api/v1/tour/list?limit=10&pageno=1";

    /// <summary>
    /// Number of the newest score request; replies compare their own number with it.
    /// </summary>
    int latestScoreRequest;

    public void RegisterUser(string username, string pswrd)
    {
        void Complete(string body)
        {
            onPostRegisterComplete?.Invoke(body);
            AnalyticsController.RegistrationActionAnalytics("SignUp");
        }

        Send(Credentials(REGISTER_URL, username, pswrd), Complete, error => onPostRegisterFailed?.Invoke(error));
    }

    public void PostLogin(string username, string pswrd)
    {
        void Complete(string body)
        {
            // Ends any sign-up still in progress before the login handlers run, so its delayed
            // profile fetch finds the flag cleared and sends nothing.
            isSigningUp = false;
            onPostLoginComplete?.Invoke(body);
            AnalyticsController.RegistrationActionAnalytics("SignIn");
        }

        Send(Credentials(POSTLOGIN_URL, username, pswrd), Complete, error => onPostLoginFailed?.Invoke(error));
    }

    /// <summary>Fetches the whole account. For a login, what it owns also replaces what this installation owns.</summary>
    public void GetProfile(bool forLogin) =>
        SendIfLoggedIn(
            Get(GETPPROFILE_URL),
            body => (forLogin ? onGetProfileComplete : onGetProfileComplete_Register)?.Invoke(body),
            error => (forLogin ? onGetProfileFailed : onGetProfileFailed_Register)?.Invoke(error),
            reply => ApplyProfile(reply.Child("data"), forLogin)
        );

    /// <summary>
    /// The reader assigns before it tests, so a reply without "data" also clears userStats, and
    /// PostPlayerStatsUpdate then has nothing to send.
    /// </summary>
    public void GetUserStats() =>
        SendIfLoggedIn(
            Get(GETUSERSTATS_URL),
            body => OnGetUserStatsComplete?.Invoke(body),
            error => OnGetUserStatsFailed?.Invoke(error),
            reply => (userStats = reply.Child("data")) is not null
        );

    public void PostPlayerStatsUpdate()
    {
        // When the current mode is not kept or no document was fetched, the method returns
        // silently and neither event is raised.
        if (KeepsCurrentMode && userStats is not null)
            SendIfLoggedIn(
                Post(POSTPLAYERSTATSUPDATE_URL, "userStat", userStats),
                body => onPostPlayerStatsUpdateComplete?.Invoke(body),
                error => onPostPlayerStatsUpdateFailed?.Invoke(error)
            );
    }

    /// <summary>Asks for the best players by one statistic. Only the latest request is answered.</summary>
    public void GetScore(int limit, string statistic)
    {
        // Each call captures its own number. If request 2 starts before the reply to request 1,
        // that reply finds 1 against 2 and is dropped, whether it succeeded or failed, so an old
        // list cannot overwrite a newer one.
        var request = ++latestScoreRequest;
        // The statistic is the name of a query parameter, not a value: 10 and "total_six" give
        // "?limit=10&total_six=true".
        SendIfLoggedIn(
            Get($"{GETSCORE_URL}?limit={limit}&{Uri.EscapeDataString(statistic)}=true"),
            body => (request == latestScoreRequest ? onGetScoresComplete : null)?.Invoke(body),
            error => (request == latestScoreRequest ? onGetScoresFailed : null)?.Invoke(error)
        );
    }

    /// <summary>Tells the backend the menu's team and eleven, and fetches that team's document.</summary>
    public void GetTeamMatch(MatchMode matchMode)
    {
        // Only this form looks at the menu's current mode. The form with a team and eleven skips
        // that test, which lets a sign-up announce both sides from any section.
        if (KeepsCurrentMode && IsLoggedIn)
            GetTeamMatch(matchMode, GameMenuManager.Instance.SelectedTeamName, GameMenuManager.Instance.myTopEleven);
    }

    public void GetTeamMatch(MatchMode matchMode, string teamName, IEnumerable<QV_Player> eleven)
    {
        var filter = new JsonObject
        {
            ["players"] = new JsonArray([.. eleven.Select(player => (JsonNode)player.playerName)]),
        };
        // Only these three modes are named in the filter. For ODI and all others "match_type" is
        // left out and just the players are sent.
        if (matchMode is MatchMode.T20 or MatchMode.TestMatch or MatchMode.LeagueT20)
            filter["match_type"] = matchMode.ToString();
        SendIfLoggedIn(
            Get(GETTEAMMATCH_URL + Uri.EscapeDataString(teamName) + Query(filter)),
            body => onGetTeamMatchComplete?.Invoke(body),
            error => onGetTeamMatchFailed?.Invoke(error),
            ReadTeamMatch
        );
    }

    /// <summary>A team the backend keeps no document for comes back as a null "data": that is an answer too.</summary>
    bool ReadTeamMatch(JsonObject? reply)
    {
        // A missing "data" and an explicit null look the same here and both pass, while an array
        // or a plain value is refused and leaves teamMatchStats untouched. A null that passes
        // clears the document, so a later upload without an argument does nothing.
        if (reply is null || reply["data"] is not (null or JsonObject))
            return false;
        teamMatchStats = reply["data"] as JsonObject;
        return true;
    }

    public void GetTeamWiseResult()
    {
        if (MenuModesController.matchMode == MatchMode.WorldTourMatch || !IsLoggedIn)
            return;

        // A failure also clears the document, so figures of a team loaded earlier are not taken
        // for this one.
        void Failed(string error)
        {
            teamMatchStats = null;
            onGetTeamWiseResultFailed?.Invoke(error);
        }

        bool Read(JsonObject? reply)
        {
            // An empty list is a valid answer and leaves no current document; only a missing list
            // counts as a bad reply. Of several teams the first is taken.
            var teams = reply.Children("data");
            teamMatchStats = teams?.FirstOrDefault();
            return teams is not null;
        }

        var call = Get(
            GETTEAMWISERESULT_URL + Query(new() { ["team_name"] = MatchController.Instance.myTeam.TeamName })
        );
        SendIfLoggedIn(call, body => onGetTeamWiseResultComplete?.Invoke(body), Failed, Read);
    }

    /// <summary>Uploads a team's document; by default the current team's.</summary>
    public void PostTeamMatchStatsUpdate(JsonObject? team = null)
    {
        // The document is chosen before sending: the argument if given, otherwise teamMatchStats.
        // With neither, or in a mode that is not kept, nothing is sent and no event follows.
        if (KeepsCurrentMode && (team ?? teamMatchStats) is { } document)
            SendIfLoggedIn(
                Post(POSTTEAMMATCHSTATSUPDATE_URL, "teamStat", document),
                body => onPostTeamMatchStatsUpdateComplete?.Invoke(body),
                error => onPostTeamMatchStatsUpdateFailed?.Invoke(error)
            );
    }

    /// <summary>
    /// Uses a token from the settings instead of the player's, so it works before anyone has logged
    /// in. The address and header are therefore put together here.
    /// </summary>
    public void GetVersion() =>
        Send(
            new WebCall(BASE_URL + GETVERSION_URL)
            {
                Headers = [("Authorization", "Bearer " + AppSettings.Text("VersionAccessToken"))],
            },
            body => OnGetVersionComplete?.Invoke(body),
            error => OnGetVersionFailed?.Invoke(error)
        );

    public void PostUpdatePurchase()
    {
        // Sends the whole owned-items table. It is held back between a login and its profile, when
        // the table still describes the guest and would overwrite the account's.
        if (IsLoggedIn && !IsAwaitingProfile)
            SendIfLoggedIn(
                Post(POSTUpdatePurchase_URL, "purchaseItems", userPurchases),
                body => OnPostUpdatePurchaseComplete?.Invoke(body),
                error => OnPostUpdatePurchaseFailed?.Invoke(error)
            );
    }

    public void GetTUpdatePurchase() =>
        SendIfLoggedIn(
            Get(GETUpdatePurchase_URL),
            body => OnGetUpdatePurchaseComplete?.Invoke(body),
            error => OnGetUpdatePurchaseFailed?.Invoke(error)
        );

    /// <summary>
    /// Sends the two wallet balances alone, under the same "userStat" name as the full statistics,
    /// and is held back while a profile is awaited.
    /// </summary>
    public void PostUserCurrency()
    {
        if (IsLoggedIn && !IsAwaitingProfile)
            SendIfLoggedIn(
                Post(POSTUserCurrency_URL, "userStat", StatisticsDocuments.Balances()),
                body => OnPostUserCurrencyComplete?.Invoke(body),
                error => OnPostUserCurrencyFailed?.Invoke(error)
            );
    }

    public void GetWorldTour() =>
        Send(
            Get(GETWORLDTOUR_URL),
            body => onGetWorldTourComplete?.Invoke(body),
            error => onGetWorldTourFailed?.Invoke(error)
        );

    /// <summary>
    /// Registration and login send the same form and differ only in path.
    /// </summary>
    static WebCall Credentials(string path, string username, string password) =>
        new(BASE_URL + path)
        {
            Form =
            [
                ("username", username),
                ("password", password),
                ("device_id", Device.UniqueId),
                ("device_type", "Desktop"),
            ],
        };

    /// <summary>
    /// The filter travels as escaped JSON in a single parameter: {"team_name":"A"} becomes
    /// "?filter=%7B%22team_name%22%3A%22A%22%7D". Without the escaping, a name containing "&amp;"
    /// would cut the query short.
    /// </summary>
    static string Query(JsonObject filter) => "?filter=" + Uri.EscapeDataString(filter.ToJsonString());
}
