using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests;

/// <summary>
/// Feeds a match from a scorer's shorthand. Balls are separated by spaces and the parts of one by "+": a digit for
/// runs (4 and 6 are boundaries), "wd", "nb", "b2", "lb1", and the dismissals "bowled", "ct", "lbw", "st", "ro" and
/// "ro-ns" for the non-striker.
/// </summary>
static class Scoring
{
    public static MatchController Bowl(this MatchController match, string balls, int times = 1)
    {
        foreach (var ball in Enumerable.Repeat(balls.Split(' '), times).SelectMany(over => over))
        {
            Assert.True(match.Unattended.ReadyNextBall(), $"The match ended before \"{ball}\".");
            foreach (var part in ball.Split('+'))
                Report(match, part);
            match.BallIncrement();
        }
        return match;
    }

    /// <summary>Scores some runs, as far as possible in sixes, and then loses all ten wickets.</summary>
    public static MatchController AllOutFor(this MatchController match, int runs) =>
        match.Bowl("6", runs / 6).Bowl("1", runs % 6).Bowl("bowled", 10);

    /// <summary>As "runs (balls)".</summary>
    public static string Batting(this QV_Player player) =>
        $"{player._currentMatchBattingStats.runScored} ({player._currentMatchBattingStats.BallsFaced})";

    /// <summary>As "overs-maidens-runs-wickets".</summary>
    public static string Bowling(this QV_Player player)
    {
        var spell = player._currentMatchBowlingStats;
        return $"{spell.Ballsdelivered / 6}.{spell.Ballsdelivered % 6}-{spell.maidenOvers}-{spell.runsGiven}-{spell.wicketsScored}";
    }

    /// <summary>As "runs/wickets (overs) extras".</summary>
    public static string Total(this CurrentMatchTeam side) =>
        $"{side.RunsScored}/{side.WicketsLost} ({side.OversFaced}.{side.BallsIntoOver}) x{side.Extras}";

    static void Report(MatchController match, string part)
    {
        var ball = match.CurrentBallDataStats;
        var fielder = match.BowlingTeam.Playing11[0];
        Action report = part switch
        {
            "4" => match.ScoredFour,
            "6" => match.ScoredSix,
            "wd" => () => match.SetWideBall(true),
            "nb" => () => match.SetNoBall(true),
            "bowled" => () => match.Out(WicketType.Bowled, match.Striker),
            "lbw" => () => match.Out(WicketType.LBW, match.Striker),
            "ct" => () => match.Out(WicketType.CatchOut, match.Striker, fielder),
            "st" => () => match.Out(WicketType.StumpOut, match.Striker, match.BowlingTeam.WicketKeeper),
            "ro" => () => match.Out(WicketType.RunOut, match.Striker, fielder),
            "ro-ns" => () => match.Out(WicketType.RunOut, match.NonStriker),
            ['b', .. var runs] => () => ball.byScore = int.Parse(runs),
            ['l', 'b', .. var runs] => () => ball.legByScore = int.Parse(runs),
            _ => () => ball.runsScored = int.Parse(part),
        };
        report();
    }
}
