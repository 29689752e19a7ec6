/*
 * Stores how a match ended under the keys of the competition it belongs to. Record first handles a
 * league fixture, by the match's own type, then reports the winner to the achievements, and last
 * picks a tour, the ladder or a cup by the menu's current mode. Tours are written by
 * RecordTourFixture, which SkipTourFixture also uses.
 */
namespace Cricket.Game.Modes;

/// <summary>Enters a finished match in the league, tour, ladder or cup that it belongs to.</summary>
public static class ModeProgress
{
    /// <param name="marginText">What follows "won by"; empty without a winner.</param>
    public static void Record(MatchController match, WinMargin margin, string marginText)
    {
        if (match.isLeagueSeasonMatch == LeagueMatchesType.LeagueSeasonMatch)
            RecordLeagueFixture(match, marginText);
        Achievements_Goals.MatchEnd_Achievements(match.WinningTeam);

        var mode = MenuModesController.matchMode;
        var userWon = match.WinningTeam == match.myTeam;
        // Tested before the win or loss branch, because without a winner userWon is false and a
        // draw would be stored as a loss.
        if (mode.IsTour && match.WinningTeam is null)
            RecordTourFixture("", TourOutcome.Drawn);
        else if (mode.IsTour)
            RecordTourFixture($"by {marginText}", userWon ? TourOutcome.Won : TourOutcome.Lost);
        else if (mode == MatchMode.T20WorldDomination && userWon)
            DominationLadder.T20WD_MatchCompleted(marginText);
        else
            WorldCup.Of(mode)?.RecordFixture(match, margin);
    }

    /// <summary>
    /// A skipped fixture counts as a loss, and the opponent is reported as the winner.
    /// </summary>
    public static void SkipTourFixture(MatchController match)
    {
        RecordTourFixture("MATCH SKIPPED", TourOutcome.Lost);
        Achievements_Goals.MatchEnd_Achievements(match.enemyTeam);
    }

    /// <summary>Any result moves the season on, but only at the fixture it has reached.</summary>
    static void RecordLeagueFixture(MatchController match, string marginText)
    {
        var team = match.myTeam.TeamShortName.ToUpperInvariant();
        CheckedStore.SetString(
            LeagueFixture.ResultKey(match.SeasonLeagueMatchString),
            match.WinningTeam is null ? LeagueFixture.Tied
                : match.WinningTeam == match.myTeam ? $"{team} WON BY {marginText}"
                : $"{team} LOST BY {marginText}"
        );
        // With 3 stored, finishing fixture 3 makes it 4, while a rematch of fixture 1 only
        // replaces that fixture's result.
        if (match.SeasonIndexPlaying >= CheckedStore.GetInt(match.SeasonMatchPlaying))
            CheckedStore.Add(match.SeasonMatchPlaying, 1);
    }

    static void RecordTourFixture(string result, TourOutcome outcome)
    {
        if (TourDetails.Current is not { } tour)
            return;
        // Built before the match index moves on, so the result lands on the fixture just played.
        var fixture = new TourFixtureKeys(
            MenuModesController.matchMode,
            tour.CurrentRegionIndex,
            tour.CurrentMatchIndex
        );
        CheckedStore.SetString(fixture.Result, result);
        CheckedStore.SetInt(fixture.Winner, (int)outcome);
        tour.CurrentMatchIndex++;
    }
}
