namespace Cricket.Platform.Physics;

/// <summary>What a cast met. <paramref name="Point"/> is where the ray's tip, or the sphere's centre, then was.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Rays and spheres sent through the enabled colliders. A shape overlapped at the start is met at distance 0.</summary>
public static class Casts
{
    const float Touching = 1e-4f;

    /// <summary>Only a ray that skims a surface for a long way needs more; it counts as a miss.</summary>
    const int MostSteps = 1000;

    /// <summary>The nearest collider on a ray.</summary>
    public static CastHit? Ray(Ray ray, float maxDistance, LayerMask mask) => Sphere(ray, 0, maxDistance, mask);

    /// <summary>The nearest collider that a sphere moved along a ray touches.</summary>
    public static CastHit? Sphere(Ray ray, float radius, float maxDistance, LayerMask mask)
    {
        CastHit? nearest = null;
        foreach (var collider in Collider.Live)
        {
            if (
                collider.Layer.Overlaps(mask)
                && March(collider, ray, radius, maxDistance) is { } distance
                && (nearest is null || distance < nearest.Value.Distance)
            )
                nearest = new CastHit(collider, ray.PointAt(distance), distance);
        }
        return nearest;
    }

    // Nothing can be touched nearer than the shape's own distance, so that is always a safe stride. One loop thus
    // serves every shape, with exactly rounded edges for a sphere.
    static float? March(Collider collider, Ray ray, float radius, float maxDistance)
    {
        var origin = collider.ToLocal(ray.Origin);
        var local = new Ray(origin, Quaternion.Inverse(collider.Object.Rotation).Rotate(ray.Direction));
        var travelled = 0f;
        for (var step = 0; step < MostSteps && travelled <= maxDistance && float.IsFinite(travelled); step++)
        {
            var gap = collider.LocalDistance(local.PointAt(travelled)) - radius;
            if (gap <= Touching)
                return travelled;
            travelled += gap;
        }
        return null;
    }
}
