namespace Cricket.Platform.Tests.Rendering;

public class EnclosureTests
{
    /// <summary>A square yard 20 across. Its walls are 6 high, but for a gap 2 wide in the middle of the one at +z.</summary>
    static readonly Enclosure Yard = new(
        9,
        new([
            new(-10, 6, 10),
            new(-1, 6, 10),
            new(-1, 0, 10),
            new(1, 0, 10),
            new(1, 6, 10),
            new(10, 6, 10),
            new(10, 6, -10),
            new(-10, 6, -10),
        ])
    );

    [Theory]
    [InlineData(0, 1, 0, 0, 0.75f)] // a wall
    [InlineData(0, 0, 0, 1, 0.45f)] // the gap
    [InlineData(8, 1, 0, 0, 1)] // nothing but wall
    [InlineData(0, 0.1f, 1, 0, 0)] // the sky
    [InlineData(12, -1, 0, 0, 0)] // from outside
    public void OnlyTheRowsBelowTheLowestWallInViewAreHidden(float eyeX, float x, float y, float z, float share)
    {
        var eye = new Vector3(eyeX, 1, 0);
        var view = Matrix4x4.CreateLookToLeftHanded(eye, new(x, y, z), Vector3.UnitY);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 0.5f, 0.1f, 100);

        Assert.Equal(share, Yard.HiddenShare(eye, view * lens), 0.001f);
    }
}
