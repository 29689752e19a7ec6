/*
 * Checks how matches end: who wins, how the verdict is worded, and that the user's record counts a
 * match once. Each test begins a match through MatchSetup and feeds it with the shorthand helpers
 * Bowl and AllOutFor, which ready every ball themselves. ReadyNextBall is then used as the test
 * for the end, since it returns false once no ball can follow. Player_Stats keeps adding up over
 * the matches begun within one test, so totals are asserted after the loops.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

public class ResultTests
{
    static readonly MatchSetup Test = new() { Mode = MatchMode.TestMatch, Overs = 30 };

    [GameFact]
    public void AChaseEndsInAWinALossOrATieAndIsCountedOnce()
    {
        const string Level = "6 6 0 0 0 0 0 0 0 0 0";
        const string TenWickets = "ct ct ct ct ct ct ct ct ct ct";
        (string Chase, string WinnerIs, string? Winners)[] cases =
        [
            ("6 6 wd", Winner.BattingSide, "Australia"),
            ($"{Level} 1", Winner.BattingSide, "Australia"),
            ($"{Level} 0", Winner.Draw, null),
            ("6 4 0 0 0 0 0 0 0 0 0 1", Winner.BowlingSide, "India"),
            ($"6 6 {TenWickets}", Winner.Draw, null),
            ($"6 {TenWickets}", Winner.BowlingSide, "India"),
        ];
        // The first side makes 12 from its two overs, so 13 wins. Level is 12 from 11 balls: a
        // last single wins, a last dot ties. Ten wickets after "6 6" also use up the 12 balls and
        // tie.
        foreach (var expected in cases)
        {
            var match = new MatchSetup().Begin().Bowl("1", 12).Bowl(expected.Chase);
            Assert.False(match.Unattended.ReadyNextBall());
            // Asking for the result and the next over again after the end must not count the match
            // twice.
            match.GetAnyWinLoseScenario();
            match.NextOver();

            Assert.Equal(expected, (expected.Chase, match.WinnerIs, match.WinningTeam?.TeamName));
        }
        Assert.Equal((6, 2, 2), (Player_Stats.MatchesPlayed, Player_Stats.MatchesWon, Player_Stats.MatchesLost));
        Assert.Equal(2, Player_Stats.GetKeyValue<int>("_matchesWonWRTTeam", "India"));
    }

    [GameFact]
    public void ATestEndsByAnInningsByRunsOrInATie()
    {
        (int[] Innings, bool FollowOn, string? Summary)[] cases =
        [
            ([25, 40, 10], false, "AUS won by an innings and 5  runs"),
            ([80, 10, 69], true, "IND won by an innings and 1 run"),
            ([20, 25, 18, 12], false, "IND won by 1 run"),
            ([80, 10, 90, 5], true, "AUS won by 15 runs"),
            ([20, 25, 18, 13], false, null),
            ([20, 30, 10, 0], false, null),
        ];
        // Innings are listed in playing order, so a follow-on gives the second side the second and
        // third. In [80, 10, 90, 5] it makes 100 against 85 and wins by 15. The side batting last
        // is all out in each case, hence BowlingSide for a win.
        foreach (var (innings, followOn, summary) in cases)
        {
            var match = Test.Begin();
            foreach (var runs in innings)
            {
                match.AllOutFor(runs);
                if (followOn && match.CurrentInning == InningNumber.SecondInning)
                    match.EnforceFollowOn();
            }

            Assert.False(match.Unattended.ReadyNextBall());
            Assert.Equal(summary, match.Verdict?.Summary);
            Assert.Equal(summary is null ? Winner.Draw : Winner.BowlingSide, match.WinnerIs);
            Assert.True(match.isMatchComplete);
        }
    }

    [GameFact]
    public void AFourthInningsChaseEndsOnTheWinningRunAndKeepsTheFirstInningsCards()
    {
        var match = Test.Begin();
        var opener = match.Striker;
        // The target is 30 + 12 - 20 + 1 = 23. Nine catches and "6 6 6 4" leave the scores level
        // at 22 with one wicket standing, and the winning single is the 18th ball, so the end of
        // an over and of the match coincide.
        match.AllOutFor(30).AllOutFor(20).Bowl("2", 6);
        match.Unattended.Declare();
        match.Bowl("ct", 9).Bowl("6 6 6 4");
        Assert.False(match.IsDecided);
        match.Bowl("0 0 0 0 1");

        Assert.Equal(new TestVerdict("AUS won by 1 wicket", "1 wicket"), match.Verdict);
        Assert.False(match.Unattended.IsOverSummaryOpen);
        Assert.Equal(
            (30, 12),
            (opener._currentMatchBattingStats_I1.runScored, opener._currentMatchBattingStats.runScored)
        );

        match.WinningTeamRecordManage();
        match.WinningTeamRecordManage();
        Assert.Equal(1, Player_Stats.MatchesLost);
    }

    [GameTheory]
    [InlineData(166, true)]
    [InlineData(165, false)]
    public void ALeadOf66OffersTheFollowOnInAThirtyOverTest(int firstInnings, bool offered)
    {
        var match = Test.Begin().AllOutFor(firstInnings).AllOutFor(100);

        Assert.Equal(offered, Declarations.CanEnforceFollowOn(match));
    }

    [GameFact]
    public void ATestRunsInSessionsAndIsDrawnAfterTheFifthDay()
    {
        var match = Test.Begin();
        Assert.Equal(66, match.FollowOnRuns);

        List<string> stages = [];
        // Five days of three sessions make 15 rounds of 60 balls. The stage is read after a
        // round's first ball, because readying that ball is what moves the match into the new
        // session.
        for (var session = 0; session < 15; session++)
        {
            match.Bowl("0");
            stages.Add($"{match.currentDay.Name} {match.currentSession}");
            match.Bowl("0", 59);
        }
        Assert.Equal(15, stages.Distinct().Count());
        Assert.Equal("Day 5 ThirdSession", stages[^1]);

        // Closing the innings on the very last over must not start another five days.
        match.Unattended.Declare();
        Assert.False(match.Unattended.ReadyNextBall());
        Assert.Equal(("Day 5", Winner.Draw), (match.currentDay.Name, match.WinnerIs));
    }
}
