using Cricket.Tools;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Tests;

/// <summary>What one ball added to the score, and what the fielders did with it.</summary>
sealed record BallResult(PerBallData Ball, int Balls, int Runs, int Wickets, int Takes, int Throws, int Replays);

/// <summary>The real match scene, with a batsman who hits the ball exactly where he is told. Every frame is watched.</summary>
sealed class FieldingPractice
{
    const float LongestBall = 90;

    readonly Nets nets;
    int takes,
        throws,
        replays;
    bool wasInReplay;
    double deadline = double.MaxValue;

    public FieldingPractice(Nets nets)
    {
        this.nets = nets;
        Hands = new(PlayFrame);
        Player = Open();
    }

    /// <summary>After each frame.</summary>
    public event Action? Watching;

    public static MatchController Rules => MatchController.Instance;

    public static Controller Cycle => Controller.Instance;

    public static FielderManager Side => FielderManager.Instance;

    public static WicketKeeperControl Keeper => WicketKeeperControl.Instance;

    public static ActionReplayManager Replay => ActionReplayManager.Instance;

    public ScriptedPlayer Hands { get; }

    public MatchPlayer Player { get; private set; }

    /// <summary>Hits the next ball that he can reach.</summary>
    /// <param name="field">The preset to hit it into.</param>
    /// <param name="afterHit">His running, or anything else that is to happen while the ball is live.</param>
    public BallResult Hit(ShotLaunch launch, int field = 0, Action? afterHit = null)
    {
        BattingAnimationKeys.TestShotValues = launch;
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var isHit = false;
            var result = Face(
                new(90),
                field,
                () =>
                {
                    Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
                    isHit = Cycle.IsBallLive;
                    if (isHit)
                        afterHit?.Invoke();
                }
            );
            if (isHit)
                return result;
        }
        throw new ScriptException("He cannot lay a bat on the ball.");
    }

    /// <summary>Plays a ball, or with no shot leaves it, and goes on until it has been counted.</summary>
    public BallResult Face(ShotPlan? shot, int field = 0, Action? afterShot = null)
    {
        deadline = Time.RealNow + LongestBall;
        if (Rules.BattingTeam is { WicketsLost: >= 8 } or { OversFaced: >= 18 })
            Player = Open();
        Player.GoOnUntil(() =>
            Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup
            && Cycle.ballState == BallState.bs_Runup
        );
        Side.SetField(field);

        var (side, ball) = (Rules.BattingTeam, Rules.CurrentBallDataStats);
        var (balls, runs, wickets) = (side.BallsFaced, side.RunsScored, side.WicketsLost);
        takes = throws = replays = 0;
        Player.Batsman.Play(shot);
        afterShot?.Invoke();

        // On to the next run-up, so that anything counted late is seen.
        Player.GoOnUntil(() => Rules.CurrentBallDataStats != ball && Cycle.ballState == BallState.bs_Runup);
        Assert.Equal(side.WicketsLost, Rules.matchWickets);
        return new(
            ball,
            side.BallsFaced - balls,
            side.RunsScored - runs,
            side.WicketsLost - wickets,
            takes,
            throws,
            replays
        );
    }

    MatchPlayer Open()
    {
        var player = nets.Open(Hands);
        foreach (var fielder in Stage.Roots.SelectMany(root => root.FindAll<FielderAI>()))
        {
            fielder.animator.On(
                "CollectComplete",
                () => takes += fielder.ballInHand.IsHeld && !Replay.isInReplayMode ? 1 : 0
            );
            fielder.animator.On("ThrowBall", () => throws += Replay.isInReplayMode ? 0 : 1);
        }
        return player;
    }

    void PlayFrame()
    {
        Frames.Step();
        if (ActionReplayManager.Current is not { } replay)
            return;
        if (replay.isInReplayMode && !wasInReplay)
            replays++;
        wasInReplay = replay.isInReplayMode;
        Watching?.Invoke();
        if (Time.RealNow < deadline)
            return;
        var fielders = Side.fielders.Select(fielder =>
            $"{fielder.Object.Position:F1} {fielder.fielderMode} {fielder.animator.State}"
        );
        Assert.Fail(
            $"{BattingAnimationKeys.TestShotValues} into field {Side.FieldUnderUse} hangs in {Cycle.ballState} at {Cycle.ballAfterHit.Object.Position:F1}: {string.Join("; ", fielders)}"
        );
    }
}
