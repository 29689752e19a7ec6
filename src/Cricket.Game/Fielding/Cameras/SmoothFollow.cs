/*
 * Eases yaw and height towards the target each frame, while the flat distance is held exactly.
 */
namespace Cricket.Game.Fielding;

/// <summary>Keeps a camera behind and above a target, swinging round and rising gently to get there.</summary>
public sealed class SmoothFollow : Component
{
    public required SceneObject target { get; init; }
    public float distance { get; init; } = 10;
    public float height { get; init; } = 5;
    public float heightDamping { get; init; } = 2;
    public float rotationDamping { get; init; } = 3;

    protected override void LateUpdate()
    {
        var focus = target.DrawPosition;
        // The clamp stops a long frame overshooting: at rate 3, a third of a second completes the
        // turn.
        var yaw = Object.Yaw + Scalar.DeltaAngle(Object.Yaw, target.Yaw) * Scalar.Clamp01(rotationDamping * Time.Delta);
        var y = Scalar.Lerp(Object.Position.Y, focus.Y + height, heightDamping * Time.Delta);
        Object.Position = (focus - Quaternion.Euler(0, yaw, 0).Rotate(Vector3.UnitZ) * distance) with { Y = y };
        // Must follow the move: the yaw this leaves is where the next frame's easing starts.
        Object.LookAt(focus);
    }
}
