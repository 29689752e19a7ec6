/*
 * Pictures the cricketer figure on bare turf: its roles, looks and kits, and its clips at chosen
 * moments. Most sheets freeze the animator, set the clip to an exact time for each cell and let
 * Orbit aim the camera, so the same moment comes out whatever ran before. Strips does this for
 * lists of takes, one row to a take, while a callback turns a clip and a column into a time. The
 * idle and blink sheets let time run instead, because movement is what they show. Sheets that
 * carry a figure from one cell to the next depend on cells being drawn in order.
 */
namespace Cricket.Tools;

/// <summary>The figure in every role, look and kit, and a frame strip of every clip.</summary>
static class FigureGallery
{
    /// <summary>
    /// Pictures in a row of a strip. The three tables of moments below are indexed by column, so
    /// each must hold at least this many.
    /// </summary>
    const int Frames = 10;
    const int StripsInASheet = 6;

    /// <summary>
    /// Seconds into the clip. The ball is drawn only at a moment exactly equal to the stroke's
    /// contact time, so that value has to stay in the table.
    /// </summary>
    static readonly float[] strokeMoments = [0.13f, 0.23f, 0.33f, 0.43f, 0.5f, 0.57f, 0.68f, 0.8f, 0.95f, 1.25f];
    /// <summary>
    /// Seconds after the release, added to the release time of the bowler's clip.
    /// </summary>
    static readonly float[] followThroughMoments = [0.1f, 0.2f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1.1f, 1.3f, 1.6f];
    /// <summary>
    /// Seconds from the release, negative before it. Bowling stretches them for spinners, so -0.8
    /// becomes -1.08.
    /// </summary>
    static readonly float[] deliveryMoments = [-0.8f, -0.6f, -0.42f, -0.25f, -0.17f, -0.1f, 0, 0.08f, 0.18f, 0.4f];
    /// <summary>
    /// The usual outfit; sheets that need another copy it and change the kit or the looks.
    /// </summary>
    static readonly Outfit sample = new(Kit.Of("India"), new Looks(Skin: 1, Hair: 1, Beard: 1), "MEHRA", 27);

    internal static Outfit Sample => sample;

