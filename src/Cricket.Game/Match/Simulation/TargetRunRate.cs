using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Match;

/// <summary>The runs an over that a side aims for when the computer bats for it.</summary>
public static class TargetRunRate
{
    // What a side of strength 100 scores on Easy, and what each step of difficulty adds.
    const float maxRunRateForEasyMode = 15;
    const float additionalFactorByMode = 1.5f;
    const float maxRunRateForEasyMode_forTestMatch = 6;
    const float additionalFactorByMode_forTestMatch = 1;

    // How far above its natural rate a side will stretch in a chase, as a share of that rate.
    const float LimitedOversStretch = 1f / 6;
    const float TestStretch = 0.125f;

    /// <summary>The rate that comes naturally to an eleven of a strength from 0 to 100.</summary>
    public static float Natural(float strength, MatchDifficulty difficulty, bool isTest) =>
        strength
        / 100
        * (
            isTest
                ? maxRunRateForEasyMode_forTestMatch + additionalFactorByMode_forTestMatch * (int)difficulty
                : maxRunRateForEasyMode + additionalFactorByMode * (int)difficulty
        );

    /// <param name="required">The rate the chase asks for; 0 when there is none.</param>
    /// <param name="badDayFactor">Null unless the side is having a bad day, when it does not rise to a chase.</param>
    public static float ForLimitedOvers(float natural, int overs, float required, float? badDayFactor) =>
        Aim(natural * PaceOfInnings(overs), required, natural * LimitedOversStretch, badDayFactor);

    /// <inheritdoc cref="ForLimitedOvers"/>
    public static float ForTest(float natural, float required, float? badDayFactor) =>
        Aim(natural, required, natural * TestStretch, badDayFactor);

    static float Aim(float rate, float required, float stretch, float? badDayFactor) =>
        rate * badDayFactor ?? (required > rate ? MathF.Min(required, rate + stretch) : rate);

    static float PaceOfInnings(int overs) =>
        overs switch
        {
            2 => 1.25f,
            5 => 7f / 6,
            10 => 1.1f,
            30 => 0.9f,
            50 => 0.75f,
            _ => 1,
        };
}
