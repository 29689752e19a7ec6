namespace Cricket.Platform.Ui;

/// <summary>
/// Put on a widget, it reports the other trigger areas that begin or cease to overlap it, at the end of each frame.
/// Areas that overlap as they are shown enter at every showing, and all leavings come before any entering.
/// </summary>
public sealed class TriggerArea : Component
{
    static readonly List<TriggerArea> live = [];
    static readonly List<(TriggerArea Area, TriggerArea Other)> changes = [];

    readonly List<TriggerArea> touching = [];
    Rect bounds;

    static TriggerArea() => Engine.FrameEnding += Detect;

    public event Action<TriggerArea>? Entered;

    public event Action<TriggerArea>? Left;

    /// <summary>The area's size about the widget's centre, whatever its scale. Without one it is the widget's box.</summary>
    public Vector2? Size { get; init; }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable()
    {
        live.Remove(this);
        touching.Clear();
        foreach (var other in live)
            other.touching.Remove(this);
    }

    static void Detect()
    {
        foreach (var area in live)
            area.bounds = area.Object is Widget widget
                ? Rect.Around(widget.Bounds.Center, area.Size ?? widget.Frame.Size)
                : default;
        Report(entering: false);
        Report(entering: true);
    }

    static void Report(bool entering)
    {
        changes.Clear();
        foreach (var area in live)
        {
            foreach (var other in live)
            {
                if (
                    other != area
                    && area.bounds.Overlaps(other.bounds) == entering
                    && area.touching.Contains(other) != entering
                )
                    changes.Add((area, other));
            }
        }
        foreach (var (area, other) in changes)
        {
            if (!area.IsLive || !other.IsLive)
                continue;
            if (entering)
                area.touching.Add(other);
            else
                area.touching.Remove(other);
            (entering ? area.Entered : area.Left)?.Invoke(other);
        }
    }
}
