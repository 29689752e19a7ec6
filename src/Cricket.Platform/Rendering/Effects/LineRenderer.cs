namespace Cricket.Platform.Rendering;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer(Material? material = null) : Ribbon(material ?? Plain)
{
    public List<Vector3> Points { get; } = [];

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => Points[index];
}
