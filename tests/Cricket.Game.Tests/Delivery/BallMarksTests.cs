using Cricket.Tools;
using static Cricket.Game.Tests.LiveBalls;

namespace Cricket.Game.Tests;

public class BallMarksTests
{
    /// <summary>
    /// From behind the bowler the ball's height and its distance look alike. Its shadow keeps to the ground beneath it
    /// all the way, and a mark shows where it landed until the next ball is on its way.
    /// </summary>
    [GameFact]
    public void TheDeliveredBallsShadowFollowsItOnTheGroundAndItsLandingLeavesAMarkThatFades()
    {
        var live = new LiveBalls(new());
        var marks = Cycle.ball.Object.Children;
        var (shadow, mark) = (
            marks.Single(each => each.Name == "Shadow of the delivered ball"),
            marks.Single(each => each.Name == "Bounce mark")
        );
        var (shadowPool, markPool) = (shadow.Get<MeshRenderer>(), mark.Get<MeshRenderer>());
        var (worstGap, shownWithoutBall, framesInFlight) = (0f, 0, 0);
        live.EachFrame += () =>
        {
            var ball = Cycle.ball.ballObject;
            if (ball.ActiveInHierarchy)
            {
                framesInFlight++;
                worstGap = MathF.Max(worstGap, Vector3.Distance(shadow.Position, ball.DrawPosition with { Y = 0 }));
            }
            else if (shadowPool.Enabled)
                shownWithoutBall++;
        };

        live.Receive(z: -2.5f);
        live.Hands.WaitUntil(() => markPool.Enabled, within: 10);
        Assert.Equal(-2.5f, mark.Position.Z, 0.4f);
        live.Hands.WaitUntil(() => !Cycle.ball.ballObject.ActiveInHierarchy, within: 5);
        live.Hands.Wait(2);

        Assert.True(framesInFlight > 20);
        Assert.InRange(worstGap, 0, 0.001f);
        Assert.InRange(shownWithoutBall, 0, 1);
        Assert.False(markPool.Enabled);
    }
}
