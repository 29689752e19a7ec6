/*
 * Bowls balls in a practice session and checks the replay that follows a boundary or a wicket: how
 * often it runs, what it counts, what it shows and what it leaves behind. A test usually hooks a
 * handler to practice.Watching, which reads or alters the game's shared state (Cycle, Replay,
 * Rules, Camera, Time) as live play and replay go on. It then calls practice.Hit and asserts on
 * the returned BallResult or on what the handler gathered. The handler must therefore be attached
 * before the ball is hit.
 */
using Cricket.Tools;
using static Cricket.Game.Fielding.CameraManager;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Tests.FieldingPractice;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Tests;

public class ReplayTests
{
    static readonly ShotLaunch four = new(42, 0.08f, 34);
    static readonly ShotLaunch six = new(120, 0.6f, 30);

    readonly FieldingPractice practice = new(new() { Replays = Replays.Watched });

    /// <param name="skipAt">The state of the replayed ball in which the player skips it; it is never dead in its replay.</param>
    [GameTheory]
    [InlineData(null)]
    [InlineData(BallState.bs_Runup)]
    [InlineData(BallState.bs_Bowled)]
    [InlineData(BallState.bs_InPlay)]
    [InlineData(BallState.bs_Thrown)]
    public void BoundariesAndWicketsAreReplayedOnceAndCountOnce(BallState? skipAt)
    {
        // With skipAt null the comparison is never true, so that case watches the replays to their
        // end. The other cases click once the state is reached and the button is there to be
        // clicked.
        practice.Watching += () =>
        {
            if (Cycle.ballState == skipAt && Replay.overlay.SkipBtn.ActiveSelf)
                Replay.overlay.SkipBtn.Click();
        };

        Assert.Equal((1, 1, 4, 0), Tally(practice.Hit(four)));
        Assert.Equal((1, 1, 6, 0), Tally(practice.Hit(six)));
        Assert.Equal((1, 1, 0, 1), Tally(practice.Hit(LiveBallTests.Skier)));

        // Starts at -1, which no count of runs can equal, so the test fails if the live figure is
        // never taken.
        var liveRuns = -1;
        var runOut = practice.Hit(
            new(15, 0.05f, 17),
            afterHit: () =>
            {
                LiveBallTests.KeepRunning(practice);
                // The runs are read during the live ball, as soon as the run-out stands. The final
                // tally must equal them, so runs made again in the replay would show up as a
                // difference.
                practice.Hands.WaitUntil(() => Rules.CurrentBallDataStats.IsRunOut);
                liveRuns = Rules.CurrentBallDataStats.runsScored;
            }
        );
        Assert.Equal((1, 1, liveRuns, 1), Tally(runOut));
        // An ordinary ball straight after a replayed one gets no replay and still counts as one
        // ball, so nothing of the last replay has lingered.
        Assert.Equal((0, 1, 0, 0), Tally(practice.Hit(LiveBallTests.ToMidWicket)));

        // Without the run for a no-ball, which is no ball of the over either.
        static (int Replays, int Balls, int Runs, int Wickets) Tally(BallResult result) =>
            (
                result.Replays,
                result.Balls + (result.Ball.IsNoBall ? 1 : 0),
                result.Runs - (result.Ball.IsNoBall ? 1 : 0),
                result.Wickets
            );
    }

    [GameFact]
    public void AWicketCountsThoughReplaysAreSwitchedOffBeforeItsOwn()
    {
        // Keeps replays on until the ball's statistics show a wicket, then switches them off, so
        // the setting changes between the wicket and the replay it would have had.
        practice.Watching += () => Replay.isReplaysEnabled = !Rules.CurrentBallDataStats.IsWicket;

        Assert.Equal(1, practice.Hit(LiveBallTests.Skier).Wickets);
        Assert.Equal(1, practice.Hit(LiveBallTests.ToMidWicket).Balls);
    }

    [GameFact]
    public void ADirectHitIsThrownAgainInItsReplay()
    {
        // A set, because the handler sees the same hit in many frames: repeats collapse to one
        // entry for each pair of mode and end.
        HashSet<(bool IsReplay, ThrowAt End)> directHits = [];
        practice.Watching += () =>
        {
            // Live frames pass only while no wicket is recorded, and replay frames only while one
            // is. A live direct hit after the decision is thus ignored.
            if (
                Cycle.ballState != BallState.bs_Thrown
                || !Side.direct_hit
                || Rules.CurrentBallDataStats.IsWicket != Replay.isInReplayMode
            )
                return;
            directHits.Add((Replay.isInReplayMode, Side.throw_at));
            Assert.True(Cycle.wicketManager.Object.ActiveSelf || !Replay.replayIterationOut);
        };

        // Not every ball brings a direct hit, so up to 60 are tried until one is seen in a replay.
        // Clearing the set first makes sure that the hits compared at the end belong to the same
        // ball.
        for (var ball = 0; ball < 60 && !directHits.Any(hit => hit.IsReplay); ball++)
        {
            directHits.Clear();
            var result = practice.Hit(LiveBallTests.ToMidWicket, afterHit: () => LiveBallTests.KeepRunning(practice));
            Assert.Equal(result.Ball.IsWicket ? (1, 1) : (0, 0), (result.Wickets, result.Replays));
        }

        // Two entries with one distinct end mean a live hit and a replayed hit on the same stumps.
        // This also fails if all 60 balls pass without a replayed hit.
        Assert.Equal(2, directHits.Count);
        Assert.Single(directHits.DistinctBy(hit => hit.End));
    }

