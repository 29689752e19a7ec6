namespace Cricket.Game.Scenes;

/// <summary>
/// Builds the scene in which a match is played. Each step makes one subsystem's objects and hands on what later steps
/// are wired to. Components wake once the last step is done, in the order in which they were added.
/// </summary>
public static partial class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build()
    {
        var (stumps, settings) = BuildMatch();

        var controller = BuildDelivery(stumps, settings);

        BuildFielding(controller, settings.Stadium_Inst);
        TurnHeadsTo(
            controller.ballAfterHit.Object,
            controller.Object.Get<ThrowBallPath>().thrownBall.Object,
            controller.ball.ballObject
        );

        BuildCutscenes(settings);

        BuildFrontEnd();

        BuildScreens();
        BuildTuningPanel();
    }

    static void TurnHeadsTo(params SceneObject[] balls)
    {
        foreach (var figure in Stage.Roots.SelectMany(root => root.FindAll<Figure>()))
            figure.LookTargets = balls;
    }
}
