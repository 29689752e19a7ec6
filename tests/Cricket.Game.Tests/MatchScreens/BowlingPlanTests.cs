/*
 * Checks how BowlingPlan shares out an innings' overs and which field goes with a stage of it. The
 * tests build a small side in which a player's name is his row, set the cap through
 * FindNumberOfOversPatch or by hand, and then question the plan. It answers with a row, and Bowl
 * books an over to that man before the next request, so a sequence of choices runs on up-to-date
 * figures.
 */
using static Cricket.Game.Data.QV_PlayerBowlingData;
using static Cricket.Game.MatchScreens.BowlingPlan;

namespace Cricket.Game.Tests;

public class BowlingPlanTests
{
    /// <summary>
    /// The cap is a fifth of the overs rounded down, but at least one: 6 gives 1, and so does 4. In
    /// the rows of four overs or fewer the third stretch is empty.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 20, 20, 10)]
    [InlineData(20, 4, 8, 8, 4)]
    [InlineData(6, 1, 2, 2, 1)]
    [InlineData(4, 1, 2, 2, 0)]
    [InlineData(2, 1, 1, 1, 0)]
    [InlineData(1, 1, 1, 0, 0)]
    public void TheInningsIsCutIntoThreeStretchesAndACapPerBowler(int overs, int cap, int first, int second, int third)
    {
        var plan = new BowlingPlan();
        plan.FindNumberOfOversPatch(overs);
        Assert.Equal(
            (cap, first, second, third),
            (plan.OversPerBowler, plan.OversOfFirstPatch, plan.OversOfSecondPatch, plan.OversofThirdPatch)
        );
    }

    [Fact]
    public void TwentyOversGoToPaceThenSlowerBowlersThenPaceWithinTheCapAndNeverTwoRunning()
    {
        // Rows 0 to 3 count as pace, rows 4 and 5 as slower, RAMF among them. With stretches of 8,
        // 8 and 4 overs, 3 and 2 use up their four each, then 4 and 5 do, and 1 and 0 share the
        // last four.
        var bowlers = Side(
            BowlerType.RAF,
            BowlerType.LAF,
            BowlerType.RAF,
            BowlerType.LAF,
            BowlerType.RAMF,
            BowlerType.RALS
        );
        var plan = new BowlingPlan();
        plan.FindNumberOfOversPatch(20);

        var overs = Enumerable.Range(0, 20).Select(_ => Bowl(plan, bowlers)).ToList();

        // Pace takes the last on the card who may bowl, the slower bowlers the first; four overs each at most.
        Assert.Equal(
            "3 2 3 2 3 2 3 2 4 5 4 5 4 5 4 5 1 0 1 0",
            string.Join(' ', overs.Select(bowler => bowler.playerName))
        );
    }

    [Fact]
    public void WithoutAPaceBowlerTheFirstStretchTakesTheFirstWhoMayBowl()
    {
        var bowlers = Side(BowlerType.RAOS, BowlerType.LAMF);
        var plan = new BowlingPlan();
        plan.FindNumberOfOversPatch(10);

        Assert.Equal(["0", "1", "0"], Enumerable.Range(0, 3).Select(_ => Bowl(plan, bowlers).playerName));
    }

    [Theory]
    [InlineData(20, 20, Field.PowerPlay)]
    [InlineData(20.1f, 20, Field.Moderate)]
    [InlineData(80, 20, Field.Moderate)]
    [InlineData(80.1f, 20, Field.Normal)]
    [InlineData(0, 2, Field.PowerPlay)]
    [InlineData(50, 2, Field.Normal)]
    public void TheFieldFollowsHowFarTheInningsHasGone(float percentage, int overs, Field expected)
    {
        // Both limits belong to the lower stage: 20 is still PowerPlay and 80 still Moderate. A
        // two-over innings is already Normal at 50.
        Assert.Equal(expected, FieldFor(percentage, overs, isTest: false));
        Assert.Equal(Field.TestMatch, FieldFor(percentage, overs, isTest: true));
    }

    [Fact]
    public void AManWhoWouldLeaveTheLastOversToOneBowlerIsNotEnough()
    {
        var bowlers = Side(BowlerType.RAF, BowlerType.LAF, BowlerType.RAMF);
        var plan = new BowlingPlan { OversPerBowler = 2 };
        Bowled(bowlers[0], 1);
        Bowled(bowlers[1], 1);

        // Three overs to come after this one: the two who have bowled one each have one left, and the third man two.
        Assert.True(plan.LeavesEnoughBowling(bowlers, 0, 3));
        Bowled(bowlers[2], 1);
        // Now each man has one over left. If row 2 bowls this one, rows 0 and 1 have two between
        // them for the three to come.
        Assert.False(plan.LeavesEnoughBowling(bowlers, 2, 3));
    }

    static QV_Player Bowl(BowlingPlan plan, List<QV_Player> bowlers)
    {
        var bowler = bowlers[plan.GiveMeNextBowler(bowlers)];
        Bowled(bowler, 1);
        return bowler;
    }

    /// <summary>
    /// Figures are kept in balls, so overs are converted, and repeated calls add up.
    /// </summary>
    static void Bowled(QV_Player bowler, int overs) =>
        bowler._currentMatchBowlingStats.Ballsdelivered += overs * MatchController.ballsInOver;

    static List<QV_Player> Side(params BowlerType[] types) =>
        [
            .. types.Select(
                (type, row) =>
                    new QV_Player
                    {
                        playerName = $"{row}",
                        playerBowlingData = new() { bowlerType = type },
                    }
            ),
        ];
}
