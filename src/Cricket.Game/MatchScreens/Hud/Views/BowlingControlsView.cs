using SkiaSharp;
using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;

namespace Cricket.Game.MatchScreens;

/// <summary>The four deliveries, then the power meter in their place; on the left, the change of side.</summary>
public sealed class BowlingControlsView : Panel
{
    const float ButtonSize = 92;

    /// <summary>The power meter's panel, which stands on the display's floor at its right-hand edge.</summary>
    public static readonly Vector2 MeterSize = new(120, 380);

    readonly Panel directionParent;
    readonly Image selectedDir = Make.Icon(size: 36);

    public BowlingControlsView()
    {
        Directions =
        [
            Delivery("Left", Key.Digit1),
            Delivery("Straight", Key.Digit2),
            Delivery("Right", Key.Digit3),
            Delivery("Slower", Key.Digit4),
        ];
        directionParent = new Panel(
            Directions[0].At(Anchor.Left),
            Directions[1].At(Anchor.Top),
            Directions[2].At(Anchor.Right),
            Directions[3].At(Anchor.Bottom)
        ).Sized(2.7f * ButtonSize);
        Release = new Button(new Column(Theme.SmallGap, selectedDir, Meter.Grow(), Bowl))
        {
            ClicksOnPress = true,
            IsSilent = true,
        };
        this.With(
            directionParent.At(Anchor.BottomRight, HudView.Edge, HudView.Floor),
            Release
                .On(Theme.Glass.Rounded(14))
                .Pad(12, 12, 12, Theme.Gap)
                .Sized(MeterSize.X, MeterSize.Y)
                .Keyed(Key.A)
                .At(Anchor.BottomRight, HudView.Edge, HudView.Floor)
                .Hidden(),
            SideSwitch.At(Anchor.BottomLeft, HudView.Edge, HudView.Floor)
        );
        ShowDeliveriesOf(QV_PlayerBowlingData.BowlerType.RAF);
    }

    /// <summary>In the order of <see cref="BallDirection"/>.</summary>
    public IReadOnlyList<ActionButton> Directions { get; }

    /// <summary>The meter and all around it: a tap anywhere on it stops it.</summary>
    public Button Release { get; }

    public Widget Power => Release;

    public PowerMeter Meter { get; } = new();

    /// <summary>The word under the meter, where the first-match help points.</summary>
    public Label Bowl { get; } =
        Make.Heading("Bowl").FontSize(20).Centered().On(Theme.GoldPlate.Rounded(8)).Tall(40).PassThrough();

    public ActionButton SideSwitch { get; } = new("Side", Icons.Swap, Key.W, 84);

    public void AskForDirection() => ShowMeter(false);

    public void AskForPower(BallDirection chosen)
    {
        selectedDir.Sprite = Directions[(int)chosen].Picture.Sprite;
        ShowMeter(true);
    }

    public void OfferSideSwitch(bool toLeft) => SideSwitch.Picture.Sprite = toLeft ? Icons.Back : Icons.Next;

    public void ShowDeliveriesOf(QV_PlayerBowlingData.BowlerType type)
    {
        foreach (var (index, button) in Directions.Index())
            button.Picture.Sprite = DeliveryArt.Of(
                (BallDirection)index,
                isSpin: type >= QV_PlayerBowlingData.BowlerType.RAOS
            );
    }

    void ShowMeter(bool shown)
    {
        directionParent.SetActive(!shown);
        SideSwitch.SetActive(!shown);
        Release.SetActive(shown);
    }

    static ActionButton Delivery(string text, Key key) => new(text, Icons.Up, key, ButtonSize);
}

/// <summary>A column of lamps, one for each step of the swinging meter. Those above the line bowl a no-ball.</summary>
public sealed class PowerMeter : Widget
{
    const int Lamps = 18;
    const float FillPerLamp = 0.05f;
    const float NoBallLine = 0.73f;

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Restyle(ref field, Scalar.Clamp01(value));
    }

    protected override void Paint(Painter painter)
    {
        var height = Box.Height / Lamps;
        var safeLamps = (int)(NoBallLine / FillPerLamp);
        var lit = MathF.Round(Fill / FillPerLamp);
        for (var i = 0; i < Lamps; i++)
        {
            var color = i >= safeLamps ? Theme.Red : Color.Lerp(Theme.Green, Theme.Gold, (float)i / safeLamps);
            var inset = (Lamps - i) * 1.2f;
            var lamp = new Rect(inset, Box.Height - (i + 1) * height + 1.5f, Box.Width - 2 * inset, height - 3);
            painter.Canvas.DrawRoundRect(lamp, 3, 3, painter.Fill(color.WithAlpha(i < lit ? 1 : 0.22f)));
        }
        var line = Box.Height - safeLamps * height;
        painter.Canvas.DrawLine(-6, line, Box.Width + 6, line, painter.Stroke(Theme.Red.Lighter(0.3f), 3));
    }
}

/// <summary>Says whether pace or spin is on, while the bowler walks back.</summary>
public sealed class BowlerKindTag : Row
{
    readonly Image picture = Make.Icon(size: 20);
    readonly Label kind = Make.Heading().FontSize(18);

    public BowlerKindTag()
        : base(Theme.SmallGap) =>
        this.With(picture, kind).On(Theme.Glass.Rounded(Plate.Round)).Pad(Theme.Gap, 0).Tall(34).PassThrough();

    public void Show(bool isSpinner) =>
        (picture.Sprite, kind.Text) = isSpinner ? (Icons.Replay, "Spin") : (Icons.Bolt, "Pace");
}

/// <summary>The path of each delivery as an arrow: pace curves in the air, spin goes straight and breaks off the pitch.</summary>
static class DeliveryArt
{
    const float Size = 48;

    static readonly Sprite[] pace =
    [
        Arrow("M30 44 Q33 22 13 8 M13 19 L13 8 L24 8"),
        Arrow("M24 44 L24 6 M15 15 L24 6 L33 15"),
        Arrow("M18 44 Q15 22 35 8 M35 19 L35 8 L24 8"),
        Arrow("M24 44 L24 41 M24 33 L24 30 M24 22 L24 6 M15 15 L24 6 L33 15"),
    ];

    static readonly Sprite[] spin =
    [
        Arrow("M31 44 L31 27 L12 8 M12 20 L12 8 L24 8"),
        pace[(int)BallDirection.bd_Straight],
        Arrow("M17 44 L17 27 L36 8 M36 20 L36 8 L24 8"),
        pace[(int)BallDirection.bd_Slow],
    ];

    public static Sprite Of(BallDirection direction, bool isSpin) => (isSpin ? spin : pace)[(int)direction];

    /// <summary>A round-ended line on a square of 48, from an outline in the terms of a path's data.</summary>
    public static Sprite Arrow(string outline, SKColor? color = null, float width = 5) =>
        Sprite.Painted(
            Size,
            Size,
            canvas =>
            {
                using var path = SKPath.ParseSvgPathData(outline);
                using var pen = new SKPaint
                {
                    Color = color ?? SKColors.White,
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = width,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawPath(path, pen);
            }
        );
}
