/*
 * Pictures the cricket grounds, their screens and the props on them. Two kinds of entry exist:
 * some pose a ground or build a GroundModel without a match and aim the camera with Look, while
 * Lights and NightWide play a match up to a bowled ball and use the game's own cameras. Posed
 * grounds are destroyed before the next is made, so that two never stand in the scene together.
 * Where settings are changed between shots, they stay in force for the shots that follow.
 */
namespace Cricket.Tools;

static class GroundGallery
{
    [Gallery("grounds/day")]
    static void ByDay(Studio studio) => EveryGround(studio, night: false);

    [Gallery("grounds/night")]
    static void ByNight(Studio studio) => EveryGround(studio, night: true);

    /// <summary>The same moments by day and under lights: the ball on its way from the batting view, and the wide view.</summary>
    [Gallery("grounds/lights")]
    static void Lights(Studio studio)
    {
        // Used only for its Hands, which play frames through the studio. Start isn't called, so
        // the film itself takes no pictures.
        using var film = new Film(studio);
        foreach (var ground in (Stadium[])[Stadium.EdenGardens, Stadium.Sydney, Stadium.Dubai])
        {
            var mowing = (Pack: 0, Index: 0);
            // Day has to come first: its pass fills mowing, and the night pass reads it.
            foreach (var night in (bool[])[false, true])
            {
                var time = night ? MatchController.DayTime.Night : MatchController.DayTime.Day;
                var player = new Nets
                {
                    Match = new() { Ground = ground, TimeOfDay = time },
                }.Open(film.Hands);
                // Mown the same way by night as by day, so that only the light differs between the two.
                var settings = MatchSettings.Instance;
                if (night)
                    settings.Stadium_Inst.SetOutfield(mowing.Pack, mowing.Index);
                else
                    mowing = (settings.GroundTexturePack, settings.GroundAppliedTexture);
                var name = $"{ground} {(night ? "night" : "day")}";
                player.GoOnUntil(() => Controller.Instance.ballState == Controller.BallState.bs_Bowled);
                // A quarter of a second after the ball is bowled, it is in flight for the batting
                // picture.
                studio.Run(0.25f);
                studio.Shot($"{name} batting");
                // Switched only after the batting picture; the short run lets the new view take
                // effect before the wide one.
                CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
                studio.Run(0.1f);
                studio.Shot($"{name} wide");
            }
        }
    }

    /// <summary>Every ground under lights from the wide view between overs, where its floodlights must be seen.</summary>
    [Gallery("grounds/night wide")]
    static void NightWide(Studio studio)
    {
        using var film = new Film(studio);
        foreach (var ground in Enum.GetValues<Stadium>())
        {
            // A match is played up to a bowled ball first, so the wide view is chosen by hand
            // afterwards.
            new Nets
            {
                Match = new() { Ground = ground, TimeOfDay = MatchController.DayTime.Night },
            }
                .Open(film.Hands)
                .GoOnUntil(() => Controller.Instance.ballState == Controller.BallState.bs_Bowled);
            CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
            studio.Run(0.1f);
            studio.Shot(ground.ToString());
        }
    }

    /// <summary>A big screen as the fly-in passes it, in each of the states it has, and two more grounds' keeping the score.</summary>
    [Gallery("grounds/big screen")]
    static void BigScreens(Studio studio)
    {
        // The base for the other boards: each copy made by "with" changes the event and keeps
        // these figures.
        ScreenBoard score = new(HomeBats: false, "AUS", "IND", 142, 3, "16.2", "Target: 181");
        (Stadium Ground, bool Night, (string Name, ScreenBoard? Board)[] States)[] grounds =
        [
            (
                Stadium.Wexmarlow,
                false,
                [
                    ("welcome", null),
                    ("score", score),
                    ("four", score with { Event = ScreenEvent.Four }),
                    ("six", score with { Event = ScreenEvent.Six }),
                    ("wicket", score with { Event = ScreenEvent.Wicket }),
                ]
            ),
            (Stadium.Sydney, true, [("score", score)]),
            (Stadium.Dubai, true, [("wicket", score with { Event = ScreenEvent.Wicket })]),
        ];
        foreach (var (stadium, night, states) in grounds)
        {
            var ground = GroundPortrait.Pose(studio, stadium, night);
            var face = ground.ScreenPlaces[0];
            // The eye stands 35% of the way from the centre to the screen, 12 up. For a screen at
            // X 100 and Z -40 that is (35, 12, -14).
            var eye = new Vector3(face.X * 0.35f, 12, face.Z * 0.35f);
            foreach (var (name, board) in states)
            {
                ground.Screen.Show(board);
                studio.Look(eye, face, 24);
                studio.Shot($"{stadium} {name}");
            }
            // The minus signs put the eye beyond the centre, on the side away from the screen,
            // which still shows the last state of the loop: the wicket for Wexmarlow.
            studio.Look(new(-face.X * 0.4f, 9, -face.Z * 0.4f), face, 45);
            studio.Shot($"{stadium} across the ground");
            ground.Object.DestroyNow();
        }
    }

