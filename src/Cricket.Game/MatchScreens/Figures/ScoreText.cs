/*
 * Turns runs, balls and wickets into the short strings that scorecards, captions and the over
 * strip display. The methods hold no state and work only on what they are given. Strike rate and
 * runs per over both scale their runs first and then go through Rate, which handles the empty case
 * and the rounding for them.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>How the screens write cricket's figures.</summary>
public static class ScoreText
{
    /// <summary>Stands where a rate has nothing to be divided by yet.</summary>
    public const string Dash = "-";

    public const int BallsInOver = MatchController.ballsInOver;

    /// <summary>"1 run" or "2 runs"; a unit in capitals takes its "S" in capitals too.</summary>
    public static string Counted(int number, string unit) =>
        number == 1 ? $"1 {unit}"
        : unit.Any(char.IsLower) ? $"{number} {unit}s"
        : $"{number} {unit}S";

    public static string Overs(int balls) => Controller.BallsToOvers(balls);

    /// <summary>
    /// Reads the side's live figures only; SideInnings.Total is the one that can also give a filed
    /// innings.
    /// </summary>
    public static string Total(CurrentMatchTeam side) => $"{side.RunsScored}/{side.WicketsLost}";

    /// <summary>Two decimals, halves to the even digit, no trailing zeros.</summary>
    public static string Rounded(double value) => Math.Round(value, 2, MidpointRounding.ToEven).ToString("0.##");

    /// <summary>
    /// Runs per hundred balls: 64 off 38 is 6400 / 38, written "168.42".
    /// </summary>
    public static string StrikeRate(int runs, int balls) => Rate(runs * 100, balls);

    public static string StrikeRate(CM_BattingStats batting) => StrikeRate(batting.runScored, batting.BallsFaced);

    public static string RunsPerOver(int runs, int balls) => Rate(runs * BallsInOver, balls);

    /// <summary>
    /// The cast comes before the division, since dividing two integers would drop the decimals.
    /// Zero balls give the dash instead of an infinite or undefined rate.
    /// </summary>
    public static string Rate(int amount, int per) => per == 0 ? Dash : Rounded((double)amount / per);

    public static string Boundaries(CM_BattingStats batting) =>
        $"FOURS  {batting.foursHit}          SIXES  {batting.sixesHit}";

    /// <summary>
    /// Call it only for a batsman who is out: the last arm takes every wicket type not listed above
    /// it, None included, and words it as a stumping. The guarded catch must stay ahead of the
    /// plain one, or a bowler's own catch would name him twice. A side without a wicketkeeper
    /// leaves that name blank.
    /// </summary>
    public static string BatsmanScoreCard_WicketDetail(CM_BattingStats batting, CurrentMatchTeam fieldingSide) =>
        batting.WicketType switch
        {
            MatchController.WicketType.Bowled => $"b {batting.BowledBy}",
            MatchController.WicketType.CatchOut when batting.FielderInvolved == batting.BowledBy =>
                $"c & b {batting.BowledBy}",
            MatchController.WicketType.CatchOut => $"c {batting.FielderInvolved} b {batting.BowledBy}",
            MatchController.WicketType.RunOut => $"run out {batting.FielderInvolved}",
            MatchController.WicketType.LBW => $"lbw b {batting.BowledBy}",
            _ => $"St. {fieldingSide.WicketKeeper?.DisplayThisName} b {batting.BowledBy}",
        };

    /// <summary>One delivery as the over strip shows it.</summary>
    public static string Chip(PerBallData ball) =>
        ball.wicket switch
        {
            MatchController.WicketType.None when ball.IsWide => $"{ball.Runs}Wd",
            MatchController.WicketType.None when ball.IsNoBall => $"{ball.Runs}Nb",
            MatchController.WicketType.None => $"{ball.Runs}",
            MatchController.WicketType.RunOut or MatchController.WicketType.StumpOut => ball.Runs > 0
                ? $"{ball.Runs}W"
                : "W",
            _ when ball.IsNoBall => $"{ball.runsScored}Nb",
            _ when ball.isFreeHit => $"{ball.runsScored}",
            _ => "W",
        };
}
