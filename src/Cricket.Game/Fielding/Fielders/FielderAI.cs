namespace Cricket.Game.Fielding;

public sealed partial class FielderAI : Component
{
    public int MyFieldIndex { get; init; }
    public bool isBowler { get; init; }
    public float runSpeed { get; set; }

    public static float VectorDistanceXZ(Vector3 a, Vector3 b) => Vector3.FlatDistance(a, b);

    public void ClearFielderTriggers()
    {
        // PENDING
    }
}
