namespace Cricket.Game.Fielding;

/// <summary>Keeps a camera point turned to a target.</summary>
public sealed class LookAt : Component
{
    public SceneObject? lookTarget { get; private set; }

    /// <summary>Turns to a new target at once.</summary>
    public void Aim(SceneObject target)
    {
        lookTarget = target;
        Object.LookAt(target.DrawPosition);
    }

    protected override void LateUpdate()
    {
        if (lookTarget is not null)
            Object.LookAt(lookTarget.DrawPosition);
    }
}
