namespace Cricket.Game.Fielding;

/// <summary>The vision mixer of a match: it cuts, or flies, from one view to another.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    /// <summary>Every flight ends on the pitch view, which has this field of view.</summary>
    public const float PitchFieldOfView = 10;

    /// <summary>
    /// The flight sets off this long before the ball leaves the bowler's hand, so it lands on the pitch view just
    /// before the release: the batsman watches the ball come down from a still picture.
    /// </summary>
    const float FlightSeconds = 1.3f;

    Vector3[] cameraInitialPositions = [];
    CameraStyle nextCam;

    /// <summary>Where the flight set off from, and how far it has got, in seconds.</summary>
    (Vector3 Position, Quaternion Rotation, float FieldOfView) setOff;
    float flown;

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

    /// <summary>One for each style, in their order.</summary>
    public required IReadOnlyList<Camera> cameras { get; init; }

    public required Camera transitionCam { get; init; }

    /// <summary>The view last cut to. A flight changes it only on arrival.</summary>
    public CameraStyle currentCameraStyle { get; private set; } = CameraStyle.c_MatchStart;

    public bool inTransition { get; private set; }

    Camera this[CameraStyle style] => cameras[(int)style];

    /// <summary>Shows a view, unless a cutscene is on: that has cameras of its own.</summary>
    /// <param name="transition">Flies there from the current view.</param>
    /// <param name="forceInitialPosition">Flies to where the camera stood when the match began.</param>
    /// <param name="followTarget">The ball for the shot view to follow.</param>
    /// <param name="useOwnRotation">A following camera takes over only the place of the view before it.</param>
    public void SelectCamera(
        CameraStyle cameraStyle,
        bool transition = false,
        bool forceInitialPosition = false,
        SceneObject? followTarget = null,
        bool useOwnRotation = false
    )
    {
        DisableAllCameras();
        if (CutSceneManager.Current is { currentCutScene: not CutSceneManager.CutSceneStyle.cs_None })
            return;

        inTransition = transition;
        if (followTarget is not null)
            this[cameraStyle].Object.Find<ShotCameraDirector>()?.DefaultSettings(followTarget, ballThrowCam: false);
        if (transition)
            GoTolerp(cameraStyle, forceInitialPosition);
        else
            CutTo(cameraStyle, useOwnRotation);
    }

    public void DisableAllCameras()
    {
        foreach (var camera in cameras)
            Switch(camera, false);
    }

    /// <summary>Turns a view on behind a screen, without making it the current one.</summary>
    public void EnableOverrideCamera(CameraStyle overrideStyle) => Switch(this[overrideStyle], true);

    /// <summary>Calls off a flight, which would otherwise end in a cut.</summary>
    public void DisableTransitionCam()
    {
        inTransition = false;
        Switch(transitionCam, false);
    }

    protected override void OnCreate()
    {
        cameraInitialPositions = [.. cameras.Select(camera => camera.Object.Position)];
        BallLife.OnReplayOver(
            this,
            BallLife.Stage.Cameras,
            _ =>
            {
                DisableTransitionCam();
                SelectCamera(CameraStyle.c_BowlerCam);
            }
        );
    }

    protected override void LateUpdate()
    {
        if (!inTransition)
            return;

        flown += Time.Delta;
        if (flown >= FlightSeconds)
        {
            SelectCamera(nextCam);
            inTransition = false;
            return;
        }

        // Off at a pace close to the view it leaves, then easing down so that it settles rather than stops. The lens
        // keeps step with the move: ahead of it, the picture would widen and then close in again on the way.
        var left = 1 - flown / FlightSeconds;
        var share = 1 - left * left;
        var (flying, goal) = (transitionCam.Object, this[nextCam].Object);
        flying.Position = Vector3.Lerp(setOff.Position, goal.Position, share);
        flying.Rotation = Quaternion.Slerp(setOff.Rotation, goal.Rotation, share);
        transitionCam.FieldOfView = Scalar.Lerp(setOff.FieldOfView, PitchFieldOfView, share);
    }

    static void Switch(Camera camera, bool on)
    {
        camera.Enabled = on;
        camera.Object.SetActive(on);
    }

    /// <summary>Such a camera starts from the view before it and glides from there; the others keep their own pose.</summary>
    static bool Follows(CameraStyle style) =>
        style
            is CameraStyle.c_BowlerCam
                or CameraStyle.c_BowlerWalk
                or CameraStyle.c_ShotCam
                or CameraStyle.c_ShotCamClose;

    void GoTolerp(CameraStyle style, bool forceInitialPosition)
    {
        var (from, goal) = (this[currentCameraStyle], this[style].Object);
        if (forceInitialPosition)
            goal.Position = cameraInitialPositions[(int)style];

        nextCam = style;
        flown = 0;
        setOff = (from.Object.Position, from.Object.Rotation, from.FieldOfView);
        (transitionCam.Object.Position, transitionCam.Object.Rotation, transitionCam.FieldOfView) = setOff;
        transitionCam.Enabled = !ActionReplayManager.Instance.isInReplayMode;
        transitionCam.Object.SetActive(true);
    }

    void CutTo(CameraStyle style, bool useOwnRotation)
    {
        var camera = this[style];
        if (Follows(style))
        {
            var before = (transitionCam.IsLive ? transitionCam : this[currentCameraStyle]).Object;
            camera.Object.Position = before.Position;
            if (!useOwnRotation)
                camera.Object.Rotation = before.Rotation;
        }
        Switch(transitionCam, false);

        // The shot view is drawn by the director's own camera, which this one would cover.
        camera.Enabled = style != CameraStyle.c_ShotCam;
        camera.Object.SetActive(true);
        currentCameraStyle = style;
    }
}
