/*
 * Carries the match from one over, innings or Test day to the next. NextOver closes a bowled over
 * and may end the innings; InningIncrement settles who bats next and asks Flow for openers;
 * StartNewInnings then prepares the counters and the scoreboard. They share overs, which counts
 * the innings' overs in limited-overs cricket but the day's overs in a Test.
 */
namespace Cricket.Game.Match;

// Overs, innings and the days of a Test.
public sealed partial class MatchController
{
    /// <summary>The five days of a Test, in order.</summary>
    internal TestMatchPerday[] Days => [day1, day2, day3, day4, day5];

    public void StartNewInnings(bool myTeamBats)
    {
        myInningType = myTeamBats ? InningType.Batting : InningType.Bowling;
        (bowlersUsedForOvers, batsmenUsedinInning) = ([], []);
        // A resumed innings keeps its counters and takes its score from the batting side, unless
        // it was resumed before its first ball.
        if (!savedMatchLoaded || allowToResetNewInningValues)
            ClearInningsCounters();
        else
            (matchScore, matchWickets) = (BattingTeam.RunsScored, BattingTeam.WicketsLost);
        allowToResetNewInningValues = false;

        if (IsTest && CurrentInning == InningNumber.FirstInning)
        {
            (FirstInningsTeam, SecondInningsTeam) = (BattingTeam, BowlingTeam);
            Scoreboard?.ShowStageOfMatch();
        }
        SetTargetRunRate();
        Field?.BeginInnings();
        Scoreboard?.ShowSides();
        Scoreboard?.ShowScore();
        Scoreboard?.ShowTarget();
    }

    /// <summary>Counts the over that has been bowled. Answers whether it was the last of a limited-overs innings.</summary>
    public bool NextOver()
    {
        // Zeroing overBalls below makes a repeated call stop here, so one over is not counted
        // twice.
        if (overBalls == 0)
            return false;

        (overStats, overBalls) = ([], 0);
        overs++;
        var endsInnings = IsLimitedOvers && overs == totalOvers;
        if (endsInnings && lastInnings)
            DecideChase();
        else if (endsInnings)
            Flow.WalkOffAfterInnings();
        else if (IsTest)
            CountOverOfTheDay();

        Field?.BeginOver();
        Scoreboard?.ShowOvers();
        Scoreboard?.ShowChips();
        return endsInnings;
    }

    /// <summary>
    /// NextOver leaves this list alone. BowlersFirstBallInMatch notes a bowler as used only while
    /// it is empty, so clear it before the next over's first ball.
    /// </summary>
    public void ClearOverBallData() => overBallData = [];

    /// <summary>Moves on to the next innings, if there is one, and has its openers chosen.</summary>
    public void InningIncrement()
    {
        TFH_Info = NoMilestone;
        _currentRunRate = 0;
        ForgetRecentBalls();
        if (IsTest)
        {
            NextTestInnings();
        }
        else if (lastInnings)
        {
            _targetScore = NoTarget;
        }
        else if (IsLimitedOvers)
        {
            (lastInnings, _targetScore) = (true, BattingTeam.RunsScored);
            if (UserBats)
                CurrentInningNumber++;
            // The target was stored before this change of sides and is the bare total: 150 runs
            // leave 150, not 151.
            HandOver(userBatsNext: !UserBats);
        }
    }

    public void TestMatchInningComplete() => Flow.OpenTestInningsSummary();

    /// <summary>Begins the next day. After the fifth the match is drawn instead, which the caller is left to show.</summary>
    public void UpdateTheDay()
    {
        if (currentDay.IsLast)
            DrawMatch();
        else
            BeginDay(currentDay.Number + 1);
    }

    /// <summary>
    /// On day 2 of five, with 90 overs a day and 30 bowled, this gives 4 * 90 - 30 = 330. A name
    /// that yields no day number gives 0.
    /// </summary>
    public int GetTotalOversRemainingInMatch(string current_match_day) =>
        TestMatchPerday.NumberOf(current_match_day) is var day and > 0
            ? (TestMatchPerday.DaysInATest - day + 1) * totalOvers - overs
            : 0;

    void ClearInningsCounters()
    {
        ForgetRecentBalls();
        (BattingTeam.BallsFaced, matchScore, matchWickets) = (0, 0, 0);

        // In a Test the count is of the day's overs, whoever bats.
        if (!IsTest)
            overs = 0;
    }

    void CountOverOfTheDay()
    {
        Scoreboard?.ClearOverStrips();
        currentDay.OversCompleted++;
        // Only overs wraps to 0 at the day's full count; OversCompleted keeps its total.
        if (overs == totalOvers)
            overs = 0;
    }

    /// <summary>
    /// Days count from 1, and a number past the fifth would overrun the array, hence the IsLast
    /// check in UpdateTheDay.
    /// </summary>
    void BeginDay(int number)
    {
        currentDay = Days[number - 1];
        currentDay.Begin(number, totalOvers);
        currentSession = SessionNumber.FirstSession;
        Scoreboard?.ShowStageOfMatch();
    }

    void NextTestInnings()
    {
        if (!IsDecided && CurrentInning != InningNumber.FourthInning)
        {
            var battingSideFollowsOn = isFollowOn && CurrentInning == InningNumber.SecondInning;
            // Normally the flag is false and the sides swap; in a follow-on it is true, so the
            // side that has just batted bats again. Both values must be read before CurrentInning
            // moves on.
            var userBatsNext = UserBats == battingSideFollowsOn;
            CurrentInning++;
            if (CurrentInning == InningNumber.ThirdInning)
                BeginSecondRound(userBatsNext);
            else if (CurrentInning == InningNumber.FourthInning)
                Scoreboard?.WithdrawDeclaration();
            HandOver(userBatsNext);
        }
        Scoreboard?.ShowStageOfMatch();
        allowToResetNewInningValues = false;
    }

    void BeginSecondRound(bool userBatsThird)
    {
        // Both first innings are kept before either side is reset for its second.
        myTeam.KeepFirstInnings();
        enemyTeam.KeepFirstInnings();
        myTeam.ResetForSecondInnings();
        enemyTeam.ResetForSecondInnings();
        (ThirdInningsTeam, FourthInningsTeam) = userBatsThird ? (myTeam, enemyTeam) : (enemyTeam, myTeam);
    }

    void HandOver(bool userBatsNext)
    {
        myInningType = userBatsNext ? InningType.Batting : InningType.Bowling;
        Flow.ChooseOpeners();
    }
}
