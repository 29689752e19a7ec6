namespace Cricket.Game.Match;

public static class Achievements_Goals
{
    public static void PerOver_Achievement()
    {
        // PENDING
    }

    public static void InningsEnd_Achievements(CurrentMatchTeam team)
    {
        // PENDING
    }

    public static void MatchEnd_Achievements(CurrentMatchTeam? team)
    {
        // PENDING
    }
}
