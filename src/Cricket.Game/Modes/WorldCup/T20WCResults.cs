namespace Cricket.Game.Modes;

/// <summary>The group tables of either cup. They are never stored, but worked out from the fixtures' records.</summary>
public sealed class T20WCResults(IEnumerable<IReadOnlyList<string>> groups, IReadOnlyList<WCMatchData> records)
{
    const int SemiFinalists = 4;

    /// <summary>Each in table order: points, then run rate, then the order of the draw.</summary>
    public IReadOnlyList<IReadOnlyList<T20WCResultRow>> Tables { get; } =
    [
        .. groups.Select(
            (teams, index) => CalculateGroupResults(teams, records.Where(record => record.groupNo == index + 1))
        ),
    ];

    /// <summary>How many of each table go through.</summary>
    public int Qualifiers => SemiFinalists / Tables.Count;

    /// <summary>Two groups cross over; a single table plays first against fourth and second against third.</summary>
    public (string Team1, string Team2)[] CalculateSemiFinalMatches() =>
        Tables is [var first, var second]
            ? [(first[0].team, second[1].team), (second[0].team, first[1].team)]
            : [(Tables[0][0].team, Tables[0][3].team), (Tables[0][1].team, Tables[0][2].team)];

    static T20WCResultRow[] CalculateGroupResults(IReadOnlyList<string> teams, IEnumerable<WCMatchData> records)
    {
        List<T20WCResultRow> rows = [.. teams.Select(team => new T20WCResultRow(team))];
        foreach (var record in records)
        {
            var (first, second) = (
                rows.Find(row => row.team == record.Team1),
                rows.Find(row => row.team == record.Team2)
            );
            if (first is null || second is null)
                continue;
            first.UpdateResults(record, isTeam1: true);
            second.UpdateResults(record, isTeam1: false);
        }
        return [.. rows.OrderByDescending(row => row.points).ThenByDescending(row => row.netRunRate)];
    }
}

/// <summary>A team's line of a table. Its "run rate" is a hundredth of its margins added up.</summary>
public sealed class T20WCResultRow(string team)
{
    const float Overs5MatchWicketsToRuns = 2.5f;
    const int AllWickets = 10;

    public string team { get; } = team;

    public int winCount { get; private set; }

    public int loseCount { get; private set; }

    public int TieCount { get; private set; }

    public float netRunRate { get; private set; }

    public int matchesPlayed => winCount + loseCount + TieCount;

    public int points => 2 * winCount + TieCount;

    public void UpdateResults(WCMatchData record, bool isTeam1)
    {
        var margin = record.winBy;
        if (record.matchResult == MatchResult.k_Tie)
        {
            TieCount++;
            margin = AllWickets - (isTeam1 ? record.wicketsLostTeam1 : record.wicketsLostTeam2);
        }
        else if (isTeam1)
            winCount++;
        else
        {
            loseCount++;
            margin = -margin;
        }

        // Adding zero turns a rounded −0 into 0, which would otherwise be printed with its sign.
        netRunRate = (float)Math.Round(netRunRate + RunRateToAdd(record.winCondition, margin) / 100, 3) + 0f;
    }

    static float RunRateToAdd(WinCondition winCondition, int winBy) =>
        winCondition is WinCondition.k_None or WinCondition.k_Wickets ? Overs5MatchWicketsToRuns * winBy : winBy;
}
