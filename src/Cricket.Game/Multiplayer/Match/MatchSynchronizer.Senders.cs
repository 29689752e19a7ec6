/*
 * Sends this phone's decisions and progress to the other, one method for each remote call. Nearly
 * all hand their values to a Send overload, which relays them to the others in the room, so a
 * caller must play the event on its own phone itself. The calls without values are hand-shakes
 * whose arrival is the whole message. Handlers for the flow calls are registered in
 * ReceiveMatchFlow, and the order of the values here must be the order those handlers expect.
 */
using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

// What this phone tells the other. The callers decide which side speaks; these send unconditionally.
public sealed partial class MatchSynchronizer
{
    /// <summary>
    /// ReceiveToss ignores this unless the sender is the room's first player, so a call from the
    /// second phone changes nothing there. Both flags are stated from the first player's side and
    /// need no flipping on arrival.
    /// </summary>
    public void CallTossDecisionsRPC(bool tossCalledByMasterClient, bool tossWonByMasterClient) =>
        Send(MatchCalls.TossDecisions, tossCalledByMasterClient, tossWonByMasterClient);

    public void CallReachedTossRPC() => Send(MatchCalls.ReachedTossWait);

    public void CallHeadTailSelectionCompleteRPC() => Send(MatchCalls.HeadTailSelectionComplete);

    public void CallReachedBatBowlRPC() => Send(MatchCalls.ReachedBatBowl);

    /// <summary>
    /// The flag travels as the sender gives it and is not turned round here for the other side.
    /// </summary>
    public void CallBatBallSelectionCompleteRPC(bool isBatting) => Send(MatchCalls.BatBowlSelectionComplete, isBatting);

    public void CallOpponentInningStartSelectionCompleteRPC(string player1, string player2) =>
        Send(MatchCalls.OpponentInningStartSelectionComplete, player1, player2);

    public void CallBatsmanReadyForFirstBallRPC() => Send(MatchCalls.BatsmanReadyForFirstBall);

    /// <summary>
    /// The other phone looks the batsman up by this text through FindBatsmanGOFromText, so the
    /// label has to be one that lookup can match there.
    /// </summary>
    public void CallBatsmanClickRPC(string label) => Send(MatchCalls.BatsmanClick, label);

    public void CallBowlerClickRPC(string label) => Send(MatchCalls.BowlerClick, label);

    public void CallReachedBatsmanSelectionRPC() => Send(MatchCalls.ReachedBatsmanSelection);

    /// <summary>
    /// The receiver acts on the name alone; level, team and shown name fill the call's remaining
    /// places and are dropped by OnPlayerChosen.
    /// </summary>
    public void CallNewBatsmanSelectionRPC(string name, int level, string team, string shownName) =>
        Send(MatchCalls.NewBatsmanSelection, name, level, team, shownName);

    public void CallReachAtOverCompleteRPC() => Send(MatchCalls.CallReachAtOverComplete);

    public void CallNewBowlerSelectionRPC(string name, int level, string team, string shownName) =>
        Send(MatchCalls.NewBowlerSelection, name, level, team, shownName);

    public void CallBowlerReadyForBowlerSelectionOnOverCompleteRPC() =>
        Send(MatchCalls.BowlerReadyForBowlerSelectionOnOverComplete);

    /// <summary>
    /// Takes the same values as CallNewBatsmanSelectionRPC but lands in MP_NewBatsmanOnOverEnd
    /// instead of MP_NewBatsman. The choice of sender is thus what tells the other phone which
    /// moment of the match this is.
    /// </summary>
    public void CallNewBatsmanSelectionOnOverEndRPC(string name, int level, string team, string shownName) =>
        Send(MatchCalls.NewBatsmanSelectionOnOverEnd, name, level, team, shownName);

    public void CallNewBowlerSelectionOnOutRPC(string name, int level, string team, string shownName) =>
        Send(MatchCalls.NewBowlerSelectionOnOut, name, level, team, shownName);

    public void CallReadyAtInningCompleteRPC() => Send(MatchCalls.ReadyAtInningComplete);

    public void CallInningCompleteTickClickedRPC() => Send(MatchCalls.InningCompleteTickClickedComplete);

    public void CallLastInnFirstBowlerSelectedRPC() => Send(MatchCalls.LastInnFirstBowlerSelectComplete);

