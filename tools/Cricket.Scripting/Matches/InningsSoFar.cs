namespace Cricket.Tools;

/// <summary>
/// An innings already under way when a staged moment begins, with figures that agree wherever they are shown: the
/// batsman's card, the score strip and the big screens.
/// </summary>
public static class InningsSoFar
{
    /// <summary>Brings the batsman up to a score, off a believable number of balls and boundaries.</summary>
    /// <param name="balls">How many balls he has faced by then, if not at a strike rate of 150.</param>
    /// <remarks>
    /// What he adds goes on his side's total too, and the balls in whole overs, so that the over in progress keeps its
    /// place and the total is never less than his share of it.
    /// </remarks>
    public static void BringUpTo(QV_Player batsman, int runs, int? balls = null)
    {
        var innings = batsman.currentMatchBattingStats;
        var faced = Math.Max(0, (balls ?? BallsFor(runs)) - innings.BallsFaced);
        var added = Math.Max(0, runs - innings.runScored);
        var (fours, sixes) = (Math.Max(0, runs / 10 - innings.foursHit), Math.Max(0, runs / 25 - innings.sixesHit));
        innings.runScored += added;
        innings.BallsFaced += faced;
        innings.foursHit += fours;
        innings.sixesHit += sixes;

        var side = MatchController.Instance.BattingTeam;
        side.RunsScored += added;
        side.BallsFaced +=
            (faced + MatchController.ballsInOver - 1) / MatchController.ballsInOver * MatchController.ballsInOver;
        side.BoundriesHit += fours + sixes;
        Show();
    }

    /// <summary>The ball just bowled takes a wicket, and the ground hears of it as it falls.</summary>
    public static void FallOfWicket(MatchController.WicketType how)
    {
        var match = MatchController.Instance;
        match.CurrentBallDataStats.wicket = how;
        match.BattingTeam.WicketsLost++;
        Show();
    }

    /// <summary>A strike rate of 150: quick, but nothing that a real innings has not done.</summary>
    static int BallsFor(int runs) => Math.Max(1, runs * 2 / 3);

    static void Show()
    {
        var match = MatchController.Instance;
        match.ShowBattingTotal();
        match._currentRunRate = match.BattingTeam.RunRate;
        if (MatchSurroundings.Current?.Scoreboard is not { } board)
            return;
        board.ShowScore();
        board.ShowOvers();
        board.ShowTarget();
        MatchData.Instance.UpdatePerBallScores();
    }
}
