namespace Cricket.Art.Figures;

// The words in which clips are written. Place the body first: hands are placed from where the shoulders then are.
partial record struct Pose
{
    /// <summary>Upright and at ease, facing +z.</summary>
    public static Pose Standing { get; } =
        new Pose
        {
            Hips = new(0, 0.934f, 0),
            Gaze = 1,
            Bat = Quaternion.LookRotation(-Vector3.Up, Vector3.Forward),
        }
            .Feet(0.14f)
            .Arms(Arm.At(0.075f, -0.595f, 0.07f, twist: 20));

    /// <summary>The point between the shoulders.</summary>
    public readonly Vector3 Shoulders => Torso.Of(this).Shoulders;

    public readonly Vector3 TopHand => Torso.Of(this).HandTarget(BodySide.Left, LeftArm);

    public readonly Vector3 BatAxis => Quaternion.Normalize(Bat).Rotate(Vector3.Forward);

    /// <summary>The same attitude with left and right exchanged. Not for poses that hold the bat.</summary>
    public readonly Pose Mirrored =>
        this with
        {
            Hips = Hips with { X = -Hips.X },
            HipsTurn = HipsTurn * new Vector3(1, -1, -1),
            ChestTurn = ChestTurn * new Vector3(1, -1, -1),
            HeadTurn = HeadTurn * new Vector3(1, -1, -1),
            LeftFoot = RightFoot.Mirrored,
            RightFoot = LeftFoot.Mirrored,
            LeftArm = RightArm,
            RightArm = LeftArm,
        };

    public readonly Pose Body(Vector3 hips, Vector3 hipsTurn, Vector3 chestTurn) =>
        this with
        {
            Hips = hips,
            HipsTurn = hipsTurn,
            ChestTurn = chestTurn,
        };

    /// <summary>Sinks the hips from standing and leans forward, keeping the weight over the feet.</summary>
    public readonly Pose Crouch(float depth, float lean) =>
        Body(new(0, Standing.Hips.Y - depth, -lean * 0.0035f), new(lean * 0.7f, 0, 0), new(lean, 0, 0));

    public readonly Pose Chest(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            ChestTurn = new(pitch, yaw, roll),
        };

    /// <summary>Turns the head, and keeps it from following anything else.</summary>
    public readonly Pose Head(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            HeadTurn = new(pitch, yaw, roll),
            Gaze = 0,
        };

    public readonly Pose Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>Both feet side by side, each this far from the middle.</summary>
    public readonly Pose Feet(float apart, float splay = 10, float heel = 0, float lift = 0)
    {
        var right = Foot.At(apart, 0.115f, splay, heel, lift);
        return Feet(right.Mirrored, right);
    }

    public readonly Pose Arms(Arm both) => Arms(both, both);

    public readonly Pose Arms(Arm left, Arm right) => this with { LeftArm = left, RightArm = right };

    public readonly Pose Left(Arm arm) => this with { LeftArm = arm };

    public readonly Pose Right(Arm arm) => this with { RightArm = arm };

    /// <summary>Puts a hand at a point of the figure's space.</summary>
    public readonly Pose Hand(
        BodySide side,
        Vector3 point,
        float twist = 0,
        float curl = Arm.Relaxed,
        float elbow = 0,
        float bend = 0
    )
    {
        var arm = new Arm(default, 0, elbow, twist, bend, curl).To(Torso.Of(this).FromShoulder(side, point));
        return side == BodySide.Left ? Left(arm) : Right(arm);
    }

    /// <summary>Puts both hands at a point, each some way to its own side of it.</summary>
    public readonly Pose Hands(
        Vector3 point,
        float apart = 0.035f,
        float twist = 0,
        float curl = Arm.Relaxed,
        float elbow = 0,
        float bend = 0
    ) =>
        Hand(BodySide.Left, point - Vector3.Right * apart, twist, curl, elbow, bend)
            .Hand(BodySide.Right, point + Vector3.Right * apart, twist, curl, elbow, bend);

