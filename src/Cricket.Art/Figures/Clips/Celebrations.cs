/*
 * Builds the animator states for joy, appeals, dancing and showing a bat or trophy. One-shot
 * motions key poses at times in seconds and then hand over to another state, while the loops work
 * out a pose from a phase that runs from 0 to 1. The poses grow from the shared stand pose, and a
 * one-shot that leads into a hold ends on the pose the hold starts from, so the two have to be
 * changed together. Leap also serves as the fielder's celebration.
 */
using static Cricket.Art.Figures.EverydayArms;

namespace Cricket.Art.Figures;

/// <summary>Joy and appeals.</summary>
static class Celebrations
{
    /// <summary>
    /// Serves both as the name of the looping state and as the follower of LiftTrophy, so the two
    /// stay linked.
    /// </summary>
    public const string TrophyAloft = "TrophyAloft";

    /// <summary>
    /// Static fields are set in the order they are written, and imploring, asking and glory are
    /// built from this one, so it has to stay above them.
    /// </summary>
    static readonly Pose stand = Pose.Standing.Feet(0.17f);

    /// <summary>
    /// The length given to a one-shot repeats the time of the last key in its motion, for example
    /// 2.6 in Leap and 4 in RaiseBat. Loop hands its motion seconds, which is why the lambdas
    /// divide by the same length to get a phase, whereas Cycle hands over the phase itself. A
    /// changed length therefore has to be changed in both places.
    /// </summary>
    public static IEnumerable<AnimatorState> States() =>
        [
            new PoseClip(Acts.Leap, 2.6f, Leap).State(next: Acts.Stand),
            new PoseClip(Acts.FistPump, 2.2f, FistPump).State(next: Acts.Stand),
            new PoseClip(Acts.Appeal, 2, Appeal).State(next: Acts.Imploring),
            PoseClip.Idle(Acts.Imploring, imploring, 4).State(0.3f),
            new PoseClip(Acts.AppealCrouched, 2, AppealCrouched).State(next: Acts.Asking),
            PoseClip.Idle(Acts.Asking, asking.Shifted(0, 0.03f, 0), 4).State(0.3f),
            new PoseClip(Acts.RaiseBat, 4, RaiseBat).State(0.3f, Acts.BatAloft),
            PoseClip.Loop(Acts.BatAloft, 6, () => time => BatAloft(time / 6)).State(0.3f),
            new PoseClip(Acts.RaiseBoth, 3, RaiseBoth).State(0.3f, Acts.BothAloft),
            PoseClip.Idle(Acts.BothAloft, glory.Head(-10), 4).State(0.3f),
            PoseClip.Loop(Acts.Cheer, 1.4f, () => time => Cheering(time / 1.4f)).State(0.3f),
            PoseClip.Loop(Acts.Bounce, 0.56f, () => time => Bouncing(time / 0.56f)).State(0.25f),
            PoseClip.Cycle(Acts.Dance, 1.8f, Dancing).State(0.25f),
            PoseClip.Cycle(Acts.DanceDisco, 1.8f, Disco).State(0.25f),
            PoseClip.Idle(Acts.HoldTrophy, Trophy(stand, 1.1f, 0.32f)).State(0.3f),
            new PoseClip(Acts.LiftTrophy, 1.3f, LiftTrophy).State(0.2f, TrophyAloft),
            PoseClip.Cycle(TrophyAloft, 1.6f, ShakingTrophy).State(0.1f),
        ];

    /// <summary>Any pose with the bat held up to the stand that lies at a yaw.</summary>
    public static Pose Saluting(Pose body, float yaw) =>
        body.Head(-14, yaw)
            .Carry(
                body.Shoulders + new Vector3(-0.3f, 0.42f, 0.36f).Yawed(yaw + 15),
                new Vector3(-0.12f, 0.92f, 0.36f).Yawed(yaw),
                Vector3.Forward.Yawed(yaw)
            );

