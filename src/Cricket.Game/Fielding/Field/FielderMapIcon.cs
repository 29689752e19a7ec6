/*
 * Hangs a map icon on a fielder's own scene object, so that it moves with him. The constructor
 * builds a holder with a fixed rotation, and under it the tappable dot, the name label and a
 * selector ring that starts hidden. SetName stores the text and has the label texture painted
 * again through PaintName, while IsSelected keeps no flag of its own but reads and sets whether
 * the ring is active.
 */
using SkiaSharp;

namespace Cricket.Game.Fielding;

/// <summary>A fielder as the overhead view shows him: a dot with his name, which pulses while he is picked.</summary>
public sealed class FielderMapIcon
{
    const float Radius = 1.5f;
    const float TapRadius = 3;
    const int LabelWidth = 256,
        LabelHeight = 48;

    readonly SceneObject customFieldSelectorGO;
    readonly Texture label;
    string name = "";

    public FielderMapIcon(SceneObject fielder)
    {
        // The view looks down with the striker at the top.
        var holder = new SceneObject("Map", fielder) { Layer = Layers.Map, LocalPosition = Vector3.Up * 0.5f };
        holder.Add(new TransformLocker { lockRotation = new(0, 180, 0) });

        label = new(LabelWidth, LabelHeight, PaintName);
        var icon = new SceneObject(CustomFieldManager.IconCollider, holder);
        // The tap disc has twice the radius of the gold dot, which makes a small icon easier to
        // hit.
        icon.Add(new DiscCollider(TapRadius) { Layer = CollisionLayers.FieldEditor });
        icon.Add(new MeshRenderer(new(DrawDot), FieldMap.Ink()) { Order = 3 });
        icon.Add(new MeshRenderer(new(DrawLabel), FieldMap.Ink(label)) { Order = 2 });

        customFieldSelectorGO = new("Selector", holder, active: false);
        customFieldSelectorGO.Add(
            new TransformLocker
            {
                useScaleUpAnimation = true,
                maxScaleValue = 1.5f,
                animDurationInSeconds = 0.4f,
            }
        );
        customFieldSelectorGO.Add(
            new MeshRenderer(new(mesh => mesh.Disc(Vector3.Zero, Radius * 1.9f, Radius * 1.5f)), FieldMap.Ink())
            {
                Order = 4,
            }
        );
    }

    public bool IsSelected
    {
        get => customFieldSelectorGO.ActiveSelf;
        set => customFieldSelectorGO.SetActive(value);
    }

    public void SetName(string playerName)
    {
        // Keeps the last word, so "A B Smith" gives "Smith". Without a space LastIndexOf returns
        // -1, the slice starts at 0 and the whole name stays.
        name = playerName[(playerName.LastIndexOf(' ') + 1)..];
        label.Repaint();
    }

    static void DrawDot(MeshBuilder mesh)
    {
        mesh.Color = Theme.Navy;
        mesh.Disc(Vector3.Zero, Radius * 1.3f, Radius);
        mesh.Color = Theme.Gold;
        mesh.Disc(Vector3.Zero, Radius);
    }

    /// <summary>
    /// The panel is 22.4 by 4.2, the same 16 to 3 shape as the 256 by 48 texture, so the letters
    /// are not stretched. Change both together.
    /// </summary>
    static void DrawLabel(MeshBuilder mesh) =>
        mesh.Panel(new(0, 0, -4.2f), Vector3.Right * 11.2f, Vector3.Forward * 2.1f, UvRect.Whole);

    void PaintName(SKCanvas canvas)
    {
        using var font = Fonts.Create(Typeface.Bold, 34);
        using var outline = new SKPaint
        {
            Color = Theme.Navy,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 8,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { Color = Color.White, IsAntialias = true };
        // The outline goes first, so the white fill covers the half of the stroke that falls
        // inside the letters.
        foreach (var paint in (SKPaint[])[outline, fill])
            canvas.DrawText(name, LabelWidth / 2, LabelHeight * 0.74f, SKTextAlign.Center, font, paint);
    }
}
