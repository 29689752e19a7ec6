namespace Cricket.Tools;

/// <summary>
/// Where the seconds of a match go, on the game's own clock: the ball's stages, the scenes, the replays and the
/// screens that wait for the player. It is to be told of every frame; what autoplay plays unseen is left out.
/// </summary>
public sealed class BallClock
{
    readonly Dictionary<string, double> seconds = [];
    double lastFrameAt = Time.RealNow;
    int lastBallId;

    /// <summary>The balls bowled live, replays aside.</summary>
    public int Balls { get; private set; }

    public IReadOnlyDictionary<string, double> Seconds => seconds;

    public void Tick()
    {
        var elapsed = Time.RealNow - lastFrameAt;
        lastFrameAt = Time.RealNow;
        if (MatchController.Current is null || Controller.Current is not { } cycle)
            return;

        var replay = ActionReplayManager.Instance;
        if (cycle.ballId != lastBallId)
        {
            lastBallId = cycle.ballId;
            Balls += replay.isInReplayMode ? 0 : 1;
        }
        if (Phase(cycle, replay) is { } phase)
            seconds[phase] = seconds.GetValueOrDefault(phase) + elapsed;
    }

    static string? Phase(Controller cycle, ActionReplayManager replay)
    {
        if (AutoplayManager.Instance.View.Loading.ActiveSelf)
            return null;
        if (replay.isInReplayMode)
            return "replay, ball " + cycle.ballState.ToString()["bs_".Length..];
        if (CutSceneManager.Instance.currentCutScene is var scene && scene != CutSceneManager.CutSceneStyle.cs_None)
            return "scene " + scene.ToString()["cs_".Length..];
        if (GUIMenuBlockers.Instance.currentBlocker is var screen && screen != GUIMenuBlockers.BlockerMenus.bm_None)
            return "screen " + screen.ToString()["bm_".Length..];
        var ball = cycle.ballState.ToString()["bs_".Length..];
        return cycle.ballState is Controller.BallState.bs_Runup or Controller.BallState.bs_BallDead
            ? $"ball {ball}, bowler {cycle.CurrentBowler.bowlerState.ToString()["bs_".Length..]}"
            : "ball " + ball;
    }

    /// <summary>Seconds a ball in all, and by where they went, the longest first.</summary>
    public static object Summarize(IReadOnlyList<MatchReport> reports)
    {
        var balls = Math.Max(reports.Sum(report => report.LiveBalls), 1);
        var totals = reports
            .SelectMany(report => report.SecondsByPhase)
            .AggregateBy(phase => phase.Key, 0.0, (sum, phase) => sum + phase.Value);
        return new
        {
            secondsPerBall = Math.Round(totals.Sum(total => total.Value) / balls, 2),
            secondsPerBallByPhase = totals
                .OrderByDescending(total => total.Value)
                .ToDictionary(total => total.Key, total => Math.Round(total.Value / balls, 2)),
        };
    }
}
