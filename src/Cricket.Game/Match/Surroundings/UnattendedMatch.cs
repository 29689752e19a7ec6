/*
 * Runs a match with no scene by noting which break is pending and settling it when the next ball
 * is asked for. Begin starts the first innings, and PlayOut then alternates ReadyNextBall, which
 * clears what stands between two balls, with AutoPlaySystem, which bowls. As an IMatchFlow it is
 * also called back by the rules: opening a summary records the break, while closing an over
 * summary runs NextOver at once. Begin has to come first, since it fills the crease and the
 * bowling attack.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Match;

/// <summary>
/// Takes a match through its breaks when there is no scene. Batsmen go in in the order of the eleven, the bowlers
/// take turns, and nobody declares or enforces the follow-on unless the caller does.
/// </summary>
public sealed class UnattendedMatch(MatchController match) : IMatchFlow
{
    enum Break
    {
        None,
        Over,
        Innings,
    }

    const int BowlersInAnAttack = 5;

    Break pending;

    public bool IsOverSummaryOpen => pending == Break.Over;

    public bool IsBetweenInnings => pending == Break.Innings;

    /// <summary>Resets the match and readies its first ball.</summary>
    public void Begin(bool userBatsFirst)
    {
        match.ResetCurrentMatchStats();
        BeginInnings(userBatsFirst);
    }

    /// <summary>
    /// Does whatever stands between the last ball and the next: a new batsman, the end of the over, the change of
    /// innings. Answers false if there is no next ball.
    /// </summary>
    public bool ReadyNextBall()
    {
        // Each step tests the state afresh, because the one before may have decided the match or
        // closed the innings. A limited-overs side that is all out gets an innings break here,
        // which the second test skips and the third acts on.
        if (match.BattingTeam.IsAllOut && !match.IsDecided && !IsBetweenInnings)
            CloseAllOutInnings();
        if (!match.IsDecided && !IsBetweenInnings)
            CarryOnWithInnings();
        if (!match.IsDecided && IsBetweenInnings)
            ChangeInnings();
        // A win reaches CloseMatch through ShowWin; a draw is picked up here from WinnerIs.
        if (match.WinnerIs == Winner.Draw)
            ShowDraw();
        return !match.IsDecided;
    }

    /// <summary>Simulates the rest of the match.</summary>
    public void PlayOut()
    {
        while (ReadyNextBall())
            match.AutoPlaySystem(fullinnings: true);
    }

    /// <summary>Closes the batting side's Test innings.</summary>
    public void Declare()
    {
        // The flag goes on the innings now being batted. An open over summary is closed before the
        // innings is, so that NextOver runs while this side is still batting.
        var side = match.BattingTeam;
        (side.InningNum == 1 ? ref side.Inn1Declare : ref side.Inn2Declare) = true;
        if (IsOverSummaryOpen)
            CloseOverSummary();
        match.TestMatchInningComplete();
    }

    public void EndOver() => OpenOverSummary();

    public void OpenOverSummary()
    {
        pending = Break.Over;
        match.ForgetMilestone();
        Achievements_Goals.PerOver_Achievement();
    }

    public void CloseOverSummary()
    {
        // Cleared before NextOver, which may call back and open an innings break; clearing it
        // afterwards would wipe that break out.
        pending = Break.None;
        match.NextOver();
        if (IsTest)
            MoveThroughTheDay();
        match.PerBallFullOverData.Clear();
        match.ClearOverBallData();
    }

    public void BringInNextBatsman()
    {
        var side = match.BattingTeam;
        // First throws when the whole eleven is already in the batting order, so somebody must be
        // left to bat.
        var next = side.Playing11.First(player => !side.PlayersBattingOrder.Contains(player));
        side.PlayersBattingOrder.Add(next);
        next._currentMatchBattingStats.isOnCrease = true;
        // The new man takes strike if nobody holds it or its holder is out; otherwise he goes to
        // the other end.
        if (match.striker is null || match.striker._currentMatchBattingStats.hasDismissed)
            match.SendIn(next, match.nonStriker);
        else
            match.SendIn(match.striker, next);
    }

    public void BringOnNextBowler()
    {
        var attack = match.BowlingTeam.BowlersList;
        // The remainder takes the bowlers in turn: with five of them, 7 overs faced gives index 2.
        // The list must not be empty, or this divides by zero.
        match.GiveBallTo(attack[match.BattingTeam.OversFaced % attack.Count]);
    }

    public void ChooseOpeners() => BeginInnings(match.UserBats);

    public void WalkOffAfterInnings() => OpenInningsSummary();

    public void OpenInningsSummary()
    {
        pending = Break.Innings;
        Achievements_Goals.InningsEnd_Achievements(match.BattingTeam);
    }

    public void OpenTestInningsSummary() => pending = Break.Innings;

    public bool LetComputerDeclare() => false;

    public void ShowWin(bool byBattingSide) => CloseMatch();

    public void ShowDraw() => CloseMatch();

    void BeginInnings(bool userBats)
    {
        pending = Break.None;
        match.StartNewInnings(userBats);

        var fielders = match.BowlingTeam;
        // The sort is stable, so bowlers come first, those lowest in the eleven leading. With only
        // four bowlers, the fifth place goes to the last non-bowler in the eleven.
        var attack = Enumerable.Reverse(fielders.Playing11).OrderByDescending(player => player.isBowler);
        fielders.PlayerBowlingOrder = fielders.BowlersList = [.. attack.Take(BowlersInAnAttack)];
        BringOnNextBowler();

        // BringInNextBatsman chooses an end by looking at the striker, so the old pair must be
        // gone before it is called for each opener.
        match.ClearTheCrease();
        BringInNextBatsman();
        BringInNextBatsman();
    }

    void CarryOnWithInnings()
    {
        if (match.AwaitsBatsman)
            BringInNextBatsman();
        if (match.overBalls < ballsInOver)
            return;

        OpenOverSummary();
        CloseOverSummary();
        BringOnNextBowler();
    }

    void CloseAllOutInnings()
    {
        // In a Test the last wicket may settle the match, so the innings is closed only when
        // DecideTestAfterAllOut answers false.
        if (!IsTest)
            OpenInningsSummary();
        else if (!match.DecideTestAfterAllOut())
            match.TestMatchInningComplete();
    }

    void ChangeInnings()
    {
        pending = Break.None;
        match.InningIncrement();
    }

    void MoveThroughTheDay()
    {
        // The day's end is tested first, because after its last over the session's end is reached
        // too. A day of 90 overs splits into 30, 30 and 30: the second session starts at 30 overs,
        // and at 90 the day itself moves on.
        var day = match.currentDay;
        if (day.OversCompleted >= day.PerdayOvers)
            match.UpdateTheDay();
        else if (day.OversCompleted >= day.EndOf(match.currentSession))
            day.sessionNumber = ++match.currentSession;
    }

    void CloseMatch()
    {
        pending = Break.None;
        match.CompleteMatch();
        Achievements_Goals.InningsEnd_Achievements(match.BattingTeam);
    }
}