    [GameFact]
    public void AReplayIsSlowAndSilentAndLeavesThePitchViewWhereItWas()
    {
        var pitchView = CameraManager.Instance.cameras[(int)CameraStyle.c_PitchCam].Object;
        var (pose, frames) = (pitchView.LocalToWorld, 0);
        practice.Watching += () =>
        {
            Assert.NotNull(Camera.Front);
            if (!Replay.isInReplayMode || Cycle.ballState != BallState.bs_InPlay)
                return;
            // Counts the frames that reach the checks below; without it the test would pass even
            // if no replay were ever shown.
            frames++;
            Assert.Equal(0.4f, Time.Scale);
            Assert.Equal(CameraPriority.Replay, Camera.Front.Priority);
            Assert.Equal(
                QV_SoundManager.CommentarySequenceTypes.c_None,
                QV_SoundManager.Instance.currentCommentarySequenceType
            );
        };

        practice.Hit(six);

        Assert.NotEqual(0, frames);
        Assert.Equal((pose, 1f), (pitchView.LocalToWorld, Time.Scale));
    }

    [GameFact]
    public void TheOpeningWipeSweepsOverTheLivePictureAndTheFieldIsResetBehindIt()
    {
        var (covered, live, underTheWipe) = (false, (Camera?)null, new List<Camera?>());
        practice.Watching += () =>
        {
            if (!Replay.isInReplayMode)
            {
                // Follows the front camera up to the moment the replay camera first takes over,
                // then keeps it, so live frames after the replay cannot overwrite it.
                live = covered ? live : Camera.Front;
                return;
            }
            covered |= Camera.Front?.Priority == CameraPriority.Replay;
            // Gathers the replay frames before the replay camera comes to the front. In these the
            // picture must still come from the very camera that was live.
            if (!covered)
                underTheWipe.Add(Camera.Front);
        };

        practice.Hit(four);

        Assert.True(covered);
        Assert.NotNull(live);
        Assert.NotEmpty(underTheWipe);
        Assert.All(underTheWipe, camera => Assert.Same(live, camera));
    }

    [GameFact]
    public void TheReplayTakesUpTheRunUpNearItsEndWhileTheWipeStillCoversThePicture()
    {
        List<(bool Replaying, float RunUpAt, bool Covered)> takenUp = [];
        var wasRunning = false;
        practice.Watching += () =>
        {
            var bowler = Cycle.CurrentBowler;
            var isRunning = bowler.bowlerState == BowlerMovement.BowlerState.bs_Runup;
            // Records only the change into the run-up, not each frame of it, so one run-up gives
            // one entry holding the clip time at which it was taken up.
            if (isRunning && !wasRunning)
                takenUp.Add((Replay.isInReplayMode, bowler.animator.ClipTime, Replay.overlay.IsWiping));
            wasRunning = isRunning;
        };

        var result = practice.Hit(six);

        Assert.Equal(1, result.Replays);
        // Single throws unless there is exactly one live and one replayed run-up, so a restarted
        // run-up fails here too.
        var (live, replayed) = (takenUp.Single(each => !each.Replaying), takenUp.Single(each => each.Replaying));
        var action = Cycle.CurrentBowler.RunUp.Action;
        Assert.InRange(live.RunUpAt, 0, 0.05f);
        // The live run-up starts at the beginning of the clip, the replayed one 1.7 before the
        // release: with a release at 3.0 it would start at 1.3, give or take 0.05.
        Assert.Equal(action.ReleaseTime - 1.7f, replayed.RunUpAt, 0.05f);
        Assert.True(replayed.Covered);
    }

    [GameFact]
    public void TheReplaysLogoWaitsOnlyAMomentForTheBowler()
    {
        var held = 0f;
        practice.Watching += () => held += Replay.overlay.IsHoldingCovered ? Time.RealDelta : 0;

        Assert.Equal(1, practice.Hit(four).Replays);

        // The lower bound proves that the logo was held at all; the upper one limits the wait.
        Assert.InRange(held, 0.01f, 0.3f);
    }

    [GameFact]
    public void AReplayThatTurnsOutDifferentlyEndsAllTheSame()
    {
        // Marks the ball as bounced throughout the replay, so the replayed catch no longer matches
        // the live one. In live play the right side is false and the flag keeps its value.
        practice.Watching += () => Cycle.bouncedThisPlay |= Replay.isInReplayMode;

        var caught = practice.Hit(LiveBallTests.Skier);

        Assert.Equal(
            (WicketType.CatchOut, 1, 1, 1),
            (caught.Ball.wicket, caught.Replays, caught.Wickets, caught.Balls)
        );
    }

    [GameFact]
    public void LeavingInMidReplayLeavesNoSlowMotionAndNoCrowd()
    {
        BattingAnimationKeys.TestShotValues = six;
        // A scale of 0.4 is the replay's slow motion, so play stops here in the middle of it. The
        // music must be playing at this point, or its silence after the scene change would prove
        // nothing.
        practice.Player.PlayUntil(() => Time.Scale == 0.4f);
        Assert.True(QV_SoundManager.Instance.musicPlayer.IsPlaying);

        Stage.Register("Empty", () => { });
        Stage.Load("Empty");
        Frames.Step();

        Assert.Equal((1f, false), (Time.Scale, QV_SoundManager.Instance.musicPlayer.IsPlaying));
    }
}
