namespace Cricket.Art.Figures;

/// <summary>
/// Makes the keys of any stroke: stance, backlift, stride, downswing, contact, follow-through and recovery. It works
/// outwards from the contact, where the blade passes exactly through the ball.
/// </summary>
sealed class StrokeMotion
{
    public const float Length = 2;

    /// <summary>How much further from the chest the hands are at the top of a ramp's backlift.</summary>
    const float HandsHeldOut = 0.1f;

    // How a ramp is played clear of the body: see LaidBack.
    const float RampLean = 0.05f;
    const float RampLeadElbow = 60;
    const float RampBottomElbow = 40;
    const float ReversedBottomElbow = 60;

    /// <summary>The hand that lets go of the bat is flung on after the ball, palm out...</summary>
    static readonly Arm Flung = Arm.At(0.34f, 0.1f, 0.36f, twist: 40, curl: 0.15f, elbow: 10);

    /// <summary>...and then falls, the elbow giving and the wrist loose.</summary>
    static readonly Arm Dropped = Arm.At(0.2f, -0.34f, 0.12f, twist: 10, curl: 0.5f, elbow: 40, bend: 25);

    /// <summary>Or it is thrown out wide of the body the other way from the bat, the arm straight...</summary>
    static readonly Arm FlungWide = Arm.At(0.52f, 0.16f, -0.04f, twist: 40, curl: 0.1f, elbow: 10);

    /// <summary>...and falls out there, still clear of the hip.</summary>
    static readonly Arm DroppedWide = Arm.At(0.42f, -0.26f, -0.02f, twist: 20, curl: 0.4f, elbow: 20, bend: 15);

    /// <summary>How much further out than at the contact the front toe is turned as an open stride goes.</summary>
    const float OpenToe = 10;

    /// <summary>How far the hands are held out from the chest as an open stride turns it to the bowler.</summary>
    static readonly Vector3 OpenHands = new(0.04f, 0, 0.1f);

    /// <summary>How far back towards the stumps the hips are rocked with the first movement of a slash.</summary>
    const float RockBack = 0.05f;

    /// <summary>How high the leading foot is carried as it strides.</summary>
    const float StepLift = 0.07f;

    /// <summary>How high both feet come off the grass hopping round into the other stance, so that the hop shows.</summary>
    const float HopLift = 0.16f;

    /// <summary>When a block, held, has been eased back off the dead ball.</summary>
    const float BlockWatched = 1.02f;

    /// <summary>How far ahead of where it meets the ball the body of a charging batsman is with his first step.</summary>
    const float ChargeLead = 0.06f;

    /// <summary>From between the shoulders to the top hand.</summary>
    const float LongestArms = 0.5f;

    readonly Technique technique;
    readonly Vector3 ball;
    readonly float aim;
    readonly Pose contact;
    readonly Vector3 hands;
    readonly Vector3 hinge;
    readonly List<(float Time, Pose Pose)> keys = [];

    StrokeMotion(Technique technique, Vector3 point)
    {
        this.technique = technique;
        ball = point with { Y = MathF.Max(point.Y, LowestMiddle) };
        aim = technique.Aim ?? 0;

        var posture = StrokePostures.At(technique, ball, aim);
        hands = HandsAtContact(posture.Shoulders);
        var axis = (ball - hands).Normalized;
        var face = SwungThrough.SquareTo(axis);
        hinge = Vector3.Cross(axis, face);
        var sight = ball + Vector3.Forward * 0.8f - posture.Shoulders;
        contact = posture
            .Head(MathF.Atan2(-sight.Y, sight.Flat.Length()) * Scalar.RadToDeg * 0.7f, sight.Yaw)
            .Grip(hands, axis, face, technique.Plane == SwingPlane.Upright ? 70 : 20);
        if (technique.Plane == SwingPlane.Ramp)
            contact = LaidBack(contact);
        // A bat turned over, or swung as a left-hander swings it, is held with the right hand at the top.
        if (technique.Plane == SwingPlane.Reversed)
        {
            contact.HandsChanged = 1;
            contact.RightArm.Elbow = ReversedBottomElbow;
        }
    }

