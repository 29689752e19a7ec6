namespace Cricket.Art.Figures;

/// <summary>
/// A right-hander's feet and trunk as he meets a ball at a point, swinging along a yaw. The bowler is at +z and the
/// off side at +x. Each keeps the shoulders at the distance from the ball that its kind of swing needs.
/// </summary>
static class StrokePostures
{
    const float HighestFrontFootBall = 0.85f;

    /// <summary>Anything lower is reached by going forward, whatever the stroke would rather do.</summary>
    const float LowestBackFootBall = 0.4f;

    public static Pose At(Technique technique, Vector3 ball, float aim)
    {
        var low = Scalar.InverseLerp(0.9f, 0.2f, ball.Y);
        var room = technique.Plane switch
        {
            SwingPlane.Upright => 0.46f - low * 0.16f,
            SwingPlane.Slanted => 0.62f - low * 0.12f,
            SwingPlane.Flat => 0.72f - low * 0.1f,
            SwingPlane.Ramp => 0.25f,
            _ => 0.02f,
        };
        // A cut reaches for the ball with the arms out, so as to meet it with the bat flat.
        var reach = technique.Footwork switch
        {
            Footwork.Wider => 0.22f,
            // A guide is played close to the body, the arms hardly reaching.
            Footwork.Guide => -0.1f,
            // Swept standing, a low ball is met out at the full stretch of the arms, so that the bat comes round flat.
            Footwork.Stooping => 0.1f * low,
            _ => 0,
        };
        var x = Math.Clamp(ball.X - room - reach, -0.42f, 0.52f);
        // A ball worked to the leg side is met in front of the pad, so that the bat can pass it.
        var stride = Scalar.InverseLerp(-45, -10, aim);
        var tooHigh = ball.Y > HighestFrontFootBall;
        return technique.Footwork switch
        {
            Footwork.Forward when tooHigh => OnTheToes(x, aim),
            Footwork.Forward when technique.Finish == FollowThrough.Dead => Smothering(x, low, aim, stride),
            Footwork.Forward => Lunge(x, low, aim, stride),
            Footwork.ToTheLine when tooHigh => OnTheToes(x, aim),
            Footwork.ToTheLine => ToTheLine(x, low, aim, stride),
            Footwork.ToCover when tooHigh => OnTheToes(x, aim),
            Footwork.ToCover => ToCover(x, low, aim, stride),
            Footwork.RockedBack when ball.Y > LowestBackFootBall => RockedBack(x, low, aim),
            Footwork.RockedBack => Reaching(x, low, aim, stride),
            Footwork.Jammed => Jammed(x),
            Footwork.Standing => StandingTall(x, low, aim),
            Footwork.MakingRoom => MakingRoom(x, low, aim),
            Footwork.Charge => Charging(x, low, aim),
            Footwork.Across => BackAndAcross(x, low),
            Footwork.Swivel => Opened(x + 0.06f, low),
            Footwork.Kneel or Footwork.StrideAndKneel when !tooHigh => Kneeling(x, low, aim, stride, technique.Plane),
            Footwork.Squat => Squatting(x, low),
            Footwork.CrouchReversed => CrouchingReversed(x, low),
            Footwork.Heave => Planted(x, low, aim),
            Footwork.Back when ball.Y > LowestBackFootBall => OnTheBackFoot(x, low, aim),
            Footwork.Back => Lunge(x, low, aim, stride),
            Footwork.Away => FallingAway(x, low),
            Footwork.ToLeg => CoveringThePads(x, low),
            Footwork.Late => LettingItCome(x, low),
            Footwork.Still => DiggingOut(x),
            // Hitting rather than blocking, he goes right back to the stumps to give himself the length to swing.
            Footwork.Tall when technique.Finish != FollowThrough.Dead && ball.Y > LowestBackFootBall => DeepInTheCrease(
                x,
                low,
                aim
            ),
            Footwork.Tall when ball.Y > LowestBackFootBall => UpOnTheToes(x, low),
            Footwork.Tall => Lunge(x, low, aim, stride),
            Footwork.TallLeaningBack => LeaningBack(x, low),
            Footwork.OpenUp => Opening(x, low),
            Footwork.Sink => Sinking(x, low),
            Footwork.Skip => Skipping(x, low, aim),
            Footwork.Long => LongStride(x, low, aim, stride),
            Footwork.Reach or Footwork.ReachAcross => Reaching(x, low, aim, stride),
            Footwork.Backaway => BackingAway(x, low, aim),
            Footwork.Under => GettingUnder(x, low),
            Footwork.KneelAcross => KneelingAcross(x, low),
            Footwork.Hop => Switched(ball.X, low),
            Footwork.Crouched => Crouching(x, low),
            Footwork.Wider => WideAcross(x, low),
            Footwork.Squared => Squared(x, low, aim, stride),
            Footwork.Clearing => Clearing(x, low, aim),
            Footwork.Inside when ball.Y > LowestBackFootBall => Inside(ball.X, low),
            Footwork.Inside => Lunge(x, low, aim, stride),
            Footwork.Stooping => Stooping(x, low),
            Footwork.KneelLong => KneelingLong(ball.X, low),
            Footwork.KneelOpen => KneelingOpen(x, low, aim),
            Footwork.KneelTall => KneelingTall(ball.X, low, aim),
            Footwork.Flick => OffThePads(x, low),
            Footwork.Press => Pressing(x, low, aim, stride),
            Footwork.Helping => Helping(ball.X, low),
            Footwork.KneelUnder => KneelingUnder(ball.X, low),
            Footwork.KneelInLine => KneelingInLine(ball.X, low, aim),
            Footwork.Guide => Guiding(x, low),
            Footwork.Room => RoomOverPoint(x, low),
            _ => Cleared(x, low, aim, stride),
        };
    }

