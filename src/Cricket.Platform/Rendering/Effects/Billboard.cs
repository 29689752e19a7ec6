namespace Cricket.Platform.Rendering;

/// <summary>A picture centred on its object that always faces the viewer.</summary>
public sealed class Billboard(Material material, Vector2 size) : EffectRenderer(material)
{
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public UvRect Picture { get; set; } = UvRect.Whole;

    /// <summary>However far it is, it covers this share of the picture's height.</summary>
    public float MinScreenSize { get; set; }

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var (centre, eye) = (Object.DrawPosition, camera.Object);
        var smallest = MinScreenSize * 2 * camera.HalfHeightAt(Vector3.Distance(centre, eye.Position));
        var half = Size / 2 * MathF.Max(1, smallest / Size.Y);
        mesh.Color = Color;
        mesh.Panel(centre, eye.Right * half.X, eye.Up * half.Y, Picture);
    }
}
