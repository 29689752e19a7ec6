using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

/// <summary>
/// The life of one ball, and the chain from each ball to the next. This file holds the ball's state and turns every
/// way in which a ball can end into the moment at which it is dead.
/// </summary>
public sealed partial class Controller : Singleton<Controller>
{
    const float DeadAfterCatch = 2.5f;
    const float DeadAfterCollection = 1.5f;
    const float DeadAfterCollectedWicket = 3;
    const float DeadAfterDirectHit = 4.5f;
    const float DeadAfterDirectHitWicket = 5;
    const float FadeSeconds = 1;
    const float BoundaryFadeDelay = 0.5f;
    const float PauseAfterSignal = 0.5f;
    const float ReplayEndsAfterDirectHit = 1;
    const float FastForward = 4;

    public enum BallState
    {
        /// <summary>The delivery is being chosen and the bowler runs in.</summary>
        bs_Runup,
        bs_Bowled,

        /// <summary>The bat has hit the ball.</summary>
        bs_InPlay,
        bs_Boundary,
        bs_Fielded,
        bs_Caught,
        bs_Thrown,

        /// <summary>The keeper has the ball, from the bowler or from a throw.</summary>
        bs_Collected,
        bs_BallDead,
    }

    public required Ball ball { get; init; }

    public required BallAfterHit ballAfterHit { get; init; }

    public required WicketsManager wicketManager { get; init; }

    public required BattingShotSelection battingShotSelection { get; init; }

    public BallState ballState { get; private set; }

    /// <summary>The ball has been hit and the batsmen may run.</summary>
    public bool IsBallLive => ballState is BallState.bs_InPlay or BallState.bs_Fielded or BallState.bs_Thrown;

    /// <summary>The hit ball has touched the ground, so it can no longer be caught.</summary>
    public bool bouncedThisPlay { get; set; }

    /// <summary>The opening camera flight has yet to start the first ball.</summary>
    public bool startAnim { get; set; } = true;

    /// <summary>From the moment a delivery's path is worked out until that ball is hit or taken.</summary>
    public bool inPlay { get; set; }

    /// <summary>The batsman whom the next cutscene shows.</summary>
    public QV_Player? BatsmanCelebrating { get; set; }

    /// <summary>Where the bat met the ball.</summary>
    public Vector3 shotHitPoint { get; set; }

    /// <summary>From <see cref="shotHitPoint"/> to the rope along the shot's line.</summary>
    public float boundaryDist { get; set; }

    public static string BallsToOvers(int balls) =>
        $"{balls / MatchController.ballsInOver}.{balls % MatchController.ballsInOver}";

    public static T SelectRandomFrom<T>(params ReadOnlySpan<T> choices) => choices[Rng.Range(0, choices.Length)];

    /// <summary>Whether a value lies between two bounds, both included, in whichever order they are given.</summary>
    public static bool IsBetween(double testValue, double bound1, double bound2) =>
        testValue >= Math.Min(bound1, bound2) && testValue <= Math.Max(bound1, bound2);

    public void ChangeBallState(BallState state)
    {
        ballState = state;
        switch (state)
        {
            case BallState.bs_InPlay:
                // The other phone's stroke may arrive after this phone's keeper has taken the ball.
                Cancel(NextBall_i);
                break;
            case BallState.bs_Boundary when IsReplaying:
                Replay.ReplayMovingBGStart();
                break;
            case BallState.bs_Boundary:
                FadeToBlack(BoundaryFadeDelay, SignalBoundary);
                break;
            case BallState.bs_Caught:
                EndLiveBall(DeadAfterCatch);
                break;
            case BallState.bs_Collected:
                OnCollected();
                break;
        }
    }

    /// <summary>Makes the ball dead after a while. A later request replaces an earlier one.</summary>
    public void NextBallInvoke(float secs)
    {
        Cancel(NextBall_i);
        if (ballState != BallState.bs_Runup)
            After(secs, NextBall_i);
    }

    /// <summary>A throw at the stumps has been judged.</summary>
    public void FlowAfterDirectHitDecision()
    {
        if (ReplaySkipped)
            return;

        if (!Rules.CurrentBallDataStats.IsWicket)
            NextBallInvoke(DeadAfterDirectHit);
        else if (IsReplaying)
            After(ReplayEndsAfterDirectHit, Replay.SkipReplay);
        else
            NextBallInvoke(DeadAfterDirectHitWicket);
    }

    public void CancelAllInvokes() => CancelAll();

    protected override void OnCreate() =>
        BallLife.OnAbandon(
            this,
            BallLife.Stage.Ball,
            _ =>
            {
                mp_OtherReady = false;
                CancelAll();
                StopRoutines();
                ball.DestroyBall();
                ChangeBallState(BallState.bs_BallDead);
            }
        );

    protected override void OnStart() => WidenWideMarksForTests();

    protected override void Update()
    {
        if (enableBallPlace || (enableUserInput && !Hud.directed))
            PlaceBallOnTouch();
        PulseMarker();
        ReadSpeedKeys();
    }

    static void FadeToBlack(float delay, Action then) => ScreenFade.ToBlack(FadeSeconds, delay, then);

    static void ReadSpeedKeys()
    {
        if (!Keyboard.IsHeld(Key.Shift))
            return;
        if (Keyboard.WasReleased(Key.X) && Time.Scale > 0)
            Time.Scale = FastForward;
        else if (Keyboard.WasReleased(Key.Z) && Time.Scale > 1)
            Time.Scale = 1;
    }

    void SignalBoundary()
    {
        var signal = Rules.CurrentBallDataStats.isFour
            ? UmpireManager.UmpireSignal.us_Four
            : UmpireManager.UmpireSignal.us_Six;
        UmpireManager.Instance.PlaySignalAnimAutoDelay(signal);
        NextBallInvoke(UmpireManager.Instance.GetTimeForSignal(signal) + PauseAfterSignal);
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_UmpireSideCam);
    }

    void OnCollected()
    {
        // A ball that was hit is dead only once a throw has brought it back.
        var keeper = WicketKeeperControl.Instance;
        if (battingShotSelection.hitSuccess && !keeper.KeeperWillCollectThrownBall)
            return;

        EndLiveBall(Rules.CurrentBallDataStats.IsWicket ? DeadAfterCollectedWicket : DeadAfterCollection);
        keeper.KeeperWillCollectThrownBall = false;
    }

    // A replayed ball ends with the replay, not by a timer.
    void EndLiveBall(float seconds)
    {
        if (!IsReplaying && !ReplaySkipped)
            NextBallInvoke(seconds);
    }
}
