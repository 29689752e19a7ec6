namespace Cricket.Tools;

/// <summary>
/// The ball of a stroke as its strip shows it: bowled from the length that brings it to the stroke's own contact
/// point, and sent from there as the game sends it, along the middle of the stroke's range. Points are in the world.
/// </summary>
public sealed class StrokeBall
{
    /// <summary>Middling pace, middling bounce, and neither swing nor drift.</summary>
    const float Pace = 0.6f;

    /// <summary>The hit ball is followed until it stops or is this far past the rope.</summary>
    const float PastTheRope = 8;

    /// <summary>A ball met higher than this on a stroke that may go either way is hit in the air, as a hook is.</summary>
    const float HitInTheAirAbove = 1.2f;

    /// <summary>A delivery that passes the contact point nearer than this is met there.</summary>
    const float CloseEnough = 0.03f;

    static readonly float[] bounces = [0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.9f, 1, 0.45f, 0.4f, 0.3f, 0.2f];
    static readonly Dictionary<string, BattingShotSelection.BattingShot> shots = [];
    static readonly HashSet<string> fullTosses = ["FullTossDrive"];

    StrokeBall(Stroke stroke, bool leftHanded)
    {
        Stroke = stroke;
        LeftHanded = leftHanded;
        var contact = World.Stance + stroke.Variants[0].Contact;
        Contact = leftHanded ? contact with { X = -contact.X } : contact;
        (Delivery, Pitch, Miss) = Bowl(Contact, fullTosses.Contains(stroke.Name));

        Lofted = stroke.Lofted && (!stroke.Grounded || Contact.Y > HitInTheAirAbove);
        var tuning = QV_BackendData.Tuning;
        Launch = new ShotDraw
        {
            Shot = ShotOf(stroke.Name),
            Batsman = new(),
            Power = tuning.shotPowerPercentageAtAnimationSpeed1X,
            Lofts = Lofted,
            Defends = stroke.Defensive,
        }
            .Typical(tuning)
            .Legal();
        (Flight, Landing) = Fly(Contact, Launch.Velocity(leftHanded));
    }

    public Stroke Stroke { get; }

    public bool LeftHanded { get; }

    /// <summary>Where the bat meets the ball.</summary>
    public Vector3 Contact { get; }

    /// <summary>Where the delivery lands, or nothing for a full toss.</summary>
    public Vector3? Pitch { get; }

    /// <summary>The delivery from the bowler's hand, a point for each fixed step; the last is the contact.</summary>
    public IReadOnlyList<Vector3> Delivery { get; }

    /// <summary>How far above or below the contact the game's delivery passes the bat, before it is met there.</summary>
    public float Miss { get; }

    /// <summary>The stroke is shown in the air rather than along the ground.</summary>
    public bool Lofted { get; }

    public ShotLaunch Launch { get; }

    /// <summary>The hit ball, a point for each fixed step from the contact.</summary>
    public IReadOnlyList<Vector3> Flight { get; }

    /// <summary>Where a ball hit in the air first comes down.</summary>
    public Vector3? Landing { get; }

    public static StrokeBall Of(Stroke stroke, bool leftHanded = false) => new(stroke, leftHanded);

    /// <summary>On the batsman's own chart: 0 is square on his off side, 90 straight, 180 square leg, 270 behind.</summary>
    public float ChartAngle(Vector3 direction) =>
        Scalar.Repeat(MathF.Atan2(direction.Z, LeftHanded ? -direction.X : direction.X) * Scalar.RadToDeg, 360);

    /// <summary>The ball some seconds after the contact, or before it when negative.</summary>
    public Vector3 At(float seconds) =>
        seconds < 0
            ? Along(Delivery, Delivery.Count - 1 + seconds / Time.FixedStep)
            : Along(Flight, seconds / Time.FixedStep);

    static Vector3 Along(IReadOnlyList<Vector3> points, float step)
    {
        var at = Math.Clamp(step, 0, points.Count - 1);
        var index = Math.Min((int)at, points.Count - 2);
        return Vector3.Lerp(points[index], points[index + 1], at - index);
    }

    static BattingShotSelection.BattingShot ShotOf(string name)
    {
        lock (shots)
        {
            if (shots.Count == 0)
            {
                var library = ShotLibrary.Load(enableAllSpecialShots: true);
                foreach (var stroke in Strokes.All)
                    shots[stroke.Name] = library.GetBattingShot(
                        Enum.Parse<BattingShotSelection.BattingShotName>(stroke.Name)
                    )!;
            }
            return shots[name];
        }
    }

    /// <summary>
    /// The game's delivery that passes through the contact point: the length, and then the bounce, that bring it
    /// nearest to the contact's height, pitching in front of the batsman or, for a full toss, beyond him.
    /// </summary>
    static (Vector3[] Points, Vector3? Pitch, float Miss) Bowl(Vector3 contact, bool fullToss)
    {
        var release = new Vector3(World.PaceReleaseOverX, World.ReleaseHeight, World.ReleaseZ);
        var (best, error) = (default(DeliveryPlan), float.MaxValue);
        // The middling bounce if any length of it will do, and else the least bounce more: so a higher contact is always
        // a shorter ball.
        foreach (var bounce in fullToss ? bounces[..1] : bounces)
        {
            for (var z = contact.Z + 0.2f; z <= World.ReleaseZ / 4; z += 0.05f)
            {
                var pitchZ = fullToss ? 2 * contact.Z - z - 1 : z;
                var along = (release.Z - pitchZ) / (release.Z - contact.Z);
                var pitch = new Vector3(release.X + (contact.X - release.X) * along, 0, pitchZ);
                var factors = DeliveryFactors.From(Pace, 0, 0, 0) with { bounceFactor = bounce };
                var plan = new DeliveryPlan(release, pitch, factors, 0, 0);
                var miss = MathF.Abs(HeightAt(new DeliveryPath(plan).Points, contact.Z) - contact.Y);
                if (miss < error)
                    (best, error) = (plan, miss);
            }
            if (error < CloseEnough)
                break;
        }

        var path = new DeliveryPath(best).Points;
        var reach = path.TakeWhile(point => point.Z > contact.Z).ToList();
        reach.Add(contact);
        return ([.. reach], fullToss ? null : best.PitchPoint, error);
    }

    static float HeightAt(IReadOnlyList<Vector3> points, float z)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (points[i].Z <= z)
                return float.Lerp(
                    points[i - 1].Y,
                    points[i].Y,
                    (points[i - 1].Z - z) / (points[i - 1].Z - points[i].Z)
                );
        }
        return float.MaxValue;
    }

    /// <summary>The hit ball's own motion over the outfield, with no fielder in its way.</summary>
    static (Vector3[] Points, Vector3? Landing) Fly(Vector3 contact, Vector3 velocity)
    {
        var motion = new SphereMotion(contact, velocity);
        List<Vector3> points = [contact];
        Vector3? landing = null;
        while (
            points.Count < 3000
            && motion.Velocity != Vector3.Zero
            && (motion.Position.Flat.Length() < World.BoundaryRadius + PastTheRope || landing is null)
        )
        {
            var next = motion.Step(HitBalls.Surface);
            if (landing is null && next.Position.Y <= World.BallRadius && motion.Velocity.Y < 0)
                landing = next.Position;
            motion = next;
            points.Add(motion.Position);
        }
        return ([.. points], landing);
    }
}
