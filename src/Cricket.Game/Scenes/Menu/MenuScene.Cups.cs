/*
 * Adds the ladder and the two world cups to the menu; both cups need the ladder, so it is made
 * first.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildCupsAndLadder(GameMenuManager menu)
    {
        var root = new SceneObject("Cups and ladder");
        var ladder = root.Add(new T20WorldDominationManager(menu));
        root.Add(new WorldCupManager(menu, WorldCup.T20, ladder));
        root.Add(new WorldCupManager(menu, WorldCup.ODI, ladder));
    }
}
