using static Cricket.Game.Online.LeaderBoardController;

namespace Cricket.Game.Online;

/// <summary>One of the nine things players are ranked by, under the name that each service knows it by.</summary>
/// <param name="Category">Its name is the backend's.</param>
/// <param name="CareerKey">The career statistic reported to the partner and to the game service.</param>
public sealed record RankedStatistic(
    leaderBoardParamemters Category,
    string Title,
    string PartnerColumn,
    string GameServiceBoard,
    string CareerKey
)
{
    /// <summary>In category order.</summary>
    public static IReadOnlyList<RankedStatistic> All { get; } =
    [
        new(
            leaderBoardParamemters.s_total_matches_won,
            "Matches won",
            "single_match_won",
            "leaderboard_matches_won_single_player",
            StatKeys.MatchesWon
        ),
        new(
            leaderBoardParamemters.m_total_matches_won,
            "Multiplayer wins",
            "multiplayer_match_won",
            "leaderboard_matches_won_multiplayer",
            StatKeys.MultiplayerMatchesWon
        ),
        new(leaderBoardParamemters.ba_total_six, "Sixes", "sixes", "leaderboard_max_6s", StatKeys.Sixes),
        new(leaderBoardParamemters.ba_total_four, "Fours", "fours", "leaderboard_max_4s", StatKeys.Fours),
        new(
            leaderBoardParamemters.ba_best_batting_figures,
            "Max runs",
            "max_runs",
            "leaderboard_max_runs",
            StatKeys.RunsScored
        ),
        new(leaderBoardParamemters.ba_thirty_scored, "Thirties", "thirtees", "leaderboard_max_30s", StatKeys.Thirties),
        new(leaderBoardParamemters.ba_fifty_scored, "Fifties", "fiftees", "leaderboard_max_50s", StatKeys.Fifties),
        new(
            leaderBoardParamemters.ba_hundred_scored,
            "Hundreds",
            "hundreds",
            "leaderboard_max_100s",
            StatKeys.Hundreds
        ),
        new(
            leaderBoardParamemters.bo_total_wicket_taken,
            "Wickets",
            "wickets_taken",
            "leaderboard_max_wickets_taken",
            StatKeys.Wickets
        ),
    ];

    /// <summary>Wins are reported as stored, without the tamper check.</summary>
    bool IsReadPlainly =>
        Category is leaderBoardParamemters.s_total_matches_won or leaderBoardParamemters.m_total_matches_won;

    public int TotalInAllFormats() =>
        Enum.GetValues<MatchMode>()
            .Where(mode => mode != MatchMode.None)
            .Select(mode => Player_Stats.GetStatsSaveKey(CareerKey, mode))
            .Sum(key => IsReadPlainly ? Store.GetInt(key) : CheckedStore.GetInt(key));
}
