namespace Cricket.Game.Modes;

public enum FixtureState
{
    Locked,
    Current,
    Completed,
}

/// <summary>
/// An upright card in a row of fixtures or levels: a coloured band with its title, who plays, and at the foot a
/// padlock, the way to play or the result. It fills the height that it is given.
/// </summary>
public class FixtureBox : Column
{
    static readonly Plate CurrentPlate = Theme.ChosenCard with { Shadow = Theme.Midnight.WithAlpha(0.5f) };

    readonly Row band;
    readonly Widget padlock = Make.CenteredRow(Theme.SmallGap, Make.Icon(Icons.Lock, 20), Make.Caption("Upcoming"))
        .Faded(0.7f);

    public FixtureBox(Color accent, float width = 232)
        : base(Theme.SmallGap)
    {
        band = new Row(Theme.SmallGap, Title.Grow(), Note).On(Theme.PlateOf(accent).Rounded(7)).Pad(12, 0).Tall(36);
        CurrentGO = new(Theme.SmallGap, Play) { Justify = Align.End };
        Foot = new Panel(padlock.Aligned(y: Align.Center), CurrentGO, CompletedGO.With(Result)).Prefer(0, 88);
        this.With(band, Sides.Grow(), Foot).Pad(Theme.SmallGap).Wide(width);
        State = FixtureState.Locked;
    }

    public Label Title { get; } = Make.Heading().FontSize(19);

    /// <summary>Small words at the right end of the band.</summary>
    public Label Note { get; } = Make.Strong().FontSize(14).RightAligned();

    /// <summary>For the teams.</summary>
    public Panel Sides { get; } = new();

    public Panel Foot { get; }

    /// <summary>The foot of the current fixture; put fees and prizes before <see cref="Play"/>.</summary>
    public Column CurrentGO { get; }

    public TextButton Play { get; } = Make.MainButton("Play", Icons.Play).Prefer(0, 0).Tall(48);

    public Panel CompletedGO { get; } = new Panel().On(Theme.Well).Pad(Theme.SmallGap, 0);

    public Label Result { get; } = Make.Strong().FontSize(18).Wrapped().Centered().Aligned(y: Align.Center);

    public FixtureState State
    {
        get;
        set
        {
            field = value;
            Background = value == FixtureState.Current ? CurrentPlate : Theme.CardPlate;
            band.Opacity = Sides.Opacity = value == FixtureState.Locked ? 0.72f : 1;
            padlock.SetActive(value == FixtureState.Locked);
            CurrentGO.SetActive(value == FixtureState.Current);
            CompletedGO.SetActive(value == FixtureState.Completed);
        }
    }

    /// <summary>Puts what a win pays over <see cref="Play"/>.</summary>
    public void ShowReward(TournamentMatch match) =>
        CurrentGO
            .Append(
                Make.CenteredRow(
                    6,
                    Make.Caption("Win"),
                    new CurrencyChip(Pictures.GoldBall, $"{match.Reward(GameCurrency.GoldBalls)}", 30),
                    new CurrencyChip(Pictures.Trophy, $"{match.Reward(GameCurrency.Trophies)}", 30)
                )
            )
            .SiblingIndex = 0;

    public static FixtureState StateOf(int index, int current) =>
        index < current ? FixtureState.Completed
        : index == current ? FixtureState.Current
        : FixtureState.Locked;
}
