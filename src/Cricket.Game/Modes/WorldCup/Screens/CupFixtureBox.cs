/*
 * Builds the box of one fixture from the cup's stored result, if there is one, and from the
 * fixture itself while there is none. Everything is set in the constructor, so a changed cup needs
 * new boxes, which CupHomeView makes. The static helpers for the result line and the colours are
 * shared with KnockOutView and PointsTableView, so a change to them shows on those screens too.
 */
namespace Cricket.Game.Modes;

/// <summary>One fixture in the row on a cup's home.</summary>
public sealed class CupFixtureBox : FixtureBox
{
    const float FinalWidth = 400;

    static readonly Color[] GroupColors = [Theme.Blue, Color.Hex(0x8B3FD9)];
    static readonly Color KnockOutColor = Color.Hex(0xE0356F);

    public CupFixtureBox(WorldCup cup, CupFixture fixture, string myTeam)
        : base(ColorOf(fixture))
    {
        var result = cup.ResultOf(fixture.Index);
        var isFinal = fixture.Stage == WorldCupStage.FinalStage;
        Title.Text = fixture.Title;
        Note.Text =
            isFinal ? "WINNER TAKES ALL!"
            : fixture.IsKnockOut || cup.Groups.Count == 1 ? ""
            : $"GROUP {fixture.GroupNumber}";
        // Must be set before the stakes are decided below, since the current fixture shows fee and
        // reward while other fixtures of the player get an outline.
        State = StateOf(fixture.Index, cup.currentMatchIndex);

        // Once it has been played, the winners stand first.
        var (first, second) = result is null ? (fixture.Team1, fixture.Team2) : (result.Team1, result.Team2);
        var sides = Make.CenteredColumn(2, Side(first), Make.Caption("vs").Centered(), Side(second));
        Sides.With(isFinal ? new Row(Theme.SmallGap, Make.Picture(cup.Rules.Trophy, 128), sides.Grow()) : sides);
        if (isFinal)
            Width = FinalWidth;

        Result.Text = ResultLine(result, cup.Rules, isFinal);
        if (State == FixtureState.Current)
            ShowStakes(cup.MatchAgainst(fixture.OpponentOf(myTeam)));
        else if (fixture.Involves(myTeam))
            Background = Theme.CardPlate.Outlined(Theme.Sky);

        // The wider box of the final has room for full names. CupSide still gets the full name as
        // its team, because it finds the winner by comparing that with the result.
        CupSide Side(string team) => new(team, isFinal ? team : UtilityMethods.GetShortTeamName(team), result);
    }

    /// <summary>Two lines, such as "India WON" over "by 4 Wickets", as the box of the fixture says it; empty without a result.</summary>
    public static string ResultLine(WCMatchData? result, CupRules rules, bool isFinal)
    {
        if (result is null)
            return "";
        var capitals = rules.ResultsInCapitals;
        if (result.matchResult == MatchResult.k_Tie)
            return capitals ? "MATCH TIED!" : "Match Tied!";
        var winners = capitals ? result.Team1.ToUpperInvariant() : result.Team1;
        // The space before the line break matters: KnockOutView takes the break out, and "India
        // WON \nby 4 Wickets" must become "India WON by 4 Wickets".
        var by = capitals && isFinal ? " WON by " : " WON \nby ";
        return $"{winners}{by}{MarginText(result)}";
    }

    public static Color ColorOf(CupFixture fixture) =>
        fixture.Stage switch
        {
            WorldCupStage.FinalStage => Theme.Gold,
            WorldCupStage.SemiFinalStage => KnockOutColor,
            _ => ColorOfGroup(fixture.GroupNumber),
        };

    /// <summary>
    /// Groups count from 1, and the colours repeat: group 3 gets (3 - 1) % 2 = 0, the blue of group
    /// 1. A number of 0 would give the index -1 and throw.
    /// </summary>
    public static Color ColorOfGroup(int number) => GroupColors[(number - 1) % GroupColors.Length];

    static string MarginText(WCMatchData result) =>
        result.winCondition switch
        {
            WinCondition.k_Wickets => Counted(result.winBy, "Wicket"),
            WinCondition.k_Runs => Counted(result.winBy, "Run"),
            WinCondition.k_BoundryCount => "Boundary count",
            WinCondition.k_WicketsCount => "Wickets count",
            WinCondition.k_NRR => "Net Run-rate",
            _ => "",
        };

    static string Counted(int number, string unit) => number < 2 ? $"{number} {unit}" : $"{number} {unit}s";

    void ShowStakes(TournamentMatch match)
    {
        // Appended last and then moved to index 0, so that the fee stands above what the current
        // box already holds.
        CurrentGO.Append(Make.Caption($"Match fee {match.Matchfees}").Centered()).SiblingIndex = 0;
        ShowReward(match);
    }
}
