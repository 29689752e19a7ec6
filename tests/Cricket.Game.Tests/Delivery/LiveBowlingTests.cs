/*
 * Plays live matches through the game's own cycle and screens, and checks how balls are bowled by
 * the computer, by the user and by a second phone. LiveBalls opens the match: its Player carries
 * the game forward until a condition holds, its Hands press, drag and wait, and its EachFrame
 * event lets a test sample state as the game runs. Results are then read from shared statics such
 * as Cycle, Scorer and Striker, so a test has to wait for the right ball state before it reads
 * them. The private Bowl helper keeps that order for tests that bowl a planned ball.
 */
using Cricket.Tools;
using static Cricket.Game.Tests.LiveBalls;
using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Tests;

public class LiveBowlingTests
{
    /// <summary>
    /// The line-up comes in pairs that each move one place down the eleven: (2, 1), (3, 2), and so
    /// on to (10, 9). The tenth pair would need place 11, which wraps to 0 and gives "0 10". One
    /// over still gets a full pair.
    /// </summary>
    [Theory]
    [InlineData(1, "2 1")]
    [InlineData(2, "2 1")]
    [InlineData(5, "2 1 3 2")]
    [InlineData(20, "2 1 3 2 4 3 5 4 6 5 7 6 8 7 9 8 10 9 0 10")]
    public void TheLineUpPairsTheElevenInTeamOrderAndWrapsToTheFirst(int overs, string expected)
    {
        var eleven = Enumerable.Range(0, 11).Select(i => new QV_Player { playerName = $"{i}" }).ToList();

        var lineUp = Controller.BowlingLineUp(eleven, overs);

        Assert.Equal(expected, string.Join(" ", lineUp.Select(player => player.playerName)));
    }

    [GameFact]
    public void TheComputerIntroducesThePlayersAndBowlsAVariedOverUnaided()
    {
        // A bowler's quicker ball is held to his top pace about half the time; this seed's over has no two there.
        Rng.Seed(7);
        var live = new LiveBalls(new());
        List<CameraManager.CameraStyle> views = [];
        Dictionary<int, (DeliveryFactors Factors, float Length)> bowled = [];
        HashSet<BallState> markerShownIn = [];
        // Views and marker states are gathered as sets or lists of what was seen, while bowled is
        // keyed by ballId. Each frame in play overwrites the ball's entry, so one entry per
        // delivery remains, holding its last values.
        live.EachFrame += () =>
        {
            views.Add(CameraManager.Instance.currentCameraStyle);
            if (Cycle.ballOnPitchPosition.ActiveInHierarchy)
                markerShownIn.Add(Cycle.ballState);
            if (Cycle.inPlay)
                bowled[Cycle.ballId] = (Cycle.Factors, Cycle.ballOnPitchPosition.Position.Z);
        };

        // The first ball is followed on its own because the speed shows only for a while after it
        // is collected; going straight to the end of the over would miss it.
        live.Player.GoOnUntil(() => Cycle.ballState == BallState.bs_Collected);
        live.Hands.WaitUntil(() => OnScreen.Shows("MPH"), within: 5);
        live.Player.GoOnUntil(() => Scorer.BattingTeam.BallsFaced == 6);

        // Distinct keeps the order of first appearance, so this also proves that the batsmen are
        // introduced before the bowler. The comparison drops the views whose enum value lies below
        // c_BowlerSideCam, which makes the order of that enum matter here.
        Assert.Equal(
            [CameraManager.CameraStyle.c_BatsmanSideCam, CameraManager.CameraStyle.c_BowlerSideCam],
            views.Distinct().Where(view => view >= CameraManager.CameraStyle.c_BowlerSideCam)
        );
        // BallsFaced stops at six, but a wide or no-ball brings one more delivery with its own
        // ballId. The sum holds while each extra run stands for one such delivery.
        Assert.Equal(6 + Scorer.BattingTeam.Extras, bowled.Count);
        // Needs a different speed for each ball of the over, which depends on the seed set above;
        // a change in how random numbers are drawn may call for another seed.
        Assert.Equal(bowled.Count, bowled.Values.DistinctBy(ball => ball.Factors.speedFactor).Count());
        Assert.True(bowled.Values.DistinctBy(ball => ball.Factors.Direction).Count() > 1);
        Assert.True(bowled.Values.Max(ball => ball.Length) - bowled.Values.Min(ball => ball.Length) > 2);

        // The marker shows where this ball will pitch, from the moment the bowler sets off, and never where the last
        // one landed while the next is set up.
        Assert.Contains(BallState.bs_Runup, markerShownIn);
        Assert.DoesNotContain(BallState.bs_BallDead, markerShownIn);
    }

