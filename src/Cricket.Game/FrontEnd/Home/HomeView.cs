/*
 * Lays out the main menu and exposes its controls, leaving what they do to the code that uses
 * them. The constructor builds the pages, and every tile made through ModeTile on the way is also
 * listed in ModeTiles with the mode it stands for. Afterwards only two things are changed from
 * here: ShowSide fills in the team and its captain, and ShowLeagueSection swaps the two halves of
 * the third page.
 */
using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.FrontEnd;

/// <summary>The main menu: the player's side on the left, and four tabs of modes beside it.</summary>
public sealed class HomeView : Canvas
{
    /// <summary>
    /// A list of pairs and not a dictionary, because a mode can have more than one tile: T20 and
    /// ODI are on both the first and the second page. The nine modes make eleven entries.
    /// </summary>
    readonly List<(MatchMode, Tile)> modeTiles = [];
    readonly BatsmanPortrait captain = new();
    readonly TeamBanner team = new(height: 60);
    readonly Widget tournaments;
    readonly Widget LeagueMatchesPanel;

    public HomeView()
        : base(MenuLayer.Core)
    {
        // Kept in a field, as is the league's home, because ShowLeagueSection has to reach both
        // after the page is built.
        tournaments = Posters(
            ModeTile(MatchMode.T20WorldCup, Tiles.CupT20, "T20 World Cup", "Twelve nations, two groups"),
            ModeTile(MatchMode.ODIWorldCup, Tiles.CupOdi, "ODI World Cup", "Ten nations, one table"),
            ModeTile(MatchMode.LeagueT20, Tiles.League, "Leagues", "Twenty-four franchises")
        );
        team.Title.Wrapped();
        LeagueMatchesPanel = BuildLeagueHome().Hidden();
        // The order must follow the labels of ModeTabs: Home, Modes, Tournaments, Story. The third
        // page holds two panels in the same place, of which the league's home starts hidden.
        modeScreens = [BuildHome(), BuildModes(), new Panel(tournaments, LeagueMatchesPanel), BuildStory()];

        var header = new Row(24, new Image(Brand.Logo).Sized(176, 64), ModeTabs.Wide(640)).Pad(Theme.ScreenMargin, 0);
        var side = new Column(Theme.SmallGap, captain.Grow(), team).Wide(320).Entering(Entrance.FromLeft);
        var pages = new Panel().With(modeScreens.Select(page => page.Entering(Entrance.FromRight)));
        // My team is 320 wide like the side column above it. Its inset of 12 and the row's gap of
        // 12 add up to the 24 between that column and the pages, so the shortcuts begin where the
        // pages do.
        var footer = new Row(
            12,
            MyTeam.Wide(320).Inset(right: 12),
            Shortcuts.Grow(),
            loginBtn,
            logOutBtn,
            Information,
            Settings
        );
        this.Named("Home")
            .With(
                new Blocker(new Image(Brand.Backdrop, ImageFit.Cover)),
                new Column(
                    0,
                    header.Tall(Theme.HeaderHeight),
                    new Column(Theme.Gap, new Row(24, side, pages.Grow()).Grow(), footer.Tall(56))
                        .Pad(Theme.ScreenMargin, Theme.Gap, Theme.ScreenMargin, 24)
                        .Grow()
                )
            );
    }

    /// <summary>
    /// The tabs and the pages are not joined here; whoever handles a change of tab must show the
    /// matching entry of modeScreens.
    /// </summary>
    public Tabs ModeTabs { get; } = new("Home", "Modes", "Tournaments", "Story");

    /// <summary>One page for each of <see cref="ModeTabs"/>.</summary>
    public IReadOnlyList<Widget> modeScreens { get; }

    /// <summary>
    /// Complete once the constructor has run. Handle every entry, not just the first of a mode, or
    /// the second T20 and ODI tiles will do nothing.
    /// </summary>
    public IReadOnlyList<(MatchMode Mode, Tile Tile)> ModeTiles => modeTiles;

    /// <summary>
    /// The tiles and buttons from here on are made by property initializers, which run before the
    /// constructor's body, so the Build methods can already place them. They have no MatchMode and
    /// are not in ModeTiles.
    /// </summary>
    public Tile Multiplayer { get; } = new(Tiles.Multiplayer, "Multiplayer", "Play a friend or a stranger");
    public Tile LockerRoom { get; } = new(Tiles.LockerRoom, "Locker room", titleSize: 22);
    public Tile Statistics { get; } = new(Tiles.Statistics, "Statistics", titleSize: 22);
    public Tile Leaderboard { get; } = new(Tiles.Leaderboard, "Leaderboard", titleSize: 22);

    public Tile QuickLeagueMatch { get; } = new(Tiles.League, "Quick league match", titleSize: 22);
    public MultiplayerTile LeagueMultiplayer { get; } = new(Tiles.Multiplayer, "League multiplayer");
    public MultiplayerTile LeagueChallenge { get; } = new(Tiles.Friend, "Challenge a friend");
    public Button LeaveLeague { get; } = Make.IconButton("Back", Icons.Back, 44);

