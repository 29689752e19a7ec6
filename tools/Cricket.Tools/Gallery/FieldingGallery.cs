/*
 * Shows matches through the cameras the game itself picks, in live play and in replays. Hit brings
 * about a chosen stroke by fixing how the ball leaves the bat, and the strips and single shots
 * then follow what the cameras do with it. Much of the code waits for a camera, a replay or a
 * state of the ball, and those waits run forward through the match, so they must be written in the
 * order in which the events come. One Film, with its hands, is shared by the matches a gallery
 * opens.
 */
using static Cricket.Game.Fielding.CameraManager;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Tools;

/// <summary>The match as its cameras show it.</summary>
static class FieldingGallery
{
    static Controller Cycle => Controller.Instance;

    /// <summary>
    /// Looked up at each use, so it belongs to the match now open.
    /// </summary>
    static ActionReplayManager Replay => ActionReplayManager.Instance;

    [Gallery("cameras/views")]
    static void Views(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        // Listed in the order the cameras come up during a delivery, because each wait starts
        // where the last one ended.
        foreach (
            var style in (CameraStyle[])
                [CameraStyle.c_BatsmanSideCam, CameraStyle.c_BowlerSideCam, CameraStyle.c_BowlerCam]
        )
            Shoot(style, after: 1.8f);

        // The umpire's and the walking bowler's cameras are waited for after this stroke, in that
        // order.
        Hit(player, new(42, 0.08f, 34));
        Shoot(CameraStyle.c_UmpireSideCam, after: 1);
        Shoot(CameraStyle.c_BowlerWalk, after: 2.5f);
        Shoot(CameraStyle.c_PitchCam, after: 0);
        // Chosen by hand, since play in the middle of a match is not going to bring it up; the
        // wait in Shoot then finds it already current.
        CameraManager.Instance.SelectCamera(CameraStyle.c_MatchStart);
        Shoot(CameraStyle.c_MatchStart, after: 0);

        void Shoot(CameraStyle style, float after)
        {
            // The limit makes a camera that does not turn up end the wait. The time after it lets
            // the view develop before the picture.
            film.Hands.WaitUntil(() => CameraManager.Instance.currentCameraStyle == style, within: 30);
            studio.Run(after);
            studio.Shot(style.ToString());
        }
    }