    /// <summary>
    /// The marker is dragged relative to where the stroke began, and its two axes are limited
    /// separately: a stroke that leaves the pitch sideways loses its sideways part but keeps its
    /// movement along the pitch.
    /// </summary>
    [GameFact]
    public void TheMouseMayStartHighOnTheRightAndADragOutOfBoundsMovesNothingThatWay()
    {
        var live = new LiveBalls(new() { UserBats = false });
        live.Player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        live.Hands.WaitUntil(() => ScriptedBowler.IsAtHisMark);
        live.Hands.AnswerScreen();
        var marker = Cycle.ballOnPitchPosition;
        var size = Canvas.WindowSize;
        var start = marker.LocalPosition;

        // Above the controls at the right, where a finger may not start.
        var from = size * new Vector2(0.8f, 0.15f);
        live.Hands.PressAt(from);
        // A purely vertical move of a twentieth of the window's height. X must stay exactly equal,
        // while Z falls as the pointer's Y grows.
        live.Hands.MoveTo(from + new Vector2(0, 0.05f * size.Y));
        var moved = marker.LocalPosition;
        Assert.Equal(start.X, moved.X);
        Assert.True(moved.Z < start.Z - 0.1f, $"{start} to {moved}");

        // Far across the pitch in one stroke, and a little further along it.
        live.Hands.MoveTo(from + new Vector2(3 * size.Y, 0.1f * size.Y));
        // Released at the point last moved to, so that letting go adds no movement of its own to
        // the comparison below.
        live.Hands.ReleaseAt(from + new Vector2(3 * size.Y, 0.1f * size.Y));
        Assert.Equal(moved.X, marker.LocalPosition.X);
        Assert.True(marker.LocalPosition.Z < moved.Z - 0.1f);
    }

    [GameFact]
    public void TheMarkerKeepsUnderThePointerAndAnArrowMovesItAStepOrGlides()
    {
        var live = new LiveBalls(new() { UserBats = false });
        live.Player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        live.Hands.WaitUntil(() => ScriptedBowler.IsAtHisMark);
        live.Hands.AnswerScreen();
        var marker = Cycle.ballOnPitchPosition;
        // Projects the marker's world position into canvas units, the same ones the hands use, so
        // that it can be compared with the pointer. It is worked out anew at each call because the
        // marker moves in between.
        Vector2 Seen() => Canvas.FromScreen(Camera.Front!.WorldToScreenPoint(marker.Position).AsVector2());
        Assert.True(marker.ActiveInHierarchy, "The user's marker is not shown at his mark.");

        var from = Seen();
        var to = from + new Vector2(-60, -50);
        live.Hands.Drag(from, to);
        // Eight canvas units of slack are allowed between pointer and marker after a drag of about
        // 78.
        Assert.InRange(Vector2.Distance(Seen(), to), 0, 8);

        var before = marker.LocalPosition;
        live.Hands.Press(Key.Up);
        live.Hands.Step();
        var stepped = marker.LocalPosition;
        // One press of Up adds a single step of 0.3 to 0.5 to Z. The next check sees the same step
        // on the screen, where it must be visible but small.
        Assert.InRange(stepped.Z - before.Z, 0.3f, 0.5f);
        Assert.InRange(Vector2.Distance(Seen(), to), 4, 40);

        live.Hands.Hold(Key.Left);
        live.Hands.Wait(1);
        live.Hands.Release(Key.Left);
        // A key held for a second keeps moving the marker, here 0.5 to 1 towards lower X, measured
        // from where the single step left it.
        Assert.InRange(stepped.X - marker.LocalPosition.X, 0.5f, 1);
    }