    /// <summary>Leaps to punch the air, then stands with both arms up. 2.6 seconds.</summary>
    public static PoseMotion Leap()
    {
        // Used twice: to gather for the jump with the arms low, and at 1 second, with the fists
        // clenched, to take up the landing.
        var dip = stand.Crouch(0.2f, 24).Arms(Arm.At(0.08f, -0.45f, -0.05f, curl: 1));
        // The top of the jump. The hips have to rise along with the lifted feet, or the legs would
        // merely fold under him; the left foot is tucked higher than the right so that the legs do
        // not match.
        var air = stand
            .Feet(Foot.At(-0.14f, 0.16f, -8, heel: 45, lift: 0.55f), Foot.At(0.13f, -0.1f, 8, heel: 60, lift: 0.32f))
            .Body(new(0, 1.3f, 0), Vector3.Zero, new(-8, -12, 8))
            .Head(-22)
            .Arms(Clenched, FistAloft);
        // The stand that follows the landing. Arms with a single argument gives the same arm to
        // both sides.
        var roar = stand.Chest(-9).Head(-20).Arms(FistAloft);
        // He leaves the ground after 0.38 and is back on his toes at 0.84, with the peak about
        // midway at 0.6. The shorter reach at 1.65, between two equal keys, makes one pump of both
        // fists.
        return Timeline.Through(
            (0, stand),
            (0.25f, dip),
            (0.38f, stand.Feet(0.17f, heel: 40).Shifted(0, 0.07f, 0).Arms(Clenched)),
            (0.6f, air),
            (0.84f, stand.Feet(0.17f, heel: 25).Shifted(0, 0.03f, 0).Arms(Clenched)),
            (1, dip.Arms(Clenched)),
            (1.4f, roar),
            (1.65f, roar.Arms(FistAloft with { Reach = 0.48f })),
            (1.9f, roar),
            (2.25f, stand.Arms(Clenched)),
            (2.6f, stand)
        );
    }

    /// <summary>
    /// Three pumps of the right fist in a lunge, the up keys 0.45 seconds apart.
    /// </summary>
    static PoseMotion FistPump()
    {
        // Holds what stays still through the pumps: the feet, the hips' turn and the left arm.
        // Both up and down start from it, so the feet do not slide between them.
        var lunge = stand
            .Feet(Foot.At(-0.2f, 0.42f, -5), Foot.At(0.2f, -0.14f, 30, heel: 30))
            .Body(new(0, 0.8f, 0.04f), new(10, 14, 0), new(16, 8, 0))
            .Head(-8)
            .Left(Arm.At(0.12f, -0.38f, 0.1f, curl: 1));
        // Only the right arm differs from the lunge.
        var up = lunge.Right(Arm.At(0.02f, 0.16f, 0.34f, twist: -40, curl: 1));
        // The whole body goes into the blow: the hips sink by 0.05 and the chest bends from 16 to
        // 26 degrees as the fist drops.
        var down = lunge.Shifted(0, -0.05f, 0).Chest(26, 20).Right(Arm.At(0.06f, -0.26f, 0.16f, twist: -60, curl: 1));
        // The fist comes down in 0.2 to 0.25 seconds, then 0.7 seconds are left to step back out
        // of the lunge.
        return Timeline.Through(
            (0, stand),
            (0.35f, up),
            (0.55f, down),
            (0.8f, up),
            (1, down),
            (1.25f, up),
            (1.5f, down),
            (2.2f, stand)
        );
    }

    /// <summary>
    /// Both the end of Appeal and the whole of the idle that follows it, so a change here keeps the
    /// two in step.
    /// </summary>
    static readonly Pose imploring = stand
        .Feet(Foot.At(-0.24f, 0.26f, -16), Foot.At(0.24f, -0.06f, 24, heel: 22))
        .Body(new(0, 0.84f, 0.04f), new(-4, 0, 0), new(-12, 0, 0))
        .Head(-14)
        .Arms(Arm.At(0.34f, 0.5f, 0.16f, twist: 20, curl: 0.1f));

    /// <summary>
    /// The left arm is held out open while the right points a finger up. The idle that follows uses
    /// it raised by 0.03, which is the last key of AppealCrouched.
    /// </summary>
    static readonly Pose asking = stand
        .Feet(0.32f, splay: 28)
        .Crouch(0.26f, 8)
        .Head(-10)
        .Arms(Arm.At(0.45f, -0.1f, 0.25f, twist: -50, curl: 0.1f), FistAloft with { Point = 1 });

    /// <summary>
    /// Carry puts the bat in the left hand at a point measured from the ground, so the right arm
    /// can be set on its own. RaiseBoth and its idle vary the head alone.
    /// </summary>
    static readonly Pose glory = stand
        .Chest(-10)
        .Head(-30)
        .Right(FistAloft.To(new(0.34f, 0.54f, 0.06f)))
        .Carry(new(-0.52f, 1.98f, 0), new(-0.4f, 0.9f, 0), Vector3.Forward);

    /// <summary>
    /// The dip at 0.18 gives the arms something to spring from; the small sink at 1.1 keeps him
    /// from freezing before the hold.
    /// </summary>
    static PoseMotion Appeal()
    {
        var gathering = stand.Crouch(0.1f, 14).Arms(Clenched);
        return Timeline.Through(
            (0, stand),
            (0.18f, gathering),
            (0.5f, imploring),
            (1.1f, imploring.Shifted(0, -0.05f, 0)),
            (2, imploring)
        );
    }

