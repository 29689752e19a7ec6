namespace Cricket.Art.Figures;

[Flags]
enum StrokeUse
{
    Ground = 1,
    Loft = 2,
    Both = Ground | Loft,
    Defence = Ground | 4,
}

/// <summary>A named stroke: where it sends the ball, and a clip for each place at which it can meet it.</summary>
public sealed class Stroke
{
    readonly StrokeUse use;

    internal Stroke(
        string name,
        (float Min, float Max) angles,
        StrokeUse use,
        Technique technique,
        float[] heights,
        float[] lines
    )
    {
        Name = name;
        (MinAngle, MaxAngle) = angles;
        this.use = use;
        var heading = Scalar.DeltaAngle((MinAngle + MaxAngle) / 2, 90);
        var aimed = technique with { Aim = technique.Aim ?? Math.Clamp(heading, -60, 60) };
        Technique = aimed;
        Variants =
        [
            .. heights
                .SelectMany(_ => lines, (y, x) => new Vector3(x, y, StrokeVariant.ContactZ))
                .Select((contact, index) => new StrokeVariant($"{name}_{index}", aimed, contact)),
        ];
    }

    public string Name { get; }

    /// <summary>On a right-hander's chart: 0 is square on the off side, 90 straight, 180 square leg, 270 behind.</summary>
    public float MinAngle { get; }

    public float MaxAngle { get; }

    public bool Grounded => use.HasFlag(StrokeUse.Ground);

    public bool Lofted => use.HasFlag(StrokeUse.Loft);

    public bool Defensive => use == StrokeUse.Defence;

    /// <summary>The first is the stroke at its most typical.</summary>
    public IReadOnlyList<StrokeVariant> Variants { get; }

    /// <summary>How it is played: the footwork, the backlift, the plane of the swing and the finish.</summary>
    internal Technique Technique { get; }
}

/// <summary>A stroke played to a ball at one place. Points are in the frame in which the batsman's figure stands.</summary>
public sealed class StrokeVariant
{
    /// <summary>Seconds from the trigger to the meeting of bat and ball.</summary>
    public const float ContactTime = 0.5f;

    internal StrokeVariant(string name, Technique technique, Vector3 contact) =>
        Clip = new StrokeClip(name, technique, contact);

    /// <summary>The name of its trigger and of its state.</summary>
    public string Name => Clip.Name;

    public Vector3 Contact => Clip.Contact;

    internal static float ContactZ => World.ContactZ - World.Stance.Z;

    internal StrokeClip Clip { get; }
}

sealed class StrokeClip(string name, Technique technique, Vector3 contact)
    : PoseClip(name, StrokeMotion.Length, () => StrokeMotion.Make(technique, contact), events)
{
    /// <summary>A ball further than this from the stroke's own contact point would pull it out of shape.</summary>
    const float FurthestAdjustment = 0.45f;

    static readonly ClipEvent[] events =
    [
        new(0, "EventStart"),
        new(StrokeVariant.ContactTime, "ShotStart"),
        new(StrokeVariant.ContactTime + 0.1f, "ShotEnd"),
        new(StrokeVariant.ContactTime + 0.12f, "InvokeBallAfterHitIsOn"),
        new(StrokeVariant.ContactTime + 0.15f, "ResetAnimatorSpeed"),
    ];

    public Vector3 Contact => contact;

    /// <summary>The same stroke, played to meet a ball at another point.</summary>
    public PoseMotion Towards(Vector3 ball) =>
        StrokeMotion.Make(technique, Vector3.MoveTowards(contact, ball, FurthestAdjustment));
}
