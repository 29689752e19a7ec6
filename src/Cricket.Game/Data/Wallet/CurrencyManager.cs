namespace Cricket.Game.Data;

/// <summary>Holds a scene's wallet, and fills it for a new player.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    const string GrantedKey = "FirstTimeCurrency";

    // The backend's version reply may replace these before the first menu opens.
    public static int defaultGoldBallsValue { get; set; } = 5000;

    public static int defaultTrophyValue { get; set; } = 20;

    public static int defaultDiamondValue { get; set; } = 1;

    /// <summary>The same balances from anywhere, whether or not the scene has a manager.</summary>
    public static Currency Wallet { get; } = new();

    public Currency myWallet => Wallet;

    protected override void OnStart()
    {
        if (CheckedStore.GetInt(GrantedKey) != 0)
            return;

        myWallet.SetBalls(defaultGoldBallsValue);
        myWallet.SetTrophies(defaultTrophyValue);
        myWallet.SetDiamondTrophies(defaultDiamondValue);
        CheckedStore.SetInt(GrantedKey, 1);
    }
}
