namespace Cricket.Art.Interface;

public enum RowLook
{
    /// <summary>Light and dark in turn.</summary>
    Plain,

    /// <summary>Gold.</summary>
    Chosen,

    /// <summary>Bright blue: the player's own team or name, a batsman at the crease.</summary>
    Own,

    /// <summary>Dark with dim text.</summary>
    Out,
}

/// <summary>
/// A row of a <see cref="Table{TRow}"/>. A subclass declares its columns, left to right, in its constructor; the
/// table takes its headings from them, so the two cannot drift apart.
/// </summary>
public abstract class TableRow : Button
{
    const float CellGap = 8;

    static readonly TextStyle CellText = Theme.Body with { Size = 19 };

    readonly Row cells = new(CellGap);
    readonly List<(string Heading, Widget Cell)> columns = [];

    protected TableRow() => this.With(cells).Pad(Theme.Gap, 0);

    /// <summary>A <see cref="Widget.Background"/>, such as a team's colour, holds over it.</summary>
    public RowLook Look
    {
        get;
        set => Restyle(ref field, value);
    }

    internal bool IsEven
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override bool LooksDisabled => false;

    protected override Plate CurrentBackground =>
        Background
        ?? (LooksSelected ? RowLook.Chosen : Look) switch
        {
            RowLook.Chosen => Theme.ChosenRow,
            RowLook.Own => Theme.OwnRow,
            RowLook.Out => Theme.OutRow,
            _ => IsEven ? Theme.EvenRow : Theme.OddRow,
        };

    internal Row MakeHeadings() =>
        new Row(CellGap)
            .With(columns.Select(column => Heading(column.Heading, column.Cell)))
            .Pad(Theme.Gap, 0)
            .Tall(28);

    /// <summary>A column of words that shares the width left over with the other such columns.</summary>
    protected Label TextColumn(string heading = "", float weight = 1) =>
        Column(heading, new Label("", CellText).Verbatim().Grow(weight));

    /// <summary>A column of figures, aligned right.</summary>
    protected Label NumberColumn(string heading = "", float width = 64, bool strong = false) =>
        Column(
            heading,
            new Label(
                "",
                CellText with
                {
                    Align = Align.End,
                    Typeface = strong ? Typeface.Black : CellText.Typeface,
                }
            ).Wide(width)
        );

    /// <summary>A column for a role or another of <see cref="Icons"/>.</summary>
    protected Image IconColumn(float size = 24) => Column("", Make.Icon(size: size));

    /// <summary>A column of anything that has a fixed width or a weight. Hiding the widget leaves its place empty.</summary>
    protected T Column<T>(string heading, T content)
        where T : Widget
    {
        cells.Append(new Panel(content) { Width = content.Width, Weight = content.Weight });
        columns.Add((heading, content));
        return content;
    }

    static Label Heading(string text, Widget cell) =>
        new(text, Theme.Caption with { Align = cell is Label label ? label.Style.Align : Align.Center })
        {
            Width = cell.Width,
            Weight = cell.Weight,
        };
}

/// <summary>Headings over rows. Rows get thinner when room is short and thicker in a tall window, unless the table scrolls.</summary>
public class Table<TRow> : Column
    where TRow : TableRow, new()
{
    readonly RowList list = new();
    readonly float rowHeight;
    readonly bool clickable;

    public Table(int rows = 0, float rowHeight = 40, bool scrolls = false, bool clickable = false)
        : base(2)
    {
        (this.rowHeight, this.clickable) = (rowHeight, clickable);
        var sample = new TRow();
        Headings = Append(sample.MakeHeadings());
        sample.DestroyNow();
        Scroll = scrolls ? new ScrollView(list) : null;
        Append<Widget>(Scroll is null ? list.Grow() : Scroll);
        Resize(rows);
    }

    /// <summary>A row of a clickable table was clicked; its index is its <see cref="SceneObject.SiblingIndex"/>.</summary>
    public event Action<TRow>? RowClicked;

    /// <summary>Hide it for a plain list.</summary>
    public Row Headings { get; }

    public ScrollView? Scroll { get; }

    /// <summary>In their present order, hidden ones included. Move a row by its <see cref="SceneObject.SiblingIndex"/>.</summary>
    public IReadOnlyList<TRow> Rows => list.Rows;

    public TRow AddRow()
    {
        var row = new TRow { Interactable = clickable, PreferredSize = new(0, rowHeight) };
        row.Clicked += () => RowClicked?.Invoke(row);
        return list.Append(row.Grow());
    }

    /// <summary>Adds rows or removes the last ones until there are so many.</summary>
    public void Resize(int count)
    {
        while (Rows.Count > count)
            Rows[^1].DestroyNow();
        while (Rows.Count < count)
            AddRow();
    }

    public void Clear() => Resize(0);

    /// <summary>Replaces the rows by a new one for each item.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> show)
    {
        Clear();
        foreach (var item in items)
            show(AddRow(), item);
    }

    sealed class RowList() : Column(3)
    {
        const float MostStretch = 1.45f;

        TRow[]? rows;

        public TRow[] Rows => rows ??= [.. Children.OfType<TRow>()];

        protected override void OnChildrenChanged()
        {
            base.OnChildrenChanged();
            rows = null;
        }

        protected override void ArrangeContent(Rect content)
        {
            var shown = 0;
            foreach (var row in Rows)
                row.IsEven = row.ActiveSelf && shown++ % 2 == 1;
            var tallness = (Canvas.WindowSize.Y - Canvas.Reserved.Size.Y) / Canvas.DesignSize.Y;
            var wanted = MeasureContent(content.Width).Y * Math.Clamp(tallness, 1, MostStretch);
            base.ArrangeContent(content with { Height = MathF.Min(content.Height, wanted) });
        }
    }
}
