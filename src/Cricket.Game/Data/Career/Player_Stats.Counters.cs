namespace Cricket.Game.Data;

// The counters of the user's side in the current match mode.
public static partial class Player_Stats
{
    public static int MatchesPlayed
    {
        get => GetKeyValue<int>("_matchesPlayed");
        set => SetKeyValue("_matchesPlayed", value);
    }

    public static int MatchesWon
    {
        get => GetKeyValue<int>("_matchesWon");
        set => SetKeyValue("_matchesWon", value);
    }

    public static int MatchesLost
    {
        get => GetKeyValue<int>("_matchesLost");
        set => SetKeyValue("_matchesLost", value);
    }

    public static int MultiplayerMatchesWon
    {
        get => GetKeyValue<int>("_multiplayerMatchesWon");
        set => SetKeyValue("_multiplayerMatchesWon", value);
    }

    public static int MultiplayerMatchesLost
    {
        get => GetKeyValue<int>("_multiplayerMatchesLost");
        set => SetKeyValue("_multiplayerMatchesLost", value);
    }

    public static int ExtrasScored
    {
        get => GetKeyValue<int>("_allTimeExtrasScored");
        set => SetKeyValue("_allTimeExtrasScored", value);
    }

    public static int ExtrasGiven
    {
        get => GetKeyValue<int>("_allTimeExtrasGiven");
        set => SetKeyValue("_allTimeExtrasGiven", value);
    }

    public static int Wickets
    {
        get => GetKeyValue<int>("_WicketsScored");
        set => SetKeyValue("_WicketsScored", value);
    }

    public static int RunsGiven
    {
        get => GetKeyValue<int>("_runsGiven");
        set => SetKeyValue("_runsGiven", value);
    }

    public static int RunsScored
    {
        get => GetKeyValue<int>("_runsScored");
        set => SetKeyValue("_runsScored", value);
    }

    public static int Thirties
    {
        get => GetKeyValue<int>("_thirtiesScored");
        set => SetKeyValue("_thirtiesScored", value);
    }

    public static int Fifties
    {
        get => GetKeyValue<int>("_fiftiesScored");
        set => SetKeyValue("_fiftiesScored", value);
    }

    public static int BallsDelivered
    {
        get => GetKeyValue<int>("_ballsDelivered");
        set => SetKeyValue("_ballsDelivered", value);
    }

    public static int BallsPlayed
    {
        get => GetKeyValue<int>("_ballsPlayed");
        set => SetKeyValue("_ballsPlayed", value);
    }

    public static int InningsPlayed
    {
        get => GetKeyValue<int>("_inningsPlayed");
        set => SetKeyValue("_inningsPlayed", value);
    }

    public static int WicketsLost
    {
        get => GetKeyValue<int>("_wicketsLost");
        set => SetKeyValue("_wicketsLost", value);
    }
}
