namespace Cricket.Game.Fielding;

/// <summary>The fielding restrictions of a limited-overs innings at one moment.</summary>
/// <param name="PercentBowled">The share of the overs that are complete, from 0 to 100.</param>
public readonly record struct FieldRules(int TotalOvers, float PercentBowled)
{
    const int ShortestMatch = 2;

    public int AllowedOutsideRing =>
        IsPowerPlay ? 2
        : IsFinalPhase && TotalOvers != ShortestMatch ? 4
        : 5;

    bool IsPowerPlay => PercentBowled < (TotalOvers == ShortestMatch ? 50 : 20);

    bool IsFinalPhase => PercentBowled >= (TotalOvers == ShortestMatch ? 50 : 80);

    public static bool IsInsideRing(Vector3 position, Vector3 centre) =>
        Vector3.Distance(position, centre) < World.RingRadius;

    /// <summary>Why a kind of field cannot be set yet, or null if it can.</summary>
    public string? LockNotice(FieldType type)
    {
        var isOpen = type switch
        {
            FieldType.PowerPlay => true,
            FieldType.Defensive => IsFinalPhase,
            _ => !IsPowerPlay,
        };
        if (isOpen)
            return null;
        if (TotalOvers == ShortestMatch)
            return "Available After 1st Over";
        return type == FieldType.Defensive
            ? $"Available After {(int)(TotalOvers * 0.8f)} Overs"
            : $"Available After {TotalOvers / 5} {(TotalOvers < 10 ? "Over" : "Overs")}";
    }
}

public enum FieldType
{
    Defensive,
    PowerPlay,
    Normal,
    TestMatch,
}
