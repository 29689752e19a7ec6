namespace Cricket.Platform.Ui;

/// <summary>
/// The dialogues on show. Once one has fully arrived over another, the lower one paints only its own plate: nothing
/// of it, not even a title that hangs over the edge of its sheet, can show through or above the upper one.
/// </summary>
static class Dialogues
{
    static readonly List<Widget> shown = [];
    static readonly List<Widget> arrived = [];
    static readonly Comparison<Widget> byPaintOrder = PaintOrder;

    /// <summary>Hears of a dialogue being shown, hidden or made a dialogue.</summary>
    public static void Follow(Widget widget)
    {
        var isShown = widget.IsDialogue && widget.ActiveInHierarchy;
        if (!isShown)
        {
            shown.Remove(widget);
            widget.IsCovered = false;
        }
        else if (!shown.Contains(widget))
            shown.Add(widget);
    }

    /// <summary>
    /// Decides, before a painting, which dialogues lie under one that has arrived. One opened inside another does not
    /// cover the one that holds it, which must go on painting its children for it to be seen at all.
    /// </summary>
    public static void Settle()
    {
        shown.Sort(byPaintOrder);
        arrived.Clear();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].IsCovered = arrived.Exists(upper => !Holds(shown[i], upper));
            if (shown[i].HasArrived)
                arrived.Add(shown[i]);
        }
    }

    static bool Holds(Widget outer, Widget inner)
    {
        for (var widget = inner.Container; widget is not null; widget = widget.Container)
        {
            if (widget == outer)
                return true;
        }
        return false;
    }

    /// <summary>Negative if <paramref name="a"/> is painted before, and so under, <paramref name="b"/>.</summary>
    static int PaintOrder(Widget a, Widget b)
    {
        if (a == b)
            return 0;
        if (a.Canvas != b.Canvas)
            return PlaceOf(a.Canvas).CompareTo(PlaceOf(b.Canvas));

        // Climb to the same depth: a widget is painted before all that it holds.
        var (depthA, depthB) = (DepthOf(a), DepthOf(b));
        var (x, y) = (a, b);
        for (; depthA > depthB; depthA--)
            x = x.Container!;
        for (; depthB > depthA; depthB--)
            y = y.Container!;
        if (x == y)
            return a == x ? -1 : 1;

        while (x.Container != y.Container)
            (x, y) = (x.Container!, y.Container!);
        return x.Raised != y.Raised ? x.Raised.CompareTo(y.Raised) : x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    static int DepthOf(Widget widget)
    {
        var depth = 0;
        for (var outer = widget.Container; outer is not null; outer = outer.Container)
            depth++;
        return depth;
    }

    static int PlaceOf(Canvas? canvas)
    {
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i] == canvas)
                return i;
        }
        return -1;
    }
}
