/*
 * Renders each film frame by frame from a short list of camera shots and writes it as a Matroska
 * file of JPEG pictures. Bake opens one hidden window and then makes each film in a run of its
 * own, where Film asks for the shots, dresses a set for each, ticks the engine at a fixed step and
 * captures. What a shot's Dress puts under its set goes when the shot ends, while the ground and
 * stumps, made along with the list, stay for the whole film.
 */
using Cricket.Desktop;

namespace Cricket.Tools;

/// <summary>
/// Films the World Cups' three videos in the game's own grounds. A film is made once for every player, whichever side he
/// leads, so its cricketers wear the game's own kits, which carry no side's name or colours.
/// </summary>
public static class VideoBaker
{
    const int Width = 1280;
    const int Height = 720;
    const int FramesASecond = 24;
    const int Quality = 68;

    /// <summary>
    /// The kits each film puts its cricketers in, in the order they appear: the cups' own, white with navy trousers,
    /// which no side wears, and with no side's name on the chest.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<Kit>> Casts { get; } =
        new Dictionary<string, IReadOnlyList<Kit>>
        {
            ["WCT20Intro"] = [CupKit(Theme.Gold, KitPattern.Chevron)],
            ["WCODIIntro"] = [CupKit(Theme.Sky, KitPattern.Band)],
            ["WCT20Registration"] =
            [
                CupKit(Theme.Gold, KitPattern.Chevron),
                CupKit(Theme.Sky, KitPattern.Band),
                CupKit(Theme.Green, KitPattern.Sash),
                CupKit(Theme.Red, KitPattern.Yoke),
                CupKit(Theme.Blue, KitPattern.Stripes),
            ],
        };

    /// <summary>
    /// The keys name the output files as well as the films. The values are functions because making
    /// the shots also builds a ground in the scene, which has to wait until Film has its run and
    /// studio.
    /// </summary>
    static readonly Dictionary<string, Func<Shot[]>> Films = new()
    {
        ["WCT20Intro"] = () =>
            Intro(
                Stadium.Sydney,
                night: true,
                Casts["WCT20Intro"][0],
                "CoverDriveLoft",
                hit: new(7, 8, 10),
                Trophies.T20,
                "T20 WORLD CUP"
            ),
        ["WCODIIntro"] = () =>
            Intro(
                Stadium.Oval,
                night: false,
                Casts["WCODIIntro"][0],
                "Pull",
                hit: new(-13, 4, 4),
                Trophies.Odi,
                "ODI WORLD CUP"
            ),
        ["WCT20Registration"] = Registration,
    };

    public static void Bake(string content)
    {
        using var window = new GameWindow("Baking", hidden: true);
        var folder = Directory.CreateDirectory(Path.Combine(content, "Videos")).FullName;
        foreach (var name in Films.Keys)
        {
            using var run = new RunContext();
            run.Call(Film, name, folder);
        }
    }

    static void Film(string name, string folder)
    {
        using var run = new ToolRun();
        using var studio = new Studio(folder);
        Display.Quality = QualityLevel.High;

        List<VideoFrame> frames = [];
        foreach (var shot in Films[name]())
        {
            var set = new SceneObject("Set");
            shot.Dress?.Invoke(set);
            // The fraction of a frame is dropped: shots of 1.8, 1.7 and 2.5 seconds give 43, 40
            // and 60 frames, so an intro lasts 143 / 24, or about 5.96 seconds.
            var count = (int)(shot.Seconds * FramesASecond);
            for (var frame = 0; frame < count; frame++)
            {
                var t = (float)frame / count;
                // Film time moves by a fixed step, however long a frame takes to draw.
                Engine.Tick(1f / FramesASecond);
                // The curve t * (2 - t) starts fast and eases to a stop: halfway through the shot,
                // the camera has covered three quarters of its path.
                studio.Look(Vector3.Lerp(shot.From, shot.To, t * (2 - t)), shot.Target, shot.FieldOfView);
                // The count is read before the frame is added, so the first frame is stamped 0 and
                // the stamps run on from one shot to the next.
                frames.Add(new((float)frames.Count / FramesASecond, PictureBaker.Jpeg(studio, Width, Height, Quality)));
            }
            set.DestroyNow();
            // A Dress may have slowed time, and the next shot must not inherit that.
            Time.Scale = 1;
        }

        using var file = File.Create(Path.Combine(folder, name + ".mkv"));
        Matroska.Write(file, Width, Height, (float)frames.Count / FramesASecond, frames);
    }

    static Shot[] Intro(
        Stadium stadium,
        bool night,
        Kit kit,
        string stroke,
        Vector3 hit,
        Func<SceneObject, SceneObject> trophy,
        string title
    )
    {
        // Ground and stumps belong to no set, so they outlast the change from one shot to the
        // next.
        new GroundModel((int)stadium).SetSky(night, 0);
        _ = new Stumps("Stumps") { Object = { Position = World.StrikerStumps } };
        return
        [
            new(1.8f, new(38, 44, 62), new(14, 12, 42), new(-10, 12, -60), 52),
            new(1.7f, new(2.6f, 0.7f, -2.2f), new(0.9f, 0.8f, -2.3f), new(0, 1.1f, -6), 36)
            {
                Dress = set =>
                {
                    // Slow motion for the stroke and the ball alike. Film restores the normal pace
                    // after the shot.
                    Time.Scale = 0.65f;
                    var batsman = Cast(FigureRole.Batsman, kit, set, World.Stance);
                    // Throws if no stroke has this name. The ball below takes its contact point
                    // from the same variant, so that it meets the bat that is being swung.
                    var variant = Strokes.All.First(s => s.Name == stroke).Variants[0];
                    batsman.Animator.SetTrigger(variant.Name);

                    var ball = new SceneObject("Ball", set);
                    ball.Add(new StruckBall(World.Stance + variant.Contact, hit));
                    BallModel.AddTo(ball);
                    Trails.Shot(ball);
                },
            },
            new(2.5f, new(0.9f, 1.15f, 1.2f), new(-0.3f, 1.25f, 1.75f), new(0, 1.32f, 0), 36)
            {
                Dress = set =>
                {
                    // The height has to match that of the column in Pedestal, so that the trophy
                    // stands on its top.
                    trophy(Pedestal(set)).LocalPosition = Vector3.Up * 1.1f;
                    Celebrate(set, title);
                },
            },
        ];
    }

