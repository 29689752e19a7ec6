namespace Cricket.Platform.Services;

/// <summary>Links that open the game: a launch argument, or one dropped on the running window.</summary>
public static class DeepLinks
{
    public static event Action<string>? Activated;

    /// <summary>The link the program was started with, or an empty text.</summary>
    public static string AtLaunch { get; set; } = "";

    public static void Deliver(string link) => MainThread.Post(() => Activated?.Invoke(link));
}
