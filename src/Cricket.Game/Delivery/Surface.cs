/*
 * Holds the state that the parts of a delivery share, and the calls through which other code
 * drives them. Controller is the way in: currentBowlerIndex leads to one BowlerMovement, and
 * battingShotSelection leads through brControl to a batsman's runner, his characteristics and his
 * animation keys. BattingInputManager keeps the batting side's input flags and run times apart
 * from these. The properties are plain storage, so a write checks nothing and updates no other
 * property. The methods marked PENDING leave this state as it was, and those with a result return
 * a constant.
 */
namespace Cricket.Game.Delivery;

public sealed partial class Controller : Singleton<Controller>
{
    /// <summary>
    /// The first member has the value 0, so a new Controller starts in bs_Runup without being told
    /// to.
    /// </summary>
    public enum BallState
    {
        bs_Runup,
        bs_Bowled,
        bs_InPlay,
        bs_Boundary,
        bs_Fielded,
        bs_Caught,
        bs_Thrown,
        bs_Collected,
        bs_BallDead,
    }

    /// <summary>
    /// ps_Left is the zero value, and so what default gives for this type.
    /// </summary>
    public enum PitchSide
    {
        ps_Left,
        ps_Right,
    }

    /// <summary>
    /// Holds just what was last assigned to it. ChangeBallState does not write it, so a caller that
    /// needs a new value here must set it directly.
    /// </summary>
    public BallState ballState { get; set; }
    public bool bouncedThisPlay { get; set; }
    public bool startAnim { get; set; }
    public bool boundary { get; set; }
    public bool inPlay { get; set; }
    public bool isOverTheWicket { get; set; }
    /// <summary>
    /// Separate from the flag of the same name on BattingInputManager. Setting one leaves the other
    /// alone, so code that blocks input must choose the right one or set both.
    /// </summary>
    public bool enableUserInput { get; set; }
    public bool BallTipRotation { get; set; }
    public bool mp_OtherReady { get; set; }
    public bool mp_iswide { get; set; }
    /// <summary>
    /// Must stay from 0 to bowlerMovement.Count - 1. The setter accepts any number, and a wrong one
    /// fails later, when CurrentBowler is read.
    /// </summary>
    public int currentBowlerIndex { get; set; }
    public QV_Player? BatsmanCelebrating { get; set; }
    /// <summary>
    /// Null until it is assigned. It does not follow currentBowlerIndex, so whoever changes the
    /// bowler must change both, or the data and the figure will be of different players.
    /// </summary>
    public QV_Player? currentBowlerPlayerData { get; set; }
    public float boundaryDist { get; set; }
    public float speedFactor { get; set; }
    public Vector3 shotHitPoint { get; set; }
    public required Ball ball { get; init; }
    public required WicketsManager wicketManager { get; init; }
    public required BattingShotSelection battingShotSelection { get; init; }
    public required BallAfterHit ballAfterHit { get; init; }
    public required SceneObject ballOnPitchPosition { get; init; }
    public required SceneObject ballOnPitchPositionarrow { get; init; }
    public required SceneObject BallRotatingHighlighter { get; init; }
    /// <summary>
    /// Given once at construction. The order matters, because currentBowlerIndex is a position in
    /// this list.
    /// </summary>
    public required IReadOnlyList<BowlerMovement> bowlerMovement { get; init; }
    public required IReadOnlyList<BowlerCharacterstics> bowlerCharacteristics { get; init; }
    public required PitchCharacterstics pitchCharacteristics { get; init; }
    /// <summary>
    /// Worked out at each read, so a new index takes effect at once: with an index of 2 it is the
    /// third entry. An empty list has no valid index, and the read throws.
    /// </summary>
    public BowlerMovement CurrentBowler => bowlerMovement[currentBowlerIndex];

    public SceneObject GetCurrentBowlerObject() => CurrentBowler.Object;

