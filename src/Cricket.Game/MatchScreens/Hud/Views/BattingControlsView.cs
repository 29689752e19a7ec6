/*
 * Lays out what a batting player sees and presses: the stroke buttons, an aiming stick with its
 * hit button, and a strip about the coming delivery. Callers push state in through the Show
 * methods, Fill and LightArrow, and nothing here decides which stroke is played. Input from the
 * stick flows the other way: a nested component polls the joystick in each update and hands its
 * direction to Moved.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The kinds of stroke down the right edge and, for those who bat with it, the stick and its button.</summary>
public sealed class BattingControlsView : Panel
{
    public const float ToggleSize = 84;

    public BattingControlsView()
    {
        // PlayShot stands 24 + 84 + 24 = 132 from the right edge, which leaves a gap of 24 beside
        // the column of buttons.
        this.With(
            new Column(Theme.Gap, Advance, Loft, Stroke, Defend).At(Anchor.BottomRight, HudView.Edge, HudView.Floor),
            PlayShot.At(Anchor.BottomRight, HudView.Edge + ToggleSize + 24, HudView.Floor),
            Stick.At(Anchor.BottomLeft, HudView.Edge + 8, HudView.Floor)
        );
        PlayShot.Background = Theme.GreenPlate.Rounded(Plate.Round).Outlined(Color.White, 3);
        ShowChoice(loft: false, advance: false, defence: false);
    }

    public ActionButton Advance { get; } = new("Advance", Icons.Advance, Key.V, ToggleSize);

    public ActionButton Loft { get; } = new("Loft", Icons.Loft, Key.Z, ToggleSize);

    public ActionButton Stroke { get; } = new("Stroke", Icons.Bat, Key.X, ToggleSize);

    public ActionButton Defend { get; } = new("Defend", Icons.Defend, Key.C, ToggleSize);

    public ActionButton PlayShot { get; } = new("Hit", Icons.Batsman, Key.A, 128);

    public ShotStickView Stick { get; } = new();

    /// <summary>
    /// Stroke stands for the plain shot, so it lights when neither loft nor defence is chosen.
    /// Advance is independent of that: with advance alone, both Advance and Stroke are lit.
    /// </summary>
    public void ShowChoice(bool loft, bool advance, bool defence) =>
        (Loft.Selected, Advance.Selected, Defend.Selected, Stroke.Selected) = (
            loft,
            advance,
            defence,
            !loft && !defence
        );

    public void ShowStick(bool shown)
    {
        Stick.SetActive(shown);
        PlayShot.SetActive(shown);
    }
}

/// <summary>The stick that aims a stroke, with a slice that keeps showing the aim after it springs back.</summary>
public sealed class ShotStickView : Panel
{
    const float Diameter = 176;
    const float SliceDegrees = 40;

    readonly Drawing slice = new(DrawSlice);

    public ShotStickView()
    {
        // The slice lies over the joystick, so it has to let the pointer through or it would block
        // the stick. It stays hidden until ShowSlice gives it an angle.
        Control = Make.Stick(Diameter).With(slice.Floating().PassThrough().Hidden());
        this.With(Control).Sized(Diameter).Add(new Reader(this));
    }

    public Joystick Control { get; }

    /// <summary>Hears the stick's direction, y up, in every frame in which it is held away from its centre.</summary>
    public Action<Vector2>? Moved { get; set; }

    public void ShowSlice(float degreesAnticlockwise)
    {
        // The sign is turned because the widget's angle runs the opposite way to the one passed
        // in. Zero leaves the slice as drawn, pointing straight down.
        slice.Angle = -degreesAnticlockwise;
        slice.SetActive(true);
    }

    public void HideSlice() => slice.SetActive(false);

    /// <summary>
    /// Skia measures arcs clockwise from the right, so 90 is straight down and the slice spans 70
    /// to 110 degrees. Callers of ShowSlice must measure their angle from there.
    /// </summary>
    static void DrawSlice(Painter painter, Vector2 size) =>
        painter.Canvas.DrawArc(
            new Rect(Vector2.Zero, size).Shrink(4),
            90 - SliceDegrees / 2,
            SliceDegrees,
            useCenter: true,
            painter.Fill(Theme.Gold.WithAlpha(0.75f))
        );

    sealed class Reader(ShotStickView view) : Component
    {
        protected override void Update()
        {
            // A centred stick reports nothing, so a listener keeps the last aim and must not wait
            // for a zero to learn of the release.
            if (view.Control.Direction != Vector2.Zero)
                view.Moved?.Invoke(view.Control.Direction);
        }
    }
}

/// <summary>Tells the batsman how hard the bowler is about to bowl, and which way the ball will move.</summary>
public sealed class DeliveryStrip : Column
{
    readonly Bar ballMeterFill = new(thickness: 10);
    /// <summary>
    /// One arrow for each direction in enum order, which LightArrow relies on when it compares an
    /// index with the enum's value. The pace drawings serve for spin as well.
    /// </summary>
    readonly Image[] ballDirectionArrows =
    [
        .. Enum.GetValues<GUIManager.BallDirection>()
            .Select(direction => new Image(DeliveryArt.Of(direction, isSpin: false)).Sized(28)),
    ];

    public DeliveryStrip()
        : base(6)
    {
        this.With(Make.Caption("Delivery").Centered(), Make.CenteredRow(2, ballDirectionArrows), ballMeterFill)
            .On(Theme.Glass)
            .Pad(10, 8, 10, 10)
            .Wide(140)
            .PassThrough();
        Clear();
    }

    public float Fill
    {
        get => ballMeterFill.Value;
        set => ballMeterFill.Value = value;
    }

    public void LightArrow(GUIManager.BallDirection? direction)
    {
        // A null direction equals no index, so it dims the whole row.
        for (var i = 0; i < ballDirectionArrows.Length; i++)
            ballDirectionArrows[i].Tint = i == (int?)direction ? Theme.Gold : Color.White.WithAlpha(0.22f);
    }

    public void Clear()
    {
        Fill = 0;
        LightArrow(null);
    }
}
