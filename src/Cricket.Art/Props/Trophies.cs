/*
 * Builds the two cups, and the stage with a printed material for each cup and for the match award.
 * Both cups start with Plinth, which leaves the builder's colour set to the cup's metal for the
 * shapes that follow, and Metalwork then burnishes the result. Stage makes one mesh whose texture
 * coordinates rely on the layout that StageMaterial paints, so the three materials can be
 * exchanged on it without touching the shape.
 */
namespace Cricket.Art.Props;

/// <summary>The two World Cups, each about 0.6 tall with its foot at its object, and the stage they are given on.</summary>
public static class Trophies
{
    /// <summary>The height of the stage's floor.</summary>
    public const float StageFloor = 0.28f;

    const int Sides = 28;
    const string Champions = "CHAMPIONS";

    static readonly Color Ebony = Color.Hex(0x15171F);

    /// <summary>
    /// Painted once and shared by whatever shows it, so a change to this instance shows everywhere
    /// it is used.
    /// </summary>
    public static Material T20Stage { get; } =
        StageMaterial("T20 WORLD CUP", Champions, Color.Hex(0x3A1690), Color.Hex(0xF0368F));

    public static Material OdiStage { get; } = StageMaterial("ODI WORLD CUP", Champions, Theme.Royal, Theme.Gold);

    /// <summary>For the presentation that follows every match.</summary>
    public static Material MatchStage { get; } = StageMaterial("MAN OF THE", "MATCH", Theme.Blue, Theme.Gold);

    /// <summary>Silver blades that twist up about a ball.</summary>
    public static SceneObject T20(SceneObject? parent) =>
        Metalwork.Place(
            "T20 trophy",
            parent,
            mesh =>
            {
                Plinth(mesh, Metalwork.Silver);
                // No colour is set here: the stem and blades take the silver that Plinth leaves
                // behind.
                mesh.Lathe([new(0.02f, 0.44f), new(0.014f, 0.26f), new(0.03f, 0.15f), new(0.07f, 0.11f)], Sides);
                for (var blade = 0; blade < 5; blade++)
                {
                    var start = blade * MathF.Tau / 5;
                    mesh.Surface(
                        3,
                        16,
                        (u, v) =>
                        {
                            // Height is 1 at the tip, where v is 0. There the blade is 0.135 out,
                            // 0.62 up, twisted by 2.2 radians and of no width, since the root of v
                            // is 0. At the foot it is 0.035 out, 0.12 up, untwisted and 0.95
                            // radians wide, which leaves a gap before the next blade, 1.26 radians
                            // on.
                            var height = 1 - v;
                            var radius = 0.035f + 0.1f * height * height + 0.02f * MathF.Sin(height * MathF.PI);
                            var (sin, cos) = MathF.SinCos(start + height * 2.2f + u * 0.95f * MathF.Sqrt(v));
                            return new(-sin * radius, 0.12f + 0.5f * height, cos * radius);
                        }
                    );
                }
                mesh.Color = Metalwork.Gold;
                mesh.Sphere(new(0, 0.49f, 0), 0.062f, Sides);
            }
        );

