namespace Cricket.Game.FrontEnd;

/// <summary>Wipes the player's progress at log-out, keeping what belongs to the installation.</summary>
public static class ProgressReset
{
    // A key that was missing comes back as 0, so no switch that is on by default may be listed.
    static readonly string[] preferencesToRetainOnReset_int =
    [
        SettingController.QualityKey,
        SettingController.ControlsKey,
    ];

    public static void Run()
    {
        // A tutorial switch edited by hand goes back to its first value, not to nothing.
        var texts = TutorialProgress
            .Defaults.Where(tutorial => Store.HasKey(tutorial.Key))
            .ToDictionary(tutorial => tutorial.Key, tutorial => CheckedStore.GetString(tutorial.Key, tutorial.Value));
        var numbers = preferencesToRetainOnReset_int.ToDictionary(key => key, key => CheckedStore.GetInt(key));
        var screenSize = Snapshot([StoredKeys.ScreenWidth, StoredKeys.ScreenHeight], key => Store.GetInt(key));

        // Without its markers the next start would wipe everything played since.
        var markers = Snapshot(StoreMigrations.Markers.Append(OldWorldTourKeys.Marker), key => Store.GetString(key));

        Store.DeleteAll();
        Restore(texts, CheckedStore.SetString);
        Restore(numbers, CheckedStore.SetInt);
        Restore(screenSize, Store.SetInt);
        Restore(markers, Store.SetString);
        LockerRoomController.LoadCatalogue();
        Store.Save();

        // These matches belong to competitions that no longer exist.
        foreach (
            var mode in Enum.GetValues<MatchMode>().Where(mode => mode.IsTournament || mode == MatchMode.LeagueT20)
        )
            GameSaveLoadSystem.DeleteSavedMatch(mode);
    }

    static Dictionary<string, T> Snapshot<T>(IEnumerable<string> keys, Func<string, T> read) =>
        keys.Where(Store.HasKey).ToDictionary(key => key, read);

    static void Restore<T>(Dictionary<string, T> values, Action<string, T> write)
    {
        foreach (var (key, value) in values)
            write(key, value);
    }
}
