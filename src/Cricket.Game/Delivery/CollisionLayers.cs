namespace Cricket.Game.Delivery;

/// <summary>The collision layers of the match scene.</summary>
public static class CollisionLayers
{
    public const string GroundTag = "GroundCollider";
    public const string BoundaryTag = "BoundaryCollider";

    public static LayerMask Ground => LayerMask.Of(1);

    public static LayerMask Boundary => LayerMask.Of(2);

    /// <summary>The striker's stumps.</summary>
    public static LayerMask Stumps => LayerMask.Of(3);

    public static LayerMask Fielders => LayerMask.Of(4);

    /// <summary>The areas and icons that can be clicked in the field editor.</summary>
    public static LayerMask FieldEditor => LayerMask.Of(5);
}
