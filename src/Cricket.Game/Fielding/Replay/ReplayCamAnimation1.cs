namespace Cricket.Game.Fielding;

/// <summary>The slow crane move of a replay camera point. The heights are drawn anew for every shot.</summary>
public sealed class ReplayCamAnimation1(Vector3 initialPosition, Vector3 finalPosition, bool isAfterHitCam) : Component
{
    float animSpeed;

    public void ResetAndInitialize()
    {
        using var looks = Rng.ForLooks();
        Object.LocalPosition = initialPosition with { Y = Controller.SelectRandomFrom(1, 2, 3) };
        finalPosition.Y = Controller.SelectRandomFrom(2, 3, 4, 5);
        animSpeed = isAfterHitCam ? Rng.Range(0.5f, 1f) : Rng.Range(0.05f, 0.15f);
    }

    protected override void Update() =>
        Object.LocalPosition = Vector3.LerpClamped(Object.LocalPosition, finalPosition, Time.Delta * animSpeed);
}
