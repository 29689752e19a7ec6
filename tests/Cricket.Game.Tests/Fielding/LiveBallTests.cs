/*
 * Plays whole balls in the real match scene and checks what the fielders, keeper and runners make
 * of them: takes, throws, wickets, runs and the picture. A test opens a FieldingPractice, which
 * hits or leaves a ball, runs the test's callback while that ball is in play, and returns only at
 * the next run-up, with the changes in the score. Callbacks step frames through practice.Hands,
 * while handlers on Watching look at every frame. Match state lives in singletons that are read
 * afresh through Cycle, Rules, Side and Keeper, so it carries over from one ball to the next
 * within a test.
 */
using Cricket.Tools;
using static Cricket.Game.Data.QV_PlayerBowlingData;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Tests.FieldingPractice;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Tests;

public class LiveBallTests
{
    /// <summary>To the man on the leg side of the ring in the first preset.</summary>
    internal static readonly ShotLaunch Skier = new(146, 1, 11);

    /// <summary>
    /// Same direction as the skier but low and faster, so it is fielded and thrown in rather than
    /// caught.
    /// </summary>
    internal static readonly ShotLaunch ToMidWicket = new(146, 0.05f, 16);

    /// <summary>
    /// From a ball that barely leaves the bat to drives along the ground and high lofted hits, so
    /// that ones, boundaries, catches and long chases can all come up. Each is hit into every field
    /// preset.
    /// </summary>
    static readonly (float Height, float Speed)[] strokes =
    [
        (0, 0.5f),
        (0.02f, 4),
        (0.05f, 11),
        (0.08f, 17),
        (0.05f, 22),
        (0.1f, 34),
        (0.2f, 27),
        (0.5f, 9),
        (0.55f, 17),
        (0.5f, 24),
        (0.55f, 25.5f),
        (1.1f, 15),
    ];

    [GameTheory]
    [InlineData(MatchMode.T20, false)]
    [InlineData(MatchMode.T20, true)]
    [InlineData(MatchMode.TestMatch, false)]
    [InlineData(MatchMode.TestMatch, true)]
    public void WhateverTheStrokeTheBallIsTakenOnceCountedOnceAndNeverOutOfThePicture(MatchMode mode, bool leftHanders)
    {
        var practice = new FieldingPractice(
            new()
            {
                Match = new() { Mode = mode, Overs = 90 },
                LeftHanders = leftHanders,
            }
        );
        practice.Watching += CheckPicture;
        var (angle, completed) = (0f, 0);
        // The result comes back only at the next run-up, so the runs of the man who has run most
        // are noted while the ball is live or just collected, and the last value is kept after
        // that.
        practice.Watching += () =>
            completed =
                Cycle.IsBallLive || Cycle.ballState == BallState.bs_Collected
                    ? Cycle.battingShotSelection.strinkerNonStriker.Max(runner => runner.runCount)
                    : completed;
        foreach (var field in Enumerable.Range(0, Side.availablFields.Count))
        foreach (var (height, speed) in strokes)
        {
            // The golden angle spreads any number of strokes evenly round the ground.
            angle = (angle + 137.508f) % 360;
            // The first angles are 137.5, 275.0 and 52.5, the third having passed 360. The angle
            // is not reset between fields, so a stroke goes a different way in each.
            var launch = new ShotLaunch(angle, height, speed);
            var (ball, balls, runs, wickets, takes, throws, _) = practice.Hit(
                launch,
                field,
                practice.Player.Batsman.FollowUp
            );

            // A boundary is not picked up and a catch ends the ball in the catcher's hands;
            // whatever else happens, the ball has to come back by a throw.
            var isThrownIn = !ball.IsBoundary && ball.wicket != WicketType.CatchOut;
            // In order: balls, wickets, takes, throws. A legal ball that is caught gives (1, 1, 1,
            // 0), a four off a legal ball (1, 0, 0, 0), and a no-ball that is fielded (0, 0, 1,
            // 1).
            var expected = (ball.IsLegal ? 1 : 0, ball.IsWicket ? 1 : 0, ball.IsBoundary ? 0 : 1, isThrownIn ? 1 : 0);
            Assert.True(
                expected == (balls, wickets, takes, throws),
                $"{launch} into field {field}: {(balls, wickets, takes, throws)}, not {expected}"
            );
            // Boundaries have an exact score. Otherwise the runs noted above are only an upper
            // limit, since a run that ends in a run-out does not count.
            var (least, most) =
                ball.isSix ? (6, 6)
                : ball.isFour ? (4, 4)
                : (0, completed);
            // The extra run for a no-ball is taken off first, because it comes on top of what was
            // hit or run.
            Assert.InRange(runs - (ball.IsNoBall ? 1 : 0), least, most);
        }
    }

