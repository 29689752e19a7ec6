namespace Cricket.Game.Match;

/// <summary>Writes the match in progress to its mode's file, and brings it back. It outlives scenes.</summary>
public sealed class GameSaveLoadSystem : Singleton<GameSaveLoadSystem>
{
    /// <summary>A saved match turned out to be damaged and has been set aside.</summary>
    public static event Action? SavedMatchWasDamaged;

    static MatchController Match => MatchController.Instance;

    static IEnumerable<ISnapshotPart> Parts =>
        (MatchSurroundings.Current?.SnapshotParts ?? []).Prepend(new MatchStateSnapshot(Match));

    /// <summary>
    /// The last snapshot stays while a ball is only half entered, and once there is a result, which is not to be
    /// played on from. A stretch of autoplay is saved once, at its end.
    /// </summary>
    static bool IsAtRest =>
        Match is { Autoplay: false, IsDecided: false, CurrentBallDataStats.IsWicket: false }
        && MatchSurroundings.Current?.Replay is not { IsPlaying: true };

    public static string FileNameOf(MatchMode mode) => $"{mode}MatchSaved.json";

    public static bool HasSavedMatch(MatchMode mode) => DataFolder.Exists(FileNameOf(mode));

    public static void DeleteSavedMatch(MatchMode mode) => Store.DeleteFile(FileNameOf(mode));

    /// <summary>A mode's saved match, or null if it has none. One that cannot be resumed is set aside and reported.</summary>
    public static Save? Read(MatchMode mode)
    {
        if (!HasSavedMatch(mode))
            return null;

        var save = RecordJson.Read<Save>(DataFolder.ReadText(FileNameOf(mode)));
        if (save is not null && SnapshotCheck.IsSound(save, mode) && new SnapshotLinker(save).Relink())
            return save;

        DataFolder.SetAside(FileNameOf(mode));
        SavedMatchWasDamaged?.Invoke();
        return null;
    }

    public void SaveGame()
    {
        if (!IsAtRest)
            return;
        Store.WriteFile(FileNameOf(MenuModesController.matchMode), RecordJson.Write(SaveCurrentState()));
        Deposit.Keep();
    }

    public Save SaveCurrentState()
    {
        var save = new Save();
        foreach (var part in Parts)
            part.WriteTo(save);
        return save;
    }

    /// <summary>Restores the whole of the current mode's match. Answers false, having changed nothing, if it cannot.</summary>
    public bool LoadGame() => Load(ReturnSavedState);

    /// <summary>Like <see cref="LoadGame"/>, but restores only the set-up.</summary>
    public bool LoadMenuRelatedData() => Load(new MatchStateSnapshot(Match).ReadSetupFrom);

    protected override void OnCreate()
    {
        if (Current == this)
            Stage.Keep(Object);
        else
            Object.Destroy();
    }

    static bool Load(Action<Save> apply)
    {
        if (Read(MenuModesController.matchMode) is not { } save)
            return false;
        apply(save);
        return true;
    }

    static void ReturnSavedState(Save save)
    {
        foreach (var part in Parts)
            part.ReadFrom(save);
    }
}
