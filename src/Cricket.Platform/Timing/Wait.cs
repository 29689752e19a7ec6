namespace Cricket.Platform.Timing;

/// <summary>What a routine waits for. Every wait, even of zero seconds, lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double scaledDeadline;
    readonly double realDeadline;
    readonly Func<bool>? condition;

    Wait(double scaledDeadline = 0, double realDeadline = 0, Func<bool>? condition = null)
    {
        this.scaledDeadline = scaledDeadline;
        this.realDeadline = realDeadline;
        this.condition = condition;
    }

    /// <summary>Until the next frame, at any time scale.</summary>
    public static Wait Frame => default;

    internal bool IsOver =>
        Time.Now + Time.Tolerance >= scaledDeadline
        && Time.RealNow + Time.Tolerance >= realDeadline
        && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(scaledDeadline: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realDeadline: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
