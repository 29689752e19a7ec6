namespace Cricket.Game.Data;

/// <summary>
/// The career of the user and of his teams. Each match mode keeps its own: every call reads and writes that of
/// <see cref="MenuModesController.matchMode"/> at that moment.
/// </summary>
public static partial class Player_Stats
{
    public const string NoFigures = "0/0";

    const string NoText = "0";

    public static string GetStatsSaveKey(string key) => GetStatsSaveKey(key, MenuModesController.matchMode);

    public static string GetStatsSaveKey(string key, MatchMode mode) => mode == MatchMode.ODI ? key : mode + key;

    /// <summary>An <c>int</c> (0 if absent) or a <c>string</c> ("0" if absent), of the user or of one team.</summary>
    public static T GetKeyValue<T>(string key, string teamName = "")
    {
        var storedKey = GetStatsSaveKey(key) + teamName;
        return typeof(T) == typeof(int)
            ? (T)(object)CheckedStore.GetInt(storedKey)
            : (T)(object)CheckedStore.GetString(storedKey, NoText);
    }

    public static void SetKeyValue<T>(string key, T value) => SetKeyValue(key, "", value);

    public static void SetKeyValue<T>(string key, string teamName, T value)
    {
        var storedKey = GetStatsSaveKey(key) + teamName;
        if (value is int whole)
            CheckedStore.SetInt(storedKey, whole);
        else
            CheckedStore.SetString(storedKey, $"{value}");
    }

    public static void Add(string key, int amount = 1) => Add(key, "", amount);

    public static void Add(string key, string teamName, int amount = 1) =>
        CheckedStore.Add(GetStatsSaveKey(key) + teamName, amount);

    /// <summary>A "runs/wickets" text of the user, or of the team or player named.</summary>
    public static string GetFigures(string key, string owner = "") =>
        CheckedStore.GetString(GetStatsSaveKey(key) + owner, NoFigures);

    /// <summary>Any statistic as the screens show it, whatever its kind.</summary>
    public static string GetText(string key, string owner = "") =>
        key switch
        {
            StatKeys.BestBowling or StatKeys.PlayerBestBowling or StatKeys.TeamHighestTotal => GetFigures(key, owner),
            StatKeys.FastestThirty or StatKeys.FastestFifty or StatKeys.FastestCentury => GetKeyValue<string>(
                key,
                owner
            ),
            _ => GetKeyValue<int>(key, owner).ToString(),
        };

    public static string GetHighestRunsWRTTeam(string key, string teamName) => GetFigures(key, teamName);

    public static void SetHighestRunsWRTTeam(string key, string teamName, string value) =>
        SetKeyValue(key, teamName, value);

    public static int GetRunsofHighestRunsWRTTeam(string key, string teamName) => PartOf(GetFigures(key, teamName), 0);

    public static int GetWicketsofHighestRunsWRTTeam(string key, string teamName) =>
        PartOf(GetFigures(key, teamName), 1);

    static int PartOf(string figures, int index) =>
        int.TryParse(figures.Split('/').ElementAtOrDefault(index), out var part) ? part : 0;
}
