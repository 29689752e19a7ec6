/*
 * Tests the World Tour and the Test Tour from the menu: registering, starting the current fixture,
 * claiming prizes, quitting and restarting. Most tests reach their situation through Register,
 * which enters the World Tour and makes up results to a given fixture. They then click through
 * pages, or call buttons, the manager and rewards directly, and compare progress, balance and the
 * running match. Both tours must keep separate progress, and several tests change one to see that
 * the other is untouched.
 */
using Cricket.Game.Tests.FrontEnd;
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests.Modes;

public class TourTests : MenuTest
{
    static MatchController Match => MatchController.Instance;

    /// <summary>
    /// Asked for on each use, so that the tests see progress as it stands after the latest step.
    /// </summary>
    static TourProgress World => TourScript.ProgressOf(Tour.World);

    /// <summary>
    /// Gives access to calls such as the return from a match, which the tests repeat without
    /// playing one.
    /// </summary>
    static TourManager Manager => (TourManager)Menu.Tournaments[MatchMode.WorldTourMatch];

    [GameFact]
    public void A_player_who_never_entered_has_each_tours_difficulty_and_an_empty_entry_in_his_progress()
    {
        Start();
        Assert.Equal(
            ((int)MatchDifficulty.Hard, (int)MatchDifficulty.Hard, true, true),
            (
                CheckedStore.GetInt("WT_Difficulty"),
                CheckedStore.GetInt("TT_Difficulty"),
                CheckedStore.HasKey("WT_CurrentLocalID"),
                CheckedStore.HasKey("TT_CurrentLocalID")
            )
        );
    }

    [GameFact]
    public void The_registration_s_side_overs_and_difficulty_reach_the_match_and_stay_out_of_the_quick_modes()
    {
        Start();
        Player.EnterTour(Tour.World);
        Player.Click("Change team");
        Player.PickTeam("Canada");
        // The touring side is left out of its own tour's hosts.
        Assert.DoesNotContain(World.Regions, region => region.Name == "Canada");
        Player.Click("Flash 2 overs", "Easy", "Start", "Back");
        // Back in the menu, the quick modes must still show the team and mode from before the
        // registration, not Canada and the tour.
        Assert.Equal(("India", MatchMode.ODI), (Menu.SelectedTeamName, MenuModesController.matchMode));

        // The overs of each format are kept under a key that both tours share and stored progress already holds.
        Assert.Equal(2, CheckedStore.GetInt("FlashOvers"));

        Player.Click("World Tour", "Play");
        Assert.True(OnScreen.Shows("CANADA TOURING SCOTLAND"));
        // The button is held so that it can be pressed again straight after the first click. The
        // fee must be taken once: 5000 - 500 = 4500.
        var play = Player.Find("Play");
        Player.Click(play);
        ((Button)play).Click();

        Assert.Equal(
            ("Canada", "Scotland", 2, MatchDifficulty.Easy, Stadium.Wexmarlow, 4500),
            (
                Match.myTeam.TeamName,
                Match.enemyTeam.TeamName,
                Match.totalOvers,
                Match.matchDifficulty,
                Match.matchStadium,
                Balls
            )
        );
    }

    [GameFact]
    public void Only_the_current_fixture_can_be_started_and_a_video_pays_for_it()
    {
        // Region and match count from zero, so the current fixture is the one shown as "Match 3"
        // in the second region.
        Register(region: 1, match: 2);
        Player.Click("Play");
        Button[] starts = [(Button)Player.Find("Play"), (Button)Player.Find("Play free")];

        // A later match, an earlier one, and the match of the same number in another region, which
        // would pass if only the number were compared.
        string[][] elsewhere =
        [
            ["Match 4"],
            ["Match 1"],
            ["Back", "Canada fixtures", "Match 3"],
        ];
        foreach (var way in elsewhere)
        {
            Player.Click(way);
            Assert.DoesNotContain(starts, Player.CanClick);
            // The clicks go straight to the buttons although the player could not press them, and
            // the reward arrives without a video. None of these may launch a match while another
            // fixture is shown.
            Array.ForEach(starts, start => start.Click());
            AdRewards.Grant(AdRewardType.SingleUsePassForMatch);
            Assert.False(MatchLauncher.Instance.IsLaunching);
        }

        Player.Click("Back", "Play", "Play free");
        Player.WaitUntil(() => SceneNames.InGameplay, within: 60);
        // The balance is still 5000 because the video paid the fee.
        Assert.Equal(("Scotland", 10, 5000), (Match.enemyTeam.TeamName, Match.totalOvers, Balls));
    }

