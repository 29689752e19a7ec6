namespace Cricket.Game.FrontEnd;

/// <summary>Keeps the balances at the top of the menu in step with the wallet.</summary>
public sealed class TopBarManager : Component
{
    const float GainDelay = 0.3f;

    readonly CurrencyChip balls = new(Pictures.GoldBall);
    readonly CurrencyChip trophies = new(Pictures.Trophy);
    readonly UIRewardElementController ballGain = new(Pictures.GoldBall);
    readonly UIRewardElementController trophyGain = new(Pictures.Trophy);

    public static Canvas Build()
    {
        var bar = new TopBarManager();
        var counters = new Row(
            Theme.Gap,
            Counter(bar.balls.Wide(164), bar.ballGain, "Free gold balls", GameMenuManager.FreeGoldBalls),
            Counter(bar.trophies.Wide(136), bar.trophyGain, "Free trophies", GameMenuManager.FreeGoldTrophies)
        );
        var canvas = new Canvas(UiLayer.TopBar, counters.At(Anchor.TopRight, Theme.ScreenMargin, 20)).Named("TopBar");
        canvas.Add(bar);
        return canvas;
    }

    protected override void OnEnable()
    {
        Currency.OnBallsValueChange += Show;
        Currency.OnTrophiesValueChange += Show;
        Currency.OnBallsAnimate += AnimateBalls;
        Currency.OnTrophiesAnimate += AnimateTrophies;

        // A new player's wallet is filled as the scene starts, without an event.
        Show(CurrencyManager.Wallet);
        After(0, () => Show(CurrencyManager.Wallet));
    }

    protected override void OnDisable()
    {
        Currency.OnBallsValueChange -= Show;
        Currency.OnTrophiesValueChange -= Show;
        Currency.OnBallsAnimate -= AnimateBalls;
        Currency.OnTrophiesAnimate -= AnimateTrophies;
    }

    static Panel Counter(CurrencyChip chip, Widget gain, string name, Action earnMore)
    {
        var more = Make.IconButton(name, Icons.Plus, 32).On(Theme.GreenPlate.Rounded(Plate.Round)).Does(earnMore);
        return new Panel(chip.Pad(5, 0, 42, 0), more.At(Anchor.Right, 4), gain.Floating());
    }

    void Show(Currency wallet) =>
        (balls.Amount.Text, trophies.Amount.Text) = ($"{wallet.GetBalls()}", $"{wallet.GetTrophies()}");

    void AnimateBalls(Currency _) => After(GainDelay, ballGain.Play);

    void AnimateTrophies(Currency _) => After(GainDelay, trophyGain.Play);
}

/// <summary>A stream of gold balls or trophies that flies up into its counter.</summary>
public sealed class UIRewardElementController : Widget
{
    const float Seconds = 1.3f;
    const float FlightSeconds = 0.6f;
    const int Count = 9;

    readonly Sprite currency;

    public UIRewardElementController(Sprite currency)
    {
        this.currency = currency;
        this.PassThrough().Hidden().Add(new SetMeFalseAfterInterval(Seconds));
    }

    public void Play() => SetActive(true);

    /// <summary>They set out from well below the counter and to its left.</summary>
    protected override Rect PaintedBox => base.PaintedBox.Union(new(-240, 0, 240, 330));

    protected override void Paint(Painter painter)
    {
        painter.KeepAnimating();
        var counter = new Vector2(Box.Height / 2);
        for (var i = 0; i < Count; i++)
        {
            var progress = (Age - i * (Seconds - FlightSeconds) / Count) / FlightSeconds;
            if (progress is < 0 or > 1)
                continue;
            var start = new Vector2(-120 + 90 * MathF.Sin(i * 2.4f), 260 + 40 * MathF.Cos(i * 1.7f));
            var box = Rect.Around(Vector2.Lerp(start, counter, progress * progress), new(36));
            currency.Draw(painter, box, Color.White.WithAlpha(Scalar.Clamp01(progress * 5)));
        }
    }
}