    /// <summary>
    /// Whole overs, a point, then the balls of the unfinished over: 27 balls give 27 / 6 = 4 and 27
    /// % 6 = 3, so "4.3", and 24 give "4.0". The result is text to show and not a decimal number,
    /// since "4.3" means four and a half overs. The count must not be negative: -7 would give
    /// "-1.-1".
    /// </summary>
    public static string BallsToOvers(int balls) => $"{balls / 6}.{balls % 6}";

    /// <summary>
    /// Draws an index from 0 to Length - 1, and so relies on the whole-number Rng.Range leaving out
    /// its upper bound. At least one choice is needed, as an empty span has no element to return. A
    /// value given twice holds two of the indexes, which makes it likelier to be drawn.
    /// </summary>
    public static T SelectRandomFrom<T>(params ReadOnlySpan<T> choices) => choices[Rng.Range(0, choices.Length)];

    public void ChangeBallState(BallState state)
    {
        // PENDING
    }

    public void NextBallInvoke(float secs)
    {
        // PENDING
    }

    public void FlowAfterDirectHitDecision()
    {
        // PENDING
    }

    public void InvokeDelayedBowlStart(float time)
    {
        // PENDING
    }

    public void SkippedBatsmanCutScene()
    {
        // PENDING
    }

    public void SkippedBowlerCutScene()
    {
        // PENDING
    }

    public void CancelAllInvokes()
    {
        // PENDING
    }

    /// <summary>
    /// Gives the zero value of BowlerType for any bowler, and leaves currentBowlerPlayerData unset
    /// by the call.
    /// </summary>
    public QV_PlayerBowlingData.BowlerType LoadCurrentBowlerPlayerData(QV_Player bowler)
    {
        // PENDING
        return default;
    }

    public void AssignBowlerLevel(int level)
    {
        // PENDING
    }

    public void DisableAllBowlers()
    {
        // PENDING
    }

    public void EnableCurrentBowler()
    {
        // PENDING
    }

    public void BowlerSwitchSide()
    {
        // PENDING
    }

    public void BolwerSwitchToDefaultSide()
    {
        // PENDING
    }

    /// <summary>
    /// The default is ps_Left, whatever isOverTheWicket holds, so the two can disagree.
    /// </summary>
    public PitchSide GetBowlerPitchSide()
    {
        // PENDING
        return default;
    }

    public void BowlerSkipToStart()
    {
        // PENDING
    }

    public void BowlerResettingForAutoplay()
    {
        // PENDING
    }

    /// <summary>
    /// Answers false for every bowler, so callers take their branch for bowlers who are not
    /// spinners.
    /// </summary>
    public bool IsBowlerSpinner()
    {
        // PENDING
        return false;
    }

    public void AutoCreateBowlingLineUp()
    {
        // PENDING
    }

    /// <summary>
    /// The result may be null, so callers must test it before use. Neither currentBowlerIndex nor
    /// currentBowlerPlayerData moves with the call.
    /// </summary>
    public QV_Player? AssignNextBowler()
    {
        // PENDING
        return null;
    }

    public void EnableUserBowlingInputs()
    {
        // PENDING
    }

    public void DisableUserBowlingInputs()
    {
        // PENDING
    }

    public GUIManager.BallDirection SetBallDirection(int sI)
    {
        // PENDING
        return default;
    }

    public void SetSpeedFactor(float speedFill)
    {
        // PENDING
    }

    public void BowlerUICallBack()
    {
        // PENDING
    }

    public void MP_ParametersReceived(int sI, float speedFill, Vector3 pitchPos, int fieldIndex)
    {
        // PENDING
    }

    public void MP_OtherIsReady()
    {
        // PENDING
    }

    public void MP_BallBounce(bool ballBounce)
    {
        // PENDING
    }

    public void MP_ClearInningData()
    {
        // PENDING
    }
}

