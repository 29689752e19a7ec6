using Cricket.Art.Staging;

namespace Cricket.Art.Tests.Staging;

public class SceneSunTests
{
    /// <summary>The match's sun stands towards −x, 43° up.</summary>
    static readonly Vector3 MatchSun = Vector3.Normalize(new(-0.72f, 0.68f, 0.18f));

    /// <param name="faces">Yaws of the faces filmed, one for each sample.</param>
    /// <param name="turn">How far the match's sun must turn about the vertical to light the most of them.</param>
    [Theory]
    [InlineData(new float[0], 0)]
    // Faces towards the match's sun, and within the window on either side of it, keep it.
    [InlineData(new[] { -76f, -76f }, 0)]
    [InlineData(new[] { -30f, -120f }, 0)]
    // Faces away from it turn it round only as far as the window's edge.
    [InlineData(new[] { 90f }, 110)]
    [InlineData(new[] { -180f }, -45)]
    // The most faces win: one face turned the other way is left in shade.
    [InlineData(new[] { 100f, 100f, -76f }, 120)]
    public void TheMatchsSunTurnsAsLittleAsLightsTheMostFaces(float[] faces, float turn)
    {
        var chosen = SceneSun.Choose(MatchSun, [.. faces.Select(Framing.Heading)], within: 60);

        Assert.Equal(MatchSun.Y, chosen.Y, 4);
        Assert.Equal(
            Scalar.DeltaAngle(MatchSun.Yaw, MatchSun.Yaw + turn),
            Scalar.DeltaAngle(MatchSun.Yaw, chosen.Yaw),
            1
        );
    }
}
