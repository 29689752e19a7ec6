namespace Cricket.Platform.Ui;

/// <summary>The usual heights of canvases. Add to one to lie just above it.</summary>
public static class UiLayer
{
    public const int Hud = 100;
    public const int Fade = 200;
    public const int Screens = 300;
    public const int TopBar = 400;
    public const int Popups = 500;
    public const int Overlays = 600;
    public const int Adverts = 700;
    public const int Menus = 800;
}

/// <summary>
/// The root of a tree of widgets, as large as the window. It is never smaller than 1280 × 720 units: a window of
/// another shape gets more units along one side. Of canvases on one layer, the one made last lies uppermost.
/// </summary>
public class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    static readonly List<Canvas> shown = [];
    static int madeSoFar;

    readonly int serial = ++madeSoFar;
    float textFloor;

    static Canvas() => UiInput.Attach();

    public Canvas(int layer, params ReadOnlySpan<Widget> children)
        : base(children)
    {
        Name = "Canvas";
        SortingLayer = layer;
        Enlist();
    }

    /// <summary>From the lowest to the uppermost.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Strips along the window's edges that the game's canvases leave to advertising banners.</summary>
    public static Edges Reserved { get; set; }

    public static float PixelsPerUnit =>
        MathF.Min(Display.Width / (DesignSize.X + Reserved.Size.X), Display.Height / (DesignSize.Y + Reserved.Size.Y));

    /// <summary>The window in canvas units.</summary>
    public static Vector2 WindowSize => new Vector2(Display.Width, Display.Height) / PixelsPerUnit;

    public int SortingLayer { get; }

    /// <summary>From the game's screen pixels, whose y grows upward, to canvas units.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, Display.Height - pixel.Y) / PixelsPerUnit;

    /// <summary>The uppermost widget that stops the pointer at a point in canvas units.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].UpdateLayout();
            if (shown[i].Hit(point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void UpdateLayout()
    {
        if (textFloor != TextBlock.Floor)
        {
            textFloor = TextBlock.Floor;
            Remeasure(this);
        }
        Place(new Rect(Vector2.Zero, WindowSize).Shrink(SortingLayer == UiLayer.Adverts ? default : Reserved));
    }

    // Labels keep their measurements, and a window of another size may raise the size that those were taken at.
    static void Remeasure(SceneObject tree)
    {
        if (tree is Label label)
            label.Remeasure();
        foreach (var child in tree.Children)
            Remeasure(child);
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        if (ActiveInHierarchy)
            Enlist();
        else
            shown.Remove(this);
    }

    void Enlist()
    {
        shown.Add(this);
        shown.Sort(static (a, b) => (a.SortingLayer, a.serial).CompareTo((b.SortingLayer, b.serial)));
        Repaint();
    }
}
