namespace Cricket.Game.Data;

/// <summary>
/// Gold paid for play that is not on disk yet: a match's fee while it loads, or a stretch of autoplay. If the game is
/// closed or killed before the match is next saved or settled, the player gets it back.
/// </summary>
public static class Deposit
{
    const string Key = "GoldBallsOnDeposit";

    public static void Pay(int price)
    {
        CurrencyManager.Wallet.BuyFromBalls(price);
        CheckedStore.Add(Key, price);
    }

    /// <summary>What was paid for has been had.</summary>
    public static void Keep() => CheckedStore.DeleteKey(Key);

    public static void Refund()
    {
        if (CheckedStore.GetInt(Key) is > 0 and var price)
            CurrencyManager.Wallet.SetBallsFromServer(CurrencyManager.Wallet.GetBalls() + price);
        Keep();
    }
}
