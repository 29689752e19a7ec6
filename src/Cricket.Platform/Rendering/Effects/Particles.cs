namespace Cricket.Platform.Rendering;

/// <summary>
/// Flakes thrown from an object, beginning whenever it is shown. Each flake's place is a function of its number and its
/// age, so nothing is simulated and nothing is spent while no one looks.
/// </summary>
public sealed class Particles(Material? material = null) : EffectRenderer(material ?? Plain)
{
    const float FadingShare = 0.25f;

    double began;

    public int Count { get; init; } = 100;

    /// <summary>Seconds that a flake lasts.</summary>
    public float Lifetime { get; init; } = 2;

    /// <summary>A steady stream instead of one burst.</summary>
    public bool Loops { get; init; }

    /// <summary>In the object's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed added in a random direction.</summary>
    public float Scatter { get; init; } = 1;

    public float Gravity { get; init; } = 9.81f;

    /// <summary>How quickly the air takes a flake's speed away; above 0.</summary>
    public float Drag { get; init; } = 0.5f;

    public Vector2 Size { get; init; } = new(0.1f);

    /// <summary>Degrees a second at which flakes turn over. At 0 they face the viewer.</summary>
    public float Tumble { get; init; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public void Restart() => began = Time.Now;

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var (elapsed, pose, facing) = ((float)(Time.Now - began), Object.DrawMatrix, camera.Object.Rotation);
        for (var i = 0; i < Count; i++)
        {
            var age = Loops ? elapsed - Lifetime * i / Count : elapsed;
            if (age < 0 || (!Loops && age > Lifetime))
                continue;

            var flake = i + Count * (int)(age / Lifetime);
            age %= Lifetime;
            var colour = Colors[flake % Colors.Count];
            mesh.Color = colour.WithAlpha(colour.A * Scalar.Clamp01((1 - age / Lifetime) / FadingShare));

            var turn = Tumble == 0 ? facing : Quaternion.AngleAxis(Tumble * age + flake * 37, Noise.Signed3(flake, 2));
            var half = Size / 2;
            mesh.Panel(
                PlaceOf(flake, age, pose),
                turn.Rotate(Vector3.Right * half.X),
                turn.Rotate(Vector3.Up * half.Y),
                UvRect.Whole
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    Vector3 PlaceOf(int flake, float age, in Matrix4x4 pose)
    {
        var launch = Velocity + Noise.Signed3(flake, 1).Normalized * Scatter * MathF.Sqrt(Noise.Unit(flake, 9));
        var coasted = Scalar.Damp(Drag, age) / Drag;
        var fallen = Gravity * (age - coasted) / Drag;
        return Vector3.Transform(launch * coasted, pose) - Vector3.Up * fallen;
    }
}
