namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    // PENDING
    static void BuildCutscenes() =>
        new SceneObject("Cutscenes").Add(
            new CutSceneManager { cutsceneCanvas = new("Cutscene overlay", active: false) }
        );
}
