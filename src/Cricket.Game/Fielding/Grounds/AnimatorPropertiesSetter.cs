namespace Cricket.Game.Fielding;

/// <summary>Starts a piece of scenery at a moment and a pace of its own, so that a row of them does not move as one.</summary>
public sealed class AnimatorPropertiesSetter : Component
{
    const float SlowestSpeed = 0.15f;
    const float FastestSpeed = 0.75f;

    public required Animator MyAnimator { get; init; }

    /// <summary>The longest that it may wait, in seconds.</summary>
    public float RandomActivationTime { get; init; }

    public bool isAllowedToChangeSAnimSpeed { get; init; } = true;

    /// <summary>Holds over a random speed.</summary>
    public bool ChangeSpeedToFixedTime { get; init; }

    public float fixedSpeedChangeVal { get; init; }

    // It changes only the look, so it leaves the match's chance alone.
    protected override void OnStart()
    {
        using var looks = Rng.ForLooks();
        After(Rng.Value * RandomActivationTime, ActivateNow);
        if (ChangeSpeedToFixedTime)
            MyAnimator.Speed = fixedSpeedChangeVal;
        else if (isAllowedToChangeSAnimSpeed)
            MyAnimator.Speed = Rng.Range(SlowestSpeed, FastestSpeed);
    }

    void ActivateNow() => MyAnimator.Enabled = true;
}
