using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.MatchScreens;

/// <summary>What was due when a match was saved.</summary>
public enum ResumePoint
{
    LineUps,
    Openers,
    OpeningBowler,
    NextBall,
    NewBatsman,
    NewBowler,
    OverSummary,
    InningsSummary,

    /// <summary>The chase had been set up but not begun; it is set up again from the first innings' summary.</summary>
    BeforeTheChase,

    /// <summary>The last wicket of a Test innings had fallen, and what follows from it had not been shown.</summary>
    AllOut,
    TestInningsSummary,
    SessionBreak,
    NextDay,
}

/// <summary>The screens' own part of a saved match.</summary>
public readonly record struct SavedSelections(bool HasBatsman, bool HasBowler, bool IsInningsClosed, bool IsBreakTaken);

public static class ResumePoints
{
    public static ResumePoint Find(MatchController match, MatchMode mode, SavedSelections saved) =>
        (mode.IsTest ? BetweenTestInnings(match, saved) : BetweenInnings(match)) ?? WithinInnings(match, mode, saved);

    static ResumePoint? BetweenInnings(MatchController match) =>
        match switch
        {
            { AwaitsFirstBall: true } => match.lastInnings ? ResumePoint.BeforeTheChase : ResumePoint.LineUps,
            { lastInnings: true } => null,
            _ when match.BattingTeam.IsAllOut || match.BattingTeam.BallsFaced == match.BallsInInnings =>
                ResumePoint.InningsSummary,
            _ => null,
        };

    static ResumePoint? BetweenTestInnings(MatchController match, SavedSelections saved)
    {
        if (saved.IsInningsClosed)
            return ResumePoint.TestInningsSummary;
        if (match.BattingTeam.IsAllOut)
            return ResumePoint.AllOut;
        if (!match.AwaitsFirstBall)
            return null;
        if (match.CurrentInning == InningNumber.FirstInning)
            return ResumePoint.LineUps;

        return (saved.HasBatsman, saved.HasBowler) switch
        {
            (true, true) => ResumePoint.NextBall,
            (true, false) => ResumePoint.OpeningBowler,
            (false, true) => ResumePoint.Openers,
            _ => match.UserBats ? ResumePoint.Openers : ResumePoint.OpeningBowler,
        };
    }

    static ResumePoint WithinInnings(MatchController match, MatchMode mode, SavedSelections saved)
    {
        // Six balls that no summary has closed yet, whatever has been selected.
        if (match.overBalls >= ballsInOver)
            return ResumePoint.OverSummary;

        var needsBatsman = match.PreviousBallDataStats.IsWicket && !saved.HasBatsman;
        if (saved.HasBowler || match.BattingTeam.BallsIntoOver != 0)
            return needsBatsman ? ResumePoint.NewBatsman : ResumePoint.NextBall;

        if (mode.IsTest && match.IsSessionOver)
            return saved.IsBreakTaken ? ResumePoint.NextDay : ResumePoint.SessionBreak;
        return needsBatsman && match.UserBats ? ResumePoint.NewBatsman : ResumePoint.NewBowler;
    }
}
