namespace Cricket.Platform.Ui;

/// <summary>A value chosen by dragging a knob along a track. One that is not interactable serves as a gauge.</summary>
public class Slider : Control
{
    const float KnobSize = 26;
    const float TrackThickness = 10;

    readonly PlateShape track = new();
    readonly PlateShape filled = new();
    readonly PlateShape knob = new();
    float value;

    public Slider(float min = 0, float max = 1, float value = 0)
    {
        (Min, Max) = (min, max);
        SetSilently(value);
        PreferredSize = new(200, 36);
    }

    /// <summary>Raised at once by a drag or by code, but only on a change.</summary>
    public event Action<float>? Changed;

    public float Min { get; }

    public float Max { get; }

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            if (Restyle(ref this.value, Allowed(value)))
                Changed?.Invoke(this.value);
        }
    }

    public Plate TrackPlate { get; init; } = new(Color.Black.WithAlpha(0.5f));

    public Plate FilledPlate { get; init; } = new(Color.White);

    public Plate KnobPlate { get; init; } = new(Color.White);

    protected internal override bool KeepsDrag => true;

    protected override bool LooksDisabled => false;

    /// <summary>The stretch along which the knob's centre moves.</summary>
    Rect Travel => Rect.Around(Box.Center, new(Box.Width - KnobSize, TrackThickness));

    public void SetSilently(float newValue) => Restyle(ref value, Allowed(newValue));

    /// <summary>The point of the canvas at which the knob stands for a value.</summary>
    public Vector2 PointOf(float wanted)
    {
        Canvas?.UpdateLayout();
        return BoundsOf(KnobAt(wanted)).Center;
    }

    protected internal override void OnPress(Vector2 point) =>
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(Travel.X, Travel.Right, ToLocal(point).X));

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    protected override void Paint(Painter painter)
    {
        var knobBox = KnobAt(value);
        track.Draw(painter, TrackPlate, Travel);
        filled.Draw(painter, FilledPlate, Travel with { Width = knobBox.Center.X - Travel.X });
        knob.Draw(painter, KnobPlate, knobBox.Shrink(Interactable && (IsHovered || IsPressed) ? -2 : 0));
    }

    Rect KnobAt(float at) =>
        Rect.Around(new(Travel.X + Travel.Width * Scalar.InverseLerp(Min, Max, at), Box.Center.Y), new(KnobSize));

    float Allowed(float wanted) => Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
}
