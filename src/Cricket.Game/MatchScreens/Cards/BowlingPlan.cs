namespace Cricket.Game.MatchScreens;

/// <summary>
/// The computer's plan for a limited-overs innings: pace, then medium pace and spin, then pace again, with nobody
/// bowling more than a fifth of the overs or two overs running. It knows only the overs and the bowlers it is given.
/// </summary>
public sealed class BowlingPlan
{
    const float ShareOfOversPerBowler = 0.2f;
    const float PowerPlayEndsAtPercent = 20;
    const float MiddleOversEndAtPercent = 80;

    /// <summary>The computer's presets, from the attacking to the defensive.</summary>
    public enum Field
    {
        TestMatch,
        PowerPlay,
        Moderate,
        Normal,
    }

    public int PercentageOversOfFirstPatch { get; set; } = 40;

    public int PercentageOversOfSecondPatch { get; set; } = 40;

    public int PercentageOversofThirdPatch { get; set; } = 20;

    // The overs still to be planned in each stretch.
    public int OversOfFirstPatch { get; set; }

    public int OversOfSecondPatch { get; set; }

    public int OversofThirdPatch { get; set; }

    public int OversPerBowler { get; set; }

    /// <summary>The row of the bowler planned last.</summary>
    public int BowlerIndex { get; set; } = -1;

    public QV_Player? BowlerUsed { get; set; }

    public static float PercentageOversCompleted(int oversFaced, int totalOvers) => oversFaced * 100f / totalOvers;

    public static Field FieldFor(float percentageOversCompleted, int totalOvers, bool isTest) =>
        percentageOversCompleted switch
        {
            _ when isTest => Field.TestMatch,
            <= PowerPlayEndsAtPercent => Field.PowerPlay,
            <= MiddleOversEndAtPercent when totalOvers != 2 => Field.Moderate,
            _ => Field.Normal,
        };

    public void FindNumberOfOversPatch(int totalOvers)
    {
        OversPerBowler = (int)(totalOvers * ShareOfOversPerBowler);
        if (OversPerBowler == 0)
        {
            OversPerBowler = 1;
            (PercentageOversOfFirstPatch, PercentageOversOfSecondPatch, PercentageOversofThirdPatch) =
                totalOvers == 1 ? (100, 0, 0) : (50, 50, 0);
        }
        OversOfFirstPatch = totalOvers * PercentageOversOfFirstPatch / 100;
        OversOfSecondPatch = totalOvers * PercentageOversOfSecondPatch / 100;
        OversofThirdPatch = totalOvers * PercentageOversofThirdPatch / 100;
    }

    /// <summary>Uses up one over of the plan and answers the row of <paramref name="bowlers"/> that it goes to.</summary>
    public int GiveMeNextBowler(IReadOnlyList<QV_Player> bowlers)
    {
        if (OversOfFirstPatch > 0)
        {
            OversOfFirstPatch--;
            FindAFastBowler(bowlers);
        }
        else if (OversOfSecondPatch > 0)
        {
            OversOfSecondPatch--;
            FindASpinnerOrMedBowler(bowlers);
        }
        else if (OversofThirdPatch > 0)
        {
            OversofThirdPatch--;
            FindAFastBowler(bowlers);
        }
        return BowlerIndex;
    }

    public int OversLeftTo(QV_Player player) =>
        OversPerBowler - player.currentMatchBowlingStats.Ballsdelivered / MatchController.ballsInOver;

    /// <summary>
    /// Whether <paramref name="oversToCome"/> more overs can be bowled within the cap and with nobody bowling two
    /// running, once the man in <paramref name="row"/> has bowled this one. One man can take every other over at most,
    /// and he cannot take the first of them.
    /// </summary>
    public bool LeavesEnoughBowling(IReadOnlyList<QV_Player> bowlers, int row, int oversToCome)
    {
        return bowlers.Sum(CanStillBowl) >= oversToCome;

        int CanStillBowl(QV_Player player) =>
            player == bowlers[row]
                ? Math.Min(OversLeftTo(player) - 1, oversToCome / 2)
                : Math.Min(OversLeftTo(player), (oversToCome + 1) / 2);
    }

    /// <summary>The last on the card, who is the highest in the eleven.</summary>
    void FindAFastBowler(IReadOnlyList<QV_Player> bowlers) =>
        Plan(bowlers, Last(bowlers, player => IsEligible(player) && player.playerBowlingData.IsFast));

    void FindASpinnerOrMedBowler(IReadOnlyList<QV_Player> bowlers) =>
        Plan(
            bowlers,
            First(
                bowlers,
                player => IsEligible(player) && player.playerBowlingData is { IsMedium: true } or { IsSpinner: true }
            )
        );

    int FindAnyBowler(IReadOnlyList<QV_Player> bowlers) => First(bowlers, IsEligible);

    void Plan(IReadOnlyList<QV_Player> bowlers, int found)
    {
        if ((found >= 0 ? found : FindAnyBowler(bowlers)) is var row and >= 0)
            (BowlerIndex, BowlerUsed) = (row, bowlers[row]);
    }

    bool IsEligible(QV_Player player) => OversLeftTo(player) > 0 && player != BowlerUsed;

    static int First(IReadOnlyList<QV_Player> bowlers, Func<QV_Player, bool> match)
    {
        for (var row = 0; row < bowlers.Count; row++)
        {
            if (match(bowlers[row]))
                return row;
        }
        return -1;
    }

    static int Last(IReadOnlyList<QV_Player> bowlers, Func<QV_Player, bool> match)
    {
        for (var row = bowlers.Count - 1; row >= 0; row--)
        {
            if (match(bowlers[row]))
                return row;
        }
        return -1;
    }
}
