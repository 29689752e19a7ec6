namespace Cricket.Art.Figures;

/// <summary>How a bowler carries the ball as he runs in.</summary>
enum BallCarry
{
    Pumping,
    BothHands,

    /// <summary>The bowling arm hangs straight, and only the other one works.</summary>
    Trailing,

    /// <summary>Up beside his ear, with the wrist cocked.</summary>
    Cocked,
}

/// <summary>
/// What a bowler does with his arms and trunk through the delivery stride, by which he is known from the far side of
/// the ground. Each pair is his front arm and his bowling arm; angles are in degrees.
/// </summary>
sealed record BowlingManner
{
    public const float Holding = 0.7f;

    /// <summary>Side on: a high gather, a look over the front shoulder, and a long follow-through.</summary>
    public static BowlingManner Classical { get; } = new();

    /// <summary>A javelin thrower: the ball is drawn right back behind a level front arm, and he falls away as it goes.</summary>
    public static BowlingManner Slinging { get; } =
        new()
        {
            Carry = BallCarry.Trailing,
            RunningStoop = 12,
            Gather = (Arm.At(0.1f, -0.1f, 0.3f, twist: 70, elbow: 30), Straight(0.4f, -0.5f, 0.1f)),
            Coil = (Arm.At(0.58f, 0.06f, 0.22f, twist: 90), Straight(0.52f, -0.36f, -0.14f)),
            Swing = Straight(0.58f, -0.2f, -0.22f),
            Brace = (Arm.At(0.5f, -0.26f, 0.2f, twist: 80, curl: 0.8f), Straight(0.6f, 0.1f, -0.26f)),
            Finish = (Arm.At(0.56f, 0, -0.26f), Arm.At(-0.4f, -0.12f, 0.42f, twist: 90)),
            LeanBack = 24,
            Sink = 0.09f,
            FallAway = 30,
            Stoop = 30,
            Kick = 0.1f,
        };

    /// <summary>A swing bowler, upright and economical: wrist cocked by the cheek, a bent front arm, a short stride.</summary>
    public static BowlingManner Upright { get; } =
        new()
        {
            Carry = BallCarry.Cocked,
            RunningStoop = -8,
            Gather = (Arm.At(-0.04f, 0.02f, 0.3f, twist: 40, curl: 0.8f), Cocked(0.1f, 0.16f, 0.2f)),
            Coil = (Arm.At(0.08f, 0.3f, 0.22f, twist: 40, curl: 0.9f, elbow: 35), Cocked(0.04f, -0.06f, 0.3f)),
            Brace = (Arm.At(0.2f, -0.08f, 0.26f, twist: 30, curl: 0.9f), Straight(0.6f, -0.1f, -0.2f)),
            Finish = (Arm.At(0.12f, -0.36f, -0.08f, curl: 0.9f), Arm.At(-0.14f, -0.52f, 0.3f, twist: 90)),
            LeanBack = 4,
            Sink = -0.05f,
            FallAway = 14,
            Stoop = 16,
            Kick = 0.12f,
        };

    /// <summary>Chest on, with both arms stiff: they reach for the batsman together, then part like the sails of a mill.</summary>
    public static BowlingManner Windmill { get; } =
        new()
        {
            Carry = BallCarry.BothHands,
            Gather = (Arm.At(-0.04f, 0.3f, 0.58f, twist: 80), Straight(-0.04f, 0.3f, 0.58f)),
            Coil = (Arm.At(0.1f, 0.08f, 0.64f, twist: 90, curl: 0.05f), Straight(0.1f, -0.3f, 0.56f)),
            Swing = Straight(0.2f, -0.6f, -0.02f),
            Brace = (Arm.At(0.24f, -0.42f, 0.42f, twist: 80), Straight(0.5f, 0.1f, -0.4f)),
            Finish = (Arm.At(0.2f, -0.12f, -0.56f), Arm.At(0.25f, -0.5f, 0.42f, twist: 90)),
            LeanBack = -4,
            Sink = -0.02f,
            Stoop = 50,
            Kick = 0.2f,
        };

