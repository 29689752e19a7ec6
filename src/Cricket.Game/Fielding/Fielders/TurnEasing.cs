namespace Cricket.Game.Fielding;

/// <summary>On a model whose parent turns in no time: swings the model round after it.</summary>
public sealed class TurnEasing(SceneObject leader) : Component
{
    const float DegreesPerSecond = 720;

    float yaw;

    protected override void OnEnable() => yaw = leader.Yaw;

    protected override void LateUpdate()
    {
        var lag = Scalar.MoveTowards(Scalar.DeltaAngle(leader.Yaw, yaw), 0, DegreesPerSecond * Time.RealDelta);
        yaw = leader.Yaw + lag;
        Object.LocalRotation = Quaternion.Euler(0, lag, 0);
    }
}
