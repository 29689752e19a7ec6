namespace Cricket.Game.Core;

/// <summary>
/// The game's log. It is silent unless the setting <c>Log</c> is on. Never pass it a token, a password or a reply of
/// the backend.
/// </summary>
public static class CustomLogs
{
    public static void Log(string message) => Write("info", message);

    public static void LogWarning(string message) => Write("warning", message);

    public static void LogError(string message) => Write("error", message);

    static void Write(string level, string message)
    {
        if (AppSettings.Flag("Log"))
#pragma warning disable RS0030 // This is the log, and the only place the game writes one.
            Console.Error.WriteLine($"{level}: {message}");
#pragma warning restore RS0030
    }
}
