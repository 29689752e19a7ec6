namespace Cricket.Game.MatchScreens;

// The plan for a limited-overs innings (pace, then medium pace and spin, then pace again) and the computer's field.
public sealed partial class MatchData
{
    const float ShareOfOversPerBowler = 0.2f;
    const float PowerPlayEndsAtPercent = 20;
    const float MiddleOversEndAtPercent = 80;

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

    public float PercentageOversCompleted() => TheMatch.BattingTeam.OversFaced * 100f / TheMatch.totalOvers;

    public void FindNumberOfOversPatch()
    {
        var overs = TheMatch.totalOvers;
        OversPerBowler = (int)(overs * ShareOfOversPerBowler);
        if (OversPerBowler == 0)
        {
            OversPerBowler = 1;
            (PercentageOversOfFirstPatch, PercentageOversOfSecondPatch, PercentageOversofThirdPatch) =
                overs == 1 ? (100, 0, 0) : (50, 50, 0);
        }
        OversOfFirstPatch = overs * PercentageOversOfFirstPatch / 100;
        OversOfSecondPatch = overs * PercentageOversOfSecondPatch / 100;
        OversofThirdPatch = overs * PercentageOversofThirdPatch / 100;
    }

    public void GetFieldForAI()
    {
        var fields = FielderManager.Instance;
        var presets = PercentageOversCompleted() switch
        {
            _ when Mode.IsTest => fields.testMatchFieldsForStadium,
            <= PowerPlayEndsAtPercent => fields.powerPlayFieldsForStadium,
            <= MiddleOversEndAtPercent when TheMatch.totalOvers != 2 => fields.moderateFieldsForStadium,
            _ => fields.normalFieldsForStadium,
        };
        fields.SetFieldFOrAI(Rng.Pick(presets));
    }

    /// <summary>Uses up one over of the plan and answers the row that it goes to.</summary>
    int GiveMeNextBowler()
    {
        if (OversOfFirstPatch > 0)
        {
            OversOfFirstPatch--;
            FindAFastBowler();
        }
        else if (OversOfSecondPatch > 0)
        {
            OversOfSecondPatch--;
            FindASpinnerOrMedBowler();
        }
        else if (OversofThirdPatch > 0)
        {
            OversofThirdPatch--;
            FindAFastBowler();
        }
        return BowlerIndex;
    }

    /// <summary>The last on the card, who is the highest in the eleven.</summary>
    void FindAFastBowler() =>
        Plan(Bowlers.FindLastIndex(player => IsEligible(player) && player.playerBowlingData.IsFast));

    void FindASpinnerOrMedBowler() =>
        Plan(
            Bowlers.FindIndex(player =>
                IsEligible(player) && player.playerBowlingData is { IsMedium: true } or { IsSpinner: true }
            )
        );

    int FindAnyBowler() => Bowlers.FindIndex(IsEligible);

    void Plan(int found)
    {
        if ((found >= 0 ? found : FindAnyBowler()) is var row and >= 0)
            (BowlerIndex, BowlerUsed) = (row, Bowlers[row]);
    }

    bool IsEligible(QV_Player player) => OversLeftTo(player) > 0 && player != BowlerUsed;

    int OversLeftTo(QV_Player player) =>
        OversPerBowler - player.currentMatchBowlingStats.Ballsdelivered / MatchController.ballsInOver;

    /// <summary>
    /// Whether the overs after this one can be bowled within the cap and with nobody bowling two running. One man can
    /// take every other over at most, and the man in <paramref name="row"/> cannot take the first of them.
    /// </summary>
    bool LeavesEnoughBowling(int row)
    {
        var toCome = TheMatch.totalOvers - TheMatch.BattingTeam.OversFaced - 1;
        return Mode.IsTest || Bowlers.Sum(CanStillBowl) >= toCome;

        int CanStillBowl(QV_Player player) =>
            player == Bowlers[row]
                ? Math.Min(OversLeftTo(player) - 1, toCome / 2)
                : Math.Min(OversLeftTo(player), (toCome + 1) / 2);
    }
}
