/*
 * Builds a squad row by row and sorts its players into lists by role. AddPlayer is the one method
 * that fills the collections: it makes the player, enters him in the dictionary and the full list,
 * files him by role, and repeats the filing for the default eleven. The lists are exposed
 * directly, so a change made to one by a caller is not carried over to the others.
 */
namespace Cricket.Game.Data;

/// <summary>A team and its squad. All the lists share the same player records and keep the table's order.</summary>
public sealed class QV_Team(string teamName, string shortTeamName)
{
    public const int ElevenSize = 11;

    public string teamName { get; } = teamName;

    public string shortTeamName { get; } = shortTeamName;

    public Dictionary<string, QV_Player> allPlayers { get; } = [];

    public List<QV_Player> allPlayersList { get; } = [];

    public List<QV_Player> allBatsmenList { get; } = [];

    public List<QV_Player> allBowlersList { get; } = [];

    public List<QV_Player> allRounderList { get; } = [];

    public List<QV_Player> defaultTopeEleven { get; } = [];

    public List<QV_Player> defaultBestBatsmenList { get; } = [];

    public List<QV_Player> defaultBestBowlersList { get; } = [];

    public List<QV_Player> defaultBestAllRounderList { get; } = [];

    /// <summary>Adds the player of a row, unless the team already has one of that name.</summary>
    public void AddPlayer(CsvRow row)
    {
        var name = row[QV_Constants.PLAYER_NAME];
        if (allPlayers.ContainsKey(name))
            return;

        var player = allPlayers[name] = new QV_Player(row, name, teamName, shortTeamName);
        allPlayersList.Add(player);
        FileByRole(player, allBatsmenList, allBowlersList, allRounderList);
        // Only orders below 11 enter the default eleven; a row without an order gets ReserveOrder,
        // 12, and stays out. The number of players let in is not capped here.
        if (player.battingOrder < ElevenSize)
        {
            defaultTopeEleven.Add(player);
            FileByRole(player, defaultBestBatsmenList, defaultBestBowlersList, defaultBestAllRounderList);
        }
    }

    /// <summary>
    /// Returns a new list of the first players in table order, or all of them if there are fewer.
    /// </summary>
    public List<QV_Player> GetPlayersList(int number) => [.. allPlayersList.Take(number)];

    /// <summary>
    /// Files a player in one list at most. An all-rounder is in neither the batsmen nor the
    /// bowlers, and a wicketkeeper without a batting or bowling flag is in none.
    /// </summary>
    static void FileByRole(QV_Player player, List<QV_Player> batsmen, List<QV_Player> bowlers, List<QV_Player> both)
    {
        if (player.IsAllRounder())
            both.Add(player);
        else if (player.isBatsman)
            batsmen.Add(player);
        else if (player.isBowler)
            bowlers.Add(player);
    }
}
