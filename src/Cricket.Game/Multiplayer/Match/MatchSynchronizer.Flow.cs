/*
 * Registers what this phone does when the other one reports a step of the match flow. OnCreate
 * runs ReceiveMatchFlow once, which ties each call to a handler on the menu screens, GUIManager or
 * MatchData. Most handlers take the values as they arrive; the toss is first filtered by sender,
 * and a chosen player is cut down to his name. The sending half of each pair is a Call...RPC
 * method of this class.
 */
namespace Cricket.Game.Multiplayer;

// The toss, the choices of batsmen and bowlers, and the hand-shakes of the break screens.
public sealed partial class MatchSynchronizer
{
    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    /// <summary>
    /// A handler given as a method group is bound to the instance found at this moment, not looked
    /// up again on arrival. The screens, GUIManager and MatchData must therefore exist before this
    /// runs.
    /// </summary>
    void ReceiveMatchFlow()
    {
        view.On(MatchCalls.TossDecisions, ReceiveToss);
        view.On(MatchCalls.ReachedTossWait, Screens.OtherReachedTossWait);
        view.On(MatchCalls.HeadTailSelectionComplete, Screens.MP_HeadTailSelectionComplete);
        view.On(MatchCalls.ReachedBatBowl, Screens.OtherReachedBatBowl);
        view.On(MatchCalls.BatBowlSelectionComplete, Screens.MP_BatBowlSelectionComplete);
        view.On(MatchCalls.OpponentInningStartSelectionComplete, Screens.MP_OpponentInningStartSelection);
        view.On(MatchCalls.BatsmanReadyForFirstBall, GUIManager.Instance.MP_BatsmanReadyForFirstBall);
        view.On(MatchCalls.BatsmanClick, MatchData.Instance.FindBatsmanGOFromText);
        view.On(MatchCalls.BowlerClick, MatchData.Instance.FindBowlerGOFromText);
        view.On(MatchCalls.ReachedBatsmanSelection, Screens.OtherReachedBatsmanSelection);
        view.On(MatchCalls.CallReachAtOverComplete, Screens.MP_OtherReachedOverComplete);
        view.On(MatchCalls.BowlerReadyForBowlerSelectionOnOverComplete, Screens.BowlingSideReadyOnOverCompleteOut);
        view.On(MatchCalls.ReadyAtInningComplete, Screens.OtherReachedAtInningComplete);
        view.On(
            MatchCalls.InningCompleteTickClickedComplete,
            Screens.Opponent_LastInnings_InningsCompleteClickComplete
        );
        view.On(MatchCalls.LastInnFirstBowlerSelectComplete, Screens.Opponent_LastInn_FirstBowlerSelectComplete);
        OnPlayerChosen(MatchCalls.NewBatsmanSelection, Screens.MP_NewBatsman);
        OnPlayerChosen(MatchCalls.NewBowlerSelection, Screens.MP_NewBowler);
        OnPlayerChosen(MatchCalls.NewBatsmanSelectionOnOverEnd, Screens.MP_NewBatsmanOnOverEnd);
        OnPlayerChosen(MatchCalls.NewBowlerSelectionOnOut, Screens.MP_NewBowlerOnOut);
    }

    /// <summary>
    /// Both flags speak of the room's first player, not of the receiving phone: (true, false) means
    /// he called and lost. A toss from the second player is dropped.
    /// </summary>
    void ReceiveToss(bool calledByFirstPlayer, bool wonByFirstPlayer)
    {
        if (IsFromFirstPlayer)
            Screens.MP_TossDecisions(calledByFirstPlayer, wonByFirstPlayer);
    }

    /// <summary>The player's level and shown name came with his eleven, and were checked then; only his name counts now.</summary>
    void OnPlayerChosen(RemoteCall<string, int, string, string> call, Action<string> choose) =>
        view.On(call, (string playerName, int level, string team, string shownName) => choose(playerName));
}
