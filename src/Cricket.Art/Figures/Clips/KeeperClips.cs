/*
 * Builds the wicketkeeper's states: sitting, side steps, walking and running, four heights of
 * take, and a run-out in which he breaks the wicket. The poses come from three bases, squat,
 * rising and standing, with the gloves then placed by FingersDown or FingersUp. The takes and the
 * run-out all finish in the standing pose and pass to the waiting state that holds it. Event times
 * and pose keys are worked out from the same values, so that what is heard of a clip matches what
 * is seen.
 */
namespace Cricket.Art.Figures;

/// <summary>The wicketkeeper, facing the bowler at +z.</summary>
static class KeeperClips
{
    /// <summary>
    /// Names the state and is also the follower of the takes and the run-out.
    /// </summary>
    const string Waiting = "wk_StandWait";
    const float FramesPerSecond = 60;
    /// <summary>
    /// Frame 25 at 60 a second, about 0.417 seconds; both the key of the take and the ThrowReceived
    /// event use it.
    /// </summary>
    const float ThrowArrives = 25 / FramesPerSecond;
    /// <summary>
    /// The ground covered in one side step. Divided by SideStepTime it gives the speed of the clip,
    /// 0.45 / 0.4 = 1.125 a second, so the feet match the travel.
    /// </summary>
    const float SideStride = 0.45f;
    const float SideStepTime = 0.4f;
    /// <summary>
    /// About 0.717 seconds, when the gloves reach the stumps and WicketsHit is raised.
    /// </summary>
    const float BailsOff = ThrowArrives + 0.3f;
    const float SitTime = 6;

    /// <summary>
    /// On his toes with the heels at 22 degrees; the motions of Settling start from this and come
    /// back to it.
    /// </summary>
    static readonly Pose squat = Pose
        .Standing.Feet(0.28f, splay: 30, heel: 22)
        .Body(new(0, 0.44f, -0.17f), new(30, 0, 0), new(46, 0, 0))
        .Hands(new(0, 0.22f, 0.36f), apart: 0.07f, twist: -65, curl: 0.1f, elbow: -10);

    /// <summary>
    /// Half up, the first key of the takes and the base of the side steps.
    /// </summary>
    static readonly Pose rising = Pose
        .Standing.Feet(0.29f, splay: 20)
        .Crouch(0.3f, 46)
        .Hands(new(0, 0.48f, 0.38f), apart: 0.07f, twist: -65, curl: 0.1f, elbow: -10);

    /// <summary>
    /// The end of the takes and the run-out, and the pose of the waiting idle, so there is no jump
    /// between them.
    /// </summary>
    static readonly Pose standing = Pose
        .Standing.Feet(0.22f, splay: 14)
        .Crouch(0.06f, 14)
        .Hands(new(0, 0.98f, 0.3f), apart: 0.1f, twist: -30, curl: 0.2f);

    /// <summary>
    /// The step to the left is the mirror of the one to the right, with its travel negated to
    /// match. The low and mid takes have the fingers down, the high and jumping ones up; the
    /// negative crouch in the jump lifts the hips along with the feet.
    /// </summary>
    public static IEnumerable<AnimatorState> States() =>
        [
            PoseClip.LoopAlive("wk_SitIdle", SitTime, Settling, 0.8f).State(0.4f),
            PoseClip
                .Cycle("wk_MoveLeft", SideStepTime, phase => SideStep(phase).Mirrored)
                .Travelling(Vector3.Right * -SideStride / SideStepTime)
                .State(0.15f),
            PoseClip
                .Cycle("wk_MoveRight", SideStepTime, SideStep)
                .Travelling(Vector3.Right * SideStride / SideStepTime)
                .State(0.15f),
            PoseClip.Idle(Waiting, standing).State(0.3f),
            Gait.At(1).Clip("wk_Walk").State(0.3f),
            Gait.At(4).Clip("wk_Run").State(),
            Collect("Low", 35, () => FingersDown(rising.Crouch(0.42f, 56), 0.25f)),
            Collect("Mid", 22, () => FingersDown(rising.Crouch(0.22f, 34), 0.7f)),
            Collect("High", 48, () => FingersUp(standing.Feet(0.22f, heel: 12).Crouch(0, -3), 1.75f)),
            Collect("Jump", 26, () => FingersUp(standing.Feet(0.16f, heel: 40, lift: 0.2f).Crouch(-0.28f, -4), 2.1f)),
            new PoseClip(
                "wk_ReceiveThrow",
                1.5f,
                BreakTheWicket,
                new(ThrowArrives, "ThrowReceived"),
                new(BailsOff, "WicketsHit")
            ).State(0.12f, Waiting),
        ];

