namespace Cricket.Game.Fielding;

/// <summary>Directs a replay in up to three shots: the bowler, the stroke, and the end at which a run-out happens.</summary>
public sealed class ReplayCameraManager : Singleton<ReplayCameraManager>
{
    const float RunOutDollySpeed = 3;

    public required ReplayCamera replayCamera { get; init; }

    /// <summary>What the points look at. It rides on the bowler, and then on the ball.</summary>
    public required SceneObject camLookTarget { get; init; }

    public required StadiumReplayCameraPoints points { get; init; }

    public CameraProperties bowlerCamProperties { get; init; } = new(13, 7.5f, changeSpeed_FOV: 0.7f);

    public CameraProperties dollyBowlerCamProperties { get; init; } =
        new(6, 13, changeSpeed_FOV: 0.3f, finalZpos: 4, changeSpeed_ZPos: 0.5f);

    public CameraProperties ballAfterHitCam { get; init; } = new(32, 26, finalZpos: 36, changeSpeed_ZPos: 0.4f);

    public float runout_fov { get; init; } = 24;

    public void ShowActionReplayCamera()
    {
        // A replay is watched, skipped or switched off at will, so its choices must not draw from play's sequence.
        using var looks = Rng.ForLooks();
        CameraManager.Instance.DisableAllCameras();
        var isDolly = Rng.Value <= 0.5f;
        Make_CamTarget_ChildOf(Controller.Instance.GetCurrentBowlerObject(), Vector3.UnitY * Rng.Range(0.1f, 1.5f));
        Attach(
            points.bowlerCams[Rng.Range(0, 2) + (isDolly ? 2 : 0)],
            isDolly ? dollyBowlerCamProperties : bowlerCamProperties
        );
        replayCamera.Object.SetActive(true);
    }

    public void HideActionReplayCamera() => replayCamera.Object.SetActive(false);

    public void BowlerIsReleasingBall(SceneObject ballTrans)
    {
        Make_CamTarget_ChildOf(ballTrans, Vector3.Zero);
        replayCamera.Object.Parent?.Find<LookAt>()?.CatchUp();
    }

    public void BallAfterHitIsOn(SceneObject ballTrans)
    {
        // The stroke reports the hit twice, and a second cut to the same point would only jolt the picture.
        if (camLookTarget.Parent == ballTrans)
            return;
        Make_CamTarget_ChildOf(ballTrans, Vector3.Zero);
        if (ShotChart.Quarter(ShotChart.CurrentAngle) is { } quarter)
            Attach(points.groundStaticCams[quarter], ballAfterHitCam);
    }

    public void FielderHasThrownBall_RunOutCase()
    {
        using var looks = Rng.ForLooks();
        var isAtBowlersEnd = FielderManager.Instance is { direct_hit: true, throw_at: ThrowAt.bowlerEnd };
        replayCamera.HangOn(Rng.Pick(isAtBowlersEnd ? points.runOutCams_BS : points.runOutCams_KS));
        replayCamera.EaseTo(runout_fov, RunOutDollySpeed);
    }

    void Make_CamTarget_ChildOf(SceneObject parentObj, Vector3 positionAdd)
    {
        camLookTarget.SetParent(parentObj);
        camLookTarget.LocalPosition = positionAdd;
    }

    void Attach(ReplayCamAnimation1 point, CameraProperties properties)
    {
        point.ResetAndInitialize();
        point.Object.Get<LookAt>().Aim(camLookTarget);
        replayCamera.HangOn(point.Object);
        replayCamera.Apply(properties);
    }
}

/// <param name="bowlerCams">Two plain points, then two from which the camera dollies in.</param>
/// <param name="groundStaticCams">One for each quarter of the shot chart.</param>
/// <param name="runOutCams_KS">Fixed on the keeper's stumps.</param>
/// <param name="runOutCams_BS">Fixed on the bowler's stumps.</param>
public sealed record StadiumReplayCameraPoints(
    IReadOnlyList<ReplayCamAnimation1> bowlerCams,
    IReadOnlyList<ReplayCamAnimation1> groundStaticCams,
    IReadOnlyList<SceneObject> runOutCams_KS,
    IReadOnlyList<SceneObject> runOutCams_BS
);

/// <summary>The zoom and the dolly of one shot, each from its first value to its last.</summary>
public sealed record CameraProperties(
    float initialFOV,
    float finalFOV,
    float changeSpeed_FOV = 1,
    float initialZPos = 0,
    float finalZpos = 0,
    float changeSpeed_ZPos = 1
);
