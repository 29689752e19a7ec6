using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>The stored figures of one tour: how far it has got, its points and what it has earned.</summary>
public sealed partial class TourDetails
{
    const string LocalIdKey = "_CurrentLocalID";
    const string DifficultyKey = "_Difficulty";
    const string RegionKey = "_CurrentRegionIndex";
    const string MatchKey = "_CurrentMatchIndex";
    const string SeasonKey = "_CurrentSeasonCompleted";
    const string PointsKey = "_CurrentPoints";
    const string GoalsKey = "_GoalsCompleted";
    const string WonKey = "_MatchesWon";
    const string LostKey = "_MatchesLost";
    const string DrawnKey = "_MatchesDrawn";
    internal const string GoldBallsKey = "_CurrentGoldBalls";
    internal const string TrophiesKey = "_CurrentGoldTrophies";
    internal const string DiamondsKey = "_CurrentDiamondTrophies";

    static readonly string[] counters =
    [
        SeasonKey,
        PointsKey,
        GoalsKey,
        WonKey,
        LostKey,
        DrawnKey,
        GoldBallsKey,
        TrophiesKey,
        DiamondsKey,
    ];

    readonly string prefix;

    TourDetails(string prefix) => this.prefix = prefix;

    public static TourDetails WorldTourDetails { get; } = new("WT");

    public static TourDetails TestTourDetails { get; } = new("TT");

    /// <summary>The tour that is the current match mode, if one is.</summary>
    public static TourDetails? Current =>
        MenuModesController.matchMode switch
        {
            MatchMode.WorldTourMatch => WorldTourDetails,
            MatchMode.TestTourMatch => TestTourDetails,
            _ => null,
        };

    /// <summary>Begins every key of the tour, and names it to analytics.</summary>
    public string Abbreviation => prefix;

    /// <summary>The identifier of the tour that the player registered for; empty if he has not.</summary>
    public string CurrentLocalID => CheckedStore.GetString(prefix + LocalIdKey);

    public MatchDifficulty Difficulty => CheckedStore.GetEnum(prefix + DifficultyKey, MatchDifficulty.Hard);

    public int CurrentRegionIndex
    {
        get => Read(RegionKey);
        set => Write(RegionKey, value);
    }

    /// <summary>The next match within the current region; the region's count once all are played.</summary>
    public int CurrentMatchIndex
    {
        get => Read(MatchKey);
        set => Write(MatchKey, value);
    }

    public PrizeState Season
    {
        get => (PrizeState)Read(SeasonKey);
        set => Write(SeasonKey, (int)value);
    }

    /// <summary>May be negative.</summary>
    public int Points => Read(PointsKey);

    public int GoalsCompleted => Read(GoalsKey);

    public int MatchesWon => Read(WonKey);

    public int MatchesLost => Read(LostKey);

    public int MatchesDrawn => Read(DrawnKey);

    public int GoldBalls => Read(GoldBallsKey);

    public int GoldTrophies => Read(TrophiesKey);

    public int DiamondTrophies => Read(DiamondsKey);

    /// <summary>A player who has never entered still has a tour identifier and a difficulty in his progress.</summary>
    public void WriteMissingDefaults()
    {
        if (!CheckedStore.HasKey(prefix + LocalIdKey))
            CheckedStore.SetString(prefix + LocalIdKey, "");
        if (!CheckedStore.HasKey(prefix + DifficultyKey))
            Write(DifficultyKey, (int)MatchDifficulty.Hard);
    }

    public void Register(string tourId, MatchDifficulty difficulty)
    {
        CheckedStore.SetString(prefix + LocalIdKey, tourId);
        Write(DifficultyKey, (int)difficulty);
        foreach (var counter in counters)
            Write(counter, 0);
    }

    public void Forget()
    {
        foreach (var key in (string[])[.. counters, LocalIdKey, DifficultyKey, RegionKey, MatchKey])
            CheckedStore.DeleteKey(prefix + key);
    }

    /// <summary>Counts a credit to the wallet among the tour's earnings.</summary>
    internal void Earn(string currencyKey, int amount) => CheckedStore.Add(prefix + currencyKey, amount);

    int Read(string key) => CheckedStore.GetInt(prefix + key);

    void Write(string key, int value) => CheckedStore.SetInt(prefix + key, value);
}
