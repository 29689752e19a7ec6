/*
 * Sorts a stroke's timing, given as a share of the meter, by testing limits from the early end
 * upwards, so each half-width must be no smaller than the one inside it.
 */
namespace Cricket.Game.MatchScreens;

public enum StrokeTiming
{
    TooEarly,
    Early,
    NearPerfect,
    Perfect,
    Late,
    TooLate,
}

/// <summary>The half-widths of the timing meter's bands, as shares of the meter, whose middle is a perfect stroke.</summary>
public readonly record struct TimingBands(float Perfect, float NearPerfect, float EarlyOrLate)
{
    const double Middle = 0.5;

    public static readonly TimingBands Default = new(0.02f, 0.07f, 0.15f);

    /// <summary>
    /// With Default, 0.40 is not below 0.35 but is below 0.43, so it is Early; 0.45 and 0.55 are
    /// both NearPerfect, and 0.60 is Late. A NaN fails each comparison and comes out as TooLate.
    /// </summary>
    public StrokeTiming Classify(float timing) =>
        timing switch
        {
            _ when timing < Middle - EarlyOrLate => StrokeTiming.TooEarly,
            _ when timing < Middle - NearPerfect => StrokeTiming.Early,
            _ when timing < Middle - Perfect => StrokeTiming.NearPerfect,
            _ when timing <= Middle + Perfect => StrokeTiming.Perfect,
            _ when timing <= Middle + NearPerfect => StrokeTiming.NearPerfect,
            _ when timing <= Middle + EarlyOrLate => StrokeTiming.Late,
            _ => StrokeTiming.TooLate,
        };
}
