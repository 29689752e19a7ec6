/*
 * Builds the match's screens and hands them to the components that show them. The HUD and the
 * break screens are each made once and shared: GUIManager, the tutorial and GUIMenuBlockers take
 * the HUD, while MatchData, TestRoomScript and GUIMenuBlockers take the breaks. Panels that open
 * on demand are hidden as they are made.
 */
namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>The heads-up display, the break screens and all that opens over them.</summary>
    static void BuildScreens()
    {
        var hud = new HudView();
        var breaks = new BreakScreensView();
        // The layer numbers set the stacking: the waiting cover at Screens + 15 comes below this
        // canvas at + 20, and the tuning panel at + 30 above it. Dialogues at Popups - 10 come
        // below the rating at - 5.
        var overBreaks = new Canvas(UiLayer.Screens + 20).Named("Pause");
        var dialogues = new Canvas(UiLayer.Popups - 10).Named("Match dialogues");
        var root = new SceneObject("Match screens");
        // Here the whole canvas is hidden and its panel is not, so MatchData receives the canvas
        // itself to show.
        var rating = new Canvas(UiLayer.Popups - 5).Named("Rating").Hidden();
        rating.Add(new RatePanelManager(rating.Append(new RateView()), isMenu: false));

        root.Add(
            new GUIManager
            {
                View = hud,
                PauseView = overBreaks.Append(new PauseView().Hidden()),
                RematchPopupPanel = dialogues.Append(new RematchPopup("Rematch", canPay: true).Hidden()),
                InsuffecientCoinsForRematchPanel = dialogues.Append(
                    new RematchPopup("Not enough gold balls", canPay: false).Hidden()
                ),
                LoadingScreen = new Canvas(UiLayer.Overlays, new LoadingView().DressedForThisRun()).Hidden(),
            }
        );
        // The scorecards share the pause canvas, and the pop-ups share the dialogue canvas with
        // GUIManager's rematch panels, so each is hidden by itself and its canvas stays on.
        root.Add(
            new MatchData
            {
                Screens = breaks,
                Scorecards = overBreaks.Append(new ScorecardsView().Hidden()),
                ForfeitScreen_GO = dialogues.Append(
                    new EarlyEndPopup("Your opponent has left", isRewarded: true).Hidden()
                ),
                MyInternetDisconnected_GO = dialogues.Append(
                    new EarlyEndPopup("Disconnected", isRewarded: false).Hidden()
                ),
                RateUsPanelGO = rating,
                rewardPopUpPanel = dialogues.Append(new RewardPopup().Hidden()),
                AchievementPanelGO = dialogues.Append(new GoalBanner()),
            }
        );
        root.Add(new GameplayTutorial { View = new TutorialView(hud) });
        root.Add(new InfoCanvasManager { InfoCanvas = new EventLogoView() });
        root.Add(new AutoplayManager { View = new AutoplayView() });
        root.Add(new AdsPackagesController());
        root.Add(new TestRoomScript(breaks.LineUps.Continue));

        // Last, because its start may resume a saved match, and the others' starts would wipe what that shows.
        root.Add(
            new GUIMenuBlockers
            {
                View = breaks,
                gameplayMenuParent = hud,
                multiplayerWaitBlocker = new Canvas(
                    UiLayer.Screens + 15,
                    Make.WaitCover(Make.Heading("Waiting for your opponent"))
                ).Hidden(),
            }
        );
    }
}
