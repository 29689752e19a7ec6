namespace Cricket.Art.Tests.Figures;

/// <summary>What lets a stroke be named from its picture: where it meets the ball, and how it starts.</summary>
public class StrokeShapeTests
{
    [Theory]
    [InlineData("CoverDrive")]
    [InlineData("OffDrive")]
    [InlineData("StraightDrive")]
    [InlineData("SquareDrive")]
    [InlineData("DefenceStraight")]
    public void AFrontFootStrokeMeetsTheBallBesideTheFrontPadUnderTheEyes(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var joints = Solved(variant, StrokeVariant.ContactTime);
        var pad = (joints[Skeleton.Of(Bone.Shin)].Position + joints[Skeleton.Of(Bone.Foot)].Position) / 2;
        var eyes = joints[Skeleton.Of(Bone.Head)].Point(new(0, 0.09f, 0.09f));
        var (fromPad, fromEyes) = (variant.Contact - pad, variant.Contact - eyes);

        Assert.InRange(fromPad.Z, -0.1f, 0.1f);
        Assert.InRange(fromPad.X, 0.05f, 0.4f);
        Assert.InRange(fromEyes.Z, -0.1f, 0.1f);
        Assert.InRange(MathF.Abs(fromEyes.X), 0, 0.25f);
    }

    [Theory]
    [InlineData("Pull", "Hook")]
    [InlineData("Slog", "SlogUnloft", "HelicopterShotLoft")]
    [InlineData("Sweep", "SweetSweep")]
    [InlineData("DefenceStraight", "DefenceLeg", "DefenceOff", "BlockHoleDefence")]
    [InlineData("Cut", "SquareCut", "LateCut")]
    [InlineData("LegGlance", "FlickShot")]
    public void StrokesThatGoTheSameWayPartFromTheirFirstMovement(params string[] names)
    {
        foreach (var (i, name) in names.Index())
        foreach (var other in names.Skip(i + 1))
            AssertStartApart(name, other);
    }

    [Fact]
    public void AStrokeSoldInTheLockerRoomStartsUnlikeEveryFreeOne()
    {
        string[] sold =
        [
            "HelicopterShotLoft",
            "SwitchHit",
            "AdvanceFineLegLoft",
            "UpperCutBackLoft",
            "OneHandHorizontalSlapLoft",
            "DilScoop",
            "SweetSweep",
            "ReverseScoop",
            "OffScoopLoft",
            "OvertheHeadLoft",
        ];
        foreach (var free in Strokes.All.Select(stroke => stroke.Name).Except(sold))
        foreach (var name in sold)
            AssertStartApart(name, free);
    }

    /// <summary>The bat's toe, a foot or the head is well apart a moment after the trigger.</summary>
    static void AssertStartApart(string name, string other)
    {
        const float firstMovement = 0.13f;
        var (marks, otherMarks) = (Tell(name), Tell(other));
        var apart = marks.Zip(otherMarks, Vector3.Distance).Max();
        Assert.True(apart > 0.15f, $"{name} and {other} start alike: {apart:0.00} m apart at most");

        static Vector3[] Tell(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], firstMovement);
            return
            [
                joints[Skeleton.Of(Bone.Bat)].Point(new(0, 0, Skeleton.BatToe)),
                joints[Skeleton.Of(Bone.Foot, BodySide.Left)].Position,
                joints[Skeleton.Of(Bone.Foot, BodySide.Right)].Position,
                joints[Skeleton.Of(Bone.Head)].Position,
            ];
        }
    }

    static Joint[] Solved(StrokeVariant variant, float time)
    {
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(variant.Clip.Motion(time), joints);
        return joints;
    }
}