    /// <summary>The place for a native ad on the league's home.</summary>
    public Panel NativeAdOnLeagueHomeGO { get; } = new();

    public IReadOnlyList<(Leagues League, Tile Tile)> SeasonTiles { get; } =
    [SeasonTile(Leagues.PSL, "Pakistan"), SeasonTile(Leagues.IPL, "India"), SeasonTile(Leagues.BBL, "Australia")];

    public TextButton MyTeam { get; } = Make.Button("My team", Icons.Users);

    /// <summary>The footer's room for the buttons of rewards and promotions.</summary>
    public Row Shortcuts { get; } = new(12);

    public TextButton loginBtn { get; } = Make.Button("Log in", Icons.User);
    public TextButton logOutBtn { get; } = Make.Button("Log out", Icons.Exit);
    public Button Information { get; } = Make.IconButton("Information", Icons.Info);
    public Button Settings { get; } = Make.IconButton("Settings", Icons.Settings);

    public void ShowSide(string teamName, IReadOnlyList<QV_Player> eleven)
    {
        CountryNameSetter.Show(team, teamName);

        // If nobody in the eleven is marked as captain, or it is empty, the portrait is given the
        // default value and does not keep the previous captain.
        captain.Player = eleven.FirstOrDefault(player => player.isCaptain);
    }

    /// <summary>The league's home takes the place of the tournaments.</summary>
    public void ShowLeagueSection(bool shown)
    {
        // Both panels are set on each call, so exactly one of them is active whichever was shown
        // before.
        LeagueMatchesPanel.SetActive(shown);
        tournaments.SetActive(!shown);
    }

    /// <summary>
    /// The country serves twice: "India" gives the title "India league" and also picks the flag, so
    /// it has to be a name that TeamImage knows.
    /// </summary>
    static (Leagues, Tile) SeasonTile(Leagues league, string country)
    {
        var tile = new Tile(Tiles.Season, $"{country} league", "Seasons", titleSize: 22);
        tile.Corners.Append(new TeamImage(TeamMark.RoundFlag, 48, country).At(Anchor.TopRight));
        return (league, tile);
    }

    /// <summary>Upright tiles side by side. They stop growing in a tall window, which would crop their pictures.</summary>
    static Row Posters(params IEnumerable<Tile> tiles) =>
        new Row(Theme.Gap).With(tiles.Select(tile => tile.Grow())).Prefer(0, 600).Aligned(y: Align.Center);

    /// <summary>
    /// Adds to modeTiles as a side effect, so call it once for each tile that is really placed on a
    /// page.
    /// </summary>
    Tile ModeTile(MatchMode mode, Sprite picture, string title, string caption, float titleSize = 26)
    {
        var tile = new Tile(picture, title, caption, titleSize);
        modeTiles.Add((mode, tile));
        return tile;
    }

    Column BuildHome()
    {
        var quickMatch = ModeTile(MatchMode.T20, Tiles.Quick, "Quick match", "Straight into a T20", titleSize: 40);
        quickMatch.Corners.Append(Make.Badge("Play now").At(Anchor.TopRight, 8, 8).Moving(Motion.Pulse));
        // Multiplayer is placed directly and not through ModeTile, since it opens no single match
        // mode.
        var beside = new Column(
            Theme.Gap,
            ModeTile(MatchMode.ODI, Tiles.Odi, "ODI match", "Up to fifty overs").Grow(),
            Multiplayer.Grow()
        );
        return new Column(
            Theme.Gap,
            new Row(Theme.Gap, quickMatch.Grow(2.06f), beside.Grow()).Grow(2.2f),
            new Row(Theme.Gap, LockerRoom.Grow(), Statistics.Grow(), Leaderboard.Grow()).Grow()
        );
    }

    Row BuildModes() =>
        Posters(
            ModeTile(MatchMode.T20, Tiles.T20, "T20 match", "Two to twenty overs"),
            ModeTile(MatchMode.ODI, Tiles.Odi, "ODI match", "Five to fifty overs"),
            ModeTile(MatchMode.TestMatch, Tiles.Test, "Test match", "Five days, four innings")
        );

    Row BuildStory() =>
        Posters(
            ModeTile(MatchMode.WorldTourMatch, Tiles.WorldTour, "World Tour", "Take on every nation away"),
            ModeTile(MatchMode.TestTourMatch, Tiles.TestTour, "Test Tour", "The long game, abroad"),
            ModeTile(MatchMode.T20WorldDomination, Tiles.Ladder, "T20 Domination", "Climb past fourteen sides")
        );

    /// <summary>
    /// The three fixed tiles and the three seasons fill six places in a grid of three. Another
    /// season would start a new line.
    /// </summary>
    Column BuildLeagueHome() =>
        new(
            12,
            new Row(12, LeaveLeague, Make.Title("League cricket").FontSize(28), NativeAdOnLeagueHomeGO.Grow()).Tall(48),
            new Grid(3, Theme.Gap, QuickLeagueMatch, LeagueMultiplayer, LeagueChallenge)
                .With(SeasonTiles.Select(season => season.Tile))
                .Grow()
        );
}
