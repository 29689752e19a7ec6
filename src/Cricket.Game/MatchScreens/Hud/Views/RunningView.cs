/*
 * Shows the two batsmen crossing during a run, with the Take and Cancel buttons beside the pitch.
 * RunningView owns the layout and its buttons but binds no clicks; outside code listens to them
 * and drives the two RunnerBars. Each bar is driven through two independent setters: Progress
 * moves the handle and State changes its picture and plate, so neither follows from the other. The
 * bars are built with opposite directions, so equal Progress values show the batsmen passing each
 * other.
 */
using static Cricket.Game.Delivery.BatsmanRunnerControl;

namespace Cricket.Game.MatchScreens;

/// <summary>The calls for a run, and a little pitch that shows how far each batsman has got.</summary>
public sealed class RunningView : Panel
{
    static readonly Plate Turf = new(Color.Hex(0x1E7A45, 0.92f))
    {
        FillEnd = Color.Hex(0x14572F, 0.92f),
        Radius = 10,
        Border = Color.White.WithAlpha(0.35f),
    };

    /// <summary>
    /// Take and Cancel share the bottom right corner. Cancel stands a further 148 from the edge to
    /// clear Take, which is given 128, so a change to that figure calls for a look at this offset.
    /// </summary>
    public RunningView()
    {
        Take.Background = Theme.GreenPlate.Rounded(Plate.Round).Outlined(Color.White, 3);
        Cancel.Background = Theme.RedPlate.Rounded(Plate.Round).Outlined(Color.White, 3);
        this.With(
            new Row(4, Striker.Grow(), NonStriker.Grow())
                .On(Turf)
                .Pad(Theme.Gap, 24)
                .Sized(104, 208)
                .At(Anchor.BottomLeft, HudView.Edge, HudView.Floor)
                .PassThrough(),
            Take.At(Anchor.BottomRight, HudView.Edge, HudView.Floor),
            Cancel.At(Anchor.BottomRight, HudView.Edge + 148, HudView.Floor)
        );
    }

    public ActionButton Take { get; } = new("Run", Icons.Run, Key.R, 128);

    public ActionButton Cancel { get; } = new("Cancel", Icons.Close, Key.T, 92);

    /// <summary>
    /// With runsDown true this handle rests at the start of its bar, and the other batsman's at the
    /// end.
    /// </summary>
    public RunnerBar Striker { get; } = new(runsDown: true);

    public RunnerBar NonStriker { get; } = new(runsDown: false);
}

/// <summary>One batsman's way from crease to crease.</summary>
public sealed class RunnerBar : Panel
{
    /// <summary>
    /// Progress counts down: 1 means the whole run is still ahead, and 0 that the far crease is
    /// reached.
    /// </summary>
    public const float AtRest = 1;

    /// <summary>
    /// The three plates are shared by both bars, so a change of state only picks one.
    /// </summary>
    static readonly Plate Resting = Theme.WhitePlate.Rounded(Plate.Round);
    static readonly Plate Running = Theme.GoldPlate.Rounded(Plate.Round);
    static readonly Plate Home = Theme.GreenPlate.Rounded(Plate.Round).Outlined(Color.White, 1.5f);

    readonly bool runsDown;
    readonly Image picture = Make.Icon(Icons.Helmet, 22);
    readonly Panel handle;

    public RunnerBar(bool runsDown)
    {
        // Both runsDown and handle must be set before Progress is assigned below, because its
        // setter reads them.
        this.runsDown = runsDown;
        handle = new Panel(picture).On(Resting).Sized(32);
        this.With(Crease().Aligned(y: Align.Start), Crease().Aligned(y: Align.End), handle).On(Color.Hex(0xCDB37E));
        Progress = AtRest;
    }

    /// <summary>The share of the run that is still to go.</summary>
    public float Progress
    {
        // The value is clamped, so a handle cannot leave the pitch. With 0.25 still to go, the bar
        // that runs down puts its handle at 0.75 and the other at 0.25; at 0.5 they are level.
        set => handle.Region = new(0.5f, runsDown ? 1 - Scalar.Clamp01(value) : Scalar.Clamp01(value), 0, 0);
    }

    public RunnerState State
    {
        // Picture and plate change together. A state without an arm of its own shows the resting
        // helmet.
        set =>
            (picture.Sprite, handle.Background) = value switch
            {
                RunnerState.rs_Running => (Icons.Run, Running),
                RunnerState.rs_RunFollowThrough => (Icons.Check, Home),
                _ => (Icons.Helmet, Resting),
            };
    }

    /// <summary>
    /// Each call makes a new panel, since the bar needs one line at either end.
    /// </summary>
    static Panel Crease() => new Panel().On(Color.White).Tall(2).Inset(0, 12, 0, 12);
}