    /// <summary>
    /// Down on his haunches while the bowler runs in: he taps the gloves together, rocks forward onto his toes and back,
    /// and opens the gloves out towards the stumps.
    /// </summary>
    static PoseMotion Settling()
    {
        // The gloves come up and nearly meet, 0.02 apart instead of 0.07.
        var tap = squat
            .Shifted(0, 0.02f, 0)
            .Hands(new(0, 0.3f, 0.4f), apart: 0.02f, twist: -65, curl: 0.3f, elbow: -10);
        // The feet keep their places and just the heels rise, from 22 to 34 degrees, as the hips
        // move forward over the toes.
        var rocked = squat
            .Feet(squat.LeftFoot with { Heel = 34 }, squat.RightFoot with { Heel = 34 })
            .Shifted(0, 0.03f, 0.06f)
            .Hands(new(0, 0.26f, 0.46f), apart: 0.09f, twist: -65, curl: 0.1f, elbow: -10);
        // He sinks back slightly while the gloves part to 0.16 with the fingers straight.
        var opened = squat.Shifted(0, -0.015f, -0.02f).Hands(new(0, 0.2f, 0.38f), apart: 0.16f, twist: -75, curl: 0);
        // Two taps close together, then the slower rock and the opening. It begins and ends on
        // squat, so the loop closes.
        return Timeline.Through(
            (0, squat),
            (0.7f, tap),
            (0.95f, squat),
            (1.2f, tap),
            (1.6f, squat),
            (2.5f, rocked),
            (3.4f, squat),
            (4.3f, opened),
            (5.2f, tap),
            (SitTime, squat)
        );
    }

    /// <summary>
    /// Low across his feet to the right, never crossing them: the body and the gloves lead towards the line of the ball,
    /// and the head is turned to it.
    /// </summary>
    static Pose SideStep(float phase) =>
        rising
            .Feet(0.25f, splay: 20)
            .Body(rising.Hips + new Vector3(0.05f, -0.04f, 0), new(40, 8, -6), new(40, 14, -10))
            .Head(24, 20, -6)
            .Hands(new(0.15f, 0.44f, 0.42f), apart: 0.07f, twist: -65, curl: 0.1f, elbow: -10)
            .Shifted(0, MathF.Abs(MathF.Sin(phase * MathF.Tau)) * 0.02f, 0)
            .Shuffling(phase, Vector3.Right * SideStride, lift: 0.07f);

    /// <summary>
    /// For a ball below the chest: head down, gloves turned to point at the ground.
    /// </summary>
    static Pose FingersDown(Pose body, float height) =>
        body.Head(20).Hands(new(0, height, 0.36f), apart: 0.05f, twist: -65, curl: 0.1f, elbow: -10);

    /// <summary>
    /// For a ball above the chest: head back and the twist reversed, so that the fingers point up.
    /// </summary>
    static Pose FingersUp(Pose body, float height) =>
        body.Head(-20).Hands(new(0, height, 0.3f), apart: 0.05f, twist: 55, curl: 0.1f, elbow: 20, bend: -25);

    /// <summary>
    /// The style completes the state's name, as in wk_CollectLow. For frame 35 the take is at about
    /// 0.583, StumpsCheck 0.05 later, and the clip ends at about 1.483.
    /// </summary>
    static AnimatorState Collect(string style, int frame, Func<Pose> position)
    {
        var at = frame / FramesPerSecond;
        return new PoseClip("wk_Collect" + style, at + 0.9f, Keys, new ClipEvent(at + 0.05f, "StumpsCheck")).State(
            0.1f,
            Waiting
        );

        PoseMotion Keys()
        {
            var take = position();
            // The gloves are drawn in to the right of the body with the ball held, the fingers
            // curled to 0.6.
            var drawnIn = rising.Crouch(0.16f, 24).Head(25).Hands(new(0.1f, 0.86f, 0.24f), 0.04f, -30, curl: 0.6f);
            // The keys are counted from the take, so an early or late take keeps the same
            // follow-through.
            return Timeline.Through((0, rising), (at, take), (at + 0.35f, drawnIn), (at + 0.9f, standing));
        }
    }

    static PoseMotion BreakTheWicket()
    {
        // The height comes from the point where the world sends the ball, so the gloves meet it
        // there.
        var take = FingersDown(standing.Crouch(0.12f, 20), World.BallReceiver.Y);
        // The top of the stumps as seen from the keeper, who is taken to stand at the run-out
        // position and in line with them. The distance is a difference of two places along the
        // pitch.
        var stumps = new Vector3(0, World.StumpsHeight, World.StrikerStumps.Z - World.RunOutPosition.Z);
        // Chest and gloves swing away to the right first, to give the swipe room.
        var drawn = take.Chest(24, 22).Hands(new(0.26f, 0.88f, 0.28f), 0.04f, -30, curl: 0.6f);
        // The middle of the gloves is put exactly on the top of the stumps, whatever their
        // distance from him.
        var swipe = take.Crouch(0.2f, 40).Hands(stumps, 0.04f, -20, curl: 0.6f);
        // Carries on to the left, so that the gloves sweep through the wicket, from 0.26 through 0
        // to -0.3, and do not stop at it.
        var past = swipe.Chest(34, -24).Hands(new(-0.3f, 0.82f, 0.36f), 0.04f, -20, curl: 0.6f);
        return Timeline.Through(
            (0, standing),
            (ThrowArrives, take),
            (ThrowArrives + 0.14f, drawn),
            (BailsOff, swipe),
            (BailsOff + 0.16f, past),
            (1.5f, standing)
        );
    }
}
