/*
 * Builds the animator states for standing about, walking, greeting and a batsman's dismay, and
 * adds those of Celebrations. States gathers the clips and says what follows an act that does not
 * loop. Poses come in two ways: small functions dress a given pose for a time or phase, and
 * PoseMotion methods set key poses on a timeline. A clip's length and the last key of its motion
 * are written apart, so change them together. Motions that loop start and end on the same pose.
 */
using static Cricket.Art.Figures.Acts;
using static Cricket.Art.Figures.EverydayArms;

namespace Cricket.Art.Figures;

/// <summary>The clips behind <see cref="Acts"/>, apart from the celebrations.</summary>
static class ActorClips
{
    /// <summary>
    /// Must stay above easy, which is built from it: static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly Pose stand = Pose.Standing.Feet(0.16f);

    /// <summary>The right hand up in front, the coin on its thumb.</summary>
    static readonly Arm coinReady = Arm.At(-0.06f, -0.32f, 0.34f, curl: 0.9f);

    /// <summary>
    /// These speeds are the ones callers read from Acts to move the actor, so change the pace
    /// there; a number written here would make the feet slide.
    /// </summary>
    static readonly Gait walk = Gait.At(WalkSpeed);
    static readonly Gait trudge = Gait.At(TrudgeSpeed);

    /// <summary>The weight on the right leg.</summary>
    static readonly Pose easy = stand
        .Feet(Foot.At(-0.19f, 0.2f, -20), Foot.At(0.12f, 0.09f, 10))
        .Body(new(0.035f, 0.925f, 0), new(0, -5, 4), new(0, -2, -2));

    /// <summary>
    /// Crestfallen holds the pose of Dismayed's last key, Slumped with the head at 38, 30, so that
    /// one runs into the other without a jump; alter both together.
    /// </summary>
    public static IEnumerable<AnimatorState> States() =>
        [
            .. Standing().Concat(Moving()).Select(clip => clip.State(0.3f)),
            .. Greetings().Select(clip => clip.State(0.3f, next: Stand)),
            new PoseClip(Dismay, 2.6f, Dismayed).State(0.3f, Crestfallen),
            PoseClip.Idle(Crestfallen, Slumped().Head(38, 30), 4).State(0.3f),
            .. Celebrations.States(),
        ];

    /// <summary>Claps over any pose, three times for each second of the given time.</summary>
    static Pose Clapping(Pose body, float time)
    {
        // The sine is zero at each third of a second, when the hands meet, and the absolute value
        // makes both halves of its wave a clap. At time 1/6 the spread below is 0.071; at 1/3 it
        // is -0.014.
        var gap = MathF.Abs(MathF.Sin(time * 3 * MathF.PI));
        return body.Hands(
            body.Shoulders + new Vector3(0, -0.12f, 0.33f),
            0.002f + gap * 0.085f - 0.016f,
            curl: 0.1f,
            elbow: 20,
            bend: -12
        );
    }

    /// <summary>
    /// A whole swing goes out and back, between 0.09 and 0.35 sideways. A loop closes smoothly when
    /// it ends on a whole number: Wave passes time * 5 / 3, which is 5 after its 3 seconds.
    /// </summary>
    static Pose Waving(Pose body, float swings)
    {
        var swing = MathF.Sin(swings * MathF.Tau);
        return body.Right(Arm.At(0.22f + swing * 0.13f, 0.46f, 0.16f, twist: 75, curl: 0.05f, elbow: 25));
    }

