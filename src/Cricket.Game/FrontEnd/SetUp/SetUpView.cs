/*
 * Lays out both steps of the set-up as one screen and exposes its controls for a set-up screen to
 * fill, read and subscribe to. The view decides nothing about fees or steps itself:
 * MatchSetUpScreen shows one step at a time and hides the fee when nothing is due. Difficulty,
 * pitch, time of day and grounds come with their options, while the overs and both side cards stay
 * empty until the screen opens. SideCard shows one eleven with its strength.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>The two steps of setting up a match: sides, overs and difficulty; then ground, pitch and time of day.</summary>
public sealed class SetUpView : ScreenFrame
{
    /// <param name="opponentPicker">At most 600 wide and 220 tall.</param>
    public SetUpView(Widget opponentPicker, bool pagesStadiums = false)
        : base("")
    {
        // The cards and the ground picker must be assigned before the steps that hold them are
        // built. The pickers they wrap already exist, because property initialisers run before
        // this body.
        Stadiums = new(pagesStadiums);
        DayTimeCard = new Card("Time of day", DayTime).Grow();
        OversCard = new Card("Overs", Overs);
        var choices = new Column(
            12,
            new Card("Opponent", opponentPicker.Grow()).Grow(),
            OversCard,
            new Card("Difficulty", Difficulty)
        );
        FirstStep = new Row(Theme.Gap, MySide, choices.Grow(), Opponent).Entering(Entrance.FromLeft);
        SecondStep = new Column(
            12,
            Stadiums.Grow(),
            new Row(Theme.Gap, new Card("Pitch", Pitch).Grow(), DayTimeCard)
        ).Entering(Entrance.FromRight);
        // The second step starts hidden, so that just one step is in view.
        Body.With(FirstStep, SecondStep.Hidden());
        Footer.With(ChangeTeam, new Spacer(), Fee, WatchVideo, Next);
    }

    /// <summary>
    /// Its visibility is also the record of the present step: MatchSetUpScreen reads ActiveSelf to
    /// choose which fee is due and what Next and Back do.
    /// </summary>
    public Widget FirstStep { get; }
    public SideCard MySide { get; } = new();
    public SideCard Opponent { get; } = new();
    public Card OversCard { get; }
    /// <summary>
    /// Has no buttons until the screen offers the overs of its mode, which it does at each opening.
    /// </summary>
    public Picker<int> Overs { get; } = new();
    public Picker<MatchDifficulty> Difficulty { get; } = Pickers.Difficulty();

    public Widget SecondStep { get; }
    public StadiumPicker Stadiums { get; }
    public Picker<PitchCondition> Pitch { get; } = Pickers.Pitch();
    public Picker<DayTime> DayTime { get; } = Pickers.DayTime();

    /// <summary>Hidden for a Test, which is always played by day.</summary>
    public Card DayTimeCard { get; }

    public TextButton ChangeTeam { get; } = Make.Button("Change team", Icons.Users);

    /// <summary>The present step's part of the fee.</summary>
    public CurrencyChip Fee { get; } = new(Pictures.GoldBall, height: 48);
    public TextButton WatchVideo { get; } = Make.GoButton("Play free", Icons.Video);
    public TextButton Next { get; } = Make.MainButton("Next", Icons.Next);
}

/// <summary>A side's banner over its eleven.</summary>
public sealed class SideCard : Card
{
    readonly TeamBanner banner = new(height: 52);
    readonly Table<NameRow> players = new(rowHeight: 40);
    readonly Bar strength = new(thickness: 10);
    readonly Label percentage = Make.Strong();

    public SideCard()
    {
        players.Headings.SetActive(false);
        banner.Title.FontSize(20).Wrapped();
        this.With(
                banner,
                new Row(Theme.SmallGap, Make.Caption("Strength"), strength.Grow(), percentage).Tall(20),
                players.Grow()
            )
            .Pad(12)
            .Wide(272);
    }

    public void Show(List<QV_Player> eleven)
    {
        // The rating is on a scale of 100: 73.6 fills 0.736 of the bar and reads 73%, as the cast
        // drops the fraction.
        var rating = TeamStrength.teamCombinedStrength(eleven);
        // An unknown team gives an empty eleven, which leaves the banner without a team name
        // instead of failing.
        banner.Team = eleven.FirstOrDefault()?.teamName ?? "";
        (strength.Value, percentage.Text) = (rating / 100, $"{(int)rating}%");
        players.Fill(
            eleven,
            (row, player) => (row.Role.Sprite, row.Player.Text) = (player.Role.Icon, player.NameWithCaptaincy)
        );
    }

    sealed class NameRow : TableRow
    {
        public NameRow() => (Role, Player) = (IconColumn(22), TextColumn());

        public Image Role { get; }

        public Label Player { get; }
    }
}
