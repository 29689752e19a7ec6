namespace Cricket.Platform.Physics;

/// <summary>
/// A shape that casts and bodies can meet while it is enabled and shown. It follows its object's position and
/// rotation but not its scale, and goes by its object's name and tag.
/// </summary>
public abstract class Collider : Component
{
    static readonly List<Collider> live = [];

    public LayerMask Layer { get; init; } = LayerMask.Default;

    /// <summary>The shape's middle, relative to its object.</summary>
    public Vector3 Center { get; init; }

    public string Name => Object.Name;

    public string Tag => Object.Tag;

    internal static List<Collider> Live => live;

    /// <summary>How far a point is from the shape; zero or less inside it.</summary>
    public float DistanceTo(Vector3 point) => LocalDistance(ToLocal(point));

    internal Vector3 ToLocal(Vector3 point) =>
        Quaternion.Inverse(Object.Rotation).Rotate(point - Object.Position) - Center;

    protected internal abstract float LocalDistance(Vector3 point);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    protected internal override float LocalDistance(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point) - size / 2, Vector3.Zero).Length();
}

/// <summary>Upright; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    protected internal override float LocalDistance(Vector3 point) =>
        (point with { Y = MathF.Max(MathF.Abs(point.Y) - (height / 2 - radius), 0) }).Length() - radius;
}

/// <summary>A level circle without thickness.</summary>
public sealed class DiscCollider(float radius) : Collider
{
    protected internal override float LocalDistance(Vector3 point) =>
        new Vector2(MathF.Max(point.Flat.Length() - radius, 0), point.Y).Length();
}

/// <summary>A round wall of endless height that is met from the inside.</summary>
public sealed class InwardWallCollider(float radius) : Collider
{
    protected internal override float LocalDistance(Vector3 point) => radius - point.Flat.Length();
}

/// <summary>Everything below its object's height.</summary>
public sealed class PlaneCollider : Collider
{
    protected internal override float LocalDistance(Vector3 point) => point.Y;
}
