/*
 * Builds the widgets of the store and exposes them for LockerRoomController to bind and fill.
 * Rows, cards and tiles are made from the controller's static catalogue in list order, and the
 * controller pairs them with items by position, so the order must not change on one side alone.
 * The constructor arranges these widgets into pages and the pages into header panels. Texts and
 * states that vary, such as the pass counts, are set later by the controller.
 */
namespace Cricket.Game.StoreAds;

/// <summary>The store: four header panels, of which the first and the last have tabs down their left side.</summary>
public sealed class LockerRoomView : ScreenFrame
{
    const float RailWidth = 190;

    /// <summary>
    /// Property initializers have run by now, so the rows, buttons and labels used here exist. The
    /// two lists of tab pages must be filled before itemsContainerPanels, which places them inside
    /// its panels.
    /// </summary>
    public LockerRoomView()
        : base("Locker room")
    {
        var kitList = new Column(Theme.SmallGap).With(Kits.Select(row => row.Grow()));
        var shotList = new ScrollView(
            new Column(Theme.SmallGap).With(Shots.Select(row => row.Tall(92))).Pad(0, 0, 12, 0)
        );
        // The pages stand in the order of leftBtnsForLockerRoom, because ShowItems uses one index
        // for button and page.
        itemsContainersForLockerRoom =
        [
            new Row(Theme.Gap, kitList.Grow(), new BatsmanPortrait().Wide(280)),
            new ScrollView(
                new Grid(4, 12) { RowHeight = 296 }
                    .With(Cards)
                    .Pad(0, 0, 12, 0)
            ),
            new Row(Theme.Gap, shotList.Grow(), new BatsmanPortrait().Wide(280)),
            new Grid(5, Theme.SmallGap).With(Grounds),
        ];
        itemsContainersForWCLockerRoom = [CupPrizes(), CupPasses()];
        itemsContainerPanels =
        [
            Tabbed(leftBtnsForLockerRoom, itemsContainersForLockerRoom),
            Shelf(FreeBalls, Packages[0], Packages[3]),
            Shelf(FreeTrophies, Packages[1], Packages[2]),
            Tabbed(leftBtnsForWCLockerRoom, itemsContainersForWCLockerRoom),
        ];
        Body.With(new Column(Theme.Gap, headerBtns, new Panel().With(itemsContainerPanels).Grow()));
    }

    /// <summary>
    /// The headers match itemsContainerPanels by position; WorldCupPanel in the controller counts
    /// on the World Cup being fourth.
    /// </summary>
    public Tabs headerBtns { get; } = new("Your gear", "Gold balls", "Trophies", "World Cup");
    public IReadOnlyList<Widget> itemsContainerPanels { get; }

    public IReadOnlyList<TextButton> leftBtnsForLockerRoom { get; } =
    [
        Make.Choice("Kits", Icons.Shirt),
        Make.Choice("Skills", Icons.Card),
        Make.Choice("Shots", Icons.Bat),
        Make.Choice("Grounds", Icons.Stadium),
    ];
    public IReadOnlyList<Widget> itemsContainersForLockerRoom { get; }
    public IReadOnlyList<TextButton> leftBtnsForWCLockerRoom { get; } =
    [Make.Choice("Prizes", Icons.Cup), Make.Choice("Passes", Icons.Unlock)];
    public IReadOnlyList<Widget> itemsContainersForWCLockerRoom { get; }

    /// <summary>
    /// Reading the catalogue here first runs the controller's static constructor, which loads the
    /// items from their records.
    /// </summary>
    public IReadOnlyList<ShopRow> Kits { get; } = [.. LockerRoomController.kits.Select(kit => new ShopRow(kit))];
    public IReadOnlyList<ShopRow> Shots { get; } = [.. LockerRoomController.shots.Select(shot => new ShopRow(shot))];
    public IReadOnlyList<SkillCardView> Cards { get; } =
    [.. LockerRoomController.skills.Select(card => new SkillCardView(card))];
    public IReadOnlyList<Tile> Grounds { get; } =
    [.. LockerRoomController.stadiums.Select(ground => new Tile(ground.itemImage, ground.name, titleSize: 16))];

