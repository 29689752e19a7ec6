namespace Cricket.Art.Tests.Figures;

/// <summary>What lets a stroke be named from its picture: where it meets the ball, on which feet, how it starts and where it finishes.</summary>
public class StrokeShapeTests
{
    [Theory]
    [InlineData("CoverDrive")]
    [InlineData("OffDrive")]
    [InlineData("StraightDrive")]
    [InlineData("SquareDrive")]
    [InlineData("DefenceStraight")]
    [InlineData("OnDrive")]
    [InlineData("OffDriveLoft")]
    [InlineData("OnDriveLoft")]
    public void AFrontFootStrokeMeetsTheBallBesideTheFrontPadUnderTheEyes(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var joints = Solved(variant, StrokeVariant.ContactTime);
        var pad = (joints[Skeleton.Of(Bone.Shin)].Position + joints[Skeleton.Of(Bone.Foot)].Position) / 2;
        var eyes = joints[Skeleton.Of(Bone.Head)].Point(new(0, 0.09f, 0.09f));
        var (fromPad, fromEyes) = (variant.Contact - pad, variant.Contact - eyes);

        Assert.InRange(fromPad.Z, -0.1f, 0.1f);
        Assert.InRange(fromPad.X, 0.05f, 0.4f);
        Assert.InRange(fromEyes.Z, -0.1f, 0.1f);
        Assert.InRange(MathF.Abs(fromEyes.X), 0, 0.25f);
    }

    [Theory]
    [InlineData("Pull", "Hook")]
    [InlineData("Slog", "SlogUnloft", "HelicopterShotLoft")]
    [InlineData("Sweep", "SweetSweep")]
    [InlineData("DefenceStraight", "DefenceLeg", "DefenceOff", "BlockHoleDefence")]
    [InlineData("Cut", "SquareCut", "LateCut")]
    [InlineData("LegGlance", "FlickShot")]
    [InlineData("OnDrive", "OnDriveLoft")]
    [InlineData("HelicopterShotLoft", "MidOnLoft", "OnSideLoft", "OnDriveLoft")]
    [InlineData("Sweep", "SweepWhileStanding", "SweepLoft", "CowCornerLoft")]
    [InlineData("Slog", "SlogUnloft", "CowCornerLoft")]
    [InlineData("LegSideLoft", "DeepFineLegPull", "Hook")]
    [InlineData("Pull", "SlogUnloft", "SweepWhileStanding")]
    [InlineData("DefenceLeg", "FlickShot")]
    [InlineData("LateCut", "LateCutLoft", "UpperCut", "UpperCutBackLoft")]
    [InlineData("Cut", "CutLoft", "UpperCutLoft", "OneHandedCutLoft")]
    [InlineData("StraightDriveLoft", "StraightSixLoft", "StraightShotLoft", "OffDriveLoft", "InsideOutLoft")]
    [InlineData("CoverDriveLoft", "InsideOutLoft", "OffSideLoft", "OneKneeOffSideLoft")]
    [InlineData("StraightDrive", "FullTossDrive", "OffDrive")]
    [InlineData("SquareDrive", "SquareDriveLoft", "CoverDrive")]
    [InlineData("SquareDriveLoft", "CoverDriveLoft")]
    [InlineData("SwitchHit", "ReverseScoop", "OffScoopLoft")]
    [InlineData("ReverseSweep", "ReverseScoop")]
    [InlineData(
        "DilScoop",
        "OffScoopLoft",
        "ReverseScoop",
        "OvertheHeadLoft",
        "LateCutLoft",
        "UpperCut",
        "UpperCutBackLoft"
    )]
    [InlineData("CutLoft", "OneHandedCutLoft", "DeepBackwardPoint", "UpperCutLoft")]
    public void StrokesThatGoTheSameWayPartFromTheirFirstMovement(params string[] names)
    {
        foreach (var (i, name) in names.Index())
        foreach (var other in names.Skip(i + 1))
            AssertStartApart(name, other);
    }

    public enum Step
    {
        /// <summary>The front foot well down the pitch.</summary>
        Forward,

        /// <summary>The back foot well back, and the front foot no further forward than it stood.</summary>
        Back,

        /// <summary>The back foot back and over towards the off side.</summary>
        Across,

        /// <summary>The front foot well over to the leg side.</summary>
        ToLeg,

        /// <summary>Both feet well down the pitch.</summary>
        DownThePitch,

        /// <summary>The front foot drawn back and out to leg, opening the chest to the bowler.</summary>
        OpenedUp,

        /// <summary>The hips sunk low, the front foot near where it stood.</summary>
        Sunk,

        /// <summary>The front foot planted down the pitch and wide to leg.</summary>
        ForwardToLeg,

        /// <summary>The back foot well away to the leg side.</summary>
        AwayToLeg,

        /// <summary>The front foot well out towards the off side.</summary>
        OutToOff,

        /// <summary>The feet have changed places: the back foot is now the one nearer the bowler.</summary>
        Switched,

        /// <summary>From the crease: the front foot pressed a little down the pitch, the back foot where it stood.</summary>
        Press,

        /// <summary>The front foot pulled back and far out to leg, most of the way to the return crease.</summary>
        Cleared,

        /// <summary>The front foot pressed forward down the line of the ball, never away to leg.</summary>
        DownTheLine,
    }

    [Theory]
    [InlineData("DefenceStraight", Step.Forward)]
    [InlineData("DefenceOff", Step.Back)]
    [InlineData("DefenceLeg", Step.ToLeg)]
    [InlineData("BlockHoleDefence", Step.Back)]
    [InlineData("Pull", Step.Back)]
    [InlineData("Hook", Step.Back)]
    [InlineData("Slog", Step.Forward)]
    [InlineData("Cut", Step.Across)]
    [InlineData("SquareCut", Step.Across)]
    [InlineData("LateCut", Step.Across)]
    [InlineData("AdvanceFineLegLoft", Step.DownThePitch)]
    [InlineData("HelicopterShotLoft", Step.OpenedUp)]
    [InlineData("OvertheHeadLoft", Step.Sunk)]
    [InlineData("Slog", Step.ForwardToLeg)]
    [InlineData("SlogUnloft", Step.ForwardToLeg)]
    [InlineData("UpperCut", Step.Back)]
    [InlineData("StraightShotLoft", Step.Back)]
    [InlineData("StraightSixLoft", Step.DownThePitch)]
    [InlineData("StraightDriveLoft", Step.Forward)]
    [InlineData("InsideOutLoft", Step.AwayToLeg)]
    [InlineData("OneHandedCutLoft", Step.OutToOff)]
    [InlineData("CutLoft", Step.Across)]
    [InlineData("OffScoopLoft", Step.OutToOff)]
    [InlineData("SwitchHit", Step.Switched)]
    [InlineData("OnSideLoft", Step.Cleared)]
    [InlineData("LegSideLoft", Step.Cleared)]
    [InlineData("SweepWhileStanding", Step.Forward)]
    [InlineData("FullTossDrive", Step.Press)]
    [InlineData("FlickShot", Step.DownTheLine)]
    public void AStrokeMeetsTheBallOnItsOwnFeet(string name, Step step)
    {
        const float wellMoved = 0.2f;
        var variant = Strokes.Named(name).Variants[0];
        var (stood, met) = (Solved(variant, 0), Solved(variant, StrokeVariant.ContactTime));
        var front = Foot(met, BodySide.Left) - Foot(stood, BodySide.Left);
        var back = Foot(met, BodySide.Right) - Foot(stood, BodySide.Right);
        var sunk = stood[Skeleton.Of(Bone.Hips)].Position.Y - met[Skeleton.Of(Bone.Hips)].Position.Y;
        var moved = $"{name}: front foot moved {front}, back foot {back}, hips sunk {sunk:0.00} m";

        switch (step)
        {
            case Step.Forward:
                Assert.True(front.Z > wellMoved, moved);
                break;
            case Step.Back:
                Assert.True(back.Z < -wellMoved && front.Z < 0, moved);
                break;
            case Step.Across:
                Assert.True(back.X > wellMoved * 0.75f && back.Z < 0.02f, moved);
                break;
            case Step.ToLeg:
                Assert.True(front.X < -wellMoved, moved);
                break;
            case Step.DownThePitch:
                Assert.True(front.Z > wellMoved * 1.5f && back.Z > wellMoved * 1.5f, moved);
                break;
            case Step.OpenedUp:
                Assert.True(front.Z < -wellMoved / 2 && front.X < -wellMoved / 2, moved);
                break;
            case Step.Sunk:
                Assert.True(sunk > 0.15f && front.Length() < 0.3f, moved);
                break;
            case Step.ForwardToLeg:
                Assert.True(front.Z > wellMoved * 0.75f && front.X < -wellMoved, moved);
                break;
            case Step.AwayToLeg:
                Assert.True(back.X < -wellMoved, moved);
                break;
            case Step.OutToOff:
                Assert.True(front.X > wellMoved, moved);
                break;
            case Step.Press:
                Assert.True(front.Z is > 0.05f and < 0.25f && back.Flat.Length() < 0.1f, moved);
                break;
            case Step.Cleared:
                Assert.True(front.X < -0.55f && front.Z < 0, moved);
                break;
            case Step.DownTheLine:
                Assert.True(front.Z > 0.06f && front.X > -0.12f, moved);
                break;
            case Step.Switched:
                Assert.True(Foot(met, BodySide.Right).Z - Foot(met, BodySide.Left).Z > wellMoved, moved);
                break;
        }
    }

    [Fact]
    public void AFootThatMovesToMeetTheBallIsLiftedNotDragged()
    {
        const float step = 1 / 60f;
        List<string> dragged = [];
        foreach (var stroke in Strokes.All)
        {
            var clip = stroke.Variants[0].Clip;
            var before = clip.Motion(0);
            for (var time = step; time <= StrokeVariant.ContactTime; time += step)
            {
                var now = clip.Motion(time);
                var slide = MathF.Max(Slide(before.LeftFoot, now.LeftFoot), Slide(before.RightFoot, now.RightFoot));
                if (slide > 0.005f)
                {
                    dragged.Add($"{stroke.Name} at {time:0.00} s: {slide * 100:0.0} cm");
                    break;
                }
                before = now;
            }
        }
        Assert.Empty(dragged);

        static float Slide(Foot from, Foot to) =>
            from.Ball.Y <= 0 && to.Ball.Y <= 0 ? Vector3.FlatDistance(from.Ball, to.Ball) : 0;
    }

    /// <summary>The back-foot block stands tall over the ball; the forward one lunges, and the dug-out yorker sinks over it.</summary>
    [Theory]
    [InlineData("DefenceStraight", 0.2f)]
    [InlineData("BlockHoleDefence", 0.15f)]
    public void TheBackFootDefenceStandsTallerThanTheOtherBlocks(string other, float lower)
    {
        var tall = Solved(Strokes.Named("DefenceOff").Variants[0], StrokeVariant.ContactTime);
        var down = Solved(Strokes.Named(other).Variants[0], StrokeVariant.ContactTime);
        var (high, low) = (tall[Skeleton.Of(Bone.Hips)].Position.Y, down[Skeleton.Of(Bone.Hips)].Position.Y);
        Assert.True(
            high - low > lower,
            $"the hips are at {high:0.00} m in the back-foot block and {low:0.00} m in the {other}"
        );
    }

