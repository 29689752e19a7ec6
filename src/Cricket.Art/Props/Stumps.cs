namespace Cricket.Art.Props;

/// <summary>A set of stumps with its bails. When it is broken everything flies towards its own +z.</summary>
public sealed class Stumps
{
    public const string Standing = "Idle";
    public const string Broken = "Bold";
    public const float BailRadius = 0.013f;

    // A little stouter than life, so that they read from the other end.
    const float StumpRadius = 0.024f;
    const float BreakTime = 1.6f;
    const float Gravity = 9.81f;

    static readonly Color Willow = Color.Hex(0xF3E6C4);
    static readonly Color Navy = Color.Hex(0x14285A);
    static readonly Color Gold = Color.Hex(0xFFC531);
    static readonly Material Paint = new();
    static readonly Mesh StumpMesh = new(BuildStump);
    static readonly Mesh BailMesh = new(BuildBail);

    public Stumps(string name, SceneObject? parent = null)
    {
        Object = new(name, parent);
        Parts = [AddStump(-1), AddStump(0), AddStump(1), AddBail(-1), AddBail(1)];
        Animator = Object.Add(
            new Animator(
                new AnimationClip(Standing, 0) { Apply = _ => Pose(0) },
                new AnimationClip(Broken, BreakTime) { Apply = Pose }
            )
        );
    }

    public SceneObject Object { get; }

    /// <summary>Holds the last pose of <see cref="Broken"/> until it is asked for <see cref="Standing"/>.</summary>
    public Animator Animator { get; }

    /// <summary>The left, middle and right stumps, each turning about its foot, and then the left and right bails.</summary>
    public IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>Shows the set some seconds after it was hit; at 0 it stands whole.</summary>
    public void Pose(float time)
    {
        Parts[0].LocalRotation = Quaternion.Euler(13 * Jolt(time), 0, 9 * Jolt(time));
        Parts[2].LocalRotation = Quaternion.Euler(27 * Jolt(time), 0, -14 * Jolt(time));
        Cartwheel(Parts[1], time);
        TossBails(time);
    }

    /// <summary>Shows the set some seconds after a keeper swept its bails off, which leaves the stumps in the ground.</summary>
    public void PoseSwept(float time)
    {
        Pose(0);
        Parts[0].LocalRotation = Quaternion.Euler(5 * Jolt(time), 0, 4 * Jolt(time));
        Parts[1].LocalRotation = Quaternion.Euler(11 * Jolt(time), 0, 0);
        TossBails(time);
    }

    void TossBails(float time)
    {
        Toss(Parts[3], BailPlace(-1), new(-0.9f, 3.1f, 1.7f), time);
        Toss(Parts[4], BailPlace(1), new(0.7f, 2.3f, 2.6f), time);
    }

    static Vector3 BailPlace(int side) => new(side * World.OuterStumpX / 2, World.StumpsHeight + BailRadius / 2, 0);

    /// <summary>From 0 to 1 in a blow, with a shudder that dies away.</summary>
    static float Jolt(float time) => 1 - MathF.Exp(-14 * time) * MathF.Cos(34 * time);

    /// <summary>The stump leaves the ground, turns over once and a quarter, and slides to rest lying flat.</summary>
    static void Cartwheel(SceneObject stump, float time)
    {
        const float FlightTime = 0.75f;
        const float Middle = World.StumpsHeight / 2;

        var flown = Scalar.Clamp01(time / FlightTime);
        var height = float.Lerp(Middle, StumpRadius, flown) + 2.3f * flown * (1 - flown);
        var travelled = 1.7f * flown + 0.25f * Scalar.Damp(8, MathF.Max(time - FlightTime, 0));
        stump.LocalRotation = Quaternion.Euler(0, -20 * flown, 0) * Quaternion.Euler(450 * flown, 0, 0);
        stump.LocalPosition =
            new Vector3(-0.2f * travelled, height, travelled) - stump.LocalRotation.Rotate(Vector3.Up * Middle);
    }

    static void Toss(SceneObject bail, Vector3 from, Vector3 velocity, float time)
    {
        var landing =
            (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * Gravity * (from.Y - BailRadius))) / Gravity;
        var flown = MathF.Min(time, landing);
        var skidded = 0.12f * Scalar.Damp(7, time - flown);
        bail.LocalPosition =
            from + velocity * flown - Vector3.Up * (Gravity * flown * flown / 2) + velocity.Flat * skidded;

        // Whole turns end over end, so that it lands lying flat.
        bail.LocalRotation = Quaternion.Euler(0, 300 * velocity.X * (flown + skidded), 1080 * flown / landing);
    }

    static void BuildStump(MeshBuilder mesh)
    {
        const float Top = World.StumpsHeight;
        mesh.Gloss = 0.6f;
        mesh.Color = Willow;
        mesh.Lathe(
            [
                new(0, Top),
                new(StumpRadius * 0.7f, Top - 0.004f),
                new(StumpRadius, Top - 0.02f),
                new(StumpRadius, 0.63f),
            ],
            12
        );
        foreach (var (colour, from, to) in new[] { (Gold, 0.63f, 0.61f), (Navy, 0.61f, 0.42f), (Gold, 0.42f, 0.4f) })
        {
            mesh.Color = colour;
            mesh.Lathe([new(StumpRadius, from), new(StumpRadius, to)], 12);
        }
        mesh.Color = Willow;
        mesh.Lathe([new(StumpRadius, 0.4f), new(StumpRadius, 0), new(StumpRadius, 0), new(0, -0.03f)], 12);
    }

    static void BuildBail(MeshBuilder mesh)
    {
        var end = Vector3.Right * (World.OuterStumpX / 2 - 0.002f);
        mesh.Gloss = 0.6f;
        mesh.Color = Willow;
        mesh.Tube(-end, end, BailRadius / 2);
        mesh.Color = Gold;
        mesh.Tube(-end * 0.55f, end * 0.55f, BailRadius);
    }

    SceneObject AddStump(int side) => AddPart("Stump", StumpMesh, new(side * World.OuterStumpX, 0, 0));

    SceneObject AddBail(int side) => AddPart("Bail", BailMesh, BailPlace(side));

    SceneObject AddPart(string name, Mesh mesh, Vector3 place)
    {
        var part = new SceneObject(name, Object) { LocalPosition = place };
        part.Add(new MeshRenderer(mesh, Paint) { CastsShadow = true });
        return part;
    }
}
