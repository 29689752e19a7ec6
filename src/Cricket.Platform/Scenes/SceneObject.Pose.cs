/*
 * Keeps an object's pose as local position, rotation and scale, and derives the world pose from
 * these through the chain of parents. Setting a world value converts it to a local one, which
 * marks the object and its descendants stale; the world matrix is rebuilt when next read. Rotation
 * bypasses that matrix and is multiplied up the parents, so scale enters it only by its signs.
 */
namespace Cricket.Platform.Scenes;

public partial class SceneObject
{
    Matrix4x4 localToWorld;
    /// <summary>
    /// While this is set, it is set on all descendants too, because a rebuild reads the parent's
    /// matrix first and so refreshes every ancestor.
    /// </summary>
    bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    /// <summary>A negative component mirrors everything below the object.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The world rotation. Under a mirrored parent, up and forward are those of the mirror image.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Parent.Mirror(LocalRotation);
        set => LocalRotation = Parent?.Mirror(Quaternion.Inverse(Parent.Rotation) * value) ?? value;
    }

    /// <summary>The turn about the world's y axis, from 0 up to 360. Setting it also levels the object.</summary>
    public float Yaw
    {
        get => Rotation.EulerAngles.Y;
        set => Rotation = Quaternion.Euler(0, value, 0);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                var local = Compose(LocalPosition, LocalRotation);
                // Vectors are rows here, so the local matrix stands left and applies first.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                hasMoved = false;
            }
            return localToWorld;
        }
    }

    Vector3 ScaleSigns => Vector3.CopySign(Vector3.One, LocalScale) * (Parent?.ScaleSigns ?? Vector3.One);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A scale of zero on any axis, here or in a parent, leaves no inverse, and the answer is then
    /// the origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns +z towards a point; a point at the object's own place changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction);
    }

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>
    /// Conjugates a rotation by the mirror signs: with x mirrored, signs (-1, 1, 1) keep q.X and
    /// negate q.Y and q.Z, so a yaw of 30 becomes -30. Applying it twice restores q, which lets the
    /// Rotation setter undo the getter with it.
    /// </summary>
    Quaternion Mirror(Quaternion q)
    {
        var s = ScaleSigns;
        return new(q.X * s.Y * s.Z, q.Y * s.X * s.Z, q.Z * s.X * s.Y, q.W);
    }

    void Moved()
    {
        // Descendants are already stale, so repeated moves between reads cost no further walk.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.Moved();
    }
}
