namespace Cricket.Platform.Rendering;

/// <summary>
/// How a surface looks: colour × palette slot × vertex colour × texture. A change shows on every renderer that shares
/// the material; copy it with <c>with</c> to change one alone.
/// </summary>
public sealed record Material
{
    public const int PaletteSize = 16;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The texture lies over the colour, which shows where it is clear, as a number is printed on a shirt.</summary>
    public bool TextureIsPrint { get; init; }

    /// <summary>Colours by <see cref="MeshBuilder.Slot"/>, so that one mesh can wear many kits. Entry 0 is not used.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Shifts the texture, for scrolling and for choosing from a sheet.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>How far vertices with full <see cref="MeshBuilder.Sway"/> swing, each at a pace of its own.</summary>
    public Vector3 Sway { get; set; }

    /// <summary>Whether distance pales a matte surface.</summary>
    public bool Hazy { get; init; } = true;

    public DrawStage Stage { get; init; }

    /// <summary>Walls that the surface lies wholly outside of, so that it need not be drawn where they hide it.</summary>
    public Enclosure? SeenOver { get; set; }
}

public enum Shading
{
    /// <summary>Sun, sky, rim light and highlights for every pixel: for what is seen close.</summary>
    Lit,

    /// <summary>Sun and sky for every vertex, with no highlights: for large things.</summary>
    Matte,

    Unlit,
}

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the texture is clear.</summary>
    Cutout,

    Alpha,

    Additive,
}

/// <summary>When a surface is drawn within its camera's picture.</summary>
public enum DrawStage
{
    /// <summary>Sorted by depth with everything else.</summary>
    Normal,

    /// <summary>Solid, but mostly hidden by other things, and so cheapest to draw after them.</summary>
    Backdrop,

    /// <summary>
    /// Lies on the ground plane and takes shadows. Such surfaces never flicker: the higher <see cref="Renderer.Order"/>
    /// is on top. A skinned one is pressed flat, and fades as it is lifted.
    /// </summary>
    Ground,

    /// <summary>Behind everything, however far the camera sees.</summary>
    Sky,

    /// <summary>Over everything, hidden or not.</summary>
    Overlay,
}
