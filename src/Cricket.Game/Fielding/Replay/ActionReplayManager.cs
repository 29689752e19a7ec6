namespace Cricket.Game.Fielding;

public sealed partial class ActionReplayManager : Singleton<ActionReplayManager>
{
    public bool isReplaysEnabled { get; set; }
    public bool showReplayForCurrentBall { get; set; }
    public bool isInReplayMode { get; set; }
    public bool replayIteration { get; set; }
    public bool replayIterationOut { get; set; }
    public bool isSkippedReplay { get; set; }
    public bool isReplayBall { get; private set; }
    public MatchController.WicketType wicketType { get; set; }
    public ReplaySpeed replaySpeed { get; set; }

    public void ShowReplay()
    {
        // PENDING
    }

    public void SkipReplay()
    {
        // PENDING
    }

    public void ReplayMovingBGStart()
    {
        // PENDING
    }

    public void ReplayMovingBGStart(float invokeTime)
    {
        // PENDING
    }
}