    public PackageCard FreeBalls { get; } = new(AdsPackagesController.FreeBallsAmount, 0, Pictures.BallChest);
    public PackageCard FreeTrophies { get; } = new(0, AdsPackagesController.FreeTrophiesAmount, Pictures.TrophyPile);
    /// <summary>
    /// Keeps the order of AdsPackagesController.items, since the controller passes a card's
    /// position to WatchAdForPackage. The picture follows the contents: balls alone show a pile,
    /// trophies alone a trophy, and both together a gift.
    /// </summary>
    public IReadOnlyList<PackageCard> Packages { get; } =
    [
        .. AdsPackagesController.items.Select(item => new PackageCard(
            item.Balls,
            item.Trophies,
            item.Trophies == 0 ? Pictures.BallPile
                : item.Balls == 0 ? Pictures.Trophy
                : Pictures.Gift
        )),
    ];

    public Label t20WC_PassesCounterStore { get; } = Make.Score();
    public Label odiWC_PassesCounterStore { get; } = Make.Score();

    /// <summary>
    /// The buttons form a rail of fixed width and the pages share the remaining space. They lie in
    /// one panel, so ShowOnly has to leave a single page active.
    /// </summary>
    static Row Tabbed(IEnumerable<TextButton> tabs, IEnumerable<Widget> pages) =>
        new(
            Theme.Gap,
            new Column(Theme.SmallGap).With(tabs.Select(tab => tab.Tall(64))).Wide(RailWidth),
            new Panel().With(pages.Select(page => page.Entering(Entrance.Fade))).Grow()
        );

    /// <summary>
    /// Each card grows, so the cards share the width of the row.
    /// </summary>
    static Row Shelf(params IEnumerable<Widget> cards) =>
        new Row(24).With(cards.Select(card => card.Grow())).Entering(Entrance.Fade);

    static Row CupPrizes() =>
        Shelf(
            Notice(
                "T20 World Cup",
                Pictures.CupT20,
                "Reach the final to win a kit or a new ground, on top of the gold balls."
            ),
            Notice(
                "ODI World Cup",
                Pictures.CupOdi,
                "Grounds cannot be bought. Win them here, or among the video rewards."
            )
        );

    static Card Notice(string title, Sprite picture, string text) =>
        new(title, new Image(picture).Grow(), Make.Paragraph(text).Centered());

    /// <summary>
    /// Not static like CupPrizes, because it places the two counter labels that ShowEverything
    /// fills.
    /// </summary>
    Row CupPasses() =>
        Shelf(
            new Card(
                "T20 World Cup passes",
                Make.CenteredRow(0, Make.Picture(Pictures.Pass, 180), t20WC_PassesCounterStore).Grow(),
                Make.Paragraph("Finish the T20 Domination ladder to earn a pass.").Centered()
            ),
            new Card(
                "ODI World Cup passes",
                Make.CenteredRow(0, Make.Picture(Pictures.Pass, 180), odiWC_PassesCounterStore).Grow(),
                Make.Paragraph("Without a pass, videos open the cup on its own screen.").Centered()
            )
        );
}

/// <summary>Currency for the price of a video.</summary>
public sealed class PackageCard : Card
{
    public PackageCard(int balls, int trophies, Sprite picture)
    {
        // An amount of zero gets no chip, so a card of balls alone shows one chip and a mixed
        // package shows two.
        var amounts = Make.CenteredRow(Theme.Gap);
        if (balls > 0)
            amounts.With(new CurrencyChip(Pictures.GoldBall, balls.ToString(), 52));
        if (trophies > 0)
            amounts.With(new CurrencyChip(Pictures.Trophy, trophies.ToString(), 52));
        // The name includes both amounts, even a zero, which tells apart buttons that all read
        // "Watch video".
        watchAdBtn = Make.GoButton("Watch video", Icons.Video).Named($"Watch for {balls} and {trophies}");
        this.With(
            new Panel(new Image(Pictures.Burst), Make.Picture(picture, 190)).Grow(),
            amounts,
            TimeSpanner.Countdown().Centered(),
            watchAdBtn
        );
    }

    public TextButton watchAdBtn { get; }
}
