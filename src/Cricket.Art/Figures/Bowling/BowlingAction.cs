namespace Cricket.Art.Figures;

public enum BowlingPace
{
    Fast,
    Medium,
    Spin,
}

/// <summary>
/// One way of running in and bowling, for a right-armer over the wicket; a left-armer is its mirror image. It knows
/// how far the bowler has come at any time, which both his run-up and his footfalls are made from.
/// </summary>
public sealed class BowlingAction
{
    /// <summary>The hand lets go this far to the right of the bowler's line, and this far ahead of his hips.</summary>
    internal static readonly Vector3 ReleaseOffset = new(0.25f, World.ReleaseHeight, 0.25f);

    /// <summary>How far he veers off the pitch for each metre of his follow-through.</summary>
    const float Veer = 0.48f;

    /// <summary>The share of his speed that the bowler keeps once the back foot has landed.</summary>
    const float SpeedThroughCrease = 0.6f;

    BowlingAction(BowlingPace pace, int variant, BowlingStyle style)
    {
        (Pace, Variant, Style) = (pace, variant, style);
        Name = $"{pace.ToString().ToLowerInvariant()}_{variant}";
        Mark = pace switch
        {
            BowlingPace.Fast => World.PaceMark,
            BowlingPace.Medium => World.MediumMark,
            _ => World.SpinMark,
        };
        Release = new(
            pace == BowlingPace.Spin ? World.SpinReleaseOverX : World.PaceReleaseOverX,
            World.ReleaseHeight,
            World.ReleaseZ
        );

        // The release comes when the distance has been covered: what speeding up and slowing down lose is made up.
        var lost =
            BuildUp / 2 + (1 - SpeedThroughCrease) * (ReleaseAfter(Beat.BackFoot) + ReleaseAfter(Beat.FrontFoot)) / 2;
        ReleaseTime = (Mark.Z - Crease.Z) / style.Speed + lost;
    }

    public static IReadOnlyList<BowlingAction> All { get; } =
    [
        new(BowlingPace.Fast, 0, new(BowlingManner.Classical, Speed: 7, Tempo: 1, Leap: 0.3f, SideOn: 82, Knee: 0.42f)),
        new(
            BowlingPace.Fast,
            1,
            new(BowlingManner.Slinging, Speed: 7.3f, Tempo: 0.94f, Leap: 0.1f, SideOn: 100, Knee: 0.26f)
        ),
        new(
            BowlingPace.Medium,
            0,
            new(BowlingManner.Upright, Speed: 5.5f, Tempo: 1.08f, Leap: 0.16f, SideOn: 66, Knee: 0.3f)
        ),
        new(
            BowlingPace.Medium,
            1,
            new(BowlingManner.Windmill, Speed: 5.8f, Tempo: 1.04f, Leap: 0.12f, SideOn: 22, Knee: 0.18f)
        ),
        new(
            BowlingPace.Spin,
            0,
            new(BowlingManner.Spinning, Speed: 2.9f, Tempo: 1.35f, Leap: 0.06f, SideOn: 88, Knee: 0.2f) { Rip = 50 }
        ),
        new(
            BowlingPace.Spin,
            1,
            new(BowlingManner.Ripping, Speed: 2.7f, Tempo: 1.45f, Leap: 0.1f, SideOn: 98, Knee: 0.38f) { Rip = -70 }
        ),
        new(
            BowlingPace.Spin,
            2,
            new(BowlingManner.Darting, Speed: 3.3f, Tempo: 1.22f, Leap: 0.15f, SideOn: 58, Knee: 0.14f) { Rip = 70 }
        ),
    ];

    /// <summary>Also the trigger of its run-up; a left-armer's has "_Left" appended.</summary>
    public string Name { get; }

    public BowlingPace Pace { get; }

    public int Variant { get; }

    public Vector3 Mark { get; }

    public Vector3 Release { get; }

    /// <summary>Seconds from the first step to the release.</summary>
    public float ReleaseTime { get; }

