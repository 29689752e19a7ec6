using Cricket.Protocol;

namespace Cricket.Server;

/// <param name="DataFolder">Where the database is kept.</param>
/// <param name="VersionAccessToken">What a game that is not logged in presents to ask for the version.</param>
public sealed record ServerOptions(string DataFolder, string VersionAccessToken)
{
    public const string LoopbackAddress = "http://127.0.0.1:5740/";

    /// <summary>Port 0 takes any free port.</summary>
    public string ListenAddress { get; init; } = LoopbackAddress;

    /// <summary>A game whose own version code is lower asks to be updated.</summary>
    public int AppVersion { get; init; } = 1;

    public int LoginsPerMinute { get; init; } = ServiceLimits.LoginsPerMinute;

    /// <summary>What tokens and login windows are timed by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether faults are written to the console.</summary>
    public bool Logging { get; init; }
}