    public void CallBallParametersSyncRPC(int sI, float speedFill, Vector3 pitchPosition, int fieldIndex) =>
        Send(MatchCalls.BallParametersSync, sI, speedFill, pitchPosition, fieldIndex);

    /// <summary>The batting phone has released the ball; what the bowling phone told it for this ball is used up.</summary>
    public void CallBallThrownRPC()
    {
        // Cleared before the send, so an answer to the message cannot be wiped by this reset.
        Controller.Instance.mp_OtherReady = false;
        Send(MatchCalls.BallThrown);
    }

    public void CallWideBallRPC(bool isWide) => Send(MatchCalls.WideBallCall, isWide);

    public void CallBowlerSideSwitchRPC() => Send(MatchCalls.CallBowlerSideSwitch);

    /// <summary>
    /// Nine values are more than the four that the largest Send overload takes, so this goes to the
    /// view directly, with the same relay target as Send. Take care with the order: timeDiff,
    /// animSpeed and timing are all floats, and bsi and bs are both strings, so a swapped pair
    /// would still compile.
    /// </summary>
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
        view.CallWithValues(
            MatchCalls.BatAnimParametersSync1,
            RelayTarget.OthersBuffered,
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

    /// <summary>
    /// All three values are floats, so only their order tells them apart.
    /// </summary>
    public void CallShotParametersSyncRPC(float angle, float height, float speed) =>
        Send(MatchCalls.ShotParametersSync, angle, height, speed);

    public void CallBallBounceOnShot(bool ballBounce) => Send(MatchCalls.BallBounceOnShot, ballBounce);

    public void CallTakeRunRPC(float dist) => Send(MatchCalls.TakeRun, dist);

    public void CallTakeAnotherRunRPC(float dist) => Send(MatchCalls.TakeAnotherRun, dist);

    public void CallCancelRunRPC(float dist) => Send(MatchCalls.CancelRun, dist);

    public void CallBackToTheCreaseRPC() => Send(MatchCalls.CallBackToTheCrease);

    public void CallFielderGoToChase(int fieldIndex, bool catchable) =>
        Send(MatchCalls.FielderGoToChase, fieldIndex, catchable);

    public void CallFielderHasFielded() => Send(MatchCalls.FielderHasFielded);

    public void CallDirectHitOrNotRPC(bool isDirectHit, int throwAt) =>
        Send(MatchCalls.CallDirectHitOrNot, isDirectHit, throwAt);

    /// <summary>
    /// runCount and runner are both integers and only their position separates them: (true, 1, 0)
    /// is out with a runCount of 1 and runner 0.
    /// </summary>
    public void CallDirectHitOutOrNotOutRPC(bool isOut, int runCount, int runner) =>
        Send(MatchCalls.CallDirectHitOutOrNotOut, isOut, runCount, runner);

    public void CallKeeperCollectedOnRun(bool runOut, int runCount, int runner) =>
        Send(MatchCalls.KeeperCollectedOnRun, runOut, runCount, runner);

    public void CallKeeperCollectedOnStump(bool stumpOut) => Send(MatchCalls.KeeperCollectedOnStump, stumpOut);

    public void CallStopFielder(bool stop) => Send(MatchCalls.StopFielder, stop);

    public void CallEnableFieldSetterRPC(bool isEnable) => Send(MatchCalls.EnableFieldSetter, isEnable);

    public void CallFieldChangeRPC(bool isNext) => Send(MatchCalls.FieldChange, isNext);

    /// <summary>
    /// Names the field by its index, so both phones must number their fields alike for the same one
    /// to be applied.
    /// </summary>
    public void CallFieldApplyRPC(int fieldIndex) => Send(MatchCalls.FieldApplyClick, fieldIndex);

    public void CallCustomFielderSelected(string fielderName) =>
        Send(MatchCalls.CallCustomFielderSelected, fielderName);

    /// <summary>
    /// Carries no name, so which fielder is meant rests on the selection the other phone already
    /// holds.
    /// </summary>
    public void CallCustomFielderDeSelected() => Send(MatchCalls.CallCustomFielderDeSelected);

    public void CallCustomFieldSet(Vector3 position, int kind) => Send(MatchCalls.CallCustomFieldSet, position, kind);
}
