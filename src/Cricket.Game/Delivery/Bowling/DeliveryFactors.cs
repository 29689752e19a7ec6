using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;

namespace Cricket.Game.Delivery;

/// <summary>The three numbers that shape a delivery.</summary>
/// <param name="swingFactor">How far the ball moves towards +x between pitching and the end of its path.</param>
/// <param name="speedFactor">Steps from the release to the stumps: more is slower.</param>
/// <param name="bounceFactor">Scales its height after pitching.</param>
public readonly record struct DeliveryFactors(float swingFactor, float speedFactor, float bounceFactor)
{
    /// <summary>The arrow that warns the batsman.</summary>
    public BallDirection Direction =>
        swingFactor switch
        {
            > 0.35f => BallDirection.bd_Left,
            < -0.05f => BallDirection.bd_Right,
            _ => BallDirection.bd_Straight,
        };

    /// <summary>Spreads a bowler's pace, swing and bounce, each about 0 to 1, over the game's ranges.</summary>
    public static DeliveryFactors From(float pace, float swing, int swingSign, float bounce)
    {
        var tuning = QV_BackendData.Tuning;
        return new(
            float.Lerp(tuning.minSwing, tuning.maxSwing, swing) * swingSign,
            PathPoints(pace),
            float.Lerp(tuning.minBounce, tuning.maxBounce, bounce)
        );
    }

    public static float PathPoints(float pace) =>
        float.Lerp(QV_BackendData.Tuning.maxSpeed, QV_BackendData.Tuning.minSpeed, pace);
}