    /// <summary>
    /// A blade laid back under the ball has the hands low and close in front of the belly. The body leans away from
    /// them and both elbows open, so that neither forearm folds into it; the bat stays where it meets the ball.
    /// </summary>
    Pose LaidBack(Pose body)
    {
        var away = (body.Shoulders - hands).Flat.Normalized * RampLean;
        var pose = body.Shifted(away.X, 0, away.Z).Grip(hands, body.Bat, RampLeadElbow);
        pose.RightArm.Elbow = RampBottomElbow;
        return pose;
    }

    bool IsBlock => technique.Finish.Keys.Length == 0;

    /// <summary>
    /// A kneel that is stepped into: the front foot strides out and is planted first, and only then does the back knee
    /// go down, rather than the whole body dropping straight down from the stance. Turning the bat over, even the plain
    /// kneel is stepped into.
    /// </summary>
    bool StepsIntoTheKnee =>
        technique.Footwork.Kneeling == Kneeling.StepsIn
        || technique.Footwork == Footwork.Kneel && technique.Plane == SwingPlane.Reversed;

    // The drives' and the defences' own ways through the ball.

    /// <summary>A drive hit in the air is swung up through the ball, from under it.</summary>
    Vector3 SwungThrough =>
        technique.Drive == Drive.Lofted && technique.Plane == SwingPlane.Upright
            ? (Travel + Vector3.Up * 0.3f).Normalized
            : Travel;

    /// <summary>How far down the head looks in the finish: over the ball for a drive kept down, up after one hit high.</summary>
    float FinishHead =>
        technique.Drive switch
        {
            Drive.HeadDown => 30,
            Drive.Lofted => -26,
            _ => technique.Finish.Rise > 0.9f ? -18 : 6,
        };

    /// <summary>
    /// A lower ball is met by the toe of the bat. One laid flat can go lower, and one swept round level from a stoop
    /// lower still, the blade skimming the grass.
    /// </summary>
    float LowestMiddle =>
        technique.Footwork == Footwork.Stooping
            ? 0.07f
            : technique.Plane switch
            {
                SwingPlane.Ramp => 0.13f,
                SwingPlane.Flat => 0.17f,
                _ => 0.19f,
            };

    /// <summary>The way the blade moves as it meets the ball.</summary>
    Vector3 Travel =>
        technique.Plane switch
        {
            SwingPlane.Ramp => Vector3.Up,
            SwingPlane.Reversed => new(1, 0.2f, 0.3f),
            SwingPlane.Upright => Vector3.Forward.Yawed(aim * 0.8f),
            _ => Vector3.Forward.Yawed(MathF.Min(aim * 0.7f, 20)),
        };

    public static PoseMotion Make(Technique technique, Vector3 ball)
    {
        var motion = new StrokeMotion(technique, ball);
        motion.AddBacklift();
        motion.AddSwing();
        motion.AddRecovery();
        return Timeline.Through([.. motion.keys]);
    }

    /// <summary>Arms and bat are a chain of two links from the shoulders to the ball; the plane says how it bends.</summary>
    Vector3 HandsAtContact(Vector3 shoulders)
    {
        var outward = (ball - shoulders).Flat.Normalized;
        var (arms, bend) = technique.Plane switch
        {
            SwingPlane.Upright => (0.42f, Vector3.Up + outward * 0.8f + Vector3.Forward * (IsBlock ? 1.1f : 0.5f)),
            SwingPlane.Slanted => (0.45f, Vector3.Forward + Vector3.Up * 0.3f),
            SwingPlane.Flat => (0.47f, Vector3.Forward * 0.8f - Vector3.Up * 0.7f),
            _ => (0.42f, -Vector3.Up - outward * 0.3f),
        };

        // A rising ball is met higher on the blade, and a distant one with straight arms and nearer the toe.
        var distance = Vector3.Distance(shoulders, ball);
        var cramped = technique.Plane == SwingPlane.Upright ? Scalar.InverseLerp(0.3f, 1, ball.Y) : 0;
        var blade = Math.Clamp(distance - 0.38f, 0.48f, Skeleton.SweetSpot - cramped * 0.14f);
        arms = Math.Clamp(distance - blade + 0.01f, arms, LongestArms);
        blade = MathF.Max(blade, distance - arms + 0.005f);
        return Rotations.Reach(shoulders, ball, arms, blade, bend).Middle;
    }

