/*
 * Builds the fielder's states, from waiting and walking in with the bowler to taking, throwing and
 * celebrating. The ready flag drives a ring of four states: Idle, WalkIn, Ready and WalkOut, back
 * to Idle. Collects and catches all come from Take, which turns one pose and a frame number into a
 * full clip with its events, and they end on the gathered pose that Throw starts from. The
 * walked-in poses stand 0.45 ahead of the mark, so positions given for them include that offset.
 */
namespace Cricket.Art.Figures;

/// <summary>A fielder waiting, chasing, taking the ball and throwing it. The ball comes from +z.</summary>
static class FielderClips
{
    /// <summary>
    /// The flag whose rise sends him in with the bowler and whose fall sends him back.
    /// </summary>
    const string ReadyFlag = FielderAnimator.ReadyToCatch;
    /// <summary>
    /// Turns the frame numbers given to Take into seconds.
    /// </summary>
    const float FramesPerSecond = 60;

    /// <summary>From the take until he is up with the ball at his chest.</summary>
    const float GatherTime = 0.6f;
    /// <summary>
    /// Shared by the release key and the ThrowBall event, so the ball leaves when the hand is at
    /// the release point.
    /// </summary>
    const float ReleaseTime = 0.7f;
    /// <summary>
    /// Both the length of the loop and the time of its last key, which repeats the first.
    /// </summary>
    const float IdleTime = 24;
    /// <summary>
    /// Serves WalkIn and WalkOut alike, since one is the other played backwards.
    /// </summary>
    const float WalkInTime = 0.8f;
    /// <summary>
    /// Both the length of the loop and the time at which OnHisToes is back in its first pose.
    /// </summary>
    const float ReadyTime = 2.4f;

    /// <summary>A take below this, between his feet, has his hands come up through his knees unless they are led out.</summary>
    const float LowestTakeThroughTheKnees = 0.4f;

    /// <summary>How far ahead of the line from the take to his chest the hands come up, elbows in.</summary>
    const float KneesClearance = 0.25f;

    /// <summary>How far he comes in with the bowler.</summary>
    static readonly Vector3 walkedIn = Vector3.Forward * 0.45f;

    /// <summary>
    /// The first key of the takes and the base that their poses are built on, as well as the Wait
    /// idle.
    /// </summary>
    static readonly Pose alert = Pose
        .Standing.Feet(0.26f, splay: 14)
        .Crouch(0.15f, 30)
        .Hands(new(0, 0.76f, 0.36f), apart: 0.16f, twist: -20, curl: 0.2f);

    /// <summary>
    /// Upright with the ball at the chest: the last pose of a take and the first of a throw.
    /// </summary>
    static readonly Pose gathered = Pose
        .Standing.Feet(0.22f)
        .Crouch(0.04f, 8)
        .Hands(new(0.04f, 1.2f, 0.26f), curl: 0.7f, elbow: 15);

