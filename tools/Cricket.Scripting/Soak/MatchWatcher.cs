/*
 * Watch runs on each frame and turns changes in the game's state into events. A new ballId opens a
 * ball in OnDelivery, which notes the batting side and its total. Once that ball turns up as
 * PreviousBallDataStats, OnDeadBall adds it to the report's tally and compares the total with the
 * one noted. A card that does not add up is written to the report and play goes on, whereas a wait
 * beyond LongestBall throws and so ends the match.
 */
namespace Cricket.Tools;

/// <summary>
/// Keeps a scorebook of its own from the balls as they go dead, checks the game's cards against it, and notices a match
/// that has stopped getting anywhere. It is to be told of every frame.
/// </summary>
public sealed class MatchWatcher(MatchReport report)
{
    /// <summary>Seconds. No ball takes so long, even with a wicket, its replay and the breaks that follow.</summary>
    const float LongestBall = 180;

    /// <summary>
    /// Null between balls. OnDelivery sets it and OnDeadBall clears it; battingSide and runsBefore
    /// belong to this ball.
    /// </summary>
    PerBallData? liveBall;
    string? stroke;
    CurrentMatchTeam? battingSide;
    int runsBefore;
    int deliveries;
    int lastBallId;
    bool wasAutoplaying;
    double lastBallAt = Time.RealNow;

    /// <summary>Where the match stands, for the message of a failure.</summary>
    public static string Describe()
    {
        // Failures are also described when no match is up, so the scene's name has to do there.
        if (Controller.Current is not { } cycle || MatchController.Current is not { } match)
            return $"in {Stage.SceneName}";

        var (side, replay) = (match.BattingTeam, ActionReplayManager.Instance);
        return $"{side.TeamName} {side.RunsScored}/{side.WicketsLost} after {Controller.BallsToOvers(side.BallsFaced)}, user {match.myInningType}; "
            + $"ball {cycle.ballState}, bowler {cycle.CurrentBowler.bowlerState}, screen {GUIMenuBlockers.Instance.currentBlocker}, "
            + $"scene {CutSceneManager.Instance.currentCutScene}, replay {replay.isInReplayMode}, owed {replay.showReplayForCurrentBall}, time scale {Time.Scale}";
    }

    public void Watch()
    {
        // Comes before the check for a match, so a wait in a menu or a loading scene runs into the
        // limit too.
        if (Time.RealNow - lastBallAt > LongestBall)
            throw new ScriptException($"No ball has been counted for {LongestBall} s.");
        if (MatchController.Current is not { } match || Controller.Current is not { } cycle)
            return;

        if (cycle.ballId != lastBallId)
        {
            // Noted in a replay as well, or the changed id would pass for a delivery once the
            // replay ended.
            lastBallId = cycle.ballId;
            if (!ActionReplayManager.Instance.isInReplayMode)
                OnDelivery(match);
        }
        // Read on each frame, since the hit comes some time after the delivery. A frame without a
        // hit keeps the stroke already found. It must come before the dead ball is counted, which
        // uses the stroke and clears it.
        if (liveBall is not null && match.UserBats && !ActionReplayManager.Instance.isInReplayMode)
            stroke = StrokeOf(match) ?? stroke;
        if (liveBall is not null && battingSide is not null && liveBall == match.PreviousBallDataStats)
            OnDeadBall(liveBall, battingSide, match);

        // Autoplay's balls are never seen, so its cards are checked when a stretch ends.
        var isAutoplaying = AutoplayManager.Instance.View.Loading.ActiveSelf;
        if (wasAutoplaying && !isAutoplaying)
        {
            // The clock starts afresh, or the time spent in autoplay would count against the next
            // ball.
            lastBallAt = Time.RealNow;
            CheckCard(match.BattingTeam, match);
        }
        wasAutoplaying = isAutoplaying;
    }

