namespace Cricket.Protocol;

/// <summary>The names and limits on which the room service and its clients agree.</summary>
public static class RoomChannel
{
    public const string Path = "rooms";
    public const string RequestMethod = "Request";
    public const string EventMethod = "Event";

    /// <summary>Returns once everything sent before it, in either direction, has arrived.</summary>
    public const string PingMethod = "Ping";

    public const int LargestMessage = 128 * 1024;

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
}
