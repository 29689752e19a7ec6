namespace Cricket.Art.Props;

/// <summary>Polished things. Bands of light and dark are worked into their colours, standing in for reflections.</summary>
static class Metalwork
{
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Silver = Color.Hex(0xE4EAF4);

    static readonly Material Polish = new() { DoubleSided = true };

    public static SceneObject Place(string name, SceneObject? parent, Action<MeshBuilder> build)
    {
        var shape = new Mesh(mesh =>
        {
            (mesh.Gloss, mesh.Glow) = (1, 0.35f);
            build(mesh);
            foreach (ref var vertex in mesh.Vertices)
                Burnish(ref vertex);
        });
        var piece = new SceneObject(name, parent);
        piece.Add(new MeshRenderer(shape, Polish) { CastsShadow = true });
        return piece;
    }

    static void Burnish(ref Vertex vertex)
    {
        var (n, c) = (vertex.Normal, vertex.Color);
        var sheen = 0.78f + 0.22f * MathF.Sin(n.X * 6 + n.Y * 4 + 1);

        // Blue fades fastest, so the dark of gold is amber, not olive.
        vertex.Color = new(
            (byte)(c.X * sheen),
            (byte)(c.Y * sheen * Warmth(0.4f)),
            (byte)(c.Z * sheen * Warmth(1)),
            c.W
        );

        float Warmth(float share) => c.X > c.Z ? float.Lerp(1, sheen, share) : 1;
    }
}
