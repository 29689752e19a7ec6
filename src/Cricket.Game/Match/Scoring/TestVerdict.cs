namespace Cricket.Game.Match;

/// <summary>How a Test was won, in words.</summary>
/// <param name="Summary">The sentence of the result screen.</param>
/// <param name="Margin">The short form in a tour's list of results.</param>
public sealed record TestVerdict(string Summary, string Margin)
{
    /// <summary>There is none if the last man was run out after the winning run.</summary>
    public static TestVerdict? ByWickets(CurrentMatchTeam winner)
    {
        if (winner.IsAllOut)
            return null;

        var margin = Count(CurrentMatchTeam.WicketsInAnInnings - winner.WicketsLost, " wicket");
        return new(WonBy(winner, margin), margin);
    }

    public static TestVerdict ByRuns(CurrentMatchTeam winner, int runs)
    {
        var margin = Count(runs, " run");
        return new(WonBy(winner, margin), margin);
    }

    public static TestVerdict ByAnInnings(CurrentMatchTeam winner, int runs, bool afterFollowOn)
    {
        var margin = Count(runs, afterFollowOn ? " run" : "  run");
        return new(WonBy(winner, $"an innings and {margin}"), $"Innings and {margin}");
    }

    static string WonBy(CurrentMatchTeam winner, string margin) =>
        $"{winner.TeamShortName.ToUpperInvariant()} won by {margin}";

    static string Count(int number, string unit) => number == 1 ? $"1{unit}" : $"{number}{unit}s";
}
