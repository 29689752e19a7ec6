namespace Cricket.Game.Delivery;

/// <summary>
/// The directions of shots as a batsman thinks of them: 0 is square on the off side, 90 back past the bowler, 180
/// square on the leg side and 270 behind the keeper.
/// </summary>
static class ShotAngles
{
    /// <summary>The shot that goes the way of a movement on the screen (y up), as seen from behind the bowler.</summary>
    /// <param name="levelIsBehind">
    /// A movement exactly level towards the off side reads 360, the last sector, behind square, rather than 0.
    /// </param>
    public static float CalculateAngle(Vector2 movement, bool leftHanded, bool levelIsBehind = true)
    {
        var toOffSide = leftHanded ? movement.X : -movement.X;
        var angle = Scalar.Repeat(MathF.Atan2(-movement.Y, toOffSide) * Scalar.RadToDeg, 360);
        return angle == 0 && levelIsBehind ? 360 : angle;
    }

    /// <summary>The stick reads a level pull behind square for a right-hander, and square for a left-hander.</summary>
    public static float StickAngle(Vector2 pull, bool leftHanded) =>
        CalculateAngle(pull, leftHanded, levelIsBehind: !leftHanded);

    /// <summary>The way a shot goes in the world. A left-hander's chart is the mirror image.</summary>
    public static float YawOf(float angle, bool leftHanded) => leftHanded ? angle - 90 : 90 - angle;
}
