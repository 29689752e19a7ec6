/*
 * Builds the controls of the tuning panel and lays them out; what they do to the match is left to
 * whoever subscribes to them. Each TuningSlider joins a caption, a slider and a figure, and reads
 * and writes its own stored number. SavePreset changes only the store, so the control shows the
 * preset after the next Load.
 */
namespace Cricket.Game.Data;

/// <summary>The tuning panel: who bats and bowls on the left, the numbers of the tuning row on the right.</summary>
public sealed class TesterView : ScreenFrame
{
    const float CaptionWidth = 96;

    public TesterView()
        : base("Tuning", Backdrop.Glass, hasBack: false)
    {
        // The property initialisers below run before this body, so the controls already exist
        // here.
        var pickers = new Column(
            Theme.SmallGap,
            new Card(
                "Striker",
                Picker("Team", battingTeamDropDown),
                Picker("Player", battingPlayerDropDown),
                Picker("Level", battingLevelDropDown)
            ).Grow(),
            new Card(
                "Bowler",
                Picker("Team", bowlingTeamDropDown),
                Picker("Player", bowlingPlayerDropDown),
                Picker("Level", bowlingLevelDropDown)
            ).Grow(),
            new Card(Picker("Pitch", pitchDropdown))
        );
        // The sliders go in as listed, so the order of the tuning row is also their order on
        // screen.
        Body.With(new Row(Theme.Gap, pickers.Wide(440), new Card(new Column(0).With(Sliders).Grow()).Grow()));
        Footer.With(Reset, ResetAndRestart, new Spacer(), Cancel, Apply);
    }

    public Dropdown battingTeamDropDown { get; } = Make.Dropdown().Named("Batting team");
    public Dropdown battingPlayerDropDown { get; } = Make.Dropdown().Named("Batsman");
    public Dropdown battingLevelDropDown { get; } = Levels().Named("Batting level");
    public Dropdown bowlingTeamDropDown { get; } = Make.Dropdown().Named("Bowling team");
    public Dropdown bowlingPlayerDropDown { get; } = Make.Dropdown().Named("Bowler");
    public Dropdown bowlingLevelDropDown { get; } = Levels().Named("Bowling level");
    /// <summary>
    /// The options are the enum members' own names, and the chosen name is the text by which the
    /// pitch is loaded.
    /// </summary>
    public Dropdown pitchDropdown { get; } = Make.Dropdown(Enum.GetNames<QV_Pitch.PitchType>()).Named("Pitch");

    /// <summary>In the order of a tuning row's numbers.</summary>
    public IReadOnlyList<TuningSlider> Sliders { get; } =
    [
        new("Power at normal speed", "power1XSlider", 95, max: 100),
        new("Power at the fast frame", "maxPowerFastSlider", 25, max: 100),
        new("Top animation speed", "maxAnimSpeedSlider", 16, min: 1, max: 32),
        new("Early timing", "earlyTimingSlider", 10, max: 100),
        new("Late timing", "lateTimingSlider", 10, max: 100),
        new("Power multiplier", "powerMultiplierSlider", 40, min: 1, max: 80),
        new("Shot height", "shotHeightMultiplierSlider", 0.7f, max: 2),
        new("Least bounce", "minBounceSlider", 0, max: 2),
        new("Most bounce", "maxBounceSlider", 1, max: 2),
        new("Least steps of flight", "minSpeedSlider", 25, min: 10, max: 150),
        new("Most steps of flight", "maxSpeedSlider", 12, min: 10, max: 150),
        new("Least swing", "minSwingSlider", 1, max: 6),
        new("Most swing", "maxSwingSlider", 5, max: 6),
    ];

    public TextButton Reset { get; } = Make.Button("Reset");
    public TextButton ResetAndRestart { get; } = Make.DangerButton("Reset and restart", Icons.Replay);
    public TextButton Cancel { get; } = Make.Button("Cancel");
    public TextButton Apply { get; } = Make.MainButton("Apply", Icons.Check);

    /// <summary>
    /// Level 0 counts too, hence the extra one: with four upgrades there would be five options, 0
    /// to 4. An option's position is therefore its level, and the change handlers use it as such.
    /// </summary>
    static Dropdown Levels() =>
        Make.Dropdown(Enumerable.Range(0, TeamStrength.NumOfUpgradesAllowed + 1).Select(level => $"{level}"));

    static Row Picker(string caption, Dropdown picker) =>
        new(Theme.SmallGap, Make.Caption(caption).Wide(CaptionWidth), picker.Tall(40).Grow());
}

/// <summary>One number of the tuning row, kept under a key of its own.</summary>
public sealed class TuningSlider : Row
{
    /// <summary>Ranges wider than this move in whole steps.</summary>
    const float WidestFineRange = 10;

    readonly Label shownValue = Make.Strong().RightAligned();
    readonly Slider slider;
    readonly string key;
    readonly float preset;

    public TuningSlider(string caption, string key, float preset, float max, float min = 0)
        : base(Theme.Gap)
    {
        (this.key, this.preset) = (key, preset);
        slider = Make.Slider(min, max).Named(caption);
        // Shot height spans 0 to 2 and moves finely; steps of flight span 10 to 150, a range of
        // 140, and move in whole steps. A range of exactly 10 is still fine.
        slider.WholeNumbers = max - min > WidestFineRange;
        slider.Changed += _ => ShowValue();
        this.With(Make.Text(caption).FontSize(18).Wide(216), slider.Tall(32).Grow(), shownValue.Wide(56)).Grow();
    }

    public float Value => slider.Value;

    public void Load()
    {
        // The preset stands in until a value is stored. The change is silent, so the figure is
        // refreshed by the call below and not by Changed.
        slider.SetSilently(Store.GetFloat(key, preset));
        ShowValue();
    }

    /// <summary>
    /// Leaves Store.Save to the caller, who can then call it once for all the sliders.
    /// </summary>
    public void Save() => Store.SetFloat(key, Value);

    public void SavePreset() => Store.SetFloat(key, preset);

    /// <summary>
    /// Shows at most two decimals: 0.7 stays 0.7 and 95 has no point. Value itself is not rounded.
    /// </summary>
    void ShowValue() => shownValue.Text = $"{Value:0.##}";
}
