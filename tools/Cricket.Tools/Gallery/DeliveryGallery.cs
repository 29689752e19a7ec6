using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Tools;

/// <summary>Balls played in the real match scene, seen as the player sees them.</summary>
static class DeliveryGallery
{
    static Controller Cycle => Controller.Instance;

    [Gallery("play/batting")]
    static void Batting(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        player.GoOnUntil(() => Cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
        studio.Shot("run-up");

        film.Start(every: 4, from: () => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.6f);
        player.Batsman.Play(new(45));
        film.Finish("drive");

        film.Start(every: 30);
        player.Batsman.FollowUp();
        film.Finish("after the drive");

        player.GoOnUntil(() => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.4f);
        studio.Shot("the ball comes");
    }

    [Gallery("play/contact")]
    static void Contact(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        studio.Look(new(4.2f, 1.3f, -3.4f), new(0, 0.8f, -5.8f), fieldOfView: 26);
        // A full ball swept to leg would be the wrong picture: the pull wants one that sits up.
        (string Name, ShotPlan Shot, float Pitch)[] strokes =
        [
            ("straight drive", new(80), -3.8f),
            ("pull", new(160, Lofts: true), -0.2f),
        ];
        foreach (var (name, shot, pitch) in strokes)
        {
            player.Receive(z: pitch);
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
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
        player.Bowler.Bowl(new(new(0, 0, -3), SwitchesSide: true));
        film.Start(every: 20);
        film.Finish("around the wicket");
        film.Start(every: 40);
        film.Finish("in the field");
    }
}
