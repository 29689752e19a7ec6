/*
 * Keeps the registration, terms and rewards of a cup in CheckedStore, under keys built from its
 * mode or type so that the two cups stay apart. Register starts a cup by resetting its progress,
 * and Withdraw ends it by deleting nearly all that Register and the matches stored. The other
 * parts of the class share these keys, so a new one usually has to be handled in both methods.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

// Starting a cup, its prizes, and giving it up.
public sealed partial class WorldCup
{
    public bool IsRegistered => CheckedStore.GetInt(RegisteredKey) == 1;

    public PrizeState State
    {
        get => CheckedStore.GetEnum<PrizeState>(CompletedKey);
        set => CheckedStore.SetInt(CompletedKey, (int)value);
    }

    public int Overs => CheckedStore.GetChoice(OversKey, Rules.Overs);

    public MatchDifficulty Difficulty => CheckedStore.GetEnum(DifficultyKey, Rules.Difficulties[0]);

    /// <summary>The runners-up's kit.</summary>
    public int RewardKit
    {
        // Wrapped on reading and on writing, so that stepping past the last kit leads back to the
        // first: with 5 kits, 4 + 1 is stored as 0.
        get => Wrapped(CheckedStore.GetInt(KitKey), LockerRoomController.kits.Count);
        set => CheckedStore.SetInt(KitKey, Wrapped(value, LockerRoomController.kits.Count));
    }

    /// <summary>The winners' ground.</summary>
    public Stadium RewardStadium
    {
        get => (Stadium)Wrapped(CheckedStore.GetInt(StadiumKey), LockerRoomController.stadiums.Count);
        set => CheckedStore.SetInt(StadiumKey, Wrapped((int)value, LockerRoomController.stadiums.Count));
    }

    /// <summary>
    /// This key and the next are built from the type, the private ones below from the mode.
    /// Changing either form would lose what players have stored.
    /// </summary>
    public string PassKey => $"{Type}_Pass";

    public string VideoCounterKey => $"{Type}_RewardedVideoCounter";

    string RegisteredKey => $"RegisteredFor{Mode}";

    string OversKey => $"OversFor{Mode}";

    string DifficultyKey => $"DifficultyFor{Mode}";

    string KitKey => $"{Mode}RewardKit";

    string StadiumKey => $"{Mode}RewardStadium";

    /// <summary>A player who has never entered still has a difficulty and a count of passes in his progress.</summary>
    public void WriteMissingDefaults()
    {
        // Only a missing key is written, so a stored choice is kept.
        if (!CheckedStore.HasKey(DifficultyKey))
            CheckedStore.SetInt(DifficultyKey, (int)Rules.Difficulties[0]);
        if (!CheckedStore.HasKey(PassKey))
            CheckedStore.SetInt(PassKey, 0);
    }

    public void Register(int overs, MatchDifficulty difficulty)
    {
        CheckedStore.SetInt(OversKey, overs);
        CheckedStore.SetInt(DifficultyKey, (int)difficulty);
        CheckedStore.SetInt(RegisteredKey, 1);
        // ResultOf reads no record at or beyond this index, so zero hides the records of the last
        // cup without deleting them.
        CheckedStore.SetInt(FixtureKey, 0);
        CheckedStore.SetInt(FirstMatchCutsceneKey, 0);
        CheckedStore.SetString(WinnerKey, "");
        (State, Stage, Position) = (PrizeState.Running, WorldCupStage.GroupStage, WorldCupPosition.GroupElemination);
        (RewardKit, RewardStadium) = (0, GetFirstLockedStadium());
    }

    /// <summary>Forgets the cup and its eleven. Passes stay, and the next cup overwrites the fixtures' records.</summary>
    public void Withdraw()
    {
        CheckedStore.SetInt(RegisteredKey, 0);
        string[] keys =
        [
            Rules.ElevenKey,
            OversKey,
            DifficultyKey,
            FixtureKey,
            CompletedKey,
            PositionKey,
            VideoCounterKey,
            KitKey,
            StadiumKey,
            WinnerKey,
            FirstMatchCutsceneKey,
        ];
        foreach (var key in keys)
            CheckedStore.DeleteKey(key);
        // A match saved halfway belongs to the cup just given up, so it must not outlive it.
        GameSaveLoadSystem.DeleteSavedMatch(Mode);
    }

    /// <summary>
    /// Falls back to index 0 when every ground has been bought.
    /// </summary>
    static Stadium GetFirstLockedStadium() =>
        (Stadium)(LockerRoomController.stadiums.FirstOrDefault(stadium => !stadium.bought)?.index ?? 0);

    /// <summary>
    /// A negative index becomes 0 instead of counting from the end, so −1 of 5 gives 0 and 7 of 5
    /// gives 2. The count must not be zero.
    /// </summary>
    static int Wrapped(int index, int count) => Math.Max(index, 0) % count;
}
