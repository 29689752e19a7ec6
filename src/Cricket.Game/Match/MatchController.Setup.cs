/*
 * Readies a match and gives the rest of the class its way to the scene. The sides, the overs and
 * the user's role must be in place before ResetCurrentMatchStats, which clears players, days,
 * recent balls, result and score, and only then sets the target rate and counts the appearance.
 * The scoreboard, field and replay are looked up on each use and are null without a scene, whereas
 * Flow falls back to Unattended.
 */
namespace Cricket.Game.Match;

public sealed partial class MatchController
{
    const float FollowOnLeadOfAFullDay = 200;
    const float OversInAFullDay = 90;

    // A phone with little memory cannot keep up with another at full resolution.
    const int MemoryForFullResolutionMb = 3500;
    const float ReducedResolution = 0.7f;

    /// <summary>Runs the breaks in play while no scene does.</summary>
    public UnattendedMatch Unattended => field ??= new(this);

    internal static bool IsTest => MenuModesController.matchMode.IsTest;

    static bool IsLimitedOvers => MenuModesController.matchMode.IsLimitedOvers;

    static IScoreboard? Scoreboard => MatchSurroundings.Current?.Scoreboard;

    static IMatchField? Field => MatchSurroundings.Current?.Field;

    static IMatchReplay? Replay => MatchSurroundings.Current?.Replay;

    static IAutoplayOffer? AutoplayOffer => MatchSurroundings.Current?.AutoplayOffer;

    internal IMatchFlow Flow => MatchSurroundings.Current?.Flow ?? Unattended;

    public void SelectMyTeam(string teamName, List<QV_Player> eleven) => myTeam = new(teamName, eleven);

    public void SelectEnemyTeam(string teamName, List<QV_Player> eleven) => enemyTeam = new(teamName, eleven);

    public void ResetPerBallStats() => CurrentBallDataStats = new();

    /// <summary>Readies the chosen sides for a new match, and counts it as played.</summary>
    public void ResetCurrentMatchStats()
    {
        ResetCurrentMatchTeamStats(myTeam);
        ResetCurrentMatchTeamStats(enemyTeam);
        ResetTestMatch();
        ForgetRecentBalls();
        // Also lets a result be counted again, which CountResult does once between resets.
        ResetResult();
        (overs, matchScore, matchWickets) = (0, 0, 0);
        (lastInnings, _targetScore, _currentRunRate) = (false, NoTarget, 0);
        TFH_Info = NoMilestone;
        // Comes after the resets because it reads the innings: with lastInnings false, or a Test
        // in its first innings, no required rate enters the sum. If the user has no role yet, TRR
        // keeps its former value.
        SetTargetRunRate();
        // Adds a match to every player of both sides at each call, so a second reset for the same
        // match would count it twice.
        CareerLedger.EnterAppearance(_currentMatchType, myTeam, enemyTeam);
        Achievements_Goals.BeginMatch();
    }

    protected override void OnCreate()
    {
        // Both conditions must hold: a multiplayer match on a phone with 3499 MB is drawn at 0.7
        // scale, one with 3500 MB is left alone.
        var isStrained =
            QV_NetworkController.Current is { isMultiplayerMatch: true }
            && Device.MemoryMegabytes < MemoryForFullResolutionMb;
        if (isStrained)
            Display.RenderScale = ReducedResolution;
    }

    static void ResetCurrentMatchTeamStats(CurrentMatchTeam side)
    {
        foreach (var player in side.Playing11)
        {
            (player._currentMatchBattingStats, player._currentMatchBattingStats_I1) = (new(), new());
            (player._currentMatchBowlingStats, player._currentMatchBowlingStats_I1) = (new(), new());
            (player._currentMatchFeildingStats, player._currentMatchFeildingStats_I1) = (new(), new());
        }
        side.ResetForMatch();
    }

    void ResetTestMatch()
    {
        // Scales the follow-on lead with the overs in a day: 90 overs give 200 runs, 45 give 100,
        // and 20 give 44, as the cast drops the fraction. It is a float division, so short days do
        // not come out as zero.
        FollowOnRuns = (int)(totalOvers / OversInAFullDay * FollowOnLeadOfAFullDay);
        isFollowOn = false;
        (FirstInningsTeam, SecondInningsTeam, ThirdInningsTeam, FourthInningsTeam) = (new(), new(), new(), new());
        CurrentInning = InningNumber.FirstInning;
        BeginDay(1);
    }

    /// <summary>Nothing of an over, a free hit or a hat-trick carries into another innings.</summary>
    void ForgetRecentBalls()
    {
        ResetPerBallStats();
        (PreviousBallDataStats, SecondPreviousBallDataStats, ThirdPreviousBallDataStats) = (new(), new(), new());
        (overBallData, PerBallFullOverData, overStats) = ([], [], []);
        // Left on, it would make Stands turn down any dismissal but a run out on the first ball of
        // the innings.
        NextBallFreeHit = false;
        overBalls = 0;
    }
}
