/*
 * Presents skill cards in three places: a card on the shelf, the screen where a card is given to a
 * player, and the strength block of the main menu. The views keep no game state of their own.
 * Show, ShowPlayer and SetTeamInfo copy the present values of the card, the player or the menu
 * into widgets built once in the constructors. A change to a card therefore appears when its view
 * is told to show again. The buttons are exposed as properties and get no click handlers here, so
 * the owner of a view has to attach them.
 */
namespace Cricket.Game.StoreAds;

/// <summary>A skill card on the shelf: its level, its holder, and the ways to raise it.</summary>
public sealed class SkillCardView : Column
{
    readonly UpgradableShopItem card;
    readonly Image itemImage = Make.Picture(size: 84);
    readonly Label level = Make.Small();
    readonly Label useInfoTextBtn = Make.Small("Give this card to a player to raise his strength.").Wrapped();
    readonly Row unusedCard;
    readonly Row updateObj;

    public SkillCardView(UpgradableShopItem card)
        : base(Theme.SmallGap)
    {
        this.card = card;
        useBtn = Small(Make.Button("Use"), "Use");
        changeBtn = Small(Make.Button("Change"), "Change");
        unuseBtn = Small(Make.DangerButton("Free"), "Free");
        updateBtn = Small(Make.MainButton("", Pictures.Trophy), "Upgrade");
        WatchRewardedVideoBtn = Small(Make.GoButton("", Icons.Video), "Video for");
        // The price to buy is read once, here, while the price to upgrade is read afresh by Show
        // because it depends on the level.
        buyBtn = Small(Make.MainButton(card.Price.ToString(), Pictures.Trophy), "Buy");
        updateObj = new Row(Theme.SmallGap, WatchRewardedVideoBtn, updateBtn);
        unusedCard = new Row(4, itemImage, useInfoTextBtn.Grow()).On(Theme.Well).Pad(0, 0, Theme.SmallGap, 0);
        this.With(
                new Row(Theme.SmallGap, Make.Heading(card.name).Grow(), level),
                new Column(Theme.SmallGap, Panel, unusedCard.Grow()).Grow(),
                new Row(Theme.SmallGap, useBtn, changeBtn, unuseBtn, buyBtn),
                updateObj
            )
            .On(Theme.CardPlate)
            .Pad(12);

        // The name joins the action to the card, since a caption alone would not tell the buttons
        // of several cards apart, and the upgrade and video buttons start with no caption.
        TextButton Small(TextButton button, string action) => button.Compact().Named($"{action} {card.name}").Grow();
    }

    public SkillPanelView Panel { get; } = new();
    public TextButton useBtn { get; }
    public TextButton changeBtn { get; }
    public TextButton unuseBtn { get; }
    public TextButton updateBtn { get; }
    public TextButton WatchRewardedVideoBtn { get; }
    public TextButton buyBtn { get; }

    public void Show()
    {
        // A card is in one of three states: not bought, free, or held by a player. Past this line
        // "bought and not free" means held, which brings up Change and Free in place of Use.
        var isFree = card is { bought: true, equiped: false };
        itemImage.Sprite = card.bought ? card.itemImage : Icons.Lock;
        level.Text = card.limitExceeded ? "Top level" : $"Level {card.level}";
        useBtn.SetActive(isFree);
        useInfoTextBtn.SetActive(isFree);
        // The well shows for a free card and for one not yet bought, but the hint inside it is for
        // a free card. A card not yet bought thus shows the lock alone, and a held card hides the
        // whole well.
        unusedCard.SetActive(isFree || !card.bought);
        changeBtn.SetActive(card.bought && !isFree);
        unuseBtn.SetActive(card.bought && !isFree);
        buyBtn.SetActive(!card.bought);
        updateObj.SetActive(card is { bought: true, limitExceeded: false });
        // The level is the index of the next price: level 1 shows 10. At level 3 the list has no
        // entry and the lookup yields 0 instead of throwing, but the row with this button was
        // hidden just above.
        updateBtn.Text = UpgradableShopItem.upgradePrice.ElementAtOrDefault(card.level).ToString();
        WatchRewardedVideoBtn.Text = card.VideoProgress;
        Panel.SetView(card.index);
    }
}

/// <summary>The eleven, and what a card would make of the player who is chosen.</summary>
public sealed class SkillAllotmentView : ScreenFrame
{
    readonly Label currentPlayerNameTxt = Make.Title().Verbatim().Centered();
    readonly Label strengthNow = Make.Score();
    readonly Image arrow = Make.Icon(Icons.Arrow, 40);
    readonly Label strengthWithCard = Make.Score().Colored(Theme.Gold);
    readonly Gauge[] gauges =
    [
        new("Batting", TeamStrength.PlayerBattingStrength),
        new("Bowling", TeamStrength.PlayerBowlingStrength),
        new("Fielding", TeamStrength.PlayerFieldingStrength),
    ];
    readonly BatsmanPortrait portrait = new();

