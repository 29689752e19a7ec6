using SkiaSharp;

namespace Cricket.Art.Props;

/// <summary>The aids drawn on the turf. Each is a new child of the given object, on the guides' layer.</summary>
public static class Markers
{
    const int Size = 256;
    const float Middle = Size / 2f;
    const int OverGroundPaint = 20;

    static readonly Color Outline = Theme.Midnight.WithAlpha(0.4f);
    static readonly Texture TargetPicture = new(Size, Size, PaintTarget);
    static readonly Texture RingPicture = new(Size, Size, PaintRing);
    static readonly Texture ChevronsPicture = new(Size / 2, Size * 2, PaintChevrons);

    /// <summary>Where the delivery will pitch. It is long, since it is seen from very low.</summary>
    public static SceneObject PitchSpot(SceneObject? parent) =>
        Flat("Pitch spot", parent, TargetPicture, Color.Hex(0x0A84FF), new(0.55f, 1.5f));

    /// <summary>Points down at the pitch spot from above it, while the spot can be moved.</summary>
    public static SceneObject PitchPointer(SceneObject? parent)
    {
        var pointer = new SceneObject("Pitch pointer", parent) { Layer = Layers.Guides };
        var shape = new Mesh(mesh =>
        {
            (mesh.Color, mesh.Gloss, mesh.Glow) = (Theme.Gold, 0.7f, 0.45f);
            Vector2 top = new(0.035f, 0.5f),
                neck = new(0.035f, 0.33f),
                barb = new(0.09f, 0.33f);
            mesh.Lathe([new(0, 0.5f), top, top, neck, neck, barb, barb, new(0, 0.16f)]);
        });
        pointer.Add(new MeshRenderer(shape, new Material()));
        pointer.Add(new Bobbing { Height = 0.05f });
        return pointer;
    }

    /// <summary>The way the stroke is aimed: a row of chevrons that runs from its object along +z.</summary>
    public static SceneObject ShotArrow(SceneObject? parent, float length = 3) =>
        Flat("Shot arrow", parent, ChevronsPicture, Theme.Gold, new(length / 4, length), ahead: 0.4f + length / 2);

    /// <summary>Where a lofted ball will come down; one unit across.</summary>
    public static SceneObject Landing(SceneObject? parent) =>
        Flat("Landing", parent, TargetPicture, Theme.Gold, new(1));

    /// <summary>An upright ring for the hit ball, to be kept facing the camera. It never gets too small to find.</summary>
    public static SceneObject Halo(SceneObject parent)
    {
        const float radius = 0.2f;
        var halo = new SceneObject("Halo", parent) { Layer = Layers.Guides };
        var mesh = new Mesh(m => m.Panel(Vector3.Zero, Vector3.Right * radius, Vector3.Up * radius, UvRect.Whole));
        var material = EffectRenderer.Plain with { Texture = RingPicture, Color = Theme.Gold, DoubleSided = true };
        halo.Add(new MeshRenderer(mesh, material) { MinScreenSize = 0.045f });
        return halo;
    }

    static SceneObject Flat(
        string name,
        SceneObject? parent,
        Texture picture,
        Color color,
        Vector2 size,
        float ahead = 0
    )
    {
        var marker = new SceneObject(name, parent) { Layer = Layers.Guides };
        var mesh = new Mesh(m =>
            m.Panel(Vector3.Forward * ahead, Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2, UvRect.Whole)
        );
        var material = EffectRenderer.Plain with { Texture = picture, Color = color, Stage = DrawStage.Ground };
        marker.Add(new MeshRenderer(mesh, material) { Order = OverGroundPaint });
        return marker;
    }

    static void PaintTarget(SKCanvas canvas)
    {
        PaintRing(canvas);
        canvas.Oval(Middle, Middle, 40, 40, Outline);
        canvas.Oval(Middle, Middle, 33, 33, Color.White);
    }

    static void PaintRing(SKCanvas canvas)
    {
        canvas.Oval(Middle, Middle, 104, 104, Color.White.WithAlpha(0.25f));
        canvas.Ring(Middle, Middle, 104, 38, Outline);
        canvas.Ring(Middle, Middle, 104, 26, Color.White);
    }

    static void PaintChevrons(SKCanvas canvas)
    {
        const int Count = 5;
        for (var i = 0; i < Count; i++)
        {
            using var frame = canvas.At(64, 10 + i * 96, 1 - i * 0.09f);
            var strength = 1 - i * 0.14f;
            canvas.Shape("M0 -8 L60 58 V122 L0 60 L-60 122 V58 Z", Outline.WithAlpha(Outline.A * strength));
            canvas.Shape("M0 0 L55 60 V110 L0 52 L-55 110 V60 Z", Color.White.WithAlpha(strength));
        }
    }

    sealed class Bobbing : Component
    {
        const float RadiansASecond = 6;

        public float Height { get; init; }

        protected override void LateUpdate() =>
            Object.LocalPosition = Object.LocalPosition with
            {
                Y = Height * (float)Math.Sin(Time.AmbientNow * RadiansASecond),
            };
    }
}
