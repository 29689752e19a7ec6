/*
 * Carries the match's own state between MatchController and a Save. GameSaveLoadSystem runs this
 * part ahead of the scene's other snapshot parts, calling WriteTo to save and ReadFrom to resume,
 * while ReadSetupFrom also serves alone when only the set-up is wanted. Before either read,
 * SnapshotCheck has passed the snapshot and SnapshotLinker has made its mentions of sides, days
 * and players point at shared objects. A field added to one direction needs its twin in the other,
 * or it is lost on resuming.
 */
namespace Cricket.Game.Match;

/// <summary>The match state's own share of a snapshot.</summary>
sealed class MatchStateSnapshot(MatchController match) : ISnapshotPart
{
    /// <summary>
    /// The snapshot takes references to the sides, days and players, not copies. It is fixed only
    /// once it has been written out, as SaveGame does straight away; play that goes on before then
    /// would show through in it.
    /// </summary>
    public void WriteTo(Save save)
    {
        save.matchModeSave = MenuModesController.matchMode;
        save.difficultySave = match.matchDifficulty;
        save.stadiumSave = match.matchStadium;
        save.pitchSave = match.matchPitchCondition;
        save.dayTimeSave = match.matchDayTime;
        save.myinningTypeSave = match.myInningType;
        save.matchTypeSave = match._currentMatchType;
        save.totalOverSave = match.totalOvers;
        save.oversSave = match.overs;
        save.overBallsSave = match.overBalls;
        save.myteamSave = match.myTeam;
        save.enemyteamSave = match.enemyTeam;
        save.PerBallFullOverDataSave = match.PerBallFullOverData;
        save.PreviousBallDataStatsSave = match.PreviousBallDataStats;
        save.nextBallFreeHitSave = match.NextBallFreeHit;
        save.FirstInningsTeamSave = match.FirstInningsTeam;
        save.SecondInningsTeamSave = match.SecondInningsTeam;
        save.ThirdInningsTeamSave = match.ThirdInningsTeam;
        save.FourthInningsTeamSave = match.FourthInningsTeam;
        save.isFollowOnSave = match.isFollowOn;
        save.FollowOnRuns = match.FollowOnRuns;
        save.day1Save = match.day1;
        save.day2Save = match.day2;
        save.day3Save = match.day3;
        save.day4Save = match.day4;
        save.day5Save = match.day5;
        save.currentDaySave = match.currentDay;
        save.currentInningSave = match.CurrentInning;
        save.currentSessionSave = match.currentSession;
        save.currentInningNumberSave = match.CurrentInningNumber;
        save.targetScoreSave = match._targetScore;
        save.lastInningsSave = match.lastInnings;
        save.strikerSave = match.striker;
        save.non_StrikerSave = match.nonStriker;
        save.bowlerSave = match.bowler;
        save._currentRunRateSave = match._currentRunRate;
        save.matchcontrollerWinnerIsSave = match.WinnerIs;
        save.isLeagueSeasonMatchSave = match.isLeagueSeasonMatch;
        save.SeasonLeagueMatchStringSave = match.SeasonLeagueMatchString;
        save.SeasonMatchPlayingSave = match.SeasonMatchPlaying;
        save.SeasonIndexPlayingSave = match.SeasonIndexPlaying;
        save.MatchFeeDetails_overFee = match.matchFeeDetails.overFee;
        save.T20WC_GroupNum = match._T20WcGroupNo;
        save.ODIWC_GroupNum = match._ODIWcGroupNo;
    }

    /// <summary>Only what the menu and the building of the scene need to know.</summary>
    public void ReadSetupFrom(Save save)
    {
        // SnapshotCheck has required this to equal the mode whose file was read, which is the
        // current one, so the assignment leaves the mode as it was.
        MenuModesController.matchMode = save.matchModeSave;
        match.matchDifficulty = save.difficultySave;
        match.matchStadium = save.stadiumSave;
        match.matchPitchCondition = save.pitchSave;
        // WriteTo records no such flag, so a resumed match comes back with false here.
        match.PlayAs(save.matchTypeSave, isFakeMultiplayer: false);
        match.Schedule(save.totalOverSave, save.dayTimeSave);
        match.myTeam = save.myteamSave;
        match.enemyTeam = save.enemyteamSave;
    }

