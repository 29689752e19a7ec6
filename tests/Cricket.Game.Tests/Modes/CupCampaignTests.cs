/*
 * Plays both world cups and the ladder from registration to prize, with the game restarted between
 * sittings. The first sitting of each campaign leaves a match after two balls, and the next one
 * resumes it. For the cups, the results and tables are also stored as one string before the
 * restart and compared after it. The sittings must run in the order listed, as each begins from
 * the progress the last one saved.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

public class CupCampaignTests : CampaignTest
{
    const string Team = "India";

    /// <summary>Where one sitting leaves what it saw for the next to compare.</summary>
    const string SeenKey = "SeenBeforeTheRestart";

    [Fact]
    public void The_T20_cup_is_won() => InSittings(nameof(MatchMode.T20WorldCup), BeginCup, ResumeCup, WinCup);

    [Fact]
    public void The_ODI_cup_goes_on_without_a_team_that_misses_the_top_four() =>
        InSittings(nameof(MatchMode.ODIWorldCup), BeginCup, ResumeCup, MissOut);

    [Fact]
    public void The_ladder_is_climbed_by_wins_alone() => InSittings("", BeginLadder, FinishLadder);

    static List<T> Shown<T>() => [.. OnScreen.Widgets.OfType<T>()];

    static WorldCup CupCalled(string mode) => WorldCup.Of(Enum.Parse<MatchMode>(mode))!;

    static void BeginCup(string mode)
    {
        var cup = CupCalled(mode);
        BeginAsNewPlayer();
        Player.OpenCupRegistration(cup, Team);
        Player.Click("Start");
        Player.SitThroughFilm();

        // Starting the cup settles the fixtures ahead of the player's first, so the current index
        // must be the first fixture with his team in it, and the boxes before it must already
        // state winners.
        var (boxes, own) = (Shown<CupFixtureBox>(), cup.currentMatchIndex);
        // Two groups of six give 2 x 15 fixtures, one table of ten gives 45, and two semi-finals
        // and a final bring these to 33 and 48.
        Assert.Equal(cup == WorldCup.T20 ? 33 : 48, boxes.Count);
        Assert.Equal(own, Enumerable.Range(0, boxes.Count).First(index => cup.GetMatchDetails(index).Involves(Team)));
        Assert.All(boxes.Take(own), box => Assert.Contains(" WON ", box.Result.Text));

        Assert.True(PlayFixture(favoursPlayer: true));
        Assert.StartsWith($"{Team} WON", Shown<CupFixtureBox>()[own].Result.Text, StringComparison.OrdinalIgnoreCase);
        Store.SetString(SeenKey, ResultsAndTables(cup));

        Player.Click("Play", "Next", "Play");
        LeaveMidway();
    }

    static void ResumeCup(string mode)
    {
        var cup = CupCalled(mode);
        Player.LaunchGame();
        Player.OpenCup(cup);
        Assert.Equal(Store.GetString(SeenKey), ResultsAndTables(cup));

        // Taken before the match is resumed, because finishing it moves the current index on.
        var fixture = cup.GetMatchDetails(cup.currentMatchIndex);
        Resume(favoursPlayer: cup == WorldCup.T20);
        Assert.Equal(fixture.GroupNumber, cup.ResultOf(fixture.Index)?.groupNo);
        // One match from the first sitting and the resumed one make two, so the interrupted match
        // counts exactly once.
        Assert.Equal(2, cup.Standings.Tables.SelectMany(table => table).Single(row => row.team == Team).matchesPlayed);
    }

    static void WinCup(string mode)
    {
        var cup = CupCalled(mode);
        Player.LaunchGame();
        Player.OpenCup(cup);
        while (cup.State == PrizeState.Running)
            PlayFixture(favoursPlayer: true);

        Assert.Equal((Team, WorldCupPosition.Winner), (cup.Champions, cup.Position));
        var before = Wallet.GetBalls();
        Player.Click("Watch and claim");
        Player.WaitUntil(() => Player.CanClick("OK"));
        Assert.Equal(before + 10000, Wallet.GetBalls());
    }

    static void MissOut(string mode)
    {
        var cup = CupCalled(mode);
        Player.LaunchGame();
        Player.OpenCup(cup);
        while (cup.State == PrizeState.Running)
            PlayFixture(favoursPlayer: false);

        // The 45 group fixtures have indexes 0 to 44, so 45 and 46 are the semi-finals. They pair
        // first with fourth and second with third; the order of the two sides within a match is
        // not checked.
        var top = cup.Standings.Tables[0].Select(row => row.team).ToList();
        Assert.Equivalent(new[] { top[0], top[3] }, Sides(45));
        Assert.Equivalent(new[] { top[1], top[2] }, Sides(46));
        var before = Wallet.GetBalls();
        Player.Click("Claim", "Continue", "Back", "Prizes");
        Assert.Equal((before + 5000, false), (Wallet.GetBalls(), Player.CanClick("Claim")));
        Player.Click("Back", "Restart", "Yes");
        Player.WaitForText("Select your team");

        string?[] Sides(int index) => [cup.ResultOf(index)?.Team1, cup.ResultOf(index)?.Team2];
    }

    static void BeginLadder(string _)
    {
        BeginAsNewPlayer();
        Player.OpenLadder();
        Player.Click("Start");
        // A loss leaves the ladder where it was and a win raises it by one. The match then left
        // midway is therefore the one for level 2.
        Assert.Equal((false, 0), (PlayLevel(favoursPlayer: false), DominationLadder.Reached));
        Assert.Equal((true, 1), (PlayLevel(favoursPlayer: true), DominationLadder.Reached));
        Player.Click("Play", "250");
        LeaveMidway();
    }

    static void FinishLadder(string _)
    {
        Player.LaunchGame();
        Player.OpenLadder();
        Assert.StartsWith("WON\nBy ", Shown<T20WD_CountryBox>()[0].Result.Text);

        // Whichever box the saved match is reached through, it counts for its own level.
        Resume(favoursPlayer: true, through: "Replay level 1");
        Assert.Equal(2, DominationLadder.Reached);

        while (DominationLadder.Reached < DominationLadder.Levels)
            Assert.True(PlayLevel(favoursPlayer: true));

        var before = Wallet.GetBalls();
        Player.Click("Claim");
        Player.WaitForText("X 10000");
        AdRewards.Grant(AdRewardType.ClaimTournamentRewards);
        Assert.Equal(before + 10000, Wallet.GetBalls());
        Player.Click("OK", "Back");
        // Finishing the ladder also earns a pass, which shows up on the registration screen of the
        // T20 cup.
        Player.OpenCupRegistration(WorldCup.T20, Team);
        Player.WaitForText("YOU HAVE: 1");
    }

    static bool PlayFixture(bool favoursPlayer)
    {
        Player.Click("Play", "Next", "Play");
        return Player.AutoplayMatch(favoursPlayer);
    }

    static bool PlayLevel(bool favoursPlayer)
    {
        Player.Click("Play", "250");
        return Player.AutoplayMatch(favoursPlayer);
    }

    /// <summary>
    /// Moves on to the third ball before pausing, so that both dots are complete when the match is
    /// saved. Resume relies on this when it expects two balls faced.
    /// </summary>
    static void LeaveMidway()
    {
        EnterMatch();
        Player.Score("0 0");
        Player.GoOnToNextBall();
        Player.Click("Pause", "Home", "Save & quit");
        Player.WaitForHandBack();
    }

    /// <summary>
    /// The autoplay returns whether the player won, so the last check also confirms that the
    /// resumed match went the way it was steered.
    /// </summary>
    static void Resume(bool favoursPlayer, string through = "Play")
    {
        Player.Click(through, "Continue");
        EnterMatch();
        Assert.Equal(2, Match.BattingTeam.BallsFaced);
        Assert.Equal(favoursPlayer, Player.AutoplayMatch(favoursPlayer));
    }

    /// <summary>
    /// Must be called with the fixtures on screen: it reads the result boxes before the points
    /// table replaces them, and goes back at the end so that the caller can press Play next. Rows
    /// are grouped by parent to count the teams in each table.
    /// </summary>
    static string ResultsAndTables(WorldCup cup)
    {
        var results = Shown<CupFixtureBox>().ConvertAll(box => box.Result.Text);
        Player.Click("Points table");
        var tables = Shown<TableRow>().GroupBy(row => row.Parent).ToList();
        Assert.Equal(cup == WorldCup.T20 ? [6, 6] : [10], tables.Select(table => table.Count()));
        var cells = tables.SelectMany(table => table).SelectMany(row => row.ShownWidgets().OfType<Label>());
        var seen = string.Join('|', results.Concat(cells.Select(cell => cell.Text)));
        Player.Click("Back");
        return seen;
    }
}
