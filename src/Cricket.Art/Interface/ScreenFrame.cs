namespace Cricket.Art.Interface;

public enum Backdrop
{
    /// <summary>The floodlit picture, hiding all behind it.</summary>
    Solid,

    /// <summary>The scene shows through, dimmed.</summary>
    Glass,

    /// <summary>The scene shows as it is, and the pointer reaches it between the controls.</summary>
    Clear,
}

/// <summary>
/// A whole screen: a header with the back button and the title, a body, and a footer for buttons that takes no room
/// while empty. The right half of the header stays free for the menu's top bar.
/// </summary>
public class ScreenFrame : Panel
{
    static readonly Plate GlassBackdrop = new(Theme.Navy.WithAlpha(0.82f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.88f),
    };
    static readonly Plate HeaderShade = new(Theme.Midnight.WithAlpha(0.8f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.35f),
    };

    public ScreenFrame(string title, Backdrop backdrop = Backdrop.Solid, bool hasBack = true)
    {
        Name = title;

        // A solid backdrop is there at once, or the scene would flash through between two screens.
        Entrance = backdrop == Backdrop.Solid ? Entrance.None : Entrance.Fade;
        Title = Make.Title(title);
        Back.SetActive(hasBack);
        if (backdrop != Backdrop.Clear)
            Append(
                backdrop == Backdrop.Solid
                    ? new Blocker(new Image(Brand.Backdrop, ImageFit.Cover))
                    : new Blocker().On(GlassBackdrop)
            );

        var slash = new Panel().On(Theme.GoldPlate with { Radius = 1 }).Sized(14, 34);
        var header = new Row(Theme.Gap, Back, slash, Title, Subtitle.Inset(top: 6), new Spacer(), HeaderEnd);
        Append(
            new Column(
                0,
                header.On(HeaderShade).Pad(Theme.ScreenMargin, 0).Tall(Theme.HeaderHeight),
                new Column(0, Body.Grow(), Footer)
                    .Pad(Theme.ScreenMargin, Theme.Gap, Theme.ScreenMargin, 24)
                    .Grow()
                    .Entering(Entrance.FromBottom)
            )
        );
    }

    public Label Title { get; }

    /// <summary>Gold words after the title; empty at first.</summary>
    public Label Subtitle { get; } = Make.Heading().FontSize(20).Colored(Theme.Gold);

    public Button Back { get; } = Make.IconButton("Back", Icons.Back);

    /// <summary>The right end of the header, on screens that have no top bar.</summary>
    public Row HeaderEnd { get; } = new(Theme.SmallGap);

    /// <summary>At least 1216 × 600, or 1216 × 528 above a footer.</summary>
    public Panel Body { get; } = new();

    /// <summary>Buttons gather at the right, the main one last; put a <see cref="Spacer"/> after those that belong left.</summary>
    public Row Footer { get; } = new ButtonRow(Theme.Gap) { Justify = Align.End };
}

/// <summary>A row that keeps its distance from what is above it only while it shows something.</summary>
sealed class ButtonRow(float distance) : Row(12)
{
    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        this.Inset(top: Children.Any(child => child.ActiveSelf) ? distance : 0);
    }
}
