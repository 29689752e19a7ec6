namespace Cricket.Art.Figures;

/// <summary>How a stroke is played, whatever the place of the ball.</summary>
/// <param name="Aim">The yaw along which the bat swings through; left out, towards where the ball goes.</param>
sealed record Technique(Footwork Footwork, Backlift Backlift, SwingPlane Plane, FollowThrough Finish, float? Aim = null)
{
    /// <summary>Whether the stroke is a drive kept down, with the head over the ball, or one hit up from under it.</summary>
    public Drive Drive { get; init; }
}

/// <summary>
/// A drive along the ground keeps the head and the bat over the ball into the finish; one hit in the air brings the bat
/// up from under the ball and lets the head come up after it.
/// </summary>
enum Drive
{
    None,
    HeadDown,
    Lofted,
}

enum SwingPlane
{
    /// <summary>Hands above the ball.</summary>
    Upright,

    Slanted,

    /// <summary>Hands level with the ball, or below it.</summary>
    Flat,

    /// <summary>Flat, from the leg side to the off.</summary>
    Reversed,

    /// <summary>No swing: the face is laid under the ball.</summary>
    Ramp,
}

/// <summary>A moment of the follow-through, seen from between the shoulders with +z along the swing.</summary>
readonly record struct BatKey(float Time, Vector3 Hands, Vector3 Axis);
