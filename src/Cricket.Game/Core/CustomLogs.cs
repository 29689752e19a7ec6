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
            Console.Error.WriteLine($"{level}: {message}");
    }
}
