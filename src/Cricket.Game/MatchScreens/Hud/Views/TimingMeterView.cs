/*
 * Shows how well a stroke was timed, as a needle on a banded bar and as a word on a coloured
 * plate. In TimingMeterView, Bands lays three centred bands over the track, and Mark places the
 * needle on the same scale from 0 to 1, where 0.5 is the middle. TimingLabel works separately from
 * a StrokeTiming, which it turns into both text and plate. The two classes do not call each other,
 * so the caller keeps them in agreement.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>Three bands about the middle of a bar, and a needle where the last stroke fell.</summary>
public sealed class TimingMeterView : Row
{
    readonly Panel earlyLateShotAreaImage = Band(Color.Hex(0xF2873A));
    readonly Panel nearPerfectShotAreaImage = Band(Theme.Gold);
    readonly Panel perfectShotAreaImage = Band(Theme.Green);
    readonly Panel needle = new Panel()
        .On(Theme.WhitePlate.Rounded(3).Outlined(Theme.Navy, 1.5f))
        .Sized(8, 28)
        .Hidden();

    public TimingMeterView()
        : base(12)
    {
        // The order matters: all bands share one centre, so the widest goes in first, narrower
        // ones lie over it and the needle comes last. The red track stays visible beyond the
        // widest band.
        var track = new Panel(earlyLateShotAreaImage, nearPerfectShotAreaImage, perfectShotAreaImage, needle).On(
            Theme.PlateOf(Theme.Red.Darker(0.35f)).Rounded(Plate.Round)
        );
        this.With(Make.Caption("Early"), track.Tall(14).Grow(), Make.Caption("Late"))
            .On(Theme.Glass.Rounded(Plate.Round))
            .Pad(Theme.Gap, 0)
            .Sized(360, 40)
            .PassThrough();
        // Assigned through the setter so that the bands have their regions before anyone supplies
        // other widths.
        Bands = TimingBands.Default;
    }

    public TimingBands Bands
    {
        get;
        set
        {
            // The widths are not checked. For each colour to show, EarlyOrLate must exceed
            // NearPerfect, and NearPerfect must exceed Perfect.
            field = value;
            earlyLateShotAreaImage.Region = AboutTheMiddle(value.EarlyOrLate);
            nearPerfectShotAreaImage.Region = AboutTheMiddle(value.NearPerfect);
            perfectShotAreaImage.Region = AboutTheMiddle(value.Perfect);
        }
    }

    /// <summary>Puts the needle at a timing from 0 to 1, or takes it away.</summary>
    public void Mark(float? timing)
    {
        needle.SetActive(timing is not null);
        // Timings outside the scale stop at the ends, so 1.3 is drawn at 1, beside "Late". Null
        // counts as 0, but the needle is hidden by then.
        needle.Region = new(Scalar.Clamp01(timing ?? 0), 0.5f, 0, 0);
    }

    static Panel Band(Color color) => new Panel().On(Theme.PlateOf(color).Rounded(0));

    /// <summary>
    /// Takes half the band's width as a share of the bar: 0.2 starts at 0.3 and is 0.4 wide, ending
    /// at 0.7. Half widths up to 0.5 stay within the bar.
    /// </summary>
    static Rect AboutTheMiddle(float halfWidth) => new(0.5f - halfWidth, 0, 2 * halfWidth, 1);
}

/// <summary>The word for how a stroke was timed.</summary>
public sealed class TimingLabel : Label
{
    public TimingLabel()
        : base("", Theme.ButtonText with { Size = 26 }) =>
        this.Pad(28, 0).Tall(42).Entering(Entrance.Pop).PassThrough().Hidden();

    /// <summary>
    /// Early and Late have no arm of their own here and take the navy plate.
    /// </summary>
    public void Show(StrokeTiming timing)
    {
        (Text, Background) = (
            Word(timing),
            timing switch
            {
                StrokeTiming.TooEarly or StrokeTiming.TooLate => Theme.RedPlate,
                StrokeTiming.NearPerfect => Theme.GoldPlate,
                StrokeTiming.Perfect => Theme.GreenPlate,
                _ => Theme.NavyPlate,
            }
        );
        // The label appears only after its word and plate are in place.
        SetActive(true);
    }

    /// <summary>
    /// TooLate is reached through the default arm, so a value added to StrokeTiming would also read
    /// "Too late" until it gets an arm here.
    /// </summary>
    public static string Word(StrokeTiming timing) =>
        timing switch
        {
            StrokeTiming.TooEarly => "Too early",
            StrokeTiming.Early => "Early",
            StrokeTiming.NearPerfect => "Near perfect",
            StrokeTiming.Perfect => "Perfect",
            StrokeTiming.Late => "Late",
            _ => "Too late",
        };

    public void Hide() => SetActive(false);
}
