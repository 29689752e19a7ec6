namespace Cricket.Game.FrontEnd;

/// <summary>One player of a stored eleven.</summary>
public sealed class SingleplayerName
{
    public string playerName = "";
    public int playerLevel;
    public int playerSlotNum;
    public string teamName = "";
    public string DisplayThisName = "";

    public static SingleplayerName Of(QV_Player player) =>
        new()
        {
            playerName = player.playerName,
            playerLevel = player.playerAttributes.playerLevel,
            playerSlotNum = player.playerAttributes.slotNumber,
            teamName = player.teamName,
            DisplayThisName = player.DisplayThisName,
        };
}

/// <summary>A playing eleven in the settings store: each player as JSON, followed by "*".</summary>
public static class StoredEleven
{
    public const string QuickKey = "SelectedTopEleven";
    public const string LeagueKey = "SelectedTopElevenLeague";
    public const string WorldTourKey = "SelectedTopElevenWorldTour";
    public const string TestTourKey = "SelectedTopElevenTestTour";
    public const string DominationKey = "SelectedTopElevenT20WorldDominationMode";
    public const string T20WorldCupKey = "SelectedTopElevenT20WorldCupMode";
    public const string ODIWorldCupKey = "SelectedTopElevenODIWorldCupMode";

    const char Separator = '*';

    /// <summary>The stored players, or null unless they are eleven different, known players of one team.</summary>
    public static List<QV_Player>? Read(string key)
    {
        List<QV_Player> eleven =
        [
            .. CheckedStore
                .GetString(key)
                .Split(Separator)
                .TakeWhile(piece => piece.Length > 0)
                .Select(ToPlayer)
                .OfType<QV_Player>()
                .DistinctBy(player => player.playerName),
        ];
        return eleven.Count == QV_Team.ElevenSize && eleven.All(player => player.teamName == eleven[0].teamName)
            ? eleven
            : null;
    }

    /// <summary>Stores a full eleven. A side that is still being picked never replaces the stored one.</summary>
    public static void Write(string key, IReadOnlyCollection<QV_Player> eleven)
    {
        if (eleven.Count == QV_Team.ElevenSize)
            CheckedStore.SetString(key, string.Concat(eleven.Select(player => ToJson(player) + Separator)));
    }

    /// <summary>A player entering a tour or the ladder for the first time finds his quick-match eleven there.</summary>
    public static void SeedFromQuickEleven(string key)
    {
        if (!CheckedStore.HasKey(key) && CheckedStore.GetString(QuickKey) is { Length: > 0 } quickEleven)
            CheckedStore.SetString(key, quickEleven);
    }

    // A custom name may hold the separator; JSON's own escape hides it.
    static string ToJson(QV_Player player) => RecordJson.Write(SingleplayerName.Of(player)).Replace("*", @"\u002A");

    static QV_Player? ToPlayer(string json) =>
        RecordJson.Read<SingleplayerName>(json) is { } stored
            ? PlayerMaker.MakeAplayer(
                stored.playerName,
                stored.playerLevel,
                stored.playerSlotNum,
                stored.teamName,
                stored.DisplayThisName
            )
            : null;
}
