namespace Cricket.Game.Scenes;

/// <summary>
/// Builds the main menu and every screen that is reached from it. Each step hangs one feature's screens on the hub's
/// panels. Components wake once the last step is done, in the order in which they were added.
/// </summary>
public static partial class MenuScene
{
    public static void Build()
    {
        var menu = BuildFrontEnd();
        BuildQuickMatch(menu);
        BuildCupsAndLadder(menu);
        BuildTestMatch(menu);
        BuildLeagues(menu);
        BuildTours(menu);
        BuildLockerRoom(menu);
        BuildRewards(menu);
        BuildPromotion(menu);
        BuildAccount();
        BuildMultiplayer(menu);
    }
}
