using Xunit.Abstractions;

namespace Cricket.Art.Tests.Figures;

/// <summary>
/// Arms and legs stay out of the trunk and out of each other on every frame of every clip. A limb is followed along its
/// axis and measured against the trunk as it is lofted and against the legs at the girth the mesh gives them. A limb
/// that rests on the body has its axis a limb's radius outside it; one whose axis goes inside is half buried.
/// </summary>
public class LimbClearanceTests(ITestOutputHelper output)
{
    const float Step = 1 / 60f;

    /// <summary>Between two points along a limb.</summary>
    const float Spacing = 0.03f;

    // Where the limbs leave the trunk: arms below the sleeve's seam, which goes with the chest, and legs from the crotch.
    const float ArmFrom = 0.19f;
    const float Wrist = Skeleton.UpperArm + Skeleton.Forearm;
    const float Crotch = 0.83f;
    const float Knee = Skeleton.HipHeight - Skeleton.Thigh;
    const float Ankle = 0.1f;
    const float Neck = 1.45f;

    /// <summary>How far an axis may sink into the flesh it presses on: the trunk is lofted only roughly round the seams.</summary>
    const float Tolerance = 0.01f;

    [Fact]
    public void NoLimbPassesThroughTheBodyOrTheOtherLeg()
    {
        var worst = WorstOfEachClip();
        foreach (var reading in worst.Take(15))
            output.WriteLine(reading.ToString());

        Assert.True(worst.Count > 100);
        var through = worst.Where(reading => reading.Depth > Tolerance).ToArray();
        Assert.True(through.Length == 0, string.Join("\n", through));
    }

    [Fact]
    public void TheProbeFindsAForearmDrivenIntoTheBelly()
    {
        var stance = Pose.Standing;
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(stance, joints);
        var clear = Deepest("stance", 0, joints);
        PoseSolver.Solve(stance.Left(Arm.At(-0.17f, -0.45f, 0.06f)), joints);
        var buried = Deepest("buried", 0, joints);

        Assert.InRange(clear.Depth, -1, -0.02f);
        Assert.Equal("Left forearm", buried.Limb);
        Assert.Equal("trunk", buried.Part);
        Assert.InRange(buried.Depth, Tolerance, 1);
    }

    /// <summary>
    /// No thigh swings further from hanging under the hips than a hip goes, even with the knee bent: past that the knee is
    /// driven up into the chest and the thigh's flesh at the fold comes out through the seat and the shirt.
    /// </summary>
    [Fact]
    public void NoHipBendsFurtherThanAHipCan()
    {
        var joints = new Joint[Skeleton.BoneCount];
        var worst = new List<(string Clip, float Time, BodySide Side, float Bend)>();
        foreach (var (clip, name) in Clips())
        {
            var deepest = (name, 0f, BodySide.Left, 0f);
            for (var time = 0f; time < clip.Length; time += Step)
            {
                PoseSolver.Solve(clip.Motion(time), joints);
                foreach (var side in Enum.GetValues<BodySide>())
                    if (HipBend(joints, side) is var bend && bend > deepest.Item4)
                        deepest = (name, time, side, bend);
            }
            worst.Add(deepest);
        }
        worst.Sort((a, b) => b.Bend.CompareTo(a.Bend));
        foreach (var (clip, time, side, bend) in worst.Take(5))
            output.WriteLine($"{clip} at {time:0.00} s: {side} hip bent {bend:0} degrees");

        Assert.True(worst.Count > 100);
        var folded = worst.Where(reading => reading.Bend > MostAHipBends).ToArray();
        Assert.True(
            folded.Length == 0,
            string.Join(
                "\n",
                folded.Select(each => $"{each.Clip} at {each.Time:0.00} s: {each.Side} hip {each.Bend:0}")
            )
        );
    }

