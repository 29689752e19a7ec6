/*
 * Wipes what is stored under the old World Tour keys a single time, together with that mode's
 * goals and saved match. ClearOnce does nothing if the marker exists, and otherwise clears and
 * then sets it.
 */
namespace Cricket.Game.Modes;

/// <summary>What the World Tour stored before there were two tours, each with a prefix of its own.</summary>
public static class OldWorldTourKeys
{
    public const string Marker = "ClearWTDataOnce";

    static readonly string[] keys =
    [
        "CurrentRegionIndex",
        "CurrentMatchIndex",
        "WTCurrentLocalID",
        "CurrentWT_Points",
        "CurrentWT_GoldBalls",
        "CurrentWT_GoldTrophies",
        "CurrentWT_DiamondTrophies",
        "WT_MatchesWon",
        "WT_MatchesLost",
        "WT_MatchesDrawn",
        "CurrentSeasonCompleted",
        "WT_GoalsCompleted",
        StoredEleven.WorldTourKey,
    ];

    public static void ClearOnce()
    {
        if (Store.HasKey(Marker))
            return;
        foreach (var key in keys)
            CheckedStore.DeleteKey(key);
        TourGoals.Forget(MatchMode.WorldTourMatch);
        GameSaveLoadSystem.DeleteSavedMatch(MatchMode.WorldTourMatch);
        // Written last, so that a run cut short before this point clears again on the next call.
        Store.SetString(Marker, "true");
    }
}
