/*
 * Runs the store screen: opening and closing it, switching panels and tabs, taking payment and
 * counting reward videos. OnCreate connects the view's buttons and the video rewards; OnStart
 * grants the first cards and, after a short delay, SetInitialValues loads the catalogue. A
 * purchase passes through Purchase to a delivery callback, while a video goes from WatchVideoFor
 * to CountVideo by way of itemForReward. Both change the static catalogue items, and
 * ShowEverything then draws the widgets from them.
 */
using static Cricket.Game.FrontEnd.GameMenuManager;

namespace Cricket.Game.StoreAds;

/// <summary>The locker room: kits, grounds, special shots and skill cards, and the videos that earn currency.</summary>
public sealed partial class LockerRoomController(
    LockerRoomView view,
    SkillAllotmentView skillAllotmentPanel,
    UpgradeButtonSetup strength
) : Singleton<LockerRoomController>
{
    /// <summary>
    /// The position of the World Cup among the view's headers and panels, which must stay in step
    /// with it.
    /// </summary>
    public const int WorldCupPanel = 3;
    public const int PassesTab = 1;

    const int KitsTab = 0;
    const int SkillsTab = 1;
    const float LoadDelay = 0.2f;
    const float VideoCountDelay = 0.2f;

    /// <summary>The item towards which the running video counts.</summary>
    ShopItem? itemForReward;

    static GameMenuManager Menu => GameMenuManager.Instance;

    static PopUpsManager PopUps => PopUpsManager.Instance;

    static MainMenuAudioController Sounds => MainMenuAudioController.Instance;

    public void OpenLockerRoomScreen()
    {
        Menu.lockerRoomScreen.SetActive(true);
        // The state moves to the store just when coming from the main menu. CloseLockerScreen
        // tests for OnStore to know whether it has a state to restore.
        if (Menu is { PreviousState: MenuState.None, CurrentMenuState: MenuState.OnMainMenuScreen })
            (Menu.PreviousState, Menu.CurrentMenuState) = (MenuState.OnMainMenuScreen, MenuState.OnStore);
        ShowEverything();
        OpenPanels(0);
    }

    /// <summary>Opened over any screen but the main menu, it has left that screen as it was.</summary>
    public void CloseLockerScreen()
    {
        Menu.lockerRoomScreen.SetActive(false);
        if (Menu.CurrentMenuState == MenuState.OnStore)
            (Menu.PreviousState, Menu.CurrentMenuState) = (MenuState.None, MenuState.OnMainMenuScreen);
        Selected3dBatsman();
        // Item records saved while the store was open were handed over through SetPurchase, and
        // are posted together on closing.
        WXMQVBackend.Instance.PostUpdatePurchase();
        MatchSetUpScreen.Shown?.RecheckBalance();
        Menu.UpdateRoomServiceStatus();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    /// <summary>Reads the whole catalogue afresh, ties the cards to their holders and draws it all.</summary>
    public void SetInitialValues()
    {
        // Loading comes before writing, because WriteMissingRecords stores whatever the items hold
        // in memory. Holders are tied last, as that needs the loaded names and levels.
        LoadCatalogue();
        WriteMissingRecords();
        foreach (var card in skills.Where(card => card.equiped))
            GetSkillDataFromGameMenuManager(card.index);
        ShowEverything();
    }

    /// <summary>
    /// Resets the tab as well: the first panel opens on Skills and the others on tab 0. To reach
    /// the passes, call this with WorldCupPanel first and ShowItems with PassesTab after it.
    /// </summary>
    public void OpenPanels(int index)
    {
        view.headerBtns.Selected = index;
        ShowOnly(view.itemsContainerPanels, index);
        ShowItems(index == 0 ? SkillsTab : 0);
    }

    /// <summary>
    /// One index drives both columns of tabs. Tab 3, Grounds, hides both World Cup pages, but
    /// OpenPanels picks a valid tab again when the header changes.
    /// </summary>
    public void ShowItems(int index)
    {
        ShowOnly(view.itemsContainersForLockerRoom, index);
        ShowOnly(view.itemsContainersForWCLockerRoom, index);
        // The button of the open tab is disabled, which also marks it as the current one.
        foreach (var (tab, button) in view.leftBtnsForLockerRoom.Index().Concat(view.leftBtnsForWCLockerRoom.Index()))
            button.Interactable = tab != index;
        Selected3dBatsman();
        Pose(withBat: index != KitsTab);
    }

    protected override void OnCreate()
    {
        view.Back.Clicked += CloseLockerScreen;
        view.headerBtns.Chosen += OpenPanels;
        foreach (var (tab, button) in view.leftBtnsForLockerRoom.Index().Concat(view.leftBtnsForWCLockerRoom.Index()))
            button.Clicked += () => ShowItems(tab);

        view.FreeBalls.watchAdBtn.Clicked += GameMenuManager.FreeGoldBalls;
        view.FreeTrophies.watchAdBtn.Clicked += GameMenuManager.FreeGoldTrophies;
        foreach (var (index, package) in view.Packages.Index())
            package.watchAdBtn.Clicked += () => AdsPackagesController.Instance.WatchAdForPackage(index);

        BindGear();
        BindCards();
        // The loop relies on the kit, shot and card rewards forming one unbroken range in
        // AdRewardType. They can share CountVideo because itemForReward tells which item the video
        // was for.
        for (var kind = AdRewardType.WatchAdForKit1; kind <= AdRewardType.WatchAdForSkillCard11; kind++)
            AdRewards.Register(this, kind, () => After(VideoCountDelay, CountVideo));
    }

    protected override void OnStart()
    {
        GrantCardsOnFirstStart();
        After(LoadDelay, SetInitialValues);
    }

    /// <summary>
    /// An index outside the list hides every page.
    /// </summary>
    static void ShowOnly(IReadOnlyList<Widget> pages, int shown)
    {
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == shown);
    }

    /// <summary>Asks first, and tests the wallet both before the question and after the answer.</summary>
    static void Purchase(string goods, int price, bool inTrophies, Func<bool> isOnOffer, Action deliver)
    {
        // An offer that has lapsed ends silently, whereas a lack of money shows a pop-up and plays
        // a sound.
        bool MayBuy()
        {
            if (!isOnOffer())
                return false;
            if (
                Currency.IsCurrenyAvailable(
                    inTrophies ? CurrenyEnum.currency_trophies : CurrenyEnum.currency_ball,
                    price
                )
            )
                return true;
            if (inTrophies)
                PopUps.OpenNotEnoughTrophyPopUp();
            else
                PopUps.OpenNotEnoughBallsPopUp();
            Sounds.FailPanelSound();
            return false;
        }

        if (!MayBuy())
            return;
        var question = $"Spend {price} {(inTrophies ? "trophies" : "gold balls")} on {goods}?";
        PopUps.OpenPopUpManager(
            question,
            Icons.Cart,
            () =>
            {
                // The offer or the balance may have changed while the question was open, so both
                // are tested again before paying. Payment comes before delivery.
                if (!MayBuy())
                    return;
                if (inTrophies)
                    CurrencyManager.Wallet.BuyFromTrophies(price);
                else
                    CurrencyManager.Wallet.BuyFromBalls(price);
                deliver();
            }
        );
    }

    /// <summary>
    /// The item is on offer while it is not owned. Hell Fire, at 25 trophies, asks "Spend 25
    /// trophies on Hell Fire?".
    /// </summary>
    static void Purchase(ShopItem item, Action deliver) =>
        Purchase(item.name, item.Price, item.purchaseWithTrophy, () => !item.bought, deliver);

    void WatchVideoFor(ShopItem item, AdRewardType firstOfItsKind)
    {
        itemForReward = item;
        // The reward kinds follow the items' order, so Switch Hit, with index 1, uses the kind
        // right after WatchAdForHelicopterShot.
        PopUpsManager.WatchVideo(firstOfItsKind + item.index);
    }

    void CountVideo()
    {
        if (itemForReward is not { } item)
            return;
        // Cleared before counting, so that one video cannot count twice.
        itemForReward = null;
        // The increment reads and writes the stored count. At 4 of 5 videos the next one makes 5
        // and unlocks the item; a card gains a level instead, and RaiseLevel sets its count back
        // to 0.
        if (++item.Videos >= ShopItem.VideosToUnlock)
        {
            if (item is UpgradableShopItem card)
                RaiseLevel(card);
            else if (!item.bought && kits.Contains(item))
                BuyKitWithIndexNum(item.index);
            else if (!item.bought)
                GrantShot(item, equip: true);
        }
        ShowEverything();
    }

    /// <summary>
    /// Widgets do not watch the items, so this has to follow a change to the catalogue for the
    /// store to show it.
    /// </summary>
    void ShowEverything()
    {
        foreach (var row in view.Kits)
            row.Show(canBeWorn: true);
        foreach (var row in view.Shots)
            row.Show(canBeWorn: false);
        foreach (var (tile, ground) in view.Grounds.Zip(stadiums))
            (tile.IsLocked, tile.Selected) = (!ground.bought, ground is { bought: true, equiped: true });
        foreach (var card in view.Cards)
            card.Show();
        view.t20WC_PassesCounterStore.Text = " = " + CheckedStore.GetInt(WorldCup.T20.PassKey);
        view.odiWC_PassesCounterStore.Text = " = " + CheckedStore.GetInt(WorldCup.ODI.PassKey);
        CalculateSkillLevelForMenuBar();
        PopUps.RefreshShopPreview();
    }
}
