/*
 * Shows one prize as a title, a picture over pulsing rays and a line of details. Setting IsWon
 * switches the whole look between won and plain.
 */
namespace Cricket.Game.Modes;

/// <summary>A prize: what it is for, its picture and what it holds. The one that was won shines.</summary>
public sealed class PrizeTile : Column
{
    const float WonScale = 1.1f;

    readonly Image rays = new Image(Pictures.Burst).Moving(Motion.Pulse);

    public PrizeTile(string title, Sprite picture, string details = "")
        : base(Theme.SmallGap)
    {
        Title = Make.Heading(title).Centered();
        Picture = Make.Picture(picture, 150);
        Details = Make.Strong(details).Wrapped().Centered().Aligned(y: Align.Center);
        this.With(
                Title.Tall(44),
                new Panel(rays, Picture).Prefer(0, 160).Grow(),
                new Panel(Details).On(Theme.Well).Pad(Theme.SmallGap, 0).Tall(80)
            )
            .Pad(12);
        // Comes last because the setter changes Title and Picture, which must exist by then.
        IsWon = false;
    }

    public Label Title { get; }

    public Image Picture { get; }

    public Label Details { get; }

    public bool IsWon
    {
        // The rays' active flag is the only record of the state, so the value cannot drift from
        // what is shown.
        get => rays.ActiveSelf;
        set
        {
            rays.SetActive(value);
            Background = value ? Theme.ChosenCard : Theme.CardPlate;
            Title.Color = value ? Theme.Gold : Color.White;
            Picture.Scale = value ? WonScale : 1;
        }
    }
}
