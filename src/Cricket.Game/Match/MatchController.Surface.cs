/*
 * Offers the calls through which the sides are chosen and the current ball and over are started
 * afresh. Selecting a side, resetting the ball and clearing the over each put a new object in
 * place of the old one, and SecondInningAboutToStart compares the target with the score on show.
 * The remaining methods leave the state of the match untouched and answer, where they return
 * something, with false, zero, an empty list or the record they were given.
 */
namespace Cricket.Game.Match;

public sealed partial class MatchController
{
    public float TRR = 10;
    public bool Autoplay;
    public bool OverMatchStatsHidden;

    /// <summary>
    /// The whole side is replaced, so figures kept on the former object do not carry over, and a
    /// reference taken earlier still points to that one.
    /// </summary>
    public void SelectMyTeam(string teamName, List<QV_Player> eleven) => myTeam = new(teamName, eleven);

    public void SelectEnemyTeam(string teamName, List<QV_Player> eleven) => enemyTeam = new(teamName, eleven);

    public void ResetPerBallStats() => CurrentBallDataStats = new();

    /// <summary>
    /// Rests on the two numbers alone. With 150 as both target and score it answers true, and at
    /// 150 against 0 false. Before a target is set it is NoTarget, which is -1 and so matches no
    /// score from zero up.
    /// </summary>
    public bool SecondInningAboutToStart() => _targetScore == matchScore;

    /// <summary>
    /// Assigns a new list instead of emptying the old one, so whoever still holds the former list
    /// keeps its balls.
    /// </summary>
    public void ClearOverBallData() => overBallData = [];

    public void ResetCurrentMatchStats()
    {
        // PENDING
    }

    public void BallIncrement()
    {
        // PENDING
    }

    public void UpdateBallStats()
    {
        // PENDING
    }

    public void UmpireSignalsForBall()
    {
        // PENDING
    }

    public bool GetBatsmanWicketFallEnd()
    {
        // PENDING
        return false;
    }

    public void RemoveTheBatsmanGotout(QV_Player player)
    {
        // PENDING
    }

    public bool BowlersFirstBallInMatch(QV_Player player)
    {
        // PENDING
        return false;
    }

    public bool BatsmanFirstBallInMatch(QV_Player player)
    {
        // PENDING
        return false;
    }

    public void StartNewInnings(bool myTeamBats)
    {
        // PENDING
    }

    public bool NextOver()
    {
        // PENDING
        return false;
    }

    public void InningIncrement()
    {
        // PENDING
    }

    public void GetAnyWinLoseScenario()
    {
        // PENDING
    }

    public bool isTestMatch_FourthinningRunchased()
    {
        // PENDING
        return false;
    }

    public void TestMatchInningComplete()
    {
        // PENDING
    }

    public bool DecideTestAfterAllOut()
    {
        // PENDING
        return false;
    }

    public void DrawMatch()
    {
        // PENDING
    }

    public void UpdateTheDay()
    {
        // PENDING
    }

    public void WinningTeamRecordManage()
    {
        // PENDING
    }

    public void MatchCompleteData()
    {
        // PENDING
    }

    public void SetWideBall(bool isWide)
    {
        // PENDING
    }

    public void SetNoBall(bool isNo)
    {
        // PENDING
    }

    public void ScoredFour()
    {
        // PENDING
    }

    public void ScoredSix()
    {
        // PENDING
    }

    public void Out(WicketType wicketType, QV_Player batsman, QV_Player? fielder = null)
    {
        // PENDING
    }

    public int GetTotalOversRemainingInMatch(string current_match_day)
    {
        // PENDING
        return 0;
    }

    public PerBallData CalculateWhatHappenedOnBall(PerBallData ballDataStats)
    {
        // PENDING
        return ballDataStats;
    }

    public List<float> GetZPosForBoundaryInBallRange(float ballRange)
    {
        // PENDING
        return [];
    }

    public void AutoPlaySystem(bool fullinnings)
    {
        // PENDING
    }

    public int FindoversForAutoPlayLoop()
    {
        // PENDING
        return 0;
    }
}
