namespace Cricket.Game.Fielding;

/// <summary>Eases the replay's camera towards a field of view and a place along its point's line of sight.</summary>
public sealed class ReplayCamera(Camera camera) : Component
{
    /// <summary>The dolly stops this far short of what it is looking at.</summary>
    const float Closest = 12;

    CameraProperties move = new(camera.FieldOfView, camera.FieldOfView);

    public void HangOn(SceneObject point)
    {
        Object.SetParent(point);
        Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = Quaternion.Identity;
    }

    public void Apply(CameraProperties properties)
    {
        move = properties;
        camera.FieldOfView = move.initialFOV;
        Object.LocalPosition = Vector3.UnitZ * move.initialZPos;
    }

    /// <summary>Stays on the point, and zooms on from wherever the last shot had got to, at the last shot's pace.</summary>
    public void EaseTo(float fieldOfView, float dollySpeed) =>
        move = move with { finalFOV = fieldOfView, finalZpos = 0, changeSpeed_ZPos = dollySpeed };

    protected override void Update()
    {
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, move.finalFOV, Time.Delta * move.changeSpeed_FOV);
        if (Object.Parent is not { } point)
            return;

        var z = Scalar.Lerp(Object.LocalPosition.Z, move.finalZpos, Time.Delta * move.changeSpeed_ZPos);
        if (point.Find<LookAt>()?.lookTarget is { } target)
            z = MathF.Min(z, Vector3.Distance(point.Position, target.DrawPosition) - Closest);
        Object.LocalPosition = Vector3.UnitZ * MathF.Max(z, 0);
        Object.LocalRotation = Headroom.Tilt(camera, point);
    }
}
