using Cricket.Tools;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;
using CameraStyle = Cricket.Game.Fielding.CameraManager.CameraStyle;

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

    /// <summary>
    /// Once the user lets the bowler go, the view goes from the close picture he aimed in to the pitch view in one move:
    /// it never pulls back to show the run-up only to fly in again.
    /// </summary>
    [GameTheory]
    [InlineData(BowlerType.RAF)]
    [InlineData(BowlerType.RALS)]
    public void TheUsersRunUpGoesFromTheAimingViewOntoThePitchViewInOneMove(BowlerType bowling)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets { UserBats = false, Bowling = bowling }.Open(hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        Frames.Run(2);
        player.Bowler.Bowl(player.Bowler.ChooseBall() with { SwitchesSide = false });

        var batsman = new List<float>();
        Frames.Until(() =>
        {
            batsman.Add(InPicture(World.Stance + Vector3.Up * 1.8f).Y - InPicture(World.Stance).Y);
            return CameraManager.Instance.currentCameraStyle == CameraStyle.c_PitchCam;
        });
        var (aimed, landed) = (batsman[0], batsman[^1]);
        Assert.InRange(batsman.Min(), MathF.Min(aimed, landed) * 0.97f, 1);
        Assert.InRange(batsman.Max(), 0, MathF.Max(aimed, landed) * 1.03f);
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

    /// <summary>
    /// Run-up, flight onto the pitch view before the ball is bowled, the stroke and the throw on the shot view, then the walk back: live, and again
    /// once the replay of a four is over. Whichever ball is in play stays in the picture of the shot view.
    /// </summary>
    [GameFact]
    public void EachBallIsWatchedFromTheRunUpThroughTheStrokeAndTheThrowToTheWalkBack()
    {
        var practice = new FieldingPractice(new() { Replays = Replays.Watched });
        var (cycle, cameras) = (Controller.Instance, CameraManager.Instance);
        var views = new List<string>();
        var (followed, lost) = (0, new List<string>());
        practice.Watching += () =>
        {
            var view = cameras.inTransition ? "flight" : cameras.currentCameraStyle.ToString();
            if (ActionReplayManager.Instance.isInReplayMode)
                view = "replay";
            if (views.LastOrDefault() != view)
                views.Add(view);

            var ball = cycle.ballState switch
            {
                BallState.bs_InPlay => cycle.ballAfterHit.Object,
                BallState.bs_Thrown => ThrowBallPath.Instance.thrownBall.Object,
                _ => null,
            };
            if (ball is null || view != nameof(CameraStyle.c_ShotCam) || !ball.ActiveInHierarchy)
                return;
            followed++;
            var seen = InPicture(ball.DrawPosition);
            if (seen is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                lost.Add($"{cycle.ballState} at {seen}");
        };

        var fielded = practice.Hit(LiveBallTests.ToMidWicket);
        var walks = views.Count;
        var four = practice.Hit(new(42, 0.08f, 34));

        Assert.Equal((1, 1), (fielded.Throws, four.Replays));
        string[] live = ["flight", "c_PitchCam", "c_ShotCam", "c_BowlerWalk", "c_BowlerCam"];
        Assert.Equal(live, views.Skip(walks - live.Length).Take(live.Length));
        Assert.Equal(
            [
                "flight",
                "c_PitchCam",
                "c_ShotCam",
                "c_UmpireSideCam",
                "replay",
                "c_BowlerCam",
                "c_BowlerWalk",
                "c_BowlerCam",
            ],
            views.Skip(walks)
        );
        Assert.NotEqual(0, followed);
        Assert.Empty(lost);
    }

    static Vector3 InPicture(Vector3 point) => Assert.IsType<Camera>(Camera.Front).WorldToViewportPoint(point);
}
