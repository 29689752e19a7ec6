namespace Cricket.Game.Multiplayer;

/// <summary>One player of an eleven, as it is sent to the other phone.</summary>
public sealed class MultiplayerPlayerName
{
    public string playerName = "";
    public int playerLevel;
    public string DisplayThisName = "";
}

/// <summary>An eleven as player properties: "TeamName", and each player as JSON under his place, "0" to "10".</summary>
public static class SquadProperties
{
    const string TeamName = "TeamName";
    const int LongestShownName = 40;

    public static Dictionary<string, object> Write(IReadOnlyList<QV_Player> eleven)
    {
        var table = eleven.Index().ToDictionary(entry => entry.Index.ToString(), entry => (object)ToJson(entry.Item));
        table[TeamName] = eleven[0].teamName;
        return table;
    }

    /// <summary>The sender's eleven in his order, or null unless it is eleven different, known players at legal levels.</summary>
    public static List<QV_Player>? Read(RoomPlayer sender)
    {
        if (sender[TeamName] is not string team)
            return null;
        List<QV_Player> eleven =
        [
            .. Enumerable
                .Range(0, QV_Team.ElevenSize)
                .Select(place => ToPlayer(sender[place.ToString()] as string, team))
                .OfType<QV_Player>()
                .DistinctBy(player => player.playerName),
        ];
        return eleven.Count == QV_Team.ElevenSize && eleven.Exists(player => player.isBowler) ? eleven : null;
    }

    static string ToJson(QV_Player player) =>
        RecordJson.Write(
            new MultiplayerPlayerName
            {
                playerName = player.playerName,
                playerLevel = player.playerAttributes.playerLevel,
                DisplayThisName = player.DisplayThisName,
            }
        );

    static QV_Player? ToPlayer(string? json, string team) =>
        RecordJson.Read<MultiplayerPlayerName>(json)
            is { playerLevel: >= 0 and <= UpgradableShopItem.limit, DisplayThisName.Length: <= LongestShownName } sent
            ? PlayerMaker.MakeAplayer(
                sent.playerName,
                sent.playerLevel,
                QV_Player.QV_Player_Attributes.NoCard,
                team,
                sent.DisplayThisName
            )
            : null;
}
