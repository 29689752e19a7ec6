/*
 * Builds the animator states of a batsman at the crease, running and leaving the ball, with one
 * state for each stroke variant in Strokes.All. States joins them up: Idle and Shuffle change
 * places on a boolean, while the strokes and the leave go on to AfterShot. The PoseMotion methods
 * set keys that start and end on poses shared with neighbouring states, so that clips run into
 * each other; Shuffle and RunTheBatIn reckon a pose straight from phase or time. Clip lengths
 * stand in States, apart from the keys they must match.
 */
using static Cricket.Art.Figures.BatsmanPoses;

namespace Cricket.Art.Figures;

/// <summary>A batsman at the crease and between the wickets.</summary>
static class BatsmanClips
{
    const string AfterShot = BatsmanAnimator.IdleAfterShotPlay;
    const float ChargeTime = 0.7333333f;

    /// <summary>The part of a charge in which he covers the ground.</summary>
    const float SkipTime = ChargeTime / 2;
    /// <summary>
    /// Shuffle hands this stride to the feet, and the state travels at stride over time, 0.22 /
    /// 0.36 or about 0.61 a second. Both read the same constants, so that the feet do not slide.
    /// </summary>
    const float ShuffleStride = 0.22f;
    const float ShuffleTime = 0.36f;

    /// <summary>
    /// Shared by TakeRun and RunTheBatIn, so that he keeps one stride from the run into the reach
    /// for the crease.
    /// </summary>
    static readonly Gait run = Gait.At(Acts.RunWithBatSpeed);

    /// <summary>
    /// The names written out here must equal the constants of BatsmanAnimator, by which the game
    /// asks for them.
    /// </summary>
    public static IEnumerable<AnimatorState> States()
    {
        // Made into an array because it is read twice, for the names in IgnoredIn and for the
        // states at the end. A stroke added to Strokes.All gets both without a change here.
        var strokes = Strokes.All.SelectMany(stroke => stroke.Variants, (_, variant) => variant.Clip).ToArray();
        return
        [
            PoseClip.Loop("Idle", 2.6f, TapTheBat).State(0.3f) with
            {
                Transitions = [new("Shuffle", animator => animator.GetBool(BatsmanAnimator.IdleToMove))],
            },
            PoseClip
                .Cycle("Shuffle", ShuffleTime, Shuffle)
                .Travelling(Vector3.Right * ShuffleStride / ShuffleTime)
                .State(0.1f) with
            {
                Transitions = [new("Idle", animator => !animator.GetBool(BatsmanAnimator.IdleToMove))],
            },
            PoseClip.LoopAlive("OnCrease", 6, TakeGuard, 0.7f).State(0.3f),
            PoseClip.Idle("RunnerIdle", Leaning).State(0.35f),
            new PoseClip("WalkIn", 5, WalkIn).State(0.25f, "RunnerIdle"),
            run.Clip("TakeRun", (pose, _) => Ported(pose)).State(),
            new PoseClip("ReachCrease", run.Period * 3, () => RunTheBatIn).State(0.12f),
            Gait.At(1).Clip("WalkBack", (pose, _) => Trailing(pose)).State(0.3f),
            new PoseClip("BackToCrease", 2.4f, StretchBack).State(0.15f),
            new PoseClip("LeaveBall", 1.8f, Leave).State(0.1f, AfterShot),
            new PoseClip(
                "Advance",
                ChargeTime,
                Charge,
                new(0, "InitiateAdvanceMovement"),
                new(ChargeTime, "AdvanceComplete")
            )
                .Travelling(Down(1) / SkipTime)
                .State(0.04f, "Idle"),
            // It is asked for a second after every stroke, when he may be holding his finish or already running.
            PoseClip.Idle(AfterShot, AtEase).State(0.35f) with
            {
                IgnoredIn = new HashSet<string>(strokes.Select(clip => clip.Name))
                {
                    "TakeRun",
                    "ReachCrease",
                    "BackToCrease",
                },
            },
            .. strokes.Select(clip => clip.State(0.15f, AfterShot)),
        ];
    }

    static PoseMotion TapTheBat()
    {
        var lifted = Stance.Shifted(0, 0.008f, 0).Swing(new(0.18f, 0.84f, -0.04f), new(0.1f, -0.82f, -0.55f), 30);

        // Two taps, with the bat down again at 0.45 and 0.9 seconds, then a wait in Poised,
        // sinking by 0.012, before he settles.
        return Timeline.Through(
            (0, Stance),
            (0.25f, lifted),
            (0.45f, Stance),
            (0.7f, lifted),
            (0.9f, Stance),
            (1.5f, Poised),
            (2, Poised.Shifted(0, -0.012f, 0)),
            (2.6f, Stance)
        );
    }

