namespace Cricket.Game.Delivery;

/// <summary>Holds a camera beside the bowler, the striker or the umpire, for the introductions and the signals.</summary>
public sealed class BowlerSideCam : Component
{
    public enum Subject
    {
        Bowler,
        Batsman,
        Umpire,
    }

    public Subject subject { get; init; }

    /// <summary>From the subject's feet to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; init; } = new(-5, 3, -9);

    /// <summary>From his feet to the middle of the picture.</summary>
    public Vector3 Aim { get; init; } = Vector3.Up;

    // Asked afresh each frame, since the batsmen may change ends while the camera is on.
    SceneObject Target =>
        subject switch
        {
            Subject.Batsman => Controller.Instance.battingShotSelection.brControl.Object,
            Subject.Umpire => UmpireManager.Instance.Umpire,
            _ => Controller.Instance.GetCurrentBowlerObject(),
        };

    protected override void LateUpdate()
    {
        var feet = Target.DrawPosition;

        // A left-hander faces the other way.
        var isMirrored = subject == Subject.Batsman && Controller.Instance.battingShotSelection.StrikerIsLefty();
        Object.Position = feet + (isMirrored ? World.Mirrored(Offset) : Offset);
        Object.LookAt(feet + Aim);
    }
}