    /// <summary>
    /// If the flag drops during WalkIn he goes straight to Idle; once he is Ready he walks back by
    /// WalkOut. The collect variant counts from 1, so 1 is LongBarrier, 2 is Scoop and 3 is PickUp.
    /// Those three share a name and a frame, so their events fall at the same times whichever is
    /// picked.
    /// </summary>
    public static IEnumerable<AnimatorState> States() =>
        [
            PoseClip.Loop("Idle", IdleTime, PassTheTime).State(0.35f) with
            {
                Transitions = [new("WalkIn", animator => animator.GetBool(ReadyFlag))],
            },
            new PoseClip("WalkIn", WalkInTime, WalkIn).State(0.2f, "Ready") with
            {
                Transitions = [new("Idle", animator => !animator.GetBool(ReadyFlag))],
            },
            PoseClip.LoopAlive("Ready", ReadyTime, OnHisToes).State() with
            {
                Transitions = [new("WalkOut", animator => !animator.GetBool(ReadyFlag))],
            },
            new PoseClip("WalkOut", WalkInTime, WalkOut).State(0.2f, "Idle"),
            PoseClip.Idle("Wait", alert, 1.6f).State(),
            Gait.At(6).Clip("Run").State(0.15f),
            Gait.At(1.4f).Clip("Walk").State(0.25f),
            new(
                "Collect_Low",
                Take("Collect_Low", 45, LongBarrier),
                Take("Collect_Low", 45, Scoop),
                Take("Collect_Low", 45, PickUp)
            )
            {
                Variant = animator => animator.GetInteger(FielderAnimator.CollectLowVariant) - 1,
                Fade = 0.15f,
                Next = "Idle",
            },
            Take("Collect_Mid", 30, () => Cupped(0.95f)).State(0.15f, "Idle"),
            Take("Collect_High", 28, Overhead).State(0.15f, "Idle"),
            Take("Catch_Low", 50, Scoop).State(0.15f, "Idle"),
            Take("Catch_Mid", 50, () => Cupped(1.05f)).State(0.15f, "Idle"),
            Take("Catch_High", 42, Overhead).State(0.15f, "Idle"),
            new PoseClip("Throw", 1.5f, Throw, new ClipEvent(ReleaseTime, "ThrowBall")).State(0.12f, "Idle"),
            new PoseClip("Celebrate", 2.6f, Celebrations.Leap).State(0.2f, "Idle"),
        ];

    /// <summary>
    /// Where WalkIn ends and Ready begins. Moved comes last, so that feet, hips and hands are all
    /// carried forward by the same step.
    /// </summary>
    static Pose WalkedIn =>
        alert
            .Feet(0.32f, splay: 18, heel: 8)
            .Crouch(0.27f, 44)
            .Hands(new(0, 0.56f, 0.42f), apart: 0.1f, twist: -50, curl: 0.15f, elbow: 10)
            .Moved(walkedIn);

    /// <summary>
    /// Walked in as the ball is bowled, he stays on the move: up on his toes with the hands together, down again into the
    /// crouch with the hands apart, the weight going from foot to foot.
    /// </summary>
    static PoseMotion OnHisToes()
    {
        // Hands takes a point measured from his mark, not from his body, so the walked-in offset
        // has to be added here and in the poses below.
        var crouched = WalkedIn.Hands(
            walkedIn + new Vector3(0, 0.56f, 0.44f),
            apart: 0.1f,
            twist: -50,
            curl: 0.15f,
            elbow: 10
        );
        // Only the heels of the feet are changed, so they stay where they stand while he rises.
        var up = crouched
            .Feet(crouched.LeftFoot with { Heel = 30 }, crouched.RightFoot with { Heel = 30 })
            .Shifted(0, 0.04f, 0.03f)
            .Hands(walkedIn + new Vector3(0, 0.66f, 0.46f), apart: 0.07f, twist: -50, curl: 0.25f, elbow: 10);
        // Weight to the right, 0.025 off the middle, with the hands lower and further apart.
        var down = crouched
            .Shifted(0.025f, -0.025f, 0)
            .Hands(walkedIn + new Vector3(0.03f, 0.52f, 0.42f), apart: 0.13f, twist: -40, curl: 0.1f, elbow: 10);
        // Built on down, so the shift of -0.05 leaves him 0.025 to the left of the middle.
        var across = down.Shifted(-0.05f, 0, 0)
            .Hands(walkedIn + new Vector3(-0.03f, 0.54f, 0.44f), apart: 0.12f, twist: -45, curl: 0.15f);
        // The first and last keys are the same pose, which closes the loop without a jump.
        return Timeline.Through(
            (0, crouched),
            (0.45f, up),
            (0.9f, down),
            (1.5f, across),
            (1.95f, up),
            (ReadyTime, crouched)
        );
    }

