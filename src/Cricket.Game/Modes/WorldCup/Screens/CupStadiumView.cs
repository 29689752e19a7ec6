namespace Cricket.Game.Modes;

/// <summary>The choice of a ground for a cup fixture.</summary>
public sealed class CupStadiumView : ScreenFrame
{
    readonly Label unpurchasedText = Make.Strong("You do not own this ground.");

    public CupStadiumView(string cup)
        : base(cup)
    {
        Subtitle.Text = "Choose a ground";
        Body.With(Stadiums);
        Footer.With(unpurchasedText, NotEnoughGBToPlayInStadium, new Spacer(), WatchVideo, Pay, Next);
    }

    public StadiumPicker Stadiums { get; } = new();
    public Label NotEnoughGBToPlayInStadium { get; } =
        Make.Badge("Not enough gold balls", Theme.RedPlate).FontSize(18).Tall(36);
    public TextButton WatchVideo { get; } = Make.GoButton("Watch video", Icons.Video);
    public TextButton Pay { get; } = Make.MainButton("", Pictures.GoldBall).Named("Pay");
    public TextButton Next { get; } = Make.MainButton("Next", Icons.Next);

    /// <summary>Offers the way on from the chosen ground: straight ahead, or by gold balls or a video.</summary>
    public void ShowChoice()
    {
        var isOpen = Stadiums.Price == 0;
        Pay.Text = $"Pay {Stadiums.Price}";
        Next.SetActive(isOpen);
        Pay.SetActive(!isOpen);
        WatchVideo.SetActive(!isOpen);
        unpurchasedText.SetActive(!isOpen);
        NotEnoughGBToPlayInStadium.SetActive(false);
    }
}