    /// <summary>Seconds from the first step until he has pulled up.</summary>
    public float Length => TimeOf(Beat.Landing) + PullUp;

    internal BowlingStyle Style { get; }

    /// <summary>Where his hips are at the release. He faces −z, so his right hand is towards −x.</summary>
    internal Vector3 Crease => (Release + ReleaseOffset).Flat;

    float BuildUp => Pace == BowlingPace.Spin ? 0.6f : 1.1f;

    /// <summary>A spinner's ball is a long time reaching the bat, and he is still coming to a stop when it does.</summary>
    float PullUp => Pace == BowlingPace.Spin ? 0.9f : 0.8f;

    public static BowlingAction Named(string name) => All.First(action => action.Name == name);

    internal float TimeOf(float beat) => ReleaseTime + beat * Style.Tempo;

    /// <summary>His speed as a share of the fastest.</summary>
    internal float Effort(float time) =>
        Scalar.InverseLerp(0, BuildUp, time)
        - (1 - SpeedThroughCrease) * Scalar.InverseLerp(TimeOf(Beat.BackFoot), TimeOf(Beat.FrontFoot), time)
        - SpeedThroughCrease * Scalar.InverseLerp(TimeOf(Beat.Landing), Length, time);

    /// <summary>How far across, towards the middle of the pitch, his approach has taken him from his mark's line.</summary>
    internal float Across(float time) =>
        Scalar.Lerp(Mark.X, Crease.X, Scalar.SmoothStep(Scalar.InverseLerp(0, TimeOf(Beat.BackFoot), time)));

    /// <summary>How far he veers off the pitch after the ball has gone.</summary>
    internal float Veering(float time) => MathF.Max(Distance(time) - Distance(TimeOf(Beat.Through)), 0) * Veer;

    /// <summary>
    /// How far he has been carried from his mark by a time, in his own space facing +z: his run-up and his footfalls
    /// are both made from it. Going round the wicket he veers off to the other side.
    /// </summary>
    internal Vector3 Path(float time, bool aroundTheWicket) =>
        new(Mark.X - Across(time) - (aroundTheWicket ? -1 : 1) * Veering(time), 0, Distance(time));

    /// <summary>How far he has run: the integral of <see cref="Effort"/>.</summary>
    internal float Distance(float time) =>
        Style.Speed
        * (
            RampArea(0, BuildUp, time)
            - (1 - SpeedThroughCrease) * RampArea(TimeOf(Beat.BackFoot), TimeOf(Beat.FrontFoot), time)
            - SpeedThroughCrease * RampArea(TimeOf(Beat.Landing), Length, time)
        );

    float ReleaseAfter(float beat) => -beat * Style.Tempo;

    static float RampArea(float start, float end, float time)
    {
        var share = Scalar.InverseLerp(start, end, time);
        return share * share * (end - start) / 2 + MathF.Max(time - end, 0);
    }
}

/// <summary>What tells one bowler from another.</summary>
/// <param name="Tempo">Stretches the delivery stride in time.</param>
/// <param name="Leap">The height of the bound.</param>
/// <param name="SideOn">The yaw of the chest as the back foot lands.</param>
/// <param name="Knee">How high the front foot is lifted.</param>
sealed record BowlingStyle(BowlingManner Manner, float Speed, float Tempo, float Leap, float SideOn, float Knee)
{
    /// <summary>A spinner's turn of the wrist at the release, in degrees.</summary>
    public float Rip { get; init; }
}

/// <summary>The moments of a delivery stride, in seconds from the release at a fast bowler's tempo.</summary>
static class Beat
{
    public const float TakeOff = -0.6f;
    public const float Bound = -0.42f;
    public const float BackFoot = -0.25f;
    public const float FrontFoot = -0.1f;
    public const float Release = 0;
    public const float ArmDown = 0.08f;
    public const float Through = 0.18f;
    public const float Landing = 0.3f;
}