    /// <summary>The posture turned on through the ball: chest round, trunk up, back heel off the ground.</summary>
    public static Pose Unwound(Pose contact, Technique technique, float aim)
    {
        var finish = technique.Finish;
        var chest = aim + finish.Chest;
        var turn = (chest - contact.ChestTurn.Y) * 0.6f;
        var pose = contact.Chest(contact.ChestTurn.X * (1 - finish.Rise), chest, contact.ChestTurn.Z * 0.3f);
        pose.HipsTurn.X *= 1 - finish.Rise * 0.7f;
        if (
            technique.Footwork
            is Footwork.Kneel
                or Footwork.StrideAndKneel
                or Footwork.KneelLong
                or Footwork.KneelOpen
                or Footwork.KneelTall
                or Footwork.KneelUnder
                or Footwork.KneelInLine
        )
        {
            pose.HipsTurn.Y += turn * 0.5f;
            return pose;
        }

        pose.HipsTurn.Y += turn;
        if (technique.Footwork == Footwork.Sink)
        {
            // Ducking on under the ball as it goes over the head.
            pose.Hips += new Vector3(0, -0.08f, -0.02f);
            pose.ChestTurn.X = contact.ChestTurn.X + 24;
            return pose;
        }
        if (technique.Footwork == Footwork.Under)
        {
            // Falling back towards the stumps under the ball as it goes up over the keeper: the hips drop back over
            // the back foot, the trunk tips on back and the front foot comes up off the grass and out in front, the
            // leg left long so that the knee never folds up into the chest.
            pose.Hips += new Vector3(0, -0.07f, -0.08f);
            pose.ChestTurn.X = contact.ChestTurn.X - 24;
            pose.LeftFoot = pose.LeftFoot.Moved(new(0, 0.12f, 0.14f)) with { Heel = 10 };
            return pose;
        }
        if (technique.Footwork == Footwork.Away)
        {
            // Still falling away from the ball as the bat goes over the shoulder.
            pose.ChestTurn.X = contact.ChestTurn.X - 12;
            pose.Hips += new Vector3(0.06f, -0.03f, -0.08f);
            pose.RightFoot.Yaw += turn * 0.9f;
            return pose;
        }

        pose.Hips += new Vector3(0.04f, 0.05f * finish.Rise, 0.04f);
        // Cut up over point from over the ball, the weight goes on through towards it.
        if (technique.Footwork == Footwork.Room)
            pose.Hips += new Vector3(0.06f, 0, 0.04f);
        pose.RightFoot.Yaw += turn * 0.9f;
        pose.RightFoot.Heel = MathF.Max(pose.RightFoot.Heel, MathF.Min(MathF.Abs(turn), 55));
        pose.LeftFoot.Yaw += turn * 0.4f;
        if (finish.FrontFootUp > 0)
            pose.LeftFoot = pose.LeftFoot.Moved(new(0, finish.FrontFootUp, 0.04f)) with { Heel = 10 };
        if (technique.Footwork == Footwork.Swivel)
        {
            // The front foot turns on its ball where it landed, rather than being lifted round.
            pose.LeftFoot = pose.LeftFoot with
            {
                Yaw = chest * 0.6f,
                Heel = 40,
            };
            pose.RightFoot.Heel = 15;
        }
        return pose;
    }

