/*
 * Draws one kit or shot with its picture, status and action buttons. The constructor lays out what
 * stays fixed, such as name and price, and Show sets what depends on ownership.
 * LockerRoomController binds the clicks and calls Show again after changes, since the row does not
 * watch its item.
 */
namespace Cricket.Game.StoreAds;

/// <summary>A kit or a special shot on the shelf. Clicking the row itself previews it.</summary>
public sealed class ShopRow : Button
{
    static readonly Plate Spotlight = new(Theme.Sky.Lighter(0.35f)) { FillEnd = Theme.Blue.Lighter(0.1f), Radius = 8 };

    readonly ShopItem item;
    readonly Label status = Make.Small();

    public ShopRow(ShopItem item)
    {
        this.item = item;
        buyBtn = Make.MainButton(item.Price.ToString(), item.purchaseWithTrophy ? Pictures.Trophy : Pictures.GoldBall)
            .Named("Buy " + item.name);
        // The text stays empty until Show fills in the progress, such as "2/5".
        WatchRewardedVideoBtn = Make.GoButton("", Icons.Video).Named("Video for " + item.name);
        equipBtn = Make.Button("Equip").Named("Equip " + item.name);
        unequipBtn = Make.Button("Unequip").Named("Unequip " + item.name);

        var picture = new Panel(new Image(item.itemImage)).On(Spotlight).Wide(96);
        var words = Make.CenteredColumn(2, Make.Heading(item.name), status);
        var actions = new Row(Theme.SmallGap, WatchRewardedVideoBtn, buyBtn, equipBtn, unequipBtn).Aligned(
            y: Align.Center
        );
        // Sizes the four buttons in one pass; the video button is narrower, as it holds just the
        // short count.
        foreach (var button in actions.Children.OfType<TextButton>())
            button.Compact().Sized(button == WatchRewardedVideoBtn ? 104 : 132, 44);
        this.With(new Row(Theme.Gap, picture, words.Grow(), actions)).Pad(6, 6, Theme.Gap, 6).Named(item.name);
    }

    public TextButton buyBtn { get; }
    public TextButton WatchRewardedVideoBtn { get; }
    public TextButton equipBtn { get; }
    public TextButton unequipBtn { get; }

    /// <param name="canBeWorn">A kit is worn one at a time; every shot that is owned can be played.</param>
    public void Show(bool canBeWorn)
    {
        // A shot never counts as worn, even when it is equipped, so it gets neither the gold plate
        // nor the Unequip button.
        var isWorn = canBeWorn && item is { bought: true, equiped: true };
        Background = isWorn ? Theme.GoldPlate.Rounded(12) : Theme.CardPlate;
        status.Text =
            !item.bought ? "Click to preview"
            : !canBeWorn ? "Unlocked for every match"
            : isWorn ? "Your side wears this"
            : "Owned";
        WatchRewardedVideoBtn.Text = item.VideoProgress;
        WatchRewardedVideoBtn.SetActive(!item.bought);
        buyBtn.SetActive(!item.bought);
        // An owned kit offers Equip until it is worn, and an owned shot until it is equipped. For
        // an equipped shot isWorn is false, so the last condition is what hides the button.
        equipBtn.SetActive(item.bought && !isWorn && (canBeWorn || !item.equiped));
        unequipBtn.SetActive(isWorn);
    }
}