public sealed partial class Ball : Component
{
    public int ballMovePoints { get; set; }
    public int maxPointsOnPath { get; set; }
    /// <summary>
    /// Stored on its own and not counted from ballPath, so a loop over the path should be bounded
    /// by the list's Count.
    /// </summary>
    public int totalPointsOnPath { get; set; }
    public required SceneObject ballObject { get; init; }
    /// <summary>
    /// Empty from the start and without a setter, so Count is 0 and reading any index throws.
    /// Readers must check the count first.
    /// </summary>
    public IReadOnlyList<Vector3> ballPath { get; } = [];

    public void DestroyBall()
    {
        // PENDING
    }
}

public sealed partial class BallAfterHit : Component
{
    public bool bounced { get; set; }

    public void ResetBall()
    {
        // PENDING
    }
}

public sealed partial class ThrowBall : Component
{
    public int ballMovePoints { get; set; }
    /// <summary>
    /// A list of its own, apart from Ball.ballPath. It too is empty, so ballMovePoints cannot be
    /// used as an index without checking Count.
    /// </summary>
    public IReadOnlyList<Vector3> ballPath { get; } = [];
}

public sealed partial class ThrowBallPath : Singleton<ThrowBallPath>
{
    public void CreatePath(Vector3 startP, Vector3 endP)
    {
        // PENDING
    }
}

public sealed partial class PitchCharacterstics : Component
{
    public float swingFactor { get; set; }
    public float bounce { get; set; }

    public void LoadPitchData(string pitch)
    {
        // PENDING
    }
}

public sealed partial class BowlerCharacterstics : Component
{
    /// <summary>
    /// Null until a player is assigned. The card level beside it is stored separately and does not
    /// change with the player.
    /// </summary>
    public QV_Player? bowlerPlayerData { get; set; }
    public int bowlerCardLevel { get; set; }
}

public sealed partial class BatsmanCharacteristics : Component
{
    public QV_Player? batsmanPlayerData { get; set; }
    public int batsmanCardLevel { get; set; }

    public void OverLoadBatsmanData(QV_Player playerData)
    {
        // PENDING
    }

    /// <summary>
    /// The argument types pick the overload: two strings come here, and a QV_Player goes to the one
    /// above.
    /// </summary>
    public void OverLoadBatsmanData(string team, string player)
    {
        // PENDING
    }

    public void SetDataForLevel()
    {
        // PENDING
    }
}

public sealed partial class BowlerMovement : Component
{
    /// <summary>
    /// Not interchangeable with Controller.BallState, though both have a bs_Runup: here its value
    /// is 2 and there it is 0, so a cast from one to the other would change the meaning.
    /// </summary>
    public enum BowlerState
    {
        bs_Idle,
        bs_RunupIdle,
        bs_Runup,
        bs_Walk,
        bs_Run,
    }

    /// <summary>
    /// Starts as bs_Idle, the zero value. SwitchState does not write it.
    /// </summary>
    public BowlerState bowlerState { get; set; }
    /// <summary>
    /// This and animator are both required, so an object initializer must set each of them, even if
    /// they are to be the same Animator.
    /// </summary>
    public required Animator bowlerAnimator { get; init; }
    public required Animator animator { get; init; }
    public required BowlingAnimationKeys BowlerAnimKeys { get; init; }
    public required SceneObject BowlerGOMaster { get; init; }

    public void SwitchState(BowlerState bState)
    {
        // PENDING
    }

    public void ResetBowlerTriggers()
    {
        // PENDING
    }

    public void SkipToStart()
    {
        // PENDING
    }
}

public sealed partial class BowlingAnimationKeys : Component
{
    public float ballDeliveredTimer { get; set; }

    public void CancelAllInvokes()
    {
        // PENDING
    }

    public void BallRendererOff()
    {
        // PENDING
    }

    public void BallRendererOn()
    {
        // PENDING
    }
}

