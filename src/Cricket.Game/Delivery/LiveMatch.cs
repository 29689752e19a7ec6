namespace Cricket.Game.Delivery;

/// <summary>The questions that every step of a delivery asks about the match it belongs to.</summary>
static class LiveMatch
{
    public static MatchController Rules => MatchController.Instance;

    public static ActionReplayManager Replay => ActionReplayManager.Instance;

    public static GUIManager Hud => GUIManager.Instance;

    /// <summary>The last ball is being bowled again from its records.</summary>
    public static bool IsReplaying => Replay.isInReplayMode;

    /// <summary>A replay has just been skipped or has just ended; nothing of it may go on.</summary>
    public static bool ReplaySkipped => Replay.isSkippedReplay;

    /// <summary>The match is played between two phones.</summary>
    public static bool IsLinked => QV_NetworkController.Instance.isMultiplayerMatch;

    /// <summary>This phone decides the stroke and the running of a linked match.</summary>
    public static bool IsBattingPhone => IsLinked && Rules.UserBats;

    /// <summary>This phone decides the delivery of a linked match, and is told the rest.</summary>
    public static bool IsBowlingPhone => IsLinked && Rules.UserBowls;

    public static bool ComputerBats => !IsLinked && Rules.UserBowls;

    /// <summary>The way to the other phone, if this one bats and the ball is live.</summary>
    public static MatchSynchronizer? ToBowlingPhone =>
        IsBattingPhone && !IsReplaying ? MatchSynchronizer.Current : null;

    /// <summary>The way to the other phone, if this one bowls and the ball is live.</summary>
    public static MatchSynchronizer? ToBattingPhone =>
        IsBowlingPhone && !IsReplaying ? MatchSynchronizer.Current : null;

    /// <summary>Seconds since the bowler let go: the clock by which a replay repeats the batsman's calls.</summary>
    public static float ReleaseClock => Controller.Instance.CurrentBowler.BowlerAnimKeys.ballDeliveredTimer;

    /// <summary>Holds a number from the other phone to its legal range; one that is no number becomes the lowest.</summary>
    public static float Bounded(float value, float min, float max) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : min;
}
