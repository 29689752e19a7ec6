namespace Cricket.Art.Figures;

/// <summary>How a stroke is played, whatever the place of the ball.</summary>
/// <param name="Aim">The yaw along which the bat swings through; left out, towards where the ball goes.</param>
sealed record Technique(Footwork Footwork, SwingPlane Plane, FollowThrough Finish, float? Aim = null);

enum Footwork
{
    /// <summary>A long stride to the pitch of the ball; off the back foot if it is too high for that.</summary>
    Forward,

    /// <summary>Back and across, side on.</summary>
    Across,

    /// <summary>Back, with the hips open, pivoting on the back foot.</summary>
    Swivel,

    /// <summary>The front leg out of the way, to swing from a wide base.</summary>
    Cleared,

    /// <summary>Down on the back knee.</summary>
    Kneel,

    /// <summary>Square on behind the line of the ball.</summary>
    Squat,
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

/// <summary>What follows the contact.</summary>
/// <param name="Chest">The chest's final yaw from the line of the swing.</param>
/// <param name="Rise">How much of the forward lean is given up, from 0 to 1.</param>
sealed record FollowThrough(float Chest, float Rise, params BatKey[] Keys)
{
    /// <summary>The bat stays where it met the ball.</summary>
    public static readonly FollowThrough Dead = new(Chest: 0, Rise: 0);

    /// <summary>Elbow high, the bat pointing after the ball.</summary>
    public static readonly FollowThrough Checked = new(
        Chest: 22,
        Rise: 0.35f,
        new(0.67f, new(0.06f, -0.02f, 0.48f), new(0, -0.3f, 1)),
        new(0.88f, new(0.04f, 0.24f, 0.42f), new(0.05f, 0.3f, 1))
    )
    {
        LeadElbow = 75,
    };

    /// <summary>Over the front shoulder.</summary>
    public static readonly FollowThrough Full = new(
        Chest: -12,
        Rise: 0.7f,
        new(0.66f, new(0, 0.08f, 0.5f), new(-0.05f, 0.55f, 0.8f)),
        new(0.76f, new(-0.13f, 0.26f, 0.38f), new(-0.25f, 0.95f, -0.15f)),
        new(0.92f, new(-0.24f, 0.22f, 0.22f), new(-0.25f, 0.12f, -0.95f))
    );

    /// <summary>Arms and bat to the sky.</summary>
    public static readonly FollowThrough High = new(
        Chest: 0,
        Rise: 1.15f,
        new(0.66f, new(0.02f, 0.12f, 0.5f), new(0, 0.45f, 0.9f)),
        new(0.9f, new(-0.1f, 0.44f, 0.3f), new(-0.15f, 0.95f, -0.25f))
    )
    {
        LeadElbow = 45,
    };

    /// <summary>Flat round the body.</summary>
    public static readonly FollowThrough Round = new(
        Chest: -22,
        Rise: 0.75f,
        new(0.66f, new(-0.12f, -0.06f, 0.48f), new(-0.7f, 0.18f, 0.65f)),
        new(0.76f, new(-0.28f, 0.02f, 0.34f), new(-0.92f, 0.32f, -0.25f)),
        new(0.92f, new(-0.32f, 0.1f, 0.16f), new(-0.2f, 0.4f, -0.9f))
    );

    /// <summary>Round the body, skimming the grass.</summary>
    public static readonly FollowThrough Low = new(
        Chest: -5,
        Rise: 0.4f,
        new(0.68f, new(-0.1f, -0.24f, 0.45f), new(-0.6f, -0.2f, 0.75f)),
        new(0.9f, new(-0.28f, -0.14f, 0.36f), new(-0.95f, 0.15f, 0))
    );

    /// <summary>The wrists roll and whip the bat up.</summary>
    public static readonly FollowThrough Wristy = new(
        Chest: 5,
        Rise: 0.65f,
        new(0.66f, new(0, -0.16f, 0.46f), new(-0.2f, -0.05f, 1)),
        new(0.86f, new(-0.12f, 0.02f, 0.42f), new(-0.5f, 0.82f, 0.25f))
    );

    /// <summary>Only a turn of the face.</summary>
    public static readonly FollowThrough Glance = new(
        Chest: 30,
        Rise: 0.4f,
        new(0.68f, new(0.1f, -0.2f, 0.38f), new(0, -0.88f, 0.45f)),
        new(0.9f, new(0.02f, -0.16f, 0.4f), new(-0.3f, -0.6f, 0.72f))
    )
    {
        LeadElbow = 50,
    };

    /// <summary>Chopped down and steered.</summary>
    public static readonly FollowThrough Dab = new(
        Chest: 5,
        Rise: -0.25f,
        new(0.68f, new(-0.08f, -0.34f, 0.36f), new(0, -0.55f, 0.82f)),
        new(0.9f, new(0.04f, -0.38f, 0.32f), new(0.42f, -0.55f, 0.72f))
    );

    /// <summary>Under the ball and up, leaning away from it.</summary>
    public static readonly FollowThrough Upper = new(
        Chest: 0,
        Rise: 1.6f,
        new(0.66f, new(-0.05f, 0.12f, 0.48f), new(0, 0.6f, 0.8f)),
        new(0.88f, new(0.04f, 0.36f, 0.38f), new(0.4f, 0.9f, 0.1f))
    );

    /// <summary>A ladle over the shoulder, the head ducking under it.</summary>
    public static readonly FollowThrough Scoop = new(
        Chest: -12,
        Rise: 0.15f,
        new(0.66f, new(-0.1f, -0.06f, 0.46f), new(-0.1f, 0.55f, 0.82f)),
        new(0.88f, new(-0.25f, 0.2f, 0.32f), new(-0.15f, 0.88f, -0.45f))
    );

    /// <summary>The bat whirls a full circle above the head.</summary>
    public static readonly FollowThrough Helicopter = new(
        Chest: -15,
        Rise: 1.1f,
        new(0.64f, new(0, 0.1f, 0.48f), new(-0.2f, 0.55f, 0.8f)),
        new(0.72f, new(-0.1f, 0.42f, 0.26f), new(-0.85f, 0.5f, 0)),
        new(0.8f, new(-0.05f, 0.5f, 0.14f), new(0, 0.4f, -0.9f)),
        new(0.88f, new(0.04f, 0.5f, 0.16f), new(0.9f, 0.4f, 0)),
        new(0.97f, new(0, 0.42f, 0.28f), new(0, 0.5f, 0.85f)),
        new(1.12f, new(-0.18f, 0.26f, 0.3f), new(-0.75f, 0.6f, -0.25f))
    );

    /// <summary>The bottom hand lets go and the bat flies wide.</summary>
    public static readonly FollowThrough OneHanded = new(
        Chest: -15,
        Rise: 1,
        new(0.67f, new(-0.2f, 0.08f, 0.56f), new(-0.4f, 0.35f, 0.85f)),
        new(0.92f, new(-0.62f, 0.3f, 0.12f), new(-0.7f, 0.6f, -0.35f))
    )
    {
        LetsGo = true,
    };

    public float LeadElbow { get; init; } = 20;

    public bool LetsGo { get; init; }

    /// <summary>The same finish over the other shoulder.</summary>
    public FollowThrough Mirrored =>
        this with
        {
            Chest = -Chest,
            Keys = [.. Keys.Select(key => new BatKey(key.Time, World.Mirrored(key.Hands), World.Mirrored(key.Axis)))],
        };
}
