/*
 * Steps animated figures through their clips and compares poses and event times with contact
 * points, marks, release points and heights given as data. The tests that use a figure set up its
 * root or trigger first, advance Frames, and only then read positions. Left-handers are the same
 * figures under a root scaled by -1 in X, so expected points are mirrored in X too. The stroke
 * coverage test needs no figure: it searches the stroke data for balls that no variant's contact
 * point is near.
 */
namespace Cricket.Art.Tests.Figures;

/// <summary>At each event of a clip, the bat or the hand is where the rules expect the ball.</summary>
public class PlayContractTests
{
    [GameFact]
    public void EveryStrokeMeetsTheBallItIsAimedAtWithEitherHand()
    {
        var root = new SceneObject();
        var batsman = Figure.Create(FigureRole.Batsman, root);
        var (bladeFrom, bladeTo) = (new Vector3(-0.056f, -0.03f, -0.1f), new Vector3(0.056f, 0.016f, 0.33f));
        var variants = Strokes.All.SelectMany(stroke => stroke.Variants);
        foreach (var (i, variant) in variants.Index())
        {
            // Every other one is a left-hander's, and is aimed before a charge carries him down the pitch.
            var hand = i % 2 * 2 - 1;
            root.LocalScale = new(hand, 1, 1);
            root.Position = World.Stance * new Vector3(hand, 1, 1);
            // The index spreads the aim around the contact point: X shifts by -0.19, 0 or 0.19 and
            // Y by -0.19 to 0.19 in steps of 0.095. Index 4 gives (0, 0.19). The next line keeps a
            // low ball from sinking into the ground.
            var ball = root.TransformPoint(variant.Contact + new Vector3(i % 3 - 1, i % 5 / 2f - 1, 0) * 0.19f);
            ball.Y = MathF.Max(ball.Y, World.BallRadius);
            // Hand 1 charges two lengths of Forward and hand -1 stays put. MeetBall gets the
            // ball's place after the charge while the root is still at the stance, so the aim has
            // to hold once the root moves.
            var charge = Vector3.Forward * (hand + 1);
            batsman.MeetBall(ball + charge);
            root.Position += charge;

            batsman.Animator.Play(variant.Name, batsman.Animator.Controller[variant.Name].Clips[0].TimeOf("ShotStart"));
            // Speed 0 holds the clip at ShotStart, so the step poses the figure at that moment
            // without playing past it.
            batsman.Animator.Speed = 0;
            Frames.Step();

            var onBlade = batsman.Bat.InverseTransformPoint(ball + charge);
            // Clamping gives the nearest point of the blade's box, so the distance is zero inside
            // it and the ball may overlap an edge by less than its radius. At X 0.08, level with
            // the box otherwise, it is 0.024 off.
            Assert.True(
                Vector3.Distance(onBlade, Vector3.Clamp(onBlade, bladeFrom, bladeTo)) < World.BallRadius,
                $"{variant.Name} has the ball at {onBlade} on the blade"
            );
        }
    }

    [Fact]
    public void EachPartOfTheFieldAndTheDefenceHaveAStrokeForAnyFairBall()
    {
        const float hittingDistance = 0.4f;
        var attacking = Strokes.All.Where(stroke => !stroke.Defensive).ToArray();
        Dictionary<string, Stroke[]> choices = new() { ["defence"] = [.. Strokes.All.Except(attacking)] };
        for (var from = 0; from < 360; from += 45)
        {
            // Both ends of a sector are inclusive, so a stroke whose range starts at 45 serves the
            // sectors from 0 and from 45.
            var sector = attacking.Where(s => Within(s.MinAngle, from) || Within(s.MaxAngle, from)).ToArray();
            choices[$"ground {from}"] = [.. sector.Where(stroke => stroke.Grounded)];
            choices[$"lofted {from}"] = [.. sector.Where(stroke => stroke.Lofted)];
        }

        // Tries 143 balls for each choice, X from -0.1 to 1.1 and Y from 0.05 to 1.3. A choice
        // with no strokes reports them all as gaps, so it cannot pass by being empty.
        var gaps =
            from choice in choices
            from x in Enumerable.Range(0, 13).Select(step => -0.1f + step * 0.1f)
            from y in Enumerable.Range(0, 11).Select(step => 0.05f + step * 0.125f)
            let ball = new Vector3(x, y, StrokeVariant.ContactZ)
            where
                !choice.Value.SelectMany(s => s.Variants).Any(v => Vector3.Distance(v.Contact, ball) < hittingDistance)
            select $"{choice.Key} at {ball}";
        Assert.Empty(gaps);

        static bool Within(float angle, int from) => angle >= from && angle <= from + 45;
    }

