/*
 * Shows one shop item at a time and binds every button to it anew. Show finds the item's shelf,
 * kits or shots, and offers only the buttons that fit: arrows within the shelf, the animation for
 * shots, the video for kits not yet bought, and the purchase for what is not owned. Taps go to
 * LockerRoomController with the item's index.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>One kit or special shot on the menu's batsman, with its price and arrows to its neighbours.</summary>
public sealed class ShopPreview : Dialog
{
    readonly Button left = Make.IconButton("Previous", Icons.Back);
    readonly Button right = Make.IconButton("Next", Icons.Next);
    readonly TextButton animationBtn = Make.Button("Play shot", Icons.Replay);
    readonly TextButton WatchRewardedAdBtn = Make.GoButton("", Icons.Video).Named("Watch video");
    readonly TextButton buyBtn = Make.MainButton("").Named("Buy");
    readonly Label purchased = Make.Badge("Purchased", Theme.GreenPlate);
    ShopItem? shown;

    public ShopPreview()
        : base("", message: null, hasClose: true, width: 720)
    {
        Body.With(new Panel(new BatsmanPortrait(), left.At(Anchor.Left), right.At(Anchor.Right)).Tall(400));
        Buttons.With(animationBtn, WatchRewardedAdBtn, buyBtn, purchased);
    }

    static LockerRoomController Locker => LockerRoomController.Instance;

    /// <summary>Redraws the item on show, whose video count or ownership may have changed.</summary>
    public void Refresh()
    {
        // Nothing is on show before the first Open, so there is nothing to redraw.
        if (shown is not null)
            Show(shown);
    }

    public void Open(ShopItem item)
    {
        Show(item);
        // Raising the pop-up is kept out of Show, so that Refresh can redraw a hidden preview
        // without opening it.
        Open();
    }

    void Show(ShopItem item)
    {
        shown = item;
        // Whatever is not among the kits is treated as a shot.
        var isKit = LockerRoomController.kits.Contains(item);
        var shelf = isKit ? LockerRoomController.kits : LockerRoomController.shots;
        var index = item.index;
        Action<int> preview = isKit ? kit => Locker.PreviewKit(kit) : shot => Locker.PreviewShot(shot);
        Action<int> buy = isKit ? kit => Locker.BuyKit(kit) : shot => Locker.Buyshot(shot);

        Title.Text = item.name;
        (buyBtn.Icon, buyBtn.Text) = item.purchaseWithTrophy
            ? (Pictures.Trophy, $"{item.priceInTrophy}")
            : (Pictures.GoldBall, $"{item.priceInBalls}");
        WatchRewardedAdBtn.Text = item.VideoProgress;
        purchased.SetActive(item.bought);
        // The arrows stop at the ends of the shelf: with five items, index 0 hides the left one
        // and index 4 the right one.
        Offer(left, index > 0, () => preview(index - 1));
        Offer(right, index < shelf.Count - 1, () => preview(index + 1));
        Offer(animationBtn, !isKit, () => Locker.ShowShotAnimation(index));
        Offer(WatchRewardedAdBtn, isKit && !item.bought, () => Locker.WatchRewardedVideoForKit(index));
        Offer(buyBtn, !item.bought, () => buy(index));
    }

    /// <summary>
    /// The action is replaced even on a hidden button, so none keeps the index of an earlier item.
    /// </summary>
    static void Offer(Button button, bool shown, Action action)
    {
        button.SetActive(shown);
        button.OnClick = action;
    }
}
