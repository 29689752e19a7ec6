namespace Cricket.Game.Fielding;

public sealed class ShotCameraDirector : Singleton<ShotCameraDirector>
{
    public void DefaultSettings(SceneObject ballTarget, bool ballThrowCam)
    {
        // PENDING
    }
}
