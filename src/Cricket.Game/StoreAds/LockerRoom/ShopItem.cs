namespace Cricket.Game.StoreAds;

public enum Kits
{
    FishEye,
    BlueTiger,
    HellFire,
    Triumph,
    StarLight,
}

public enum Shots
{
    Helicopter,
    SwitchHit,
    AdvanceLoftFineLeg,
    SuperUppercut,
    StandAndDeliver,
    DilScoop,
    SweetSweep,
    ReverseScoop,
    OffScoop,
    OverTheHead,
}

public enum Skills
{
    Skill1,
    Skill2,
    Skill3,
    Skill4,
    Skill5,
    Skill6,
    Skill7,
    Skill8,
    Skill9,
    Skill10,
    Skill11,
}

/// <summary>One thing the locker room sells or keeps, and its stored record.</summary>
public class ShopItem(Enum value, string shownName)
{
    public const int VideosToUnlock = 5;

    public bool bought;

    /// <summary>For a skill card: assigned to a player.</summary>
    public bool equiped;

    /// <summary>The item's name in every stored key.</summary>
    public string Key { get; } = value.ToString();

    public int index { get; } = Convert.ToInt32(value);

    public string name { get; } = shownName;

    public int priceInBalls { get; init; }

    public int priceInTrophy { get; init; }

    public bool purchaseWithTrophy => priceInTrophy > 0;

    public int Price => purchaseWithTrophy ? priceInTrophy : priceInBalls;

    public Sprite itemImage =>
        value switch
        {
            Stadium stadium => stadium.Picture,
            Skills => Pictures.SkillCard,
            _ => $"{value.GetType().Name}/{Key}",
        };

    /// <summary>Videos watched towards the item. The count stays on this installation.</summary>
    public int Videos
    {
        get => CheckedStore.GetInt(VideosKey);
        set => CheckedStore.SetInt(VideosKey, value);
    }

    public string VideoProgress => $"{Videos}/{VideosToUnlock}";

    string VideosKey =>
        value switch
        {
            Kits => "RewardVideoCountForKit",
            Shots => "RewardVideoCountForShot",
            _ => "RewardVideoCountForSkill",
        } + index;

    public string BoughtKey => "bought" + Key;

    public string EquipedKey => EquipedKeyOf(Key);

    public static string EquipedKeyOf(string item) => "equiped" + item;

    public bool HasRecord => CheckedStore.HasKey(Key);

    /// <summary>The keys of the record that hold texts.</summary>
    public virtual IEnumerable<string> TextKeys => [Key, BoughtKey, EquipedKey];

    /// <summary>The keys of the record that hold whole numbers.</summary>
    public virtual IEnumerable<string> NumberKeys => [];

    public virtual void Load()
    {
        bought = ReadFlag(BoughtKey);
        equiped = ReadFlag(EquipedKey);
    }

    /// <summary>Stores the record and copies it into the account's table of owned items.</summary>
    public virtual void Save()
    {
        Write(Key, name);
        Write(BoughtKey, bought.ToString());
        Write(EquipedKey, equiped.ToString());
    }

    protected static void Write(string key, string text)
    {
        CheckedStore.SetString(key, text);
        WXMQVBackend.Instance.SetPurchase(key, text);
    }

    protected static void Write(string key, int number)
    {
        CheckedStore.SetInt(key, number);
        WXMQVBackend.Instance.SetPurchase(key, number);
    }

    static bool ReadFlag(string key) => CheckedStore.GetString(key) == "True";
}