    /// <summary>Holds the bat in both hands, the top one at a point.</summary>
    public readonly Pose Grip(Vector3 topHand, Quaternion bat, float leadElbow = 20)
    {
        var bottomHand = topHand + bat.Rotate(Vector3.Forward) * Skeleton.BottomHand;
        var pose = Carry(topHand, bat).Hand(BodySide.Right, bottomHand, curl: 1);
        pose.LeftArm.Elbow = leadElbow;
        pose.RightArm.Grip = 1;
        return pose;
    }

    public readonly Pose Grip(Vector3 topHand, Vector3 axis, Vector3 face, float leadElbow = 20) =>
        Grip(topHand, Quaternion.LookRotation(axis, face), leadElbow);

    /// <summary>Swings the bat from where it is to point along an axis, without rolling it in the hands.</summary>
    public readonly Pose Swing(Vector3 topHand, Vector3 axis, float leadElbow = 20) =>
        Grip(topHand, Rotations.Between(BatAxis, axis) * Bat, leadElbow);

    /// <summary>Holds the bat in the left hand, leaving the right as it is.</summary>
    public readonly Pose Carry(Vector3 hand, Quaternion bat)
    {
        var pose = Hand(BodySide.Left, hand, curl: 1);
        pose.LeftArm.Grip = 1;
        pose.Bat = bat;
        return pose;
    }

    public readonly Pose Carry(Vector3 hand, Vector3 axis, Vector3 face) =>
        Carry(hand, Quaternion.LookRotation(axis, face));

    /// <summary>Moves the body over feet that stay where they are.</summary>
    public readonly Pose Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    public readonly Pose FeetMoved(Vector3 by) => Feet(LeftFoot.Moved(by), RightFoot.Moved(by));

    public readonly Pose Moved(Vector3 by) => FeetMoved(by) with { Hips = Hips + by };

    /// <summary>One cycle of a shuffle on the spot that covers a stride: the right foot steps out, and the left follows.</summary>
    public readonly Pose Shuffling(float phase, Vector3 stride, float lift)
    {
        return Feet(Stepped(LeftFoot, phase * 2 - 1), Stepped(RightFoot, phase * 2));

        Foot Stepped(Foot foot, float swing) =>
            foot.Moved(
                stride * (Scalar.SmoothStep(swing) - phase)
                    + Vector3.Up * (swing is > 0 and < 1 ? MathF.Sin(swing * MathF.PI) * lift : 0)
            );
    }

    /// <summary>
    /// Breath, a shift of weight from foot to foot over planted feet and an idle turn of the head, for a loop of the given
    /// length in seconds whose phase runs from 0 to 1. Each rhythm goes a whole number of times round the loop, so that
    /// it joins up, and none is so slow that a second of it looks like a held pose.
    /// </summary>
    public readonly Pose Alive(float phase, float amount = 1, float length = 6)
    {
        var turn = phase * MathF.Tau;
        var sway = MathF.Sin(turn * Beats(length, 6)) * amount;
        var breath = MathF.Sin(turn * Beats(length, 3.2f)) * amount;
        var glance = MathF.Sin(turn * Beats(length, 2.2f) + 1.3f) * amount;
        var settle = MathF.Cos(turn * Beats(length, 1.6f)) * amount;
        return this with
        {
            Hips = Hips + new Vector3(sway * 0.045f, -0.009f * sway * sway - 0.003f * (settle + amount), 0),
            HipsTurn = HipsTurn + new Vector3(0, sway * 3, sway * 2.5f),
            ChestTurn = ChestTurn + new Vector3(-breath * 3, sway * 2.5f + glance * 1.5f, -sway * 1.5f),
            HeadTurn = HeadTurn + new Vector3(breath * 1.2f + settle * 2, sway * 4 + glance * 9, sway * 1.5f),
        };

        static int Beats(float length, float seconds) => Math.Max(1, (int)MathF.Round(length / seconds));
    }
}
