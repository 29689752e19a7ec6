/*
 * Solves the figures' clips frame by frame and measures the joints, to hold the animation to rules
 * about contact, sliding and stillness. Some tests sample clips directly through FramesOf, and
 * those about stillness pass the frames on to Windows with Turn or Shift as the measure. Others
 * create a Figure, drive its Animator and advance it with Frames.Step, so that transitions between
 * states are in play too; these read joints back from the skin matrices. Where many clips or
 * actions are swept, faults are gathered and asserted once at the end, so that one bad clip does
 * not hide the next.
 */
namespace Cricket.Art.Tests.Figures;

/// <summary>What an animator would check by eye, checked on every frame of every clip.</summary>
public class ClipSoundnessTests
{
    /// <summary>
    /// Seconds between sampled frames. The limits given per frame, such as the fastest turn of a
    /// bone, hold only for this spacing: at half the step a snap would show as about half the
    /// angle.
    /// </summary>
    const float Step = 1 / 120f;

    /// <summary>
    /// Flattens the states' clips, so a clip that two states share comes up twice. The cast throws
    /// if a state holds a clip of another kind.
    /// </summary>
    static IEnumerable<PoseClip> ClipsOf(FigureRole role) =>
        FigureControllers.Actor(role).States.SelectMany(state => state.Clips).Cast<PoseClip>();

