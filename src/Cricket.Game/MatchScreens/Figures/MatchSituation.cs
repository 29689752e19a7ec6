using static Cricket.Game.Match.MatchController;
using static Cricket.Game.MatchScreens.ScoreText;

namespace Cricket.Game.MatchScreens;

/// <summary>Where a match stands, in numbers and in the words of the screens.</summary>
public static class MatchSituation
{
    extension(MatchController match)
    {
        /// <summary>The third or fourth innings of a Test, when each side's first has been filed away.</summary>
        public bool IsInSecondHalf => match.CurrentInning >= InningNumber.ThirdInning;

        public int BallsInInnings => match.totalOvers * ballsInOver;

        /// <summary>The batting side has neither faced a ball nor scored a run.</summary>
        public bool AwaitsFirstBall => match.BattingTeam is { BallsFaced: 0, RunsScored: 0 };

        /// <summary>The day's overs have reached the end of the session, and the next has not been opened.</summary>
        public bool IsSessionOver => match.currentDay.OversCompleted == match.currentDay.EndOf(match.currentSession);

        public bool IsDayOver => match.currentDay.OversCompleted == match.currentDay.PerdayOvers;

        public CurrentMatchTeam GetOppositionTeam(CurrentMatchTeam oneTeam) =>
            oneTeam == match.myTeam ? match.enemyTeam : match.myTeam;
    }

    /// <summary>The target through the first half of a chase, and what is still needed through the second.</summary>
    public static string ChaseLine(MatchController match)
    {
        var (side, toWin) = (match.BattingTeam, (int)match._targetScore + 1);
        return side.BallsFaced < match.BallsInInnings / 2
            ? $"Target: {toWin}"
            : $"Need {Counted(Math.Max(toWin - side.RunsScored, 0), "run")} from {Counted(match.BallsInInnings - side.BallsFaced, "ball")}";
    }

    public static string RunRateLine(MatchController match) =>
        $"Run Rate: {ScoreText.Rounded(float.IsFinite(match._currentRunRate) ? match._currentRunRate : 0)}";

    /// <summary>Empty in the first innings.</summary>
    public static string TestStanding(MatchController match) =>
        (match.CurrentInning, match.Lead) switch
        {
            (InningNumber.FirstInning, _) => "",
            (InningNumber.FourthInning, var lead) => $"Need {Counted(1 - lead, "run")} to win",
            (_, < 0 and var lead) => $"Trail by {Counted(-lead, "run")}",
            (_, var lead) => $"Lead by {Counted(lead, "run")}",
        };

    /// <summary>A fourth-innings chase, seen by either side.</summary>
    public static string TestChaseLine(MatchController match, bool fromTheBattingSide) =>
        fromTheBattingSide
            ? $"{ShortName(match.BattingTeam)} need {Counted(1 - match.Lead, "run")} to win"
            : $"{ShortName(match.BowlingTeam)} need {Counted(CurrentMatchTeam.WicketsInAnInnings - match.BattingTeam.WicketsLost, "wicket")} to win";

    public static string TestMatchInningsCompleteSummary(MatchController match) =>
        (match.CurrentInning, match.Lead) switch
        {
            (InningNumber.FirstInning, var lead) => $"{match.BattingTeam.TeamName} lead by {Counted(lead, "run")}",
            (InningNumber.SecondInning, < 0 and var lead) =>
                $"{match.BowlingTeam.TeamName} lead by {Counted(-lead, "run")}",
            (InningNumber.SecondInning, var lead) => $"{match.BowlingTeam.TeamName} trail by {Counted(lead, "run")}",
            (InningNumber.ThirdInning, var lead) =>
                $"{match.BowlingTeam.TeamName} need {Counted(lead + 1, "run")} to win",
            _ => "",
        };

    public static string InningsBasicDetailString(MatchController match) =>
        $"{Ordinal(match.CurrentInning)} Innings \n{match.currentDay.Name} / Session {(int)match.currentSession + 1}";

    public static string Ordinal(InningNumber innings) =>
        innings switch
        {
            InningNumber.FirstInning => "1st",
            InningNumber.SecondInning => "2nd",
            InningNumber.ThirdInning => "3rd",
            _ => "4th",
        };

    public static string ShortName(CurrentMatchTeam side) => side.TeamShortName.ToUpperInvariant();
}
