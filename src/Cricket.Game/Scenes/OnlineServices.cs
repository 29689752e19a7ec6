namespace Cricket.Game.Scenes;

/// <summary>The outside services that start with the first scene and last for the whole run.</summary>
static class OnlineServices
{
    public static void Start()
    {
        var root = new SceneObject(nameof(OnlineServices));
        Stage.Keep(root);
        root.Add(new QV_PushNotificationController());
        root.Add(new TovixWebReportingManager());
        root.Add(new ProcessDeepLinkMngr());
        root.Add(new LocalNotificationController(root.Add(new LocalNotificationService())));
    }
}