    void OnDelivery(MatchController match)
    {
        // Must come before liveBall is overwritten. It also comes before the count goes up, so if
        // ball 5 was never counted, the fault found as ball 6 starts reads "At delivery 5".
        Check(liveBall is null, "the ball before was never counted");
        (liveBall, battingSide, runsBefore) = (
            match.CurrentBallDataStats,
            match.BattingTeam,
            match.BattingTeam.RunsScored
        );
        deliveries++;

        var batsmen = Controller.Instance.battingShotSelection;
        var batted = battingSide.PlayersBattingOrder;
        Check(batsmen.Striker_Player() == match.striker, "the batsman on strike is not the one on the card");
        Check(
            batsmen.NonStriker.batsmanCharacteristics.batsmanPlayerData == match.nonStriker,
            "the non-striker is not the one on the card"
        );
        Check(Controller.Instance.currentBowlerPlayerData == match.bowler, "the bowler is not the one on the card");
        // Two batsmen open and each wicket brings in one more: at 3 wickets, 5 must have batted.
        Check(
            batted.Count == battingSide.WicketsLost + 2,
            $"{batted.Count} have batted for {battingSide.WicketsLost} wickets"
        );
        Check(
            match.matchScore == battingSide.RunsScored && match.matchWickets == battingSide.WicketsLost,
            "the score on show is not the side's"
        );
    }

    /// <summary>
    /// Takes the side noted at the delivery, so the ball goes to those who faced it, whatever
    /// match.BattingTeam is by now.
    /// </summary>
    void OnDeadBall(PerBallData ball, CurrentMatchTeam side, MatchController match)
    {
        (liveBall, lastBallAt) = (null, Time.RealNow);
        (side == match.myTeam ? report.User : report.Computer).Count(ball, side == match.myTeam ? stroke : null);
        stroke = null;

        // A ball that is not legal costs one run on top of its own: with Runs at 0 the total must
        // still rise by 1. BattingTally.Count adds up by the same rule, so the two must change
        // together.
        Check(
            side.RunsScored - runsBefore == ball.Runs + (ball.IsLegal ? 0 : 1),
            "the total did not rise by the runs of the ball"
        );
        Check(!ball.IsBoundary || ball.runsScored == (ball.isSix ? 6 : 4), $"a boundary gave {ball.runsScored}");
        CheckCard(side, match);
    }

    /// <summary>The kind of stroke that the user has played at the live ball and how it was timed, if he hit it.</summary>
    static string? StrokeOf(MatchController match)
    {
        // Null until the user has given a shot and the bat has hit. Defence is asked first, so a
        // defensive shot is never named lofted.
        var (input, record) = (BattingInputManager.Instance, ActionReplayManager.Instance.bat_anim_parameters);
        if (!input.shotInputGiven || !record.hitSuccess)
            return null;
        var kind =
            input.defenceInput ? "defence"
            : input.IsLofting ? "lofted"
            : "ground";
        return $"{kind} {TimingWindows.For(match.matchDifficulty).BandOf(record.timing)}";
    }

    /// <summary>
    /// Sets the batting card against two others: the balls faced against those the other side's
    /// bowlers delivered, and the total against the batsmen's runs plus extras.
    /// </summary>
    void CheckCard(CurrentMatchTeam side, MatchController match)
    {
        var bowlers = match.GetOppositionTeam(side).Playing11;
        var fromTheBat = side.PlayersBattingOrder.Sum(player => player.currentMatchBattingStats.runScored);
        Check(
            side.BallsFaced == bowlers.Sum(player => player.currentMatchBowlingStats.Ballsdelivered),
            "the bowlers' balls are not those faced"
        );
        Check(side.RunsScored == fromTheBat + side.Extras, "the batsmen's runs and the extras are not the total");
    }

    void Check(bool holds, string fault)
    {
        // Does not throw, so one match can gather several faults. MatchReport.Failure gives the
        // first of them if there was neither an exception nor a stall.
        if (!holds)
            report.CardsThatDoNotAddUp.Add($"At delivery {deliveries} {fault}: {Describe()}");
    }
}
