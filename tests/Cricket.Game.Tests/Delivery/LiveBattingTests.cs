/*
 * Plays whole balls in the real match scene through scripted keys, mouse and strokes, and checks
 * what the scorer makes of them. Most tests follow one path: open a LiveBalls, Receive a ball on a
 * chosen line and length, hit or leave it, then call Counted, which plays on until that ball is
 * scored. Scores and strike build up across the balls of one test, so the later totals depend on
 * the earlier balls and on their order.
 */
using Cricket.Tools;
using static Cricket.Game.Delivery.BatsmanRunnerControl;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Tests.LiveBalls;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Tests;

public class LiveBattingTests
{
    /// <summary>Pushed gently towards cover, where it stops some forty metres away.</summary>
    static readonly ShotLaunch push = new(45, 0.03f, 16);

    [GameTheory]
    [InlineData(30, false, BowlerType.RAF)]
    [InlineData(60, true, BowlerType.RALS)]
    [InlineData(144, true, BowlerType.LAF)]
    public void ASwipeMeetsTheBallWithoutAJumpAndAPerfectLoftIsASix(
        int framesPerSecond,
        bool leftHanded,
        BowlerType bowling
    )
    {
        var live = new LiveBalls(new() { LeftHanders = leftHanded, Bowling = bowling }, framesPerSecond);
        // The delivered ball and the hit ball are two scene objects, so the watcher below follows
        // whichever is active.
        var (hitBall, bat) = (Cycle.ballAfterHit.Object, Striker.shotAnimator.Object.Get<Figure>().Bat);
        var (fastest, nearestToBat) = (0f, float.MaxValue);
        Vector3? seen = null;
        live.EachFrame += () =>
        {
            var ball = new[] { Cycle.ball.ballObject, hitBall }.FirstOrDefault(each => each.ActiveSelf)?.DrawPosition;
            // Distance per frame times the frame rate gives metres a second: at 60 frames, a step
            // of 0.5 is 30, inside the 20 to 42 allowed below. A jump of one metre as one ball
            // object gives way to the other would read 60 and fail. When neither is shown, seen
            // becomes null, so no speed is measured across the gap.
            if (ball is { } now && seen is { } before)
                fastest = MathF.Max(fastest, Vector3.Distance(now, before) * framesPerSecond);
            nearestToBat = MathF.Min(
                nearestToBat,
                Vector3.Distance(Cycle.ball.ballPath is [] ? default : Cycle.ball.BallClosestToBatsman, bat.Position)
            );
            seen = ball;
        };

        // A little before the usual moment, which lands late in the band for the longer strokes.
        live.Hit(new(Angle: 65, Lofts: true, Late: -0.07f));

        // The middle is 90 less the asked angle of 65, and 50 degrees are allowed to either side,
        // so -25 to 75.
        Assert.InRange(hitBall.Get<RigidBody>().Velocity.Yaw, 25 - 50, 25 + 50);
        // A point to the batsman's own right lies at a smaller X than he does only when he stands
        // left-handed.
        Assert.Equal(leftHanded, Striker.immediateParent.TransformPoint(Vector3.Right).X < Striker.Object.Position.X);
        live.Hands.WaitForText("PERFECT", within: 1);
        Assert.False(OnScreen.Shows("Near perfect"));
        Assert.True(live.Counted().isSix);
        Assert.Equal(6, Scorer.BattingTeam.RunsScored);
        Assert.InRange(fastest, 20, 42);
        Assert.InRange(nearestToBat, 0, 0.4f);
    }

