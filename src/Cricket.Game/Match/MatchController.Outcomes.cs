namespace Cricket.Game.Match;

// What happens on a ball that nobody plays out: in autoplay, and as the aim of the computer's batsman.
public sealed partial class MatchController
{
    const int ShortestInnings = 2;

    /// <summary>On top of the pace of any two-over innings, when it is the computer's own side that bats.</summary>
    const float ComputersSprint = 1.25f;

    /// <summary>The runs an over that the batting side aims for. It is fixed for an innings or a stretch of autoplay.</summary>
    public float TRR = 10;

    /// <summary>For tuning: every ball is decided by <see cref="testRandomValue"/> in place of a drawn number.</summary>
    public bool useTestRandomValue;
    public int testRandomValue = 5;

    /// <summary>Rounds up only from six tenths.</summary>
    public static int RoundOffToInt(float num)
    {
        var (whole, tenths) = Math.DivRem((int)(num * 10), 10);
        return tenths > 5 ? whole + 1 : whole;
    }

    public float GetCurrentStrengthOfMyTeam() => TeamStrength.teamCombinedStrength(myTeam.Playing11);

    public float GetCurrentStrengthOfOpponentTeam() => TeamStrength.teamCombinedStrength(enemyTeam.Playing11);

    /// <summary>Decides the whole of the current ball, which is now and then an extra.</summary>
    public void PredictCurrentBallScore()
    {
        var ball = CurrentBallDataStats;
        ball.batsman = striker;
        ball.FielderInvolved = Rng.Pick(BowlingTeam.Playing11);
        if (Rng.Range(0, 100) < Rng.Range(0, 4))
            FindBallType(ball);
        else
            CalculateWhatHappenedOnBall(ball);
    }

    /// <summary>Fills a record with the outcome of a fair delivery, and returns it.</summary>
    public PerBallData CalculateWhatHappenedOnBall(PerBallData ballDataStats)
    {
        var ball = ballDataStats;
        ball.ball = BallType.legit;
        var situation = new InningsSituation(IsTest, totalOvers, overs, overBalls, _currentRunRate, TRR);
        switch (useTestRandomValue ? testRandomValue : OutcomeNumber.Draw(situation))
        {
            // Autoplay cannot take a new batsman and a new over together.
            case <= OutcomeNumber.Wicket when Autoplay && BattingTeam.BallsIntoOver == ballsInOver - 1:
                ball.runsScored = Rng.Range(0, 3);
                break;
            case <= OutcomeNumber.Wicket:
                FindWicketType(ball);
                break;
            case <= OutcomeNumber.Dot:
                ball.runsScored = 0;
                break;
            case <= OutcomeNumber.Single:
                CreditRuns(ball, 1);
                break;
            case <= OutcomeNumber.Double:
                CreditRuns(ball, 2);
                break;
            case <= OutcomeNumber.Triple:
                CreditRuns(ball, 3);
                break;
            case <= OutcomeNumber.Four:
                (ball.runsScored, ball.isFour) = (4, true);
                break;
            case <= OutcomeNumber.Six:
                (ball.runsScored, ball.isSix) = (6, true);
                break;
        }
        return ball;
    }

    /// <summary>About one in ten are byes or leg byes.</summary>
    static void CreditRuns(PerBallData ball, int runs)
    {
        var roll = Rng.Range(0, 100);
        var byesUpTo = Rng.Range(0, 5);
        var legByesUpTo = byesUpTo + Rng.Range(5, 10);
        if (roll <= byesUpTo)
            ball.byScore = runs;
        else if (roll <= legByesUpTo)
            ball.legByScore = runs;
        else
            ball.runsScored = runs;
    }

    void FindBallType(PerBallData ball)
    {
        if (Rng.Range(0, 80) <= 40)
            CalculateWhatHappenedOnBall(ball).ball = BallType.noBall;
        else
            (ball.ball, ball.runsScored) = (BallType.WideBall, Rng.Range(0, 2));
    }

    void FindWicketType(PerBallData ball)
    {
        ball.wicket = Rng.Range(0, 100) switch
        {
            <= 50 => WicketType.CatchOut,
            <= 70 => WicketType.Bowled,
            <= 95 => WicketType.LBW,
            _ => WicketType.RunOut,
        };
        ball.WicketOf = ball.IsRunOut && Rng.Range(0, 10) > 5 ? nonStriker : striker;
        if (ball.IsRunOut)
            ball.runsScored = Rng.Range(0, 3);
        if (ball.IsFieldersWicket && myInningType != InningType.None)
            ball.FielderInvolved = Rng.Pick(BowlingTeam.Playing11);
    }

    void SetTargetRunRate()
    {
        if (myInningType == InningType.None)
            return;

        var strength = UserBats ? GetCurrentStrengthOfMyTeam() : GetCurrentStrengthOfOpponentTeam();
        var natural = TargetRunRate.Natural(strength, matchDifficulty, IsTest);
        var form = TeamForm.Of(BattingTeam.Playing11.FirstOrDefault()?.teamName);
        float? badDayFactor = Rng.Value <= form.BadDayChance ? form.BadDayFactor : null;
        TRR = IsTest ? AdjustTRR_forTestMatch(natural, badDayFactor) : AdjustTRR(natural, badDayFactor);
    }

    float AdjustTRR(float natural, float? badDayFactor)
    {
        var required = lastInnings ? _targetScore / totalOvers : 0;
        var computerSprints = UserBowls && totalOvers <= ShortestInnings;
        var rate = TargetRunRate.ForLimitedOvers(natural, totalOvers, required, computerSprints ? null : badDayFactor);
        return computerSprints && totalOvers == ShortestInnings ? rate * ComputersSprint : rate;
    }

    float AdjustTRR_forTestMatch(float natural, float? badDayFactor)
    {
        var runsToChase =
            CurrentInning == InningNumber.FourthInning ? BowlingTeam.AggregateRuns - BattingTeam.RunsScored_I1 : 0;
        var required = runsToChase > 0 ? (float)runsToChase / GetTotalOversRemainingInMatch(currentDay.Name) : 0;
        return TargetRunRate.ForTest(natural, required, badDayFactor);
    }
}