    /// <summary>
    /// The rise at 0.9 and the return at 1.3 rock him in the crouch, and the last key is raised by
    /// 0.03 to meet the idle that follows.
    /// </summary>
    static PoseMotion AppealCrouched()
    {
        return Timeline.Through(
            (0, stand),
            (0.45f, asking),
            (0.9f, asking.Shifted(0, 0.06f, 0)),
            (1.3f, asking),
            (2, asking.Shifted(0, 0.03f, 0))
        );
    }

    /// <summary>
    /// Starts with the bat trailing as a walker holds it, and shows it to one side and then the
    /// other, with a wave at the end of each showing.
    /// </summary>
    static PoseMotion RaiseBat()
    {
        // A halfway key with the bat pointing ahead, so that it swings up in front of him instead
        // of blending straight from hanging to raised.
        var lifting = stand.Carry(new(-0.3f, 1.25f, 0.38f), new(-0.1f, 0.3f, 0.95f), Vector3.Up);
        // The chest makes about half of the turn and the bat and head the rest: 22 of 42 degrees
        // at 0.9. The last key has a yaw of -8 and no wave, which is BatAloft at phase 0.
        return Timeline.Through(
            (0, BatsmanPoses.Trailing(stand)),
            (0.4f, lifting),
            (0.9f, Acknowledging(stand.Chest(-4, -22), -42)),
            (1.7f, Acknowledging(stand.Chest(-4, -24), -46, wave: 1)),
            (2.7f, Acknowledging(stand.Chest(-4, 24), 36)),
            (3.3f, Acknowledging(stand.Chest(-4, 26), 40, wave: 1)),
            (4, Acknowledging(stand.Chest(-4), -8))
        );
    }

    /// <summary>Where <see cref="RaiseBat"/> ends, the bat then shown round the ground and back; a phase from 0 to 1.</summary>
    static Pose BatAloft(float phase)
    {
        // One sweep a loop. At phase 0.25 the bat is at -8 + 34 = 26 degrees, at 0.75 it is at
        // -42, and the chest follows with 18 either way.
        var sweep = MathF.Sin(phase * MathF.Tau);
        // Three waves a loop. A whole number is needed so that the glove is back where it began
        // when the loop restarts.
        var wave = MathF.Sin(phase * 3 * MathF.Tau);
        return Acknowledging(stand.Chest(-4, sweep * 18), -8 + sweep * 34, wave).Alive(phase);
    }

    /// <summary>The bat held up to a side of the ground, and the other glove raised to it, open, waving a little.</summary>
    static Pose Acknowledging(Pose body, float yaw, float wave = 0) =>
        Saluting(body, yaw)
            .Right(Arm.At(0.3f, 0.5f, 0.16f + wave * 0.06f, twist: 75 + wave * 15, curl: 0.15f, elbow: 30));

    /// <summary>
    /// Like RaiseBat, but ending with both arms up and no turn to the sides.
    /// </summary>
    static PoseMotion RaiseBoth()
    {
        // The right fist is clenched at the chest while the bat passes through the same halfway
        // point as in RaiseBat.
        var lifting = stand
            .Crouch(0.08f, 8)
            .Right(Clenched)
            .Carry(new(-0.3f, 1.2f, 0.38f), new(-0.1f, 0.3f, 0.95f), Vector3.Up);
        // The head goes further back at 2 seconds and then comes down to -10, the angle that the
        // following idle holds.
        return Timeline.Through(
            (0, BatsmanPoses.Trailing(stand)),
            (0.4f, lifting),
            (0.9f, glory),
            (2, glory.Head(-36)),
            (3, glory.Head(-10))
        );
    }

    /// <summary>
    /// Two pumps and one sway from side to side in a loop of 1.4 seconds.
    /// </summary>
    static Pose Cheering(float phase)
    {
        // From -1 to 1, it drives the heels, hips and arms together. The heel angle runs from 0 to
        // 16, so it does not go below the flat foot.
        var pump = MathF.Sin(phase * 2 * MathF.Tau);
        var arm = FistAloft with { Reach = 0.54f + pump * 0.1f };
        return stand
            .Feet(0.17f, heel: 8 + pump * 8)
            .Shifted(0, pump * 0.025f, 0)
            .Chest(-5, 0, MathF.Sin(phase * MathF.Tau) * 5)
            .Head(-14)
            .Arms(arm);
    }

    /// <summary>
    /// Small jumps on the spot, one a loop: in the air for the first half, sinking into the knees
    /// for the second.
    /// </summary>
    static Pose Bouncing(float phase)
    {
        // Keeps its negative half, which bends the knees; at -1 the hips are 0.11 lower and the
        // heels are down.
        var spring = MathF.Sin(phase * MathF.Tau);
        // Cut off at zero so that the feet stay on the ground in the second half. At the top the
        // feet are 0.14 up and the hips 0.11 + 0.09 = 0.2.
        var air = MathF.Max(spring, 0);
        return stand
            .Feet(0.14f, heel: 18 + spring * 18, lift: air * 0.14f)
            .Shifted(0, spring * 0.11f + air * 0.09f, 0)
            .Head(-10)
            .Arms(Clenched, FistAloft with { Reach = 0.52f + spring * 0.12f });
    }

