namespace Cricket.Tools;

/// <summary>How one soaked match went.</summary>
public sealed record MatchReport(int Seed)
{
    public SoakMode Mode { get; init; }

    public bool Finished { get; set; }

    /// <summary>It was the last of its cup, tour, season or ladder.</summary>
    public bool EndedCampaign { get; set; }

    public bool UserWon { get; set; }

    /// <summary>Where the match stood when it stopped getting anywhere.</summary>
    public string? Stall { get; set; }

    public string? Exception { get; set; }

    public List<string> CardsThatDoNotAddUp { get; init; } = [];

    public double GameSeconds { get; set; }

    public double RealSeconds { get; set; }

    /// <summary>Balls bowled live, and where the game's seconds went while they were.</summary>
    public int LiveBalls { get; set; }

    public Dictionary<string, double> SecondsByPhase { get; set; } = [];

    public BattingTally User { get; init; } = new();

    public BattingTally Computer { get; init; } = new();

    public string? Failure => Exception ?? Stall ?? CardsThatDoNotAddUp.FirstOrDefault();
}

/// <summary>What became of the balls that one side faced.</summary>
public sealed record BattingTally
{
    public int Runs { get; set; }

    public int LegalBalls { get; set; }

    public Dictionary<string, int> Outcomes { get; init; } = [];

    public Dictionary<string, int> Dismissals { get; init; } = [];

    /// <summary>For each kind of stroke that met the ball and its timing, such as "ground Perfect", what became of it.</summary>
    public Dictionary<string, Dictionary<string, int>> Strokes { get; init; } = [];

    /// <param name="stroke">The kind and timing of the stroke that met the ball, if one did.</param>
    public void Count(PerBallData ball, string? stroke = null)
    {
        Runs += ball.Runs + (ball.IsLegal ? 0 : 1);
        LegalBalls += ball.IsLegal ? 1 : 0;
        Add(Outcomes, OutcomeOf(ball));
        if (stroke is not null)
            Add(Strokes.TryGetValue(stroke, out var outcomes) ? outcomes : Strokes[stroke] = [], OutcomeOf(ball));
        if (ball.IsWicket)
            Add(Dismissals, ball.wicket.ToString());
    }

    /// <summary>Runs an over, and the outcomes and dismissals as shares.</summary>
    public static object Summarize(IReadOnlyList<BattingTally> tallies) =>
        new
        {
            runsAnOver = Math.Round(
                6.0 * tallies.Sum(tally => tally.Runs) / Math.Max(tallies.Sum(tally => tally.LegalBalls), 1),
                2
            ),
            balls = tallies.Sum(tally => tally.Outcomes.Values.Sum()),
            outcomes = Shares(tallies.SelectMany(tally => tally.Outcomes)),
            dismissals = Shares(tallies.SelectMany(tally => tally.Dismissals)),
            strokes = tallies
                .SelectMany(tally => tally.Strokes)
                .GroupBy(kind => kind.Key)
                .OrderBy(kind => kind.Key)
                .ToDictionary(
                    kind => kind.Key,
                    kind => new
                    {
                        balls = kind.Sum(tally => tally.Value.Values.Sum()),
                        outcomes = Shares(kind.SelectMany(tally => tally.Value)),
                    }
                ),
        };

    static void Add(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    static string OutcomeOf(PerBallData ball) =>
        ball switch
        {
            { IsWicket: true } => "wicket",
            { IsWide: true } => "wide",
            { IsNoBall: true } => "noBall",
            _ => ball.Runs.ToString(),
        };

    static SortedDictionary<string, double> Shares(IEnumerable<KeyValuePair<string, int>> counts)
    {
        var totals = counts.AggregateBy(count => count.Key, 0.0, (sum, count) => sum + count.Value).ToDictionary();
        var all = totals.Values.Sum();
        return new(totals.ToDictionary(total => total.Key, total => Math.Round(total.Value / all, 3)));
    }
}
