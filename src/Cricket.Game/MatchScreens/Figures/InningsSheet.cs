namespace Cricket.Game.MatchScreens;

/// <summary>One innings of a match as its scorecards need it.</summary>
/// <param name="Label">Which of a side's Test innings it is; empty in a limited-overs match.</param>
public sealed record InningsSheet(SideInnings Batting, SideInnings Bowling, string Label, int? OverLimit)
{
    public string Overs => ScoreText.Overs(Batting.Balls) + (OverLimit is { } limit ? $"({limit})" : "");
}
