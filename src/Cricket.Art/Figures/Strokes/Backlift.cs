namespace Cricket.Art.Figures;

/// <summary>
/// The top of the backlift: where the top hand is, from between the shoulders, and which way the bat points and faces.
/// Every stroke starts from the same stance, so the lift and the first step are what tell it apart from the start.
/// </summary>
sealed record Backlift(Vector3 Hands, Vector3 Axis, Vector3 Face)
{
    /// <summary>Up over the off stump, the face towards point.</summary>
    public static readonly Backlift Straight = new(
        new(0.25f, -0.15f, -0.27f),
        new(0.12f, 0.85f, -0.5f),
        new(1, -0.2f, -0.5f)
    );

    // A drive's own lift.

    /// <summary>High and back over the back shoulder, the bat up behind it at a slant and the face open, to slash across.</summary>
    public static readonly Backlift Slashing = new(
        new(0.24f, 0.04f, -0.2f),
        new(0.32f, 0.8f, -0.5f),
        new(0.8f, -0.2f, 0.55f)
    );

    /// <summary>
    /// High over the back shoulder, the bat up at a slant with its toe towards gully and the face open to cover: the lift
    /// of a drive to be hit over the off side in the air.
    /// </summary>
    public static readonly Backlift CoverAloft = new(
        new(0.22f, 0.1f, -0.24f),
        new(0.4f, 0.84f, -0.36f),
        new(0.7f, -0.2f, 0.65f)
    );

    /// <summary>The hands up by the back ear and the bat to the sky.</summary>
    public static readonly Backlift Aloft = new(new(0.2f, 0.06f, -0.26f), new(0.05f, 0.96f, -0.22f), new(1, 0, -0.2f));

    /// <summary>Only from the wrists: the bat is raised a little behind the back foot.</summary>
    public static readonly Backlift Short = new(
        new(0.24f, -0.28f, -0.08f),
        new(0.22f, 0.05f, -0.95f),
        new(0.5f, -1, 0)
    );

    /// <summary>
    /// The hands high over the back shoulder and the bat laid back above it towards the keeper, the face open: clear of
    /// the chest, so that the lift of a cut is seen from the side it is hit to.
    /// </summary>
    public static readonly Backlift Open = new(
        new(0.14f, 0.1f, -0.26f),
        new(0.22f, 0.75f, -0.62f),
        new(0.6f, -0.3f, 0.75f)
    );

    /// <summary>
    /// The hands high over the back shoulder and the bat up behind them with its toe out towards point, the face open:
    /// the lift of a cut that is to go up over point rather than be chopped down.
    /// </summary>
    public static readonly Backlift UpOverPoint = new(
        new(0.2f, 0.14f, -0.22f),
        new(0.62f, 0.74f, -0.26f),
        new(0.5f, -0.25f, 0.6f)
    );

    /// <summary>The hands out over the back hip and the bat laid back towards gully, the face open, to drive square.</summary>
    public static readonly Backlift Laid = new(
        new(0.3f, -0.02f, -0.12f),
        new(0.7f, 0.62f, -0.35f),
        new(0.3f, -0.4f, 0.85f)
    );

    /// <summary>The hands low at the back hip and the wrists cocked, the bat pointing back at the keeper.</summary>
    public static readonly Backlift Cocked = new(new(0.18f, -0.36f, -0.16f), new(0.1f, 0.5f, -0.86f), new(1, -0.1f, 0));

    /// <summary>The bottom hand low and the bat hanging behind the back leg, to be whipped through and over.</summary>
    public static readonly Backlift Whirl = new(new(0.16f, -0.42f, -0.1f), new(0.2f, -0.8f, -0.55f), new(1, 0.2f, 0));

    /// <summary>The hands up behind the head and the bat laid back across the shoulders, its toe towards fine leg.</summary>
    public static readonly Backlift Wound = new(
        new(0.17f, 0.14f, -0.3f),
        new(-0.55f, 0.45f, -0.7f),
        new(0.3f, -0.9f, 0.3f)
    );

    /// <summary>The hands high by the back ear and the bat laid flat across the back shoulder, its toe towards point.</summary>
    public static readonly Backlift Shouldered = new(
        new(0.18f, 0.1f, -0.18f),
        new(0.85f, 0.4f, 0.1f),
        new(0, -0.3f, 1)
    );

    /// <summary>The hands high over the back shoulder and the bat raised straight up over the head, to hit over the top.</summary>
    public static readonly Backlift Raised = new(new(0.14f, 0.2f, -0.2f), new(0.05f, 0.98f, 0.12f), new(1, 0, -0.1f));

    /// <summary>A short pick-up from the wrists, the hands at the back hip and the toe up behind them.</summary>
    public static readonly Backlift Picked = new(new(0.22f, -0.28f, -0.2f), new(0.3f, 0.9f, -0.3f), new(1, 0, 0.3f));

    /// <summary>No lift at all: the bat hangs as it stood while the body goes down under it.</summary>
    public static readonly Backlift Hanging = new(
        new(0.3f, -0.42f, 0.1f),
        new(0.35f, -0.8f, 0.5f),
        new(0.3f, 0.3f, -0.9f)
    );

    /// <summary>
    /// Hardly a lift: the hands low in front of the front hip and the bat held out down the pitch under them, the face
    /// turned up, ready to be slid under a full ball and ladled up over the shoulder.
    /// </summary>
    public static readonly Backlift Ladled = new(
        new(0.16f, -0.4f, 0.22f),
        new(0.25f, -0.5f, 0.83f),
        new(0.1f, 0.9f, 0.4f)
    );

