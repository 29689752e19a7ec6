namespace Cricket.Game.FrontEnd;

/// <summary>The stored keys that start-up, the menu and log-out all touch.</summary>
public static class StoredKeys
{
    public const string DefaultModeTeamName = "DefaultModeTeamName";
    public const string OnBoardingDone = "OnBoardingDone";
    public const string WatchedVideoForShots = "WatchRewardedVideoForShots";
    public const string ScreenWidth = "DefaultScreenWidth";
    public const string ScreenHeight = "DefaultScreenHeight";

    /// <summary>Holds 1 once the player has committed an eleven of the team.</summary>
    public static string MyTeam(string teamName) => "My" + teamName;
}
