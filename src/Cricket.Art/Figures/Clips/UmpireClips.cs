/*
 * Builds the umpire's animation states: one idle stance, and signals that begin and end in that
 * same stance. Each signal is given a name, a length and a function that returns its key poses,
 * and Signal spreads those poses evenly over the length. Adding or removing poses therefore
 * changes the pace of a signal and not how long it lasts. The key poses start from upright, which
 * has its feet set as in rest, so the stance does not widen or narrow between the two.
 */
using static Cricket.Art.Figures.EverydayArms;

namespace Cricket.Art.Figures;

/// <summary>The umpire's signals. Each ends, back at rest, within the time that the match allows for it.</summary>
static class UmpireClips
{
    const string Idle = "us_Idle";

    static readonly Pose rest = Pose.Standing.Feet(0.18f).Hands(new(0, 0.93f, 0.23f), 0.03f, twist: 20, curl: 0.55f);
    static readonly Pose upright = Pose.Standing.Feet(0.18f).Head(0);
    /// <summary>
    /// A waypoint for an arm on its way up or down, put before or after a held pose so that the arm
    /// does not go straight between rest and full height.
    /// </summary>
    static readonly Arm halfRaised = Arm.At(0.1f, 0.05f, 0.38f, twist: 40, curl: 0.2f);

    public static IEnumerable<AnimatorState> States() =>
        [
            PoseClip.Idle(Idle, rest).State(0.3f),
            Signal("us_Six", 3.25f, Six),
            Signal("us_Four", 2.75f, Four),
            Signal("us_Out", 2.75f, Out),
            Signal("us_NotOut", 2.25f, NotOut),
            Signal("us_LegByeScore", 4.33f, LegBye),
            Signal(
                "us_ByeScore",
                2.75f,
                () => [upright.Right(halfRaised), .. Held(upright.Right(Aloft), 4), upright.Right(halfRaised)]
            ),
            Signal("us_NoBall", 1.4f, () => Held(upright.Right(Outstretched), 2)),
            Signal("us_WideBall", 2.2f, () => Held(upright.Arms(Outstretched), 3)),
            Signal("us_FreeHit", 4.66f, FreeHit),
            Signal("us_DeadBall", 2.3f, DeadBall),
            Signal("us_PowerPlay", 2.5f, PowerPlay),
            Signal("us_UmpireReview", 4.85f, Review),
        ];

    /// <summary>Passes through the poses at an even pace, from rest and back to it.</summary>
    static AnimatorState Signal(string name, float length, Func<Pose[]> poses)
    {
        const float lead = 0.4f;
        return new PoseClip(name, length, Keys).State(0.15f, Idle);

        PoseMotion Keys()
        {
            var steps = poses();
            // The first pose falls at 0.4 and the last at length − 0.48, which leaves the tail for
            // the return to rest. Out has 6 poses in 2.75, so they stand (2.75 − 0.88) / 5 = 0.374
            // apart. There must be at least two poses: with one, the division by zero makes its
            // key time not a number.
            var pace = (length - 2.2f * lead) / (steps.Length - 1);
            return Timeline.Through([(0, rest), .. steps.Select((pose, i) => (lead + i * pace, pose)), (length, rest)]);
        }
    }

    /// <summary>
    /// Equal poses in a row keep the figure still for one pace fewer than there are beats: 4 beats
    /// in Out hold the finger up for 3 × 0.374 = 1.12.
    /// </summary>
    static Pose[] Held(Pose pose, int beats) => [.. Enumerable.Repeat(pose, beats)];

    static Pose[] Repeated(int times, params Pose[] poses) => [.. Enumerable.Repeat(poses, times).SelectMany(p => p)];

    static Pose[] Six()
    {
        var finger = Aloft with { Curl = 1, Point = 1 };
        var raised = upright.Chest(-3).Head(-6).Arms(finger);
        return [upright.Arms(halfRaised), .. Held(raised, 4), upright.Arms(halfRaised)];
    }

    static Pose[] Four()
    {
        var wide = upright.Chest(4, 10).Right(Arm.At(0.5f, -0.14f, 0.32f, twist: 90, curl: 0.05f, elbow: 30));
        var across = upright.Chest(4, -10).Right(Arm.At(-0.32f, -0.12f, 0.3f, twist: 80, curl: 0.05f, elbow: 50));
        // Three sweeps out and across, and a last wide pose so that the arm goes back to rest from
        // the open side: 7 poses in all.
        return [.. Repeated(3, wide, across), wide];
    }

