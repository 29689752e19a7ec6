using Cricket.Tools;

namespace Cricket.Game.Tests;

public class MatchStateTests
{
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