    /// <summary>Long, and each man is at his own point of it, so that no two in a picture stand alike.</summary>
    static PoseMotion PassTheTime()
    {
        // The pose that the loop opens and closes on, and returns to between the other attitudes.
        var easy = Pose.Standing.Feet(0.17f).Arms(Arm.At(0.09f, -0.57f, 0.11f, twist: 35, elbow: 15));
        // The hips move 0.055 to the right, over that foot. Mirrored gives the same rest on the
        // left.
        var onOneLeg = easy.Body(new(0.055f, 0.925f, 0), new(0, 5, 5), new(2, -4, -2));
        var akimbo = onOneLeg.Arms(EverydayArms.OnHip);
        // Mirrored first and the arm set afterwards, so it is the left hand that ends up on the
        // hip.
        var oneHand = onOneLeg.Mirrored.Left(EverydayArms.OnHip);
        // Hands together in front of the chest; the small shift at 14.4 seconds is what makes them
        // rub.
        var rubbing = easy.Crouch(0.03f, 8).Hands(new(0, 1.06f, 0.3f), curl: 0.25f, elbow: 15);
        // A held attitude has a slightly shifted key in its middle, such as akimbo from 3.4 to 9
        // with a shift at 6.2, so that he does not stand frozen.
        var attitudes = Timeline.Through(
            (0, easy),
            (2.5f, onOneLeg),
            (3.4f, akimbo),
            (6.2f, akimbo.Shifted(-0.05f, -0.01f, 0)),
            (9, akimbo),
            (10, easy),
            (11, onOneLeg.Mirrored),
            (12, easy),
            (12.8f, rubbing),
            (14.4f, rubbing.Shifted(0.05f, -0.01f, 0).Hands(new(0.02f, 1.02f, 0.32f), curl: 0.4f, elbow: 15)),
            (16, rubbing),
            (17.2f, oneHand),
            (20, oneHand.Shifted(0.05f, -0.01f, 0).Head(-4, -25)),
            (22.8f, oneHand),
            (IdleTime, easy)
        );
        // The phase goes from 0 to 4 over the 24 seconds, one unit in 6 seconds. The whole number
        // lets the loop close in step. The timeline is built once, outside the lambda.
        return time => attitudes(time).Alive(time * 4 / IdleTime);
    }

    static PoseMotion WalkIn() => Timeline.Through(WalkInKeys());

    /// <summary>Back to his mark the way he came, so that his feet do not glide there.</summary>
    static PoseMotion WalkOut() =>
        Timeline.Through([.. WalkInKeys().Reverse().Select(key => (WalkInTime - key.Time, key.Pose))]);

    /// <summary>
    /// The steps in, shared with WalkOut, which reverses the keys and counts their times back from
    /// 0.8: 0, 0.26, 0.52 and 0.8 become 0, 0.28, 0.54 and 0.8. The keys must stay in rising order
    /// of time for that to work.
    /// </summary>
    static (float Time, Pose Pose)[] WalkInKeys()
    {
        var start = Pose.Standing.Feet(0.17f);
        // The left foot steps while the right stays exactly where it started.
        var first = start.Crouch(0.03f, 10).Shifted(-0.02f, 0, 0.14f).Feet(Foot.At(-0.15f, 0.36f, -8), start.RightFoot);
        // The left foot is now the planted one, and the right goes straight to its final place.
        var second = first.Crouch(0.08f, 20).Shifted(0.03f, 0, 0.34f).Feet(first.LeftFoot, WalkedIn.RightFoot);
        // In the last stretch the left foot closes up to its own final place, so one foot is on
        // its spot in each of the three steps.
        return [(0, start), (0.26f, first), (0.52f, second), (WalkInTime, WalkedIn)];
    }

