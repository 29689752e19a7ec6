namespace Cricket.Game.Multiplayer;

// The toss, the choices of batsmen and bowlers, and the hand-shakes of the break screens.
public sealed partial class MatchSynchronizer
{
    static GUIMenuBlockers Screens => GUIMenuBlockers.Instance;

    void ReceiveMatchFlow()
    {
        view.On<bool, bool>("RPC_TossDecisions", ReceiveToss);
        view.On("RPC_ReachedTossWait", Screens.OtherReachedTossWait);
        view.On("RPC_HeadTailSelectionComplete", Screens.MP_HeadTailSelectionComplete);
        view.On("RPC_ReachedBatBowl", Screens.OtherReachedBatBowl);
        view.On<bool>("RPC_BatBowlSelectionComplete", Screens.MP_BatBowlSelectionComplete);
        view.On<string, string>("RPC_OpponentInningStartSelectionComplete", Screens.MP_OpponentInningStartSelection);
        view.On("RPC_BatsmanReadyForFirstBall", GUIManager.Instance.MP_BatsmanReadyForFirstBall);
        view.On<string>("RPC_BatsmanClick", MatchData.Instance.FindBatsmanGOFromText);
        view.On<string>("RPC_BowlerClick", MatchData.Instance.FindBowlerGOFromText);
        view.On("RPC_ReachedBatsmanSelection", Screens.OtherReachedBatsmanSelection);
        view.On("RPC_CallReachAtOverComplete", Screens.MP_OtherReachedOverComplete);
        view.On("RPC_BowlerReadyForBowlerSelectionOnOverComplete", Screens.BowlingSideReadyOnOverCompleteOut);
        view.On("RPC_ReadyAtInningComplete", Screens.OtherReachedAtInningComplete);
        view.On("RPC_InningCompleteTickClickedComplete", Screens.Opponent_LastInnings_InningsCompleteClickComplete);
        view.On("RPC_LastInnFirstBowlerSelectComplete", Screens.Opponent_LastInn_FirstBowlerSelectComplete);
        OnPlayerChosen("RPC_NewBatsmanSelection", Screens.MP_NewBatsman);
        OnPlayerChosen("RPC_NewBowlerSelection", Screens.MP_NewBowler);
        OnPlayerChosen("RPC_NewBatsmanSelectionOnOverEnd", Screens.MP_NewBatsmanOnOverEnd);
        OnPlayerChosen("RPC_NewBowlerSelectionOnOut", Screens.MP_NewBowlerOnOut);
    }

    void ReceiveToss(bool calledByFirstPlayer, bool wonByFirstPlayer)
    {
        if (IsFromFirstPlayer)
            Screens.MP_TossDecisions(calledByFirstPlayer, wonByFirstPlayer);
    }

    /// <summary>The player's level and shown name came with his eleven, and were checked then; only his name counts now.</summary>
    void OnPlayerChosen(string call, Action<string> choose) =>
        view.On(call, (string playerName, int level, string team, string shownName) => choose(playerName));
}
