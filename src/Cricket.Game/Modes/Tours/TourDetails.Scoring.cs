/*
 * Turns events of a match into stored points, goals and results for one tour. Each event method
 * passes its worth from TourPoints, and sometimes a goal, to Award, which adds to the totals kept
 * under this tour's prefix. Goals are keyed by the current match mode instead, so the events must
 * be reported to the instance that Current gives, or a goal would be filed under another tour.
 */
namespace Cricket.Game.Modes;

// What a match reports. The World Tour and the Test Tour score alike.
public sealed partial class TourDetails
{
    /// <summary>
    /// The arms are tried in order, so legality matters only once a bowler has conceded runs.
    /// Batting, a four adds 4 × 1 = 4 points; bowling, a dot adds 2, and a wide that costs 3 runs
    /// takes off a flat 1.
    /// </summary>
    public void PerBall_PointsCalculations(PerBallData ball, MatchController.InningType usersRole) =>
        Award(
            (usersRole, ball.runsScored) switch
            {
                (MatchController.InningType.Batting, 1 or 2 or 3 or 4 or 6) => ball.runsScored * TourPoints.PerRun,
                (MatchController.InningType.Bowling, 0) => TourPoints.DotBall,
                (MatchController.InningType.Bowling, _) when !ball.IsLegal => TourPoints.RunsOffABadBall,
                _ => 0,
            }
        );

    public void HattrickOfFours_Batting() => Award(TourPoints.ThreeFours, TourGoals.MasterClass);

    public void HattrickOfSixes_Batting() => Award(TourPoints.ThreeSixes, TourGoals.ExtremeSlogger);

    public void WicketLost_Batting() => Award(TourPoints.WicketLost);

    public void DuckOut_Batting() => Award(TourPoints.OutForADuck);

    public void Fifty_Batting() => Award(TourPoints.Fifty, TourGoals.MilkTheBowling);

    public void Century_Batting() => Award(TourPoints.Century, TourGoals.Centurion);

    /// <summary>
    /// Worth no points of its own, only the goal; the points for a hundred come from
    /// Century_Batting.
    /// </summary>
    public void CenturyAt200StrikeRate_Batting() => Award(0, TourGoals.PinchHitter);

    public void RunRate15_Batting() => Award(0, TourGoals.SlogFest);

    public void InningsEnd_WithoutLosingWicket_Batting() => Award(TourPoints.NoWicketLost, TourGoals.TheRunFeast);

    public void HattrickOfFours_Bowling() => Award(TourPoints.HitForThreeFours);

    public void HattrickOfSixes_Bowling() => Award(TourPoints.HitForThreeSixes);

    public void WicketTaken_Bowling() => Award(TourPoints.WicketTaken);

    public void DuckOut_Bowling() => Award(TourPoints.DuckTaken);

    public void HattrickOfWickets_Bowling() => Award(TourPoints.HatTrick, TourGoals.BowlingWizard);

    public void SixWicketOver_Bowling() => Award(0, TourGoals.BatsmansNightmare);

    public void MaidenOverBowled() => Award(TourPoints.Maiden, TourGoals.ChokeTheBatsman);

    public void WicketMaidenOverBowled() => Award(0, TourGoals.RhythmAndGlory);

    public void CleanOverBowled() => Award(TourPoints.CleanOver);

    public void InningsEnd_ByTakingAllWickets_Bowling() => Award(TourPoints.AllWickets, TourGoals.BowlersDelight);

    public void MatchWon() => CountResult(WonKey, TourPoints.Won);

    public void MatchLost() => CountResult(LostKey, TourPoints.Lost);

    public void MatchDrawn() => CountResult(DrawnKey, TourPoints.Drawn);

    /// <summary>
    /// Takes the key without its prefix. A World Tour defeat adds -50 to the points and 1 to
    /// "WT_MatchesLost".
    /// </summary>
    void CountResult(string tally, int points)
    {
        Award(points);
        CheckedStore.Add(prefix + tally, 1);
    }

    /// <summary>The points are given every time, the goal once a tour.</summary>
    void Award(int points, string? goal = null)
    {
        CheckedStore.Add(prefix + PointsKey, points);
        // Unlock changes the stored state and answers true only for a goal that was still locked.
        // A second century therefore adds its 50 points above but stops here, which keeps the
        // count of goals from rising twice.
        if (goal is null || !TourGoals.Unlock(goal))
            return;
        CheckedStore.Add(prefix + GoalsKey, 1);
        Achievements_Goals.ShowAchievementUnlocked(goal);
    }
}
