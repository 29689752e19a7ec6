namespace Cricket.Game.StoreAds;

/// <summary>A skill card: it raises the level of the player who holds it.</summary>
public sealed class UpgradableShopItem(Skills card) : ShopItem(card, $"Skill {(int)card + 1}")
{
    public const int limit = 3;
    public const int Nobody = -1;

    public int level;
    public QV_Player? player;

    /// <summary>The holder's place in the eleven.</summary>
    public int selectedPlayerIndex = Nobody;

    /// <summary>The holder's shown name.</summary>
    public string selectedPlayerName = "";

    /// <summary>Entry k is the price in trophies of going from level k to the next.</summary>
    public static IReadOnlyList<int> upgradePrice { get; } = [5, 10, 15];

    public bool limitExceeded => level >= limit;

    public string LevelKey => "level" + Key;

    public override IEnumerable<string> TextKeys => [.. base.TextKeys, LimitKey, HolderNameKey];

    public override IEnumerable<string> NumberKeys => [LevelKey, HolderKey];

    string LimitKey => "limitExceeded" + Key;

    string HolderKey => "selectedPlayer" + Key;

    string HolderNameKey => "selectedPlayerName" + Key;

    public void IncreaseLevelOfItem(int number) => level = Math.Min(level + number, limit);

    /// <summary>Takes the card from whoever holds it. The caller saves it.</summary>
    public void Unassign() => (equiped, player, selectedPlayerIndex, selectedPlayerName) = (false, null, Nobody, "");

    public override void Load()
    {
        base.Load();
        level = Math.Clamp(CheckedStore.GetInt(LevelKey), 0, limit);
        if (equiped)
            (selectedPlayerIndex, selectedPlayerName) = (
                CheckedStore.GetInt(HolderKey),
                CheckedStore.GetString(HolderNameKey)
            );
        else
            Unassign();
    }

    public override void Save()
    {
        base.Save();
        Write(LevelKey, level);
        Write(LimitKey, limitExceeded.ToString());
        Write(HolderKey, selectedPlayerIndex);
        Write(HolderNameKey, selectedPlayerName);
    }
}
