using static Cricket.Art.Figures.BowlingManner;

namespace Cricket.Art.Figures;

/// <summary>The body of a right-arm bowler from his first step to the end of his follow-through, facing +z.</summary>
sealed class BowlingMotion
{
    readonly BowlingAction action;
    readonly BowlingStyle style;
    readonly Gait gait;
    readonly PoseMotion stride;
    readonly bool aroundTheWicket;

    public BowlingMotion(BowlingAction action, bool aroundTheWicket = false)
    {
        this.action = action;
        this.aroundTheWicket = aroundTheWicket;
        style = action.Style;
        gait = Gait.At(style.Speed);
        stride = DeliveryStride();
        Motion = Footing.Planted(At, Travelled, action.Length);
    }

    /// <summary>
    /// The whole clip. His steps are made for running straight, and he is carried across to the crease and off the
    /// pitch after it, so each foot is held where it lands.
    /// </summary>
    public PoseMotion Motion { get; }

    /// <summary>At the mark, the bowling hand over the ball and the other cupped under it.</summary>
    public static Pose AtTheMark { get; } =
        Pose
            .Standing.Feet(Foot.At(-0.12f, 0.24f, -6), Foot.At(0.13f, -0.04f, 14))
            .Crouch(0.015f, 7)
            .Hand(BodySide.Left, new(0, 1.15f, 0.29f), twist: -55, curl: 0.45f, elbow: 10)
            .Hand(BodySide.Right, new(0.04f, 1.21f, 0.28f), twist: 55, curl: Holding, elbow: 10);

    /// <summary>
    /// At the end of the follow-through, ready for a ball hit back at him: low, with his hands low and apart before his
    /// knees, so that from behind him he is not taken for a bowler still gathering.
    /// </summary>
    public static Pose Watching { get; } =
        Pose
            .Standing.Feet(0.26f, splay: 18, heel: 6)
            .Crouch(0.16f, 34)
            .Hands(new(0, 0.66f, 0.4f), apart: 0.13f, twist: -40, curl: 0.2f, elbow: 10);

    /// <summary>
    /// Once the ball has passed him he watches on, blowing: hands on his knees, then on his hips, then ready again. Each
    /// bowler is at his own point of it.
    /// </summary>
    public static PoseMotion Recovering(float length)
    {
        var bentOver = Watching.Crouch(0.12f, 46).Hands(new(0, 0.56f, 0.3f), apart: 0.19f, twist: 20, curl: 0.5f);
        var upright = Pose.Standing.Feet(0.2f, splay: 14).Chest(-4, 6).Arms(EverydayArms.OnHip);
        var onOneLeg = upright.Body(new(0.05f, 0.92f, 0), new(0, 8, 4), new(-2, 10, -2)).Arms(EverydayArms.OnHip);
        var attitudes = Timeline.Through(
            (0, Watching),
            (length * 0.14f, Watching),
            (length * 0.24f, bentOver),
            (length * 0.4f, bentOver),
            (length * 0.52f, upright),
            (length * 0.7f, onOneLeg),
            (length * 0.86f, upright),
            (length, Watching)
        );
        return time => Winded(attitudes(time).Alive(time / length, 1.4f, length), time);
    }

