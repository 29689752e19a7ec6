using System.Runtime.InteropServices;

namespace Cricket.Platform.Rendering;

/// <summary>
/// Gathers triangles. Like a pen, it has a colour, a finish, bones and a transform that apply to whatever is added
/// next. The front of a triangle is the side from which its corners run clockwise, where (b − a) × (c − a) points.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which colour of the material's palette tints the surface; 0 is none.</summary>
    public int Slot { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 (cloth) to 1 (lacquer).</summary>
    public float Gloss { get; set; }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>How much of the material's sway moves the vertex, from 0 to 1.</summary>
    public float Sway { get; set; }

    public BoneWeights Bones { get; set; }

    /// <summary>The texture coordinate of vertices that are given none.</summary>
    public Vector2 Uv { get; set; }

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public int VertexCount => vertices.Count;

    /// <summary>What has been added so far, for reshaping or recolouring in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Works in a local frame until the scope is disposed.</summary>
    public TransformScope Within(Matrix4x4 local)
    {
        var scope = new TransformScope(this, Transform);
        Transform = local * Transform;
        return scope;
    }

    public TransformScope At(Vector3 position, float yaw = 0) => At(position, Quaternion.Euler(0, yaw, 0));

    public TransformScope At(Vector3 position, Quaternion rotation) =>
        Within(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds a vertex and gives its index. Leave the normal out if <see cref="SmoothNormals"/> will follow.</summary>
    public int Add(Vector3 position, Vector3 normal = default, Vector2? uv = null)
    {
        vertices.Add(
            new Vertex
            {
                Position = Vector3.Transform(position, Transform),
                Normal = Vector3.TransformNormal(normal, normalTransform).Normalized,
                Uv = uv ?? Uv,
                Color = Byte4.From(Color),
                Bones = Bones,
                Finish = new((byte)Slot, Byte4.Unit(Gloss), Byte4.Unit(Glow), Byte4.Unit(Sway)),
            }
        );
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins vertices that were added row by row. Seen from the front, columns run right and rows run down.</summary>
    public void Stitch(int first, int rows, int columns, bool closed = false)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            var top = first + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(top + column, top + next, top + columns + next, top + columns + column);
            }
        }
    }

    /// <summary>Gives the vertices from an index on the mean normal of their faces. Vertices at one place share it, which hides seams.</summary>
    public void SmoothNormals(int firstVertex = 0)
    {
        var all = Vertices;
        Dictionary<(int, int, int), Vector3> sums = [];
        for (var i = indices.Count - 3; i >= 0; i -= 3)
        {
            if (indices[i] < firstVertex)
                continue;
            ReadOnlySpan<Vector3> corners =
            [
                all[indices[i]].Position,
                all[indices[i + 1]].Position,
                all[indices[i + 2]].Position,
            ];
            var face = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            foreach (var corner in corners)
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(corner), out _) += face;
        }
        foreach (ref var vertex in all[firstVertex..])
        {
            if (sums.TryGetValue(Place(vertex.Position), out var sum) && sum != Vector3.Zero)
                vertex.Normal = Vector3.Normalize(sum);
        }

        static (int, int, int) Place(Vector3 p) => (Snap(p.X), Snap(p.Y), Snap(p.Z));
        static int Snap(float value) => (int)MathF.Round(value * 10_000);
    }

    /// <summary>Copies, as they are, those triangles of another builder whose middle passes a test.</summary>
    public void AddFrom(MeshBuilder source, Func<Vector3, bool> keep)
    {
        var from = source.Vertices;
        Dictionary<int, int> copies = [];
        for (var i = 0; i < source.indices.Count; i += 3)
        {
            var corners = source.Indices.Slice(i, 3);
            if (!keep((from[corners[0]].Position + from[corners[1]].Position + from[corners[2]].Position) / 3))
                continue;
            foreach (var corner in corners)
            {
                if (copies.TryAdd(corner, vertices.Count))
                    vertices.Add(from[corner]);
                indices.Add(copies[corner]);
            }
        }
    }

    /// <summary>Empties the builder for reuse, keeping its memory.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public MeshData ToData() => new([.. vertices], [.. indices], Bounds.Around(Vertices));

    public readonly struct TransformScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Transform = outer;
    }
}
