namespace Cricket.Game.Fielding;

/// <summary>Where a hit ball will be, worked out at the moment of contact, and who could get to it.</summary>
/// <param name="Path">One point for each fixed step, from the bat to the rope.</param>
/// <param name="DropIndex">The point at which the ball can be caught, just before it lands.</param>
/// <param name="DropTime">Seconds until it lands.</param>
public sealed record HitPrediction(IReadOnlyList<Vector3> Path, int DropIndex, int BoundaryIndex, float DropTime)
{
    /// <summary>Looking at every second point is close enough.</summary>
    const int Stride = 2;

    public Vector3 Contact => Path[0];

    public Vector3 DropPoint => Path[DropIndex];

    public Vector3 BoundaryPoint => Path[BoundaryIndex];

    /// <summary>Whether the ball is still in the air, and low enough to take, as it passes someone in its line.</summary>
    public bool CarriesTo(Vector3 fielder)
    {
        if (Vector3.FlatDistance(Contact, DropPoint) <= Vector3.FlatDistance(Contact, fielder))
            return false;
        return Path.Take(DropIndex).MinBy(point => Vector3.FlatDistance(point, fielder)).Y < FielderAI.Reach;
    }

    public bool CanBeCaughtFrom(Vector3 fielder) =>
        Vector3.FlatDistance(fielder, DropPoint) / FielderAI.fielderVelocity < DropTime;

    /// <summary>The first point after the bounce that a fielder reaches with time to stoop, or else the nearest.</summary>
    public Interception InterceptFrom(Vector3 fielder)
    {
        var nearest = DropPoint;
        var ballTime = DropTime;
        for (var i = DropIndex; i < BoundaryIndex; i += Stride)
        {
            var distance = Vector3.Distance(fielder, Path[i]);
            ballTime += Stride * Time.FixedStep;
            if (distance / FielderAI.fielderVelocity + Take.LowCollect.Seconds < ballTime)
                return new(Path[i], IsInTime: true, Vector3.Distance(fielder, Contact));
            if (distance < Vector3.Distance(fielder, nearest))
                nearest = Path[i];
        }
        return new(nearest, IsInTime: false, Vector3.Distance(fielder, nearest));
    }
}

/// <param name="Rank">Lower is better: the distance from the bat if in time, and otherwise the distance to run.</param>
public readonly record struct Interception(Vector3 Point, bool IsInTime, float Rank);
