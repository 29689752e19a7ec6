namespace Cricket.Art.Figures;

/// <summary>The spine of a pose, from which the limbs hang.</summary>
readonly record struct Torso(Joint Hips, Joint Spine, Joint Chest)
{
    const float LegLength = Skeleton.Thigh + Skeleton.Shin - 0.002f;

    /// <summary>A foot higher than this is in the air and no longer holds the hips down.</summary>
    const float Airborne = 0.06f;

    public Vector3 Shoulders => Chest.Point(new(0, Skeleton.ShoulderHeight - Skeleton.ChestHeight, 0));

    public static Torso Of(in Pose pose)
    {
        var hipsTurn = Rotations.Euler(pose.HipsTurn);
        var chestTurn = Rotations.Euler(pose.ChestTurn);
        var hips = new Joint(pose.Hips, hipsTurn);
        var sink = MathF.Max(Sink(hips, BodySide.Left, pose.LeftFoot), Sink(hips, BodySide.Right, pose.RightFoot));
        hips = hips with { Position = hips.Position - Vector3.Up * sink };
        var spine = new Joint(
            hips.Point(new(0, Skeleton.SpineHeight - Skeleton.HipHeight, 0)),
            Quaternion.Slerp(hipsTurn, chestTurn, 0.5f)
        );
        return new(hips, spine, new(spine.Point(new(0, Skeleton.ChestHeight - Skeleton.SpineHeight, 0)), chestTurn));
    }

    public static Joint Ankle(Foot foot)
    {
        var flat = new Joint(foot.Ball, Quaternion.Euler(0, foot.Yaw, 0));
        var pivot = new Vector3(0, 0, foot.Heel < 0 ? -Skeleton.AnkleToBall - Skeleton.AnkleToHeel : 0);
        return flat.Child(pivot, Quaternion.Euler(foot.Heel, 0, 0))
            .Child(new Vector3(0, Skeleton.AnkleHeight, -Skeleton.AnkleToBall) - pivot);
    }

    public static Vector3 HipSocket(Joint hips, BodySide side) => hips.Point(new((int)side * Skeleton.HipWidth, 0, 0));

    public Vector3 Shoulder(BodySide side) =>
        Shoulders + Chest.Rotation.Rotate(new((int)side * Skeleton.ShoulderWidth, 0, 0));

    /// <summary>A point as an <see cref="Arm"/> gives it.</summary>
    public Vector3 FromShoulder(BodySide side, Vector3 point) =>
        Quaternion.Inverse(Chest.Rotation).Rotate(point - Shoulder(side)).For(side);

    public Vector3 HandTarget(BodySide side, Arm arm) =>
        Shoulder(side) + Chest.Rotation.Rotate(arm.Direction.Normalized.For(side) * arm.Reach);

    /// <summary>How far the hips must come down for a planted foot to stay planted.</summary>
    static float Sink(Joint hips, BodySide side, Foot foot)
    {
        var leg = HipSocket(hips, side) - Ankle(foot).Position;
        var height = MathF.Sqrt(MathF.Max(LegLength * LegLength - leg.Flat.LengthSquared(), 0.1f));
        return MathF.Max(leg.Y - height, 0) * (1 - Scalar.SmoothStep(foot.Ball.Y / Airborne));
    }
}