    static Pose[] Out()
    {
        var rising = Arm.At(-0.02f, -0.05f, 0.4f, curl: 1) with { Point = 1 };
        var raised = upright.Chest(3, -8).Right(rising.To(new(0.08f, 0.46f, 0.32f)) with { Twist = 20, Bend = -5 });
        return [upright.Right(rising), .. Held(raised, 4), upright.Right(halfRaised)];
    }

    static Pose[] NotOut()
    {
        var crossed = upright.Head(4, 25).Arms(Arm.At(-0.2f, -0.36f, 0.34f, twist: 85, curl: 0.05f, elbow: 25));
        // The left hand crosses 0.06 lower and 0.04 nearer the body than the right, which keeps
        // the two from meeting at one point.
        crossed.LeftArm = crossed.LeftArm.To(new(-0.2f, -0.42f, 0.3f));
        var apart = upright.Head(4, -25).Arms(Arm.At(0.38f, -0.4f, 0.26f, twist: 85, curl: 0.05f, elbow: 25));
        return Repeated(2, crossed, apart);
    }

    /// <summary>On one leg, the other knee raised in front of him, a hand tapping it.</summary>
    static Pose[] LegBye()
    {
        // The body shifts away from the raised foot, over the one that stays down. The first and
        // last poses of the signal lean the same way with both feet down, so the weight moves
        // before the knee does.
        var knee = upright
            .Feet(upright.LeftFoot, Foot.At(0.12f, 0.42f, 8, heel: 40, lift: 0.4f))
            .Shifted(-0.09f, -0.02f, -0.04f)
            .Chest(12, 0, 3);
        var touch = knee.Hand(BodySide.Right, new(0.13f, 0.93f, 0.36f), twist: 20, curl: 0.35f, elbow: 15);
        var lifted = knee.Hand(BodySide.Right, new(0.16f, 1.12f, 0.3f), twist: 20, curl: 0.35f, elbow: 15);
        return [upright.Shifted(-0.08f, 0, 0), .. Repeated(4, lifted, touch), upright.Shifted(-0.06f, 0, 0)];
    }

    /// <summary>The no-ball arm, then a hand circling above the head.</summary>
    static Pose[] FreeHit()
    {
        // Twelve quarter turns, 13 poses with the starting one, take the hand three times round a
        // circle of radius 0.16.
        var circle = Enumerable
            .Range(0, 13)
            .Select(quarter => new Vector3(0.16f, 0, 0).Yawed(quarter * 90) + new Vector3(0, 0.55f, 0.08f))
            .Select(hand => upright.Right((Aloft with { Curl = 1, Point = 1 }).To(hand)));
        var sideways = upright.Right(Outstretched);
        return
        [
            .. Held(sideways, 6),
            Pose.Lerp(sideways, upright.Right(Aloft), 0.5f),
            .. circle,
            upright.Right(halfRaised),
        ];
    }

    static Pose[] DeadBall()
    {
        var bent = upright.Crouch(0.04f, 26).Head(15);
        var crossed = bent.Arms(Arm.At(-0.26f, -0.4f, 0.36f, 80, 0.05f), Arm.At(-0.26f, -0.34f, 0.42f, 80, 0.05f));
        return Repeated(3, crossed, bent.Arms(Arm.At(0.2f, -0.46f, 0.34f, 80, 0.05f)));
    }

    /// <summary>
    /// Twelve steps of 60° swing the hand twice round a circle of radius 0.42 in front of him. It
    /// starts and ends at the lowest point, the nearest to where the hands rest.
    /// </summary>
    static Pose[] PowerPlay() =>
        [
            .. Enumerable
                .Range(0, 13)
                .Select(step => Quaternion.Euler(0, 0, step * 60).Rotate(new(0, -0.42f, 0.44f)))
                .Select(hand => upright.Right(Arm.At(hand.X, hand.Y, hand.Z, twist: 60, curl: 0.1f))),
        ];

    /// <summary>Draws the outline of a television screen, twice.</summary>
    static Pose[] Review()
    {
        return Repeated(2, Corner(0.04f, 1.66f), Corner(0.36f, 1.66f), Corner(0.36f, 1.2f), Corner(0.04f, 1.2f));

        static Pose Corner(float apart, float height)
        {
            var pose = upright.Hands(new(0, height, 0.42f), apart, twist: 70, curl: 1);
            // Hands has placed both arms; this passes the right one back to Arms with the finger
            // pointing.
            return pose.Arms(pose.RightArm with { Point = 1 });
        }
    }
}
