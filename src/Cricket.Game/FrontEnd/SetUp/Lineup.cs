namespace Cricket.Game.FrontEnd;

/// <summary>The elevens as a match takes them: in role order, with fresh figures.</summary>
public static class Lineup
{
    public static List<QV_Player> Own() => SortPlayersList(GameMenuManager.Instance.myTopEleven);

    /// <summary>A team's default eleven; empty for an unknown team.</summary>
    public static List<QV_Player> Of(string teamName) =>
        SortPlayersList(
            QV_BackendData
                .Instance.GetTeamData(teamName)
                ?.defaultTopeEleven.OrderBy(player => player.battingOrder)
                .ToList()
                ?? []
        );

    /// <summary>Batsmen, keepers, all-rounders, then everyone else; within a role the order stays.</summary>
    public static List<QV_Player> SortPlayersList(IEnumerable<QV_Player> players)
    {
        List<QV_Player> sorted = [.. players.OrderBy(player => player.Role)];
        foreach (var player in sorted)
        {
            player._currentMatchBattingStats = new();
            player._currentMatchBowlingStats = new();
            player._currentMatchFeildingStats = new();
        }
        return sorted;
    }
}
