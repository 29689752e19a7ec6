namespace Cricket.Game.Fielding;

/// <summary>
/// The ball that was hit, with the unseen ghost that left as the stroke began and flies the same path ahead of it.
/// Fielders read the ghost to know where the ball is about to be.
/// </summary>
public sealed class HitBall(RigidBody ball, RigidBody ghost)
{
    public Vector3 Position
    {
        get => ball.Object.Position;
        set => ball.Object.Position = value;
    }

    public Vector3 Velocity => ball.Velocity;

    public float Speed => Velocity.Length();

    public bool IsShown => ball.Object.ActiveInHierarchy;

    public Vector3 GhostPosition => ghost.Object.Position;

    public Vector3 GhostVelocity => ghost.Velocity;

    /// <summary>Stops the ball dead where a fielder stands, at the height it has.</summary>
    public void StopAt(Vector3 fielder)
    {
        ball.Velocity = Vector3.Zero;
        Position = fielder with { Y = Position.Y };
    }

    public void Hide() => ball.Object.SetActive(false);
}
