namespace Cricket.Platform;

/// <summary>A half-line; <paramref name="Direction"/> is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
