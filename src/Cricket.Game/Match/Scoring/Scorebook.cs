/*
 * Adds one delivery to the running figures of the side, the striker, the bowler and, on a wicket,
 * the dismissed batsman and the fielder. BallScore first splits the runs, and the other steps
 * share that split so that the figures agree. Everything is added to what is there, so each ball
 * must be entered exactly once.
 */
namespace Cricket.Game.Match;

/// <summary>Enters a dead ball in the figures of the batting side and the players involved.</summary>
static class Scorebook
{
    public static void Enter(PerBallData ball, CurrentMatchTeam side, QV_Player striker, QV_Player bowler)
    {
        var score = BallScore.Of(ball);
        side.RunsScored += score.Total;
        side.Extras += score.Extras;
        // Only legal balls advance the side's count. The striker's count below differs: it leaves
        // out wides but includes no-balls.
        if (ball.IsLegal)
            side.BallsFaced++;

        var batting = striker._currentMatchBattingStats;
        batting.runScored += score.OffTheBat;
        if (!ball.IsWide)
            batting.BallsFaced++;

        var bowling = bowler._currentMatchBowlingStats;
        ChargeBowler(ball, score, bowling);
        if (ball.IsBatsmansBoundary)
            EnterBoundary(ball.isSix, side, batting, bowling);
        // The dismissed man is taken from the ball, not from the striker, since a run out can
        // remove either batsman.
        if (ball is { IsWicket: true, WicketOf: { } dismissed })
            EnterDismissal(ball, dismissed._currentMatchBattingStats, bowler);
    }

    static void ChargeBowler(PerBallData ball, BallScore score, CM_BowlingStats bowling)
    {
        bowling.runsGiven += score.AgainstBowler;
        bowling.extrasGiven += score.BowlersExtras;
        // Wides are counted in runs and no-balls in deliveries: a wide on which two were run adds
        // three here, a no-ball adds one whatever was scored.
        if (ball.IsWide)
            bowling.wideBallsBowled += score.BowlersExtras;
        else if (ball.IsNoBall)
            bowling.noBallsBowled++;
        else
            bowling.Ballsdelivered++;
        // Byes are not charged to the bowler, so a ball that yields two byes is still a dot ball
        // for him.
        if (score.AgainstBowler == 0)
            bowling.numOfDotBalls++;
    }

    static void EnterBoundary(bool isSix, CurrentMatchTeam side, CM_BattingStats batting, CM_BowlingStats bowling)
    {
        side.BoundriesHit++;
        (isSix ? ref batting.sixesHit : ref batting.foursHit)++;
        (isSix ? ref bowling.SixesHit : ref bowling.FoursHit)++;
    }

    static void EnterDismissal(PerBallData ball, CM_BattingStats dismissed, QV_Player bowler)
    {
        dismissed.WicketType = ball.wicket;
        dismissed.BowledBy = bowler.DisplayThisName;
        dismissed.hasDismissed = true;
        dismissed.isOnCrease = false;
        if (ball.IsBowlersWicket)
            bowler._currentMatchBowlingStats.wicketsScored++;

        // Without a fielder's part in the wicket the entry ends here, with the batsman's and
        // bowler's figures already complete.
        if (ball is not { IsFieldersWicket: true, FielderInvolved: { } fielder })
            return;
        dismissed.FielderInvolved = fielder.DisplayThisName;
        var fielding = fielder._currentMatchFeildingStats;
        (ball.IsRunOut ? ref fielding.runouts : ref fielding.catches)++;
    }
}
