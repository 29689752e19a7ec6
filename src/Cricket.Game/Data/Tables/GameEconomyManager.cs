/*
 * Keeps the price table of matches in memory and answers what a match costs and pays. The
 * constructor turns each row into a Prices record under its game mode, match mode and overs, so
 * later questions are dictionary lookups. The fee and reward methods all go through
 * GetEconomyDataHash and turn its null for an unlisted match into 0.
 */
namespace Cricket.Game.Data;

public enum MatchResult
{
    k_Tie,
    k_Win,
    k_Lose,
}

public enum GameCurrency
{
    GoldBalls,
    Trophies,
}

/// <summary>What each kind of match costs and pays. A match that the table lacks is free and pays nothing.</summary>
public sealed class GameEconomyManager
{
    readonly Dictionary<(GameMode, MatchMode, int Overs), Prices> economyBaseHash = [];

    public GameEconomyManager(IEnumerable<CsvRow> rows)
    {
        foreach (var row in rows)
        {
            var match = (row.Choice<GameMode>("GameMode"), row.Choice<MatchMode>("MatchMode"), row.Int("Overs"));
            // A second row for the same match stops the load with a fault instead of replacing the
            // first price.
            if (!economyBaseHash.TryAdd(match, new Prices(row)))
                throw row.Fault($"{match} is priced twice");
        }
    }

    /// <summary>
    /// Null unless all three parts match a row exactly; no nearby number of overs is tried.
    /// </summary>
    public Prices? GetEconomyDataHash(GameMode game, MatchMode match, int overs) =>
        economyBaseHash.GetValueOrDefault((game, match, overs));

    public int GetMatchFee(GameMode game, MatchMode match, int overs) =>
        GetEconomyDataHash(game, match, overs)?.OversFee ?? 0;

    public int GetStadiumFee(GameMode game, MatchMode match, int overs) =>
        GetEconomyDataHash(game, match, overs)?.StadiumFee ?? 0;

    public int GetRewardsValue(GameMode game, MatchMode match, int overs, MatchResult result, GameCurrency currency)
    {
        // The default Reward holds 0 for both currencies, so an unlisted match needs no separate
        // branch.
        var reward = GetEconomyDataHash(game, match, overs)?.RewardFor(result) ?? default;
        return currency == GameCurrency.GoldBalls ? reward.GoldBalls : reward.Trophies;
    }

    public readonly record struct Reward(int GoldBalls, int Trophies);

    public sealed class Prices(CsvRow row)
    {
        readonly Reward win = Read(row, "Win");
        readonly Reward loss = Read(row, "Lose");
        readonly Reward tie = Read(row, "Tie");

        public int OversFee { get; } = row.Int("OversFee");

        public int StadiumFee { get; } = row.Int("StadiumFee");

        /// <summary>
        /// Any result other than a win or a loss is paid as a tie.
        /// </summary>
        public Reward RewardFor(MatchResult result) =>
            result switch
            {
                MatchResult.k_Win => win,
                MatchResult.k_Lose => loss,
                _ => tie,
            };

        /// <summary>
        /// The result is the prefix of the column names: "Win" reads WinGoldBalls and WinTrophies.
        /// </summary>
        static Reward Read(CsvRow row, string result) =>
            new(row.Int(result + "GoldBalls"), row.Int(result + "Trophies"));
    }
}
