namespace Cricket.Art.Tests.Figures;

/// <summary>
/// A bat swung round over the head passes clear of the helmet. The blade is taken at its face, back and edges as it is
/// lofted, and the head as the helmet's dome carried on down round the face to the chin, as the shell is made.
/// </summary>
public class BladeClearanceTests
{
    const float Step = 1 / 240f;

    // The blade, along the bat from the top hand, as the bat is lofted.
    const float Shoulders = 0.215f;
    const float HalfWidth = 0.056f;

    // The helmet's dome about the head in its bind pose; below its middle it falls away more slowly, round the face.
    static readonly Vector3 domeCentre = new(0, 1.722f, -0.004f);
    static readonly Vector3 domeRadii = new(0.097f, 0.1f, 0.119f);
    const float Below = 0.45f;

    /// <summary>Clear of the dome by more than the plates and the grille stand out from it, and more than a graze.</summary>
    const float Clearance = 0.03f;

    [Theory]
    [InlineData("HelicopterShotLoft")]
    [InlineData("LegSideLoft")]
    [InlineData("Slog")]
    public void ABatWhirledRoundBehindTheHelmetPassesClearOfIt(string name)
    {
        var joints = new Joint[Skeleton.BoneCount];
        foreach (var variant in Strokes.Named(name).Variants)
        {
            var clip = (PoseClip)variant.Clip;
            for (var time = StrokeVariant.ContactTime; time < clip.Length; time += Step)
            {
                PoseSolver.Solve(clip.Motion(time), joints);
                var gap = Gap(joints);
                Assert.True(
                    gap > Clearance,
                    $"{variant.Name} at {time:0.000} s: blade {gap * 100:0.0} cm off the helmet"
                );
            }
        }
    }

    [Fact]
    public void TheMeasureFindsABladeLaidAcrossTheHelmet()
    {
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(Pose.Standing, joints);
        var stance = Gap(joints);
        var head = joints[Skeleton.Of(Bone.Head)];
        // The blade's middle laid through the top of the helmet.
        var through = head.Point(new(0, 0.12f, 0));
        joints[Skeleton.Of(Bone.Bat)] = new(
            through - Vector3.Right * 0.5f,
            Rotations.Between(Vector3.Forward, Vector3.Right)
        );

        Assert.True(stance > 0.2f, $"{stance * 100:0.0} cm in the stance");
        Assert.True(Gap(joints) < -0.05f);
    }

    /// <summary>The least distance from the blade's surface to the head's, negative when the blade is inside it.</summary>
    static float Gap(ReadOnlySpan<Joint> joints)
    {
        var (bat, head) = (joints[Skeleton.Of(Bone.Bat)], joints[Skeleton.Of(Bone.Head)]);
        var toBind = Quaternion.Inverse(head.Rotation);
        var least = float.PositiveInfinity;
        for (var along = Shoulders; along <= Skeleton.BatToe; along += 0.02f)
        {
            var swell = MathF.Exp(-Sq(Scalar.InverseLerp(Shoulders, Skeleton.BatToe, along) - 0.68f) / Sq(0.36f));
            foreach (
                var (across, back) in (ReadOnlySpan<(float, float)>)[(-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1)]
            )
            {
                var thickness = 0.02f + swell * 0.016f + (1 - MathF.Abs(across)) * (0.01f + swell * 0.02f);
                var point = bat.Point(new(-across * HalfWidth, 0.016f - back * thickness, along));
                var local = toBind.Rotate(point - head.Position) + Skeleton.Bind[Skeleton.Of(Bone.Head)].Position;
                least = MathF.Min(least, DomeGap(local));
            }
        }
        return least;
    }

    static float DomeGap(Vector3 point)
    {
        var offset = point - domeCentre;
        var scaled = new Vector3(
            offset.X / domeRadii.X,
            offset.Y / domeRadii.Y * (offset.Y < 0 ? Below : 1),
            offset.Z / domeRadii.Z
        );
        return offset.Length() * (1 - 1 / scaled.Length());
    }

    static float Sq(float x) => x * x;
}
