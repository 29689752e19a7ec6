namespace Cricket.Game.Fielding;

/// <summary>
/// The direction of a stroke as the cameras need it, the same for either hand: 0 is a right-hander's square off side,
/// 90 straight, 180 his square leg and 270 behind the keeper.
/// </summary>
public static class ShotChart
{
    public static float CurrentAngle
    {
        get
        {
            var batting = Controller.Instance.battingShotSelection;
            return batting.StrikerIsLefty() ? Reflect(batting.currentShotAngle) : batting.currentShotAngle;
        }
    }

    public static float Reflect(float angle) =>
        angle switch
        {
            >= 0 and <= 180 => 180 - angle,
            > 180 and <= 360 => 540 - angle,
            _ => angle,
        };

    /// <summary>From 0 to 3; none for an angle that is not on the chart.</summary>
    public static int? Quarter(float angle) =>
        angle is >= 0 and <= 360 ? Math.Max((int)MathF.Ceiling(angle / 90) - 1, 0) : null;
}
