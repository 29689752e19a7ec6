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

    /// <summary>
    /// After a stroke the shot view holds the ball, and a man running to it for nearly all of his run, rather than the
    /// ball alone on a patch of grass; no sight screen fills much of the picture; and with nobody to hold beside it the
    /// ball is never a speck, however far it is lofted from the camera.
    /// </summary>
    [GameFact]
    public void AfterAStrokeTheViewHoldsTheBallAndTheManGoingToIt()
    {
        var practice = new FieldingPractice(new());
        var cycle = Controller.Instance;
        // Metres of the scene that the picture's height spans where the ball is: at 15 the ball is 3.5 pixels of 720.
        const float widestAtTheBall = 15;
        var (frames, ballSeen, chased, chaserSeen, mostScreen, widest) = (0, 0, 0, 0, 0f, 0f);
        practice.Watching += () =>
        {
            var ball = cycle.ballAfterHit.Object;
            if (
                CameraManager.Instance is not { currentCameraStyle: CameraStyle.c_ShotCam, inTransition: false }
                || cycle.ballState != BallState.bs_InPlay
                || FielderManager.Instance.isBallInHandOfFielder
                || ball.Position.Flat.Length() > World.BoundaryRadius
                || Camera.Front is not { } camera
            )
                return;
            frames++;
            ballSeen += IsInPicture(camera, ball.DrawPosition) ? 1 : 0;
            mostScreen = MathF.Max(mostScreen, SightScreenShare(camera));
            var chasers = FielderManager.Instance.activeFielders.Where(ShotCameraDirector.IsGoingToTheBall).ToList();
            if (chasers.Count == 0)
            {
                var depth = Vector3.Dot(ball.DrawPosition - camera.Object.DrawPosition, camera.Object.Forward);
                widest = MathF.Max(widest, 2 * camera.HalfHeightAt(depth));
                return;
            }
            chased++;
            chaserSeen += chasers.Any(chaser => IsInPicture(camera, chaser.Object.Position + Vector3.Up)) ? 1 : 0;
        };

        List<string> faults = [];
        var (allChased, allSeen) = (0, 0);
        foreach (var angle in (ReadOnlySpan<float>)[0, 90, 135, 178, 200, 270, 315])
        {
            foreach (
                var (height, speed) in (ReadOnlySpan<(float, float)>)[(0.06f, 21), (0.06f, 30), (0.3f, 26), (0.6f, 27)]
            )
            {
                (frames, ballSeen, chased, chaserSeen, mostScreen, widest) = (0, 0, 0, 0, 0, 0);
                practice.Hit(new(angle, height, speed));
                (allChased, allSeen) = (allChased + chased, allSeen + chaserSeen);
                if (ballSeen < frames || chaserSeen < chased * 0.75f || mostScreen > 0.3f || widest > widestAtTheBall)
                    faults.Add(
                        $"{angle} {height} {speed}: ball in {ballSeen} of {frames} frames, the chaser in {chaserSeen} of {chased}, sight screens {mostScreen:P0}, {widest:0} m across the ball"
                    );
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        Assert.InRange(allSeen, allChased * 0.9f, allChased);
        Assert.InRange(allChased, 1000, int.MaxValue);
    }

    static bool IsInPicture(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.98f, Z: > 0 };

    /// <summary>How much of the picture the sight screens behind either end fill, from a grid of sight lines.</summary>
    static float SightScreenShare(Camera camera)
    {
        const int across = 16,
            down = 9;
        const float distance = 71.2f,
            halfWidth = 8,
            height = 5.6f;
        var hits = 0;
        for (var i = 0; i < across; i++)
        for (var j = 0; j < down; j++)
        {
            var ray = camera.ScreenPointToRay(new Vector2((i + 0.5f) / across, (j + 0.5f) / down) * camera.PixelSize);
            if (MathF.Abs(ray.Direction.Z) < 1e-4f)
                continue;
            var along = (MathF.CopySign(distance, ray.Direction.Z) - ray.Origin.Z) / ray.Direction.Z;
            var point = ray.PointAt(along);
            hits += along > 0 && MathF.Abs(point.X) < halfWidth && point.Y is > 0 and < height ? 1 : 0;
        }
        return hits / (float)(across * down);
    }

    static Vector3 InPicture(Vector3 point) => Assert.IsType<Camera>(Camera.Front).WorldToViewportPoint(point);
}