    /// <summary>The full lift of a straight hit: the hands up by the back shoulder and the bat straight up behind the head.</summary>
    public static readonly Backlift Overhead = new(new(0.16f, 0.16f, -0.16f), new(0.2f, 0.95f, -0.2f), new(1, 0, 0));

    /// <summary>
    /// The hands back at the height of the back shoulder and the bat laid back flat behind them, towards the keeper: the
    /// lift of a ball to be met at the waist before it bounces, swung level rather than brought down from above.
    /// </summary>
    public static readonly Backlift LevelAtTheWaist = new(
        new(0.22f, -0.02f, -0.3f),
        new(0.32f, 0.42f, -0.85f),
        new(0.9f, -0.3f, 0.2f)
    );

    /// <summary>Picked up towards gully, the bat flatter than the straight lift and the face open.</summary>
    public static readonly Backlift Gully = new(
        new(0.28f, -0.1f, -0.22f),
        new(0.6f, 0.35f, -0.72f),
        new(0.6f, -0.5f, 0.6f)
    );

    // The leg side's own lifts.

    /// <summary>
    /// The hands kept low and close by the back hip and the wrists cocked, the toe up behind them and the face already
    /// shut, to be whipped through off the pads by the wrists rather than swung down from above.
    /// </summary>
    public static readonly Backlift Whipped = new(new(0.08f, -0.4f, -0.1f), new(-0.35f, 0.8f, -0.45f), new(0.3f, 0, 1));

    /// <summary>
    /// A compact pick-up: the hands stay low by the back hip and the bat is only cocked back behind them, short of
    /// standing up, to be rolled off the pad.
    /// </summary>
    public static readonly Backlift Flicking = new(
        new(0.18f, -0.3f, -0.16f),
        new(0.1f, 0.85f, -0.52f),
        new(0.6f, 0, 0.8f)
    );

    /// <summary>The hands up by the back hip and the bat laid back high towards the slips, to be swept down and round flat.</summary>
    public static readonly Backlift LowSweep = new(
        new(0.3f, -0.06f, -0.18f),
        new(0.62f, 0.42f, -0.66f),
        new(0.5f, -0.6f, 0.6f)
    );

    /// <summary>Hardly lifted: the hands low in front of the front thigh and the bat angled down, the face open to fine leg.</summary>
    public static readonly Backlift Paddled = new(
        new(0.26f, -0.44f, 0.06f),
        new(0.3f, -0.88f, 0.3f),
        new(0.2f, 0.3f, -0.9f)
    );

    // The off side's own lifts.

    /// <summary>
    /// A short, upright pick-up for a block off the back foot: the hands stay at the back hip, close in, and the bat
    /// stands up behind them with its toe towards the slips, ready to come straight down on the ball.
    /// </summary>
    public static readonly Backlift Guarded = new(
        new(0.2f, -0.26f, -0.1f),
        new(0.25f, 0.72f, -0.65f),
        new(1, -0.1f, 0.2f)
    );

    /// <summary>
    /// The arms already out over the off side and the bat high above them, its toe towards third man: the width of a
    /// square cut is taken with the hands before the bat comes down.
    /// </summary>
    public static readonly Backlift Wide = new(
        new(0.34f, 0.06f, -0.1f),
        new(0.45f, 0.82f, -0.35f),
        new(0.5f, -0.2f, 0.85f)
    );

    /// <summary>
    /// High and free of the body, for a ball hit inside out: the hands up above the back shoulder and out towards the off
    /// side where room has been made, the bat up behind them and the face already opening towards cover.
    /// </summary>
    public static readonly Backlift Freed = new(
        new(0.32f, 0.12f, -0.16f),
        new(0.35f, 0.8f, -0.48f),
        new(0.8f, 0, 0.6f)
    );

    /// <summary>
    /// Hardly lifted at all for a guide: the hands stay at the belt and the bat is only angled back behind the back leg,
    /// its toe down to the ground behind the back foot and the face already open to the off side.
    /// </summary>
    public static readonly Backlift Angled = new(
        new(0.22f, -0.36f, -0.06f),
        new(0.25f, -0.85f, -0.46f),
        new(0.3f, 0.9f, 0.3f)
    );

    /// <summary>
    /// The top of the lift of a stroke swung the reversed way: the hands changed over on the handle and the bat up behind
    /// the front hip with its toe out towards fine leg, to be swung back round to the off side.
    /// </summary>
    public static readonly Backlift TurnedOver = new(
        new(-0.26f, -0.16f, 0.26f),
        new(-0.75f, 0.6f, -0.25f),
        new(0, 0, 1)
    );

    /// <summary>
    /// The lift of a reverse sweep: going down on the knee still facing the bowler, the hands change over on the handle
    /// and the bat is taken away low and flat to the leg side, its toe out towards fine leg at the height of the hips,
    /// to be swept flat back across the front of the pads to the off side.
    /// </summary>
    public static readonly Backlift LowToLeg = new(
        new(-0.24f, -0.32f, 0.32f),
        new(-0.88f, 0.06f, -0.35f),
        new(0, 0, 1)
    );

    /// <summary>Held aloft until the ball has all but passed, then brought down late.</summary>
    public static readonly Backlift Held = Aloft with { Late = true };

    /// <summary>The bat waits at the top and comes down only at the last moment.</summary>
    public bool Late { get; init; }
}
