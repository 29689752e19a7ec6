namespace Cricket.Game.Match;

/// <summary>A batsman's landmark score, with the career statistics that count it.</summary>
/// <param name="Below">The milestone that this one replaces in the counts.</param>
public sealed record Milestone(
    int Runs,
    string Title,
    string UserKey,
    string PlayerKey,
    string FastestKey,
    Milestone? Below
)
{
    public static readonly Milestone Thirty = new(
        30,
        "THIRTY",
        StatKeys.Thirties,
        StatKeys.Thirties,
        StatKeys.FastestThirty,
        null
    );
    public static readonly Milestone Fifty = new(
        50,
        "HALF CENTURY",
        StatKeys.Fifties,
        StatKeys.Fifties,
        StatKeys.FastestFifty,
        Thirty
    );
    public static readonly Milestone Century = new(
        100,
        "CENTURY",
        StatKeys.Hundreds,
        StatKeys.PlayerHundreds,
        StatKeys.FastestCentury,
        Fifty
    );

    /// <summary>The lowest milestone that has been reached and not yet marked, which it now is.</summary>
    public static Milestone? Claim(CM_BattingStats figures) =>
        Thirty.Claim(figures.runScored, ref figures.hasScoredThirty)
        ?? Fifty.Claim(figures.runScored, ref figures.hasScoredFifty)
        ?? Century.Claim(figures.runScored, ref figures.hasScoredHundred);

    Milestone? Claim(int score, ref bool isMarked)
    {
        if (isMarked || score < Runs)
            return null;
        isMarked = true;
        return this;
    }
}
