namespace Cricket.Game.Fielding;

public sealed class CameraManager : Singleton<CameraManager>
{
    public enum CameraStyle
    {
        c_PitchCam,
        c_BowlerCam,
        c_ShotCam,
        c_BowlerWalk,
        c_MatchStart,
        c_ShotCamClose,
        c_BowlerSideCam,
        c_BatsmanSideCam,
        c_UmpireSideCam,
    }

    public CameraStyle currentCameraStyle { get; private set; }

    public void SelectCamera(
        CameraStyle cameraStyle,
        bool transition = false,
        bool forceInitialPosition = false,
        SceneObject? followTarget = null,
        bool useOwnRotation = false
    )
    {
        // PENDING
    }

    public void DisableAllCameras()
    {
        // PENDING
    }

    public void EnableOverrideCamera(CameraStyle overrideStyle)
    {
        // PENDING
    }

    public void DisableTransitionCam()
    {
        // PENDING
    }
}