    /// <summary>
    /// The second value is the X from which the ball leaves the hand once the bowler has switched
    /// side. Its sign differs between the two bowlers, so both directions of the switch are
    /// covered.
    /// </summary>
    [GameTheory]
    [InlineData(BowlerType.RAMF, -0.85f)]
    [InlineData(BowlerType.LAOS, 1.2f)]
    public void ThePlayerPlacesSwingsSwitchesSideAndOversteps(BowlerType bowling, float aroundTheWicket)
    {
        var live = new LiveBalls(new() { UserBats = false, Bowling = bowling });
        Vector3 aim = new(0.3f, 0, -4);

        // A fill of 0.69 must give a legal ball and the 0.74 below a no-ball, so the limit for
        // overstepping lies between the two.
        Bowl(live, new(aim, BallDirection.bd_Left, Fill: 0.69f, SwitchesSide: true));
        var path = Cycle.ball.ballPath;
        // The ball touches the ground where it pitches, so the lowest point of the path is the
        // pitch, to be compared with the aim.
        var pitch = path.MinBy(point => point.Y);
        Assert.Equal(aroundTheWicket, path[0].X, 0.001f);
        Assert.InRange(Vector3.Distance(path[0], Cycle.CurrentBowler.Figure.BallPosition), 0, 0.5f);
        Assert.InRange(Vector3.Distance(aim, pitch), 0, 0.35f);
        Assert.True(Cycle.Factors.swingFactor > 0.35f);
        // A negative product means that the two X values have opposite signs: the non-striker
        // stands on the other side from the bowler's hand, whichever side that is.
        Assert.True(Cycle.battingShotSelection.NonStriker.Object.Position.X * aroundTheWicket < 0);
        Assert.False(live.Counted().IsNoBall);

        Bowl(live, new(aim, Fill: 0.74f));
        Assert.Equal(0.35f, Cycle.CurrentBowler.Figure.Object.LocalPosition.Z);
        Assert.True(live.Counted().IsNoBall);

        // An innings may end with the bowler around the wicket.
        var bowler = Cycle.CurrentBowler;
        Cycle.LoadCurrentBowlerPlayerData(Scorer.Bowler);
        Assert.True(Cycle.isOverTheWicket);
        Assert.Equal(Vector3.Zero, bowler.BaseParent.Position);
    }

    [GameTheory]
    [InlineData(BowlerType.RAF)]
    [InlineData(BowlerType.LALS)]
    public void TheComputerDefendsHitsAndRunsAgainstTheUsersBowling(BowlerType bowling)
    {
        var live = new LiveBalls(new() { UserBats = false, Bowling = bowling });
        var input = BattingInputManager.Instance;
        HashSet<string> seen = [];
        // The stroke is sampled only while the ball is in play, the running in any state. The set
        // ignores repeats, so three entries mean that each kind of behaviour was seen at least
        // once.
        live.EachFrame += () =>
        {
            if (Cycle.ballState == BallState.bs_InPlay)
                seen.Add(input.defenceInput ? "defends" : "hits");
            if (Striker.runnerState == BatsmanRunnerControl.RunnerState.rs_Running)
                seen.Add("runs");
        };

        // The computer defends only the balls it means to leave as dots, so against spin ten overs may pass before one.
        live.Player.PlayUntil(() => seen.Count == 3 || Scorer.BattingTeam.BallsFaced >= 60);

        // The runs of the ball on which they set off count only once they are home.
        live.Counted();
        Assert.Equal(["defends", "hits", "runs"], seen.Order());
        Assert.True(Scorer.BattingTeam.RunsScored > 0);
    }