    /// <summary>After a ball the field goes back to its places, and the bowler, who fielded where he stood, looks down the pitch.</summary>
    [GameFact]
    public void PuttingTheFieldBackTurnsTheBowlerToTheBatsman()
    {
        var practice = new FieldingPractice(new());
        practice.Hit(ToMidWicket);
        var bowler = Side.fielders.Single(fielder => fielder.isBowler);
        // The bowler is turned to 30 degrees and this man moved five metres aside, so that the
        // reset has something to undo.
        var placed = Side.fielders[0];
        (bowler.Object.Yaw, placed.Object.Position) = (30, placed.defaultPosition + Vector3.UnitX * 5);

        Side.ResetFielders();
        Assert.Equal(180, bowler.Object.Yaw, 0.01f);
        Assert.Equal(placed.defaultPosition, placed.Object.Position);
    }

    /// <summary>Told to stop, a man who was on his toes walks a few steps to a halt; one standing idle stays put.</summary>
    [GameFact]
    public void AFielderWhoIsToldToStopWalksToAHaltUnlessHeWasStandingIdle()
    {
        var practice = new FieldingPractice(new());
        var (standing, waiting) = (Side.fielders[0], Side.fielders[1]);
        waiting.animator.SetTrigger("Wait");
        // Two frames let the trigger take effect before the positions are noted.
        practice.Hands.Step(2);
        var (stood, waited) = (standing.Object.Position, waiting.Object.Position);

        standing.GoToWalkAndStop();
        waiting.GoToWalkAndStop();
        practice.Hands.Wait(0.5f);
        Assert.Equal(stood, standing.Object.Position);
        Assert.InRange(Vector3.Distance(waited, waiting.Object.Position), 0.5f, 2);
        practice.Hands.Wait(1);
        Assert.Equal(FielderAI.FielderMode.fm_Idle, waiting.fielderMode);
    }

    [GameFact]
    public void AGroundStrokeIntoTheGapSendsTheManNearestTheBatAndTheManOnTheRope()
    {
        var practice = new FieldingPractice(new());
        // One that the man in the ring cuts off in time, and one that beats everybody, so that the two nearest go.
        foreach (var launch in (ShotLaunch[])[new(45, 0.03f, 13), new(15, 0.05f, 17)])
        {
            (List<FielderAI> sent, bool running) = ([], false);
            FielderAI? thrower = null;
            // Keeps the first man seen with the ball thrown; whoever is active later does not
            // replace him. The handler is removed after each launch, since it holds that launch's
            // own variables.
            void Look() => thrower ??= Cycle.ballState == BallState.bs_Thrown ? Side.currentActiveFielder : null;
            practice.Watching += Look;
            var result = practice.Hit(
                launch,
                afterHit: () =>
                {
                    // Copied at the moment the ball becomes live, because the list of active
                    // fielders may change during the chase.
                    sent = [.. Side.activeFielders];
                    running = sent.All(fielder => fielder.fielderMode == FielderAI.FielderMode.fm_Chase);
                }
            );
            practice.Watching -= Look;

            Assert.Equal((2, true), (sent.Distinct().Count(), running));
            // Whoever throws must be one of the two sent at the start, so the chase is not handed
            // to a third man.
            Assert.Contains(thrower, sent);
            Assert.Equal((1, 1, 1), (result.Balls, result.Takes, result.Throws));
        }
    }

