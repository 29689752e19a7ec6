namespace Cricket.Platform.Physics;

/// <summary>Walks its object over level ground. Characters pass through one another, so none can ever be stuck.</summary>
public sealed class CharacterMover : Component
{
    public void Move(Vector3 displacement) => Object.Position += displacement.Flat;

    /// <summary>Turns about the vertical axis to face a point; a point straight above or below changes nothing.</summary>
    public void Face(Vector3 point) => TurnTowards(point, share: 1);

    /// <summary>Makes a share, from 0 to 1, of the turn that would face a point.</summary>
    public void TurnTowards(Vector3 point, float share)
    {
        var direction = (point - Object.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            Object.Yaw += Scalar.DeltaAngle(Object.Yaw, direction.Yaw) * Scalar.Clamp01(share);
    }
}
