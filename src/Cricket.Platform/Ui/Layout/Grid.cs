/*
 * Lays out its children in two passes that share one cell arithmetic. Measuring narrows the
 * offered width to one column, asks the base class for the content size at that width, and
 * multiplies it up to the whole grid. Arranging divides the room actually given and places each
 * child in turn. Both passes count only children that FlowChild returns, so a skipped one leaves
 * no hole.
 */
namespace Cricket.Platform.Ui;

/// <summary>Equal cells, filled row by row with the shown children.</summary>
public class Grid(int columns, float gap, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public int Columns
    {
        get;
        set => Reshape(ref field, value);
    } = columns;

    public float Gap
    {
        get;
        set => Reshape(ref field, value);
    } = gap;

    /// <summary>The height that rows keep if there is room for it. Without one they share the grid's height.</summary>
    public float? RowHeight
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var cell = base.MeasureContent(Share(availableWidth, Columns));
        return new(Total(cell.X, Columns), Total(RowHeight ?? cell.Y, RowsFor(CountCells())));
    }

    protected override void ArrangeContent(Rect content)
    {
        var count = CountCells();
        var rows = RowsFor(count);
        var cell = new Vector2(
            Share(content.Width, Columns),
            MathF.Min(Share(content.Height, rows), RowHeight ?? float.MaxValue)
        );
        // Half the number of empty places, counted in cells: 7 children in 3 columns make 3 rows
        // with 2 places empty, so the last row moves right by one cell and its gap.
        var lastRowIndent = CentersLastRow ? (rows * Columns - count) / 2f : 0;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            var place = new Vector2(column + (row == rows - 1 ? lastRowIndent : 0), row);
            child.Place(new(content.Position + place * (cell + new Vector2(Gap)), cell));
        }
    }

    int CountCells()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += FlowChild(i) is null ? 0 : 1;
        return count;
    }

    int RowsFor(int cells) => (cells + Columns - 1) / Columns;

    /// <summary>
    /// Undoes Total while the gaps fit: 320 wide with 3 parts and a gap of 10 gives 100 each.
    /// Without children there are zero rows, hence the divisor of at least 1.
    /// </summary>
    float Share(float total, int parts) => MathF.Max(total - Gap * (parts - 1), 0) / Math.Max(parts, 1);

    float Total(float each, int parts) => parts == 0 ? 0 : each * parts + Gap * (parts - 1);
}
