namespace Cricket.Platform.Services;

/// <summary>The analytics service: a log that stays in this run's memory.</summary>
public static class AnalyticsService
{
    public const string AppOpen = "app_open";

    static readonly List<string> events = [];

    public static IReadOnlyList<string> Events => events;

    /// <summary>Answers in a later frame whether the service can be used.</summary>
    public static void CheckDependencies(Action<bool> answer) =>
        MainThread.Post(() => answer(AppSettings.Flag("AnalyticsAvailable", true)));

    public static void LogEvent(string name) => events.Add(name);
}
