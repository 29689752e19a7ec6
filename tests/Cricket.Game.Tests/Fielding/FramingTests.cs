using Cricket.Tools;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Tests;

/// <summary>What the player has to see is in the picture, and large enough.</summary>
public class FramingTests
{
    [GameTheory]
    [InlineData(BowlerType.RAF)]
    [InlineData(BowlerType.LAOS)]
    public void TheBowlerIsShownAtHisMarkAndThenTheViewClosesInForAiming(BowlerType bowling)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets { UserBats = false, Bowling = bowling }.Open(hands);
        player.GoOnUntil(() => CameraManager.Instance.currentCameraStyle == CameraManager.CameraStyle.c_BowlerCam);
        Frames.Run(0.5f);
        Assert.InRange(InPicture(Controller.Instance.CurrentBowler.Object.Position + Vector3.Up).Y, 0.05f, 0.5f);

        Frames.Run(2.5f);
        var (feet, head) = (InPicture(World.Stance).Y, InPicture(World.Stance + Vector3.Up * 1.8f).Y);
        Assert.InRange(head - feet, 0.22f, 0.35f);
        Assert.InRange(head, 0.6f, 0.9f);
    }

    [GameTheory]
    [InlineData(20, 0.7f, 28)]
    [InlineData(42, 0.08f, 34)]
    public void ABoundaryStaysInThePictureInItsReplay(float angle, float height, float speed)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets { Replays = Replays.Watched }.Open(hands);
        var (cycle, replay) = (Controller.Instance, ActionReplayManager.Instance);
        BattingAnimationKeys.TestShotValues = new(angle, height, speed);
        do
        {
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay && !replay.isInReplayMode);
            player.Batsman.Play(new(90, Lofts: height > 0.3f));
            player.GoOnUntil(() => cycle.ballState != BallState.bs_Bowled);
        } while (!cycle.IsBallLive);

        hands.WaitUntil(() => replay.isInReplayMode && cycle.ballState == BallState.bs_InPlay, within: 40);
        var ball = cycle.ballAfterHit.Object;
        Frames.Step();
        Frames.Until(() =>
        {
            var seen = InPicture(ball.DrawPosition);
            Assert.True(seen is { X: > 0.2f and < 0.8f, Y: > 0.2f and < 0.8f, Z: > 0 }, $"The ball is at {seen}.");
            return ball.Position.Flat.Length() > World.BoundaryRadius - 2;
        });
    }

    static Vector3 InPicture(Vector3 point) => Assert.IsType<Camera>(Camera.Front).WorldToViewportPoint(point);
}
