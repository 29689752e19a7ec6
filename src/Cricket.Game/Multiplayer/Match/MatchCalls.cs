/*
 * Declares the messages between the phones as static fields, grouped by stage: toss and breaks,
 * delivery and stroke, fielding, and a state check. Type arguments fix the number and kinds of the
 * values, and MatchSynchronizer binds the delivery, stroke and fielding calls to handlers with
 * matching parameters. BatAnimParametersSync1 is the exception, its kinds being given as runtime
 * types. All gathers the calls into one list.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>
/// Every call that the two phones' match synchronisers make on one another, with the kinds of its values. The sender
/// and the receiver both name a call from here, so a misspelt or mistyped one does not compile, and the other phone
/// refuses a call that is not declared here.
/// </summary>
public static class MatchCalls
{
    // Toss and break screens.
    public static readonly RemoteCall<bool, bool> TossDecisions = new("RPC_TossDecisions");
    /// <summary>
    /// A call without type arguments or listed types carries no values, so its arrival is the whole
    /// message.
    /// </summary>
    public static readonly RemoteCall ReachedTossWait = new("RPC_ReachedTossWait");
    public static readonly RemoteCall HeadTailSelectionComplete = new("RPC_HeadTailSelectionComplete");
    public static readonly RemoteCall ReachedBatBowl = new("RPC_ReachedBatBowl");
    public static readonly RemoteCall<bool> BatBowlSelectionComplete = new("RPC_BatBowlSelectionComplete");
    public static readonly RemoteCall<string, string> OpponentInningStartSelectionComplete = new(
        "RPC_OpponentInningStartSelectionComplete"
    );
    public static readonly RemoteCall BatsmanReadyForFirstBall = new("RPC_BatsmanReadyForFirstBall");
    public static readonly RemoteCall<string> BatsmanClick = new("RPC_BatsmanClick");
    public static readonly RemoteCall<string> BowlerClick = new("RPC_BowlerClick");
    public static readonly RemoteCall ReachedBatsmanSelection = new("RPC_ReachedBatsmanSelection");
    public static readonly RemoteCall CallReachAtOverComplete = new("RPC_CallReachAtOverComplete");
    public static readonly RemoteCall BowlerReadyForBowlerSelectionOnOverComplete = new(
        "RPC_BowlerReadyForBowlerSelectionOnOverComplete"
    );
    public static readonly RemoteCall ReadyAtInningComplete = new("RPC_ReadyAtInningComplete");
    public static readonly RemoteCall InningCompleteTickClickedComplete = new("RPC_InningCompleteTickClickedComplete");
    public static readonly RemoteCall LastInnFirstBowlerSelectComplete = new("RPC_LastInnFirstBowlerSelectComplete");
    /// <summary>
    /// Four selection calls share the kinds string, int, string, string, so the compiler cannot
    /// help if the wrong one is named; only the call itself tells at which moment the player was
    /// selected.
    /// </summary>
    public static readonly RemoteCall<string, int, string, string> NewBatsmanSelection = new("RPC_NewBatsmanSelection");
    public static readonly RemoteCall<string, int, string, string> NewBowlerSelection = new("RPC_NewBowlerSelection");
    public static readonly RemoteCall<string, int, string, string> NewBatsmanSelectionOnOverEnd = new(
        "RPC_NewBatsmanSelectionOnOverEnd"
    );
    public static readonly RemoteCall<string, int, string, string> NewBowlerSelectionOnOut = new(
        "RPC_NewBowlerSelectionOnOut"
    );

    // The delivery and the stroke.
    public static readonly RemoteCall<int, float, Vector3, int> BallParametersSync = new("RPC_BallParametersSync");
    public static readonly RemoteCall BallThrown = new("RPC_BallThrown");
    /// <summary>
    /// The receiver just stores this in mp_iswide, so false matters too: it clears an earlier true.
    /// </summary>
    public static readonly RemoteCall<bool> WideBallCall = new("RPC_WideBallCall");
    public static readonly RemoteCall CallBowlerSideSwitch = new("RPC_CallBowlerSideSwitch");
    /// <summary>
    /// Nine values, listed as runtime types and received as an object array. ReceiveStroke matches
    /// the same nine kinds in the same order, and the compiler does not compare the two lists: a
    /// kind changed here but not there makes the stroke fail to match and be dropped.
    /// </summary>
    public static readonly RemoteCall BatAnimParametersSync1 = new(
        "RPC_BatAnimParametersSync1",
        typeof(int),
        typeof(bool),
        typeof(string),
        typeof(float),
        typeof(float),
        typeof(bool),
        typeof(Vector3),
        typeof(string),
        typeof(float)
    );
    /// <summary>
    /// Angle, height and speed, in that order; as all three are floats, a swap still compiles.
    /// </summary>
    public static readonly RemoteCall<float, float, float> ShotParametersSync = new("RPC_ShotParametersSync");
    public static readonly RemoteCall<bool> BallBounceOnShot = new("RPC_BallBounceOnShot");
    /// <summary>
    /// This and the next two calls carry one distance and end in the same MP_RunInput, where the
    /// call decides the MPRunType: takeFirst here, then takeAnother and cancel.
    /// </summary>
    public static readonly RemoteCall<float> TakeRun = new("RPC_TakeRun");
    public static readonly RemoteCall<float> TakeAnotherRun = new("RPC_TakeAnotherRun");
    public static readonly RemoteCall<float> CancelRun = new("RPC_CancelRun");
    public static readonly RemoteCall CallBackToTheCrease = new("RPC_CallBackToTheCrease");

    // The field.
    public static readonly RemoteCall<int, bool> FielderGoToChase = new("RPC_FielderGoToChase");
    public static readonly RemoteCall FielderHasFielded = new("RPC_FielderHasFielded");
    /// <summary>
    /// The number is a ThrowAt value; ReceiveThrow ignores the call if it names no defined end.
    /// </summary>
    public static readonly RemoteCall<bool, int> CallDirectHitOrNot = new("RPC_CallDirectHitOrNot");

    // A run-out verdict names the runner it judged (0 the striker's, 1 the non-striker's), since the two phones'
    // batsmen may stand a stride apart when the stumps are broken.
    public static readonly RemoteCall<bool, int, int> CallDirectHitOutOrNotOut = new("RPC_CallDirectHitOutOrNotOut");
    public static readonly RemoteCall<bool, int, int> KeeperCollectedOnRun = new("RPC_KeeperCollectedOnRun");
    public static readonly RemoteCall<bool> KeeperCollectedOnStump = new("RPC_KeeperCollectedOnStump");
    /// <summary>
    /// Only true has an effect; ReceiveStop does nothing on false.
    /// </summary>
    public static readonly RemoteCall<bool> StopFielder = new("RPC_StopFielder");
    public static readonly RemoteCall<bool> EnableFieldSetter = new("RPC_EnableFieldSetter");
    /// <summary>
    /// A step and not a field number: true moves to the next field and false to the previous one,
    /// so both phones must stand at the same field beforehand to end at the same one.
    /// </summary>
    public static readonly RemoteCall<bool> FieldChange = new("RPC_FieldChange");
    public static readonly RemoteCall<int> FieldApplyClick = new("RPC_FieldApplyClick");
    public static readonly RemoteCall<string> CallCustomFielderSelected = new("RPC_CallCustomFielderSelected");
    public static readonly RemoteCall CallCustomFielderDeSelected = new("RPC_CallCustomFielderDeSelected");
    public static readonly RemoteCall<Vector3, int> CallCustomFieldSet = new("RPC_CallCustomFieldSet");

    // The check that both phones are still playing the same match: the dead ball's number and the state's hash.
    public static readonly RemoteCall<int, string> StateAtDeadBall = new("RPC_StateAtDeadBall");

    /// <summary>
    /// Must stay below the fields: static initializers run in textual order, so a field declared
    /// further down would still be null here. Nothing gathers the calls by itself, so a new one has
    /// to be added to this list as well.
    /// </summary>
    public static IReadOnlyList<RemoteCall> All { get; } =
    [
        TossDecisions,
        ReachedTossWait,
        HeadTailSelectionComplete,
        ReachedBatBowl,
        BatBowlSelectionComplete,
        OpponentInningStartSelectionComplete,
        BatsmanReadyForFirstBall,
        BatsmanClick,
        BowlerClick,
        ReachedBatsmanSelection,
        CallReachAtOverComplete,
        BowlerReadyForBowlerSelectionOnOverComplete,
        ReadyAtInningComplete,
        InningCompleteTickClickedComplete,
        LastInnFirstBowlerSelectComplete,
        NewBatsmanSelection,
        NewBowlerSelection,
        NewBatsmanSelectionOnOverEnd,
        NewBowlerSelectionOnOut,
        BallParametersSync,
        BallThrown,
        WideBallCall,
        CallBowlerSideSwitch,
        BatAnimParametersSync1,
        ShotParametersSync,
        BallBounceOnShot,
        TakeRun,
        TakeAnotherRun,
        CancelRun,
        CallBackToTheCrease,
        FielderGoToChase,
        FielderHasFielded,
        CallDirectHitOrNot,
        CallDirectHitOutOrNotOut,
        KeeperCollectedOnRun,
        KeeperCollectedOnStump,
        StopFielder,
        EnableFieldSetter,
        FieldChange,
        FieldApplyClick,
        CallCustomFielderSelected,
        CallCustomFielderDeSelected,
        CallCustomFieldSet,
        StateAtDeadBall,
    ];
}
