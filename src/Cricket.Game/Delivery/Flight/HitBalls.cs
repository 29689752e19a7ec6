namespace Cricket.Game.Delivery;

/// <summary>
/// The hit ball, and an unseen ghost that runs ahead of it on the very same path. A fielder watches the ghost to know
/// when to go down for the ball.
/// </summary>
public sealed class HitBalls(RigidBody hit, RigidBody ghost, BallAfterHit watcher)
{
    const float FurthestRope = 999;

    /// <summary>A cricket ball on the outfield.</summary>
    public static readonly SphereSurface Surface = new(
        World.BallRadius,
        Restitution: 0.45f,
        BounceGrip: 0.9f,
        RollsBelow: 1,
        RollingDrag: 3
    );

    /// <summary>A ball has been hit, and this is the path that the fielders expect.</summary>
    public event Action<IReadOnlyList<Vector3>>? Predicted;

    public SceneObject Hit => hit.Object;

    /// <summary>The ball has been hit and no fielder has it yet.</summary>
    public bool IsInPlay => Hit.ActiveSelf;

    /// <param name="ghostTimeDiff">Seconds by which the ghost is ahead: the time the stroke took to reach the ball.</param>
    public void Launch(Vector3 point, Vector3 velocity, float ghostTimeDiff)
    {
        var motion = new SphereMotion(point, velocity);
        Send(hit, motion);
        FireImaginary(motion, ghostTimeDiff);

        watcher.ResetBall();
        TrajectoryCalculations(point, velocity);
    }

    public void Clear()
    {
        foreach (var body in (ReadOnlySpan<RigidBody>)[hit, ghost])
        {
            body.Velocity = Vector3.Zero;
            body.Object.SetActive(false);
        }
    }

    static void Send(RigidBody body, SphereMotion motion)
    {
        (body.Object.Position, body.Velocity) = motion;
        body.Object.SetActive(true);
    }

    // Ahead by whole steps, so that its lead is the same at any frame rate and in a replay.
    void FireImaginary(SphereMotion motion, float lead)
    {
        for (var step = 0; step < (int)MathF.Round(lead / Time.FixedStep); step++)
            motion = motion.Step(Surface);
        Send(ghost, motion);
    }

    /// <summary>Finds the rope along the shot's line, and tells the fielders where the ball is going.</summary>
    void TrajectoryCalculations(Vector3 point, Vector3 velocity)
    {
        var (cycle, field) = (Controller.Instance, FielderManager.Instance);
        var shotRay = new Ray(point, velocity.Flat.Normalized);
        cycle.shotHitPoint = point;
        cycle.boundaryDist = Casts.Ray(shotRay, FurthestRope, CollisionLayers.Boundary)?.Distance ?? 0;

        var path = new ShotPath(point, velocity, cycle.boundaryDist);
        Predicted?.Invoke(path.Points);
        if (path.ClearsTheFielders)
            return;
        field.FindAndActivateFieldersNew(
            path.Points,
            path.DropIndex,
            path.Points.Count - 1,
            path.DropTime,
            Hit,
            shotRay,
            ghost.Object
        );
        field.SetBallMarkerPosition(path.Points, path.DropIndex);
    }
}