    public void ReadFrom(Save save)
    {
        // The two sides go in with the set-up, before the batsmen and the bowler that are picked
        // from them below.
        ReadSetupFrom(save);
        match.ResumeInnings(save.myinningTypeSave, save.lastInningsSave);
        match.overs = save.oversSave;
        // The check lets this be anything from 0 to ballsInOver inclusive, so a full over can
        // arrive here as well as a fresh one.
        match.ResumeOverAt(save.overBallsSave);
        match.PerBallFullOverData = save.PerBallFullOverDataSave;
        match.PreviousBallDataStats = save.PreviousBallDataStatsSave;
        match.NextBallFreeHit = save.nextBallFreeHitSave;
        // After relinking, each of these four is myTeam, enemyTeam or an empty side for an innings
        // not yet begun. Runs added through one name are thus seen through the other, where
        // separate copies would drift apart.
        match.FirstInningsTeam = save.FirstInningsTeamSave;
        match.SecondInningsTeam = save.SecondInningsTeamSave;
        match.ThirdInningsTeam = save.ThirdInningsTeamSave;
        match.FourthInningsTeam = save.FourthInningsTeamSave;
        match.ResumeFollowOn(save.isFollowOnSave);
        match.FollowOnRuns = save.FollowOnRuns;
        match.day1 = save.day1Save;
        match.day2 = save.day2Save;
        match.day3 = save.day3Save;
        match.day4 = save.day4Save;
        match.day5 = save.day5Save;
        // When the names match, this is the same object as one of the five days above, so a change
        // to the current day reaches that day too.
        match.currentDay = save.currentDaySave;
        match.CurrentInning = save.currentInningSave;
        match.currentSession = save.currentSessionSave;
        match.CurrentInningNumber = save.currentInningNumberSave;
        match._targetScore = save.targetScoreSave;
        match.SendIn(save.strikerSave, save.non_StrikerSave);
        match.GiveBallTo(save.bowlerSave);
        match._currentRunRate = save._currentRunRateSave;
        match.ResumeResult(save.matchcontrollerWinnerIsSave);
        match.isLeagueSeasonMatch = save.isLeagueSeasonMatchSave;
        match.SeasonLeagueMatchString = save.SeasonLeagueMatchStringSave;
        match.SeasonMatchPlaying = save.SeasonMatchPlayingSave;
        match.SeasonIndexPlaying = save.SeasonIndexPlayingSave;
        match.matchFeeDetails.overFee = save.MatchFeeDetails_overFee;
        match._T20WcGroupNo = save.T20WC_GroupNum;
        match._ODIWcGroupNo = save.ODIWC_GroupNum;
        match.ShowBattingTotal();
        RebuildOver(save.PerBallFullOverDataSave);
    }

    /// <summary>
    /// Derives the over's remaining records from its list of balls, so they need no fields of their
    /// own in the snapshot.
    /// </summary>
    void RebuildOver(List<PerBallData> balls)
    {
        match.ResetPerBallStats();
        // A new list, because PerBallFullOverData holds the snapshot's own one and adding a ball
        // to either must not add it to both.
        match.overBallData = [.. balls];
        // Wides and no-balls get no chip: a legal four, a wide and a legal wicket give "4" and
        // "W".
        match.overStats = [.. balls.Where(ball => ball.IsLegal).Select(ball => ball.Chip)];
        // Counted back from the end: of three balls, index 1 is the second last and index 0 the
        // third last. With a single ball the indexes are -1 and -2, ElementAtOrDefault gives null,
        // and a blank delivery takes the place.
        match.SecondPreviousBallDataStats = balls.ElementAtOrDefault(balls.Count - 2) ?? new();
        match.ThirdPreviousBallDataStats = balls.ElementAtOrDefault(balls.Count - 3) ?? new();
    }
}
