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

    /// <summary>As long as the batting view's, so that a ball lofted far from the point is not lost to a speck.</summary>
    const float LongestLens = 9;
    const float LensRate = 3;
    const float OpeningRate = 8;

    /// <summary>How far from the ball towards the chaser the middle of the picture moves.</summary>
    const float ChaserShare = 0.4f;

    /// <summary>The lens may open this far to hold the ball and the man going after it.</summary>
    const float WidestChase = 52;

    /// <summary>The shares of the picture, about its middle, inside which the ball and the chaser are kept.</summary>
    const float BallInside = 0.5f;

    const float ManInside = 0.85f;

    /// <summary>Past this share of the widest lens, it backs away along its line to keep both in the picture.</summary>
    const float CrowdedShare = 0.85f;

    /// <summary>How quickly the picture follows the chaser, so that a change of man is a pan and not a cut.</summary>
    const float ChaserRate = 3;

    float zoomSpeedNor = 10;
    float zoomSpeedMax = 25;
    float zoomLerpSpeed = 0.5f;

    /// <summary>The speed along the line of sight.</summary>
    float zs;

    public SceneObject? target { get; private set; }

    /// <summary>Where the man going after the ball is, whom the picture holds beside it; none for a throw.</summary>
    public Func<Vector3?>? Chaser { get; set; }

    /// <summary>The chaser as the picture follows him, eased.</summary>
    Vector3? chaserSeen;

    /// <summary>From 0, the ball alone, to 1, the ball and the chaser: eased, so that the picture pans between them.</summary>
    float holding;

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
        (chaserSeen, holding) = (null, 1);

        // A new point is a cut, so the picture starts as close on the ball as it means to be.
        camera.FieldOfView = Lens(distance - zPos);
    }

    /// <summary>The lens that keeps <see cref="FramedHeight"/> metres around a ball that far away.</summary>
    static float Lens(float distance) =>
        Math.Clamp(2 * MathF.Atan2(FramedHeight / 2, distance) * Scalar.RadToDeg, LongestLens, WidestLens);

    protected override void LateUpdate()
    {
        if (target is null || Object.Parent is not { } point)
            return;

        // Over the rope it opens out on the crowd, rather than staring at the spot where the ball went in.
        var isOut = target.Position.Flat.Length() > World.BoundaryRadius;
        var tilt = Headroom.Tilt(camera, point);
        var chaser = isOut ? null : FollowChaser();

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

        // Too near to hold both, it stands back rather than lose the man.
        var both = chaser is { } man ? Framing(man, tilt, ChaserShare).Lens : 0;
        if (both > WidestChase * CrowdedShare)
            (speed, urgency) = (-zoomSpeedMax, 2);
        zs = Scalar.Lerp(zs, speed, urgency * Time.Delta * zoomLerpSpeed);

        var limit = MathF.Min(line.Length() - Closest, RoomInside(point.Position, line.Normalized));
        zPos = Math.Clamp(zPos + zs * Time.Delta * zoomLerpSpeed, 0, MathF.Max(limit, 0));

        var lens = isOut ? WidestLens : Lens(line.Length() - zPos);
        var fits = chaser is { } runner && Framing(runner, tilt, ChaserShare).Lens <= WidestChase;
        holding = Scalar.Lerp(holding, fits ? 1 : 0, Scalar.Damp(ChaserRate, Time.Delta));
        var held = holding > 0.01f ? chaser : null;
        if (held is { } beside)
            lens = MathF.Max(lens, MathF.Min(Framing(beside, tilt, ChaserShare * holding).Lens, WidestChase));

        // It opens quickly, so as not to lose the man, and closes in slowly. The picture turns towards him only as far
        // as the lens it now has allows.
        var rate = lens > camera.FieldOfView ? OpeningRate : LensRate;
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, lens, Scalar.Damp(rate, Time.Delta));
        Object.Rotation = held is { } framed
            ? Framing(framed, tilt, AffordableShare(framed, tilt, ChaserShare * holding)).Look
            : point.Rotation * tilt;
    }

    Vector3? FollowChaser()
    {
        if (Chaser?.Invoke() is not { } now)
            return chaserSeen = null;
        return chaserSeen = chaserSeen is { } seen ? Vector3.Lerp(seen, now, Scalar.Damp(ChaserRate, Time.Delta)) : now;
    }

    /// <summary>
    /// How far towards the chaser the picture may turn with the lens as it is now, so that however the lens lags the ball
    /// stays well inside the picture.
    /// </summary>
    float AffordableShare(Vector3 chaser, Quaternion tilt, float most)
    {
        var room = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2);
        if (Framing(chaser, tilt, most).Ball <= room)
            return most;
        var (fits, fails) = (0f, most);
        for (var step = 0; step < 6; step++)
        {
            var share = (fits + fails) / 2;
            if (Framing(chaser, tilt, share).Ball <= room)
                fits = share;
            else
                fails = share;
        }
        return fits;
    }

    /// <summary>
    /// A view between the ball and the chaser; the lens that holds them both well inside it; and the half-height, as a
    /// slope, that the ball alone needs.
    /// </summary>
    (Quaternion Look, float Lens, float Ball) Framing(Vector3 chaser, Quaternion tilt, float share)
    {
        var eye = Object.Position;
        var (toBall, toMan) = ((target!.DrawPosition - eye).Normalized, (chaser - eye).Normalized);
        var look = Quaternion.LookRotation(Vector3.Lerp(toBall, toMan, share).Normalized) * tilt;
        var (ball, man) = (Needs(toBall, BallInside), Needs(toMan, ManInside));
        return (look, 2 * MathF.Atan(MathF.Max(ball, man)) * Scalar.RadToDeg, ball);

        float Needs(Vector3 sight, float inside)
        {
            var seen = Quaternion.Inverse(look).Rotate(sight);
            if (seen.Z <= 0.01f)
                return float.MaxValue;
            return MathF.Max(MathF.Abs(seen.Y / seen.Z), MathF.Abs(seen.X / seen.Z) / camera.Aspect) / inside;
        }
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
