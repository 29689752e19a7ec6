/*
 * Describes one reward for display and hands it over when it is won. The private Value turns the
 * reward type into a Stadium, Kits or Skills member, or null for a currency, and the texts, the
 * pictures and Give all branch on it. Item uses that member's number to find the shop entry in the
 * locker room's lists. DailyStreak builds its table with Balls and Cups, and DailyBonusManager
 * calls Give for each reward of a day and then saves the store.
 */
using static Cricket.Game.Data.RewardsEnum;

namespace Cricket.Game.Data;

/// <summary>One reward: an amount of a currency, or an item of the locker room.</summary>
public sealed record RewardButtonDetails(RewardsEnum RewardType, int Amount = 1)
{
    /// <summary>
    /// Whatever is neither an item nor gold balls is named as trophies, and Logo falls back in the
    /// same way.
    /// </summary>
    public string HeadingText => Item?.name ?? (RewardType == GoldBalls ? "Gold balls" : "Trophies");

    public Sprite Logo => Item?.itemImage ?? (RewardType == GoldBalls ? Pictures.BallPile : Pictures.TrophyPile);

    /// <summary>The amount of a currency, or what kind of thing an item is.</summary>
    public string Detail =>
        Value switch
        {
            Stadium => "Ground",
            Kits => "Kit",
            Skills => "Skill card",
            _ => $"{Amount}",
        };

    /// <summary>
    /// An item gives its name alone, while Balls(500) gives "500 Gold balls".
    /// </summary>
    public string Description => Item?.name ?? $"{Amount} {HeadingText}";

    public bool HasPhoto => Value is Stadium or Kits;

    /// <summary>
    /// The enum members' numbers serve as list indexes, so the order of Stadium, Kits and Skills
    /// must agree with that of the locker room's lists.
    /// </summary>
    ShopItem? Item =>
        Value switch
        {
            Stadium stadium => LockerRoomController.stadiums[(int)stadium],
            Kits kit => LockerRoomController.kits[(int)kit],
            Skills card => LockerRoomController.skills[(int)card],
            _ => null,
        };

    /// <summary>
    /// Returned as a plain Enum so that one type pattern can tell the three kinds apart. A new item
    /// needs a line here; without it the item has no shop entry, is shown as a currency, and Give
    /// does nothing for it.
    /// </summary>
    Enum? Value =>
        RewardType switch
        {
            OvalStadium => Stadium.Oval,
            SydneyStadium => Stadium.Sydney,
            EdenGardensStadium => Stadium.EdenGardens,
            ColomboStadium => Stadium.Colombo,
            LahoreStadium => Stadium.Lahore,
            DubaiStadium => Stadium.Dubai,
            BasinReserve => Stadium.BasinReserve,
            NewlandStadium => Stadium.Newlands,
            BarbadosStadium => Stadium.Barbados,
            DhakaStadium => Stadium.Dhaka,
            GwadarStadium => Stadium.Gwadar,
            KabulStadium => Stadium.Kabul,
            HarareStadium => Stadium.Harare,
            FishEyeKit => Kits.FishEye,
            BlueTigerKit => Kits.BlueTiger,
            HellFireKit => Kits.HellFire,
            TriumphKit => Kits.Triumph,
            StarlightKit => Kits.StarLight,
            SkillCard1 => Skills.Skill1,
            SkillCard2 => Skills.Skill2,
            SkillCard3 => Skills.Skill3,
            SkillCard4 => Skills.Skill4,
            SkillCard5 => Skills.Skill5,
            SkillCard6 => Skills.Skill6,
            SkillCard7 => Skills.Skill7,
            SkillCard8 => Skills.Skill8,
            SkillCard9 => Skills.Skill9,
            SkillCard10 => Skills.Skill10,
            SkillCard11 => Skills.Skill11,
            _ => null,
        };

    static LockerRoomController LockerRoom => LockerRoomController.Instance;

    public static RewardButtonDetails Balls(int amount) => new(GoldBalls, amount);

    public static RewardButtonDetails Cups(int amount) => new(RewardsEnum.Trophies, amount);

    /// <summary>
    /// Amount counts only for the currencies; an item is given once, whatever the amount.
    /// </summary>
    public void Give()
    {
        switch (Value)
        {
            case Stadium stadium:
                GiveStadium((int)stadium);
                break;
            case Kits kit:
                GiveKit((int)kit);
                break;
            case Skills card:
                LockerRoom.GrantSkill((int)card);
                break;
            // Null alone does not identify a currency, so the type is checked too, and a type that
            // matches no case gives nothing.
            case null when RewardType == GoldBalls:
                CurrencyManager.Wallet.IncreaseBalls(Amount);
                break;
            case null when RewardType == RewardsEnum.Trophies:
                CurrencyManager.Wallet.IncreaseTrophies(Amount);
                break;
        }
    }

    /// <summary>
    /// Unlike a kit, a stadium that is won comes into use at once.
    /// </summary>
    static void GiveStadium(int index)
    {
        LockerRoomController.stadiums[index].bought = true;
        LockerRoom.EquipThisStadium(index);
    }

    /// <summary>A kit that is won is not put on: the side is left in its own.</summary>
    static void GiveKit(int index)
    {
        LockerRoomController.kits[index].bought = true;
        LockerRoom.UnEquipAllKits();
    }
}
