namespace Cricket.Game.Modes;

// The draw, the results so far, and playing the other teams' fixtures.
public sealed partial class WorldCup
{
    const int KnockOuts = 3;

    public IReadOnlyList<IReadOnlyList<string>> Groups =>
        field ??= [.. TeamGroup.OfCup(Schedule).Select(group => group.Teams)];

    /// <summary>The number of group fixtures, and so the index of the first semi-final.</summary>
    public int LastGroupMatchNumber => FinalMatchNumber - KnockOuts;

    /// <summary>The number of fixtures.</summary>
    public int FinalMatchNumber => Draw.Count;

    /// <summary>The next fixture to be decided; <see cref="FinalMatchNumber"/> once the final has been.</summary>
    public int currentMatchIndex => Math.Clamp(CheckedStore.GetInt(FixtureKey), 0, FinalMatchNumber);

    public T20WCResults Standings =>
        new(Groups, [.. Enumerable.Range(0, LastGroupMatchNumber).Select(ResultOf).OfType<WCMatchData>()]);

    /// <summary>Empty until the final has been decided.</summary>
    public string Champions => CheckedStore.GetString(WinnerKey);

    PropertyList Schedule => Rules.Schedule(QV_BackendData.Instance);

    IReadOnlyList<CupFixture> Draw => field ??= [.. Schedule["Matches"].Items.Select(CupFixture.Read)];

    /// <summary>A fixture, with its teams as far as they are known.</summary>
    public CupFixture GetMatchDetails(int index)
    {
        var fixture = Draw[index];
        var (team1, team2) = fixture.Stage switch
        {
            WorldCupStage.SemiFinalStage when currentMatchIndex >= LastGroupMatchNumber =>
                Standings.CalculateSemiFinalMatches()[index - LastGroupMatchNumber],
            WorldCupStage.FinalStage when currentMatchIndex >= index => (WinnerOf(index - 2), WinnerOf(index - 1)),
            _ => (fixture.Team1, fixture.Team2),
        };
        return fixture with { Team1 = team1, Team2 = team2 };
    }

    /// <summary>Null for a fixture still to come, whose record is that of an earlier cup, and for a damaged one.</summary>
    public WCMatchData? ResultOf(int index) =>
        index < currentMatchIndex ? WCMatchData.GetDataForMatch(index, Type) : null;

    public string WinnerOf(int index) => ResultOf(index)?.Team1 ?? "";

    /// <summary>Decides fixture after fixture, up to the player's next one or the end of the cup.</summary>
    public void SimulateMatches(string playerTeam)
    {
        for (var index = currentMatchIndex; index < FinalMatchNumber; index++)
        {
            var fixture = GetMatchDetails(index);
            Stage = fixture.Stage;
            if (fixture.Involves(playerTeam))
            {
                if (fixture.IsKnockOut)
                    Position =
                        Stage == WorldCupStage.FinalStage ? WorldCupPosition.RunnersUp : WorldCupPosition.SemiFinalist;
                return;
            }

            var result = CupSimulator.SimulateT20WorldCupMatch(fixture);
            result.SaveMatchData(Type);
            CheckedStore.SetInt(FixtureKey, index + 1);
            if (Stage == WorldCupStage.FinalStage)
                Crown(result.Team1);
        }
    }

    /// <summary>The match of one of the player's fixtures, on the terms he registered for.</summary>
    public TournamentMatch MatchAgainst(string opponent, int groupNo = 0) =>
        new(Mode, opponent, Overs, Difficulty)
        {
            WriteModeDetails = match =>
            {
                if (this == T20)
                    match._T20WcGroupNo = groupNo;
                else
                    match._ODIWcGroupNo = groupNo;
            },
        };
}
