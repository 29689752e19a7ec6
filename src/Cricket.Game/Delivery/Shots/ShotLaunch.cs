namespace Cricket.Game.Delivery;

/// <summary>How the ball leaves the bat.</summary>
/// <param name="Angle">On the shot chart: 0 is square on the off side, 90 straight, 180 square leg, 270 behind.</param>
/// <param name="Height">Its upward speed as a share of <paramref name="Speed"/>.</param>
/// <param name="Speed">Its speed over the ground.</param>
public readonly record struct ShotLaunch(float Angle, float Height, float Speed)
{
    const float Steepest = 3;
    const float Slowest = 0.1f;
    const float Fastest = 60;

    /// <summary>The same launch with every value inside what a stroke can give.</summary>
    public ShotLaunch Legal() =>
        new(
            LiveMatch.Bounded(Angle, 0, 360),
            LiveMatch.Bounded(Height, -Steepest, Steepest),
            LiveMatch.Bounded(Speed, Slowest, Fastest)
        );

    public Vector3 Velocity(bool leftHanded) =>
        Quaternion.Euler(0, ShotAngles.YawOf(Angle, leftHanded), 0).Rotate(new(0, Height, 1)) * Speed;
}

/// <summary>The half-widths of the timing meter's bands, around its middle.</summary>
readonly record struct TimingWindows(float perf, float imPerf, float late)
{
    public enum Band
    {
        Perfect,
        Imperfect,
        Late,
        Outside,
    }

    public static TimingWindows For(MatchController.MatchDifficulty difficulty)
    {
        var narrowing = (int)difficulty / -100f;
        return new(narrowing * 1.1f + 0.04f, narrowing * 1.5f + 0.1f, narrowing * 2 + 0.18f);
    }

    /// <param name="timing">From 0 to 100.</param>
    public Band BandOf(float timing)
    {
        bool Within(float halfWidth) => Controller.IsBetween(timing / 100, 0.5f - halfWidth, 0.5f + halfWidth);
        return Within(perf) ? Band.Perfect
            : Within(imPerf) ? Band.Imperfect
            : Within(late) ? Band.Late
            : Band.Outside;
    }
}
