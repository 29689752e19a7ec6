namespace Cricket.Platform.Physics;

/// <summary>
/// Moves its object as a sphere of mass 1 that only the ground can stop. Hidden, it keeps its position and velocity.
/// </summary>
public sealed class RigidBody(SphereSurface surface) : Component
{
    readonly List<Collider> touching = [];

    /// <summary>The body has begun to touch a collider of <see cref="Senses"/>.</summary>
    public event Action<Collider>? Touched;

    /// <summary>The layers whose colliders are reported. They do not change the motion.</summary>
    public LayerMask Senses { get; init; }

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    protected override void OnCreate() => Object.MovesInFixedSteps = true;

    protected override void OnDisable() => touching.Clear();

    protected internal override void Simulate()
    {
        (Object.Position, Velocity) = new SphereMotion(Object.Position, Velocity).Step(surface);
        ReportContacts();
    }

    void ReportContacts()
    {
        // By index, since a handler may show or hide colliders.
        for (var i = 0; i < Collider.Live.Count; i++)
        {
            var collider = Collider.Live[i];
            if (!collider.Layer.Overlaps(Senses))
                continue;

            if (collider.DistanceTo(Object.Position) > surface.Radius)
            {
                touching.Remove(collider);
            }
            else if (!touching.Contains(collider))
            {
                touching.Add(collider);
                Touched?.Invoke(collider);
            }
        }
    }
}
