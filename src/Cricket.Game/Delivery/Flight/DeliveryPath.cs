namespace Cricket.Game.Delivery;

/// <summary>Everything that decides a delivery's flight.</summary>
/// <param name="SwingDirection">−1, 0 or 1: the way the ball will move after pitching. It drifts the other way first.</param>
/// <param name="Drift">How strongly the bowler makes it drift.</param>
public readonly record struct DeliveryPlan(
    Vector3 Release,
    Vector3 PitchPoint,
    DeliveryFactors Factors,
    int SwingDirection,
    float Drift
);

/// <summary>
/// A delivery's whole flight, one point for each fixed step. It is worked out once, so that whatever must happen when
/// the ball gets somewhere is an index into it.
/// </summary>
public sealed class DeliveryPath
{
    const float DriftPerStep = 0.03f;
    const float FurthestOffLine = 2;

    /// <summary>Fewer steps to the stumps would not leave room for a pitch at the shortest length.</summary>
    const int FewestSteps = 12;

    /// <summary>
    /// Steps before the ball reaches the bat at which the tutorial stops it. A stroke asked for in the step after needs
    /// only a little hurry, which is perfect timing.
    /// </summary>
    const int TutorialLeadSteps = 25;

    readonly List<Vector3> points = [];

    public DeliveryPath(DeliveryPlan plan, float stumpsZ = -World.StumpsZ, float endZ = World.BallEndZ)
    {
        StepsToStumps = Math.Max((int)plan.Factors.speedFactor, FewestSteps);
        var toStumps = MathF.Abs(plan.Release.Z - stumpsZ);
        var step = toStumps / StepsToStumps;
        var count = StepsToStumps + StepsToCover(toStumps, MathF.Abs(plan.Release.Z - endZ), step);
        var halfPointsOnPath = StepsToCover(0, plan.Release.Z - plan.PitchPoint.Z, step) - 2;

        LayTrack(plan, count, halfPointsOnPath);
        yPositionNumber = points.IndexOf(points.MinBy(point => Vector3.Distance(point, plan.PitchPoint)));
        SwipeTutorialHintPathPoint = Math.Max(FirstPast(Ball.MeetsBatAt) - TutorialLeadSteps, 0);
        RaiseHeights(plan, halfPointsOnPath);
        SwingAfterPitching(plan.Factors.swingFactor);
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The delivery's pace: more is slower.</summary>
    public int StepsToStumps { get; }

    /// <summary>The point at which the ball lands.</summary>
    public int yPositionNumber { get; }

    /// <summary>
    /// The point after which the tutorial tells a new batsman to play. It holds the ball where a perfectly timed stroke
    /// is asked for, whatever the pace, so that the picture it leaves him with is the one to play at.
    /// </summary>
    public int SwipeTutorialHintPathPoint { get; }

    /// <summary>The nearest point at which a ball can be made to land.</summary>
    public static Vector3 OnPitch(Vector3 point) =>
        new(
            LiveMatch.Bounded(point.X, -FurthestOffLine, FurthestOffLine),
            0,
            LiveMatch.Bounded(point.Z, -World.RunningZ, World.ReleaseZ / 4)
        );

    /// <summary>The first point that lies past a depth, or else the last.</summary>
    public int FirstPast(float z) =>
        points.FindIndex(point => point.Z < z) is var index and >= 0 ? index : points.Count - 1;

    static int StepsToCover(float covered, float distance, float step)
    {
        var steps = 0;
        for (; covered < distance; covered += step)
            steps++;
        return steps;
    }

    static float Cos(float degrees) => MathF.Cos(degrees * Scalar.DegToRad);

    /// <summary>The straight line through the release and the pitching point, bowed by the drift before the pitch.</summary>
    void LayTrack(DeliveryPlan plan, int count, int halfPointsOnPath)
    {
        var (start, pitch) = (plan.Release, plan.PitchPoint);
        var slope = (start.X - pitch.X) / (start.Z - pitch.Z);
        var spacing = (start.Z - pitch.Z) / halfPointsOnPath;
        var (z, bow) = (start.Z, 0f);
        for (var i = 0; i < count; i++, z -= spacing)
        {
            var x = start.X + slope * (z - start.Z);
            if (i <= halfPointsOnPath)
            {
                x -= bow * plan.Drift * plan.SwingDirection;
                bow += i <= halfPointsOnPath / 2 ? DriftPerStep : -DriftPerStep;
            }
            points.Add(new(x, 0, z));
        }
    }

    /// <summary>Down on a quarter of a cosine, and up again as steeply, damped by the bounce and dying away.</summary>
    void RaiseHeights(DeliveryPlan plan, int halfPointsOnPath)
    {
        var angle = 0f;
        for (var i = 0; i <= halfPointsOnPath; i++, angle += 90f / yPositionNumber)
            points[i] = points[i] with { Y = plan.Release.Y * Cos(angle) };

        var landed = points[halfPointsOnPath].Y;
        var lastDrop = points[halfPointsOnPath - 1].Y - landed;
        angle = 0;
        for (var after = 1; halfPointsOnPath + after < points.Count; after++)
        {
            angle += 90f / StepsToStumps;
            var height = plan.Factors.bounceFactor * (landed + (after - 1) * lastDrop) * Cos(angle) * Cos(angle);
            points[halfPointsOnPath + after] = points[halfPointsOnPath + after] with { Y = height };
        }
    }

    void SwingAfterPitching(float swing)
    {
        var perStep = swing / (points.Count - yPositionNumber);
        var offset = 0f;
        for (var i = yPositionNumber + 1; i < points.Count; i++)
        {
            offset += perStep;
            points[i] += Vector3.Right * offset;
        }
    }
}