    [GameFact]
    public void TheKeyboardAloneMovesAimsHitsAndRuns()
    {
        // The control setting is stored before the match is opened; the mouse test below uses the
        // same 1 for the stick.
        CheckedStore.SetInt("BattingControls", 1);
        var live = new LiveBalls(new());
        live.Receive();
        live.Hands.Hold(Key.Q);
        live.Hands.Wait(0.2f);
        live.Hands.Release(Key.Q);
        Assert.True(Striker.Object.Position.X > World.Stance.X + 0.15f);

        // Right stays held as the aim while A plays the stroke, so the ball must leave towards
        // negative X.
        live.Hands.Hold(Key.Right);
        live.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat < 0.42f);
        live.Hands.Hold(Key.A);
        Assert.True(Cycle.battingShotSelection.hitSuccess);
        live.Hands.WaitUntil(() => Cycle.IsBallLive, within: 1);
        Assert.True(Cycle.ballAfterHit.Object.Get<RigidBody>().Velocity.X < -5);

        live.Hands.Press(Key.Space);
        Assert.Equal(RunnerState.rs_Running, Striker.runnerState);
        Assert.Single(BattingInputManager.Instance.runTakenTimer);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMouseAloneMovesAimsHitsRunsAndGetsBack(bool usesStick)
    {
        CheckedStore.SetInt("BattingControls", usesStick ? 1 : 0);
        var live = new LiveBalls(new() { Bowling = BowlerType.RAOS });
        var (hud, middle) = (GUIManager.Instance.View, Canvas.WindowSize / 2);

        live.Receive();
        GatherFieldersAt(new(-50, 0, -30));
        // Dragging 60 to the left on screen moves the batsman towards greater X, as the view is
        // from the other side.
        live.Hands.Drag(middle, middle - new Vector2(60, 0));
        Assert.True(Striker.Object.Position.X > World.Stance.X + 0.15f);
        live.Hands.Click(hud.Batting.Loft);
        Assert.True(BattingInputManager.Instance.IsLofting);
        Strike(live, new(Angle: 65, Lofts: true), usesStick);
        live.Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
        Assert.Equal(BallState.bs_InPlay, Cycle.ballState);
        Assert.InRange(Cycle.ballAfterHit.Object.Get<RigidBody>().Velocity.Yaw, -10, 55);
        live.Hands.Click(hud.Running.Take);
        Assert.Equal(RunnerState.rs_Running, Striker.runnerState);
        live.Counted();

        // The second ball is charged at: he must be past the advance line before the button is
        // clicked, and getting back must keep his wicket.
        live.Receive(x: 0.8f);
        live.Hands.Click(hud.Batting.Advance);
        Strike(live, new(90, Charges: true), usesStick);
        live.Hands.WaitUntil(() => Striker.Object.Position.Z >= World.AdvanceZ);
        live.Hands.Click(hud.BackToCrease);
        Assert.Equal(RunnerState.rs_GetBackInCrease, Striker.runnerState);
        Assert.Equal(WicketType.None, live.Counted().wicket);

        // With the stick, the mouse aims and then presses the button, as one hand cannot do both at once.
        static void Strike(LiveBalls live, ShotPlan shot, bool usesStick)
        {
            if (!usesStick)
            {
                live.Player.Batsman.Play(shot);
                return;
            }
            var controls = GUIManager.Instance.View.Batting;
            // SinCos returns the sine first, so 90 pulls the stick straight down by 55, while 65
            // pulls it about 23 left and 50 down.
            var (down, left) = MathF.SinCos(shot.Angle * Scalar.DegToRad);
            var stick = live.Hands.PointOn(controls.Stick.Control);
            live.Hands.Drag(stick, stick + new Vector2(-left, down) * 55);
            // A charge is started with 1.15 seconds left instead of 0.42, because the batsman has
            // to come down the pitch before he can meet the ball.
            var moment = shot.Charges ? 1.15f : 0.42f;
            live.Hands.WaitUntil(() => Cycle.inPlay && Cycle.ball.SecondsToBat < moment);
            live.Hands.Click(controls.PlayShot);
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockerRoomShotIsPlayedOnlyOnceBought(bool isBought)
    {
        // Of the lofted shots towards fine leg, three are sold and two are free.
        foreach (var shot in new[] { Shots.AdvanceLoftFineLeg, Shots.DilScoop, Shots.OverTheHead })
        {
            var item = LockerRoomController.shots[(int)shot];
            item.bought = isBought;
            item.Save();
        }
        // The purchases are saved before this, so the match opens with them already settled.
        var live = new LiveBalls(new());
        HashSet<BattingShotSelection.BattingShotName> played = [];
        Cycle.battingShotSelection.StrokeChosen += variant => played.Add(variant.parentName);

        for (var ball = 0; ball < 6; ball++)
        {
            live.Receive();
            live.Player.Batsman.Play(new(240, Lofts: true));
            live.Counted();
        }

        BattingShotSelection.BattingShotName[] forSale =
        [
            BattingShotSelection.BattingShotName.AdvanceFineLegLoft,
            BattingShotSelection.BattingShotName.DilScoop,
            BattingShotSelection.BattingShotName.OvertheHeadLoft,
        ];
        Assert.Equal(isBought, played.Overlaps(forSale));
        // An empty set overlaps nothing, so without this the unbought case would pass even if no
        // stroke had been played.
        Assert.NotEmpty(played);
    }

    [GameFact]
    public void ALeftBallIsADotAWideOrBowledByItsLine()
    {
        var live = new LiveBalls(new());
        live.Hit(new(90, Defends: true));
        live.Counted();

        // The stroke at the ball before must not keep him from shouldering arms.
        live.Receive(x: 0.5f);
        live.Hands.WaitUntil(() => Striker.shotAnimator.IsIn("LeaveBall"));
        Assert.Equal((BallType.legit, WicketType.None, 0), Facts(live.Counted()));

        live.Receive(x: 1.1f);
        Assert.Equal((BallType.WideBall, WicketType.None, 0), Facts(live.Counted()));

        live.Receive(x: 0.05f, z: -4.5f);
        Assert.Equal((BallType.legit, WicketType.Bowled, 0), Facts(live.Counted()));
        // Four balls give three faced: the wide adds a run to the team but is not a ball faced,
        // and its own runsScored stays 0.
        Assert.Equal(
            (1, 1, 3),
            (Scorer.BattingTeam.RunsScored, Scorer.BattingTeam.WicketsLost, Scorer.BattingTeam.BallsFaced)
        );

        static (BallType, WicketType, int) Facts(PerBallData ball) => (ball.ball, ball.wicket, ball.runsScored);
    }

    [GameFact]
    public void RunsCountOnlyOnceCompletedAndCanBeCancelledOnlyEarly()
    {
        var live = new LiveBalls(new());
        var opener = Scorer.Striker;

        HitIntoTheOpen(live);
        // Cancelling works 0.4 seconds into a run but not after 1.6, when the same key leaves him
        // running.
        Call(live, Key.R, thenWait: 0.4f);
        Call(live, Key.T);
        Assert.Equal(RunnerState.rs_Cancelled, Striker.runnerState);
        // He must be walking again after the cancelled run before a new one is called.
        live.Hands.WaitUntil(() => Striker.IsWalking);
        Call(live, Key.R, thenWait: 1.6f);
        Call(live, Key.T);
        Assert.Equal(RunnerState.rs_Running, Striker.runnerState);
        Assert.Equal(1, live.Counted().runsScored);
        Assert.Same(opener, Scorer.NonStriker);

        HitIntoTheOpen(live);
        // The first run gets 2.5 seconds to be completed before the second is called. Two runs
        // bring the pair back to their ends, so the opener, who lost the strike on the ball
        // before, is still the non-striker.
        Call(live, Key.R, thenWait: 2.5f);
        Call(live, Key.R);
        Assert.Equal(2, live.Counted().runsScored);
        Assert.Same(opener, Scorer.NonStriker);

        // The same push at speed 6 instead of 16 stays close in. The run is called only once the
        // ball has been thrown, so he is out and the unfinished run does not count.
        live.Hit(new(45), push with { Speed = 6 });
        live.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Thrown);
        Call(live, Key.R);
        var ball = live.Counted();
        Assert.Equal((WicketType.RunOut, 0), (ball.wicket, ball.runsScored));
    }

    [GameFact]
    public void ABatsmanWhoChargesAndMissesIsStumpedUnlessHeGetsBack()
    {
        var live = new LiveBalls(new() { Bowling = BowlerType.RAOS });
        ShotPlan tooLate = new(90, Charges: true, Late: 1);

        live.Receive(x: 0.6f);
        live.Player.Batsman.Play(tooLate with { Late = 0.3f, Angle = 225 });
        // The wait also ends if the ball stops being bowled first; the position check then fails
        // with a clear value. He must halt at the advance line, within 0.01, not run past it.
        live.Hands.WaitUntil(() =>
            Cycle.ballState != BallState.bs_Bowled || Striker.Object.Position.Z >= World.AdvanceZ
        );
        Assert.Equal(World.AdvanceZ, Striker.Object.Position.Z, 0.01f);
        live.Counted();

        foreach (var getsBack in new[] { true, false })
        {
            live.Receive(x: 0.8f);
            // Standing at the negative shuffle limit keeps him away from the ball at 0.8, so that
            // the charge misses and only getting back decides the result.
            Striker.StandAt(-ShuffleLimit);
            live.Player.Batsman.Play(new(90, Charges: true));
            live.Hands.WaitUntil(() => Striker.Object.Position.Z >= World.AdvanceZ);
            if (getsBack)
                live.Hands.Press(Key.B);
            Assert.Equal(getsBack ? WicketType.None : WicketType.StumpOut, live.Counted().wicket);
        }

        // A swing at a ball that has gone by must not hold up the match.
        live.Receive(x: 0.6f);
        live.Player.Batsman.Play(tooLate);
        Assert.Equal(0, live.Counted().runsScored);
    }

    [GameTheory]
    [InlineData(Replays.Off)]
    [InlineData(Replays.Watched)]
    public void ExtrasAreSignalledAndAFreeHitCannotBeBowled(Replays replays)
    {
        var live = new LiveBalls(new() { Replays = replays });
        // A signal lasts only for a while, so each frame's state is gathered and looked up later.
        // The lookups follow the next Receive, which gives the umpire the time between balls to
        // signal.
        HashSet<string?> signals = [];
        live.EachFrame += () => signals.Add(UmpireManager.Instance.UmpireAnimator.State);

        live.Receive(x: 1.1f, z: -1);
        Assert.True(live.Counted().IsWide);
        live.Receive(x: 0.6f);
        Assert.Contains("us_WideBall", signals);

        // This marks the ball now being received as a no-ball, which makes the next one a free
        // hit.
        Scorer.SetNoBall(true);
        live.Counted();
        live.Receive(x: 0.05f, z: -4.5f);
        Assert.Contains("us_FreeHit", signals);

        Assert.Equal(WicketType.None, live.Counted().wicket);
        // The wide and the no-ball give a run each and are not faced; the free hit is the one ball
        // faced. The same delivery bowls him straight afterwards, which shows that only the free
        // hit had spared him.
        Assert.Equal((2, 1), (Scorer.BattingTeam.RunsScored, Scorer.BattingTeam.BallsFaced));
        live.Receive(x: 0.05f, z: -4.5f);
        Assert.Equal(WicketType.Bowled, live.Counted().wicket);
    }

    [GameFact]
    public void AFiftyOnTourShowsItsGoal()
    {
        var live = new LiveBalls(
            new()
            {
                Match = new() { Mode = MatchMode.WorldTourMatch, Overs = 5 },
            }
        );
        // One run short of fifty, with the thirty marked as already reached, so the lofted stroke
        // below has only the fifty left to bring up.
        var innings = Scorer.Striker.currentMatchBattingStats;
        (innings.runScored, innings.hasScoredThirty) = (49, true);

        live.Hit(new(80, Lofts: true));

        live.Hands.WaitForText($"'{TourGoals.MilkTheBowling}'");
    }

    [GameFact]
    public void AReplayShowsTheSameBallAndChangesNothing()
    {
        // A spinner's ball fills the delivery strip past the mark at which a bowler's own meter means a no-ball.
        var live = new LiveBalls(new() { Bowling = BowlerType.RALS, Replays = Replays.Watched });

        live.Receive();
        GatherFieldersAt(new(-50, 0, -30));
        // Hit calls Receive again for the ball already being received, so this is still one ball,
        // as the three faced at the end confirm. The launches differ in their second value: 0.05
        // runs along the ground for four, 0.6 carries for six.
        live.Hit(new(45), new(45, 0.05f, 30));
        Assert.True(CountedAfterReplay(live) is { isFour: true, isSix: false, IsLegal: true, runsScored: 4 });

        live.Hit(new(90, Lofts: true), new(90, 0.6f, 30));
        Assert.True(CountedAfterReplay(live) is { isFour: false, isSix: true, IsLegal: true, runsScored: 6 });

        live.Receive(x: 0.1f, z: -4.5f);
        // CountedAfterReplay notes the path and whether the ball was hit as soon as it is called,
        // so the wicket must have fallen first.
        live.Hands.WaitUntil(() => Scorer.CurrentBallDataStats.IsWicket);
        Assert.True(CountedAfterReplay(live) is { wicket: WicketType.Bowled, IsLegal: true });
        Assert.Equal(
            (10, 1, 3),
            (Scorer.BattingTeam.RunsScored, Scorer.BattingTeam.WicketsLost, Scorer.BattingTeam.BallsFaced)
        );
    }

    [GameFact]
    public void InATestAWideDoesNotEndPlayWhenADaysBallsHaveBeenFaced()
    {
        var live = new LiveBalls(
            new()
            {
                Match = new() { Mode = MatchMode.TestMatch, Overs = 30 },
            }
        );
        live.Receive(x: 1.6f);
        // The count is filled to the day's limit while the ball is in progress. A wide adds no
        // ball faced, so play must go on to another run-up.
        Scorer.BattingTeam.BallsFaced = Scorer.totalOvers * ballsInOver;

        Assert.True(live.Counted().IsWide);
        live.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Runup);
    }

