namespace Cricket.Game.Match;

/// <summary>The values of <see cref="MatchController.WinnerIs"/>, as saved matches spell them.</summary>
public static class Winner
{
    public const string Undecided = "null";
    public const string BattingSide = "bat";
    public const string BowlingSide = "bowl";

    /// <summary>A drawn Test, or a tie in any format.</summary>
    public const string Draw = "draw";
}
