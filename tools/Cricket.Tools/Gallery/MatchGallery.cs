/*
 * Takes pictures of things seen around a match: the list of tour goals, the umpire's signals, the
 * stumps and the confetti. The umpire needs a real match opened through Nets, while the two props
 * stand alone on turf laid by LayTurf. In each case the scene is set up first, the studio is run
 * for a while, and then a still or a sheet is saved.
 */
namespace Cricket.Tools;

static class MatchGallery
{
    [Gallery("modes/tour-goals")]
    static void Goals(Studio studio)
    {
        MenuModesController.matchMode = MatchMode.WorldTourMatch;
        // Three goals are unlocked and one of them is then claimed, so the list has goals in both
        // states.
        foreach (var goal in new[] { TourGoals.MilkTheBowling, TourGoals.MasterClass, TourGoals.ChokeTheBatsman })
            TourGoals.Unlock(goal);
        TourGoals.Claim(TourGoals.MilkTheBowling);
        Stage.Assemble(() => new Canvas(UiLayer.Screens, new GoalListView()));
        studio.Run(1);
        studio.Shot("list");
    }

    [Gallery("match/umpire")]
    static void Umpire(Studio studio)
    {
        // A real six, so that he signals it as a match does: after the ball, with its logo and the score it made.
        var player = new Nets
        {
            Match = new() { Overs = 20, TimeOfDay = MatchController.DayTime.Night },
        }.Open(new());
        player.Receive();
        // These values are static and would govern later strokes too, so they are set just before
        // this one and put back to null once the umpire's camera shows that the stroke is over.
        BattingAnimationKeys.TestShotValues = new(120, 0.6f, 27);
        player.Batsman.Play(new(90, Lofts: true));
        player.GoOnUntil(() => CameraManager.Instance.currentCameraStyle == CameraManager.CameraStyle.c_UmpireSideCam);
        BattingAnimationKeys.TestShotValues = null;
        studio.Look(World.Umpire + new Vector3(0, 1.5f, -6), World.Umpire + Vector3.Up * 1.2f, 30);
        studio.Run(1.6f);
        studio.Shot("six");

        // The leg-bye: he stands on one leg and taps the raised knee.
        studio.Run(3);
        // He has just signalled the six, so his delay is reset before he is asked by hand for
        // another signal.
        UmpireManager.Instance.ResetUmpireDelay();
        UmpireManager.Instance.PlaySignalAnimAutoDelay(UmpireManager.UmpireSignal.us_LegByeScore);
        studio.Look(World.Umpire + new Vector3(-3.5f, 1.3f, -4.5f), World.Umpire + Vector3.Up * 0.9f, 30);
        studio.Sheet("leg-bye", 12, 6, 320, 400, _ => studio.Run(0.36f));
    }

    [Gallery("props/stumps")]
    static void BreakingStumps(Studio studio)
    {
        LayTurf();
        var stumps = new Stumps("Stumps");
        studio.Look(new(0.5f, 0.8f, -2.2f), new(0, 0.38f, 0), 25);
        studio.Run(0);
        studio.Shot("standing");

        stumps.Animator.SetTrigger(Stumps.Broken);
        // The view moves out and aims 0.9 beyond the stumps, to keep the flying parts in the
        // picture.
        studio.Look(new(3.4f, 1.3f, -2), new(0, 0.55f, 0.9f), 35);
        studio.Sheet("broken", count: 12, columns: 4, width: 400, height: 260, _ => studio.Run(0.1f));
    }

    [Gallery("props/confetti")]
    static void Cannons(Studio studio)
    {
        LayTurf();
        Confetti.Cannons("Confetti", parent: null, apart: 5).SetActive(true);
        studio.Look(new(0, 1.6f, -8), new(0, 1.8f, 0));
        studio.Run(2);
        studio.Shot("cannons");
    }

    static void LayTurf() =>
        new SceneObject("Turf").Add(
            new MeshRenderer(
                new(mesh => mesh.Disc(Vector3.Zero, 30)),
                new() { Color = Color.Hex(0x4C9A3C), Stage = DrawStage.Ground }
            )
        );
}