    static void HitIntoTheOpen(LiveBalls live)
    {
        // The fielders are moved after this ball is received and before it is hit; Hit then
        // receives the same ball again.
        live.Receive();
        GatherFieldersAt(new(-10, 0, -20));
        live.Hit(new(45), push);
    }

    static void Call(LiveBalls live, Key key, float thenWait = 0.1f)
    {
        live.Hands.Press(key);
        live.Hands.Wait(thenWait);
    }

    static PerBallData CountedAfterReplay(LiveBalls live)
    {
        // These are taken from the live ball now, because the replay replaces the path and
        // launches the same ball object again.
        var (path, wasHit) = (Cycle.ball.ballPath, Cycle.IsBallLive);
        var launch = Cycle.ballAfterHit.Object.Get<RigidBody>().Velocity;
        live.Player.GoOnUntil(() =>
            ActionReplayManager.Instance.isInReplayMode && Cycle.ballState == BallState.bs_Bowled
        );
        // The replay must build its own path; were it the same object, the comparison after this
        // would prove nothing.
        Assert.NotSame(path, Cycle.ball.ballPath);
        Assert.Equal(path, Cycle.ball.ballPath);

        live.Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
        Assert.Equal(wasHit, Cycle.IsBallLive);
        // A hit ball must leave with the same horizontal velocity as in play. A missed one has no
        // launch to compare, so the check is that the batsman's animation state is not a stroke,
        // whose names contain an underscore.
        if (wasHit)
            Assert.Equal(launch.Flat, Cycle.ballAfterHit.Object.Get<RigidBody>().Velocity.Flat);
        else
            Assert.False(Striker.shotAnimator.State.Contains('_'), "A stroke was shown that was never played");
        return live.Counted();
    }
}