    [GameFact]
    public void ACatchIsOutOnceButOffANoBallIsThrownIn()
    {
        // The order of the three balls matters: the no-ball makes the next one a free hit, on
        // which the same catch must not be out either.
        var practice = new FieldingPractice(new());

        var caught = practice.Hit(Skier);
        Assert.Equal((WicketType.CatchOut, 1, 0), (caught.Ball.wicket, caught.Wickets, caught.Throws));
        Assert.NotNull(caught.Ball.FielderInvolved);

        // The ball is called a no-ball after it has been hit, while the catcher is still waiting
        // for it.
        var noBall = practice.Hit(Skier, afterHit: () => Rules.SetNoBall(true));
        Assert.Equal((0, 1), (noBall.Wickets, noBall.Throws));
        var freeHit = practice.Hit(Skier);
        Assert.Equal((0, 1), (freeHit.Wickets, freeHit.Throws));
    }

    [GameFact]
    public void ASixStaysASixThoughACatcherIsUnderIt()
    {
        var practice = new FieldingPractice(new());
        var six = practice.Hit(
            Skier,
            afterHit: () =>
            {
                // Waits until the catcher has begun his catching animation, so the six is scored
                // at the last moment and must still cancel the take.
                practice.Hands.WaitUntil(() => Side.currentActiveFielder?.animator.State.StartsWith("Catch") == true);
                Rules.ScoredSix();
            }
        );

        Assert.Equal((6, 0, 0), (six.Runs, six.Wickets, six.Takes));
    }

    [GameFact]
    public void ARiskyRunIsRunOutAndTheRunsBeforeItCount()
    {
        var practice = new FieldingPractice(new());
        // The batsmen run on without regard to the ball, so that a throw catches one of them
        // short.
        var greedy = practice.Hit(new(15, 0.05f, 17), afterHit: () => KeepRunning(practice));

        Assert.Equal((WicketType.RunOut, 1, 1), (greedy.Ball.wicket, greedy.Wickets, greedy.Balls));
        // At least one run was completed before the wicket and has to stay on the score.
        Assert.InRange(greedy.Runs, 1, 3);
    }

    [GameFact]
    public void AThrowThatBeatsTheKeeperToTheStumpsStillEndsTheBall()
    {
        var practice = new FieldingPractice(new());
        var result = practice.Hit(
            ToMidWicket,
            afterHit: () =>
            {
                // Once the ball is in a fielder's hands the keeper is put far behind the stumps
                // and told to come back, so the throw arrives with nobody there to take it. If
                // that did not end the ball, Face would run into its time limit.
                practice.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Fielded);
                Keeper.Object.Position = new(0, 0, -30);
                Keeper.MoveToWickets();
            }
        );