    [GameFact]
    public void EveryActionReleasesAtItsReleasePointHalfASecondAfterTheDecision()
    {
        var root = new SceneObject { Yaw = 180 };
        var bowler = Figure.Create(FigureRole.Bowler, root);
        var runUp = BowlerRunUp.Attach(root, bowler);
        var (decidedAt, releasedAt) = (0.0, 0.0);
        bowler.Animator.On("DetermineBall", () => decidedAt = Time.Now);
        bowler.Animator.On("ThrowBallBowler", () => releasedAt = Time.Now);
        // Frames of 2 ms keep the rounding of event times to whole frames inside the 5 ms
        // tolerance below.
        Frames.PerSecond = 500;
        foreach (var action in BowlingAction.All)
        {
            foreach (var arm in (int[])[1, -1])
            {
                root.LocalScale = new(arm, 1, 1);
                bowler.Animator.SetTrigger($"bs_Runup_{action.Variant}");
                runUp.SetTrigger(action.Name + (arm < 0 ? "_Left" : ""));
                Frames.Step();
                AssertNear(action.Mark * new Vector3(arm, 1, 1), root.Position, 0.01f, action.Name);

                var start = Time.Now;
                // The handlers' times outlive each delivery, so waiting for a release later than
                // start skips the one left by the previous action or arm.
                Frames.Until(() => releasedAt > start);
                Assert.Equal(0.5, releasedAt - decidedAt, tolerance: 0.005);
                AssertNear(action.Release * new Vector3(arm, 1, 1), bowler.BallPosition, 0.06f, action.Name);
            }
        }
    }

    [GameFact]
    public void TakesCloseOnTheirFrameAtTheirHeight()
    {
        (FigureRole Role, string State, string Event, int Frame, float Height)[] takes =
        [
            (FigureRole.Fielder, "Collect_Low", "BallCollected", 45, 0.05f),
            (FigureRole.Fielder, "Collect_Mid", "BallCollected", 30, 0.95f),
            (FigureRole.Fielder, "Collect_High", "BallCollected", 28, 1.8f),
            (FigureRole.Fielder, "Catch_Low", "BallCollected", 50, 0.05f),
            (FigureRole.Fielder, "Catch_Mid", "BallCollected", 50, 1.05f),
            (FigureRole.Bowler, "Catch_High", "BallCollected", 42, 1.8f),
            (FigureRole.Keeper, "wk_CollectLow", "StumpsCheck", 35, 0.25f),
            (FigureRole.Keeper, "wk_CollectMid", "StumpsCheck", 22, 0.7f),
            (FigureRole.Keeper, "wk_CollectHigh", "StumpsCheck", 48, 1.75f),
            (FigureRole.Keeper, "wk_CollectJump", "StumpsCheck", 26, 2.1f),
            (FigureRole.Keeper, "wk_ReceiveThrow", "ThrowReceived", 25, 0.9f),
        ];
        foreach (var take in takes)
        {
            var figure = Figure.Create(take.Role, null);
            var events = 0;
            figure.Animator.On(take.Event, () => events++);
            for (var variant = 1; variant <= figure.Animator.Controller[take.State].Clips.Length; variant++)
            {
                if (figure.Animator.Controller.Parameters.Contains(FielderAnimator.CollectLowVariant))
                    figure.Animator.SetInteger(FielderAnimator.CollectLowVariant, variant);
                figure.Animator.SetTrigger(take.State);
                Frames.Step(take.Frame - 1);
                // The count runs on over a figure's variants, so variant 2 must still show 1 here.
                // For Collect_Low nothing new may fire by frame 44, the hand is measured at 45,
                // and the event must have come exactly once by 48.
                Assert.Equal(variant - 1, events);
                Frames.Step();
                AssertNear(new(0, take.Height, 0.34f), figure.BallPosition, 0.08f, $"{take.State} {variant}");
                Frames.Step(3);
                Assert.Equal(variant, events);
            }
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within, string what) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{what}: {actual} is not near {expected}");
}
