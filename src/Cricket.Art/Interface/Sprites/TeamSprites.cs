namespace Cricket.Art.Interface;

public static class TeamSprites
{
    public static Sprite Of(string team, TeamMark mark) =>
        mark switch
        {
            TeamMark.RoundFlag => $"Flags/{team}",
            TeamMark.RectangularFlag => $"RectangularFlags/{team}",
            TeamMark.StickFlag => $"StickFlags/{team}",
            _ => $"TeamLogos/{team}Logo",
        };
}
