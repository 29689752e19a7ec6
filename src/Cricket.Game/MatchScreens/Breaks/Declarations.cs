using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.MatchScreens;

/// <summary>When a Test innings may be declared or a follow-on enforced, and when the computer chooses to declare.</summary>
public static class Declarations
{
    /// <summary>A side may not declare itself into a follow-on or a defeat.</summary>
    public static bool IsAllowed(MatchController match) =>
        match.CurrentInning switch
        {
            InningNumber.FirstInning => true,
            InningNumber.SecondInning => !(
                match.BowlingTeam.RunsScored > match.FollowOnRuns && CanEnforceFollowOn(match)
            ),
            InningNumber.ThirdInning => match.Lead >= 0,
            _ => false,
        };

    public static bool CanEnforceFollowOn(MatchController match) =>
        match.CurrentInning == InningNumber.SecondInning && -match.Lead >= match.FollowOnRuns;

    public static bool ComputerDeclares(MatchController match) =>
        match.CurrentInning switch
        {
            InningNumber.FirstInning => HasBattedLongEnough(match),
            InningNumber.SecondInning => LeadsByEnough(match),
            InningNumber.ThirdInning => ChaseRate(match) is { } rate
                && match.Lead
                    >= GetTargetValueForFourthInnings(
                        match.totalOvers,
                        match.GetTotalOversRemainingInMatch(match.currentDay.Name),
                        rate
                    ),
            _ => false,
        };

    /// <summary>What a side scoring at the given rate makes in two sessions, or a share of it.</summary>
    static int GetLeadValueOfRuns(int oversPerDay, float runRate, int percentage) =>
        (int)(oversPerDay * 2 / 3 * runRate * percentage / 100);

    static int GetTargetValueForFourthInnings(int oversPerDay, int oversRemaining, float runRate)
    {
        // Nobody keeps up a short day's pace through a long one.
        var stamina = oversPerDay switch
        {
            90 => 0.8f,
            60 => 0.9f,
            _ => 1,
        };
        return (int)(runRate * stamina * oversRemaining);
    }

    /// <summary>The computer closes its first innings in the last few overs before tea on the second day.</summary>
    static bool HasBattedLongEnough(MatchController match) =>
        match is { currentDay.Number: 2, currentSession: SessionNumber.SecondSession }
        && match.currentDay.OversCompleted >= match.currentDay.PerdayOvers / 3 * 2 - Rng.Range(0, 6);

    static bool LeadsByEnough(MatchController match) =>
        match.currentDay.Number switch
        {
            3 or 5 => match.Lead >= GetLeadValueOfRuns(match.totalOvers, match.TRR, 100),
            4 => match.Lead >= GetLeadValueOfRuns(match.totalOvers, match.TRR, 60)
                || (match.currentSession == SessionNumber.ThirdSession && match.Lead >= 0 && match.IsDayOver),
            _ => false,
        };

    /// <summary>The runs an over that the computer wants to ask of the side batting last.</summary>
    static int? ChaseRate(MatchController match) =>
        match.currentDay.Number switch
        {
            3 => match.isFollowOn ? 8 : 7,
            4 => 9,
            5 => 11 + (int)match.currentSession,
            _ => null,
        };
}
