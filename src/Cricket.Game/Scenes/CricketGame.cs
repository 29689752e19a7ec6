namespace Cricket.Game.Scenes;

/// <summary>What a host calls once the engine has started.</summary>
public static class CricketGame
{
    /// <summary>Opens the first scene. An argument that is an address is the link the game was opened with.</summary>
    public static void Launch(params string[] args)
    {
        DeepLinks.AtLaunch = args.FirstOrDefault(argument => argument.Contains("://")) ?? "";
        RegisterScenes();
        Stage.Load(SceneNames.Splash);
    }

    public static void RegisterScenes()
    {
        Stage.Register(SceneNames.Splash, StartUpScenes.BuildSplash);
        Stage.Register(SceneNames.Loading, StartUpScenes.BuildLoading);
        Stage.Register(SceneNames.Menu, MenuScene.Build);
        Stage.Register(SceneNames.Gameplay, GameplayScene.Build);
        Stage.Register(SceneNames.Console, ConsoleScene.Build);
    }
}
