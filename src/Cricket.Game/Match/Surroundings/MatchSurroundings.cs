namespace Cricket.Game.Match;

/// <summary>
/// Everything the rules call on, for as long as a scene supplies it. Whatever is missing is simply not told, and
/// without a flow the match runs as an <see cref="UnattendedMatch"/>.
/// </summary>
public sealed class MatchSurroundings : Singleton<MatchSurroundings>
{
    public IMatchFlow? Flow { get; init; }

    public IScoreboard? Scoreboard { get; init; }

    public IMatchField? Field { get; init; }

    public IMatchReplay? Replay { get; init; }

    public IAutoplayOffer? AutoplayOffer { get; init; }

    public IReadOnlyList<ISnapshotPart> SnapshotParts { get; init; } = [];
}
