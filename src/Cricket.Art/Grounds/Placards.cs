namespace Cricket.Art.Grounds;

/// <summary>The cards that the crowd holds up. There are two kinds, each a coloured backing with a white picture that its material tints.</summary>
public sealed class Placards
{
    public Texture Four { get; } = Lettered("4", 120);

    public Texture Six { get; } = Lettered("6", 120);

    public Texture Out { get; } = Lettered("OUT", 80);

    public Material FourBacking { get; } = Card(Theme.Red);

    public Material SixBacking { get; } = Card(Theme.Gold);

    public Material FourPicture => field ??= Card(Color.White) with { Blend = Blend.Alpha, Texture = Four };

    public Material SixPicture => field ??= Card(Color.Black) with { Blend = Blend.Alpha, Texture = Six };

    static Material Card(Color color) => new() { Color = color, Shading = Shading.Matte };

    static Texture Lettered(string text, float size) =>
        new(128, 128, canvas => canvas.Write(text, 62, 64, size, Color.White, maxWidth: 112));
}
