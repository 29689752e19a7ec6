namespace Cricket.Platform.Ui;

/// <summary>A drawn value that follows its target over a moment of real time.</summary>
public sealed class Eased(float seconds = 0.12f)
{
    float from;
    float target = float.NaN;
    double changedAt = double.NegativeInfinity;

    /// <summary>The value to draw now. The first target is taken at once.</summary>
    public float Toward(float newTarget, Painter painter)
    {
        if (float.IsNaN(target))
            from = target = newTarget;
        if (newTarget != target)
            (from, target, changedAt) = (Current, newTarget, Time.RealNow - Time.RealDelta);
        if (Time.RealNow - changedAt < seconds)
            painter.KeepAnimating();
        return Current;
    }

    /// <summary>Forgets the last value, so that the next target is taken at once.</summary>
    public void Reset() => target = float.NaN;

    float Current => float.Lerp(from, target, Scalar.SmoothStep((float)(Time.RealNow - changedAt) / seconds));
}