    void AddBacklift()
    {
        var stance = BatsmanPoses.Poised;
        var reversed = technique.Plane == SwingPlane.Reversed;
        var coiled = Pose.Lerp(stance, contact, 0.8f).Feet(contact.LeftFoot, contact.RightFoot);
        var lifted = !IsBlock || technique.Backlift != Backlift.Short && technique.Backlift != Backlift.Guarded;
        coiled.ChestTurn.Y =
            technique.Footwork == Footwork.Hop ? contact.ChestTurn.Y - 15
            // Going down to reverse sweep, the chest stays open to the bowler: only the hands and the bat turn over.
            : technique.Backlift == Backlift.LowToLeg ? 15
            : reversed ? -20
            : float.Lerp(contact.ChestTurn.Y, 100, lifted ? 0.65f : 0.4f);
        // Freeing the arms to hit inside out, the chest stays open to the bowler rather than coiling side on.
        if (technique.Backlift == Backlift.Freed)
            coiled.ChestTurn.Y = float.Lerp(contact.ChestTurn.Y, 20, 0.3f);
        // Striding open, the hips are already turned to the bowler at the top, the chest coiled above them.
        if (technique.Footwork == Footwork.Squared)
            coiled.HipsTurn.Y = contact.HipsTurn.Y;
        // Crouching turned round, the whole trunk is already turned the reversed way at the top.
        if (technique.Footwork == Footwork.CrouchReversed)
            coiled.ChestTurn.Y = contact.ChestTurn.Y;
        coiled.HeadTurn = new(12, 10, 0);
        coiled.RightFoot.Heel *= technique.Footwork.Kneels ? 1 : 0.3f;
        var top = Wound(coiled);
        var first = FirstMovement(stance, top);
        keys.Add((0, stance));
        // Taking the bat away to leg, it is first brought out in front on the off side, so that it sweeps across clear of
        // the pads rather than through the belly.
        if (technique.Backlift == Backlift.LowToLeg)
        {
            var between = Pose.Lerp(stance, first, 0.5f);
            var hands = between.Shoulders + new Vector3(0.28f, -0.3f, 0.34f);
            keys.Add((0.065f, between.Swing(hands, new(0.3f, -0.25f, 0.92f))));
        }
        keys.Add((0.13f, first));
        // Charging, the back foot has crossed in front, and the front one comes through behind it.
        if (technique.Footwork.SecondStep is { } behind)
            keys.Add((0.23f, SecondStep(stance, first, top, behind)));
        else if (technique.Footwork.Kneeling == Kneeling.AfterTheStride)
            keys.Add((0.23f, GoingDown(first, top)));
        else if (technique.Footwork == Footwork.Hop)
        {
            var (left, right) = Hopping(stance, top, 0.85f);
            keys.Add((0.23f, Pose.Lerp(first, top, 0.7f).Feet(left, right)));
        }
        else if (StepsIntoTheKnee)
            keys.Add((0.23f, Planted(first, top)));
        keys.Add((0.33f, top));
    }

    /// <summary>
    /// Skipping down the pitch, the back foot has come down where it is going and the front one is on its way after it.
    /// </summary>
    static Pose SecondStep(Pose stance, Pose first, Pose top, float behind = 0)
    {
        var pose = Pose.Lerp(first, top, 0.5f);
        var (from, to) = (stance.LeftFoot, top.LeftFoot);
        var stepping = Vector3.Lerp(from.Ball, to.Ball, 0.5f) + new Vector3(-behind, StepLift * 1.4f, 0);
        return pose.Feet(new(stepping, float.Lerp(from.Yaw, to.Yaw, 0.5f), 25), top.RightFoot);
    }

    /// <summary>The front foot has landed from the stride and the back knee is on its way down behind it.</summary>
    static Pose GoingDown(Pose first, Pose top)
    {
        var pose = Pose.Lerp(first, top, 0.55f);
        pose.Hips.Y = float.Lerp(first.Hips.Y, top.Hips.Y, 0.4f);
        return pose.Feet(top.LeftFoot, first.RightFoot with { Heel = 45 });
    }

    /// <summary>
    /// Stepping into a kneel, the front foot is down where it is going and the back knee on its way down behind it.
    /// </summary>
    static Pose Planted(Pose first, Pose top)
    {
        var pose = Pose.Lerp(first, top, 0.5f);
        pose.LeftFoot = top.LeftFoot;
        return pose;
    }

