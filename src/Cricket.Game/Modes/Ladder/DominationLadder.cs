namespace Cricket.Game.Modes;

/// <summary>How far up the T20 ladder the player has climbed.</summary>
public static class DominationLadder
{
    public const int Levels = 14;
    public const string ReachedKey = "CurrentT20WorldDominationMatch";
    public const string PlayingKey = "CurrentT20WorldDominationCurrentMatch";
    public const string CompletedKey = "T20WorldDominationCompleted";
    public const string CompletedOnceKey = "T20WorldDominationCompletedOnce";
    public const string CupPassKey = "T20WC_Pass";

    public static string ResultKey(int level) => $"{ReachedKey}_{level}_Result";

    /// <summary>Winning an earlier level again climbs no higher. The top earns a pass to the T20 World Cup.</summary>
    public static void T20WD_MatchCompleted(string marginText)
    {
        var reached = CheckedStore.GetInt(ReachedKey);
        CheckedStore.SetString(ResultKey(reached), $"By {marginText}");
        if (CheckedStore.GetInt(PlayingKey) < reached || CheckedStore.Add(ReachedKey, 1) < Levels)
            return;
        CheckedStore.SetInt(CompletedKey, 1);
        CheckedStore.SetInt(CompletedOnceKey, 1);
        CheckedStore.Add(CupPassKey, 1);
    }
}
