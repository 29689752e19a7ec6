/*
 * Builds the menu's managers and its main screens, then the set-up screens for quick and test
 * matches. BuildFrontEnd returns the GameMenuManager, whose panels the other two methods fill, so
 * it must run first. In those methods the widget for choosing the opponent goes both into the
 * view, to be shown, and to the controller, to be read.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static GameMenuManager BuildFrontEnd()
    {
        // A kept object outlives the scene, so a save system is made only when there is none;
        // otherwise each return to the menu would add another.
        if (GameSaveLoadSystem.Current is null)
            Stage.CreateKept(new GameSaveLoadSystem());

        var root = new SceneObject("Menu");
        var music = root.Add(
            new AudioSource
            {
                Clip = AudioClip.Find(SoundFiles.MenuMusic),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        root.Add(new CurrencyManager());
        root.Add(new MainMenuAudioController());
        root.Add(new MenuBatsman());
        root.Add(new PopUpsManager());
        root.Add(new MatchLauncher());
        root.Add(new AdsPackagesController());
        root.Add(new AnalyticsController());
        root.Add(new IntroVideo());
        root.Add(
            new SettingController(new SettingsView(inMatch: false))
            {
                sources = new() { [SettingController.SoundConfigurations.BGSound] = music },
            }
        );
        TopBarManager.Build();

        var home = new HomeView().Hidden();
        var teams = new TeamScreen().Hidden();
        // The tabs and screens come from the same HomeView that the menu manager gets below, so
        // both work on one home screen.
        root.Add(new MenuModesController { modeBtns = home.ModeTabs, modeScreens = home.modeScreens });
        var menu = root.Add(
            new GameMenuManager
            {
                homeScreen = home,
                defalutTeamSelectionScreen = teams,
                MultiplayerScreen = new MultiplayerMenuView().Hidden(),
                playerStatePanel = new StatisticsView().Hidden(),
            }
        );
        // Reads the statistics panel back from the menu, so the menu has to be built by now.
        root.Add(new PlayerStatsController(menu.playerStatePanel.Career));
        root.Add(new QuitGameController(home.Settings, teams.Grid.Landmark));
        root.Add(new AutoLinkRedirectPanel());
        return menu;
    }

    static void BuildQuickMatch(GameMenuManager menu)
    {
        var opponents = new FlagCarousel(width: 496, flagSize: 72);
        var view = menu.QuickMatch_OflinePanel.Append(new SetUpView(new Panel(opponents)));
        menu.QuickMatch_OflinePanel.Add(new QuickMatchOfflineController(view, opponents));
    }

    static void BuildTestMatch(GameMenuManager menu)
    {
        // The stepper and the comparison sit side by side in one row, and the controller gets both
        // so that it can update the strengths when the opponent changes.
        var (opponents, strengths) = (new TeamStepper(TeamMark.RoundFlag, height: 120), new StrengthComparison());
        var picker = new Row(Theme.Gap, opponents.Wide(264), strengths.Grow());
        var view = menu.TestMatchPanel.Append(new SetUpView(picker, pagesStadiums: true));
        menu.TestMatchPanel.Add(new TestMatchScreenController(view, opponents, strengths));
    }
}
