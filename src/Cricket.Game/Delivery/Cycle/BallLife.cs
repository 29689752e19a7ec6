namespace Cricket.Game.Delivery;

/// <summary>
/// The life of one ball, from the run-up to the dead ball. Whatever takes part in it registers how it goes back to the
/// dead ball, so that a ball given up half-way, as a skipped replay is, is wound down by each part for itself.
/// </summary>
public static class BallLife
{
    /// <summary>The order in which the parts are wound down: the ball itself first, the batsmen's places last.</summary>
    public enum Stage
    {
        Ball,
        Bowler,
        Fielders,
        Keeper,
        Batsmen,
        Places,
    }

    static readonly List<(Component Owner, Stage Stage, Action<PerBallData> Reset)> parts = [];

    /// <summary>For as long as <paramref name="owner"/> exists.</summary>
    public static void OnAbandon(Component owner, Stage stage, Action<PerBallData> reset)
    {
        parts.RemoveAll(part => part.Owner.IsDestroyed);
        parts.Add((owner, stage, reset));
    }

    /// <summary>Stops whatever the ball had set going, however far it had got: no delivery, stroke, run or throw goes on.</summary>
    public static void Abandon(PerBallData ball)
    {
        parts.RemoveAll(part => part.Owner.IsDestroyed);
        foreach (var part in parts.OrderBy(part => part.Stage).ToList())
            part.Reset(ball);
    }
}
