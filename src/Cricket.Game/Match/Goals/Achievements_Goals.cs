namespace Cricket.Game.Match;

/// <summary>Watches a tour match for feats and reports them to the tour. In any other match it does nothing.</summary>
public static class Achievements_Goals
{
    const float PinchHitterStrikeRate = 200;
    const float SlogFestRunRate = 15;

    // The screens that report an over or an innings can open again, also after a restart of the game. So the last
    // one reported is stored, beside the points it earned.
    const string LastOverReported = "_LastOverReported";
    const string LastInningsReported = "_LastInningsReported";

    static MatchController Match => MatchController.Instance;

    /// <summary>For a ball that is in the over's list but not yet in the figures or the history.</summary>
    public static void PerBall_Achievement(PerBallData thisball)
    {
        if (TourDetails.Current is not { } tour)
            return;

        tour.PerBall_PointsCalculations(thisball, Match.myInningType);
        if (Match.UserBats)
            ReportBatting(tour, thisball);
        else if (Match.UserBowls)
            ReportBowling(tour, thisball);
    }

    /// <summary>Only the player's own batsmen earn the batting goals: the computer's hundred is no feat of his.</summary>
    public static void BatsmanAchievedAMilestone(Milestone milestone, QV_Player player)
    {
        if (TourDetails.Current is not { } tour || !Match.UserBats)
            return;

        if (milestone == Milestone.Fifty)
        {
            tour.Fifty_Batting();
        }
        else if (milestone == Milestone.Century)
        {
            var figures = player._currentMatchBattingStats;
            if (GetPlayerStrikeRate(figures.runScored, figures.BallsFaced) >= PinchHitterStrikeRate)
                tour.CenturyAt200StrikeRate_Batting();
            tour.Century_Batting();
        }
    }

    public static void PerOver_Achievement()
    {
        if (TourDetails.Current is not { } tour || !Match.UserBowls || Match.overBalls < MatchController.ballsInOver)
            return;
        if (!IsNew(LastOverReported, $"{InningsUnderWay} {Match.BattingTeam.BallsFaced}"))
            return;

        // Unlike a maiden on the card, this one is not spoilt by a wide or a no-ball.
        var over = Match.overBallData;
        var isMaiden = over.TrueForAll(ball => ball.runsScored == 0);
        if (isMaiden)
            tour.MaidenOverBowled();
        if (over.TrueForAll(ball => ball.IsLegal))
            tour.CleanOverBowled();
        if (isMaiden && over.Exists(ball => ball.IsBowlersWicket))
            tour.WicketMaidenOverBowled();
    }

    public static void InningsEnd_Achievements(CurrentMatchTeam team)
    {
        if (TourDetails.Current is not { } tour || !IsNew(LastInningsReported, InningsUnderWay))
            return;

        if (Match.UserBats && team.WicketsLost == 0)
            tour.InningsEnd_WithoutLosingWicket_Batting();
        if (Match.UserBats && team.RunRate >= SlogFestRunRate)
            tour.RunRate15_Batting();
        if (Match.UserBowls && team.IsAllOut)
            tour.InningsEnd_ByTakingAllWickets_Bowling();
    }

    /// <param name="team">The winners; none after a draw or a tie.</param>
    public static void MatchEnd_Achievements(CurrentMatchTeam? team)
    {
        if (TourDetails.Current is not { } tour)
            return;

        if (team is null)
            tour.MatchDrawn();
        else if (team.TeamName == Match.myTeam.TeamName)
            tour.MatchWon();
        else if (team.TeamName == Match.enemyTeam.TeamName)
            tour.MatchLost();
    }

    public static void ShowAchievementUnlocked(string achievmentName) =>
        MatchSurroundings.Current?.Scoreboard?.ShowGoal(achievmentName);

    public static float GetPlayerStrikeRate(int runs, int balls) => MathF.Round((float)runs / balls * 100, 2);

    internal static void BeginMatch()
    {
        Store.DeleteKey(MenuModesController.matchMode + LastOverReported);
        Store.DeleteKey(MenuModesController.matchMode + LastInningsReported);
    }

    static string InningsUnderWay => $"{Match.CurrentInning} {Match.myInningType}";

    static bool IsNew(string marker, string occasion)
    {
        var key = MenuModesController.matchMode + marker;
        if (Store.GetString(key) == occasion)
            return false;
        Store.SetString(key, occasion);
        return true;
    }

    static void ReportBatting(TourDetails tour, PerBallData ball)
    {
        if (IsThirdInARow(ball, static each => each.isFour))
        {
            tour.HattrickOfFours_Batting();
        }
        else if (IsThirdInARow(ball, static each => each.isSix))
        {
            tour.HattrickOfSixes_Batting();
        }
        else if (ball.IsWicket)
        {
            tour.WicketLost_Batting();
            if (IsDuck(ball))
                tour.DuckOut_Batting();
        }
    }

    static void ReportBowling(TourDetails tour, PerBallData ball)
    {
        if (ball.IsWicket)
            ReportWicketTaken(tour, ball);
        else if (IsThirdInARow(ball, static each => each.isFour))
            tour.HattrickOfFours_Bowling();
        else if (IsThirdInARow(ball, static each => each.isSix))
            tour.HattrickOfSixes_Bowling();
    }

    static void ReportWicketTaken(TourDetails tour, PerBallData ball)
    {
        tour.WicketTaken_Bowling();

        // A tour counts a hat-trick, or a whole over of wickets, only when it ends on a batsman out for nought.
        if (!IsDuck(ball))
            return;
        tour.DuckOut_Bowling();
        if (IsThirdInARow(ball, static each => each.IsWicket))
            tour.HattrickOfWickets_Bowling();
        var inARow = Enumerable.Reverse(Match.overBallData).TakeWhile(each => each.IsBowlersWicket).Count();
        if (inARow >= MatchController.ballsInOver)
            tour.SixWicketOver_Bowling();
    }

    static bool IsDuck(PerBallData ball) => ball.WicketOf is { _currentMatchBattingStats.runScored: 0 };

    static bool IsThirdInARow(PerBallData ball, Func<PerBallData, bool> feat) =>
        feat(ball) && feat(Match.PreviousBallDataStats) && feat(Match.SecondPreviousBallDataStats);
}