        Assert.Equal((1, 1), (result.Throws, result.Balls));
    }

    [GameTheory]
    [InlineData(BowlerType.RAOS, World.KeeperSpinZ, true)]
    [InlineData(BowlerType.RAF, World.KeeperFastZ, false)]
    public void TheKeeperTakesTheBallInHisGlovesAndStumpsOnlyOffASpinner(BowlerType bowler, float standsAt, bool stumps)
    {
        var practice = new FieldingPractice(new() { Bowling = bowler });
        // Without a shot each ball is left, and over five balls at least one stumping is expected
        // off the spinner and none off the fast bowler.
        var results = Enumerable.Range(0, 5).Select(_ => practice.Face(null, afterShot: WanderOutOfTheCrease)).ToList();

        Assert.Equal(stumps, results.Any(result => result.Ball.wicket == WicketType.StumpOut));
        Assert.All(results, result => Assert.Equal(result.Ball.IsWicket ? 1 : 0, result.Wickets));

        void WanderOutOfTheCrease()
        {
            // A metre and a half out of his ground is well beyond the half metre at which a
            // batsman can be stumped.
            Cycle.battingShotSelection.brControl.Object.Position += Vector3.Forward * 1.5f;
            var path = Cycle.ball.ballPath.ToList();
            practice.Hands.WaitUntil(() =>
                Rules.CurrentBallDataStats.IsWicket || Keeper.keeperAnimator.State.StartsWith("wk_Collect")
            );
            // A batsman already bowled leaves the keeper nothing to take, so his place is checked
            // only when no wicket has fallen. He must then be within 0.25 of the path point he
            // chose.
            if (!Rules.CurrentBallDataStats.IsWicket)
                Assert.InRange(Vector3.FlatDistance(Keeper.Object.Position, path[Keeper.closestBallPos]), 0, 0.25f);
            Assert.Equal(standsAt, Keeper.Object.Position.Z);

            // His gloves close where the ball is, whatever its height: no further off than one step of its flight.
            var (ball, lastSeen) = (Cycle.ball.ballObject, Vector3.Zero);
            practice.Hands.WaitUntil(() =>
            {
                // The ball may be hidden once it is collected, so its last visible position is
                // kept for comparison with the gloves.
                lastSeen = ball.ActiveSelf ? ball.Position : lastSeen;
                return Cycle.ballState == BallState.bs_Collected;
            });
            var gloves = Keeper.keeperAnimator.Object.Find<Figure>()!;
            var hands = (gloves.HandPosition(BodySide.Left) + gloves.HandPosition(BodySide.Right)) / 2;
            Assert.InRange(Vector3.Distance(lastSeen, hands), 0, 0.6f);
        }
    }

    [GameFact]
    public void AKeeperInLineWithTheBallAndWokenLateStillTakesItAndStumps()
    {
        // Some balls from this spot go on to hit the stumps, and are bowled before he can take them; this seed's misses.
        Rng.Seed(3);
        // Opened after seeding, so that the draws made while the scene is set up follow from the
        // seed as well.
        var practice = new FieldingPractice(new() { Bowling = BowlerType.RAOS });
        Cycle.TestBallPosition = new(0.5f, 0, -3);
        var result = practice.Face(
            null,
            afterShot: () =>
            {
                Cycle.battingShotSelection.brControl.Object.Position += Vector3.Forward * 1.5f;
                var ball = Cycle.ball;
                // Three path points before the take, which leaves him almost no time.
                practice.Hands.WaitUntil(() => ball.ballMovePoints >= Keeper.closestBallPos - 3);

                // No way to step, and no time to do it in.
                var takePoint = ball.ballPath[Keeper.closestBallPos];
                // Only X is changed, so he keeps his distance from the stumps and is already in
                // line.
                Keeper.Object.Position = Keeper.Object.Position with { X = takePoint.X };
                Keeper.ActivateKeeper();
                practice.Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
            }
        );

        Assert.Equal((WicketType.StumpOut, 1, 1), (result.Ball.wicket, result.Wickets, result.Balls));
    }

    /// <summary>Calls for another run whenever he may, wherever the ball is.</summary>
    internal static void KeepRunning(FieldingPractice practice)
    {
        // Ends with the ball or at the first wicket; without the second condition he would go on
        // calling after a run-out.
        while (Cycle.IsBallLive && !Rules.CurrentBallDataStats.IsWicket)
        {
            practice.Hands.Press(Key.R);
            practice.Hands.Wait(0.05f);
        }
    }

    /// <summary>
    /// Run after every frame, and does nothing when no ball is live or a cut scene has the camera.
    /// </summary>
    internal static void CheckPicture()
    {
        if (!Cycle.IsBallLive || CutSceneManager.Instance.currentCutScene != CutSceneManager.CutSceneStyle.cs_None)
            return;
        var camera = Camera.Front;
        Assert.NotNull(camera);
        Assert.InRange(camera.Object.Position.Flat.Length(), 0, World.BoundaryRadius);
        Assert.InRange(camera.Object.Position.Y, 0.3f, 100);
        // Applies only while the camera is following a ball. That ball must lie in the middle 60
        // percent of the picture both ways, and more than 2 metres in front of the lens.
        if (camera.Object.Find<SmoothFollowBall2>()?.target is { } ball)
            Assert.True(
                camera.WorldToViewportPoint(ball.Position) is { X: > 0.2f and < 0.8f, Y: > 0.2f and < 0.8f, Z: > 2 }
            );
    }
}
