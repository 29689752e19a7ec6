namespace Cricket.Platform.Physics;

/// <summary>How a sphere behaves on the ground.</summary>
/// <param name="Restitution">The share of its falling speed with which it rises again.</param>
/// <param name="BounceGrip">The share of its horizontal speed that it keeps at a bounce.</param>
/// <param name="RollsBelow">It stays down when it lands slower than this.</param>
/// <param name="RollingDrag">The speed it loses each second while it rolls.</param>
public sealed record SphereSurface(
    float Radius,
    float Restitution,
    float BounceGrip,
    float RollsBelow,
    float RollingDrag
);

/// <summary>A sphere over the plane y = 0, without air drag. Equal starts give equal paths, bit for bit.</summary>
public readonly record struct SphereMotion(Vector3 Position, Vector3 Velocity)
{
    public const float Gravity = 9.81f;

    /// <summary>The motion one fixed step later. A step that meets the ground ends on it, so none can skip it.</summary>
    public SphereMotion Step(SphereSurface surface) =>
        Position.Y <= surface.Radius && Velocity.Y == 0 ? Roll(surface) : Fly(surface);

    SphereMotion Fly(SphereSurface surface)
    {
        // The mean of both ends' velocities keeps every step on the true parabola.
        var velocity = Velocity - Vector3.Up * (Gravity * Time.FixedStep);
        var position = Position + (Velocity + velocity) * (Time.FixedStep / 2);
        if (position.Y > surface.Radius || velocity.Y > 0)
            return new(position, velocity);

        var fall = MathF.Max(Position.Y - surface.Radius, 0);
        var landingSpeed = MathF.Sqrt(Velocity.Y * Velocity.Y + 2 * Gravity * fall);
        var rebound =
            landingSpeed < surface.RollsBelow
                ? velocity.Flat
                : velocity.Flat * surface.BounceGrip + Vector3.Up * (landingSpeed * surface.Restitution);
        return new(position with { Y = surface.Radius }, rebound);
    }

    SphereMotion Roll(SphereSurface surface)
    {
        var velocity = Vector3.MoveTowards(Velocity, Vector3.Zero, surface.RollingDrag * Time.FixedStep);
        return new((Position + velocity * Time.FixedStep) with { Y = surface.Radius }, velocity);
    }
}
