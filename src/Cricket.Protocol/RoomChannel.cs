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

    /// <summary>The lobbies of quick matches, where a player is put into any open room.</summary>
    public const string QuickLobby = "QuickMatches";

    public const string LeagueQuickLobby = "LeagueQuickMatches";

    /// <summary>
    /// The lobby of challenges between friends. A room's name there is the code that admits a friend, so the service
    /// never lists its rooms and never puts anyone into one at random.
    /// </summary>
    public const string ChallengeLobby = "ChallengeFriend";

    /// <summary>
    /// The lobby where a phone meets the headset. Phones list only the headset's rooms, whose names end in
    /// <see cref="HeadsetRoomLetter"/>, so the service lists only those; a phone's room is found by its code alone.
    /// </summary>
    public const string VirtualRealityLobby = "Vav I VU";

    public const char HeadsetRoomLetter = 'V';

    /// <summary>The lobbies that the game joins. The service keeps room for them however many others there are.</summary>
    public static readonly IReadOnlySet<string> GameLobbies = new HashSet<string>
    {
        QuickLobby,
        LeagueQuickLobby,
        ChallengeLobby,
        VirtualRealityLobby,
    };

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
}