    [Fact]
    public void TheHipCheckFindsAKneeDrivenIntoTheChest()
    {
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(Pose.Standing, joints);
        var standing = HipBend(joints, BodySide.Left);
        var stance = Pose.Standing;
        PoseSolver.Solve(stance with { LeftFoot = stance.LeftFoot.Moved(new(0, 0.9f, 0.2f)) }, joints);
        var tucked = HipBend(joints, BodySide.Left);

        Assert.True(standing < 20 && tucked > MostAHipBends, $"standing {standing:0}, tucked up {tucked:0} degrees");
    }

    /// <summary>How far a hip goes, with the knee bent, before the thigh is in the belly.</summary>
    const float MostAHipBends = 140;

    /// <summary>The angle in degrees between a thigh and the line straight down from the hips that carry it.</summary>
    static float HipBend(ReadOnlySpan<Joint> joints, BodySide side)
    {
        var thigh = joints[Skeleton.Of(Bone.Shin, side)].Position - joints[Skeleton.Of(Bone.Thigh, side)].Position;
        return Vector3.Angle(thigh, joints[Skeleton.Of(Bone.Hips)].Rotation.Rotate(-Vector3.Up));
    }

    public sealed record Reading(string Clip, float Time, string Limb, string Part, float Depth)
    {
        public override string ToString() =>
            $"{Clip} at {Time:0.00} s: {Limb} axis {MathF.Abs(Depth) * 100:0.0} cm {(Depth > 0 ? "inside" : "clear of")} the {Part}";
    }

    /// <summary>Every clip of every role, once.</summary>
    static IEnumerable<(PoseClip Clip, string Name)> Clips() =>
        // A state with several clips picks one by its variant: over or round the wicket, or a way of taking the ball.
        Enum.GetValues<FigureRole>()
            .SelectMany(role => FigureControllers.Actor(role).States)
            .SelectMany(
                state => state.Clips.Cast<PoseClip>().Index(),
                (state, each) =>
                    (Clip: each.Item, Name: state.Clips.Length > 1 ? $"{state.Name} {each.Index}" : state.Name)
            )
            .DistinctBy(each => each.Clip.Motion);

    static List<Reading> WorstOfEachClip()
    {
        var clips = Clips();
        var joints = new Joint[Skeleton.BoneCount];
        var worst = new List<Reading>();
        foreach (var (clip, name) in clips)
        {
            Reading? deepest = null;
            for (var time = 0f; time < clip.Length; time += Step)
            {
                PoseSolver.Solve(clip.Motion(time), joints);
                var reading = Deepest(name, time, joints);
                if (deepest is null || reading.Depth > deepest.Depth)
                    deepest = reading;
            }
            worst.Add(deepest!);
        }
        return [.. worst.OrderByDescending(reading => reading.Depth)];
    }

    static Reading Deepest(string clip, float time, ReadOnlySpan<Joint> joints)
    {
        var deepest = new Reading(clip, time, "", "", float.NegativeInfinity);
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var other = (BodySide)(-(int)side);
            for (var down = ArmFrom; down <= Wrist; down += Spacing)
            {
                var point = AlongArm(joints, side, down);
                var limb = $"{side} {(down < Skeleton.UpperArm ? "upper arm" : "forearm")}";
                Keep(limb, "trunk", TrunkDepth(joints, point));
                Keep(limb, $"{BodySide.Left} leg", LegDepth(joints, BodySide.Left, point));
                Keep(limb, $"{BodySide.Right} leg", LegDepth(joints, BodySide.Right, point));
            }
            for (var height = Crotch - Spacing; height >= Ankle; height -= Spacing)
            {
                var limb = $"{side} {(height > Knee ? "thigh" : "shin")}";
                Keep(limb, $"{other} leg", LegDepth(joints, other, AlongLeg(joints, side, height)));
            }
        }
        return deepest;

