/*
 * Films deliveries from matches opened through Nets, from the run-up to the stroke and the play
 * after it. The usual pattern is to start a Film with a condition for its first picture, let the
 * player act, and then finish the strip under a name. A strip is started before the action it must
 * catch, because the match moves on while the player acts. The ball in flight is instead captured
 * and cropped by hand, to keep the window's own pixels.
 */
using SkiaSharp;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Tools;

/// <summary>Balls played in the real match scene, seen as the player sees them.</summary>
static class DeliveryGallery
{
    /// <summary>
    /// Looked up at each use, so it follows the match that is open now, even after a new run.
    /// </summary>
    static Controller Cycle => Controller.Instance;

    [Gallery("play/batting")]
    static void Batting(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        player.GoOnUntil(() => Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
        studio.Shot("run-up");

        // Set up before the stroke is ordered, so that pictures begin in the last 0.6 seconds
        // before the ball reaches the bat.
        film.Start(every: 4, from: () => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.6f);
        player.Batsman.Play(new(45));
        film.Finish("drive");

        // Has no condition, so it follows on from the strip before, with wider steps for the
        // slower play after the stroke.
        film.Start(every: 30);
        player.Batsman.FollowUp();
        film.Finish("after the drive");

        // This is the next ball, caught 0.4 seconds from the bat with no stroke ordered.
        player.GoOnUntil(() => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.4f);
        studio.Shot("the ball comes");
    }

    /// <summary>A bowler of each pace from his first stride to his release, as the batsman watches him come.</summary>
    [Gallery("play/run-up")]
    static void RunUp(Studio studio)
    {
        foreach (
            var (name, bowling) in new[]
            {
                ("fast", BowlerType.RAF),
                ("medium", BowlerType.RAMF),
                ("spin", BowlerType.RAOS),
            }
        )
        {
            // Each bowler gets a run of his own. The film is declared after it and is therefore
            // disposed before it.
            using var run = new ToolRun();
            using var film = new Film(studio);
            var player = new Nets { Bowling = bowling }.Open(film.Hands);
            // The same step for all three, so the strips can be compared picture by picture.
            film.Start(every: 11, from: () => Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
            player.GoOnUntil(() => Cycle.ballState == BallState.bs_Bowled);
            film.Finish(name);
        }
    }

    /// <summary>Fast and spin bowling from the release to the bat, by day and by night, at the window's own size around the pitch.</summary>
    [Gallery("play/ball in flight")]
    static void BallInFlight(Studio studio)
    {
        foreach (
            var (name, bowling, night) in new[]
            {
                ("fast", BowlerType.RAF, false),
                ("spin", BowlerType.RAOS, false),
                ("fast at night", BowlerType.RAF, true),
            }
        )
        {
            using var run = new ToolRun();
            // No Film is used here, so the player needs hands of its own.
            var hands = new ScriptedPlayer(() => studio.Run(0));
            var time = night ? MatchController.DayTime.Night : MatchController.DayTime.Day;
            var player = new Nets
            {
                Bowling = bowling,
                Match = new() { Overs = 20, TimeOfDay = time },
            }.Open(hands);
            // One pitching point for every bowler, so the flights differ by pace and not by
            // length.
            player.Receive(z: -2.4f);
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
            // Having a ball to play is not enough, as the ball itself may not be showing yet.
            hands.WaitUntil(() => Cycle.ball.ballObject.ActiveSelf);
            // In sixtieths of a second: 12 pictures span 33/60, or 0.55 seconds, for the fast
            // bowler and 77/60, or 1.28 seconds, for the slower spinner.
            var every = bowling == BowlerType.RAF ? 3 : 7;
            // Four columns by three rows of 480 by 560 crops, 1920 by 1680 pixels in all.
            using var sheet = new SKBitmap(4 * FlightCrop.Width, 3 * FlightCrop.Height);
            using var canvas = new SKCanvas(sheet);
            // Ends early when the ball is hidden, which leaves the later cells undrawn. Picture 5
            // goes to column 1 of row 1, counted from 0.
            for (var frame = 0; frame < 12 && Cycle.ball.ballObject.ActiveSelf; frame++)
            {
                using var picture = studio.Capture();
                using var image = SKImage.FromBitmap(picture);
                // The crop and its cell are the same size, so pixels are copied one to one and the
                // small ball is not blurred.
                canvas.DrawImage(
                    image,
                    FlightCrop,
                    SKRect.Create(
                        frame % 4 * FlightCrop.Width,
                        frame / 4 * FlightCrop.Height,
                        FlightCrop.Width,
                        FlightCrop.Height
                    ),
                    new SKSamplingOptions(SKFilterMode.Nearest)
                );
                // Time moves on only after the capture, so the first picture shows the ball as it
                // appears.
                studio.Run(every / 60f);
            }
            studio.Save(name, sheet);
        }
    }

    /// <summary>The middle of the batting view, where the ball flies.</summary>
    static readonly SKRectI FlightCrop = SKRectI.Create(400, 130, 480, 560);

    [Gallery("play/contact")]
    static void Contact(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        // A close view from the side, set once and used for both strokes.
        studio.Look(new(4.2f, 1.3f, -3.4f), new(0, 0.8f, -5.8f), fieldOfView: 26);
        // A full ball swept to leg would be the wrong picture: the pull wants one that sits up.
        (string Name, ShotPlan Shot, float Pitch)[] strokes =
        [
            ("straight drive", new(80), -3.8f),
            ("pull", new(160, Lofts: true), -0.2f),
        ];
        foreach (var (name, shot, pitch) in strokes)
        {
            // The length is asked for before waiting for the ball, so that it applies to the
            // delivery the stroke is meant for.
            player.Receive(z: pitch);
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
            // Every frame of the last 0.11 seconds, since contact is over too fast for wider
            // steps.
            film.Start(every: 1, from: () => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.11f);
            player.Batsman.Play(shot);
            film.Finish(name);
        }
    }

    [Gallery("play/charge")]
    static void Charge(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { Bowling = BowlerType.LAOS, LeftHanders = true }.Open(film.Hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        // Begins once the stroke has been given to the game, which leaves out the wait before the
        // charge.
        film.Start(every: 8, from: () => BattingInputManager.Instance.shotInputGiven);
        player.Batsman.Play(new(70, Lofts: true, Charges: true));
        film.Finish("left-hander");
    }

    [Gallery("play/bowling")]
    static void Bowling(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { UserBats = false, Bowling = BowlerType.RAMF }.Open(film.Hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        film.Hands.AnswerScreen();
        studio.Run(2);
        studio.Shot("at the mark");
        // Filming starts only after this call returns, so the strip shows what follows the order
        // to bowl.
        player.Bowler.Bowl(new(new(0, 0, -3), SwitchesSide: true));
        film.Start(every: 20);
        film.Finish("around the wicket");
        // Goes on from where the strip before it ended, with pictures twice as far apart.
        film.Start(every: 40);
        film.Finish("in the field");
    }
}