    /// <summary>The front pad beside the ball and the head over it, unless the ball is too close to the body for that.</summary>
    static Pose Lunge(float x, float low, float aim, float stride)
    {
        // A wide ball is reached with the head still over it.
        var over = stride * (Scalar.InverseLerp(-0.2f, 0.2f, x) + Math.Clamp(x - 0.2f, 0, 0.1f) * 3);
        return Pose
            .Standing.Feet(
                Foot.At(
                    x + 0.05f + over * 0.12f + Math.Clamp(aim * 0.004f, -0.1f, 0.1f),
                    0.28f + stride * 0.17f,
                    32 + aim * 0.35f
                ),
                Foot.At(x * 0.8f - 0.14f, -0.42f + stride * 0.02f, 68, heel: 30 + low * 12)
            )
            .Body(
                new(x * 0.9f - 0.15f + over * 0.12f, 0.86f - stride * 0.06f - low * 0.1f, -0.12f + stride * 0.1f),
                new(12, 58 + aim * 0.25f, 4),
                new(24 + low * 14, 56 + aim * 0.3f, 13)
            );
    }

    /// <summary>The lunge of a forward block: the front knee well bent, the back leg long behind and its heel up.</summary>
    static Pose Smothering(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.RightFoot = lunge.RightFoot.Moved(new(0, 0, -0.16f)) with { Heel = 55 };
        return lunge.Shifted(0, -0.05f, 0.02f);
    }

