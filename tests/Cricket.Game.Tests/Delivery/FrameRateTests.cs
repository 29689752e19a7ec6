/*
 * Plays one fixed list of strokes in separate engine runs and compares the runs as text. PlayAt
 * starts an engine in its own context and folder, has PlayStrokes play there, and returns one line
 * per ball with the delivery, the contact, the flight and the verdict. The tests then require
 * equal text across frame rates and across replay settings, so a difference in any printed digit
 * fails them.
 */
using static Cricket.Game.Tests.LiveBalls;
using BallState = Cricket.Game.Delivery.Controller.BallState;

namespace Cricket.Game.Tests;

public class FrameRateTests
{
    /// <summary>Each stroke is asked for at the same point of the ball, so a frame's length cannot change the input.</summary>
    static readonly (float Angle, Key? Kind, int StepsBeforeBat)[] strokes =
    [
        (45, null, 21),
        (65, Key.Z, 22),
        (100, null, 14),
        (90, Key.C, 20),
        (160, Key.Z, 27),
    ];

    [Fact]
    public void TheSameStrokesAtTheSameMomentsPlayOutAndAreReplayedAlikeAt30And60And144FramesASecond()
    {
        var outcomes = new[] { 30, 60, 144 }.Select(PlayAt).ToList();

        Assert.Equal(outcomes[1], outcomes[0]);
        Assert.Equal(outcomes[1], outcomes[2]);
        // Without this, runs in which the strokes missed alike would also compare equal.
        Assert.All(outcomes[1].Split('\n'), stroke => Assert.Contains("bs_InPlay", stroke));
        Assert.Contains("replayed", outcomes[1]);
    }

    [Fact]
    public void WatchingSkippingOrSwitchingOffTheReplaysLeavesTheMatchAsItIs()
    {
        var outcomes = new[] { Cricket.Tools.Replays.Watched, Cricket.Tools.Replays.Skipped, Cricket.Tools.Replays.Off }
            .Select(replays => PlayAt(60, replays))
            .ToList();

        Assert.Contains("replayed", outcomes[0]);
        Assert.DoesNotContain("replayed", outcomes[2]);
        // The word is the one permitted difference between the settings, so it is removed before
        // the rest is compared.
        var play = outcomes.Select(outcome => outcome.Replace(" replayed", "")).ToList();
        Assert.Equal(play[0], play[1]);
        Assert.Equal(play[0], play[2]);
    }

    static string PlayAt(int framesPerSecond) => PlayAt(framesPerSecond, Cricket.Tools.Replays.Watched);

    static string PlayAt(int framesPerSecond, Cricket.Tools.Replays replays)
    {
        // Disposal runs in reverse order of declaration, so the run is gone before its folder is.
        using var folder = new TemporaryFolder();
        using var run = new RunContext();
        run.Call(IsolatedTestCase.StartEngine, folder.Path);
        var outcome = (string)run.Call(PlayStrokes, framesPerSecond, (int)replays)!;
        run.Call(Engine.Stop);
        return outcome;
    }

    // The replays come in as a number: an enumeration from outside the run is not the run's own.
    static string PlayStrokes(int framesPerSecond, int replays)
    {
        var live = new LiveBalls(new() { Replays = (Cricket.Tools.Replays)replays }, framesPerSecond);
        List<string> seen = [];
        var isReplayed = false;
        // The flag latches, because a replay can start and finish between two looks at it. It is
        // cleared for each ball just before the ball is played out.
        live.EachFrame += () => isReplayed |= ActionReplayManager.Instance.isInReplayMode;
        foreach (var (angle, kind, stepsBeforeBat) in strokes)
        {
            live.Receive();
            Choose(live, lofts: kind == Key.Z, defends: kind == Key.C);
            // The stroke is asked for in the ball's own step; the last step seen is the one in which it was met.
            var (askedAt, metAt) = (-1, -1);
            void AskInStep(int index)
            {
                // The index of the first path point beyond -5.7, from which the asking step is
                // counted back: with 100 found and 21 steps, the stroke is asked for at step 79.
                // If no point is that far, FindIndex gives -1, the difference is negative and no
                // stroke is asked for.
                var bat = Cycle.ball.ballPath.ToList().FindIndex(point => point.Z < -5.7f);
                if (askedAt < 0 && index == bat - stepsBeforeBat)
                {
                    askedAt = index;
                    Cycle.battingShotSelection.GetValidShotsForRange3(angle, advance: false);
                }
                metAt = index;
            }
            // The handler holds this stroke's angle and counters, so it is taken off again before
            // the next ball; left on, it would ask for the old stroke as well.
            Cycle.ball.Stepped += AskInStep;
            // Both waits are needed: before the ball is bowled the state already differs from
            // bs_Bowled, so the second alone would return at once.
            live.Hands.WaitUntil(() => Cycle.ballState == BallState.bs_Bowled);
            live.Hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled);
            Cycle.ball.Stepped -= AskInStep;

            // State, delivery and flight are read here, at the moment of contact, because Counted
            // plays on through fielding and any replay, which change them.
            var state = Cycle.ballState;
            var delivery = FormattableString.Invariant(
                $"{Cycle.Factors} {Cycle.ball.ballPath[0]:F3} {Cycle.ball.ballPath[30]:F3}"
            );
            var flight = Cycle.ballAfterHit.Object.Get<RigidBody>().Velocity.Flat;
            isReplayed = false;
            var ball = live.Counted();
            var verdict = (ball.runsScored, ball.isFour, ball.isSix, ball.wicket, ball.FielderInvolved?.playerName);
            seen.Add(
                FormattableString.Invariant(
                    $"{delivery} {askedAt}/{metAt} {state} {Cycle.shotHitPoint:F4} {flight:F4} {Cycle.boundaryDist:F3} {verdict}{(isReplayed ? " replayed" : "")}"
                )
            );
        }
        return string.Join('\n', seen);
    }

    static void Choose(LiveBalls live, bool lofts, bool defends)
    {
        var input = BattingInputManager.Instance;
        // The key is pressed only when the setting differs from the one wanted, since a setting
        // left from the ball before would otherwise be switched the wrong way.
        if (lofts != input.IsLofting)
            live.Hands.Press(Key.Z);
        if (defends != input.defenceInput)
            live.Hands.Press(Key.C);
    }
}
