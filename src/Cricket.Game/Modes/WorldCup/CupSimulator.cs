/*
 * Plays out a fixture without a match: one roll against the first team's share of the strength
 * picks the winner, and two more draw the kind and the size of the margin. The result names the
 * winner as Team1 whatever the fixture's order, and CupFixtureBox and CupSide rely on that.
 */
using static Cricket.Game.Data.TeamCategory;

namespace Cricket.Game.Modes;

/// <summary>Decides a fixture between two computer teams by chance, weighted by their ranks. It is never a tie.</summary>
public static class CupSimulator
{
    const float HigherTierBonus = 20;

    public static WCMatchData SimulateT20WorldCupMatch(CupFixture fixture)
    {
        var (winner, loser) =
            Share(TeamStrength.GetTeamRank(fixture.Team1), TeamStrength.GetTeamRank(fixture.Team2)) >= Rng.Range(1, 101)
                ? (fixture.Team1, fixture.Team2)
                : (fixture.Team2, fixture.Team1);
        var (wickets, runs) = WidestMargins(
            TeamStrength.GetTeamRank(winner).teamCategory,
            TeamStrength.GetTeamRank(loser).teamCategory
        );
        var byWickets = Rng.Value > 0.5f;
        return new()
        {
            winBy = Rng.Range(1, (byWickets ? wickets : runs) + 1),
            matchIndex = fixture.Index,
            groupNo = fixture.GroupNumber,
            winCondition = byWickets ? WinCondition.k_Wickets : WinCondition.k_Runs,
            matchResult = MatchResult.k_Win,
            Team1 = winner,
            Team2 = loser,
        };
    }

    /// <summary>The first team's chance, in per cent.</summary>
    static float Share(TeamRank first, TeamRank second)
    {
        // Two teams of 100 points, the first in the lower category, count 120 against 100: the
        // first gets 120 * (100 / 220), about 54.5, and wins on a roll of up to 54.
        var (own, other) = (Points(first, second), Points(second, first));
        return own * (100 / (own + other));
    }

    static float Points(TeamRank team, TeamRank opponent) =>
        team.ratingPoints + (team.teamCategory < opponent.teamCategory ? HigherTierBonus : 0);

    /// <summary>
    /// The order of the tests matters: an upset, even by a cat2 team, stops at 3 wickets or 9 runs
    /// before the wide margins are considered.
    /// </summary>
    static (int Wickets, int Runs) WidestMargins(TeamCategory winner, TeamCategory loser) =>
        winner > loser ? (3, 9)
        : winner <= cat2 ? (10, 39)
        : winner < loser ? (5, 9)
        : (4, 9);
}
