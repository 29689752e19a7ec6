namespace Cricket.Art;

/// <summary>
/// The distances of the ground, in metres, shared by what is drawn and what is played. The origin is the middle of
/// the pitch, the striker stands at −z, and +x is a right-hander's off side. The pitch is shorter than a real one.
/// </summary>
public static class World
{
    public const float PlayerHeight = 1.8f;
    public const float BallRadius = 0.05f;

    public const float RingRadius = 30;
    public const float BoundaryRadius = 65;

    /// <summary>The painted popping creases lie at plus and minus this z.</summary>
    public const float CreaseZ = 5.85f;

    /// <summary>The stumps stand at plus and minus this z.</summary>
    public const float StumpsZ = 7.1f;
    public const float StumpsHeight = 0.71f;

    /// <summary>The outer stumps stand at plus and minus this x.</summary>
    public const float OuterStumpX = 0.11f;

    /// <summary>The wide marks of limited-overs matches lie at plus and minus this x.</summary>
    public const float WideMarkX = 0.89f;

    /// <summary>The batsmen run between points at plus and minus this z, and step back to it after a charge.</summary>
    public const float RunningZ = 6.25f;

    /// <summary>The batsmen run in lanes at plus (left) and minus (right) this x.</summary>
    public const float RunningX = 1.4f;

    /// <summary>Where the bat meets the ball.</summary>
    public const float ContactZ = -5.75f;

    /// <summary>Where a charging batsman stops.</summary>
    public const float AdvanceZ = -4.65f;

    /// <summary>A delivery's path runs on to here.</summary>
    public const float BallEndZ = -15;

    public const float ReleaseHeight = 2.1f;
    public const float ReleaseZ = 5.8f;

    // A right-armer's release; a left-armer's is the mirror image.
    public const float PaceReleaseOverX = 0.35f;
    public const float SpinReleaseOverX = 0.6f;

    /// <summary>A bowler walks back to his mark at the brisk end of a walk.</summary>
    public const float BowlerWalkSpeed = 2.2f;

    public const float KeeperFastZ = -12.5f;
    public const float KeeperMediumZ = -11;
    public const float KeeperSpinZ = -7.9f;

    public static Vector3 Center => Vector3.Zero;

    public static Vector3 StrikerStumps => new(0, 0, -StumpsZ);

    public static Vector3 BowlerStumps => new(0, 0, StumpsZ);

    public static Vector3 Umpire => new(0, 0, 10);

    public static Vector3 SquareLegUmpire => new(-19, 0, -CreaseZ);

    /// <summary>The box that a delivery must touch to bowl the batsman; the ball's cast adds its own radius.</summary>
    public static Vector3 StumpsColliderSize => new(0.1f, 0.62f, 0.1f);

    /// <summary>A right-hander's place at the crease; a left-hander's is the mirror image.</summary>
    public static Vector3 Stance => new(-0.3f, 0, -6.1f);

    // A right-armer's run-up marks over the wicket; a left-armer's are the mirror images.
    public static Vector3 PaceMark => new(0.6f, 0, 18);

    public static Vector3 MediumMark => new(0.6f, 0, 14.5f);

    public static Vector3 SpinMark => new(1.17f, 0, 10.5f);

    /// <summary>Where the keeper waits for a throw.</summary>
    public static Vector3 RunOutPosition => new(0, 0, -7.6f);

    /// <summary>His gloves there.</summary>
    public static Vector3 BallReceiver => RunOutPosition with { Y = 0.9f };

    /// <summary>The same point for the other hand.</summary>
    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}
