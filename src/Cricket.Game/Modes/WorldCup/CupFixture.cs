namespace Cricket.Game.Modes;

/// <summary>A fixture of a cup. Teams go by their full names, and are empty while a knock-out is not yet paired.</summary>
/// <param name="MatchNumber">A running number, or "Semi Final 1", "Semi Final 2" or "Final".</param>
/// <param name="GroupNumber">0 for a knock-out.</param>
public sealed record CupFixture(int Index, string MatchNumber, int GroupNumber, string Team1 = "", string Team2 = "")
{
    public WorldCupStage Stage =>
        MatchNumber == "Final" ? WorldCupStage.FinalStage
        : MatchNumber.StartsWith("Semi Final", StringComparison.Ordinal) ? WorldCupStage.SemiFinalStage
        : WorldCupStage.GroupStage;

    public bool IsKnockOut => Stage != WorldCupStage.GroupStage;

    /// <summary>"MATCH 7", "SEMI FINAL 1" or "FINAL".</summary>
    public string Title => IsKnockOut ? MatchNumber.ToUpperInvariant() : $"MATCH {MatchNumber}";

    public static CupFixture Read(PropertyList entry, int index)
    {
        var fixture = new CupFixture(index, entry["MatchNumber"].Text, GroupNumber: 0);
        return fixture.IsKnockOut
            ? fixture
            : fixture with
            {
                GroupNumber = int.Parse(entry["GroupNumber"].Text),
                Team1 = UtilityMethods.GetFullTeamName(entry["Team1"].Text),
                Team2 = UtilityMethods.GetFullTeamName(entry["Team2"].Text),
            };
    }

    public bool Involves(string team) => Team1 == team || Team2 == team;

    public string OpponentOf(string team) => Team1 == team ? Team2 : Team1;
}
