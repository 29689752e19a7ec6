namespace Cricket.Platform.Rendering;

/// <summary>A posed skeleton. It is asked only when a mesh on it is in view, and may be asked several times in a frame.</summary>
public interface ISkin
{
    /// <summary>As many matrices as the skinning shader holds.</summary>
    const int MaxBones = 36;

    /// <summary>For each bone, the matrix that carries a vertex from the bind pose to its place in the object's space.</summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices { get; }
}

/// <summary>Draws a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public SkinnedMeshRenderer(Mesh mesh, Material material, ISkin skin)
        : base(mesh, material)
    {
        Skin = skin;
        CastsShadow = true;
    }

    public ISkin Skin { get; set; }

    /// <summary>A box that holds every pose, so that what is out of view need not be posed.</summary>
    public Bounds Reach { get; set; } = new(new Vector3(0, 1.4f, 0), new Vector3(2.5f, 1.6f, 2.5f));

    public override Bounds Bounds => Reach;
}
