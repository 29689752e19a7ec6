/*
 * Builds the settings canvas from tabbed cards and exposes the switches, sliders and choices as
 * properties, so that code outside can fill them and follow their changes. The constructor gathers
 * the pages in a list, makes one tab and one panel child for each, and lets the tab's index decide
 * which page is active. Nothing here stores a setting; SoundOption.Show only puts a given state
 * into a channel's controls. The first-run graphics dialog hangs on the same canvas beside the
 * settings screen.
 */
using static Cricket.Game.FrontEnd.SettingController;

namespace Cricket.Game.FrontEnd;

/// <summary>The settings screen, the same in the menu and in a match but for the ball indicators.</summary>
public sealed class SettingsView : Canvas
{
    static readonly string[] qualityLevels = ["Low", "Medium", "High"];

    public SettingsView(bool inMatch)
        : base(inMatch ? UiLayer.Popups - 1 : MenuLayer.Sheets)
    {
        // Set here because a property initializer cannot refer to Replays, and before the list
        // below, which puts the row in the Game card.
        ReplayOption = Make.Option("Replays", Replays, 260);
        List<(string Title, Widget Page)> pages =
        [
            ("Sound", new Card().With(Channels.Values).With(Make.Option("Language", Language, 260))),
            (
                "Game",
                new Card(
                    Make.Option("Graphics", Quality, 260),
                    HighGraphicsAlert,
                    Make.Option("Batting controls", Controls, 260),
                    ReplayOption
                )
            ),
        ];
        // Appended last, so Sound keeps index 0 and Game index 1 whether or not a match is on.
        if (inMatch)
            pages.Add(
                (
                    "Indicators",
                    new Card().With(Indicators.Select(pair => Make.Option(pair.Key.Caption, pair.Value, 400)))
                )
            );

        var tabs = new Tabs(pages.Select(page => page.Title));
        var panels = new Panel().With(pages.Select(page => page.Page.Pad(40, 32)));
        foreach (var card in panels.Children.OfType<Card>())
            card.Gap = 24;
        tabs.Chosen += OpenPanel;
        // No tab has been chosen yet, so the first page is opened by hand; until then no page has
        // been switched off.
        OpenPanel(0);

        Screen = new ScreenFrame("Settings", inMatch ? Backdrop.Glass : Backdrop.Solid).Hidden();
        Screen.Body.With(new Column(Theme.Gap, tabs, panels.Tall(440)) { Justify = Align.Center }.Wide(880));
        defaultSettingScreen.Body.With(
            Make.Small("Confirm it or choose another. You can change it later in the settings.").Centered(),
            FirstRunQuality
        );
        this.Named("Settings").With(Screen, defaultSettingScreen);

        void OpenPanel(int open)
        {
            // Tabs and pages come from the same list in the same order, so one index serves both:
            // with open = 1, page 1 turns on and pages 0 and 2 turn off.
            foreach (var (index, page) in pages.Index())
                page.Page.SetActive(index == open);
        }
    }

    public ScreenFrame Screen { get; }

    /// <summary>
    /// The Sound card takes its rows from this dictionary's values, so a channel added here gets a
    /// row without further work.
    /// </summary>
    public Dictionary<SoundConfigurations, SoundOption> Channels { get; } =
        new()
        {
            [SoundConfigurations.BGSound] = new("Music", Icons.Music),
            [SoundConfigurations.INGameFX] = new("Effects", Icons.Sound),
            [SoundConfigurations.Crowd] = new("Crowd", Icons.Users),
            [SoundConfigurations.Commentary] = new("Commentary", Icons.Mic),
        };

    public Choices Language { get; } = new(English, Hindi);
    public Choices Quality { get; } = new(qualityLevels);
    public Label HighGraphicsAlert { get; } =
        Make.Small("High graphics may slow down the game on a weaker device.").Colored(Theme.Gold).RightAligned();
    public Choices Controls { get; } = new("Swipe", "Joystick");
    public Switch Replays { get; } = new Switch().Named("Replays");
    public Row ReplayOption { get; }
    /// <summary>
    /// The switches exist outside a match too, though only the in-match page shows them, so code
    /// may read or set them in either case.
    /// </summary>
    public Dictionary<BallIndicator, Switch> Indicators { get; } =
        BallIndicator.All.ToDictionary(indicator => indicator, indicator => new Switch().Named(indicator.Caption));

    /// <summary>Asks a new player for a quality level.</summary>
    public Dialog defaultSettingScreen { get; } = new("Graphics", "", Icons.Camera, width: 680);
    /// <summary>
    /// A separate control over the same captions as Quality. Nothing here links the two, so
    /// choosing in one does not move the other.
    /// </summary>
    public Choices FirstRunQuality { get; } = new(qualityLevels);

    /// <summary>A channel's switch and volume.</summary>
    public sealed class SoundOption : Row
    {
        readonly Label percentage = Make.Heading().FontSize(20).RightAligned();

        public SoundOption(string caption, Sprite icon)
            : base(Theme.Gap) =>
            this.With(
                    Make.Icon(icon),
                    Make.Heading(caption).FontSize(20).Wide(216),
                    Volume.Named(caption + " volume").Grow(),
                    percentage.Wide(44),
                    Switch.Named(caption)
                )
                .Tall(48);

        public Slider Volume { get; } = Make.Slider();

        public Switch Switch { get; } = new();

        /// <summary>
        /// The percentage is written only here, so a handler of the slider must call this again to
        /// keep the number in step with it.
        /// </summary>
        public void Show(bool isOn, float volume)
        {
            Switch.SetSilently(isOn);
            Volume.SetSilently(volume);
            // The cast cuts off the fraction: a volume of 0.758 reads 75.
            percentage.Text = $"{(int)(volume * 100)}";
        }
    }
}
