using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

/// <summary>The main road, with the real match in the middle.</summary>
public class FirstMatchTests : MenuTest
{
    [GameFact]
    public void A_new_player_starts_a_match_saves_it_finishes_it_later_and_is_paid()
    {
        var cricketer = new MatchPlayer(Player, seed: 1);
        Player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        Player.StartQuickMatch(MatchMode.T20, overs: 2);

        cricketer.PlayUntil(() => MatchController.Instance.overBalls == 2 && Player.CanClick("Pause"));
        Player.Click("Pause", "Settings", "Indicators", "Ball trails", "Back");
        Assert.Equal(
            (false, false),
            (MatchSettings.Instance.show_shotTrail, MatchSettings.Instance.show_shotLineArrow)
        );
        Player.Click("Home", "Save & quit");
        Player.WaitForMenu();

        Player.Click("Quick match", "Continue");
        Player.WaitUntil(() => SceneNames.InGameplay);
        Player.Step(2);
        Assert.Equal(2, MatchController.Instance.overBalls);
        cricketer.PlayMatch();
        Player.WaitForMenu();

        Assert.True(Balls > 5000);
        Assert.True(OnScreen.Shows($"{Balls}") && Player.CanClick("Quick match"));
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20));
    }
}
