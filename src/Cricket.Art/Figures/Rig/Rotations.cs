namespace Cricket.Art.Figures;

/// <summary>The geometry of posing.</summary>
static class Rotations
{
    public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 Yawed(this Vector3 v, float degrees) => Quaternion.Euler(0, degrees, 0).Rotate(v);

    /// <summary>The smallest turn that carries one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.AngleAxis(Vector3.Angle(from, to), Vector3.Cross(from.Normalized, to.Normalized));

    /// <summary>The unit vector nearest to this one that is square to a unit axis.</summary>
    public static Vector3 SquareTo(this Vector3 v, Vector3 axis) => (v - axis * Vector3.Dot(v, axis)).Normalized;

    /// <summary>The turn of a bone that runs in a direction and has its +z towards a front.</summary>
    public static Quaternion Limb(Vector3 along, Vector3 front) =>
        Quaternion.LookRotation(front.SquareTo(along.Normalized), -along);

    /// <summary>
    /// Two-bone inverse kinematics: the middle joint and the end of a chain that reaches for a target and bends
    /// towards a pole. A target out of reach gets a straight chain pointing at it.
    /// </summary>
    public static (Vector3 Middle, Vector3 End) Reach(
        Vector3 root,
        Vector3 target,
        float first,
        float second,
        Vector3 pole
    )
    {
        var direction = (target - root).Normalized;
        var span = Math.Clamp(
            Vector3.Distance(root, target),
            MathF.Abs(first - second) + 0.02f,
            first + second - 1e-4f
        );
        var along = (first * first - second * second + span * span) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(first * first - along * along, 0));
        return (root + direction * along + pole.SquareTo(direction) * aside, root + direction * span);
    }
}
