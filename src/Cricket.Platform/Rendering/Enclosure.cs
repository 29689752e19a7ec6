namespace Cricket.Platform.Rendering;

/// <summary>
/// A ring of walls around the origin, on solid ground. From within, what lies outside can only be seen over their tops.
/// </summary>
/// <param name="InnerRadius">A camera nearer the origin than this is within.</param>
/// <param name="Tops">The corners of the walls' upper edge, in order around the ring.</param>
public sealed record Enclosure(float InnerRadius, Lazy<Vector3[]> Tops)
{
    /// <summary>The share of a picture's height, from its bottom, in which nothing outside can show.</summary>
    public float HiddenShare(Vector3 eye, in Matrix4x4 viewProjection)
    {
        if (eye.Y <= 0 || eye.Flat.Length() >= InnerRadius)
            return 0;

        var lowest = float.PositiveInfinity;
        var from = Vector4.Transform(Tops.Value[^1], viewProjection);
        foreach (var top in Tops.Value)
        {
            var to = Vector4.Transform(top, viewProjection);
            var (a, b) = (from, to);
            if (CutAtSide(ref a, ref b, -1) && CutAtSide(ref a, ref b, 1))
                lowest = MathF.Min(lowest, MathF.Min(a.Y / a.W, b.Y / b.W));
            from = to;
        }
        return float.IsFinite(lowest) ? Scalar.Clamp01((lowest + 1) / 2) : 0;
    }

    /// <summary>Shortens a line in clip space to what lies inside the picture's left or right edge, if anything does.</summary>
    static bool CutAtSide(ref Vector4 a, ref Vector4 b, float side)
    {
        var (insideA, insideB) = (a.W - side * a.X, b.W - side * b.X);
        if (insideA < 0 && insideB < 0)
            return false;
        if (insideA < 0)
            a = Vector4.Lerp(a, b, insideA / (insideA - insideB));
        else if (insideB < 0)
            b = Vector4.Lerp(b, a, insideB / (insideB - insideA));
        return true;
    }
}
