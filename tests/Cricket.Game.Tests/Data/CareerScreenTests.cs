/*
 * Plays or plants results and reads them back from the statistics screens, as a user would see
 * them. ScriptedPlayer clicks through the menus and the match, while Row and Figure find a table
 * row by its first label. The screens keep their chosen tab between clicks, so the order of the
 * clicks decides which figures are read. The last test checks the arithmetic of PlayerRates
 * without any screen.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Data;

public class CareerScreenTests
{
    readonly ScriptedPlayer player = new();

    [GameFact]
    public void A_T20_that_was_won_is_paid_as_advertised_and_shows_under_T20_alone()
    {
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();

        var fee = QV_BackendData.Economy.GetMatchFee(GameMode.QuickMatch, MatchMode.T20, 5);
        var prize = QV_BackendData.Economy.GetRewardsValue(
            GameMode.QuickMatch,
            MatchMode.T20,
            5,
            MatchResult.k_Win,
            GameCurrency.GoldBalls
        );
        player.Click("Quick match", "5 overs");
        Assert.Contains($"{fee}*", OnScreen.Texts());
        player.Click("Next", "Next");
        player.WaitUntil(() => OnScreen.Texts().Contains($"{prize}"));
        player.Click("Play");
        player.WaitUntil(() => SceneNames.InGameplay);
        var match = MatchController.Instance;
        // A new player starts with 5000, and the fee is taken on entry; the prize is added only
        // after the match.
        Assert.Equal(5000 - fee, CurrencyManager.Wallet.GetBalls());

        player.WinTossAndChoose(batsFirst: true);
        // Each over is worth 4 + 6 + 2 + 1 = 13, so five make the 65 without loss that the career
        // pages must show.
        player.Score("4 6 0 2 0 1", times: 5);
        var top = match.myTeam.Playing11.MaxBy(member => member.currentMatchBattingStats.runScored)!;
        var (name, innings) = (top.DisplayThisName, top.currentMatchBattingStats);
        // One wicket and one run an over: 5 for 5 in reply to 65, a win.
        player.Score("b 1 0 0 0 0", times: 5);
        player.AnswerScreensUntil(() => !SceneNames.InGameplay);
        player.WaitForMenu();
        Assert.Equal(5000 - fee + prize, CurrencyManager.Wallet.GetBalls());

        player.Click("Statistics", name);
        // The page first opens on a format other than T20, where this match must not appear.
        Assert.Equal("0", Figure("Runs Scored"));
        player.Click("T20");
        Assert.Equal(
            ($"{innings.runScored}", $"{innings.BallsFaced}", $"{innings.sixesHit}"),
            (Figure("Runs Scored"), Figure("Ballsfaced"), Figure("All Time Sixes Hit"))
        );
        Assert.Empty(OnScreen.TextProblems());

        player.Click("Career");
        Assert.Equal("65", Figure("Runs Scored"));
        Assert.Empty(OnScreen.TextProblems());
        player.Click("Bowling");
        Assert.Equal("5", Figure("Wickets Scored"));
        player.Click("Team");
        Assert.Equal(("1", "65/0"), (Figure("Matches Won W R T Team"), Figure("Highest Runs Scored W R T Team")));

        player.Click("Results");
        Assert.Equal(["1", "1", "0", "0", "100%"], Row("India"));
        Assert.False(player.CanClick("Multiplayer"));
        player.Click("ODI");
        Assert.Equal(["0", "0", "0", "0", "0%"], Row("India"));
        Assert.True(player.CanClick("Multiplayer"));
        player.Click("Career");
        Assert.Equal("0", Figure("Runs Scored"));
    }

    [GameFact]
    public void The_league_lists_its_own_teams_and_puts_the_most_capped_player_first()
    {
        player.StartAsNewPlayer();
        player.Click("Tournaments", "Leagues");
        player.PickTeam("Mumbai Idols");
        // Taken from well down the list, so that finding him first afterwards proves the sorting.
        var veteran = GameMenuManager.Instance.allPlayerInTeamList[7];
        BatsmanData.Add("_matchesPlayed", veteran.playerName, 9);
        Player_Stats.Add("_multiplayerMatchesPlayedWRTTeam", "Mumbai Idols", 3);
        Player_Stats.Add("_multiplayerMatchesWonWRTTeam", "Mumbai Idols", 2);

        player.Click("My team", "Stats");
        player.Wait(0.3f);
        Assert.Equal(("9", false), (Figure("Matches Played"), player.CanClick("ODI")));

        // The squad itself is now in that order, for the team screen as well.
        Assert.Equal(veteran, GameMenuManager.Instance.allPlayerInTeamList[0]);
        player.Click("Results", "Multiplayer");
        Assert.Equal(["3", "2", "0", "1", "66%"], Row("Mumbai Idols"));
    }

    /// <summary>
    /// In the first case 50 off 30 is 166.67, and 25 given in 13 balls is 11.54 an over, shown as
    /// 11; with no outs and no wickets both averages are dashes. In the second, 91 for 2 outs is
    /// 45.5, shown as 45.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 0, 25, 13, 0, "166.67 - - 11")]
    [InlineData(91, 70, 2, 100, 60, 3, "130 45 33 10")]
    [InlineData(0, 0, 0, 0, 0, 0, "- - - -")]
    public void Rates_are_cut_short_and_dashed_without_a_divisor(
        int runs,
        int faced,
        int outs,
        int given,
        int bowled,
        int wickets,
        string shown
    )
    {
        var rates = new PlayerRates(runs, faced, outs, given, bowled, wickets);
        Assert.Equal(shown, $"{rates.StrikeRate} {rates.BattingAverage} {rates.BowlingAverage} {rates.Economy}");
    }

    /// <summary>
    /// For rows with one value; Single throws if the row holds more.
    /// </summary>
    string Figure(string label) => Row(label).Single();

    /// <summary>
    /// Returns the texts after the label. The label must match exactly and occur once, otherwise
    /// Single throws; the short wait lets the screen catch up with the last click.
    /// </summary>
    List<string> Row(string first)
    {
        player.Wait(0.3f);
        return OnScreen
            .Widgets.OfType<TableRow>()
            .Select(row => row.ShownWidgets().OfType<Label>().Select(label => label.Text).ToList())
            .Single(texts => texts[0] == first)[1..];
    }
}
