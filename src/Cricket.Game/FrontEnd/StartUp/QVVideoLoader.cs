namespace Cricket.Game.FrontEnd;

/// <summary>Puts the World Cup videos in the player's folder, from where the menu plays them.</summary>
public static class QVVideoLoader
{
    const string Extension = ".mkv";

    public static IReadOnlyList<string> videoAssetNames { get; } = ["WCT20Intro", "WCODIIntro", "WCT20Registration"];

    public static string PathOf(string video) => DataFolder.PathOf(video + Extension);

    /// <summary>
    /// Copies the missing ones, and those that a new version of the game has filmed again. One that fails leaves no file,
    /// so the next start tries it again.
    /// </summary>
    public static void StartCopying()
    {
        foreach (var file in videoAssetNames.Select(video => video + Extension))
        {
            var source = "Videos/" + file;
            if (!Content.Exists(source) || IsCopied(file, source))
                continue;
            try
            {
                DataFolder.WriteBytes(file, Content.ReadBytes(source));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Faults.Warn($"Could not read {source}: {fault.Message}");
            }
        }
    }

    static bool IsCopied(string file, string source)
    {
        if (!DataFolder.Exists(file))
            return false;
        using var original = Content.Open(source);
        return new FileInfo(DataFolder.PathOf(file)).Length == original.Length;
    }
}