    /// <summary>A gold cup with two handles and a lid.</summary>
    public static SceneObject Odi(SceneObject? parent) =>
        Metalwork.Place(
            "ODI trophy",
            parent,
            mesh =>
            {
                Plinth(mesh, Metalwork.Gold);
                // One profile of radius and height, from the lid down through the bowl and stem to
                // the plinth's top at 0.11. The rim's point at 0.505 is given twice to keep a
                // crisp edge between lid and bowl.
                mesh.Lathe(
                    [
                        new(0, 0.585f),
                        new(0.02f, 0.58f),
                        new(0.05f, 0.555f),
                        new(0.11f, 0.53f),
                        new(0.135f, 0.505f),
                        new(0.135f, 0.505f),
                        new(0.122f, 0.485f),
                        new(0.12f, 0.42f),
                        new(0.1f, 0.35f),
                        new(0.06f, 0.295f),
                        new(0.024f, 0.265f),
                        new(0.02f, 0.24f),
                        new(0.036f, 0.22f),
                        new(0.02f, 0.2f),
                        new(0.03f, 0.15f),
                        new(0.075f, 0.11f),
                    ],
                    Sides
                );
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    for (var step = 0; step < 12; step++)
                        mesh.Tube(Handle(side, step / 12f), Handle(side, (step + 1.15f) / 12f), 0.01f, caps: false);
                }
                mesh.Color = Metalwork.Silver;
                mesh.Sphere(new(0, 0.612f, 0), 0.032f);

                // Traces a handle for t from 0 to 1. It starts at 0.118 out and 0.47 up, just
                // within the bowl's wall, bulges to about 0.17 at the middle, and returns at 0.073
                // out and 0.31 up. Both sine terms vanish at the ends, so changing the bulge
                // doesn't move the joints.
                static Vector3 Handle(float side, float t) =>
                    new(
                        side * (0.118f - 0.045f * t + 0.1f * MathF.Sin(t * MathF.PI) * (1 - 0.5f * t)),
                        0.47f - 0.16f * t + 0.035f * MathF.Sin(t * MathF.Tau),
                        0
                    );
            }
        );

    /// <summary>A low platform, 0.3 high and 9 wide, before a printed wall that faces +z. Its material names the cup.</summary>
    public static MeshRenderer Stage(SceneObject? parent)
    {
        var stage = new Mesh(mesh =>
        {
            // Hangs 0.02 in front of the wall box. At 9 by 3.6 it has the same 2.5:1 shape as the
            // 1280 by 512 picture.
            mesh.Panel(new(0, 2.1f, -1.6f), Vector3.Right * -4.5f, Vector3.Up * 1.8f, UvRect.Whole);
            // Gives the wall and platform a single spot of the picture, near its left edge and
            // clear of the stripes, so they take the ground colour.
            mesh.Uv = new(0.01f, 0.5f);
            mesh.Box(new(0, 1.95f, -1.72f), new(9.1f, 3.96f, 0.2f));
            // The platform's top is StageFloor, written here as a number; change both together.
            mesh.Box(new(0, 0.14f, 0), new(9, 0.28f, 3.2f));
            // This spot lies in the accent strip along the picture's top, so the trim follows the
            // material's accent. Thinning that strip below about 3 pixels would change the trim's
            // colour.
            mesh.Uv = new(0.5f, 0.005f);
            mesh.Box(new(0, 0.27f, 1.6f), new(9.04f, 0.06f, 0.06f));
        });
        return new SceneObject("Stage", parent).Add(new MeshRenderer(stage, OdiStage) { CastsShadow = true });
    }

    static void Plinth(MeshBuilder mesh, Color metal)
    {
        mesh.Color = Ebony;
        Vector2 top = new(0.085f, 0.11f),
            foot = new(0.105f, 0);
        mesh.Lathe([new(0, 0.11f), top, top, foot, foot, Vector2.Zero], Sides);
        mesh.Color = metal;
        // The metal band stands about 0.002 proud of the ebony cone, so it isn't buried in it.
        mesh.Lathe([new(0.093f, 0.075f), new(0.1f, 0.038f)], Sides);
    }

    static Material StageMaterial(string title, string headline, Color ground, Color accent) =>
        new()
        {
            Shading = Shading.Matte,
            Texture = new(
                1280,
                512,
                canvas =>
                {
                    canvas.Shade(0, 0, 1280, 512, ground.Darker(0.35f), ground, ground.Darker(0.2f));
                    canvas.Glow(640, 330, 620, 330, ground.Lighter(0.35f));
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        // Draws from the centre line outwards, mirrored when side is -1, so one
                        // pair of shapes makes both stripes. The canvas is restored after each
                        // pass, which keeps the text below unmirrored.
                        using var mirrored = canvas.At(640, 0, side, 1);
                        canvas.Shape("M560 0 H600 L470 512 H430 Z", accent);
                        canvas.Shape("M520 0 H532 L402 512 H390 Z", accent.WithAlpha(0.5f));
                    }
                    canvas.Fill(0, 0, 1280, 10, accent);
                    canvas.Write(title, 640, 58, 48, accent);
                    canvas.Write(headline, 640, 150, 132, Color.White);
                }
            ),
        };
}
