/*
 * Plays one advert for five seconds and reports how it ended. OnCreate builds the screen, Update
 * counts the time, and End removes the object before it calls back. A full run calls earned and
 * then ended with Completed; the close button calls only ended, with Skipped.
 */
namespace Cricket.Game.StoreAds;

/// <summary>A rewarded advert on the screen: it pays when it has run to its end, and can be closed before that.</summary>
sealed class LocalVideoAd(Advert advert, Action earned, Action<AdOutcome> ended) : Component
{
    const float Length = 5;

    readonly Bar progress = new(Theme.Gold, 8);
    readonly Label countdown = Make.Strong();
    float played;
    int secondsShown;

    protected override void OnCreate()
    {
        var emblem = new Panel(Make.Icon(advert.Symbol, 150))
            .On(new Plate(Color.White.WithAlpha(0.14f)) { Radius = Plate.Round })
            .Sized(260);
        var words = Make.CenteredColumn(
            Theme.Gap,
            Make.Score(advert.Brand).FontSize(84).Entering(Entrance.FromRight, 0.3f),
            Make.Text(advert.Slogan).FontSize(28).Entering(Entrance.FromRight, 1),
            Make.Badge(advert.CallToAction, Theme.WhitePlate)
                .FontSize(20)
                .Tall(40)
                .Aligned(Align.Start)
                .Entering(Entrance.Pop, 2)
        );
        var screen = new Blocker(
            Make.CenteredRow(56, emblem.Moving(Motion.Pulse), words),
            Make.Caption("Advertisement").At(Anchor.TopLeft, Theme.ScreenMargin, 40),
            new Row(
                Theme.Gap,
                countdown,
                Make.IconButton("Close advert", Icons.Close).Does(() => End(AdOutcome.Skipped))
            ).At(Anchor.TopRight, Theme.ScreenMargin, 24),
            progress.Aligned(y: Align.End).Inset(Theme.ScreenMargin, 0, Theme.ScreenMargin, Theme.ScreenMargin)
        );
        new Canvas(UiLayer.Adverts, screen.On(advert.Plate).Entering(Entrance.Fade)).In(Object);
    }

    protected override void Update()
    {
        // Real time keeps the advert running even while the game's clock is held still.
        played += Time.RealDelta;
        progress.Value = played / Length;
        // Rounding up keeps 0 off the label until the end: after 3.2 seconds, 1.8 are left and it
        // shows 2.
        var secondsLeft = (int)MathF.Ceiling(Length - played);
        if (secondsLeft != secondsShown)
            countdown.Text = $"Reward in {secondsShown = secondsLeft}";
        if (played < Length)
            return;
        // Paying comes before End, so AdsManagerWX opens its wait-for-reward panel while the
        // advert is still up.
        earned();
        End(AdOutcome.Completed);
    }

    void End(AdOutcome outcome)
    {
        Object.SetActive(false);
        Object.Destroy();
        ended(outcome);
    }
}