    /// <summary>Straight after his run he heaves for breath, his back rising and falling, and gets it back within seconds.</summary>
    static Pose Winded(Pose pose, float time)
    {
        const float BreathSeconds = 0.8f;
        const float GetsItBack = 3.2f;
        var left = MathF.Max(1 - time / GetsItBack, 0);
        var heave = MathF.Sin(time * MathF.Tau / BreathSeconds) * left * left;
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * heave * 0.012f,
            ChestTurn = pose.ChestTurn + new Vector3(-heave * 5, 0, 0),
            HeadTurn = pose.HeadTurn + new Vector3(heave * 3, 0, 0),
        };
    }

    bool Spins => action.Pace == BowlingPace.Spin;

    BowlingManner Manner => style.Manner;

    float TakeOff => action.TimeOf(Beat.TakeOff);

    float Landing => action.TimeOf(Beat.Landing);

    Pose At(float time) =>
        time <= TakeOff ? RunningIn(time)
        : time >= Landing ? PullingUp(time)
        : stride(time).FeetMoved(-Travelled(time));

    /// <summary>The steps are counted back from the take-off, which is from the left foot.</summary>
    Pose RunningIn(float time)
    {
        var runner = gait.PoseAt((time - TakeOff) / gait.Period + gait.Contact * 0.9f, action.Effort(time));
        runner.ChestTurn.X += Manner.RunningStoop;
        runner.RightArm.Curl = Holding;
        var swing = runner.RightArm.Direction.Z;
        runner = Manner.Carry switch
        {
            BallCarry.BothHands => runner.Hands(
                runner.Shoulders + new Vector3(0.03f, -0.2f, 0.28f),
                curl: Holding,
                elbow: 15
            ),
            BallCarry.Trailing => runner.Right(Straight(0.16f, -0.6f, swing * 0.2f)),
            BallCarry.Cocked => runner.Right(Cocked(0.08f, swing * 0.08f - 0.04f, 0.26f)),
            _ => runner,
        };
        return Pose.Lerp(AtTheMark, runner.Head(4), Scalar.SmoothStep(time / 0.45f));
    }

    Pose PullingUp(float time)
    {
        var runner = gait.PoseAt((time - Landing) / gait.Period + 0.5f, action.Effort(time));
        var stoop = 1 - Scalar.SmoothStep((time - Landing) / (action.Length - Landing));
        // The arms come out of the follow-through before they pump, rather than swinging back through the legs.
        runner = Pose.Lerp(runner, runner.Arms(Manner.Finish.Front, Manner.Finish.Ball), stoop);
        runner.ChestTurn += (Spins ? new Vector3(10, -62, 0) : new Vector3(Manner.Stoop / 2, -30, 0)) * stoop;
        runner.HipsTurn.Y -= Spins ? 40 * stoop : 0;
        return Pose.Lerp(runner, Watching.Feet(runner.LeftFoot, runner.RightFoot), 1 - stoop);
    }

    /// <summary>The keys hold the feet where they are on the pitch, so that a planted one stays put as he passes over it.</summary>
    PoseMotion DeliveryStride()
    {
        var back = Planted(Beat.BackFoot, Foot.At(0.1f, Spins ? 0.26f : 0.22f, style.SideOn * 0.9f));
        var front = Planted(Beat.Release, Foot.At(0.03f, Spins ? 0.2f : 0.3f, 8));
        var (coiled, braced) = (BackFootDown(), FrontFootDown());
        return Timeline.Through(
            Key(Beat.TakeOff - 0.08f, RunningIn(action.TimeOf(Beat.TakeOff - 0.08f))),
            Key(Beat.TakeOff, RunningIn(TakeOff)),
            Key(Beat.Bound, Bound()),
            Key(Beat.BackFoot, coiled, right: back),
            Key(Beat.BackFoot + 0.07f, Pose.Lerp(coiled, braced, 0.5f).Right(Manner.Swing), right: back),
            Key(Beat.FrontFoot, braced, left: front with { Heel = -14 }),
            Key(Beat.Release, Releasing(), left: front with { Heel = Spins ? 26 : 8 }),
            Key(
                Beat.ArmDown,
                ArmComingDown(),
                left: Spins ? front with { Heel = 34, Yaw = -28 } : front with { Heel = 14 }
            ),
            Key(
                Beat.Through,
                Spins ? Pivoting() : FollowingThrough(),
                left: front with
                {
                    Heel = 46,
                    Yaw = Spins ? -65 : 8,
                }
            ),
            Key(Beat.Landing, PullingUp(Landing)),
            Key(Beat.Landing + 0.08f, PullingUp(action.TimeOf(Beat.Landing + 0.08f)))
        );
    }

    (float, Pose) Key(float beat, Pose pose, Foot? left = null, Foot? right = null)
    {
        var time = action.TimeOf(beat);
        pose = pose.FeetMoved(Travelled(time));
        return (time, pose.Feet(left ?? pose.LeftFoot, right ?? pose.RightFoot));
    }

    Foot Planted(float beat, Foot foot) => foot.Moved(Travelled(action.TimeOf(beat)));

    Vector3 Travelled(float time) => action.Path(time, aroundTheWicket);

    Pose Bound() =>
        Pose
            .Standing.Feet(
                Foot.At(-0.25f, -0.38f, -20, heel: 70, lift: style.Leap + 0.3f),
                Foot.At(0.06f, 0.3f, style.SideOn * 0.6f, heel: 20, lift: style.Leap + 0.18f)
            )
            .Body(
                new(0.02f, 0.93f + style.Leap, 0),
                new(0, style.SideOn * 0.5f, 0),
                new(-4, style.SideOn * 0.7f, -Manner.LeanBack * 0.4f)
            )
            .Head(4)
            .Arms(Manner.Gather.Front, Manner.Gather.Ball);

    Pose BackFootDown() =>
        Pose
            .Standing.Feet(Foot.At(-0.12f, 0.42f, 30, heel: 15, lift: style.Knee), Foot.At(0.1f, 0.22f, style.SideOn))
            .Body(
                new(0.04f, 0.9f - Manner.Sink / 2, 0),
                new(0, style.SideOn * 0.8f, -Manner.LeanBack * 0.4f),
                new(-4, style.SideOn, -Manner.LeanBack)
            )
            .Head(4)
            .Arms(Manner.Coil.Front, Manner.Coil.Ball);

    Pose FrontFootDown() =>
        Pose
            .Standing.Feet(
                Foot.At(0.03f, 0.66f, 12, lift: 0.04f),
                Foot.At(0.12f, Spins ? -0.18f : -0.52f - Manner.Sink * 2.5f, style.SideOn * 0.6f, 45, 0.02f)
            )
            .Body(
                new(0.07f, 0.85f - Manner.Sink, 0),
                new(0, style.SideOn * 0.55f, 0),
                new(0, style.SideOn * 0.55f + 34, 11 - Manner.LeanBack)
            )
            .Head(6)
            .Arms(Manner.Brace.Front, Manner.Brace.Ball);

    Pose Releasing() =>
        Pose
            .Standing.Feet(default, Foot.At(0.22f, Spins ? -0.26f : -0.56f, 15, heel: 72, lift: 0.1f))
            .Body(new(0.1f, Spins ? 1.0f : 0.99f, 0.15f), new(14, 4, 6), new(34, -4, Manner.FallAway / 2 + 18))
            .Head(32, 0, Manner.FallAway / 2 + 6)
            .Left(Arm.At(0.1f, -0.36f, 0.04f, curl: 0.9f))
            .Hand(BodySide.Right, BowlingAction.ReleaseOffset, twist: 80 + style.Rip * 0.5f, curl: 0.5f);

    Pose ArmComingDown() =>
        Pose
            .Standing.Feet(
                default,
                Spins
                    ? Foot.At(0.26f, 0.04f, -15, heel: 55, lift: 0.3f)
                    : Foot.At(0.22f, -0.52f, 5, heel: 85, lift: Manner.Kick)
            )
            .Body(
                new(0.08f, 0.93f, 0),
                Spins ? new(6, -30, 4) : new(20, -12, 4),
                new(Manner.Stoop * 0.85f, Spins ? -48 : -30, Manner.FallAway * 1.6f - 20)
            )
            .Head(10)
            .Arms(Arm.At(0.14f, -0.5f, -0.24f), Arm.At(0.12f, 0.26f, 0.6f, twist: 90 + style.Rip, bend: 30));

    Pose FollowingThrough() =>
        Pose
            .Standing.Feet(default, Foot.At(0.14f, 0.02f, -5, heel: 45, lift: 0.3f))
            .Body(new(0.03f, 0.88f, 0), new(Manner.Stoop / 2, -24, 0), new(Manner.Stoop, -56, Manner.FallAway - 20))
            .Head(10)
            .Arms(Manner.Finish.Front, Manner.Finish.Ball);

    /// <summary>A spinner turns over his braced front toe, and the back knee drives round.</summary>
    Pose Pivoting() =>
        Pose
            .Standing.Feet(default, Foot.At(0.04f, 0.34f, -55, heel: 35, lift: 0.38f))
            .Body(new(0.05f, 0.97f, 0), new(6, -62, 0), new(Manner.Stoop, -88, -6))
            .Head(8)
            .Arms(Manner.Finish.Front, Manner.Finish.Ball);
}
