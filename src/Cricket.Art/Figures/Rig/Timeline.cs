namespace Cricket.Art.Figures;

/// <summary>The pose at a time in seconds.</summary>
delegate Pose PoseMotion(float time);

/// <summary>
/// Key poses joined by curves that never overshoot: what two neighbouring keys agree on stays still, and what keeps
/// moving through a key does not slow down for it.
/// </summary>
sealed class Timeline
{
    readonly float[] times;
    readonly Pose[] poses;
    readonly Pose[] slopes;

    Timeline(ReadOnlySpan<(float Time, Pose Pose)> keys)
    {
        times = new float[keys.Length];
        poses = new Pose[keys.Length];
        slopes = new Pose[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            (times[i], poses[i]) = keys[i];
            poses[i].TurnBatTheShortWayFrom(poses[Math.Max(i - 1, 0)]);
        }
        for (var i = 1; i < keys.Length - 1; i++)
            FindSlope(i);
    }

    public static PoseMotion Through(params ReadOnlySpan<(float Time, Pose Pose)> keys) => new Timeline(keys).At;

    Pose At(float time)
    {
        var i = 0;
        while (i < times.Length - 2 && time >= times[i + 1])
            i++;
        var span = times[i + 1] - times[i];
        var t = Scalar.Clamp01((time - times[i]) / span);
        var eased = Scalar.SmoothStep(t);

        var pose = poses[i];
        var result = Pose.Channels(ref pose);
        var to = Pose.Channels(ref poses[i + 1]);
        var leaving = Pose.Channels(ref slopes[i]);
        var arriving = Pose.Channels(ref slopes[i + 1]);
        for (var c = 0; c < result.Length; c++)
            result[c] += (to[c] - result[c]) * eased + (leaving[c] * (1 - t) - arriving[c] * t) * t * (1 - t) * span;
        return pose.Stepping(poses[i], poses[i + 1], t);
    }

    /// <summary>A weighted harmonic mean of the slopes on either side, or none at a turning point.</summary>
    void FindSlope(int i)
    {
        var (before, after) = (times[i] - times[i - 1], times[i + 1] - times[i]);
        var previous = Pose.Channels(ref poses[i - 1]);
        var here = Pose.Channels(ref poses[i]);
        var next = Pose.Channels(ref poses[i + 1]);
        var slope = Pose.Channels(ref slopes[i]);
        for (var c = 0; c < slope.Length; c++)
        {
            var (into, outOf) = ((here[c] - previous[c]) / before, (next[c] - here[c]) / after);
            if (into * outOf > 0)
                slope[c] = 3 * (before + after) / ((2 * after + before) / into + (after + 2 * before) / outOf);
        }
    }
}
