namespace Cricket.Game.Match;

/// <summary>How often a side has a bad day with the bat, and what is left of its scoring rate when it does.</summary>
public readonly record struct TeamForm(float BadDayChance, float BadDayFactor)
{
    public static TeamForm Of(string? teamName) =>
        teamName switch
        {
            "Australia" => new(0.10f, 0.70f),
            "India" => new(0.15f, 0.70f),
            "England" => new(0.17f, 0.70f),
            "New Zealand" => new(0.19f, 0.68f),
            "South Africa" => new(0.20f, 0.68f),
            "Pakistan" => new(0.22f, 0.65f),
            "West Indies" => new(0.25f, 0.65f),
            "Sri Lanka" => new(0.27f, 0.65f),
            "Bangladesh" => new(0.31f, 0.65f),
            "Afghanistan" => new(0.35f, 0.85f),
            "Zimbabwe" => new(0.36f, 0.85f),
            "Canada" => new(0.37f, 0.85f),
            "Ireland" => new(0.38f, 0.85f),
            "Netherlands" => new(0.39f, 0.85f),
            "Scotland" => new(0.40f, 0.85f),
            _ => new(0.5f, 0.5f),
        };
}
