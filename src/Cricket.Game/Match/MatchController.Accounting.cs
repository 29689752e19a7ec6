namespace Cricket.Game.Match;

// The dead ball: from the record of a delivery to the book, the strike and the end of the over.
public sealed partial class MatchController
{
    /// <summary>One of the two batsmen is out and has not been replaced.</summary>
    public bool AwaitsBatsman => IsOut(striker) || IsOut(nonStriker);

    /// <summary>A dead ball is in the book, the strike turned and the over ended if it was due.</summary>
    public event Action? BallEntered;

    /// <summary>Counts the dead ball, looks for a result and, after the sixth legal ball, ends the over.</summary>
    public void BallIncrement()
    {
        var ball = CurrentBallDataStats;
        Settle(ball);
        if (ball.IsLegal)
            overBalls++;
        if (overStats.Count < overBalls)
            overStats.Add(ball.Chip);

        overBallData.Add(ball);
        Achievements_Goals.PerBall_Achievement(ball);
        UpdateBallStats();

        Scoreboard?.ShowScore();
        GetAnyWinLoseScenario();
        Field?.ClearBall(ball);
        if (overBalls == ballsInOver)
        {
            EndOver(ball);
        }
        else
        {
            Scoreboard?.ShowOvers();
            Scoreboard?.ShowChips();
        }
        Scoreboard?.ShowTarget();
        BallEntered?.Invoke();
    }

    public void SwitchBatsmen() => (striker, nonStriker) = (nonStriker, striker);

    /// <summary>
    /// Whether the next batsman goes to the non-striker's end. He takes the end of the man who is out, once the strike
    /// has turned for the ball, so the over's end and a stumping or run-out off its last ball need no rule of their own.
    /// </summary>
    public bool GetBatsmanWicketFallEnd() => IsOut(nonStriker);

    /// <summary>Whether the bowler is to be introduced before this ball. Notes him as used if it opens an over.</summary>
    public bool BowlersFirstBallInMatch(QV_Player player)
    {
        if (Replay is { IsReplayBall: true })
            return false;

        var isNewToInnings = overBallData.Count == 0 && AddOnce(bowlersUsedForOvers, player);
        return IsTest ? isNewToInnings : player._currentMatchBowlingStats is { Ballsdelivered: <= 0, runsGiven: <= 0 };
    }

    /// <summary>Whether the batsman is to be introduced before this ball. He is so only once an innings.</summary>
    public bool BatsmanFirstBallInMatch(QV_Player player) => AddOnce(batsmenUsedinInning, player);

    static bool IsOut(QV_Player? batsman) => batsman is { _currentMatchBattingStats.hasDismissed: true };

    static bool AddOnce(List<QV_Player> players, QV_Player player)
    {
        if (players.Contains(player))
            return false;
        players.Add(player);
        return true;
    }

    /// <summary>Brings the reports of a ball into line with one another and with the laws.</summary>
    void Settle(PerBallData ball)
    {
        ball.batsman = Striker;
        ball.isFreeHit = NextBallFreeHit && ball.IsLegal;
        if (!ball.IsWicket)
            return;

        // The outcome model draws its dismissals without a thought for no-balls and free hits.
        if (!Stands(ball.wicket))
        {
            (ball.wicket, ball.WicketOf) = (WicketType.None, null);
            return;
        }

        // A ball that reached the bat, the pads or the stumps was no wide.
        if (ball.IsWide && ball.wicket is not (WicketType.StumpOut or WicketType.RunOut))
            ball.ball = BallType.legit;
        if (ball is { wicket: WicketType.CatchOut, runsScored: > 0 })
            ball.runsScored--;
        if (ball.IsFieldersWicket)
            ball.FielderInvolved ??= Rng.Pick(BowlingTeam.Playing11);
        ball.WicketOf ??= Striker;
    }

    /// <summary>Enters the current ball in the book and moves it into the history.</summary>
    public void UpdateBallStats()
    {
        var ball = CurrentBallDataStats;
        var side = BattingTeam;

        // In live play the wicket is already up: since its report, or since the end of its replay.
        if (ball.IsWicket && Autoplay)
            side.WicketsLost++;
        Scorebook.Enter(ball, side, Striker, Bowler);
        CareerLedger.EnterBall(ball, Striker, Bowler, myInningType);
        CreditMaiden(ball);
        if (!ball.IsWide)
            NextBallFreeHit = ball.IsNoBall && IsLimitedOvers;
        (matchScore, matchWickets, _currentRunRate) = (side.RunsScored, side.WicketsLost, side.RunRate);

        if (ball.WicketOf is { } dismissed)
            Scoreboard?.ShowDismissal(dismissed, ball.wicket);
        RecordManage(Striker, Bowler);
        RotateStrike(ball);
        Scoreboard?.ShowBall(ball);
        PerBallFullOverData.Add(ball);

        // With replays on, a dismissal has been signalled before its replay.
        if (!Autoplay && !(ball.IsWicket && ReplaysAreOn))
            UmpireSignalsForBall();
        MoveBallIntoHistory();
    }

    void CreditMaiden(PerBallData ball)
    {
        var endsOver = ball.IsLegal && overBalls == ballsInOver;
        if (endsOver && overBallData.TrueForAll(each => BallScore.Of(each).AgainstBowler == 0))
            Bowler._currentMatchBowlingStats.maidenOvers++;
    }

    void RotateStrike(PerBallData ball)
    {
        var attempt = ball.IsRunOut && !Autoplay && Field is not null ? Field.RunAttempt : RunAttempt.None;
        if (!StrikeRule.Changes(ball, endsOver: overBalls == ballsInOver, attempt))
            return;
        SwitchBatsmen();
        Field?.ChangeEnds();
    }

    void MoveBallIntoHistory()
    {
        ThirdPreviousBallDataStats = SecondPreviousBallDataStats;
        SecondPreviousBallDataStats = PreviousBallDataStats;
        PreviousBallDataStats = CurrentBallDataStats;
        ResetPerBallStats();
    }

    void EndOver(PerBallData sixthBall)
    {
        Field?.SixthBallBowled();
        if (IsTest && overs == totalOvers)
            overs = 0;

        // After a wicket it is the batsman's walk off that leads on to the over summary.
        if (sixthBall.IsWicket || IsDecided || BattingTeam.IsAllOut || overs >= totalOvers)
            return;

        // With a different bowler for every over there is no bowler left to choose, so the summary opens directly.
        var everyOverIsAllotted = !UserBats && bowlersUsedForOvers.Count >= totalOvers;
        if (IsTest || !everyOverIsAllotted)
            Flow.EndOver();
        if (everyOverIsAllotted)
        {
            Field?.ShowWholeGround();
            Flow.OpenOverSummary();
        }
    }
}
