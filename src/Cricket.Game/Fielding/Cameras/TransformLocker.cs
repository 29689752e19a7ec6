namespace Cricket.Game.Fielding;

/// <summary>Holds a marker level however its parent turns, and can make it pulse, even while the match stands still.</summary>
public sealed class TransformLocker : Component
{
    public Vector3 lockRotation { get; init; }
    public bool useScaleUpAnimation { get; init; }
    public float minScaleValue { get; init; } = 1;
    public float maxScaleValue { get; init; } = 6;
    public float animDurationInSeconds { get; init; } = 1;

    protected override void LateUpdate()
    {
        Object.Rotation = Quaternion.Euler(lockRotation.X, lockRotation.Y, lockRotation.Z);
        if (!useScaleUpAnimation)
            return;
        var swell = Scalar.PingPong((float)(Time.RealNow / animDurationInSeconds), 1);
        Object.LocalScale = new(Scalar.Lerp(minScaleValue, maxScaleValue, swell));
    }
}
