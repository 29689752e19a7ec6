/*
 * Turns an activated link into a match code and a mode, and raises autoLink for the menu to act
 * on. The link that launched the app and those that come later go through the same
 * onDeepLinkActivated. In the menu it also leaves the current room and loads the menu scene
 * afresh, while on the splash screen only the flag is raised.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>Receives challenge links (address?code?mode) and keeps one pending until the menu can join its room.</summary>
public sealed class ProcessDeepLinkMngr : Singleton<ProcessDeepLinkMngr>
{
    public const int ChallengeMode = 1;
    public const int VirtualRealityMode = 2;
    const int UnknownMode = -1;
    const string ChallengeWord = "cm";

    /// <summary>A link waits to be joined.</summary>
    public bool autoLink { get; set; }

    public string matchID { get; private set; } = "1234567";

    public int matchMode { get; private set; }

    public static string ChallengeLink(string code) => $"{AppSettings.Text("DeepLinkAddress")}?{code}?{ChallengeWord}";

    protected override void OnCreate()
    {
        DeepLinks.Activated += onDeepLinkActivated;
        onDeepLinkActivated(DeepLinks.AtLaunch);
    }

    protected override void OnDestroy() => DeepLinks.Activated -= onDeepLinkActivated;

    void onDeepLinkActivated(string deeplinkURL)
    {
        // At least three pieces are needed: address?ABC1234?cm gives code ABC1234 and mode 1, a
        // fourth piece is ignored, and address?ABC1234 is dropped with nothing changed.
        if (deeplinkURL.Split('?') is not [_, var code, var mode, ..])
            return;
        matchID = code;
        matchMode = mode switch
        {
            ChallengeWord => ChallengeMode,
            "vrm" => VirtualRealityMode,
            _ => UnknownMode,
        };

        // A link never interrupts a match.
        if (Stage.SceneName == SceneNames.Splash || SceneNames.InMenu)
            autoLink = true;
        if (SceneNames.InMenu)
        {
            QV_NetworkController.LeaveRoom();
            UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Menu);
        }
    }
}
