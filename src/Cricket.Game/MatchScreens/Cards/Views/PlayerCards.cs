namespace Cricket.Game.MatchScreens;

/// <summary>A caption along the bottom of a running scene: a banner in a team's colour over a strip of detail.</summary>
public abstract class LowerThird : Column
{
    protected LowerThird(float width = 840)
        : base(2)
    {
        this.With(Banner, Strip.On(Theme.Glass).Pad(20, 0).Tall(72).Inset(4, 0, 16)).Wide(width).PassThrough();
        this.At(Anchor.Bottom, 0, 48).Entering(Entrance.FromLeft);
        Add(new FadingWithTheScene(this));
    }

    protected TeamBanner Banner { get; } = new(height: 64);

    protected Row Strip { get; } = new(Theme.Gap);

    protected void ShowName(QV_Player player, string name) =>
        (Banner.Team, Banner.Title.Text) = (player.teamName, name);

    /// <summary>
    /// The caption lies above the fades that close a scene, so it goes out with the picture rather than stay on a
    /// black screen.
    /// </summary>
    sealed class FadingWithTheScene(Widget caption) : Component
    {
        protected override void OnEnable() => Follow();

        protected override void LateUpdate() => Follow();

        void Follow() => caption.Opacity = 1 - ScreenFade.Coverage;
    }
}

/// <summary>A player's career, as he comes in to bat or on to bowl.</summary>
public sealed class CareerCard : LowerThird
{
    readonly Label[] values;

    public CareerCard(params string[] captions)
    {
        values = [.. captions.Select(_ => Make.Heading().FontSize(26))];
        Banner.Detail.FontSize(17);
        Strip.With(captions.Zip(values, (caption, value) => Make.Stat(caption, value).Grow())).Gap = 4;
    }

    public void Show(QV_Player player, string style, params string[] figures)
    {
        ShowName(player, player.DisplayThisName);
        Banner.Detail.Text = style;
        foreach (var (label, figure) in values.Zip(figures))
            label.Text = figure;
    }
}

/// <summary>A batsman's innings so far, with how it ended or what it has reached.</summary>
public sealed class BatsmanInningsCard : LowerThird
{
    readonly Label headline = Make.Strong().FontSize(21).Centered().Verbatim();
    readonly Label boundaries = Make.Strong().FontSize(18).RightAligned();
    readonly Label strikeRate = Make.Strong().FontSize(18).RightAligned();

    public BatsmanInningsCard(Plate headlinePlate)
    {
        Banner.Detail.FontSize(40);
        Strip.With(
            headline.On(headlinePlate).Pad(24, 0).Tall(44),
            new Spacer(),
            Make.CenteredColumn(4, boundaries, strikeRate)
        );
    }

    public void Show(QV_Player player, string text)
    {
        var batting = player.currentMatchBattingStats;
        ShowName(player, player.DisplayThisName);
        Banner.Detail.Text = $"{batting.runScored} ({batting.BallsFaced})";
        (headline.Text, boundaries.Text, strikeRate.Text) = (
            text,
            ScoreText.Boundaries(batting),
            $"STRIKE RATE  {ScoreText.StrikeRate(batting)}"
        );
    }
}

/// <summary>The two openers as they walk out.</summary>
public sealed class OpenersCard : Row
{
    readonly Opener first = new();
    readonly Opener second = new();

    public OpenersCard()
        : base(Theme.Gap) =>
        this.With(first, second.Entering(Entrance.FromRight)).At(Anchor.Bottom, 0, 48).PassThrough();

    public void Show(QV_Player striker, QV_Player nonStriker)
    {
        first.Show(striker);
        second.Show(nonStriker);
    }

    sealed class Opener : LowerThird
    {
        readonly Label hand = Make.Strong().FontSize(17).Colored(Theme.Gold);
        readonly Label type = Make.Text().FontSize(17);
        readonly Label timing = Make.Strong().FontSize(17).RightAligned();
        readonly Label power = Make.Strong().FontSize(17).RightAligned();

        public Opener()
            : base(width: 440)
        {
            Strip.With(Make.CenteredColumn(4, hand, type).Grow(), Make.CenteredColumn(4, timing, power));
            this.Inset();
        }

        public void Show(QV_Player player)
        {
            var batting = player.playerBattingData;
            ShowName(player, player.playerDisplayName);
            hand.Text = PlayerLabels.HandInFull(player);
            type.Text = $"TYPE: {batting.battingStyle}".ToUpperInvariant();
            (timing.Text, power.Text) = (
                $"TIMING: {(int)(batting.maxLateTiming * 100)}",
                $"POWER: {(int)(batting.maxShotPower * 100)}"
            );
        }
    }
}

/// <summary>Names a winner: of the match, of its medal, of the cup.</summary>
public sealed class HonourCard : LowerThird
{
    readonly Image prize;
    readonly Label honour;
    readonly Label details = Make.Title().FontSize(32).RightAligned();

    public HonourCard(string honour, Sprite prize)
    {
        (this.prize, this.honour) = (Make.Picture(prize, 56), Make.Heading(honour).Colored(Theme.Gold));
        Strip.With(this.prize, this.honour, details.Grow());
    }

    /// <param name="team">None after a draw.</param>
    public void Show(string? team, string name, string text) =>
        (Banner.Team, Banner.Title.Text, details.Text) = (team ?? "", name, text);

    /// <summary>Names the honour, for a card that stands for more than one.</summary>
    public void Honour(string title, Sprite picture) => (honour.Text, prize.Sprite) = (title, picture);
}

/// <summary>Slides in at the top when a tour's goal is reached, and leaves by itself.</summary>
public sealed class GoalBanner : Row
{
    const float Seconds = 4;

    readonly Label AchievementName = Make.Heading();
    readonly Timer timer;

    public GoalBanner()
        : base(12)
    {
        this.With(
            Make.Picture(Pictures.MedalGold, 52),
            Make.CenteredColumn(0, Make.Caption("Goal unlocked"), AchievementName)
        );
        this.On(Theme.GoldPlate)
            .Pad(24, 0, 36, 0)
            .Tall(68)
            .At(Anchor.Top, 0, 96)
            .Entering(Entrance.FromTop)
            .PassThrough()
            .Hidden();
        timer = Add(new Timer());
    }

    public void Announce(string name)
    {
        AchievementName.Text = name;
        SetActive(true);
        timer.Restart();
    }

    /// <summary>Runs on the real clock, since goals are often reached as a screen stops the match.</summary>
    sealed class Timer : Component
    {
        double hidesAt;

        public void Restart() => hidesAt = Time.RealNow + Seconds;

        protected override void Update() => Object.SetActive(Time.RealNow < hidesAt);
    }
}
