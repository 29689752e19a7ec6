namespace Cricket.Game.Scenes;

/// <summary>The bowling console, from which a player bowls to a headset.</summary>
static class ConsoleScene
{
    public static void Build()
    {
        var view = new ConsoleView();
        var pointer = view.ballPointer.Add(new BallPointerManager(view.ballPointer));
        new Canvas(UiLayer.Screens, view).Add(new VR_GamePlayManager(view, pointer));
    }
}
