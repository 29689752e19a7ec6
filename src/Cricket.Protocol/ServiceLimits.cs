namespace Cricket.Protocol;

/// <summary>
/// Every bound that the server keeps against one client, in one place. Each is far above what a player reaches; a
/// client past a bound is refused, or, where the bound guards the server's memory or time, disconnected.
/// </summary>
public static class ServiceLimits
{
    /// <summary>
    /// The most that any balance (gold balls, trophies, diamond trophies) or ranked figure may hold. Figures are whole
    /// numbers from 0 to this; the server refuses others, and the game saturates at it rather than wrap.
    /// </summary>
    public const int LargestFigure = 100_000_000;

    /// <summary>One uploaded document, and so one request body.</summary>
    public const int LargestDocument = 1024 * 1024;

    /// <summary>All that one account keeps: its user document, owned items and team documents together.</summary>
    public const int AccountBytes = 8 * 1024 * 1024;

    /// <summary>Team documents of one account; the game has fewer teams than this.</summary>
    public const int AccountTeams = 100;

    /// <summary>The largest reply: a profile holds no more than the account keeps, and little besides.</summary>
    public const int LargestReply = AccountBytes + 64 * 1024;

    /// <summary>
    /// Profiles of one account being sent at once, and what they may add up to in a minute: the game asks for one at
    /// a login.
    /// </summary>
    public const int ProfilesUnderWay = 1;

    public const int ProfileBytesPerMinute = 2 * AccountBytes;

    /// <summary>
    /// What one account may upload in a minute: the game sends a few small documents after a match. Each upload is
    /// written to disk, so without it one account could keep the disk busy by sending its largest document again and
    /// again.
    /// </summary>
    public const int UploadBytesPerMinute = 2 * AccountBytes;

    /// <summary>Logins and sign-ups from one address, a minute.</summary>
    public const int LoginsPerMinute = 20;

    /// <summary>Failed logins to one account in <see cref="FailedLoginWindow"/>; after that it waits, whoever asks.</summary>
    public const int FailedLoginsPerAccount = 10;

    public static readonly TimeSpan FailedLoginWindow = TimeSpan.FromMinutes(15);

    /// <summary>How long a login lasts, and how many an account holds at once (the oldest goes first).</summary>
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(90);

    public const int TokensPerAccount = 5;

    /// <summary>
    /// Open connections of every kind; those from one address, closed as they are accepted; and room connections from
    /// one address, refused before the socket is upgraded. Ten players behind one home router hold a few each.
    /// </summary>
    public const int Connections = 2048;

    public const int ConnectionsPerAddress = 64;

    public const int RoomConnectionsPerAddress = 16;

    /// <summary>
    /// How long a connection may sit between requests, or before its first, and how long a request's headers may take
    /// to arrive. Sockets that say nothing would otherwise hold their places for minutes.
    /// </summary>
    public static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(20);

    public static readonly TimeSpan RequestHeaders = TimeSpan.FromSeconds(10);

    /// <summary>What waits to be sent to one room connection. A client that lets more pile up is disconnected.</summary>
    public const int OutgoingBytes = 8 * 1024 * 1024;

    /// <summary>
    /// Requests of one room connection: a steady rate, and the burst it may save up. Past them it is disconnected. A
    /// match at full speed uses a few of its burst; the rest is for a game that was held up and sends what it queued.
    /// </summary>
    public const int RequestsPerSecond = 200;

    public const int RequestBurst = 2000;

    /// <summary>
    /// Requests of one address to the accounts: a steady rate, and the burst it may save up. Past them it is answered
    /// 429 before any work is done for it. A player between matches sends a few in a second, ten at a home router
    /// a few dozen.
    /// </summary>
    public const int AddressRequestsPerSecond = 100;

    public const int AddressRequestBurst = 500;

    /// <summary>
    /// A refusal for asking too often is answered after this pause, so that a client which asks again the moment it
    /// is refused is slowed to a few requests a second. An address holds at most <see cref="RefusalsHeldPerAddress"/>
    /// such answers at once; past them its connection is closed without one.
    /// </summary>
    public static readonly TimeSpan RefusalPause = TimeSpan.FromSeconds(1);

    public const int RefusalsHeldPerAddress = 16;

    /// <summary>An address whose connection was cut for asking too fast or reading too slowly waits this long to come back.</summary>
    public static readonly TimeSpan CutOff = TimeSpan.FromSeconds(30);

    /// <summary>
    /// What a room keeps for later joiners: about what a one-day match sends. Beyond it messages are still relayed,
    /// only no longer kept; both players are in the room long before then.
    /// </summary>
    public const int RoomBuffer = 4 * 1024 * 1024;

    public const int Rooms = 2000;

    /// <summary>Lobbies besides the game's own, which are always open.</summary>
    public const int Lobbies = 64;

    /// <summary>Joins by code that fail, from one address in a minute; the next are refused until the minute is out.</summary>
    public const int FailedJoinsPerMinute = 20;

    /// <summary>
    /// Rooms that one address creates or joins in a minute. Each is announced to all who browse its lobby, so a client
    /// that entered and left rooms without pause would make the server write to every one of them each time.
    /// </summary>
    public const int RoomEntriesPerMinute = 120;
}