    /// <summary>Gets into position early, closes the hands on the given frame, and rises with the ball.</summary>
    static PoseClip Take(string name, int frame, Func<Pose> position)
    {
        // The moment of the take: frame 45 gives 0.75 seconds. The division is in floats, so
        // nothing is cut off.
        var at = frame / FramesPerSecond;
        // The clip runs 0.9 seconds past the take. BallCollected falls on the key of the take and
        // CollectComplete on the first gathered key; for frame 45 that is 0.75 and 1.35 in a clip
        // of 1.65.
        return new(
            name,
            at + GatherTime + 0.3f,
            Keys,
            new(at, "BallCollected"),
            new(at + GatherTime, "CollectComplete")
        );

        // Keys the clip about the moment of the take, using at from the method around it.
        PoseMotion Keys()
        {
            // Worked out once, so that the approach, the take and the closed hands share the same
            // feet and body.
            var take = position();
            // The hands give with the ball. Their middle then decides on an extra key: a scoop
            // near the ground is below 0.4 and gets one, while hands cupped at about chest height
            // go straight up.
            var closed = take.Arms(Give(take.LeftArm), Give(take.RightArm));
            (float, Pose)[] rising = HandsOf(closed).Y < LowestTakeThroughTheKnees ? [(at + 0.3f, Rising(closed))] : [];
            // He is in place after three quarters of the time, a little high, and sinks the last
            // 0.02 into the take. The optional key at 0.3 after the take lies between 0.12 and
            // 0.6, which keeps the times in order. The gathered pose is held for 0.3 after
            // CollectComplete.
            return Timeline.Through([
                (0, alert),
                (at * 0.75f, take.Shifted(0, 0.02f, 0)),
                (at, take),
                (at + 0.12f, closed),
                .. rising,
                (at + GatherTime, gathered),
                (at + GatherTime + 0.3f, gathered),
            ]);
        }

        // Fingers close and the arm shortens by 12 per cent, which draws the hand back towards the
        // shoulder.
        static Arm Give(Arm arm) => arm with { Curl = 0.75f, Reach = arm.Reach * 0.88f };
    }

    /// <summary>Up from a take at his feet, the hands come up in front of the knees rather than through them.</summary>
    static Pose Rising(Pose closed)
    {
        // The body goes 45 per cent of the way, and its hands are then replaced, since blending
        // the arms would lead them through the knees.
        var body = Pose.Lerp(closed, gathered, 0.45f);
        // Blended as points in space and pushed 0.25 ahead. From near the ground to 1.2 at the
        // chest, this puts them at a height of around 0.6.
        var hands = Vector3.Lerp(HandsOf(closed), HandsOf(gathered), 0.45f) + Vector3.Forward * KneesClearance;
        return body.Hands(hands, curl: 0.75f, elbow: -20);
    }

    /// <summary>
    /// The point midway between the hands. Arms are kept relative to the body, so the torso has to
    /// be worked out before their places can be known.
    /// </summary>
    static Vector3 HandsOf(Pose pose)
    {
        // Depends on the pose's hips and chest, so it has to be taken from the same pose as the
        // arms.
        var torso = Torso.Of(pose);
        return (torso.HandTarget(BodySide.Left, pose.LeftArm) + torso.HandTarget(BodySide.Right, pose.RightArm)) / 2;
    }

    /// <summary>
    /// The left knee goes down behind, with the heel up at 70 degrees and the hips at 0.42, so that
    /// the leg backs up the hands.
    /// </summary>
    static Pose LongBarrier() =>
        alert
            .Feet(Foot.At(-0.34f, -0.34f, 40, heel: 70), Foot.At(0.32f, 0.22f, 45))
            .Body(new(-0.02f, 0.42f, -0.14f), new(38, 22, 0), new(66, 4, 0))
            .Head(45)
            .Hands(new(0, 0.06f, 0.32f), twist: -60, curl: 0.15f);

    /// <summary>
    /// A deep, even crouch with both hands at the ground, used for the second low collect and for
    /// the low catch.
    /// </summary>
    static Pose Scoop() =>
        alert
            .Feet(0.33f, splay: 24, heel: 15)
            .Crouch(0.47f, 70)
            .Shifted(0, 0, 0.05f)
            .Head(40)
            .Hands(new(0, 0.06f, 0.34f), twist: -65, curl: 0.15f);

    /// <summary>
    /// One-handed in mid-stride: the right hand goes to the ground while the left arm is held out
    /// from the shoulder.
    /// </summary>
    static Pose PickUp() =>
        alert
            .Feet(Foot.At(-0.24f, 0.42f, -5), Foot.At(0.2f, -0.5f, 20, heel: 50))
            .Body(new(-0.06f, 0.56f, -0.1f), new(48, -8, 0), new(76, -12, -14))
            .Head(48)
            .Left(Arm.At(0.35f, -0.4f, -0.05f))
            .Hand(BodySide.Right, new(0.04f, 0.06f, 0.36f), twist: -40, curl: 0.2f);

