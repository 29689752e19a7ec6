/*
 * Ties the tuning view's controls to the running match. OnStart fills the pickers from the store,
 * attaches the handlers and lends OpenMenu to the GUI manager. Opening stops game time and takes
 * that hook back until Close. The batting, level and pitch pickers act on the match as soon as
 * they change, but slider values reach it only through Apply, so Cancel drops moved sliders and
 * leaves picker changes in place.
 */
namespace Cricket.Game.Data;

/// <summary>
/// A developer's panel for trying other numbers in a running match. Its stored choices only fill the controls: the
/// match changes through nothing but what is done in the open panel.
/// </summary>
public sealed class TesterUI(TesterView testMenu) : Component
{
    /// <summary>The setting that puts the panel's button in the match.</summary>
    public const string Setting = "TuningPanel";

    const string BowlingTeamKey = "LastBowlingTeam";
    const string BowlingPlayerKey = "LastBowlingPlayer";
    const string BowlingLevelKey = "LastBowlingLevel";
    const string BattingTeamKey = "LastBattingTeam";
    const string BattingPlayerKey = "LastBattingPlayer";
    const string BattingLevelKey = "LastBattingLevel";
    const string DefaultBowlingTeam = "India";
    const string DefaultBattingTeam = "Pakistan";

    static QV_BackendData Database => QV_BackendData.Instance;

    /// <summary>
    /// The first name in the team's list, which must not be empty; a team that is not found gives
    /// an empty string.
    /// </summary>
    static string DefaultBowler => Database.GetTeamData(DefaultBowlingTeam)?.allBowlersList[0].playerName ?? "";

    static string DefaultBatsman => Database.GetTeamData(DefaultBattingTeam)?.allBatsmenList[0].playerName ?? "";

    static BatsmanCharacteristics Striker => Controller.Instance.battingShotSelection.brControl.batsmanCharacteristics;

    protected override void OnStart()
    {
        // The team names come first because RestoreChoices looks the stored names up in them.
        testMenu.bowlingTeamDropDown.Options = testMenu.battingTeamDropDown.Options = Database.GetAllTeamNames();
        RestoreChoices();

        testMenu.bowlingTeamDropDown.Changed += _ => BowlTeamChanged();
        testMenu.bowlingLevelDropDown.Changed += BowlingLevelChanged;
        testMenu.battingTeamDropDown.Changed += _ => BatTeamChanged();
        testMenu.battingPlayerDropDown.Changed += _ => BatPlayerChanged();
        testMenu.battingLevelDropDown.Changed += BatLevelChanged;
        testMenu.pitchDropdown.Changed += _ => PitchChanged();
        testMenu.Apply.Does(Apply);
        testMenu.Cancel.Does(Close);
        testMenu.Reset.Does(ResetAllConf);
        testMenu.ResetAndRestart.Does(ResetAndRestart);
        GUIManager.Instance.OpenTuningPanel = OpenMenu;
    }

    /// <summary>
    /// Matches the whole name; one that is not listed gives -1, which goes to the picker as it is.
    /// </summary>
    static void Choose(Dropdown picker, string option) => picker.SetSilently(picker.Options.ToList().IndexOf(option));

    static void ListPlayers(Dropdown players, Dropdown team) =>
        players.Options = Database.GetAllPlayersForTeam(team.Text);

    /// <summary>
    /// Only records the level. The skill is worked out from it by SetDataForLevel, which Apply
    /// calls.
    /// </summary>
    static void BatLevelChanged(int level)
    {
        Striker.batsmanCardLevel = level;
        Store.SetInt(BattingLevelKey, level);
        Store.Save();
    }

    static void BowlingLevelChanged(int level)
    {
        Controller.Instance.AssignBowlerLevel(level);
        Store.SetInt(BowlingLevelKey, level);
        Store.Save();
    }

