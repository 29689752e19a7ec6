namespace Cricket.Platform.Ui;

/// <summary>
/// A window on content that is longer than it, moved by dragging or by the wheel. Where it should stand can be set
/// at any time, even while it is hidden or still being filled: that takes effect with the next layout.
/// </summary>
public class ScrollView : Control
{
    const float WheelStep = 96;
    const float GlideRate = 14;

    /// <summary>A flick carries on as far as the finger would have gone in this time.</summary>
    const float FlickSeconds = 0.18f;
    const float BarThickness = 4;
    const float ShortestBar = 32;

    readonly int along;
    float distance;
    float range;
    float velocity;
    float? glidingTo;
    Func<float>? wanted;

    public ScrollView(Widget content, Orientation orientation = Orientation.Vertical)
        : base(content)
    {
        Content = content;
        along = (int)orientation;
        ClipsChildren = true;
        Add(new Glider(this));
    }

    /// <summary>The content has moved, at the player's hand or in a glide.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    public Orientation Orientation => (Orientation)along;

    public bool ShowsBar { get; set; } = true;

    /// <summary>
    /// How far in from an end, beyond which there is more to scroll to, what passes it fades away, in canvas units; 0
    /// cuts it off at the edge.
    /// </summary>
    public float FadedEdge { get; set; }

    private protected override (int Axis, float Before, float After) FadedEdges =>
        FadedEdge <= 0 ? default : (along, distance > 0.5f ? FadedEdge : 0, distance < range - 0.5f ? FadedEdge : 0);

    /// <summary>Comes to rest with one of the content's children in the middle, as a carousel does.</summary>
    public bool Snaps { get; set; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Distance
    {
        get
        {
            Canvas?.UpdateLayout();
            return distance;
        }
        set => Want(() => value);
    }

    /// <summary>From 0 at the left to 1 at the right, or from 1 at the top to 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => FlipIfVertical(Distance is var moved && range > 0 ? moved / range : 0);
        set => Want(() => FlipIfVertical(value) * range);
    }

    internal bool CanScroll => Interactable && range > 0;

    protected override bool LooksDisabled => false;

    /// <summary>Brings a widget of the content as near to the middle as it can come.</summary>
    public void CenterOn(Widget item) => Want(() => DistanceCentering(item));

    /// <summary>Like <see cref="CenterOn"/>, but moving there in a moment.</summary>
    public void GlideTo(Widget item)
    {
        Canvas?.UpdateLayout();
        glidingTo = Limited(DistanceCentering(item));
    }

    /// <summary>Glides some children of the content onward, or back if negative, for arrow buttons.</summary>
    public void Step(int children)
    {
        Canvas?.UpdateLayout();
        glidingTo = NearestStop(glidingTo ?? distance, children);
    }

    internal void Turn(Vector2 notches)
    {
        var onward = notches.X - notches.Y;
        if (Snaps)
            Step(Math.Sign(onward));
        else
            glidingTo = Limited((glidingTo ?? distance) + onward * WheelStep);
    }

    protected internal override void OnPress(Vector2 point) => (glidingTo, velocity) = (null, 0);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        velocity = -delta[along] / MathF.Max(Time.RealDelta, 1 / 120f);
        MoveTo(distance - delta[along]);
    }

    protected internal override void OnRelease(bool isClick)
    {
        var rest = Limited(distance + velocity * FlickSeconds);
        glidingTo = Snaps ? NearestStop(rest, 0) : rest;
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Orientation == Orientation.Vertical ? Content.Measure(availableWidth)
        : Content.Measure(float.PositiveInfinity) is var size && size.X > availableWidth
            ? size with
            {
                X = availableWidth,
            }
        : size;

    protected override void ArrangeContent(Rect content)
    {
        var size = content.Size;
        var natural = Content.Measure(Orientation == Orientation.Vertical ? content.Width : float.PositiveInfinity)[
            along
        ];
        range = MathF.Max(natural - size[along], 0);
        size[along] += range;
        Content.Place(new(content.Position, size));
        SetDistance(wanted?.Invoke() ?? distance);
        wanted = null;
    }

    protected override void PaintOver(Painter painter)
    {
        if (!ShowsBar || range < 1)
            return;
        var view = Box.Size[along];
        var size = new Vector2(BarThickness) { [along] = MathF.Max(view * view / (view + range), ShortestBar) };
        var corner = Box.Size - size;
        corner[along] *= distance / range;
        painter.Canvas.DrawRoundRect(
            new Rect(corner, size),
            BarThickness / 2,
            BarThickness / 2,
            painter.Fill(painter.Ink.WithAlpha(0.45f))
        );
    }

    float FlipIfVertical(float share) => Orientation == Orientation.Vertical ? 1 - share : share;

    float Limited(float wantedDistance) => float.IsNaN(wantedDistance) ? 0 : Math.Clamp(wantedDistance, 0, range);

    void Want(Func<float> place)
    {
        (wanted, glidingTo) = (place, null);
        InvalidateLayout();
    }

    float DistanceCentering(Widget item)
    {
        var middle = item.Frame.Size[along] / 2;
        for (var widget = item; widget is not null && widget != this; widget = widget.Container)
            middle += widget.Frame.Position[along];
        return middle - Box.Center[along];
    }

    float NearestStop(float near, int onward)
    {
        var stops = Content
            .Children.OfType<Widget>()
            .Where(child => child is { ActiveSelf: true, IsFloating: false })
            .Select(child => Limited(DistanceCentering(child)))
            .Distinct()
            .ToList();
        if (stops.Count == 0)
            return near;
        var nearest = stops.IndexOf(stops.MinBy(stop => MathF.Abs(stop - near)));
        return stops[Math.Clamp(nearest + onward, 0, stops.Count - 1)];
    }

    void SetDistance(float newDistance)
    {
        distance = Limited(newDistance);
        Content.Offset = new Vector2 { [along] = -distance };
    }

    void MoveTo(float newDistance)
    {
        var before = distance;
        SetDistance(newDistance);
        if (distance != before)
            Scrolled?.Invoke();
    }

    void Glide()
    {
        // A finger that rests before it lifts does not flick.
        velocity *= 1 - Scalar.Damp(GlideRate * 2, Time.RealDelta);
        if (glidingTo is not { } goal)
            return;
        var hasArrived = MathF.Abs(Limited(goal) - distance) < 0.5f;
        if (hasArrived)
            glidingTo = null;
        MoveTo(hasArrived ? goal : float.Lerp(distance, goal, Scalar.Damp(GlideRate, Time.RealDelta)));
    }

    sealed class Glider(ScrollView view) : Component
    {
        protected internal override void Update() => view.Glide();
    }
}
