/*
 * Stages rare outcomes of a delivery in a net match and records them as film or stills. The
 * methods tagged Gallery open Nets on scripted hands, play on until a ball is ready, give the
 * bowler or batsman his orders and then name the pictures. Where a Film is used, the ball or
 * stroke is ordered before Start, and Finish closes that stretch before the next begins.
 */
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Tools;

/// <summary>The rarer things that a live ball leads to, from the ball to the one after it.</summary>
static class IncidentsGallery
{
    static Controller Cycle => Controller.Instance;

    [Gallery("play/extras")]
    static void Extras(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { UserBats = false }.Open(film.Hands);
        (string Name, BallPlan Ball)[] extras =
        [
            ("wide", new(new(1.1f, 0, -1))),
            ("no-ball", new(new(0.2f, 0, -3), Fill: 0.85f)),
        ];
        foreach (var (name, ball) in extras)
        {
            player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
            player.Bowler.Bowl(ball);
            film.Start(every: 50, from: () => Cycle.ballState == BallState.bs_Bowled);
            film.Finish(name);
        }
        // The no-ball comes last in the list so that the delivery waited for here is the free hit
        // it earns.
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        studio.Run(1);
        studio.Shot("free hit");
    }

    [Gallery("play/stumping")]
    static void Stumping(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets { Bowling = BowlerType.RAOS, Replays = Replays.Watched }.Open(film.Hands);
        player.Receive(x: 0.8f);
        Cycle.battingShotSelection.brControl.StandAt(-BatsmanRunnerControl.ShuffleLimit);
        player.Batsman.Play(new(90, Charges: true));
        film.Start(every: 20);
        film.Finish("missed");
        // No new ball is asked for between the films, so this one carries on where "missed"
        // stopped, at a wider spacing of 130 against 20.
        film.Start(every: 130);
        film.Finish("given out");
    }

    [Gallery("play/follow-on")]
    static void FollowOn(Studio studio)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets
        {
            Match = new() { Mode = MatchMode.TestMatch, Overs = 30 },
        }.Open(hands);
        hands.Score("6", times: 12);
        hands.Click("Declare");
        // Twelve sixes made 72 before the declaration, and this reply is 6 for ten wickets, so the
        // side is 66 behind when the innings-complete screen comes.
        hands.Score("6 b b b b b b b b b b");
        hands.GoOnTo(GUIMenuBlockers.BlockerMenus.bm_TestMatchInningComplete_MatchStats);
        studio.Visit(hands, "offer");
        hands.Click("Enforce the follow-on");
        player.PlayUntil(() => MatchController.Instance.BattingTeam.BallsFaced == 2 && MatchPlayer.HasBallToPlay);
        studio.Visit(hands, "batting again");
    }

    [Gallery("play/milestones")]
    static void Milestones(Studio studio)
    {
        using var film = new Film(studio);
        var player = new Nets().Open(film.Hands);
        foreach (var runs in new[] { 30, 50, 100 })
        {
            player.Receive();
            // Done after Receive, when the striker is the man facing. He is put one run short, at
            // 29, 49 or 99, so that the boundary filmed below carries him past the mark.
            InningsSoFar.BringUpTo(MatchController.Instance.Striker, runs - 1);
            player.Batsman.Play(new(80, Lofts: true));
            film.Start(every: 60, from: () => Cycle.ballState == BallState.bs_Boundary);
            film.Finish($"{runs}");
        }
    }
}
