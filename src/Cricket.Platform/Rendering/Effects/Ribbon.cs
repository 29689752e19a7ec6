namespace Cricket.Platform.Rendering;

/// <summary>A band through some points that always faces the viewer. Its texture runs along it from left to right.</summary>
public abstract class Ribbon(Material material) : EffectRenderer(material)
{
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>However far it is, its widest end covers this share of the picture's height.</summary>
    public float MinScreenWidth { get; set; }

    protected abstract int PointCount { get; }

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var count = PointCount;
        if (count < 2)
            return;

        var (first, eye) = (mesh.VertexCount, camera.Object.DrawPosition);
        var widest = MathF.Max(StartWidth, EndWidth);
        for (var i = 0; i < count; i++)
        {
            var (point, t) = (PointAt(i), (float)i / (count - 1));
            var along = PointAt(Math.Min(i + 1, count - 1)) - PointAt(Math.Max(i - 1, 0));
            var sight = point - eye;
            var enlarged = MathF.Max(1, MinScreenWidth * 2 * camera.HalfHeightAt(sight.Length()) / widest);
            var side = Vector3.Cross(along.Normalized, sight).Normalized;
            side *= float.Lerp(StartWidth, EndWidth, t) * enlarged / 2;
            mesh.Color = Color.Lerp(StartColor, EndColor, t);
            mesh.Add(point + side, Vector3.Up, new Vector2(t, 0));
            mesh.Add(point - side, Vector3.Up, new Vector2(t, 1));
        }
        mesh.Stitch(first, count, 2);
    }

    protected abstract Vector3 PointAt(int index);
}