    public SkillAllotmentView()
        : base("Choose a player")
    {
        Players.Headings.SetActive(false);
        var details = new Card(
            currentPlayerNameTxt,
            Make.CenteredRow(Theme.Gap, strengthNow, arrow, strengthWithCard).Grow()
        )
            .With(gauges)
            .With(applyBtn.Inset(top: Theme.Gap));
        Body.With(
            new Row(
                Theme.Gap,
                new Column(Theme.SmallGap, Team, Players.Grow()).Wide(400),
                portrait.Wide(300),
                details.Grow()
            )
        );
    }

    public TeamBanner Team { get; } = new(mark: TeamMark.RoundFlag);
    public Table<SkillPlayerDataUIView> Players { get; } = new(rowHeight: 46, clickable: true);
    public TextButton applyBtn { get; } = Make.MainButton("Apply", Icons.Check);

    public void ShowPlayer(QV_Player? player, UpgradableShopItem card)
    {
        // With no player the left side is null, which equals no index, so this is false. That is
        // why the next line must test for a player as well.
        var holdsIt = player?.playerAttributes.slotNumber == card.index;
        applyBtn.SetActive(player is not null && !holdsIt);
        currentPlayerNameTxt.Text = player?.DisplayThisName ?? "";
        // Without a player the name is blank and Apply is hidden; the portrait, figures and gauges
        // keep what they last showed.
        if (player is null)
            return;

        var own = player.playerAttributes.playerLevel;
        portrait.Player = player;
        strengthNow.Text = $"{(int)TeamStrength.PlayerCombineStrength(player, own)}%";
        // The card's level takes the place of the player's own level in the sum and is not added
        // to it. The cast drops the fraction, so 72.9 reads 72%.
        strengthWithCard.Text = $"{(int)TeamStrength.PlayerCombineStrength(player, card.level)}%";
        // There is nothing to compare when the player already holds this card or the card is still
        // at level 0, so one figure remains. The arrow copies the outcome and must be set
        // afterwards.
        strengthNow.SetActive(!holdsIt && card.level > 0);
        arrow.SetActive(strengthNow.ActiveSelf);
        foreach (var gauge in gauges)
            gauge.Show(player, own, card.level);
    }

    /// <summary>A strength as it is, with what the card adds showing behind it in gold.</summary>
    sealed class Gauge : Column
    {
        /// <summary>
        /// Gives a strength in percent for a player at a given level. Show divides it by 100,
        /// because the bars take shares of their length.
        /// </summary>
        readonly Func<QV_Player, int, float> strength;
        readonly Bar withCard = new(Theme.Gold, 16);
        /// <summary>
        /// Lies over the gold bar. With 60 now and 75 with the card, it covers the first 0.6 and
        /// leaves gold visible from 0.6 to 0.75.
        /// </summary>
        readonly Panel now = new Panel().On(new Plate(Theme.Sky).Rounded(8));

        public Gauge(string name, Func<QV_Player, int, float> strength)
            : base(4)
        {
            this.strength = strength;
            this.With(Make.Caption(name), new Panel(withCard, now).Tall(16));
        }

        public void Show(QV_Player player, int ownLevel, int cardLevel) =>
            (now.Region, withCard.Value) = (
                new(0, 0, strength(player, ownLevel) / 100, 1),
                strength(player, cardLevel) / 100
            );
    }
}

/// <summary>
/// On the main menu: the side's strength, and beneath it in gold how far its cards have been upgraded. It is a small
/// block for a corner of the locker room's tile, beside the tile's name, so that the shirts in the picture stay clear.
/// </summary>
public sealed class UpgradeButtonSetup : Column
{
    readonly TeamImage flag = new(TeamMark.RectangularFlag, 18);
    readonly Label percentageTxt = Make.Heading().FontSize(18);

    public UpgradeButtonSetup()
        : base(4)
    {
        this.With(
                Make.Caption("Strength").FontSize(14).Centered(),
                Make.CenteredRow(Theme.SmallGap, flag, percentageTxt),
                percetageSlider,
                mainMenuSkillBar
            )
            .On(Theme.Glass)
            .Pad(8, 6)
            .Wide(96)
            .PassThrough();
        Add(new WhenShown(SetTeamInfo));
    }

    public Bar percetageSlider { get; } = new(Theme.Sky, 6);

    /// <summary>
    /// SetTeamInfo does not touch this bar; its value has to be set through this property.
    /// </summary>
    public Bar mainMenuSkillBar { get; } = new(Theme.Gold, 4);

    public void SetTeamInfo()
    {
        var menu = GameMenuManager.Instance;
        // A percentage: 64.8 is written as 64% and fills 0.648 of the bar.
        var strength = TeamStrength.teamCombinedStrength(menu.myTopEleven);
        flag.Team = menu.SelectedTeamName;
        percentageTxt.Text = $"{(int)strength}%";
        percetageSlider.Value = strength / 100;
    }
}