    static Shot[] Registration()
    {
        Looks[] looks = [new(4, 1, 3), new(0, 2, 0, Cap: true), new(3, 0, 1), new(1, 0, 3), new(5, 2, 1, Cap: true)];
        // Pairs kits and looks by position and stops at the shorter list, so a sixth captain needs
        // an entry in both.
        var captains = Casts["WCT20Registration"].Zip(looks).ToArray();
        new GroundModel((int)Stadium.Wexmarlow).SetSky(night: true, 1);
        return
        [
            new(3.5f, new(-4.5f, 1.2f, 2.6f), new(0.4f, 1.1f, 6.4f), new(0, 1.2f, 0), 40)
            {
                Dress = set =>
                {
                    foreach (var (index, (kit, looks)) in captains.Index())
                    {
                        // Counts from the middle: five captains get -2 to 2, which puts them at x
                        // from -2.1 to 2.1, the outermost half a unit further back than the one in
                        // the centre.
                        var place = index - captains.Length / 2;
                        var captain = Cast(
                            FigureRole.Fielder,
                            kit,
                            set,
                            new(place * 1.05f, 0, -0.25f * Math.Abs(place))
                        );
                        captain.Outfit = captain.Outfit with { Looks = looks };
                        captain.Animator.Play(index % 2 == 0 ? Acts.ArmsFolded : Acts.HandsOnHips);
                    }
                    Celebrate(set, "YOUR ROAD TO THE CUP BEGINS");
                },
            },
        ];
    }

    static Kit CupKit(Color trim, KitPattern pattern) =>
        new(Color.Hex(0xF7F8FB), trim, Theme.Navy, Theme.Navy, Theme.Navy, pattern) { Pads = Color.Hex(0xFAFAF7) };

    /// <summary>
    /// Puts an actor under the shot's set, so that he goes with it. Only the kit of his outfit is
    /// replaced, and a caller may change the rest afterwards.
    /// </summary>
    static Figure Cast(FigureRole role, Kit kit, SceneObject set, Vector3 place)
    {
        var figure = Figure.CreateActor(role, new SceneObject($"{role}", set) { Position = place });
        figure.Outfit = figure.Outfit with { Kit = kit };
        return figure;
    }

    static SceneObject Pedestal(SceneObject set)
    {
        var column = new Mesh(mesh =>
        {
            (mesh.Color, mesh.Gloss) = (Theme.Royal, 0.6f);
            mesh.Tube(Vector3.Zero, Vector3.Up * 1.1f, 0.2f, sides: 32);
        });
        return new SceneObject("Pedestal", set).Add(new MeshRenderer(column, new Material())).Object;
    }

    /// <summary>
    /// The confetti goes with the set, but the caption's canvas is not placed under it. Both
    /// callers use this in the last shot of their film, so no later shot follows with the caption
    /// still up.
    /// </summary>
    static void Celebrate(SceneObject set, string title)
    {
        var confetti = Confetti.Cannons("Confetti", set, apart: 6);
        confetti.LocalPosition = new(0, 0, -3);
        confetti.SetActive(true);
        var caption = new Label(title, Theme.Score).Pad(48, 12).On(Theme.GoldPlate.Slanted(Theme.Lean));
        _ = new Canvas(UiLayer.Screens, caption.At(Anchor.Bottom, 0, 48).Entering(Entrance.FromLeft));
    }

    /// <summary>Comes up off the pitch to meet the bat, and leaves it at a given velocity.</summary>
    sealed class StruckBall(Vector3 contact, Vector3 hit) : Component
    {
        const float SecondsToContact = 0.5f;

        /// <summary>
        /// A velocity, like hit. Half a second before contact, the ball is therefore 6.5 units up
        /// the pitch and 0.45 below the height of contact.
        /// </summary>
        static readonly Vector3 Bowled = new(0, 0.9f, -13);

        float age;

        protected override void Update()
        {
            age += Time.Delta;
            // Both legs are straight lines through the contact point, where the time factor is
            // zero, so the ball does not jump as it changes from one to the other.
            var point = contact + (age < SecondsToContact ? Bowled : hit) * (age - SecondsToContact);
            // Folding the height at the ground turns a dip below it into a bounce. With contact at
            // 0.3, the ball starts at -0.15, shown as 0.15, and touches the ground after about
            // 0.17 seconds.
            Object.Position = point with { Y = MathF.Abs(point.Y) };
        }
    }

    /// <summary>The camera glides between two points, slowing down, with its eye on a third.</summary>
    sealed record Shot(float Seconds, Vector3 From, Vector3 To, Vector3 Target, float FieldOfView)
    {
        public Action<SceneObject>? Dress { get; init; }
    }
}
