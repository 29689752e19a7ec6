namespace Cricket.Platform.Ui;

/// <summary>Text. It asks for the room it needs, and shrinks to fit the room it gets.</summary>
public class Label(string text = "", TextStyle? style = null) : Widget
{
    TextBlock? block;

    /// <summary>Keeps its blanks and line breaks; <c>&lt;color=yellow&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> colour a part.</summary>
    public string Text
    {
        get;
        set => Rewrite(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Rewrite(ref field, value);
    } = style ?? TextStyle.Default;

    public bool ReadsMarkup
    {
        get;
        set => Rewrite(ref field, value);
    } = true;

    /// <summary>Holds over the style's colour and the ink of the plate behind.</summary>
    public Color? Color
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText => Parsed.Text;

    /// <summary>Even at its smallest the text does not fit, and ends in an ellipsis.</summary>
    public bool IsCut => LaidOut().IsCut;

    /// <summary>How many pixels high the letters are drawn, once shrunk to fit.</summary>
    public float PixelSize => LaidOut().FittedSize * Canvas.PixelsPerUnit * DrawnScale;

    /// <summary>How many pixels high the letters were when the window was last painted, after every shrinking container.</summary>
    public float DrawnPixelSize => block?.DrawnPixels ?? 0;

    /// <summary>The part of the canvas that the letters cover.</summary>
    public Rect TextBounds => BoundsOf(LaidOut().Covered);

    Markup Parsed => ReadsMarkup ? Markup.Parse(Text) : new(Text);

    TextBlock Block => block ??= new(Parsed, Style);

    protected override Vector2 MeasureContent(float availableWidth) => Block.Measure(availableWidth);

    protected override void Paint(Painter painter)
    {
        Block.Fit(ContentBox);
        Block.Draw(painter, Color ?? Style.Color ?? painter.Ink);
    }

    TextBlock LaidOut()
    {
        Canvas?.UpdateLayout();
        Block.Fit(ContentBox);
        return Block;
    }

    /// <summary>The window now draws text at another smallest size, which may change what this one needs.</summary>
    internal void Remeasure()
    {
        block?.Dispose();
        InvalidateLayout();
    }

    void Rewrite<T>(ref T field, T value)
    {
        if (!Restyle(ref field, value))
            return;
        block?.Dispose();
        block = null;
        InvalidateLayout();
    }
}
