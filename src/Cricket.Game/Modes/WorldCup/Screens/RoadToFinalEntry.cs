/*
 * Draws one fixture as a station with a short rail on either side, so that entries set side by
 * side form a line. The constructor compares the fixture with the cup's current index, picks one
 * of three looks for the station and colours the rails by how far the cup has come. It reads the
 * cup once, so a later result needs a new entry.
 */
namespace Cricket.Game.Modes;

/// <summary>A station on the line from a cup's first fixture to its final. The player's own stand out.</summary>
sealed class RoadToFinalEntry : Panel
{
    const float Diameter = 48;

    static readonly Color Unreached = Color.Hex(0x2A3F78);

    public RoadToFinalEntry(WorldCup cup, CupFixture fixture, string myTeam)
    {
        var state = FixtureBox.StateOf(fixture.Index, cup.currentMatchIndex);
        var isFinal = fixture.Stage == WorldCupStage.FinalStage;
        // Champions is empty until the final has been decided, so until then the final falls
        // through to the other two looks.
        var station =
            isFinal && cup.Champions.Length > 0 ? Champions(cup.Champions)
            : state == FixtureState.Current ? Current(fixture)
            : Station(fixture, cup.ResultOf(fixture.Index), myTeam);
        // The current fixture has been reached but not completed, so its left rail is gold and its
        // right one is not.
        this.With(
                new Row(
                    0,
                    Rail(state != FixtureState.Locked, fixture.Index > 0),
                    station,
                    Rail(state == FixtureState.Completed, !isFinal)
                )
            )
            .Tall(Diameter);
    }

    /// <summary>
    /// A rail that does not exist is clear but keeps its size, so the end stations are spaced like
    /// the others.
    /// </summary>
    static Panel Rail(bool isTravelled, bool exists) =>
        new Panel().On(exists ? (isTravelled ? Theme.Gold : Unreached) : Color.Clear).Sized(9, 4);

    static Widget Champions(string team) =>
        new Panel(new TeamImage(TeamMark.RoundFlag, Diameter - 6, team))
            .On(Theme.GoldPlate.Rounded(Plate.Round))
            .Sized(Diameter);

    static Widget Current(CupFixture fixture) =>
        Make.CenteredRow(6, Make.Heading("Match").FontSize(16), Make.Heading($"{fixture.Index + 1}").FontSize(22))
            .On(Theme.GoldPlate.Rounded(Plate.Round))
            .Sized(116, 40);

    static Widget Station(CupFixture fixture, WCMatchData? result, string myTeam)
    {
        var isOwn = fixture.Involves(myTeam);
        // The tie must be caught before the last arm: it too can have the player's team as Team1,
        // which there means a win.
        var plate = result switch
        {
            null => new Plate(Theme.Navy) { Ink = Theme.Muted }.Outlined(
                isOwn ? Theme.Sky
                : fixture.IsKnockOut ? CupFixtureBox.ColorOf(fixture)
                : Unreached
            ),
            _ when !isOwn => Theme.BluePlate,
            { matchResult: MatchResult.k_Tie } => Theme.WhitePlate,
            _ => result.Team1 == myTeam ? Theme.GreenPlate : Theme.RedPlate,
        };
        return Make.Strong($"{fixture.Index + 1}")
            .FontSize(isOwn ? 17 : 14)
            .Centered()
            .On(plate.Rounded(Plate.Round))
            .Sized(isOwn || fixture.IsKnockOut ? 38 : 28);
    }
}
