namespace Cricket.Tools;

/// <summary>What a person looking at the window would see of the interface just now.</summary>
public static class OnScreen
{
    /// <summary>Texts may touch, or stick out, by this much before it shows.</summary>
    const float Slack = 1.5f;

    /// <summary>In pixels: smaller letters are hard to read.</summary>
    const float SmallestReadable = 14;

    /// <summary>From the lowest to the uppermost.</summary>
    public static IEnumerable<Widget> Widgets => Canvas.Shown.SelectMany(canvas => canvas.ShownWidgets());

    /// <summary>The labels that can be read: not empty, transparent, scrolled away or under something else.</summary>
    public static List<Label> Labels()
    {
        var widgets = Widgets.Where(widget => OpacityOf(widget) > 0.05f).ToList();
        var covers = widgets
            .Index()
            .Where(entry => Hides(entry.Item))
            .Select(entry => (entry.Index, Area: entry.Item.VisibleBounds))
            .ToList();
        List<Label> readable = [];
        foreach (var (index, widget) in widgets.Index())
        {
            if (widget is not Label label || string.IsNullOrWhiteSpace(label.PlainText))
                continue;
            var area = ReadableArea(label);
            if (!area.IsEmpty && !covers.Exists(cover => cover.Index > index && cover.Area.Contains(area.Center)))
                readable.Add(label);
        }
        return readable;
    }

    public static List<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    /// <summary>Whether some readable text contains these words, in any case.</summary>
    public static bool Shows(string words) =>
        Texts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The controls that a finger could use.</summary>
    public static IEnumerable<Control> Controls() =>
        Widgets
            .OfType<Control>()
            .Where(control => control is not Blocker && control.Interactable && control.FindOpenPoint() is not null);

    /// <summary>The shown controls that go by a name or bear a text, in any case, the uppermost first. They may be covered.</summary>
    public static IEnumerable<Control> ControlsCalled(string nameOrText) =>
        Widgets
            .Where(widget =>
                Same(widget.Name, nameOrText)
                || (widget is Label label and not KeyCap && Same(label.PlainText, nameOrText))
            )
            .Select(widget => Around(widget).OfType<Control>().FirstOrDefault())
            .OfType<Control>()
            .Where(control => control is not (Blocker or ScrollView))
            .Distinct()
            .Reverse();

    /// <summary>One line for each text that is cut short, too small to read, runs off the window or lies on another.</summary>
    public static List<string> TextProblems()
    {
        var labels = Labels();
        var areas = labels.ConvertAll(label => ReadableArea(label).Shrink(Slack));
        var window = new Rect(Vector2.Zero, Canvas.WindowSize);
        List<string> problems = [];
        foreach (var (i, label) in labels.Index())
        {
            var letters = label.TextBounds.Shrink(Slack);
            if (label.IsCut)
                problems.Add($"\"{label.PlainText}\" is cut short");
            else if (label.PixelSize < SmallestReadable - 0.01f)
                problems.Add($"\"{label.PlainText}\" is {label.PixelSize:0.#} px high");
            else if (
                !Around(label).OfType<ScrollView>().Any()
                && (letters.Intersect(window).Size - letters.Size).Length() > Slack
            )
                problems.Add($"\"{label.PlainText}\" runs off the window");
            for (var j = i + 1; j < labels.Count; j++)
            {
                if (areas[i].Overlaps(areas[j]) && !LiesOnPlateOver(labels[j], label))
                    problems.Add($"\"{label.PlainText}\" overlaps \"{labels[j].PlainText}\"");
            }
        }
        return problems;
    }

    /// <summary>The texts and usable controls, for the message of a failure.</summary>
    public static string Describe() =>
        $"Texts: {string.Join(" | ", Texts())}\nControls: {string.Join(" | ", Controls().Select(NameOf))}";

    public static string NameOf(Widget widget) =>
        widget.Name.Length > 0
            ? widget.Name
            : widget
                .ShownWidgets()
                .OfType<Label>()
                .Select(label => label.PlainText)
                .FirstOrDefault(text => text.Length > 0)
                ?? widget.GetType().Name;

    /// <summary>The widget and its containers, from the inside out.</summary>
    public static IEnumerable<Widget> Around(Widget widget)
    {
        for (var outer = widget; outer is not null; outer = outer.Container)
            yield return outer;
    }

    /// <summary>A pop-up or a notice may cover part of a text: its own text is still easy to read.</summary>
    static bool LiesOnPlateOver(Label upper, Label lower) => upper.Canvas != lower.Canvas && Around(upper).Any(Hides);

    static bool Same(string a, string b) => a.Trim().Equals(b, StringComparison.OrdinalIgnoreCase);

    static float OpacityOf(Widget widget) => Around(widget).Aggregate(1f, (opacity, outer) => opacity * outer.Opacity);

    // A notice is often a text on its own plate, drawn over the screen for a moment.
    static bool Hides(Widget widget) =>
        widget is Image { Fit: ImageFit.Cover, Sprite: not null }
        || widget.Background?.Fill.A * OpacityOf(widget) > 0.6f;

    static Rect ReadableArea(Label label) =>
        Around(label)
            .Where(outer => outer.ClipsChildren || outer is Canvas)
            .Aggregate(label.TextBounds, (area, outer) => area.Intersect(outer.Bounds));
}
