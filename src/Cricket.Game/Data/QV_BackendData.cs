/*
 * Reads the team, pitch, tuning, economy and tournament tables into memory and answers lookups by
 * name from them. The first use of Instance creates the object, and its initialisers do all the
 * loading then, so that access bears the whole cost. Teams and pitches sit in dictionaries, where
 * an unknown name gives null or an empty list and no exception. UserName and Token are not cached
 * here: each access goes to its store.
 */
namespace Cricket.Game.Data;

/// <summary>The game's static data, loaded at the first access and kept for the whole run, and the account's login.</summary>
public sealed partial class QV_BackendData : Singleton<QV_BackendData>
{
    public const string USERNAME = "username";
    public const string TOKEN = "token";

    readonly Dictionary<string, QV_Team> allTeams = LoadTeams(QV_CSVReader.Read(QV_Constants.TEAMS_DATA_FILE_PATH));
    readonly Dictionary<string, QV_Pitch> allPitches = LoadPitches(
        QV_CSVReader.Read(QV_Constants.PITCHES_DATA_FILE_PATH)
    );

    public enum Leagues
    {
        PSL,
        IPL,
        BBL,
    }

    public enum TournamentType
    {
        T20WC,
        ODIWC,
    }

    /// <summary>
    /// Hides the inherited property, so that callers who come through this class need no set-up
    /// step before it.
    /// </summary>
    public static new QV_BackendData Instance => Current ?? Stage.CreateKept(new QV_BackendData());

    /// <summary>The tuning row in use.</summary>
    public static QV_GameConfigurations.Configurations Tuning => Instance.gameConfigurations.allConfigurations[0];

    public static GameEconomyManager Economy => Instance.gameEconomyManager;

    public QV_GameConfigurations gameConfigurations { get; } =
        new(QV_CSVReader.Read(QV_Constants.GAME_CONFIGURATIONS_DATA_FILE_PATH));

    public GameEconomyManager gameEconomyManager { get; } =
        new(QV_CSVReader.Read(QV_Constants.GAME_ECONOMY_DATA_FILE_PATH));

    public PropertyList baseLeaguesData { get; } = PropertyList.Load("LeaguesData.plist");

    public PropertyList baseT20WCData { get; } = PropertyList.Load("T20WC.plist");

    public PropertyList baseODIWCData { get; } = PropertyList.Load("ODIWC.plist");

    public string UserName
    {
        get => CheckedStore.GetString(USERNAME);
        set => CheckedStore.SetString(USERNAME, value);
    }

    /// <summary>The login token; empty while nobody is logged in. Never log it.</summary>
    public string Token
    {
        get => SecretStore.GetString(TOKEN);
        set => SecretStore.SetString(TOKEN, value);
    }

    public QV_Team? GetTeamData(string teamName) => allTeams.GetValueOrDefault(teamName);

    /// <summary>
    /// Null means that either the team or the player is unknown.
    /// </summary>
    public QV_Player? GetPlayerData(string teamName, string playerName) =>
        GetTeamData(teamName)?.allPlayers.GetValueOrDefault(playerName);

    /// <summary>
    /// The table's type cell must match the enum member's name exactly, capitals included, or the
    /// pitch is not found.
    /// </summary>
    public QV_Pitch? GetPitchData(QV_Pitch.PitchType pitchType) => allPitches.GetValueOrDefault(pitchType.ToString());

    /// <summary>
    /// A new list on each call, so a caller may change it without harm to the table.
    /// </summary>
    public List<string> GetAllTeamNames() => [.. allTeams.Keys];

    public List<string> GetAllPlayersForTeam(string teamName) =>
        GetTeamData(teamName)?.allPlayersList.ConvertAll(player => player.playerName) ?? [];

    /// <summary>A value by its name in any letter case, or by its number.</summary>
    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// A team's rows need not stand together. The first one creates the team and sets its short
    /// name, and later ones only add a player, so a different short name further down is ignored.
    /// </summary>
    internal static Dictionary<string, QV_Team> LoadTeams(IEnumerable<CsvRow> rows)
    {
        Dictionary<string, QV_Team> teams = [];
        foreach (var row in rows)
        {
            var name = row[QV_Constants.TEAM_NAME];
            if (!teams.TryGetValue(name, out var team))
                teams[name] = team = new QV_Team(name, row[QV_Constants.TEAM_NAME_SHORT]);
            team.AddPlayer(row);
        }
        return teams;
    }

    /// <summary>
    /// The first row of a type wins. Without DistinctBy, a repeated type would make ToDictionary
    /// throw.
    /// </summary>
    static Dictionary<string, QV_Pitch> LoadPitches(IEnumerable<CsvRow> rows) =>
        rows.DistinctBy(row => row[QV_Pitch.TypeColumn])
            .ToDictionary(row => row[QV_Pitch.TypeColumn], row => new QV_Pitch(row));
}
