using System.Text.RegularExpressions;

namespace Cricket.Game.Data;

/// <summary>The rows of the career tables, for the current match mode.</summary>
public static partial class CareerFigures
{
    /// <summary>The user's own figures, or those of the player named.</summary>
    public static IEnumerable<(string Label, string Value)> Of(IEnumerable<string> keys, string playerName = "") =>
        keys.Select(key => (RemoveUnderScore(key), Player_Stats.GetText(key, playerName) + UnitOf(key)));

    /// <summary>Counts are added up over the teams; of their highest totals the best is shown.</summary>
    public static IEnumerable<(string Label, string Value)> OfTeams(IReadOnlyList<string> teams) =>
        Player_Stats.catogory3.Select(key => (RemoveUnderScore(key), Combine(key, teams)));

    /// <summary>"_runsScored" reads "Runs Scored".</summary>
    public static string RemoveUnderScore(string key) =>
        char.ToUpperInvariant(key[1]) + Capital().Replace(key[2..], " $0");

    static string UnitOf(string key) => key == StatKeys.LongestSix ? " m" : "";

    static string Combine(string key, IReadOnlyList<string> teams)
    {
        if (key == StatKeys.TeamHighestTotal)
            return teams
                .OrderByDescending(team => Player_Stats.GetRunsofHighestRunsWRTTeam(key, team))
                .ThenBy(team => Player_Stats.GetWicketsofHighestRunsWRTTeam(key, team))
                .Select(team => Player_Stats.GetFigures(key, team))
                .FirstOrDefault(Player_Stats.NoFigures);

        var counts = teams.Select(team => Player_Stats.GetKeyValue<int>(key, team)).DefaultIfEmpty();
        return $"{(key == StatKeys.TeamMultiplayerHighestTotal ? counts.Max() : counts.Sum())}";
    }

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}

/// <summary>The user's results with one team.</summary>
public readonly record struct TeamRecord(string Team, int Played, int Won, int Lost)
{
    /// <summary>Matches that were tied, drawn or left unfinished.</summary>
    public int Net => Played > 0 ? Played - Lost - Won : 0;

    public int WinRate => Played > 0 ? (int)((float)Won / Played * 100) : 0;

    public static TeamRecord Of(string team, bool multiplayer)
    {
        return new(team, Count("Played"), Count("Won"), Count("Lost"));

        int Count(string outcome) =>
            Player_Stats.GetKeyValue<int>(
                $"{(multiplayer ? "_multiplayerMatches" : "_matches")}{outcome}WRTTeam",
                team
            );
    }
}

/// <summary>A player's four summary rates as they are shown: a dash where there is nothing to divide by.</summary>
public readonly record struct PlayerRates(
    int Runs,
    int BallsFaced,
    int Dismissals,
    int RunsGiven,
    int BallsBowled,
    int Wickets
)
{
    const string Undefined = "-";

    public string StrikeRate => BallsFaced > 0 ? $"{Rounded((float)Runs / BallsFaced * 100)}" : Undefined;

    public string BattingAverage => Dismissals > 0 ? $"{(int)Rounded((float)Runs / Dismissals)}" : Undefined;

    public string BowlingAverage => Wickets > 0 ? $"{RunsGiven / Wickets}" : Undefined;

    public string Economy => BallsBowled > 0 ? $"{(int)Rounded(RunsGiven / (BallsBowled / 6f))}" : Undefined;

    public static PlayerRates Of(string playerName)
    {
        return new(
            Count(StatKeys.RunsScored),
            Count(StatKeys.PlayerBallsFaced),
            Count(StatKeys.PlayerDismissals),
            Count(StatKeys.PlayerRunsGiven),
            Count(StatKeys.BallsDelivered),
            Count(StatKeys.PlayerWickets)
        );

        int Count(string key) => PlayerCareer.GetKeyValue<int>(key, playerName);
    }

    static double Rounded(float rate) => Math.Round(rate, 2);
}
