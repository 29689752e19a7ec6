/*
 * Gives the match a view of ActionReplayManager and reports dismissals to it, which may end a
 * replay.
 */
namespace Cricket.Game.Match;

sealed class SceneReplay : IMatchReplay
{
    /// <summary>How long the replayed dismissal stays on view before the closing wipe.</summary>
    const float ClosingDelay = 1;

    static ActionReplayManager Replay => ActionReplayManager.Instance;

    public bool IsEnabled => Replay.isReplaysEnabled;

    public bool IsPlaying => Replay.isInReplayMode;

    public bool IsReplayBall => Replay.isReplayBall;

    public bool IsWindingDown => Replay.isSkippedReplay;

    public bool OwesAWicket => Replay.showReplayForCurrentBall;

    public void RecordRunning() => Replay.Save_RunParameters_Replay();

    public bool ReportDismissal(MatchController.WicketType how)
    {
        Replay.wicketType = how;
        Replay.showReplayForCurrentBall = true;
        // Flips on each report. Starting from false, the live dismissal makes it true and returns
        // false; the same dismissal in the replay makes it false, starts the closing wipe and
        // returns true.
        Replay.replayIterationOut = !Replay.replayIterationOut;
        if (!Replay.isInReplayMode || Replay.replayIterationOut)
            return false;
        Replay.ReplayMovingBGStart(ClosingDelay);
        return true;
    }
}