    /// <summary>
    /// Listen, Clap and Wave call Alive themselves before the gesture goes on top. Clapping places
    /// the hands from the shoulders, so they ride on the breathing body.
    /// </summary>
    static IEnumerable<PoseClip> Standing() =>
        [
            PoseClip.Idle(Stand, stand),
            PoseClip.Idle(LineUp, stand.Chest(-2).Arms(BehindBack)),
            PoseClip.Idle(HandsOnHips, easy.Arms(OnHip)),
            PoseClip.Idle(ArmsFolded, Folded()),
            PoseClip.Idle(
                HandsOnHead,
                easy.Chest(-5).Head(-10).Hands(new(0.04f, 1.755f, -0.09f), 0.05f, twist: 20, elbow: 60, bend: 35)
            ),
            PoseClip.Idle(HandsOnKnees, Stooped(), 3),
            PoseClip.Idle(LeanOnBat, BatsmanPoses.Leaning),
            PoseClip.LoopAlive(Talk, 4.4f, () => Talking(holdsMicrophone: false)),
            PoseClip.LoopAlive(Interview, 4.4f, () => Talking(holdsMicrophone: true)),
            PoseClip.Loop(Listen, 4, () => time => Nodding(easy.Arms(BehindBack).Alive(time / 4, length: 4), time)),
            PoseClip.Loop(Clap, 4, () => time => Clapping(easy.Alive(time / 4, length: 4), time)),
            PoseClip.Loop(Wave, 3, () => time => Waving(easy.Head(-8).Alive(time / 3, length: 3), time * 5 / 3)),
            PoseClip.LoopAlive(Drink, 5, Drinking),
            PoseClip.Loop(InspectPitch, 4, Inspecting),
            PoseClip.LoopAlive(FancyIdle, 12, Posing),
            PoseClip.Idle(CoinOnThumb, stand.Head(18).Right(coinReady), 4),
        ];

    /// <summary>
    /// The gait supplies the legs and the callback dresses its pose. The rhythms written in this
    /// class come back to their starting value as phase goes from 0 to 1; a new one must do so too,
    /// or the loop may jump.
    /// </summary>
    static IEnumerable<PoseClip> Moving() =>
        [
            walk.Clip(Stroll),
            walk.Clip(WalkWithBat, (pose, _) => BatsmanPoses.Trailing(pose)),
            walk.Clip(WalkLoosening, Loosening, strides: 4),
            walk.Clip(WalkClapping, (pose, phase) => Clapping(pose, phase)),
            walk.Clip(WalkWaving, (pose, phase) => Waving(pose.Head(-8, 20), phase * 3), strides: 2),
            walk.Clip(WalkRaisingBat, (pose, _) => Celebrations.Saluting(pose, yaw: -20)),
            trudge.Clip(Trudge, (pose, phase) => Downcast(pose, phase).Arms(OnHip), strides: 3),
            trudge.Clip(TrudgeWithBat, (pose, phase) => BatsmanPoses.Trailing(Downcast(pose, phase)), strides: 3),
            Gait.At(JogSpeed).Clip(Jog),
            Gait.At(JogSpeed).Clip(JogCheering, (pose, _) => pose.Head(-10).Right(FistAloft with { Point = 1 })),
            Gait.At(SprintSpeed).Clip(Sprint),
            Gait.At(SprintSpeed).Clip(Aeroplane, Flying, strides: 4),
        ];

    /// <summary>
    /// The two actors must start together. The first three clips serve both of them, while CoinToss
    /// and WatchCoin are two sides of one motion.
    /// </summary>
    static IEnumerable<PoseClip> Greetings() =>
        [
            new(HighFive, 1.6f, SlappingHands),
            new(Handshake, 2.4f, ShakingHands),
            new(GloveBump, 1.6f, BumpingGloves),
            new(CoinToss, 3.4f, () => Tossing(tosses: true)),
            new(WatchCoin, 3.4f, () => Tossing(tosses: false)),
        ];

    /// <summary>
    /// Both hands go 0.3 across the body, the right one 0.05 higher and 0.03 further forward, so
    /// that one forearm lies over the other.
    /// </summary>
    static Pose Folded() =>
        easy.Chest(-3)
            .Arms(
                Arm.At(-0.3f, -0.2f, 0.17f, twist: 10, curl: 0.5f, elbow: 35, bend: 25),
                Arm.At(-0.3f, -0.15f, 0.2f, twist: 10, curl: 0.5f, elbow: 35, bend: 30)
            );

    static Pose Stooped() =>
        stand.Feet(0.24f).Crouch(0.1f, 52).Head(25).Hands(new(0, 0.62f, 0.17f), 0.19f, twist: 80, elbow: 25);