    static Pose Shuffle(float phase) =>
        Stance
            .Shifted(0, 0.015f, 0)
            .Swing(new(0.21f, 0.88f, -0.04f), new(0.25f, -0.76f, -0.6f), 30)
            .Shuffling(phase, Vector3.Right * ShuffleStride, lift: 0.04f);

    /// <summary>Stands up, looks round the field, twirls the bat and settles again.</summary>
    static PoseMotion TakeGuard()
    {
        // Only the body is replaced: the feet stay where Stance has them, so he can settle again
        // without a step.
        var tall = Stance.Body(new(-0.1f, 0.92f, -0.08f), new(2, 74, 0), new(4, 56, 0));
        var lowered = tall.Grip(new(0.16f, 1, 0.06f), new(0.75f, -0.6f, 0.1f), Vector3.Forward);
        var raised = lowered.Swing(new(0.17f, 1.08f, 0.08f), new(0.55f, 0.8f, -0.15f));
        return Timeline.Through(
            (0, Stance),
            (0.7f, lowered.Head(0, 20)),
            (1.4f, raised.Head(-3, 85)),
            (2, raised.Head(-3, 100)),
            (2.9f, raised.Chest(3, 36).Head(-3, -40)),
            (3.5f, lowered.Head(0, -10)),
            (4.3f, Stance.Head(35, 60)),
            (4.6f, Stance.Swing(new(0.18f, 0.85f, -0.04f), new(0.1f, -0.82f, -0.55f), 30).Head(30, 50)),
            (4.85f, Stance.Head(15, 20)),
            (6, Stance)
        );
    }

    /// <summary>The non-striker walks in with the bowler, trailing his bat, and waits on his toes for the call.</summary>
    static PoseMotion WalkIn()
    {
        var loose = Arm.At(0.14f, -0.46f, 0.22f, elbow: 15);
        var leading = Leaning
            .Feet(Leaning.LeftFoot with { Heel = 12 }, Foot.At(0.12f, 0.52f, 5))
            .Body(new(0, 0.88f, 0.2f), new(8, -20, 0), new(14, -26, 0))
            .Right(loose)
            .Carry(new(-0.42f, 0.78f, 0.16f), new(-0.14f, -0.94f, -0.3f), Vector3.Forward);
        var poised = leading
            .Feet(Foot.At(-0.2f, 0.3f, -35, heel: 22), Foot.At(0.14f, 0.82f, -5))
            .Body(new(-0.02f, 0.8f, 0.42f), new(18, -28, 0), new(30, -34, -4))
            .Carry(new(-0.46f, 0.68f, 0.26f), new(-0.12f, -0.8f, -0.58f), Vector3.Forward);
        // One foot moves at a time, so that he steps and does not slide: the left comes up at 1.35
        // seconds and the right at 1.75. On the way back the right goes first, at 4, and the left
        // at 4.4.
        return Timeline.Through(
            (0, Leaning),
            (0.5f, Leaning.Shifted(-0.03f, -0.01f, 0.02f)),
            (1, leading),
            (1.35f, leading.Shifted(-0.02f, 0, 0.06f).Feet(poised.LeftFoot, leading.RightFoot)),
            (1.75f, poised),
            (3.5f, poised.Shifted(0, 0.03f, -0.02f)),
            (4, leading.Feet(poised.LeftFoot, leading.RightFoot)),
            (4.4f, leading),
            (5, Leaning)
        );
    }

    /// <summary>Slides the bat over the line at full stretch, then runs on.</summary>
    static Pose RunTheBatIn(float time)
    {
        var runner = run.PoseAt(time / run.Period);
        var stretched = runner.Shifted(0, -0.09f, 0).Chest(46, 22);
        stretched = stretched.Carry(new(-0.14f, 0.62f, 0.72f), new(0, -0.68f, 0.73f), Vector3.Forward);
        // Full reach until 0.22 seconds, half at about 0.4 and none from 0.57, when he runs on
        // with the bat trailing. The argument starts at about 1.63 and ends below 0, so SmoothStep
        // has to hold it to 0 to 1.
        var reach = Scalar.SmoothStep(1 - (time - 0.22f) / 0.35f);
        return Pose.Lerp(Trailing(runner), stretched, reach);
    }

