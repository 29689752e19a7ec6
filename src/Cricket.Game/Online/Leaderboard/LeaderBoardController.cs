/*
 * Runs the leaderboard screen: picking a category asks one of two services for its ranking, and
 * the reply fills the table. Both services end in PopulateAll, which takes the field names as an
 * argument because each service calls them differently. The chosen statistic is shared state: it
 * is set before the request and read again when the reply arrives. Replies come through static
 * events, heard only while this object is enabled. Success and failure both take the loading
 * screen away.
 */
using System.Text.Json.Nodes;

namespace Cricket.Game.Online;

/// <summary>Shows who leads a statistic: from the partner service if the player came through it, else from the backend.</summary>
public sealed class LeaderBoardController(LeaderboardView view) : Singleton<LeaderBoardController>
{
    public const string NoCountry = "NA";

    const int RowsAsked = 10;
    /// <summary>
    /// Caps the table whichever service answers; RowsAsked goes to the backend only, as the partner
    /// request sets its own limit.
    /// </summary>
    const int MostRowsShown = 20;

    /// <summary>The names are the backend's.</summary>
    public enum leaderBoardParamemters
    {
        /// <summary>
        /// ToString turns a member into both the argument of the backend request and the score
        /// field looked up in its reply, so renaming one breaks the request and the reading.
        /// </summary>
        s_total_matches_won,
        m_total_matches_won,
        ba_total_six,
        ba_total_four,
        ba_best_batting_figures,
        ba_thirty_scored,
        ba_fifty_scored,
        ba_hundred_scored,
        bo_total_wicket_taken,
    }

    /// <param name="index">The place, from 0.</param>
    public sealed record LeaderboardModel(string country, string userName, int index, string score, bool iAmInside);

    /// <summary>What a service calls the members of a row.</summary>
    sealed record Members(string Id, string Name, string Team, string Score);

    /// <summary>
    /// Must be set before a request goes out, since the reply handlers take the name of the score
    /// field from it.
    /// </summary>
    RankedStatistic current = RankedStatistic.All[0];

    public void OpenLeaderBoard()
    {
        view.SetActive(true);
        view.Players.Clear();
        ShowThesePositionHolder(0);
    }

    protected override void OnCreate()
    {
        view.Back.Clicked += CloseLeaderBoard;
        view.GameServices.Clicked += OpenGameServicesLeaderboard;
        // The button's position doubles as the index into RankedStatistic.All, which works because
        // the view builds its buttons from that list in order.
        foreach (var (category, button) in view.Categories.Index())
            button.Clicked += () => ShowThesePositionHolder(category);
    }

    protected override void OnEnable()
    {
        WXMQVBackend.onGetScoresComplete += WXMQVBackend_onGetScoresComplete;
        WXMQVBackend.onGetScoresFailed += ShowFailure;
        TovixWebReportingManager.OnGetLeaderBoardRankingsDataComplete += OnGetTovixLeaderBoardDataComplete;
        TovixWebReportingManager.OnGetLeaderBoardRankingsDataFailed += ShowFailure;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line. The events are static, so a handler left behind would
        // keep this object alive and run twice after the next enabling.
        WXMQVBackend.onGetScoresComplete -= WXMQVBackend_onGetScoresComplete;
        WXMQVBackend.onGetScoresFailed -= ShowFailure;
        TovixWebReportingManager.OnGetLeaderBoardRankingsDataComplete -= OnGetTovixLeaderBoardDataComplete;
        TovixWebReportingManager.OnGetLeaderBoardRankingsDataFailed -= ShowFailure;
    }

    static void OpenGameServicesLeaderboard() => GameServicesManager.Instance.ShowLeaderboard();

    /// <summary>The partner writes "0" for what it does not know.</summary>
    static string? Known(string? text) => text is null or "" or "0" ? null : text;

    void CloseLeaderBoard()
    {
        view.SetActive(false);
        // Goes through Current, so closing the screen where no menu manager exists just skips the
        // call.
        GameMenuManager.Current?.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void ShowThesePositionHolder(int category)
    {
        current = RankedStatistic.All[category];
        view.Subtitle.Text = current.Title;
        foreach (var (index, button) in view.Categories.Index())
            button.Selected = index == category;
        // Stays up until PopulateAll or ShowFailure hides it, so every path of a reply has to
        // reach one of them.
        view.loadingScreen.SetActive(true);

        if (TovixSession.HasUser)
            TovixWebReportingManager.Instance.GetLeaderBoardRankings(current.PartnerColumn);
        else
            WXMQVBackend.Instance.GetScore(RowsAsked, current.Category.ToString());
    }

    void WXMQVBackend_onGetScoresComplete(string body)
    {
        var data = JsonTree.ParseObject(body).Child("data");
        PopulateAll(
            data.Children("queryStat"),
            data.Child("userStat"),
            new("_id", "username", "current_team", current.Category.ToString())
        );
    }

    void OnGetTovixLeaderBoardDataComplete(string body)
    {
        var data = JsonTree.ParseObject(body).Child("respData");
        PopulateAll(
            data.Children("all_players_ranking"),
            data.Child("current_user_ranking"),
            new("user_id", "player_name", "team_name", current.PartnerColumn)
        );
    }

    void PopulateAll(List<JsonObject>? entries, JsonObject? own, Members members)
    {
        // Only a missing list counts as a failure; an empty one goes on and fills the table with
        // no rows.
        if (entries is null)
        {
            ShowFailure("The reply held no ranking.");
            return;
        }

        // Replaces unknown values field by field: a team of "0" becomes "NA", a name of "0"
        // becomes the player's id, and an empty score becomes "0". The row is the player's own
        // when its id equals that of the separate own entry.
        LeaderboardModel Model(JsonObject entry, int index) =>
            new(
                Known(entry.Scalar(members.Team)) ?? NoCountry,
                Known(entry.Scalar(members.Name)) ?? entry.Scalar(members.Id) ?? "",
                index,
                Known(entry.Scalar(members.Score)) ?? "0",
                own is not null && entry.Scalar(members.Id) == own.Scalar(members.Id)
            );

        // The place is the position in the reply, counted from 0; nothing is sorted here, so the
        // service's order is the ranking.
        List<LeaderboardModel> modelList = [.. entries.Take(MostRowsShown).Select(Model)];
        view.loadingScreen.SetActive(false);
        view.Players.Fill(modelList, (row, model) => row.PopulateLeaderBoardItemModel(model));
        view.Players.Scroll?.Distance = 0;
        // The own entry takes its place from the matching row above: found at index 4, it shows as
        // 5. A player outside the shown rows gets a random index from Rng.Range(250, 500), not a
        // figure from the reply.
        if (own is not null)
            PopulateMe(Model(own, modelList.Find(model => model.iAmInside)?.index ?? Rng.Range(250, 500)));
    }

    void PopulateMe(LeaderboardModel own)
    {
        view.myLeaderboardRank.SetActive(true);
        // The copy changes only the team, to the one selected in the menu; the player's row in the
        // main table keeps the team from the reply.
        view.myLeaderboardRank.PopulateLeaderBoardItemModel(
            own with
            {
                country = GameMenuManager.Instance.SelectedTeamName,
            }
        );
    }

    void ShowFailure(string error)
    {
        // The error text goes to the log only; the player sees the same fixed message for every
        // failure.
        CustomLogs.LogWarning(error);
        view.loadingScreen.SetActive(false);
        PopUpsManager.Instance.OpenErrorPop("SORRY!", "Some error occured, Please try later.");
    }
}