    [Gallery("grounds/close")]
    static void Close(Studio studio)
    {
        var ground = new GroundModel(0);
        _ = new Stumps("Stumps") { Object = { Position = World.StrikerStumps } };
        for (var condition = 0; condition < 3; condition++)
        {
            ground.SetPitch(condition);
            // Conditions 0, 1 and 2 give the outfields (1, 0), (2, 1) and (1, 2). The last pitch
            // and outfield remain for the pictures below.
            ground.SetOutfield(1 + condition % 2, condition);
            studio.Look(new(0, 6, 36), new(0, 0.3f, -3), 10);
            studio.Shot($"pitch-{condition}");
        }
        studio.Look(new(3, 1.5f, -2), new(0, 1.2f, -7), 45);
        studio.Shot("crease");
        studio.Look(new(-25, 3, -48), new(-40, 6, -70), 45);
        studio.Shot("boundary");
        // Behind the bowler, as the batting view sees the screen beyond the striker.
        studio.Look(new(0, 2.5f, 28), new(0, 2.5f, -71), 24);
        studio.Shot("sight screen");
        // The camera isn't moved, so the two sight screen pictures differ only in this setting. It
        // is turned off again before the overhead and aerial views.
        ground.SetSightScreens(forRedBall: true);
        studio.Shot("sight screen for a red ball");
        ground.SetSightScreens(forRedBall: false);
        // Looking exactly straight down would leave the view without a heading; the 1 in Z gives
        // it one.
        studio.Look(new(0, 105, 1), Vector3.Zero, 70);
        studio.Shot("overhead");
        studio.Look(new(110, 85, 130), Vector3.Zero, 45);
        studio.Shot("aerial");
    }

    [Gallery("grounds/props")]
    static void Props(Studio studio)
    {
        _ = new GroundModel(0);
        // The props stand between Z -3, for the coin and ball, and -11, for the stage. All lie
        // ahead of the eye at -0.6, so a new one needs a place where it doesn't hide those behind.
        Trophies.Stage(null).Object.Position = new(0, 0, -11);
        Trophies.T20(null).Position = new(0.4f, 0, -4);
        Trophies.Odi(null).Position = new(-0.4f, 0, -4);
        FieldProps.DrinksTrolley(null).Position = new(-1.9f, 0, -5);
        FieldProps.Coin(null).Position = new(0, 0.1f, -3);
        BallModel.AddTo(new SceneObject("Ball") { Position = new(0.25f, 0.05f, -3) });
        Markers.PitchPointer(Markers.PitchSpot(new SceneObject("Spot") { Position = new(1.1f, 0, -3.6f) }));
        Markers.ShotArrow(new SceneObject("Aim") { Position = new(0.6f, 0, -6), Yaw = 60 });
        studio.Look(new(0, 1.1f, -0.6f), new(0, 0.65f, -4));
        studio.Shot("props");
    }

    /// <summary>
    /// Pictures are named by the stadium alone, so day and night keep apart only because each is a
    /// gallery entry of its own.
    /// </summary>
    static void EveryGround(Studio studio, bool night)
    {
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            var ground = GroundPortrait.Pose(studio, stadium, night);
            studio.Shot(stadium.ToString());
            ground.Object.DestroyNow();
        }
    }
}
