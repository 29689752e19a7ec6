namespace Cricket.Game.Fielding;

/// <summary>The shot view. Its point looks at the ball, and it runs along that line to keep a comfortable distance.</summary>
public sealed class SmoothFollowBall2(Camera camera) : Component
{
    const float FarBall = 30;

    /// <summary>However fast the ball comes, the camera stays this far short of it.</summary>
    const float Closest = 6;

    /// <summary>It follows a six to here and lets it go on into the stand.</summary>
    const float FarthestOut = World.BoundaryRadius - 18;

    /// <summary>The lens makes up for what the dolly cannot: it keeps about this many metres around the ball in view.</summary>
    const float FramedHeight = 11;

    const float WidestLens = 38;
    const float LongestLens = 20;
    const float LensRate = 2;

    float zoomSpeedNor = 10;
    float zoomSpeedMax = 25;
    float zoomLerpSpeed = 0.5f;

    /// <summary>The speed along the line of sight.</summary>
    float zs;

    public SceneObject? target { get; private set; }

    float zPos
    {
        get => Object.LocalPosition.Z;
        set => Object.LocalPosition = Vector3.UnitZ * value;
    }

    public void SetFollowTarget(SceneObject followTarget) => target = followTarget;

    public void SetFollowSettings(float zoomNormalSpeed, float zoomMaximumSpeed, float zoom_LerpSpeed) =>
        (zoomSpeedNor, zoomSpeedMax, zoomLerpSpeed) = (zoomNormalSpeed, zoomMaximumSpeed, zoom_LerpSpeed);

    /// <summary>Moves to a camera point, and starts well along the line if the ball is far from it.</summary>
    public void HangOn(SceneObject point)
    {
        Object.SetParent(point);
        Object.LocalRotation = Quaternion.Identity;
        var distance = Vector3.Distance(point.Position, target?.Position ?? point.Position);
        using (Rng.ForLooks())
            zPos = distance >= FarBall ? distance - Rng.Range(15f, 20f) : 0;
        zs = 0;
        camera.FieldOfView = WidestLens;
    }

    protected override void LateUpdate()
    {
        if (target is null || Object.Parent is not { } point)
            return;

        var line = target.DrawPosition - point.Position;
        var (speed, urgency) = (line.Length() - zPos) switch
        {
            > FarBall => (zoomSpeedMax, 1),
            > 15 => (zoomSpeedNor, 1),
            > 10 => (0, 1),
            > 7 => (-zoomSpeedMax, 2),
            > 3 => (-2 * zoomSpeedMax, 2),
            _ => (-3 * zoomSpeedMax, 3),
        };
        zs = Scalar.Lerp(zs, speed, urgency * Time.Delta * zoomLerpSpeed);

        var limit = MathF.Min(line.Length() - Closest, RoomInside(point.Position, line.Normalized));
        zPos = Math.Clamp(zPos + zs * Time.Delta * zoomLerpSpeed, 0, MathF.Max(limit, 0));

        Object.LocalRotation = Headroom.Tilt(camera, point);

        // Over the rope it opens out on the crowd, rather than staring at the spot where the ball went in.
        var isOut = target.Position.Flat.Length() > World.BoundaryRadius;
        var lens = isOut ? WidestLens : 2 * MathF.Atan2(FramedHeight / 2, line.Length() - zPos) * Scalar.RadToDeg;
        camera.FieldOfView = Scalar.Lerp(
            camera.FieldOfView,
            Math.Clamp(lens, LongestLens, WidestLens),
            LensRate * Time.Delta
        );
    }

    /// <summary>How far a line from a point runs before it passes <see cref="FarthestOut"/>.</summary>
    static float RoomInside(Vector3 from, Vector3 direction)
    {
        var (start, heading) = (from.Flat, direction.Flat.Normalized);
        var along = Vector3.Dot(start, heading);
        var flatRoom =
            MathF.Sqrt(MathF.Max(along * along + FarthestOut * FarthestOut - start.LengthSquared(), 0)) - along;
        return flatRoom / MathF.Max(direction.Flat.Length(), 0.01f);
    }
}
