namespace Cricket.Art.Props;

/// <summary>Paper effects. Each is made hidden, and plays from its start whenever it is shown.</summary>
public static class Confetti
{
    static readonly Color[] Colours =
    [
        Color.Hex(0xFFC531),
        Color.White,
        Color.Hex(0xE5484D),
        Color.Hex(0x3D8BFF),
        Color.Hex(0xFF7AC8),
    ];

    /// <summary>Two cannons, some way apart, that fire up and inwards over whoever is between them.</summary>
    public static SceneObject Cannons(string name, SceneObject? parent, float apart)
    {
        var effect = new SceneObject(name, parent, active: false);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var muzzle = new SceneObject("Cannon", effect) { LocalPosition = new(side * apart / 2, 0.3f, 0) };
            muzzle.Add(
                new Particles
                {
                    Count = 220,
                    Lifetime = 3,
                    Loops = true,
                    Velocity = new(-side * apart * 0.6f, 9, 0),
                    Scatter = 3.2f,
                    Gravity = 3.2f,
                    Drag = 2.2f,
                    Size = new(0.075f, 0.045f),
                    Tumble = 520,
                    Colors = Colours,
                }
            );
        }
        return effect;
    }
}
