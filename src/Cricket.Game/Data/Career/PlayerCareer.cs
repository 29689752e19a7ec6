/*
 * Gives each playing role its own entry point to the figures that Player_Stats stores. There is no
 * state here: the methods pass key, player name and value on, and the derived classes add lists of
 * their keys. Since they inherit the same static methods, BatsmanData.GetKeyValue can read a
 * bowler's key just as well.
 */
namespace Cricket.Game.Data;

/// <summary>One player's career in the current match mode. The three roles share one key space.</summary>
public abstract class PlayerCareer
{
    /// <summary>An <c>int</c> (0 if absent) or a <c>string</c> ("0" if absent).</summary>
    public static T GetKeyValue<T>(string key, string playerName) => Player_Stats.GetKeyValue<T>(key, playerName);

    /// <summary>
    /// Write a key with the type its readers ask for: a count as an int, best bowling figures as a
    /// string.
    /// </summary>
    public static void SetKeyValue<T>(string key, string playerName, T value) =>
        Player_Stats.SetKeyValue(key, playerName, value);

    public static void Add(string key, string playerName, int amount = 1) => Player_Stats.Add(key, playerName, amount);
}

public abstract class BatsmanData : PlayerCareer
{
    public static readonly IReadOnlyList<string> allKeys =
    [
        StatKeys.MatchesPlayed,
        StatKeys.InningsPlayed,
        StatKeys.Sixes,
        StatKeys.Fours,
        StatKeys.Thirties,
        StatKeys.Fifties,
        StatKeys.PlayerHundreds,
        StatKeys.RunsScored,
        StatKeys.PlayerBallsFaced,
        StatKeys.PlayerDismissals,
        StatKeys.PlayerBestScore,
    ];
}

public abstract class BowlerData : PlayerCareer
{
    /// <summary>
    /// MatchesPlayed and InningsPlayed stand only in the batsman's list, so going through this one
    /// alone misses them.
    /// </summary>
    public static readonly IReadOnlyList<string> allKeys =
    [
        StatKeys.BallsDelivered,
        StatKeys.PlayerWickets,
        StatKeys.PlayerRunsGiven,
        StatKeys.PlayerBestBowling,
        StatKeys.PlayerExtrasGiven,
    ];

    public static string GetBestBowlingFigures(string key, string playerName) =>
        Player_Stats.GetFigures(key, playerName);

    public static void SetBestBowlingFigures(string key, string playerName, string value) =>
        SetKeyValue(key, playerName, value);
}

public abstract class FeilderData : PlayerCareer
{
    public static readonly IReadOnlyList<string> allKeys =
    [
        StatKeys.PlayerCatches,
        StatKeys.PlayerCatchesDropped,
        StatKeys.PlayerRunOuts,
    ];
}
