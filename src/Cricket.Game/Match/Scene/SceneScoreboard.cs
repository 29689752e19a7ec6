namespace Cricket.Game.Match;

/// <summary>The heads-up display and the cards.</summary>
sealed class SceneScoreboard : IScoreboard
{
    static MatchController Match => MatchController.Instance;

    static GUIManager Hud => GUIManager.Instance;

    static MatchData Cards => MatchData.Instance;

    public void ShowSides()
    {
        Hud.UpdateScorecardFlags(Match.BattingTeam, Match.BowlingTeam);
    }

    public void ShowScore() => Hud.SetScore(Match.BattingTeam.RunsScored, Match.BattingTeam.WicketsLost);

    public void ShowOvers() => Hud.SetOvers(Match.BattingTeam.OversFaced, Match.BattingTeam.BallsIntoOver);

    public void ShowChips() => Hud.SetOversStats(Match.overStats);

    public void ShowTarget() => Hud.UpdateTargetScore();

    public void ShowStageOfMatch() => Hud.UpdateInningBasicDetailEverywhere();

    public void ShowBall(PerBallData ball)
    {
        Cards.AssignBallDetails(Cards.OverDetailsGO, ball);
        Cards.AssignBallDetails(Hud.OverBallsDetailGO, ball);
        Cards.UpdatePerBallScores();
        Cards.BattingScorecardUpdateEveryBall();
        Cards.BowlingScorecardUpdateEveryBall();
    }

    public void ClearOverStrips()
    {
        Cards.ResetBallDetails(Cards.OverDetailsGO);
        Cards.ResetBallDetails(Hud.OverBallsDetailGO);
    }

    public void AwaitNewBatsman() => Cards.isBatsmanSelected = false;

    public void ShowDismissal(QV_Player batsman, MatchController.WicketType how)
    {
        Cards.PlayerGotOut(batsman);
        Cards.WicketBatsmandStatsCard(batsman);
    }

    public void ShowMilestone(QV_Player batsman, string title) => Cards.Fill_PlayerMilestoneAchieved(batsman, title);

    public void ShowSixDistance(int metres) => Hud.SetSixDistance(metres);

    public void ShowGoal(string name) => Cards.ShowAchievement(name);

    public void ShowVerdict(TestVerdict verdict)
    {
        Cards.TestMatchCompleteSummary = verdict.Summary;
        if (MenuModesController.matchMode.IsTour)
            Cards.TestTourSummary = verdict.Margin;
    }

    public void WithdrawDeclaration() => Cards.DeclareBtnGO.SetActive(false);
}
