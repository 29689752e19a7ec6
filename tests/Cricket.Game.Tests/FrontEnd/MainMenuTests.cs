/*
 * Drives the main menu through the scripted player and checks what is shown, what can be clicked
 * and what state is left behind. Tests that need a player with a team begin with Start from
 * MenuTest, which also registers an empty match scene. ReloadMenu loads the menu again after a
 * test has changed something its start-up must react to. RecordingCup stands in for a tournament
 * and logs the calls the menu makes on it. The offer and advertisement tests need no menu and call
 * their classes directly.
 */
using Cricket.Tools;
using static Cricket.Game.FrontEnd.GameMenuManager;

namespace Cricket.Game.Tests.FrontEnd;

public class MainMenuTests : MenuTest
{
    /// <summary>
    /// The clicks form one continuous path, so each label must be reachable from the screen the one
    /// before it left open. Adding or removing a click shifts the start of all that follow. A
    /// failure names the click after which the text went wrong.
    /// </summary>
    [GameTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_text_on_the_way_through_the_menu_can_be_read(int width, int height)
    {
        Display.Resize(width, height);
        Start("South Africa");
        string[] clicks =
        [
            "Multiplayer",
            "Back",
            "Modes",
            "ODI match",
            "Next",
            "Next",
            "Close",
            "Back",
            "Back",
            "Story",
            "Tournaments",
            "Leagues",
            "Real Challengers Bangalore",
            "Carousel",
            "Confirm",
            "Rename",
            "Done",
            "Stats",
            "All teams",
            "Lucknow Super Gorillas",
            "Back",
            "Back",
            "Done",
            "Settings",
            "Game",
            "Back",
            "Information",
        ];

        foreach (var click in clicks)
        {
            Player.Click(click);
            Player.Wait(0.3f);
            Assert.Empty(OnScreen.TextProblems().Select(problem => $"{click}: {problem}"));
        }
    }

    [GameFact]
    public void Escape_asks_to_quit_only_when_nothing_lies_over_the_menu()
    {
        Start();
        Player.Click("Settings");
        Player.Press(Key.Escape);
        Assert.False(OnScreen.Shows("Quit game"));

        // The settings must still be open here, because Escape is not meant to have closed them.
        Player.Click("Back");
        Player.Press(Key.Escape);
        Player.WaitForText("Quit game");
        Player.Press(Key.Escape);
        Assert.False(OnScreen.Shows("Quit game"));

        Player.Wait(3);
        Player.Press(Key.Escape);
        Player.Click("Yes");
        Assert.True(Engine.QuitRequested);
    }

    [GameFact]
    public void Statistics_find_a_renamed_player_and_leave_a_tour_as_it_was()
    {
        Start();
        var opener = Menu.myTopEleven[0];
        opener.Rename("Rocket");
        // The figures are stored under the name the player has after the renaming, so Rename has
        // to come first.
        BowlerData.SetBestBowlingFigures("_bestFigures", opener.playerName, "31/4");
        Player_Stats.SetHighestRunsWRTTeam("_highestRunsScoredWRTTeam", "India", "180/6");
        MenuModesController.Set(GameMode.Tournament, MatchMode.TestTourMatch);
        Menu.OpenTeamScreen(returnTo: MenuState.TestTourHomeScreen);

        Player.Click("Stats", "All teams", "India");
        Player.WaitForText("180/6");
        // The label is made from the stored key, split before each capital:
        // _highestRunsScoredWRTTeam reads "Highest Runs Scored W R T Team".
        Assert.True(OnScreen.Shows("Highest Runs Scored W R T Team"));
        Assert.False(OnScreen.Shows("WRTTeam"));
        Player.Click("Rocket");
        Assert.True(OnScreen.Shows("Innings Played"));
        Assert.Contains(OnScreen.Widgets, widget => widget is Label { Text: "31/4" });
        Player.Click("Back", "Back");

        // Looking through the statistics must not touch the mode set above, or the tour would go
        // on as another kind of match.
        Assert.Equal(
            (MatchMode.TestTourMatch, GameMode.Tournament),
            (MenuModesController.matchMode, MenuModesController.gameMode)
        );
        Assert.Equal(
            (MenuState.DefaultTeamSelection, MenuState.TestTourHomeScreen),
            (Menu.CurrentMenuState, Menu.PreviousState)
        );
    }

    [GameFact]
    public void The_menu_draws_at_full_resolution_after_a_match_that_lowered_it()
    {
        Start();
        Display.RenderScale = 0.7f;

        ReloadMenu();

        Assert.Equal(1, Display.RenderScale);
    }

    [GameFact]
    public void A_reward_in_a_paused_match_closes_by_itself_and_takes_nothing_else_with_it()
    {
        var popUps = new SceneObject().Add(new PopUpsManager());
        // At a time scale of 0 a timer on scaled time would never run out, so the reward closes
        // within 3.5 seconds only if it counts real time.
        Time.Scale = 0;
        popUps.OpenInternetNotConnectedPanel();
        popUps.ShowRewardPopUp("X 50", ball: true, troph: true, D_Troph: false);
        Player.Wait(3.5f);
        Assert.True(OnScreen.Shows("No connection") && !OnScreen.Shows("X 50"));

        popUps.ClosePopUpManagerInGameplay();
        Assert.False(popUps.IsOpen);
    }

    [GameFact]
    public void A_tournament_is_handed_the_player_after_its_match_and_after_the_team_screen()
    {
        Start();
        MenuModesController.Set(GameMode.Tournament, MatchMode.T20WorldCup);
        ReloadMenu();
        // The cup is put in place after ReloadMenu's three steps and still has to record "match",
        // so the menu must hand over later than that.
        var cup = new RecordingCup();
        Menu.Tournaments[MatchMode.T20WorldCup] = cup;
        Player.Wait(0.5f);

        Menu.isT20WorldCupMode = true;
        Menu.SetupTeamsAndPlayers();
        Player.Step();
        Assert.False(Player.CanClick("Pakistan") || Player.CanClick("Canada"));
        Player.Click("Back", "Group 2");
        Player.PickTeam("Pakistan");

        // The whole list is compared, so a call to Open, a repeated call or another order fails as
        // well.
        Assert.Equal(["match", "leave", "team"], cup.Calls);
        // The team picked for the cup goes under the cup's own key, and the quick match eleven
        // stays India from Start.
        Assert.Equal("India", StoredEleven.Read(StoredEleven.QuickKey)?[0].teamName);
        Assert.Equal("Pakistan", StoredEleven.Read(StoredEleven.T20WorldCupKey)?[0].teamName);
    }

    [GameFact]
    public void A_challenge_link_asks_for_a_team_only_if_there_is_none()
    {
        Player.LaunchGame();
        ProcessDeepLinkMngr.Instance.autoLink = true;
        ReloadMenu();
        Player.WaitForText("A challenge is waiting");

        ProcessDeepLinkMngr.Instance.autoLink = false;
        Player.Click("OK");
        Player.PickTeam("India");
        // The link is switched on again only once a team is stored, so this reload differs from
        // the first just in that.
        ProcessDeepLinkMngr.Instance.autoLink = true;
        ReloadMenu();
        Assert.False(PopUpsManager.Instance.IsOpen);
    }

    [GameFact]
    public void The_offers_rotate_past_what_is_owned()
    {
        CheckedStore.SetInt(Packs.Shots, 1);
        CheckedStore.SetInt(Packs.Stadiums2, 1);

        // Two packs are owned, which leaves a cycle of three turns: Kits, Stadiums1 and a null
        // that takes a turn of its own. The fourth call is back at Kits.
        Assert.Equal(
            [Packs.Kits, Packs.Stadiums1, null, Packs.Kits],
            Enumerable.Range(0, 4).Select(_ => Packs.NextOffer())
        );
    }

    /// <summary>
    /// Press 5 shows an advertisement. Press 10 is due but nothing is loaded, nor at 11, so it
    /// comes at 12. The count starts again from there, which is why press 15 shows none.
    /// </summary>
    [Fact]
    public void Every_fifth_press_brings_an_interstitial_and_waits_for_one_that_is_not_loaded()
    {
        var cadence = new AdCadence(5);

        Assert.Equal(
            [5, 12],
            Enumerable.Range(1, 15).Where(press => cadence.Step(adIsLoaded: press is not (10 or 11)))
        );
    }

    sealed class RecordingCup : ITournament
    {
        public List<string> Calls { get; } = [];

        public SceneObject HomeScreen { get; } = new();

        public void Open() => Calls.Add("open");

        public void ReturnFromMatch() => Calls.Add("match");

        public void ReturnFromTeamScreen() => Calls.Add("team");

        public void Leave() => Calls.Add("leave");
    }
}