    /// <summary>
    /// The dug-out yorker is jammed down from the crease with the trunk held up over bent knees, where the forward defence
    /// bends on over a long stride: bent over as far, it reads as one.
    /// </summary>
    [Fact]
    public void TheDugOutYorkerIsJammedDownFromATrunkHeldUp()
    {
        var (yorker, forward) = (Lean("BlockHoleDefence"), Lean("DefenceStraight"));
        Assert.True(
            yorker < 35 && forward - yorker > 10,
            $"the trunk leans {yorker:0} degrees in the dug-out yorker and {forward:0} in the forward defence"
        );

        static float Lean(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime);
            var up = joints[Skeleton.Of(Bone.Chest)].Rotation.Rotate(Vector3.Up);
            return MathF.Acos(Math.Clamp(up.Y, -1, 1)) * Scalar.RadToDeg;
        }
    }

    /// <summary>
    /// The defensive push to leg meets a ball on the pads at the knee, not one at the toes, and pushes it on towards the
    /// leg side with the face before the bat is held: left dead at the ball, it is taken for the dug-out yorker.
    /// </summary>
    [Fact]
    public void TheDefensivePushToLegGoesOnAfterTheBall()
    {
        var variant = Strokes.Named("DefenceLeg").Variants[0];
        var (met, held) = (Solved(variant, StrokeVariant.ContactTime), Solved(variant, 0.7f));
        var knee = met[Skeleton.Of(Bone.Shin, BodySide.Left)].Position.Y;
        var pushed = Blade(held) - Blade(met);

        Assert.True(
            variant.Contact.Y > knee - 0.15f,
            $"the ball is met at {variant.Contact.Y:0.00} m, the knee at {knee:0.00} m"
        );
        Assert.True(pushed.X < -0.1f && pushed.Z > 0.15f, $"the blade goes on {pushed} after the ball");

        static Vector3 Blade(Joint[] joints) => joints[Skeleton.Of(Bone.Bat)].Point(new(0, 0, Skeleton.SweetSpot));
    }

    /// <summary>
    /// The full toss is driven at the waist off the front foot: the ball comes at the height of the hips, and the hips
    /// and head are carried on over the front foot, where a slap off the back foot has them sitting back.
    /// </summary>
    [Fact]
    public void TheFullTossIsDrivenAtTheWaistOffTheFrontFoot()
    {
        var variant = Strokes.Named("FullTossDrive").Variants[0];
        var joints = Solved(variant, StrokeVariant.ContactTime);
        var (hips, head) = (joints[Skeleton.Of(Bone.Hips)].Position, joints[Skeleton.Of(Bone.Head)].Position);
        var (front, back) = (Foot(joints, BodySide.Left), Foot(joints, BodySide.Right));
        var seen = $"ball at {variant.Contact.Y:0.00} m, hips {hips}, head {head}, feet {front} and {back}";

        Assert.True(variant.Contact.Y > hips.Y - 0.15f, seen);
        Assert.True(hips.Z - (front.Z + back.Z) / 2 > 0.08f && front.Z - head.Z < 0.1f, seen);
    }

    /// <summary>
    /// A drive kept along the ground finishes with the head still down over where the ball was; the same drive hit in the
    /// air has the head come up after it, and so do the slog kept down and the slog, and the sweep and the lofted sweep.
    /// </summary>
    [Theory]
    [InlineData("SquareDrive", "SquareDriveLoft")]
    [InlineData("OffDrive", "OffDriveLoft")]
    [InlineData("CoverDrive", "CoverDriveLoft")]
    [InlineData("StraightDrive", "StraightDriveLoft")]
    [InlineData("SlogUnloft", "Slog")]
    [InlineData("Sweep", "SweepLoft")]
    public void ADriveAlongTheGroundKeepsTheHeadDownWhereOneInTheAirLooksUp(string grounded, string lofted)
    {
        const float finishing = 0.85f;
        var (down, up) = (Gaze(grounded), Gaze(lofted));
        Assert.True(up - down > 45, $"the {grounded} looks {down:0} degrees up, the {lofted} {up:0}");

        static float Gaze(string name)
        {
            var head = Solved(Strokes.Named(name).Variants[0], finishing)[Skeleton.Of(Bone.Head)];
            return MathF.Asin(Math.Clamp(head.Rotation.Rotate(Vector3.Forward).Y, -1, 1)) * Scalar.RadToDeg;
        }
    }

    /// <summary>
    /// The square drive kept along the ground checks the bat out after the ball, pointing up at a slant towards the off
    /// side, rather than swinging it on over the shoulder; the lofted square drive throws the hands higher and stands the
    /// bat up to the sky.
    /// </summary>
    [Fact]
    public void TheSquareDriveAlongTheGroundIsCheckedOutAfterTheBall()
    {
        const float last = 0.9f;
        (float Hands, float Bat, bool Out) Finish(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], last);
            var grip = joints[Skeleton.Of(Bone.Hand, BodySide.Left)].Position;
            var bat = Vector3.Normalize(Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position);
            return (grip.Y, MathF.Asin(Math.Clamp(bat.Y, -1, 1)) * Scalar.RadToDeg, bat.X + bat.Z > 0.3f);
        }
        var (checkedDown, lofted) = (Finish("SquareDrive"), Finish("SquareDriveLoft"));
        Assert.True(
            checkedDown is { Out: true, Bat: > 20 and < 65 }
                && lofted.Bat > 70
                && lofted.Hands > checkedDown.Hands + 0.15f,
            $"the hands end {checkedDown.Hands:0.00} m up and the bat {checkedDown.Bat:0}° above level "
                + $"(out after the ball: {checkedDown.Out}) for the square drive, {lofted.Hands:0.00} m and "
                + $"{lofted.Bat:0}° for the lofted one"
        );
    }

    /// <summary>
    /// Stepping down to scoop over fine leg, both feet are over the popping crease when the ball is met, so that the
    /// step can be read against the crease.
    /// </summary>
    [Fact]
    public void TheStepDownTakesBothFeetOverThePoppingCrease()
    {
        var crease = -World.CreaseZ - World.Stance.Z;
        var met = Solved(Strokes.Named("AdvanceFineLegLoft").Variants[0], StrokeVariant.ContactTime);
        var (front, back) = (Foot(met, BodySide.Left).Z - crease, Foot(met, BodySide.Right).Z - crease);
        Assert.True(
            front > 0.4f && back > 0.05f,
            $"the front ankle is {front:0.00} m and the back one {back:0.00} m past the crease"
        );
    }

    /// <summary>
    /// A stroke swung flat goes on round in front of the pads after the ball, low: the first picture after the contact
    /// does not show the bat hanging upright at the pad, as a swing down from above would.
    /// </summary>
    [Theory]
    [InlineData("SweepWhileStanding")]
    [InlineData("SlogUnloft")]
    [InlineData("FlickShot")]
    public void AFlatSwingGoesOnRoundLevelAfterTheBall(string name)
    {
        const float justAfter = 0.54f;
        var joints = Solved(Strokes.Named(name).Variants[0], justAfter);
        var along = (Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position).Normalized;
        Assert.True(along.Y > -0.6f, $"just after the ball the {name}'s bat points along {along}");
    }

    /// <summary>
    /// Charging down the pitch, the hit carries the batsman on towards the bowler after it: the back foot steps through
    /// past the front one, and then the front one walks on past it, so that the last pictures still show him going.
    /// </summary>
    [Fact]
    public void AChargeCarriesTheBatsmanOnDownThePitchAfterTheHit()
    {
        var variant = Strokes.Named("StraightSixLoft").Variants[0];
        var (stood, finished, walked) = (Solved(variant, 0), Solved(variant, 0.9f), Solved(variant, 1.32f));
        var carried = walked[Skeleton.Of(Bone.Hips)].Position.Z - stood[Skeleton.Of(Bone.Hips)].Position.Z;
        var stepped = Foot(finished, BodySide.Right).Z - Foot(finished, BodySide.Left).Z;
        var walkedOn = Foot(walked, BodySide.Left).Z - Foot(walked, BodySide.Right).Z;
        Assert.True(
            carried > 0.9f && stepped > 0.2f && walkedOn > 0.2f,
            $"the hips carried {carried:0.00} m, the back foot {stepped:0.00} m past the front, the front then {walkedOn:0.00} m past it"
        );
    }

    /// <summary>
    /// The charge is seen from its first movement: the back foot already crossing in front of the front leg, on the side
    /// he faces, and past it towards the bowler, so that the legs are seen crossed from the off side; and the body on
    /// ahead of where the feet stood.
    /// </summary>
    [Fact]
    public void AChargeWalksDownThePitchFromItsFirstMovement()
    {
        var variant = Strokes.Named("StraightSixLoft").Variants[0];
        var (stood, first) = (Solved(variant, 0), Solved(variant, 0.15f));
        var (back, front) = (Foot(first, BodySide.Right), Foot(first, BodySide.Left));
        var ahead = first[Skeleton.Of(Bone.Hips)].Position.Z - Foot(stood, BodySide.Left).Z;
        Assert.True(
            back.Z - front.Z > 0.25f && back.X - front.X > 0.1f && ahead > 0.25f,
            $"the back foot is {back.Z - front.Z:0.00} m past the front one and {back.X - front.X:0.00} m in front of it, "
                + $"the hips {ahead:0.00} m past where the front foot stood"
        );
    }

    /// <summary>
    /// Charging, he is out of his ground by the time the ball is met, both feet over the popping crease; the lofted hit
    /// off the back foot is played from deep in it.
    /// </summary>
    [Theory]
    [InlineData("StraightSixLoft", true)]
    [InlineData("StraightShotLoft", false)]
    public void AChargeMeetsTheBallOutOfHisGroundAndABackFootHitDeepInIt(string name, bool charging)
    {
        var crease = -World.CreaseZ - World.Stance.Z;
        var met = Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime);
        var (front, back) = (Foot(met, BodySide.Left).Z - crease, Foot(met, BodySide.Right).Z - crease);
        var feet = $"{name}: the front ankle {front:0.00} m past the crease, the back one {back:0.00} m";
        Assert.True(charging ? MathF.Min(front, back) > 0.15f : MathF.Max(front, back) < -0.2f, feet);
    }

    /// <summary>Hitting inside out, the whole body goes over to leg, not only the back foot.</summary>
    [Fact]
    public void AnInsideOutHitMovesTheWholeBatsmanToLeg()
    {
        var variant = Strokes.Named("InsideOutLoft").Variants[0];
        var (stood, met) = (Solved(variant, 0), Solved(variant, StrokeVariant.ContactTime));
        var hips = met[Skeleton.Of(Bone.Hips)].Position.X - stood[Skeleton.Of(Bone.Hips)].Position.X;
        var front = Foot(met, BodySide.Left).X - Foot(stood, BodySide.Left).X;
        Assert.True(
            hips < -0.25f && front < -0.25f,
            $"the hips went {hips:0.00} m to the off, the front foot {front:0.00} m"
        );
    }

    [Fact]
    public void TheHookIsMetAboveTheShouldersFallingAwayAndThePullAtTheChest()
    {
        var (pull, hook) = (Strokes.Named("Pull").Variants[0], Strokes.Named("Hook").Variants[0]);
        var (pulling, hooking) = (Solved(pull, StrokeVariant.ContactTime), Solved(hook, StrokeVariant.ContactTime));
        // A pull is shown to a short ball: above the waist, so that it is not taken for a full one, and below the shoulders.
        var waist = pulling[Skeleton.Of(Bone.Hips)].Position.Y;
        Assert.InRange(pull.Contact.Y, waist + 0.2f, Shoulders(pulling).Y - 0.15f);
        Assert.True(hook.Contact.Y > Shoulders(hooking).Y - 0.1f, $"the hook meets the ball at {hook.Contact.Y} m");
        var away = hooking[Skeleton.Of(Bone.Hips)].Position.Z - pulling[Skeleton.Of(Bone.Hips)].Position.Z;
        Assert.True(away < -0.1f, $"the hook's hips are only {-away:0.00} m further back than the pull's");
    }

    public enum Finish
    {
        /// <summary>The bat's toe well out on the off side of the hips.</summary>
        Off,

        /// <summary>Round on the leg side, no higher than the head.</summary>
        Leg,

        /// <summary>The toe up over the head.</summary>
        High,

        /// <summary>Laid back round on the leg side, the toe well out to leg and not up to the sky.</summary>
        Wrapped,
    }

    [Theory]
    [InlineData("Cut", Finish.Off)]
    [InlineData("SquareCut", Finish.Off)]
    [InlineData("LateCut", Finish.Off)]
    [InlineData("Pull", Finish.Leg)]
    [InlineData("FlickShot", Finish.Leg)]
    [InlineData("LegGlance", Finish.Leg)]
    [InlineData("Sweep", Finish.Leg)]
    [InlineData("SweetSweep", Finish.Leg)]
    [InlineData("Hook", Finish.High)]
    [InlineData("LegSideLoft", Finish.High)]
    [InlineData("MidOnLoft", Finish.Wrapped)]
    [InlineData("OnDriveLoft", Finish.High)]
    public void AStrokeFinishesOnItsOwnSide(string name, Finish finish)
    {
        const float held = 1.25f;
        var joints = Solved(Strokes.Named(name).Variants[0], held);
        var hips = joints[Skeleton.Of(Bone.Hips)].Position;
        var head = joints[Skeleton.Of(Bone.Head)].Position;
        var toe = Toe(joints);
        var (fromHips, overHead) = (toe - hips, toe.Y - head.Y);
        var seen = $"{name} finishes with the toe {fromHips} from the hips, {overHead:0.00} m over the head";

        Assert.True(
            finish switch
            {
                Finish.Off => fromHips.X > 0.3f,
                Finish.Leg => fromHips.X < -0.25f && overHead < 0,
                Finish.Wrapped => fromHips.X < -0.5f && overHead < 0.5f,
                _ => overHead > 0.5f,
            },
            seen
        );
    }

    /// <summary>
    /// Late in the finish the lofted on drive still holds the bat up to the sky over a tall body, where the lofted sweep
    /// has gone on round and laid it back behind the helmet, rather than standing it up as the scoop over the keeper from
    /// the same kneel does.
    /// </summary>
    [Theory]
    [InlineData("OnDriveLoft", false)]
    [InlineData("SweepLoft", true)]
    public void ALoftedSweepLaysTheBatBackWhereALoftedDriveHoldsItUp(string name, bool laidBack)
    {
        var joints = Solved(Strokes.Named(name).Variants[0], 0.9f);
        var bat = Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position;
        var fromUpright = MathF.Acos(bat.Y / bat.Length()) / Scalar.DegToRad;
        Assert.True(
            laidBack ? fromUpright > 55 : fromUpright < 30,
            $"the bat of the {name} is {fromUpright:0} degrees from upright late in the finish"
        );
    }

    [Theory]
    [InlineData("DilScoop")]
    [InlineData("OvertheHeadLoft")]
    [InlineData("LegGlance")]
    [InlineData("FlickShot")]
    [InlineData("SweetSweep")]
    [InlineData("DefenceLeg")]
    [InlineData("HelicopterShotLoft")]
    [InlineData("MidOnLoft")]
    public void AStrokeStartsWithTheBatLiftedOrHangingNotHeldOutLevel(string name)
    {
        var joints = Solved(Strokes.Named(name).Variants[0], 0.13f);
        var axis = (Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position).Normalized;
        Assert.True(MathF.Abs(axis.Y) > 0.5f, $"{name} starts with the bat along {axis}");
    }

    /// <summary>
    /// A full toss at the waist is driven level: the bat is laid back flat at the top of the lift rather than raised to the
    /// sky, and it goes on round level at the height of the waist, neither finishing high nor pointing down at the grass.
    /// </summary>
    [Fact]
    public void TheFullTossAtTheWaistIsSwungLevel()
    {
        var variant = Strokes.Named("FullTossDrive").Variants[0];
        var top = Solved(variant, 0.33f);
        var lift = (Toe(top) - top[Skeleton.Of(Bone.Bat)].Position).Normalized;
        Assert.True(lift.Y < 0.5f, $"the lift holds the bat along {lift}");

        foreach (var time in new[] { 0.75f, 1.0f })
        {
            var joints = Solved(variant, time);
            var (toe, grip) = (Toe(joints), joints[Skeleton.Of(Bone.Bat)].Position);
            var hips = joints[Skeleton.Of(Bone.Hips)].Position.Y;
            Assert.True(
                MathF.Abs(toe.Y - grip.Y) < 0.3f && toe.Y > hips - 0.2f && toe.Y < hips + 0.6f,
                $"at {time:0.00} s the toe is at {toe.Y:0.00} m, the grip at {grip.Y:0.00} m, the hips at {hips:0.00} m"
            );
        }
    }

    /// <summary>
    /// The lofted square drive is played to a wider ball than the lofted cover drive, and the front foot goes further
    /// across to reach it: the stride, rather than the line of the ball alone, says which of the two it is.
    /// </summary>
    [Fact]
    public void TheLoftedSquareDriveStridesFurtherAcrossThanTheLoftedCoverDrive()
    {
        var (square, cover) = (FrontFoot("SquareDriveLoft"), FrontFoot("CoverDriveLoft"));
        Assert.True(
            square.X - cover.X > 0.1f,
            $"the front foot is at {square} in the lofted square drive and {cover} in the lofted cover drive"
        );

        static Vector3 FrontFoot(string name) =>
            Foot(Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime), BodySide.Left);
    }

    /// <summary>
    /// The lofted cover drive ends with the arms and the bat thrown up after the ball towards cover, out on the off side
    /// of the head, where the lofted off drive takes the bat on over the shoulder.
    /// </summary>
    [Fact]
    public void TheLoftedCoverDriveFinishesOutTowardsCover()
    {
        float OutToOff(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], 1.15f);
            return Toe(joints).X - joints[Skeleton.Of(Bone.Head)].Position.X;
        }
        var (cover, off) = (OutToOff("CoverDriveLoft"), OutToOff("OffDriveLoft"));
        Assert.True(
            cover > 0.3f && cover > off + 0.3f,
            $"the toe ends {cover:0.00} m to the off of the head for the cover drive, {off:0.00} m for the off drive"
        );
    }

    /// <summary>
    /// The lofted off drive and the lofted straight drive end leaning opposite ways: the off drive tips the bat over the
    /// front shoulder, to leg of the head, where the straight drive carries it on back over the head to the off of it.
    /// </summary>
    [Fact]
    public void TheLoftedOffAndStraightDrivesFinishOverOppositeShoulders()
    {
        const float last = 0.9f;
        float OutToOff(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], last);
            return Toe(joints).X - joints[Skeleton.Of(Bone.Head)].Position.X;
        }
        var (off, straight) = (OutToOff("OffDriveLoft"), OutToOff("StraightDriveLoft"));
        Assert.True(
            off < -0.32f && straight > 0.15f,
            $"the toe ends {off:0.00} m to the off of the head for the off drive, {straight:0.00} m for the straight drive"
        );
    }

    /// <summary>
    /// The slash over cover-point rocks back from a wide ball above the waist until the front foot is off the grass, and
    /// wraps the bat round the front shoulder after it, where the lofted cut over point carries it on up towards point.
    /// </summary>
    [Fact]
    public void TheSlashRocksBackOffTheFrontFootAndWrapsTheBatRound()
    {
        const float last = 0.9f;
        var slash = Strokes.Named("OffSideLoft").Variants[0];
        var (stood, met) = (Solved(slash, 0), Solved(slash, StrokeVariant.ContactTime));
        var lifted = Foot(met, BodySide.Left).Y - Foot(stood, BodySide.Left).Y;
        var back = met[Skeleton.Of(Bone.Hips)].Position.Z - stood[Skeleton.Of(Bone.Hips)].Position.Z;
        Assert.True(
            lifted > 0.12f && back < -0.15f,
            $"the front ankle is {lifted:0.00} m up, the hips {back:0.00} m on"
        );

        float OverHead(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], last);
            return Toe(joints).Y - joints[Skeleton.Of(Bone.Head)].Position.Y;
        }
        var (slashed, cut) = (OverHead("OffSideLoft"), OverHead("CutLoft"));
        Assert.True(
            slashed < 0.5f && cut > slashed + 0.2f,
            $"the toe ends {slashed:0.00} m over the head for the slash, {cut:0.00} m for the lofted cut"
        );

        // Into the finish the weight goes on back and the front knee is kicked up high; the lofted cut stays down.
        float FrontFootUp(string name)
        {
            var variant = Strokes.Named(name).Variants[0];
            return Foot(Solved(variant, last), BodySide.Left).Y - Foot(Solved(variant, 0), BodySide.Left).Y;
        }
        var (kicked, planted) = (FrontFootUp("OffSideLoft"), FrontFootUp("CutLoft"));
        Assert.True(
            kicked > 0.3f && planted < 0.1f,
            $"the front ankle ends {kicked:0.00} m up for the slash, {planted:0.00} m for the lofted cut"
        );
    }

    /// <summary>
    /// The lofted off drive strides open to hit over mid-off, the front toe down the pitch and the shoulders turned
    /// towards the bowler as the ball is met, where the lofted straight drive meets it side on from its long stride.
    /// </summary>
    [Fact]
    public void TheLoftedOffDriveStridesOpenWhereTheStraightDriveStaysSideOn()
    {
        (float Shoulders, float Toe) Open(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime);
            // Side on the shoulders lie along the pitch, square on across it.
            var line =
                joints[Skeleton.Of(Bone.UpperArm, BodySide.Left)].Position
                - joints[Skeleton.Of(Bone.UpperArm, BodySide.Right)].Position;
            var toe = joints[Skeleton.Of(Bone.Toes, BodySide.Left)].Position - Foot(joints, BodySide.Left);
            return (Angle(line), Angle(toe));
        }
        static float Angle(Vector3 along) => MathF.Atan2(MathF.Abs(along.X), MathF.Abs(along.Z)) * 180 / MathF.PI;
        var (off, straight) = (Open("OffDriveLoft"), Open("StraightDriveLoft"));
        Assert.True(
            off.Shoulders > straight.Shoulders + 15 && off.Toe < straight.Toe - 15,
            $"shoulders {off.Shoulders:0}° and front toe {off.Toe:0}° from the pitch for the off drive, "
                + $"{straight.Shoulders:0}° and {straight.Toe:0}° for the straight drive"
        );
    }

    /// <summary>
    /// The lofted off drive and the lofted straight drive, and the slash over cover-point and the lofted cut, part from
    /// the first movement: the off drive stands up into its stride with the chest already turning to the bowler where
    /// the straight drive goes out long and low side on, and the slash has the bat up high as the weight goes back where
    /// the lofted cut is crouched with it still low.
    /// </summary>
    [Fact]
    public void TheLoftedDrivesAndTheSlashShowWhatTheyAreFromTheFirstMovement()
    {
        const float first = 0.13f;
        Joint[] At(string name) => Solved(Strokes.Named(name).Variants[0], first);
        static float Hips(Joint[] joints) => joints[Skeleton.Of(Bone.Hips)].Position.Y;
        static float Shoulders(Joint[] joints)
        {
            var line =
                joints[Skeleton.Of(Bone.UpperArm, BodySide.Left)].Position
                - joints[Skeleton.Of(Bone.UpperArm, BodySide.Right)].Position;
            return MathF.Atan2(MathF.Abs(line.X), MathF.Abs(line.Z)) * 180 / MathF.PI;
        }
        var (off, straight) = (At("OffDriveLoft"), At("StraightDriveLoft"));
        Assert.True(
            Hips(off) > Hips(straight) + 0.06f && Shoulders(off) > Shoulders(straight) + 8,
            $"hips {Hips(off):0.00} m up and shoulders {Shoulders(off):0}° from the pitch for the off drive, "
                + $"{Hips(straight):0.00} m and {Shoulders(straight):0}° for the straight drive"
        );

        var (slash, cut) = (At("OffSideLoft"), At("CutLoft"));
        var (high, low) = (Toe(slash).Y - Hips(slash), Toe(cut).Y - Hips(cut));
        Assert.True(
            high > low + 0.25f,
            $"the toe is {high:0.00} m over the hips for the slash, {low:0.00} m for the cut"
        );
    }

    /// <summary>
    /// The lofted straight hit off the back foot goes right back beside the stumps, the front foot drawn back after the
    /// back one, where the back-foot block only steps back and across.
    /// </summary>
    [Fact]
    public void TheLoftedHitOffTheBackFootGoesBackBesideTheStumps()
    {
        var stumps = -World.StumpsZ - World.Stance.Z;
        float[] BackFrom(string name)
        {
            var variant = Strokes.Named(name).Variants[0];
            var (stood, met) = (Solved(variant, 0), Solved(variant, StrokeVariant.ContactTime));
            var drawn = Foot(met, BodySide.Left).Z - Foot(stood, BodySide.Left).Z;
            return [Foot(met, BodySide.Right).Z - stumps, drawn];
        }
        var (hit, block) = (BackFrom("StraightShotLoft"), BackFrom("DefenceOff"));
        Assert.True(
            hit[0] < 0.35f && hit[1] < -0.4f && hit[0] < block[0] - 0.1f,
            $"the back ankle is {hit[0]:0.00} m from the stumps and the front one came {hit[1]:0.00} m for the hit; "
                + $"{block[0]:0.00} m and {block[1]:0.00} m for the block"
        );
    }

    /// <summary>
    /// The whip rolls the wrists and sends the bat on towards mid-on with the hands out in front: seen from the bowler's
    /// end neither the bat nor the hands go round behind the helmet.
    /// </summary>
    [Fact]
    public void TheWhipFinishesInFrontOfTheHelmet()
    {
        const float step = 1 / 30f;
        var variant = Strokes.Named("MidOnLoft").Variants[0];
        for (var time = StrokeVariant.ContactTime; time <= 1.25f; time += step)
        {
            var joints = Solved(variant, time);
            var head = joints[Skeleton.Of(Bone.Head)].Position.Z;
            var (toe, grip) = (Toe(joints).Z - head, joints[Skeleton.Of(Bone.Bat)].Position.Z - head);
            Assert.True(
                toe > 0 && grip > 0,
                $"at {time:0.00} s the toe is {toe:0.00} m and the grip {grip:0.00} m in front of the head"
            );
        }
    }

    /// <summary>
    /// The whip over mid-on is wristy and low: its finish keeps the hands below the shoulders and the toe below the head,
    /// where a lofted on drive carries both up high; the slog kept down rolls the bat over and keeps it as low, where the
    /// slog heaves it up round the neck.
    /// </summary>
    [Theory]
    [InlineData("MidOnLoft")]
    [InlineData("SlogUnloft")]
    public void ALowFinishKeepsTheHandsBelowTheShoulders(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        for (var time = 0.9f; time <= 1.25f; time += 0.05f)
        {
            var joints = Solved(variant, time);
            var (hands, toe) = (joints[Skeleton.Of(Bone.Bat)].Position.Y, Toe(joints).Y);
            var (shoulders, head) = (Shoulders(joints).Y, joints[Skeleton.Of(Bone.Head)].Position.Y);
            Assert.True(
                hands < shoulders && toe < head,
                $"at {time:0.00} s the grip is {hands - shoulders:0.00} m over the shoulders and the toe {toe - head:0.00} m over the head"
            );
        }
    }

    /// <summary>
    /// Stepping down to scoop over fine leg, the bat is not lifted: through the steps down the pitch it is held out low
    /// with its toe below the hands, ready to slide under the ball.
    /// </summary>
    [Fact]
    public void TheStepDownScoopNeverLiftsTheBat()
    {
        const float step = 1 / 30f;
        var variant = Strokes.Named("AdvanceFineLegLoft").Variants[0];
        for (var time = 0f; time <= 0.3f; time += step)
        {
            var joints = Solved(variant, time);
            var (grip, toe) = (joints[Skeleton.Of(Bone.Bat)].Position.Y, Toe(joints).Y);
            Assert.True(toe < grip, $"at {time:0.00} s the toe is {toe - grip:0.00} m over the grip");
        }
    }

    /// <summary>
    /// The standing sweep stands, and the lofted late cut and the reverse scoop crouch but never kneel: the knees bend,
    /// but at no moment does either come near the grass, so that none is taken for a stroke played on one knee (the
    /// sweep, the scoop over the slips, the reverse sweep).
    /// </summary>
    [Theory]
    [InlineData("SweepWhileStanding", 0.3f)]
    [InlineData("LateCutLoft", 0.25f)]
    [InlineData("ReverseScoop", 0.15f)]
    public void AStrokeThatStandsKeepsBothKneesOffTheGrass(string name, float lowestKnee)
    {
        const float step = 1 / 30f;
        foreach (var variant in Strokes.Named(name).Variants)
        {
            for (var time = 0f; time <= 1.25f; time += step)
            {
                var joints = Solved(variant, time);
                var knee = MathF.Min(
                    joints[Skeleton.Of(Bone.Shin, BodySide.Left)].Position.Y,
                    joints[Skeleton.Of(Bone.Shin, BodySide.Right)].Position.Y
                );
                Assert.True(
                    knee > lowestKnee,
                    $"{variant.Name} at {time:0.00} s has a knee {knee:0.00} m off the grass"
                );
            }
        }
    }

    /// <summary>
    /// The flick is rolled off the pad and stopped short, and the slog kept along the ground is rolled over with the head
    /// down: through the finish the hands stay down at the waist and the toe below them, so that neither is taken for a
    /// big leg-side swing that carries the bat on up past the chest to send the ball into the air.
    /// </summary>
    [Theory]
    [InlineData("FlickShot")]
    [InlineData("SlogUnloft")]
    public void AStrokeKeptDownFinishesWithTheHandsAtTheWaist(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        foreach (var time in new[] { 0.76f, 0.9f })
        {
            var joints = Solved(variant, time);
            var (toe, grip) = (Toe(joints), joints[Skeleton.Of(Bone.Bat)].Position);
            var overHips = grip.Y - joints[Skeleton.Of(Bone.Hips)].Position.Y;
            Assert.True(
                overHips < 0.15f && toe.Y < grip.Y,
                $"at {time:0.00} s the hands are {overHips:0.00} m over the hips, the toe {toe.Y - grip.Y:0.00} m over them"
            );
        }
    }

    /// <summary>
    /// The standing sweep is bent low over the bent front knee and meets the ball with the bat swept round flat, where
    /// the flick and the glance that go the same way stand up over the ball with the bat hanging down to it.
    /// </summary>
    [Fact]
    public void TheStandingSweepMeetsTheBallBentLowWithTheBatFlat()
    {
        var joints = Solved(Strokes.Named("SweepWhileStanding").Variants[0], StrokeVariant.ContactTime);
        var along = Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position;
        var slope = MathF.Asin(MathF.Abs(along.Y) / along.Length()) * Scalar.RadToDeg;
        Assert.True(slope < 45, $"the bat meets the ball {slope:0} degrees down from the level");
        foreach (var other in new[] { "FlickShot", "LegGlance" })
        {
            var head = joints[Skeleton.Of(Bone.Head)].Position.Y;
            var standing = Solved(Strokes.Named(other).Variants[0], StrokeVariant.ContactTime)[Skeleton.Of(Bone.Head)];
            Assert.True(
                standing.Position.Y - head > 0.2f,
                $"the head is at {head:0.00} m, the {other}'s at {standing.Position.Y:0.00} m"
            );
        }
    }

    [Theory]
    [InlineData("LegGlance")]
    [InlineData("SweepWhileStanding")]
    [InlineData("SlogUnloft")]
    public void TheFinishCarriesOnAfterTheBall(string name)
    {
        var travel = ToeTravel(name, 0.68f, 1.25f);
        Assert.True(travel > 1, $"the toe of the {name} travels only {travel:0.00} m after the ball has gone");
    }

    /// <summary>
    /// Worked or swept to leg, a stroke's held finish keeps the chest no further round than midwicket, so that seen from
    /// the off side the batsman shows his front or his side, not his back; the wristy strokes keep it open to the off side.
    /// </summary>
    [Theory]
    [InlineData("Slog", -10)]
    [InlineData("SweepWhileStanding", -30)]
    [InlineData("Sweep", -30)]
    [InlineData("SweepLoft", -15)]
    [InlineData("AdvanceFineLegLoft", -30)]
    [InlineData("CowCornerLoft", -30)]
    [InlineData("DeepFineLegPull", -30)]
    [InlineData("SweetSweep", -30)]
    [InlineData("LegSideLoft", -30)]
    [InlineData("Pull", -40)]
    [InlineData("FlickShot", 0)]
    [InlineData("LegGlance", 0)]
    public void ALegSideFinishDoesNotTurnTheBackToPoint(string name, float furthest)
    {
        var chest = Solved(Strokes.Named(name).Variants[0], 1.15f)[Skeleton.Of(Bone.Chest)]
            .Rotation.Rotate(Vector3.Forward)
            .Flat.Normalized;
        var round = MathF.Atan2(chest.X, chest.Z) * Scalar.RadToDeg;
        Assert.True(round > furthest, $"the {name} finishes with the chest {-round:0} degrees round past the bowler");
    }

    /// <summary>
    /// The last pictures of a stroke still tell it: between the finish unfolding and the moment it would be held, the bat
    /// goes on over the shoulder or the head.
    /// </summary>
    [Theory]
    [InlineData("OffSideLoft")]
    [InlineData("StraightDriveLoft")]
    [InlineData("OffDriveLoft")]
    [InlineData("StraightShotLoft")]
    public void TheLastPicturesOfAStrokeStillMove(string name)
    {
        var travel = ToeTravel(name, 0.85f, 1.15f);
        Assert.True(travel > 0.5f, $"the toe of the {name} travels only {travel:0.00} m in its last pictures");
    }

    /// <summary>A block is not left frozen on the dead ball: by the last picture the bat is eased up off it.</summary>
    [Theory]
    [InlineData("DefenceStraight")]
    [InlineData("DefenceOff")]
    [InlineData("DefenceLeg")]
    [InlineData("BlockHoleDefence")]
    public void ABlockIsEasedUpOffTheDeadBall(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var lifted = Toe(Solved(variant, 1.15f)).Y - Toe(Solved(variant, StrokeVariant.ContactTime)).Y;
        Assert.True(lifted > 0.1f, $"the toe of the {name} is only {lifted:0.00} m higher than at the ball");
    }

    /// <summary>The kneeling off-side loft strides out standing and only then goes down on the knee.</summary>
    [Fact]
    public void TheKneelingOffSideLoftStridesBeforeItKneels()
    {
        var variant = Strokes.Named("OneKneeOffSideLoft").Variants[0];
        var (stood, first, met) = (
            Solved(variant, 0),
            Solved(variant, 0.15f),
            Solved(variant, StrokeVariant.ContactTime)
        );
        var height = (Joint[] joints) => joints[Skeleton.Of(Bone.Hips)].Position.Y;
        var (sunk, knelt) = (height(stood) - height(first), height(stood) - height(met));
        var striding = Foot(first, BodySide.Left).Z - Foot(stood, BodySide.Left).Z;
        Assert.True(
            sunk < 0.1f && knelt > 0.25f && striding > 0.1f,
            $"the hips sink {sunk:0.00} m by the first movement and {knelt:0.00} m by the contact, the front foot {striding:0.00} m on"
        );
    }

    [Theory]
    [InlineData("OnDrive")]
    [InlineData("OnDriveLoft")]
    public void ADriveFinishesWithTheChestNoFurtherRoundThanTheBowler(string name)
    {
        var chest = Solved(Strokes.Named(name).Variants[0], 1.25f)[Skeleton.Of(Bone.Chest)]
            .Rotation.Rotate(Vector3.Forward);
        Assert.True(chest.X > 0, $"the {name} finishes with the chest facing {chest}");
    }

    /// <summary>
    /// The helicopter's whirl is seen whole from the bowler's end: the toe goes right round the hands, up past the leg
    /// side, over the head and down the off side, and on round and up again, to be left high above and behind the helmet
    /// pointing back at the sky, the hands up over it, while the front foot comes up off the grass. A loop that ends low
    /// behind the back reads as a wrap, and one that only goes up and back reads as a slog.
    /// </summary>
    [Fact]
    public void TheHelicopterWhirlsAFullCircleSeenFromTheBowlersEndToEndHighOverTheHelmet()
    {
        var variant = Strokes.Named("HelicopterShotLoft").Variants[0];
        var (up, held) = (Solved(variant, 0.665f), Solved(variant, 0.9f));
        var over = Toe(up).Y - up[Skeleton.Of(Bone.Head)].Position.Y;
        Assert.True(over > 0.5f, $"at the top of the whirl the toe is {over:0.00} m over the head");

        var whirled = WhirledRound(variant, StrokeVariant.ContactTime, 0.9f);
        Assert.True(MathF.Abs(whirled) > 360, $"seen from the bowler's end the toe goes {whirled:0} degrees round");

        var (toe, grip, head) = (
            Toe(held),
            held[Skeleton.Of(Bone.Bat)].Position,
            held[Skeleton.Of(Bone.Head)].Position
        );
        var back = -held[Skeleton.Of(Bone.Chest)].Rotation.Rotate(Vector3.Forward).Flat.Normalized;
        var behind = Vector3.Dot(toe - head, back);
        Assert.True(
            toe.Y > grip.Y + 0.3f && behind > 0.2f && grip.Y > head.Y + 0.1f,
            $"at the finish the toe is {toe - grip} from the grip and {behind:0.00} m behind the head, the grip {grip.Y - head.Y:0.00} m over it"
        );

        var lifted = Foot(held, BodySide.Left).Y - Foot(Solved(variant, 0), BodySide.Left).Y;
        Assert.True(lifted > 0.12f, $"the front foot comes up {lifted:0.00} m");
    }

    /// <summary>How far round the grip the toe turns between two moments, seen from the bowler's end.</summary>
    static float WhirledRound(StrokeVariant variant, float from, float to)
    {
        const float step = 1 / 120f;
        var (turned, before) = (0f, (float?)null);
        for (var time = from; time <= to; time += step)
        {
            var joints = Solved(variant, time);
            var along = Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position;
            // A bat pointing at the bowler or away from him shows no way round.
            if (MathF.Sqrt(along.X * along.X + along.Y * along.Y) < 0.3f)
                continue;
            var angle = MathF.Atan2(along.Y, along.X) * Scalar.RadToDeg;
            if (before is { } last)
                turned += Scalar.DeltaAngle(last, angle);
            before = angle;
        }
        return turned;
    }

    [Fact]
    public void TheLateCutWaitsWithTheBatUpWhileTheCutComesDown()
    {
        const float downswing = 0.43f;
        var late = Toe(Solved(Strokes.Named("LateCut").Variants[0], downswing));
        var cut = Toe(Solved(Strokes.Named("Cut").Variants[0], downswing));
        Assert.True(
            late.Y - cut.Y > 0.3f,
            $"the toe of the late cut is at {late.Y:0.00} m, of the cut at {cut.Y:0.00} m"
        );
    }

    /// <summary>
    /// The cut goes back and across: the back foot over to the line of the off stump, the front foot drawn back after it,
    /// the body in front of the stumps, where the square cut stays outside the line and reaches out for the ball.
    /// </summary>
    [Fact]
    public void TheCutGoesBackAndAcrossInFrontOfTheStumpsWhereTheSquareCutReachesOut()
    {
        var (cut, square) = (Strokes.Named("Cut").Variants[0], Strokes.Named("SquareCut").Variants[0]);
        var (stood, cutting, squaring) = (
            Solved(cut, 0),
            Solved(cut, StrokeVariant.ContactTime),
            Solved(square, StrokeVariant.ContactTime)
        );
        var front = Foot(cutting, BodySide.Left) - Foot(stood, BodySide.Left);
        var back = Foot(cutting, BodySide.Right) - Foot(stood, BodySide.Right);
        var across = cutting[Skeleton.Of(Bone.Hips)].Position.X - squaring[Skeleton.Of(Bone.Hips)].Position.X;
        Assert.True(
            back.X > 0.3f && front.Z < 0 && across > 0.15f,
            $"the cut's back foot moves {back}, the front foot {front}, the hips {across:0.00} m further across"
        );
    }

    /// <summary>
    /// The steer is guided from no real lift, standing tall and still, where the cut is chopped from high over the back
    /// shoulder with the body bent over the ball: the two go the same way and must part in the body, not the chart.
    /// </summary>
    [Fact]
    public void TheSteerIsGuidedFromALowLiftStandingTallerThanTheCut()
    {
        var (steer, cut) = (Strokes.Named("DeepBackwardPoint").Variants[0], Strokes.Named("Cut").Variants[0]);
        var top = Solved(steer, 0.33f);
        var toeOverShoulders = Toe(top).Y - Shoulders(top).Y;
        Assert.True(toeOverShoulders < -0.3f, $"the steer lifts the toe {toeOverShoulders:0.00} m over the shoulders");
        var (steering, cutting) = (Solved(steer, StrokeVariant.ContactTime), Solved(cut, StrokeVariant.ContactTime));
        var taller = steering[Skeleton.Of(Bone.Hips)].Position.Y - cutting[Skeleton.Of(Bone.Hips)].Position.Y;
        Assert.True(taller > 0.08f, $"the steer's hips are only {taller:0.00} m higher than the cut's");
    }

    [Fact]
    public void AStrokeSoldInTheLockerRoomStartsUnlikeEveryFreeOne()
    {
        string[] sold =
        [
            "HelicopterShotLoft",
            "SwitchHit",
            "AdvanceFineLegLoft",
            "UpperCutBackLoft",
            "OneHandHorizontalSlapLoft",
            "DilScoop",
            "SweetSweep",
            "ReverseScoop",
            "OffScoopLoft",
            "OvertheHeadLoft",
        ];
        foreach (var free in Strokes.All.Select(stroke => stroke.Name).Except(sold))
        foreach (var name in sold)
            AssertStartApart(name, free);
    }

    /// <summary>
    /// Up to the top of the backlift, every stroke is somewhere well apart from every other: the bat, a foot, the head
    /// or the hips. A reader who sees only the start of two strips can tell them apart.
    /// </summary>
    [Fact]
    public void NoTwoStrokesStartTheSame()
    {
        const float apart = 0.25f;
        float[] moments = [0.13f, 0.23f, 0.33f];
        var marks = Strokes
            .All.Select(stroke => moments.Select(time => Marks(stroke.Variants[0], time)).ToArray())
            .ToArray();
        List<string> alike = [];
        for (var i = 0; i < marks.Length; i++)
        for (var j = i + 1; j < marks.Length; j++)
        {
            var most = marks[i].Zip(marks[j], (a, b) => a.Zip(b, Vector3.Distance).Max()).Max();
            if (most < apart)
                alike.Add($"{Strokes.All[i].Name} and {Strokes.All[j].Name}: {most:0.00} m");
        }
        Assert.True(alike.Count == 0, $"start alike: {string.Join("; ", alike)}");

        static Vector3[] Marks(StrokeVariant variant, float time)
        {
            var joints = Solved(variant, time);
            return
            [
                Toe(joints),
                joints[Skeleton.Of(Bone.Bat)].Position,
                Foot(joints, BodySide.Left),
                Foot(joints, BodySide.Right),
                joints[Skeleton.Of(Bone.Head)].Position,
                joints[Skeleton.Of(Bone.Hips)].Position,
            ];
        }
    }

    public enum Lift
    {
        /// <summary>The toe well above the head.</summary>
        Up,

        /// <summary>The toe hanging well below the hands.</summary>
        Down,

        /// <summary>The toe well behind the hands, towards the keeper, and no higher than the head.</summary>
        CockedBack,

        /// <summary>A short lift: the toe up above the hands but no higher than the top of the head.</summary>
        Compact,

        /// <summary>The bat laid level over the back shoulder, its toe out towards the off side.</summary>
        Shouldered,

        /// <summary>The bat taken away low and flat to the leg side, its toe well out to leg of the hands and hardly above them.</summary>
        FlatToLeg,
    }

    /// <summary>A moment after the trigger the bat already shows which lift the stroke has.</summary>
    [Theory]
    [InlineData("HelicopterShotLoft", Lift.Down)]
    [InlineData("SweetSweep", Lift.Down)]
    [InlineData("MidOnLoft", Lift.CockedBack)]
    [InlineData("OnSideLoft", Lift.Shouldered)]
    [InlineData("OnDriveLoft", Lift.Up)]
    [InlineData("SlogUnloft", Lift.Up)]
    [InlineData("FlickShot", Lift.Compact)]
    [InlineData("DefenceStraight", Lift.Compact)]
    [InlineData("DefenceOff", Lift.Compact)]
    [InlineData("BlockHoleDefence", Lift.Compact)]
    [InlineData("ReverseScoop", Lift.Up)]
    [InlineData("ReverseSweep", Lift.FlatToLeg)]
    public void AStrokeShowsItsOwnLiftFromTheFirstMovement(string name, Lift lift)
    {
        var joints = Solved(Strokes.Named(name).Variants[0], 0.13f);
        var (toe, grip) = (Toe(joints), joints[Skeleton.Of(Bone.Bat)].Position);
        var overHead = toe.Y - joints[Skeleton.Of(Bone.Head)].Position.Y;
        var seen = $"{name} starts with the toe {toe - grip} from the grip, {overHead:0.00} m over the head";

        Assert.True(
            lift switch
            {
                Lift.Up => overHead > 0.4f,
                Lift.Down => toe.Y - grip.Y < -0.3f,
                Lift.Compact => toe.Y - grip.Y > 0.3f && overHead < 0.25f,
                Lift.Shouldered => toe.X - grip.X > 0.5f && MathF.Abs(toe.Y - grip.Y) < 0.35f,
                Lift.FlatToLeg => toe.X - grip.X < -0.5f && MathF.Abs(toe.Y - grip.Y) < 0.3f,
                _ => toe.Z - grip.Z < -0.5f && overHead < 0.15f,
            },
            seen
        );
    }

    /// <summary>
    /// The strokes played on one knee each kneel in their own way: the front leg planted somewhere else from the hips,
    /// or the trunk at another lean.
    /// </summary>
    [Fact]
    public void NoTwoKneelingStrokesKneelAlike()
    {
        string[] names = ["Sweep", "SweepLoft", "CowCornerLoft", "DilScoop", "SweetSweep"];
        var kneels = names.Select(name => Kneel(Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime)));
        List<string> alike = [];
        foreach (var (i, (front, trunk)) in kneels.Index())
        foreach (var (j, (otherFront, otherTrunk)) in kneels.Index().Skip(i + 1))
        {
            var lean = MathF.Acos(Math.Clamp(Vector3.Dot(trunk, otherTrunk), -1, 1)) * Scalar.RadToDeg;
            var apart = Vector3.FlatDistance(front, otherFront);
            if (apart < 0.12f && lean < 15)
                alike.Add($"{names[i]} and {names[j]}: front feet {apart:0.00} m apart, trunks {lean:0} degrees");
        }
        Assert.True(alike.Count == 0, string.Join("; ", alike));

        static (Vector3 Front, Vector3 Trunk) Kneel(Joint[] joints)
        {
            var hips = joints[Skeleton.Of(Bone.Hips)].Position;
            var front = Foot(joints, BodySide.Left) - hips;
            return (front, joints[Skeleton.Of(Bone.Chest)].Rotation.Rotate(Vector3.Up));
        }
    }

    /// <summary>
    /// The lofted late cut is played late and low beside the body and stays down in its finish; the upper cuts are
    /// played to a ball above the shoulders and finish with the bat high over the head: over third man laid back
    /// towards the keeper, over backward point thrown out after the ball towards the off side.
    /// </summary>
    [Theory]
    [InlineData("LateCutLoft", Finish.Off)]
    [InlineData("UpperCut", Finish.High)]
    [InlineData("UpperCutLoft", Finish.High)]
    [InlineData("UpperCutBackLoft", Finish.High)]
    public void TheLoftedLateCutStaysLowWhereTheUpperCutsFinishHigh(string name, Finish finish)
    {
        var variant = Strokes.Named(name).Variants[0];
        var (met, held) = (Solved(variant, StrokeVariant.ContactTime), Solved(variant, 1.15f));
        var (toe, grip) = (Toe(held), held[Skeleton.Of(Bone.Bat)].Position);
        var overHead = toe.Y - held[Skeleton.Of(Bone.Head)].Position.Y;
        var seen =
            $"{name} meets the ball at {variant.Contact.Y:0.00} m, shoulders at {Shoulders(met).Y:0.00} m, and "
            + $"finishes with the toe {toe - grip} from the grip, {overHead:0.00} m over the head";
        if (finish == Finish.Off)
        {
            var hips = met[Skeleton.Of(Bone.Hips)].Position.Y;
            Assert.True(variant.Contact.Y < hips - 0.2f && overHead < -0.2f, seen);
        }
        else
            Assert.True(variant.Contact.Y > Shoulders(met).Y - 0.15f && overHead > 0.4f, seen);
    }

    /// <summary>
    /// Going the same way as the upper cut, the lofted late cut shows itself at once by getting down, more than twice as
    /// far as the upper cut by its first movement, though it stays up off its knees.
    /// </summary>
    [Fact]
    public void TheLoftedLateCutCrouchesFromItsFirstMovement()
    {
        var (late, upper) = (Sunk("LateCutLoft"), Sunk("UpperCut"));
        Assert.True(
            late > 0.1f && late > upper * 2,
            $"the lofted late cut has sunk {late:0.00} m, the upper cut {upper:0.00} m"
        );

        static float Sunk(string name)
        {
            var variant = Strokes.Named(name).Variants[0];
            var hips = Skeleton.Of(Bone.Hips);
            return Solved(variant, 0)[hips].Position.Y - Solved(variant, 0.13f)[hips].Position.Y;
        }
    }

    /// <summary>
    /// Over point, the lofted cut is played to a wide ball at the waist with the head over it, where the upper cut is
    /// played to a ball at the chest leaning back away from it.
    /// </summary>
    [Theory]
    [InlineData("CutLoft", true)]
    [InlineData("UpperCutLoft", false)]
    public void TheLoftedCutIsPlayedOverTheBallAndTheUpperCutUnderIt(string name, bool over)
    {
        var variant = Strokes.Named(name).Variants[0];
        var joints = Solved(variant, StrokeVariant.ContactTime);
        var hips = joints[Skeleton.Of(Bone.Hips)].Position;
        var towards = (variant.Contact - hips).Flat.Normalized;
        var lean = Vector3.Dot(joints[Skeleton.Of(Bone.Head)].Position - hips, towards);
        var below = Shoulders(joints).Y - variant.Contact.Y;
        var seen =
            $"{name}: the head {lean:0.00} m towards the ball from the hips, the ball {below:0.00} m below the shoulders";
        Assert.True(over ? lean > 0.15f && below > 0.4f : lean < 0.05f && below < 0.2f, seen);
    }

    /// <summary>
    /// The lofted cut over point is hit from down low, the knees bent deep, and the swing carries the bat on up across the
    /// body to stand over the front shoulder, where the upper cut over point meets the ball standing up and leaning back
    /// and throws the bat out after the ball towards point.
    /// </summary>
    [Fact]
    public void TheLoftedCutGetsDownLowAndSwingsUpAcrossTheBody()
    {
        var (cut, upper) = (Strokes.Named("CutLoft").Variants[0], Strokes.Named("UpperCutLoft").Variants[0]);
        var hips = Skeleton.Of(Bone.Hips);
        var lower =
            Solved(upper, StrokeVariant.ContactTime)[hips].Position.Y
            - Solved(cut, StrokeVariant.ContactTime)[hips].Position.Y;
        var held = Solved(cut, 1.15f);
        var (toe, grip, head) = (
            Toe(held),
            held[Skeleton.Of(Bone.Bat)].Position,
            held[Skeleton.Of(Bone.Head)].Position
        );
        Assert.True(
            lower > 0.12f && toe.X - grip.X < -0.3f && toe.Y > head.Y + 0.3f,
            $"the lofted cut's hips are {lower:0.00} m lower than the upper cut's; it finishes with the toe {toe - grip} "
                + $"from the grip, {toe.Y - head.Y:0.00} m over the head"
        );
    }

    /// <summary>Helped fine over the keeper, the upper cut falls back after the ball, the front foot coming up.</summary>
    [Fact]
    public void TheFineUpperCutFallsBackAfterTheBall()
    {
        var variant = Strokes.Named("UpperCutBackLoft").Variants[0];
        var (met, fallen) = (Solved(variant, StrokeVariant.ContactTime), Solved(variant, 0.9f));
        var head = Skeleton.Of(Bone.Head);
        var back = met[head].Position.Z - fallen[head].Position.Z;
        var up = Foot(fallen, BodySide.Left).Y - Foot(met, BodySide.Left).Y;
        Assert.True(back > 0.08f && up > 0.1f, $"the head goes {back:0.00} m back and the front foot {up:0.00} m up");
    }

    /// <summary>The ramp over the keeper is played to a short ball that has come up above the helmet.</summary>
    [Fact]
    public void TheRampIsPlayedToABallAboveTheHead()
    {
        var variant = Strokes.Named("OvertheHeadLoft").Variants[0];
        var head = Solved(variant, StrokeVariant.ContactTime)[Skeleton.Of(Bone.Head)].Position;
        Assert.True(
            variant.Contact.Y > head.Y + 0.15f,
            $"the ball is met at {variant.Contact.Y:0.00} m, the head at {head.Y:0.00} m"
        );
    }

    [Fact]
    public void TheUpperCutOverThirdManIsLaidBackWhereTheOneOverPointIsThrownOut()
    {
        var (third, point) = (Held("UpperCut"), Held("UpperCutLoft"));
        Assert.True(
            third.Z < -0.25f && point.Z > third.Z + 0.4f,
            $"over third man the toe ends {third} from the grip, over point {point}"
        );

        static Vector3 Held(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], 1.15f);
            return Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position;
        }
    }

    /// <summary>The one-handed cut lets the bottom hand go straight after the ball is struck, not only in the finish.</summary>
    [Fact]
    public void TheOneHandedCutLetsGoAsTheBallIsStruck()
    {
        var joints = Solved(Strokes.Named("OneHandedCutLoft").Variants[0], StrokeVariant.ContactTime + 0.1f);
        var bat = joints[Skeleton.Of(Bone.Bat)];
        var hand = PoseSolver.Grasp(joints, BodySide.Right);
        var along = Math.Clamp(Vector3.Dot(hand - bat.Position, bat.Rotation.Rotate(Vector3.Forward)), 0, 0.3f);
        var off = Vector3.Distance(hand, bat.Point(new(0, 0, along)));
        Assert.True(off > 0.2f, $"the bottom hand is {off:0.00} m off the handle");
    }

    /// <summary>
    /// The one-handed cut's freed hand is thrown out the other way from the bat, well clear of the handle and out to the
    /// side of the chest rather than in front of it, so that the picture from point shows it off the bat.
    /// </summary>
    [Fact]
    public void TheOneHandedCutThrowsTheFreeHandWideOfTheBody()
    {
        var joints = Solved(Strokes.Named("OneHandedCutLoft").Variants[0], StrokeVariant.ContactTime + 0.2f);
        var chest = joints[Skeleton.Of(Bone.Chest)];
        var hand = PoseSolver.Grasp(joints, BodySide.Right);
        var fromChest = hand - chest.Position;
        var (ahead, side) = (
            Vector3.Dot(fromChest, chest.Rotation.Rotate(Vector3.Forward)),
            Vector3.Dot(fromChest, chest.Rotation.Rotate(Vector3.Right))
        );
        var fromGrip = Vector3.Distance(hand, joints[Skeleton.Of(Bone.Bat)].Position);
        Assert.True(
            fromGrip > 0.6f && MathF.Abs(side) > ahead + 0.2f,
            $"the free hand is {fromGrip:0.00} m from the grip, {ahead:0.00} m ahead of the chest and {side:0.00} m to its side"
        );
    }

    /// <summary>
    /// In its finish the one-handed cut holds the bat up in the top hand alone, the arm stretched high out over the off
    /// side above the helmet and the free hand far from it, where the lofted cut over point swings it round across the
    /// body in both hands.
    /// </summary>
    [Fact]
    public void TheOneHandedCutFinishesWithTheBatHeldHighOutOverTheOffSide()
    {
        var held = Solved(Strokes.Named("OneHandedCutLoft").Variants[0], 1.15f);
        var grip = held[Skeleton.Of(Bone.Bat)].Position;
        var (hips, head) = (held[Skeleton.Of(Bone.Hips)].Position, held[Skeleton.Of(Bone.Head)].Position);
        var free = Vector3.Distance(PoseSolver.Grasp(held, BodySide.Right), grip);
        Assert.True(
            grip.X - hips.X > 0.3f && grip.Y > head.Y && Toe(held).Y > grip.Y + 0.5f && free > 0.6f,
            $"the grip is {grip - hips} from the hips, {grip.Y - head.Y:0.00} m over the head, the toe "
                + $"{Toe(held).Y - grip.Y:0.00} m over the grip and the free hand {free:0.00} m from it"
        );
    }

    /// <summary>The hand that lets go of the bat is thrown on after the ball and then drops: it does not hang still.</summary>
    [Theory]
    [InlineData("OneHandHorizontalSlapLoft")]
    [InlineData("OneHandedCutLoft")]
    public void AFreedHandIsFlungAfterTheBallAndThenFalls(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var (flung, fallen) = (Hand(Solved(variant, 0.7f)), Hand(Solved(variant, 0.95f)));
        Assert.True(flung.Y - fallen.Y > 0.15f, $"the free hand goes from {flung} to {fallen}");

        static Vector3 Hand(Joint[] joints) => joints[Skeleton.Of(Bone.Hand, BodySide.Right)].Position;
    }

    /// <summary>Turning the bat over, or swinging it as a left-hander does, the right hand goes to the top of the handle.</summary>
    [Theory]
    [InlineData("ReverseSweep")]
    [InlineData("ReverseScoop")]
    [InlineData("SwitchHit")]
    public void AReverseStrokeIsPlayedWithTheHandsChangedOver(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var (stood, met) = (Solved(variant, 0), Solved(variant, StrokeVariant.ContactTime));
        Assert.True(
            RightHandAbove(stood) < -0.05f,
            $"{name} stands with the right hand {RightHandAbove(stood):0.00} m above"
        );
        Assert.True(
            RightHandAbove(met) > 0.05f,
            $"{name} meets the ball with the right hand {RightHandAbove(met):0.00} m above"
        );
    }

    static float RightHandAbove(Joint[] joints)
    {
        var bat = joints[Skeleton.Of(Bone.Bat)];
        var along = bat.Rotation.Rotate(Vector3.Forward);
        var (left, right) = (PoseSolver.Grasp(joints, BodySide.Left), PoseSolver.Grasp(joints, BodySide.Right));
        return Vector3.Dot(left - right, along);
    }

    /// <summary>
    /// The hands have changed over on the handle by the first movement: a reader who sees only the first picture sees a
    /// reversed stroke, not a turn of the torso.
    /// </summary>
    [Theory]
    [InlineData("ReverseSweep")]
    [InlineData("ReverseScoop")]
    [InlineData("SwitchHit")]
    public void AReverseStrokeChangesTheHandsOverFromItsFirstMovement(string name)
    {
        var above = RightHandAbove(Solved(Strokes.Named(name).Variants[0], 0.15f));
        Assert.True(above > 0.05f, $"{name} starts with the right hand {above:0.00} m above");
    }

    /// <summary>
    /// The reverse sweep goes down on the back knee and the reverse scoop into a deep crouch, both turning the bat over
    /// with the feet where they were, the front foot still nearer the bowler; the switch hit hops round into a
    /// left-hander's stance, standing.
    /// </summary>
    [Theory]
    [InlineData("ReverseSweep", true)]
    [InlineData("ReverseScoop", true)]
    [InlineData("SwitchHit", false)]
    public void AReverseStrokeGoesDownOnItsOwnFeetWhereTheSwitchHitChangesThemStanding(string name, bool down)
    {
        var variant = Strokes.Named(name).Variants[0];
        var (stood, met) = (Solved(variant, 0), Solved(variant, StrokeVariant.ContactTime));
        var sunk = stood[Skeleton.Of(Bone.Hips)].Position.Y - met[Skeleton.Of(Bone.Hips)].Position.Y;
        var ahead = Foot(met, BodySide.Left).Z - Foot(met, BodySide.Right).Z;
        var seen = $"{name}: the hips sunk {sunk:0.00} m, the front foot {ahead:0.00} m nearer the bowler";
        Assert.True(down ? sunk > 0.25f && ahead > 0.25f : sunk < 0.2f && ahead < -0.2f, seen);
    }

    /// <summary>
    /// The reverse scoop turns the trunk right round to the leg side with its first movement, the back to point, while
    /// the reverse sweep goes down still facing the bowler: the two are told apart before the bat has come down.
    /// </summary>
    [Theory]
    [InlineData("ReverseScoop", true)]
    [InlineData("ReverseSweep", false)]
    public void OnlyTheReverseScoopTurnsItsBackOnPointFromTheFirstMovement(string name, bool turned)
    {
        var chest = Solved(Strokes.Named(name).Variants[0], 0.13f)[Skeleton.Of(Bone.Chest)]
            .Rotation.Rotate(Vector3.Forward)
            .Flat.Normalized;
        Assert.True(turned ? chest.X < -0.3f : chest.X > 0, $"the {name} starts with the chest facing {chest}");
    }

    /// <summary>Hopping round into the other stance, both feet are well off the grass by the first movement.</summary>
    [Fact]
    public void TheSwitchHitHopsRoundAtOnce()
    {
        var variant = Strokes.Named("SwitchHit").Variants[0];
        var (stood, hopping) = (Solved(variant, 0), Solved(variant, 0.13f));
        foreach (var side in (BodySide[])[BodySide.Left, BodySide.Right])
        {
            var lifted = Foot(hopping, side).Y - Foot(stood, side).Y;
            Assert.True(lifted > 0.1f, $"the {side} foot is {lifted:0.00} m off the grass");
        }
    }

    /// <summary>
    /// A kneel is stepped into: at the first movement the front foot is striding out while the hips have hardly begun
    /// to go down, rather than the whole body dropping straight down from the stance.
    /// </summary>
    [Theory]
    [InlineData("DilScoop")]
    [InlineData("OffScoopLoft")]
    [InlineData("ReverseSweep")]
    public void AKneelIsSteppedInto(string name)
    {
        var variant = Strokes.Named(name).Variants[0];
        var (stood, first, met) = (Solved(variant, 0), Solved(variant, 0.13f), Solved(variant, 0.33f));
        var hips = Skeleton.Of(Bone.Hips);
        var (dropped, down) = (
            stood[hips].Position.Y - first[hips].Position.Y,
            stood[hips].Position.Y - met[hips].Position.Y
        );
        var striding = Vector3.FlatDistance(Foot(first, BodySide.Left), Foot(stood, BodySide.Left));
        Assert.True(
            dropped < down * 0.3f && striding > 0.12f,
            $"{name}: the hips have dropped {dropped:0.00} of {down:0.00} m, the front foot moved {striding:0.00} m"
        );
    }

    /// <summary>
    /// A stroke played as a left-hander plays it meets the ball with the chest still turned that way, towards the leg
    /// side: turning back to face the off side at the contact undoes the reversal the strip has just shown.
    /// </summary>
    [Theory]
    [InlineData("ReverseScoop")]
    [InlineData("SwitchHit")]
    public void AReversedStrokeMeetsTheBallStillTurnedTheReversedWay(string name)
    {
        var chest = Solved(Strokes.Named(name).Variants[0], StrokeVariant.ContactTime)[Skeleton.Of(Bone.Chest)]
            .Rotation.Rotate(Vector3.Forward);
        Assert.True(chest.X < 0, $"the {name} meets the ball with the chest facing {chest}");
    }

    /// <summary>
    /// At the top of its lift a cut has the bat up over the back shoulder, above the head, with the hands no further
    /// out in front of the chest than the shoulder: a bat held up in front of the chest hides the lift from point.
    /// </summary>
    [Theory]
    [InlineData("Cut")]
    [InlineData("CutLoft")]
    [InlineData("LateCutLoft")]
    [InlineData("UpperCut")]
    [InlineData("UpperCutBackLoft")]
    public void ACutIsLiftedOverTheBackShoulderNotHeldInFrontOfTheChest(string name)
    {
        var joints = Solved(Strokes.Named(name).Variants[0], 0.33f);
        var chest = joints[Skeleton.Of(Bone.Chest)];
        var ahead = chest.Rotation.Rotate(Vector3.Forward).Flat.Normalized;
        var outInFront = Vector3.Dot(PoseSolver.Grasp(joints, BodySide.Left) - Shoulders(joints), ahead);
        var overHead = Toe(joints).Y - joints[Skeleton.Of(Bone.Head)].Position.Y;
        var seen =
            $"{name}: the hands {outInFront:0.00} m in front of the shoulders, the toe {overHead:0.00} m over the head";
        Assert.True(outInFront < 0.2f && overHead > 0.2f, seen);
    }

    /// <summary>
    /// A ball turned back past the off side goes between the bat and the back leg: followed from the contact along the
    /// middle of the stroke's range, rising as a scoop rises, it passes clear of both legs while the batsman plays on.
    /// </summary>
    [Theory]
    [InlineData("ReverseScoop")]
    [InlineData("LateCutLoft")]
    [InlineData("UpperCutBackLoft")]
    [InlineData("OffScoopLoft")]
    public void ABallTurnedFinePastTheOffSideClearsTheLegs(string name)
    {
        const float speed = 30;
        const float climb = 28 * Scalar.DegToRad;
        var stroke = Strokes.Named(name);
        var variant = stroke.Variants[0];
        var heading = (stroke.MinAngle + stroke.MaxAngle) / 2 * Scalar.DegToRad;
        var way = new Vector3(
            MathF.Cos(heading) * MathF.Cos(climb),
            MathF.Sin(climb),
            MathF.Sin(heading) * MathF.Cos(climb)
        );
        var nearest = float.MaxValue;
        for (var after = 0.01f; after < 0.06f; after += 0.005f)
        {
            var joints = Solved(variant, StrokeVariant.ContactTime + after);
            var ball = variant.Contact + way * (speed * after);
            foreach (var side in (BodySide[])[BodySide.Left, BodySide.Right])
            {
                var (hip, knee, ankle) = (
                    joints[Skeleton.Of(Bone.Thigh, side)].Position,
                    joints[Skeleton.Of(Bone.Shin, side)].Position,
                    joints[Skeleton.Of(Bone.Foot, side)].Position
                );
                nearest = MathF.Min(nearest, MathF.Min(FromSegment(ball, hip, knee), FromSegment(ball, knee, ankle)));
            }
        }
        Assert.True(nearest > 0.15f, $"the ball of the {name} passes {nearest:0.00} m from the middle of a leg");

        static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
        {
            var along = to - from;
            var t = Scalar.Clamp01(Vector3.Dot(point - from, along) / Vector3.Dot(along, along));
            return Vector3.Distance(point, from + along * t);
        }
    }

    /// <summary>
    /// A ball helped on fine down the leg side, or lifted back over the keeper, goes past the leg side of the body: the
    /// batsman has got inside its line, so that seen from the off side it passes behind him, not across his chest, his
    /// hips or his face.
    /// </summary>
    [Theory]
    [InlineData("DeepFineLegPull")]
    [InlineData("SweepLoft")]
    [InlineData("DilScoop")]
    [InlineData("SweetSweep")]
    [InlineData("LegGlance")]
    public void ABallHelpedOnFinePassesTheLegSideOfTheBody(string name)
    {
        var stroke = Strokes.Named(name);
        var variant = stroke.Variants[0];
        var heading = (stroke.MinAngle + stroke.MaxAngle) / 2 * Scalar.DegToRad;
        var way = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
        var joints = Solved(variant, StrokeVariant.ContactTime);
        var (hips, shoulders) = (joints[Skeleton.Of(Bone.Hips)].Position, Shoulders(joints));
        foreach (var (part, at) in (ReadOnlySpan<(string, Vector3)>)[("hips", hips), ("shoulders", shoulders)])
        {
            // Where the ball is as it comes level with that part of the body on its way back.
            var level = variant.Contact + way * ((at.Z - variant.Contact.Z) / way.Z);
            Assert.True(
                level.X < at.X - 0.2f,
                $"the ball of the {name} passes {at.X - level.X:0.00} m to the leg side of the {part}"
            );
        }
    }

    /// <summary>
    /// Clearing the front leg takes it out of the way of the ball: a ball hit square to leg comes level with the front
    /// foot well ahead of it or behind it, not across the knee.
    /// </summary>
    [Theory]
    [InlineData("LegSideLoft")]
    [InlineData("OnSideLoft")]
    public void AClearedFrontLegIsOutOfTheWayOfTheBall(string name)
    {
        var stroke = Strokes.Named(name);
        var variant = stroke.Variants[0];
        var heading = (stroke.MinAngle + stroke.MaxAngle) / 2 * Scalar.DegToRad;
        var way = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
        var foot = Foot(Solved(variant, StrokeVariant.ContactTime), BodySide.Left);
        var level = variant.Contact + way * ((foot.X - variant.Contact.X) / way.X);
        Assert.True(
            MathF.Abs(level.Z - foot.Z) > 0.15f,
            $"the ball of the {name} passes {level.Z - foot.Z:0.00} m ahead of the front foot"
        );
    }

    /// <summary>
    /// Heaved over midwicket from a cleared front leg, the arms are flung out after the ball and the bat points on along
    /// them towards where it went, where the lofted on drive stands the bat up over the head: the two go much the same
    /// way and must part in the finish as well as in the feet.
    /// </summary>
    [Fact]
    public void TheHeaveOverMidwicketFlingsTheBatAfterTheBallWhereTheLoftedOnDriveStandsItUp()
    {
        var stroke = Strokes.Named("OnSideLoft");
        var heading = (stroke.MinAngle + stroke.MaxAngle) / 2 * Scalar.DegToRad;
        var way = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
        var heave = Along(Solved(stroke.Variants[0], 0.9f));
        var drive = Along(Solved(Strokes.Named("OnDriveLoft").Variants[0], 0.9f));
        Assert.True(
            Vector3.Dot(heave, way) > 0.4f && heave.Y < 0.6f,
            $"the heave finishes with the bat along {heave}, the ball gone along {way}"
        );
        Assert.True(drive.Y > 0.8f, $"the lofted on drive finishes with the bat along {drive}");

        static Vector3 Along(Joint[] joints) => (Toe(joints) - joints[Skeleton.Of(Bone.Bat)].Position).Normalized;
    }

    /// <summary>
    /// A ball lifted up over the keeper leaves the bat: after the contact the blade goes on some other way than the ball,
    /// so that a picture of the moments after it never shows the ball riding up the blade towards the hands.
    /// </summary>
    [Theory]
    [InlineData("UpperCutBackLoft")]
    [InlineData("OvertheHeadLoft")]
    public void ABallLiftedOverTheKeeperLeavesTheBatRatherThanRidingUpIt(string name)
    {
        const float climb = 40 * Scalar.DegToRad;
        var stroke = Strokes.Named(name);
        var variant = stroke.Variants[0];
        var heading = (stroke.MinAngle + stroke.MaxAngle) / 2 * Scalar.DegToRad;
        var way = new Vector3(
            MathF.Cos(heading) * MathF.Cos(climb),
            MathF.Sin(climb),
            MathF.Sin(heading) * MathF.Cos(climb)
        );
        var middle = Blade(Solved(variant, StrokeVariant.ContactTime));
        var followed = Vector3.Dot(Blade(Solved(variant, StrokeVariant.ContactTime + 0.2f)) - middle, way);
        Assert.True(followed < 0.3f, $"the blade of the {name} follows its ball {followed:0.00} m up its path");

        static Vector3 Blade(Joint[] joints) => joints[Skeleton.Of(Bone.Bat)].Point(new(0, 0, Skeleton.SweetSpot));
    }

    /// <summary>
    /// A ball lifted over the keeper is played, not presented: from the downswing to the held finish the bat travels on,
    /// up under the ball and away after it, rather than being held out still while the ball comes and goes.
    /// </summary>
    [Theory]
    [InlineData("OvertheHeadLoft")]
    [InlineData("UpperCutBackLoft")]
    public void AStrokeOverTheKeeperIsPlayedNotHeldStill(string name)
    {
        var travel = ToeTravel(name, 0.4f, 1.15f);
        Assert.True(travel > 2, $"the toe of the {name} travels only {travel:0.00} m from the downswing on");
    }

    /// <summary>
    /// The scoop over the slips is lifted straight back over the off shoulder, still facing the bowler: in the held
    /// finish the chest is square to him and the bat stands up beside the helmet, its toe above the head and out on the
    /// off side of it, never swept out across the off side as a reverse sweep is.
    /// </summary>
    [Fact]
    public void TheScoopOverTheSlipsFinishesUpBesideTheHelmetFacingTheBowler()
    {
        var joints = Solved(Strokes.Named("OffScoopLoft").Variants[0], 1.1f);
        var chest = joints[Skeleton.Of(Bone.Chest)].Rotation.Rotate(Vector3.Forward).Flat.Normalized;
        var (toe, head) = (Toe(joints), joints[Skeleton.Of(Bone.Head)].Position);
        var seen = $"the chest faces {chest}, the toe {toe - head} from the head";
        Assert.True(chest.Z > 0.85f && toe.Y - head.Y > 0.45f && toe.X > head.X, seen);
    }

    /// <summary>How far the toe of a stroke's bat travels between two moments of its first variant.</summary>
    static float ToeTravel(string name, float from, float to)
    {
        const float step = 1 / 30f;
        var variant = Strokes.Named(name).Variants[0];
        var (travel, before) = (0f, Toe(Solved(variant, from)));
        for (var time = from + step; time <= to; time += step)
        {
            var now = Toe(Solved(variant, time));
            (travel, before) = (travel + Vector3.Distance(before, now), now);
        }
        return travel;
    }

    /// <summary>The bat's toe, a foot or the head is well apart a moment after the trigger.</summary>
    static void AssertStartApart(string name, string other)
    {
        const float firstMovement = 0.13f;
        var (marks, otherMarks) = (Tell(name), Tell(other));
        var apart = marks.Zip(otherMarks, Vector3.Distance).Max();
        Assert.True(apart > 0.15f, $"{name} and {other} start alike: {apart:0.00} m apart at most");

        static Vector3[] Tell(string name)
        {
            var joints = Solved(Strokes.Named(name).Variants[0], firstMovement);
            return
            [
                joints[Skeleton.Of(Bone.Bat)].Point(new(0, 0, Skeleton.BatToe)),
                joints[Skeleton.Of(Bone.Foot, BodySide.Left)].Position,
                joints[Skeleton.Of(Bone.Foot, BodySide.Right)].Position,
                joints[Skeleton.Of(Bone.Head)].Position,
            ];
        }
    }

    static Vector3 Toe(Joint[] joints) => joints[Skeleton.Of(Bone.Bat)].Point(new(0, 0, Skeleton.BatToe));

    static Vector3 Foot(Joint[] joints, BodySide side) => joints[Skeleton.Of(Bone.Foot, side)].Position;

    static Vector3 Shoulders(Joint[] joints) =>
        (
            joints[Skeleton.Of(Bone.UpperArm, BodySide.Left)].Position
            + joints[Skeleton.Of(Bone.UpperArm, BodySide.Right)].Position
        ) / 2;

    static Joint[] Solved(StrokeVariant variant, float time)
    {
        var joints = new Joint[Skeleton.BoneCount];
        PoseSolver.Solve(variant.Clip.Motion(time), joints);
        return joints;
    }
}
