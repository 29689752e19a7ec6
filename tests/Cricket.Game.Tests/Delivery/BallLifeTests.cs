/*
 * Checks the order in which BallLife calls the parts registered with it, both when a ball is
 * abandoned and when a replay ends. Each test registers named parts out of stage order, has each
 * callback append its name to a list, and compares the whole list. A destroyed part must drop out,
 * including one whose delayed callback is already waiting.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

public class BallLifeTests
{
    sealed class Part : Component;

    [GameFact]
    public void AnAbandonedBallIsWoundDownStageByStageByEveryPartStillInTheScene()
    {
        List<string> wound = [];
        Part Register(string name, BallLife.Stage stage)
        {
            var part = new SceneObject(name).Add(new Part());
            BallLife.OnAbandon(part, stage, ball => wound.Add($"{name}{(ball.IsRunOut ? "!" : "")}"));
            return part;
        }

        Register("places", BallLife.Stage.Places);
        Register("keeper", BallLife.Stage.Keeper);
        Register("ball", BallLife.Stage.Ball);
        var gone = Register("gone", BallLife.Stage.Bowler);
        Register("runner", BallLife.Stage.Batsmen);
        gone.Object.DestroyNow();

        // The run-out adds "!" to each name, which shows that the callbacks were handed this very
        // ball.
        BallLife.Abandon(new PerBallData { wicket = WicketType.RunOut });

        Assert.Equal(["ball!", "keeper!", "runner!", "places!"], wound);
    }

    [GameFact]
    public void AfterAReplayEachPartTakesItsPlaceInStageOrderAndThoseThatWaitDoSoInPlaysTime()
    {
        List<string> settled = [];
        Part Register(string name, BallLife.Stage stage, float after = 0)
        {
            var part = new SceneObject(name).Add(new Part());
            BallLife.OnReplayOver(part, stage, _ => settled.Add(name), after);
            return part;
        }

        // Registered first but expected last: its 1.5 second wait outlasts the test camera's 0.25.
        Register("cooled", BallLife.Stage.Replay, after: 1.5f);
        Register("screen", BallLife.Stage.Screens);
        Register("test camera", BallLife.Stage.Screens, after: 0.25f);
        Register("places", BallLife.Stage.Places);
        Register("hand", BallLife.Stage.Bowler);
        var gone = Register("gone", BallLife.Stage.Cameras, after: 0.5f);
        Frames.Step();

        BallLife.ReplayOver(new PerBallData());
        Assert.Equal(["hand", "places", "screen"], settled);

        // A part that leaves the scene takes its wait with it; the others keep play's time, slowed or not.
        gone.Object.DestroyNow();
        Time.Scale = 0.5f;
        // At half speed 0.45 seconds is only 0.225 of play, short of the camera's 0.25; the next
        // 0.1 brings it to 0.275. The last 1.5 at full speed makes 1.775, past the 1.5 that
        // "cooled" waits for.
        Frames.Run(0.45f);
        Assert.Equal(["hand", "places", "screen"], settled);
        Frames.Run(0.1f);
        Assert.Equal(["hand", "places", "screen", "test camera"], settled);
        Time.Scale = 1;
        Frames.Run(1.5f);
        Assert.Equal(["hand", "places", "screen", "test camera", "cooled"], settled);
    }
}