public sealed partial class BatsmanRunnerControl : Component
{
    /// <summary>
    /// A new runner starts in rs_BatsmanIdle, the zero value. The idle state of the other end,
    /// rs_RunnerIdle, has to be set explicitly.
    /// </summary>
    public enum RunnerState
    {
        rs_BatsmanIdle,
        rs_Running,
        rs_RunnerIdle,
        rs_RunFollowThrough,
        rs_Cancelled,
        rs_WalkBack,
        rs_WalkBack2,
        rs_GetBackInCrease,
    }

    public RunnerState runnerState { get; set; }
    /// <summary>
    /// A flag that is independent of the order in BattingShotSelection.strinkerNonStriker. Code
    /// that swaps the two batsmen must keep both in step, because brControl goes by position and
    /// ignores this.
    /// </summary>
    public bool isStriker { get; set; }
    public bool triedToTakeRun { get; set; }
    public bool PlayerRunOut { get; set; }
    public bool CancelledRunout { get; set; }
    public int runCount { get; set; }
    public float totalDist { get; set; }
    public Vector3 targetPos { get; set; }
    public required BatsmanCharacteristics batsmanCharacteristics { get; init; }
    public required BattingAnimationKeys battingAnimationKeys { get; init; }
    public required Animator shotAnimator { get; init; }
    public required SceneObject immediateParent { get; init; }
    public required SceneObject bowlerLeftCreasePoint { get; init; }
    public required SceneObject bowlerRightCreasePoint { get; init; }
    public required SceneObject batsmanLeftCreasePoint { get; init; }
    public required SceneObject batsmanRightCreasePoint { get; init; }

    /// <summary>
    /// Gives 0 whatever totalDist and targetPos hold, so a caller must not divide by it.
    /// </summary>
    public float GetRunProgress()
    {
        // PENDING
        return 0;
    }

    public bool CanCancelRun()
    {
        // PENDING
        return false;
    }

    public void ChangeRunnerState(RunnerState state)
    {
        // PENDING
    }

    public void BackToCreaseAnim()
    {
        // PENDING
    }

    public void BackinCreaseToIdle()
    {
        // PENDING
    }

    public void ResetRunningTrigger()
    {
        // PENDING
    }

    public void ResetAllTriggers()
    {
        // PENDING
    }

    public void ForceSetIdleAnim()
    {
        // PENDING
    }

    public void ForceSetRunnerIdle()
    {
        // PENDING
    }
}

public sealed partial class BattingAnimationKeys : Component
{
    public float animSpeed { get; set; }
    public float testTime { get; set; }
    public float ShotDistance { get; set; }
    public bool shotStarted { get; set; }
    public required Animator animator { get; init; }

    public void BallsDestroy()
    {
        // PENDING
    }

    public void MP_SetShotParams(float angle, float height, float speed)
    {
        // PENDING
    }
}

public sealed partial class BattingShotSelection : Component
{
    /// <summary>
    /// Kept apart from mp_hitSuccess, and writing one does not copy to the other.
    /// </summary>
    public bool hitSuccess { get; set; }
    public bool mp_hitSuccess { get; set; }
    public float currentShotAngle { get; set; }
    public Vector3 strikerStartPos { get; set; }
    /// <summary>
    /// The list itself is fixed at construction, but its entries can be swapped or replaced, and
    /// brControl follows such a change at its next read.
    /// </summary>
    public required List<BatsmanRunnerControl> strinkerNonStriker { get; init; }
    /// <summary>
    /// The entry at position 0, read afresh each time. The list must hold at least one runner, or
    /// this throws.
    /// </summary>
    public BatsmanRunnerControl brControl => strinkerNonStriker[0];

    public void PopulateInitialBattingList()
    {
        // PENDING
    }

    public void UseNextBatsman()
    {
        // PENDING
    }

    public void UseBatsman(QV_Player batsman)
    {
        // PENDING
    }

    public void AssignStriker()
    {
        // PENDING
    }

    public void AssignNonStriker()
    {
        // PENDING
    }

    public void AssignStriker(QV_Player player)
    {
        // PENDING
    }

