namespace Cricket.Game.MatchScreens;

/// <summary>One innings of a match as its scorecards need it.</summary>
/// <param name="Label">Which of a side's Test innings it is; empty in a limited-overs match.</param>
/// <param name="IsFinal">The match is over, so rates are written out in full and nobody is at the crease.</param>
public sealed record InningsSheet(SideInnings Batting, SideInnings Bowling, string Label, int? OverLimit, bool IsFinal)
{
    public string Overs => ScoreText.Overs(Batting.Balls) + (OverLimit is { } limit ? $"({limit})" : "");
}
