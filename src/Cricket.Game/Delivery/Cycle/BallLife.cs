namespace Cricket.Game.Delivery;

/// <summary>
/// The life of one ball, from the run-up to the dead ball. Whatever takes part in it registers how it goes back to the
/// dead ball, so that a ball given up half-way, as a skipped replay is, is wound down by each part for itself; and how
/// it takes its place for the next ball once a replayed ball is over, at once or a moment later.
/// </summary>
public static class BallLife
{
    /// <summary>The order in which the parts go: the ball itself first, then the men, then what the player sees.</summary>
    public enum Stage
    {
        Ball,
        Bowler,
        Fielders,
        Keeper,
        Batsmen,
        Places,
        Cutscenes,
        Cameras,
        Screens,
        Replay,
    }

    readonly record struct Part(Component Owner, Stage Stage, float After, Action<PerBallData> Reset);

    static readonly List<Part> abandons = [];
    static readonly List<Part> replayEnds = [];

    /// <summary>For as long as <paramref name="owner"/> exists.</summary>
    public static void OnAbandon(Component owner, Stage stage, Action<PerBallData> reset) =>
        Register(abandons, new(owner, stage, 0, reset));

    /// <summary>
    /// For as long as <paramref name="owner"/> exists: what it does when a replayed ball is over, whether the replay
    /// ran its course or was cut short. With <paramref name="after"/>, it does it that many seconds of play later.
    /// </summary>
    public static void OnReplayOver(Component owner, Stage stage, Action<PerBallData> settle, float after = 0) =>
        Register(replayEnds, new(owner, stage, after, settle));

    /// <summary>Stops whatever the ball had set going, however far it had got: no delivery, stroke, run or throw goes on.</summary>
    public static void Abandon(PerBallData ball) => Run(abandons, ball);

    /// <summary>Every part takes its place for the next ball, stage by stage, and those that wait begin waiting.</summary>
    public static void ReplayOver(PerBallData ball) => Run(replayEnds, ball);

    static void Register(List<Part> parts, Part part)
    {
        parts.RemoveAll(known => known.Owner.IsDestroyed);
        parts.Add(part);
    }

    static void Run(List<Part> parts, PerBallData ball)
    {
        parts.RemoveAll(part => part.Owner.IsDestroyed);
        foreach (var part in parts.OrderBy(part => part.Stage).ToList())
        {
            if (part.After > 0)
                part.Owner.After(part.After, () => part.Reset(ball));
            else
                part.Reset(ball);
        }
    }
}
