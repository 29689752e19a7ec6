/*
 * Fills the break screens at the end of an innings or a session, and completes the batting and
 * bowling orders. InningsCompleteUpdates does both for a run chase, while a Test has one method
 * for the orders and another for the summary. The bowling order and the list of bowlers become one
 * shared list here, so sorting it also moves the rows that the next bowler is chosen from.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.MatchScreens;

// The end of an innings or a session. Several paths lead to each of these, so all of them can be repeated.
public sealed partial class MatchData
{
    public void InningsCompleteUpdates()
    {
        // One run more than the total wins, so after 150 the banner asks for 151.
        var toWin = TheMatch.BattingTeam.RunsScored + 1;
        Screens.InningsComplete.Show(
            TheMatch,
            $"{TheMatch.BowlingTeam.TeamName.ToUpperInvariant()} NEED {ScoreText.Counted(toWin, "RUN")} TO WIN THE MATCH.",
            $"REQUIRED RUN RATE {ScoreText.Rate(toWin, TheMatch.totalOvers)} RUNS PER OVER."
        );
        CloseTheInningsOrders();
        // Has to follow the closing of the orders, which makes PlayerBowlingOrder the same list as
        // BowlersList.
        UpdateBowlingOrder(TheMatch.BowlingTeam);
        FindNumberOfOversPatch();
    }

    public void TestMatchInningsComplete()
    {
        // BowlerSelection adds one before it uses the row, so -1 makes the rotation start again at
        // row 0.
        currentBowlerTestMatch = -1;
        CloseTheInningsOrders();
    }

    public void TestMatchInningsCompleteDetailsUpdate()
    {
        var side = TheMatch.BattingTeam;
        var declared = TheMatch.IsInSecondHalf ? side.Inn2Declare : side.Inn1Declare;
        Screens.TestBreak.Show(
            TheMatch,
            $"{MatchSituation.ShortName(side)}: {ScoreText.Total(side)}{(declared ? " (Dec)" : "")}",
            MatchSituation.TestMatchInningsCompleteSummary(TheMatch)
        );
        isBatsmanSelected = isBowlerSelected = false;
    }

    public void SessionCompleteDetailsUpdate(SessionNumber session)
    {
        var heading = session switch
        {
            SessionNumber.FirstSession => "LUNCH BREAK!",
            SessionNumber.SecondSession => "TEA BREAK!",
            _ => $"STUMPS {TheMatch.currentDay.Name.ToUpperInvariant()}",
        };
        var score = $"{MatchSituation.ShortName(TheMatch.BattingTeam)} {ScoreText.Total(TheMatch.BattingTeam)}";
        var standing = Hud.UpdateTargetScore();
        Screens.TestBreak.Show(TheMatch, heading, standing.Length > 0 ? $"{score}     |          {standing}" : score);
    }

    static void CloseTheInningsOrders()
    {
        FillRemainingBattingOrder(TheMatch.BattingTeam);
        TheMatch.BowlingTeam.PlayerBowlingOrder = TheMatch.BowlingTeam.BowlersList;
    }

    static void FillRemainingBattingOrder(CurrentMatchTeam team)
    {
        // An empty order stays empty. With 7 of 11 sent in, the other 4 follow in the order of
        // Playing11, and a second call adds nobody.
        if (team.PlayersBattingOrder.Count > 0)
            team.PlayersBattingOrder.AddRange([.. team.Playing11.Except(team.PlayersBattingOrder)]);
    }

    /// <summary>Moves those who have bowled to the top. The order is the list of bowlers itself, so it is sorted in place.</summary>
    static void UpdateBowlingOrder(CurrentMatchTeam team)
    {
        // False sorts before true and OrderBy is stable, so both groups keep their own order.
        // ToList has to copy before the Clear, or the lazy query would read an emptied list.
        var sorted = team
            .PlayerBowlingOrder.OrderBy(player => player.currentMatchBowlingStats.Ballsdelivered == 0)
            .ToList();
        team.PlayerBowlingOrder.Clear();
        team.PlayerBowlingOrder.AddRange(sorted);
    }
}
