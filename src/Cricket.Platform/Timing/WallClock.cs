namespace Cricket.Platform.Timing;

/// <summary>The device's calendar and time of day.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateOnly Today => DateOnly.FromDateTime(Now);
}
