namespace Cricket.Game.MatchScreens;

/// <summary>Chooses the man of the match among the top performers, once they have been ranked.</summary>
public static class ManOfTheMatch
{
    /// <summary>Two phones must name the same man, so they draw no lots.</summary>
    public static Performance? OfTwoPhoneMatch(MatchController match)
    {
        var side = new SideInnings(match.WinningTeam ?? match.BattingTeam);
        return match.WinningTeam == match.BattingTeam ? side.Bowler(0) : side.Batsman(0);
    }

    /// <summary>
    /// A batsman or a bowler of the winners, by lot. Without winners it is the user's batsman or the opponents' bowler.
    /// In a Test, a side with nobody to offer from its second innings offers its first.
    /// </summary>
    public static Performance? Of(MatchController match)
    {
        var wantsBatsman = Rng.Range(0, 10) < 5;
        CurrentMatchTeam[] sides =
            match.WinningTeam is { } winner ? [winner]
            : wantsBatsman ? [match.myTeam, match.enemyTeam]
            : [match.enemyTeam, match.myTeam];
        return sides
            .SelectMany(side => new SideInnings[] { new(side), new(side, IsFiled: true) })
            .Select(innings => wantsBatsman ? innings.Batsman(0) : innings.Bowler(0))
            .OfType<Performance>()
            .OrderBy(candidate => !candidate.TookPart)
            .FirstOrDefault();
    }
}
