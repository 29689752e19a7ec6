namespace Cricket.Game.Delivery;

/// <summary>Lays an arrow on the turf from the striker, the way the player is aiming.</summary>
public sealed class ShotLineArrow(SceneObject arrow) : Component
{
    protected override void LateUpdate()
    {
        var (input, batting) = (BattingInputManager.Instance, Controller.Instance.battingShotSelection);
        arrow.SetActive(input.IsAiming);
        Object.Position = batting.brControl.Object.DrawPosition;
        Object.Yaw = ShotAngles.YawOf(input.shotAngle, batting.StrikerIsLefty());
    }
}
