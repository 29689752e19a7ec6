namespace Cricket.Art.Tests.Figures;

/// <summary>How a bowler looks at the moments a viewer judges him by.</summary>
public class BowlingShapeTests
{
    /// <summary>
    /// At the release the chest drives on over the braced front leg, and from the side the head is seen in front of the
    /// bowling arm rather than hidden behind it.
    /// </summary>
    [Fact]
    public void AtTheReleaseTheHeadIsAheadOfTheArmAndTheChestOverTheFrontLeg()
    {
        var joints = new Joint[Skeleton.BoneCount];
        var faults = new List<string>();
        foreach (var action in BowlingAction.All)
        {
            var pose = new BowlingMotion(action).Motion(action.ReleaseTime);
            PoseSolver.Solve(pose, joints);
            var head = joints[Skeleton.Of(Bone.Head)].Point(new(0, 0.1f, 0));
            var shoulder = joints[Skeleton.Of(Bone.UpperArm, BodySide.Right)].Position;
            var hand = joints[Skeleton.Of(Bone.Hand, BodySide.Right)].Position;
            var hips = joints[Skeleton.Of(Bone.Hips)].Position;
            var neck = joints[Skeleton.Of(Bone.Neck)].Position;

            // Seen from the side, where the arm goes up past the head, the head is in front of it.
            var up = (head.Y - shoulder.Y) / (hand.Y - shoulder.Y);
            var ahead = head.Z - float.Lerp(shoulder.Z, hand.Z, up);
            if (ahead < 0.08f)
                faults.Add($"{action.Name}: head {ahead * 100:0} cm ahead of the arm");

            var lean = MathF.Atan2(neck.Z - hips.Z, neck.Y - hips.Y) * Scalar.RadToDeg;
            if (lean < 12 || hips.Z < pose.LeftFoot.Ball.Z - 0.25f)
                faults.Add(
                    $"{action.Name}: trunk leans {lean:0} degrees forward, hips {(pose.LeftFoot.Ball.Z - hips.Z) * 100:0} cm behind the front foot"
                );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// At his mark, seen close up as he is introduced, the bowler holds the ball in one hand over the other, and the
    /// fingers of the two hands stay clear of each other rather than lacing through.
    /// </summary>
    [Fact]
    public void AtHisMarkTheBowlersFingersStayClearOfEachOther()
    {
        Bone[] digits = [Bone.Fingers, Bone.FingerTips, Bone.Index, Bone.IndexTip, Bone.Thumb];
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(BowlingMotion.AtTheMark, joints);
        var nearest = (
            from left in digits
            from right in digits
            select Vector3.Distance(
                joints[Skeleton.Of(left, BodySide.Left)].Position,
                joints[Skeleton.Of(right, BodySide.Right)].Position
            )
        ).Min();
        Assert.InRange(nearest, 0.03f, 1);
    }
}
