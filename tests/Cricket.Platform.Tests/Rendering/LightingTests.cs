namespace Cricket.Platform.Tests.Rendering;

public class LightingTests
{
    /// <summary>
    /// A floodlight's shadow is cast along its own bearing, but never reaches further along the ground than the reach
    /// allows for each metre of height; a lamp already high enough throws its shadow along its own direction.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0.9f, 0.9f)]
    [InlineData(0.5f, 1, 0.9f, 0.5f)]
    [InlineData(3, 1, float.PositiveInfinity, 3)]
    public void AFloodlightsShadowReachesNoFurtherThanItsReach(float level, float rise, float reach, float length)
    {
        var bearing = Vector3.Normalize(new(3, 0, -4));
        var lighting = new Lighting
        {
            ToFloodlights = [Vector3.Normalize(bearing * level + Vector3.Up * rise)],
            FloodShadowReach = reach,
        };

        var shadow = lighting.ToFloodShadow(0);

        Assert.Equal(1, shadow.Length(), 4);
        Assert.Equal(length, shadow.Flat.Length() / shadow.Y, 4);
        Assert.Equal(1, Vector3.Dot(shadow.Flat.Normalized, bearing), 4);
    }
}
