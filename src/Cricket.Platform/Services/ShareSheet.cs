namespace Cricket.Platform.Services;

/// <summary>Sharing on a desktop: the text goes to the clipboard.</summary>
public static class ShareSheet
{
    /// <summary>Raised so that the player can be told where the text went.</summary>
    public static event Action? Copied;

    public static void Share(string text)
    {
        Clipboard.Text = text;
        Copied?.Invoke();
    }
}
