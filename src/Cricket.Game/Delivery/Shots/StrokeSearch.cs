using static Cricket.Game.Delivery.BattingShotSelection;

namespace Cricket.Game.Delivery;

/// <summary>A stroke as it will be played.</summary>
/// <param name="Delay">Seconds until its animation starts.</param>
/// <param name="shotPowerPercentage">In percent.</param>
/// <param name="shotEarlyLate">From 0, far too early, to 100, far too late.</param>
readonly record struct StrokeChoice(
    BattingShotInformation bestShotVersion,
    bool Hits,
    float Delay,
    float Speed,
    float shotPowerPercentage,
    float shotEarlyLate
)
{
    /// <summary>Seconds from the start of any stroke to its contact, at normal speed.</summary>
    public const float ContactTime = 0.5f;

    /// <summary>Seconds that a charge takes before its stroke starts, at normal speed.</summary>
    public const float ChargeTime = 0.73333335f;

    public static float WindUp(bool charging) => ContactTime + (charging ? ChargeTime : 0);

    public float SecondsToContact(bool charging) => Delay + WindUp(charging) / Speed;

    /// <summary>The same stroke, held back until it will meet a ball that arrives in so many seconds.</summary>
    public StrokeChoice Meeting(float arrival, bool charging) =>
        this with
        {
            Delay = MathF.Max(arrival - WindUp(charging) / Speed, 0),
        };
}

