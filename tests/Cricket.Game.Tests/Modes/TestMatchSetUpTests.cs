/*
 * Tests the set-up of a Test match, from choosing opponent and overs to paying for the ground and
 * starting. Each test walks the menu screens by their captions and then reads the widgets, the
 * match or the balance. Part finds a widget by its type anywhere below the Test match panel, using
 * the recursive walk in Descendants.
 */
using Cricket.Game.Tests.FrontEnd;
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

public class TestMatchSetUpTests : MenuTest
{
    /// <summary>
    /// Single throws when the panel holds none or several of the type, so this suits only widgets
    /// that occur once there.
    /// </summary>
    static T Part<T>() => Descendants(Menu.TestMatchPanel).OfType<T>().Single();

    [GameFact]
    public void The_opponents_wrap_round_past_the_own_team_and_are_weighed_against_it()
    {
        Start("Afghanistan");
        Player.Click("Modes", "Test match");
        var (opponents, strengths) = (Part<TeamStepper>(), Part<StrengthComparison>());
        Assert.Equal("Australia", opponents.Team);
        var (overall, fielding) = (strengths.Ratings[0], strengths.Ratings[3]);
        var australia = TeamStrength.GetTeamCombinedStrength("Australia");
        // The number drops its fraction while the stars keep theirs: a strength of 80 reads "80"
        // and fills 80 / 20 = 4 stars.
        Assert.Equal(($"{(int)australia}", australia / 20), (overall.Theirs.Text, strengths.enemyStars.Value));
        // Gold marks the stronger side and muted the weaker; the fielding row gives both sides one
        // colour.
        Assert.Equal((Theme.Muted, Theme.Gold), (overall.Mine.Color, overall.Theirs.Color));
        Assert.Equal(fielding.Mine.Color, fielding.Theirs.Color);

        // One step back from Australia would land on Afghanistan, the player's own team, so the
        // stepper passes it and wraps to Zimbabwe at the end of the list.
        Player.Click("Previous team", "60 overs");
        Assert.Equal(("Zimbabwe", Theme.Gold), (opponents.Team, overall.Mine.Color));
        Assert.Empty(OnScreen.TextProblems());

        // The overs outlast the screen; the opponent does not.
        Player.Click("Back", "Test match");
        Assert.Equal(("Australia", 60), (opponents.Team, Part<SetUpView>().Overs.Value));
    }

    [GameTheory]
    [InlineData(30, 1000)]
    [InlineData(60, 1500)]
    [InlineData(90, 2000)]
    public void A_day_match_starts_at_the_ground_that_is_paid_for(int overs, int fee)
    {
        Start();
        Player.Click("Modes", "Test match", "Next team");
        Player.ClickUnlessChosen($"{overs} overs");
        Player.Click("Next");
        Assert.Equal(GroundsAt(MatchController.DayTime.Day), GroundTiles());
        Player.Click("Next grounds", "Next grounds", "Harare");
        // Harare is on the last page, which two steps forward have reached.
        Assert.False(Player.CanClick("Next grounds"));

        // Paging back to the free ground must not make Harare free.
        Player.Click("Previous grounds", "Previous grounds", "Next", "Play");

        var match = MatchController.Instance;
        Assert.Equal(
            (MatchMode.TestMatch, "Australia", overs, Stadium.Harare, MatchController.DayTime.Day),
            (
                MenuModesController.matchMode,
                match.enemyTeam.TeamName,
                match.totalOvers,
                match.matchStadium,
                match.matchDayTime
            )
        );
        // Harare costs 500 on top of the match fee. For 60 overs that leaves 5000 - 1500 - 500 =
        // 3000.
        Assert.Equal(5000 - fee - 500, Balls);
    }

    [GameFact]
    public void Coming_back_from_the_store_still_short_of_the_fee_says_so_again()
    {
        Start();
        // Leaves 100 balls, short of the 1000 asked for, and the visit to the store buys nothing.
        CurrencyManager.Wallet.BuyFromBalls(4900);
        Player.Click("Modes", "Test match", "Next", "Store", "Back");
        Player.WaitForText("You have 100 gold balls.\nNeed 1000 gold balls.", within: 1);
    }

    /// <summary>
    /// Yields the root first and then each child's subtree in turn, at any depth.
    /// </summary>
    static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(Descendants).Prepend(root);
}
