namespace Cricket.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose. An object may carry several.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    /// <summary>The share by which an object must grow past a threshold before it gets the finer mesh back.</summary>
    const float Hysteresis = 0.1f;

    /// <summary>How many of <see cref="Details"/> were passed the last time, for the picture and for the shadow.</summary>
    int detail,
        shadowDetail;

    /// <summary>The mesh in full detail.</summary>
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Cheaper meshes for when the object is small on screen, from the finest to the coarsest.</summary>
    public IReadOnlyList<MeshDetail> Details { get; set; } = [];

    /// <summary>Throws a shadow on the ground plane, y = 0.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The mesh itself is not drawn: it is a cheap stand-in that throws another's shadow.</summary>
    public bool OnlyShadow { get; init; }

    /// <summary>Enlarges the mesh so that it never covers less than this share of the picture's height, as a far ball must.</summary>
    public float MinScreenSize { get; set; }

    /// <summary>In the object's own space.</summary>
    public virtual Bounds Bounds => Mesh.Data.Bounds;

    /// <summary>
    /// The mesh to draw when one unit at the object's place covers this many pixels. A finer mesh comes back only once
    /// the object is a little larger than where it gave way, so one held at a threshold does not flicker between two.
    /// </summary>
    public Mesh MeshFor(float pixelsPerUnit) => Pick(pixelsPerUnit, ref detail);

    /// <summary>The same for its shadow, which is drawn at a size of its own.</summary>
    public Mesh ShadowMeshFor(float pixelsPerUnit) => Pick(pixelsPerUnit, ref shadowDetail);

    Mesh Pick(float pixelsPerUnit, ref int level)
    {
        var coarser = 0;
        while (
            coarser < Details.Count
            && pixelsPerUnit < Details[coarser].BelowPixelsPerUnit * (coarser < level ? 1 + Hysteresis : 1)
        )
            coarser++;
        level = coarser;
        return coarser == 0 ? Mesh : Details[coarser - 1].Mesh;
    }
}

/// <summary>A cheaper mesh, used while one unit of length covers fewer pixels than given.</summary>
public readonly record struct MeshDetail(Mesh Mesh, float BelowPixelsPerUnit);
