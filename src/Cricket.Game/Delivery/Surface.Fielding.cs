/*
 * Gives Controller the way to the current bowler's FielderAI, and adds calls on three classes
 * whose empty bodies change no state.
 */
namespace Cricket.Game.Delivery;

// PENDING: the whole file goes when the ball cycle arrives.
public sealed partial class Controller
{
    public required ZFollow bowlerFollowObject { get; init; }

    /// <summary>
    /// Looks the component up at each call, so a result kept across a change of currentBowlerIndex
    /// belongs to the earlier bowler.
    /// </summary>
    public FielderAI GetCurrentBowlerFieldComponent() => CurrentBowler.Object.Get<FielderAI>();

    public void NextBall(
        CameraManager.CameraStyle cameraStyle = CameraManager.CameraStyle.c_BowlerCam,
        bool transition = false
    ) { }
}

public sealed partial class BowlerMovement
{
    public required Figure Figure { get; init; }

    public void StopFielding() { }
}

public sealed partial class ThrowBallPath
{
    public void CancelThrow() { }
}
