namespace Cricket.Game.Modes;

/// <summary>How a tour's fixture went for the player, as it is stored.</summary>
public enum TourOutcome
{
    /// <summary>Or skipped.</summary>
    Lost = -1,
    NotPlayed = 0,
    Won = 1,
    Drawn = 2,
}

/// <summary>The stored keys of one fixture of a tour, for the match that writes them and the screens that read them.</summary>
public readonly record struct TourFixtureKeys(MatchMode Tour, int RegionIndex, int MatchIndex)
{
    /// <summary>"by " and the margin, nothing for a draw, or "MATCH SKIPPED".</summary>
    public string Result => $"{Tour}_{RegionIndex}_{MatchIndex}_Result";

    /// <summary>A <see cref="TourOutcome"/>.</summary>
    public string Winner => $"{Tour}_{RegionIndex}_{MatchIndex}_Winner";
}
