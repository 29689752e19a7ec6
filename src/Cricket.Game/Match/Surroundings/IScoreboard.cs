namespace Cricket.Game.Match;

/// <summary>Whatever shows the figures. It reads them from the match state; the rules only say what has changed.</summary>
public interface IScoreboard
{
    void ShowSides();

    void ShowScore();

    void ShowOvers();

    void ShowChips();

    void ShowTarget();

    /// <summary>The day, session and innings of a Test.</summary>
    void ShowStageOfMatch();

    void ShowBall(PerBallData ball);

    void ClearOverStrips();

    /// <summary>A dismissal stands, so the next batsman has yet to be chosen.</summary>
    void AwaitNewBatsman();

    void ShowDismissal(QV_Player batsman, MatchController.WicketType how);

    void ShowMilestone(QV_Player batsman, string title);

    void ShowSixDistance(int metres);

    void ShowGoal(string name);

    void ShowVerdict(TestVerdict verdict);

    void WithdrawDeclaration();
}