    [Gallery("cameras/run-up")]
    static void RunUp(Studio studio)
    {
        using var film = new Film(studio);
        foreach (var bowler in (BowlerType[])[BowlerType.RAF, BowlerType.RALS])
        {
            var player = new Nets { Bowling = bowler }.Open(film.Hands);
            player.GoOnUntil(() => Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
            film.Start(every: 26);
            film.Finish(bowler.ToString());
        }

        // The user's own run-up sets off from the close view he aimed in.
        var bowling = new Nets { UserBats = false }.Open(film.Hands);
        // Must be set up before the ball is bowled, or the start of the run-up would be missed.
        film.Start(every: 14, from: () => Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
        // Keeps the ball the bowler would choose but holds him to his usual side, so the view does
        // not depend on that choice.
        bowling.Bowler.Bowl(bowling.Bowler.ChooseBall() with { SwitchesSide = false });
        film.Finish("user bowling");
    }

    [Gallery("cameras/strokes")]
    static void Strokes(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        (string Name, ShotLaunch Launch, int Every)[] strokes =
        [
            ("to the ring", new(150, 0.05f, 18), 20),
            ("to the deep", new(178, 0.06f, 21), 36),
            ("six", new(120, 0.6f, 27), 15),
            ("catch", new(140, 0.9f, 13), 17),
            ("square cut", new(8, 0.04f, 26), 20),
            ("cover drive", new(50, 0.04f, 22), 22),
            ("straight drive", new(90, 0.03f, 24), 22),
            ("lofted over cover", new(40, 0.55f, 26), 18),
            ("sweep", new(185, 0.02f, 20), 20),
            ("glance to fine leg", new(232, 0.03f, 18), 22),
            ("top edge to fine leg", new(250, 0.9f, 14), 16),
            ("edge to third man", new(315, 0.12f, 20), 22),
            ("edge behind", new(280, 0.25f, 16), 16),
        ];
        // Angles above 240 are treated as edges: 250, 280 and 315 are played late, while the
        // glance at 232 is timed perfectly. The step differs by stroke, to suit how long each
        // takes to play out.
        foreach (var (name, launch, every) in strokes)
        {
            // A stroke timed perfectly always meets the middle of the bat, so an edge comes only off one played late.
            Hit(player, launch, late: launch.Angle > 240 ? EdgedLate : 0);
            film.Start(every);
            film.Finish(name);
        }
    }

    [Gallery("cameras/replay")]
    static void Replayed(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { Replays = Replays.Watched }.Open(film.Hands);
        Hit(player, new(120, 0.6f, 27));
        // The replay begins some time after the six, so filming waits for it rather than for a
        // fixed delay.
        film.Hands.WaitUntil(() => Replay.isInReplayMode, within: 30);
        film.Start(every: 6);
        film.Finish("wipe");
        // Waits until the wipe no longer hides the picture, so the strip opens on the bowler.
        film.Start(every: 5, from: () => !Replay.overlay.IsHoldingCovered);
        film.Finish("bowler taken up");
        film.Start(every: 50);
        film.Finish("six");
        studio.Shot("in the air");

        // Hit lets the six's replay finish before it plays this ball.
        Hit(player, new(150, 0.05f, 18));
        film.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Thrown);
        // Pressed while the throw is on its way, because the chance of a run-out lasts no longer
        // than that.
        film.Hands.Press(Key.R);
        // Passes over the replayed run-up, so the strip starts with the ball bowled.
        player.GoOnUntil(() => Replay.isInReplayMode && Cycle.ballState == BallState.bs_Bowled);
        film.Start(every: 62);
        film.Finish("run-out");
    }

    [Gallery("cameras/grounds")]
    static void Grounds(Studio studio)
    {
        using var film = new Film(studio);
        (MatchSetup Match, BowlerType Bowler, ShotLaunch Launch)[] matches =
        [
            (
                new() { Ground = Stadium.EdenGardens, TimeOfDay = MatchController.DayTime.Night },
                BowlerType.RALS,
                new(20, 0.6f, 28)
            ),
            (new() { Ground = Stadium.BasinReserve, Mode = MatchMode.TestMatch }, BowlerType.LAF, new(95, 0.7f, 29)),
            (
                new() { Ground = Stadium.Dubai, TimeOfDay = MatchController.DayTime.Night },
                BowlerType.RAMF,
                new(235, 0.55f, 30)
            ),
        ];
        foreach (var (match, bowler, launch) in matches)
        {
            // Only the match with the RAMF bowler has left-handers, so the three grounds also
            // differ in who bats and who bowls.
            var nets = new Nets
            {
                Match = match,
                Bowling = bowler,
                LeftHanders = bowler == BowlerType.RAMF,
                Replays = Replays.Watched,
            };
            var player = nets.Open(film.Hands);

            // A stroke along the ground may be cut off, and then there is no replay to film.
            do
            {
                Hit(player, launch);
                film.Start(every: 26);
                film.Finish($"{match.Ground} live");
                // Either a replay begins or the next run-up does. In the second case the stroke is
                // played again, and the new live strip is finished under the same name.
                player.GoOnUntil(() => Replay.isInReplayMode || Cycle.ballState == BallState.bs_Runup);
            } while (!Replay.isInReplayMode);
            // A fast four can be in its replay before the live strip is done, past the replayed run-up.
            film.Start(every: 42, from: () => Replay.isInReplayMode);
            film.Finish($"{match.Ground} replay");
        }
    }

    [Gallery("screens/field-editor")]
    static void FieldEditor(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { UserBats = false }.Open(film.Hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        // A short pause before the screen is answered and the field button is clicked.
        studio.Run(0.5f);
        film.Hands.AnswerScreen();
        film.Hands.Click("Field");
        // The fielder is found where he stands in the world, then taken through the editor camera
        // to the screen and on to canvas units, which is what the click needs. The click thus
        // still lands on him if the field or the camera changes.
        var cover = FielderManager.Instance.fielders[2].Object.Position;
        film.Hands.ClickAt(
            Canvas.FromScreen(CustomFieldManager.Instance._CustomFieldCamera.WorldToScreenPoint(cover).AsVector2())
        );
        studio.Run(0.4f);
        studio.Shot("picked");
    }

    /// <summary>Seconds late: outside the perfect band, and still in time to reach the ball.</summary>
    const float EdgedLate = 0.16f;

    /// <summary>
    /// Plays balls until one is hit and live, with the given launch. Returns while the ball is in
    /// play, so the caller can film from there.
    /// </summary>
    static void Hit(MatchPlayer player, ShotLaunch launch, float late = 0)
    {
        // Set before any ball is played, because it decides the launch in place of the stroke
        // itself.
        BattingAnimationKeys.TestShotValues = launch;
        do
        {
            // The replay has to be over as well, or the stroke could be given to a ball that is
            // only being shown again.
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay && !Replay.isInReplayMode);
            // The aim is the same for all launches. Only the loft follows the launch: a height of
            // 0.6 is lofted, 0.05 is not.
            player.Batsman.Play(new(90, Lofts: launch.Height > 0.3f, Late: late));
            // Once the ball is no longer on its way to the bat, a ball that is not live means the
            // stroke came to nothing, and another is tried.
            player.GoOnUntil(() => Cycle.ballState != BallState.bs_Bowled);
        } while (!Cycle.IsBallLive);
    }
}
