namespace Cricket.Game.Match;

/// <summary>
/// The action replay. It bowls a ball again, so the ball's boundary or dismissal is reported twice and the rules
/// must tell the two passes apart.
/// </summary>
public interface IMatchReplay
{
    bool IsEnabled { get; }

    bool IsPlaying { get; }

    /// <summary>The delivery being set up is the replay of the last one.</summary>
    bool IsReplayBall { get; }

    /// <summary>A replay was skipped or has just ended, and what is still in motion means nothing.</summary>
    bool IsWindingDown { get; }

    /// <summary>A dismissal of the ball in play waits for its replay to end before the side's total counts it.</summary>
    bool OwesAWicket { get; }

    void RecordRunning();

    /// <summary>
    /// On the live pass books the dismissal's replay, whose end adds the wicket to the side's total. On the replay
    /// pass winds it up and answers true.
    /// </summary>
    bool ReportDismissal(MatchController.WicketType how);
}
