/*
 * Turns wides, no-balls, boundaries and dismissals into changes to the current ball, the figures
 * on show and the chips of the over, then tells the field and the scoreboard. Both boundary
 * reports end in ReportBoundary. Out first asks Stands, then goes straight to RecordDismissal in
 * autoplay or through DismissInLivePlay otherwise. A replay pass comes through these same methods,
 * so IsReplayPass keeps runs and chips from being added twice.
 */
namespace Cricket.Game.Match;

// What the field reports while the ball is live. It is entered in the book only once the ball is dead.
public sealed partial class MatchController
{
    const float WicketSignalDelay = 1;

    static bool ReplaysAreOn => Replay is { IsEnabled: true };

    static bool IsReplayPass => Replay is { IsEnabled: true, IsPlaying: true };

    public void SetWideBall(bool isWide)
    {
        // A no-ball outranks a wide in either order: this check leaves it alone, while SetNoBall
        // overwrites a wide. Passing false to either method clears nothing.
        if (isWide && !CurrentBallDataStats.IsNoBall)
            CurrentBallDataStats.ball = BallType.WideBall;
    }

    public void SetNoBall(bool isNo)
    {
        if (isNo)
            CurrentBallDataStats.ball = BallType.noBall;
    }

    public void ScoredFour()
    {
        CurrentBallDataStats.isFour = true;
        ReportBoundary(4);
    }

    public void ScoredSix()
    {
        CurrentBallDataStats.isSix = true;
        ReportBoundary(6);
        if (Field is null)
            return;

        // The cast drops the fraction, so 87.9 is shown and recorded as 87.
        var metres = (int)Field.ShotDistance;
        Scoreboard?.ShowSixDistance(metres);
        CareerRecords.EnterSix(metres);
    }

    public void Out(WicketType wicketType, QV_Player batsman, QV_Player? fielder = null)
    {
        if (!Autoplay && Replay is { IsWindingDown: true })
            return;

        // A dismissal that does not stand becomes a reprieve, and no wicket is written. In live
        // play a second dismissal off the same ball is ignored, except in a replay pass, which has
        // to show the first one again.
        if (!Stands(wicketType))
            Field?.Reprieve(CurrentBallDataStats.IsNoBall);
        else if (Autoplay)
            RecordDismissal(wicketType, batsman, fielder);
        else if (!CurrentBallDataStats.IsWicket || IsReplayPass)
            DismissInLivePlay(wicketType, batsman, fielder);

        if (!Autoplay && ReplaysAreOn)
            After(WicketSignalDelay, UmpireSignalsForBall);
    }

    public void UmpireSignalsForBall() => Field?.SignalBall(CurrentBallDataStats);

    /// <summary>Off a no-ball or a free hit a batsman can only be run out.</summary>
    bool Stands(WicketType how) => how == WicketType.RunOut || !(CurrentBallDataStats.IsNoBall || NextBallFreeHit);

    void ReportBoundary(int runs)
    {
        // The live pass has counted these runs already; without this check a replayed four would
        // add eight.
        if (!IsReplayPass)
        {
            CurrentBallDataStats.runsScored += runs;
            matchScore += runs;
            overStats.Add($"{runs}");
            if (ReplaysAreOn)
                Replay?.RecordRunning();
        }
        Field?.Boundary(isSix: runs == 6);
        Scoreboard?.ShowScore();
        Scoreboard?.ShowChips();
    }

    void DismissInLivePlay(WicketType how, QV_Player batsman, QV_Player? fielder)
    {
        // With no replay to wait for, the side's total and the wickets on show rise together.
        // Otherwise only the wickets on show can rise here, if ReportDismissal answers true.
        if (Replay is not { IsEnabled: true } replay)
        {
            BattingTeam.WicketsLost++;
            matchWickets++;
        }
        else if (replay.ReportDismissal(how))
        {
            matchWickets++;
        }

        var ball = CurrentBallDataStats;
        // A run out keeps the runs completed, or the ball's own figure when there is no field; any
        // other dismissal wipes the ball's runs.
        ball.runsScored = how == WicketType.RunOut ? Field?.RunsCompleted ?? ball.runsScored : 0;
        RecordDismissal(how, batsman, fielder);
        Field?.Dismissal(how, batsman);
        TFH_Info = NoMilestone;
        Scoreboard?.AwaitNewBatsman();
    }

    void RecordDismissal(WicketType how, QV_Player batsman, QV_Player? fielder)
    {
        var ball = CurrentBallDataStats;
        ball.wicket = how;
        ball.WicketOf = batsman;
        ball.batsman = striker;
        ball.FielderInvolved = fielder ?? ball.FielderInvolved;
        // The chip is read after the wicket is set, so that it shows the dismissal.
        if (!IsReplayPass)
            overStats.Add(ball.Chip);
        Scoreboard?.ShowScore();
        Scoreboard?.ShowChips();
    }
}
