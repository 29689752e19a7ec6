/*
 * Builds the toss coin, a drinks bottle and the drinks trolley from simple shapes. Bottle and
 * DrinksTrolley share AddBottle for the bottle's shape and Place for the object and its Plastic
 * material, while the coin is made by Metalwork for its polish. Colours and gloss are set on the
 * mesh builder, so one material serves differently coloured parts.
 */
namespace Cricket.Art.Props;

/// <summary>Small things that the ceremonies and breaks need.</summary>
public static class FieldProps
{
    static readonly Material Plastic = new();

    /// <summary>Lies flat, heads up. Larger than life, so that it shows in the air.</summary>
    public static SceneObject Coin(SceneObject? parent) =>
        Metalwork.Place(
            "Coin",
            parent,
            mesh =>
            {
                const float Radius = 0.04f;
                const float Half = 0.003f;
                mesh.Color = Metalwork.Gold;
                mesh.Tube(Vector3.Up * -Half, Vector3.Up * Half, Radius, sides: 24);
                mesh.Color = Metalwork.Silver;
                // Flattened to 0.0054 at its middle, it rises 0.0024 out of each gold face as a
                // silver boss.
                mesh.Ellipsoid(Vector3.Zero, new(Radius * 0.68f, Half * 1.8f, Radius * 0.68f), 24);
            }
        );

    /// <summary>A drinks bottle, 0.24 tall, held at its middle.</summary>
    public static SceneObject Bottle(SceneObject? parent) =>
        Place("Bottle", parent, mesh => AddBottle(mesh, Theme.Sky));

    /// <summary>A cool box on wheels with bottles on its lid, about 0.9 tall.</summary>
    public static SceneObject DrinksTrolley(SceneObject? parent) =>
        Place(
            "Drinks trolley",
            parent,
            mesh =>
            {
                (mesh.Gloss, mesh.Color) = (0.5f, Theme.Blue);
                mesh.Box(new(0, 0.42f, 0), new(1, 0.56f, 0.56f));
                mesh.Color = Theme.Gold;
                mesh.Box(new(0, 0.44f, 0), new(1.01f, 0.1f, 0.57f));
                mesh.Color = Color.White;
                mesh.Box(new(0, 0.73f, 0), new(1.05f, 0.07f, 0.6f));
                mesh.Tube(new(0.75f, 0.98f, -0.22f), new(0.75f, 0.98f, 0.22f), 0.016f);
                foreach (var z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                {
                    mesh.Color = Color.White;
                    mesh.Tube(new(0.5f, 0.5f, z), new(0.75f, 0.98f, z), 0.014f);
                    mesh.Color = Theme.Midnight;
                    // Wheel centres are as high as their radius, 0.12, so they touch the ground.
                    // Scaling z keeps its sign, which puts each wheel's outer face at 0.33, beyond
                    // the body's side at 0.28.
                    foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
                        mesh.Tube(new(x, 0.12f, z * 1.2f), new(x, 0.12f, z * 1.5f), 0.12f, sides: 14);
                }

                Color[] flavours = [Theme.Sky, Color.Hex(0xFF8A1E), Color.Hex(0xB6E83A)];
                for (var i = 0; i < 8; i++)
                {
                    // Two rows of four: bottle 5 is at x -0.13, z 0.12, with flavour 2. The height
                    // of 0.885 sets a bottle's base, 0.12 below its middle, on the lid's top at
                    // 0.765.
                    using (mesh.At(new(-0.33f + i % 4 * 0.2f, 0.885f, i < 4 ? -0.12f : 0.12f)))
                        AddBottle(mesh, flavours[i % flavours.Length]);
                }
            }
        );

    /// <summary>
    /// Builds round the bottle's middle, from -0.12 to 0.12, so callers move it with the builder's
    /// At. It leaves its own gloss and white set, so later shapes must set theirs again.
    /// </summary>
    static void AddBottle(MeshBuilder mesh, Color drink)
    {
        (mesh.Gloss, mesh.Color) = (0.8f, drink);
        mesh.Lathe([new(0.015f, 0.095f), new(0.036f, 0.05f), new(0.032f, 0), new(0.036f, -0.11f), new(0, -0.12f)], 10);
        mesh.Color = Color.White;
        mesh.Tube(Vector3.Up * 0.09f, Vector3.Up * 0.12f, 0.018f);
        // The label is slightly wider than the bottle beneath it, which is at most about 0.034
        // here, so it shows as a band.
        mesh.Tube(Vector3.Up * -0.06f, Vector3.Zero, 0.0365f, sides: 10, caps: false);
    }

    static SceneObject Place(string name, SceneObject? parent, Action<MeshBuilder> build)
    {
        var prop = new SceneObject(name, parent);
        prop.Add(new MeshRenderer(new Mesh(build), Plastic) { CastsShadow = true });
        return prop;
    }
}
