namespace Cricket.Game.Modes;

/// <summary>
/// How far a tour has got, and what the feats of its matches are worth. The World Tour and the Test Tour score
/// alike; the stored keys are those of the tour that is the current match mode.
/// </summary>
public sealed class TourDetails
{
    TourDetails() { }

    public static TourDetails WorldTourDetails { get; } = new();

    public static TourDetails TestTourDetails { get; } = new();

    /// <summary>The tour that is the current match mode, if one is.</summary>
    public static TourDetails? Current =>
        MenuModesController.matchMode switch
        {
            MatchMode.WorldTourMatch => WorldTourDetails,
            MatchMode.TestTourMatch => TestTourDetails,
            _ => null,
        };

    public int CurrentRegionIndex { get; set; }

    /// <summary>The next match within the current region.</summary>
    public int CurrentMatchIndex { get; set; }

    public int TotalRegionsInCurrentTour { get; set; }

    public int TotalMatchesInCurrentRegion { get; set; }

    public int TotalMatchesInSeason { get; set; }

    /// <summary>May be negative.</summary>
    public int Points => Read("_CurrentPoints");

    public int GoalsCompleted => Read("_GoalsCompleted");

    public int MatchesWon => Read("_MatchesWon");

    public int MatchesLost => Read("_MatchesLost");

    public int MatchesDrawn => Read("_MatchesDrawn");

    public void PerBall_PointsCalculations(PerBallData ball, MatchController.InningType usersRole) =>
        Award(
            (usersRole, ball.runsScored) switch
            {
                (MatchController.InningType.Batting, 1 or 2 or 3 or 4 or 6) => ball.runsScored,
                (MatchController.InningType.Bowling, 0) => 2,
                (MatchController.InningType.Bowling, _) when !ball.IsLegal => -1,
                _ => 0,
            }
        );

    public void HattrickOfFours_Batting() => Award(10, TourGoals.MasterClass);

    public void HattrickOfSixes_Batting() => Award(15, TourGoals.ExtremeSlogger);

    public void WicketLost_Batting() => Award(-20);

    public void DuckOut_Batting() => Award(-25);

    public void Fifty_Batting() => Award(25, TourGoals.MilkTheBowling);

    public void Century_Batting() => Award(50, TourGoals.Centurion);

    public void CenturyAt200StrikeRate_Batting() => Award(0, TourGoals.PinchHitter);

    public void RunRate15_Batting() => Award(0, TourGoals.SlogFest);

    public void InningsEnd_WithoutLosingWicket_Batting() => Award(100, TourGoals.TheRunFeast);

    public void HattrickOfFours_Bowling() => Award(-5);

    public void HattrickOfSixes_Bowling() => Award(-10);

    public void WicketTaken_Bowling() => Award(25);

    public void DuckOut_Bowling() => Award(30);

    public void HattrickOfWickets_Bowling() => Award(50, TourGoals.BowlingWizard);

    public void SixWicketOver_Bowling() => Award(0, TourGoals.BatsmansNightmare);

    public void MaidenOverBowled() => Award(15, TourGoals.ChokeTheBatsman);

    public void WicketMaidenOverBowled() => Award(0, TourGoals.RhythmAndGlory);

    public void CleanOverBowled() => Award(3);

    public void InningsEnd_ByTakingAllWickets_Bowling() => Award(250, TourGoals.BowlersDelight);

    public void MatchWon() => CountResult("_MatchesWon", points: 25);

    public void MatchLost() => CountResult("_MatchesLost", points: -50);

    public void MatchDrawn() => CountResult("_MatchesDrawn", points: 10);

    static int Read(string counter) => CheckedStore.GetInt(QV_Constants.GET_TOUR_ABREVIATION + counter);

    static void Add(string counter, int amount) =>
        CheckedStore.Add(QV_Constants.GET_TOUR_ABREVIATION + counter, amount);

    static void CountResult(string tally, int points)
    {
        Award(points);
        Add(tally, 1);
    }

    /// <summary>The points are given every time, the goal once a tour.</summary>
    static void Award(int points, string? goal = null)
    {
        Add("_CurrentPoints", points);
        if (goal is null || !TourGoals.Unlock(goal))
            return;
        Add("_GoalsCompleted", 1);
        Achievements_Goals.ShowAchievementUnlocked(goal);
    }
}