    [Gallery("figures/roles")]
    static void Roles(Studio studio)
    {
        LayTurf();
        string[] teams = ["India", "Australia", "South Africa", "England"];
        // The number of a role sets both its place and its team. Places run from 2.2 to the other
        // side in steps of 1.1, so role 4 stands at -2.2.
        foreach (var role in Enum.GetValues<FigureRole>())
        {
            // Also the index into the four teams, so only the umpire, who is given no outfit, may
            // have a number beyond them.
            var i = (int)role;
            var figure = Figure.Create(role, new SceneObject { LocalPosition = new(2.2f - i * 1.1f, 0, 0) });
            if (role != FigureRole.Umpire)
                figure.Outfit = sample with
                {
                    Kit = Kit.Of(teams[i]),
                    Looks = new(i, i % 3, i, i == 2, Cap: true) { Individual = i },
                };
        }
        // Gives the figures time to settle into their waiting poses.
        studio.Run(0.5f);
        foreach (
            var (name, from, fieldOfView) in (ReadOnlySpan<(string, Vector3, float)>)
                [
                    ("front", new(0, 1.5f, 9), 20),
                    ("back", new(0, 2, -9), 20),
                    ("in-play", new(0, 4, 30), 10),
                    ("far", new(0, 8, 40), 35),
                ]
        )
        {
            studio.Look(from, Vector3.Up, fieldOfView);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// Four views of each role, at 20, 105, 190 and 275 degrees.
    /// </summary>
    [Gallery("figures/close")]
    static void Close(Studio studio)
    {
        LayTurf();
        foreach (var role in (FigureRole[])[FigureRole.Batsman, FigureRole.Keeper, FigureRole.Bowler])
        {
            var figure = Figure.Create(role, null);
            figure.Outfit = sample;
            studio.Sheet(
                role.ToString(),
                4,
                4,
                480,
                760,
                view => Orbit(studio, 20 + view * 85, Vector3.Up * 0.9f, 2.05f)
            );
            // Every role is created in the same spot, so one has to go before the next appears.
            figure.Object.DestroyNow();
        }
    }

    [Gallery("figures/faces")]
    static void Faces(Studio studio)
    {
        LayTurf();
        var figure = Figure.CreateActor(FigureRole.Fielder, null);
        studio.Sheet(
            "faces",
            18,
            6,
            320,
            360,
            i =>
            {
                // The remainders run at different rates, and adding the row number shifts the
                // second value from row to row. Cells 0 and 6 share the first value, for example,
                // but have -1 and 2 for the second.
                var looks = new Looks(i % 6, (i + i / 6) % 4 - 1, (i + i / 4) % 4, Glasses: i is 13 or 16, Cap: i > 14);
                figure.Outfit = sample with { Looks = looks with { Individual = i + i / 6 } };
                // Each row turns 28 degrees further: 0, 28, then 56. Cell 11 turns another 110, to
                // 138, and so shows one head from well round the side.
                Orbit(studio, i / 6 * 28 + (i == 11 ? 110 : 0), Vector3.Up * 1.64f, 0.44f);
            }
        );

        figure.Outfit = sample;
        Orbit(studio, 15, Vector3.Up * 1.64f, 0.44f);
        // Blinks come at their own time, so the sheet waits for one, up to the limit.
        studio.RunUntil(() => figure.IsMidBlink, within: 6);
        // The first picture adds no time and catches the blink; the second is 0.2 seconds later.
        studio.Sheet("blink", 2, 2, 320, 360, frame => studio.Run(frame * 0.2f));
    }

    [Gallery("figures/portraits")]
    static void Portraits(Studio studio)
    {
        LayTurf();
        string[] acts =
        [
            Acts.Stand,
            Acts.Cheer,
            Acts.Clap,
            Acts.HandsOnHead,
            Acts.ArmsFolded,
            Acts.Wave,
            Acts.RaiseBat,
            Acts.Dismay,
        ];
        studio.Sheet(
            "portraits",
            acts.Length,
            4,
            420,
            470,
            i =>
            {
                // Clears away the figure of the cell before. The turf holds no figure and is
                // passed over, and on the first cell there is nothing to remove.
                Stage.Roots.FirstOrDefault(root => root.Find<Figure>() is not null)?.DestroyNow();
                // The last two acts, RaiseBat and Dismay, are shown on a batsman.
                var figure = Figure.CreateActor(i < 6 ? FigureRole.Fielder : FigureRole.Batsman, null);
                figure.Outfit = sample with
                {
                    Kit = i % 2 == 0 ? Kit.Of("Australia") : Kit.Whites("India"),
                    Looks = new(i % 6, i % 3, i % 4, Cap: i == 2) { Individual = i },
                };
                // Starts well into the act, so that the picture shows its pose and not the way
                // into it.
                figure.Animator.Play(acts[i], time: 2.6f);
                Orbit(studio, 22, Vector3.Up * 1.4f, 1.25f);
            }
        );
    }

    [Gallery("figures/grip")]
    static void Grip(Studio studio)
    {
        LayTurf();
        var figure = Figure.CreateActor(FigureRole.Batsman, null);
        figure.Outfit = sample;
        // With the speed at zero, the time given to Play is the time that is shown.
        figure.Animator.Speed = 0;
        (string State, float Time)[] moments =
        [
            ("CoverDrive_0", 0),
            ("CoverDrive_0", 0.33f),
            ("CoverDrive_0", 0.5f),
            ("CoverDrive_0", 1),
            ("Pull_0", 0.5f),
            ("Pull_0", 1),
            ("TakeRun", 0),
            (Acts.WalkWithBat, 0),
        ];
        studio.Sheet(
            "grip",
            moments.Length,
            4,
            420,
            470,
            i =>
            {
                // Comes before the camera is aimed, because the view is centred on the left hand,
                // which moves with the pose.
                figure.Animator.Play(moments[i].State, moments[i].Time);
                // The last cell, the walk with the bat, is seen from the other side.
                Orbit(studio, i == 7 ? -40 : 25, figure.HandPosition(BodySide.Left), 1.1f);
            }
        );
    }

    [Gallery("figures/kits")]
    static void Kits(Studio studio)
    {
        LayTurf();
        var teams = QV_BackendData.Tuning.availableTeams.Concat(QV_BackendData.Tuning.availableLeagueTeams);
        // Built first so that its length can set the size of the sheet: a new team adds a cell
        // without further changes.
        Kit[] kits = [.. teams.Select(Kit.Of), .. Kit.LockerRoom, Kit.Whites("England"), Kit.Whites("Australia")];
        var figure = Figure.CreateActor(FigureRole.Batsman, new SceneObject());
        // The two extra cells wrap round to the first two kits.
        studio.Sheet(
            "kits",
            kits.Length + 2,
            12,
            160,
            290,
            i =>
            {
                // The last two are seen from behind, and the very last is a left-hander.
                figure.Outfit = sample with
                {
                    Kit = kits[i % kits.Length],
                    Looks = new(i % 6, 0, i % 4),
                };
                // A negative width mirrors the figure. Only the last cell, one past the length of
                // the list, passes this test.
                figure.Object.LocalScale = new(i > kits.Length ? -1 : 1, 1, 1);
                Orbit(studio, i < kits.Length ? 12 : 180, Vector3.Up * 0.93f, 2);
            }
        );
    }

    /// <summary>
    /// One row to a stroke, with its four moments from the front and then the same four from the
    /// side.
    /// </summary>
    [Gallery("figures/textbook")]
    static void Textbook(Studio studio)
    {
        string[] names = ["CoverDrive", "Pull", "SweetSweep", "DefenceStraight"];
        float[] moments = [0.33f, 0.5f, 0.6f, 0.95f];
        LayTurf();
        var figure = Figure.CreateActor(FigureRole.Batsman, null);
        (figure.Outfit, figure.Animator.Speed) = (sample, 0);
        studio.Sheet(
            "front and side",
            names.Length * moments.Length * 2,
            moments.Length * 2,
            240,
            300,
            cell =>
            {
                // Splits the cell into a stroke and a column. Cell 13 is row 1, column 5: Pull, at
                // the second moment of 0.5 seconds, from the side.
                var (row, column) = Math.DivRem(cell, moments.Length * 2);
                figure.Animator.Play($"{names[row]}_0", moments[column % moments.Length]);
                Orbit(studio, column < moments.Length ? 0 : 90, new(0.12f, 0.98f, 0.2f), 2.4f);
            }
        );
    }

    /// <summary>
    /// Shows whether the bat meets the ball: each take carries its stroke's contact point, where
    /// Strips draws a ball at the moment of contact.
    /// </summary>
    [Gallery("figures/reach")]
    static void Reach(Studio studio)
    {
        string[] names = ["CoverDrive", "DefenceStraight", "LateCut", "Pull", "Slog", "SweetSweep"];
        // Every second variant, and no more than four to a stroke: numbers 0, 2, 4 and 6 where
        // there are that many.
        var clips = names.SelectMany(name => Strokes.Named(name).Variants.Where((_, i) => i % 2 == 0).Take(4));
        Strips(
            studio,
            FigureRole.Batsman,
            "reach",
            [.. clips.Select(v => new Take(v.Name, Ball: v.Contact))],
            yaw: 65,
            (_, frame) => strokeMoments[frame]
        );
    }

    [Gallery("figures/bowling")]
    static void Bowling(Studio studio)
    {
        // The variant picks the state, and the pace is set as an integer so that the state picks
        // the right clip.
        var clips = BowlingAction.All.Select(action => new Take(
            $"bs_Runup_{action.Variant}",
            "Pace",
            (int)action.Pace
        ));
        Strips(studio, FigureRole.Bowler, "side", [.. clips], yaw: 85, Moment);
        Strips(studio, FigureRole.Bowler, "behind", [.. clips], yaw: 175, Moment);

        static float Moment(AnimationClip clip, int frame)
        {
            // The clip's name leads back to the action, whose release time lines up all the
            // bowlers on the same column.
            var action = BowlingAction.Named(clip.Name);
            // A spinner's moments are spread 1.35 times wider, so 0.4 becomes 0.54 seconds after
            // the release.
            return action.ReleaseTime + deliveryMoments[frame] * (action.Pace == BowlingPace.Spin ? 1.35f : 1);
        }
    }

    /// <summary>
    /// From the batting view, the bowler after the release until the ball has reached the bat, in seconds: 0.7 to 0.9
    /// for a fast bowler, 1.5 to 1.7 for a spinner.
    /// </summary>
    [Gallery("figures/follow-through")]
    static void FollowThrough(Studio studio)
    {
        // The same takes as in Bowling, but timed from the release onwards only.
        var clips = BowlingAction.All.Select(action => new Take(
            $"bs_Runup_{action.Variant}",
            "Pace",
            (int)action.Pace
        ));
        Strips(
            studio,
            FigureRole.Bowler,
            "behind",
            [.. clips],
            yaw: 175,
            (clip, frame) => BowlingAction.Named(clip.Name).ReleaseTime + followThroughMoments[frame]
        );
    }

    /// <summary>
    /// Covers the states that the stroke and bowling sheets leave out. A state shared by several
    /// roles is shown for the first role that has it, so the order of roles decides who performs
    /// it.
    /// </summary>
    [Gallery("figures/clips")]
    static void Clips(Studio studio)
    {
        var strokes = Strokes.All.SelectMany(stroke => stroke.Variants, (_, variant) => variant.Name);
        // Starts with the strokes and run-ups, then grows as roles are gone through.
        HashSet<string> shown = [.. strokes, "bs_Runup_0", "bs_Runup_1", "bs_Runup_2"];
        foreach (
            var role in (FigureRole[])
                [FigureRole.Fielder, FigureRole.Batsman, FigureRole.Bowler, FigureRole.Keeper, FigureRole.Umpire]
        )
        {
            // Made under an inactive parent, just to read the states of the role's controller.
            var probe = Figure.Create(role, new SceneObject(active: false));
            // Add answers false for a name already in the set, which is what drops repeats. It
            // also changes the set, so this query must be run through only once. The batsman keeps
            // his own Idle and WalkIn even where another role came first.
            var states = probe.Animator.Controller.States.Where(state =>
                shown.Add(state.Name) || (role == FigureRole.Batsman && state.Name is "Idle" or "WalkIn")
            );
            // A state with several clips gives a take for each, numbered from 1; a state with one
            // needs no number.
            var takes = states.SelectMany(state =>
                state.Clips.Select(
                    (_, i) =>
                        state.Clips.Length > 1 ? new Take(state.Name, "CollectBallLowAnimNum", i + 1) : new(state.Name)
                )
            );
            Strips(studio, role, role.ToString(), [.. takes], yaw: role == FigureRole.Umpire ? 15 : 55, Evenly);
        }
    }

    /// <summary>
    /// Everyone who waits, a row each, a sixth of a second between pictures: no row may show the same picture twice.
    /// A ball crosses in front of them, and heads that are free follow it.
    /// </summary>
    [Gallery("figures/idle")]
    static void Idle(Studio studio)
    {
        // Twelve pictures a sixth of a second apart make each row two seconds long.
        const int pictures = 12;
        const float apart = 1 / 6f;
        // Acts that end in a pose are filmed once they have ended, where that pose goes on for as long as the scene.
        (string Caption, FigureRole Role, bool IsActor, string State, float Yaw, float Height, float Lead)[] rows =
        [
            ("fielder at rest", FigureRole.Fielder, false, "Idle", 30, 1.08f, 1),
            ("fielder walked in", FigureRole.Fielder, false, "Ready", 50, 0.8f, 1),
            ("keeper down", FigureRole.Keeper, false, "wk_SitIdle", 40, 0.7f, 1),
            ("keeper up", FigureRole.Keeper, false, "wk_StandWait", 40, 0.95f, 1),
            ("striker waiting", FigureRole.Batsman, false, "Idle", 60, 0.95f, 1),
            ("taking guard", FigureRole.Batsman, false, "OnCrease", 60, 0.95f, 1),
            ("non-striker", FigureRole.Batsman, false, "RunnerIdle", 20, 1.08f, 1),
            ("after a stroke", FigureRole.Batsman, false, "IdleAfterShotPlay", 40, 1.08f, 1),
            ("bowler at his mark", FigureRole.Bowler, false, "bs_RunupIdle", 40, 1.08f, 1),
            ("umpire", FigureRole.Umpire, false, "us_Idle", 20, 1.08f, 1),
            ("cutscene, lined up", FigureRole.Fielder, true, Acts.LineUp, 20, 1.08f, 1),
            ("cutscene, standing", FigureRole.Fielder, true, Acts.Stand, 20, 1.08f, 1),
            ("cutscene, listening", FigureRole.Fielder, true, Acts.Listen, 20, 1.08f, 1),
            ("cutscene, at the pitch", FigureRole.Fielder, true, Acts.InspectPitch, 60, 0.7f, 1),
            ("cutscene, after an appeal", FigureRole.Fielder, true, Acts.Appeal, 20, 1.08f, 2.5f),
            ("cutscene, out", FigureRole.Batsman, true, Acts.Dismay, 20, 1.08f, 3),
            ("cutscene, a hundred", FigureRole.Batsman, true, Acts.RaiseBat, 20, 1.45f, 4.5f),
        ];
        // Parent of the ball and the figures, so destroying it at the end removes them all.
        var set = LayTurf();
        var ball = new SceneObject("Ball", set);
        ball.Add(new MeshRenderer(new(mesh => mesh.Sphere(Vector3.Zero, 0.2f)), new() { Color = Color.Hex(0xD22630) }));
        var caption = new Label("");
        var canvas = new Canvas(UiLayer.Screens, caption.At(Anchor.TopLeft, 16, 16));
        Figure? figure = null;
        studio.Sheet(
            "idle",
            rows.Length * pictures,
            pictures,
            160,
            220,
            cell =>
            {
                // Cell 25, for example, is row 2, picture 1: the second look at the keeper who is
                // down.
                var ((text, role, isActor, state, yaw, height, lead), picture) = (
                    rows[cell / pictures],
                    cell % pictures
                );
                // A new figure is made only at the start of a row and runs on through the other
                // eleven pictures. Making it again in each cell would show the same instant twelve
                // times.
                if (picture == 0)
                {
                    figure?.Object.DestroyNow();
                    figure = isActor ? Figure.CreateActor(role, set) : Figure.Create(role, set);
                    if (role != FigureRole.Umpire)
                        figure.Outfit = sample;
                    figure.LookTargets = [ball];
                    // Agrees with the state about to be played, so that the fielder's animator has
                    // no reason to leave it.
                    if (role == FigureRole.Fielder && !isActor)
                        figure.Animator.SetBool("FielderReadyToCatch", state == "Ready");
                    figure.Animator.Play(state);
                    // Lets the act get going, or reach its final pose, before the first picture.
                    studio.Run(lead);
                }
                // Moves one unit to a picture, from -6 to 5, so the heads have something to follow
                // across the row.
                ball.Position = new(-6 + picture, 2.5f, 9);
                // Added to the lead: the first picture is taken a sixth of a second after it.
                studio.Run(apart);
                caption.Text = picture == 0 ? text : "";
                caption.Style = TextStyle.Default with { Size = 110, Color = Color.White };
                Orbit(studio, yaw, new(0, height, 0.15f), 2.3f);
            }
        );
        canvas.DestroyNow();
        set.DestroyNow();
    }

    [Gallery("figures/acts")]
    static void AllActs(Studio studio)
    {
        // An inactive figure that serves only to list the states an actor can play.
        var probe = Figure.CreateActor(FigureRole.Umpire, new SceneObject(active: false));
        // The umpire's own signals are left out by their prefix.
        var acts = probe.Animator.Controller.States.Select(state => state.Name).Where(name => !name.StartsWith("us_"));
        // Goes by name: anything containing "Bat", and four acts named here, is played by a
        // batsman, the rest by a fielder. A new act for a batsman needs one or the other to be
        // shown with his gear.
        var byRole = acts.ToLookup(name =>
            name.Contains("Bat") || name is Acts.RaiseBoth or Acts.Dismay or Acts.GloveBump or Acts.WalkLoosening
                ? FigureRole.Batsman
                : FigureRole.Fielder
        );
        foreach (var group in byRole)
            Strips(studio, group.Key, group.Key.ToString(), [.. group.Select(name => new Take(name))], yaw: 35, Evenly);
    }

    /// <summary>
    /// Close up from four sides, the moments at which a limb comes nearest to the body or the other leg: where an arm
    /// would pass through a belly, or a shin through a shin, it shows here first.
    /// </summary>
    [Gallery("figures/tight spots")]
    static void TightSpots(Studio studio)
    {
        (FigureRole Role, Take Take, float Time)[] moments =
        [
            (FigureRole.Batsman, new("UpperCutBackLoft_0"), 0.33f),
            (FigureRole.Batsman, new("UpperCutBackLoft_0"), 0.5f),
            (FigureRole.Batsman, new("UpperCutBackLoft_3"), 0.33f),
            (FigureRole.Batsman, new("SwitchHit_2"), 0.43f),
            (FigureRole.Batsman, new("DeepFineLegPull_0"), 0.67f),
            (FigureRole.Fielder, new(Acts.InspectPitch), 1.67f),
            (FigureRole.Fielder, new(Acts.InspectPitch), 2.12f),
            (FigureRole.Fielder, new("Catch_Low"), 1.02f),
            (FigureRole.Fielder, new("Collect_Low", "CollectBallLowAnimNum", 2), 0.95f),
            (FigureRole.Bowler, new("bs_Runup_0", "Pace", (int)BowlingPace.Spin), 1.7f),
            (FigureRole.Bowler, new("bs_Runup_0", "Pace", (int)BowlingPace.Fast), 2.55f),
            (FigureRole.Bowler, new("bs_Runup_1", "Pace", (int)BowlingPace.Medium), 2.82f),
        ];
        // Views of one moment, a quarter turn apart.
        const int views = 4;
        var set = LayTurf();
        var caption = new Label("");
        var canvas = new Canvas(UiLayer.Screens, caption.At(Anchor.TopLeft, 16, 16));
        Figure? figure = null;
        studio.Sheet(
            "moments",
            moments.Length * views,
            views,
            300,
            360,
            cell =>
            {
                // Cell 6 is moment 1, view 2: the second entry, at 0.5 seconds, seen from 210
                // degrees.
                var ((role, take, time), view) = (moments[cell / views], cell % views);
                // The figure is posed once and stays frozen while the camera goes round it, so the
                // four views show exactly the same pose.
                if (view == 0)
                {
                    figure?.Object.DestroyNow();
                    figure = Figure.CreateActor(role, set);
                    figure.Outfit = sample;
                    figure.Animator.Speed = 0;
                    // Has to come before the state is played, as it decides which of the state's
                    // clips that will be.
                    take.Choose(figure.Animator);
                    figure.PlayMoment(take.State, time);
                }
                caption.Text = view == 0 ? $"{figure!.Animator.Clip.Name} {time:0.00}" : "";
                caption.Style = TextStyle.Default with { Size = 90, Color = Color.White };
                // Brings the pose up to date without passing time, since the camera is aimed at
                // where the hips are now.
                studio.Run(0);
                Orbit(studio, 30 + view * 90, figure!.HipsPosition + Vector3.Up * 0.2f, 1.7f);
            }
        );
        canvas.DestroyNow();
        set.DestroyNow();
    }

    /// <summary>
    /// Ten even steps that stop short of the end: a clip of 2 seconds is shown at 0, 0.2 and so on
    /// to 1.8. A looping clip would otherwise show its first pose twice.
    /// </summary>
    static float Evenly(AnimationClip clip, int frame) => clip.Length * frame / Frames;

    /// <summary>Sheets with a row for each take, named after the first and the last of them.</summary>
    static void Strips(
        Studio studio,
        FigureRole role,
        string name,
        Take[] takes,
        float yaw,
        Func<AnimationClip, int, float> moment
    )
    {
        // Holds the figure and the ball, which are used again for all pages and go with it at the
        // end.
        var set = LayTurf();
        var figure = Figure.CreateActor(role, set);
        if (role != FigureRole.Umpire)
            figure.Outfit = sample;
        // Frozen, so that only the times worked out below move the figure.
        figure.Animator.Speed = 0;
        var ball = new SceneObject("Ball", set);
        ball.Add(
            new MeshRenderer(new(mesh => mesh.Sphere(Vector3.Zero, 0.04f)), new() { Color = Color.Hex(0xD22630) })
        );
        var caption = new Label("");
        var canvas = new Canvas(UiLayer.Screens, caption.At(Anchor.TopLeft, 16, 16));

        // Pages are numbered from 1: 14 takes make sheets of 6, 6 and 2 rows, ending in -1, -2 and
        // -3.
        foreach (var (page, rows) in takes.Chunk(StripsInASheet).Index())
        {
            studio.Sheet(
                $"{name}-{page + 1}",
                rows.Length * Frames,
                Frames,
                196,
                236,
                cell =>
                {
                    var (take, frame) = (rows[cell / Frames], cell % Frames);
                    // The integer is set before the state is played, because the state chooses its
                    // clip by it.
                    take.Choose(figure.Animator);
                    // Played once without a time just to learn which clip it gives; the moment
                    // depends on that clip, and the state is then played again at that time.
                    figure.Animator.Play(take.State);
                    var time = moment(figure.Animator.Clip, frame);
                    figure.Animator.Play(take.State, time);
                    // A state played by the ground covered goes across the picture, as the rules would carry him.
                    figure.Object.LocalPosition = Figure.Travel(role, take.State) * time ?? default;
                    // An exact comparison: the ball shows only in a column whose moment is the
                    // contact time itself, and not at all for takes without a ball.
                    ball.SetActive(take.Ball is not null && figure.Animator.ClipTime == StrokeVariant.ContactTime);
                    ball.LocalPosition = take.Ball ?? default;
                    caption.Text = frame == 0 ? figure.Animator.Clip.Name : "";
                    caption.Style = TextStyle.Default with { Size = 130, Color = Color.White };
                    // A batsman is framed slightly off centre, unlike the other roles.
                    Orbit(studio, yaw, new(role == FigureRole.Batsman ? 0.15f : 0, 1.08f, 0.15f), 2.4f);
                }
            );
        }
        // The canvas is not a child of the turf and has to be destroyed separately.
        canvas.DestroyNow();
        set.DestroyNow();
    }

    /// <summary>Looks at a point from a yaw, with the given height filling the picture.</summary>
    static void Orbit(Studio studio, float yaw, Vector3 at, float height)
    {
        // A narrow angle keeps the camera far off, so the figure is little distorted by
        // perspective.
        const float fieldOfView = 16;
        // Half the height over the tangent of half the angle: a height of 2.4 gives 1.2 / tan 8°,
        // a distance of about 8.5.
        var distance = height / 2 / MathF.Tan(fieldOfView / 2 * Scalar.DegToRad);
        studio.Look(at + Quaternion.Euler(-7, yaw, 0).Rotate(Vector3.Forward * distance), at, fieldOfView);
        // Applies the new view without passing time, so a pose or a blink is not moved on by
        // looking at it.
        studio.Run(0);
    }

    /// <summary>
    /// Lays a floor wide enough to fill the view, and returns it so that callers can hang figures
    /// on it and destroy everything together.
    /// </summary>
    internal static SceneObject LayTurf()
    {
        var turf = new Material
        {
            Color = Color.Hex(0x5A9C48),
            Shading = Shading.Matte,
            Stage = DrawStage.Ground,
        };
        var floor = new SceneObject("Turf");
        floor.Add(new MeshRenderer(new(mesh => mesh.Disc(Vector3.Zero, 200)), turf));
        return floor;
    }

    /// <summary>
    /// One row of a strip: a state, the integer that picks among its clips, and the point where the
    /// ball is met. An empty integer name means there is nothing to pick, and a null ball means
    /// none is drawn.
    /// </summary>
    sealed record Take(string State, string Integer = "", int Value = 0, Vector3? Ball = null)
    {
        /// <summary>Picks the clip of a state that has several; a state with one needs nothing set.</summary>
        public void Choose(Animator animator)
        {
            if (Integer.Length > 0)
                animator.SetInteger(Integer, Value);
        }
    }
}
