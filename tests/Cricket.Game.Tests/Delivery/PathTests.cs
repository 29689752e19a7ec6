/*
 * Checks the arithmetic of the ball's paths without running a match: the delivery, the fielder's
 * throw, the struck ball and the judging of wides. Paths are lists of points one step apart, so
 * the tests pin both the count and the position at given indexes. The ball travels towards lower Z
 * on its way to the batsman.
 */
namespace Cricket.Game.Tests;

public class PathTests
{
    /// <summary>
    /// From Z 10 to the pitch at Z -2 with no swing, so that X stays out of the first test. The
    /// second test replaces the factors and the direction and uses the drift given here.
    /// </summary>
    static readonly DeliveryPlan straightBall = new(
        new(0, 2, 10),
        new(0, 0, -2),
        new(0, 50, 1),
        SwingDirection: 0,
        Drift: 0.5f
    );

    [Fact]
    public void ADeliveryFallsToItsPitchAndRisesAgain()
    {
        var path = new DeliveryPath(straightBall, stumpsZ: -9, endZ: -15);

        // The 12 units to the pitch take 30 steps of 0.4, so point 65 lies at 10 - 26 = -16. Point
        // 39 is at -5.6 and point 40 at -6, which makes 40 the first past -5.7.
        Assert.Equal((66, 30, 15), (path.Points.Count, path.yPositionNumber, path.SwipeTutorialHintPathPoint));
        Assert.Equal(-16, path.Points[65].Z, 0.001f);
        // The fall is a quarter of a cosine: 2·cos 45° = 1.4142 halfway at point 15 and 2·cos 87°
        // = 0.1047 at point 29. The ball is on the ground at point 31 and rises from there.
        Assert.Equal(40, path.FirstPast(-5.7f));
        (int Index, float Height)[] heights =
        [
            (0, 2),
            (15, 1.4142f),
            (29, 0.1047f),
            (31, 0),
            (32, 0.1043f),
            (40, 0.8521f),
            (50, 1.3017f),
            (65, 0.7335f),
        ];
        Assert.All(heights, expected => Assert.Equal(expected.Height, path.Points[expected.Index].Y, 0.001f));
    }

    [Fact]
    public void ASwingingBallDriftsOneWayAndThenMovesTheOther()
    {
        var path = new DeliveryPath(straightBall with { Factors = new(0.8f, 50, 1), SwingDirection = 1 }, -9, -15);

        // Before the pitch the ball drifts against the swing, 0.03 a step times the drift of 0.5,
        // so -0.24 at point 16. After it the ball crosses over and ends at 0.8 · 35/36, about
        // 0.778.
        Assert.Equal(-16 * 0.03f * 0.5f, path.Points[16].X, 0.001f);
        Assert.Equal(0.8f * 35 / 36, path.Points[^1].X, 0.001f);
    }

    /// <summary>
    /// Not a number, far too large, far behind the stumps, and level with the release at Z 5.8,
    /// which would leave no distance to the pitch. Legal() must turn each into a point that gives
    /// finite positions, even with no steps.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, float.NaN)]
    [InlineData(1e9f, 1e9f)]
    [InlineData(0, -50)]
    [InlineData(0, 5.8f)]
    public void WhateverPitchPointTheOtherPhoneSendsGivesAFlight(float x, float z)
    {
        var message = new DeliveryMessage(99, float.PositiveInfinity, new(x, 7, z), 0).Legal();
        Assert.Equal((2, 0f), (message.mp_SI, message.mp_speedFill));

        foreach (var steps in new[] { 0, 35, 110 })
        {
            var path = new DeliveryPath(new(new(0.35f, 2.1f, 5.8f), message.mp_PitchPos, new(1, steps, 0.6f), 1, 0.7f));
            Assert.All(path.Points, point => Assert.True(float.IsFinite(point.Length())));
            // StepsToStumps is used as an index into the points, so it has to be smaller than
            // their count.
            Assert.True(path.Points.Count > path.StepsToStumps);
        }
    }

    [Fact]
    public void ALongThrowComesInOnTheBounce()
    {
        var path = ThrowBallPath.PathBetween(new(0, 2, 0), new(0, 1, -30));

        // There are 44 points up to the bounce and 14 after it; points 43 and 44 are the low ones
        // on either side.
        Assert.Equal(44 + 14, path.Count);
        Assert.Equal(2.245f, path[0].Y, 0.002f);
        Assert.Equal(4.103f, path.Max(point => point.Y), 0.002f);
        Assert.Equal(0.262f, path[43].Y, 0.002f);
        Assert.Equal(0.071f, path[44].Y, 0.002f);
    }

    /// <summary>
    /// These throws get two points for each unit of ground covered, 20 giving 40, and a throw of
    /// almost no length still gets one.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 40)]
    [InlineData(12, 0, 24)]
    [InlineData(40, 0, 80)]
    [InlineData(0.2f, 0.2f, 1)]
    public void EveryThrowEndsAtItsTarget(float x, float z, int points)
    {
        var target = new Vector3(x, 1.5f, z);
        var path = ThrowBallPath.PathBetween(new(0, 2, 0), target);

        Assert.Equal(points, path.Count);
        Assert.All(path, point => Assert.True(float.IsFinite(point.Length())));
        Assert.Equal(0, Vector3.Distance(target, path[^1]), 0.001f);
    }

    [Fact]
    public void TheFieldersExpectTheBallWhereItReallyIs()
    {
        var motion = new SphereMotion(new(0, 0.5f, -5.75f), new ShotLaunch(40, 0.6f, 18).Velocity(leftHanded: false));
        var path = new ShotPath(motion.Position, motion.Velocity, boundaryDistance: 68);

        // Steps the real motion alongside the forecast. Position i is compared before the step to
        // i + 1, so both start from the same point.
        for (var i = 0; i <= path.DropIndex; i++, motion = motion.Step(HitBalls.Surface))
            Assert.Equal(0, Vector3.Distance(motion.Position, path.Points[i]), 0.001f);
        Assert.InRange(Vector3.FlatDistance(path.Points[0], path.Points[^1]), 68, 68.5f);
        Assert.False(path.ClearsTheFielders);

        Assert.True(new ShotPath(Vector3.Up, new(0, 20, 28), 70).ClearsTheFielders);
        // A ball that does not move must still give a path that is neither empty nor endless.
        Assert.InRange(new ShotPath(Vector3.Up, Vector3.Zero, 70).Points.Count, 1, 2000);
    }

    /// <summary>
    /// The limit lies between 0.9 and 0.92 on one side and between -0.2 and -0.3 on the other. A
    /// batsman who moves to -0.3 takes that nearer limit with him, so -0.5 is no wide; moving to
    /// 0.6 does not pull it in, so 0 is none either.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, false)]
    [InlineData(0.9f, 0, false)]
    [InlineData(0.92f, 0, true)]
    [InlineData(-0.2f, 0, false)]
    [InlineData(-0.3f, 0, true)]
    [InlineData(-0.5f, -0.3f, false)]
    [InlineData(0, 0.6f, false)]
    public void AWideIsJudgedAlikeForBothHands(float ball, float batsman, bool isWide)
    {
        Assert.Equal(isWide, WideMarks.LimitedOvers.IsWide(ball, batsman, leftHanded: false));
        Assert.Equal(isWide, WideMarks.LimitedOvers.IsWide(-ball, -batsman, leftHanded: true));
        Assert.False(WideMarks.Test.IsWide(ball, batsman, leftHanded: false));
    }
}
