namespace Cricket.Art.Interface;

/// <summary>A dialogue over a dimmed screen, as tall as its content. Nothing behind it can be clicked.</summary>
public class Popup : Blocker
{
    static readonly Plate Sheet = new(Color.Hex(0x1B3678))
    {
        FillEnd = Color.Hex(0x0D1B44),
        Radius = 16,
        Border = Color.Hex(0x9DBBFF, 0.4f),
        BorderWidth = 1.5f,
        Shadow = Theme.Midnight.WithAlpha(0.6f),
        Ink = Color.White,
    };

    /// <param name="message">Without one, <see cref="Message"/> is hidden and the body is yours alone.</param>
    public Popup(string title, string? message = null, float width = 600, bool hasClose = false)
    {
        Title = Make.Title(title).FontSize(28).Centered();
        Message = Make.Paragraph(message ?? "").FontSize(22).Centered();
        Message.SetActive(message is not null);
        Body = new(Theme.Gap, Message);
        Close.SetActive(hasClose);

        var ribbon = Title
            .On(Theme.GoldPlate with { Shadow = Sheet.Shadow })
            .Pad(40, 0)
            .Prefer(width / 2, 0)
            .Tall(52)
            .Aligned(Align.Center)
            .Inset(48, -26, 48);
        var content = new Column(0, Body, Buttons).Pad(32, 24, 32, 32);
        Window = new Column(0, ribbon, content, Close.Floating().At(Anchor.TopRight, -14, -14))
            .On(Sheet)
            .Wide(width)
            .Aligned(y: Align.Center)
            .Inset(top: 32, bottom: 12);
        this.With(Window.Entering(Entrance.Pop)).Named(title).On(Theme.Scrim).Floating().Entering(Entrance.Fade);
        IsDialogue = true;
    }

    public Label Title { get; }

    public Label Message { get; }

    /// <summary>Holds the message, and whatever is added after it.</summary>
    public Column Body { get; }

    /// <summary>Centred under the body; the main one goes last.</summary>
    public Row Buttons { get; } = new ButtonRow(28) { Justify = Align.Center };

    public Button Close { get; } = Make.IconButton("Close", Icons.Close, 44);

    /// <summary>The sheet itself, for the rare dialogue that needs a fixed height.</summary>
    public Widget Window { get; }
}
