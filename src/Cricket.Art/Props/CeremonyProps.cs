/*
 * Builds the coin, microphone, award, plinth and flag for a match's ceremonies. Each public method
 * hangs a new object on the given parent and returns it, except Flag, which returns the animator
 * on its pole. Place gives the plain props their mesh and the shared Paint material, while the
 * coin and award go through Metalwork, which burnishes their vertex colours. Builder settings such
 * as Color hold for the shapes added after them, so the order of steps inside a build matters.
 */
using SkiaSharp;

namespace Cricket.Art.Props;

/// <summary>What dresses the toss, the walk-out and the presentations.</summary>
public static class CeremonyProps
{
    /// <summary>
    /// The top of the plinth's gold rim is exactly this high, so a cup placed at this height rests
    /// on it.
    /// </summary>
    public const float PlinthHeight = 1;

    /// <summary>
    /// Has to match the Radius inside FieldProps.Coin, which is a separate constant; the face
    /// panels are sized from this one.
    /// </summary>
    const float CoinRadius = 0.04f;
    const float PoleHeight = 3.4f;
    const float SwingSeconds = 1.6f;

    static readonly Material Paint = new();

    /// <summary>A coin with both its faces, lying heads up.</summary>
    public static SceneObject TossCoin(SceneObject parent)
    {
        var coin = FieldProps.Coin(parent);
        AddFace(Pictures.CoinHeads, up: 1);
        AddFace(Pictures.CoinTails, up: -1);
        return coin;

        void AddFace(Sprite face, float up) =>
            coin.Add(
                new MeshRenderer(
                    new(mesh =>
                    {
                        mesh.Glow = 0.5f;
                        // Flipping this axis along with the side turns the tails panel to face
                        // down; without it, tails would face into the coin. The panels lie 0.006
                        // from the centre, just clear of the coin's silver bulge, which reaches
                        // 0.0054.
                        Vector3 right = new(-CoinRadius * up * 1.1f, 0, 0);
                        mesh.Panel(Vector3.Up * up * 0.006f, right, Vector3.Forward * -CoinRadius * 1.1f, UvRect.Whole);
                    }),
                    new() { Blend = Blend.Cutout, Texture = new(256, 256, canvas => Draw(canvas, face, 256, 256)) }
                )
            );
    }

    /// <summary>Held at its object, with its head towards +z.</summary>
    public static SceneObject Microphone(SceneObject parent) =>
        Place(
            "Microphone",
            parent,
            mesh =>
            {
                mesh.Color = Theme.Midnight;
                mesh.Tube(Vector3.Forward * -0.08f, Vector3.Forward * 0.1f, 0.015f);
                mesh.Sphere(Vector3.Forward * 0.15f, 0.032f, 10);
                mesh.Color = Theme.Gold;
                mesh.Box(Vector3.Forward * 0.09f, new(0.058f, 0.058f, 0.045f));
            }
        );

    /// <summary>The man of the match's prize: a gold ball on a column, to be held by its waist.</summary>
    public static SceneObject Award(SceneObject parent) =>
        Metalwork.Place(
            "Award",
            parent,
            mesh =>
            {
                mesh.Color = Theme.Midnight;
                mesh.Box(new(0, 0.15f, 0), new(0.2f, 0.12f, 0.13f));
                mesh.Color = Metalwork.Silver;
                // Points are radius and height, from the top down. The waist is at 0.3, the
                // column's foot meets the box's top at 0.21, and its open top at 0.38 is hidden in
                // the ball, which reaches down to 0.355.
                mesh.Lathe([new(0.05f, 0.38f), new(0.018f, 0.3f), new(0.05f, 0.21f)], 20);
                mesh.Color = Metalwork.Gold;
                mesh.Sphere(new(0, 0.43f, 0), 0.075f, 20);
            }
        );