    static Pose Nodding(Pose pose, float time)
    {
        // The first factor lets nods through only in the first half of each 4 seconds; the second
        // gives one nod each half second. That makes four, of about 3, 7, 7 and 3, at 0.25, 0.75,
        // 1.25 and 1.75 seconds, then a rest.
        pose.HeadTurn.X += MathF.Max(MathF.Sin(time * MathF.PI / 2), 0) * (1 - MathF.Cos(time * 2 * MathF.Tau)) * 4;
        return pose with { Gaze = 0.6f };
    }

    /// <summary>
    /// The chest is tipped to 11 but keeps the turn the gait gave it, so the sway of the walk is
    /// not lost under the swinging head.
    /// </summary>
    static Pose Downcast(Pose walker, float phase) =>
        walker.Chest(11, walker.ChestTurn.Y).Head(34, MathF.Sin(phase * 2 * MathF.Tau) * 14);

    static Pose Flying(Pose runner, float phase) =>
        runner.Chest(12, 0, MathF.Sin(phase * MathF.Tau) * 16).Head(-8).Arms(Outstretched);

    /// <summary>A new batsman looks at the sky and plays a shadow stroke as he walks in.</summary>
    static Pose Loosening(Pose walker, float phase)
    {
        var swing = MathF.Sin(phase * 2 * MathF.Tau);
        var bat = Quaternion.LookRotation(new(0.3f, -1, 0), Vector3.Forward);
        var hands = walker.Shoulders + new Vector3(0.12f, -0.26f + swing * 0.16f, 0.45f);
        var playing = walker.Head(-8 * swing).Grip(hands, Quaternion.Euler(-75 - swing * 50, 0, 0) * bat, 40);
        // The argument is -0.5 at phase 0 and 1, and 1.7 at phase 0.5, so the bat trails at both
        // ends and the stroke shows between them. SmoothStep has to hold values outside 0 to 1 at
        // the limits.
        return Pose.Lerp(
            BatsmanPoses.Trailing(walker),
            playing,
            Scalar.SmoothStep(MathF.Sin(phase * MathF.PI) * 2.2f - 0.5f)
        );
    }

    static PoseMotion Talking(bool holdsMicrophone)
    {
        var low = Arm.At(0.05f, -0.36f, 0.28f, twist: -20, curl: 0.3f);
        var open = Arm.At(0.2f, -0.28f, 0.34f, twist: -65, curl: 0.1f);
        var chop = Arm.At(0.02f, -0.24f, 0.38f, curl: 0.1f);
        var microphone = Arm.At(-0.14f, -0.1f, 0.24f, curl: 0.9f);
        return Timeline.Through(
            (0, Gesture(low, low, 0, 0)),
            (0.6f, Gesture(open, low, -3, -8)),
            (1.1f, Gesture(chop, chop, 5, -2)),
            (1.5f, Gesture(low, low, -1, 3)),
            (2.2f, Gesture(open, open, -4, 8)),
            (2.9f, Gesture(low, chop, 5, 4)),
            (3.6f, Gesture(chop, open, -2, -4)),
            (4.4f, Gesture(low, low, 0, 0))
        );

        // A microphone replaces whatever right arm a key asks for, so an interview keeps the
        // timing and left hand of Talk. The chest follows the head in part: a nod of 5 and a turn
        // of -2 give it 2.5 and -1.2.
        Pose Gesture(Arm left, Arm right, float nod, float turn) =>
            easy.Chest(1 + nod * 0.3f, turn * 0.6f, -2)
                .Head(nod, turn)
                .Arms(left, holdsMicrophone ? microphone : right);
    }

    static PoseMotion Drinking()
    {
        var holding = easy.Left(OnHip).Right(Arm.At(-0.02f, -0.28f, 0.32f, curl: 0.75f));
        var sipping = holding
            .Chest(-7)
            .Head(-26)
            .Hand(BodySide.Right, new(0.06f, 1.72f, 0.17f), twist: 95, curl: 0.75f, elbow: 35);
        return Timeline.Through(
            (0, holding),
            (0.8f, holding),
            (1.6f, sipping),
            (2.9f, sipping.Head(-31)),
            (3.7f, holding.Head(8)),
            (5, holding)
        );
    }