    [GameFact]
    public void TheBowlingPhoneSurvivesBadStrokesAndKeepsEveryRunCall()
    {
        var live = new LiveBalls(new() { UserBats = false });
        live.Player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        live.Hands.AnswerScreen();
        QV_NetworkController.Instance.isMultiplayerMatch = true;
        var (batting, input) = (Cycle.battingShotSelection, BattingInputManager.Instance);
        // With the computer's batting off, the strokes and runs come from the messages below and
        // not from the game itself.
        input.aiEnabled = false;
        Bowl(live, new(new(0.2f, 0, -3)));

        // Four ways for a variant to be useless: empty text, broken JSON, a JSON null, and
        // well-formed JSON that names no existing stroke. Each must leave mp_hitSuccess false
        // without throwing.
        foreach (var variant in new[] { "", "{not json", "null", """{"parentName":999,"index":-4}""" })
        {
            batting.MP_SelectShotOnRPC(new(0, true, variant, 0, 1, false, new(float.NaN), "{}", 50));
            Assert.False(batting.mp_hitSuccess);
        }

        // A stroke that exists is played, however wild its numbers.
        batting.MP_SelectShotOnRPC(
            new(
                -7,
                true,
                """{"parentName":5,"index":0}""",
                float.PositiveInfinity,
                -3,
                false,
                new(1e9f),
                "{}",
                float.NaN
            )
        );
        batting.Stroke.MP_SetShotParams(float.NaN, 1e9f, float.NegativeInfinity);
        input.MP_RunInput(BattingInputManager.MPRunType.takeFirst, 0.1f);
        // Both calls arrive with no frame between them. The waits below need to see the striker
        // running first and cancelled after that, so the second call must not replace the first.
        input.MP_RunInput(BattingInputManager.MPRunType.cancel, 0.4f);
        // The numbers sent were as large as 1e9, yet the striker must stay within 0.9 of the
        // middle. A NaN position would fail the range as well.
        Assert.InRange(Striker.Object.Position.X, -0.9f, 0.9f);

        live.Hands.WaitUntil(() => Striker.runnerState == BatsmanRunnerControl.RunnerState.rs_Running, within: 2);
        live.Hands.WaitUntil(() => Striker.runnerState == BatsmanRunnerControl.RunnerState.rs_Cancelled, within: 0.5f);
        Assert.InRange(Cycle.ballAfterHit.Object.Position.Length(), 1, 20);
    }

    [GameFact]
    public void SkippingBothIntroductionsBringsOneBallForward()
    {
        var live = new LiveBalls(new());
        var startedAt = Time.RealNow;
        foreach (
            var view in new[] { CameraManager.CameraStyle.c_BatsmanSideCam, CameraManager.CameraStyle.c_BowlerSideCam }
        )
        {
            live.Hands.WaitUntil(() => CameraManager.Instance.currentCameraStyle == view);
            live.Hands.Click("Skip");
        }
        live.Hands.WaitUntil(() => CameraManager.Instance.currentCameraStyle == CameraManager.CameraStyle.c_BowlerCam);
        // Measured on the real clock, since the point is how long the user waits once both
        // introductions are skipped.
        Assert.InRange(Time.RealNow - startedAt, 0, 4);

        // The waits that were cut short run out during this ball, and must not disturb it.
        live.Receive(x: 0.5f);
        live.Counted();
        // If a wait that was cut short still started a delivery when it ran out, the ballId would
        // be past 1 here.
        Assert.Equal((1, 1), (Cycle.ballId, Scorer.BattingTeam.BallsFaced));
    }

    [GameFact]
    public void ANewPlayerGetsThroughTheTutorialsAndAWholeMatchFromTheMenu()
    {
        var report = SoakRun.Play(new() { Mode = SoakMode.T20, Replays = Replays.Skipped });

        // The failure text doubles as the assertion's message, so a broken run reports its own
        // reason.
        Assert.True(report.Failure is null, report.Failure);
        Assert.True(report.Finished);
        Assert.True(report.User.Runs > 0 && report.Computer.Runs > 0);
        Assert.True(new TutorialProgress("Batting").WasCompleted && new TutorialProgress("Bowling").WasCompleted);
    }

    /// <summary>
    /// Hands the plan over only once a ball is there to be bowled, then returns as soon as the ball
    /// state is bs_Bowled. Callers can read its path and factors at once, but its outcome only
    /// after live.Counted().
    /// </summary>
    static void Bowl(LiveBalls live, BallPlan ball)
    {
        live.Player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        live.Player.Bowler.Bowl(ball);
        live.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Bowled);
    }
}
