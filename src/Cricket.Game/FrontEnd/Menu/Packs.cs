namespace Cricket.Game.FrontEnd;

/// <summary>The stored flags of the packs that unlock many items at once.</summary>
public static class Packs
{
    public const string Shots = "com.wexmarlow.games.buy.all.shots.pack1";
    public const string Kits = "com.wexmarlow.games.buy.all.kits.pack1";
    public const string Stadiums1 = "com.wexmarlow.games.buy.all.stadiums.pack1";
    public const string Stadiums2 = "com.wexmarlow.games.buy.all.stadiums.pack2";
    public const string Everything = "com.wexmarlow.games.buy.all.items.pack1";

    static readonly string[] rotation = [Shots, Kits, Stadiums1, Stadiums2];
    static int InappPromotionEnrouteNumber = -1;

    public static bool IsOwned(string pack) => CheckedStore.GetInt(pack) == 1;

    /// <summary>Moves the rotation on to the next pack not yet owned. It never wraps within one step.</summary>
    public static string? NextOffer()
    {
        ref var slot = ref InappPromotionEnrouteNumber;
        slot = (slot + 1) % rotation.Length;
        if (IsOwned(Everything))
            return null;

        while (slot < rotation.Length - 1 && IsOwned(rotation[slot]))
            slot++;
        return IsOwned(rotation[slot]) ? null : rotation[slot];
    }
}
