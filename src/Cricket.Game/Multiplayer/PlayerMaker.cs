namespace Cricket.Game.Multiplayer;

public static class PlayerMaker
{
    public static QV_Player? MakeAplayer(string playerName, int level, int slot, string teamName, string shownName)
    {
        // PENDING
        return null;
    }
}
