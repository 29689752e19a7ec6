/*
 * Keeps two text entries in CheckedStore for a role: whether its tutorial is on, and whether it
 * was ever finished. The constructor writes the starting value of a missing entry before it reads
 * the switch, so a new player begins with the tutorial on. IsOn is a copy in memory that Switch
 * updates along with the store, while WasCompleted reads the store at each call.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>What is remembered of the batting or the bowling tutorial: whether it is on, and whether it was ever finished.</summary>
public sealed class TutorialProgress
{
    const string On = "On";
    const string Off = "Off";
    const string Finished = "True";
    const string Unfinished = "False";

    public const string BattingRole = "Batting";
    public const string BowlingRole = "Bowling";

    readonly string switchKey;
    readonly string onceKey;

    public TutorialProgress(string role)
    {
        (switchKey, onceKey) = (SwitchKey(role), OnceKey(role));
        if (!CheckedStore.HasKey(switchKey))
            CheckedStore.SetString(switchKey, On);
        if (!CheckedStore.HasKey(onceKey))
            CheckedStore.SetString(onceKey, Unfinished);
        IsOn = CheckedStore.GetString(switchKey) == On;
    }

    /// <summary>Each key with the value it starts with.</summary>
    public static IReadOnlyList<(string Key, string Value)> Defaults { get; } =
    [
        (SwitchKey(BowlingRole), On),
        (SwitchKey(BattingRole), On),
        (OnceKey(BowlingRole), Unfinished),
        (OnceKey(BattingRole), Unfinished),
    ];

    public bool IsOn { get; private set; }

    /// <summary>
    /// Any stored text other than "False" counts as finished.
    /// </summary>
    public bool WasCompleted => CheckedStore.GetString(onceKey) != Unfinished;

    public bool IsBehindThePlayer => WasCompleted && !IsOn;

    static string SwitchKey(string role) => $"{role}Tutorial";

    static string OnceKey(string role) => $"{role}TutOnce";

    public void Switch(bool on)
    {
        IsOn = on;
        CheckedStore.SetString(switchKey, on ? On : Off);
    }

    public void Complete()
    {
        CheckedStore.SetString(onceKey, Finished);
        // This makes IsBehindThePlayer true. Switching the tutorial on again makes it false, but
        // WasCompleted stays true.
        Switch(on: false);
    }
}
