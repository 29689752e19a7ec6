/*
 * Drives the tuning panel inside a running match and checks when its values reach play. Moving a
 * slider and then clicking Cancel leaves the shipped tuning in force, Apply puts the chosen values
 * into the match and the store, and the reset brings up a new match with stored values put back.
 * The clock stands at zero while the panel is open and runs again once it is closed.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Data;

public class TuningPanelTests
{
    readonly ScriptedPlayer player = new();

    static BatsmanCharacteristics Striker => Controller.Instance.battingShotSelection.brControl.batsmanCharacteristics;

    [GameFact]
    public void Only_what_is_done_in_the_open_panel_changes_the_match()
    {
        AppSettings.Override(TesterUI.Setting, "true");
        // These stored choices must be in place before the match opens; after Cancel the striker
        // is still the match's own with card level 0, not this level 1.
        Store.SetString("LastBattingTeam", "Canada");
        Store.SetString("LastBattingPlayer", "Long retired");
        Store.SetInt("LastBattingLevel", 1);
        var shipped = QV_BackendData.Tuning;
        new Nets().Open(player).GoOnUntil(() => MatchPlayer.HasBallToPlay);

        player.Click("Tuning");
        player.Slide((Slider)player.Find("Power multiplier"), 60);
        player.Wait(0.3f);
        Assert.Empty(OnScreen.TextProblems());
        Assert.Equal((0, true), (Time.Scale, OnScreen.Shows("Canada")));
        player.Click("Cancel");
        Assert.Equal((1, shipped), (Time.Scale, QV_BackendData.Tuning));
        Assert.Equal((MatchController.Instance.Striker, 0), (Striker.batsmanPlayerData, Striker.batsmanCardLevel));

        player.Click("Tuning", "Batting team", "England", "Pitch", "Green");
        player.Slide((Slider)player.Find("Top animation speed"), 20);
        player.Click("Apply");
        var tuned = QV_BackendData.Tuning;
        Assert.Equal(
            ("England", 1, 20),
            (Striker.batsmanPlayerData?.teamName, Striker.batsmanCardLevel, Striker.Skill.maxAnimSpeed)
        );
        // Power is 40, not 60, because the earlier slide was cancelled and must not survive into
        // the reopened panel.
        Assert.Equal((40, 25, 12, 5), (tuned.powerMultiplier, tuned.minSpeed, tuned.maxSpeed, tuned.maxSwing));
        Assert.Equal(
            (shipped.availableTeams, 1.15f),
            (tuned.availableTeams, Controller.Instance.pitchCharacteristics.bounce)
        );
        Assert.Equal((1, 20), (Time.Scale, Store.GetFloat("maxAnimSpeedSlider")));

        var match = GUIManager.Instance;
        player.Click("Tuning", "Reset and restart");
        player.WaitUntil(() => GUIManager.Current is { } fresh && fresh != match);
        Assert.Equal((16, "Pakistan"), (Store.GetFloat("maxAnimSpeedSlider"), Store.GetString("LastBattingTeam")));
    }
}
