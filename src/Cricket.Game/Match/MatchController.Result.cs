namespace Cricket.Game.Match;

public sealed partial class MatchController
{
    bool isResultCounted;

    /// <summary>By how much a Test was won, once it has been.</summary>
    public TestVerdict? Verdict { get; private set; }

    /// <summary>How far the batting side of a Test is ahead on both innings together; negative while it trails.</summary>
    public int Lead => BattingTeam.AggregateRuns - BowlingTeam.AggregateRuns;

    /// <summary>Decides the match if the last ball completed a chase or ended one with the tenth wicket.</summary>
    public void GetAnyWinLoseScenario()
    {
        if (IsLimitedOvers && lastInnings && (BattingTeam.RunsScored > _targetScore || BattingTeam.IsAllOut))
            DecideChase();
        else if (isTestMatch_FourthinningRunchased() && !IsDecided)
            WinTest(TestVerdict.ByWickets(BattingTeam), byBattingSide: true);
    }

    public bool isTestMatch_FourthinningRunchased() => IsTest && CurrentInning == InningNumber.FourthInning && Lead > 0;

    /// <summary>
    /// The batting side of a Test is all out. If that ends the match, shows how and answers true; otherwise only the
    /// innings is over.
    /// </summary>
    public bool DecideTestAfterAllOut()
    {
        GetAnyWinLoseScenario();
        if (IsDecided)
            return true;

        switch (CurrentInning, Lead)
        {
            case (InningNumber.ThirdInning, < 0):
                WinTest(TestVerdict.ByAnInnings(BowlingTeam, -Lead, isFollowOn), byBattingSide: false);
                break;
            case (InningNumber.FourthInning, < 0):
                WinTest(TestVerdict.ByRuns(BowlingTeam, -Lead), byBattingSide: false);
                break;
            case (InningNumber.FourthInning, 0):
                DrawMatch();
                Flow.ShowDraw();
                break;
        }
        return IsDecided;
    }

    /// <summary>Records a draw or a tie, unless the match has a result already.</summary>
    public void DrawMatch()
    {
        if (!IsDecided)
            (WinningTeam, WinnerIs) = (null, Winner.Draw);
    }

    /// <summary>Counts a finished Test in the user's career.</summary>
    public void WinningTeamRecordManage() => CountResult(MatchTypes.SinglePlayerQuickMatch);

    void DecideChase()
    {
        if (IsDecided)
            return;

        Field?.ShowWholeGround();
        if (BattingTeam.RunsScored == _targetScore)
            DrawMatch();
        else
            Win(byBattingSide: BattingTeam.RunsScored > _targetScore);
        CountResult(_currentMatchType);
    }

    void WinTest(TestVerdict? verdict, bool byBattingSide)
    {
        Verdict = verdict;
        if (verdict is not null)
            Scoreboard?.ShowVerdict(verdict);
        Win(byBattingSide);
    }

    void Win(bool byBattingSide)
    {
        (WinningTeam, WinnerIs) = byBattingSide ? (BattingTeam, Winner.BattingSide) : (BowlingTeam, Winner.BowlingSide);
        Flow.ShowWin(byBattingSide);
    }

    void CountResult(MatchTypes kind)
    {
        if (isResultCounted || WinningTeam is null)
            return;
        isResultCounted = true;
        CareerLedger.EnterResult(kind, myTeam, won: WinningTeam == myTeam);
    }

    public void ResetResult()
    {
        (WinningTeam, WinnerIs, Verdict) = (null, Winner.Undecided, null);
        isMatchComplete = isResultCounted = false;
    }
}
