using SkiaSharp;

namespace Cricket.Game.Fielding;

/// <summary>What television puts over a replay: the wipe at either end, the label and the skip button.</summary>
public sealed class ReplayOverlay : Canvas
{
    const float WipeSeconds = 1;
    const float BarHeight = 30;

    /// <summary>How far the bands lean, as a share of the picture's height.</summary>
    const float Lean = 0.35f;

    /// <summary>The bands cross one after another, each this share of the wipe behind the last, and leave in reverse.</summary>
    const float Stagger = 0.06f;

    const float CrossingShare = 0.3f;

    static readonly Color[] bands = [Theme.Gold, Theme.Blue, Theme.Navy];

    readonly Panel ReplayCanvas;
    readonly Panel MovingBGGO;
    readonly Drawing bandsDrawing;
    readonly Widget logo;
    readonly Animator wipe;
    Action? whenCovered;
    float progress;

    public ReplayOverlay()
        : base(UiLayer.Screens + 50)
    {
        var label = new Row(
            10,
            new Panel().On(new Plate(Theme.Red).Rounded(Plate.Round)).Sized(14).Moving(Motion.Pulse),
            Make.Heading("Replay")
        )
            .Pad(24, 8)
            .On(Theme.Glass.Slanted());
        ReplayCanvas = new Panel(
            new Panel().On(Theme.Midnight).Tall(BarHeight).Aligned(y: Align.Start),
            new Panel().On(Theme.Midnight).Tall(BarHeight).Aligned(y: Align.End),
            label.At(Anchor.TopLeft, Theme.ScreenMargin, BarHeight + Theme.Gap)
        )
            .PassThrough()
            .Hidden();

        logo = new Column(
            0,
            new Image(Brand.Logo).Sized(420, 200),
            Make.Score("Replay").Colored(Theme.Gold).Centered()
        ).At(Anchor.Center);
        bandsDrawing = new Drawing(PaintBands);
        MovingBGGO = new Panel(bandsDrawing, logo).PassThrough().Hidden();
        wipe = MovingBGGO.Add(
            new Animator(
                new AnimationClip(
                    "Wipe",
                    WipeSeconds,
                    new(WipeSeconds / 2, nameof(SwitchReplayCams)),
                    new(WipeSeconds, nameof(TurnOffBGGO))
                )
                {
                    Apply = ShowWipeAt,
                }
            )
            {
                // A screen that stops the match may open behind it.
                Unscaled = true,
            }
        );
        wipe.On(nameof(SwitchReplayCams), SwitchReplayCams).On(nameof(TurnOffBGGO), TurnOffBGGO);

        this.With(ReplayCanvas, SkipBtn.At(Anchor.BottomRight, Theme.ScreenMargin, BarHeight + Theme.Gap), MovingBGGO);
    }

    public TextButton SkipBtn { get; } =
        Make.Button("Skip", Icons.Skip).Keyed(Key.Enter).Entering(Entrance.FromRight).Hidden();

    public bool IsWiping => MovingBGGO.ActiveSelf;

    public void ShowFrame(bool isShown) => ReplayCanvas.SetActive(isShown);

    /// <summary>Sweeps across the picture, and calls back once while nothing can be seen.</summary>
    public void Wipe(Action onCovered)
    {
        whenCovered = onCovered;
        wipe.Speed = 1;
        MovingBGGO.SetActive(false);
        MovingBGGO.SetActive(true);
    }

    /// <summary>Keeps the picture covered, the logo showing, from the moment it is covered until it is let go.</summary>
    public void HoldCovered() => wipe.Speed = 0;

    public bool IsHoldingCovered => IsWiping && wipe.Speed == 0;

    public void LetGo() => wipe.Speed = 1;

    void SwitchReplayCams() => whenCovered?.Invoke();

    void TurnOffBGGO() => MovingBGGO.SetActive(false);

    void ShowWipeAt(float seconds)
    {
        progress = seconds / WipeSeconds;
        var (front, back) = Edges(bands.Length - 1);
        logo.Offset = new((front + back - 1) * WindowSize.X, 0);

        // The bands are painted by a child of the wipe, which would otherwise be left as it was first drawn.
        bandsDrawing.Repaint();
    }

    /// <summary>How far a band's front and back edges have crossed the picture, each from 0 to 1.</summary>
    (float Front, float Back) Edges(int band) =>
        (
            Scalar.SmoothStep((progress - band * Stagger) / CrossingShare),
            1 - Scalar.SmoothStep((1 - progress - band * Stagger) / CrossingShare)
        );

    void PaintBands(Painter painter, Vector2 size)
    {
        var span = size.X + size.Y * Lean;
        painter.Canvas.Save();
        painter.Canvas.Skew(-Lean, 0);
        for (var band = 0; band < bands.Length; band++)
        {
            var (front, back) = Edges(band);
            painter.Canvas.DrawRect(new SKRect(back * span, 0, front * span, size.Y), painter.Fill(bands[band]));
        }
        painter.Canvas.Restore();
    }
}
