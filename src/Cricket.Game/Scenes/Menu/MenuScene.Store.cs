/*
 * Builds the locker room and the home screen's promotional parts: the way to more games, the
 * rating panel and the native advert strip.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildLockerRoom(GameMenuManager menu)
    {
        var view = menu.lockerRoomScreen.Append(new LockerRoomView());
        var allotment = menu.lockerRoomScreen.Append(new SkillAllotmentView().Hidden());
        // This button sits on the home screen, not in the locker room, yet it goes to the same
        // controller as the two views.
        var strength = menu.homeScreen.LockerRoom.Corners.Append(new UpgradeButtonSetup().At(Anchor.BottomRight));
        new SceneObject("Locker room").Add(new LockerRoomController(view, allotment, strength));
    }

    static void BuildPromotion(GameMenuManager menu)
    {
        var root = new SceneObject("Promotion");
        var information = root.Add(new InformationManager());
        root.Add(new OurMoreGames());
        menu.homeScreen.Shortcuts.With(
            Make.IconButton("More games", Icons.Gamepad).Does(() => OurMoreGames.Instance.OurMoreGamesClick())
        );

        // The panel belongs to the information manager, so that manager has to exist first.
        var rating = information.ratePanel;
        rating.Add(new RatePanelManager(rating.Append(new RateView()), isMenu: true));
        menu.homeScreen.NativeAdOnLeagueHomeGO.Add(new NativeAdsManager(isStrip: true));
    }
}
