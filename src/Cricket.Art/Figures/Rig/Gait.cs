namespace Cricket.Art.Figures;

/// <summary>A walk or a run on the spot whose planted foot passes backwards at exactly the given speed.</summary>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Contact">The share of the period for which a foot is on the ground.</param>
/// <param name="Vigour">0 for a stroll, 1 for a sprint.</param>
sealed record Gait(float Speed, float Period, float Contact, float Vigour)
{
    const float FastestWalk = 2.2f;

    public static Gait At(float speed) =>
        speed <= FastestWalk
            ? new(speed, 1.36f - 0.26f * speed, 0.66f - 0.055f * speed, 0.05f * speed)
            : new(speed, 0.82f - 0.036f * speed, 0.42f - 0.03f * speed, Scalar.Clamp01(0.25f + 0.12f * speed));

    public PoseClip Clip(string name) => PoseClip.Cycle(name, Period, phase => PoseAt(phase));

    /// <summary>The clip with something else done above the waist.</summary>
    public PoseClip Clip(string name, Func<Pose, float, Pose> overlay, int strides = 1) =>
        PoseClip.Cycle(name, Period * strides, phase => overlay(PoseAt(phase * strides), phase));

    /// <summary>The left foot lands at phase 0 and the right at a half. Less effort shortens the steps, down to none.</summary>
    public Pose PoseAt(float phase, float effort = 1)
    {
        var (sin, cos) = MathF.SinCos((phase + Vigour * 0.1f) * MathF.Tau);
        var running = Speed > FastestWalk;

        // A walker is highest over the planted foot, a runner lowest.
        var overFoot = MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau);
        var height = running ? 0.895f - overFoot * 0.03f : 0.925f - Speed * 0.014f + overFoot * 0.013f * Speed;
        var lean = 2 + Vigour * 15;
        var pose = Pose
            .Standing.Body(
                new(-sin * 0.02f * (1 - Vigour), height, Vigour * 0.03f),
                new(lean * 0.6f, cos * (6 + Vigour * 5), -sin * 2.5f),
                new(lean, -cos * (5 + Vigour * 11), sin)
            )
            .Feet(FootAt(phase).Mirrored, FootAt(phase + 0.5f))
            .Arms(ArmAt(-cos), ArmAt(cos));
        pose.HeadTurn.X = 3;
        return Pose.Lerp(Pose.Standing, pose, effort);
    }

    Foot FootAt(float phase)
    {
        phase = Scalar.Repeat(phase, 1);
        var travel = Speed * Period * Contact;
        var landing = travel / 2 + 0.11f - Vigour * 0.13f;
        var (strike, push) = (float.Lerp(-16, 2, Vigour), float.Lerp(38, 55, Vigour));
        var x = 0.1f - Vigour * 0.03f;
        if (phase < Contact)
        {
            var t = phase / Contact;
            var roll = strike * (1 - Scalar.SmoothStep(t / 0.22f)) + push * Square(Scalar.InverseLerp(0.45f, 1, t));
            return Foot.At(x, landing - travel * t, yaw: 6, roll);
        }

        // The foot trails on after it leaves the ground, and claws back before it lands.
        var u = (phase - Contact) / (1 - Contact);
        var trail = MathF.Min(Speed * Period * (1 - Contact), 1.9f) * u * (1 - u) * (1 - 2 * u);
        var z = landing - travel * (1 - Scalar.SmoothStep(u)) - trail;
        var kick = MathF.Sin(MathF.Pow(u, 0.75f) * MathF.PI);
        var heel = float.Lerp(push, strike, Scalar.SmoothStep(u)) + Vigour * 70 * kick * (1 - u);
        return Foot.At(x, z, yaw: 6, heel, lift: MathF.Max(kick, 0) * (0.045f + Square(Vigour) * 0.36f));
    }

    Arm ArmAt(float forward)
    {
        var shoulder = (forward * (15 + Vigour * 30) - 4 - Vigour * 8) * Scalar.DegToRad;
        var forearm = shoulder + (22 + MathF.Min(Vigour * 110, 70) + forward * 12) * Scalar.DegToRad;
        const float lower = Skeleton.Forearm + 0.075f;
        return Arm.At(
            outward: 0.06f - Vigour * (0.04f + forward * 0.06f),
            up: -Skeleton.UpperArm * MathF.Cos(shoulder) - lower * MathF.Cos(forearm),
            forward: Skeleton.UpperArm * MathF.Sin(shoulder) + lower * MathF.Sin(forearm),
            twist: 15,
            curl: Arm.Relaxed + Vigour * 0.45f,
            elbow: -8 * Vigour
        );
    }

    static float Square(float value) => value * value;
}
