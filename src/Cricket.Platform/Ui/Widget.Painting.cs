using SkiaSharp;

namespace Cricket.Platform.Ui;

public partial class Widget
{
    /// <summary>Ledges, outlines and the tails of letters reach past a widget's box by less than this.</summary>
    const float Overhang = 12;

    static int revisionsSoFar;

    /// <summary>Changes with the widget's looks, and is never the same as another's.</summary>
    int revision = ++revisionsSoFar;
    double shownAt = Time.RealNow;
    PlateShape? shape;

    /// <summary>How the widget arrives each time it is shown. It answers the pointer at its final place at once.</summary>
    public Entrance Entrance { get; set; }

    /// <summary>Real seconds before the entrance begins, to let rows arrive one after another.</summary>
    public float EntranceDelay { get; set; }

    /// <summary>
    /// Opens over the screen and perhaps over another dialogue. Once it has fully arrived, a dialogue under it paints
    /// only its own plate, and comes back whole when this one goes.
    /// </summary>
    public bool IsDialogue
    {
        get;
        set
        {
            field = value;
            Dialogues.Follow(this);
        }
    }

    /// <summary>A dialogue that another has covered, as the last painting found.</summary>
    internal bool IsCovered { get; set; }

    /// <summary>Its entrance is over, and it covers what it will cover.</summary>
    internal bool HasArrived =>
        Opacity > 0 && (Entrance == Entrance.None || Age >= EntranceDelay + Flourish.EntranceSeconds);

    public Motion Motion
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Real seconds since the widget was last shown.</summary>
    protected float Age => (float)(Time.RealNow - shownAt);

    protected virtual Plate? CurrentBackground => Background;

    /// <summary>Holds all that the widget itself paints. What strays outside may be cut off or left behind.</summary>
    protected virtual Rect PaintedBox => Box.Shrink(-Overhang);

    /// <summary>Asks for the interface to be painted again, after a change that no property knows of.</summary>
    public void Repaint()
    {
        revision = ++revisionsSoFar;
        if (ActiveInHierarchy)
            UiPainter.Invalidate();
    }

    internal void PaintTree(Painter painter)
    {
        var flourish = CurrentFlourish(painter);

        // A flourish paints nothing itself: it shows in the place and opacity of what is painted under it.
        painter.ForgetStrokes();
        if (Opacity * flourish.Opacity <= 0)
            return;

        var outer = painter.Enter(
            flourish.About(Frame.Size / 2) * ToContainer,
            Opacity * flourish.Opacity,
            CurrentBackground?.Ink
        );
        var isInView = !painter.Canvas.QuickReject(PaintedBox);
        if (isInView)
        {
            PaintBackground(painter);
            if (!IsCovered)
                Paint(painter);
            painter.Stamp(PaintedBox, HashCode.Combine(revision, CurrentBackground, IsCovered));
        }
        if (!IsCovered && (isInView || !ClipsChildren))
        {
            if (ClipsChildren)
                painter.Canvas.ClipRect(Box);
            var (axis, before, after) = FadedEdges;
            var layer = before > 0 || after > 0 ? painter.Canvas.SaveLayer(Box, null) : -1;
            PaintChildren(painter, raised: false);
            PaintChildren(painter, raised: true);
            if (layer >= 0)
            {
                FadeEdges(painter, axis, before, after);
                painter.Canvas.RestoreToCount(layer);
            }
            PaintOver(painter);
            painter.Stamp(PaintedBox, revision);
        }
        painter.Leave(outer);
    }

    /// <summary>
    /// The axis along which the children fade away towards its ends, and how far in from the start and from the end, in
    /// canvas units. A strip that scrolls past its edges lets what it cuts off there fade rather than end in half a word.
    /// </summary>
    private protected virtual (int Axis, float Before, float After) FadedEdges => default;

    /// <summary>Draws the widget's own content over its background and under its children, from its top left corner.</summary>
    protected virtual void Paint(Painter painter) { }

    protected virtual void PaintOver(Painter painter) { }

    /// <summary>What entrances, motions and presses do to the widget's looks just now.</summary>
    private protected virtual Flourish CurrentFlourish(Painter painter)
    {
        var progress = Entrance == Entrance.None ? 1 : (Age - EntranceDelay) / Flourish.EntranceSeconds;
        if (progress < 1 || Motion != Motion.None)
            painter.KeepAnimating();
        return Flourish.Of(Entrance, progress).Then(Flourish.Of(Motion, Age));
    }

    /// <summary>Lays a colour over the background's outline.</summary>
    protected void Wash(Painter painter, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (CurrentBackground is not null && color.A > 0)
            shape?.Fill(painter, color, blend);
    }

    void FadeEdges(Painter painter, int axis, float before, float after)
    {
        var length = MathF.Max(Box.Size[axis], 1);
        var (start, end) = (Math.Clamp(before / length, 0, 0.5f), Math.Clamp(after / length, 0, 0.5f));

        // The ramp stays faint over its outer half, so the piece of a word that the edge cuts off cannot be read.
        var faint = new SKColor(0, 0, 0, 30);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(axis == 0 ? length : 0, axis == 0 ? 0 : length),
            [
                start > 0 ? SKColors.Transparent : SKColors.Black,
                start > 0 ? faint : SKColors.Black,
                SKColors.Black,
                SKColors.Black,
                end > 0 ? faint : SKColors.Black,
                end > 0 ? SKColors.Transparent : SKColors.Black,
            ],
            [0, start / 2, start, 1 - end, 1 - end / 2, 1],
            SKShaderTileMode.Clamp
        );
        using var mask = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        painter.Canvas.DrawRect(Box, mask);
    }

    void PaintBackground(Painter painter)
    {
        if (CurrentBackground is { } plate)
            (shape ??= new()).Draw(painter, plate, Box);
    }

    void PaintChildren(Painter painter, bool raised)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child && child.Raised == raised)
                child.PaintTree(painter);
        }
    }
}