    [GameFact]
    public void Each_prize_is_paid_once_and_the_region_never_passes_the_last()
    {
        // The last region with its fixtures done, so Play leads to the reward, which has to be
        // claimed before the player can go back.
        Register(region: 13, match: 5);
        Player.Click("Play");
        Assert.False(Player.CanClick("Back"));
        var diamonds = CheckedStore.GetInt("currency_diamonds");
        var claim = (Button)Player.Find("Claim reward");
        Player.Click("Claim reward", "OK");
        // Presses the claimed reward's button again and then returns from a match twice, each of
        // which might pay or advance once more. The diamonds must rise by 10 only, and the region
        // index must stop at 14.
        claim.Click();
        Manager.ReturnFromMatch();
        Manager.ReturnFromMatch();
        Assert.Equal((diamonds + 10, 14), (CheckedStore.GetInt("currency_diamonds"), World.Details.CurrentRegionIndex));

        Player.ClaimTourPrize();
        // The tour's prize has been claimed, so neither the claim with a video nor the reward
        // itself may add to it: 5000 + 20000 = 25000.
        Manager.ClaimTournamentRewardsWithAd();
        AdRewards.Grant(AdRewardType.ClaimTournamentRewards);
        Assert.Equal(25000, Balls);

        Player.Click("Restart", "Start");
        Assert.Equal((0, 0), (World.CompletedMatches, World.Regions.Sum(region => region.Wins)));
    }

    [GameFact]
    public void Quitting_clears_one_tour_and_leaves_the_other_alone()
    {
        Register(region: 2, match: 1);
        World.Details.Fifty_Batting();
        // Puts a saved match in place so that quitting has a file to remove; its content does not
        // matter, as only its presence is checked.
        DataFolder.WriteText(GameSaveLoadSystem.FileNameOf(MatchMode.WorldTourMatch), "{}");
        Player.Click("Back", "Test Tour", "Start");
        var test = TourScript.ProgressOf(Tour.Test);
        TourScript.Seed(test, region: 1, match: 1);
        test.Details.Fifty_Batting();
        // Noted before the World Tour is quit, to show afterwards that the Test Tour's points were
        // left alone.
        var testPoints = test.Details.Points;

        Player.Click("Back", "World Tour", "Rewards", "Quit tour", "Yes");
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.WorldTourMatch));
        Player.Click("World Tour", "Start");
        Assert.Equal(
            (0, 0, 0),
            (World.CompletedMatches, World.Details.Points, World.Regions.Sum(region => region.Wins))
        );
        // Asked while the restarted World Tour is open, so the goal reached in the Test Tour must
        // not show here.
        Assert.Equal(GoalState.Locked, TourGoals.StateOf(TourGoals.MilkTheBowling));

        Player.Click("Back", "Test Tour", "Goals", "Claim", "OK");
        // The Test Tour keeps its matches, points and wins, and its goal can still be claimed,
        // which takes the balance from 5000 to 5300.
        Assert.Equal(
            (4, testPoints, 2, 5300),
            (test.CompletedMatches, test.Details.Points, test.Regions[0].Wins, Balls)
        );
    }

    [GameFact]
    public void Without_any_eleven_the_team_choice_opens_and_without_a_tour_nothing_does()
    {
        Start();
        // Replaces the Test Tour's manager with one whose tour has no server id. Entering it must
        // leave the mode as it was.
        Menu.Tournaments.Remove(MatchMode.TestTourMatch);
        new SceneObject("Withdrawn").Add(new TourManager(Menu, Tour.Test with { ServerID = "" }));
        Player.EnterTour(Tour.Test);
        Assert.Equal((false, MatchMode.ODI), (Menu.isTestTourMode, MenuModesController.matchMode));

        // With neither a quick eleven nor a tour eleven stored there is nothing to fall back on,
        // so the player is asked, and no tour eleven is stored before he picks one.
        CheckedStore.DeleteKey(StoredEleven.QuickKey);
        CheckedStore.DeleteKey(StoredEleven.WorldTourKey);
        Player.EnterTour(Tour.World);
        Assert.True(OnScreen.Shows("PLEASE SELECT WORLD TOUR TEAM") && !CheckedStore.HasKey(StoredEleven.WorldTourKey));
        Player.PickTeam("England");
        Player.Find("Start");
    }

    [GameFact]
    public void No_page_cuts_its_text()
    {
        Register(region: 3, match: 4, team: "South Africa");
        // Checks the home screen before each page and the page itself, with a short wait after
        // each change so that the text is measured on the settled screen.
        foreach (var page in (string[])["Play", "Points", "My stats", "Results", "Goals", "Rewards"])
        {
            Assert.Empty(OnScreen.TextProblems());
            Player.Click(page);
            Player.Wait(0.3f);
            Assert.Empty(OnScreen.TextProblems());
            Player.Click("Back");
            Player.Wait(0.3f);
        }
    }

    /// <summary>Ends on the World Tour's home, with results made up to a fixture.</summary>
    void Register(int region, int match, string team = "India")
    {
        Start(team);
        Player.EnterTour(Tour.World);
        // The results are seeded while the Points page is open, and going back then shows the home
        // screen with them. Start must come first, as it registers the tour whose progress is
        // seeded.
        Player.Click("Start", "Points");
        TourScript.Seed(World, region, match);
        Player.Click("Back");
    }
}
