namespace Cricket.Art.Figures;

enum FigureDetail
{
    /// <summary>A fielder in the distance, and most shadows.</summary>
    Far,

    /// <summary>The batsman as seen in play.</summary>
    Near,

    /// <summary>Cutscenes and the locker room.</summary>
    CloseUp,
}

/// <summary>The entries of a figure's palette.</summary>
enum Tint
{
    None,
    Skin,
    Hair,
    Shirt,
    Trim,
    Trousers,
    Gear,
    Pads,
}

/// <summary>Lofts the parts of a figure at one level of detail.</summary>
sealed class Sculptor(MeshBuilder mesh, FigureDetail detail)
{
    /// <summary>May move a point of a loft, and sets the pen's bones, shade and texture point for it.</summary>
    public delegate Vector3 Shaper(Vector3 point, float angle);

    public MeshBuilder Mesh => mesh;

    public bool IsFar => detail == FigureDetail.Far;

    public bool IsCloseUp => detail == FigureDetail.CloseUp;

    /// <summary>The value for this level of detail.</summary>
    public int By(int far, int near, int closeUp) =>
        IsFar ? far
        : IsCloseUp ? closeUp
        : near;

    public void Use(Tint tint, float gloss = 0) =>
        (mesh.Slot, mesh.Color, mesh.Gloss) = ((int)tint, Color.White, gloss);

    public void Use(uint colour, float gloss = 0) =>
        (mesh.Slot, mesh.Color, mesh.Gloss) = (0, Color.Hex(colour), gloss);

    /// <summary>Darkens a tinted surface where light would hardly reach it.</summary>
    public void Shade(float amount) => mesh.Color = Color.White.Darker(amount);

    public void Bind(Bone bone, BodySide side = BodySide.Left) =>
        mesh.Bones = BoneWeights.Single(Skeleton.Of(bone, side));

    /// <summary>Shares the next vertices between two bones, eased from the first at 0 to the second at 1.</summary>
    public void Bind(Bone first, Bone second, float t, BodySide side = BodySide.Left) =>
        mesh.Bones = BoneWeights.Blend(Skeleton.Of(first, side), Skeleton.Of(second, side), Scalar.SmoothStep(t));

    /// <summary>Shares the next vertices along three bones: the first at 0, the one that turns half as far at 1, the last at 2.</summary>
    public void Bind(Bone first, Bone halfway, Bone last, float share, BodySide side) =>
        mesh.Bones =
            share < 1
                ? BoneWeights.Blend(Skeleton.Of(first, side), Skeleton.Of(halfway, side), share)
                : BoneWeights.Blend(Skeleton.Of(halfway, side), Skeleton.Of(last, side), share - 1);

    /// <summary>Works in a bone's own space, where the shape of a right limb also makes the left.</summary>
    public MeshBuilder.TransformScope On(Bone bone, BodySide side) =>
        mesh.Within(Matrix4x4.CreateScale((int)side, 1, 1) * Skeleton.Bind[Skeleton.Of(bone, side)].Matrix);

    /// <summary>Skins a profile, all round or between two angles.</summary>
    public void Loft(
        Profile profile,
        int sides,
        Shaper? shape = null,
        float from = -180,
        float to = 180,
        float inflate = 0
    )
    {
        var first = mesh.VertexCount;
        var rings = Rings(profile).ToArray();
        foreach (var ring in rings)
        {
            for (var side = 0; side <= sides; side++)
            {
                var angle = float.Lerp(from, to, (float)side / sides);
                var point = profile.Point(ring, angle, inflate);
                mesh.Add(shape?.Invoke(point, angle) ?? point, Vector3.Up);
            }
        }
        mesh.Stitch(first, rings.Length, sides + 1);
        mesh.SmoothNormals(first);
    }

    /// <summary>Turns the normals of the vertices from an index on, so that two lofts that cut each other are lit as one.</summary>
    public void Relight(int firstVertex, Func<Vector3, Vector3, Vector3> normalAt)
    {
        foreach (ref var vertex in mesh.Vertices[firstVertex..])
            vertex.Normal = normalAt(vertex.Position, vertex.Normal).Normalized;
    }

    /// <summary>A thin rod along a curve whose parameter runs from 0 to 1.</summary>
    public void Wire(Func<float, Vector3> curve, int segments, float radius)
    {
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (curve((float)i / segments), curve((i + 1f) / segments));
            mesh.Tube(from, to + (to - from).Normalized * radius * 0.3f, radius, sides: By(3, 3, 5), caps: false);
        }
    }

    /// <summary>From 0 on a ridge to 1 in a fold. The coarser meshes lack the vertices to show them.</summary>
    public float Folds(float degrees) => IsCloseUp ? 0.5f + 0.5f * MathF.Sin(degrees * Scalar.DegToRad) : 0;

    /// <summary>A point moved towards the upright axis.</summary>
    public static Vector3 Inward(Vector3 point, float depth) => point - point.Flat.Normalized * depth;

    /// <summary>1 at a centre, falling smoothly to nothing a few widths away.</summary>
    public static float Bump(float value, float centre, float width) =>
        MathF.Exp(-(value - centre) * (value - centre) / (width * width));

    /// <summary>The cross-sections that this level of detail lofts through.</summary>
    public IEnumerable<CrossSection> Rings(Profile profile)
    {
        var last = profile.Sections.Count - 1;
        return detail switch
        {
            FigureDetail.Far => profile.Sections.Where((section, i) => section.Key || i == 0 || i == last),
            FigureDetail.CloseUp when last > 2 => Enumerable.Range(0, last * 2 + 1).Select(i => profile.At(i / 2f)),
            _ => profile.Sections,
        };
    }
}
