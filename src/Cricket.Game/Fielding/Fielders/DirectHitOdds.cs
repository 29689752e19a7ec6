/*
 * Rates a throw by its distances to the two stumps and pairs that chance with the end it is aimed
 * at.
 */
namespace Cricket.Game.Fielding;

/// <summary>How likely a fielder is to throw down the nearer stumps.</summary>
public readonly record struct DirectHitOdds(ThrowAt End, float Chance)
{
    const float ShortRange = 30;
    const float MidRange = 60;

    public static DirectHitOdds From(Vector3 thrower)
    {
        var toKeeper = Vector3.Distance(thrower, World.StrikerStumps);
        var toBowler = Vector3.Distance(thrower, World.BowlerStumps);
        // Arms run top down: distances of 40 and 55 give 0.1, 40 and 70 give 0.075.
        var chance = (MathF.Min(toKeeper, toBowler), MathF.Max(toKeeper, toBowler)) switch
        {
            (<= ShortRange, _) => 0.15f,
            (_, <= MidRange) => 0.1f,
            (<= MidRange, _) => 0.075f,
            _ => 0.05f,
        };
        return new(toKeeper < toBowler ? ThrowAt.keeperEnd : ThrowAt.bowlerEnd, chance);
    }
}
