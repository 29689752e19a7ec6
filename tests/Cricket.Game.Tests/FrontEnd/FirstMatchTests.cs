/*
 * Plays a two-over T20 match from a new player's first screen to the payout, split in two by a
 * restart. BeginAndSave stops after two balls and saves. ResumeAndFinish runs second and relies on
 * that save: it launches the game again, continues from the same ball and plays to the end.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

/// <summary>The main road, with the real match in the middle.</summary>
public class FirstMatchTests : MenuTest
{
    MatchPlayer Cricketer => new(Player, seed: 1);

    [Fact]
    public void A_new_player_starts_a_match_saves_it_finishes_it_after_a_restart_and_is_paid() =>
        Installation.AcrossRestarts(BeginAndSave, ResumeAndFinish);

    void BeginAndSave()
    {
        Player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        Player.StartQuickMatch(MatchMode.T20, overs: 2);
        Assert.Equal(5000, Balls);

        // The ball count alone is not enough: Pause must be clickable too, since the next step
        // clicks it.
        Cricketer.PlayUntil(() => MatchController.Instance.overBalls == 2 && Player.CanClick("Pause"));
        Player.Click("Pause", "Settings", "Indicators", "Ball trails", "Back");
        Assert.Equal(
            (false, false),
            (MatchSettings.Instance.show_shotTrail, MatchSettings.Instance.show_shotLineArrow)
        );
        Player.Click("Home", "Save & quit");
        Player.WaitForMenu();
    }

    void ResumeAndFinish()
    {
        Player.LaunchGame();
        Player.Click("Quick match", "Continue");
        Player.WaitUntil(() => SceneNames.InGameplay);
        Player.Step(2);
        Assert.Equal(2, MatchController.Instance.overBalls);
        Cricketer.PlayMatch();
        Player.WaitForMenu();

        // The wallet held exactly 5000 before the match, so a higher balance can only be its pay.
        Assert.True(Balls > 5000);
        Assert.True(OnScreen.Shows($"{Balls}") && Player.CanClick("Quick match"));
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20));
    }
}
