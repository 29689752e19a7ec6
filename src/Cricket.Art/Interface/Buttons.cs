namespace Cricket.Art.Interface;

/// <summary>A plate with a word on it, and perhaps an icon. <see cref="Make"/> has the usual colours.</summary>
public class TextButton : Button
{
    /// <summary>Lies behind a coloured picture, or a gold price would be lost on a gold button.</summary>
    static readonly Plate Socket = new Plate(Theme.Navy).Rounded(Plate.Round);

    readonly Image picture;
    float iconSize = 26;

    public TextButton(string text, Sprite? icon, Plate plate)
    {
        Label = new(text, Theme.ButtonText);
        picture = Make.Icon();
        Icon = icon;
        this.With(Make.CenteredRow(10, picture, Label)).On(plate).Pad(28, 0).Prefer(152, 0).Tall(56);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>One of <see cref="Icons"/> takes the text's colour; any other picture keeps its own.</summary>
    public Sprite? Icon
    {
        get => picture.Sprite;
        set
        {
            picture.Sprite = value;
            picture.SetActive(value is not null);
            DressPicture();
        }
    }

    /// <summary>Makes the button small enough for a table's row or a tile.</summary>
    public TextButton Compact()
    {
        Label.FontSize(17);
        iconSize = 20;
        DressPicture();
        return this.Tall(36).Pad(16, 0).Prefer(96, 0);
    }

    void DressPicture()
    {
        var isIcon = Icon?.Path.StartsWith(nameof(Icons), StringComparison.Ordinal) == true;
        (picture.Tint, picture.Background) = isIcon ? (null, null) : ((Color?)Color.White, Socket);
        picture.Sized(isIcon ? iconSize : iconSize * 1.4f).Pad(isIcon ? 0 : iconSize * 0.16f);
    }
}

/// <summary>A large round control for the corners of the match, which clicks as the finger comes down.</summary>
public class ActionButton : Button
{
    public ActionButton(string text, Sprite icon, Key shortcut = Key.None, float size = 96)
    {
        Picture = Make.Icon(icon, size * 0.38f);
        Label = new(text, Theme.ButtonText with { Size = MathF.Max(size * 0.155f, 14) });
        // The word lies below the middle of the circle, where the circle is narrower than the button: it is kept to the
        // width of the circle along its letters' foot, and narrowed to that rather than run into the rim.
        this.With(Make.CenteredColumn(0, Picture, Label)).Pad(size * 0.11f, 0).Sized(size).Keyed(shortcut);
        Background = Theme.Glass.Rounded(Plate.Round).Outlined(Color.White.WithAlpha(0.7f), 2.5f);
        SelectedBackground = Theme.GoldPlate.Rounded(Plate.Round).Outlined(Color.White, 2.5f);
        ClicksOnPress = IsSilent = true;
    }

    public Image Picture { get; }

    public Label Label { get; }
}

/// <summary>An on/off switch.</summary>
public class Switch : Toggle
{
    static readonly TextStyle Lettering = Theme.ButtonText with { Size = 15 };
    static readonly Plate KnobPlate = Theme.WhitePlate.Rounded(Plate.Round);

    readonly PlateShape knob = new();
    readonly Eased travel = new();
    readonly Label on = new Label("ON", Lettering).Inset(right: 28);
    readonly Label off = new Label("OFF", Lettering).Inset(left: 28);

    public Switch(bool isOn = false)
    {
        this.With(on, off)
            .On(Theme.Well.Rounded(Plate.Round).Outlined(Theme.Muted.WithAlpha(0.4f), 1.5f))
            .Sized(80, 36);
        SelectedBackground = Theme.GreenPlate.Rounded(Plate.Round);
        SetSilently(isOn);
        ShowState();
    }

    protected override void ShowState()
    {
        on.SetActive(IsOn);
        off.SetActive(!IsOn);
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        travel.Reset();
    }

    protected override void PaintOver(Painter painter)
    {
        var x = travel.Toward(IsOn ? 1 : 0, painter) * (Box.Width - Box.Height);
        knob.Draw(painter, KnobPlate, new Rect(x, 0, Box.Height, Box.Height).Shrink(4));
        base.PaintOver(painter);
    }
}
