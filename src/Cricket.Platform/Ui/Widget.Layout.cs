namespace Cricket.Platform.Ui;

public partial class Widget
{
    bool needsArranging = true;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>A fixed width. Without one the widget is as wide as its content or as the room it fills.</summary>
    public float? Width
    {
        get;
        set => Reshape(ref field, value);
    }

    public float? Height
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The least the widget asks for. Unlike a fixed size, it stretches and gives way when room is short.</summary>
    public Vector2 PreferredSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public float Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    public Edges Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    public Align AlignX
    {
        get;
        set => Reshape(ref field, value);
    }

    public Align AlignY
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The part of its room that the widget uses, in fractions. With no extent it marks a point to centre on.</summary>
    public Rect Region
    {
        get;
        set => Reshape(ref field, value);
    } = Rect.Unit;

    /// <summary>Takes no part in the container's layout: it is placed over the whole container, padding included.</summary>
    public bool IsFloating
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the last layout put the widget in its container.</summary>
    protected internal Rect Frame { get; private set; }

    /// <summary>The widget's own box, from its top left corner.</summary>
    protected Rect Box => new(Vector2.Zero, Frame.Size);

    protected Rect ContentBox => Box.Shrink(Padding);

    /// <summary>The room the widget asks for, margin included, when it may be so wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (availableWidth == measuredFor)
            return measured;
        var inner = MathF.Max((Width ?? availableWidth - Margin.Size.X) - Padding.Size.X, 0);
        var natural =
            Width is null || Height is null
                ? Vector2.Max(MeasureContent(inner) + Padding.Size, PreferredSize)
                : default;
        measuredFor = availableWidth;
        return measured = new Vector2(Width ?? natural.X, Height ?? natural.Y) + Margin.Size;
    }

    /// <summary>Puts the widget in the room that its container gives it, by its own size, margin and alignment.</summary>
    public void Place(Rect room)
    {
        room = room.Part(Region);
        var width = Extent(Width, AlignX, Orientation.Horizontal, room.Width, room.Width);
        var height = Extent(Height, AlignY, Orientation.Vertical, room.Height, width);
        var spare = room.Size - new Vector2(width, height);
        var corner = room.Position + spare * new Vector2(AlignX.Lead(), AlignY.Lead());
        Arrange(new Rect(corner, new(width, height)).Shrink(Margin));
    }

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is { } child)
                size = Vector2.Max(size, child.Measure(availableWidth));
        }
        return size;
    }

    protected virtual void ArrangeContent(Rect content)
    {
        for (var i = 0; i < Children.Count; i++)
            FlowChild(i)?.Place(content);
    }

    /// <summary>The child at an index, if it takes part in this widget's layout.</summary>
    protected Widget? FlowChild(int index) => ShownChild(index) is { IsFloating: false } child ? child : null;

    protected void InvalidateLayout()
    {
        Repaint();

        // A hidden widget takes no room, and showing it tells its container anyway.
        for (var widget = this; widget is not null; widget = widget.ActiveSelf ? widget.Container : null)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    float Extent(float? fixedSize, Align align, Orientation axis, float room, float availableWidth)
    {
        if (fixedSize is { } size)
            return size + Margin.Size[(int)axis];
        if (Region.Size[(int)axis] == 0)
            return Measure(axis == Orientation.Horizontal ? float.PositiveInfinity : availableWidth)[(int)axis];
        return align == Align.Stretch ? room : MathF.Min(Measure(availableWidth)[(int)axis], room);
    }

    void Arrange(Rect frame)
    {
        needsArranging |= frame.Size != Frame.Size;
        Frame = frame;
        if (!needsArranging)
            return;
        needsArranging = false;
        ArrangeContent(ContentBox);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { IsFloating: true } child)
                child.Place(Box);
        }
    }
}
