namespace Cricket.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose. An object may carry several.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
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

    /// <summary>The mesh to draw when one unit at the object's place covers this many pixels.</summary>
    public Mesh MeshFor(float pixelsPerUnit)
    {
        var chosen = Mesh;
        for (var i = 0; i < Details.Count && pixelsPerUnit < Details[i].BelowPixelsPerUnit; i++)
            chosen = Details[i].Mesh;
        return chosen;
    }
}

/// <summary>A cheaper mesh, used while one unit of length covers fewer pixels than given.</summary>
public readonly record struct MeshDetail(Mesh Mesh, float BelowPixelsPerUnit);
