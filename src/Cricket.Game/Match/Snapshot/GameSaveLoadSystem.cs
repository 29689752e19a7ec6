namespace Cricket.Game.Match;

public sealed class GameSaveLoadSystem : Singleton<GameSaveLoadSystem>
{
    public static string FileNameOf(MatchMode mode) => $"{mode}MatchSaved.json";

    public static bool HasSavedMatch(MatchMode mode) => DataFolder.Exists(FileNameOf(mode));

    public static void DeleteSavedMatch(MatchMode mode) => DataFolder.Delete(FileNameOf(mode));

    /// <summary>A mode's saved match, or null if there is none that can be resumed.</summary>
    public static Save? Read(MatchMode mode)
    {
        // PENDING
        return null;
    }

    public void SaveGame()
    {
        // PENDING
    }

    public bool LoadGame()
    {
        // PENDING
        return false;
    }

    public bool LoadMenuRelatedData()
    {
        // PENDING
        return false;
    }
}
