using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

// Two phones bowl the same ball. The bowling phone chooses it and sends it; the batting phone runs up at once, and
// the bowling phone follows when it hears that the ball is on its way, so the stroke reaches it in good time.
public sealed partial class Controller
{
    /// <summary>The delivery message of this ball, as sent or as received.</summary>
    DeliveryMessage linkedDelivery;
    bool deliveryArrived;
    bool awaitsDelivery;

    /// <summary>The run-up may start: the other phone is ready, or there is none.</summary>
    public bool mp_OtherReady { get; set; }

    /// <summary>The batting phone called this ball a wide.</summary>
    public bool mp_iswide { get; set; }

    /// <summary>The batting phone saw this hit bounce.</summary>
    public bool mp_BallBounce { get; private set; }

    public void MP_ParametersReceived(int sI, float speedFill, Vector3 pitchPos, int fieldIndex)
    {
        // A second message cannot change a ball that is already on its way.
        if (ballState == BallState.bs_Runup && CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup)
            return;

        linkedDelivery = new DeliveryMessage(sI, speedFill, pitchPos, fieldIndex).Legal();
        deliveryArrived = true;
        if (awaitsDelivery)
            MP_SetBall();
    }

    public void MP_OtherIsReady()
    {
        mp_OtherReady = true;
        GUIMenuBlockers.Instance.SwitchMultiplayerWait(false);
    }

    public void MP_BallBounce(bool ballBounce)
    {
        mp_BallBounce = ballBounce;
        ballAfterHit.SetBounced(ballBounce);
    }

    public void MP_ClearInningData()
    {
        mp_OtherReady = deliveryArrived = awaitsDelivery = false;
        linkedDelivery = default;
        ResetLinkedBall();
        FielderManager.Instance.isBallInHandOfFielder = false;
    }

    void AwaitDelivery()
    {
        awaitsDelivery = true;
        if (deliveryArrived)
            MP_SetBall();
    }

    /// <summary>Plays the received delivery through the same controls that a bowler here would use.</summary>
    void MP_SetBall()
    {
        deliveryArrived = awaitsDelivery = false;
        var (sI, speedFill, pitchPos, _) = linkedDelivery;
        ballOnPitchPosition.Position = pitchPos;
        ballOnPitchPosition.SetActive(true);
        SetBallDirection(sI);
        Hud.ballMeterFillBowler = speedFill;
        Hud.MP_BallDirUI(sI);
        Hud.MP_BallFillUI(speedFill);
        Hud.EndBallFillBowler();
        Hud.ShowDirectionArrow((GUIManager.BallDirection)(sI + 1));
    }

    void SendDelivery(MatchSynchronizer peer)
    {
        linkedDelivery = new DeliveryMessage(
            directionIndex,
            meterFill,
            ballOnPitchPosition.Position,
            FielderManager.Instance.fieldIndex
        ).Legal();
        GUIMenuBlockers.Instance.SwitchMultiplayerWait(true);
        var (sI, speedFill, pitchPos, fieldIndex) = linkedDelivery;
        peer.CallBallParametersSyncRPC(sI, speedFill, pitchPos, fieldIndex);
    }

    void ResetLinkedBall()
    {
        var keeper = WicketKeeperControl.Instance;
        keeper.mp_RunOutCheck = WicketKeeperControl.MP_RunOutCheck.none;
        keeper.mp_StumpOutCheck = WicketKeeperControl.MP_StumpOutCheck.none;
        keeper.mp_runCount = 0;
        keeper.mp_runOutRunner = -1;
        FielderManager.Instance.ForgetAnnouncedChasers();
        battingShotSelection.MP_ResetShotParameters();
        Hud.is_mpGetBackInCrease = false;
        mp_iswide = mp_BallBounce = false;
    }
}
