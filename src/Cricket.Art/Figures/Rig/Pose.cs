using System.Runtime.InteropServices;

namespace Cricket.Art.Figures;

/// <summary>Where a foot is.</summary>
/// <param name="Ball">The sole under the ball of the foot, about which it pivots.</param>
/// <param name="Yaw">Where the toes point.</param>
/// <param name="Heel">Degrees by which the heel is raised; negative raises the toes.</param>
record struct Foot(Vector3 Ball, float Yaw, float Heel)
{
    // A field, so that one coordinate can be adjusted in place.
    public Vector3 Ball = Ball;

    public static Foot At(float x, float z, float yaw = 0, float heel = 0, float lift = 0) =>
        new(new(x, lift, z), yaw, heel);

    public readonly Foot Mirrored => new(Ball with { X = -Ball.X }, -Yaw, Heel);

    public readonly Foot Moved(Vector3 by) => this with { Ball = Ball + by };
}

/// <summary>
/// Where a hand is, seen from its shoulder with x outward, so that one value serves both arms and the hand goes
/// round with the chest.
/// </summary>
/// <param name="Elbow">Degrees by which the elbow is swung out and up.</param>
/// <param name="Twist">0 is a handshake, 90 palm down, −90 palm up.</param>
/// <param name="Bend">Degrees of the wrist towards the palm.</param>
/// <param name="Curl">0 is a flat hand, 1 a fist.</param>
/// <param name="Point">1 holds the index finger straight.</param>
/// <param name="Grip">1 puts the hand on the handle of the bat as the pose turns it.</param>
record struct Arm(
    Vector3 Direction,
    float Reach,
    float Elbow,
    float Twist,
    float Bend,
    float Curl,
    float Point = 0,
    float Grip = 0
)
{
    public const float Relaxed = 0.35f;

    public static Arm At(
        float outward,
        float up,
        float forward,
        float twist = 0,
        float curl = Relaxed,
        float elbow = 0,
        float bend = 0
    ) => new Arm(default, 0, elbow, twist, bend, curl).To(new(outward, up, forward));

    public readonly Arm To(Vector3 offset) => this with { Direction = offset.Normalized, Reach = offset.Length() };
}

/// <summary>
/// A figure's attitude as targets rather than joint angles, so that blending two poses keeps feet on the ground and
/// hands on the bat. Turns are pitch (forward), yaw (to the right) and roll (to the left) in the figure's own space.
/// It holds nothing but floats, which are interpolated one by one.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
partial record struct Pose
{
    const float HighestStep = 0.08f;

    public Vector3 Hips;
    public Vector3 HipsTurn;
    public Vector3 ChestTurn;
    public Vector3 HeadTurn;

    /// <summary>How far the head leaves the pose to follow what the figure is watching.</summary>
    public float Gaze;

    public Foot LeftFoot;
    public Foot RightFoot;

    /// <summary>The left hand is the top hand: the bat goes where it goes.</summary>
    public Arm LeftArm;
    public Arm RightArm;
    public Quaternion Bat;

    /// <summary>
    /// How far the hands have changed places on the handle: at 1 the right hand is the higher, as a batsman holds it
    /// who turns the bat over for a reverse stroke or changes his stance. The left hand still leads the bat.
    /// </summary>
    public float HandsChanged;

    public static Span<float> Channels(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        to.TurnBatTheShortWayFrom(from);
        var result = Channels(ref from);
        var target = Channels(ref to);
        for (var i = 0; i < result.Length; i++)
            result[i] += (target[i] - result[i]) * t;
        return from;
    }

    /// <summary>Like <see cref="Lerp"/>, but a foot that has to move is lifted rather than dragged.</summary>
    public static Pose Blend(in Pose from, in Pose to, float t) => Lerp(from, to, t).Stepping(from, to, t);

    /// <summary>
    /// From one clip into the next. Like <see cref="Blend"/>, but when both feet have to move, the one with further to
    /// go steps first and the other after it, so that nobody hops into a new stance with his feet together.
    /// </summary>
    public static Pose CrossFade(in Pose from, in Pose to, float t)
    {
        const float shortestStep = 0.03f;
        var left = Vector3.FlatDistance(from.LeftFoot.Ball, to.LeftFoot.Ball);
        var right = Vector3.FlatDistance(from.RightFoot.Ball, to.RightFoot.Ball);
        if (MathF.Min(left, right) < shortestStep)
            return Blend(from, to, t);

        var pose = Lerp(from, to, t);
        var (first, second) = (Scalar.Clamp01(2 * t), Scalar.Clamp01(2 * t - 1));
        pose.LeftFoot = Step(from.LeftFoot, to.LeftFoot, left >= right ? first : second);
        pose.RightFoot = Step(from.RightFoot, to.RightFoot, left >= right ? second : first);
        return pose;

        static Foot Step(Foot from, Foot to, float t) =>
            new(
                Vector3.Lerp(from.Ball, to.Ball, t) + Vector3.Up * MathF.Sin(t * MathF.PI) * StepHeight(from, to),
                Scalar.Lerp(from.Yaw, to.Yaw, t),
                Scalar.Lerp(from.Heel, to.Heel, t)
            );
    }

    public void TurnBatTheShortWayFrom(in Pose previous)
    {
        if (Quaternion.Dot(previous.Bat, Bat) < 0)
            Bat = -Bat;
    }

    public readonly Pose Stepping(in Pose from, in Pose to, float t)
    {
        var arc = MathF.Sin(t * MathF.PI);
        var pose = this;
        pose.LeftFoot.Ball.Y += arc * StepHeight(from.LeftFoot, to.LeftFoot);
        pose.RightFoot.Ball.Y += arc * StepHeight(from.RightFoot, to.RightFoot);
        return pose;
    }

    static float StepHeight(Foot from, Foot to)
    {
        var wanted = MathF.Min(Vector3.FlatDistance(from.Ball, to.Ball) * 0.25f, HighestStep);
        return MathF.Max(wanted - from.Ball.Y - to.Ball.Y, 0);
    }
}