    void RestoreChoices()
    {
        // Teams go before players: ListPlayers reads the chosen team's text, and a player is
        // looked up in the list that it fills.
        Choose(testMenu.bowlingTeamDropDown, Store.GetString(BowlingTeamKey, DefaultBowlingTeam));
        Choose(testMenu.battingTeamDropDown, Store.GetString(BattingTeamKey, DefaultBattingTeam));
        ListPlayers(testMenu.bowlingPlayerDropDown, testMenu.bowlingTeamDropDown);
        ListPlayers(testMenu.battingPlayerDropDown, testMenu.battingTeamDropDown);
        Choose(testMenu.bowlingPlayerDropDown, Store.GetString(BowlingPlayerKey, DefaultBowler));
        Choose(testMenu.battingPlayerDropDown, Store.GetString(BattingPlayerKey, DefaultBatsman));
        testMenu.bowlingLevelDropDown.SetSilently(Store.GetInt(BowlingLevelKey));
        testMenu.battingLevelDropDown.SetSilently(Store.GetInt(BattingLevelKey));
    }

    void LoadSliders()
    {
        foreach (var slider in testMenu.Sliders)
            slider.Load();
    }

    void OpenMenu()
    {
        // Rereads the store, so moves dropped by an earlier Cancel do not show again.
        LoadSliders();
        testMenu.SetActive(true);
        GUIManager.Instance.OpenTuningPanel = null;
        Time.Scale = 0;
    }

    void Close()
    {
        testMenu.SetActive(false);
        GUIManager.Instance.OpenTuningPanel = OpenMenu;
        Time.Scale = 1;
    }

    void Apply()
    {
        // Taken by position, v[0] from the first slider to v[12] from the thirteenth, so the
        // sliders must keep the order of the row's constructor.
        float[] v = [.. testMenu.Sliders.Select(slider => slider.Value)];
        Database.gameConfigurations.OverrideConf(
            0,
            new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12])
        );
        // The skill holds finished numbers, such as the batsman's timing times the row's early
        // timing, so it is worked out again after the row changes.
        Striker.SetDataForLevel();
        foreach (var slider in testMenu.Sliders)
            slider.Save();
        Store.Save();
        Close();
    }

    void BowlTeamChanged()
    {
        ListPlayers(testMenu.bowlingPlayerDropDown, testMenu.bowlingTeamDropDown);
        Store.SetString(BowlingTeamKey, testMenu.bowlingTeamDropDown.Text);
        Store.Save();
    }

    /// <summary>
    /// A new team also means a new striker: BatPlayerChanged takes the player whom the refilled
    /// picker then shows.
    /// </summary>
    void BatTeamChanged()
    {
        ListPlayers(testMenu.battingPlayerDropDown, testMenu.battingTeamDropDown);
        Store.SetString(BattingTeamKey, testMenu.battingTeamDropDown.Text);
        BatPlayerChanged();
    }

    void BatPlayerChanged()
    {
        Striker.OverLoadBatsmanData(testMenu.battingTeamDropDown.Text, testMenu.battingPlayerDropDown.Text);
        Store.SetString(BattingPlayerKey, testMenu.battingPlayerDropDown.Text);
        // Puts the picked level on the striker, and its Store.Save also covers the team and player
        // names set before it.
        BatLevelChanged(testMenu.battingLevelDropDown.Value);
    }

    void PitchChanged() => Controller.Instance.pitchCharacteristics.LoadPitchData(testMenu.pitchDropdown.Text);

    /// <summary>
    /// Writes the presets and defaults to the store, then fills the controls from it. The match's
    /// tuning row stays as it is until Apply.
    /// </summary>
    void ResetAllConf()
    {
        foreach (var slider in testMenu.Sliders)
            slider.SavePreset();
        Store.SetString(BowlingTeamKey, DefaultBowlingTeam);
        Store.SetString(BowlingPlayerKey, DefaultBowler);
        Store.SetString(BattingTeamKey, DefaultBattingTeam);
        Store.SetString(BattingPlayerKey, DefaultBatsman);
        Store.SetInt(BowlingLevelKey, 0);
        Store.SetInt(BattingLevelKey, 0);
        Store.Save();
        LoadSliders();
        RestoreChoices();
    }

    void ResetAndRestart()
    {
        ResetAllConf();
        // Sets game time running and gives the opening hook back before the restart.
        Close();
        GUIManager.Instance.Restart();
    }
}