    /// <summary>
    /// Serves collects at 0.95 and catches at 1.05; the height moves the hands alone, and the
    /// crouch stays the same.
    /// </summary>
    static Pose Cupped(float height) =>
        alert.Crouch(0.11f, 18).Head(18).Hands(new(0, height, 0.38f), twist: -65, curl: 0.2f, elbow: -15);

    /// <summary>
    /// The twist is positive here and negative in the lower takes, which turns the hands the other
    /// way for a ball above the head. The trunk leans back by 5 degrees.
    /// </summary>
    static Pose Overhead() =>
        alert
            .Feet(0.2f, heel: 14)
            .Crouch(0, -5)
            .Head(-28)
            .Hands(new(0, 1.8f, 0.3f), twist: 55, curl: 0.2f, elbow: 20, bend: -25);

    /// <summary>Side on, the free arm sighting the target, then over the shoulder and through.</summary>
    static PoseMotion Throw()
    {
        // Named once so that the planted feet keep their places from one pose to the next; later
        // poses alter just the heel or the yaw.
        var (front, back) = (Foot.At(-0.1f, 0.55f, 15), Foot.At(0.16f, -0.3f, 75));
        // Weight on the back foot with the front one lifted, hips and chest turned side on.
        var loading = gathered
            .Feet(Foot.At(-0.12f, 0.16f, 35, heel: 25, lift: 0.14f), back)
            .Body(new(0.04f, 0.88f, -0.22f), new(4, 62, 0), new(4, 75, -8))
            .Head(0)
            .Arms(Arm.At(0.2f, -0.1f, 0.34f, twist: 70), Arm.At(0.25f, -0.25f, 0.12f, twist: 60, curl: 0.7f));
        // The hips start to open, from 62 to 48 degrees, while the chest still winds on from 75 to
        // 88. This lead of the hips gives the throw its whip.
        var cocked = loading
            .Feet(front, back with { Heel = 15 })
            .Body(new(0, 0.82f, 0.02f), new(0, 48, 0), new(-4, 88, -10))
            .Arms(Arm.At(0.56f, 0.14f, 0.16f, twist: 90), Arm.At(0.36f, 0.26f, -0.06f, twist: 70, curl: 0.7f));
        // The chest has come round by 100 degrees, from 88 to -12. The right hand is set as a
        // point in space, not from the shoulder, so the ball leaves from a fixed place.
        var release = cocked
            .Feet(front, back with { Heel = 55, Yaw = 25 })
            .Body(new(-0.02f, 0.85f, 0.18f), new(8, 0, 0), new(16, -12, 16))
            .Left(Arm.At(0.08f, -0.3f, 0.12f, curl: 0.8f))
            .Hand(BodySide.Right, new(0.26f, 1.88f, 0.58f), twist: 85, curl: 0.5f, elbow: 20);
        // The back foot leaves the ground and comes through, and the arm ends across the body.
        var through = release
            .Feet(front, Foot.At(0.2f, -0.1f, 10, heel: 60, lift: 0.2f))
            .Body(new(-0.05f, 0.83f, 0.3f), new(24, -22, 0), new(44, -48, 4))
            .Arms(Arm.At(0.14f, -0.42f, -0.16f), Arm.At(-0.24f, -0.3f, 0.48f, twist: 90, bend: 25));
        // A slow wind-up of 0.55 seconds, then just 0.15 to the release. It ends on a plain stand
        // with the feet 0.17 out, as the idle begins.
        return Timeline.Through(
            (0, gathered),
            (0.3f, loading),
            (0.55f, cocked),
            (ReleaseTime, release),
            (0.9f, through),
            (1.5f, Pose.Standing.Feet(0.17f))
        );
    }
}
