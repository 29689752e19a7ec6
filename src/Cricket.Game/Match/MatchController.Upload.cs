namespace Cricket.Game.Match;

// The backend's copy of the career follows the phone's: its documents are fetched, overwritten and posted back.
public sealed partial class MatchController
{
    public void MatchCompleteData()
    {
        WXMQVBackend.Instance.GetUserStats();
        WXMQVBackend.Instance.GetTeamWiseResult();
    }

    protected override void OnEnable()
    {
        var mode = MenuModesController.matchMode;
        if (isLeagueSeasonMatch != LeagueMatchesType.None || mode.IsTour || mode == MatchMode.T20WorldDomination)
            return;
        WXMQVBackend.OnGetUserStatsComplete += WXMQVBackend_OnGetUserStatsComplete;
        WXMQVBackend.onGetTeamWiseResultComplete += WXMQVBackend_onGetTeamWiseResultComplete;
    }

    // The mode may have changed since, so this does not ask whether they were attached.
    protected override void OnDisable()
    {
        WXMQVBackend.OnGetUserStatsComplete -= WXMQVBackend_OnGetUserStatsComplete;
        WXMQVBackend.onGetTeamWiseResultComplete -= WXMQVBackend_onGetTeamWiseResultComplete;
    }

    static void WXMQVBackend_OnGetUserStatsComplete(string reply)
    {
        var backend = WXMQVBackend.Instance;
        if (backend.userStats is { } document && StatisticsDocuments.FillUser(document))
            backend.PostPlayerStatsUpdate();
    }

    static void WXMQVBackend_onGetTeamWiseResultComplete(string reply)
    {
        var backend = WXMQVBackend.Instance;
        if (backend.teamMatchStats is { } document && StatisticsDocuments.FillTeam(document))
            backend.PostTeamMatchStatsUpdate();
    }
}
