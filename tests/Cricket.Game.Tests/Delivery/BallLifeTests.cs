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

        BallLife.Abandon(new PerBallData { wicket = WicketType.RunOut });

        Assert.Equal(["ball!", "keeper!", "runner!", "places!"], wound);
    }
}
