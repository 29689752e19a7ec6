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

/// <summary>What one camera sees, at the detail it needs, in the order in which to draw it.</summary>
sealed class DrawList
{
    /// <summary>A shadow is only an outline, so a coarser mesh than its caster's will do.</summary>
    const float ShadowDetail = 0.35f;

    /// <summary>Under floodlights each caster throws four pale shadows, four times the work, whose outlines can be coarser still.</summary>
    const float FloodlitShadowDetail = 0.12f;

    /// <summary>How far a shadow can reach from under its caster, for each unit of the caster's height.</summary>
    const float ShadowReach = 1.5f;

    static readonly Comparison<DrawItem> inDrawingOrder = Compare;

    public List<DrawItem> Items { get; } = [];

    /// <param name="severalShadows">Whether every caster throws a shadow from each of several floodlights.</param>
    public void Gather(Camera camera, in Frustum frustum, float pictureHeight, bool severalShadows)
    {
        Items.Clear();
        var shadowDetail = severalShadows ? FloodlitShadowDetail : ShadowDetail;
        var eye = camera.Object.DrawPosition;
        for (var i = 0; i < Renderer.Live.Count; i++)
        {
            var renderer = Renderer.Live[i];
            if ((renderer.Object.Layer & camera.Sees) == 0)
                continue;
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, camera, eye, frustum, pictureHeight, shadowDetail);
            else
                Add(renderer, null, Matrix4x4.Identity, Vector3.Distance(eye, renderer.Object.Position));
        }
        Items.Sort(inDrawingOrder);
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

    void AddMesh(
        MeshRenderer renderer,
        Camera camera,
        Vector3 eye,
        in Frustum frustum,
        float pictureHeight,
        float shadowDetail
    )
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
            Items.Add(
                new(renderer, renderer.ShadowMeshFor(pixelsPerUnit * shadowDetail), model, DrawPass.Shadow, distance)
            );
    }

    static Bounds ShadowOf(in Bounds caster)
    {
        var reach = (caster.Centre.Y + caster.Extents.Y) * ShadowReach;
        return new(caster.Centre.Flat, caster.Extents.Flat + new Vector3(reach, 0, reach));
    }

    void Add(Renderer renderer, Mesh? mesh, in Matrix4x4 model, float distance) =>
        Items.Add(new(renderer, mesh, model, PassOf(renderer), distance));
}
