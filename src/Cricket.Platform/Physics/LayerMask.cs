namespace Cricket.Platform.Physics;

/// <summary>One or more of 32 layers. A collider lies on a layer, and a cast names those it can meet.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Default => Of(0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
