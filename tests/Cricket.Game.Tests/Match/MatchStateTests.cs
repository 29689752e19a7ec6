using Cricket.Tools;

namespace Cricket.Game.Tests;

public class MatchStateTests
{
    /// <summary>
    /// What the screens, cards and scenes change of the match in play, they change through its named operations, so
    /// that each change has one place to look for and the match can keep its parts in step.
    /// </summary>
    [Fact]
    public void TheMatchInPlayIsChangedOnlyThroughItsOperations()
    {
        string[] kept =
        [
            nameof(MatchController.matchDayTime),
            nameof(MatchController.totalOvers),
            nameof(MatchController.isFakeMultiplayer),
            nameof(MatchController._currentMatchType),
            nameof(MatchController.myInningType),
            nameof(MatchController.lastInnings),
            nameof(MatchController.striker),
            nameof(MatchController.nonStriker),
            nameof(MatchController.bowler),
            nameof(MatchController.Autoplay),
            nameof(MatchController.isFollowOn),
            nameof(MatchController.savedMatchLoaded),
            nameof(MatchController.overBalls),
            nameof(MatchController.matchWickets),
            nameof(MatchController.TFH_Info),
            nameof(MatchController.isMatchComplete),
            nameof(MatchController.WinningTeam),
            nameof(MatchController.WinnerIs),
        ];
        var writable = kept.Where(name =>
                typeof(MatchController).GetProperty(name) is not { SetMethod: null or { IsPublic: false } }
            )
            .ToList();
        Assert.Empty(writable);
    }

    [GameFact]
    public void ANewMatchCountsEveryoneOnceAndLeavesNothingOfTheLastOne()
    {
        var first = new MatchSetup().Begin().Bowl("1", 12).Bowl("6 6 nb");
        Assert.True(first.IsDecided);
        var players = first.myTeam.Playing11.Concat(first.enemyTeam.Playing11).ToList();

        // Setting up the next match throws the finished one away, and its object with it.
        var match = new MatchSetup().Apply();
        Assert.NotSame(first, match);
        Assert.Equal(
            (2, Winner.Undecided, MatchController.NoTarget, MatchController.NoMilestone, false, false),
            (
                match.totalOvers,
                match.WinnerIs,
                match._targetScore,
                match.TFH_Info,
                match.isMatchComplete,
                match.NextBallFreeHit
            )
        );

        match.Unattended.Begin(userBatsFirst: true);
        Assert.Equal(2, Player_Stats.MatchesPlayed);
        Assert.Equal(2, Player_Stats.GetKeyValue<int>("_matchesPlayedWRTTeam", "India"));
        Assert.All(
            players,
            player => Assert.Equal(2, BatsmanData.GetKeyValue<int>("_matchesPlayed", player.playerName))
        );
    }
}
