/*
 * Draws the daily bonus popup: a row of day tiles, two claim buttons and the dialog that shows
 * what was won. It decides nothing about who may claim. DailyBonusManager wires the buttons, works
 * out the state from DailyStreak, and passes it in through StateUpdate on each tile and ShowOffer,
 * then ShowClaim after a claim. The tiles are built once from DailyStreak.Rewards, so their number
 * and contents follow that table.
 */
namespace Cricket.Game.Data;

/// <summary>The week of the daily bonus, and under it whichever claim is open.</summary>
public sealed class DailyBonusView : Popup
{
    const string RegularText = "Come back every day for a bigger reward. Miss one and the week starts again.";
    const string VideoText = "Why wait? Watch a video and take the next day's reward now.";
    const string ComeBackText = "That is all for today. Come back tomorrow for your next reward!";

    public DailyBonusView()
        : base("Daily bonus", RegularText, width: 1168, hasClose: true)
    {
        Title.Wide(400);
        // The tiles stay in day order, with index 0 for day 1. The manager relies on this: after
        // three claimed days, indexes 0 to 2 are claimed and index 3, day 4, is the one on offer.
        _dailyBonuses = [.. DailyStreak.Rewards.Select((rewards, index) => new DailyBonus(index + 1, rewards))];
        // The index of 0 moves the row to the front of the body.
        Body.Append(new Row(12).With(_dailyBonuses).Tall(244).Inset(top: 12, bottom: 8)).SiblingIndex = 0;
        Buttons.With(claimBtn.Wide(280), claimAdBtn.Wide(280));
        Append(PopupView);
    }

    public IReadOnlyList<DailyBonus> _dailyBonuses { get; }

    public TextButton claimBtn { get; } = Make.MainButton("Claim", Icons.Gift);

    public TextButton claimAdBtn { get; } = Make.GoButton("Watch video", Icons.Video);

    public RewardDialog PopupView { get; } = new();

    /// <summary>
    /// The manager's two flags are never both true, since one needs the last regular claim to be
    /// before today and the other needs it to be today. With both false, the buttons are hidden and
    /// only the come-back text remains.
    /// </summary>
    public void ShowOffer(bool regular, bool withVideo)
    {
        claimBtn.SetActive(regular);
        claimAdBtn.SetActive(withVideo);
        Message.Text =
            regular ? RegularText
            : withVideo ? VideoText
            : ComeBackText;
    }

    /// <summary>
    /// The day counts from 1, so 0 would fail on the index. Day 7 lists two rewards, "+2000" and
    /// "+20".
    /// </summary>
    public void ShowClaim(int day)
    {
        PopupView.Title.Text = $"Day {day} claimed";
        PopupView.Present(DailyStreak.Rewards[day - 1].Select(reward => ((Sprite?)reward.Logo, $"+{reward.Amount}")));
    }
}

/// <summary>One day of the week.</summary>
public sealed class DailyBonus : Panel
{
    const float IdleOpacity = 0.7f;

    static readonly Color Greyed = Color.Hex(0x8A96B8);

    readonly Label dayTitleText;
    readonly Image glow = new Image(Pictures.Burst).Moving(Motion.Spin);
    readonly Widget tick = new Tick(52);
    readonly Column content;
    readonly Row packs = Make.CenteredRow(0);
    readonly Row amounts = new(4);

    public DailyBonus(int day, IReadOnlyList<RewardButtonDetails> rewards)
    {
        dayTitleText = Make.Heading($"Day {day}").FontSize(22).Centered().Tall(40);
        packs.With(rewards.Select(reward => Make.Picture(reward.Logo, 96)));
        amounts.With(rewards.Select(reward => Make.Heading(reward.Detail).Centered().Tall(36).Grow()));
        var names = new Row(4).With(
            rewards.Select(reward => Make.Caption(reward.HeadingText).FontSize(14).Centered().Grow())
        );
        content = new Column(4, dayTitleText, new Panel(glow.Sized(124), packs).Grow(), amounts, names.Tall(22));
        // A day with two rewards, such as day 7, gets a larger share of the row to fit both
        // pictures.
        this.With(content.Pad(Theme.SmallGap), tick.At(Anchor.Center, y: -10)).Grow(rewards.Count > 1 ? 1.7f : 1);
    }

    public enum ClaimState
    {
        claimed,
        readyToclaim,
        notReadyToClaim,
    }

    /// <summary>
    /// Reads as claimed, the enum's zero value, until the first StateUpdate.
    /// </summary>
    public ClaimState _claimState { get; private set; }

    /// <summary>
    /// Sets each part for every state and not only for the new one, so a tile can go from any state
    /// to any other. When a new week starts, a claimed tile loses its tick and its grey tint this
    /// way.
    /// </summary>
    public void StateUpdate(ClaimState state)
    {
        _claimState = state;
        var isReady = state == ClaimState.readyToclaim;
        var isClaimed = state == ClaimState.claimed;
        Background = isReady ? Theme.ChosenCard : Theme.Well.Rounded(12);
        content.Opacity = isReady ? 1 : IdleOpacity;
        glow.SetActive(isReady);
        tick.SetActive(isClaimed);
        dayTitleText.On((isReady ? Theme.GoldPlate : Theme.NavyPlate).Rounded(8));
        packs.Motion = isReady ? Motion.Pulse : Motion.None;
        foreach (var pack in packs.Children.OfType<Image>())
            pack.Tint = isClaimed ? Greyed : Color.White;

        var container =
            isReady ? Theme.GreenPlate
            : isClaimed ? Theme.NavyPlate
            : Theme.WhitePlate;
        foreach (var amount in amounts.Children.OfType<Label>())
            amount.On(container.Rounded(8));
    }
}

/// <summary>The mark on a reward that has been collected.</summary>
sealed class Tick : Panel
{
    /// <summary>
    /// The parts scale with the size: at 52 the icon is about 32 and the outline 2.6.
    /// </summary>
    public Tick(float size) =>
        this.With(Make.Icon(Icons.Check, size * 0.62f))
            .On(Theme.GreenPlate.Rounded(Plate.Round).Outlined(Color.White, size / 20))
            .Sized(size)
            .Entering(Entrance.Pop);
}
