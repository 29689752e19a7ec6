/*
 * Lays out the screen on which a season's fixture is prepared: the player's eleven on the left,
 * the opponent's on the right, and the poster, conditions and pickers between them. It holds no
 * rules of its own. LeagueSeasonMatchSettings binds the buttons, fills the overs picker, sets the
 * fee and calls ShowConditions and ShowSides with what it has drawn.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>A season's fixture before it is played: the two elevens, the ground that was drawn and the choices.</summary>
public sealed class SeasonSetUpView : ScreenFrame
{
    readonly SideCard mySide = new();
    readonly SideCard opponent = new();
    readonly VersusPoster poster = new(flagSize: 104, TeamMark.Logo);
    readonly Image PitchLogo = Make.Picture(size: 40);
    readonly Label PitchText = Make.Heading().FontSize(20);
    readonly Image DayTimeLogo = Make.Picture(size: 40);
    readonly Label DayTimeText = Make.Heading().FontSize(20);

    public SeasonSetUpView()
        : base("")
    {
        var conditions = new Row(
            Theme.SmallGap,
            Make.CenteredRow(12, Make.Caption("Pitch"), PitchLogo, PitchText).Grow(),
            Make.CenteredRow(12, Make.Caption("Time"), DayTimeLogo, DayTimeText).Grow()
        );
        var choices = new Column(
            12,
            new Card(poster.Grow(), conditions.Tall(40)).Pad(12).Grow(),
            new Card(
                Make.Option("Overs", Overs, captionWidth: 120),
                Make.Option("Difficulty", Difficulty, captionWidth: 120)
            )
        );
        Body.With(new Row(Theme.Gap, mySide, choices.Grow(), opponent));
        // These controls are properties with initialisers, which run before the constructor body,
        // so they already exist here.
        Footer.With(SwitchSides, new Spacer(), Fee, WatchVideo, Next);
    }

    /// <summary>
    /// Starts without choices; the owner has to offer them before it sets or reads a value.
    /// </summary>
    public Picker<int> Overs { get; } = new();

    public Picker<MatchDifficulty> Difficulty { get; } = Pickers.Difficulty();

    public TextButton SwitchSides { get; } = Make.Button("Switch sides", Icons.Swap);

    public CurrencyChip Fee { get; } = new(Pictures.GoldBall, height: 48);

    public TextButton WatchVideo { get; } = Make.GoButton("Play free", Icons.Video);

    public TextButton Next { get; } = Make.MainButton("Next", Icons.Next);

    /// <summary>
    /// Takes each side's name from its first player, so an empty list gives an empty name instead
    /// of failing. Call it again after a switch of sides.
    /// </summary>
    public void ShowSides(List<QV_Player> mine, List<QV_Player> theirs, Stadium stadium, DayTime time)
    {
        var (myName, theirName) = (mine.FirstOrDefault()?.teamName ?? "", theirs.FirstOrDefault()?.teamName ?? "");
        mySide.Show(mine);
        opponent.Show(theirs);
        poster.Show(myName, theirName, stadium, time);
        Subtitle.Text = $"You play as {myName}";
    }

    /// <summary>
    /// Writes the enum names as they are, except DaynNight, which is shown as "DAY &amp; NIGHT".
    /// </summary>
    public void ShowConditions(PitchCondition pitch, DayTime time)
    {
        (PitchLogo.Sprite, PitchText.Text) = (pitch.Picture, $"{pitch}");
        (DayTimeLogo.Sprite, DayTimeText.Text) = (time.Picture, time == DayTime.DaynNight ? "DAY & NIGHT" : $"{time}");
    }
}
