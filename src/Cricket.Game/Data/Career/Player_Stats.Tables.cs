namespace Cricket.Game.Data;

// The statistics that the screens list, in the order in which they show them.
public static partial class Player_Stats
{
    public static readonly IReadOnlyList<string> careerInBatting =
    [
        "_matchesPlayed",
        "_inningsPlayed",
        "_allTimeSixesHit",
        "_allTimeFoursHit",
        "_runsScored",
        "_thirtiesScored",
        "_fiftiesScored",
        "_hundredsScored",
        "_ballsPlayed",
        "_longestSixHit",
        "_fastestThirty",
        "_fastestFifty",
        "_fastestCentury",
        "_bestBattingFigures",
    ];

    public static readonly IReadOnlyList<string> careerInBowling =
    [
        "_matchesPlayed",
        "_ballsDelivered",
        "_WicketsScored",
        "_runsGiven",
        "_bestBowlingFigures",
        "_allTimeExtrasGiven",
    ];

    public static readonly IReadOnlyList<string> careerInFielding =
    [
        "_matchesPlayed",
        "_catchesDropped",
        "_catchesExecuted",
        "_runoutsExecuted",
    ];

    public static readonly IReadOnlyList<string> catogory3 =
    [
        "_matchesPlayedWRTTeam",
        "_matchesWonWRTTeam",
        "_matchesLostWRTTeam",
        "_highestRunsScoredWRTTeam",
        "_multiplayerMatchesPlayedWRTTeam",
        "_multiplayerMatchesWonWRTTeam",
        "_multiplayerMatchesLostWRTTeam",
        "_multiplayerHighestRunsScoredWRTTeam",
    ];

    public static readonly IReadOnlyList<string> catogory4 = [.. catogory3.SkipLast(1)];

    public static readonly IReadOnlyList<string> playerCareerStats =
    [
        "_matchesPlayed",
        "_inningsPlayed",
        "_allTimeSixesHit",
        "_allTimeFoursHit",
        "_runsScored",
        "_thirtiesScored",
        "_fiftiesScored",
        "_centuriessScored",
        "_ballsfaced",
        "_bestscore",
        "_nooftimesdismissed",
        "_ballsDelivered",
        "_wicketsScored",
        "_RunsGiven",
        "_bestFigures",
        "_extrasGiven",
        "_fiveWicketHauls",
        "_catches",
        "_droppedCatches",
        "_RunOutsExecuted",
    ];
}
