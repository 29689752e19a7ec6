namespace Cricket.Game.Match;

public static class StrikeRule
{
    /// <summary>Whether the other batsman's end is on strike for the next ball.</summary>
    public static bool Changes(PerBallData ball, bool endsOver, RunAttempt attempt)
    {
        var changes = int.IsOddInteger(ball.Runs) != endsOver;
        if (!ball.IsRunOut)
            return changes;

        return attempt switch
        {
            // They had crossed for a run that was never completed.
            RunAttempt.Running => !changes,
            RunAttempt.CalledOff => changes,
            _ => false,
        };
    }
}
