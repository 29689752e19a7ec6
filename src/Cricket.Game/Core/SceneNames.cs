/*
 * Holds the names by which scenes are loaded and compares the stage's current scene with two of
 * them at each read.
 */
namespace Cricket.Game.Core;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "LoadingScene";
    public const string Menu = "MenuScene";
    public const string Gameplay = "Gameplay";
    public const string Console = "VR_GamePlay";

    public static bool InMenu => Stage.SceneName == Menu;

    public static bool InGameplay => Stage.SceneName == Gameplay;
}
