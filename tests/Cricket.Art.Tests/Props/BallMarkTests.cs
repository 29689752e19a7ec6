namespace Cricket.Art.Tests.Props;

public class BallMarkTests
{
    /// <summary>
    /// The sun throws one dark pool under the ball. Floodlights light it from every side, so the pool beneath it is wider
    /// and much fainter, and is not taken for a hard shadow in the wrong place.
    /// </summary>
    [GameFact]
    public void UnderLightsThePoolBeneathTheBallIsWiderAndFainter()
    {
        var ball = new SceneObject("Ball") { Position = new(0.3f, 2, -3) };
        var shadow = BallMarks.Shadow(ball, new SceneObject("Marks"));
        var pool = shadow.FindAll<MeshRenderer>().Single();
        Frames.Step();
        var (sunAlpha, sunReach) = (pool.Material.Color.A, shadow.LocalScale.X);
        Assert.Equal(new Vector3(0.3f, 0, -3), shadow.Position);

        Lighting.Current = Sky.Of(night: true, 0, Color.White).Light;
        Frames.Step();
        Assert.InRange(pool.Material.Color.A, 0.05f, 0.5f * sunAlpha);
        Assert.True(shadow.LocalScale.X > 1.5f * sunReach, $"{shadow.LocalScale.X} against {sunReach}");
    }

    /// <summary>
    /// Under lights a ball's four shadows would lie far apart, as spots on the pitch, so the ball throws none and the soft
    /// pool stands for them, for every ball in flight; by day the ball throws its shadow and a ball whose pool is only
    /// for the night shows none.
    /// </summary>
    [GameFact]
    public void UnderLightsABallThrowsNoShadowOfItsOwnAndItsPoolShowsInstead()
    {
        var ball = new SceneObject("Hit ball") { Position = new(0, 1.5f, 4) };
        BallModel.AddTo(ball);
        var body = ball.FindAll<MeshRenderer>().Where(part => part.Material == BallModel.Material).Single();
        var pool = BallMarks.Shadow(ball, new SceneObject("Marks"), byDay: false).FindAll<MeshRenderer>().Single();

        Lighting.Current = Sky.Of(night: false, 0, Color.White).Light;
        Frames.Step();
        Assert.True(body.CastsShadow);
        Assert.False(pool.Enabled);

        Lighting.Current = Sky.Of(night: true, 0, Color.White).Light;
        Frames.Step();
        Assert.False(body.CastsShadow);
        Assert.True(pool.Enabled);
    }
}