    static Pose OnTheToes(float x, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x + 0.02f, -0.04f, 55, heel: 35), Foot.At(x + 0.1f, -0.42f, 85, heel: 18))
            .Body(new(x - 0.08f, 0.95f, -0.24f), new(4, 66 + aim * 0.25f, 0), new(10, 52 + aim * 0.35f, 6));

    /// <summary>
    /// The cut's back and across: the back foot goes first, over to the line of the off stump and back in the crease,
    /// and the front foot is drawn back across after it, never forward. The weight sits low over the back leg, the
    /// chest side on, so that the ball is let come on beside the back hip before the bat comes down on it.
    /// </summary>
    static Pose BackAndAcross(float x, float low) =>
        Pose
            .Standing.Feet(
                Foot.At(x * 0.5f + 0.02f, 0.02f, 74, heel: 32),
                Foot.At(x + 0.24f - low * 0.04f, -0.48f, 102)
            )
            .Body(new(x - 0.06f, 0.82f - low * 0.2f, -0.24f), new(14 + low * 16, 86, 0), new(18 + low * 24, 68, -4));

    static Pose Opened(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.36f, 0.04f, 5, heel: 22), Foot.At(x + 0.3f, -0.46f, 55))
            .Body(new(x - 0.08f, 0.88f - low * 0.16f, -0.34f), new(6, 34, 0), new(8 + low * 26, 26, -8));

    static Pose Cleared(float x, float low, float aim, float stride) =>
        Pose
            .Standing.Feet(
                Foot.At(x - 0.3f, 0.2f + stride * 0.26f, 10 + aim * 0.3f),
                Foot.At(x * 0.9f - 0.04f, -0.5f + stride * 0.12f, 66, heel: 25)
            )
            .Body(
                new(x - 0.16f, 0.82f - low * 0.1f, -0.22f + stride * 0.18f),
                new(10, 44 + aim * 0.25f, 0),
                new(12 + low * 20, 46 + aim * 0.3f, -10)
            );

    /// <summary>
    /// The heave: a big stride planted well over the popping crease and a little to leg, the front knee bent over it and
    /// the back knee sinking, so that the front leg is braced in front of the body rather than cleared out of the way.
    /// </summary>
    static Pose Planted(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.35f, 0.6f, -5 + aim * 0.2f), Foot.At(x * 0.9f - 0.02f, -0.5f, 70, heel: 45))
            .Body(
                new(x - 0.2f, 0.7f - low * 0.06f, 0.02f),
                new(14, 36 + aim * 0.2f, 0),
                new(16 + low * 16, 40 + aim * 0.25f, -12)
            );

    static Pose Kneeling(float x, float low, float aim, float stride, SwingPlane plane)
    {
        // A bat held out in front needs the body further from the bowler.
        var ahead = plane is SwingPlane.Ramp or SwingPlane.Reversed;
        var hips = new Vector3(x - (ahead ? 0.04f : 0.16f), 0.5f, ahead ? -0.46f : -0.4f + stride * 0.26f);
        var yaw = ahead ? 8 : 42 + aim * 0.15f;
        return Pose
            .Standing.Feet(
                Foot.At(hips.X + (ahead ? -0.42f : -0.04f), hips.Z + (ahead ? 0.34f : 0.54f), ahead ? -35 : yaw * 0.6f),
                Foot.At(hips.X + (ahead ? 0.08f : -0.1f), hips.Z - 0.5f, yaw * 0.7f, heel: 72)
            )
            .Body(hips, new(10 + low * 14, yaw, 0), new(14 + low * 32, yaw, 0));
    }

    /// <summary>
    /// Square on and down low, the whole body over to leg of the ball and the chest still turned the reversed way, so
    /// that a ball turned back past the off side has a clear way between the bat and the back leg.
    /// </summary>
    static Pose Squatting(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.52f, -0.04f, -8), Foot.At(x + 0.04f, -0.2f, 32))
            .Body(new(x - 0.28f, 0.86f - low * 0.22f, -0.32f), new(8 + low * 22, 0, 0), new(6 + low * 32, -16, 0));

    /// <summary>
    /// Crouched deep over to leg of the ball on wide feet, both knees well off the grass, the hips and the chest turned
    /// round past the bowler towards the leg side, the back to point: the ball ramped back past the off side has a clear
    /// way between the bat and the back leg.
    /// </summary>
    static Pose CrouchingReversed(float x, float low)
    {
        var hips = new Vector3(x - 0.26f, 0.56f - low * 0.04f, -0.18f);
        return Pose
            .Standing.Feet(
                Foot.At(hips.X - 0.4f, hips.Z + 0.3f, -40),
                Foot.At(hips.X + 0.38f, hips.Z - 0.04f, 20, heel: 30)
            )
            .Body(hips, new(30 + low * 8, -30, 0), new(34 + low * 14, -34, 0));
    }

    static Pose OnTheBackFoot(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.02f, -0.1f, 58, heel: 40), Foot.At(x + 0.12f, -0.48f, 86))
            .Body(
                new(x - 0.06f, 0.95f - low * 0.12f, -0.3f),
                new(2, 70 + aim * 0.2f, 0),
                new(4 + low * 20, 62 + aim * 0.3f, 4)
            );

    static Pose FallingAway(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.42f, -0.02f, -10, heel: 30), Foot.At(x + 0.22f, -0.56f, 40))
            .Body(new(x + 0.08f, 0.84f - low * 0.1f, -0.5f), new(-10, 22, -10), new(-22, 16, -14));

    /// <summary>
    /// The front foot out down the pitch and across to leg, its toe turned out towards midwicket and the knee bent over
    /// it, the hips opened after it and the chest half open, so that a ball on the pads is met in front of the front pad.
    /// </summary>
    static Pose CoveringThePads(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.1f, 0.52f, -4), Foot.At(x + 0.3f, -0.3f, 54, heel: 40))
            .Body(new(x + 0.02f, 0.8f - low * 0.1f, 0.1f), new(14, 30, 0), new(28 + low * 12, 30, 2));

    static Pose LettingItCome(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.5f - 0.02f, 0.3f, 80, heel: 30), Foot.At(x + 0.16f, -0.34f, 104))
            .Body(new(x - 0.1f, 0.85f - low * 0.15f, 0.06f), new(14 + low * 10, 92, 0), new(22 + low * 20, 74, -6));

    static Pose UpOnTheToes(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.02f, -0.22f, 62, heel: 45), Foot.At(x + 0.14f, -0.6f, 88, heel: 20))
            .Body(new(x - 0.06f, 0.94f - low * 0.08f, -0.4f), new(2, 72, 0), new(4 + low * 16, 64, 3));

    /// <summary>
    /// Right back beside the stumps, the front foot drawn back after the back one and both heels up, standing tall and
    /// open to the bowler, so that a short ball is met at the waist or above in front of him and hit on up the ground.
    /// </summary>
    static Pose DeepInTheCrease(float x, float low, float aim)
    {
        // The lower the ball, the less far back he can go and still reach it.
        var deep = 1 - low;
        return Pose
            .Standing.Feet(
                Foot.At(x - 0.04f, -0.2f - deep * 0.16f, 52, heel: 50),
                Foot.At(x + 0.12f, -0.58f - deep * 0.16f, 80, heel: 30)
            )
            .Body(
                new(x - 0.07f, 0.96f - low * 0.08f, -0.38f - deep * 0.12f),
                new(2, 64 + aim * 0.2f, 0),
                new(2 + low * 16, 56 + aim * 0.3f, 3)
            );
    }

    /// <summary>Back and across with the knees bent, the trunk leaning back and away so that the ball is above the shoulders.</summary>
    static Pose LeaningBack(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x, -0.14f, 58, heel: 30), Foot.At(x + 0.16f, -0.56f, 86))
            .Body(new(x - 0.06f, 0.74f - low * 0.08f, -0.36f), new(-6, 68, 0), new(-18 + low * 16, 60, 2));

    static Pose Opening(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.45f, 0, -20, heel: 10), Foot.At(x + 0.1f, -0.4f, 45))
            .Body(new(x - 0.18f, 0.84f - low * 0.12f, -0.2f), new(8, 24, 0), new(12 + low * 24, 26, 0));

    /// <summary>
    /// Both knees folded deep and the trunk tipped back and over to leg, so that the head is well under a short ball
    /// and out of its way, and the bat meets it up above the helmet.
    /// </summary>
    static Pose Sinking(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.4f, 0.02f, -10), Foot.At(x + 0.26f, -0.36f, 30))
            .Body(new(x - 0.16f, 0.5f - low * 0.06f, -0.3f), new(-4, 12, 6), new(-8, 10, 16));

    static Pose DiggingOut(float x) =>
        Pose
            .Standing.Feet(Foot.At(0.05f, 0.18f, 60), Foot.At(0.06f, -0.3f, 88, heel: 10))
            .Body(new(x * 0.3f - 0.14f, 0.78f, -0.1f), new(26, 76, 0), new(46, 66, 6));

    /// <summary>
    /// Both feet well down the pitch, the back one too over the popping crease, the base narrower than a stride from the
    /// crease and the weight on the front: the ball is let come on to beside the front pad.
    /// </summary>
    static Pose Skipping(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x + 0.06f, 1f, 28 + aim * 0.3f), Foot.At(x * 0.5f - 0.06f, 0.44f, 72, heel: 35))
            .Body(
                new(x * 0.9f - 0.12f, 0.84f - low * 0.1f, 0.38f),
                new(12, 56 + aim * 0.25f, 4),
                new(20 + low * 14, 62 + aim * 0.3f, 4)
            );

    /// <summary>A stride further than the drive's, the hips sunk between the feet and the back leg long.</summary>
    static Pose LongStride(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot = lunge.LeftFoot.Moved(new(0, 0, 0.34f));
        lunge.RightFoot = lunge.RightFoot.Moved(new(0, 0, -0.12f)) with { Heel = 65 };
        return lunge.Shifted(0, -0.14f, 0.08f);
    }

    /// <summary>The front foot out across to the off, the toe turned towards point, the head leaning after it.</summary>
    static Pose Reaching(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot = lunge.LeftFoot.Moved(new(0.22f, 0, -0.06f)) with { Yaw = lunge.LeftFoot.Yaw + 30 };
        lunge.HipsTurn.Z += 8;
        lunge.ChestTurn.Z += 12;
        return lunge.Shifted(0.06f, -0.04f, 0);
    }

    /// <summary>The drive's stride with the body turned to face the bowler: the front toe straight, the chest open.</summary>
    static Pose Squared(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot.Yaw -= 30;
        lunge.HipsTurn.Y -= 30;
        lunge.ChestTurn.Y -= 36;
        return lunge.Shifted(0.08f, 0, 0);
    }

    /// <summary>Both feet away to leg of where they stood, the body leaning back out towards the ball.</summary>
    static Pose BackingAway(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.2f, 0.3f, 15 + aim * 0.3f), Foot.At(x - 0.5f, -0.46f, 50, heel: 20))
            .Body(
                new(x * 0.9f - 0.24f, 0.84f - low * 0.1f, -0.02f),
                new(8, 36 + aim * 0.2f, -6),
                new(18 + low * 16, 44 + aim * 0.3f, -14)
            );

    /// <summary>Sunk low, the front foot away to leg and the chest tipped back and open, looking up at the ball.</summary>
    static Pose GettingUnder(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.5f, -0.04f, 10, heel: 15), Foot.At(x + 0.06f, -0.5f, 62))
            .Body(new(x - 0.18f, 0.56f + low * 0.16f, -0.34f), new(-4, 36, 0), new(-22 + low * 16, 40, 0));

    /// <summary>
    /// Down on the back knee with the front foot across outside off, the hips and chest kept side on as they stood:
    /// a scoop played in the batsman's own stance, the hands never changing over.
    /// </summary>
    static Pose KneelingAcross(float x, float low)
    {
        var hips = new Vector3(x + 0.04f, 0.5f, -0.42f);
        return Pose
            .Standing.Feet(
                Foot.At(hips.X + 0.5f, hips.Z + 0.26f, 64),
                Foot.At(hips.X - 0.1f, hips.Z - 0.46f, 36, heel: 72)
            )
            .Body(hips, new(10 + low * 14, 34, 0), new(14 + low * 30, 42, 0));
    }

    /// <summary>A left-hander's stance over on the off side of the ball, the chest facing the leg side.</summary>
    static Pose Switched(float ball, float low) =>
        Pose
            .Standing.Feet(Foot.At(ball + 0.32f, -0.32f, -86, heel: 20), Foot.At(ball + 0.14f, 0.2f, -60))
            .Body(
                new(ball + 0.42f, 0.84f - low * 0.14f, -0.12f),
                new(14 + low * 10, -40, 0),
                new(22 + low * 20, -18, 0)
            );

    /// <summary>
    /// The drive's stride, the front foot put down a little short of the ball with its toe turned less towards cover, so
    /// that the bat meets the ball in front of the pad and clear of the boot.
    /// </summary>
    static Pose ToTheLine(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot = lunge.LeftFoot.Moved(new(-0.03f, 0, -0.09f)) with { Yaw = lunge.LeftFoot.Yaw - 20 };
        return lunge;
    }

    // The drives' and the defences' own postures.

    /// <summary>The drive's stride out towards cover, the front toe and shoulder pointing there and the head after them.</summary>
    static Pose ToCover(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot = lunge.LeftFoot.Moved(new(0.18f, 0, 0.06f)) with { Yaw = lunge.LeftFoot.Yaw + 28 };
        lunge.HipsTurn.Y += 16;
        lunge.ChestTurn.Y += 14;
        lunge.ChestTurn.Z += 8;
        return lunge.Shifted(0.07f, -0.03f, 0);
    }

    /// <summary>
    /// Rocked back and across: the back foot deep in the crease and over towards the off stump, the front leg light and
    /// out towards the ball, the trunk leaning back away from a wide ball so that the arms can be flung at it.
    /// </summary>
    static Pose RockedBack(float x, float low, float aim)
    {
        // A ball above the waist he rocks right back from, the front foot coming up off the grass.
        var back = Scalar.InverseLerp(0.3f, 0, low);
        return Pose
            .Standing.Feet(
                Foot.At(
                    x * 0.7f + 0.26f + back * 0.04f,
                    0.1f - back * 0.04f,
                    40 - back * 10,
                    heel: 40 - back * 20,
                    lift: back * 0.14f
                ),
                Foot.At(x + 0.22f, -0.5f - back * 0.02f, 86)
            )
            .Body(
                new(x + 0.04f + back * 0.02f, 0.9f - low * 0.1f, -0.34f - back * 0.06f),
                new(-back * 4, 46 + aim * 0.2f, -2 - back * 2),
                new(-2 - back * 8 + low * 14, 38 + aim * 0.3f, -4 - back * 4)
            );
    }

    /// <summary>
    /// Back in the crease with no stride: the back foot by the stumps, the front one drawn back towards it and light on its
    /// toe, the knees bent under a trunk held up rather than bent over, so that the weight sits back and the hands are
    /// pushed down and out ahead of a bat jammed on the ball at the toes.
    /// </summary>
    static Pose Jammed(float x)
    {
        // A ball at the toes on the leg stump has him across behind its line, clear of the bat's way down to it.
        var feet = x * 0.9f - 0.04f;
        return Pose
            .Standing.Feet(Foot.At(feet, 0.04f, 66, heel: 40), Foot.At(feet, -0.58f, 94))
            .Body(new(x * 0.9f - 0.16f, 0.68f, -0.2f), new(10, 84, -2), new(22, 70, 6));
    }

    /// <summary>
    /// A press from the crease, the front foot down the pitch and the weight carried on over it, the front knee giving and
    /// the back heel up, the body tall and the head out over the front foot: the arms are held out to swing the bat level
    /// at a ball that comes at the waist without bouncing, driven off the front foot rather than slapped off the back.
    /// </summary>
    static Pose StandingTall(float x, float low, float aim) =>
        Pose
            .Standing.Feet(
                Foot.At(x * 0.4f + 0.04f, 0.38f, 40 + aim * 0.3f),
                Foot.At(x * 0.3f - 0.02f, -0.32f, 80, heel: 50)
            )
            .Body(
                new(x * 0.6f - 0.08f, 0.9f - low * 0.05f, 0.1f),
                new(8, 60 + aim * 0.25f, 0),
                new(18 + low * 10, 54 + aim * 0.3f, 6)
            );

    /// <summary>
    /// Well out of his crease: the front foot planted a long stride down the pitch and the back one come up behind it
    /// over the popping crease, the trunk upright between them so that the ball is met under the eyes.
    /// </summary>
    static Pose Charging(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x + 0.06f, 1.06f, 24 + aim * 0.3f), Foot.At(x * 0.5f + 0.04f, 0.54f, 62, heel: 40))
            .Body(
                new(x * 0.9f - 0.12f, 0.85f - low * 0.1f, 0.44f - low * 0.12f),
                new(6, 50 + aim * 0.25f, 4),
                new(14 + low * 24, 52 + aim * 0.3f, 4)
            );

    /// <summary>Both feet away to leg of where they stood, the chest open to the bowler and the trunk leaning out at the ball.</summary>
    static Pose MakingRoom(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x - 0.3f, 0.32f, 10 + aim * 0.3f), Foot.At(x - 0.66f, -0.4f, 40, heel: 20))
            .Body(
                new(x * 0.9f - 0.32f, 0.8f - low * 0.1f, -0.02f),
                new(8, 28 + aim * 0.2f, -10),
                new(18 + low * 16, 34 + aim * 0.3f, -20)
            );

    /// <summary>
    /// Across to the off stump as for a late cut, the knees bent but the body standing well clear of the grass and forward
    /// over the front foot, so that the ball has come on past the front pad to beside the back hip when the bat comes up
    /// under it to lift it over the slips: a late stroke from a crouch, never a kneel.
    /// </summary>
    static Pose Crouching(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.5f - 0.06f, 0.3f, 84, heel: 35), Foot.At(x + 0.2f, -0.36f, 108))
            .Body(new(x - 0.12f, 0.74f - low * 0.07f, 0.14f), new(6 + low * 8, 92, 0), new(12 + low * 22, 76, -8));

    /// <summary>
    /// The back foot gone back and well over towards point, the front one drawn after it, the body standing tall and
    /// side on, so that the arms reach out square for a wide ball.
    /// </summary>
    static Pose WideAcross(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.5f - 0.02f, 0.1f, 76, heel: 35), Foot.At(x + 0.3f, -0.56f, 104))
            .Body(new(x - 0.08f, 0.9f - low * 0.14f, -0.2f), new(8 + low * 12, 86, 0), new(10 + low * 22, 70, -4));

    // The leg side's own postures.

    /// <summary>
    /// The front leg pulled out of the way: its foot back and wide to leg, two thirds of the way to the return crease and
    /// behind the line of a ball hit square, its toe turned out towards midwicket, and the leg straight, the hips open.
    /// </summary>
    static Pose Clearing(float x, float low, float aim) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.3f - 0.76f, -0.1f, -55), Foot.At(x + 0.08f, -0.4f, 62, heel: 15))
            .Body(
                new(x - 0.2f, 0.8f - low * 0.1f, -0.18f),
                new(6, 30 + aim * 0.2f, 0),
                new(10 + low * 20, 38 + aim * 0.3f, -4)
            );

    /// <summary>Back and across to the off of the ball, the front hip in its line and the chest half open.</summary>
    static Pose Inside(float ball, float low) =>
        Pose
            .Standing.Feet(Foot.At(ball + 0.03f, -0.04f, 45, heel: 30), Foot.At(ball + 0.16f, -0.46f, 86))
            .Body(new(ball + 0.04f, 0.9f - low * 0.12f, -0.3f), new(2, 40, 0), new(6 + low * 20, 26, 4));

    /// <summary>
    /// The sweep: down on the back knee, the front pad thrust down the line of the ball and the head over it, so that the
    /// ball is swept from just outside the pad and goes on round behind it, clear of the front leg.
    /// </summary>
    static Pose KneelingInLine(float ball, float low, float aim)
    {
        var hips = new Vector3(ball - 0.36f, 0.48f, -0.62f);
        var yaw = 42 + aim * 0.15f;
        return Pose
            .Standing.Feet(
                Foot.At(hips.X + 0.34f, hips.Z + 0.62f, yaw * 0.6f),
                Foot.At(hips.X - 0.1f, hips.Z - 0.5f, yaw * 0.7f, heel: 72)
            )
            .Body(hips, new(10 + low * 14, yaw, 0), new(16 + low * 32, yaw, 0));
    }

    /// <summary>
    /// The scoop over the keeper: down on the back knee square on, the body to the off of the ball and the front foot
    /// wide to leg of it, so that the ball lifted back over the leg-side shoulder goes between them, behind him from
    /// point, rather than across his back.
    /// </summary>
    static Pose KneelingUnder(float ball, float low)
    {
        var hips = new Vector3(ball + 0.38f, 0.5f, -0.46f);
        return Pose
            .Standing.Feet(
                Foot.At(hips.X - 0.56f, hips.Z + 0.4f, -30),
                Foot.At(hips.X + 0.08f, hips.Z - 0.5f, 6, heel: 72)
            )
            .Body(hips, new(10 + low * 14, 0, 0), new(14 + low * 32, -12, 0));
    }

    /// <summary>
    /// Right across outside the line of a ball at the body, the chest open to it: a ball helped on fine goes past the
    /// leg side, behind the body from point, rather than across the chest and the face.
    /// </summary>
    static Pose Helping(float ball, float low) =>
        Pose
            .Standing.Feet(Foot.At(ball + 0.02f, -0.02f, 10, heel: 25), Foot.At(ball + 0.4f, -0.5f, 60))
            .Body(new(ball + 0.22f, 0.9f - low * 0.12f, -0.32f), new(4, 30, 0), new(6 + low * 20, 24, -6));

    /// <summary>Half the drive's stride, the front knee well bent and the head and chest leaning on over it.</summary>
    static Pose Pressing(float x, float low, float aim, float stride)
    {
        var lunge = Lunge(x, low, aim, stride);
        lunge.LeftFoot = lunge.LeftFoot.Moved(new(0, 0, -0.2f));
        lunge.RightFoot = lunge.RightFoot.Moved(new(0, 0, 0.06f)) with { Heel = 50 };
        lunge.HipsTurn.X += 8;
        lunge.ChestTurn.X += 14;
        return lunge.Shifted(0, -0.08f, -0.02f);
    }

    /// <summary>
    /// The flick: a short press straight down the line, the front foot forward rather than out to leg and the knee bent
    /// over it, the weight on it and the head over the ball, which is met in front of the pad and rolled off it.
    /// </summary>
    static Pose OffThePads(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x + 0.12f, 0.34f, 34), Foot.At(x * 0.5f - 0.04f, -0.34f, 78, heel: 45))
            .Body(new(x - 0.12f, 0.8f - low * 0.08f, 0.02f), new(20, 44, 2), new(40 + low * 12, 38, 8));

    // The sweeps: each its own knee, front leg and trunk.

    /// <summary>
    /// The sweep played standing: a stride to the line, the front knee bent over the front foot and the back leg
    /// stretched long behind, both knees clear of the grass, and the trunk bent right over from the hips, the head down
    /// by the line of the ball, so that the bat comes round flat at the height of the knee.
    /// </summary>
    static Pose Stooping(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x + 0.02f, 0.46f, 32), Foot.At(x * 0.8f - 0.2f, -0.72f, 72, heel: 20))
            .Body(new(x - 0.12f, 0.7f + low * 0.02f, -0.26f), new(54, 50, 0), new(80, 44, -6));

    /// <summary>The paddle: the back knee down, the front leg stretched long down the pitch, the body low and square over it.</summary>
    static Pose KneelingLong(float ball, float low)
    {
        // The front foot goes across just past the line of the ball, and as far down the pitch as the ball, which is
        // played late, beside the front pad rather than out in front: helped on fine, it passes the leg side of the pad.
        var hips = new Vector3(ball - 0.05f, 0.46f, -0.3f);
        return Pose
            .Standing.Feet(
                Foot.At(hips.X + 0.2f, hips.Z + 0.58f, 40),
                Foot.At(hips.X - 0.12f, hips.Z - 0.46f, 16, heel: 72)
            )
            .Body(hips, new(18 + low * 8, 22, 0), new(32 + low * 22, 16, 0));
    }

    /// <summary>The slog sweep: the back knee down, the front foot planted wide to leg and the chest open to the bowler.</summary>
    static Pose KneelingOpen(float x, float low, float aim)
    {
        var hips = new Vector3(x - 0.22f, 0.52f, -0.36f);
        return Pose
            .Standing.Feet(
                Foot.At(hips.X - 0.4f, hips.Z + 0.4f, -15),
                Foot.At(hips.X + 0.02f, hips.Z - 0.48f, 30, heel: 72)
            )
            .Body(hips, new(10 + low * 10, 22, 0), new(14 + low * 22, 30 + aim * 0.15f, -8));
    }

    /// <summary>
    /// The lofted sweep: the back knee down, the trunk held up and the front foot a short step ahead, across in the line
    /// of the ball, so that the ball swept up fine goes on past the leg side, behind the body from point.
    /// </summary>
    static Pose KneelingTall(float ball, float low, float aim)
    {
        var hips = new Vector3(ball - 0.14f, 0.53f, -0.42f);
        var yaw = 44 + aim * 0.15f;
        return Pose
            .Standing.Feet(
                Foot.At(hips.X + 0.2f, hips.Z + 0.36f, yaw * 0.6f),
                Foot.At(hips.X - 0.1f, hips.Z - 0.46f, yaw * 0.7f, heel: 72)
            )
            .Body(hips, new(8 + low * 8, yaw, 0), new(10 + low * 18, yaw, 0));
    }

    // The off side's own back-foot postures.

    /// <summary>
    /// A short step straight back, standing tall and still with the trunk upright and the chest a little open, letting
    /// the ball come on level with the front hip, so that it is guided on past the body with the face of the bat alone.
    /// </summary>
    static Pose Guiding(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.4f - 0.08f, 0.24f, 56, heel: 18), Foot.At(x - 0.06f, -0.34f + low * 0.1f, 82))
            .Body(
                new(x - 0.12f, 0.98f - low * low * 0.3f, -0.04f + low * 0.12f),
                new(2 + low * 8, 62, 0),
                new(4 + low * 22, 50, -2)
            );

    /// <summary>
    /// Back and across: the back foot deep in the crease and over towards the off stump, the front foot drawn back after
    /// it and light on its toe, both knees bent deep so that he is down low, and the trunk bent on over a wide ball at the
    /// waist, the head over it, so that the bat comes up through it from below and on over point.
    /// </summary>
    static Pose RoomOverPoint(float x, float low) =>
        Pose
            .Standing.Feet(Foot.At(x * 0.5f + 0.02f, 0.08f, 62, heel: 30), Foot.At(x + 0.24f, -0.6f, 96))
            .Body(new(x - 0.12f, 0.68f - low * 0.1f, -0.3f), new(16, 70, 0), new(28 + low * 12, 74, -4));
}
