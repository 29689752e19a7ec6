/*
 * Gives one place to the texts that must match the data tables, and works out which stored eleven
 * applies. QV_BackendData passes the table paths to QV_CSVReader and finds cells by the column
 * headings. TOP_ELEVEN_DATA is worked out afresh on each read: its flags are tested from top to
 * bottom and the first true one wins, so a league match gives LeagueKey even if isWorldTourMode is
 * set too. With no menu, or no flag set, it gives QuickKey.
 */
namespace Cricket.Game.Data;

/// <summary>The names of the data tables and their columns, and the stored keys that depend on the mode.</summary>
public static class QV_Constants
{
    public const string GAME_ECONOMY_DATA_FILE_PATH = "DataFiles/GameEconomy";
    public const string TEAMS_DATA_FILE_PATH = "DataFiles/Cricket Data - Teams";
    /// <summary>
    /// Ends in a slash, so it is only the start of a path, unlike the other paths here, which are
    /// complete.
    /// </summary>
    public const string LEAGUE_MATCHES_DATA_FILE_PATH = "LeagueSeasonsMatches/";
    public const string GAME_CONFIGURATIONS_DATA_FILE_PATH = "DataFiles/Cricket Data - Game Configurations";
    /// <summary>
    /// The heading that tells pitches apart is not listed below but is QV_Pitch.TypeColumn.
    /// </summary>
    public const string PITCHES_DATA_FILE_PATH = "DataFiles/Cricket Data - Pitches";

    // Columns of the teams table.
    public const string PLAYER_NAME = "Player Name";
    public const string PLAYER_DISPLAY_NAME = "Player Display Name";
    /// <summary>
    /// LoadTeams groups rows by the exact text in this column, so a variant spelling in one row
    /// makes a second team.
    /// </summary>
    public const string TEAM_NAME = "Team Name";
    /// <summary>
    /// The value has to match the table's heading, however unlike the constant's name it looks.
    /// </summary>
    public const string TEAM_NAME_SHORT = "Short TName";
    public const string WICKET_KEEPER = "Wicket Keeper";
    public const string BATSMAN = "Batsman";
    public const string BOWLER = "Bowler";
    public const string CAPTAIN = "Captain";
    public const string BATTING_ORDER = "Batting Order";
    public const string BOWLER_TYPE = "Bowler Type";
    public const string MIN_SPEED = "Min Speed";
    public const string MAX_SPEED = "Max Speed";
    public const string MIN_SWING = "Min Swing";
    public const string MAX_SWING = "Max Swing";
    public const string MIN_BOUNCE_FACTOR = "Min Bounce Factor";
    public const string MAX_BOUNCE_FACTOR = "Max Bounce Factor";
    public const string BATSMAN_TYPE = "Batsman Type";
    public const string BATTING_STYLE = "Batting Style";
    public const string MIN_EARLY_TIMING = "Min Early Timing";
    public const string MAX_EARLY_TIMING = "Max Early Timing";
    public const string MIN_LATE_TIMING = "Min Late Timing";
    public const string MAX_LATE_TIMING = "Max Late Timing";
    public const string MIN_SHOT_POWER = "Min Shot Power";
    public const string MAX_SHOT_POWER = "Max Shot Power";
    public const string SKIN_TONE = "Skin Tone";
    public const string HAIR_TYPE = "Hair Type";
    public const string FACIAL_TYPE = "Facial Hair Type";
    public const string BOWLING_ACTION = "Bowling Action";

    /// <summary>The stored key of the eleven that the menu is working on.</summary>
    public static string TOP_ELEVEN_DATA =>
        GameMenuManager.Current switch
        {
            { isLeagueMatch: true } => StoredEleven.LeagueKey,
            { isWorldTourMode: true } => StoredEleven.WorldTourKey,
            { isTestTourMode: true } => StoredEleven.TestTourKey,
            { isT20WorldDominationMode: true } => StoredEleven.DominationKey,
            { isT20WorldCupMode: true } => StoredEleven.T20WorldCupKey,
            { isODIWorldCupMode: true } => StoredEleven.ODIWorldCupKey,
            _ => StoredEleven.QuickKey,
        };
}