    /// <summary>A pedestal for a cup, with the cup's picture and name on its +z side.</summary>
    public static SceneObject Plinth(SceneObject parent, Sprite cup, string title, Color colour)
    {
        var plinth = Place(
            "Plinth",
            parent,
            mesh =>
            {
                (mesh.Gloss, mesh.Color) = (0.4f, colour);
                // The body runs from 0.01 to 0.99, so its ends stay inside the foot and rim and
                // never share a plane with them.
                mesh.Box(new(0, PlinthHeight / 2, 0), new(0.6f, PlinthHeight - 0.02f, 0.6f));
                mesh.Color = Theme.Gold;
                mesh.Box(new(0, PlinthHeight - 0.015f, 0), new(0.66f, 0.03f, 0.66f));
                mesh.Box(new(0, 0.03f, 0), new(0.7f, 0.06f, 0.7f));
            }
        );
        var front = new Mesh(mesh =>
        {
            mesh.Glow = 0.5f;
            // Stands 0.004 in front of the body's face at 0.3, so the two don't flicker. It
            // measures 0.54 by 0.72, the same 3:4 shape as the 384 by 512 picture, which keeps the
            // print unstretched.
            mesh.Panel(new(0, 0.58f, 0.304f), Vector3.Right * -0.27f, Vector3.Up * 0.36f, UvRect.Whole);
        });
        var print = new Texture(
            384,
            512,
            canvas =>
            {
                canvas.Write(title, 192, 50, 48, Color.White);
                cup.Draw(canvas, new Rect(32, 110, 320, 380));
            }
        );
        plinth.Add(new MeshRenderer(front, new() { Blend = Blend.Cutout, Texture = print }));
        return plinth;
    }

    /// <summary>A team's flag on a pole. Its animator, which is off at first, swings it in the wind.</summary>
    public static Animator Flag(SceneObject parent, string team)
    {
        var pole = Place(
            "Flag",
            parent,
            mesh =>
            {
                mesh.Tube(Vector3.Zero, Vector3.Up * PoleHeight, 0.022f);
                mesh.Color = Theme.Gold;
                mesh.Sphere(Vector3.Up * PoleHeight, 0.05f, 8);
            }
        );
        // A child at the pole's own origin, so that turning it about y swings the cloth round the
        // pole like a hinge.
        var cloth = new SceneObject("Cloth", pole);
        var picture = new Texture(256, 160, canvas => PaintFlag(canvas, team));
        cloth.Add(
            new MeshRenderer(
                new(Cloth),
                new()
                {
                    DoubleSided = true,
                    Texture = picture,
                    Sway = new(0.02f, 0.04f, 0.1f),
                }
            )
            {
                CastsShadow = true,
            }
        );
        // One full sine wave fills the clip: 22 degrees at 0.4 s, -22 at 1.2 s and 0 again at 1.6
        // s, so the loop joins without a jump.
        var swing = new AnimationClip("Swing", SwingSeconds)
        {
            Loops = true,
            Apply = time =>
                cloth.LocalRotation = Quaternion.Euler(0, 22 * MathF.Sin(time / SwingSeconds * MathF.Tau), 0),
        };
        return pole.Add(new Animator(swing) { Enabled = false });
    }

    static void Cloth(MeshBuilder mesh)
    {
        const int Strips = 8;
        mesh.Glow = 0.35f;
        for (var strip = 0; strip <= Strips; strip++)
        {
            // Runs from 0 at the pole to 1 at the free edge. As the sway weight it keeps the hoist
            // fixed to the pole while the far end moves most; the droop grows with its square,
            // reaching 0.14.
            var along = mesh.Sway = (float)strip / Strips;
            var top = new Vector3(
                -1.5f * along,
                PoleHeight - 0.08f - 0.14f * along * along,
                0.09f * MathF.Sin(along * 8)
            );
            mesh.Add(top, uv: new(along, 0));
            mesh.Add(top - Vector3.Up * 0.95f, uv: new(along, 1));
        }
        // Joins the nine columns of two vertices added above, top before bottom. The normals are
        // smoothed afterwards, since they depend on the joined faces.
        mesh.Stitch(0, Strips + 1, 2);
        mesh.SmoothNormals();
    }

    /// <summary>
    /// The team is given for both sides, so asking for the home flag gives this team's. The
    /// rectangle must match the texture size in Flag.
    /// </summary>
    static void PaintFlag(SKCanvas canvas, string team) =>
        new Supporters(team, team).PaintFlag(canvas, home: true, SKRect.Create(256, 160));

    static void Draw(SKCanvas canvas, Sprite sprite, int width, int height) =>
        sprite.Draw(canvas, new Rect(0, 0, width, height));

    static SceneObject Place(string name, SceneObject parent, Action<MeshBuilder> build)
    {
        var prop = new SceneObject(name, parent);
        prop.Add(new MeshRenderer(new Mesh(build), Paint) { CastsShadow = true });
        return prop;
    }
}
