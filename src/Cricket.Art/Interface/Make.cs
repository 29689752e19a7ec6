namespace Cricket.Art.Interface;

/// <summary>The small parts of screens, ready styled. The larger ones are classes of their own in this folder.</summary>
public static class Make
{
    static readonly Color Ledge = Theme.Midnight.WithAlpha(0.5f);
    static readonly Plate FieldPlate = Theme.Well.Outlined(Theme.Muted.WithAlpha(0.4f), 1.5f);

    public static Label Score(string text = "") => new(text, Theme.Score);

    public static Label Title(string text = "") => new(text, Theme.Title);

    public static Label Heading(string text = "") => new(text, Theme.Heading);

    public static Label Text(string text = "") => new(text, Theme.Body);

    public static Label Strong(string text = "") => new(text, Theme.Strong);

    /// <summary>Text that wraps.</summary>
    public static Label Paragraph(string text = "") => new(text, Theme.Paragraph);

    public static Label Small(string text = "") => new(text, Theme.Small);

    /// <summary>Small dim capitals that name a value or a group.</summary>
    public static Label Caption(string text = "") => new(text, Theme.Caption);

    /// <summary>A short word on a coloured tag; gold unless told otherwise.</summary>
    public static Label Badge(string text = "", Plate? plate = null) =>
        new Label(text, Theme.ButtonText with { Size = 15 })
            .On(plate ?? Theme.GoldPlate)
            .Pad(12, 0)
            .Tall(24)
            .Aligned(Align.Center, Align.Center);

    /// <summary>One of <see cref="Icons"/>, in the colour of the text around it.</summary>
    public static Image Icon(Sprite? icon = null, float size = 28) => new Image(icon) { Tint = null }.Sized(size);

    /// <summary>A picture in its own colours, in a square.</summary>
    public static Image Picture(Sprite? picture = null, float size = 64) => new Image(picture).Sized(size);

    /// <summary>A picture that fills its room, cut to it with round corners.</summary>
    public static Image Photo(Sprite? picture = null) => new(picture, ImageFit.Cover) { CornerRadius = 10 };

    public static Panel Divider() => new Panel().On(Theme.Muted.WithAlpha(0.25f)).Tall(1);

    public static Image Spinner(float size = 56) =>
        new Image(Icons.Spinner) { Tint = Theme.Gold }
            .Sized(size)
            .Moving(Motion.Spin);

    /// <summary>Gold: the one thing the player most likely wants to do here.</summary>
    public static TextButton MainButton(string text, Sprite? icon = null) =>
        RaisedButton(text, icon, Theme.GoldPlate).Prefer(208, 0);

    public static TextButton Button(string text, Sprite? icon = null) => RaisedButton(text, icon, Theme.BluePlate);

    /// <summary>Green, for claiming, buying and watching.</summary>
    public static TextButton GoButton(string text, Sprite? icon = null) => RaisedButton(text, icon, Theme.GreenPlate);

    /// <summary>Red, for quitting and refusing.</summary>
    public static TextButton DangerButton(string text, Sprite? icon = null) => RaisedButton(text, icon, Theme.RedPlate);

    /// <summary>One of several: gold while selected, or while not interactable.</summary>
    public static TextButton Choice(string text, Sprite? icon = null)
    {
        var button = new TextButton(text, icon, Theme.NavyPlate)
        {
            SelectedBackground = Theme.GoldPlate,
            SelectedWhenDisabled = true,
        };
        button.Label.FontSize(20);
        return button.Tall(48).Prefer(88, 0).Pad(18, 0);
    }

    /// <summary>A round button. The name is what scripts and tests know it by.</summary>
    public static Button IconButton(string name, Sprite icon, float size = 52) =>
        new Button(Icon(icon, size * 0.54f)) { SelectedBackground = Theme.GoldPlate.Rounded(Plate.Round) }
            .Named(name)
            .On(Theme.NavyPlate.Rounded(Plate.Round).Outlined(Theme.Muted.WithAlpha(0.45f), 1.5f))
            .Sized(size);

    /// <summary>A card that can be clicked, with a gold edge while selected.</summary>
    public static Button CardButton(params ReadOnlySpan<Widget> content) =>
        new Button(content) { SelectedBackground = Theme.ChosenCard }
            .On(Theme.CardPlate)
            .Pad(Theme.SmallGap);

    /// <summary>A line of a form: its caption on the left, the control on the right.</summary>
    public static Row Option(string caption, Widget control, float captionWidth = 180) =>
        new Row(
            Theme.Gap,
            Heading(caption).FontSize(20).Wide(captionWidth),
            control.Width is null ? control.Grow() : new Row(0, new Spacer(), control).Grow()
        ).Prefer(0, 48);

    /// <summary>A figure with its caption under it.</summary>
    public static Column Stat(string caption, Label value) =>
        new(0, value.Centered(), Caption(caption).Centered()) { Justify = Align.Center };

    /// <summary>Children side by side in the middle of their room.</summary>
    public static Row CenteredRow(float gap, params ReadOnlySpan<Widget> children) =>
        new(gap, children) { Justify = Align.Center };

    public static Column CenteredColumn(float gap, params ReadOnlySpan<Widget> children) =>
        new(gap, children) { Justify = Align.Center };

    public static Slider Slider(float min = 0, float max = 1, float value = 0) =>
        new(min, max, value)
        {
            TrackPlate = FieldPlate.Rounded(Plate.Round),
            FilledPlate = Theme.GoldPlate.Rounded(Plate.Round),
            KnobPlate = Theme.WhitePlate.Rounded(Plate.Round),
        };

    public static Dropdown Dropdown(params IEnumerable<string> options) =>
        new Dropdown(Theme.Body with { Size = 18 })
        {
            Options = [.. options],
            ListPlate = Theme.NavyPlate.Rounded(8),
            ChosenPlate = Theme.ChosenRow,
        }
            .With(Icon(Icons.Down, 20).Floating().At(Anchor.Right, 10))
            .On(Theme.NavyPlate.Rounded(8))
            .Pad(16, 0, 36, 0)
            .Prefer(200, 0)
            .Tall(44);

    public static InputField Field(string placeholder = "") =>
        new InputField(placeholder, Theme.Body with { Size = 22 })
        {
            FocusedBackground = FieldPlate.Outlined(Theme.Gold),
        }
            .On(FieldPlate)
            .Pad(16, 0)
            .Tall(52);

    public static Joystick Stick(float size = 176) =>
        new Joystick(new Image(Pictures.StickKnob) { Raised = true }.Sized(size * 0.42f)) { Reach = size * 0.32f }
            .With(new Image(Pictures.StickBase).Floating())
            .Sized(size);

    /// <summary>Dims and blocks the whole screen behind a spinner and some words.</summary>
    public static Blocker WaitCover(Label? message = null) =>
        new Blocker(CenteredColumn(Theme.Gap, Spinner(72), (message ?? Heading()).Centered()))
            .On(Theme.Scrim)
            .Floating()
            .Entering(Entrance.Fade);

    static TextButton RaisedButton(string text, Sprite? icon, Plate plate) =>
        new(text, icon, plate with { Shadow = Ledge });
}
