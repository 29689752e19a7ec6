namespace Cricket.Game.Match;

/// <summary>Where an innings stands, as far as the choice of the next shot is concerned.</summary>
public readonly record struct InningsSituation(
    bool IsTest,
    int TotalOvers,
    int Overs,
    int OverBalls,
    float RunRate,
    float TargetRate
);

/// <summary>
/// Draws the number from 1 to 100 that decides a ball. Low numbers are wickets and high ones boundaries, so a side
/// plays safer or harder by drawing from a different range.
/// </summary>
public static class OutcomeNumber
{
    // The highest number of each outcome.
    public const int Wicket = 10;
    public const int Dot = 20;
    public const int Single = 50;
    public const int Double = 70;
    public const int Triple = 80;
    public const int Four = 90;
    public const int Six = 100;

    const int ShortestInnings = 2;

    /// <summary>From this target on, the batsmen react to the gap alone and no longer add a margin to it.</summary>
    const float SteepRate = 12;

    static readonly Band Out = new(1, Wicket);
    static readonly Band Block = new(Wicket + 1, Dot);
    static readonly Band Nudge = new(Dot + 1, Single);
    static readonly Band Run = new(Dot + 1, Triple);
    static readonly Band Drive = new(Dot + 1, Four);
    static readonly Band Boundary = new(Triple + 1, Six);
    static readonly Band Slog = new(Four + 1, Six);

    static readonly Plan FirstOverOfTheDay = new(new(0.1f, new(1, Triple)), new(0.8f, Block), default, new(41, Six));

    // By the lowest aspired rate that each plan serves. At the top there is no blocking, whatever the length.
    static readonly (float From, Plan Plan)[] AllOutAttack =
    [
        (30, new(new(0.15f, Out), new(0.05f, Run), new(0.15f, Boundary), Slog)),
        (24, new(new(0.15f, Out), new(0.10f, Run), new(0.20f, Boundary), Slog)),
        (18, new(new(0.15f, Out), new(0.15f, Run), new(0.25f, Boundary), Slog)),
        (15, new(new(0.12f, Out), new(0.20f, Run), new(0.40f, Boundary), Slog)),
    ];

    static readonly (float From, Plan Plan)[] WithoutBlocking =
    [
        .. AllOutAttack,
        (12, new(new(0.12f, Out), new(0.40f, Run), new(0.50f, Boundary), Slog)),
        (10, new(new(0.11f, Out), new(0.50f, Nudge), new(0.40f, Boundary), Run)),
        (8, new(new(0.10f, Out), new(0.60f, Nudge), new(0.30f, Boundary), Run)),
        (6, new(new(0.10f, Out), new(0.70f, Nudge), new(0.20f, Boundary), Run)),
        (4, new(new(0.10f, Out), new(0.75f, Nudge), new(0.10f, Boundary), Drive)),
        (2, new(new(0.10f, Out), new(0.85f, Nudge), new(0.10f, Boundary), Drive)),
        (float.NegativeInfinity, new(new(0.10f, Out), new(0.90f, Nudge), new(0.05f, Boundary), Drive)),
    ];

    static readonly (float From, Plan Plan)[] WithBlocking =
    [
        .. AllOutAttack,
        (12, new(new(0.20f, new(1, 80)), new(0.40f, new(21, 60)), new(0.40f, Boundary), new(51, 90))),
        (10, new(new(0.15f, new(1, 50)), new(0.35f, Run), new(0.70f, Run), Boundary)),
        (8, new(new(0.20f, new(1, 50)), new(0.60f, new(11, 50)), new(0.80f, Drive), Boundary)),
        (6, new(new(0.20f, new(1, 60)), new(0.65f, new(11, 50)), new(0.85f, Drive), Boundary)),
        (4, new(new(0.15f, new(1, 50)), new(0.65f, new(11, 25)), new(0.95f, Drive), Boundary)),
        (2, new(new(0.10f, new(1, 50)), new(0.80f, new(11, 25)), new(0.95f, new(21, 70)), new(71, 100))),
        (float.NegativeInfinity, new(new(0.05f, new(1, 50)), new(0.85f, Block), new(0.98f, Nudge), new(51, 100))),
    ];

    public static int Draw(InningsSituation now)
    {
        if (now is { IsTest: true, Overs: <= 0 })
            return FirstOverOfTheDay.Draw();

        // The openers take three balls to settle before they try for a six.
        if (now is { TotalOvers: not ShortestInnings, Overs: 0, OverBalls: <= 2 })
            return new Band(1, Four).Draw();

        if (now.RunRate >= now.TargetRate && RiskOfClosingPush(now) is { } risk)
            return new Plan(new(risk, Out), new(0.6f, Boundary), default, Run).Draw();

        return SetShotType(AspiredRate(now.RunRate, now.TargetRate), can_block: now.TotalOvers > ShortestInnings);
    }

    /// <summary>The number for a side that is going for the given runs an over.</summary>
    public static int SetShotType(float runrate_to_achieve, bool can_block)
    {
        var plans = can_block ? WithBlocking : WithoutBlocking;
        var row = 0;
        while (runrate_to_achieve < plans[row].From)
            row++;
        return plans[row].Plan.Draw();
    }

    /// <summary>A side overcorrects: behind its target it aims above it, and ahead of it, below.</summary>
    static float AspiredRate(float current, float target)
    {
        var gap = target - current;
        return (IsBehind: gap > 0, IsSteep: target >= SteepRate) switch
        {
            (IsBehind: true, IsSteep: false) => target + gap + 2,
            (IsBehind: true, IsSteep: true) => target + gap * 1.25f,
            (IsBehind: false, IsSteep: false) => target + gap - 2,
            (IsBehind: false, IsSteep: true) => target + gap * 2,
        };
    }

    /// <summary>The chance of a wicket while the side throws the bat late in the innings, or null if it does not now.</summary>
    static float? RiskOfClosingPush(InningsSituation now) =>
        (now.TotalOvers, OversLeft: now.TotalOvers - now.Overs) switch
        {
            (2 or 5, 1) when now.OverBalls >= 3 => 0.2f,
            (10 or 20, 1) or (30, 3) or (50 or 60 or 90, 5) => 0.1f,
            _ => null,
        };

    /// <summary>Both ends are included.</summary>
    readonly record struct Band(int Lowest, int Highest)
    {
        public int Draw() => Rng.Range(Lowest, Highest + 1);
    }

    readonly record struct Option(float Chance, Band Band)
    {
        public int? Try() => Rng.Value < Chance ? Band.Draw() : null;
    }

    /// <summary>Each option is tried only if those before it were not taken.</summary>
    sealed record Plan(Option First, Option Second, Option Third, Band Otherwise)
    {
        public int Draw() => First.Try() ?? Second.Try() ?? Third.Try() ?? Otherwise.Draw();
    }
}
