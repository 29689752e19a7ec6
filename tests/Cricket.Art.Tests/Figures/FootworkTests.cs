namespace Cricket.Art.Tests.Figures;

/// <summary>What a footwork says of the strokes played with it holds in the pictures they make.</summary>
public class FootworkTests
{
    /// <summary>Below this, a knee is down on the grass; a standing stroke keeps both well above it, however low.</summary>
    const float OnTheGrass = 0.15f;

    /// <summary>
    /// The footworks that say they kneel, and only those, have the back knee on the grass as the ball is met, in every
    /// variant of every stroke: the motion keeps the back heel up behind a kneel from the top of the backlift, so a
    /// kneel left out of the footwork's traits, or a standing footwork put into them, would show.
    /// </summary>
    [Fact]
    public void OnlyTheKneelingFootworksPutAKneeOnTheGrassAtTheContact()
    {
        var wrong = new List<string>();
        foreach (var stroke in Strokes.All)
        {
            foreach (var variant in stroke.Variants)
            {
                var joints = Solved(variant, StrokeVariant.ContactTime);
                var knee = MathF.Min(
                    joints[Skeleton.Of(Bone.Shin, BodySide.Left)].Position.Y,
                    joints[Skeleton.Of(Bone.Shin, BodySide.Right)].Position.Y
                );
                var back = joints[Skeleton.Of(Bone.Shin, BodySide.Right)].Position.Y;
                var kneels = stroke.Technique.Footwork.Kneels;
                if (kneels ? back > OnTheGrass : knee < OnTheGrass)
                    wrong.Add(
                        $"{variant.Name} ({stroke.Technique.Footwork}): a knee {knee:0.00} m, the back {back:0.00} m"
                    );
            }
        }
        Assert.Empty(wrong);
    }

    static Joint[] Solved(StrokeVariant variant, float time)
    {
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(variant.Clip.Motion(time), joints);
        return joints;
    }
}
