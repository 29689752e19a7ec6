namespace Cricket.Game.FrontEnd;

/// <summary>A picture, a logo and a tip: what is shown while the player waits.</summary>
public sealed class LoadingView : Blocker
{
    static readonly Plate Shade = new(Theme.Navy.WithAlpha(0.35f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.95f),
        Ink = Color.White,
    };

    public LoadingView()
    {
        var tip = Make.CenteredRow(12, Make.Badge("Tip"), TipsText);
        this.With(
            new Image(Brand.Backdrop, ImageFit.Cover),
            Picture,
            new Panel(
                Logo.Sized(560, 260).At(Anchor.Center, y: -56),
                new Column(Theme.Gap, tip, loadingSlider, loadingText).Wide(900).At(Anchor.Bottom, y: 40)
            ).On(Shade)
        );
    }

    /// <summary>Start-up picks one of the two pairs for the whole run.</summary>
    public static IReadOnlyList<(Sprite Picture, Sprite Logo)> SplashImages { get; } =
    [(Stadium.Wexmarlow.Picture, Brand.Logo), (Stadium.Sydney.Picture, Brand.Icon)];

    public Image Picture { get; } = new(fit: ImageFit.Cover);
    public Image Logo { get; } = new(Brand.Logo);
    public Label TipsText { get; } = Make.Text().FontSize(22);
    public Bar loadingSlider { get; } = new Bar(thickness: 8).Wide(560);
    public Label loadingText { get; } = Make.Caption("Loading ...").Centered();

    /// <summary>
    /// Takes the logo and the tip that start-up drew, so that one wait runs into the next without a jump. Behind them
    /// stands the ground of the match being played, or, between menus, any ground.
    /// </summary>
    public LoadingView DressedForThisRun()
    {
        Logo.Sprite = SplashImages[UtilityMethods.getCurrentSplashImage(change: false)].Logo;
        Picture.Sprite = GroundBehind();
        TipsText.Text = UtilityMethods.getCurrentTipsText(change: false);
        return this;
    }

    static Sprite GroundBehind()
    {
        if (MatchController.Current is { } match)
            return match.matchStadium.PictureAt(match.matchDayTime);
        using var looks = Rng.ForLooks();
        return ((Stadium)Rng.Range(0, Enum.GetValues<Stadium>().Length)).Picture;
    }
}
