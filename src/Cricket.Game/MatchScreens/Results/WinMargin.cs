namespace Cricket.Game.MatchScreens;

/// <summary>How a match was won. Fixture records store these as numbers.</summary>
public enum WinCondition
{
    k_None,
    k_Wickets,
    k_Runs,
    k_BoundryCount,
    k_WicketsCount,
    k_NRR,
}

/// <summary>By how much a limited-overs match was won.</summary>
public readonly record struct WinMargin(WinCondition Condition, int By)
{
    public static readonly WinMargin None = new(WinCondition.k_None, -1);

    public bool IsTieBreak => Condition >= WinCondition.k_BoundryCount;

    public string Text =>
        Condition switch
        {
            WinCondition.k_Runs => By == 1 ? "1 RUN" : $"{By} RUNS",
            WinCondition.k_Wickets => By == 1 ? "1 WICKET" : $"{By} WICKETS",
            WinCondition.k_BoundryCount => "BOUNDARY COUNT",
            WinCondition.k_WicketsCount => "WICKETS COUNT",
            WinCondition.k_NRR => "BETTER Net Run-Rate",
            _ => "",
        };

    /// <summary>A limited-overs match that ends level is tied; only a Test can be drawn.</summary>
    public static string NoWinner(bool isTest) => isTest ? "DRAWN" : "TIED";

    public static WinMargin Of(CurrentMatchTeam chasing, CurrentMatchTeam defending) =>
        chasing.RunsScored > defending.RunsScored
            ? new(WinCondition.k_Wickets, CurrentMatchTeam.WicketsInAnInnings - chasing.WicketsLost)
            : new(WinCondition.k_Runs, defending.RunsScored - chasing.RunsScored);

    /// <summary>A knock-out must have a winner: more boundaries, then fewer wickets lost, then luck.</summary>
    public static (CurrentMatchTeam Winner, WinMargin Margin) BreakTie(
        CurrentMatchTeam chasing,
        CurrentMatchTeam defending
    )
    {
        var (condition, chasingAhead) =
            chasing.BoundriesHit != defending.BoundriesHit
                ? (WinCondition.k_BoundryCount, chasing.BoundriesHit - defending.BoundriesHit)
            : chasing.WicketsLost != defending.WicketsLost
                ? (WinCondition.k_WicketsCount, defending.WicketsLost - chasing.WicketsLost)
            : (WinCondition.k_NRR, 0);
        var chasingWins = chasingAhead == 0 ? Rng.Range(0, 10) < 5 : chasingAhead > 0;
        return (chasingWins ? chasing : defending, new(condition, Math.Abs(chasingAhead)));
    }
}