/// <summary>
/// Finds, among recorded variants, the one whose bat passes closest to the ball, and judges the timing. An early
/// stroke waits for the ball and loses power; a late one is hurried, up to a limit.
/// </summary>
/// <param name="path">The delivery.</param>
/// <param name="stepsToStumps">Its pace.</param>
/// <param name="now">The index of its next point.</param>
/// <param name="added">Seconds until its release, for a charge that starts before it.</param>
/// <param name="batToWorld">From the recordings' frame to the place where the batsman will play.</param>
/// <param name="arrival">The index of the point at which the ball reaches the bat, by which the timing is judged.</param>
/// <param name="heldFor">
/// Seconds that the input took to give, such as a swipe's from the first movement of the finger to its lift. The
/// timing is judged from its start, as a press of the button is, but the stroke is played from now.
/// </param>
sealed class StrokeSearch(
    IReadOnlyList<Vector3> path,
    int stepsToStumps,
    int now,
    int arrival,
    float added,
    bool charging,
    Matrix4x4 batToWorld,
    BattingSkill skill,
    float heldFor = 0
)
{
    public const float FastestSwing = 2.5f;

    const float Step = Time.FixedStep;
    const float BatLength = 0.3f;
    const float WeakestPower = 5;

    /// <summary>Seconds within which two times are the same moment, a whole number of steps from the contact.</summary>
    const float Rounding = 1e-4f;

    /// <summary>A bat must pass closer than this to be the new best hit.</summary>
    float closestHit = 0.4f;
    float closestMiss = 10;
    StrokeChoice? best;

    /// <summary>The best hit, or else the nearest miss, or nothing if the ball is past every bat.</summary>
    public StrokeChoice? Among(IEnumerable<BattingShot> shots)
    {
        foreach (var variant in shots.SelectMany(shot => shot.shotVariety))
            Try(variant);
        return best;
    }

    void Try(BattingShotInformation variant)
    {
        for (var sample = 0; sample < variant.batPositions.Count; sample++)
        {
            var (bat, contact) = BatPoint(variant, sample);
            if (bat.Z >= path[now].Z)
                continue;

            var batTime = variant.TimeOf(sample) + (charging ? StrokeChoice.ChargeTime : 0);
            if (contact - now > batTime / Step)
                TryEarly(variant, bat, contact, batTime);
            else if (TryLate(variant, bat, contact, batTime))
                return;
        }
    }

    /// <summary>Of the bat's two ends, the one that is more nearly level with a point of the path, and that point.</summary>
    (Vector3 Bat, int Contact) BatPoint(BattingShotInformation variant, int sample)
    {
        var local = variant.batPositions[sample];
        var handle = Vector3.Transform(local, batToWorld);
        var tip = Vector3.Transform(
            local + variant.batQuaternions[sample].Rotate(Vector3.Forward) * BatLength,
            batToWorld
        );
        var (atHandle, atTip) = (LevelWith(handle), LevelWith(tip));
        return DepthGap(handle, atHandle) > DepthGap(tip, atTip) ? (tip, atTip) : (handle, atHandle);
    }

    float DepthGap(Vector3 point, int index) => MathF.Abs(point.Z - path[index].Z);

    int LevelWith(Vector3 point)
    {
        var nearest = stepsToStumps;
        for (var i = stepsToStumps / 2; i < path.Count; i++)
        {
            if (DepthGap(point, i) < DepthGap(point, nearest))
                nearest = i;
        }
        return nearest;
    }

    void TryEarly(BattingShotInformation variant, Vector3 bat, int contact, float batTime)
    {
        var (contactTime, nowTime) = (added + Step * contact, added + Step * now);
        var window = skill.earlyTimingPercentage / 100;
        var isInWindow = contactTime - nowTime < batTime + contactTime * window;
        var (power, timing) = Judge();

        var hasHit = false;
        for (var i = stepsToStumps / 2; i < stepsToStumps; i++)
        {
            var gap = Vector3.Distance(bat, path[i]);
            var delay = MathF.Max(added + Step * (i - now) - StrokeChoice.WindUp(charging), 0);
            if (gap >= closestHit)
            {
                NoteMiss(variant, gap, delay);
                if (hasHit)
                    return;
            }
            else if (isInWindow)
            {
                best = new(variant, Hits: true, delay, Speed: 1, power, timing);
                closestHit = gap;
                hasHit = true;
            }
        }
    }

    bool TryLate(BattingShotInformation variant, Vector3 bat, int contact, float batTime)
    {
        var gap = Vector3.Distance(bat, path[contact]);
        if (gap >= closestHit)
        {
            NoteMiss(variant, gap, delay: 0);
            return false;
        }

        var speed = Math.Clamp(MathF.Abs(batTime / (added + Step * (contact - now))), 1, FastestSwing);
        if (speed >= LateLimit)
            return false;

        var (power, timing) = Judge();
        best = new(variant, Hits: true, Delay: 0, speed, power, timing);
        closestHit = gap;
        return true;
    }

    float LateLimit => skill.lateTimingPercentage / 100 * skill.maxAnimSpeed;

    /// <summary>
    /// The power and the timing of a stroke asked for now. Both are judged by when the ball reaches the bat, which is
    /// what the player sees, against the stroke's own contact, and not by where a variant's bat happens to pass it: a
    /// bat that passes the ball a frame or two into its follow-through is no later a stroke, or the shape of a finish
    /// would take power from a perfect stroke. An early stroke loses power the earlier it was asked for, and a late one
    /// the more it must be hurried.
    /// </summary>
    (float Power, float Timing) Judge()
    {
        var batTime = StrokeChoice.WindUp(charging);
        var usual = skill.shotPowerPercentageAtAnimationSpeed1X;
        var (arrivalTime, remaining) = (added + Step * arrival, added + Step * (arrival - now) + heldFor);
        // A press just a contact's time before the ball arrives needs no hurry, however the steps add up.
        if (remaining >= batTime - Rounding)
        {
            // It reaches 1 at the last moment at which the stroke needs no hurry.
            var window = skill.earlyTimingPercentage / 100;
            var askedAt = arrivalTime - remaining;
            var quality = askedAt * window / (arrivalTime - batTime - askedAt * (1 - window));
            var fullPower = quality * usual;
            return (MathF.Max(fullPower * skill.powerMultiplier, WeakestPower), fullPower / 2);
        }

        var hurry = Math.Clamp(batTime / remaining, 1, FastestSwing);
        var power =
            hurry < LateLimit * skill.shotMaxPowerAtFastFramePercentage / 100
                ? usual + hurry * (100 - usual)
                : 100 - hurry / LateLimit * 100;
        return (MathF.Max(power, WeakestPower), usual / 2 + (100 - usual / 2) * hurry / skill.maxAnimSpeed);
    }

    void NoteMiss(BattingShotInformation variant, float gap, float delay)
    {
        if (gap >= closestMiss || best is { Hits: true })
            return;
        best = new(variant, Hits: false, delay, Speed: 1, shotPowerPercentage: 0, shotEarlyLate: 0);
        closestMiss = gap;
    }
}
