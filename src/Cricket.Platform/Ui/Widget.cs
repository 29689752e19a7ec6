namespace Cricket.Platform.Ui;

/// <summary>
/// A box in the interface, in canvas units with y down. It is a scene object, so showing, hiding, components and the
/// order of children work as everywhere else; the 3D pose means nothing to it. Unless a subclass says otherwise, its
/// children lie on top of one another, each filling it or placed by its alignment.
/// </summary>
public abstract partial class Widget : SceneObject
{
    protected Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    /// <summary>The plate behind the content. A widget with one stops the pointer.</summary>
    public Plate? Background
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Applies to everything inside as well.</summary>
    public float Opacity
    {
        get;
        set => Restyle(ref field, Scalar.Clamp01(value));
    } = 1;

    /// <summary>Moves the widget from where the layout put it, without disturbing its neighbours.</summary>
    public Vector2 Offset
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>About the centre, without disturbing the neighbours.</summary>
    public float Scale
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Angle
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Lies above its siblings whatever its place among them.</summary>
    public bool Raised
    {
        get;
        set => Restyle(ref field, value);
    }

    public bool ClipsChildren
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The pointer goes through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The canvas this is drawn on, if it has been put on one.</summary>
    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>Where the widget is on its canvas. Only a shown widget is laid out.</summary>
    public Rect Bounds => BoundsOf(null);

    /// <summary>Where the widget is in the window, in pixels from the top left corner.</summary>
    public Rect PixelBounds => Bounds.Transform(Matrix3x2.CreateScale(Canvas.PixelsPerUnit));

    /// <summary>The part of <see cref="Bounds"/> that no scroll view or window edge cuts off.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var visible = Bounds.Intersect(new(Vector2.Zero, Canvas.WindowSize));
            for (var outer = Container; outer is not null; outer = outer.Container)
            {
                if (outer.ClipsChildren)
                    visible = visible.Intersect(outer.Bounds);
            }
            return visible;
        }
    }

    /// <summary>The widget that lays this one out. A canvas has none, wherever it hangs.</summary>
    public Widget? Container => this is Canvas ? null : Parent as Widget;

    protected virtual bool StopsPointer => Background is not null;

    Matrix3x2 ToContainer
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Frame.Position + Offset);
            if (Scale == 1 && Angle == 0)
                return move;
            var center = Frame.Size / 2;
            return Matrix3x2.CreateScale(Scale, center)
                * Matrix3x2.CreateRotation(Angle * Scalar.DegToRad, center)
                * move;
        }
    }

    Matrix3x2 ToCanvas => Container is { } outer ? ToContainer * outer.ToCanvas : ToContainer;

    /// <summary>Makes a widget the last child of this one, and returns that widget.</summary>
    public T Append<T>(T child)
        where T : Widget
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>This widget and the shown ones inside it, in the order of the tree.</summary>
    public IEnumerable<Widget> ShownWidgets() =>
        Enumerable.Range(0, Children.Count).SelectMany(index => ShownChild(index)?.ShownWidgets() ?? []).Prepend(this);

    /// <summary>A point of the canvas, measured from this widget's own top left corner.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>How much larger than in its own units this widget is drawn on the canvas, after every scaled container.</summary>
    public float DrawnScale
    {
        get
        {
            Canvas?.UpdateLayout();
            var toCanvas = ToCanvas;
            return new Vector2(toCanvas.M11, toCanvas.M12).Length();
        }
    }

    /// <summary>Where a part of this widget, or else all of it, is on the canvas.</summary>
    internal Rect BoundsOf(Rect? part)
    {
        Canvas?.UpdateLayout();
        return (part ?? Box).Transform(ToCanvas);
    }

    /// <summary>The topmost widget here or below that stops the pointer at a point of the container.</summary>
    internal Widget? Hit(Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToContainer, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var isInside = Box.Contains(point);
        if (ClipsChildren && !isInside)
            return null;
        return HitChild(point, raised: true)
            ?? HitChild(point, raised: false)
            ?? (isInside && StopsPointer ? this : null);
    }

    /// <summary>The child at an index, if it is a shown widget that this one lays out.</summary>
    protected Widget? ShownChild(int index) =>
        Children[index] is Widget { ActiveSelf: true } child and not Ui.Canvas ? child : null;

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnActiveChanged()
    {
        shownAt = Time.RealNow;
        if (IsDialogue)
            Dialogues.Follow(this);
        UiPainter.Invalidate();
    }

    /// <summary>Sets a field that changes how the widget looks but not its size.</summary>
    protected bool Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        if (Restyle(ref field, value))
            InvalidateLayout();
    }

    Widget? HitChild(Vector2 point, bool raised)
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(i) is { } child && child.Raised == raised && child.Hit(point) is { } hit)
                return hit;
        }
        return null;
    }
}

/// <summary>A plain box: its children lie on top of one another, the last uppermost.</summary>
public class Panel(params ReadOnlySpan<Widget> children) : Widget(children);