        void Keep(string limb, string part, float depth)
        {
            if (depth > deepest.Depth)
                deepest = new(clip, time, limb, part, depth);
        }
    }

    static Vector3 AlongArm(ReadOnlySpan<Joint> joints, BodySide side, float down)
    {
        var shoulder = joints[Skeleton.Of(Bone.UpperArm, side)].Position;
        var elbow = joints[Skeleton.Of(Bone.Forearm, side)].Position;
        var wrist = joints[Skeleton.Of(Bone.Hand, side)].Position;
        return down < Skeleton.UpperArm
            ? Vector3.Lerp(shoulder, elbow, down / Skeleton.UpperArm)
            : Vector3.Lerp(elbow, wrist, (down - Skeleton.UpperArm) / Skeleton.Forearm);
    }

    /// <summary>The point of a leg that stands at a height when the figure is in its bind pose.</summary>
    static Vector3 AlongLeg(ReadOnlySpan<Joint> joints, BodySide side, float height)
    {
        var hip = joints[Skeleton.Of(Bone.Thigh, side)].Position;
        var knee = joints[Skeleton.Of(Bone.Shin, side)].Position;
        var ankle = joints[Skeleton.Of(Bone.Foot, side)].Position;
        return height > Knee
            ? Vector3.Lerp(hip, knee, (Skeleton.HipHeight - height) / Skeleton.Thigh)
            : Vector3.Lerp(knee, ankle, (Knee - height) / (Knee - Skeleton.AnkleHeight));
    }

    /// <summary>How far a point is inside a leg, below the seat; negative outside.</summary>
    static float LegDepth(ReadOnlySpan<Joint> joints, BodySide side, Vector3 point)
    {
        var (crotch, knee, ankle) = (
            AlongLeg(joints, side, Crotch),
            AlongLeg(joints, side, Knee),
            AlongLeg(joints, side, Ankle)
        );
        return MathF.Max(Within(crotch, knee, Crotch, Knee), Within(knee, ankle, Knee, Ankle));

        float Within(Vector3 from, Vector3 to, float top, float bottom)
        {
            var along = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
            return Girth(float.Lerp(top, bottom, along)) - Vector3.Distance(point, Vector3.Lerp(from, to, along));
        }
    }

    static float Girth(float height)
    {
        var section = LegShape.LegProfile.AtHeight(height);
        return (section.Width + (section.Front + section.Back) / 2) / 2;
    }

    /// <summary>How far a point is inside the trunk, from the seat to the base of the neck; negative outside.</summary>
    static float TrunkDepth(ReadOnlySpan<Joint> joints, Vector3 point)
    {
        // The mesh goes from the hips to the chest over the waist; each height is taken in the bone that carries it.
        var local = InBindPose(joints, Bone.Hips, point);
        if (local.Y > (Skeleton.HipHeight + Skeleton.ChestHeight) / 2)
            local = InBindPose(joints, Bone.Spine, point);
        if (local.Y > (Skeleton.SpineHeight + Skeleton.ShoulderHeight) / 2)
            local = InBindPose(joints, Bone.Chest, point);
        if (local.Y is < Crotch or > Neck)
            return float.NegativeInfinity;

        var shirt = ShirtShape.TrunkProfile;
        var profile = local.Y < shirt.Sections[^1].Y ? LegShape.SeatProfile : shirt;
        var section = profile.AtHeight(local.Y);
        var (centre, depth) = ((section.Front - section.Back) / 2, (section.Front + section.Back) / 2);
        var (across, ahead) = (local.X, local.Z - centre);
        var round = MathF.Sqrt(Sq(across / section.Width) + Sq(ahead / depth));
        if (round < 1e-5f)
            return MathF.Min(section.Width, depth);

        // Where the ray from the middle through the point meets the surface, squared off as the loft squares it.
        var (sin, cos) = (across / section.Width / round, ahead / depth / round);
        var surface = new Vector2(sin * section.Width, cos * depth * (1 + profile.Squareness * sin * sin));
        return surface.Length() - MathF.Sqrt(Sq(across) + Sq(ahead));

        static float Sq(float x) => x * x;
    }

    static Vector3 InBindPose(ReadOnlySpan<Joint> joints, Bone bone, Vector3 point)
    {
        var joint = joints[Skeleton.Of(bone)];
        return Quaternion.Inverse(joint.Rotation).Rotate(point - joint.Position)
            + Skeleton.Bind[Skeleton.Of(bone)].Position;
    }
}
