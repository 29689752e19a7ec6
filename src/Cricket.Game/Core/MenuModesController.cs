namespace Cricket.Game.Core;

/// <summary>What kind of match is being set up or played. The pair outlives every scene.</summary>
public sealed partial class MenuModesController : Singleton<MenuModesController>
{
    public static MatchMode matchMode { get; set; }

    public static GameMode gameMode { get; set; }

    public static void Set(GameMode game, MatchMode match) => (gameMode, matchMode) = (game, match);

    /// <summary>The pair that holds on the main menu.</summary>
    public static void ResetToQuickMatch() => Set(GameMode.QuickMatch, MatchMode.ODI);
}