    /// <summary>Tall on a short stride, with the bowling arm bent until the last moment.</summary>
    public static BowlingManner Spinning { get; } =
        new()
        {
            Carry = BallCarry.BothHands,
            Gather = (Arm.At(0, 0.38f, 0.32f, twist: 40), Cocked(-0.1f, 0.26f, 0.27f)),
            Coil = (Arm.At(0.1f, 0.36f, 0.26f, twist: 40, elbow: 30, bend: 30), Cocked(-0.06f, -0.02f, 0.3f)),
            Swing = Cocked(0.2f, -0.42f, 0.1f),
            Brace = (Arm.At(0.3f, 0.14f, 0.24f, twist: 60, curl: 0.7f, elbow: 40), Cocked(0.5f, 0.14f, -0.06f)),
            Finish = (Arm.At(0.26f, -0.22f, -0.12f, elbow: 30), Arm.At(-0.2f, -0.42f, 0.34f, twist: 110, bend: 35)),
            Sink = -0.06f,
            Stoop = 20,
        };

    /// <summary>A wrist spinner, who gathers at his chest.</summary>
    public static BowlingManner Ripping { get; } =
        Spinning with
        {
            Gather = (Arm.At(0, 0.04f, 0.32f, twist: 40), Cocked(-0.1f, -0.08f, 0.27f)),
            LeanBack = 20,
        };

    /// <summary>A quicker spinner, who runs in and gathers above his head.</summary>
    public static BowlingManner Darting { get; } =
        Spinning with
        {
            Carry = BallCarry.Pumping,
            Gather = (Arm.At(0, 0.56f, 0.32f, twist: 40), Cocked(-0.1f, 0.44f, 0.27f)),
            LeanBack = 8,
        };

    public BallCarry Carry { get; init; }

    public float RunningStoop { get; init; }

    /// <summary>At the top of the bound.</summary>
    public (Arm Front, Arm Ball) Gather { get; init; } =
        (Arm.At(0, 0.44f, 0.32f, twist: 40), Arm.At(-0.1f, 0.32f, 0.27f, curl: Holding, bend: 25));

    /// <summary>As the back foot lands.</summary>
    public (Arm Front, Arm Ball) Coil { get; init; } =
        (Arm.At(0.2f, 0.58f, 0.16f, twist: 60), Arm.At(-0.02f, -0.36f, 0.36f, curl: Holding));

    /// <summary>The bowling arm on its way from the coil to the brace.</summary>
    public Arm Swing { get; init; } = Straight(0.25f, -0.58f, 0.02f);

    /// <summary>As the front foot lands.</summary>
    public (Arm Front, Arm Ball) Brace { get; init; } =
        (Arm.At(0.48f, 0.12f, 0.28f, twist: 80, curl: 0.6f), Straight(0.62f, 0.08f, -0.2f));

    public (Arm Front, Arm Ball) Finish { get; init; } =
        (Arm.At(0.34f, -0.3f, -0.38f), Arm.At(-0.24f, -0.4f, 0.42f, twist: 90));

    /// <summary>Away from the batsman, in the coil.</summary>
    public float LeanBack { get; init; } = 15;

    /// <summary>How much lower than most he is as the front foot lands. The lower, the longer his stride.</summary>
    public float Sink { get; init; }

    /// <summary>To the off side, at the release.</summary>
    public float FallAway { get; init; } = 20;

    /// <summary>Forward, in the follow-through.</summary>
    public float Stoop { get; init; } = 62;

    /// <summary>How high the back heel flies after the release.</summary>
    public float Kick { get; init; } = 0.55f;

    public static Arm Cocked(float outward, float up, float forward) =>
        Arm.At(outward, up, forward, twist: 40, curl: Holding, bend: 55);

    public static Arm Straight(float outward, float up, float forward) =>
        Arm.At(outward, up, forward, twist: 40, curl: Holding) with
        {
            Reach = 0.66f,
        };
}
