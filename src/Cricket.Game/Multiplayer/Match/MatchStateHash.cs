namespace Cricket.Game.Multiplayer;

/// <summary>
/// What both phones must agree on after every dead ball: each side's runs, wickets, balls and extras, and who is on
/// strike, at the other end and bowling. The sides go in name order, as each phone calls its own side "my team".
/// </summary>
public static class MatchStateHash
{
    public static string Describe(
        CurrentMatchTeam one,
        CurrentMatchTeam other,
        QV_Player? striker,
        QV_Player? nonStriker,
        QV_Player? bowler
    ) =>
        string.Join(
            "; ",
            new[] { one, other }
                .OrderBy(side => side.TeamName, StringComparer.Ordinal)
                .Select(side =>
                    $"{side.TeamName} {side.RunsScored}/{side.WicketsLost} ({side.BallsFaced}) x{side.Extras}"
                )
                .Append($"{striker?.playerName}, {nonStriker?.playerName}; {bowler?.playerName}")
        );

    /// <summary>The same on every machine and every run, unlike a string's own hash.</summary>
    public static string Of(string described)
    {
        var hash = 14695981039346656037UL;
        foreach (var character in described)
            hash = (hash ^ character) * 1099511628211UL;
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }
}
