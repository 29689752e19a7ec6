namespace Cricket.Art.Figures;

/// <summary>How the feet move from the stance to the contact: the first thing that tells one stroke from another.</summary>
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

    /// <summary>A stride out to the ball standing, and only then down on the back knee behind it.</summary>
    StrideAndKneel,

    /// <summary>
    /// The front foot planted down the pitch and a little to leg, its knee bent over it and the back knee sinking, to
    /// heave across the line.
    /// </summary>
    Heave,

    /// <summary>Square on behind the line of the ball.</summary>
    Squat,

    /// <summary>
    /// Turned round on the spot and down into a deep crouch at once, standing: the feet stay in their own places, wide,
    /// but the hips and the chest turn round past the bowler towards the leg side, as a left-hander's do, to ramp the
    /// ball up over the slips from under it with the bat turned over.
    /// </summary>
    CrouchReversed,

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

    /// <summary>
    /// Back and across towards the off stump as for a tall block, but the knees bent and the trunk leaning back away from
    /// the ball, so that a ball rising at the chest comes above the shoulders and is slashed up from under it.
    /// </summary>
    TallLeaningBack,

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

    /// <summary>
    /// The back foot first, across towards the off stump, and then the long stride out across to the off side after it,
    /// to reach a wide ball and hit it square.
    /// </summary>
    ReachAcross,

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

    /// <summary>A stride to the line of the ball, standing: both knees bent, neither near the grass, the trunk bent over them.</summary>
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

    /// <summary>
    /// A short press straight down the line of a ball on the pads, the front foot forward and never away to leg, the
    /// weight over it, so that the ball is met in front of the front pad and rolled off it by the wrists.
    /// </summary>
    Flick,

    // The off side's own footwork, from the back foot.

    /// <summary>A short step straight back, the front foot drawn in after it, standing tall and still to guide the ball.</summary>
    Guide,

    /// <summary>
    /// Back and across deep in the crease, the front foot drawn back light beside the back one and the trunk leaning
    /// back, to get under a ball outside off and hit it up over point.
    /// </summary>
    Room,
}

/// <summary>How a footwork takes the body down onto the back knee, if it does.</summary>
enum Kneeling
{
    /// <summary>It stays on its feet.</summary>
    None,

    /// <summary>The whole body goes straight down from the stance.</summary>
    Drops,

    /// <summary>The front foot strides out and is planted first, and only then does the back knee go down.</summary>
    StepsIn,

    /// <summary>The stride is made standing, the body carried forward over the front foot, and the knee goes down after it.</summary>
    AfterTheStride,
}

/// <summary>Which foot moves first from the stance.</summary>
enum FirstStep
{
    /// <summary>The front foot strides out, the back heel coming up behind it.</summary>
    Stride,

    /// <summary>The back foot steps back, or back and across, and is caught in the air so that the step shows.</summary>
    Back,

    /// <summary>The back foot goes first the other way: behind the front one down the pitch, or away to leg.</summary>
    BackFootOut,

    /// <summary>Neither: the feet are where they play from at once.</summary>
    Stays,
}

/// <summary>What each footwork means to the motion of a stroke, set down once for all the strokes that use it.</summary>
static class FootworkSteps
{
    /// <summary>
    /// The traits of one footwork, each read through the member of the same meaning below. A footwork left out of the
    /// table strides out with the front foot and stays on its feet.
    /// </summary>
    sealed record Steps
    {
        public Kneeling Kneeling { get; init; }
        public FirstStep First { get; init; }
        public bool DownAtOnce { get; init; }
        public bool Sinks { get; init; }
        public float? SecondStep { get; init; }
        public Vector3 BackFootPast { get; init; }
    }

    static readonly Steps Striding = new();
    static readonly Steps Back = new() { First = FirstStep.Back };
    static readonly Steps Drops = new() { Kneeling = Kneeling.Drops };

    static Steps Of(Footwork footwork) =>
        footwork switch
        {
            Footwork.Across or Footwork.Swivel or Footwork.Back or Footwork.Away or Footwork.Late => Back,
            Footwork.Tall or Footwork.TallLeaningBack or Footwork.Wider or Footwork.Inside => Back,
            Footwork.Helping or Footwork.RockedBack or Footwork.Jammed or Footwork.Guide => Back,
            Footwork.Squat or Footwork.Crouched => Back with { DownAtOnce = true },
            Footwork.Sink => Back with { Sinks = true },
            Footwork.ReachAcross => Back with { SecondStep = 0 },
            Footwork.Skip => new()
            {
                First = FirstStep.BackFootOut,
                BackFootPast = new(-0.27f, 0, -0.06f),
                SecondStep = 0,
            },
            // Charging, the back foot is caught crossing in front of the front leg and past it, the body already on its
            // way, and the front foot comes through behind it.
            Footwork.Charge => new()
            {
                First = FirstStep.BackFootOut,
                BackFootPast = new(0.2f, 0, 0.3f),
                SecondStep = 0.36f,
            },
            Footwork.Backaway or Footwork.MakingRoom => new() { First = FirstStep.BackFootOut },
            Footwork.Room => new() { First = FirstStep.BackFootOut, DownAtOnce = true },
            Footwork.Still => new() { First = FirstStep.Stays, DownAtOnce = true },
            Footwork.Under => new() { DownAtOnce = true },
            Footwork.Stooping => new() { Sinks = true },
            Footwork.Kneel or Footwork.KneelLong or Footwork.KneelOpen or Footwork.KneelTall => Drops,
            Footwork.KneelInLine => Drops,
            Footwork.CrouchReversed => new() { First = FirstStep.Stays, DownAtOnce = true },
            Footwork.KneelUnder or Footwork.KneelAcross => new() { Kneeling = Kneeling.StepsIn },
            Footwork.StrideAndKneel => new() { Kneeling = Kneeling.AfterTheStride },
            _ => Striding,
        };

    extension(Footwork footwork)
    {
        /// <summary>How the body goes down onto the back knee, if it does.</summary>
        public Kneeling Kneeling => Of(footwork).Kneeling;

        /// <summary>The back knee is on the grass when the ball is met.</summary>
        public bool Kneels => Of(footwork).Kneeling != Kneeling.None;

        /// <summary>Which foot moves first from the stance.</summary>
        public FirstStep FirstStep => Of(footwork).First;

        /// <summary>Getting down under the ball, or low beside it to play it late, the knees give with the first movement.</summary>
        public bool GoesDownAtOnce => Of(footwork).DownAtOnce;

        /// <summary>Standing, the knees fold with the first movement and the body goes steadily down, as a kneel's does.</summary>
        public bool Sinks => Of(footwork).Sinks;

        /// <summary>
        /// A second step before the top of the backlift, the front foot on its way after the back one: how far it is
        /// caught behind the line it strides along, or none.
        /// </summary>
        public float? SecondStep => Of(footwork).SecondStep;

        /// <summary>
        /// Going out first, how far off the straight way to where it lands the back foot is caught: behind the front
        /// one skipping down the pitch, crossing in front of it charging.
        /// </summary>
        public Vector3 BackFootPast => Of(footwork).BackFootPast;
    }
}
