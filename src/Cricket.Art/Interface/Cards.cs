namespace Cricket.Art.Interface;

/// <summary>A column of things on a plate, under a heading if it has one.</summary>
public class Card : Column
{
    public Card(params ReadOnlySpan<Widget> content)
        : this(null, content) { }

    public Card(string? title, params ReadOnlySpan<Widget> content)
        : base(12, content)
    {
        Title = Append(Make.Heading(title ?? "").FontSize(20).Colored(Theme.Gold).Tall(26));
        Title.SiblingIndex = 0;
        Title.SetActive(title is not null);
        this.On(Theme.CardPlate).Pad(20, Theme.Gap);
    }

    public Label Title { get; }
}

/// <summary>A picture to click, with its name along the bottom. It fills whatever room it is given.</summary>
public class Tile : Button
{
    const float Corner = 12;

    static readonly Plate Shade = new(Theme.Midnight.WithAlpha(0))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.95f),
        Radius = Corner - 2,
    };
    static readonly Plate Edge = new(Color.Clear)
    {
        Radius = Corner,
        Border = Color.White.WithAlpha(0.3f),
        BorderWidth = 1.5f,
    };
    static readonly Plate ChosenEdge = Edge.Outlined(Theme.Gold, 4);

    readonly PlateShape edge = new();
    readonly Panel lockCover = new Panel(Make.Icon(Icons.Lock, 36))
        .On(Theme.Scrim with { Fill = Theme.Midnight.WithAlpha(0.55f), Radius = Corner })
        .Hidden();

    /// <param name="caption">A line under the title; without one, <see cref="Caption"/> is hidden.</param>
    public Tile(Sprite? picture, string title, string? caption = null, float titleSize = 26)
    {
        Picture = new(picture, ImageFit.Cover) { CornerRadius = Corner };
        Title = new(title, Theme.Heading with { Size = titleSize, Shadowed = true });
        Caption = new(caption ?? "", Theme.Small with { Opacity = 0.9f, Shadowed = true });
        Caption.SetActive(caption is not null);
        var words = new Column(0, Title, Caption)
            .On(Shade)
            .Pad(titleSize * 0.6f, titleSize * 1.4f, titleSize * 0.5f, titleSize * 0.4f)
            .Aligned(y: Align.End);
        this.With(Picture, lockCover, words, Corners)
            .On(Theme.CardPlate with { Shadow = Theme.Midnight.WithAlpha(0.5f) })
            .Prefer(160, 110);
    }

    public Image Picture { get; }

    public Label Title { get; }

    public Label Caption { get; }

    /// <summary>Lies over the picture, for badges and prices: <c>Corners.Append(badge.At(Anchor.TopRight))</c>.</summary>
    public Panel Corners { get; } = new Panel().Pad(Theme.SmallGap);

    /// <summary>Dims the picture behind a padlock. The tile can still be clicked.</summary>
    public bool IsLocked
    {
        get => lockCover.ActiveSelf;
        set => lockCover.SetActive(value);
    }

    protected override void PaintOver(Painter painter)
    {
        base.PaintOver(painter);
        edge.Draw(painter, LooksSelected ? ChosenEdge : Edge, Box);
    }
}
