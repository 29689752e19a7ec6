/*
 * Draws the knock-out stage from the cup's current state. FillKnockOutDetails looks up the two
 * semi-finals and the final, puts the semi-final winners into the final and rebuilds the whole
 * body, so it must be called again after a result. A team not yet known is an empty name
 * throughout: it turns into "??" on a plate and a muted line, where a known one gives its name and
 * a gold line.
 */
namespace Cricket.Game.Modes;

/// <summary>The bracket: a semi-final on either side, the final between them and the champions over it.</summary>
public sealed class KnockOutView : ScreenFrame
{
    const string Unknown = "??";
    const float LineWidth = 4;
    const float TieWidth = 300;

    readonly Sprite trophy;

    public KnockOutView(CupRules rules)
        : base(rules.Title)
    {
        trophy = rules.Trophy;
        Subtitle.Text = "Knock-outs";
        Footer.With(PointsTable);
    }

    public TextButton PointsTable { get; } = Make.Button("Points table", Icons.Podium);

    public void FillKnockOutDetails(WorldCup cup)
    {
        // The knock-outs follow the group matches directly. With a LastGroupMatchNumber of 20, the
        // semi-finals have the indices 20 and 21 and the final 22.
        var (first, second) = (cup.LastGroupMatchNumber, cup.LastGroupMatchNumber + 1);

        // Each finalist takes his place as soon as he has won, without waiting for the other.
        var final = cup.GetMatchDetails(second + 1) with
        {
            Team1 = cup.WinnerOf(first),
            Team2 = cup.WinnerOf(second),
        };
        var ties = Make.CenteredRow(
            0,
            Tie(cup, cup.GetMatchDetails(first), "SEMI-FINAL 1").Entering(Entrance.FromLeft),
            Line(final.Team1).Tall(LineWidth).Grow(),
            Tie(cup, final, "FINAL"),
            Line(final.Team2).Tall(LineWidth).Grow(),
            Tie(cup, cup.GetMatchDetails(second), "SEMI-FINAL 2").Entering(Entrance.FromRight)
        );
        // The body is made anew, so the old bracket must go first. The footer's button is not part
        // of it and keeps its handlers.
        Body.DestroyChildren();
        Body.With(
            new Column(0, Podium(cup.Champions).Grow(), Line(cup.Champions).Sized(LineWidth, 20), ties.Pad(40, 0))
        );
    }

    /// <summary>Gold once a team has gone along it.</summary>
    static Panel Line(string team) => new Panel().On(team.Length > 0 ? Theme.Gold : Theme.Muted.WithAlpha(0.4f));

    /// <summary>
    /// Keeps the sides in the fixture's order, unlike CupFixtureBox, which puts the winners first.
    /// So the finalist from the left semi-final stays in the upper place, and CupSide still marks
    /// the winner by name.
    /// </summary>
    static Column Tie(WorldCup cup, CupFixture fixture, string heading)
    {
        var result = cup.ResultOf(fixture.Index);
        var band = Make.Heading(heading)
            .FontSize(20)
            .Centered()
            .On(Theme.PlateOf(CupFixtureBox.ColorOf(fixture)).Rounded(7));
        // The bracket has one line for an outcome, so semi-finals ask for the final's form too.
        // That form is on one line just for cups with capitals; for the others the break is
        // removed here. Without a result the text is empty, but its row keeps its height.
        var outcome = Make.Small(CupFixtureBox.ResultLine(result, cup.Rules, isFinal: true).Replace("\n", ""))
            .Centered();
        return new Column(6, band.Tall(34), Side(fixture.Team1), Side(fixture.Team2), outcome.Tall(24))
            .On(fixture.Index == cup.currentMatchIndex ? Theme.ChosenCard : Theme.CardPlate)
            .Pad(10, 10, 10, 6)
            .Wide(TieWidth);

        // The short name is looked up just for a known team, as an empty name has none to find.
        CupSide Side(string team) =>
            new(team, team.Length > 0 ? UtilityMethods.GetShortTeamName(team) : Unknown, result, 60);
    }

    /// <summary>
    /// Before the final is decided, the plaque shows a question mark and "??" and the burst is
    /// dimmed; afterwards it has the champions' flag and full name on gold.
    /// </summary>
    Column Podium(string champions)
    {
        var isDecided = champions.Length > 0;
        var cup = new Panel(
            new Image(Pictures.Burst).Faded(isDecided ? 1 : 0.35f).Moving(Motion.Pulse),
            new Image(trophy)
        );
        Widget winner = isDecided ? new TeamImage(TeamMark.RoundFlag, 52, champions) : Make.Icon(Icons.Help, 44);
        var plaque = Make.CenteredRow(
            14,
            winner,
            Make.CenteredColumn(
                0,
                Make.Caption("World champions"),
                Make.Title(isDecided ? champions : Unknown).FontSize(32)
            )
        );
        return new(4, cup.Grow(), plaque.On(isDecided ? Theme.GoldPlate : Theme.NavyPlate).Sized(380, 72));
    }
}
