namespace Cricket.Game.Fielding;

/// <summary>Holds a ball in the air high in the picture, so that the ground it is crossing stays in view.</summary>
static class Headroom
{
    /// <summary>Above the middle, as a share of the picture's height.</summary>
    const float Highest = 0.24f;

    /// <summary>The downward tilt of a camera that hangs on a point aimed at the ball.</summary>
    public static Quaternion Tilt(Camera camera, SceneObject point)
    {
        var rise = MathF.Max(point.Forward.Y, 0) * Scalar.RadToDeg;
        var most = camera.FieldOfView * Highest;
        return Quaternion.Euler(most * MathF.Tanh(rise / most), 0, 0);
    }
}
