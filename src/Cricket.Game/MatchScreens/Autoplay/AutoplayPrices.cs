/*
 * Prices each stretch by whole blocks of overs, so what the integer divisions drop is not charged.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>What autoplay costs, in gold balls.</summary>
public sealed record AutoplayPrices(
    float FIXED_AUTOPLAY_PRICE = 1000,
    float PerAutoplayPrice = 100,
    float Discountpercentage = 0
)
{
    const int OversPerUnitOfASession = 5;

    /// <summary>
    /// With 20 overs, 7 faced and blocks of 5, 4 - 1 = 3 blocks remain: 300 at the default prices.
    /// </summary>
    public float RestOfInnings(int totalOvers, int oversFaced, int oversPerBlock) =>
        (1 - Discountpercentage) * PerAutoplayPrice * (totalOvers / oversPerBlock - oversFaced / oversPerBlock);

    public float Session(TestMatchPerday day) => PerAutoplayPrice * (day.FirstSessionOvers / OversPerUnitOfASession);

    public float Day(TestMatchPerday day) => PerAutoplayPrice * (day.PerdayOvers / 2);
}
