/*
 * Sells, grants, equips and previews kits, special shots and grounds. Buttons bound in BindGear go
 * through Purchase or a video to a granting method, which sets bought; Equip then marks one item
 * of a shelf, saves the whole shelf and redraws. Previews alter the menu's batsman but no item,
 * and Selected3dBatsman later puts him back in the equipped kit. Methods take an item's index,
 * which must equal its position in its list.
 */
namespace Cricket.Game.StoreAds;

// Kits, special shots and grounds.
public sealed partial class LockerRoomController
{
    /// <summary>The preview stroke of each special shot.</summary>
    public static IReadOnlyList<string> animationNames { get; } =
    [
        "HelicopterShotLoft_0",
        "SwitchHit_0",
        "AdvanceFineLegLoft_0",
        "UpperCutBackLoft_0",
        "OneHandHorizontalSlapLoft_0",
        "DilScoop_0",
        "SweetSweep_0",
        "ReverseScoop_0",
        "OffScoopLoft_0",
        "OvertheHeadLoft_0",
    ];

    static MenuBatsman Batsman => MenuBatsman.Instance;

    public void BuyKit(int kit) => Purchase(kits[kit], () => BuyKitWithIndexNum(kit));

    public void Buyshot(int shot) => Purchase(shots[shot], () => GrantShot(shots[shot], equip: false));

    public void WatchRewardedVideoForKit(int kit) => WatchVideoFor(kits[kit], AdRewardType.WatchAdForKit1);

    public void WatchRewardedVideoForShot(int shot) =>
        WatchVideoFor(shots[shot], AdRewardType.WatchAdForHelicopterShot);

    /// <summary>Grants a kit without payment, and puts the side in it.</summary>
    public void BuyKitWithIndexNum(int kit)
    {
        // No Save is needed here: EquipThisKit saves each kit, this new ownership included, so
        // bought has to be set first.
        kits[kit].bought = true;
        EquipThisKit(kit);
        Congratulate(kits[kit]);
        AnalyticsController.ItemBought("Kits", kits[kit].name);
    }

    /// <summary>Grants a ground; they are never sold.</summary>
    public void BuySingleStadiumFromInapp(Stadium stadium)
    {
        // The enum value serves as the list position, so the Stadium values must run from 0
        // without gaps.
        stadiums[(int)stadium].bought = true;
        EquipThisStadium((int)stadium);
        Congratulate(stadiums[(int)stadium]);
    }

    /// <summary>Grants every special shot.</summary>
    public void BuyShotFromInApp()
    {
        foreach (var shot in shots)
            shot.bought = true;
        // Equipping the last shot also saves the whole shelf, which is what stores the ownership
        // set in the loop.
        EquipThisShot(shots.Count - 1);
    }

    public void EquipThisKit(int kit) => Equip(kits, kit);

    public void EquipThisStadium(int stadium) => Equip(stadiums, stadium);

    public void EquipThisShot(int shot) => Equip(shots, shot);

    /// <summary>The side plays in its own kit again.</summary>
    public void UnEquipAllKits() => Equip(kits, NoKit);

    public void PreviewKit(int kit)
    {
        PopUps.OpenEmptyPopUpManager(kits[kit]);
        // The kit is worn for show and equiped stays untouched. Closing the store or changing tabs
        // dresses the batsman again through Selected3dBatsman.
        Dress(Kit.LockerRoom[kit]);
        Pose(withBat: false);
    }

    public void PreviewShot(int shot)
    {
        PopUps.OpenEmptyPopUpManager(shots[shot]);
        ShowShotAnimation(shot);
    }

    public void ShowShotAnimation(int shot)
    {
        Pose(withBat: true);
        // The trigger is found by position, so animationNames must keep the order of shots: shot
        // 5, the Dil Scoop, plays "DilScoop_0".
        Batsman.Figure.Animator.SetTrigger(animationNames[shot]);
    }

    /// <summary>Puts the menu's batsman in the kit that the player's side will wear.</summary>
    static void Selected3dBatsman() =>
        Dress(GetCurrentKit() is var kit and not NoKit ? Kit.LockerRoom[kit] : Kit.Of(Menu.SelectedTeamName));

    /// <summary>
    /// The with expression changes the kit and carries over the rest of the outfit.
    /// </summary>
    static void Dress(Kit kit) => Batsman.Figure.Outfit = Batsman.Figure.Outfit with { Kit = kit };

    static void Pose(bool withBat)
    {
        Batsman.Figure.Bat.SetActive(withBat);
        Batsman.PlayFancyAnimation(!withBat);
    }

    static void Congratulate(ShopItem item)
    {
        Sounds.SuccessSound();
        PopUps.ShowRewardPopUp(item.itemImage, item.name);
    }

    void BindGear()
    {
        // The rows were built from the kits list in order, so a row's position is also the kit's
        // index.
        foreach (var (kit, row) in view.Kits.Index())
        {
            row.Clicked += () => PreviewKit(kit);
            row.buyBtn.Clicked += () => BuyKit(kit);
            row.WatchRewardedVideoBtn.Clicked += () => WatchRewardedVideoForKit(kit);
            row.equipBtn.Clicked += () => EquipThisKit(kit);
            row.unequipBtn.Clicked += UnEquipAllKits;
        }
        foreach (var (shot, row) in view.Shots.Index())
        {
            row.Clicked += () => PreviewShot(shot);
            row.buyBtn.Clicked += () => Buyshot(shot);
            row.WatchRewardedVideoBtn.Clicked += () => WatchRewardedVideoForShot(shot);
            row.equipBtn.Clicked += () => EquipThisShot(shot);
        }
        foreach (var (tile, ground) in view.Grounds.Zip(stadiums))
            tile.Clicked += () => ChooseGround(ground);
    }

    /// <summary>
    /// Equip does not look at ownership, so it is tested here before an owned ground is chosen.
    /// </summary>
    void ChooseGround(ShopItem ground)
    {
        if (ground.bought)
            EquipThisStadium(ground.index);
        else
            PopUps.OpenErrorPop(ground.name, "Grounds are won in the World Cups and among the video rewards.");
    }

    void GrantShot(ShopItem shot, bool equip)
    {
        shot.bought = true;
        // A bought shot is not equipped, so Equip does not run and this Save is what stores the
        // ownership. Shots earned by videos are equipped as well.
        shot.Save();
        if (equip)
            EquipThisShot(shot.index);
        ShowEverything();
        Congratulate(shot);
        AnalyticsController.ItemBought("Special Shots", shot.name);
    }

    /// <summary>
    /// Exactly the item whose index equals chosen ends up equipped. Equip(kits, 2) leaves Hell Fire
    /// on and the other four off, while NoKit, being -1, matches none and takes them all off.
    /// </summary>
    void Equip(IReadOnlyList<ShopItem> shelf, int chosen)
    {
        foreach (var item in shelf)
        {
            item.equiped = item.index == chosen;
            item.Save();
        }
        Selected3dBatsman();
        ShowEverything();
    }
}
