/*
 * Shows an amount as a bar, as stars or as text beside a currency picture. Bar paints its own
 * fill, whereas Stars and CurrencyChip only arrange child widgets that do the drawing. A new Value
 * on Bar is clamped and goes through Restyle; Stars hands its Value, unclamped, to the lit images.
 */
namespace Cricket.Art.Interface;

/// <summary>A bar that fills from 0 to 1: progress, strength, power.</summary>
public class Bar : Widget
{
    static readonly Plate Track = Theme.Well.Rounded(Plate.Round).Outlined(Theme.Muted.WithAlpha(0.22f), 1);

    readonly PlateShape shape = new();
    Plate fill;

    public Bar(Color? color = null, float thickness = 12)
    {
        fill = FillOf(color ?? Theme.Gold);
        this.On(Track).Prefer(120, 0).Tall(thickness);
    }

    public float Value
    {
        get;
        set => Restyle(ref field, Scalar.Clamp01(value));
    }

    public FillDirection Direction
    {
        get;
        set => Restyle(ref field, value);
    }

    public void SetColor(Color color) => Restyle(ref fill, FillOf(color));

    protected override void Paint(Painter painter)
    {
        // Save and Restore keep the clip from cutting whatever is drawn next on this canvas. The
        // fill itself is drawn over the full box, so its round ends keep their shape at low
        // values.
        painter.Canvas.Save();
        Direction.Clip(painter.Canvas, Box, Value);
        shape.Draw(painter, fill, Box);
        painter.Canvas.Restore();
    }

    static Plate FillOf(Color color) => Theme.PlateOf(color).Rounded(Plate.Round);
}

/// <summary>A row of stars, filled from the left; fractions show.</summary>
public class Stars : Row
{
    readonly Image[] lit;

    public Stars(int count = 5, float size = 24)
        : base(2)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => new Image(Pictures.StarOn) { FillAmount = 0 })];
        // Each lit star lies over an unlit one. Five stars of 24 with gaps of 2 come to 5 × 26 − 2
        // = 128 wide.
        this.With(lit.Select(star => new Panel(new Image(Pictures.StarOff), star).Sized(size)))
            .Sized(count * (size + Gap) - Gap, size);
    }

    public float Value
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < lit.Length; i++)
                lit[i].FillAmount = value - i;
        }
    }
}

/// <summary>An amount with the picture of its currency: a balance, a fee or a prize.</summary>
public class CurrencyChip : Row
{
    public CurrencyChip(Sprite currency, string amount = "", float height = 40)
        : base(height * 0.2f)
    {
        Picture = Make.Picture(currency, height * 0.8f);
        // The text shrinks with the chip but stops at 14, which takes over below a height of about
        // 26.
        Amount = Make.Heading(amount).FontSize(MathF.Max(height * 0.54f, 14)).Centered();
        this.With(Picture, Amount.Grow())
            .On(Theme.Glass.Rounded(Plate.Round))
            .Pad(height * 0.12f, 0, height * 0.42f, 0)
            .Prefer(height * 2.4f, 0)
            .Tall(height)
            .Aligned(Align.Center);
    }

    public Image Picture { get; }

    public Label Amount { get; }
}
