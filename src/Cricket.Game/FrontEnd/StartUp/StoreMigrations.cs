/*
 * Brings an installation's stored data up to date at start-up by working through an ordered list
 * of changes. Run first fills in missing defaults, then skips entries whose marker is stored or
 * whose condition says no, applies the others and records them. The order matters, because a wipe
 * deletes what earlier steps have written. A new entry belongs at the end, with a marker not used
 * before, or it would be skipped.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Changes to the stored data that each installation goes through once. A marker records each.</summary>
public static class StoreMigrations
{
    static readonly Migration[] all =
    [
        new("ClearDataOnce", Wipe),
        new("ClearDataTwice", Wipe),
        new("ClearDatathrice", Wipe),
        new("ClearDataFourth", Wipe),
        new("ClearDataFifth", TakeBackSkillCards),
        new("ClearDataSixth", RepairTutorialKeys),
        new("ClearDataSeventh", () => CheckedStore.DeleteKey(StoredEleven.QuickKey)),
        new("ClearDataEighth", () => Store.SetString(SettingController.LanguageKey, SettingController.English)),
        new(
            "ClearDataTenth",
            () => CheckedStore.SetInt(Packs.Shots, 0),
            () => CheckedStore.GetInt(Packs.Everything) == 0
        ),
        new("ClearDataEleventh", () => CheckedStore.SetInt(StoredKeys.OnBoardingDone, 1)),
        new("ClearDataTwelveth", () => CheckedStore.SetInt(SettingController.QualityKey, 0)),
        new("ClearDataThirteenth", () => BallIndicator.Trails.IsOn = false),
        new("ClearDataFourteenth", () => BallIndicator.Trails.IsOn = true),
    ];

    public static IEnumerable<string> Markers => all.Select(migration => migration.Marker);

    public static void Run()
    {
        WriteMissingDefaults();
        for (var i = 0; i < all.Length; i++)
        {
            // A missing condition yields null, which is not false, so the entry goes ahead. An
            // entry turned down by its condition gets no marker and is asked again at the next
            // start.
            if (Store.HasKey(all[i].Marker) || all[i].Applies?.Invoke() == false)
                continue;

            // Applied before it is marked, so a change that throws is tried again at the next
            // start. Afterwards the earlier markers are written too: after the fourth wipe, all
            // four. Conditional entries are left out, since they may have been skipped and not
            // applied.
            all[i].Apply();

            // A wipe takes the earlier markers with it.
            foreach (var done in all.Take(i).Where(earlier => earlier.Applies is null).Append(all[i]))
                Store.SetString(done.Marker, "true");
        }
    }

    static void WriteMissingDefaults()
    {
        if (!CheckedStore.HasKey(StoredKeys.DefaultModeTeamName))
            CheckedStore.SetString(StoredKeys.DefaultModeTeamName, "");
        if (!Store.HasKey(StoredKeys.WatchedVideoForShots))
            Store.SetInt(StoredKeys.WatchedVideoForShots, 0);
        if (!CheckedStore.HasKey(StoredKeys.OnBoardingDone))
            CheckedStore.SetInt(StoredKeys.OnBoardingDone, 1);
    }

    static void Wipe() => Store.DeleteAll();

    static void TakeBackSkillCards()
    {
        CheckedStore.DeleteKey(StoredEleven.QuickKey);
        foreach (var card in Enum.GetNames<Skills>())
            CheckedStore.SetString(ShopItem.EquipedKeyOf(card), "False");
    }

    static void RepairTutorialKeys()
    {
        foreach (var (key, value) in TutorialProgress.Defaults)
        {
            // Repairs only keys that exist with an empty value; a missing key stays missing.
            if (CheckedStore.HasKey(key) && CheckedStore.GetString(key) == "")
                CheckedStore.SetString(key, value);
        }
    }

    sealed record Migration(string Marker, Action Apply, Func<bool>? Applies = null);
}
