/*
 * Rejects a box only when it lies wholly behind one of six clip planes, so one outside near a
 * corner may pass.
 */
namespace Cricket.Platform.Rendering;

/// <summary>The space a camera sees, for leaving out what lies outside it.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(viewProjection);

    /// <summary>
    /// All-zero planes compare 0 &lt; 0, which rejects no box.
    /// </summary>
    public static Frustum Everything => default;

    public bool Touches(in Bounds box)
    {
        var w = rows.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(box, w + rows.GetRow(axis)) || IsBehind(box, w - rows.GetRow(axis)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Tests the corner farthest along the normal; only the sign counts, so planes need no
    /// normalizing.
    /// </summary>
    static bool IsBehind(in Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Centre) + plane.W
        < -Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents);
}
