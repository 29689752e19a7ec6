namespace Cricket.Game.Match;

// Autoplay: a stretch of overs simulated within one call, through the same book and the same breaks as live play.
public sealed partial class MatchController
{
    const int DefaultOversPerStretch = 5;

    /// <summary>A stretch is being simulated, so whatever belongs to a watched ball is left out.</summary>
    public bool Autoplay { get; private set; }

    bool InningsGoesOn => !IsDecided && !BattingTeam.IsAllOut;

    /// <summary>Simulates the next few overs or the rest of the innings; in a Test, the rest of the session.</summary>
    public void AutoPlaySystem(bool fullinnings)
    {
        try
        {
            if (!InningsGoesOn || (!IsTest && BattingTeam.OversFaced >= totalOvers))
                return;

            Autoplay = true;
            Time.Scale = 0;
            if (IsTest)
                AutoPlaySystemTestMatch();
            else
                AutoPlayLimitedOvers(fullinnings);
        }
        finally
        {
            Autoplay = false;
            TFH_Info = NoMilestone;
            AutoplayOffer?.EndStretch();
        }
    }

    /// <summary>The over of the innings with which a short stretch ends.</summary>
    public int FindoversForAutoPlayLoop()
    {
        var block = AutoplayOffer?.OversPerStretch ?? DefaultOversPerStretch;
        var end = totalOvers switch
        {
            2 or 5 => overs + 2,
            _ when block == 0 => 0,
            _ => overs + block - overs % block,
        };
        return Math.Min(end, totalOvers);
    }

    void AutoPlayLimitedOvers(bool wholeInnings)
    {
        CloseFinishedOver();
        var side = BattingTeam;
        var lastOver = wholeInnings ? totalOvers : FindoversForAutoPlayLoop();
        SetTargetRunRate();
        while (InningsGoesOn && side.OversFaced < lastOver)
            SimulateOver();

        Scoreboard?.ShowScore();
        if (IsDecided)
        {
            LeaveDecidedMatch();
            if (WinnerIs == Winner.Draw)
                Flow.ShowDraw();
        }
        else if (side.IsAllOut)
        {
            Flow.OpenInningsSummary();
            AutoplayOffer?.Withdraw();
        }
        else if (side.OversFaced == totalOvers)
        {
            AutoplayOffer?.Withdraw();
        }
        else
        {
            AutoplayOffer?.Renew();
        }
    }

    void AutoPlaySystemTestMatch()
    {
        CloseFinishedOver();
        var oversLeft = currentDay.EndOf(currentSession) - currentDay.OversCompleted;
        SetTargetRunRate();
        for (; oversLeft > 0 && InningsGoesOn; oversLeft--)
        {
            if (Flow.LetComputerDeclare())
                return;
            SimulateOver();
        }

        Scoreboard?.ShowScore();
        if (BattingTeam.IsAllOut && !DecideTestAfterAllOut())
        {
            TestMatchInningComplete();
            AutoplayOffer?.Close();
        }
        else if (IsDecided)
        {
            LeaveDecidedMatch();
        }
        else if (currentDay.IsLast && currentDay.OversCompleted == currentDay.PerdayOvers - 1)
        {
            // Only the summary of the match's last over is left.
            Scoreboard?.WithdrawDeclaration();
            AutoplayOffer?.Withdraw();
        }
        else
        {
            AutoplayOffer?.Renew();
        }
        AutoplayOffer?.SessionPlayed(InningsGoesOn && GetTotalOversRemainingInMatch(currentDay.Name) > 1);
    }

    /// <summary>The last over of a stretch is left open, so that the player comes back to its summary.</summary>
    void CloseFinishedOver()
    {
        if (overBalls == ballsInOver && !Flow.IsOverSummaryOpen)
            Flow.OpenOverSummary();
        if (Flow.IsOverSummaryOpen)
            Flow.CloseOverSummary();
    }

    void SimulateOver()
    {
        CloseFinishedOver();
        if (BattingTeam is { BallsFaced: > 0, BallsIntoOver: 0 } && overBallData.Count == 0)
            Flow.BringOnNextBowler();
        while (InningsGoesOn && overBalls < ballsInOver)
            SimulateBall();
    }

    void SimulateBall()
    {
        if (AwaitsBatsman)
            Flow.BringInNextBatsman();
        PredictCurrentBallScore();
        if (CurrentBallDataStats.IsWicket)
            Out(CurrentBallDataStats.wicket, Striker);
        BallIncrement();
    }

    void LeaveDecidedMatch()
    {
        Scoreboard?.WithdrawDeclaration();
        AutoplayOffer?.Withdraw();
        AutoplayOffer?.ClearSelections();

        // The closing scene has started and no screen is left to set time going again.
        Time.Scale = 1;
    }
}
