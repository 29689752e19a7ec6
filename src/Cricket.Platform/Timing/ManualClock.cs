namespace Cricket.Platform.Timing;

/// <summary>A calendar for headless runs: it starts at a chosen moment and moves only with the frames.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    readonly DateTimeOffset origin = new DateTimeOffset(start.Ticks, TimeSpan.Zero).AddSeconds(-Time.RealNow);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin.AddSeconds(Time.RealNow);
}
