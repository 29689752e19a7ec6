using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>The materials of one ground, and how they change with the hour and the teams.</summary>
sealed class GroundMaterials
{
    /// <summary>The sight screens for a white ball: a deep navy, dark enough to show the ball, that still reads as painted boards.</summary>
    public static readonly Color Blackout = Color.Hex(0x1D2C50);

    static readonly Material Matte = new() { Shading = Shading.Matte };
    static readonly Material Behind = Matte with { Stage = DrawStage.Backdrop };

    Supporters supporters = new("India", "Australia");

    public GroundMaterials(string groundName, Enclosure bowl)
    {
        foreach (var outside in (ReadOnlySpan<Material>)[Trees, Town, Landscape, Sky, Stars])
            outside.SeenOver = bowl;
        Signs.Texture = SignPictures.Sheet(groundName);
        Screen = new(groundName, () => supporters);
        Crowd.Texture = new(
            CrowdPictures.Width,
            CrowdPictures.Height,
            canvas => CrowdPictures.Paint(canvas, supporters.HomeColor, supporters.AwayColor)
        )
        {
            Repeats = true,
            Sharpening = 0.7f,
        };
        Flags.Texture = new(
            128,
            160,
            canvas =>
            {
                supporters.PaintFlag(canvas, home: true, SKRect.Create(0, 0, 128, 80));
                supporters.PaintFlag(canvas, home: false, SKRect.Create(0, 80, 128, 80));
            }
        );
    }

    public BigScreen Screen { get; }

    public Material Paint { get; } = Matte with { Stage = DrawStage.Ground, Hazy = false };

    public Material Pitch => field ??= Paint with { };

    public Material Grass => field ??= Paint with { Texture = Outfield.Blades };

    public Material Structure { get; } = Behind with { };

    public Material Signs { get; } = Matte with { };

    public Material Glazing { get; } = Matte with { };

    public Material SightScreens { get; } = Matte with { Color = Blackout };

    /// <summary>What every crowd card starts from. The cards have copies, so that each shows a frame of its own.</summary>
    public Material Crowd { get; } = Matte with { Blend = Blend.Cutout };

    readonly List<CrowdCard> crowdCards = [];

    public CrowdCard AddCrowdCard()
    {
        var card = new CrowdCard(Crowd with { });
        crowdCards.Add(card);
        return card;
    }

    public Material Flags { get; } = Matte with { DoubleSided = true, Sway = new(0.15f, 0.22f, 0.4f) };

    public Material Trees { get; } =
        Behind with
        {
            Blend = Blend.Cutout,
            DoubleSided = true,
            Texture = TreePictures.Sheet,
        };

    public Material Town { get; } = Behind with { };

    public Material Landscape { get; } = Behind with { };

    public Material Sky { get; } = new() { Shading = Shading.Unlit, Stage = DrawStage.Sky };

    public Material Stars { get; } = EffectRenderer.Plain with { Stage = DrawStage.Sky };

    public Material Glare { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Additive,
            Texture = new(128, 128, canvas => canvas.Compute(128, 128, SKRect.Create(128, 128), GlareAt)),
        };

    /// <summary>Glare that lies on the grass, over its stripes and under the shadows.</summary>
    public Material Spill => field ??= Glare with { Stage = DrawStage.Ground };

    /// <summary>The floodlights' bloom in the lens, which lies over everything in front of the lamps.</summary>
    public Material Bloom { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Additive,
            Stage = DrawStage.Overlay,
            Texture = new(128, 128, canvas => canvas.Compute(128, 128, SKRect.Create(128, 128), BloomAt)),
        };

    /// <summary>At night the floodlights are aimed at the field, so things are the darker the further they are from it.</summary>
    public void Light(Sky sky)
    {
        var night = sky.IsNight;
        Sky.Texture = sky.Picture();
        Glazing.Texture = WindowPictures.Boxes(night);
        Town.Texture = WindowPictures.Town(night);
        Crowd.Color = night ? Color.Hex(0xE4E0D8) : Color.White;
        foreach (var card in crowdCards)
            card.Material.Color = Crowd.Color;
        Structure.Color = night ? Color.Hex(0xB2B4BE) : Color.White;
        // The flags fly high over the stands, where they catch the lamps' light and stay in their colours.
        Flags.Color = night ? new(1.7f, 1.7f, 1.7f) : Color.White;
        Trees.Color = night ? Color.Hex(0x4C5878) : Color.White;
        Landscape.Color = night ? Color.Hex(0x2C3558) : Color.White;
    }

    public void Support(Supporters teams)
    {
        supporters = teams;
        foreach (var material in (ReadOnlySpan<Material>)[Screen.Material, Crowd, Flags])
            material.Texture?.Repaint();
    }

    /// <summary>A blinding middle with a long soft tail, as an over-exposed light spreads in a lens, fading to nothing at the edge.</summary>
    static Color BloomAt(int x, int y)
    {
        var r = Scalar.Clamp01(new Vector2(x - 63.5f, y - 63.5f).Length() / 63);
        var spread = (1 / (1 + 10 * r * r) - 1 / 11f) / (1 - 1 / 11f);
        return Color.White.WithAlpha(Scalar.Clamp01(1.3f * spread) * (1 - r * r));
    }

    static Color GlareAt(int x, int y) =>
        Color.White.WithAlpha(
            1.5f * MathF.Pow(Scalar.Clamp01(1 - new Vector2(x - 63.5f, y - 63.5f).Length() / 63), 2.4f)
        );
}
