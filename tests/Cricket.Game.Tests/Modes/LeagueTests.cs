/*
 * Tests league play from the menu: the season data, the quick league match, the season fixtures
 * list and the resuming of a saved match. The interface tests start the menu, enter the leagues
 * and click through set-up, then compare the match that results with what was chosen. Season tests
 * share OpenSeason and read the fixture boxes through Boxes and States, which look at the panel
 * afresh on each use.
 */
using Cricket.Game.Tests.FrontEnd;
using Cricket.Tools;
using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Tests.Modes;

public class LeagueTests : MenuTest
{
    static MatchController Match => MatchController.Instance;

    /// <summary>
    /// Single fails unless exactly one fixtures view is on the panel, so a season must be open
    /// before this is read.
    /// </summary>
    static IReadOnlyList<MatchInfo> Boxes =>
        Menu.PSLSeasonMatchesPanel.Children.OfType<SeasonFixturesView>().Single().MatchBoxes;

    /// <summary>The first fixtures, each as Play, Rematch or Locked.</summary>
    static string States =>
        string.Concat(
            Boxes
                .Take(5)
                .Select(box =>
                    box.PlayBtn.ActiveInHierarchy ? 'P'
                    : box.RematchBtn.ActiveInHierarchy ? 'R'
                    : 'L'
                )
        );

    /// <summary>
    /// A name with two cities goes by the one after "in", and a city without a known franchise
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Melbourne S", "Melbourne Sixers")]
    [InlineData("Sydney", "")]
    [InlineData("Lahore in Perth", "Perth Storm")]
    [InlineData("Rising Pune", "Lucknow Super Gorillas")]
    public void A_city_names_its_franchise(string written, string franchise) =>
        Assert.Equal(franchise, FixtureNames.TeamNameModification(written));

    [GameFact]
    public void Every_season_has_its_stated_number_of_fixtures_between_two_known_franchises()
    {
        foreach (var season in Enum.GetValues<Leagues>().SelectMany(LeagueSeason.GetSeasons))
        {
            // Matches is held as text, hence the count is turned into text before the two are
            // compared.
            Assert.Equal(
                (season.Matches, "Match 1", "Final"),
                ($"{season.Fixtures.Count}", season.Fixtures[0].Name, season.Fixtures[^1].Name)
            );
            // Intersect drops duplicates, so a count of 2 rules out both an unknown franchise and
            // a fixture of one team against itself.
            Assert.All(
                season.Fixtures,
                fixture =>
                    Assert.Equal(2, Tuning.availableLeagueTeams.Intersect([fixture.Team1, fixture.Team2]).Count())
            );
        }
        // A season that does not exist gives an empty list of fixtures rather than an exception.
        Assert.Empty(new LeagueSeason(Leagues.PSL, "", "1900", "").Fixtures);
    }

    /// <summary>A league match comes back by way of its own screen, seen for a moment before the loading cover.</summary>
    [GameFact]
    public void A_resumed_league_match_covers_the_league_screen_after_a_moment()
    {
        Start();
        Player.EnterLeagues("Adelaide Stars");
        GameMenuManager.Instance.LoadSavedGameplay();
        // The two waits bracket the delay: the cover is still absent after 0.3 seconds and must be
        // there by about 0.7.
        Player.Wait(0.3f);
        Assert.False(OnScreen.Shows("Loading ... 60%"));
        Player.Wait(0.4f);
        Assert.True(OnScreen.Shows("Loading ... 60%"));
    }

    [GameFact]
    public void A_quick_match_offers_every_franchise_but_the_own_one()
    {
        Start();
        Player.EnterLeagues("Adelaide Stars");
        Player.Click("Quick league match", "Change team", "Change team");
        Player.PickTeam("Brisbane Heroes");
        Player.Click("Quick league match");

        var stepper = (TeamStepper)OnScreen.Around(Player.Find("Next team")).First(widget => widget is TeamStepper);
        HashSet<string> offered = [];
        // Add returns false at the first team seen before, which ends the loop once the stepper
        // has come round. The stepper is left on that repeated team, and it is the opponent
        // expected in the match below.
        while (offered.Add(stepper.Team))
            Player.Click("Next team");
        // Only the offered teams are sorted, so this also relies on the franchise table being in
        // sorted order.
        Assert.Equal(Tuning.availableLeagueTeams.Except(["Brisbane Heroes"]), offered.Order());

        Player.Click("5 overs", "Next", "Next", "Play");
        Assert.Equal(
            ("Brisbane Heroes", stepper.Team, LeagueMatchesType.QuickLeagueMatch, 4750),
            (Match.myTeam.TeamName, Match.enemyTeam.TeamName, Match.isLeagueSeasonMatch, Balls)
        );
    }

    [GameFact]
    public void A_season_opens_one_fixture_and_a_video_opens_another_and_waives_its_fee()
    {
        OpenSeason();
        Assert.Equal("PLLLL", States);
        Assert.Empty(OnScreen.TextProblems());

        // Spends all but 50 of the 5000 balls, so the fee of 100 cannot be met and only a pass can
        // start the match.
        CurrencyManager.Wallet.BuyFromBalls(4950);
        Player.Click(Boxes[3].LockedBtn);
        Player.WaitUntil(() => Player.CanClick("Switch sides"), within: 60);
        Player.Click("Back");
        Assert.Equal("PLLPL", States);

        var fixture = Boxes[3].Fixture;
        Player.Click(Boxes[3].PlayBtn);
        Player.Click("Switch sides", "Next");
        Player.WaitForText("You have 50 gold balls.\nNeed 100 gold balls.");
        Player.Click("Cancel");
        // The grant comes after the refusal was cancelled, and the next Play must use it: the
        // balance stays at 50.
        AdRewards.Grant(AdRewardType.SingleUsePassForPlayingSeasonLeagueMatch);
        Player.Click("Play");

        // Team2 is the player's side because the sides were switched during set-up.
        Assert.Equal((fixture.Team2, fixture.Team1, 50), (Match.myTeam.TeamName, Match.enemyTeam.TeamName, Balls));
        // The index counts from zero, so the fourth box is 3, and the match key is the season key
        // followed by that index.
        Assert.Equal(
            ("PSL_2021", 3, "PSL_2021_3"),
            (Match.SeasonMatchPlaying, Match.SeasonIndexPlaying, Match.SeasonLeagueMatchString)
        );
    }

    [GameFact]
    public void A_fixture_with_an_unknown_team_cannot_be_played_with_the_side_of_the_last_one()
    {
        OpenSeason();
        // Opening a valid fixture and going back leaves a side chosen in the set-up. Without this
        // step the test could not tell whether that earlier side is carried over to the broken
        // fixture.
        Player.Click("Play", "Back");
        var setUp = Menu.LeagueSeasonMatchesPanel.Get<LeagueSeasonMatchSettings>();
        Assert.NotNull(setUp);
        // The copy differs from the first fixture only in its missing second team, so nothing else
        // can be what stops the set-up.
        setUp.Fixture = Boxes[0].Fixture with { Team2 = "" };
        Menu.SeasonFixtureClicked();

        Player.Click("Next");
        Player.Wait(1);
        Assert.False(OnScreen.Shows("Match details"));
    }

    void OpenSeason()
    {
        Start();
        Player.EnterLeagues();
        Player.Click("Pakistan league", "Season 1");
    }
}
