/*
 * Copies the state of the match to the strip, the cards and the ground's big screens. The Show
 * methods read the teams from MatchController, so the score must be entered before they are
 * called. Those for sides, score, overs, target and ball end in ShowOnScreens, which sends the big
 * screens a complete new line each time, with news of a wicket or boundary if there is any.
 */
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
        ShowOnScreens();
    }

    public void ShowScore()
    {
        // The strip shows wickets lost, while the big screens get the wickets seen to fall.
        Hud.SetScore(Match.BattingTeam.RunsScored, Match.BattingTeam.WicketsLost);

        // The ground hears of a boundary or a wicket as it comes, not when the ball is entered after the umpire's signal
        // or the replay; its total is the strip's.
        ShowOnScreens(
            Match.CurrentBallDataStats switch
            {
                { IsWicket: true } => ScreenEvent.Wicket,
                { isSix: true } => ScreenEvent.Six,
                { isFour: true } => ScreenEvent.Four,
                _ => null,
            }
        );
    }

    public void ShowOvers()
    {
        Hud.SetOvers(Match.BattingTeam.OversFaced, Match.BattingTeam.BallsIntoOver);
        ShowOnScreens();
    }

    public void ShowChips() => Hud.SetOversStats(Match.overStats);

    public void ShowTarget()
    {
        Hud.UpdateTargetScore();
        ShowOnScreens();
    }

    public void ShowStageOfMatch() => Hud.UpdateInningBasicDetailEverywhere();

    public void ShowBall(PerBallData ball)
    {
        // The ball goes into two strips, the card's and the display's; ClearOverStrips must empty
        // the same two.
        Cards.AssignBallDetails(Cards.OverDetailsGO, ball);
        Cards.AssignBallDetails(Hud.OverBallsDetailGO, ball);
        Cards.UpdatePerBallScores();
        Cards.BattingScorecardUpdateEveryBall();
        Cards.BowlingScorecardUpdateEveryBall();
        // A ball without a wicket or boundary sends None, whereas a plain refresh sends null, so
        // the screens can tell a new ball from a repeated score. A wicket is tested first and wins
        // over a boundary.
        ShowOnScreens(
            ball switch
            {
                { IsWicket: true } => ScreenEvent.Wicket,
                { isSix: true } => ScreenEvent.Six,
                { isFour: true } => ScreenEvent.Four,
                _ => ScreenEvent.None,
            }
        );
    }

    public void ClearOverStrips()
    {
        Cards.ResetBallDetails(Cards.OverDetailsGO);
        Cards.ResetBallDetails(Hud.OverBallsDetailGO);
    }

    /// <summary>
    /// Lowers the flag that SceneSnapshot also saves, so a match resumed at this point still knows
    /// that a batsman is due.
    /// </summary>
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
        // The full sentence is set for every verdict, the short margin only within a tour.
        Cards.TestMatchCompleteSummary = verdict.Summary;
        if (MenuModesController.matchMode.IsTour)
            Cards.TestTourSummary = verdict.Margin;
    }

    public void WithdrawDeclaration() => Cards.DeclareBtnGO.SetActive(false);

    /// <summary>The big screens repeat the score strip in short, and a new ball's news.</summary>
    static void ShowOnScreens(ScreenEvent? news = null)
    {
        // Without a current ground there are no big screens to write to; the strip and cards have
        // been updated by then.
        if (MatchSettings.Current is not { } ground)
            return;
        var side = Match.BattingTeam;
        // Tests are checked first, so the last innings of a Test shows the Test standing and not
        // the chase line used in shorter matches.
        var line =
            MenuModesController.matchMode.IsTest ? MatchSituation.TestStanding(Match)
            : Match.lastInnings ? MatchSituation.ChaseLine(Match)
            : MatchSituation.RunRateLine(Match);
        // The overs are two whole numbers joined by a point: 12.3 means twelve overs and three
        // balls, not a decimal fraction.
        ground.ShowOnScreens(
            new(
                HomeBats: side == Match.myTeam,
                MatchSituation.ShortName(side),
                MatchSituation.ShortName(Match.BowlingTeam),
                side.RunsScored,
                Match.WicketsSeenToFall,
                $"{side.OversFaced}.{side.BallsIntoOver}",
                line
            ),
            news
        );
    }
}
