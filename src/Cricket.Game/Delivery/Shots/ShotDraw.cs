using Band = Cricket.Game.Delivery.TimingWindows.Band;

namespace Cricket.Game.Delivery;

/// <summary>
/// The luck of one stroke: where in its range it goes, what the timing does to its height and power, and whether it
/// takes the edge. The figures are the game's balance: a perfect loft clears the rope, a mistimed one hangs in the air.
/// </summary>
sealed class ShotDraw
{
    /// <summary>A stroke of more power than this is treated as a big hit.</summary>
    const float BigHit = 25;

    public required BattingShotSelection.BattingShot Shot { get; init; }

    public required QV_PlayerBattingData Batsman { get; init; }

    /// <summary>In percent.</summary>
    public required float Power { get; init; }

    /// <summary>Where the player's timing fell. The computer has none.</summary>
    public Band? Timing { get; init; }

    public bool Lofts { get; init; }

    public bool Charges { get; init; }

    public bool Defends { get; init; }

    public bool AgainstSpin { get; init; }

    /// <summary>The delivery's pace, about 0 to 1.</summary>
    public float BallPace { get; init; }

    /// <summary>For developers: the stroke takes the edge for certain.</summary>
    public bool AlwaysEdges { get; init; }

    /// <summary>A share that is nearer to 1 the better the batsman is.</summary>
    float Form => Rng.Range(Batsman.maxEarlyTiming, 1);

    float ChanceThatAMishitEdges =>
        Defends ? 0.4f
        : !Lofts ? 0.5f
        : Charges ? 0.8f
        : 0.6f;

    public ShotLaunch Draw(QV_GameConfigurations.Configurations tuning)
    {
        var launch = Aimed(tuning, Rng.Range);

        var cleanChance = Batsman.maxEarlyTiming / Batsman.timingMultiplier;
        if (Timing is { } band)
        {
            var isControlled = band == Band.Perfect || (band != Band.Outside && Rng.Value < 0.75f);
            cleanChance = isControlled ? cleanChance * 2 : cleanChance / LossOfControl(band);
            if (isControlled)
                launch = Lofts || Charges ? InTheAir(launch, band) : AlongTheGround(launch);
        }

        var edges = AlwaysEdges || (Rng.Value >= cleanChance && Rng.Value < ChanceThatAMishitEdges);
        return edges ? SetSnickValues(launch) : launch with { Speed = Capped(launch.Speed, Rng.Range) };
    }

    /// <summary>
    /// The stroke as the computer plays it, with every chance at the middle of its range and no edge: the ball that
    /// pictures of the stroke show.
    /// </summary>
    public ShotLaunch Typical(QV_GameConfigurations.Configurations tuning)
    {
        var launch = Aimed(tuning, Middle);
        return launch with { Speed = Capped(launch.Speed, Middle) };
    }

    static float Middle(float a, float b) => (a + b) / 2;

    /// <summary>The direction, height and power that the stroke and its power give, before timing and edges.</summary>
    ShotLaunch Aimed(QV_GameConfigurations.Configurations tuning, Func<float, float, float> between)
    {
        var height =
            Shot.loftSupported && Lofts
                ? between(Shot.minLoftedHeight, Shot.maxLoftedHeight)
                : between(Shot.minHeight, Shot.maxHeight);
        var speed = tuning.powerMultiplier * Power / 100 / (Defends ? 5 : 1);
        return new(between(Shot.minAngle, Shot.maxAngle), height * tuning.maxShotHeight, speed);
    }

    static float LossOfControl(Band band) =>
        band switch
        {
            Band.Imperfect => 1.3f,
            Band.Late => 1.6f,
            _ => 1.9f,
        };

    static ShotLaunch AlongTheGround(ShotLaunch launch) =>
        launch.Speed > BigHit ? launch with { Speed = launch.Speed * Rng.Range(0.5f, 0.8f) } : launch;

    static float Cap(float speed, float limit, float lowestShare, Func<float, float, float> between) =>
        speed > limit ? limit * between(lowestShare, 1) : speed;

    ShotLaunch InTheAir(ShotLaunch launch, Band band)
    {
        var (angle, height, speed) = launch;
        return (band, speed > BigHit) switch
        {
            (Band.Perfect, true) => new(angle, 0.625f * Rng.Range(1, 1.2f), 30 * Form),
            (Band.Perfect, false) => new(angle, height * Rng.Range(1, 1.25f), speed * Form),
            (Band.Imperfect, _) when Rng.Value > 0.5f => new(
                angle,
                Rng.Range(0.6f, 1) * Form,
                Rng.Range(16f, 22) * Form
            ),
            (Band.Imperfect, true) => new(angle, height * Rng.Range(1, 1.15f) * Form, BigHit * Form),
            (Band.Imperfect, false) => new(
                angle,
                height * Rng.Range(0.8f, 1.1f) * Form,
                speed * Rng.Range(0.5f, 0.9f) * Form
            ),
            (_, true) => new(angle, height * Rng.Range(1.4f, 1.6f), speed * Rng.Range(0.4f, 0.7f)),
            (_, false) => new(angle, height * Rng.Range(1.4f, 1.7f), speed * Rng.Range(0.4f, 0.8f)),
        };
    }

    float Capped(float speed, Func<float, float, float> between) =>
        Timing switch
        {
            Band.Perfect => speed,
            Band.Imperfect => Cap(speed, 24, 0.7f, between),
            Band.Late => Cap(speed, 22, 0.7f, between),
            Band.Outside => Cap(speed, 20, 0.8f, between),
            _ => speed > 36 ? Cap(speed, 36, 0.7f, between) : Cap(speed, 30, 0.8f, between),
        };

    /// <summary>An edge flies behind the wicket on the side of the stroke, with more of the ball's pace than the bat's.</summary>
    ShotLaunch SetSnickValues(ShotLaunch launch)
    {
        var isOutsideEdge = Defends || launch.Angle is <= 90 or > 270;
        var angle = isOutsideEdge ? Rng.Range(280, 321) : Rng.Range(240, 261);
        var (pace, speed) = (BallPace, launch.Speed);
        return (Lofts && !Defends, AgainstSpin) switch
        {
            (true, false) => new(angle, pace / 3 + speed / 80, 8 * pace + speed / 4),
            (true, true) => new(angle, pace / 3 + speed / 60, 5 * pace + speed / 3),
            (false, false) => new(angle, pace / 1.5f, 15 * pace + speed / 5),
            (false, true) => new(angle, pace / 1.5f, 10 * pace + speed / 5),
        };
    }
}