    public void AssignNonStriker(QV_Player player)
    {
        // PENDING
    }

    public void SwitchStrikerNonStriker()
    {
        // PENDING
    }

    public void ResetBattingPositions()
    {
        // PENDING
    }

    public void BallIncrementActions()
    {
        // PENDING
    }

    public void OverIncrementActions()
    {
        // PENDING
    }

    /// <summary>
    /// Answers false whoever is on strike, so callers treat the striker as right-handed.
    /// </summary>
    public bool StrikerIsLefty()
    {
        // PENDING
        return false;
    }

    public void DisableBothBatsmen()
    {
        // PENDING
    }

    public void EnableBothBatsmen()
    {
        // PENDING
    }

    public void LoadAllTheShots_Conditional(bool enableAllSpecialShots)
    {
        // PENDING
    }

    /// <summary>
    /// The parameter hitSuccess hides the property of the same name inside this method, where the
    /// property can be reached only as this.hitSuccess.
    /// </summary>
    public void MP_SelectShotOnRPC(
        int shotFrame,
        bool hitSuccess,
        string bsi,
        float timeDiff,
        float animSpeed,
        bool advance,
        Vector3 batsmanPos,
        string bs,
        float timing
    )
    {
        // PENDING
    }
}

public sealed partial class BattingInputManager : Singleton<BattingInputManager>
{
    /// <summary>
    /// None is the zero value and so the state before any input. One value is held at a time, so
    /// Loft and Advance cannot be combined here.
    /// </summary>
    public enum ShotInputType
    {
        None,
        Loft,
        Advance,
        Defense,
    }

    public enum MPRunType
    {
        none,
        takeFirst,
        takeAnother,
        cancel,
    }

    public ShotInputType shotInputType { get; set; }
    /// <summary>
    /// Stored apart from shotInputType: setting this does not make that Advance, nor the reverse.
    /// The same goes for defenceInput and Defense.
    /// </summary>
    public bool advanceInput { get; set; }
    public bool defenceInput { get; set; }
    public bool shotInputGiven { get; set; }
    public bool aiEnabled { get; set; }
    public bool aiAdvance { get; set; }
    public bool ShotPlayed { get; set; }
    public bool AllowToPlayShot { get; set; }
    public bool ballHasDirectlyHitStumps { get; set; }
    public bool enableUserInput { get; set; }
    public bool didTakeRunThisBall { get; set; }
    public float bowlerDeliverTimerAtShotPlayed { get; set; }
    public float ShotPlayedTimer { get; set; }
    /// <summary>
    /// This list and the two below cannot be replaced, but any holder may add to or clear them.
    /// Their entries stay for as long as the manager does unless they are cleared, so times from
    /// one ball would otherwise mix with those of the next.
    /// </summary>
    public List<float> runTakenTimer { get; } = [];
    public List<float> runCancelTimer { get; } = [];
    public List<float> getBackToCreaseTimer_BIPM { get; } = [];

    public void ApplyBattingControls()
    {
        // PENDING
    }

    public void PlayShotButtonClick()
    {
        // PENDING
    }

    public void ToggleLoft()
    {
        // PENDING
    }

    public void ToggleAdvance()
    {
        // PENDING
    }

    public void ToggleDefense()
    {
        // PENDING
    }

    public void ActivateStroke()
    {
        // PENDING
    }

    public void ResetBattingInput()
    {
        // PENDING
    }

    public void ClearBattingToggles()
    {
        // PENDING
    }

    public void EnableUserBattingInputs()
    {
        // PENDING
    }

    public void DisableUserBattingInputs()
    {
        // PENDING
    }

    public void Take_Run()
    {
        // PENDING
    }

    public void Cancel_Run()
    {
        // PENDING
    }

    public void TakeOrCancelRun(bool isStriker)
    {
        // PENDING
    }

    public void MP_RunInput(MPRunType runType, float dist)
    {
        // PENDING
    }
}
