/*
 * Builds the line of one fixture as a button, with its number, its format and ground, and how it
 * stands. The constructor reads the fixture's state once and lays everything out from it, so a row
 * does not follow later progress and has to be built anew to show it. Result supplies the
 * right-hand end for a completed fixture.
 */
namespace Cricket.Game.Modes;

/// <summary>One line of a region's fixture list. The selected one cannot be pressed.</summary>
public sealed class TourFixtureRow : Button
{
    /// <summary>
    /// TourFixturesView marks the selected row by making it non-interactable, and
    /// SelectedWhenDisabled is what ties the chosen look to that.
    /// </summary>
    public TourFixtureRow(TourProgress progress, TourFixture fixture, string shortTeamName)
    {
        (Fixture, SelectedBackground, SelectedWhenDisabled) = (fixture, Theme.ChosenCard, true);
        var state = progress.StateOf(fixture);
        // The index counts from 0 and is padded to two digits, so the first fixture reads 01.
        var number = Make.Title($"{fixture.Index + 1:00}")
            .FontSize(28)
            .Centered()
            .On((state == FixtureState.Current ? Theme.GoldPlate : Theme.PlateOf(progress.Tour.Accent)).Rounded(8));
        var words = Make.CenteredColumn(
            0,
            Make.Heading($"{fixture.Format} · {progress.Tour.OversOf(fixture)} overs").FontSize(21),
            Make.Small(UtilityMethods.GetStadiumName(fixture.Stadium))
        );
        Widget standing = state switch
        {
            FixtureState.Completed => Result(fixture, shortTeamName),
            FixtureState.Current => Make.Badge("Up next", Theme.GreenPlate),
            _ => new Row(Theme.SmallGap, Make.Caption("Upcoming"), Make.Icon(Icons.Lock, 20)).Faded(0.7f),
        };
        this.Named($"Match {fixture.Index + 1}")
            .With(new Row(12, number.Wide(60), words.Grow(), standing))
            .On(Theme.CardPlate)
            .Pad(Theme.SmallGap, Theme.SmallGap, Theme.Gap, Theme.SmallGap);
    }

    public TourFixture Fixture { get; }

    /// <summary>
    /// The team is the player's own, so a defeat is worded as that team's loss and not as the
    /// host's win.
    /// </summary>
    static Row Result(TourFixture fixture, string team)
    {
        var (verdict, color, thumb) = fixture.Outcome switch
        {
            TourOutcome.Won => ($"{team} WON", Theme.Green.Lighter(0.2f), Icons.ThumbUp),
            TourOutcome.Lost => ($"{team} LOST", Theme.Red.Lighter(0.2f), Icons.ThumbDown),
            TourOutcome.Drawn => ($"MATCH {WinMargin.NoWinner(fixture.Keys.Tour.IsTest)}", Color.White, null),
            _ => ("", Color.White, (Sprite?)null),
        };
        var margin = Make.Small(fixture.Margin).FontSize(15).RightAligned().Wrapped();
        var icon = new Image(thumb) { Tint = color }.Sized(30);
        // A blank margin is hidden, and so is the icon where there is no thumb, as after a draw.
        margin.SetActive(fixture.Margin.Length > 0);
        icon.SetActive(thumb is not null);
        return new(
            12,
            Make.CenteredColumn(0, Make.Heading(verdict).FontSize(21).Colored(color).RightAligned(), margin).Wide(200),
            icon
        );
    }
}
