namespace Cricket.Game.Fielding;

/// <summary>Keeps a camera point turned to a target.</summary>
public sealed class LookAt : Component
{
    const float CatchUpRate = 7;

    Vector3 aim;

    /// <summary>From the target to the point aimed at.</summary>
    Vector3 lag;

    public SceneObject? lookTarget { get; private set; }

    /// <summary>Turns to a new target at once.</summary>
    public void Aim(SceneObject target)
    {
        (lookTarget, lag) = (target, Vector3.Zero);
        Object.LookAt(aim = target.DrawPosition);
    }

    /// <summary>Swings across to a target that has just jumped, where following it would jolt the picture.</summary>
    public void CatchUp() => lag = aim - (lookTarget?.Position ?? aim);

    protected override void LateUpdate()
    {
        if (lookTarget is null)
            return;
        lag *= 1 - Scalar.Damp(CatchUpRate, Time.Delta);
        Object.LookAt(aim = lookTarget.DrawPosition + lag);
    }
}
