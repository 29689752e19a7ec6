namespace Cricket.Game.Multiplayer;

/// <summary>Holds a two-phone match at its first screen until both have loaded it, or it is clear that one never will.</summary>
public sealed class TestRoomScript(SceneObject firstScreenContinue) : Component
{
    protected override void OnCreate() =>
        firstScreenContinue.SetActive(!QV_NetworkController.Instance.isMultiplayerMatch);

    // A departure or a disconnect handled just before this scene was loaded found no match to end.
    protected override void OnStart() => After(0, QV_NetworkController.Instance.CheckLinkOfMatch);
}
