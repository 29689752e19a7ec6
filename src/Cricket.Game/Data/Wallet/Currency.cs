using Cricket.Protocol;

namespace Cricket.Game.Data;

/// <summary>The currencies, named by their stored keys.</summary>
public enum CurrenyEnum
{
    currency_ball,
    currency_trophies,
    currency_diamonds,
}

/// <summary>
/// The wallet. The balances live in the settings store, and every change is copied to the backend. Spending does not
/// test the balance: callers do that first. A balance stays within what the server accepts: it stops at nothing and
/// at the ceiling rather than wrap. The events outlive scenes, so listeners must detach.
/// </summary>
public sealed class Currency
{
    public static event Action<Currency>? OnBallsValueChange;

    public static event Action<Currency>? OnTrophiesValueChange;

    /// <summary>Gold balls were gained.</summary>
    public static event Action<Currency>? OnBallsAnimate;

    /// <summary>Trophies were gained.</summary>
    public static event Action<Currency>? OnTrophiesAnimate;

    public static bool IsCurrenyAvailable(CurrenyEnum currency, int price) => Balance(currency) >= price;

    public int GetBalls() => Balance(CurrenyEnum.currency_ball);

    public int GetTrophies() => Balance(CurrenyEnum.currency_trophies);

    public void SetBalls(int amount) => Set(CurrenyEnum.currency_ball, amount);

    public void SetTrophies(int amount) => Set(CurrenyEnum.currency_trophies, amount);

    public void SetDiamondTrophies(int amount) => Set(CurrenyEnum.currency_diamonds, amount);

    public void IncreaseBalls(int amount)
    {
        Earn(CurrenyEnum.currency_ball, TourDetails.GoldBallsKey, amount);
        OnBallsValueChange?.Invoke(this);
        if (amount > 0)
            OnBallsAnimate?.Invoke(this);
    }

    public void IncreaseTrophies(int amount)
    {
        Earn(CurrenyEnum.currency_trophies, TourDetails.TrophiesKey, amount);
        OnTrophiesValueChange?.Invoke(this);
        if (amount > 0)
            OnTrophiesAnimate?.Invoke(this);
    }

    public void IncreaseDiamondTrophies(int amount) =>
        Earn(CurrenyEnum.currency_diamonds, TourDetails.DiamondsKey, amount);

    public void BuyFromBalls(int price) => SetBallsFromServer(GetBalls() - price);

    public void BuyFromTrophies(int price) => SetTrophiesFromServer(GetTrophies() - price);

    public void SetBallsFromServer(int amount)
    {
        SetBalls(amount);
        OnBallsValueChange?.Invoke(this);
    }

    public void SetTrophiesFromServer(int amount)
    {
        SetTrophies(amount);
        OnTrophiesValueChange?.Invoke(this);
    }

    static int Balance(CurrenyEnum currency) => CheckedStore.GetInt(currency.ToString());

    static void Earn(CurrenyEnum currency, string tourTotalKey, int amount)
    {
        TourDetails.Current?.Earn(tourTotalKey, amount);
        Set(currency, Bounded((long)Balance(currency) + amount));
    }

    public static int Bounded(long amount) => (int)Math.Clamp(amount, 0, ServiceLimits.LargestFigure);

    static void Set(CurrenyEnum currency, int amount)
    {
        amount = Bounded(amount);
        CheckedStore.SetInt(currency.ToString(), amount);
        Store.Save();
        WXMQVBackend.Instance.SetPurchase(currency.ToString(), amount);
        WXMQVBackend.Instance.PostUserCurrency();
    }
}
