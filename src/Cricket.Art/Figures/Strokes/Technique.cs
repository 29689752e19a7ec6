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

    /// <summary>The front foot planted down the pitch and wide to leg, the back knee sinking, to swing from low and wide.</summary>
    Heave,

    /// <summary>Square on behind the line of the ball.</summary>
    Squat,

    /// <summary>Straight back towards the stumps and up on the toes, the front foot drawn back beside the back one.</summary>
    Back,

    /// <summary>Back, the weight falling away to the off side and the front foot swinging clear to leg.</summary>
    Away,

    /// <summary>The front foot forward and out to the leg side, the hips open to cover the pads.</summary>
    ToLeg,

    /// <summary>Across to the off stump and turned towards the slips, so that the ball comes level with the body.</summary>
    Late,

    /// <summary>The feet stay where they stood and the knees give, to jab down at a ball at the toes.</summary>
    Still,

    /// <summary>A long step back and across towards the off stump, the front foot drawn in beside it, up tall on the toes.</summary>
    Tall,

    /// <summary>The front foot drawn back and out to leg, the chest open to the bowler and the weight on the back foot.</summary>
    OpenUp,

    /// <summary>Square on, both knees folding deep and the trunk leaning back, to get under a rising ball.</summary>
    Sink,

    /// <summary>Down the pitch: the back foot skips up behind the front one, and the front foot strides on.</summary>
    Skip,

    /// <summary>The longest stride, right to the pitch of the ball, the back leg straight out behind.</summary>
    Long,

    /// <summary>A long stride out across to the off side, to reach a wide ball.</summary>
    Reach,

    /// <summary>Backing away to leg, the back foot first, to open up the off side and hit through it.</summary>
    Backaway,

    /// <summary>Back towards the stumps and down under a rising ball, the knees deep and the chest tipped back.</summary>
    Under,

    /// <summary>The front foot across outside off and down on the back knee, the chest turned towards the bowler.</summary>
    KneelAcross,

    /// <summary>A stride with the front toe pointing down the pitch, the hips and chest opened square to the bowler.</summary>
    Squared,

    /// <summary>A hop round into a left-hander's stance before the ball arrives: the feet change places.</summary>
    Hop,

    /// <summary>A drive's stride to a ball outside off, the front foot short of the ball so that it is met in front of the pad.</summary>
    ToTheLine,

    // The drives' and the defences' own footwork.

    /// <summary>
    /// A stride out towards cover: the front foot across to the off, its toe and the front shoulder pointing at cover, so
    /// that the bat comes down at an angle along that line.
    /// </summary>
    ToCover,

    /// <summary>Rocked back on the back foot, the front leg light and out towards the off, to swing the arms free at a wide ball.</summary>
    RockedBack,

    /// <summary>
    /// Back towards the stumps, the weight falling on the back foot and the front foot left light where it stood, to jam
    /// the bat down late on a ball at the toes.
    /// </summary>
    Jammed,

    /// <summary>A short press from the crease, standing tall, to drive a ball that arrives at the waist without bouncing.</summary>
    Standing,

    /// <summary>
    /// Out of the crease and down the pitch: the back foot crosses behind the front one, the front one strides on, and
    /// after the hit the back foot carries him on another step towards the bowler.
    /// </summary>
    Charge,

    /// <summary>Both feet well away to leg, the back one first, the chest opening, to make room and hit inside out.</summary>
    MakingRoom,

    /// <summary>Across to the off stump, turned towards the slips and crouched low, to get under a ball and lift it late.</summary>
    Crouched,

    /// <summary>Back and well across outside off, the back foot towards point, so that a wide ball is hit square with the arms out.</summary>
    Wider,

    // The leg side's own footwork.

    /// <summary>The front knee lifts and the front foot is planted back and wide to leg, the leg braced, to hit through the line.</summary>
    Clearing,

    /// <summary>Back and across inside the line of a ball on the pads, so that it comes to the front hip and goes on past it.</summary>
    Inside,

    /// <summary>A long stride to the line of the ball, the front knee bent deep and the back leg long behind, standing.</summary>
    Stooping,

    /// <summary>Down on the back knee, the front leg stretched long down the pitch and the body low and square over it.</summary>
    KneelLong,

    /// <summary>Down on the back knee with the front foot planted wide to leg, the chest opened to the bowler.</summary>
    KneelOpen,

    /// <summary>Down on the back knee with the trunk held up tall and the front foot a short step ahead, to hit upwards.</summary>
    KneelTall,

    /// <summary>Down on the back knee with the front pad thrust down the line of the ball, to sweep it from outside the pad.</summary>
    KneelInLine,

    /// <summary>Down on the back knee just inside the line of a full ball, to scoop it back over the leg-side shoulder.</summary>
    KneelUnder,

    /// <summary>Back and right across outside the line of a short ball, so that it is helped on fine past the leg side.</summary>
    Helping,

    /// <summary>A short press forward, the front knee bent deep and the head and chest over it, to whip the ball early.</summary>
    Press,

    // The off side's own footwork, from the back foot.

    /// <summary>A short step straight back, the front foot drawn in after it, standing tall and still to guide the ball.</summary>
    Guide,

    /// <summary>Back and away to leg on the back foot, the front foot drawn back beside it, to make room to hit up over point.</summary>
    Room,
}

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

    /// <summary>The full lift of a straight hit: the hands up by the back shoulder and the bat straight up behind the head.</summary>
    public static readonly Backlift Overhead = new(new(0.16f, 0.16f, -0.16f), new(0.2f, 0.95f, -0.2f), new(1, 0, 0));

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

    /// <summary>A compact pick-up: the hands stay low by the back hip and the bat stands up behind them, to be rolled off the pad.</summary>
    public static readonly Backlift Flicking = new(new(0.2f, -0.22f, -0.18f), new(0, 0.95f, -0.3f), new(0.6f, 0, 0.8f));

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

    /// <summary>Held aloft until the ball has all but passed, then brought down late.</summary>
    public static readonly Backlift Held = Aloft with { Late = true };

    /// <summary>The bat waits at the top and comes down only at the last moment.</summary>
    public bool Late { get; init; }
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

    // The drives' own finishes.

    /// <summary>
    /// Slashed across the ball and flung on up over the off side, the arms thrown out straight after it at the height of
    /// the head and the bat pointing up past them.
    /// </summary>
    public static readonly FollowThrough Slashed = new(
        Chest: 15,
        Rise: 0.9f,
        new(0.66f, new(0.06f, 0.04f, 0.54f), new(0.35f, 0.45f, 0.82f)),
        new(0.9f, new(0.16f, 0.28f, 0.44f), new(0.55f, 0.78f, 0.3f))
    )
    {
        LeadElbow = 12,
    };

    /// <summary>Over the front shoulder.</summary>
    public static readonly FollowThrough Full = new(
        Chest: -12,
        Rise: 0.7f,
        new(0.66f, new(0, 0.08f, 0.5f), new(-0.05f, 0.55f, 0.8f)),
        new(0.76f, new(-0.13f, 0.26f, 0.38f), new(-0.25f, 0.95f, -0.15f)),
        new(0.92f, new(-0.24f, 0.22f, 0.22f), new(-0.25f, 0.12f, -0.95f))
    );

    /// <summary>Arms and bat to the sky, the hands up in front of the face.</summary>
    public static readonly FollowThrough High = new(
        Chest: 0,
        Rise: 1.15f,
        new(0.66f, new(0.02f, 0.12f, 0.5f), new(0, 0.45f, 0.9f)),
        new(0.9f, new(-0.06f, 0.46f, 0.4f), new(-0.1f, 0.97f, 0.1f))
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

    /// <summary>Round the body, skimming the grass, the bat left pointing low after the ball.</summary>
    public static readonly FollowThrough Low = new(
        Chest: -5,
        Rise: 0.4f,
        new(0.68f, new(-0.1f, -0.24f, 0.45f), new(-0.6f, -0.2f, 0.75f)),
        new(0.9f, new(-0.16f, -0.26f, 0.42f), new(-0.35f, -0.38f, 0.85f))
    );

    /// <summary>The wrists roll over the ball and the bat ends pointing down at the grass after it.</summary>
    public static readonly FollowThrough Rolled = new(
        Chest: -10,
        Rise: 0.3f,
        new(0.68f, new(-0.06f, -0.2f, 0.46f), new(-0.3f, -0.35f, 0.88f)),
        new(0.9f, new(-0.12f, -0.24f, 0.42f), new(-0.15f, -0.75f, 0.65f))
    );

    /// <summary>Rolled over the ball and round at the height of the waist, the bat left flat behind the front hip.</summary>
    public static readonly FollowThrough RolledRound = new(
        Chest: -30,
        Rise: 0.5f,
        new(0.66f, new(-0.1f, -0.12f, 0.48f), new(-0.65f, -0.05f, 0.75f)),
        new(0.78f, new(-0.3f, -0.12f, 0.3f), new(-0.97f, -0.1f, -0.1f)),
        new(0.92f, new(-0.3f, -0.06f, 0.2f), new(-0.75f, -0.12f, -0.65f))
    );

    /// <summary>The wrists turn the face over off the pad and the bat stops at the hip, pointing after the ball.</summary>
    public static readonly FollowThrough Flicked = new(
        Chest: 10,
        Rise: 0.3f,
        new(0.64f, new(0.04f, -0.2f, 0.5f), new(-0.4f, -0.55f, 0.75f)),
        new(0.8f, new(-0.02f, -0.16f, 0.46f), new(-0.85f, -0.35f, 0.4f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// Chopped down and across the ball with the arms out after it on the off side, then a full swing on round over the
    /// front shoulder: a cut seen from point ends with the bat across the picture, up behind the front shoulder.
    /// </summary>
    public static readonly FollowThrough Chopped = new(
        Chest: 10,
        Rise: 0.2f,
        new(0.66f, new(0.02f, -0.16f, 0.5f), new(0.2f, -0.35f, 0.9f)),
        new(0.9f, new(-0.12f, 0.08f, 0.3f), new(-0.85f, 0.42f, 0.3f))
    );

    /// <summary>
    /// Steered up over the slips: the hands stop out on the off side at the height of the waist, and the bat ends
    /// level, pointing back at the slips after the ball, rather than up to the sky or over the shoulder.
    /// </summary>
    public static readonly FollowThrough Lifted = new(
        Chest: 5,
        Rise: 0.6f,
        new(0.66f, new(0, -0.12f, 0.48f), new(0.2f, 0.1f, 0.95f)),
        new(0.9f, new(0.1f, -0.16f, 0.33f), new(0.92f, 0.05f, 0.35f))
    );

    /// <summary>Up under the ball and on back over the head, the bat ending pointing at the keeper.</summary>
    public static readonly FollowThrough OverTheTop = new(
        Chest: 0,
        Rise: 1.4f,
        new(0.66f, new(0, 0.15f, 0.45f), new(0, 0.75f, 0.65f)),
        new(0.9f, new(0.12f, 0.42f, 0.34f), new(0.6f, 0.78f, -0.1f))
    );

    /// <summary>The arms punched out level after the ball and the bat tipped up towards point, over the off side.</summary>
    public static readonly FollowThrough Punched = new(
        Chest: 5,
        Rise: 0.5f,
        new(0.66f, new(0.02f, -0.04f, 0.52f), new(0, 0.2f, 0.98f)),
        new(0.9f, new(0.02f, 0.02f, 0.5f), new(-0.1f, 0.6f, 0.8f))
    )
    {
        LeadElbow = 60,
    };

    /// <summary>Only a turn of the face.</summary>
    public static readonly FollowThrough Glance = new(
        Chest: 15,
        Rise: 0.4f,
        new(0.68f, new(0.12f, -0.2f, 0.44f), new(0, -0.88f, 0.45f)),
        new(0.9f, new(0.04f, -0.16f, 0.46f), new(-0.3f, -0.6f, 0.72f))
    )
    {
        LeadElbow = 50,
    };

    /// <summary>Chopped down and steered.</summary>
    public static readonly FollowThrough Dab = new(
        Chest: 5,
        Rise: -0.25f,
        new(0.68f, new(-0.08f, -0.34f, 0.36f), new(0, -0.55f, 0.82f)),
        new(0.9f, new(0.06f, -0.38f, 0.3f), new(0.6f, -0.75f, 0.25f))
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

    /// <summary>
    /// The bottom hand whirls the bat on round in a full loop: up in front, straight up, back over the head, down behind
    /// the back, and round up in front again, a circle that is seen whole from the side.
    /// </summary>
    public static readonly FollowThrough Helicopter = new(
        Chest: -15,
        Rise: 1.1f,
        new(0.62f, new(0, 0.1f, 0.48f), new(-0.2f, 0.6f, 0.78f)),
        new(0.7f, new(-0.04f, 0.45f, 0.28f), new(-0.05f, 1, 0.05f)),
        new(0.78f, new(-0.06f, 0.52f, 0.06f), new(-0.15f, 0.2f, -0.97f)),
        new(0.85f, new(-0.08f, 0.44f, -0.16f), new(0.15f, -0.8f, -0.58f)),
        new(0.96f, new(0.02f, 0.42f, 0.08f), new(0.9f, -0.3f, 0.3f)),
        new(1.1f, new(0, 0.36f, 0.28f), new(0.2f, 0.75f, 0.62f))
    )
    {
        FrontFootUp = 0.24f,
    };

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

    /// <summary>Slapped flat round to the leg side at the height of the shoulders, the bottom hand flung free.</summary>
    public static readonly FollowThrough Slap = new(
        Chest: -30,
        Rise: 1,
        new(0.66f, new(-0.16f, 0, 0.5f), new(-0.5f, 0.1f, 0.85f)),
        new(0.9f, new(-0.46f, 0.06f, 0.3f), new(-0.85f, 0.12f, 0.5f))
    )
    {
        LetsGo = true,
    };

    /// <summary>The bat held out after the ball at the height of the chest, the elbow up and the chest still half side on.</summary>
    public static readonly FollowThrough Presented = new(
        Chest: 35,
        Rise: 0.5f,
        new(0.66f, new(0, 0.02f, 0.5f), new(-0.05f, 0.45f, 0.9f)),
        new(0.8f, new(-0.03f, 0.04f, 0.5f), new(-0.1f, 0.45f, 0.88f)),
        new(0.95f, new(-0.05f, 0.06f, 0.48f), new(-0.12f, 0.4f, 0.9f))
    )
    {
        LeadElbow = 70,
    };

    /// <summary>
    /// Rolled over the ball and swung on round wide and flat, the wrists turning the face down, to end with the hands at
    /// the height of the shoulders and the bat laid round behind the front shoulder.
    /// </summary>
    public static readonly FollowThrough KeptDown = new(
        Chest: -20,
        Rise: 0.5f,
        new(0.64f, new(-0.08f, -0.14f, 0.5f), new(-0.5f, -0.3f, 0.8f)),
        new(0.78f, new(-0.3f, 0.04f, 0.34f), new(-0.97f, 0.05f, 0.15f)),
        new(0.95f, new(-0.34f, 0.16f, 0.2f), new(-0.7f, 0.15f, -0.7f))
    );

    /// <summary>The face closes at the hip, the bat turning down past the pad and the hands following it fine.</summary>
    public static readonly FollowThrough Turned = new(
        Chest: 20,
        Rise: 0.35f,
        new(0.68f, new(0.12f, -0.18f, 0.45f), new(-0.1f, -0.9f, 0.42f)),
        new(0.8f, new(0.08f, -0.2f, 0.44f), new(-0.5f, -0.8f, 0.3f)),
        new(0.95f, new(0.04f, -0.16f, 0.46f), new(-0.75f, -0.6f, 0.2f))
    )
    {
        LeadElbow = 50,
    };

    /// <summary>Flat round at the height of the knee, then on round and up over the front shoulder, the trunk still stooped.</summary>
    public static readonly FollowThrough Swept = new(
        Chest: -20,
        Rise: 0.7f,
        new(0.64f, new(-0.02f, -0.26f, 0.52f), new(-0.6f, -0.3f, 0.75f)),
        new(0.78f, new(-0.16f, -0.22f, 0.44f), new(-0.97f, -0.08f, 0.2f)),
        new(0.95f, new(-0.2f, -0.12f, 0.38f), new(-0.85f, 0.2f, -0.3f))
    );

    /// <summary>Up and over the front shoulder, the bat wrapped round behind the neck.</summary>
    public static readonly FollowThrough Wrapped = new(
        Chest: 40,
        Rise: 0.9f,
        new(0.66f, new(-0.05f, 0.06f, 0.5f), new(-0.3f, 0.5f, 0.8f)),
        new(0.8f, new(-0.18f, 0.3f, 0.3f), new(-0.5f, 0.85f, -0.1f)),
        new(0.95f, new(-0.2f, 0.32f, 0.12f), new(-0.2f, 0.3f, -0.93f))
    );

    /// <summary>The wrists roll the face over and whip the bat flat round to leg, to end laid behind the front shoulder.</summary>
    public static readonly FollowThrough WhippedRound = new(
        Chest: 10,
        Rise: 0.6f,
        new(0.64f, new(-0.02f, -0.12f, 0.47f), new(-0.55f, -0.05f, 0.83f)),
        new(0.78f, new(-0.12f, 0.04f, 0.44f), new(-0.97f, 0.2f, 0.1f)),
        new(0.95f, new(-0.22f, 0.1f, 0.32f), new(-0.72f, 0.12f, -0.68f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// The sweep's: round at the height of the knee and held out low after the ball, the arms out in front of a chest
    /// that stays half open to the off side rather than wrapping the body round.
    /// </summary>
    public static readonly FollowThrough SweptRound = new(
        Chest: 25,
        Rise: 0.4f,
        new(0.68f, new(0, -0.24f, 0.5f), new(-0.6f, -0.2f, 0.75f)),
        new(0.9f, new(-0.06f, -0.24f, 0.47f), new(-0.4f, -0.35f, 0.85f))
    );

    /// <summary>
    /// A short ball helped on fine: the bat goes up over the front shoulder as the ball goes on past it, the hands high
    /// by the head, rather than flat round the body along the ball's way behind.
    /// </summary>
    public static readonly FollowThrough HelpedUp = new(
        Chest: -10,
        Rise: 0.75f,
        new(0.66f, new(-0.06f, 0.04f, 0.48f), new(-0.6f, 0.5f, 0.6f)),
        new(0.78f, new(-0.16f, 0.3f, 0.3f), new(-0.5f, 0.85f, -0.1f)),
        new(0.92f, new(-0.18f, 0.38f, 0.12f), new(-0.1f, 0.6f, -0.8f))
    );

    /// <summary>
    /// A big swing across the line from a cleared front leg: flat round to leg at the height of the shoulders, and on
    /// round to end wrapped behind the neck, rather than straight up to the sky.
    /// </summary>
    public static readonly FollowThrough Heaved = new(
        Chest: 30,
        Rise: 0.9f,
        new(0.66f, new(-0.06f, 0.04f, 0.5f), new(-0.5f, 0.3f, 0.8f)),
        new(0.76f, new(-0.2f, 0.16f, 0.4f), new(-0.95f, 0.3f, 0.05f)),
        new(0.92f, new(-0.22f, 0.28f, 0.16f), new(-0.4f, 0.5f, -0.75f))
    );

    /// <summary>
    /// The lofted sweep's: from under the ball up to a high finish, the hands ending up in front of the face and the bat
    /// over the head, clear of the ball going on up behind the front shoulder.
    /// </summary>
    public static readonly FollowThrough SweptUp = new(
        Chest: 25,
        Rise: 0.7f,
        new(0.66f, new(0, -0.02f, 0.5f), new(-0.5f, 0.45f, 0.75f)),
        new(0.78f, new(-0.08f, 0.3f, 0.38f), new(-0.3f, 0.95f, 0.1f)),
        new(0.92f, new(-0.06f, 0.42f, 0.24f), new(-0.1f, 0.8f, -0.55f))
    );

    // The off side's own finishes.

    /// <summary>
    /// Guided with an open face and no swing after it: the hands stop out in front of the back hip and the bat is left
    /// angled down after the ball towards third man, its face still open.
    /// </summary>
    public static readonly FollowThrough Guided = new(
        Chest: 10,
        Rise: 0.3f,
        new(0.66f, new(0.04f, -0.14f, 0.42f), new(0.45f, -0.6f, 0.66f)),
        new(0.9f, new(0.08f, -0.16f, 0.36f), new(0.6f, -0.65f, 0.45f))
    )
    {
        LeadElbow = 55,
    };

    /// <summary>
    /// Slashed up at the ball while falling away from it: the bat comes up from under the ball and on up past the face,
    /// to end high in front with the arms up, its toe to the sky, as the body keeps sinking back away from the ball.
    /// </summary>
    public static readonly FollowThrough SlashedUp = new(
        Chest: 10,
        Rise: -0.3f,
        new(0.64f, new(-0.08f, -0.02f, 0.46f), new(-0.4f, 0.25f, 0.88f)),
        new(0.9f, new(-0.1f, 0.3f, 0.35f), new(-0.4f, 0.8f, 0.45f))
    )
    {
        LeadElbow = 35,
    };

    /// <summary>
    /// Helped up over the slips with the face opened to the off side: the hands go out over the off side at the height
    /// of the shoulders and the bat is laid back over the off shoulder, its toe towards the slips, not up over the head.
    /// </summary>
    public static readonly FollowThrough OverTheSlips = new(
        Chest: 20,
        Rise: 0.2f,
        new(0.64f, new(0.12f, -0.02f, 0.44f), new(0.45f, 0.45f, 0.77f)),
        new(0.9f, new(0.28f, 0.08f, 0.22f), new(0.72f, 0.5f, -0.2f))
    )
    {
        LeadElbow = 40,
    };

    /// <summary>
    /// A ramp's deflection: the moment the ball is off the face the bat is let down in front of the body, its toe
    /// towards the bowler and then to the grass, while the batsman ducks on lower with his head down under the ball.
    /// </summary>
    public static readonly FollowThrough Ramped = new(
        Chest: 0,
        Rise: 0,
        new(0.62f, new(0, -0.16f, 0.42f), new(0.1f, -0.2f, 0.97f)),
        new(0.9f, new(0.04f, -0.3f, 0.32f), new(0.2f, -0.85f, 0.5f))
    );

    public float LeadElbow { get; init; } = 20;

    public bool LetsGo { get; init; }

    /// <summary>How high the front foot comes up off the grass as the weight goes back, for a whirl that kicks it up.</summary>
    public float FrontFootUp { get; init; }

    /// <summary>The same finish over the other shoulder.</summary>
    public FollowThrough Mirrored =>
        this with
        {
            Chest = -Chest,
            Keys = [.. Keys.Select(key => new BatKey(key.Time, World.Mirrored(key.Hands), World.Mirrored(key.Axis)))],
        };
}
