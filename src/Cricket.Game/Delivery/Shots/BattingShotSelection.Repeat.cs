using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

// A stroke is decided once and may be played twice more from the same nine values: on the other phone and in a replay.
public sealed partial class BattingShotSelection
{
    const float LongestDelay = 3;

    ReceivedStroke? received;

    /// <summary>The path index at which the other phone's stroke is to start, or −1 if none is waiting.</summary>
    public int mp_shotFrame { get; private set; } = -1;

    /// <summary>The other phone's stroke meets the ball.</summary>
    public bool mp_hitSuccess { get; private set; }

    public void MP_SelectShotOnRPC(BatAnimParameters sent)
    {
        if (!IsBowlingPhone || received is not null)
            return;

        brControl.StandAt(sent.batsmanPos.X);
        if (ReadVariant(sent.bsi) is not { } variant || RecordJson.Read<BattingShot>(sent.bs) is not { } shot)
            return;

        var speed = Bounded(sent.animSpeed, 1, StrokeSearch.FastestSwing);
        var choice = new StrokeChoice(
            variant,
            sent.hitSuccess,
            Bounded(sent.timeDiff, 0, LongestDelay),
            speed,
            shotPowerPercentage: 0,
            Bounded(sent.timing, 0, 100)
        );
        received = new(choice, shot, sent.advance);
        mp_hitSuccess = sent.hitSuccess;
        mp_shotFrame = Math.Max(sent.shotFrame, 0);

        // A hit must happen even if this phone's ball has gone past the moment.
        var hasPassed =
            mp_shotFrame < ball.ballMovePoints || Controller.Instance.ballState == Controller.BallState.bs_Collected;
        if (sent.hitSuccess && hasPassed)
            MP_SelectShotAfterRPC();
    }

    public void MP_SelectShotAfterRPC()
    {
        if (received is not var (choice, shot, advance))
            return;
        mp_shotFrame = -1;
        Input.shotInputGiven = true;
        Record(choice, shot, advance);
        Repeat(choice, advance);
    }

    public void MP_ResetShotParameters()
    {
        received = null;
        mp_shotFrame = -1;
        mp_hitSuccess = false;
    }

    /// <summary>Plays the live ball's stroke again, if there was one.</summary>
    public void PlayRecordedStroke()
    {
        var record = Replay.bat_anim_parameters;
        if ((!record.shotInputGiven && !ComputerBats) || ReadVariant(record.bsi) is not { } variant)
            return;

        brControl.StandAt(record.batsmanPos.X);
        Stroke.MP_SetShotParams(
            Replay.shot_parameters.shotAngle,
            Replay.shot_parameters.heightPowerFactor,
            Replay.shot_parameters.speedPowerFactor
        );
        Repeat(
            new(variant, record.hitSuccess, record.timeDiff, record.animSpeed, shotPowerPercentage: 0, record.timing),
            record.advance
        );
    }

    /// <summary>The ball has hit the stumps, perhaps with no stroke offered; the replay must show the same.</summary>
    public void RecordBeaten() =>
        Replay.Save_BatAnimParameters_Replay(
            Replay.bat_anim_parameters with
            {
                batsmanPos = brControl.Object.Position,
                hitSuccess = false,
            }
        );

    /// <summary>The variant that a text describes, if this batsman has such a stroke.</summary>
    BattingShotInformation? ReadVariant(string json) =>
        RecordJson.Read<BattingShotInformation>(json) is { } variant
        && brControl.shotAnimator.Controller.Find(variant.Trigger) is not null
            ? variant
            : null;

    void Repeat(StrokeChoice choice, bool advance)
    {
        ball.MeetBatsman(advance);

        // This ball is not at quite the same point as the one against which the stroke was timed.
        var arrival = Controller.Instance.inPlay ? ball.SecondsToBat : 0;
        Play(choice.Hits ? choice.Meeting(arrival, advance) : choice, advance);
    }

    void Record(StrokeChoice choice, BattingShot shot, bool advance) =>
        Replay.Save_BatAnimParameters_Replay(
            new(
                ball.ballMovePoints,
                choice.Hits,
                RecordJson.Write(choice.bestShotVersion),
                choice.Delay,
                choice.Speed,
                advance,
                brControl.Object.Position,
                RecordJson.Write(shot),
                choice.shotEarlyLate
            )
        );

    static void SendStroke(ShotLaunch launch)
    {
        if (ToBowlingPhone is not { } peer)
            return;
        var stroke = Replay.bat_anim_parameters;
        peer.CallBatAnimParametersSyncRPC(
            stroke.shotFrame,
            stroke.hitSuccess,
            stroke.bsi,
            stroke.timeDiff,
            stroke.animSpeed,
            stroke.advance,
            stroke.batsmanPos,
            stroke.bs,
            stroke.timing
        );
        peer.CallShotParametersSyncRPC(launch.Angle, launch.Height, launch.Speed);
    }

    sealed record ReceivedStroke(StrokeChoice Choice, BattingShot Shot, bool Advance);
}
