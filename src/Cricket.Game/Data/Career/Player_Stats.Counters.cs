/*
 * Presents the stored counters of the user's side as plain properties. Nothing is cached: each get
 * reads, and each set writes, the entry whose key has the property's name, through GetKeyValue and
 * SetKeyValue without a team or player. The match mode at the moment of access decides which
 * career is touched, so it must be set first.
 */
namespace Cricket.Game.Data;

// The counters of the user's side in the current match mode.
public static partial class Player_Stats
{
    /// <summary>
    /// Assigning replaces the stored count. With 7 stored, MatchesPlayed += 1 reads 7 and writes 8,
    /// whereas MatchesPlayed = 1 would lose the 7.
    /// </summary>
    public static int MatchesPlayed
    {
        get => GetKeyValue<int>(StatKeys.MatchesPlayed);
        set => SetKeyValue(StatKeys.MatchesPlayed, value);
    }

    public static int MatchesWon
    {
        get => GetKeyValue<int>(StatKeys.MatchesWon);
        set => SetKeyValue(StatKeys.MatchesWon, value);
    }

    public static int MatchesLost
    {
        get => GetKeyValue<int>(StatKeys.MatchesLost);
        set => SetKeyValue(StatKeys.MatchesLost, value);
    }

    /// <summary>
    /// Setting this doesn't touch MatchesWon, so code that wants a win counted in both must set
    /// both.
    /// </summary>
    public static int MultiplayerMatchesWon
    {
        get => GetKeyValue<int>(StatKeys.MultiplayerMatchesWon);
        set => SetKeyValue(StatKeys.MultiplayerMatchesWon, value);
    }

    public static int MultiplayerMatchesLost
    {
        get => GetKeyValue<int>(StatKeys.MultiplayerMatchesLost);
        set => SetKeyValue(StatKeys.MultiplayerMatchesLost, value);
    }

    public static int ExtrasScored
    {
        get => GetKeyValue<int>(StatKeys.ExtrasScored);
        set => SetKeyValue(StatKeys.ExtrasScored, value);
    }

    public static int ExtrasGiven
    {
        get => GetKeyValue<int>(StatKeys.ExtrasGiven);
        set => SetKeyValue(StatKeys.ExtrasGiven, value);
    }

    public static int Wickets
    {
        get => GetKeyValue<int>(StatKeys.Wickets);
        set => SetKeyValue(StatKeys.Wickets, value);
    }

    public static int RunsGiven
    {
        get => GetKeyValue<int>(StatKeys.RunsGiven);
        set => SetKeyValue(StatKeys.RunsGiven, value);
    }

    /// <summary>
    /// PlayerRates reads the same key with a player's name to get that player's runs; without a
    /// name, as here, it means the user's side.
    /// </summary>
    public static int RunsScored
    {
        get => GetKeyValue<int>(StatKeys.RunsScored);
        set => SetKeyValue(StatKeys.RunsScored, value);
    }

    public static int Thirties
    {
        get => GetKeyValue<int>(StatKeys.Thirties);
        set => SetKeyValue(StatKeys.Thirties, value);
    }

    public static int Fifties
    {
        get => GetKeyValue<int>(StatKeys.Fifties);
        set => SetKeyValue(StatKeys.Fifties, value);
    }

    /// <summary>
    /// The key also stands in BowlerData.allKeys, where a player's name goes with it. Renaming or
    /// dropping it would affect the bowlers' figures too, including their economy.
    /// </summary>
    public static int BallsDelivered
    {
        get => GetKeyValue<int>(StatKeys.BallsDelivered);
        set => SetKeyValue(StatKeys.BallsDelivered, value);
    }

    public static int BallsPlayed
    {
        get => GetKeyValue<int>(StatKeys.BallsPlayed);
        set => SetKeyValue(StatKeys.BallsPlayed, value);
    }

    public static int InningsPlayed
    {
        get => GetKeyValue<int>(StatKeys.InningsPlayed);
        set => SetKeyValue(StatKeys.InningsPlayed, value);
    }

    /// <summary>
    /// Stored apart from Wickets; neither is worked out from the other.
    /// </summary>
    public static int WicketsLost
    {
        get => GetKeyValue<int>(StatKeys.WicketsLost);
        set => SetKeyValue(StatKeys.WicketsLost, value);
    }
}
