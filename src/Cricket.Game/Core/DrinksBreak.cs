namespace Cricket.Game.Core;

/// <summary>After which overs the drinks come out.</summary>
public static class DrinksBreak
{
    public static bool IsDueInLimitedOvers(int totalOvers, int ballsFaced) =>
        (totalOvers, ballsFaced / 6) is (5, 2) or (10, 4) or (15 or 20, 5) or (30, 5 or 10) or (50, 5 or 10 or 15);

    /// <param name="oversCompletedToday">Without the over that has just ended, which is counted afterwards.</param>
    public static bool IsDueInTest(int oversPerDay, int oversCompletedToday) =>
        (oversPerDay, oversCompletedToday) is (30, 4 or 14 or 24) or (60, 9 or 29 or 49) or (90, 14 or 44 or 74);
}