    /// <summary>Down on his haunches, pressing the surface.</summary>
    static PoseMotion Inspecting()
    {
        var down = stand
            .Feet(Foot.At(-0.2f, 0.26f, -14), Foot.At(0.18f, -0.12f, 16, heel: 55))
            .Body(new(0, 0.4f, -0.2f), new(32, 0, 0), new(52, -8, -8))
            .Head(42)
            .Hand(BodySide.Left, new(-0.1f, 0.5f, 0.36f), twist: 70, elbow: 30);
        // These differ only in height, so the palm goes straight down and up. The key at 1.7
        // seconds stays at 0.04 and comes back from 0.4 to 0.28 ahead, which draws the hand over
        // the surface.
        var (hover, press) = (Touch(0.16f, 0.4f), Touch(0.04f, 0.4f));
        var keys = Timeline.Through(
            (0, hover),
            (0.4f, press),
            (0.7f, hover),
            (1, press),
            (1.7f, Touch(0.04f, 0.28f)),
            (2.5f, Touch(0.36f, 0.42f).Head(-5, 10)),
            (3.3f, Touch(0.38f, 0.42f).Head(-5, -12)),
            (4, hover)
        );

        // He breathes and glances about, but on his haunches the hips stay put, or a knee would come up into the arm.
        return time =>
        {
            var pose = keys(time);
            return pose.Alive(time / 4, length: 4) with { Hips = pose.Hips, HipsTurn = pose.HipsTurn };
        };

        // The elbow tucked down inside the knee, so that the forearm reaches past it rather than through it.
        Pose Touch(float height, float ahead) =>
            down.Hand(BodySide.Right, new(0.1f, height, ahead), twist: 85, curl: 0.15f, bend: -30, elbow: -60);
    }

    /// <summary>For the menus: hands on hips, a look about, arms folded, a roll of the neck.</summary>
    static PoseMotion Posing()
    {
        var (akimbo, folded) = (easy.Chest(-3, 4, -2).Arms(OnHip), Folded());
        // A key on the way from the hips to the folded arms and back. It brings the hands round in
        // front, where a straight blend could take them through the body.
        var between = easy.Arms(Arm.At(0, -0.34f, 0.32f, curl: 0.6f, elbow: 25));
        return Timeline.Through(
            (0, akimbo.Head(-2)),
            (1.6f, akimbo.Shifted(-0.02f, 0, 0).Head(-4, 28)),
            (3.2f, akimbo.Head(-3, -22)),
            (4.4f, akimbo.Head(0)),
            (5, between.Head(6)),
            (5.7f, folded.Head(-4, 0, 4)),
            (7.4f, folded.Shifted(-0.03f, 0, 0).Head(-2, 8, 14)),
            (8.4f, folded.Shifted(-0.03f, 0, 0).Head(-2, -8, -14)),
            (10.2f, folded.Head(-4)),
            (11, between.Head(3)),
            (12, akimbo.Head(-2))
        );
    }

    /// <summary>
    /// The middle of the gap, 0.45 ahead for a distance of 0.9. Two actors face to face each reach
    /// it in their own space and so arrive at one point.
    /// </summary>
    static Vector3 Between(float height) => new(0, height, GreetingDistance / 2);

    static PoseMotion SlappingHands()
    {
        var cocked = stand
            .Chest(-4, 16)
            .Head(-10)
            .Right(Arm.At(0.16f, 0.36f, 0.04f, twist: 80, curl: 0.05f, elbow: 25));
        var slap = stand.Feet(0.16f, heel: 16).Shifted(0, 0.03f, 0.08f).Chest(4, -16).Head(-16);
        slap = slap.Hand(BodySide.Right, Between(1.86f) + Vector3.Forward * 0.015f, twist: 85, curl: 0.05f, bend: -25);
        return Timeline.Through(
            (0, stand),
            (0.45f, cocked),
            (0.65f, slap),
            (0.75f, slap),
            (1.1f, stand.Right(Clenched)),
            (1.6f, stand)
        );
    }

