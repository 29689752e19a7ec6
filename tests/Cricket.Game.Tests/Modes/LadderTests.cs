/*
 * Tests the domination ladder through its menu screens: what a level costs, when a level becomes
 * the one being played, how a replay is paid for and what quitting removes. Each test begins at
 * the menu as Ireland, opens the ladder and starts it, and where levels must already be won Climb
 * makes up the wins and reloads the menu. The outcome is then read from the store, the balance and
 * the running match.
 */
using Cricket.Game.Tests.FrontEnd;
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

public class LadderTests : MenuTest
{
    public LadderTests() => Start("Ireland");

    static int Playing => CheckedStore.GetInt(DominationLadder.PlayingKey);

    [GameFact]
    public void A_level_is_priced_for_the_registered_overs_and_counts_only_once_it_starts()
    {
        Player.OpenLadder();
        Player.Click("5", "Expert", "Start");
        Climb(to: 4);
        Assert.Empty(OnScreen.TextProblems());

        // The button is clicked directly on the widget for the level two beyond the one on offer,
        // so the ladder itself has to ignore the press; no pop-up may open.
        OnScreen.Widgets.OfType<T20WD_CountryBox>().ElementAt(5).Play.Click();
        Assert.False(PopUpsManager.Instance.IsOpen);
        Player.Click("Replay level 3", "Close");
        Assert.Equal(3, Playing);

        Player.Click("Play");
        Player.WaitForText("OVERS: 5");
        Player.Click("500");
        Player.WaitUntil(() => SceneNames.InGameplay);

        // Ireland would have been the fifth.
        var match = MatchController.Instance;
        // The index is 4 because levels count from zero, and 4500 is the opening 5000 less the 500
        // paid.
        Assert.Equal(
            (4, 4500, "Afghanistan", 5, MatchController.MatchDifficulty.Expert),
            (Playing, Balls, match.enemyTeam.TeamName, match.totalOvers, match.matchDifficulty)
        );
    }

    [GameFact]
    public void A_video_pays_for_a_replay_that_climbs_no_higher_and_quitting_clears_the_ladder()
    {
        Player.OpenLadder();
        Player.Click("Start");
        Climb(to: 3);
        Player.Click("Replay level 2", "Play free");
        Player.WaitUntil(() => SceneNames.InGameplay);
        // Reports the win directly instead of playing the match. Reached was 3 before this replay
        // of an earlier level and must still be 3.
        DominationLadder.T20WD_MatchCompleted("9 RUNS");
        Assert.Equal((3, 5000), (DominationLadder.Reached, Balls));

        ReloadMenu();
        Player.WaitForHandBack();
        Player.Click("Quit", "Yes");
        // The negated "or" demands that both keys are gone, the first level's result and the
        // chosen eleven.
        Assert.False(
            CheckedStore.HasKey(DominationLadder.ResultKey(0)) || CheckedStore.HasKey(StoredEleven.DominationKey)
        );
        Player.OpenLadder();
        Player.Click("Start");
        Player.WaitForText("0/14");
    }

    [GameFact]
    public void Without_any_eleven_the_ladder_asks_for_a_team()
    {
        CheckedStore.DeleteKey(StoredEleven.QuickKey);
        CheckedStore.DeleteKey(StoredEleven.DominationKey);
        Player.OpenLadder();
        Assert.False(CheckedStore.HasKey(StoredEleven.DominationKey));

        Player.PickTeam("England");
        Player.Click("Start");
        Assert.Equal((true, "England"), (DominationLadder.IsRegistered, Menu.SelectedTeamName));
    }

    /// <summary>
    /// Does nothing to the results if the ladder already stands at the number asked for. The reload
    /// comes after the wins so that the ladder screen is built from them.
    /// </summary>
    void Climb(int to)
    {
        while (DominationLadder.Reached < to)
            PaperResults.WinLevel();
        ReloadMenu();
        Player.WaitForHandBack();
        Player.Wait(0.5f);
    }
}
