namespace Cricket.Desktop;

/// <summary>The passes of one picture, in order. Solid things come first, so that what they hide is never shaded.</summary>
enum DrawPass
{
    Solid,
    Cutout,
    Backdrop,
    Sky,
    Ground,
    GroundMarks,
    Shadow,
    SeeThrough,
    Overlay,
}

/// <summary>One thing to draw. An effect has no mesh until it is drawn.</summary>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, Matrix4x4 Model, DrawPass Pass, float Distance);

/// <summary>One that throws a shadow in the picture, and how large it is seen there.</summary>
readonly record struct ShadowCaster(MeshRenderer Renderer, Matrix4x4 Model, float Distance, float PixelsPerUnit);

/// <summary>What one camera sees, at the detail it needs, in the order in which to draw it.</summary>
sealed class DrawList
{
    /// <summary>A shadow is only an outline, so a coarser mesh than its caster's will do.</summary>
    const float ShadowDetail = 0.35f;

    /// <summary>Under floodlights each caster throws four pale shadows, four times the work, whose outlines can be coarser still.</summary>
    const float FloodlitShadowDetail = 0.12f;

    /// <summary>How far a shadow can reach from under its caster, for each unit of the caster's height.</summary>
    const float ShadowReach = 1.5f;

    /// <summary>
    /// How many triangles the shadows nearest the camera may spend at their own detail. Every triangle is set up on the
    /// thread that draws, so a close group (a side celebrating a wicket) casting eleven fine shadows held up the whole
    /// frame; beyond this the rest take the floodlights' coarser outline, which at that size looks no different.
    /// </summary>
    const int FineShadowTriangles = 12_000;

    static readonly Comparison<DrawItem> inDrawingOrder = Compare;
    static readonly Comparison<ShadowCaster> nearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    readonly List<ShadowCaster> casters = [];

    public List<DrawItem> Items { get; } = [];

    /// <param name="severalShadows">Whether every caster throws a shadow from each of several floodlights.</param>
    public void Gather(Camera camera, in Frustum frustum, float pictureHeight, bool severalShadows)
    {
        Items.Clear();
        casters.Clear();
        var eye = camera.Object.DrawPosition;
        for (var i = 0; i < Renderer.Live.Count; i++)
        {
            var renderer = Renderer.Live[i];
            if ((renderer.Object.Layer & camera.Sees) == 0)
                continue;
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, camera, eye, frustum, pictureHeight);
            else
                Add(renderer, null, Matrix4x4.Identity, Vector3.Distance(eye, renderer.Object.Position));
        }
        AddShadows(severalShadows ? FloodlitShadowDetail : ShadowDetail);
        Items.Sort(inDrawingOrder);
    }

    void AddShadows(float detail)
    {
        casters.Sort(nearestFirst);
        var spent = 0;
        foreach (var (renderer, model, distance, pixelsPerUnit) in casters)
        {
            var mesh = renderer.ShadowMeshFor(pixelsPerUnit * detail);
            if (spent + mesh.Data.TriangleCount > FineShadowTriangles && detail > FloodlitShadowDetail)
                mesh = renderer.ShadowMeshFor(pixelsPerUnit * FloodlitShadowDetail);
            spent += mesh.Data.TriangleCount;
            Items.Add(new(renderer, mesh, model, DrawPass.Shadow, distance));
        }
    }

    static int Compare(DrawItem a, DrawItem b) =>
        a.Pass != b.Pass ? a.Pass - b.Pass
        : a.Renderer.Order != b.Renderer.Order ? a.Renderer.Order - b.Renderer.Order
        : a.Pass >= DrawPass.SeeThrough ? b.Distance.CompareTo(a.Distance)
        : a.Distance.CompareTo(b.Distance);

    static DrawPass PassOf(Renderer renderer) =>
        (renderer.Material.Stage, renderer.Material.Blend) switch
        {
            (DrawStage.Sky, _) => DrawPass.Sky,
            (DrawStage.Overlay, _) => DrawPass.Overlay,
            (DrawStage.Ground, Blend.Opaque) => DrawPass.Ground,
            (DrawStage.Ground, _) => DrawPass.GroundMarks,
            (_, Blend.Alpha or Blend.Additive) => DrawPass.SeeThrough,
            (DrawStage.Backdrop, _) => DrawPass.Backdrop,
            (_, Blend.Cutout) => DrawPass.Cutout,
            _ => DrawPass.Solid,
        };

    void AddMesh(MeshRenderer renderer, Camera camera, Vector3 eye, in Frustum frustum, float pictureHeight)
    {
        var model = renderer.Object.DrawMatrix;
        var bounds = renderer.Bounds.Transformed(model);
        var distance = Vector3.Distance(eye, bounds.Centre);
        var heightSeen = 2 * camera.HalfHeightAt(MathF.Max(distance, camera.Near));
        if (renderer.MinScreenSize * heightSeen / (2 * renderer.Bounds.Extents.Y) is var enlarged and > 1)
        {
            model = Matrix4x4.CreateScale(enlarged) * model;
            bounds = renderer.Bounds.Transformed(model);
        }

        var pixelsPerUnit = pictureHeight / heightSeen;
        if (!renderer.OnlyShadow && (renderer.Material.Stage == DrawStage.Sky || frustum.Touches(bounds)))
            Add(renderer, renderer.MeshFor(pixelsPerUnit), model, distance);
        if (renderer.CastsShadow && frustum.Touches(ShadowOf(bounds)))
            casters.Add(new(renderer, model, distance, pixelsPerUnit));
    }

    static Bounds ShadowOf(in Bounds caster)
    {
        var reach = (caster.Centre.Y + caster.Extents.Y) * ShadowReach;
        return new(caster.Centre.Flat, caster.Extents.Flat + new Vector3(reach, 0, reach));
    }

    void Add(Renderer renderer, Mesh? mesh, in Matrix4x4 model, float distance) =>
        Items.Add(new(renderer, mesh, model, PassOf(renderer), distance));
}