    static PoseMotion ShakingHands()
    {
        var leaning = stand.Shifted(0, 0, 0.03f).Chest(8, -14).Head(4);
        // Two pumps of 0.07 between these heights. Clasp sets each hand 0.015 to its owner's left,
        // and as the two face opposite ways the targets end 0.03 apart, side by side.
        var (up, down) = (Clasp(1.1f), Clasp(1.03f));
        return Timeline.Through(
            (0, stand),
            (0.6f, up),
            (0.85f, down),
            (1.1f, up),
            (1.35f, down),
            (1.6f, up),
            (2.4f, stand)
        );

        Pose Clasp(float height) => leaning.Hand(BodySide.Right, Between(height) - Vector3.Right * 0.015f, curl: 0.55f);
    }

    static PoseMotion BumpingGloves()
    {
        var bump = stand
            .Chest(5, -14)
            .Hand(BodySide.Right, Between(1.25f) - Vector3.Forward * 0.04f, twist: 80, curl: 1);
        return Timeline.Through((0, stand), (0.45f, stand.Right(Clenched)), (0.7f, bump), (0.85f, bump), (1.6f, stand));
    }

    /// <summary>The eyes follow the coin up, and down to the ground.</summary>
    static PoseMotion Tossing(bool tosses)
    {
        // The watcher keeps his hands behind him, as Flick ignores the arm for him, but shares the
        // keys, so both heads follow the coin together.
        var body = tosses ? stand : stand.Arms(BehindBack);
        // The dip at 0.62 seconds has to stay between CoinReadyAt, 0.35, and CoinLeavesAt, 0.8, or
        // the keys fall out of order. The key at CoinReadyAt is the pose of CoinOnThumb, so a
        // scene can wait in that loop without a change of pose.
        return Timeline.Through(
            (0, body),
            (CoinReadyAt, Flick(body.Head(18), coinReady)),
            (0.62f, Flick(body.Crouch(0.04f, 8).Head(20), Arm.At(-0.06f, -0.42f, 0.32f, curl: 0.9f))),
            (CoinLeavesAt, Flick(body.Head(0), Arm.At(-0.06f, -0.08f, 0.42f, curl: 0.5f))),
            (1.35f, Flick(body.Chest(-7).Head(-42), Arm.At(0, -0.16f, 0.38f))),
            (2.2f, body.Crouch(0.02f, 14).Head(42)),
            (2.8f, body.Crouch(0.02f, 16).Head(42)),
            (3.4f, body)
        );

        Pose Flick(Pose pose, Arm arm) => tosses ? pose.Right(arm) : pose;
    }

    // With the chest turned from the hips, a hand on the hip sits wider and further back, or it sinks into the side.
    static Pose Slumped() =>
        BatsmanPoses.Trailing(BatsmanPoses.AtEase.Chest(14, 36).Right(OnHip.To(new(0.08f, -0.42f, -0.03f))));

    /// <summary>
    /// Spins round to the wreck of his stumps, leans over it and shakes his head, puts a glove to his helmet as he looks
    /// up, and hangs his head.
    /// </summary>
    static PoseMotion Dismayed()
    {
        var (start, slumped) = (BatsmanPoses.AtEase, Slumped());
        var over = start.Shifted(0, -0.03f, -0.05f).Chest(22, 82);
        var aghast = slumped
            .Chest(-4, 40)
            .Head(-24, 40)
            .Hand(BodySide.Right, new(0.12f, 1.74f, 0.02f), twist: 20, curl: 0.4f, elbow: 60, bend: 30);
        // The shake of the head is the turn from 165 to 138 and on to 172 while the body stays in
        // over. From 1.75 seconds the keys build on slumped, so he only settles into it.
        return Timeline.Through(
            (0, start),
            (0.3f, start.Chest(10, 70).Head(22, 150)),
            (0.7f, over.Head(36, 165)),
            (1.05f, over.Head(32, 138)),
            (1.35f, over.Head(34, 172)),
            (1.75f, aghast),
            (2.15f, slumped.Chest(4, 38).Head(8, 20)),
            (2.6f, slumped.Head(38, 30))
        );
    }
}
