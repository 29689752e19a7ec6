namespace Cricket.Art.Figures;

/// <summary>The attitudes that a right-handed batsman's clips start from and return to. The bowler is at +z.</summary>
static class BatsmanPoses
{
    /// <summary>Side on, knees flexed, eyes level, the bat grounded behind the back toe.</summary>
    public static Pose Stance { get; } =
        Pose
            .Standing.Feet(Foot.At(0.03f, 0.14f, 72), Foot.At(0.04f, -0.3f, 92))
            .Body(new(-0.17f, 0.86f, -0.1f), new(22, 82, 0), new(36, 70, 3))
            .Head(6, 6)
            .Grip(new(0.17f, 0.78f, -0.02f), new(0.06f, -0.94f, -0.33f), Vector3.Forward, leadElbow: 30);

    /// <summary>The stance with the bat picked up towards the slips, from which every stroke starts.</summary>
    public static Pose Poised { get; } =
        Stance.Shifted(0.01f, 0.01f, 0).Chest(31, 72, 4).Swing(new(0.22f, 0.9f, -0.08f), new(0.5f, -0.2f, -0.84f), 30);

    /// <summary>Upright after a stroke, the bat slanting down in both hands.</summary>
    public static Pose AtEase { get; } =
        Pose
            .Standing.Feet(Foot.At(-0.08f, 0.16f, 22), Foot.At(0.1f, -0.14f, 58))
            .Body(new(-0.06f, 0.92f, -0.07f), new(2, 40, 0), new(6, 32, 0))
            .Grip(new(0.04f, 0.98f, 0.18f), new(0.62f, -0.7f, 0.36f), Vector3.Forward);

    /// <summary>Facing +z, leaning on the bat with the other hand on the hip.</summary>
    public static Pose Leaning { get; } =
        Pose
            .Standing.Feet(Foot.At(-0.15f, 0.17f, -14), Foot.At(0.16f, 0.08f, 18))
            .Body(new(0.02f, 0.925f, 0), new(0, -4, 3), new(5, -6, 4))
            .Carry(new(-0.34f, 0.8f, 0.14f), new(-0.12f, -0.98f, 0.14f), Vector3.Forward)
            .Right(EverydayArms.OnHip);

    /// <summary>A walker with the bat hanging from the left hand, its toe clear of the ground.</summary>
    public static Pose Trailing(Pose walker)
    {
        walker.LeftArm = Arm.At(0.11f, -0.54f, 0.06f + walker.LeftArm.Direction.Z * 0.2f, curl: 1) with { Grip = 1 };
        walker.Bat = Quaternion.LookRotation(new(-0.1f, -0.72f, 0.68f), Vector3.Forward);
        return walker;
    }

    /// <summary>
    /// A runner with the bat in his top hand, held out low in front of him with the blade pointing down the pitch, ready
    /// to slide in; the other arm pumps free.
    /// </summary>
    public static Pose Ported(Pose runner)
    {
        var pump = runner.ChestTurn.Y;
        var swing = runner.LeftArm.Direction.Z;
        var hand = runner.Shoulders + new Vector3(-0.17f, -0.46f, 0.2f + swing * 0.1f).Yawed(pump);
        return runner.Carry(hand, new Vector3(0.14f, -0.5f, 0.85f).Yawed(pump), Vector3.Right);
    }
}

/// <summary>What arms do in many clips.</summary>
static class EverydayArms
{
    public static readonly Arm OnHip = Arm.At(0.01f, -0.42f, 0.03f, twist: 70, curl: 0.5f, elbow: 50, bend: -25);
    public static readonly Arm BehindBack = Arm.At(-0.13f, -0.5f, -0.19f, twist: 110, curl: 0.55f, elbow: 45);
    public static readonly Arm Aloft = Arm.At(0.06f, 0.68f, 0.08f, twist: 60, curl: 0.05f);
    public static readonly Arm FistAloft = Arm.At(0.2f, 0.62f, 0.08f, twist: 30, curl: 1);
    public static readonly Arm Outstretched = Arm.At(0.64f, 0.02f, 0.03f, twist: 90, curl: 0.05f, elbow: 20);
    public static readonly Arm Clenched = Arm.At(0.04f, -0.14f, 0.28f, twist: -30, curl: 1);
}
