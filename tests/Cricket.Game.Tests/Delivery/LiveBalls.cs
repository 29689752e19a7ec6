using Cricket.Tools;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Tests;

/// <summary>A scripted player in the real match scene, taken one ball at a time.</summary>
sealed class LiveBalls
{
    public LiveBalls(Nets nets, int framesPerSecond = 60)
    {
        Hands = new(() =>
        {
            Engine.Tick(1f / framesPerSecond);
            EachFrame?.Invoke();
        });
        Player = nets.Open(Hands);
    }

    public event Action? EachFrame;

    public static Controller Cycle => Controller.Instance;

    public static MatchController Scorer => MatchController.Instance;

    public static BatsmanRunnerControl Striker => Cycle.battingShotSelection.brControl;

    public ScriptedPlayer Hands { get; }

    public MatchPlayer Player { get; }

    public void Receive(float x = 0.2f, float z = -3) => Player.Receive(x, z);

    /// <summary>Hits the next ball, and makes it leave the bat in a given way if one is given.</summary>
    public void Hit(ShotPlan shot, ShotLaunch? launch = null)
    {
        Receive();
        BattingAnimationKeys.TestShotValues = launch;
        Player.Batsman.Play(shot);
        Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
        Assert.Equal(BallState.bs_InPlay, Cycle.ballState);
    }

    /// <summary>Plays on until the present ball has been counted.</summary>
    public PerBallData Counted()
    {
        var (ball, deadline) = (Scorer.CurrentBallDataStats, Time.RealNow + 120);
        Player.GoOnUntil(() => Scorer.PreviousBallDataStats == ball || Time.RealNow > deadline);
        Assert.True(Scorer.PreviousBallDataStats == ball, $"The ball was never counted: {MatchWatcher.Describe()}");
        return ball;
    }

    /// <summary>Sends every fielder to one spot, so that the rest of the ground is open.</summary>
    public static void GatherFieldersAt(Vector3 spot)
    {
        foreach (var fielder in FielderManager.Instance.fielders.Where(fielder => !fielder.isBowler))
            fielder.Object.Position = spot;
    }
}
