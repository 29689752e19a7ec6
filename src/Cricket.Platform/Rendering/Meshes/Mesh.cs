namespace Cricket.Platform.Rendering;

/// <summary>Triangles that are worked out only when first read, so a run without a window never pays for them.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    public MeshData Data => field ??= Build();

    MeshData Build()
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToData();
    }
}

public sealed record MeshData(Vertex[] Vertices, int[] Indices, Bounds Bounds)
{
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new((min + max) / 2, (max - min) / 2);
    }

    /// <summary>The box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z
        );
}