    /// <summary>Shoulders shrugging on the beat, fingers to the sky, a knee up on each side in turn.</summary>
    static Pose Dancing(float phase)
    {
        // At 1 the left knee is up and the hips move 0.07 to the right, over the standing foot; at
        // -1 it is the other way round.
        var side = MathF.Sin(phase * 2 * MathF.Tau);
        // Twice as fast as side, so the hips dip to 0.835 when both feet are down and rise to
        // 0.905 when a knee is at its highest.
        var beat = MathF.Cos(phase * 4 * MathF.Tau);
        // Both arms share this one, so the hands bob together on the beat.
        var arm = Arm.At(0.36f, 0.3f + beat * 0.07f, 0.14f, twist: 20, curl: 1, elbow: 20) with { Point = 1 };
        return stand
            .Feet(Step(side).Mirrored, Step(-side))
            .Body(
                new(side * 0.07f, 0.87f - beat * 0.035f, 0),
                new(0, side * 12, side * 5),
                new(-2, side * 18, -side * 9)
            )
            .Head(-8 + beat * 5, side * 14, -side * 8)
            .Arms(arm);

        // A right foot, mirrored by the caller for the left. Negative values count as zero, so a
        // foot stays planted for the half in which the other one moves.
        static Foot Step(float up) =>
            Foot.At(0.17f, 0.12f + MathF.Max(up, 0) * 0.14f, 18, lift: MathF.Max(up, 0) * 0.3f);
    }

    /// <summary>A finger stabs from the far hip to the sky while the hips swing.</summary>
    static Pose Disco(float phase)
    {
        // Overdriven by 1.3 and clamped, so that the arm stops for a moment at either end instead
        // of turning round at once.
        var stab = Math.Clamp(MathF.Sin(phase * 2 * MathF.Tau) * 1.3f, -1, 1);
        // Maps stab from -1..1 to 0..1 between the far hip and the sky, as an offset for the right
        // arm.
        var hand = Vector3.Lerp(new(-0.2f, -0.42f, 0.34f), new(0.36f, 0.54f, 0.1f), (stab + 1) / 2);
        // Bows the path forward so that the hand passes in front of the body: 0.14 at the middle,
        // nothing at the two ends.
        hand.Z += (1 - stab * stab) * 0.14f;
        return stand
            .Feet(
                Foot.At(-0.24f, 0.12f, -18, heel: MathF.Max(stab, 0) * 28),
                Foot.At(0.24f, 0.12f, 18, heel: MathF.Max(-stab, 0) * 28)
            )
            .Body(
                new(stab * 0.08f, 0.87f + MathF.Abs(stab) * 0.03f, 0),
                new(0, stab * 8, stab * 8),
                new(4 - stab * 8, stab * 16, stab * 4)
            )
            .Head(-stab * 20, stab * 26)
            .Arms(OnHip, (Clenched with { Point = 1, Twist = 40 }).To(hand));
    }

    /// <summary>
    /// Places both hands about one point, given as a height above the ground and a distance ahead,
    /// so the body has to be posed before it is passed in.
    /// </summary>
    static Pose Trophy(Pose body, float height, float ahead) =>
        body.Hands(new(0, height, ahead), 0.12f, curl: 0.7f, elbow: 20);

    /// <summary>
    /// Starts on the HoldTrophy pose. He dips to swing it, and at 0.9 it is still 0.42 ahead, so
    /// that it goes up in front of the face before it comes overhead. The end is phase 0 of the
    /// loop that follows.
    /// </summary>
    static PoseMotion LiftTrophy() =>
        Timeline.Through(
            (0, Trophy(stand, 1.1f, 0.32f)),
            (0.55f, Trophy(stand.Crouch(0.16f, 22).Head(20), 0.8f, 0.4f)),
            (0.9f, Trophy(stand.Head(-8), 1.6f, 0.42f)),
            (1.3f, ShakingTrophy(0))
        );

    /// <summary>
    /// Two shakes and one turn of the chest in a loop.
    /// </summary>
    static Pose ShakingTrophy(float phase)
    {
        // A cosine, so the loop starts at the top of a shake, where the lift arrives.
        var pump = MathF.Cos(phase * 2 * MathF.Tau);
        // The hips move between 0 and -0.03, so he gives at the knees and does not rise above the
        // standing height. The hands travel further, from 1.91 to 2.03.
        var body = stand.Shifted(0, pump * 0.015f - 0.015f, 0).Chest(-6, MathF.Sin(phase * MathF.Tau) * 8).Head(-16);
        return Trophy(body, 1.97f + pump * 0.06f, 0.12f);
    }
}
