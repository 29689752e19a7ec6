/*
 * Lists the makers' other games and offers them on a screen of their own and beside the quit
 * question. Both places build their tiles with PromotedGame.MakeButton, and a click on a tile
 * leads to OpenStorePage. That method takes a plain name, so the adverts and the rating panel also
 * use it for games outside the list. OurMoreGames builds its screen at the first opening and
 * afterwards just shows and hides it.
 */
namespace Cricket.Game.StoreAds;

/// <summary>One of the makers' other games.</summary>
public sealed record PromotedGame(string Name, Sprite Symbol, uint Tint)
{
    /// <summary>
    /// The order matters: the quit panel takes the first eight for its left column and the next
    /// seven, Flag Quiz to Photo Finish, for its right. The last three appear on the full screen
    /// alone. A name is also what the store address is made from.
    /// </summary>
    public static IReadOnlyList<PromotedGame> All { get; } =
    [
        new("Street Sixes", Icons.Bat, 0xD9622B),
        new("Net Practice", Icons.Stumps, 0x1E9E63),
        new("Yorker!", Icons.Ball, 0xC22F3B),
        new("Slip Cordon", Icons.Keeper, 0x2A74D0),
        new("Groundsman", Icons.Stadium, 0x4C9A2A),
        new("Club Captain", Icons.Captain, 0x7A49C7),
        new("Quick Singles", Icons.Run, 0x0E9AA7),
        new("Bullseye Alley", Icons.Target, 0xCF3F7C),
        new("Flag Quiz", Icons.Flag, 0xB88612),
        new("Map Hopper", Icons.Map, 0x2B8C8C),
        new("Crown Clash", Icons.Crown, 0x9A3FB5),
        new("Bolt Runner", Icons.Bolt, 0xD98A12),
        new("Star Sweeper", Icons.Star, 0x3949C4),
        new("Beat Garden", Icons.Music, 0xB5386E),
        new("Photo Finish", Icons.Camera, 0x51688F),
        new("Clock Shop", Icons.Clock, 0x8A5A2B),
        new("Parcel Panic", Icons.Gift, 0xD04A3A),
        new("Kit Designer", Icons.Shirt, 0x1787B8),
    ];

    /// <summary>
    /// The name is appended to the configured address, so that setting must end where the name
    /// belongs. Escaping keeps spaces legal: "Street Sixes" becomes "Street%20Sixes".
    /// </summary>
    public static void OpenStorePage(string game) =>
        AddressOpener.Open(AppSettings.Text("StorePageAddress") + Uri.EscapeDataString(game));

    /// <summary>The game's icon and name, with a store badge; a click opens its page.</summary>
    public Button MakeButton()
    {
        var tint = Color.Hex(Tint);
        var icon = new Panel(Make.Icon(Symbol, 56))
            .On(
                new Plate(tint.Lighter(0.15f))
                {
                    FillEnd = tint.Darker(0.35f),
                    Radius = 22,
                    Ink = Color.White,
                }
            )
            .Sized(96);
        var badge = Make.CenteredRow(4, Make.Icon(Icons.Cart, 16), Make.Caption("Get it").FontSize(14));
        return Make.CardButton(Make.CenteredColumn(6, icon, Make.Strong(Name).FontSize(18).Centered(), badge))
            .Named(Name)
            .Does(() => OpenStorePage(Name));
    }
}

/// <summary>The screen of the makers' other games.</summary>
public sealed class OurMoreGames : Singleton<OurMoreGames>
{
    /// <summary>
    /// Null until the first opening; from then on the same screen is reused.
    /// </summary>
    ScreenFrame? screen;

    public void OurMoreGamesClick() => (screen ??= Build()).SetActive(true);

    void BackFromOurMoreGames() => screen?.SetActive(false);

    ScreenFrame Build()
    {
        var frame = new ScreenFrame("More games");
        frame.Body.With(new Grid(6, 12).With(PromotedGame.All.Select(game => game.MakeButton())));
        frame.Back.Clicked += BackFromOurMoreGames;
        // Returns the frame and not the canvas around it, so showing and hiding act on the frame.
        return new Canvas(MenuLayer.Sheets).Append(frame);
    }
}

/// <summary>Two columns of other games that drift up the sides of the quit question.</summary>
public sealed class QuitPanelGamesPromoter : Panel
{
    const int GamesOnTheLeft = 8;
    const int GamesOnTheRight = 7;

    // The columns drift inside the space between the top bar and the foot of the screen, not past them.
    const float ClearOfTheTopBar = 112;
    const float ClearOfTheFoot = 32;

    /// <summary>
    /// At these speeds the left column takes about 17 seconds from end to end and the right one 40.
    /// </summary>
    public QuitPanelGamesPromoter() =>
        this.With(
            Promoter(PromotedGame.All.Take(GamesOnTheLeft), speed: 0.06f)
                .Aligned(Align.Start)
                .Inset(left: 56, top: ClearOfTheTopBar, bottom: ClearOfTheFoot),
            Promoter(PromotedGame.All.Skip(GamesOnTheLeft).Take(GamesOnTheRight), speed: 0.025f)
                .Aligned(Align.End)
                .Inset(right: 56, top: ClearOfTheTopBar, bottom: ClearOfTheFoot)
        );

    static ScrollView Promoter(IEnumerable<PromotedGame> games, float speed)
    {
        var column = new ScrollView(new Column(12).With(games.Select(game => game.MakeButton().Tall(176))))
        {
            ShowsBar = false,
        }.Wide(176);
        // Added last because the drift needs the finished column to move.
        column.Add(new Drift(column, speed));
        return column;
    }

    /// <param name="speed">Lengths of the column a second.</param>
    sealed class Drift(ScrollView column, float speed) : Component
    {
        float travelled;

        /// <summary>
        /// The position starts at 1, reaches 0 when travelled is 1, and is back at 0.5 when it is
        /// 1.5. Real time keeps the columns moving while the game's time is stopped. The position
        /// is rewritten at every update, so scrolling by hand does not last.
        /// </summary>
        protected override void Update() =>
            column.NormalizedPosition = 1 - Scalar.PingPong(travelled += Time.RealDelta * speed, 1);
    }
}
