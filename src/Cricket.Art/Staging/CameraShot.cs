namespace Cricket.Art.Staging;

/// <summary>Where a camera stands, seen from what it is aimed at. Blending two of these swings it round in an arc.</summary>
/// <param name="Bearing">0 is towards +z and 90 towards +x.</param>
/// <param name="Distance">Along the ground.</param>
/// <param name="Height">Above the ground.</param>
public readonly record struct Framing(Vector3 Aim, float Bearing, float Distance, float Height, float FieldOfView)
{
    public Vector3 Place => Aim.Flat + Heading(Bearing) * Distance + Vector3.Up * Height;

    /// <summary>A step of one along the ground.</summary>
    public static Vector3 Heading(float bearing) => Quaternion.Euler(0, bearing, 0).Rotate(Vector3.Forward);

    public static Framing Lerp(Framing from, Framing to, float t) =>
        new(
            Vector3.Lerp(from.Aim, to.Aim, t),
            float.Lerp(from.Bearing, to.Bearing, t),
            float.Lerp(from.Distance, to.Distance, t),
            float.Lerp(from.Height, to.Height, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
}

/// <summary>One unbroken camera move. It is under way when it is cut to, and comes to rest at its end.</summary>
public sealed record CameraShot(float Seconds, Framing Start, Framing End, Part? Subject = null)
{
    const float UsualFieldOfView = 30;

    /// <summary>A shot of a point of the set.</summary>
    public static CameraShot Of(Vector3 aim, float seconds) => new(seconds, new() { Aim = aim }, new() { Aim = aim });

    /// <summary>A shot that travels with an actor, aimed at a height on him.</summary>
    public static CameraShot Of(Part subject, float aimHeight, float seconds) =>
        Of(Vector3.Up * aimHeight, seconds) with
        {
            Subject = subject,
        };

    public CameraShot From(float bearing, float distance, float height, float fieldOfView = UsualFieldOfView) =>
        this with
        {
            Start = new(Start.Aim, bearing, distance, height, fieldOfView),
        };

    public CameraShot To(float bearing, float distance, float height, float? fieldOfView = null) =>
        this with
        {
            End = new(End.Aim, bearing, distance, height, fieldOfView ?? Start.FieldOfView),
        };

    /// <summary>Ends on another point than the one it began on.</summary>
    public CameraShot PanningTo(Vector3 aim) => this with { End = End with { Aim = aim } };

    /// <param name="elapsed">Seconds since the cut.</param>
    /// <param name="time">Seconds into the scene.</param>
    public Framing FramingAt(float elapsed, float time)
    {
        var framing = Framing.Lerp(Start, End, MathF.Sin(Scalar.Clamp01(elapsed / Seconds) * MathF.PI / 2));
        return Subject is null ? framing : framing with { Aim = framing.Aim + Subject.PlaceAt(time) };
    }
}
