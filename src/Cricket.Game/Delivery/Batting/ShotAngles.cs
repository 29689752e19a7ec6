namespace Cricket.Game.Delivery;

/// <summary>
/// The directions of shots as a batsman thinks of them: 0 is square on the off side, 90 back past the bowler, 180
/// square on the leg side and 270 behind the keeper.
/// </summary>
static class ShotAngles
{
    /// <summary>The shot that goes the way of a movement on the screen (y up), as seen from behind the bowler.</summary>
    public static float CalculateAngle(Vector2 movement, bool leftHanded)
    {
        var toOffSide = leftHanded ? movement.X : -movement.X;
        return Scalar.Repeat(MathF.Atan2(-movement.Y, toOffSide) * Scalar.RadToDeg, 360);
    }

    /// <summary>The way a shot goes in the world. A left-hander's chart is the mirror image.</summary>
    public static float YawOf(float angle, bool leftHanded) => leftHanded ? angle - 90 : 90 - angle;
}