    /// <summary>
    /// Hopping round into the other stance, both feet are off the ground and swing round the middle between them as
    /// the body turns to face the bowler on the way, so that neither leg crosses the other.
    /// </summary>
    static (Foot Left, Foot Right) Hopping(Pose stance, Pose top, float share)
    {
        var (fromMiddle, toMiddle) = (Middle(stance), Middle(top));
        var middle = Vector3.Lerp(fromMiddle, toMiddle, share);
        var lift = Vector3.Up * HopLift * MathF.Sin(share * MathF.PI);
        return (Swung(stance.LeftFoot, top.LeftFoot), Swung(stance.RightFoot, top.RightFoot));

        Foot Swung(Foot from, Foot to)
        {
            var (start, end) = ((from.Ball - fromMiddle).Flat, (to.Ball - toMiddle).Flat);
            var (a, b) = (MathF.Atan2(start.X, start.Z), MathF.Atan2(end.X, end.Z));
            // Round the way the body turns, through facing the bowler.
            var delta = Scalar.DeltaAngle(a * Scalar.RadToDeg, b * Scalar.RadToDeg);
            var turn = a + (delta > 0 ? delta - 360 : delta) * Scalar.DegToRad * share;
            var reach = float.Lerp(start.Length(), end.Length(), share);
            var ball = middle.Flat + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * reach + lift;
            return new(ball, float.Lerp(from.Yaw, to.Yaw, share), 20);
        }

        static Vector3 Middle(Pose pose) => ((pose.LeftFoot.Ball + pose.RightFoot.Ball) / 2).Flat;
    }

