namespace Cricket.Game.Delivery;

/// <summary>
/// Where the fielders expect a hit ball to be in each fixed step: its flight until it lands or reaches the rope, then
/// straight on to the rope without slowing.
/// </summary>
sealed class ShotPath
{
    /// <summary>A ball that passes the rope higher than this is out of everyone's reach.</summary>
    const float FieldersReach = 2.25f;

    /// <summary>A fielder takes the ball this many steps before it would land.</summary>
    const int StepsBeforeLanding = 3;

    /// <summary>Thirty seconds. A ball too slow to reach the rope by then has long stopped.</summary>
    const int MostPoints = 1500;

    readonly List<Vector3> points = [];

    public ShotPath(Vector3 start, Vector3 velocity, float boundaryDistance)
    {
        bool GoesOn() => points.Count < MostPoints && Vector3.FlatDistance(points[^1], start) < boundaryDistance;
        float Now() => points.Count * Time.FixedStep;

        points.Add(start);
        while (points[^1].Y > 0 && GoesOn())
            points.Add(start + velocity * Now() - Vector3.Up * (SphereMotion.Gravity * Now() * Now() / 2));

        ClearsTheFielders = points[^1].Y >= FieldersReach;
        if (ClearsTheFielders)
            return;

        var landing = points.Count - 1;
        DropTime = landing * Time.FixedStep;
        DropIndex = landing > StepsBeforeLanding ? landing - StepsBeforeLanding : landing;
        while (GoesOn())
            points.Add(start + velocity.Flat * Now());
    }

    public IReadOnlyList<Vector3> Points => points;

    public bool ClearsTheFielders { get; }

    /// <summary>The point at which the ball can be caught.</summary>
    public int DropIndex { get; }

    /// <summary>Seconds from the hit to the end of the flight.</summary>
    public float DropTime { get; }
}
