/*
 * Checks the scoring rules ball by ball: extras, dismissals, free hits, strike, milestones and
 * records. Most tests begin a twenty-over match, feed it shorthand through Bowl, and compare the
 * cards that Total, Batting and Bowling write as text. Bowl readies a ball before entering it but
 * readies none after the last, so tests that look at the next ball's batsmen call ReadyNextBall
 * themselves. Records live in Player_Stats and BowlerData, outside the match, and carry over
 * between matches within a test.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

public class ScoringTests
{
    static readonly MatchSetup TwentyOvers = new() { Overs = 20 };

    /// <summary>
    /// A no-ball costs the bowler one run and counts as a ball faced but not as one of the over:
    /// "nb+b2" is 3 to the side, 1 to the bowler, 0 (1) to the opener. Runs off a wide are all
    /// extras and charged to the bowler, so "wd+1" costs him 2. Byes and leg byes are not charged,
    /// which is why an over with four of them is still a maiden while one with a wide is not.
    /// </summary>
    [GameFact]
    public void EveryKindOfBallIsEnteredAsOnAnOfficialCard()
    {
        (string Balls, string Total, string Opener, string Bowler)[] cases =
        [
            ("2 4 6", "12/0 (0.3) x0", "12 (3)", "0.3-0-12-0"),
            ("nb+2", "3/0 (0.0) x1", "2 (1)", "0.0-0-3-0"),
            ("nb+4", "5/0 (0.0) x1", "4 (1)", "0.0-0-5-0"),
            ("nb+b2", "3/0 (0.0) x3", "0 (1)", "0.0-0-1-0"),
            ("nb+wd", "1/0 (0.0) x1", "0 (1)", "0.0-0-1-0"),
            ("wd+1", "2/0 (0.0) x2", "0 (0)", "0.0-0-2-0"),
            ("b2 lb2", "4/0 (0.2) x4", "0 (2)", "0.2-0-0-0"),
            ("2+ct", "0/1 (0.1) x0", "0 (1)", "0.1-0-0-1"),
            ("wd+ct", "0/1 (0.1) x0", "0 (1)", "0.1-0-0-1"),
            ("wd+st", "1/1 (0.0) x1", "0 (0)", "0.0-0-1-1"),
            ("1+ro", "1/1 (0.1) x0", "1 (1)", "0.1-0-1-0"),
            ("lb1+ro", "1/1 (0.1) x1", "0 (1)", "0.1-0-0-0"),
            ("wd+1+ro", "2/1 (0.0) x2", "0 (0)", "0.0-0-2-0"),
            ("nb+1+ro", "2/1 (0.0) x1", "1 (1)", "0.0-0-2-0"),
            ("bowled+bowled", "0/1 (0.1) x0", "0 (1)", "0.1-0-0-1"),
            ("nb+st", "1/0 (0.0) x1", "0 (1)", "0.0-0-1-0"),
            ("nb wd ct", "2/0 (0.1) x2", "0 (2)", "0.1-0-2-0"),
            ("nb bowled lbw", "1/1 (0.2) x1", "0 (3)", "0.2-0-1-1"),
            ("nb ro", "1/1 (0.1) x1", "0 (2)", "0.1-0-1-0"),
            ("0 0 b2 0 lb2 lbw", "4/1 (1.0) x4", "0 (6)", "1.0-1-0-1"),
            ("wd 0 0 0 0 0 0", "1/0 (1.0) x1", "0 (6)", "1.0-0-1-0"),
        ];
        // A catch wipes out the runs and the wide entered with it, while a stumping stands off a
        // wide but not off a no-ball. The free hit after a no-ball outlasts a wide ("nb wd ct"
        // loses no wicket) but is used up by one legal ball ("nb bowled lbw" loses one). A run out
        // counts even then, without credit to the bowler.
        foreach (var expected in cases)
        {
            var match = TwentyOvers.Begin();
            // Held from the start, since runs and wickets put another man on strike.
            var opener = match.Striker;
            var side = match.Bowl(expected.Balls).myTeam;

            Assert.Equal(expected, (expected.Balls, side.Total(), opener.Batting(), match.Bowler.Bowling()));
            Assert.Equal((side.RunsScored, side.WicketsLost), (match.matchScore, match.matchWickets));
            // No case goes beyond one over, so the ball count of the over equals that of the
            // innings, up to 6.
            Assert.Equal(side.BallsFaced, match.overBalls);
            // Cases such as "nb+2" have runs on the board and no legal ball, where a plain
            // division would give infinity.
            Assert.True(float.IsFinite(match._currentRunRate));
        }
    }

    [GameFact]
    public void AWholeInningsComesOutAsOnItsCard()
    {
        var match = TwentyOvers.Begin();
        var (batsmen, fielders) = (match.myTeam.Playing11, match.enemyTeam.Playing11);
        (int Bowler, string Balls)[] overs =
        [
            (10, "1 4 0 wd lb1 2 0"),
            (9, "nb+1 bowled 6 b2 ct 3 0"),
            (10, "0 0 lbw 0 0 0"),
            (8, "wd+st 1 4 wd+1 nb+4 bowled 2 1+ro 0"),
        ];
        foreach (var (bowler, balls) in overs)
        {
            // The over has to be readied before its bowler is named. Bowl then readies the same
            // ball again, and that second call must leave the chosen bowler in place.
            match.Unattended.ReadyNextBall();
            match.GiveBallTo(fielders[bowler]);
            match.Bowl(balls);
        }
        // Brings about the change of ends after the last over, which the closing assertion on the
        // two batsmen relies on.
        match.Unattended.ReadyNextBall();

        Assert.Equal("38/4 (4.0) x9", match.myTeam.Total());
        Assert.Equal(
            [
                ("9 (7)", WicketType.CatchOut),
                ("5 (5)", WicketType.StumpOut),
                ("3 (4)", WicketType.LBW),
                ("4 (4)", WicketType.None),
                ("8 (5)", WicketType.RunOut),
                ("0 (1)", WicketType.None),
            ],
            batsmen.Take(6).Select(batsman => (batsman.Batting(), batsman._currentMatchBattingStats.WicketType))
        );
        Assert.Equal(
            [(0, 1), (1, 0), (0, 0), (1, 0), (1, 0), (0, 0)],
            batsmen
                .Take(6)
                .Select(batsman =>
                    (batsman._currentMatchBattingStats.foursHit, batsman._currentMatchBattingStats.sixesHit)
                )
        );
        // The leg bye is left out of the first bowler's 8, and his second over is the maiden. The
        // last bowler's 16 include three runs from wides and one for the no-ball.
        Assert.Equal(
            ["2.0-1-8-1", "1.0-0-11-1", "1.0-0-16-1"],
            new[] { 10, 9, 8 }.Select(bowler => fielders[bowler].Bowling())
        );
        Assert.Equal((batsmen[3], batsmen[5]), (match.Striker, match.NonStriker));
    }

    [GameFact]
    public void TheRightBatsmenAreAtTheRightEnds()
    {
        // The places in the batting order of the striker and his partner for the next ball.
        (string Balls, int Striker, int Partner, bool NewManAtFarEnd)[] cases =
        [
            ("1", 1, 0, false),
            ("wd+1", 1, 0, false),
            ("lb1 b1", 0, 1, false),
            ("0 0 0 0 0 2", 1, 0, false),
            ("0 0 0 0 0 3", 0, 1, false),
            ("ct", 2, 1, false),
            ("ro-ns", 0, 2, true),
            ("0 0 0 0 0 st", 1, 2, true),
            ("nb+ro", 2, 1, false),
        ];
        // An odd run and the end of an over each swap the ends, so a 3 off the sixth ball cancels
        // out and the opener stays on strike. After a stumping off the sixth ball the new man
        // takes the fallen batsman's end, and his partner faces.
        foreach (var expected in cases)
        {
            var match = TwentyOvers.Begin().Bowl(expected.Balls);
            // Has to be read before the next ball is readied, as that call brings in the new
            // batsman.
            var atFarEnd = match.GetBatsmanWicketFallEnd();
            match.Unattended.ReadyNextBall();

            var order = match.myTeam.Playing11;
            Assert.Equal(
                expected,
                (expected.Balls, order.IndexOf(match.Striker), order.IndexOf(match.NonStriker), atFarEnd)
            );
        }
    }

    /// <summary>
    /// With a run under way, the crossing counts as one more swap: one run, the crossing and the
    /// end of the over make three, so the ends change. Called off, the same ball has two swaps and
    /// they stay. With no attempt and one run in mid-over they stay too.
    /// </summary>
    [Theory]
    [InlineData(1, true, RunAttempt.Running, true)]
    [InlineData(1, true, RunAttempt.CalledOff, false)]
    [InlineData(0, false, RunAttempt.Running, true)]
    [InlineData(1, false, RunAttempt.None, false)]
    public void ARunOutTakesTheEndsByWhetherTheyCrossed(int runs, bool endsOver, RunAttempt attempt, bool changes) =>
        Assert.Equal(
            changes,
            StrikeRule.Changes(new() { runsScored = runs, wicket = WicketType.RunOut }, endsOver, attempt)
        );

    [GameFact]
    public void AFreeHitBelongsToLimitedOversAndToItsOwnInnings()
    {
        var test = new MatchSetup { Mode = MatchMode.TestMatch, Overs = 30 }
            .Begin()
            .Bowl("nb bowled");
        Assert.Equal(1, test.myTeam.WicketsLost);

        // The tenth wicket is a run out off a no-ball, so the innings closes with a free hit still
        // due. It must not protect the other side's opener, whose first ball is a wicket.
        var match = TwentyOvers.Begin().Bowl("bowled", 9).Bowl("nb+ro").Bowl("bowled");
        Assert.Equal("0/1 (0.1) x0", match.enemyTeam.Total());
        Assert.False(match.SecondPreviousBallDataStats.IsWicket);
        Assert.Equal(["W"], match.overStats);
    }

    [GameFact]
    public void AReplayedBallIsCountedOnce()
    {
        var replay = new TwoPassReplay();
        // Added to the scene before the match begins, so the match starts with this replay in its
        // surroundings.
        new SceneObject().Add(new MatchSurroundings { Replay = replay });
        var match = TwentyOvers.Begin();

        replay.Show(match.ScoredFour);
        match.BallIncrement();
        replay.Show(() => match.Out(WicketType.Bowled, match.Striker));
        // With this replay in place, Out raises the match's wicket count but not the side's. The
        // test raises the side's itself before the ball is entered.
        Assert.Equal((0, 1), (match.myTeam.WicketsLost, match.matchWickets));
        match.myTeam.WicketsLost++;
        match.BallIncrement();

        Assert.Equal("4/1 (0.2) x0", match.myTeam.Total());
        Assert.Equal(["4", "W"], match.overStats);
    }

    [GameFact]
    public void MilestonesCountOnceAtTheirHighestAndKeepTheFastest()
    {
        var match = TwentyOvers.Begin();
        var opener = match.Striker;
        match.Bowl("6", 5);
        Assert.Equal((30, 1, 0), (match.TFH_Info, Player_Stats.Thirties, Player_Stats.Fifties));
        // The single ends the over, so the opener keeps the strike and goes from 31 to 55. He
        // passes fifty on his tenth ball, and the innings moves from the thirties to the fifties
        // instead of counting in both.
        match.Bowl("1 6 6 6 6");
        Assert.Equal((50, 0, 1), (match.TFH_Info, Player_Stats.Thirties, Player_Stats.Fifties));

        // A slower fifty by the other side neither counts for the user nor takes the record.
        TwentyOvers.Begin(userBatsFirst: false).Bowl("4 4 4 4 4 1", 3);

        Assert.Equal(1, Player_Stats.Fifties);
        Assert.Equal($"10+{opener.playerName}+India", Player_Stats.GetKeyValue<string>("_fastestFifty"));
        // This record takes in the other side's 63, whereas the count of fifties and India's best
        // total do not.
        Assert.Equal(63, Player_Stats.GetKeyValue<int>("_highestRunsScored"));
        Assert.Equal("55/0", Player_Stats.GetHighestRunsWRTTeam("_highestRunsScoredWRTTeam", "India"));
    }

    [GameFact]
    public void ABowlersBestIsHisMostWicketsForTheFewestRuns()
    {
        string BestAfter(string balls)
        {
            TwentyOvers.Begin(userBatsFirst: false).Bowl(balls);
            return Player_Stats.GetFigures("_bestBowlingFigures");
        }

        // Figures read "runs/wickets" and carry over from call to call, so the order matters. "4
        // ct ct 6" gives 4/2 and not 10/2 because the best is fixed when the wicket falls. Run
        // outs earn the bowler nothing, so "ct ro ro" cannot beat it.
        Assert.Equal("6/2", BestAfter("6 ct ct"));
        Assert.Equal("4/2", BestAfter("4 ct ct 6"));
        Assert.Equal("4/2", BestAfter("ct ro ro"));
        Assert.Equal("0/5", BestAfter("ct ct ct ct ct 0"));
        Assert.Equal(1, BowlerData.GetKeyValue<int>("_fiveWicketHauls", MatchController.Instance.Bowler.playerName));
    }

    [GameFact]
    public void TheSidesBestTotalIsTheMostRunsForTheFewestWickets()
    {
        string RecordAfter(string balls)
        {
            TwentyOvers.Begin().Bowl(balls);
            return Player_Stats.GetHighestRunsWRTTeam("_highestRunsScoredWRTTeam", "India");
        }

        // Each innings is measured against the best so far: equal runs win only with fewer
        // wickets, and 13/2 beats 12/0 on runs alone.
        Assert.Equal("12/1", RecordAfter("ct 6 6"));
        Assert.Equal("12/0", RecordAfter("6 6"));
        Assert.Equal("12/0", RecordAfter("ct 6 6"));
        Assert.Equal("13/2", RecordAfter("ct ct 6 6 1"));
    }

    /// <summary>
    /// Stands in for a replay by making the same report twice, first live and then with IsPlaying
    /// set, so that a match which ignores the flag counts the ball double.
    /// </summary>
    sealed class TwoPassReplay : IMatchReplay
    {
        public bool IsEnabled => true;

        public bool IsPlaying { get; private set; }

        public bool IsReplayBall => IsPlaying;

        public bool IsWindingDown => false;

        public bool OwesAWicket => false;

        /// <summary>
        /// Fails the test if running is recorded during the second pass.
        /// </summary>
        public void RecordRunning() => Assert.False(IsPlaying);

        public bool ReportDismissal(WicketType how) => IsPlaying;

        public void Show(Action report)
        {
            report();
            IsPlaying = true;
            report();
            IsPlaying = false;
        }
    }
}
