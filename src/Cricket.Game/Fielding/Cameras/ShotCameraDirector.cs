namespace Cricket.Game.Fielding;

/// <summary>Picks a camera point for each stroke, and hangs the shot view on it.</summary>
public sealed class ShotCameraDirector : Singleton<ShotCameraDirector>
{
    const float RaisedShare = 0.4f;
    const float ChestHeight = 1.2f;

    public required SmoothFollowBall2 shotCamera_followScr { get; init; }

    public required StadiumCameras points { get; init; }

    public LookAt? selectedCameraTransform { get; private set; }

    FielderAI? chaser;

    /// <summary>Follows a ball: a hit one from a fresh point, a throw from the point that showed the stroke.</summary>
    public void DefaultSettings(SceneObject ballTarget, bool ballThrowCam)
    {
        using var looks = Rng.ForLooks();
        var view = shotCamera_followScr;
        var point = ballThrowCam ? selectedCameraTransform : ChoosePoint(ShotChart.CurrentAngle);
        point ??= selectedCameraTransform ?? points.straightCam;
        point.Aim(ballTarget);
        view.SetFollowTarget(ballTarget);
        chaser = null;
        view.Chaser = ballThrowCam ? null : () => ChaserOf(ballTarget);
        if (!ballThrowCam || point != selectedCameraTransform)
            view.HangOn(point.Object);
        selectedCameraTransform = point;
        view.Object.SetActive(!ActionReplayManager.Instance.isInReplayMode);
    }

    /// <summary>
    /// The man the picture holds beside the ball, at his chest: the nearest of those sent after it, and the same man for
    /// as long as he is still going to it, so that the picture does not swing between two who close on it together.
    /// </summary>
    Vector3? ChaserOf(SceneObject ball)
    {
        var sent = FielderManager.Instance.activeFielders;
        if (chaser is null || !sent.Contains(chaser) || !IsGoingToTheBall(chaser))
            chaser = sent.Where(IsGoingToTheBall)
                .MinBy(fielder => Vector3.Distance(fielder.Object.Position, ball.Position));
        return chaser is null ? null : chaser.Object.Position + Vector3.Up * ChestHeight;
    }

    public static bool IsGoingToTheBall(FielderAI fielder) =>
        fielder.fielderMode
            is FielderAI.FielderMode.fm_Chase
                or FielderAI.FielderMode.fm_ChaseBall
                or FielderAI.FielderMode.fm_WaitForBall
                or FielderAI.FielderMode.fm_Catch;

    LookAt? ChoosePoint(float angle)
    {
        var isRaised = Rng.Value < RaisedShare;
        var point = isRaised ? RaisedPoint(angle) : GroundPoint(angle);
        var cameraHeight = isRaised ? Controller.SelectRandomFrom(15, 30) : Controller.SelectRandomFrom(6, 7, 8);
        point?.Object.LocalPosition = point.Object.LocalPosition with { Y = cameraHeight };
        if (isRaised)
            shotCamera_followScr.SetFollowSettings(5, 15, 2);
        else
            shotCamera_followScr.SetFollowSettings(2 + Rng.Value, 10, 1.25f + Rng.Value);
        return point;
    }

    /// <summary>A straight drive is watched from the side, or it would come right at the camera.</summary>
    LookAt RaisedPoint(float angle) =>
        angle is >= 80 and <= 100 ? Controller.SelectRandomFrom(points.leftCam, points.rightCam) : points.straightCam;

    LookAt? GroundPoint(float angle) =>
        ShotChart.Quarter(angle) switch
        {
            null => null,
            < 2 and var inFront => points.groundStaticCams[inFront],
            _ => points.groundStaticCams[Controller.SelectRandomFrom(2, 3)],
        };
}

/// <summary>The points from which strokes are followed. They stand inside the rope, so they suit every ground.</summary>
/// <param name="groundStaticCams">Low points: one for each side in front of the wicket, then two for strokes behind it.</param>
public sealed record StadiumCameras(
    LookAt straightCam,
    LookAt leftCam,
    LookAt rightCam,
    IReadOnlyList<LookAt> groundStaticCams
);
