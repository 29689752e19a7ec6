namespace Cricket.Game.StoreAds;

// The catalogue is static because a match reads it after the menu, and this component with it, is gone.
public sealed partial class LockerRoomController
{
    public const int NoKit = -1;

    static LockerRoomController() => LoadCatalogue();

    public static IReadOnlyList<ShopItem> kits { get; } =
    [
        new(Kits.FishEye, "Fish Eye") { priceInBalls = 3000 },
        new(Kits.BlueTiger, "Blue Tiger") { priceInBalls = 6000 },
        new(Kits.HellFire, "Hell Fire") { priceInTrophy = 25 },
        new(Kits.Triumph, "Triumph") { priceInBalls = 10000 },
        new(Kits.StarLight, "Star Light") { priceInTrophy = 40 },
    ];

    /// <summary>Grounds are won, not bought.</summary>
    public static IReadOnlyList<ShopItem> stadiums { get; } =
    [.. Enum.GetValues<Stadium>().Select(stadium => new ShopItem(stadium, UtilityMethods.GetStadiumName(stadium)))];

    public static IReadOnlyList<ShopItem> shots { get; } =
    [
        new(Shots.Helicopter, "Helicopter") { priceInBalls = 6000 },
        new(Shots.SwitchHit, "Switch Hit") { priceInTrophy = 30 },
        new(Shots.AdvanceLoftFineLeg, "Advance Loft Fine Leg") { priceInBalls = 2000 },
        new(Shots.SuperUppercut, "Super Uppercut") { priceInBalls = 3000 },
        new(Shots.StandAndDeliver, "Stand And Deliver") { priceInBalls = 4000 },
        new(Shots.DilScoop, "Dil Scoop") { priceInTrophy = 20 },
        new(Shots.SweetSweep, "Sweet Sweep") { priceInBalls = 2500 },
        new(Shots.ReverseScoop, "Reverse Scoop") { priceInBalls = 5000 },
        new(Shots.OffScoop, "Off Scoop") { priceInTrophy = 15 },
        new(Shots.OverTheHead, "Over The Head") { priceInBalls = 3500 },
    ];

    public static IReadOnlyList<UpgradableShopItem> skills { get; } =
    [.. Enum.GetValues<Skills>().Select(card => new UpgradableShopItem(card) { priceInTrophy = 10 })];

    public static IEnumerable<ShopItem> AllItems => [.. kits, .. stadiums, .. shots, .. skills];

    /// <summary>The first equipped kit, or <see cref="NoKit"/>.</summary>
    public static int GetCurrentKit() => kits.FirstOrDefault(kit => kit.equiped)?.index ?? NoKit;

    /// <summary>Reads every item from its record. Without one, only the first ground is owned.</summary>
    public static void LoadCatalogue()
    {
        foreach (var item in AllItems)
            item.Load();
        stadiums[0].bought = true;
    }

    /// <summary>Clears ownership before an account's own is applied. Special shots stay with the installation.</summary>
    public static void ClearAllPurchases()
    {
        foreach (var item in kits.Concat(stadiums.Skip(1)))
        {
            item.bought = item.equiped = false;
            CheckedStore.DeleteKey(item.BoughtKey);
            CheckedStore.DeleteKey(item.EquipedKey);
        }
        foreach (var card in skills)
        {
            card.level = 0;
            CheckedStore.DeleteKey(card.LevelKey);
        }
    }

    /// <summary>
    /// After a login: a ground, shot or card that the account's table does not name is recorded as it stands here,
    /// so that it reaches the account. Grounds were just cleared, and shots and cards keep what this installation had.
    /// </summary>
    public static void RecordWhatTheAccountLacks(Func<string, bool> accountNames)
    {
        foreach (var item in stadiums.Skip(1).Concat(shots).Concat(skills).Where(item => !accountNames(item.Key)))
            item.Save();
    }

    static void WriteMissingRecords()
    {
        foreach (var item in AllItems.Where(item => !item.HasRecord))
            item.Save();
    }
}
