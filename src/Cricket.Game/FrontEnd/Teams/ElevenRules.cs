namespace Cricket.Game.FrontEnd;

/// <summary>What a side needs. A player counts once for each of his roles.</summary>
public static class ElevenRules
{
    public const int LeastOfEach = 5;

    /// <summary>The message of the first rule that the side breaks, or null.</summary>
    public static string? FirstBroken(IReadOnlyCollection<QV_Player> side) =>
        side.Count(player => player.isBowler) < LeastOfEach ? "You need atleast 5 bowlers to complete the team."
        : side.Count(player => player.isBatsman) < LeastOfEach ? "You need atleast 5 batsmen to complete the team."
        : !side.Any(player => player.isWicketKeeper) ? "You need atleast 1 wicket keeper to complete the team."
        : !side.Any(player => player.isCaptain) ? "You must have a captain to complete the team."
        : null;
}
