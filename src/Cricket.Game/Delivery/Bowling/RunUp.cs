namespace Cricket.Game.Delivery;

/// <summary>Where a bowler starts and where he lets go, for his action, his arm and his side of the stumps.</summary>
public readonly record struct RunUp(BowlingAction Action, bool IsLeftArm, bool IsSpin, bool IsOverTheWicket)
{
    const float SpinnersShift = 1.8f;

    /// <summary>How far the whole run is moved across to go around the wicket. A pace bowler mirrors his mark.</summary>
    public Vector3 Shift =>
        IsOverTheWicket ? Vector3.Zero : ForArm(Vector3.Right * -(IsSpin ? SpinnersShift : 2 * Action.Mark.X));

    public Vector3 Mark => ForArm(Action.Mark) + Shift;

    public Vector3 Release => ForArm(Action.Release) + Shift;

    Vector3 ForArm(Vector3 point) => IsLeftArm ? World.Mirrored(point) : point;
}