    /// <summary>
    /// The trigger: the foot that leads is on its way at once, back or forward, and the bat half way up its own lift,
    /// so that the stroke shows what it is from its first movement.
    /// </summary>
    Pose FirstMovement(Pose stance, Pose top)
    {
        // Hopping round into the other stance, the body is already most of the way round.
        var share = technique.Footwork == Footwork.Hop ? 0.75f : 0.55f;
        var pose = Pose.Lerp(stance, top, share) with { Bat = stance.Bat };
        // Turning round to crouch the reversed way, the hips and the chest are round with the knees, at once.
        if (technique.Footwork == Footwork.CrouchReversed)
            (pose.HipsTurn, pose.ChestTurn) = (top.HipsTurn, top.ChestTurn);
        // Getting down under the ball, or low beside it to play it late, the knees give at once.
        if (technique.Footwork.GoesDownAtOnce)
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.8f);
        // Charging, the body is on its way at once, out ahead of the feet that walk after it.
        else if (technique.Footwork == Footwork.Charge)
        {
            pose.Hips = top.Hips + Vector3.Forward * ChargeLead;
            pose.ChestTurn.X = top.ChestTurn.X + 10;
        }
        // Striding out towards cover, the head and the front shoulder lead the body after the front foot.
        else if (technique.Footwork == Footwork.ToCover)
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.8f);
        // Stepping into a kneel, the hips go with the stride and hardly down yet.
        else if (StepsIntoTheKnee)
        {
            var along = Vector3.Lerp(stance.Hips, top.Hips, 0.45f);
            pose.Hips = along with { Y = float.Lerp(stance.Hips.Y, top.Hips.Y, 0.12f) };
        }
        // Striding out before kneeling, the body is carried forward over the front foot, still standing.
        else if (technique.Footwork.Kneeling == Kneeling.AfterTheStride)
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.45f) with { Y = stance.Hips.Y - 0.02f };
        else if (technique.Footwork.Kneels || technique.Footwork.Sinks)
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.5f);
        if (technique.Footwork.FirstStep == FirstStep.Stays)
            pose = pose.Feet(top.LeftFoot, top.RightFoot);
        else if (technique.Footwork == Footwork.Hop)
        {
            var (left, right) = Hopping(stance, top, 0.5f);
            pose = pose.Feet(left, right);
        }
        else if (technique.Footwork.FirstStep == FirstStep.BackFootOut)
        {
            // The back foot goes first: behind the front one down the pitch, or away to leg.
            var (from, to) = (stance.RightFoot, top.RightFoot);
            var stepping =
                Vector3.Lerp(from.Ball, to.Ball, 0.6f) + technique.Footwork.BackFootPast + Vector3.Up * StepLift * 1.4f;
            pose.RightFoot = new(stepping, float.Lerp(from.Yaw, to.Yaw, 0.6f), 20);
            pose.LeftFoot = stance.LeftFoot with { Heel = MathF.Max(stance.LeftFoot.Heel, 25) };
        }
        else if (technique.Footwork.FirstStep == FirstStep.Back)
        {
            // Caught in the air on the way back, so that the step shows; going across before a stride, all but down.
            var (from, to) = (stance.RightFoot, top.RightFoot);
            var across = technique.Footwork.SecondStep is not null;
            var stepping = Vector3.Lerp(from.Ball, to.Ball, across ? 1 : 0.6f) + Vector3.Up * StepLift;
            pose.RightFoot = new(stepping, float.Lerp(from.Yaw, to.Yaw, 0.6f), 20);
            pose.LeftFoot = stance.LeftFoot with { Heel = MathF.Max(stance.LeftFoot.Heel, 25) };
        }
        else
        {
            var (from, to) = (stance.LeftFoot, top.LeftFoot);
            // Clearing the front leg, its knee comes up high before the foot is put down out of the way; stepping
            // into a kneel, the stride is a long one.
            var lift =
                technique.Footwork == Footwork.Clearing ? StepLift * 2.6f
                : StepsIntoTheKnee ? StepLift * 1.8f
                : StepLift;
            var reach = technique.Footwork is Footwork.ToCover or Footwork.Long ? 0.8f : 0.6f;
            var striding = Vector3.Lerp(from.Ball, to.Ball, reach) + Vector3.Up * lift;
            // Striding open, the front toe is already turned out towards mid-off as the foot goes.
            var yaw = technique.Footwork == Footwork.Squared ? to.Yaw - OpenToe : float.Lerp(from.Yaw, to.Yaw, reach);
            pose.LeftFoot = new(striding, yaw, 20);
            pose.RightFoot = stance.RightFoot with { Heel = MathF.Max(stance.RightFoot.Heel, 15) };
        }

        // Striding open, the front shoulder leads the body out after the foot, the chest turning to the bowler.
        if (technique.Footwork == Footwork.Squared)
        {
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.8f);
            pose.ChestTurn.Y = float.Lerp(pose.ChestTurn.Y, contact.ChestTurn.Y, 0.5f);
            pose.HipsTurn.Y = float.Lerp(pose.HipsTurn.Y, contact.HipsTurn.Y, 0.8f);
        }
        // The longest stride goes out low at once, dead straight down the line, the chest still side on.
        else if (technique.Footwork == Footwork.Long)
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.85f);
        // Rocking back to slash, the weight is back at once, the trunk leaning away from the ball.
        else if (technique.Footwork == Footwork.RockedBack)
        {
            pose.Hips = Vector3.Lerp(stance.Hips, top.Hips, 0.9f) + Vector3.Forward * -RockBack;
            pose.ChestTurn.X = top.ChestTurn.X - 8;
        }

        // A bat that is to be turned over or laid back is first brought up in front, clear of the body, the toe
        // raised as the hands change over, unless it is left hanging as it stood while the body goes down, or the
        // body turns in under it from the stance, or it is to be swept back round: then it is taken away flat to leg.
        var fromStance = technique.Footwork is Footwork.KneelAcross;
        // The slash's bat goes up high and open towards the slips at once.
        var raised = technique.Backlift == Backlift.Slashing ? 0.95f : share + 0.1f;
        var (hands, axis) =
            technique.Backlift == Backlift.Hanging ? (technique.Backlift.Hands, technique.Backlift.Axis)
            // Taken away to the leg side, the bat is already out there, low and nearly level, with the first movement.
            : technique.Backlift == Backlift.LowToLeg
                ? (new Vector3(0.2f, -0.24f, 0.4f), new Vector3(-0.9f, 0.3f, 0.2f))
            : technique.Plane == SwingPlane.Reversed
                ? (new Vector3(0.14f, -0.18f, 0.2f), new Vector3(0.3f, 0.94f, 0.12f))
            : technique.Plane == SwingPlane.Ramp && !fromStance
                ? (new Vector3(0.2f, -0.24f, 0.24f), new Vector3(0.3f, 0.5f, 0.8f))
            : (
                Vector3.Lerp(stance.TopHand - stance.Shoulders, top.TopHand - top.Shoulders, raised),
                Vector3.Lerp(stance.BatAxis, top.BatAxis, raised)
            );
        // Striding open, the hands are held out clear of the chest as it turns to the bowler.
        if (technique.Footwork == Footwork.Squared)
            hands += OpenHands;
        pose = pose.Swing(pose.Shoulders + hands, axis.Normalized);
        // The hands change over on the handle at once, so that the reversal shows from the first movement.
        if (technique.Plane == SwingPlane.Reversed)
            pose.HandsChanged = 1;
        return pose;
    }

    /// <summary>The top of the backlift.</summary>
    Pose Wound(Pose body)
    {
        var lift = technique.Backlift;
        return technique.Plane switch
        {
            // Left hanging low in front as the body sinks, to be brought up under the ball.
            SwingPlane.Ramp when technique.Footwork == Footwork.Sink => body.Grip(
                body.Shoulders + lift.Hands + HeldOut(body, 2),
                lift.Axis,
                lift.Face
            ),
            SwingPlane.Ramp => Along(body, -12, HeldOut(body, 1)),
            SwingPlane.Reversed when lift == Backlift.LowToLeg => body.Grip(
                body.Shoulders + lift.Hands,
                lift.Axis,
                lift.Face
            ) with
            {
                HandsChanged = 1,
            },
            SwingPlane.Reversed => body.Grip(
                body.Shoulders + Backlift.TurnedOver.Hands,
                Backlift.TurnedOver.Axis,
                Backlift.TurnedOver.Face
            ) with
            {
                HandsChanged = 1,
            },
            _ => body.Grip(body.Shoulders + lift.Hands, lift.Axis, lift.Face),
        };
    }

    void AddSwing()
    {
        var late = technique.Backlift.Late;
        keys.Add((0.435f, Downswing(Pose.Lerp(keys[^1].Pose, contact, late ? 0.35f : 0.65f))));
        keys.Add((StrokeVariant.ContactTime, contact));
        if (IsBlock)
        {
            // Pushed on, the weight goes on with the bat over the front foot.
            var push = technique.Finish.Push;
            var on = Vector3.Forward.Yawed(aim) * (push * 0.004f);
            var smothered = Along(contact.Shifted(on.X, -0.01f, 0.02f + on.Z), 3 + push);
            keys.Add((0.7f, smothered));
            keys.Add((BlockWatched, Watched(smothered)));
            return;
        }

        var finish = technique.Finish;
        var unwound = StrokePostures.Unwound(contact, technique, aim).Head(FinishHead, aim * 1.1f);
        // Kept down, the trunk stays bent over where the ball was; hit in the air, it comes up and back.
        if (technique.Drive == Drive.HeadDown)
            unwound.ChestTurn.X = float.Lerp(unwound.ChestTurn.X, contact.ChestTurn.X, 0.75f);
        else if (technique.Drive == Drive.Lofted)
            unwound.ChestTurn.X = MathF.Min(unwound.ChestTurn.X, -6);
        keys.Add((0.565f, Extension(Pose.Lerp(contact, unwound, 0.25f))));
        foreach (var (i, key) in finish.Keys.Index())
        {
            var progress = MathF.Sin(Scalar.InverseLerp(StrokeVariant.ContactTime, 0.9f, key.Time) * MathF.PI / 2);
            var body = Pose.Lerp(contact, unwound, progress) with { Bat = keys[^1].Pose.Bat };
            var pose = body.Swing(body.Shoulders + key.Hands.Yawed(aim), key.Axis.Yawed(aim), finish.LeadElbow);
            var last = i == finish.Keys.Length - 1;
            // Thrown wide, the hand first goes on after the ball, as any freed hand does, and only then out.
            var freed =
                finish.FlingsWide && i > 0 ? (last ? DroppedWide : FlungWide)
                : last ? Dropped
                : Flung;
            keys.Add((key.Time, finish.LetsGo ? pose.Right(freed) : pose));
        }
        if (technique.Footwork == Footwork.Charge)
            CarryOn();
    }

    /// <summary>
    /// A block held over the dead ball: the head goes on down to watch it at the feet, the bat is eased up off it and
    /// the weight settles, on the feet that played it, before he stands up.
    /// </summary>
    Pose Watched(Pose held)
    {
        var risen = held.Shifted(0, 0.07f, 0);
        var clear = (risen.TopHand - risen.Shoulders).Flat.Normalized * 0.06f;
        var pose = risen.Swing(risen.TopHand + Vector3.Up * 0.16f + clear, held.BatAxis, held.LeftArm.Elbow);
        return pose with { HeadTurn = held.HeadTurn + new Vector3(18, 0, 0), Gaze = held.Gaze };
    }

    /// <summary>The bat comes down from outside the line, clear of the back leg, wherever it is going afterwards.</summary>
    Pose Downswing(Pose body)
    {
        if (technique.Plane == SwingPlane.Ramp)
            return Along(body, technique.Footwork == Footwork.Sink ? -35 : -8, HeldOut(body, 0.5f));

        var lagging = Along(
            body,
            IsBlock ? -35
                : technique.Backlift == Backlift.Paddled || technique.Backlift == Backlift.Angled ? -30
                // The wrists hold the bat back until the last moment, and then whip it through.
                : technique.Backlift == Backlift.Whipped || technique.Backlift == Backlift.Flicking ? -105
                : technique.Backlift.Late ? -110
                // Sunk under the ball, there is no room to swing from far behind the body.
                : technique.Footwork == Footwork.Under ? -35
                // Crouched turned round, the bat comes down short in front of the front leg rather than round it.
                : technique.Footwork == Footwork.CrouchReversed ? -25
                : -78
        );
        var (outside, clearance) =
            technique.Plane == SwingPlane.Reversed ? (new Vector3(0, 0.4f, 0.9f), 0.6f)
            // A ball hit up over point is met from below.
            : technique.Footwork == Footwork.Room ? (-Vector3.Up, 0.2f)
            // Sunk under the ball, the bat comes from out wide of the body.
            : technique.Footwork == Footwork.Under ? (Vector3.Right, 0.7f)
            : (Vector3.Right, 0.42f);
        var axis = lagging.BatAxis + outside * MathF.Max(clearance - Vector3.Dot(lagging.BatAxis, outside), 0);
        var pose = lagging.Swing(lagging.TopHand + outside * 0.04f, axis, lagging.LeftArm.Elbow);

        // Turning the bat over, the bottom elbow rides up, or the arm folds across the chest into it.
        if (technique.Plane == SwingPlane.Reversed)
            pose.RightArm.Elbow = ReversedBottomElbow;
        return pose;
    }

    /// <summary>Just after the contact the arms reach out after the ball, which carries the bat round the front leg.</summary>
    Pose Extension(Pose body)
    {
        var next = technique.Finish.Keys[0];
        var (from, to) = (contact.BatAxis, next.Axis.Yawed(aim).Normalized);
        var across = Scalar.InverseLerp(0, -60, aim);
        var axis = technique.Finish.Level
            // Round the front of the pads from the off side to the leg, hardly dipping.
            ? (from.Flat * 0.8f + to.Flat + Vector3.Forward * (1.1f * across)).Normalized + Vector3.Up * (to.Y * 0.25f)
            : from * 0.8f + to + new Vector3(0, 0.1f, 1.1f) * across;
        var reach = (hands - contact.Shoulders) * 0.8f + next.Hands.Yawed(aim) + Vector3.Forward * (0.35f * across);
        return (body with { Bat = contact.Bat }).Swing(
            body.Shoulders + reach.Normalized * 0.47f,
            axis,
            contact.LeftArm.Elbow
        );
    }

    /// <summary>
    /// After a charge the hit carries him on: the back foot comes through past the front one and the body goes on
    /// towards the bowler, so that the picture shows him well down the pitch. The first moments after the ball are as
    /// the hit needs them; after that the walk lengthens into a full stride.
    /// </summary>
    void CarryOn()
    {
        const float onwards = 0.5f;
        const float striding = 0.55f;
        var (start, end) = (StrokeVariant.ContactTime, keys[^1].Time);
        var first = keys.FindIndex(key => key.Time > start);
        for (var i = first; i < keys.Count; i++)
        {
            var (time, pose) = keys[i];
            var share = Scalar.InverseLerp(start, end, time);
            var onTheBall = i == first;
            var planted = contact.LeftFoot.Ball + new Vector3(0.26f, 0, onTheBall ? 0.42f : 0.5f);
            pose.Hips += Vector3.Forward * ((onTheBall ? onwards : striding) * share);
            // Round the outside of the front leg, rather than through it.
            var arc = MathF.Sin(share * MathF.PI);
            var step = Vector3.Lerp(contact.RightFoot.Ball, planted, share) + new Vector3(0.24f, 0.14f, 0) * arc;
            pose.RightFoot = new(
                step.Flat + Vector3.Up * MathF.Max(step.Y, 0),
                float.Lerp(contact.RightFoot.Yaw, 30, share),
                30 * (1 - share)
            );
            pose.LeftFoot.Heel = MathF.Max(pose.LeftFoot.Heel, 40 * share);
            keys[i] = (time, pose);
        }
    }

    /// <summary>
    /// Down the pitch after a charge, the front foot comes through after the back one, lifted past it, and he walks on
    /// into it, the bat still high: still going when the finish of another hit would be held.
    /// </summary>
    static (float Time, Pose Pose)[] WalkOn(Pose held)
    {
        const float stride = 0.4f;
        var behind = held.LeftFoot;
        var landed = behind with
        {
            Ball = held.RightFoot.Ball.Flat + new Vector3(-0.12f, 0, stride),
            Yaw = 20,
            Heel = 0,
        };
        var passing = behind with
        {
            Ball = Vector3.Lerp(behind.Ball, landed.Ball, 0.6f).Flat + new Vector3(-0.1f, StepLift * 2.4f, 0),
            Heel = 20,
        };
        var lifted = held.Shifted(0, 0.02f, 0.12f) with { LeftFoot = passing };
        lifted.RightFoot.Heel = 35;
        var walked = held.Shifted(0, -0.02f, 0.24f) with { LeftFoot = landed };
        walked.RightFoot.Heel = 45;
        return [(1.12f, lifted), (1.32f, walked)];
    }

    /// <summary>Lets the finish settle for the camera, then brings the bat down in front and stands up.</summary>
    void AddRecovery()
    {
        const float settled = 0.3f;
        var (held, rest) = (keys[^1].Pose, BatsmanPoses.AtEase);
        // Down the pitch after a charge, he walks on, and stands up where the walk has carried him.
        if (technique.Footwork == Footwork.Charge)
        {
            var walk = WalkOn(held);
            keys.AddRange(walk);
            var walked = walk[^1].Pose;
            var feet =
                (walked.LeftFoot.Ball + walked.RightFoot.Ball - rest.LeftFoot.Ball - rest.RightFoot.Ball).Flat / 2;
            var standing = rest.Shifted(feet.X, 0, feet.Z);
            keys.Add((1.6f, Pose.Lerp(walked, standing, 0.5f).Feet(walked.LeftFoot, walked.RightFoot)));
            keys.Add((Length, standing.Feet(walked.LeftFoot, walked.RightFoot with { Heel = 0 })));
            return;
        }
        var rising = Pose.Blend(held, rest, 0.45f) with { Bat = held.Bat };
        var ahead = Vector3.Forward.Yawed(rising.ChestTurn.Y);
        var axis = ahead + Vector3.Up * (held.BatAxis.Y > 0 ? 0.7f : -1.2f);
        rising = rising.Swing(rising.Shoulders + ahead * 0.42f - Vector3.Up * 0.24f, axis);

        if (technique.Footwork == Footwork.Hop)
        {
            // Back into his own stance one foot at a time, the back one first, so that the legs do not cross.
            rising.LeftFoot = rest.LeftFoot;
            rising.RightFoot = held.RightFoot;
        }
        keys.Add((1.25f, Pose.Lerp(held, rising, settled).Feet(held.LeftFoot, held.RightFoot)));
        keys.Add((1.6f, rising));
        keys.Add((Length, rest));
    }

    /// <summary>
    /// Before a laid-back blade comes up under the ball, the chest is still turned away from it: the hands wait further
    /// out in front of it than they meet the ball, or the bottom arm folds into the belly.
    /// </summary>
    static Vector3 HeldOut(Pose body, float share) => Vector3.Forward.Yawed(body.ChestTurn.Y) * (HandsHeldOut * share);

    /// <summary>A body with the bat some degrees along the swing from the contact; the hands lead the blade.</summary>
    Pose Along(Pose body, float degrees, Vector3 reach = default)
    {
        var arms = Quaternion.AngleAxis(degrees * 0.42f, hinge).Rotate(hands - contact.Shoulders) + reach;
        var bat = Quaternion.AngleAxis(degrees, hinge) * contact.Bat;
        var pose = body.Grip(body.Shoulders + arms, bat, contact.LeftArm.Elbow * (degrees < -20 ? 0.5f : 1));
        pose.RightArm.Elbow = contact.RightArm.Elbow;
        return pose;
    }
}
