namespace Cricket.Platform.Timing;

/// <summary>The frame clock. Scaled time follows <see cref="Scale"/>; real time is what the host feeds in.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame (a scene load, a dragged window) counts as this long, so play never leaps.</summary>
    const float LongestFrame = 0.25f;

    /// <summary>Absorbs the rounding of summed frame times when a deadline falls exactly on a frame.</summary>
    internal const double Tolerance = 1e-6;

    static float frameDelta;
    static double unstepped;

    /// <summary>The speed of scaled time; it outlives scenes.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>Scaled seconds since the last frame, or the step's length inside a fixed step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since launch; inside a fixed step, the moment of that step.</summary>
    public static double Now => InFixedStep ? FrameNow - unstepped : FrameNow;

    public static double RealNow { get; private set; }

    /// <summary>
    /// Scaled seconds since launch, except that while the scale is 0 it goes on in real time: for what lives on behind a
    /// screen that holds the match, such as a crowd or a waving flag, and that play never reads.
    /// </summary>
    public static double AmbientNow { get; private set; }

    public static float AmbientDelta { get; private set; }

    public static long Frame { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies past the last fixed step, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(unstepped / FixedStep));

    static double FrameNow { get; set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        FrameNow += frameDelta;
        AmbientDelta = Scale > 0 ? frameDelta : RealDelta;
        AmbientNow += AmbientDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next fixed step, or leaves the last one and answers false.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = Scale > 0 && unstepped + Tolerance >= FixedStep;
        if (InFixedStep)
            unstepped -= FixedStep;
        return InFixedStep;
    }
}
