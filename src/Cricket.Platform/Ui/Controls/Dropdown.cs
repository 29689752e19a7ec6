namespace Cricket.Platform.Ui;

/// <summary>A button that shows one of some options and opens a list of them all.</summary>
public class Dropdown : Button
{
    const float OptionHeight = 36;
    const float ListPadding = 4;
    const int OptionsInView = 8;

    readonly Label caption;
    Canvas? list;
    int index;

    public Dropdown(TextStyle? style = null)
    {
        caption = Append(new Label("", style).Verbatim());
        Clicked += Open;
    }

    /// <summary>Raised at once by the player or by code, but only on a change.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them keeps the chosen index if it is still in range, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            SetSilently(index);
        }
    } = [];

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    /// <summary>The chosen option, or nothing if there are none.</summary>
    public string Text => caption.Text;

    public Plate ListPlate { get; init; } = new(Color.Black);

    public Plate ChosenPlate { get; init; } = new(Color.White) { Ink = Color.Black };

    public void SetSilently(int option)
    {
        index = Math.Clamp(option, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.Count > 0 ? Options[index] : "";
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        if (!ActiveInHierarchy)
            list?.Destroy();
    }

    void Open()
    {
        if (Options.Count == 0)
            return;
        Close();
        Button[] options = [.. Options.Select(OptionButton)];
        var scroll = new ScrollView(new Column(0, options).Pad(ListPadding)).On(ListPlate);
        scroll.CenterOn(options[index]);

        var anchor = Bounds;
        var height = Math.Min(Options.Count, OptionsInView) * OptionHeight + 2 * ListPadding;
        var top = anchor.Bottom + height <= Canvas.WindowSize.Y ? anchor.Bottom : MathF.Max(anchor.Y - height, 0);
        scroll.Sized(anchor.Width, height).At(Anchor.TopLeft, anchor.X, top).Entering(Entrance.Fade);
        list = new Canvas(UiLayer.Menus, new Button { IsSilent = true }.Does(Close), scroll).In(this);
    }

    Button OptionButton(string option, int place) =>
        new Button(new Label(option, caption.Style).Verbatim())
            .On(place == index ? ChosenPlate : new Plate(Color.Clear) { Radius = ChosenPlate.Radius })
            .Pad(12, 0)
            .Tall(OptionHeight)
            .Does(() =>
            {
                Close();
                Value = place;
            });

    void Close()
    {
        list?.DestroyNow();
        list = null;
    }
}