    /// <summary>Turns, lunges and grounds the bat behind him.</summary>
    static PoseMotion StretchBack()
    {
        var turning = AtEase
            .Feet(Foot.At(0, 0.1f, 90, heel: 25), Foot.At(0.08f, -0.35f, 130, lift: 0.08f))
            .Body(new(-0.04f, 0.86f, -0.14f), new(12, 115, 0), new(22, 135, 0))
            .Head(25, 165)
            .Right(Arm.At(0.25f, -0.45f, -0.1f))
            .Carry(new(0.26f, 0.92f, -0.35f), new(0.3f, -0.7f, -0.65f), Vector3.Right);
        var lunge = turning
            .Feet(Foot.At(0.02f, 0.25f, 120, heel: 40), Foot.At(0.04f, -0.72f, 165))
            .Body(new(0, 0.7f, -0.3f), new(28, 160, 0), new(48, 190, 0))
            .Carry(new(0.16f, 0.5f, -0.9f), new(0, -0.62f, -0.78f), Vector3.Up);
        // From 0.5 to 1.5 seconds only the head moves, so the bat stays grounded. He ends in
        // AtEase, the pose that AfterShot keeps.
        return Timeline.Through(
            (0, AtEase),
            (0.22f, turning),
            (0.5f, lunge),
            (1.5f, lunge.Head(5, 120)),
            (2.4f, AtEase)
        );
    }

    /// <summary>Shoulders arms and watches it through to the keeper.</summary>
    static PoseMotion Leave()
    {
        var pressed = Stance
            .Feet(Foot.At(0.04f, 0.36f, 62), Stance.RightFoot)
            .Body(new(-0.14f, 0.87f, 0.02f), new(10, 80, 0), new(14, 78, 0));
        var lifting = pressed.Swing(new(0.2f, 1.2f, -0.14f), new(0.25f, 0.3f, -0.9f));
        var aloft = lifting.Chest(0, 80).Head(15, 70).Swing(new(0.14f, 1.78f, -0.02f), new(-0.25f, 0.85f, -0.45f), 50);
        // The body is halfway to AtEase, but the bat is taken whole from aloft and then placed by
        // the swing at 1.35 seconds.
        var lowering = Pose.Blend(aloft, AtEase, 0.5f) with { Bat = aloft.Bat };
        return Timeline.Through(
            (0, Poised),
            (0.16f, lifting),
            (0.36f, aloft),
            (0.95f, aloft.Head(10, 140)),
            (1.35f, lowering.Swing(new(0.24f, 1.2f, 0.14f), new(0.8f, 0.5f, 0.3f))),
            (1.8f, AtEase)
        );
    }

    /// <summary>A stride, the back foot crossing behind, and another stride. The keys hold the feet where they are on the pitch.</summary>
    static PoseMotion Charge()
    {
        var poised = Poised.Chest(26, 72, 6);
        var (front, back) = (Poised.LeftFoot, Poised.RightFoot);
        var (frontHome, backHome) = (front.Moved(Down(1)), back.Moved(Down(1)));
        var stride = Foot.At(0.05f, 0.78f, 66);
        // The times are shares of the skip, from 0 to 1, not seconds. The front foot stays at
        // stride from 0.24 to 0.68, only its heel rising, while the back foot crosses and lands at
        // backHome.
        var steps = Timeline.Through(
            (0, Poised),
            (0.12f, poised.Feet(Foot.At(0.05f, 0.5f, 62, lift: 0.08f), back with { Heel = 22 })),
            (0.24f, poised.Shifted(0, -0.03f, 0).Feet(stride, back with { Heel = 50 })),
            (0.45f, poised.Shifted(0, 0.06f, 0).Feet(stride with { Heel = 15 }, Foot.At(-0.16f, 0.42f, 88, 30, 0.14f))),
            (0.68f, poised.Shifted(0, 0.03f, 0).Feet(stride with { Heel = 45 }, backHome)),
            (0.84f, poised.Shifted(0, 0.03f, 0).Feet(Foot.At(0.18f, 1.25f, 68, 20, 0.1f), backHome)),
            (1, Poised.Feet(frontHome, backHome))
        );
        return time =>
        {
            // Reaches 1 at SkipTime, halfway through the clip; the clamp holds the last key for
            // the rest.
            var share = Scalar.Clamp01(time / SkipTime);
            // The figure itself travels, so the ground covered is taken off the feet to keep them
            // planted. Halfway through the skip that is half of Down(1); at the end the home
            // positions less Down(1) are the feet of Poised again.
            return steps(share).FeetMoved(-Down(share));
        };
    }

    /// <summary>A share of the way from his stance to where a charge ends.</summary>
    static Vector3 Down(float share) => Vector3.Forward * (World.AdvanceZ - World.Stance.Z) * share;
}