    [Fact]
    public void TheBatStaysInTheHandsAndOutOfTheBodyAndTheGround()
    {
        // Keyed by clip and kind of fault. TryAdd keeps the first time at which each goes wrong,
        // so a bat that stays in the leg for fifty frames gives one entry.
        var faults = new Dictionary<string, string>();
        foreach (
            var clip in FigureControllers.Player(FigureRole.Batsman).States.Select(state => (PoseClip)state.Clips[0])
        )
        {
            foreach (var (time, pose, joints) in FramesOf(clip))
            {
                var bat = joints[Skeleton.Of(Bone.Bat)];
                // Either hand may be the higher, when they have changed places for a reverse stroke.
                var changed = Skeleton.BottomHand * Scalar.Clamp01(pose.HandsChanged);
                // The worse of the two hands' distances from where they belong on the handle. With
                // HandsChanged at 0 the right hand belongs at BottomHand and the left at 0; at 1
                // they have swapped, and at 0.5 both belong halfway, as they pass each other.
                var slip = MathF.Max(
                    Vector3.Distance(
                        bat.Point(Vector3.Forward * (Skeleton.BottomHand - changed)),
                        PoseSolver.Grasp(joints, BodySide.Right)
                    ),
                    Vector3.Distance(bat.Point(Vector3.Forward * changed), PoseSolver.Grasp(joints, BodySide.Left))
                );
                // Only a full grip is held to the handle: while the right hand is closing or
                // letting go, with Grip below 1, any distance passes.
                Check("hands", pose.RightArm.Grip < 1 || slip < 0.035f);
                Check("ground", bat.Point(Vector3.Forward * Skeleton.BatToe).Y > -0.04f);
                // Samples the bat's centre line every 4 cm from the top hand, stopping short of
                // the toe. The bat's own thickness is not measured, so the limits below have to
                // leave room for it as well as for the body.
                for (var along = 0f; along < Skeleton.BatToe; along += 0.04f)
                {
                    var point = bat.Point(Vector3.Forward * along);
                    Check(
                        "head",
                        Vector3.Distance(point, joints[Skeleton.Of(Bone.Head)].Point(new(0, 0.09f, 0.01f))) > 0.12f
                    );
                    Check("trunk", Gap(point, Bone.Hips, Bone.Neck, BodySide.Left) > 0.115f);
                    foreach (var side in Enum.GetValues<BodySide>())
                        Check(
                            $"{side} leg",
                            MathF.Min(Gap(point, Bone.Thigh, Bone.Shin, side), Gap(point, Bone.Shin, Bone.Foot, side))
                                > 0.055f
                        );
                }

                void Check(string what, bool holds)
                {
                    if (!holds)
                        faults.TryAdd($"{clip.Name} {what}", $"{time:0.00}");
                }

                // Distance from a point to the stretch of limb between two joints. The dot product
                // over the squared length says how far along the limb the nearest place lies. With
                // joints at heights 0 and 2 and a point at height 3, that is 6 / 4 = 1.5, which is
                // clamped to 1, so the distance is taken to the upper joint and not to a place
                // beyond it.
                float Gap(Vector3 point, Bone from, Bone to, BodySide side)
                {
                    var (a, b) = (joints[Skeleton.Of(from, side)].Position, joints[Skeleton.Of(to, side)].Position);
                    return Vector3.Distance(
                        point,
                        Vector3.LerpClamped(a, b, Vector3.Dot(point - a, b - a) / (b - a).LengthSquared())
                    );
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Compares each bone's rotation with the frame before, and its height with the ground, over
    /// the clips of all roles.
    /// </summary>
    [Fact]
    public void NoBoneSnapsOrSinksIntoTheGround()
    {
        // A bowler's arm at the release turns about 14 degrees in a step.
        const float fastestTurn = 45;
        var faults = new Dictionary<string, string>();
        // Clips that share one motion would give the same joints, so only the first of them is
        // solved, and a fault is reported under that one's name.
        foreach (var clip in Enum.GetValues<FigureRole>().SelectMany(ClipsOf).DistinctBy(clip => clip.Motion))
        {
            // A loop's first frame is compared with its last, which checks the seam where it
            // starts again. An act has no frame before its first, so there the turn counts as 0.
            var previous = clip.Loops ? FramesOf(clip).Last().Joints : null;
            foreach (var (time, pose, joints) in FramesOf(clip))
            {
                for (var bone = 0; bone < joints.Length; bone++)
                {
                    var turn = previous is null ? 0 : Quaternion.Angle(previous[bone].Rotation, joints[bone].Rotation);
                    // A fist may roll round the handle of a fast bat; nobody sees that.
                    var isFist = pose.LeftArm.Grip > 0 && IsHand(bone);
                    // Put as the denial of what must hold, so that a height that is not a number,
                    // which fails any comparison, is reported too. The allowance for a fist lifts
                    // only the limit on turning; its bones must still stay above the ground.
                    if (!((turn < fastestTurn || isFist) && joints[bone].Position.Y > -0.03f))
                        faults.TryAdd(clip.Name, $"bone {bone} at {time:0.00} s, {turn:0} degrees");
                }
                // Keeping the array is sound because FramesOf makes a new one for each frame. Were
                // it reused, each bone would be compared with itself and no turn would be found.
                previous = joints;
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The clips run on the spot, so a planted foot must travel backward in them just as fast as
    /// the rules carry the man forward.
    /// </summary>
    [Theory]
    [InlineData(FigureRole.Fielder, "Run", 6)]
    [InlineData(FigureRole.Batsman, "TakeRun", 5)]
    [InlineData(FigureRole.Batsman, "WalkBack", 1)]
    [InlineData(FigureRole.Bowler, "bs_Walk", World.BowlerWalkSpeed)]
    [InlineData(FigureRole.Keeper, "wk_Run", 4)]
    [InlineData(FigureRole.Keeper, "wk_Walk", 1)]
    [InlineData(FigureRole.Fielder, Acts.Stroll, Acts.WalkSpeed)]
    public void APlantedFootKeepsPaceWithTheGroundAtTheSpeedOfTheRules(FigureRole role, string state, float speed)
    {
        // Adds the ground covered by each frame's time, which should bring all planted frames to
        // one place. At 4 m/s, a foot 0.1 s further into its stance must lie 0.4 m further back in
        // the clip. A stance that ran on round the end of the loop would come out a whole stride
        // away, so the left foot's stance has to lie in one piece within the clip.
        var toes = FramesOf(ClipsOf(role).First(clip => clip.Name == state))
            .Where(frame => frame.Pose.LeftFoot is { Ball.Y: 0, Heel: >= 0 })
            .Select(frame => frame.Joints[Skeleton.Of(Bone.Toes)].Position + Vector3.Forward * speed * frame.Time)
            .ToArray();

        // Without enough planted frames the next check would prove little, and with none it would
        // have no first place to compare with.
        Assert.True(toes.Length > 10);
        Assert.All(toes, place => Assert.InRange(Vector3.Distance(place, toes[0]), 0, 0.02f));
    }

    /// <summary>
    /// Here the object is moved by an eased course while the clip plays, so no fixed speed of the
    /// clip could keep the foot still; what is measured is the foot in the world.
    /// </summary>
    [GameTheory]
    [InlineData(FigureRole.Batsman, "Advance", 0, 1.45f)]
    [InlineData(FigureRole.Batsman, "Shuffle", -0.4f, 0)]
    [InlineData(FigureRole.Keeper, "wk_MoveRight", 0.8f, 0)]
    [InlineData(FigureRole.Keeper, "wk_MoveLeft", -0.8f, 0)]
    public void APlantedFootStaysPlantedHoweverUnevenlyTheRulesMoveHim(FigureRole role, string state, float x, float z)
    {
        const int frames = 30;
        var figure = Figure.Create(role, null);
        if (role == FigureRole.Batsman)
            figure.Animator.SetBool(BatsmanAnimator.IdleToMove, true);
        figure.Animator.Play(state);
        Frames.Step();
        var (toes, planted) = (Skeleton.Of(Bone.Toes, BodySide.Right), 0);
        var before = Toes();
        for (var frame = 1f; frame <= frames; frame++)
        {
            // The new place is set before the step, so that the figure is posed for where it
            // stands in this frame and not where it stood in the last.
            figure.Object.Position = new Vector3(x, 0, z) * Scalar.SmoothStep(frame / frames);
            Frames.Step();
            var now = Toes();
            Console.Error.WriteLine($"{frame} {figure.Animator.State} {now[0]} {now[1]}");
            // The toes count as planted only if they are down in both frames; the frames of
            // landing and lifting are free to move.
            if (MathF.Max(before.Y, now.Y) < 0.002f)
            {
                Assert.InRange(Vector3.Distance(before, now), 0, 0.005f);
                planted++;
            }
            before = now;
        }
        // With 30 frames the bounds are 7 and 22. Fewer would mean that the slide was hardly
        // tested, more that the foot never properly left the ground and the man did not step.
        Assert.InRange(planted, frames / 4, frames * 3 / 4);

        // The skin matrix takes the toes from their bind place to their posed place in the
        // figure's own space, and the object's transform takes them on into the world, where the
        // slide is measured.
        Vector3 Toes() =>
            figure.Object.TransformPoint(Vector3.Transform(Skeleton.Bind[toes].Position, figure.SkinMatrices[toes]));
    }

    /// <summary>
    /// From the first step to the pull-up, carried by his run-up as the game carries him: across to the crease and,
    /// after the release, away off the pitch to whichever side he bowls from.
    /// </summary>
    [GameFact]
    public void ABowlersPlantedFootStaysWhereItLandsInEveryActionFromEitherSide()
    {
        const float slack = 0.02f;
        var worst = new List<string>();
        var side = new SceneObject();
        var root = new SceneObject(parent: side) { Yaw = 180 };
        var bowler = Figure.Create(FigureRole.Bowler, root);
        var runUp = BowlerRunUp.Attach(root, bowler);
        Frames.PerSecond = 120;
        foreach (var action in BowlingAction.All)
        foreach (var arm in (int[])[1, -1])
        foreach (var over in (bool[])[true, false])
        {
            // A left-armer is the right-armer mirrored, by a negative scale across the root.
            root.LocalScale = new(arm, 1, 1);
            var across = action.Pace == BowlingPace.Spin ? 1.8f : 2 * action.Mark.X;
            // Bowling around moves the whole run-up sideways, by an amount mirrored with the arm.
            // For a spinner that is -1.8 along Right with the right arm and +1.8 with the left.
            side.Position = over ? Vector3.Zero : Vector3.Right * -across * arm;
            // The clip and the path that carries the bowler are set off by separate triggers. Both
            // are set before the same step, since a frame between them would itself show up as a
            // sliding foot.
            bowler.Animator.SetTrigger($"bs_Runup_{action.Variant}");
            runUp.SetTrigger(action.Name + (arm < 0 ? "_Left" : ""));
            Frames.Step();
            // Where each foot came down, or null while it is in the air. Lifting clears the place,
            // so each landing is measured from its own spot, and the first frame down gives a
            // slide of 0.
            var landed = new Vector3?[2];
            var slide = 0f;
            for (var start = Time.Now; Time.Now - start < action.Length - 0.02; )
            {
                Frames.Step();
                var toes = WorldToes(bowler);
                for (var foot = 0; foot < 2; foot++)
                {
                    if (toes[foot].Y > 0.002f)
                        landed[foot] = null;
                    else
                        slide = MathF.Max(slide, (toes[foot] - (landed[foot] ??= toes[foot])).Flat.Length());
                }
            }
            if (slide > slack)
                worst.Add(
                    $"{action.Name} {(arm > 0 ? "right" : "left")} arm {(over ? "over" : "around")}: {slide:0.000} m"
                );
            // At 120 frames a second this lets two seconds pass before the root is mirrored or
            // moved for the next case.
            Frames.Step(240);
        }
        Assert.True(worst.Count == 0, string.Join("\n", worst));

        static Vector3[] WorldToes(Figure figure) => [.. Toes(figure).Select(figure.Object.TransformPoint)];
    }

    /// <summary>
    /// Whoever waits breathes and turns his head: in no second of his loop is he still. A second of film is what a
    /// viewer judges a held pose by.
    /// </summary>
    [Theory]
    [InlineData(FigureRole.Fielder, "Idle")]
    [InlineData(FigureRole.Fielder, "Ready")]
    [InlineData(FigureRole.Fielder, "Wait")]
    [InlineData(FigureRole.Keeper, "wk_SitIdle")]
    [InlineData(FigureRole.Keeper, "wk_StandWait")]
    [InlineData(FigureRole.Batsman, "RunnerIdle")]
    [InlineData(FigureRole.Batsman, "IdleAfterShotPlay")]
    [InlineData(FigureRole.Umpire, "us_Idle")]
    [InlineData(FigureRole.Fielder, Acts.Stand)]
    [InlineData(FigureRole.Fielder, Acts.LineUp)]
    [InlineData(FigureRole.Fielder, Acts.ArmsFolded)]
    [InlineData(FigureRole.Fielder, Acts.Listen)]
    [InlineData(FigureRole.Batsman, Acts.LeanOnBat)]
    [InlineData(FigureRole.Fielder, Acts.Imploring)]
    [InlineData(FigureRole.Fielder, Acts.Asking)]
    [InlineData(FigureRole.Batsman, Acts.Crestfallen)]
    [InlineData(FigureRole.Batsman, Acts.BatAloft)]
    [InlineData(FigureRole.Batsman, Acts.BothAloft)]
    [InlineData(FigureRole.Bowler, "bs_RunupIdle")]
    [InlineData(FigureRole.Bowler, "bs_Idle")]
    [InlineData(FigureRole.Batsman, "OnCrease")]
    [InlineData(FigureRole.Fielder, Acts.Talk)]
    [InlineData(FigureRole.Fielder, Acts.Drink)]
    [InlineData(FigureRole.Fielder, Acts.InspectPitch)]
    [InlineData(FigureRole.Batsman, Acts.FancyIdle)]
    public void NobodyWhoWaitsHoldsOnePoseForASecond(FigureRole role, string state)
    {
        var frames = FramesOf((PoseClip)FigureControllers.Actor(role)[state].Clips[0]).ToArray();
        // Head and chest are each measured in degrees from the first frame of the stretch.
        var windows = Windows(frames, 1, wraps: true, Turn(Bone.Head), Turn(Bone.Chest)).ToArray();
        var stillest = windows.MinBy(window => window.Moved[0]);
        // The least chest movement may come from another stretch than the least head movement, so
        // both limits hold throughout the loop. The time in the message belongs to the head's.
        var (head, chest) = (stillest.Moved[0], windows.Min(window => window.Moved[1]));
        Assert.True(head > 5 && chest > 1.2f, $"{state} from {stillest.At:0.00} s: head {head:0.0}, chest {chest:0.0}");
    }

    /// <summary>
    /// More than breath and a turn of the head: in any two seconds of his loop a waiting man's hands or weight move far
    /// enough to be seen from the boundary, so that pictures of him a moment apart never read as one pose.
    /// </summary>
    [Theory]
    [InlineData(FigureRole.Fielder, "Idle")]
    [InlineData(FigureRole.Fielder, "Ready")]
    [InlineData(FigureRole.Fielder, "Wait")]
    [InlineData(FigureRole.Keeper, "wk_SitIdle")]
    [InlineData(FigureRole.Keeper, "wk_StandWait")]
    [InlineData(FigureRole.Batsman, "Idle")]
    [InlineData(FigureRole.Batsman, "OnCrease")]
    [InlineData(FigureRole.Batsman, "RunnerIdle")]
    [InlineData(FigureRole.Batsman, "IdleAfterShotPlay")]
    [InlineData(FigureRole.Bowler, "bs_RunupIdle")]
    [InlineData(FigureRole.Umpire, "us_Idle")]
    [InlineData(FigureRole.Fielder, Acts.Stand)]
    [InlineData(FigureRole.Fielder, Acts.LineUp)]
    [InlineData(FigureRole.Fielder, Acts.Listen)]
    [InlineData(FigureRole.Batsman, Acts.BatAloft)]
    [InlineData(FigureRole.Fielder, Acts.HandsOnHips)]
    [InlineData(FigureRole.Fielder, Acts.ArmsFolded)]
    [InlineData(FigureRole.Fielder, Acts.HandsOnHead)]
    [InlineData(FigureRole.Fielder, Acts.HandsOnKnees)]
    public void AWaitingMansHandsOrWeightMoveInAnyTwoSeconds(FigureRole role, string state)
    {
        var frames = FramesOf((PoseClip)FigureControllers.Actor(role)[state].Clips[0]).ToArray();
        var hips = Shift(Bone.Hips);
        // A stretch is judged by whichever of the three measures moves most, so one hand is
        // enough. The hips count double: a shift of 2.5 cm weighs the same as 5 cm of a hand.
        var stillest = Windows(
                frames,
                2,
                wraps: true,
                Shift(Bone.Hand, BodySide.Left),
                Shift(Bone.Hand, BodySide.Right),
                (from, to) => hips(from, to) * 2
            )
            .Select(window => (window.At, Moved: window.Moved.Max()))
            .MinBy(window => window.Moved);
        Assert.True(stillest.Moved > 0.05f, $"{state} from {stillest.At:0.00} s: {stillest.Moved * 100:0.0} cm");
    }

    /// <summary>Showing his bat round the ground for a hundred, a batsman raises the other glove to them as well.</summary>
    [Fact]
    public void ABatsmanShowingHisBatRaisesTheOtherGloveToo()
    {
        var low = new List<string>();
        // The first act is given a second to bring the glove up; the second must have it up from
        // its first frame.
        foreach (var (state, from) in ((string, float)[])[(Acts.RaiseBat, 1), (Acts.BatAloft, 0)])
        foreach (
            var (time, _, joints) in FramesOf((PoseClip)FigureControllers.Actor(FigureRole.Batsman)[state].Clips[0])
        )
        {
            var (hand, shoulder) = (
                joints[Skeleton.Of(Bone.Hand, BodySide.Right)].Position,
                joints[Skeleton.Of(Bone.UpperArm, BodySide.Right)].Position
            );
            if (time >= from && hand.Y < shoulder.Y + 0.25f)
                low.Add($"{state} at {time:0.00} s");
        }
        Assert.Empty(low);
    }

    /// <summary>Bowled, a batsman reacts as a man does: from the ball hitting the stumps he is never still for half a second.</summary>
    [Fact]
    public void ABowledBatsmanIsNeverStillAsHeTakesItIn()
    {
        var frames = FramesOf((PoseClip)FigureControllers.Actor(FigureRole.Batsman)[Acts.Dismay].Clips[0]).ToArray();
        // A stretch is still only when both measures are small. A head turning 5 degrees passes if
        // the hand moves 10 cm meanwhile.
        var still = Windows(frames, 0.5f, wraps: false, Turn(Bone.Head), Shift(Bone.Hand, BodySide.Right))
            .Where(window => window.Moved is [< 12, < 0.08f])
            .Select(window =>
                $"from {window.At:0.00} s: head {window.Moved[0]:0} degrees, hand {window.Moved[1] * 100:0} cm"
            )
            .ToList();
        Assert.Empty(still);
    }

    /// <summary>
    /// Pulled up after his follow-through, the bowler is blowing: in no half second of the first two is his chest still,
    /// so that no still beat comes between the end of his run and his recovery.
    /// </summary>
    [Fact]
    public void TheBowlerIsBlowingAsHePullsUp()
    {
        const float window = 0.5f;
        var frames = FramesOf((PoseClip)FigureControllers.Actor(FigureRole.Bowler)["bs_Idle"].Clips[0])
            .TakeWhile(frame => frame.Time < 2)
            .ToArray();
        // Starts a stretch at each frame rather than at every quarter of its length, so a short
        // lull cannot fall between two starts. Both bounds apply to the stillest stretch: the
        // upper one does not limit how far the chest moves in the others.
        var stillest = Windows(frames, window, wraps: false, every: 1, Turn(Bone.Chest)).Min(each => each.Moved[0]);
        Assert.InRange(stillest, 2, 30);
    }

    /// <summary>A man turns his head to a ball that comes into sight, and back when it is gone, over a good part of a second.</summary>
    [GameFact]
    public void AHeadTurnsToABallAndBackFromItAsAPersonsDoes()
    {
        var bowler = Figure.Create(FigureRole.Bowler, null);
        var ball = new SceneObject { Position = new(14, 1, 2) };
        ball.SetActive(false);
        bowler.LookTargets = [ball];
        bowler.Animator.Play("bs_Idle");
        Frames.PerSecond = 120;
        // Two seconds for the head to settle with the ball out of sight, so that the first turn is
        // measured from rest.
        Frames.Step(240);

        // The order matters: the second pass starts with the head already on the ball, where the
        // first has left it.
        foreach (var isInSight in (bool[])[true, false])
        {
            ball.SetActive(isInSight);
            var turns = new List<Quaternion>();
            for (var frame = 0; frame < 240; frame++)
            {
                Frames.Step();
                turns.Add(Quaternion.CreateFromRotationMatrix(bowler.SkinMatrices[Skeleton.Of(Bone.Head)]));
            }
            // Twelve frames are a tenth of a second. With at most 20 degrees in that time, a turn
            // of 50 degrees or more must take over 0.2 s, so a head that snaps round fails even if
            // it ends in the right place.
            var quickest = Enumerable.Range(12, turns.Count - 12).Max(i => Quaternion.Angle(turns[i - 12], turns[i]));
            Assert.InRange(Quaternion.Angle(turns[0], turns[^1]), 50, 120);
            Assert.InRange(quickest, 0, 20);
        }
    }

    /// <summary>A scene's last act lasts as long as the scene, so no act may end in a pose that is then held still.</summary>
    [Fact]
    public void EveryActGoesOnIntoALoop()
    {
        var (actor, play) = (FigureControllers.Actor(FigureRole.Fielder), FigureControllers.Player(FigureRole.Fielder));
        // Acts are the states that the actor's controller has and the player's, by name, has not.
        var acts = actor.States.Where(state => !play.States.Any(own => own.Name == state.Name));
        Assert.Empty(acts.Where(act => !GoesOnIntoALoop(act)).Select(act => act.Name));

        // Follows Next from act to act until one loops. Up to four links are followed; the limit
        // also ends the search when acts that do not loop lead round to each other.
        bool GoesOnIntoALoop(AnimatorState state)
        {
            for (var hop = 0; !state.Clips[0].Loops; hop++)
            {
                if (state.Next is null || hop > 3)
                    return false;
                state = actor[state.Next];
            }
            return true;
        }
    }

    /// <summary>
    /// Goes into the ready stance and out again, and expects the feet back within 2 cm of where
    /// they first stood, having stepped there without sliding.
    /// </summary>
    [GameFact]
    public void AFielderWhoWalkedInStepsBackToHisMark()
    {
        const string ready = "FielderReadyToCatch";
        var figure = Figure.Create(FigureRole.Fielder, null);
        Frames.Step();
        var mark = Toes(figure);
        figure.Animator.SetBool(ready, true);
        Frames.Step(120);
        Assert.Equal("Ready", figure.Animator.State);

        figure.Animator.SetBool(ready, false);
        var last = AssertWalks(figure, frames: 90);
        Assert.Equal("Idle", figure.Animator.State);
        Assert.All(mark.Zip(last), feet => Assert.InRange(Vector3.Distance(feet.First, feet.Second), 0, 0.02f));
    }

    /// <summary>The changes of attitude that play asks for at any moment, which the clips cannot lead into.</summary>
    [GameTheory]
    [InlineData(FigureRole.Batsman, "IdleAfterShotPlay", "Idle")]
    [InlineData(FigureRole.Batsman, "IdleAfterShotPlay", "OnCrease")]
    [InlineData(FigureRole.Batsman, "RunnerIdle", "Idle")]
    [InlineData(FigureRole.Batsman, "Idle", "RunnerIdle")]
    [InlineData(FigureRole.Keeper, "wk_StandWait", "wk_SitIdle")]
    public void AManWhoChangesHisStanceStepsIntoIt(FigureRole role, string from, string to)
    {
        var figure = Figure.Create(role, null);
        figure.Animator.Play(from);
        Frames.Step(60);
        // The trigger bears the name of the state it leads to, so the same string serves to check
        // that he has arrived within the 40 frames.
        figure.Animator.SetTrigger(to);
        AssertWalks(figure, frames: 40);
        Assert.Equal(to, figure.Animator.State);
    }

    /// <summary>Steps on: a foot stays down, and a foot that is down does not slide. Answers where the toes end.</summary>
    static Vector3[] AssertWalks(Figure figure, int frames)
    {
        // Taken before the first step, so that a jump in the very frame where the change begins is
        // caught as well.
        var before = Toes(figure);
        for (var frame = 0; frame < frames; frame++)
        {
            Frames.Step();
            var now = Toes(figure);
            // A foot counts as down below 5 mm here, but is held still only below 2 mm, which
            // leaves a foot that is just landing or lifting some room to move.
            Assert.True(now.Any(toe => toe.Y < 0.005f), $"both feet are off the ground after {frame + 1} frames");
            foreach (var (was, toe) in before.Zip(now))
                if (MathF.Max(was.Y, toe.Y) < 0.002f)
                    Assert.InRange(Vector3.Distance(was, toe), 0, 0.005f);
            before = now;
        }
        return before;
    }

    /// <summary>
    /// Toes of both feet in the figure's own space. That is enough while the object stands still; a
    /// caller that moves it has to take them through the object's transform, as the bowler's test
    /// does.
    /// </summary>
    static Vector3[] Toes(Figure figure) =>
        [
            .. Enum.GetValues<BodySide>()
                .Select(side => Skeleton.Of(Bone.Toes, side))
                .Select(toe => Vector3.Transform(Skeleton.Bind[toe].Position, figure.SkinMatrices[toe])),
        ];

    /// <summary>
    /// Blends a stroke, caught at several moments, into the clips that may follow it, and measures
    /// how deep the bat goes into the body with and without BatClearance.
    /// </summary>
    [Fact]
    public void TheBatStaysOutOfTheBodyWhenAStrokeIsBrokenOff()
    {
        var next = ClipsOf(FigureRole.Batsman).Where(clip => clip.Name is "TakeRun" or "BackToCrease").ToArray();
        var joints = new Joint[Skeleton.BoneCount];
        // One weight sets both how far the blend has gone and how long the next clip has been
        // running, as in a change lasting 0.2 s: at 0.4 the next clip stands at 0.08 s.
        var blends = (
            from stroke in Strokes.All
            from clip in next
            from time in (float[])[0.6f, 0.8f, 1, 1.3f]
            from weight in (float[])[0.2f, 0.4f, 0.6f, 0.8f]
            select Pose.Blend(stroke.Variants[0].Clip.Motion(time), clip.Motion(weight * 0.2f), weight)
        ).ToArray();

        // Shows first that plain blends do push the bat at least 10 cm in. Without that, the limit
        // of 3 cm on the cleared poses could pass with nothing to clear.
        Assert.InRange(blends.Max(Depth), 0.1f, 1);
        Assert.InRange(blends.Select(BatClearance.Cleared).Max(Depth), 0, 0.03f);

        // Each call overwrites the one shared array of joints, so the depth has to be read before
        // the next pose is solved.
        float Depth(Pose pose)
        {
            PoseSolver.Solve(pose, joints);
            return BatClearance.DeepestPoint(joints).Escape.Length();
        }
    }

    /// <summary>
    /// Each stretch of so many seconds of a clip, by its first frame, with the farthest each measure goes from that frame
    /// within it. A loop's stretches run on round its end; an act's stop at it.
    /// </summary>
    static IEnumerable<(float At, float[] Moved)> Windows(
        (float Time, Pose Pose, Joint[] Joints)[] frames,
        float seconds,
        bool wraps,
        params Func<Joint[], Joint[], float>[] measures
    ) => Windows(frames, seconds, wraps, every: (int)(seconds / Step) / 4, measures);

    /// <summary>
    /// Here the caller sets how many frames apart the stretches start. That must be at least 1, or
    /// the loop would not move on; the shorter form, which takes a quarter of the length, therefore
    /// needs stretches of four frames or more.
    /// </summary>
    static IEnumerable<(float At, float[] Moved)> Windows(
        (float Time, Pose Pose, Joint[] Joints)[] frames,
        float seconds,
        bool wraps,
        int every,
        params Func<Joint[], Joint[], float>[] measures
    )
    {
        var length = (int)(seconds / Step);
        // Without wrapping, the last start leaves room for a whole stretch, and a clip too short
        // for one yields nothing.
        for (var start = 0; start < (wraps ? frames.Length : frames.Length - length); start += every)
        {
            var moved = new float[measures.Length];
            // Frames past the end are taken from the beginning. In a loop of 300 frames, a stretch
            // from frame 270 goes on from 299 to 0. What is kept is the distance from the first
            // frame and not the whole span: a head swinging 10 degrees to either side of it counts
            // as 10, not 20.
            for (var i = start; i < start + length; i++)
            for (var measure = 0; measure < measures.Length; measure++)
                moved[measure] = MathF.Max(
                    moved[measure],
                    measures[measure](frames[start].Joints, frames[i % frames.Length].Joints)
                );
            yield return (frames[start].Time, moved);
        }
    }

    /// <summary>How far a bone has turned, in degrees.</summary>
    static Func<Joint[], Joint[], float> Turn(Bone bone) =>
        (from, to) => Quaternion.Angle(from[Skeleton.Of(bone)].Rotation, to[Skeleton.Of(bone)].Rotation);

    /// <summary>How far a joint has gone, in metres.</summary>
    static Func<Joint[], Joint[], float> Shift(Bone bone, BodySide side = BodySide.Left) =>
        (from, to) => Vector3.Distance(from[Skeleton.Of(bone, side)].Position, to[Skeleton.Of(bone, side)].Position);

    /// <summary>
    /// Relies on the bones from forearm to thumb being numbered without a gap on each side. Either
    /// hand answers true, whichever arm is gripping.
    /// </summary>
    static bool IsHand(int bone) =>
        Enum.GetValues<BodySide>()
            .Any(side => bone >= Skeleton.Of(Bone.Forearm, side) && bone <= Skeleton.Of(Bone.Thumb, side));

    /// <summary>
    /// Solves the clip afresh each time it is enumerated, so callers that go over the frames
    /// repeatedly keep them in an array. The clip's end is left out, since in a loop it would
    /// repeat the first frame. Each frame gets its own joints, which lets callers hold on to
    /// earlier ones.
    /// </summary>
    static IEnumerable<(float Time, Pose Pose, Joint[] Joints)> FramesOf(PoseClip clip)
    {
        for (var time = 0f; time < clip.Length; time += Step)
        {
            var (pose, joints) = (clip.Motion(time), new Joint[Skeleton.BoneCount]);
            PoseSolver.Solve(pose, joints);
            yield return (time, pose, joints);
        }
    }
}
