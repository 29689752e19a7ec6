namespace Cricket.Game.Modes;

public enum GoalState
{
    Locked,
    Unlocked,
    Claimed,
}

/// <param name="Feat">What it asks of the player.</param>
public sealed record TourGoal(string Name, string Feat, bool IsForBatting);

/// <summary>The goals of a tour. A goal's name is both what the player reads and part of its stored key.</summary>
public static class TourGoals
{
    public const string Centurion = "Centurion";
    public const string MilkTheBowling = "Milk the Bowling";
    public const string MasterClass = "Master-Class";
    public const string ExtremeSlogger = "Extreme-Slogger";
    public const string BowlingWizard = "Bowling Wizard";
    public const string BatsmansNightmare = "Batsman's Nightmare";
    public const string ChokeTheBatsman = "Choke the Batsman";
    public const string RhythmAndGlory = "Rhythm and Glory";
    public const string SlogFest = "Slog Fest";
    public const string PinchHitter = "Pinch Hitter";
    public const string TheRunFeast = "The Run Feast";
    public const string BowlersDelight = "Bowler's Delight";

    /// <summary>In gold balls.</summary>
    public const int Reward = 300;

    /// <summary>In the order of the goal list, which has batting on the left and bowling mostly on the right.</summary>
    public static IReadOnlyList<TourGoal> All { get; } =
    [
        new(MilkTheBowling, "Score a half century", IsForBatting: true),
        new(ChokeTheBatsman, "Bowl a maiden over", IsForBatting: false),
        new(Centurion, "Score a century", IsForBatting: true),
        new(RhythmAndGlory, "Bowl a wicket maiden", IsForBatting: false),
        new(MasterClass, "Hit three fours in a row", IsForBatting: true),
        new(BowlingWizard, "Take a hat-trick", IsForBatting: false),
        new(ExtremeSlogger, "Hit three sixes in a row", IsForBatting: true),
        new(BowlersDelight, "Take all ten wickets", IsForBatting: false),
        new(PinchHitter, "Score a century at a strike rate of 200", IsForBatting: true),
        new(BatsmansNightmare, "Take six wickets in one over", IsForBatting: false),
        new(SlogFest, "Finish an innings at 15 runs an over", IsForBatting: true),
        new(TheRunFeast, "Finish an innings with no wicket lost", IsForBatting: true),
    ];

    /// <summary>The goal's stored key in the tour that is the current match mode.</summary>
    public static string KeyOf(string goal) => KeyOf(MenuModesController.matchMode, goal);

    public static GoalState StateOf(string goal) => CheckedStore.GetEnum<GoalState>(KeyOf(goal));

    /// <summary>Answers whether the goal was still locked.</summary>
    public static bool Unlock(string goal) => Advance(goal, from: GoalState.Locked);

    /// <summary>Pays the reward of an unlocked goal. Answers whether there was one to pay.</summary>
    public static bool Claim(string goal)
    {
        if (!Advance(goal, from: GoalState.Unlocked))
            return false;
        CurrencyManager.Wallet.IncreaseBalls(Reward);
        return true;
    }

    /// <summary>Locks every goal again, for a tour that is given up or begun anew.</summary>
    public static void Forget(MatchMode tour)
    {
        foreach (var goal in All)
            CheckedStore.DeleteKey(KeyOf(tour, goal.Name));
    }

    static string KeyOf(MatchMode tour, string goal) => $"{tour}_{goal}";

    static bool Advance(string goal, GoalState from)
    {
        if (StateOf(goal) != from)
            return false;
        CheckedStore.SetInt(KeyOf(goal), (int)from + 1);
        return true;
    }
}
