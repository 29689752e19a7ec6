using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>How far up the T20 ladder the player has climbed.</summary>
public static class DominationLadder
{
    public const int Levels = 14;
    public const string ReachedKey = "CurrentT20WorldDominationMatch";
    public const string PlayingKey = "CurrentT20WorldDominationCurrentMatch";
    public const string CompletedKey = "T20WorldDominationCompleted";
    public const string CompletedOnceKey = "T20WorldDominationCompletedOnce";
    public const int Prize = 10000;

    const string RegisteredKey = "RegisteredForT20WorldDomination";
    const string OversKey = "OversForT20WorldDomination";
    const string DifficultyKey = "DifficultyForT20WorldDomination";

    /// <summary>Weakest first.</summary>
    static readonly string[] TeamsNames_Sequential =
    [
        "Canada",
        "Scotland",
        "Netherlands",
        "Zimbabwe",
        "Ireland",
        "Afghanistan",
        "Bangladesh",
        "West Indies",
        "Sri Lanka",
        "Pakistan",
        "South Africa",
        "New Zealand",
        "England",
        "India",
        "Australia",
    ];

    /// <summary>The first is the default.</summary>
    public static int[] OversOffered => [2, 5];

    /// <summary>The first is the default.</summary>
    public static MatchDifficulty[] DifficultiesOffered => [MatchDifficulty.Hard, MatchDifficulty.Expert];

    public static bool IsRegistered => CheckedStore.GetInt(RegisteredKey) == 1;

    /// <summary>The next level to win, from 0; <see cref="Levels"/> at the top.</summary>
    public static int Reached => CheckedStore.GetInt(ReachedKey);

    public static PrizeState State
    {
        get => CheckedStore.GetEnum<PrizeState>(CompletedKey);
        set => CheckedStore.SetInt(CompletedKey, (int)value);
    }

    /// <summary>The opponent of each level.</summary>
    public static string[] Opponents(string myTeam) => [.. TeamsNames_Sequential.Where(team => team != myTeam)];

    /// <summary>The match of a level, on the terms the player registered for.</summary>
    public static TournamentMatch MatchAt(int level, string myTeam) =>
        new(
            MatchMode.T20WorldDomination,
            Opponents(myTeam)[level],
            CheckedStore.GetChoice(OversKey, OversOffered),
            CheckedStore.GetEnum(DifficultyKey, DifficultiesOffered[0])
        )
        {
            // Only now, so that a saved match that is resumed still counts for its own level.
            WriteModeDetails = _ => CheckedStore.SetInt(PlayingKey, level),
        };

    public static void Register(int overs, MatchDifficulty difficulty)
    {
        CheckedStore.SetInt(OversKey, overs);
        CheckedStore.SetInt(DifficultyKey, (int)difficulty);
        CheckedStore.SetInt(RegisteredKey, 1);
        CheckedStore.SetInt(ReachedKey, 0);
        CheckedStore.SetInt(PlayingKey, 0);
        State = PrizeState.Running;
    }

    public static void Withdraw()
    {
        CheckedStore.SetInt(RegisteredKey, 0);
        CheckedStore.SetInt(PlayingKey, 0);
        string[] keys =
        [
            .. Enumerable.Range(0, Levels).Select(ResultKey),
            StoredEleven.DominationKey,
            OversKey,
            DifficultyKey,
        ];
        foreach (var key in keys)
            CheckedStore.DeleteKey(key);
        GameSaveLoadSystem.DeleteSavedMatch(MatchMode.T20WorldDomination);
    }

    public static string ResultKey(int level) => $"{ReachedKey}_{level}_Result";

    /// <summary>Winning an earlier level again climbs no higher. The top earns a pass to the T20 World Cup.</summary>
    public static void T20WD_MatchCompleted(string marginText)
    {
        var reached = Reached;
        CheckedStore.SetString(ResultKey(reached), $"By {marginText}");
        if (CheckedStore.GetInt(PlayingKey) < reached || CheckedStore.Add(ReachedKey, 1) < Levels)
            return;
        State = PrizeState.Waiting;
        CheckedStore.SetInt(CompletedOnceKey, 1);
        CheckedStore.Add(WorldCup.T20.PassKey, 1);
    }
}
