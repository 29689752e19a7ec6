/*
 * Checks simulated cricket at three levels: whole matches, single balls and the formulas behind
 * them. MatchSetup.Begin creates a match, Bowl plays a scripted sequence, and AutoPlaySystem
 * simulates a stretch or a full innings. Setting useTestRandomValue with testRandomValue fixes the
 * number that decides a ball, where a test needs a known outcome. AssertBooksBalance compares the
 * team totals with the players' cards and is called after each simulated stretch.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

public class AutoplayTests
{
    [GameTheory]
    [InlineData(MatchMode.T20, 2, 400)]
    [InlineData(MatchMode.WorldTourMatch, 5, 200)]
    [InlineData(MatchMode.T20, 20, 200)]
    [InlineData(MatchMode.ODI, 50, 100)]
    [InlineData(MatchMode.TestMatch, 30, 60)]
    [InlineData(MatchMode.TestTourMatch, 90, 40)]
    public void EveryMatchEndsAndItsBooksBalance(MatchMode mode, int overs, int matches)
    {
        for (var seed = 0; seed < matches; seed++)
        {
            // Seeding per match makes a failure repeatable from the seed in its message.
            Rng.Seed(seed);
            // The seed also picks the set-up, in a pattern that repeats every 12 matches. Seed 6,
            // for example, plays at difficulty 2, lets the user bat first and simulates full
            // innings. Even seeds play full innings at difficulties 0 and 2, odd ones go in
            // stretches at 1 and 3.
            var setup = new MatchSetup
            {
                Mode = mode,
                Overs = overs,
                Difficulty = (MatchDifficulty)(seed % 4),
            };
            var match = setup.Begin(userBatsFirst: seed % 3 == 0);
            for (var stretch = 0; match.Unattended.ReadyNextBall(); stretch++)
            {
                // The limit of 40 stretches turns a match that never ends into a failure that
                // names its seed, where the loop would otherwise hang.
                Assert.True(stretch < 40, $"The match of seed {seed} does not end.");
                match.AutoPlaySystem(fullinnings: seed % 2 == 0);
                AssertBooksBalance(match);
            }
            Assert.True(match.isMatchComplete);
            Assert.Equal(match.WinnerIs == Winner.Draw, match.WinningTeam is null);
        }
    }

    /// <summary>
    /// Career totals can equal the cards of one match only if they start from zero, so this must be
    /// the first match on record.
    /// </summary>
    [GameFact]
    public void CareersRiseExactlyAsTheCardsDo()
    {
        var match = new MatchSetup { Mode = MatchMode.ODI, Overs = 50 }.Begin();
        match.Bowl("wd+1+ro nb+2 1+ro wd+st ct").Unattended.PlayOut();

        foreach (var player in match.myTeam.Playing11.Concat(match.enemyTeam.Playing11))
        {
            int Career(string key) => PlayerCareer.GetKeyValue<int>(key, player.playerName);
            var (bat, ball) = (player._currentMatchBattingStats, player._currentMatchBowlingStats);
            Assert.Equal(
                (bat.runScored, bat.BallsFaced, bat.foursHit),
                (Career("_runsScored"), Career("_ballsfaced"), Career("_allTimeFoursHit"))
            );
            Assert.Equal(
                (ball.runsGiven, ball.Ballsdelivered, ball.wicketsScored),
                (Career("_RunsGiven"), Career("_ballsDelivered"), Career("_wicketsScored"))
            );
        }
        Assert.Equal(
            (match.myTeam.RunsScored, match.myTeam.WicketsLost),
            (Player_Stats.RunsScored, Player_Stats.WicketsLost)
        );
        // The user's side did the bowling here, so the opponents' runs and lost wickets count as
        // runs given and wickets taken.
        Assert.Equal(
            (match.enemyTeam.RunsScored, match.enemyTeam.WicketsLost),
            (Player_Stats.RunsGiven, Player_Stats.Wickets)
        );
    }

    /// <summary>
    /// Each case gives the overs of the innings, the overs already played and the over at which the
    /// stretch must stop. From 7 of 20 it runs to 10. From 10, itself a stopping point, it goes on
    /// to 15 and does not stand still.
    /// </summary>
    [GameFact]
    public void AStretchRunsToTheNextBlockOfOversAndLivePlayGoesOnFromIt()
    {
        (int Overs, int Played, int EndsAfter)[] cases = [(20, 7, 10), (20, 10, 15), (5, 1, 3), (5, 4, 5), (2, 0, 2)];
        foreach (var (overs, played, endsAfter) in cases)
        {
            var match = new MatchSetup { Overs = overs }
                .Begin()
                .Bowl("0", played * 6);
            (match.useTestRandomValue, match.testRandomValue) = (true, OutcomeNumber.Single);
            // With each ball fixed as a single, no wicket can end the innings early and no extra
            // can blur the count, so the balls faced are exactly six for each over.
            match.AutoPlaySystem(fullinnings: false);

            Assert.Equal(endsAfter * 6, match.myTeam.BallsFaced);
            Assert.True(match.Unattended.IsOverSummaryOpen);
            // A live ball must be accepted while the over summary is still open, and it counts as
            // the first of a new over.
            Assert.Equal(1, match.Bowl("2").overBalls);
        }
    }

    [GameFact]
    public void AnInningsOfTwentyOversIsBelievable()
    {
        List<CurrentMatchTeam> sides = [];
        HashSet<WicketType> dismissals = [];
        for (var i = 0; i < 100; i++)
        {
            var match = new MatchSetup { Overs = 20 }.Begin();
            match.AutoPlaySystem(fullinnings: true);
            sides.Add(match.myTeam);
            dismissals.UnionWith(match.myTeam.Playing11.Select(player => player._currentMatchBattingStats.WicketType));
        }

        // These are averages over 100 innings with no fixed seed, so the ranges are wide enough
        // for chance. Narrowing them makes the test prone to fail at random.
        Assert.InRange(sides.Average(side => side.RunsScored), 135, 200);
        Assert.InRange(sides.Average(side => side.WicketsLost), 3, 8);
        Assert.InRange(sides.Average(side => side.Extras), 5, 20);
        // Assert.Superset takes the smaller set first: these four dismissals must occur, and
        // others may.
        Assert.Superset(
            new HashSet<WicketType> { WicketType.Bowled, WicketType.CatchOut, WicketType.LBW, WicketType.RunOut },
            dismissals
        );
    }

    [GameFact]
    public void ASimulatedDismissalOffAFreeHitIsNoWicket()
    {
        var match = new MatchSetup().Begin().Bowl("nb");
        match.StartAutoplay();
        match.CurrentBallDataStats.wicket = WicketType.Bowled;
        match.Out(WicketType.Bowled, match.Striker);
        match.BallIncrement();

        // The no-ball gives one run, which is also the one extra, and does not count as a ball.
        // The free hit is the only ball counted, and its wicket must appear neither in the total
        // nor in the ball's own record.
        Assert.Equal("1/0 (0.1) x1", match.myTeam.Total());
        Assert.False(match.PreviousBallDataStats.IsWicket);
    }

    /// <summary>
    /// From a natural rate of 8, ten overs raise the aim to 8.8 and fifty lower it to 6. A required
    /// 8.5 is taken as it is, but a required 10 is cut to 9.33, about a sixth above natural. A bad
    /// day of 0.5 halves the natural rate to 4, whatever is required.
    /// </summary>
    [Theory]
    [InlineData(20, 0, null, 8)]
    [InlineData(10, 0, null, 8.8f)]
    [InlineData(50, 0, null, 6)]
    [InlineData(20, 8.5f, null, 8.5f)]
    [InlineData(20, 10, null, 9.33f)]
    [InlineData(20, 10, 0.5f, 4)]
    public void ASideStretchesOnlySoFarForAChase(int overs, float required, float? badDay, float expected) =>
        Assert.Equal(expected, TargetRunRate.ForLimitedOvers(natural: 8, overs, required, badDay), 0.01f);

    [GameFact]
    public void EachNumberDecidesTheBallOfItsBand()
    {
        static string Outcome(PerBallData ball) =>
            ball switch
            {
                { IsWicket: true } => "out",
                { isFour: true } => "four",
                { isSix: true } => "six",
                _ => $"{ball.Runs}",
            };

        var match = new MatchSetup().Begin();
        // Both ends of each band are listed, so a limit moved by one fails. Numbers below the
        // first band are still out, and 101, beyond the last, scores nothing.
        match.useTestRandomValue = true;
        (int Number, string Outcome)[] cases =
        [
            (-3, "out"),
            (10, "out"),
            (11, "0"),
            (20, "0"),
            (21, "1"),
            (50, "1"),
            (51, "2"),
            (70, "2"),
            (71, "3"),
            (80, "3"),
            (81, "four"),
            (90, "four"),
            (91, "six"),
            (100, "six"),
            (101, "0"),
        ];
        foreach (var (number, outcome) in cases)
        {
            match.testRandomValue = number;
            // The ball goes in as a wide and must come back legit, so a type left over from before
            // does not survive.
            var ball = match.CalculateWhatHappenedOnBall(new PerBallData { ball = BallType.WideBall });
            Assert.Equal((number, outcome, BallType.legit), (number, Outcome(ball), ball.ball));
        }

        // Autoplay never brings in a batsman and a new over together.
        match.useTestRandomValue = false;
        // Five balls are bowled, so the next one ends the over.
        match.Bowl("0", 5);
        match.StartAutoplay();
        (match.useTestRandomValue, match.testRandomValue) = (true, 1);
        // The number 1 means out in the table above, but here it must become 0 to 2 runs. Only the
        // range is known, so the draw is repeated 50 times.
        for (var draw = 0; draw < 50; draw++)
        {
            var ball = match.CalculateWhatHappenedOnBall(new PerBallData());
            Assert.False(ball.IsWicket);
            Assert.InRange(ball.runsScored, 0, 2);
        }
    }

    [GameFact]
    public void TheComputerHurriesMostInAnInningsOfTwoOvers()
    {
        var match = new MatchSetup().Begin(userBatsFirst: false);
        // The two factors of 1.25 multiply to 1.5625, so a natural rate of 8 would become 12.5.
        var natural = TargetRunRate.Natural(match.GetCurrentStrengthOfOpponentTeam(), match.matchDifficulty, false);

        // The pace of a two-over innings, and the computer's own sprint on top; no bad day in so short a match.
        Assert.Equal(natural * 1.25f * 1.25f, match.TRR, 0.001f);
    }

    [GameFact]
    public void TheOpenersSettleAndAHigherAimDrawsBiggerShots()
    {
        static double Mean(Func<int> draw) => Enumerable.Range(0, 4000).Average(_ => draw());

        var opening = new InningsSituation(
            IsTest: false,
            TotalOvers: 20,
            Overs: 0,
            OverBalls: 2,
            RunRate: 0,
            TargetRate: 30
        );
        // The target of 30 an over calls for the biggest shots, yet two balls into the innings no
        // draw may go beyond a four. Equality also requires that a four does turn up within 4000
        // draws.
        Assert.Equal(OutcomeNumber.Four, Enumerable.Range(0, 4000).Max(_ => OutcomeNumber.Draw(opening)));

        foreach (var canBlock in new[] { true, false })
        {
            var means = new float[] { -3, 7, 13, 40 }
                .Select(rate => Mean(() => OutcomeNumber.SetShotType(rate, canBlock)))
                .ToList();
            // A list equal to its sorted self never falls, so the mean may not drop as the rate
            // rises. Equal neighbours would pass.
            Assert.Equal(means.Order(), means);
        }
    }

    /// <summary>
    /// Looks only at the side batting at the moment of the call, so it has to run after each
    /// stretch to cover both innings.
    /// </summary>
    internal static void AssertBooksBalance(MatchController match)
    {
        var side = match.BattingTeam;
        var batsmen = side.Playing11.ConvertAll(player => player._currentMatchBattingStats);
        var bowlers = match.BowlingTeam.Playing11.ConvertAll(player => player._currentMatchBowlingStats);

        Assert.Equal(side.RunsScored, batsmen.Sum(card => card.runScored) + side.Extras);
        Assert.Equal(side.BallsFaced, bowlers.Sum(spell => spell.Ballsdelivered));
        Assert.Equal(side.WicketsLost, batsmen.Count(card => card.hasDismissed));
        // A run-out is credited to no bowler and has to be added from the batsmen's cards to reach
        // the wickets lost.
        Assert.Equal(
            side.WicketsLost,
            bowlers.Sum(spell => spell.wicketsScored) + batsmen.Count(card => card.WicketType == WicketType.RunOut)
        );
        // The match keeps its own score beside the team's, and the two must not drift apart.
        Assert.Equal((side.RunsScored, side.WicketsLost), (match.matchScore, match.matchWickets));
    }
}
