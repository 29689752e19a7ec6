namespace Cricket.Game.Delivery;

/// <summary>Keeps a flat marker turned towards the camera.</summary>
public sealed class BallRedMarker : Component
{
    /// <summary>It starts at no size whenever it is shown, for something else to grow it.</summary>
    public bool setSize { get; init; }

    protected override void OnEnable()
    {
        if (setSize)
            Object.LocalScale = Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (Camera.Front is { } targetCam)
            Object.LookAt(targetCam.Object.Position);
    }
}
