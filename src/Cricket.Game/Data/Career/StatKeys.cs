/*
 * Holds the middle part of the names under which career figures are stored, and Player_Stats adds
 * the rest. GetStatsSaveKey puts the match mode in front, except for ODI, and the owner's name is
 * added behind: Sixes for a player "A" in WorldTourMatch becomes
 * "WorldTourMatch_allTimeSixesHitA". The constants do not say what type a figure has. GetText
 * chooses that by key and takes a whole number by default, so a new key that holds text needs a
 * case there.
 */
namespace Cricket.Game.Data;

/// <summary>
/// The stored names of the career statistics. They are in players' files, so their spellings stay, though some differ
/// from one another only in a capital.
/// </summary>
public static class StatKeys
{
    // Kept under the same name for the user's side and for each player.
    public const string MatchesPlayed = "_matchesPlayed";
    public const string InningsPlayed = "_inningsPlayed";
    public const string RunsScored = "_runsScored";
    public const string Sixes = "_allTimeSixesHit";
    public const string Fours = "_allTimeFoursHit";
    public const string Thirties = "_thirtiesScored";
    public const string Fifties = "_fiftiesScored";
    public const string BallsDelivered = "_ballsDelivered";

    // The user's side.
    public const string MatchesWon = "_matchesWon";
    public const string MatchesLost = "_matchesLost";
    public const string MultiplayerMatchesWon = "_multiplayerMatchesWon";
    public const string MultiplayerMatchesLost = "_multiplayerMatchesLost";
    /// <summary>
    /// Players have a separate name for this, PlayerHundreds, whereas Thirties and Fifties serve
    /// both.
    /// </summary>
    public const string Hundreds = "_hundredsScored";
    public const string BallsPlayed = "_ballsPlayed";
    public const string WicketsLost = "_wicketsLost";
    public const string ExtrasScored = "_allTimeExtrasScored";
    public const string LongestSix = "_longestSixHit";
    /// <summary>
    /// GetText reads the three fastest marks as text, which gives "0" while none is stored.
    /// </summary>
    public const string FastestThirty = "_fastestThirty";
    public const string FastestFifty = "_fastestFifty";
    public const string FastestCentury = "_fastestCentury";
    public const string BestBatting = "_bestBattingFigures";
    /// <summary>
    /// Differs from PlayerWickets only in the capital W, and the compiler cannot notice a mix-up,
    /// as both are plain strings.
    /// </summary>
    public const string Wickets = "_WicketsScored";
    public const string RunsGiven = "_runsGiven";
    public const string ExtrasGiven = "_allTimeExtrasGiven";
    /// <summary>
    /// Read as "runs/wickets" text, "0/0" if absent, whereas BestBatting is read as a whole number.
    /// </summary>
    public const string BestBowling = "_bestBowlingFigures";
    public const string Catches = "_catchesExecuted";
    public const string CatchesDropped = "_catchesDropped";
    public const string RunOuts = "_runoutsExecuted";

    // Each team that the user has played as.
    public const string TeamHighestTotal = "_highestRunsScoredWRTTeam";
    public const string TeamMultiplayerWins = "_multiplayerMatchesWonWRTTeam";
    public const string TeamMultiplayerLosses = "_multiplayerMatchesLostWRTTeam";
    public const string TeamMultiplayerHighestTotal = "_multiplayerHighestRunsScoredWRTTeam";
    public const string TeamMatchesPlayed = "_matchesPlayedWRTTeam";
    public const string TeamWins = "_matchesWonWRTTeam";
    public const string TeamLosses = "_matchesLostWRTTeam";
    public const string TeamMultiplayerMatchesPlayed = "_multiplayerMatchesPlayedWRTTeam";

    // Each player.
    public const string PlayerHundreds = "_centuriessScored";
    public const string PlayerBallsFaced = "_ballsfaced";
    public const string PlayerBestScore = "_bestscore";
    public const string PlayerDismissals = "_nooftimesdismissed";
    public const string PlayerWickets = "_wicketsScored";
    /// <summary>
    /// Differs from RunsGiven only in the capital R.
    /// </summary>
    public const string PlayerRunsGiven = "_RunsGiven";
    public const string PlayerExtrasGiven = "_extrasGiven";
    public const string PlayerBestBowling = "_bestFigures";
    public const string PlayerFiveWicketHauls = "_fiveWicketHauls";
    public const string PlayerCatches = "_catches";
    public const string PlayerCatchesDropped = "_droppedCatches";
    public const string PlayerRunOuts = "_RunOutsExecuted";
}
