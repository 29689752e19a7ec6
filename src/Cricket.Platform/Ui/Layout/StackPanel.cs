namespace Cricket.Platform.Ui;

/// <summary>
/// Lays its shown children one after another. Those with a weight share the room left over; when room is short,
/// those without a fixed size give way in proportion, so that nothing spills out.
/// </summary>
public abstract class StackPanel(Orientation orientation, float gap, ReadOnlySpan<Widget> children) : Widget(children)
{
    readonly int along = (int)orientation;

    public float Gap
    {
        get;
        set => Reshape(ref field, value);
    } = gap;

    /// <summary>Where the children go when none has a weight and room is left. Stretch spreads them apart.</summary>
    public Align Justify
    {
        get;
        set => Reshape(ref field, value);
    } = Align.Start;

    bool IsRow => along == (int)Orientation.Horizontal;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var demand = Tally(availableWidth);
        var across = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var width =
                IsRow && float.IsFinite(availableWidth)
                    ? Length(child, demand, availableWidth, availableWidth)
                    : availableWidth;
            across = MathF.Max(across, child.Measure(width)[1 - along]);
        }
        var length = demand.Rigid + demand.Yielding + demand.Weighted;
        return IsRow ? new(length, across) : new(across, length);
    }

    protected override void ArrangeContent(Rect content)
    {
        var demand = Tally(content.Width);
        var room = content.Size[along];
        var spare = demand.Weight > 0 ? 0 : MathF.Max(room - demand.Rigid - demand.Yielding, 0);
        var spreads = Justify == Align.Stretch && demand.Count > 1;
        var step = Gap + (spreads ? spare / (demand.Count - 1) : 0);
        var at = content.Position[along] + (spreads ? 0 : spare * Justify.Lead());
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var length = Length(child, demand, room, content.Width);
            child.Place(IsRow ? content with { X = at, Width = length } : content with { Y = at, Height = length });
            at += length + step;
        }
    }

    Demand Tally(float availableWidth)
    {
        Demand demand = default;
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var length = child.Measure(availableWidth)[along];
            demand.Rigid += demand.Count++ > 0 ? Gap : 0;
            demand.Weight += child.Weight;
            if (child.Weight > 0)
                demand.Weighted += length;
            else if (IsRigid(child))
                demand.Rigid += length;
            else
                demand.Yielding += length;
        }
        return demand;
    }

    float Length(Widget child, Demand demand, float room, float availableWidth)
    {
        var free = MathF.Max(room - demand.Rigid, 0);
        if (child.Weight > 0)
            return MathF.Max(free - demand.Yielding, 0) * child.Weight / demand.Weight;
        var wanted = child.Measure(availableWidth)[along];
        return IsRigid(child) || demand.Yielding <= free ? wanted : wanted * free / demand.Yielding;
    }

    bool IsRigid(Widget child) => (IsRow ? child.Width : child.Height) is not null;

    /// <summary>The lengths that the children ask for, by kind. The gaps count as rigid.</summary>
    record struct Demand(int Count, float Rigid, float Yielding, float Weighted, float Weight);
}

/// <summary>Children from left to right.</summary>
public class Row(float gap, params ReadOnlySpan<Widget> children) : StackPanel(Orientation.Horizontal, gap, children);

/// <summary>Children from top to bottom.</summary>
public class Column(float gap, params ReadOnlySpan<Widget> children) : StackPanel(Orientation.Vertical, gap, children);

/// <summary>Takes up the room left in a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Weight = 1;
}
