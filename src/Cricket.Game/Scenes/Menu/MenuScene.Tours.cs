/*
 * Puts two tour managers, for World and Test, on one shared scene object.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildTours(GameMenuManager menu)
    {
        var root = new SceneObject("Tours");
        root.Add(new TourManager(menu, Tour.World));
        root.Add(new TourManager(menu, Tour.Test));
    }
}
