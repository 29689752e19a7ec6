/*
 * Decides whether a snapshot just read from a file may be resumed. GameSaveLoadSystem.Read calls
 * the outer IsSound before SnapshotLinker, which relies on both elevens and the balls being there;
 * one failed test is enough for the file to be set aside. The helpers test enum values, counts,
 * sides, players and balls, and change nothing.
 */
namespace Cricket.Game.Match;

/// <summary>Tells a snapshot that the game can have written from one that would break it.</summary>
static class SnapshotCheck
{
    public static bool IsSound(Save save, MatchMode mode) =>
        save.matchModeSave == mode
        && HasKnownValues(save)
        && HasPossibleCounts(save)
        && IsSound(save.myteamSave)
        && IsSound(save.enemyteamSave)
        && save.PerBallFullOverDataSave.Append(save.PreviousBallDataStatsSave).All(IsSound)
        && (!mode.IsTest || HasDayOfPlay(save));

    /// <summary>
    /// A number read into an enum need not match any member, so each one is looked up before the
    /// game branches on it.
    /// </summary>
    static bool HasKnownValues(Save save) =>
        Enum.IsDefined(save.difficultySave)
        && Enum.IsDefined(save.stadiumSave)
        && Enum.IsDefined(save.pitchSave)
        && Enum.IsDefined(save.dayTimeSave)
        && Enum.IsDefined(save.myinningTypeSave)
        && Enum.IsDefined(save.matchTypeSave)
        && Enum.IsDefined(save.currentInningSave)
        && Enum.IsDefined(save.currentSessionSave)
        && Enum.IsDefined(save.overEndFlowSave)
        && Enum.IsDefined(save.isLeagueSeasonMatchSave)
        && save.matchcontrollerWinnerIsSave
            is Winner.Undecided
                or Winner.Draw
                or Winner.BattingSide
                or Winner.BowlingSide;

    /// <summary>
    /// Limits are inclusive except for the ground texture: with 20 overs in total, 20 bowled passes
    /// and 21 fails. IsFinite also turns away NaN.
    /// </summary>
    static bool HasPossibleCounts(Save save) =>
        save.totalOverSave > 0
        && save.oversSave >= 0
        && save.oversSave <= save.totalOverSave
        && save.overBallsSave is >= 0 and <= MatchController.ballsInOver
        && float.IsFinite(save.targetScoreSave)
        && float.IsFinite(save._currentRunRateSave)
        && save.fieldManagerFieldUnderUseSave >= 0
        && save.MatchsettingGroundAppliedTextureSave is >= 0 and < GroundModel.OutfieldsPerPack
        && save.matchDataBattingCardEntryPosSave is >= 0 and <= QV_Team.ElevenSize
        && save.matchdataBowlerIndexSave is >= -1 and <= QV_Team.ElevenSize
        && save.matchDatacurrentBowlerTestMatchSave is >= -1 and <= QV_Team.ElevenSize;

    /// <summary>
    /// Asked only of Tests, where totalOvers is the overs in a day. With 20 in total, PerdayOvers
    /// must be 20 and OversCompleted from 0 to 20.
    /// </summary>
    static bool HasDayOfPlay(Save save) =>
        save.currentDaySave is { Number: > 0, OversCompleted: >= 0 } day
        && day.PerdayOvers == save.totalOverSave
        && day.OversCompleted <= day.PerdayOvers
        && Enum.IsDefined(day.sessionNumber);

    /// <summary>
    /// The pattern also fails on a null side, list or array, so the player tests after it have a
    /// full eleven to work on. Names must differ because SnapshotLinker finds players by name and
    /// team, and would take the first of two namesakes for both.
    /// </summary>
    static bool IsSound(CurrentMatchTeam side) =>
        side
            is {
                IsNone: false,
                Playing11.Count: QV_Team.ElevenSize,
                RunsScored: >= 0,
                BallsFaced: >= 0,
                WicketsLost: >= 0 and <= CurrentMatchTeam.WicketsInAnInnings,
                InningNum: 1 or 2,
                _TopThreeBatsmen.Length: CurrentMatchTeam.TopPlaces,
                _TopThreeBowlers.Length: CurrentMatchTeam.TopPlaces,
                _TopThreeBatsmen_I1.Length: CurrentMatchTeam.TopPlaces,
                _TopThreeBowlers_I1.Length: CurrentMatchTeam.TopPlaces,
            }
        && side.Playing11.TrueForAll(IsSound)
        && side.Playing11.DistinctBy(player => player.playerName).Count() == QV_Team.ElevenSize;

    /// <summary>
    /// The name may not be empty, since SnapshotLinker reads a nameless player as nobody.
    /// </summary>
    static bool IsSound(QV_Player? player) =>
        player is { playerName.Length: > 0 }
        && Enum.IsDefined(player.playerBowlingData.bowlerType)
        && Enum.IsDefined(player.playerBowlingData.bowlerAction)
        && Enum.IsDefined(player.playerBattingData.batsmanType)
        && Enum.IsDefined(player.playerBattingData.battingStyle)
        && Enum.IsDefined(player._currentMatchBattingStats.WicketType)
        && Enum.IsDefined(player._currentMatchBattingStats_I1.WicketType);

    static bool IsSound(PerBallData? ball) =>
        ball is not null && Enum.IsDefined(ball.ball) && Enum.IsDefined(ball.wicket);
}
