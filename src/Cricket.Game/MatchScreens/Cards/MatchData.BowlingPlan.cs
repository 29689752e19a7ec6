namespace Cricket.Game.MatchScreens;

// The computer's plan for a limited-overs innings and its field, asked of the plan with this match's figures.
public sealed partial class MatchData
{
    /// <summary>Carried in the match's snapshot.</summary>
    public BowlingPlan Plan { get; } = new();

    public float PercentageOversCompleted() =>
        BowlingPlan.PercentageOversCompleted(TheMatch.BattingTeam.OversFaced, TheMatch.totalOvers);

    public void FindNumberOfOversPatch() => Plan.FindNumberOfOversPatch(TheMatch.totalOvers);

    public void GetFieldForAI()
    {
        var fields = FielderManager.Instance;
        var presets = BowlingPlan.FieldFor(PercentageOversCompleted(), TheMatch.totalOvers, Mode.IsTest) switch
        {
            BowlingPlan.Field.TestMatch => fields.testMatchFieldsForStadium,
            BowlingPlan.Field.PowerPlay => fields.powerPlayFieldsForStadium,
            BowlingPlan.Field.Moderate => fields.moderateFieldsForStadium,
            _ => fields.normalFieldsForStadium,
        };
        fields.SetFieldFOrAI(Rng.Pick(presets));
    }

    /// <summary>Uses up one over of the plan and answers the row that it goes to.</summary>
    int GiveMeNextBowler() => Plan.GiveMeNextBowler(Bowlers);

    int OversLeftTo(QV_Player player) => Plan.OversLeftTo(player);

    /// <summary>Whether the overs after this one can still be shared out once the man in <paramref name="row"/> has bowled it.</summary>
    bool LeavesEnoughBowling(int row) =>
        Mode.IsTest
        || Plan.LeavesEnoughBowling(Bowlers, row, TheMatch.totalOvers - TheMatch.BattingTeam.OversFaced - 1);
}
