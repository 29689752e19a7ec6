namespace Cricket.Game.MatchScreens;

/// <summary>One of the components behind the match's screens, with short names for what they all consult.</summary>
public abstract class MatchScreen<T> : Singleton<T>
    where T : MatchScreen<T>
{
    protected static MatchController TheMatch => MatchController.Instance;

    protected static MatchMode Mode => MenuModesController.matchMode;

    protected static GUIMenuBlockers Breaks => GUIMenuBlockers.Instance;

    protected static GUIManager Hud => GUIManager.Instance;

    protected static MatchData Cards => MatchData.Instance;

    protected static Controller BallCycle => Controller.Instance;

    protected static BattingShotSelection Batsmen => BallCycle.battingShotSelection;

    protected static CutSceneManager Cutscenes => CutSceneManager.Instance;

    protected static Currency Wallet => CurrencyManager.Wallet;

    protected static bool InReplay => ActionReplayManager.Instance.isInReplayMode;

    protected static bool IsTwoPhone => QV_NetworkController.Instance.isMultiplayerMatch;

    /// <summary>Against another phone, or against the computer standing in for one.</summary>
    protected static bool IsOnline => IsTwoPhone || TheMatch.isFakeMultiplayer;

    protected static bool IsBattingPhone => IsTwoPhone && TheMatch.UserBats;

    protected static bool IsBowlingPhone => IsTwoPhone && TheMatch.UserBowls;

    /// <summary>The line to the other phone; null in a match on one phone.</summary>
    protected static MatchSynchronizer? Peer => IsTwoPhone ? MatchSynchronizer.Current : null;

    protected static void Commentate(QV_SoundManager.CommentarySequenceTypes line) =>
        QV_SoundManager.Instance.PlayCommentarySequence(line);
}
