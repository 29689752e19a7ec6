namespace Cricket.Game.Multiplayer;

/// <summary>Turns names that were stored or received back into players.</summary>
public static class PlayerMaker
{
    /// <summary>A fresh player from the game database, or null if that team has no such player.</summary>
    public static QV_Player? MakeAplayer(string playerName, int level, int slot, string teamName, string shownName)
    {
        if (
            QV_BackendData.Instance.GetPlayerData(teamName, playerName)
            is not { _playerDataReferenceFromCSV: { } row } source
        )
            return null;

        var player = new QV_Player(row, source.playerName, source.teamName, source.shortTeamName);
        (player.playerAttributes.playerLevel, player.playerAttributes.slotNumber) = (level, slot);
        player.Rename(shownName == player.playerDisplayName ? "" : shownName);
        return player;
    }
}
