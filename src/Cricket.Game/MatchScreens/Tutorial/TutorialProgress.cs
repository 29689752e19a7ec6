namespace Cricket.Game.MatchScreens;

/// <summary>What is remembered of the batting or the bowling tutorial: whether it is on, and whether it was ever finished.</summary>
public sealed class TutorialProgress
{
    const string On = "On";
    const string Off = "Off";
    const string Finished = "True";
    const string Unfinished = "False";

    readonly string switchKey;
    readonly string onceKey;

    public TutorialProgress(string role)
    {
        (switchKey, onceKey) = ($"{role}Tutorial", $"{role}TutOnce");
        if (!CheckedStore.HasKey(switchKey))
            CheckedStore.SetString(switchKey, On);
        if (!CheckedStore.HasKey(onceKey))
            CheckedStore.SetString(onceKey, Unfinished);
        IsOn = CheckedStore.GetString(switchKey) == On;
    }

    public bool IsOn { get; private set; }

    public bool WasCompleted => CheckedStore.GetString(onceKey) != Unfinished;

    public bool IsBehindThePlayer => WasCompleted && !IsOn;

    public void Switch(bool on)
    {
        IsOn = on;
        CheckedStore.SetString(switchKey, on ? On : Off);
    }

    public void Complete()
    {
        CheckedStore.SetString(onceKey, Finished);
        Switch(on: false);
    }
}
