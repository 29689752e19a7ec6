namespace Cricket.Game.Multiplayer;

// What this phone tells the other. The callers decide which side speaks; these send unconditionally.
public sealed partial class MatchSynchronizer
{
    public void CallTossDecisionsRPC(bool tossCalledByMasterClient, bool tossWonByMasterClient) =>
        Send("RPC_TossDecisions", tossCalledByMasterClient, tossWonByMasterClient);

    public void CallReachedTossRPC() => Send("RPC_ReachedTossWait");

    public void CallHeadTailSelectionCompleteRPC() => Send("RPC_HeadTailSelectionComplete");

    public void CallReachedBatBowlRPC() => Send("RPC_ReachedBatBowl");

    public void CallBatBallSelectionCompleteRPC(bool isBatting) => Send("RPC_BatBowlSelectionComplete", isBatting);

    public void CallOpponentInningStartSelectionCompleteRPC(string player1, string player2) =>
        Send("RPC_OpponentInningStartSelectionComplete", player1, player2);

    public void CallBatsmanReadyForFirstBallRPC() => Send("RPC_BatsmanReadyForFirstBall");

    public void CallBatsmanClickRPC(string label) => Send("RPC_BatsmanClick", label);

    public void CallBowlerClickRPC(string label) => Send("RPC_BowlerClick", label);

    public void CallReachedBatsmanSelectionRPC() => Send("RPC_ReachedBatsmanSelection");

    public void CallNewBatsmanSelectionRPC(string name, int level, string team, string shownName) =>
        Send("RPC_NewBatsmanSelection", name, level, team, shownName);

    public void CallReachAtOverCompleteRPC() => Send("RPC_CallReachAtOverComplete");

    public void CallNewBowlerSelectionRPC(string name, int level, string team, string shownName) =>
        Send("RPC_NewBowlerSelection", name, level, team, shownName);

    public void CallBowlerReadyForBowlerSelectionOnOverCompleteRPC() =>
        Send("RPC_BowlerReadyForBowlerSelectionOnOverComplete");

    public void CallNewBatsmanSelectionOnOverEndRPC(string name, int level, string team, string shownName) =>
        Send("RPC_NewBatsmanSelectionOnOverEnd", name, level, team, shownName);

    public void CallNewBowlerSelectionOnOutRPC(string name, int level, string team, string shownName) =>
        Send("RPC_NewBowlerSelectionOnOut", name, level, team, shownName);

    public void CallReadyAtInningCompleteRPC() => Send("RPC_ReadyAtInningComplete");

    public void CallInningCompleteTickClickedRPC() => Send("RPC_InningCompleteTickClickedComplete");

    public void CallLastInnFirstBowlerSelectedRPC() => Send("RPC_LastInnFirstBowlerSelectComplete");

    public void CallBallParametersSyncRPC(int sI, float speedFill, Vector3 pitchPosition, int fieldIndex) =>
        Send("RPC_BallParametersSync", sI, speedFill, pitchPosition, fieldIndex);

    /// <summary>The batting phone has released the ball; what the bowling phone told it for this ball is used up.</summary>
    public void CallBallThrownRPC()
    {
        Controller.Instance.mp_OtherReady = false;
        Send("RPC_BallThrown");
    }

    public void CallWideBallRPC(bool isWide) => Send("RPC_WideBallCall", isWide);

    public void CallBowlerSideSwitchRPC() => Send("RPC_CallBowlerSideSwitch");

    public void CallBatAnimParametersSyncRPC(
        int shotFrame,
        bool hitSuccess,
        string bsi,
        float timeDiff,
        float animSpeed,
        bool advance,
        Vector3 batsmanPos,
        string bs,
        float timing
    ) =>
        Send(
            "RPC_BatAnimParametersSync1",
            shotFrame,
            hitSuccess,
            bsi,
            timeDiff,
            animSpeed,
            advance,
            batsmanPos,
            bs,
            timing
        );

    public void CallShotParametersSyncRPC(float angle, float height, float speed) =>
        Send("RPC_ShotParametersSync", angle, height, speed);

    public void CallBallBounceOnShot(bool ballBounce) => Send("RPC_BallBounceOnShot", ballBounce);

    public void CallTakeRunRPC(float dist) => Send("RPC_TakeRun", dist);

    public void CallTakeAnotherRunRPC(float dist) => Send("RPC_TakeAnotherRun", dist);

    public void CallCancelRunRPC(float dist) => Send("RPC_CancelRun", dist);

    public void CallBackToTheCreaseRPC() => Send("RPC_CallBackToTheCrease");

    public void CallFielderGoToChase(int fieldIndex, bool catchable) =>
        Send("RPC_FielderGoToChase", fieldIndex, catchable);

    public void CallFielderHasFielded() => Send("RPC_FielderHasFielded");

    public void CallDirectHitOrNotRPC(bool isDirectHit, int throwAt) =>
        Send("RPC_CallDirectHitOrNot", isDirectHit, throwAt);

    public void CallDirectHitOutOrNotOutRPC(bool isOut, int runCount) =>
        Send("RPC_CallDirectHitOutOrNotOut", isOut, runCount);

    public void CallKeeperCollectedOnRun(bool runOut, int runCount) =>
        Send("RPC_KeeperCollectedOnRun", runOut, runCount);

    public void CallKeeperCollectedOnStump(bool stumpOut) => Send("RPC_KeeperCollectedOnStump", stumpOut);

    public void CallStopFielder(bool stop) => Send("RPC_StopFielder", stop);

    public void CallEnableFieldSetterRPC(bool isEnable) => Send("RPC_EnableFieldSetter", isEnable);

    public void CallFieldChangeRPC(bool isNext) => Send("RPC_FieldChange", isNext);

    public void CallFieldApplyRPC(int fieldIndex) => Send("RPC_FieldApplyClick", fieldIndex);

    public void CallCustomFielderSelected(string fielderName) => Send("RPC_CallCustomFielderSelected", fielderName);

    public void CallCustomFielderDeSelected() => Send("RPC_CallCustomFielderDeSelected");

    public void CallCustomFieldSet(Vector3 position, int kind) => Send("RPC_CallCustomFieldSet", position, kind);
}
