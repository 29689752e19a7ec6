namespace Cricket.Game.Core;

public static partial class UtilityMethods
{
    /// <summary>A ground was granted: the open set-up screen stops charging for it.</summary>
    public static void StadiumsPurchased() => MatchSetUpScreen.Shown?.SetStadiumBlockView();

    /// <summary>Whether drinks follow the over that has just ended.</summary>
    public static bool ShowDrinksBreak()
    {
        var match = MatchController.Instance;
        var mode = MenuModesController.matchMode;
        return mode.IsTest
            ? DrinksBreak.IsDueInTest(match.totalOvers, match.currentDay.OversCompleted)
            : mode.IsLimitedOvers && DrinksBreak.IsDueInLimitedOvers(match.totalOvers, match.BattingTeam.BallsFaced);
    }
}
