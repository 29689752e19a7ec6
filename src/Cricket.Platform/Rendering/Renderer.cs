namespace Cricket.Platform.Rendering;

/// <summary>Something that cameras draw while it is enabled and its object is shown.</summary>
public abstract class Renderer(Material material) : Component
{
    static readonly List<Renderer> live = [];

    public static IReadOnlyList<Renderer> Live => live;

    public Material Material { get; set; } = material;

    /// <summary>Among see-through surfaces, and among those on the ground, the higher order is drawn on top.</summary>
    public new int Order { get; set; }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
