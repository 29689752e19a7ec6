namespace Cricket.Art.Figures;

/// <summary>Turns the targets of a pose into the places of the bones.</summary>
readonly ref struct PoseSolver
{
    const float FurthestHeadTurn = 85;

    /// <summary>As far from its shoulder as a hand can hold the handle.</summary>
    const float LongestGrip = 0.6f;

    /// <summary>The share of the upper arm's swing that the flesh round the shoulder goes along with.</summary>
    const float ShoulderFollow = 0.5f;

    static readonly Vector3 armAhead = new Vector3(0.35f, 0, 0.94f).Normalized;
    static readonly Vector3 elbowWithArmAhead = new Vector3(0.35f, -0.92f, -0.13f).Normalized;

    /// <summary>A bat held loosely hangs between the line of the fingers and that of the thumb.</summary>
    static readonly Quaternion batInLooseHand = Quaternion.LookRotation(new(0, -0.8f, 0.6f), new(0, 0.6f, 0.8f));

    readonly Span<Joint> joints;
    readonly Torso torso;

    PoseSolver(Span<Joint> joints, Torso torso)
    {
        this.joints = joints;
        this.torso = torso;
    }

    public static void Solve(in Pose pose, Span<Joint> joints)
    {
        var solver = new PoseSolver(joints, Torso.Of(pose));
        solver.PlaceSpine(pose);
        solver.PlaceLeg(BodySide.Left, pose.LeftFoot);
        solver.PlaceLeg(BodySide.Right, pose.RightFoot);
        solver.PlaceArmsAndBat(pose);
    }

    public static Vector3 Grasp(ReadOnlySpan<Joint> joints, BodySide side) =>
        joints[Skeleton.Of(Bone.Hand, side)].Point(Skeleton.Grasp(side));

    ref Joint this[Bone bone, BodySide side = BodySide.Left] => ref joints[Skeleton.Of(bone, side)];

    void PlaceSpine(in Pose pose)
    {
        (this[Bone.Hips], this[Bone.Spine], this[Bone.Chest]) = torso;
        var chest = torso.Chest.Rotation;
        var head = Quaternion.RotateTowards(chest, Rotations.Euler(pose.HeadTurn), FurthestHeadTurn);
        var neck = this[Bone.Neck] = new(
            torso.Chest.Point(new(0, Skeleton.NeckHeight - Skeleton.ChestHeight, 0)),
            Quaternion.Slerp(chest, head, 0.45f)
        );
        this[Bone.Head] = new(neck.Point(new(0, Skeleton.HeadHeight - Skeleton.NeckHeight, 0)), head);
    }

    void PlaceLeg(BodySide side, Foot foot)
    {
        var hip = Torso.HipSocket(torso.Hips, side);
        var target = Torso.Ankle(foot);
        var hinge = Vector3.Right.Yawed(foot.Yaw) * 3 + torso.Hips.Rotation.Rotate(Vector3.Right);
        var pole = Vector3.Cross(target.Position - hip, hinge).Normalized;
        var (knee, ankle) = Rotations.Reach(hip, target.Position, Skeleton.Thigh, Skeleton.Shin, pole);
        hinge = Vector3.Cross(pole, ankle - hip);

        this[Bone.Thigh, side] = new(hip, Rotations.Limb(knee - hip, Vector3.Cross(knee - hip, hinge)));
        this[Bone.Haunch, side] = new(
            hip,
            Quaternion.Slerp(torso.Hips.Rotation, this[Bone.Thigh, side].Rotation, 0.5f)
        );
        this[Bone.Shin, side] = new(knee, Rotations.Limb(ankle - knee, Vector3.Cross(ankle - knee, hinge)));
        var placed = this[Bone.Foot, side] = target with { Position = ankle };

        // The toes stay flat on the ground while the heel rises.
        var flex = Math.Clamp(foot.Heel, 0, 65) * (1 - Scalar.Clamp01(foot.Ball.Y / 0.1f));
        this[Bone.Toes, side] = placed.Child(
            new(0, -Skeleton.AnkleHeight, Skeleton.AnkleToBall),
            Quaternion.Euler(-flex, 0, 0)
        );
    }

    void PlaceArmsAndBat(in Pose pose)
    {
        var turn = Quaternion.Normalize(pose.Bat);
        var axis = turn.Rotate(Vector3.Forward);
        var top = torso.HandTarget(BodySide.Left, pose.LeftArm);
        // The toe of the bat rests on the ground rather than digging into it.
        top.Y += MathF.Max(-top.Y - axis.Y * Skeleton.BatToe, 0) * pose.LeftArm.Grip;
        var shared = WithinReachOfBothHands(top, axis * Skeleton.BottomHand);
        // With the hands changed over, the left one holds the bat below the right, and the bat stays where it was.
        var changed = axis * (Skeleton.BottomHand * Scalar.Clamp01(pose.HandsChanged) * pose.RightArm.Grip);
        PlaceArm(BodySide.Left, pose.LeftArm, Vector3.Lerp(top, shared, pose.RightArm.Grip) + changed, axis);

        var loose = this[Bone.Hand, BodySide.Left].Rotation * batInLooseHand;
        var bat = this[Bone.Bat] = new(
            Grasp(joints, BodySide.Left) - changed,
            Quaternion.Slerp(loose, turn, pose.LeftArm.Grip)
        );
        var free = torso.HandTarget(BodySide.Right, pose.RightArm);
        var bottom = bat.Point(Vector3.Forward * Skeleton.BottomHand) - changed;
        PlaceArm(BodySide.Right, pose.RightArm, Vector3.Lerp(free, bottom, pose.RightArm.Grip), axis);
    }

    Vector3 WithinReachOfBothHands(Vector3 top, Vector3 toBottom)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            top = Vector3.MoveTowards(torso.Shoulder(BodySide.Left), top, LongestGrip);
            top = Vector3.MoveTowards(torso.Shoulder(BodySide.Right), top + toBottom, LongestGrip) - toBottom;
        }
        return top;
    }

    void PlaceArm(BodySide side, Arm arm, Vector3 target, Vector3 handle)
    {
        var offset = torso.FromShoulder(side, target);
        var shoulder = torso.Shoulder(side) + FromChest(Shrug(offset), side);
        var pole = FromChest(ElbowDirection(offset.Normalized, arm.Elbow), side);
        var hinge = Vector3.Cross(target - shoulder, pole).Normalized;

        // The hand's turn depends on the forearm, and the wrist's place on the hand's turn: start with a straight wrist.
        var grasp = Skeleton.Grasp(side);
        var (elbow, end) = Rotations.Reach(shoulder, target, Skeleton.UpperArm, Skeleton.Forearm - grasp.Y, pole);
        var hand = HandTurn(side, arm, ArmBone(end - elbow, hinge), handle);
        (elbow, end) = Rotations.Reach(
            shoulder,
            target - hand.Rotate(grasp),
            Skeleton.UpperArm,
            Skeleton.Forearm,
            pole
        );

        var bound = torso.Chest.Rotation * Skeleton.Bind[Skeleton.Of(Bone.UpperArm, side)].Rotation;
        var swing = Rotations.Between(bound.Rotate(-Vector3.Up), elbow - shoulder);
        this[Bone.Collar, side] = new(
            shoulder,
            Quaternion.Slerp(Quaternion.Identity, swing, ShoulderFollow) * torso.Chest.Rotation
        );
        this[Bone.Sleeve, side] = new(shoulder, swing * torso.Chest.Rotation);
        this[Bone.UpperArm, side] = new(shoulder, ArmBone(elbow - shoulder, hinge));
        var forearm = ArmBone(end - elbow, hinge);
        var halfTwisted = forearm.Rotate(Vector3.Forward) + hand.Rotate(Vector3.Forward) * 0.65f;
        this[Bone.Forearm, side] = new(elbow, Rotations.Limb(end - elbow, halfTwisted));
        this[Bone.Hand, side] = new(end, hand);
        Skeleton.PlaceFingers(joints, side, arm.Curl, arm.Curl * (1 - arm.Point));
    }

    Vector3 FromChest(Vector3 v, BodySide side) => torso.Chest.Rotation.Rotate(v.For(side));

    static Quaternion ArmBone(Vector3 along, Vector3 hinge) => Rotations.Limb(along, Vector3.Cross(along, hinge));

    /// <summary>The shoulder follows the hand a little: up for a raised arm, forward for a long reach.</summary>
    static Vector3 Shrug(Vector3 offset) => new(0, MathF.Max(offset.Y, 0) * 0.085f, offset.Z * 0.07f);

    /// <summary>Where an elbow naturally points. Continuous for every direction an arm can take.</summary>
    static Vector3 ElbowDirection(Vector3 arm, float swivel) =>
        (Quaternion.AngleAxis(swivel, arm) * Rotations.Between(armAhead, arm)).Rotate(elbowWithArmAhead);

    static Quaternion HandTurn(BodySide side, Arm arm, Quaternion forearm, Vector3 handle)
    {
        var sign = -(int)side;
        var free = forearm * Quaternion.Euler(0, sign * arm.Twist, sign * arm.Bend);
        if (arm.Grip <= 0)
            return free;

        // The handle lies slantwise across the palm, with the thumb towards the blade.
        var along = forearm.Rotate(-Vector3.Up);
        var thumb = handle + forearm.Rotate(Vector3.Forward) * 0.25f;
        var fingers = along - handle * (Vector3.Dot(along, handle) * 0.6f) - forearm.Rotate(Vector3.Forward) * 0.1f;
        return Quaternion.Slerp(free, Rotations.Limb(fingers, thumb), arm.Grip);
    }
}
