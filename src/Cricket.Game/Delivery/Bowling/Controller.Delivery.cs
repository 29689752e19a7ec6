using static Cricket.Game.Delivery.LiveMatch;
using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Game.Delivery;

// From a direction and a meter's fill, through the run-up, to the release.
public sealed partial class Controller
{
    /// <summary>The direction index of the fourth button. The other three are −1, 0 and 1.</summary>
    public const int SlowerBall = 2;

    /// <summary>A fuller meter takes the bowler over the line.</summary>
    public const float NoBallFill = 0.73f;

    /// <summary>Seconds from working out a delivery to its release.</summary>
    const float maxTime = 0.5f;

    int directionIndex;
    float meterFill;
    double ballStartedAt;
    WideMarks wideMarks = WideMarks.LimitedOvers;

    /// <summary>The last live ball exactly as it was bowled, for its replay.</summary>
    DeliveryPlan livePlan;

    public required PitchCharacterstics pitchCharacteristics { get; init; }

    /// <summary>The user bowls.</summary>
    public bool enableUserInput { get; private set; }

    /// <summary>The computer bowls.</summary>
    public bool enableBallPlaceAI { get; private set; }

    /// <summary>The pace, swing and bounce of the coming ball.</summary>
    public DeliveryFactors Factors { get; set; } = new(swingFactor: 0, speedFactor: 50, bounceFactor: 1);

    /// <summary>The pace that the user's meter asked for. It decides how far an edge carries.</summary>
    public float bowlSpeedExtra { get; private set; }

    /// <summary>Counts the deliveries, so that an event left over from an earlier one does nothing.</summary>
    public int ballId { get; private set; }

    /// <summary>The sign of the chosen swing, towards +x.</summary>
    int swingInput => directionIndex < SlowerBall ? -directionIndex : 0;

    public void EnableUserBowlingInputs() => (enableUserInput, enableBallPlaceAI) = (true, false);

    public void DisableUserBowlingInputs() => (enableUserInput, enableBallPlaceAI) = (false, !IsLinked);

    public BallDirection SetBallDirection(int sI)
    {
        directionIndex = sI;
        var pace =
            sI >= SlowerBall && !IsBowlerSpinner()
                ? Bowling.GetLowestRandomSpeedForBowler()
                : Bowling.GetFastestRandomSpeedForBowler();
        Factors = DrawFactors(pace);
        return Factors.Direction;
    }

    public void SetSpeedFactor(float speedFill)
    {
        meterFill = speedFill;
        Factors = Factors with
        {
            speedFactor = DeliveryFactors.PathPoints(Bowling.GetBowlerSpeedForLevelInterval(speedFill)),
        };
        bowlSpeedExtra = Bowling.GetCurrentBowlSpeed(speedFill);
        if (speedFill > NoBallFill && !IsReplaying)
            Rules.SetNoBall(true);
    }

    /// <summary>The meter has stopped.</summary>
    public void BowlerUICallBack()
    {
        if (ReplaySkipped)
            return;
        mp_OtherReady = false;
        Run(BowlerRunupStart());
    }

    /// <summary>Works out the whole delivery, shortly before its release, and answers its number.</summary>
    public int StartBall()
    {
        ballStartedAt = Time.Now;
        inPlay = true;
        if (!IsReplaying)
        {
            if (!enableBallPlaceAI)
                RedrawFactors();
            livePlan = PlanDelivery(IsLinked ? linkedDelivery.mp_PitchPos : ballOnPitchPosition.Position);
        }
        ball.MakeBall(livePlan);
        return ++ballId;
    }

    public void ThrowBall(int bId)
    {
        if (bId == ballId && !ReplaySkipped)
        {
            ball.ThrowBall();
            ChangeBallState(BallState.bs_Bowled);
        }
        if (enableUserInput)
            Hud.DisableBowlerUI();
    }

    /// <summary>Seconds until the release, for a batsman who sets off down the pitch before it.</summary>
    public float GetAddedTime() => MathF.Max(maxTime - (float)(Time.Now - ballStartedAt), 0);

    public bool CheckWide(Vector3 ballPos, bool wicketHit) =>
        !wicketHit
        && wideMarks.IsWide(
            ballPos.X,
            battingShotSelection.brControl.Object.Position.X,
            battingShotSelection.StrikerIsLefty()
        );

    /// <summary>The ball that the present bowler, side and factors would give.</summary>
    public DeliveryPlan PlanDelivery(Vector3 pitchPoint) =>
        new(
            CurrentBowler.RunUp.Release,
            DeliveryPath.OnPitch(pitchPoint),
            Factors,
            SwingDirection: IsBowlerSpinner() ? 0 : swingInput,
            Drift: (Bowling.Data.minSwing + Bowling.Data.maxSwing) / 2
        );

    void WidenWideMarksForTests()
    {
        if (MenuModesController.matchMode.IsTest)
            wideMarks = WideMarks.Test;
    }

    DeliveryFactors DrawFactors(float pace) =>
        DeliveryFactors.From(
            pace,
            Bowling.GetRandomSwingForLevelInterval() * pitchCharacteristics.swingFactor,
            swingInput,
            Bowling.GetRandomBounceFactorForLevelInterval() * pitchCharacteristics.bounce
        );

    // A person's choices give the ball its line, length and way of swinging; how well it comes out is the bowler's.
    void RedrawFactors()
    {
        using var draws = Rng.WithSeed(IsLinked ? linkedDelivery.Seed : Rng.Range(0, int.MaxValue));
        Factors = DrawFactors(Bowling.GetRandomSpeedForLevelInterval());
    }

    IEnumerator<Wait> BowlerRunupStart()
    {
        FielderManager.Instance.SetIdleAnimationStateOfAllFielders();
        if (IsReplaying)
            Replay_SetBall();
        else
            RecordForReplay();

        if (ToBattingPhone is { } peer)
            SendDelivery(peer);
        else
            mp_OtherReady = true;
        yield return Wait.Until(() => mp_OtherReady);

        if (CurrentBowler.bowlerState != BowlerMovement.BowlerState.bs_Runup)
            CurrentBowler.SwitchState(BowlerMovement.BowlerState.bs_Runup);
        CurrentBowler.Overstep(Rules.CurrentBallDataStats.IsNoBall);
        BattingInputManager.ShowTutorial(
            TutorialMenus.tm_Batting_SelectInput,
            TutorialMenus.tm_Batting_SelectJCBattingInputHandAnim
        );
    }

    void RecordForReplay() => Replay.Save_BallParameters_Replay(directionIndex, ballOnPitchPosition.Position);

    // The path itself comes from the live ball's plan, and the ball's type stays what it was.
    void Replay_SetBall()
    {
        ballOnPitchPosition.Position = Replay.ball_parameters.ballOnPitchPosition;
        directionIndex = Replay.ball_parameters.sI;
        Factors = livePlan.Factors;
    }
}
