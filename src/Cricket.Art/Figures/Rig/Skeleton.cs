namespace Cricket.Art.Figures;

/// <summary>The sign of a limb's x: a figure faces +z with its right hand at +x.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}

/// <summary>The bones from <see cref="Collar"/> on exist once for each side.</summary>
enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Bat,

    /// <summary>Swings half as far as the arm, which keeps the shoulder round.</summary>
    Collar,

    /// <summary>Swings with the arm, which twists inside it.</summary>
    Sleeve,
    UpperArm,
    Forearm,
    Hand,
    Fingers,
    FingerTips,
    Index,
    IndexTip,
    Thumb,

    /// <summary>Turns half as far as the thigh, which keeps the seat full in a squat.</summary>
    Haunch,
    Thigh,
    Shin,
    Foot,
    Toes,
}

/// <summary>A place and a turn in a figure's own space.</summary>
public readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public Vector3 Point(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>A joint carried by this one.</summary>
    public Joint Child(Vector3 offset, Quaternion turn) => new(Point(offset), Rotation * turn);

    public Joint Child(Vector3 offset) => new(Point(offset), Rotation);
}

/// <summary>
/// The proportions of a figure 1.8 tall. Limbs run down their bone's −y; elbows point to −z and knees to +z; the
/// thumb is on the hand's +z and the palm faces the body. The bat runs along its +z with its face to +y.
/// </summary>
static class Skeleton
{
    const int BonesPerSide = Bone.Toes - Bone.Collar + 1;
    public const int BoneCount = (int)Bone.Collar + 2 * BonesPerSide;

    public const float HipHeight = 0.94f;
    public const float SpineHeight = 1.06f;
    public const float ChestHeight = 1.22f;
    public const float ShoulderHeight = 1.45f;
    public const float NeckHeight = 1.5f;
    public const float HeadHeight = 1.6f;
    public const float HipWidth = 0.088f;
    public const float ShoulderWidth = 0.188f;

    public const float UpperArm = 0.295f;
    public const float Forearm = 0.255f;
    public const float Palm = 0.09f;
    public const float Finger = 0.045f;
    public const float Thigh = 0.43f;
    public const float Shin = 0.425f;
    public const float AnkleHeight = 0.085f;
    public const float AnkleToBall = 0.135f;
    public const float AnkleToHeel = 0.065f;

    // Along the bat, from the top hand.
    public const float BottomHand = 0.095f;
    public const float SweetSpot = 0.62f;
    public const float BatToe = 0.8f;

    /// <summary>The mesh is made with the arms this far out, halfway through their range.</summary>
    const float BindArmSpread = 50;

    public static Joint[] Bind { get; } = MakeBindPose();

    public static Matrix4x4[] InverseBind { get; } = [.. Bind.Select(Invert)];

    public static int Of(Bone bone, BodySide side = BodySide.Left) =>
        (int)bone + (bone >= Bone.Collar && side == BodySide.Right ? BonesPerSide : 0);

    /// <summary>A point of the right side, for either side.</summary>
    public static Vector3 For(this Vector3 point, BodySide side) => point with { X = point.X * (int)side };

    /// <summary>The middle of whatever the hand holds, from the wrist.</summary>
    public static Vector3 Grasp(BodySide side) => new Vector3(-0.032f, -0.078f, 0).For(side);

    /// <summary>Closes the fingers of a hand that is in place, from flat at 0 to a fist at 1.</summary>
    public static void PlaceFingers(Span<Joint> joints, BodySide side, float curl, float indexCurl)
    {
        var hand = joints[Of(Bone.Hand, side)];
        Finger(joints, Bone.Fingers, curl);
        Finger(joints, Bone.Index, indexCurl);
        var across = Quaternion.Euler(curl * 22, -(int)side * curl * 55, 0);
        joints[Of(Bone.Thumb, side)] = hand.Child(new(0, -0.025f, 0.018f), across);

        void Finger(Span<Joint> joints, Bone root, float amount)
        {
            var knuckle = hand.Child(new(0, -Palm, 0), Quaternion.Euler(0, 0, -(int)side * amount * 75));
            joints[Of(root, side)] = knuckle;
            joints[Of(root + 1, side)] = knuckle.Child(
                new(0, -Skeleton.Finger, 0),
                Quaternion.Euler(0, 0, -(int)side * amount * 90)
            );
        }
    }

    static Joint[] MakeBindPose()
    {
        var joints = new Joint[BoneCount];
        joints[Of(Bone.Hips)] = At(0, HipHeight);
        joints[Of(Bone.Spine)] = At(0, SpineHeight);
        joints[Of(Bone.Chest)] = At(0, ChestHeight);
        joints[Of(Bone.Neck)] = At(0, NeckHeight);
        joints[Of(Bone.Head)] = At(0, HeadHeight);
        joints[Of(Bone.Bat)] = At(0, 0);
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var sign = (int)side;
            var shoulder = joints[Of(Bone.Collar, side)] = At(sign * ShoulderWidth, ShoulderHeight);
            joints[Of(Bone.Sleeve, side)] = shoulder;
            var arm = shoulder.Child(Vector3.Zero, Quaternion.Euler(0, 0, sign * BindArmSpread));
            joints[Of(Bone.UpperArm, side)] = arm;
            joints[Of(Bone.Forearm, side)] = arm.Child(new(0, -UpperArm, 0));
            joints[Of(Bone.Hand, side)] = arm.Child(new(0, -UpperArm - Forearm, 0));
            PlaceFingers(joints, side, curl: 0, indexCurl: 0);
            joints[Of(Bone.Haunch, side)] = joints[Of(Bone.Thigh, side)] = At(sign * HipWidth, HipHeight);
            joints[Of(Bone.Shin, side)] = At(sign * HipWidth, HipHeight - Thigh);
            joints[Of(Bone.Foot, side)] = At(sign * HipWidth, AnkleHeight);
            joints[Of(Bone.Toes, side)] = At(sign * HipWidth, 0, AnkleToBall);
        }
        return joints;

        static Joint At(float x, float y, float z = 0) => new(new(x, y, z), Quaternion.Identity);
    }

    static Matrix4x4 Invert(Joint joint) =>
        Matrix4x4.CreateTranslation(-joint.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(joint.Rotation));
}
